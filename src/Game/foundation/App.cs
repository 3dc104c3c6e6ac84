using BallGame.Engine;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.foundation;

/// <summary>Writes the economy record when the app loses focus and when it quits, and every half minute of real
/// time between, so a crash loses at most that much of the economy. Tells the player once when progress cannot
/// be saved.</summary>
public sealed class App : Behaviour
{
    public const float SaveInterval = 30f;
    public const string NotSavedTitle = "Progress cannot be saved";

    public static App? _instance { get => PerWorld.Get<App>(); set => PerWorld.Set(value); }

    float sinceSave;
    bool toldNotSaved;

    protected override void Awake() => _instance = this;

    protected override void Update()
    {
        sinceSave += Time.UnscaledDeltaTime;
        if (sinceSave >= SaveInterval)
        {
            sinceSave = 0f;
            AppData.Instance.SaveData();
        }
        if (!toldNotSaved && World.Current.Prefs.SaveProblem is { } why)
        {
            TellNotSaved(why);
        }
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            AppData.Instance.SaveData();
        }
    }

    protected override void OnApplicationQuit() => AppData.Instance.SaveData();

    /// <summary>The notice waits for the hub's notice dialog and for no tip to be open (tips sit above it), so it
    /// is seen once the game scene is up and the player is free.</summary>
    void TellNotSaved(string why)
    {
        var hub = UIControl._instance;
        var notice = hub?.noticeTip?.GetComponent<NoticeTip>();
        if (hub == null || notice == null || hub.tipsList.Exists(tip => tip != null && tip.ActiveSelf))
        {
            return;
        }
        toldNotSaved = true;
        Log.Warn("App: the player is told that progress cannot be saved: " + why);
        notice.ShowNotice(NotSavedTitle, why + ". The game goes on, but what you win now is lost when it closes.");
    }
}
