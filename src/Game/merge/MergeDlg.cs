using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page, the home page of the game: parking slots with balls that earn coins, buying, dragging
/// and merging, the player level, gift boxes, the coins earned while away, the income boosts and the task panel.
/// Its work starts when it is shown and stops when it is hidden.</summary>
[ExecutionOrder(100)]
public partial class MergeDlg : Behaviour
{
    public const int BurstEffect = 4;

    /// <summary>How far the halves of a merge split apart, in canvas units.</summary>
    public const float SplitOffset = 90f;

    public const string TeachKey = "TeachMergeTimes";
    public const string ShopOpenClip = "UI_outAnima";
    public const string QuitKey = "lastQuitStr";
    public const string NoDiamonds = "Diamonds not enough";
    public const string GroundFull = "Ball Ground is full";

    /// <summary>The quick buy's offer threshold grows by this per press; the offer opens when it reaches the draw.</summary>
    public const float OfferStep = 32f;
    public const string FreeDiamondCeiling = "The number of receipts has reached the ceiling today.";
    public const float BoostStep = 150f;
    public const float BoostCeiling = 1800f;
    public const int BoostDiamonds = 10;
    public const int OfflineTripleDiamonds = 10;
    public const int CoinPanelDiamonds = 20;
    public const int FreeDiamonds = 20;
    public const int FreeDiamondsPerDay = 3;

    /// <summary>While the page is shown its leave time is also stamped this often, so a crash does not pay the
    /// played time again as time away.</summary>
    public const float LeaveStampSeconds = 30f;

    /// <summary>The best ball levels that open the modes, with the store keys the mode menu sets on opening them.</summary>
    public static readonly (int Level, string Key)[] Unlocks =
        [(5, "Jiesuo1"), (8, "Jiesuo2"), (11, "Jiesuo3"), (12, "Jiesuo4"), (13, "Jiesuo5")];

    public static MergeDlg? _instance { get => PerWorld.Get<MergeDlg>(); set => PerWorld.Set(value); }

    // Ground and purchase.
    public LayoutPark? _layoutPark;
    public Transform? layoutPos;
    public GameObject? park;
    public GameObject? ball;
    public GameObject? gift;
    public List<Park> showParks = new();

    /// <summary>The balls made when the ground was built at the first opening.</summary>
    public List<DragOnPic> drags = new();

    public Button? PayBtn;
    public Label? coinShow;
    public Image? ballImage;
    public int nowBallLv = 1;
    public double costCoin;
    public bool isScale;
    public GameObject? desObj;
    public bool isScaleDes;

    // Page frame. The balances and the income per second show in the hub's currency bar above the page.
    public Transform? coinPos;
    public GameObject? FullTip;
    public Label? tipWord;
    public float timer;
    public GameObject? NoCoinUI;
    public Label? _offlineCoinText;
    public GameObject? NoDiamondUI;
    public GameObject? Tip;
    public GameObject? mergeLighting;
    public GameObject? gameLighting;
    public string lastLeaveStr = "lastLeaveStr";
    public int differSecond;
    public bool isOffLine;
    public double _coinNum;
    public GameObject? OffLineUI;
    public Label? _offCoinNum;
    public Button? offLineBtn;

    // Race ball pad.
    public Image? raceBall;
    public Label? raceBallLevel;

    // Tutorial and merge effects.
    public GameObject? TeachBuy;
    public GameObject? TeachMerge;
    public GameObject? TeachStart;
    public Image? left;
    public Image? right;
    public Image? image1;
    public Image? image2;
    public Image? image3;
    public Image? image4;
    public GameObject? mergingEffect;
    public List<GameObject> overMergeEffects = new();
    public Transform? mergePos;
    public GameObject? MergeUI;

    /// <summary>The new-level panel's picture of the level just made.</summary>
    public Image? newBall;
    public Label? mergeName;
    public Label? mergeWord;
    public Slider? mergeSpeedSlider;
    public Slider? mergeGetSlider;
    public Button? CloseMergeBtn;
    public Transform? endPos;
    public GameObject? expEffect;
    public bool isUp;

    // Player level.
    public Label? myLevel;
    public Image? exp;
    public GameObject? LvUpUI;
    public Label? upLv;
    public Label? upCoin;
    public Label? upDiamond;
    public Label? upPark;

    /// <summary>The level-up reward waiting on the panel; coins as a double, which no level outgrows.</summary>
    public double getCoin;
    public int getDiamond;

    // Boosts.
    public Label? mergeEndtimer;
    public Label? addEndtimer;
    public Label? mergeX5timer;
    public GameObject? AddSpeedUI;
    public Image? addSlider;
    public GameObject? AddAnima;
    public GameObject? doubleAdd;
    public GameObject? fiveAdd;
    public GameObject? SpeedEffect;
    public GameObject? AddEffect;

    // Tasks.
    public GameObject? MaskUI;
    public GameObject? maskTip;
    public GameObject? MaskScrollView;
    public GameObject? AchieveScrollView;
    public GameObject? OpenMaskBtn;
    public GameObject? OpenAchieveBtn;
    public List<MaskInfo> _maskInfo = new();
    public GameObject? maskObj;
    public Transform? maskParent;
    public List<AchieveInfo> _achieveInfo = new();
    public GameObject? achieveObj;
    public Transform? achieveParent;

    // The ball shop.
    public Animation? ShopUI;
    public GameObject? _ballInfo;
    public Transform? _ballParent;
    public List<BallInfo> infos = new();
    public Label? shopCoinShow;
    public Label? shopDiaShow;

    /// <summary>The advanced-ball offer panel.</summary>
    public GameObject? AdvancedOffer;

    readonly List<BallMerge> merges = new();
    double shownShopCoins = double.NaN;
    double shownShopDiamonds = double.NaN;
    double shownGashaponCoins = double.NaN;
    double shownGashaponDiamonds = double.NaN;
    int shownBoost = int.MinValue;
    int shownFive = int.MinValue;
    float sinceStamp;
    bool offlinePending;
    bool levelUpPending;

    protected override void Awake()
    {
        _instance = this;
        MergeContent.Fill(User);
    }


    public static UserData User => UserData._instance ?? throw new InvalidOperationException("UserData is not awake");

    public static AppData Economy => AppData.Instance;

    /// <summary>The purchase pop: 1.5 times the size and back, 0.2 s each way.</summary>
    public static Tween Pop(Transform target)
        => Tween.Sequence().Append(target.ScaleTo(1.5f, 0.2f)).Append(target.ScaleTo(1f, 0.2f));

    protected override void OnEnable()
    {
        var economy = Economy;
        var user = User;
        maskTip?.SetActive(false);
        RefreshTaskRows();
        OpenDailyTab();
        MaskUI?.SetActive(false);
        SetPayEnabled(true);
        if (left != null)
        {
            left.Color = Color.White;
        }
        if (right != null)
        {
            right.Color = Color.White;
        }
        TeachBuy?.SetActive(false);
        TeachMerge?.SetActive(false);
        TeachStart?.SetActive(false);
        if (GameData._instance.GetInt(TeachKey, 0) == 0 && economy.MaxBallLv == 1)
        {
            TeachBuy?.SetActive(true);
        }
        ShowUnlockHint();
        if (isUp)
        {
            // The new-level panel that would have run this level-up was cut short by leaving the page.
            isUp = false;
            LevelUp();
        }
        SetFogAlpha(0f);
        isOffLine = false;
        _coinNum = 0;
        OffLineUI?.SetActive(false);
        NoCoinUI?.SetActive(false);
        mergingEffect?.SetActive(false);
        foreach (var effect in overMergeEffects)
        {
            effect.SetActive(false);
        }
        image1?.GameObject.SetActive(false);
        image2?.GameObject.SetActive(false);
        image3?.GameObject.SetActive(false);
        image4?.GameObject.SetActive(false);
        newBall?.GameObject.SetActive(false);
        mergeLighting?.SetActive(true);
        gameLighting?.SetActive(false);
        AddAnima?.SetActive(false);
        AddEffect?.SetActive(false);
        SpeedEffect?.SetActive(false);
        if (addSlider != null)
        {
            addSlider.FillAmount = 0f;
        }
        AddSpeedUI?.SetActive(false);
        if (desObj != null)
        {
            desObj.Transform.LocalScale = new Vector3(0.6f);
        }
        expEffect?.SetActive(false);
        OnRefresh();
        ShowLevel();
        var firstOpening = layoutPos != null && layoutPos.ChildCount == 0;
        differSecond = GetDifferSecond(firstOpening);
        MergeUI?.SetActive(false);
        LvUpUI?.SetActive(levelUpPending);
        FullTip?.SetActive(false);
        if (firstOpening)
        {
            BuildGround();
        }
        PayTimeAway();
        shownBoost = shownFive = int.MinValue;
        ShowBoostTimes(user);
        CreateGift();
        RefreshGetSpeed();
        CreateOrRefresh();
        ShowRaceBall();
        ShopUI?.GameObject.SetActive(false);
        ResetWindfalls();
        ResetSideBar();
        ChooseUI?.SetActive(false);
        CreateOrFreshSkin();
        // The offer panel is drawn with the page; the hub holds it for the screens that look it up there.
        if (UIControl._instance is { advancedDlg: null } hub)
        {
            hub.advancedDlg = AdvancedOffer;
        }
        sinceStamp = 0f;
    }

    protected override void OnDisable()
    {
        foreach (var parked in GameObject.GetComponentsInChildren<DragOnPic>(includeInactive: true))
        {
            parked.CancelDrag();
        }
        FinishMerges();
        SettleWindfalls();
        if (offlinePending)
        {
            // Leaving with the panel open pays the single amount rather than dropping it.
            offlinePending = false;
            if (UserData._instance is { } user)
            {
                user.CoinNum += _coinNum;
            }
            OffLineUI?.SetActive(false);
        }
        SetFogAlpha(1f);
        SyncBallLv();
        Economy.SaveData();
        if (gameLighting != null)
        {
            mergeLighting?.SetActive(false);
            gameLighting.SetActive(true);
        }
        StampLeave(lastLeaveStr);
    }

    protected override void OnDestroy() => StampLeave(QuitKey);

    /// <summary>The level-up reward lives only on its panel, so quitting with it open pays the single amount rather
    /// than dropping it; the level itself is already saved.</summary>
    protected override void OnApplicationQuit()
    {
        if (!levelUpPending || UserData._instance is not { } user)
        {
            return;
        }
        levelUpPending = false;
        user.DiamondNum += getDiamond;
        user.CoinNum += getCoin;
        getCoin = 0;
        getDiamond = 0;
        LvUpUI?.SetActive(false);
        Economy.SaveData();
    }

    protected override void Update()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        ShowBoostTimes(user);
        if (addSlider != null)
        {
            addSlider.FillAmount = user._endTimer / BoostCeiling;
        }
        if (ShopUI != null && ShopUI.GameObject.ActiveSelf)
        {
            ShowBalance(shopCoinShow, user.CoinNum, ref shownShopCoins);
            ShowBalance(shopDiaShow, user.DiamondNum, ref shownShopDiamonds);
        }
        if (GashaponUI != null && GashaponUI.ActiveSelf)
        {
            ShowBalance(GashaponCoin, user.CoinNum, ref shownGashaponCoins);
            ShowBalance(GashaponDiamond, user.DiamondNum, ref shownGashaponDiamonds);
        }
        if (FullTip != null && FullTip.ActiveSelf)
        {
            timer += Time.DeltaTime;
            if (timer >= 1f)
            {
                timer = 0f;
                FullTip.SetActive(false);
            }
        }
        UpdateAirdrop();
        sinceStamp += Time.UnscaledDeltaTime;
        if (sinceStamp >= LeaveStampSeconds)
        {
            sinceStamp = 0f;
            StampLeave(lastLeaveStr);
        }
    }

    /// <summary>"mm:ss" of a number of seconds.</summary>
    public static string ShowTime(int t) => TimeAway.ShowTime(t);
}
