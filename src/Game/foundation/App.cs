using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>Writes the economy record when the app loses focus and when it quits, and every half minute of real
/// time between, so a crash loses at most that much of the economy.</summary>
public sealed class App : Behaviour
{
    public const float SaveInterval = 30f;

    public static App? _instance;

    float sinceSave;

    protected override void Awake() => _instance = this;

    protected override void Update()
    {
        sinceSave += Time.UnscaledDeltaTime;
        if (sinceSave >= SaveInterval)
        {
            sinceSave = 0f;
            AppData.Instance.SaveData();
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

    internal static void ResetStatics() => _instance = null;
}
