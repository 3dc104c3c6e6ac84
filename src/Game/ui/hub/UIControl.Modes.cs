using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.menus;
using BallGame.world;
using BallGame.world.endless;

namespace BallGame.ui.hub;

/// <summary>The hub's share of starting things: the buttons and page toggles of the menus, through which every
/// mode is entered and the main pages are opened. A press whose screen is not in the game yet, or whose mode is
/// still locked, is logged and does nothing more.</summary>
public sealed partial class UIControl
{
    public const string OpenMergeDlg = HubLayout.OpenMergeDlg;
    public const string SetBtn = "SetBtn";
    public const string TypeBtn = HubLayout.TypeBtn;
    public const string RankingBtn = "RankingBtn";
    public const string RewardBtn = "RewardBtn";
    public const string TableBtn = "TableBtn";
    public const string MatchBtn = "MatchBtn";
    public const string StartPointBtn = "StartPointBtn";
    public const string StartTeachBtn = "StartTeachBtn";
    public const string StartWarBtn = "StartWarBtn";
    public const string ResultStartBtn = "ResultStartBtn";
    public const string RankingBtn1 = "RankingBtn1";
    public const string NoMatchBtn = "NoMatchBtn";
    public const string EndlessGameBtn = "EndlessGameBtn";
    public const string JumpGameBtn = "JumpGameBtn";
    public const string SameBallGameBtn = "SameBallGameBtn";
    public const string WordGameBtn = "WordGameBtn";
    public const string NoticeBtn = "NoticeBtn";
    public const string RedeemCodeBtn = "RedeemCodeBtn";
    public const string CloseVersionBtn = "CloseVersionBtn";

    /// <summary>Every button name the hub's button handler acts on; they sit on the menus, the merge page and the
    /// result and ranking screens.</summary>
    public static readonly string[] ButtonNames =
    [
        OpenMergeDlg, SetBtn, TypeBtn, RankingBtn, RewardBtn, TableBtn, MatchBtn, StartPointBtn, StartTeachBtn,
        StartWarBtn, ResultStartBtn, RankingBtn1, NoMatchBtn, EndlessGameBtn, JumpGameBtn, SameBallGameBtn,
        WordGameBtn, NoticeBtn, RedeemCodeBtn, CloseVersionBtn,
    ];

    /// <summary>The page toggles the hub's toggle handler acts on.</summary>
    public static readonly string[] ToggleNames = [SetBtn, TypeBtn, RankingBtn, RewardBtn, TableBtn];

    /// <summary>Whether a dialog of the list is in the game: a position whose screen is not built yet holds an empty
    /// object.</summary>
    public bool IsBuilt(DlgId id) => IsBuilt(dlgList, (int)id);

    public bool IsBuilt(TipsId id) => IsBuilt(tipsList, (int)id);

    /// <summary>Shows the tip when it is in the game, and logs it otherwise.</summary>
    public void ShowBuiltTip(TipsId id)
    {
        if (Leads(id.ToString(), IsBuilt(id)))
        {
            ShowTips(id);
        }
    }

    /// <summary>The race button of the menus and the rankings: the racers reset for a race, the menu road gone, and
    /// the ready screen with both AI racers.</summary>
    public void OpenRaceReady()
    {
        Analytics.Track(Analytics.TrackRankedEntered);
        // The mode is set first, so the reset dresses the scene for the race.
        gameMode = GameMode.WarMode;
        Init();
        RoadControl._instance?.DesObjAll();
        ShowDlg(DlgId.readyDlg);
        ShowAIPlayer();
    }

    /// <summary>The buttons of the menus, by object name. Every press first thins the fog, dresses the scene for
    /// the mode it was in and plays the button sound.</summary>
    public void onBtnLisenter(GameObject button)
    {
        World.RenderSettings.FogDensity = 0.01f;
        GameInfo._instance?.ShowGameTypeInfn();
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case OpenMergeDlg:
                Analytics.OpenMergePage.Send();
                ShowDlg(DlgId.MergeDlg);
                break;
            case SetBtn when Leads(DlgId.setDlg):
                ShowDlgOne(DlgId.setDlg);
                RebuildMenuRoad();
                break;
            case TypeBtn or RankingBtn when Leads(PageOf(button.Name)):
                ShowDlg(PageOf(button.Name));
                RebuildMenuRoad();
                break;
            case RewardBtn:
                ShowTips(TipsId.RewardTip);
                RebuildMenuRoad();
                break;
            case TableBtn:
                ShowBuiltTip(TipsId.TableTip);
                break;
            case MatchBtn when Leads(DlgId.readyDlg):
                OpenRaceReady();
                break;
            case StartPointBtn when Enters(GameMode.Checkpoint, DlgId.ChoosePointDlg):
                Analytics.EnterCheckpoint.Send();
                FirstModeEvent(GameMode.Checkpoint);
                Road.Instance?.desAll();
                Analytics.Track(Analytics.TrackCheckpointStart);
                gameMode = GameMode.Checkpoint;
                ShowDlg(DlgId.ChoosePointDlg);
                break;
            case StartTeachBtn:
                StartTutorial();
                break;
            case StartWarBtn when Enters(GameMode.WarMode, DlgId.readyDlg):
                EnterRace();
                break;
            case ResultStartBtn:
                BackToMenu();
                break;
            case RankingBtn1:
                ShowBuiltTip(TipsId.NoRankTip);
                break;
            case NoMatchBtn:
                ShowBuiltTip(TipsId.NoMatchTip);
                break;
            case EndlessGameBtn when Enters(GameMode.EndlessGame, DlgId.RunIngDlg2):
                SDKTool._instan?.ShowAd("Banner", "1");
                Analytics.EnterEndless.Send();
                Analytics.EnterEndlessCount.Send();
                FirstModeEvent(GameMode.EndlessGame);
                EnterEndless();
                break;
            case JumpGameBtn when Enters(GameMode.JumpGame, DlgId.ChoosePointDlg):
                EnterChooser(GameMode.JumpGame, Analytics.EnterJump);
                break;
            case SameBallGameBtn when Enters(GameMode.SameBallGame, DlgId.ChoosePointDlg):
                EnterChooser(GameMode.SameBallGame, Analytics.EnterSameBall);
                break;
            case WordGameBtn when Enters(GameMode.WordGame, DlgId.ChoosePointDlg):
                EnterChooser(GameMode.WordGame, Analytics.EnterWord);
                break;
            case RedeemCodeBtn:
                noticeTip?.SetActive(true);
                break;
            case CloseVersionBtn:
                version?.SetActive(false);
                break;
        }
    }

    /// <summary>The bottom page toggles, by object name. A toggle springs back off once it acted, so the next tap
    /// acts again; the rankings toggle shows the no-ranking notice until a level past the tutorial was reached.</summary>
    public void onBtnLisenter(Toggle toggle)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (toggle.Name == RankingBtn && GameData._instance.GetInt("currentPointID", 0) == 0)
        {
            ShowBuiltTip(TipsId.NoRankTip);
            toggle.SetIsOnWithoutNotify(false);
            return;
        }
        if (!toggle.IsOn)
        {
            return;
        }
        switch (toggle.Name)
        {
            case SetBtn or TypeBtn or RankingBtn when Leads(PageOf(toggle.Name)):
                clickTimes = 0;
                ShowDlg(PageOf(toggle.Name));
                RebuildMenuRoad();
                break;
            case RewardBtn:
                clickTimes = 0;
                ShowTips(TipsId.RewardTip);
                RebuildMenuRoad();
                break;
            case TableBtn when Leads(TipsId.TableTip.ToString(), IsBuilt(TipsId.TableTip)):
                clickTimes = 0;
                ShowTips(TipsId.TableTip);
                break;
        }
        toggle.SetIsOnWithoutNotify(false);
    }

    /// <summary>Tears the lane track down and lays the current level's again behind the menus. The reset comes
    /// before the track, which hands its revive points to the racers.</summary>
    public void RebuildMenuRoad()
    {
        HideAIPlayer();
        var road = RoadControl._instance;
        road?.DesObjAll();
        Init();
        road?.CreateStart();
        road?.CreateCheckpoint();
        road?.CreateEnd();
    }

    static DlgId PageOf(string name) => name switch
    {
        SetBtn => DlgId.setDlg,
        TypeBtn => DlgId.typeDlg,
        _ => DlgId.rankingsDlg,
    };

    /// <summary>The tutorial run: level 0's track is laid, and the run screen shows once it is in the game.</summary>
    void StartTutorial()
    {
        MainDlg._instance?.TeachUI?.SetActive(false);
        Road.Instance?.desAll();
        gameMode = GameMode.Checkpoint;
        GameInfo._instance?.ShowGameTypeInfn();
        var road = RoadControl._instance;
        road?.DesObjAll();
        Init();
        road?.CreateStart();
        road?.CreateCheckpoint();
        road?.CreateEnd();
        if (Leads(DlgId.checkpointRunDlg))
        {
            dlgList[(int)DlgId.checkpointRunDlg]?.GetComponent<CheckpointRunDlg>()?.ResetClock();
            ShowDlg(DlgId.checkpointRunDlg);
        }
        HideAIPlayer();
    }

    /// <summary>The ranked race: from a page toggle the first press only comes back to the mode menu.</summary>
    void EnterRace()
    {
        Analytics.EnterWarMode.Send();
        FirstModeEvent(GameMode.WarMode);
        clickTimes += 1;
        if (clickTimes <= 1)
        {
            ShowDlg(DlgId.mainDlg);
            return;
        }
        Analytics.Track(Analytics.TrackRankedEntered);
        Init();
        gameMode = GameMode.WarMode;
        GameInfo._instance?.ShowGameTypeInfn();
        RoadControl._instance?.DesObjAll();
        ShowDlg(DlgId.readyDlg);
        ShowAIPlayer();
    }

    void EnterEndless()
    {
        if (UserData._instance is { } user)
        {
            user.ReviveTime = 1;
            user.getCoinNumOnce = 0;
        }
        gameMode = GameMode.EndlessGame;
        GameInfo._instance?.ShowGameTypeInfn();
        dlgList[(int)DlgId.mainDlg]?.SetActive(false);
        RoadControl._instance?.DesObjAll();
        AudioManager._instance?.RangeBg();
        PlayerControl._instance?.Revive(true);
        ShowDlg(DlgId.RunIngDlg2);
    }

    void EnterChooser(GameMode mode, AnalyticsEvent entered)
    {
        entered.Send();
        FirstModeEvent(mode);
        gameMode = mode;
        ShowDlg(DlgId.ChoosePointDlg);
    }

    /// <summary>Back to the menu from a result: the racers stop and the current level's track is laid again.</summary>
    void BackToMenu()
    {
        clickTimes = 1;
        foreach (var racer in AIPlayers)
        {
            racer.des = true;
        }
        ShowDlg(DlgId.mainDlg);
        gameMode = GameMode.Checkpoint;
        UserData._instance?.RandomType();
        AudioManager._instance?.RangeBg();
    }

    /// <summary>Only the first mode entered after installation sends its event; every entry is counted.</summary>
    static void FirstModeEvent(GameMode mode)
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        if (user._gameTimes == 0)
        {
            if (mode is GameMode.Checkpoint or GameMode.JumpGame or GameMode.SameBallGame)
            {
                Log.Info("第一次进入竞技...");
            }
            Analytics.FirstMode((int)mode).Send();
        }
        user._gameTimes += 1;
        GameData._instance.SetInt("_gameTimes", user._gameTimes);
    }

    /// <summary>A mode press goes on only while the mode is open and its screen is in the game.</summary>
    bool Enters(GameMode mode, DlgId screen)
    {
        if (!MainDlg.IsOpen(mode))
        {
            Log.Info($"UIControl: {mode} is locked; the press does nothing");
            return false;
        }
        return Leads(screen);
    }

    bool Leads(DlgId screen) => Leads(screen.ToString(), IsBuilt(screen));

    static bool Leads(string screen, bool built)
    {
        if (!built)
        {
            Log.Info($"UIControl: {screen} is not in the game yet; the press does nothing");
        }
        return built;
    }

    static bool IsBuilt(List<GameObject?> screens, int position)
        => position >= 0 && position < screens.Count && screens[position] is { } screen && screen.Transform.ChildCount > 0;
}
