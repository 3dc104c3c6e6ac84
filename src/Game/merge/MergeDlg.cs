using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page, the home page of the game: parking slots with balls that earn coins, buying, dragging
/// and merging, the player level, gift boxes, the coins earned while away, the income boosts and the task panel.
/// Its work starts when it is shown and stops when it is hidden.</summary>
[ExecutionOrder(100)]
public class MergeDlg : Behaviour
{
    public const int BurstEffect = 4;

    /// <summary>How far the halves of a merge split apart, in canvas units.</summary>
    public const float SplitOffset = 90f;

    public const string TeachKey = "TeachMergeTimes";
    public const string ShopOpenClip = "UI_outAnima";
    public const string QuitKey = "lastQuitStr";
    public const string NoDiamonds = "Diamonds not enough";
    public const string GroundFull = "Ball Ground is full";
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

    public static MergeDlg? _instance;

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

    readonly List<BallMerge> merges = new();
    double shownShopCoins = double.NaN;
    double shownShopDiamonds = double.NaN;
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

    /// <summary>Closes the page's side bar.</summary>
    public void CloseSliderBarUI()
    {
    }

    internal static void ResetStatics() => _instance = null;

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
        sinceStamp = 0f;
    }

    protected override void OnDisable()
    {
        foreach (var parked in GameObject.GetComponentsInChildren<DragOnPic>(includeInactive: true))
        {
            parked.CancelDrag();
        }
        FinishMerges();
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
        if (FullTip != null && FullTip.ActiveSelf)
        {
            timer += Time.DeltaTime;
            if (timer >= 1f)
            {
                timer = 0f;
                FullTip.SetActive(false);
            }
        }
        sinceStamp += Time.UnscaledDeltaTime;
        if (sinceStamp >= LeaveStampSeconds)
        {
            sinceStamp = 0f;
            StampLeave(lastLeaveStr);
        }
    }

    /// <summary>"mm:ss" of a number of seconds.</summary>
    public static string ShowTime(int t) => TimeAway.ShowTime(t);

    // ---- Economy: buying and the ground ----

    /// <summary>Buys a ball into the first free slot: for coins, for diamonds, or free after a video; level -1 is
    /// the quick-buy level. Returns the new ball, or null when the balance is short or the ground is full.</summary>
    public DragOnPic? CreateBall(double _costCoin, bool isCoinPay, bool isFree, int _id)
    {
        var user = User;
        var economy = Economy;
        if (!isFree)
        {
            if (isCoinPay && user.CoinNum < _costCoin)
            {
                Log.Info("金币不足...");
                Analytics(123, "金币不足界面展示次数");
                ShowNoCoin();
                return null;
            }
            if (!isCoinPay && user.DiamondNum < _costCoin)
            {
                ShowNoDiamond();
                return null;
            }
        }
        var slot = FirstEmptyPark();
        if (slot == null || ball == null)
        {
            Log.Info("无空车位,...");
            ShowFullTip(GroundFull);
            RefreshGround();
            return null;
        }
        if (!isFree)
        {
            if (isCoinPay)
            {
                user.CoinNum -= _costCoin;
            }
            else
            {
                user.DiamondNum -= _costCoin;
                CountDiamondsSpent((int)_costCoin);
            }
        }
        var made = Instantiate(ball, slot.ballParent).GetComponent<DragOnPic>()!;
        made.Transform.LocalPosition = Vector3.Zero;
        made.id = _id == -1 ? nowBallLv : _id;
        made.Refresh();
        economy.ballLv[slot.index] = made.id;
        economy.coinRatesDic[made.id] = economy.coinRatesDic.GetValueOrDefault(made.id) + 1;
        OnRefresh();
        RefreshGround();
        if (!isScale)
        {
            isScale = true;
            Pop(made.Transform).OnComplete(() => isScale = false);
        }
        return made;
    }

    /// <summary>The quick-buy button: buys the best-value ball at its price.</summary>
    public void CreateBtn()
    {
        RefreshGround();
        if (GameData._instance.GetInt(TeachKey, 0) == 0 && Economy.MaxBallLv == 1)
        {
            Analytics(179, "引导步骤1购买次数");
            TeachBuy?.SetActive(false);
            TeachMerge?.SetActive(true);
        }
        AudioManager._instance?.PlayAudioEffect("buyBall", false);
        OnRefresh();
        CreateBall(costCoin, isCoinPay: true, isFree: false, _id: -1);
    }

    /// <summary>Sets the quick-buy level and its price.</summary>
    public void MinimumCoinCost()
    {
        var economy = Economy;
        (nowBallLv, costCoin) = MergeEconomy.MinimumCoinCost(economy.MaxBallLv, economy.coinRatesDic);
    }

    /// <summary>Adds a slot at the end of the ground.</summary>
    public void CreatePark()
    {
        var economy = Economy;
        CreateParkStart(economy.ballLv.Count);
        economy.ballLv.Add(0);
    }

    /// <summary>Rebuilds the slot of a saved entry.</summary>
    public void CreateParkStart(int index)
    {
        if (park == null || layoutPos == null || _layoutPark == null)
        {
            return;
        }
        var slot = Instantiate(park, layoutPos).GetComponent<Park>()!;
        slot.index = index;
        _layoutPark.parks.Add(slot);
        _layoutPark.RefreshLayout();
    }

    /// <summary>Collects the slots that hold something.</summary>
    public void ShowballParks()
    {
        showParks = new List<Park>();
        if (_layoutPark == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (!slot.IsEmpty)
            {
                showParks.Add(slot);
            }
        }
    }

    /// <summary>Coins per second of the whole ground.</summary>
    public void RefreshGetSpeed()
    {
        var user = User;
        user.getSpeed = 0;
        foreach (var level in Economy.ballLv)
        {
            if (level != 0)
            {
                user.getSpeed += MergeEconomy.Rate(level);
            }
        }
        Economy.getSpeed = user.getSpeed;
    }

    /// <summary>Places queued gift boxes in empty slots.</summary>
    public void CreateGift()
    {
        var economy = Economy;
        if (economy._GiftBoxes.Count == 0 || _layoutPark == null || gift == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (economy._GiftBoxes.Count == 0)
            {
                break;
            }
            if (slot.index < economy.ballLv.Count && economy.ballLv[slot.index] == 0 && slot.IsEmpty)
            {
                economy.ballLv[slot.index] = MergeEconomy.GiftBoxLevel;
                MakeGiftBox(slot);
                economy._GiftBoxes.RemoveAt(0);
            }
        }
    }

    /// <summary>After every change of the ground: the slot image, queued boxes, the income figure, the shop rows.</summary>
    public void RefreshGround()
    {
        SyncBallLv();
        ShowballParks();
        CreateGift();
        ShowballParks();
        RefreshGetSpeed();
        if (infos.Count > 0)
        {
            CreateOrRefresh();
        }
    }

    public void RefreshGroundAndSave()
    {
        RefreshGround();
        Economy.SaveData();
    }

    /// <summary>The ground refresh, then the quick-buy level, price and picture.</summary>
    public void OnRefresh()
    {
        RefreshGround();
        MinimumCoinCost();
        if (coinShow != null)
        {
            coinShow.Text = UserData.SetNumGUI(costCoin);
        }
        var sprites = User.ballInfoSprites;
        if (ballImage != null && nowBallLv >= 1 && nowBallLv <= sprites.Count)
        {
            ballImage.Sprite = sprites[nowBallLv - 1];
        }
    }

    /// <summary>Writes what each slot holds into the saved slot levels, so the saved image always matches the ground.</summary>
    public void SyncBallLv()
    {
        if (_layoutPark == null)
        {
            return;
        }
        var levels = Economy.ballLv;
        foreach (var slot in _layoutPark.parks)
        {
            if (slot.index >= 0 && slot.index < levels.Count)
            {
                levels[slot.index] = slot.SavedLevel;
            }
        }
    }

    public void onScaleDes() => ScaleDes(1f);

    public void offScaleDes() => ScaleDes(0.6f);

    void ScaleDes(float scale)
    {
        if (isScaleDes || desObj == null)
        {
            return;
        }
        isScaleDes = true;
        var target = desObj.Transform;
        target.ScaleTo(scale, 0.25f).OnComplete(() =>
        {
            target.LocalScale = new Vector3(scale);
            isScaleDes = false;
        });
    }

    Park? FirstEmptyPark()
    {
        if (_layoutPark == null)
        {
            return null;
        }
        foreach (var slot in _layoutPark.parks)
        {
            if (slot.IsEmpty)
            {
                return slot;
            }
        }
        return null;
    }

    void BuildGround()
    {
        var economy = Economy;
        drags = new List<DragOnPic>();
        for (var i = 0; i < economy.ballLv.Count; i++)
        {
            CreateParkStart(i);
            economy.MaxBallLv = Math.Max(economy.MaxBallLv, Math.Min(economy.ballLv[i], MergeEconomy.MaxLevel));
        }
        if (_layoutPark == null || ball == null)
        {
            return;
        }
        foreach (var slot in _layoutPark.parks)
        {
            var level = economy.ballLv[slot.index];
            if (level > 0)
            {
                var made = Instantiate(ball, slot.ballParent).GetComponent<DragOnPic>()!;
                made.Transform.LocalPosition = Vector3.Zero;
                made.id = Math.Min(level, MergeEconomy.MaxLevel);
                made.Refresh();
                drags.Add(made);
            }
            else if (level == MergeEconomy.GiftBoxLevel)
            {
                Log.Info("新建空投成功...");
                MakeGiftBox(slot);
            }
        }
    }

    void MakeGiftBox(Park slot)
    {
        var box = Instantiate(gift!, slot.ballParent).GetComponent<GiftBox>()!;
        box.Transform.LocalPosition = Vector3.Zero;
        box._index = slot.index;
    }

    // ---- The ball shop ----

    /// <summary>Builds the 30 shop rows on the first call and fills them again on every later one.</summary>
    public void CreateOrRefresh()
    {
        if (_ballParent == null || _ballInfo == null)
        {
            return;
        }
        if (_ballParent.ChildCount == 0)
        {
            infos = new List<BallInfo>();
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                var row = Instantiate(_ballInfo, _ballParent).GetComponent<BallInfo>()!;
                row.Transform.LocalScale = Vector3.One;
                FillShopRow(row, level);
                infos.Add(row);
            }
            return;
        }
        for (var i = 0; i < infos.Count; i++)
        {
            FillShopRow(infos[i], i + 1);
        }
    }

    /// <summary>A row's prices, texts and state: coins for low levels, a video for the level three below the
    /// best, diamonds for two below, locked above.</summary>
    void FillShopRow(BallInfo row, int level)
    {
        var user = User;
        var best = Economy.MaxBallLv;
        row._id = level;
        var price = MergeEconomy.CoinPrice(level, Economy.coinRatesDic.GetValueOrDefault(level));
        var diamonds = level <= user.diaPriceList.Count ? user.diaPriceList[level - 1] : 0;
        SetText(row._coinNum, UserData.SetNumGUI(price));
        SetText(row._diamondNum, UserData.SetNumGUI(diamonds));
        SetText(row._lv, "LV." + level.ToString(CultureInfo.InvariantCulture));
        SetText(row._getSpeed, UserData.SetNumGUI(MergeEconomy.Rate(level)) + "/S");
        if (level <= user.ballInfoNames.Count)
        {
            SetText(row._name, user.ballInfoNames[level - 1]);
        }
        if (row._ballColor != null && level <= user.ballInfoSprites.Count)
        {
            row._ballColor.Sprite = user.ballInfoSprites[level - 1];
        }
        var button = row.PayBtn;
        button?.OnClick.RemoveAllListeners();
        var coins = level <= best - 4 || level == 1;
        var video = !coins && level == best - 3;
        var forDiamonds = !coins && level == best - 2;
        row._coinNum?.GameObject.SetActive(coins);
        row.watch?.SetActive(video);
        row._diamondNum?.GameObject.SetActive(forDiamonds);
        row.suo?.SetActive(!coins && !video && !forDiamonds);
        if (row._ballColor != null)
        {
            row._ballColor.Color = level > best ? Color.Black : Color.White;
        }
        var open = video || forDiamonds || (coins && user.CoinNum >= price);
        if (button != null)
        {
            button.Interactable = open;
        }
        row.noPay?.SetActive(!open);
        if (button == null || !open)
        {
            return;
        }
        if (coins)
        {
            button.OnClick.AddListener(() => ShopBuy(row, price, isCoinPay: true, isFree: false));
        }
        else if (video)
        {
            button.OnClick.AddListener(() => ShopVideoBuy(row, price));
        }
        else
        {
            button.OnClick.AddListener(() =>
            {
                Analytics(121, "商店钻石购买球次数");
                ShopBuy(row, diamonds, isCoinPay: false, isFree: false);
            });
        }
    }

    void ShopBuy(BallInfo row, double price, bool isCoinPay, bool isFree)
    {
        AudioManager._instance?.PlayAudioEffect("buyBall", false);
        row.buyAnima?.Play(BallInfo.BuyClip);
        CreateBall(price, isCoinPay, isFree, row._id);
        ShowballParks();
        CreateOrRefresh();
        RefreshGetSpeed();
    }

    /// <summary>The video buy asks for a free slot first, so a watched video is never spent on a full ground.</summary>
    void ShopVideoBuy(BallInfo row, double price)
    {
        if (FirstEmptyPark() == null)
        {
            ShowFullTip(GroundFull);
            return;
        }
        Video(() =>
        {
            VideoRewards.CountWatched();
            Analytics(122, "商店界面广告购买球次数");
            ShopBuy(row, price, isCoinPay: true, isFree: true);
        });
    }

    static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    static void ShowBalance(Label? label, double value, ref double shown)
    {
        if (label == null || value == shown)
        {
            return;
        }
        shown = value;
        label.Text = UserData.SetNumGUI(value);
    }

    // ---- Time away ----

    /// <summary>Seconds since the page was last hidden, at most 5400 and never below 0, and whether the offline
    /// panel is due. On the first opening after a start, the saved double-speed time loses the time the game was
    /// not running; on later openings the live timer already counted the time away.</summary>
    public int GetDifferSecond(bool firstOpening)
    {
        var store = GameData._instance;
        var now = GameClock.Now;
        var leave = TimeAway.Parse(store.GetString(lastLeaveStr, ""));
        if (firstOpening)
        {
            var stopped = leave;
            if (TimeAway.Parse(store.GetString(QuitKey, "")) is { } quit && (stopped == null || quit > stopped))
            {
                stopped = quit;
            }
            var economy = Economy;
            var user = User;
            var left = stopped == null ? economy._endTimer : economy._endTimer - Math.Max(0, (now - stopped.Value).TotalSeconds);
            if (left >= 1)
            {
                user._endTimer = (float)left;
                user.isDoubleSpeed = true;
                economy._endTimer = (int)left;
            }
            else
            {
                economy._endTimer = 0;
                user._endTimer = 0f;
                user.isDoubleSpeed = false;
            }
        }
        if (leave == null)
        {
            return 0;
        }
        var seconds = TimeAway.Seconds(leave.Value, now);
        isOffLine = seconds >= TimeAway.PanelSeconds;
        return seconds;
    }

    /// <summary>Each ball earns its whole periods over the time away; the coins open the offline panel, or are
    /// added at once after a short absence.</summary>
    void PayTimeAway()
    {
        _coinNum = 0;
        if (_layoutPark != null)
        {
            foreach (var slot in _layoutPark.parks)
            {
                var parked = slot.Ball;
                if (parked == null || !parked.Counts)
                {
                    continue;
                }
                var (coins, left) = TimeAway.Earnings(parked.id, parked.getTime, differSecond);
                parked.getTime = left;
                _coinNum += coins;
            }
        }
        if (_offCoinNum != null)
        {
            _offCoinNum.Text = "Coin：+" + UserData.SetNumGUI(_coinNum);
        }
        if (isOffLine && _coinNum > 0)
        {
            SDKTool._instan?.ShowAd("Banner", "1");
            if (offLineBtn != null)
            {
                offLineBtn.Interactable = true;
            }
            Analytics(118, "离线奖励界面展示次数");
            OffLineUI?.SetActive(true);
            isOffLine = false;
            offlinePending = true;
        }
        else
        {
            User.CoinNum += _coinNum;
        }
    }

    /// <summary>Pays the offline coins once, times the factor, and closes the panel.</summary>
    void CollectOffline(double factor)
    {
        if (!offlinePending)
        {
            return;
        }
        offlinePending = false;
        SDKTool._instan?.HideAd("Banner", "1");
        FlyCoins(_coinNum * factor);
        OffLineUI?.SetActive(false);
    }

    void StampLeave(string key)
    {
        if (GameData._instance is { } store && World.HasCurrent)
        {
            store.SetString(key, TimeAway.Stamp(GameClock.Now));
        }
    }

    // ---- Boosts ----

    void ShowBoostTimes(UserData user)
    {
        var boost = user._endTimer > 0 ? (int)user._endTimer : -1;
        if (boost != shownBoost)
        {
            shownBoost = boost;
            var text = boost >= 0 ? ShowTime(boost) : "";
            ShowTimer(mergeEndtimer, boost >= 0, text);
            ShowTimer(addEndtimer, boost >= 0, text);
        }
        var five = user.F_cointimer > 0 ? (int)user.F_cointimer : -1;
        if (five != shownFive)
        {
            shownFive = five;
            ShowTimer(mergeX5timer, five >= 0, five >= 0 ? ShowTime(five) : "");
        }
    }

    static void ShowTimer(Label? label, bool shown, string text)
    {
        if (label == null)
        {
            return;
        }
        label.GameObject.SetActive(shown);
        label.Text = text;
    }

    /// <summary>150 more seconds of double speed, refused at 1800 or more.</summary>
    void AddBoost()
    {
        var user = User;
        if (user._endTimer >= BoostCeiling)
        {
            return;
        }
        user._endTimer += BoostStep;
        user.isDoubleSpeed = true;
    }

    // ---- Player level ----

    /// <summary>Adds merge experience; reaching the next level levels up now, or when the new-level panel closes.</summary>
    public void GainExperience(double amount, bool levelUpNow)
    {
        var user = User;
        user.currentExp += amount;
        if (user.currentExp >= user.upExp)
        {
            if (levelUpNow)
            {
                LevelUp();
            }
            else
            {
                isUp = true;
            }
        }
        else
        {
            ShowLevel();
        }
    }

    /// <summary>One level up: a slot while the ground has fewer than 12, else coins; diamonds; the panel. A reward
    /// still waiting on the panel is kept and added to.</summary>
    public void LevelUp()
    {
        var user = User;
        var economy = Economy;
        var previous = user.upExp;
        user.MyLevel += 1;
        user.upExp = UserData.UpExpFor(user.MyLevel);
        user.currentExp -= previous;
        ShowLevel();
        if (!levelUpPending)
        {
            getCoin = 0;
            getDiamond = 0;
        }
        var morePark = economy.ballLv.Count < MergeEconomy.MaxSlots;
        if (morePark)
        {
            CreatePark();
        }
        else
        {
            getCoin += MergeEconomy.LevelUpCoins(user.MyLevel);
        }
        SetShown(upPark, morePark, morePark ? "Park+1" : "Park+0");
        SetShown(upCoin, getCoin > 0, "Coin+" + UserData.SetNumGUI(getCoin));
        if (upLv != null)
        {
            upLv.Text = user.MyLevel.ToString(CultureInfo.InvariantCulture);
        }
        getDiamond += MergeEconomy.LevelUpDiamonds(user.MyLevel);
        SetShown(upDiamond, true, "Diamond+" + UserData.SetNumGUI(getDiamond));
        levelUpPending = true;
        LvUpUI?.SetActive(true);
        AudioManager._instance?.PlayAudioEffect("upLv", false);
    }

    /// <summary>Pays the level-up reward once, times the factor, and closes the panel.</summary>
    void CollectLevelUp(int factor)
    {
        if (!levelUpPending)
        {
            return;
        }
        levelUpPending = false;
        FlyDiamonds((double)getDiamond * factor);
        FlyCoins(getCoin * factor);
        getCoin = 0;
        getDiamond = 0;
        LvUpUI?.SetActive(false);
    }

    public void ShowLevel()
    {
        var user = User;
        if (myLevel != null)
        {
            myLevel.Text = user.MyLevel.ToString(CultureInfo.InvariantCulture);
        }
        if (exp != null)
        {
            exp.FillAmount = user.upExp > 0 ? (float)(user.currentExp / user.upExp) : 0f;
        }
    }

    static void SetShown(Label? label, bool shown, string text)
    {
        if (label == null)
        {
            return;
        }
        label.Text = text;
        label.GameObject.SetActive(shown);
    }

    // ---- Merging ----

    /// <summary>Starts the merge of a dropped ball into an equal one; an earlier merge still playing is finished first.</summary>
    internal BallMerge BeginMerge(DragOnPic dropped, DragOnPic target)
    {
        FinishMerges();
        var merge = new BallMerge(this, dropped, target);
        merges.Add(merge);
        merge.Play();
        return merge;
    }

    internal void MergeEnded(BallMerge merge)
    {
        merges.Remove(merge);
        RefreshGround();
    }

    void FinishMerges()
    {
        while (merges.Count > 0)
        {
            merges[0].Finish();
        }
    }

    /// <summary>Counts a merge for the daily task and the achievements.</summary>
    public void CountMerge()
    {
        var economy = Economy;
        economy.mergeTimes_20 += 1;
        RefreshDailyMaskNum();
        RefreshAchieveNum();
        economy._MergeTimes += 1;
    }

    /// <summary>The new-level panel's sliders and texts for a level.</summary>
    public void ShowNewLevel(int level)
    {
        var value = level / 30f;
        if (mergeSpeedSlider != null)
        {
            mergeSpeedSlider.Value = value;
        }
        if (mergeGetSlider != null)
        {
            mergeGetSlider.Value = value;
        }
        var user = User;
        if (mergeName != null && level >= 1 && level <= user.ballInfoNames.Count)
        {
            mergeName.Text = user.ballInfoNames[level - 1];
        }
        if (mergeWord != null && level >= 1 && level <= user.balllInfoWords.Count)
        {
            mergeWord.Text = user.balllInfoWords[level - 1];
        }
    }

    /// <summary>Lights the hint that a mode has opened and is not yet recorded as seen.</summary>
    public void ShowUnlockHint()
    {
        Tip?.SetActive(false);
        var store = GameData._instance;
        var best = Economy.MaxBallLv;
        foreach (var (level, key) in Unlocks)
        {
            if (best >= level && store.GetInt(key, 0) == 0)
            {
                Tip?.SetActive(true);
            }
        }
    }

    /// <summary>The race pad shows the ball chosen for the race modes.</summary>
    public void ShowRaceBall()
    {
        var level = Economy.curTank;
        var sprites = User.ballInfoSprites;
        if (raceBall != null && level >= 1 && level <= sprites.Count)
        {
            raceBall.Sprite = sprites[level - 1];
        }
        if (raceBallLevel != null)
        {
            raceBallLevel.Text = "LV." + level.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetPayEnabled(bool enabled)
    {
        if (PayBtn != null)
        {
            PayBtn.Interactable = enabled;
        }
    }

    // ---- Tasks and achievements ----

    /// <summary>Copies the daily counters and lights the badge at the first daily task ready to claim.</summary>
    public void RefreshDailyMaskNum()
    {
        if (maskTip != null && maskTip.ActiveInHierarchy)
        {
            return;
        }
        var economy = Economy;
        CopyDailyCounters(economy);
        var targets = User.dailyMask;
        foreach (var row in _maskInfo)
        {
            var i = row.maskIndex;
            if (economy.dailyGotNum[i] >= targets[i] && economy.isGetMask[i] == 0)
            {
                maskTip?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>Copies the lifetime counters and lights the badge at the first achievement ready to claim.</summary>
    public void RefreshAchieveNum()
    {
        if (maskTip != null && maskTip.ActiveInHierarchy)
        {
            return;
        }
        var economy = Economy;
        CopyLifetimeCounters(economy);
        var targets = User.achieveMask;
        foreach (var row in _achieveInfo)
        {
            var i = row.achieveIndex;
            if (economy.achieveGotNum[i % 5] >= targets[i] && economy.isGetAchieve[i] == 0)
            {
                maskTip?.SetActive(true);
                return;
            }
        }
    }

    /// <summary>A diamond payment, counted for the daily task and the achievements.</summary>
    public static void CountDiamondsSpent(int diamonds)
    {
        var economy = AppData.Instance;
        economy.useDiaTimes_5 += 1;
        _instance?.RefreshDailyMaskNum();
        _instance?.RefreshAchieveNum();
        economy._UseDiaNum += diamonds;
    }

    /// <summary>The task-panel refresh: the badge off, the rows built or refreshed (which lights it again when
    /// something can be claimed).</summary>
    public void RefreshTaskRows()
    {
        maskTip?.SetActive(false);
        var economy = Economy;
        var user = User;
        CopyDailyCounters(economy);
        if (maskParent != null && maskObj != null && maskParent.ChildCount == 0)
        {
            for (var i = 0; i < user.dailyMask.Count; i++)
            {
                var row = Instantiate(maskObj, maskParent).GetComponent<MaskInfo>()!;
                row.maskIndex = i;
                row.Fill(user, i);
                _maskInfo.Add(row);
            }
        }
        for (var i = 0; i < _maskInfo.Count; i++)
        {
            var row = _maskInfo[i];
            row.maskIndex = i;
            var claimable = row.Apply(economy.dailyGotNum[i], user.dailyMask[i], economy.isGetMask[i] == 1,
                () => ClaimDaily(row), GoToTask);
            if (claimable)
            {
                maskTip?.SetActive(true);
            }
        }

        CopyLifetimeCounters(economy);
        if (achieveParent != null && achieveObj != null && achieveParent.ChildCount == 0)
        {
            for (var i = 0; i < user.achieveMask.Count; i++)
            {
                var row = Instantiate(achieveObj, achieveParent).GetComponent<AchieveInfo>()!;
                row.achieveIndex = i;
                row.Fill(user, i);
                _achieveInfo.Add(row);
            }
        }
        foreach (var row in _achieveInfo)
        {
            var i = row.achieveIndex;
            var claimable = row.Apply(economy.achieveGotNum[i % 5], user.achieveMask[i], economy.isGetAchieve[i] == 1,
                () => ClaimAchievement(row), GoToTask);
            if (claimable)
            {
                maskTip?.SetActive(true);
                row.Transform.SetAsFirstSibling();
            }
        }
        foreach (var row in _achieveInfo)
        {
            row.ShowNumber(row.Transform.GetSiblingIndex() + 1);
        }
    }

    void ClaimDaily(MaskInfo row)
    {
        var economy = Economy;
        var i = row.maskIndex;
        if (economy.isGetMask[i] == 1)
        {
            return;
        }
        economy.isGetMask[i] = 1;
        FlyDiamonds(User.dailyReward[i]);
        row.ShowClaimed();
    }

    void ClaimAchievement(AchieveInfo row)
    {
        var economy = Economy;
        var i = row.achieveIndex;
        if (economy.isGetAchieve[i] == 1)
        {
            return;
        }
        economy.isGetAchieve[i] = 1;
        FlyDiamonds(User.achieveReward[i]);
        row.ShowClaimed();
    }

    void GoToTask()
    {
        MaskUI?.SetActive(false);
        RefreshTaskRows();
    }

    static void CopyDailyCounters(AppData economy)
    {
        var got = economy.dailyGotNum;
        got[0] = economy.mergeTimes_20;
        got[1] = economy.maxDis_5000;
        got[2] = economy.getGoldeggNum_100;
        got[3] = economy.getADTimes_5;
        got[4] = economy.useDiaTimes_5;
    }

    static void CopyLifetimeCounters(AppData economy)
    {
        var got = economy.achieveGotNum;
        got[0] = economy._MergeTimes;
        got[1] = economy._MaxDis;
        got[2] = economy._BestDis;
        got[3] = economy._GetADTimes;
        got[4] = economy._UseDiaNum;
    }

    void OpenDailyTab() => ShowTab(daily: true);

    void ShowTab(bool daily)
    {
        MaskScrollView?.SetActive(daily);
        AchieveScrollView?.SetActive(!daily);
        OpenMaskBtn?.SetActive(!daily);
        OpenAchieveBtn?.SetActive(daily);
    }

    // ---- Buttons ----

    /// <summary>The one handler of the page's buttons, dispatching on the pressed object's name.</summary>
    public void onBtnLisenter(GameObject pressed)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var button = pressed.GetComponent<Button>();
        if (button != null)
        {
            button.Interactable = false;
        }
        try
        {
            Dispatch(pressed.Name);
        }
        finally
        {
            if (button != null)
            {
                button.Interactable = true;
            }
        }
    }

    void Dispatch(string name)
    {
        var user = User;
        var economy = Economy;
        switch (name)
        {
            case MergeNames.CloseOffUIBtn:
                CollectOffline(1);
                break;
            case MergeNames.PayMoreCoinBtn:
                Analytics(119, "离线奖励钻石翻倍次数");
                if (!offlinePending)
                {
                    break;
                }
                if (user.DiamondNum < OfflineTripleDiamonds)
                {
                    if (FullTip is not { ActiveSelf: true })
                    {
                        ShowNoDiamond();
                    }
                    CollectOffline(1);
                }
                else
                {
                    user.DiamondNum -= OfflineTripleDiamonds;
                    CountDiamondsSpent(OfflineTripleDiamonds);
                    CollectOffline(3);
                }
                break;
            case MergeNames.FreeMoreCoinBtn:
                Analytics(120, "离线奖励广告翻倍次数");
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    CollectOffline(2);
                });
                break;
            case MergeNames.WatchBtn:
                Analytics(129, "双倍加速广告获取次数");
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    AddBoost();
                });
                break;
            case MergeNames.AddBtn:
                Analytics(128, "双倍加速钻石获取次数");
                if (user.DiamondNum < BoostDiamonds)
                {
                    Log.Info("钻石不足...");
                    ShowNoDiamond();
                }
                else if (user._endTimer < BoostCeiling)
                {
                    user.DiamondNum -= BoostDiamonds;
                    CountDiamondsSpent(BoostDiamonds);
                    AddBoost();
                }
                break;
            case MergeNames.OpenAddUIBtn:
                AddSpeedUI?.SetActive(true);
                break;
            case MergeNames.CloseAddUIBtn:
                AddSpeedUI?.SetActive(false);
                AddAnima?.SetActive(false);
                if (user.isDoubleSpeed)
                {
                    fiveAdd?.SetActive(false);
                    doubleAdd?.SetActive(true);
                    AddAnima?.SetActive(true);
                }
                break;
            case MergeNames.TaskBtn:
                MaskUI?.SetActive(true);
                RefreshTaskRows();
                OpenDailyTab();
                break;
            case MergeNames.CloseMaskUIBtn:
                MaskUI?.SetActive(false);
                RefreshTaskRows();
                break;
            case MergeNames.OpenMaskBtn:
                ShowTab(daily: true);
                break;
            case MergeNames.OpenAchieveBtn:
                ShowTab(daily: false);
                break;
            case MergeNames.CloseCoinUIBtn:
                NoCoinUI?.SetActive(false);
                break;
            case MergeNames.PayCoinBtn:
                Analytics(124, "金币不足钻石获取次数");
                if (user.DiamondNum < CoinPanelDiamonds)
                {
                    if (FullTip is not { ActiveSelf: true })
                    {
                        ShowNoDiamond();
                    }
                }
                else
                {
                    user.DiamondNum -= CoinPanelDiamonds;
                    CountDiamondsSpent(CoinPanelDiamonds);
                    FlyCoins(economy.getSpeed * 1800 * 3);
                }
                NoCoinUI?.SetActive(false);
                break;
            case MergeNames.FreeCoinBtn:
                Analytics(125, "金币不足广告获取次数");
                Video(() =>
                {
                    if (NoCoinUI is not { ActiveSelf: true })
                    {
                        return;
                    }
                    VideoRewards.CountWatched();
                    FlyCoins(economy.getSpeed * 1800 * 2);
                    NoCoinUI.SetActive(false);
                });
                break;
            case MergeNames.FreeDiamondBtn:
                Analytics(147, "钻石不足广告获取次数");
                if (economy.getDiamondNum >= FreeDiamondsPerDay)
                {
                    NoDiamondUI?.SetActive(false);
                    ShowFullTip(FreeDiamondCeiling);
                    break;
                }
                Video(() =>
                {
                    if (NoDiamondUI is not { ActiveSelf: true } || economy.getDiamondNum >= FreeDiamondsPerDay)
                    {
                        return;
                    }
                    VideoRewards.CountWatched();
                    economy.getDiamondNum += 1;
                    FlyDiamonds(FreeDiamonds);
                    NoDiamondUI.SetActive(false);
                });
                break;
            case MergeNames.CloseDiamondUIBtn:
                NoDiamondUI?.SetActive(false);
                break;
            case MergeNames.CloseBtn:
                if (GameData._instance.GetInt(TeachKey, 0) == 0 && economy.MaxBallLv == 2)
                {
                    TeachStart?.SetActive(true);
                    Analytics(181, "引导步骤2关闭合成页面次数");
                }
                foreach (var effect in overMergeEffects)
                {
                    effect.SetActive(false);
                }
                MergeUI?.SetActive(false);
                if (isUp)
                {
                    isUp = false;
                    LevelUp();
                }
                break;
            case MergeNames.GetBtn:
                CollectLevelUp(1);
                break;
            case MergeNames.ShopBtn:
                ShopUI?.GameObject.SetActive(true);
                ShopUI?.Play(ShopOpenClip);
                shownShopCoins = shownShopDiamonds = double.NaN;
                CreateOrRefresh();
                break;
            case MergeNames.CloseShopBtn:
                ShopUI?.GameObject.SetActive(false);
                break;
            case MergeNames.StartBtn:
                var store = GameData._instance;
                if (store.GetInt(TeachKey, 0) == 0 && economy.MaxBallLv == 2)
                {
                    Analytics(182, "引导步骤3点击更多游戏跳转按钮次数");
                    TeachStart?.SetActive(false);
                    store.SetInt(TeachKey, store.GetInt(TeachKey, 0) + 1);
                }
                UIControl._instance?.ShowDlg(DlgId.mainDlg);
                break;
            case MergeNames.DoubleBtn:
                Video(() =>
                {
                    if (!levelUpPending)
                    {
                        return;
                    }
                    VideoRewards.CountWatched();
                    CollectLevelUp(2);
                });
                break;
        }
    }

    // ---- Panels, rewards and the platform ----

    void ShowNoCoin()
    {
        if (_offlineCoinText != null)
        {
            _offlineCoinText.Text = "FreeCoin：+" + UserData.SetNumGUI(Economy.getSpeed * 1800);
        }
        NoCoinUI?.SetActive(true);
    }

    void ShowNoDiamond()
    {
        if (tipWord != null)
        {
            tipWord.Text = NoDiamonds;
        }
        Analytics(146, "钻石不足界面展示次数");
        NoDiamondUI?.SetActive(true);
    }

    /// <summary>The one-second notice; its text is kept while it is already up.</summary>
    public void ShowFullTip(string text)
    {
        if (FullTip == null || FullTip.ActiveSelf)
        {
            return;
        }
        if (tipWord != null)
        {
            tipWord.Text = text;
        }
        timer = 0f;
        FullTip.SetActive(true);
    }

    /// <summary>Coins fly from the page's reward point (or the given start) to the coin counter, credited on arrival.</summary>
    public void PayCoins(Transform from, double amount) => Fly(from, amount, 0);

    void FlyCoins(double amount) => Fly(coinPos, amount, 0);

    void FlyDiamonds(double amount) => Fly(coinPos, amount, 1);

    static void Fly(Transform? from, double amount, int type)
    {
        var hub = UIControl._instance;
        var end = type == 0 ? hub?.coinEnd : hub?.diamondEnd;
        if (hub != null && end != null && from != null)
        {
            hub.CollectCoin(from, end, 10, amount, type);
        }
        else if (amount > 0 && UserData._instance is { } user)
        {
            // Without the hub's counters there is nothing to fly to; the reward is credited at once.
            if (type == 0)
            {
                user.CoinNum += amount;
            }
            else
            {
                user.DiamondNum += amount;
            }
        }
    }

    static void Video(Action reward) => SDKTool._instan?.ShowAd("Video", "1", reward);

    static void Analytics(int id, string text) => SDKTool._instan?.UMStatistics(id, text);

    void SetFogAlpha(float alpha)
    {
        var settings = World.RenderSettings;
        settings.FogColor = settings.FogColor.WithAlpha(alpha);
    }
}
