using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world.endless;

namespace BallGame.ui.results;

/// <summary>The result that ends every single-player run: the passed, failed or tutorial panel (the endless run's
/// distance and best), and the run's coins, taken once or tripled for a video, after which the way leads back to
/// the mode menu or the level chooser. One time in four it also asks for an advert, and it collects the video a
/// heartless revive owed.</summary>
public sealed class ResultDlg2 : Behaviour
{
    public const string ThreeGetBtnName = "ThreeGetBtn";
    public const string GetBtnName = "GetBtn";
    public const string BackMainName = "BackMain";

    public static readonly string[] DispatchedNames = [ThreeGetBtnName, GetBtnName, BackMainName];

    public const float GetDelay = 2f;
    public const int InterstitialOdds = 25;
    public const string RewardPrefix = "Coin：+";

    public static ResultDlg2? _instance { get => PerWorld.Get<ResultDlg2>(); set => PerWorld.Set(value); }

    public Transform? startCoinPos;
    public GameObject? info;
    public GameObject? coin;
    public Button? _ThreeGetBtn;
    public Button? _GetBtn;
    public Button? _BackMainBtn;
    public GameObject? coin_lighting;
    public GameObject? openEffect;
    public GameObject? passTeachInfo;
    public GameObject? yesInfo;
    public GameObject? noInfo;
    public GameObject? endlessInfo;
    public GameObject? otherModeInfo;
    public Label? currentScore;
    public Label? bestScore;
    public GameObject? Xinjilu;
    public Label? reward;
    public Label? end_reward;
    public Button? ThreeGetBtn;
    public Button? GetBtn;
    public Button? BackMainBtn;

    /// <summary>The run's reward, paid once.</summary>
    public double EndCoinNum;

    /// <summary>The level just played.</summary>
    public int currentPointID;

    bool paid;

    protected override void Awake() => _instance = this;

    /// <summary>The reward of a passed jump, same-ball or word level: the coins picked up and half the level's
    /// diamonds times the whole coins a second, cut toward zero. It is worked out wide, so a large income never
    /// wraps into a smaller or negative reward.</summary>
    public static double PassedReward(double pickedUp, int diamonds, double getSpeed)
    {
        var perSecond = double.IsFinite(getSpeed) ? Math.Truncate(getSpeed) : 0d;
        return pickedUp + Math.Truncate(diamonds * perSecond / 2d);
    }

    protected override void OnEnable()
    {
        UIControl._instance?.LeaveRun();
        var sdk = SDKTool._instan;
        if (Rand.Range(0, 100) < InterstitialOdds)
        {
            sdk?.ShowAd("Interstitial", "1");
        }
        sdk?.HideAd("Banner", "1");
        // The header the run screen hid comes back: the coins fly to its counter.
        if (CheckpointRunDlg._instance is { } run)
        {
            run.coin?.SetActive(true);
            run.info?.SetActive(true);
        }
        if (UserData._instance is { isClickRelive: true } user)
        {
            // The heartless revive's video: counted, and a heart given, only once it was watched.
            sdk?.ShowAd("Video", "1", () =>
            {
                VideoRewards.CountWatched();
                user._xinNum += 1;
                AppData.Instance._xinNum = user._xinNum;
            });
            user.isClickRelive = false;
        }
        Init();
    }

    /// <summary>Fills the dialog for the mode just played.</summary>
    public void Init()
    {
        var finished = Player._instance?.player?.isFnish ?? false;
        currentPointID = GameData._instance.GetInt("currentPointID", 0) - (finished ? 1 : 0);
        coin_lighting?.SetActive(true);
        coin?.SetActive(true);
        info?.SetActive(true);
        openEffect?.SetActive(false);
        EndCoinNum = 0;
        paid = false;
        SwitchGet(true);
        SwitchThreeGet(true);
        endlessInfo?.SetActive(false);
        otherModeInfo?.SetActive(false);
        passTeachInfo?.SetActive(false);
        ShowBack(false);
        ShowGet(true);
        ShowThreeGet(true);
        Xinjilu?.SetActive(false);
        AudioManager._instance?.PlayBGAudio(AudioManager.MainMusic);
        Road.Instance?.desAll();
        var hub = UIControl._instance;
        if (hub != null && ModeReward(hub.gameMode) is { } amount)
        {
            EndCoinNum = amount;
            var hasReward = amount > 0;
            ShowThreeGet(hasReward);
            ShowGet(false);
            ShowBack(!hasReward);
            if (hasReward)
            {
                StartRoutine(LoadGetBtn());
            }
        }
        ScreenFill.Text(reward, RewardPrefix + UserData.SetNumGUI(EndCoinNum));
        ScreenFill.Text(end_reward, RewardPrefix + UserData.SetNumGUI(EndCoinNum));
    }

    /// <summary>The get buttons show a while after the tripling one.</summary>
    public IEnumerator LoadGetBtn()
    {
        yield return new WaitForSeconds(GetDelay);
        ShowGet(true);
    }

    /// <summary>The dialog's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case GetBtnName when !paid:
                SwitchGet(false);
                Pay(1, () =>
                {
                    SDKTool._instan?.ShowAd("Interstitial", "1");
                    Back();
                });
                break;
            case ThreeGetBtnName when !paid:
                TripleEvent(UIControl._instance?.gameMode)?.Send();
                Analytics.TripleByVideo.Send();
                SwitchThreeGet(false);
                SDKTool._instan?.ShowAd("Video", "1", PayTripled);
                break;
            case BackMainName:
                GameObject.SetActive(false);
                Back();
                Road.Instance?.desAll();
                break;
        }
    }

    /// <summary>The watched tripling video pays three times the reward, unless the reward was taken meanwhile.</summary>
    public void PayTripled()
    {
        if (paid)
        {
            return;
        }
        VideoRewards.CountWatched();
        if (UserData._instance is { } user)
        {
            user.isThreeGet = true;
        }
        Pay(3, Back);
        Road.Instance?.desAll();
    }

    /// <summary>Back routing: the mode menu, and for the level modes the level chooser behind it.</summary>
    public static void Back()
    {
        if (UIControl._instance is not { } hub)
        {
            return;
        }
        switch (hub.gameMode)
        {
            case GameMode.Checkpoint:
                hub.ShowDlg(DlgId.mainDlg);
                hub.gameMode = GameMode.Checkpoint;
                ShowChooser(hub);
                break;
            case GameMode.JumpGame or GameMode.SameBallGame or GameMode.WordGame:
                ShowChooser(hub);
                break;
            default:
                hub.ShowDlg(DlgId.mainDlg);
                break;
        }
    }

    /// <summary>The level chooser, once it is in the game; until then the way ends at the mode menu.</summary>
    static void ShowChooser(UIControl hub)
    {
        if (hub.IsBuilt(DlgId.ChoosePointDlg))
        {
            hub.ShowDlg(DlgId.ChoosePointDlg);
            return;
        }
        hub.ShowDlg(DlgId.mainDlg);
    }

    /// <summary>The reward of the mode's run with its panel shown, or nothing for a mode without one.</summary>
    double? ModeReward(GameMode mode)
    {
        var user = UserData._instance;
        switch (mode)
        {
            case GameMode.Checkpoint:
                Analytics.CheckpointResultShown.Send();
                if (currentPointID != 0)
                {
                    ShowPassed(Player._instance?.player?.isOpenNext ?? false);
                }
                else
                {
                    passTeachInfo?.SetActive(true);
                    AudioManager._instance?.PlayAudioEffect("matchsuccess", false);
                }
                return Player._instance?.GetCoinNum ?? 0;
            case GameMode.JumpGame or GameMode.SameBallGame or GameMode.WordGame:
                ShownEvent(mode)?.Send();
                var passed = user?.isPass ?? false;
                ShowPassed(passed);
                var pickedUp = user?.getCoinNumOnce ?? 0;
                return passed ? PassedReward(pickedUp, LevelDiamonds(mode, user!), AppData.Instance.getSpeed) : pickedUp;
            case GameMode.EndlessGame:
                Analytics.EndlessResultShown.Send();
                ShowDistance(PlayerControl._instance?.score ?? 0);
                return user?.getCoinNumOnce ?? 0;
            default:
                return null;
        }
    }

    /// <summary>The endless run's distance against the best before it; a longer run is the new best, stored and
    /// uploaded.</summary>
    void ShowDistance(int score)
    {
        endlessInfo?.SetActive(true);
        var store = GameData._instance;
        var best = store.GetInt(RunIngDlg2.MaxScoreKey, 0);
        if (best < score)
        {
            Log.Info("打破纪录..." + score.ToString(CultureInfo.InvariantCulture));
            store.SetInt(RunIngDlg2.MaxScoreKey, score);
            Xinjilu?.SetActive(true);
            Net._Instance?.UploadTime(score);
        }
        var economy = AppData.Instance;
        economy.maxDis_5000 += score;
        economy._MaxDis += score;
        // The achievements count the best including this run; the screen shows the best before it.
        economy._BestDis = Math.Max(best, score);
        ScreenFill.Text(currentScore, RunIngDlg2.Distance(score));
        ScreenFill.Text(bestScore, "Best " + RunIngDlg2.Distance(best));
    }

    void ShowPassed(bool passed)
    {
        otherModeInfo?.SetActive(true);
        yesInfo?.SetActive(passed);
        noInfo?.SetActive(!passed);
        if (passed)
        {
            AudioManager._instance?.PlayAudioEffect("matchsuccess", false);
        }
    }

    /// <summary>The diamonds of the level played; a level outside its table gives none.</summary>
    static int LevelDiamonds(GameMode mode, UserData user)
    {
        if (ConfigList._instance is not { } tables)
        {
            return 0;
        }
        return mode switch
        {
            GameMode.JumpGame => Row(tables.JumpConfig._JumpInfo, user.jumpCheckpointId)?.Diamonds ?? 0,
            GameMode.SameBallGame => Row(tables.CollectRoadNameConfig._collectRoadNameInfo, user.sameBallCheckPointId)?.Diamonds ?? 0,
            _ => Row(tables.LettersRoadNameConfig._LettersRoadNameInfo, user.wordGameCheckPointId)?.Diamonds ?? 0,
        };
    }

    static T? Row<T>(List<T> rows, int position) where T : class
        => position >= 0 && position < rows.Count ? rows[position] : null;

    static AnalyticsEvent? ShownEvent(GameMode mode) => mode switch
    {
        GameMode.JumpGame => Analytics.JumpResultShown,
        GameMode.SameBallGame => Analytics.SameBallResultShown,
        GameMode.WordGame => Analytics.WordResultShown,
        _ => null,
    };

    static AnalyticsEvent? TripleEvent(GameMode? mode) => mode switch
    {
        GameMode.Checkpoint => Analytics.CheckpointResultDoubled,
        GameMode.EndlessGame => Analytics.EndlessResultDoubled,
        GameMode.JumpGame => Analytics.JumpResultDoubled,
        GameMode.SameBallGame => Analytics.SameBallResultDoubled,
        GameMode.WordGame => Analytics.WordResultDoubled,
        _ => null,
    };

    /// <summary>Pays the reward once: the coins fly to the counter, and the way back follows when they landed.</summary>
    void Pay(int times, Action then)
    {
        paid = true;
        coin_lighting?.SetActive(false);
        openEffect?.SetActive(true);
        var hub = UIControl._instance;
        if (hub?.coinEnd != null && startCoinPos != null)
        {
            hub.CollectCoin(startCoinPos, hub.coinEnd, 10, EndCoinNum * times, 0);
        }
        if (UserData._instance is { } user)
        {
            StartRoutine(user.WaitCoinOver(then));
        }
        else
        {
            then();
        }
    }

    void ShowGet(bool shown)
    {
        GetBtn?.GameObject.SetActive(shown);
        _GetBtn?.GameObject.SetActive(shown);
    }

    void ShowThreeGet(bool shown)
    {
        ThreeGetBtn?.GameObject.SetActive(shown);
        _ThreeGetBtn?.GameObject.SetActive(shown);
    }

    void ShowBack(bool shown)
    {
        BackMainBtn?.GameObject.SetActive(shown);
        _BackMainBtn?.GameObject.SetActive(shown);
    }

    void SwitchGet(bool on)
    {
        SetInteractable(GetBtn, on);
        SetInteractable(_GetBtn, on);
    }

    void SwitchThreeGet(bool on)
    {
        SetInteractable(ThreeGetBtn, on);
        SetInteractable(_ThreeGetBtn, on);
    }

    static void SetInteractable(Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
