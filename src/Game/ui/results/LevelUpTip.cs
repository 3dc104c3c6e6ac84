using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>The segment tip: it presents the player's ranked segment after the very first ranked race, and a new
/// segment after a rise. The caller shows it and then sets the picture and the name. Closing it after the first
/// race marks that race as done; closing it after a rise grants a skin fragment and shows it in the reward popup.</summary>
public sealed class LevelUpTip : Behaviour
{
    public const string CloseBtn = "CloseBtn";
    public const string ShineClip = OpenBoxTip.ShineClip;
    public const string BadgeClip = "duanwei";
    public const string FirstRaceKey = "wargameTimes";
    public const string FirstRaceTitle = "Your Segment";
    public const string RiseTitle = "Segment Up!";

    public static readonly string[] DispatchedNames = { CloseBtn };

    public static LevelUpTip? _instance { get => PerWorld.Get<LevelUpTip>(); set => PerWorld.Set(value); }

    public Animation? lightAnima;
    public Animation? levelUpAnima;
    public Image? levelImage;
    public Label? levelName;

    /// <summary>The heading: the first race introduces the segment, any later showing is a rise.</summary>
    public Label? title;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        Log.Info("关闭banner...");
        SDKTool._instan?.HideAd("Banner", "1");
        AudioManager._instance?.PlayAudioEffect("shengduan", false);
        if (title != null)
        {
            title.Text = IsFirstRace ? FirstRaceTitle : RiseTitle;
        }
        lightAnima?.Play(ShineClip);
        levelUpAnima?.Play(BadgeClip);
    }

    static bool IsFirstRace => GameData._instance.GetInt(FirstRaceKey, 0) == 0;

    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (button.Name != CloseBtn)
        {
            return;
        }
        GameObject.SetActive(false);
        var store = GameData._instance;
        if (IsFirstRace)
        {
            store.SetInt(FirstRaceKey, 1);
            return;
        }
        if (UserData._instance is { } user)
        {
            user.SkinNum += 1;
            store.SetInt("Skin", user.SkinNum);
        }
        RewardPopup.Present("Get", 1.0, "皮肤碎片1", false, popup => popup.Skin);
    }
}
