using System.Collections;
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.ui.results;

/// <summary>A lane level's result: the run's coins, taken once or tripled for a video, then a second panel with a
/// slot reel that multiplies them by 2 to 6 for a video, a flat 200 coins, retry, next level, home and a ranked
/// race, and the level's best three from the game server. No flow of the game opens it; the hub shows it by its
/// position. The reel strip runs 90 frames, 30 canvas units a frame downward (one face is 150 units), wrapping at
/// −1050, and stops with the drawn multiplier's face in its window.</summary>
public sealed class ResultDlg : Behaviour
{
    public const float GetDelay = 2f;

    /// <summary>The coins the second panel's coin button gives, once a showing.</summary>
    public const int CoinGift = 200;
    public const float RankDelay = 0.1f;
    public const int TopRows = 3;
    public const float BallDegreesPerSecond = 300f;
    public const float StripX = 100f;
    public const float FaceHeight = 150f;
    public const float WrapY = -1050f;

    /// <summary>Canvas units the strip moves a frame: 90 frames make about two and a half turns of the strip.</summary>
    public const float ReelUnit = 30f;
    public const string LeverTrigger = "isLaba";
    public const string LeverClip = "LabaPull";
    public const string NoRecord = "No pass No record";
    public const float NoTime = LevelBest.NoTime;

    public static ResultDlg? _instance { get => PerWorld.Get<ResultDlg>(); set => PerWorld.Set(value); }

    public Transform? startCoinPos;
    public GameObject? _resultUI2;
    public GameObject? coin_lighting;
    public GameObject? openEffect;
    public List<GameObject> passButtons = new();
    public List<GameObject> noPassButtons = new();
    public GameObject? GetBtn;
    public GameObject? Coin;
    public Label? GetCoinNumT;
    public Label? RandomBtnText;
    public Animator? LabaAnima;
    public Label? CoinNumT;
    public GameObject? LabaUI;
    public Button? RandomBtn;
    public Button? GetRandomBtn;
    public double BeishuCoinNum;
    public int beishu;
    public bool isPut;
    public Transform? _put;
    public int time11 = 90;
    public int putTimer;
    public List<GameObject> toHideInteach = new();
    public List<GameObject> toShowInteach = new();
    public Transform? ball;
    public Image? FirstT;
    public Label? FirstName;
    public Label? FirstScore;
    public Image? SecondT;
    public Label? SecondName;
    public Label? SecondScore;
    public Image? ThirdT;
    public Label? ThirdName;
    public Label? ThirdScore;
    public Label? MyRank;
    public Image? MyT;
    public Label? MyName;
    public Label? MyScore;
    public List<RankData> _rankList = new();
    public int currentPointID;

    // The run's coins, and whether they were taken: the first panel pays once.
    double coins;
    bool taken;

    // The coin button's 200 coins are given once a showing.
    bool coinGiftTaken;

    protected override void Awake() => _instance = this;

    /// <summary>The multiplier of a reel draw 1 to 100: ×2 up to 25, ×3 up to 65, ×4 up to 85, ×5 up to 95, else ×6.</summary>
    public static int Multiplier(int draw) => draw switch
    {
        <= 25 => 2,
        <= 65 => 3,
        <= 85 => 4,
        <= 95 => 5,
        _ => 6,
    };

    /// <summary>The strip's y with the multiplier's face in the window: −150 × (multiplier − 1).</summary>
    public static float StopY(int multiplier) => -FaceHeight * (multiplier - 1);

    protected override void OnEnable()
    {
        coin_lighting?.SetActive(true);
        openEffect?.SetActive(false);
        AudioManager._instance?.PlayBGAudio(AudioManager.MainMusic);
        _resultUI2?.SetActive(false);
        var trigger = Player._instance?.player;
        var opened = trigger?.isOpenNext ?? false;
        ShowAll(passButtons, opened);
        ShowAll(noPassButtons, !opened);
        var user = UserData._instance;
        if (user != null)
        {
            user.reallyBallID = user.chooseBallID;
            user.ShowBall(user.reallyBallID);
            BoomColour(trigger, user);
        }
        GetBtn?.SetActive(false);
        StartRoutine(ShowGetLater());
        ResetReel();
        coins = Player._instance?.GetCoinNum ?? 0;
        taken = false;
        coinGiftTaken = false;
        ScreenFill.Text(GetCoinNumT, "Coin get this bureau：" + UserData.SetNumGUI(coins));
        ScreenFill.Text(RandomBtnText, "I want to double it.");
        ScreenFill.Text(CoinNumT, UserData.SetNumGUI(coins));
        beishu = 0;
        BeishuCoinNum = coins;
        var hub = UIControl._instance;
        // The level run screen may never have been shown, so it is reached through the hub's list.
        if (hub?.dlgList[(int)DlgId.checkpointRunDlg]?.GetComponent<CheckpointRunDlg>() is { } run)
        {
            (run.timer, run.num0, run._fNum) = (0f, 0, 0f);
        }
        ball?.GameObject.SetActive(false);
        hub?.timerAnim?.GameObject.SetActive(false);
        _rankList = new List<RankData>();
        // A finish has already moved the stored level on to the next one.
        currentPointID = GameData._instance.GetInt("currentPointID", 0) - (trigger is { isFnish: true } ? 1 : 0);
        ShowAll(toHideInteach, currentPointID != 0);
        ShowAll(toShowInteach, currentPointID == 0);
        hub?.lastTime?.SetActive(false);
        if (hub != null)
        {
            hub.isGame = false;
        }
        StartRoutine(AfterShown());
    }

    /// <summary>The lane ball's explosion takes the colour of the ball given back after a trial skin.</summary>
    static void BoomColour(PlayerTrigger? trigger, UserData user)
    {
        if (trigger?.ballBoom?.GetComponentInChildren<ParticleSystem>(true) is { } boom
            && user.reallyBallID >= 0 && user.reallyBallID < user.ballBoomColors.Count)
        {
            boom.StartColor = user.ballBoomColors[user.reallyBallID];
        }
    }

    protected override void OnDisable()
    {
        if (currentPointID == 0)
        {
            ball?.GameObject.SetActive(true);
        }
    }

    protected override void Update()
    {
        // A flat picture of the ball: it turns in the screen's plane, as a turn about its upright axis shows its edge.
        ball?.Rotate(0f, 0f, -BallDegreesPerSecond * Time.DeltaTime);
        if (!isPut || _put == null)
        {
            return;
        }
        if (_put.LocalPosition.Y <= WrapY)
        {
            _put.LocalPosition = new Vector3(StripX, 0f, 0f);
        }
        _put.Translate(0f, -ReelUnit, 0f);
        putTimer++;
        if (putTimer >= time11)
        {
            putTimer = 0;
            isPut = false;
            _put.LocalPosition = new Vector3(StripX, StopY(beishu), 0f);
            SwitchReel(true);
        }
    }

    /// <summary>The dialog's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case ResultDlgLayout.ReturnBtn:
                Return();
                break;
            case ResultDlgLayout.MatchBtn:
                Leave();
                UIControl._instance?.onBtnLisenter(button);
                break;
            case ResultDlgLayout.RestartBtn or ResultDlgLayout.NextBtn:
                PlayLevel(again: button.Name == ResultDlgLayout.RestartBtn);
                break;
            case ResultDlgLayout.CoinBtn when !coinGiftTaken:
                coinGiftTaken = true;
                Popup(CoinGift, false, "Coin200");
                AudioManager._instance?.RangeBg();
                break;
            case ResultDlgLayout.GetBtn:
                TakeCoins(1, video: false);
                break;
            case ResultDlgLayout.DoubleGetBtn when !taken:
                ball?.GameObject.SetActive(false);
                Analytics.Track(Analytics.TrackResultDoubled);
                Analytics.TripleByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", () => TakeCoins(3, video: true));
                break;
            case ResultDlgLayout.LabaBtn:
                LabaUI?.SetActive(true);
                ScreenFill.Text(RandomBtnText, "I want to double it.");
                break;
            case ResultDlgLayout.GetRandomBtn:
                Popup(BeishuCoinNum, true, "CoinX" + BeishuCoinNum.ToString(CultureInfo.InvariantCulture));
                break;
            case ResultDlgLayout.RandomBtn:
                Analytics.Track(Analytics.TrackResultRandom);
                SDKTool._instan?.ShowAd("Video", "1", () => Spin(Rand.Range(1, 101)));
                break;
        }
    }

    /// <summary>The reel's video was watched: the lever is pulled and the strip runs to the drawn multiplier. A new
    /// spin draws afresh; multipliers never add up.</summary>
    public void Spin(int draw)
    {
        VideoRewards.CountWatched();
        LabaAnima?.SetTrigger(LeverTrigger);
        ScreenFill.Text(RandomBtnText, "再来一次");
        SwitchReel(false);
        GetRandomBtn?.GameObject.SetActive(true);
        Log.Info("点击观看视频随机翻倍奖励...");
        beishu = Multiplier(draw);
        Log.Info(draw.ToString(CultureInfo.InvariantCulture));
        isPut = true;
        putTimer = 0;
        BeishuCoinNum = coins * beishu;
    }

    /// <summary>Asks the server for the level's best rows; the answer is dropped when the dialog closed before it.</summary>
    public void GetloadRank(int rankStart, int rankCount, int type)
    {
        if (Net._Instance is not { } net)
        {
            Log.Error("ResultDlg: no online service; the best players stay unknown");
            return;
        }
        var record = new WorldRankings { rpc = (int)RPC.WorldRankings, rankStart = rankStart, rankCount = rankCount, type = type };
        StartRoutine(net.Send(RequestJson.Of(record), GetrankInfo));
    }

    /// <summary>The answer: the player's rank and best time on the level, and up to three best players.</summary>
    public void GetrankInfo(string reply)
    {
        Log.Info("获取排行后返回来的数据.." + ServerValues.Clip(reply));
        if (reply == Net.ErrorReply)
        {
            Log.Info(Net.NetworkErrorText);
            return;
        }
        if (ServerReply.Msgs(reply, "排行") is not { } msgs)
        {
            return;
        }
        var store = GameData._instance;
        if (RankingsReply.MyRank(msgs) is { } rank)
        {
            store.SetInt(RankingsDlg.LevelRankKey(currentPointID), rank);
            ScreenFill.Text(MyRank, RankingsReply.Band(rank));
            var best = LevelBest.Read(currentPointID);
            ScreenFill.Text(MyScore, best >= NoTime ? NoRecord : LevelBest.Text(best));
            NameText.Show(MyName, store.GetString("PlayerID", ""));
            ScreenFill.Picture(MyT, ScreenFill.Avatar(store.GetInt("TouxiangID", 0)));
        }
        var rows = RankingsReply.Rows(msgs, ladder: false);
        if (rows.Count == 0)
        {
            return;
        }
        _rankList = rows;
        var places = new[] { (FirstT, FirstName, FirstScore), (SecondT, SecondName, SecondScore), (ThirdT, ThirdName, ThirdScore) };
        for (var i = 0; i < Math.Min(TopRows, rows.Count); i++)
        {
            ScreenFill.Picture(places[i].Item1, ScreenFill.Avatar(rows[i].avatarID));
            NameText.Show(places[i].Item2, rows[i].nickName);
            ScreenFill.Text(places[i].Item3, rows[i].score.ToString(CultureInfo.InvariantCulture) + "M");
        }
    }

    IEnumerator ShowGetLater()
    {
        yield return new WaitForSeconds(GetDelay);
        GetBtn?.SetActive(true);
    }

    IEnumerator AfterShown()
    {
        yield return new WaitForSeconds(RankDelay);
        if (GameData._instance.GetInt("GameTimes", 0) == 2)
        {
            UIControl._instance?.ShowTips(TipsId.SetTip);
        }
        if (currentPointID > 0)
        {
            GetloadRank(0, TopRows, currentPointID);
        }
    }

    /// <summary>Takes the run's coins, once: they fly to the counter, then the second panel shows (on the tutorial
    /// level the way home, or the popup for tripled coins).</summary>
    void TakeCoins(int times, bool video)
    {
        if (taken)
        {
            Log.Warn("ResultDlg: the run's coins were taken already; nothing more is paid");
            return;
        }
        taken = true;
        if (video)
        {
            VideoRewards.CountWatched();
        }
        GetBtn?.SetActive(false);
        coin_lighting?.SetActive(false);
        openEffect?.SetActive(true);
        var amount = coins * times;
        if (video && currentPointID == 0)
        {
            Popup(amount, true, "CoinX" + amount.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (UserData._instance is { } user)
        {
            user.isThreeGet = video;
        }
        var hub = UIControl._instance;
        if (hub?.coinEnd != null && startCoinPos != null)
        {
            hub.CollectCoin(startCoinPos, hub.coinEnd, 10, amount, 0);
        }
        var next = currentPointID != 0 ? () => _resultUI2?.SetActive(true) : (Action)Return;
        if (UserData._instance is { } waiter)
        {
            StartRoutine(waiter.WaitCoinOver(next));
        }
        else
        {
            next();
        }
    }

    void Popup(double amount, bool changeDlg, string caption)
    {
        ball?.GameObject.SetActive(false);
        var popup = RewardPopup.Present("I don't need money", amount, caption, false, p => p.Coin);
        if (popup != null)
        {
            popup.isChangeDlg = changeDlg;
        }
    }

    /// <summary>Home: the racers stop, the mode menu shows and the current level's track is laid again.</summary>
    void Return()
    {
        Leave();
        var hub = UIControl._instance;
        if (hub == null)
        {
            return;
        }
        hub.ShowDlg(DlgId.mainDlg);
        hub.gameMode = GameMode.Checkpoint;
        UserData._instance?.RandomType();
    }

    /// <summary>The finished level again, or the next one (already the stored level), through the menu's reset.</summary>
    void PlayLevel(bool again)
    {
        var store = GameData._instance;
        if (again)
        {
            store.SetInt("currentPointID", currentPointID);
        }
        else
        {
            Log.Info("next level " + store.GetInt("currentPointID", 0).ToString(CultureInfo.InvariantCulture));
        }
        ModeLevels.Of(GameMode.Checkpoint)?.Started(currentPointID).Send();
        Return();
        ChoosePointDlg.StartCheckpoint();
        if (again)
        {
            AudioManager._instance?.RangeBg();
        }
    }

    void Leave()
    {
        ball?.GameObject.SetActive(false);
        if (UIControl._instance is { } hub)
        {
            hub.clickTimes = 1;
            foreach (var racer in hub.AIPlayers)
            {
                racer.des = true;
            }
        }
    }

    void ResetReel()
    {
        if (_put != null)
        {
            _put.LocalPosition = new Vector3(StripX, 0f, 0f);
        }
        isPut = false;
        putTimer = 0;
        SwitchReel(true);
        GetRandomBtn?.GameObject.SetActive(true);
        LabaUI?.SetActive(false);
        Coin?.SetActive(true);
    }

    void SwitchReel(bool on)
    {
        if (RandomBtn != null)
        {
            RandomBtn.Interactable = on;
        }
        if (GetRandomBtn != null)
        {
            GetRandomBtn.Interactable = on;
        }
    }

    static void ShowAll(List<GameObject> objects, bool shown)
    {
        foreach (var item in objects)
        {
            item.SetActive(shown);
        }
    }

}
