using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.ui.results;

/// <summary>The ranked race's result: the three racers on a podium by average speed, and the race settled: first
/// place takes its prize (doubled by a video), second and third pay their penalty or cancel it, with the race's
/// segment change, by a video. Settling keeps the new standing (or the old one), saves and uploads it, and starts
/// the rematch exchange (the rematch file). The ways out (home, a new match, a rematch) open only once the race is
/// settled, so none of them skips the penalty.</summary>
public sealed partial class MatchResultDlg : Behaviour
{
    public const string WatchSuccessBtn = "WatchSuccessBtn";
    public const string GetSuccessBtn = "GetSuccessBtn";
    public const string WatchFailedBtn = "WatchFailedBtn";
    public const string PayFailedBtn = "PayFailedBtn";
    public const string ReturnBtn = "ReturnBtn";
    public const string RestartBtn = "RestartBtn";
    public const string AgainBtnName = "AgainBtn";
    public const string AcceptBtnName = "AcceptBtn";

    public static readonly string[] DispatchedNames =
    [
        WatchSuccessBtn, GetSuccessBtn, WatchFailedBtn, PayFailedBtn, ReturnBtn, RestartBtn, AgainBtnName, AcceptBtnName,
    ];

    /// <summary>The take and pay buttons wait this long, so the podium is seen first.</summary>
    public const float SettleDelay = 2f;

    /// <summary>Coin icons of a prize's flight.</summary>
    public const int CoinIcons = 10;

    static readonly Vector3 ShownLight = new(50f, -30f, 0f);
    static readonly Vector3 HiddenLight = new(90f, 0f, 0f);

    public static MatchResultDlg? _instance { get => PerWorld.Get<MatchResultDlg>(); set => PerWorld.Set(value); }

    public GameObject? PayFailedObj;
    public GameObject? GetSuccessObj;

    /// <summary>First, second and third place.</summary>
    public PodiumPlace First = new();
    public PodiumPlace Second = new();
    public PodiumPlace Third = new();
    public Transform? startCoinPos;
    public AIPlayer? AI1;
    public AIPlayer? AI2;
    public GameObject? ResultUI;
    public GameObject? ButtonSuccess;
    public GameObject? ButtonFailed;
    public Image? MyRankImage;
    public List<Sprite> rankSprites = new();
    public Label? CoinNumT;
    public Label? ScoreNumT;

    /// <summary>The player's place 1 to 3; 0 until placed.</summary>
    public int MyRankNum;
    public Transform? LightingTransf;

    /// <summary>The backing of the player's place and of an opponent's.</summary>
    public Sprite? Mysprite;
    public Sprite? AIsprite;

    /// <summary>The podium's 3D stage, shown with the screen, and the balls turning on it.</summary>
    public GameObject? stage;
    public List<Transform> podiumBalls = new();

    /// <summary>Degrees a second the podium's balls turn.</summary>
    public const float SpinSpeed = 90f;

    /// <summary>The ways out: home, a new match and the rematch invitation; shown once the race is settled.</summary>
    public GameObject? settledRow;
    public bool isSettled;

    // The prize of first place, owed from the commit that wins it until it flies.
    double prizeOwed;

    protected override void Awake() => _instance = this;

    PodiumPlace[] Places => [First, Second, Third];

    protected override void OnEnable()
    {
        SDKTool._instan?.HideAd("Banner", "1");
        PayFailedObj?.SetActive(false);
        GetSuccessObj?.SetActive(false);
        StartRoutine(Load2());
        ScreenFill.Text(First.coinText, "+" + RaceStakes.Text(RaceStakes.Prize));
        ScreenFill.Text(Second.coinText, "-" + RaceStakes.Text(RaceStakes.SecondPenalty));
        ScreenFill.Text(Third.coinText, "-" + RaceStakes.Text(RaceStakes.ThirdPenalty));
        foreach (var hidden in new[] { ScoreNumT?.GameObject, ResultUI, ButtonFailed, ButtonSuccess, settledRow })
        {
            hidden?.SetActive(false);
        }
        MyRankNum = 0;
        isSettled = false;
        prizeOwed = 0;
        ResetRematch();

        var hub = UIControl._instance;
        AI1 = hub is { AIPlayers.Count: > 0 } ? hub.AIPlayers[0] : null;
        AI2 = hub is { AIPlayers.Count: > 1 } ? hub.AIPlayers[1] : null;
        if (LightingTransf != null)
        {
            LightingTransf.LocalEulerAngles = ShownLight;
        }
        AudioManager._instance?.PlayBGAudio(AudioManager.ResultMusic);
        if (hub != null)
        {
            hub.isGame = false;
        }
        stage?.SetActive(true);
        ShowPodium();
    }

    protected override void OnDisable()
    {
        AgainBtnEnabled(true);
        if (LightingTransf != null)
        {
            LightingTransf.LocalEulerAngles = HiddenLight;
        }
        // A rematch shows the race before this screen hides: the race keeps its own music.
        if (RunDlg._instance is not { GameObject.ActiveInHierarchy: true })
        {
            AudioManager._instance?.PlayBGAudio(AudioManager.MainMusic);
        }
        stage?.SetActive(false);
        StopAllRoutines();
    }

    protected override void Update()
    {
        foreach (var ball in podiumBalls)
        {
            ball.LocalEulerAngles += new Vector3(0f, SpinSpeed * Time.DeltaTime, 0f);
        }
    }

    IEnumerator Load2()
    {
        yield return new WaitForSeconds(SettleDelay);
        PayFailedObj?.SetActive(true);
        GetSuccessObj?.SetActive(true);
    }

    /// <summary>The racers on their places by average speed, the player's place with its stake, and the settle
    /// buttons for it.</summary>
    void ShowPodium()
    {
        var player = Player._instance;
        var (_, podium) = RacePlacing.Podium(player?.MySpeed ?? 0f, AI1?.AISpeed ?? 0f, AI2?.AISpeed ?? 0f);
        MyRankNum = Array.IndexOf(podium, 0) + 1;
        ScreenFill.Picture(MyRankImage, ScreenFill.Pick(rankSprites, MyRankNum - 1));
        var won = MyRankNum == 1;
        ScreenFill.Text(CoinNumT, won ? "+" + RaceStakes.Text(RaceStakes.Prize) : "-" + RaceStakes.Text(Penalty));
        (won ? Analytics.WarWinShown : Analytics.WarLossShown).Send();

        var places = Places;
        for (var i = 0; i < podium.Length; i++)
        {
            var racer = podium[i] switch { 1 => AI1, 2 => AI2, _ => null };
            if (podium[i] == 0 && player != null)
            {
                places[i].ShowPlayer(player, Mysprite);
            }
            else if (racer != null)
            {
                places[i].ShowOpponent(racer, AIsprite);
            }
        }

        var points = player?.lastScore ?? 0;
        Log.Info("我的得分：" + points.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (points < 0)
        {
            ScreenFill.Text(ScoreNumT, "Score：" + points.ToString(System.Globalization.CultureInfo.InvariantCulture));
            ScoreNumT?.GameObject.SetActive(true);
        }
        ButtonSuccess?.SetActive(won);
        ButtonFailed?.SetActive(!won);
        ResultUI?.SetActive(true);
    }

    /// <summary>The penalty of the player's place: 100 for second, 200 for third.</summary>
    int Penalty => MyRankNum == 2 ? RaceStakes.SecondPenalty : RaceStakes.ThirdPenalty;

    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var hub = UIControl._instance;
        switch (button.Name)
        {
            case WatchSuccessBtn:
                Analytics.WarWinDoubled.Send();
                Analytics.RankedWinDoubled.Send();
                Commit();
                OwePrize();
                SDKTool._instan?.ShowAd("Video", "1", () =>
                {
                    VideoRewards.CountWatched();
                    FlyPrize(2 * RaceStakes.Prize);
                    Settled();
                });
                break;
            case GetSuccessBtn:
                Commit();
                OwePrize();
                FlyPrize(RaceStakes.Prize);
                Settled();
                break;
            case WatchFailedBtn:
                Analytics.WarLossAvoided.Send();
                Analytics.RankedLossAvoided.Send();
                SDKTool._instan?.ShowAd("Video", "1", () =>
                {
                    VideoRewards.CountWatched();
                    RollBack();
                    Settled();
                });
                break;
            case PayFailedBtn:
                Commit();
                if (MyRankNum is 2 or 3)
                {
                    RaceStakes.Pay(Penalty);
                    AppData.Instance.SaveData();
                    hub?.reduceCoinAnima?.GameObject.SetActive(false);
                    Settled();
                }
                break;
            case ReturnBtn when isSettled && hub != null:
                NoRematch();
                hub.clickTimes = 1;
                hub.ShowDlg(DlgId.mainDlg);
                break;
            case RestartBtn when isSettled && hub != null:
                NoRematch();
                if (!RaceStakes.CanPay(RaceStakes.Fee))
                {
                    NoFee();
                    break;
                }
                RaceStakes.PayFee();
                hub.Init();
                RoadControl._instance?.DesObjAll();
                hub.ShowDlg(DlgId.matchDlg);
                break;
            case AgainBtnName when isSettled:
                Invite();
                break;
            case AcceptBtnName when isSettled:
                Accept();
                break;
        }
    }

    void NoRematch()
    {
        foreach (var racer in new[] { AI1, AI2 })
        {
            if (racer != null)
            {
                racer.isAgain = false;
            }
        }
    }

    /// <summary>The won standing is committed: its prize is owed in the same write, so a game that stops before
    /// the coins land (or during the doubling video) pays it at its next start.</summary>
    void OwePrize()
    {
        if (prizeOwed > 0)
        {
            return;
        }
        prizeOwed = RaceStakes.Amount(RaceStakes.Prize);
        AppData.Instance.Owe(0, prizeOwed);
    }

    /// <summary>The prize flies, owed by its flight in place of the commit.</summary>
    void FlyPrize(int x)
    {
        var economy = AppData.Instance;
        economy.Landed(0, prizeOwed);
        prizeOwed = 0;
        var hub = UIControl._instance;
        if (hub?.coinEnd != null && startCoinPos != null)
        {
            hub.CollectCoin(startCoinPos, hub.coinEnd, CoinIcons, RaceStakes.Amount(x), 0);
        }
        else
        {
            UIControl.Credit(0, RaceStakes.Amount(x));
        }
    }

    /// <summary>The race is settled once: the settle panel goes, the ways out open and the opponents may invite.</summary>
    void Settled()
    {
        ResultUI?.SetActive(false);
        if (isSettled)
        {
            return;
        }
        isSettled = true;
        settledRow?.SetActive(true);
        StartRoutine(InvitaPlayer());
    }

    /// <summary>Keeps the standing the race's points moved to.</summary>
    void Commit()
    {
        if (UserData._instance is { } user)
        {
            Keep(user, user.currentScore, user.currentLevel, user.currentStarNum, user.currentLevelName);
        }
    }

    /// <summary>Restores the standing from before the race.</summary>
    void RollBack()
    {
        if (UserData._instance is { } user)
        {
            Keep(user, user.currentScore1, user.currentLevel1, user.currentStarNum1, user.currentLevelName1);
        }
    }

    static void Keep(UserData user, int score, int level, int stars, string name)
    {
        var mine = user.MyLevelInfo;
        (mine.Score, mine.LevelIndex, mine.StartNum, mine.Name) = (score, level, stars, name);
        ConfigList._instance?.LevelConfig.SaveData();
        LocalData.instance?.ChangeLocalData(mine.LevelIndex, mine.StartNum, mine.Score);
        Net._Instance?.UploadScore();
    }
}
