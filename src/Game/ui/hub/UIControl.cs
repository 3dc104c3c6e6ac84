using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.menus.settings;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.ui.hub;

/// <summary>The hub of the user interface. Every screen is a scene object in one of its two lists, the dialogs by
/// <see cref="DlgId"/> and the tips by <see cref="TipsId"/>, switched on and off by position; the hub shows one
/// dialog (with at most the settings as an overlay) and one tip at a time. It also fills the header, runs the daily
/// reset and the free-spin countdown, keeps the state the whole game polls (the mode and the lane-run flags), and
/// flies reward icons to the counters.</summary>
public sealed partial class UIControl : Behaviour
{
    /// <summary>Clock texts are stored in one fixed form with the date, so they read back on any machine and a day
    /// away counts as a day.</summary>
    public const string ClockFormat = "yyyy-MM-dd HH:mm";

    public static UIControl? _instance { get => PerWorld.Get<UIControl>(); set => PerWorld.Set(value); }

    public GameObject? r_propObj;
    public GameObject? xinObj;
    public GameObject? coinObj;
    public GameObject? diamondsObj;
    public GameObject? r_propEnd;
    public GameObject? xinEnd;
    public GameObject? coinEnd;
    public GameObject? diamondEnd;
    public Label? MyName;
    public Image? MyTouxiang;
    public RectTransform? rectTransform;
    public Animation? feidieBgAnima;
    public Animation? starsAnima;
    public bool isAll = true;
    public List<int> noHaveID = new();
    public List<int> noHaveWords = new();
    public int tryIndex;
    public Animator? timerAnim;
    public GameObject? lastTime;
    public GameObject? AddCoin;
    public GameObject? AddSkin;
    public Animation? addCoinAnima1;
    public Animation? addCoinAnima2;
    public Animation? addCoinAnima3;
    public Animation? addSkinAnima1;
    public Animation? addSkinAnima2;
    public Animation? addSkinAnima3;
    public Animation? reduceCoinAnima;
    public GameMode gameMode = GameMode.Checkpoint;
    public bool isGame;
    public bool isStart = true;
    public bool isEnd;
    public List<GameObject?> dlgList = new();
    public List<GameObject?> tipsList = new();
    public int clickTimes;
    public Label? skinText;
    public Label? coinText;
    public Label? _coinText;
    public Label? diamondText;
    public Label? getSpeedText;
    public Label? xinText;
    public Label? _xinText;
    public Label? _diamondText;
    public Label? openXin;
    public Label? openDia;
    public List<Toggle> Toggles = new();
    public List<AIPlayer> AIPlayers = new();
    public float _time;
    public int _minute;
    public int _second;
    public Label? OnlineTime_Main;
    public Label? OnlineTime_Table;
    public GameObject? rewardTip;
    public GameObject? noticeTip;
    public GameObject? advancedDlg;
    public int nowId;
    public GameObject? version;
    public GameObject? adTip;
    public string LastTableTimer = "LastTableTimer";
    public List<Label> currentPlayers = new();
    public int player0;
    public int players;
    public float t;
    public Vector3 v1 = new(-360f, 385f, 0f);
    public Vector2 v2 = new(720f, 800.6f);
    public bool isScaleCoin;

    /// <summary>The popups that open by themselves (the daily sign-in, the time-away earnings) show one at a time,
    /// the sign-in first.</summary>
    public readonly PopupQueue popups = new();

    /// <summary>The run screens' pause menus: while one shows, the game stays paused whatever an advert answers.</summary>
    public List<GameObject> pauseMenus = new();

    // What the counters and the countdown show now (NaN: nothing yet).
    double shownSkins = double.NaN;
    double shownCoins = double.NaN;
    double shownDiamonds = double.NaN;
    double shownHearts = double.NaN;
    double shownSpeed = double.NaN;
    int shownSeconds = -1;

    protected override void Awake()
    {
        _instance = this;
        // The popups that open themselves while the scene starts wait for the daily sign-in.
        popups.Hold();
    }

    protected override void Start()
    {
        var store = GameData._instance;
        t = 0f;
        DrawOnlineCounters();
        NameText.Show(MyName, store.GetString("PlayerID", ""));
        var avatars = UserData._instance?._touxiangSprites;
        var avatar = store.GetInt("TouxiangID", 0);
        if (MyTouxiang != null && avatars != null && avatar >= 0 && avatar < avatars.Count)
        {
            MyTouxiang.Sprite = avatars[avatar];
        }
        ShowVersion();
        if (rectTransform != null && (float)Screen.Width / Screen.Height >= 0.5625f)
        {
            rectTransform.LocalPosition = v1;
            rectTransform.SizeDelta = v2;
        }
        ShowDlg(DlgId.MergeDlg);
        _time = store.GetFloat("OnlineTime", 0f);
        CheckLastTable();
        starsAnima?.GameObject.SetActive(false);
        feidieBgAnima?.GameObject.SetActive(false);
        timerAnim?.GameObject.SetActive(false);
        reduceCoinAnima?.GameObject.SetActive(false);
        AddCoin?.SetActive(false);
        AddSkin?.SetActive(false);
        addCoinAnima1?.GameObject.SetActive(false);
        addCoinAnima2?.GameObject.SetActive(false);
        addCoinAnima3?.GameObject.SetActive(false);
        lastTime?.SetActive(false);
        var road = RoadControl._instance;
        road?.CreateStart();
        road?.CreateCheckpoint();
        road?.CreateEnd();
        HideAIPlayer();
        MaterialControl._instance?.InitColor();
        clickTimes = 1;
        StartOfDay();
        popups.Release();
    }

    protected override void Update()
    {
        t += Time.DeltaTime;
        if (t >= 5f)
        {
            t = 0f;
            DrawOnlineCounters();
        }
        rewardTip?.SetActive(GameData._instance.GetInt("getReward", 0) == 0);
        popups.Update();
        var dialog = GetDlgId();
        // The mode menu has the sign-in among its own page buttons.
        rectTransform?.GameObject.SetActive(dialog == (int)DlgId.MergeDlg);
        MergeDlg._instance?.EarnWhileHidden(Time.UnscaledDeltaTime);
        Refresh();
        RefreshCounters();
    }

    protected override void OnDisable() => StampLastTable(_time);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SetDateTime();
        }
        else if (dlgList.Count > (int)DlgId.runDlg && dlgList[(int)DlgId.runDlg] is { ActiveInHierarchy: true })
        {
            GetDateTime();
        }
    }

    /// <summary>Shows exactly the dialog at the position, walking the list upwards, so a dialog below the old one
    /// is shown before the old one is hidden. One already shown is left as it is; -1 or a number outside the list
    /// hides every dialog.</summary>
    public void ShowDlg(int dlgId) => ShowOnly(dlgList, dlgId);

    public void ShowDlg(DlgId dlgId) => ShowDlg((int)dlgId);

    /// <summary>Shows the dialog at the position over the others (the settings overlay); a number outside the list
    /// does nothing.</summary>
    public void ShowDlgOne(int dlgId)
    {
        if (dlgId >= 0 && dlgId < dlgList.Count)
        {
            dlgList[dlgId]?.SetActive(true);
        }
    }

    public void ShowDlgOne(DlgId dlgId) => ShowDlgOne((int)dlgId);

    /// <summary>As <see cref="ShowDlg(int)"/>, on the tips: the tip that asked for another one is hidden by it.</summary>
    public void ShowTips(int tipsId) => ShowOnly(tipsList, tipsId);

    public void ShowTips(TipsId tipsId) => ShowTips((int)tipsId);

    public bool PauseMenuShown => pauseMenus.Exists(menu => menu.ActiveInHierarchy);

    /// <summary>The lowest position whose dialog is shown, or -1.</summary>
    public int GetDlgId()
    {
        for (var i = 0; i < dlgList.Count; i++)
        {
            if (dlgList[i] is { ActiveInHierarchy: true })
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Kept for the dialogs that call it when they close; it has nothing to do.</summary>
    public void ResetToggles()
    {
    }

    public void HideAIPlayer()
    {
        foreach (var racer in AIPlayers)
        {
            racer.GameObject.SetActive(false);
        }
    }

    public void ShowAIPlayer()
    {
        foreach (var racer in AIPlayers)
        {
            racer.GameObject.SetActive(true);
        }
    }

    /// <summary>The version label shows what the app reports; with no answer there is nothing to show.</summary>
    void ShowVersion()
    {
        if (version == null)
        {
            return;
        }
        SDKTool._instan?.GetAppVersion();
        if (version.GetComponentInChildren<Label>() is not { Text.Length: > 0 })
        {
            version.SetActive(false);
        }
    }

    /// <summary>One step of the free-spin countdown: the wheel offers its free spin while the time is up, and the
    /// two labels show the minutes and seconds left.</summary>
    public void Refresh()
    {
        var wheel = TableTip._intance;
        if (_time <= 0f)
        {
            _time = 0f;
            wheel?.WatchBtn?.GameObject.SetActive(false);
            wheel?.LuckBtn?.GameObject.SetActive(true);
        }
        else
        {
            wheel?.WatchBtn?.GameObject.SetActive(true);
            wheel?.LuckBtn?.GameObject.SetActive(false);
        }
        _time -= Time.DeltaTime;
        var seconds = (int)MathF.Max(_time, 0f);
        _minute = seconds % 3600 / 60;
        _second = seconds % 60;
        if (seconds == shownSeconds)
        {
            return;
        }
        shownSeconds = seconds;
        var text = string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", _minute, _second);
        if (OnlineTime_Main != null)
        {
            OnlineTime_Main.Text = text;
        }
        if (OnlineTime_Table != null)
        {
            OnlineTime_Table.Text = text;
        }
    }

    /// <summary>Takes the time the game was away off the free-spin countdown: an hour or more away gives the free
    /// spin, less takes the minutes and seconds off; a stamp later than now (the clock was set back) changes
    /// nothing.</summary>
    public void CheckLastTable()
    {
        var store = GameData._instance;
        var now = GameClock.Now;
        var stamp = ReadClock(store.GetString(LastTableTimer, ClockText(now)), now);
        var elapsed = now - stamp;
        if (elapsed.Hours >= 1 || elapsed.Days >= 1)
        {
            _time = 0f;
            store.SetFloat("OnlineTime", 0f);
        }
        else if (elapsed.Minutes is >= 1 and <= 59)
        {
            _time = MathF.Max(0f, _time - (elapsed.Minutes * 60 + elapsed.Seconds));
            store.SetFloat("OnlineTime", _time);
        }
        else if (elapsed.Seconds is >= 1 and <= 59)
        {
            _time = MathF.Max(0f, _time - elapsed.Seconds);
            store.SetFloat("OnlineTime", _time);
        }
    }

    /// <summary>Stores the moment the free-spin countdown was left and what was left of it, so the next start can take
    /// the time away off it. The hub does it when it is hidden; the wheel and the quit confirmation too.</summary>
    public void StampLastTable(float timeLeft)
    {
        var store = GameData._instance;
        store.SetString(LastTableTimer, ClockText(GameClock.Now));
        store.SetFloat("OnlineTime", timeLeft);
    }

    public static string ClockText(DateTime time) => time.ToString(ClockFormat, CultureInfo.InvariantCulture);

    /// <summary>A stored clock text, or the fallback when it cannot be read, so a damaged stamp costs nothing.</summary>
    public static DateTime ReadClock(string text, DateTime fallback)
    {
        if (DateTime.TryParseExact(text, ClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return time;
        }
        Log.Warn($"UIControl: the stored clock text \"{text}\" is not {ClockFormat}; it counts as now");
        return fallback;
    }

    void StartOfDay()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        if (user.CheckLastLogIn() == 1)
        {
            var economy = AppData.Instance;
            economy.FirstAD_Merge = 0;
            economy.getXinNum = 0;
            economy.getDiamondNum = 0;
            economy.getNiudanNum = 0;
            economy.mergeTimes_20 = 0;
            economy.maxDis_5000 = 0;
            economy.getGoldeggNum_100 = 0;
            economy.getADTimes_5 = 0;
            economy.useDiaTimes_5 = 0;
            economy.isGetMask = new List<int> { 0, 0, 0, 0, 0 };
            // The sign-in tip stores today at once; the reset is saved with it, or a crash would lose it for the day.
            economy.SaveData();
            ShowSignIn();
        }
        else if (GameData._instance.GetInt("getReward", 0) == 0)
        {
            ShowSignIn();
        }
    }

    /// <summary>Shows a popup that opens by itself, after the one showing has closed; without a hub, at once.</summary>
    public static void ShowPopup(GameObject? popup)
    {
        if (popup == null)
        {
            return;
        }
        if (_instance == null)
        {
            popup.SetActive(true);
            return;
        }
        _instance.popups.Show(popup);
    }

    void ShowSignIn()
    {
        var signIn = (int)TipsId.RewardTip;
        popups.ShowFirst(() => ShowTips(signIn), () => signIn < tipsList.Count && tipsList[signIn]?.ActiveInHierarchy == true);
    }

    void DrawOnlineCounters()
    {
        var q = (GameClock.Now.Hour + 6) / 2;
        player0 = (int)(MathF.Sin(q) * 40000f) + 100000;
        foreach (var label in currentPlayers)
        {
            players = player0 + Rand.Range(-5000, 5000);
            label.ShowNumber(players, "Playing");
        }
    }

    /// <summary>The counters follow the balances; a text is made again only when its number changed, so a steady
    /// header costs nothing.</summary>
    void RefreshCounters()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        if (Changed(ref shownSkins, user.SkinNum))
        {
            skinText?.ShowNumber(user.SkinNum);
        }
        if (Changed(ref shownCoins, user.CoinNum))
        {
            coinText?.ShowNumGUI(user.CoinNum);
            _coinText?.ShowNumGUI(user.CoinNum);
        }
        if (Changed(ref shownDiamonds, user.DiamondNum))
        {
            diamondText?.ShowNumGUI(user.DiamondNum);
            _diamondText?.ShowNumGUI(user.DiamondNum);
            openDia?.ShowNumGUI(user.DiamondNum);
        }
        if (Changed(ref shownHearts, user._xinNum))
        {
            xinText?.ShowNumber(user._xinNum);
            _xinText?.ShowNumGUI(user._xinNum);
            openXin?.ShowNumGUI(user._xinNum);
        }
        if (Changed(ref shownSpeed, user.getSpeed))
        {
            getSpeedText?.ShowNumGUI(user.getSpeed, suffix: "/S");
        }
    }

    static bool Changed(ref double shown, double value)
    {
        if (shown.Equals(value))
        {
            return false;
        }
        shown = value;
        return true;
    }

    static void ShowOnly(List<GameObject?> screens, int position)
    {
        for (var i = 0; i < screens.Count; i++)
        {
            screens[i]?.SetActive(i == position);
        }
    }
}
