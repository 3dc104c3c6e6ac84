using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.merge;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.ui.results;

/// <summary>The one reward popup. A caller shows it through the hub (which resets it), then sets the caption, the
/// amount, the tripling offer and exactly one reward icon in the same frame. A gift box opens, the reward spins
/// above it, and the close button collects: coins, diamonds, hearts and ultimate-skill props fly to their counters
/// and are credited as they arrive; other rewards were granted by the caller. A watched tripling video collects
/// three times the amount by itself, also when the popup closed before the video's answer: then the tripled
/// amount, less what the close collected, is credited at once. Each showing pays its currency reward once,
/// however often its buttons are pressed.</summary>
public sealed class OpenBoxTip : Behaviour
{
    public const string OpenClip = "lihe_kai";
    public const string ShineClip = "lihe_shanguang";
    public const float CloseDelay = 2f;
    public const float SpinDegreesPerSecond = 300f;

    public static OpenBoxTip? _instance { get => PerWorld.Get<OpenBoxTip>(); set => PerWorld.Set(value); }

    public GameObject? R_obj;
    public List<GameObject> OtherObj = new();
    public Label? R_propNum;
    public Transform? startCoinPos;
    public Label? getButtonShow;
    public Button? WatchForBtn;
    public bool isThreeShow;
    public Button? CloseBtn;
    public double addNum;
    public bool isChangeDlg;
    public Label? RewardT;
    public Animation? openAnima;
    public Animation? shakeAnima;
    public GameObject? toShow;
    public GameObject? Skin;
    public GameObject? Coin;
    public GameObject? Diamond;
    public GameObject? Ball;
    public GameObject? Prop_Feidie;
    public GameObject? Prop_Hudun;
    public GameObject? Xin;
    public GameObject? R_prop;
    public Material? newBall;

    // What the current showing has paid; a video answer for an earlier showing settles with that showing's own.
    ShowingPayout payout = new();

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        payout = new ShowingPayout();
        R_obj?.SetActive(false);
        foreach (var part in OtherObj)
        {
            part.SetActive(true);
        }
        if (R_propNum != null)
        {
            R_propNum.Text = AppData.Instance.R_propNum.ToString(CultureInfo.InvariantCulture);
        }
        var page = MergeDlg._instance;
        page?.gameLighting?.SetActive(true);
        page?.mergeLighting?.SetActive(false);
        isThreeShow = false;
        if (UserData._instance is { } user)
        {
            user.isThreeGet = false;
        }
        WatchForBtn?.GameObject.SetActive(false);
        CloseBtn?.GameObject.SetActive(false);
        shakeAnima?.GameObject.SetActive(false);
        HideIcons();
        toShow?.SetActive(false);
        AudioManager._instance?.PlayAudioEffect("OpenBox", false);
        if (openAnima != null && UserData._instance is { } listener)
        {
            openAnima.Play(OpenClip);
            StartRoutine(listener.AnimListener(openAnima, OpenClip, Opened));
        }
        else
        {
            Opened();
        }
    }

    protected override void Update()
    {
        var turn = -SpinDegreesPerSecond * Time.DeltaTime;
        Spin(Diamond, turn);
        Spin(Coin, turn);
        Spin(Ball, turn);
        Spin(Xin, turn);
    }

    protected override void OnDisable()
    {
        var page = MergeDlg._instance;
        page?.gameLighting?.SetActive(false);
        page?.mergeLighting?.SetActive(true);
        isChangeDlg = false;
        HideIcons();
        StopAllRoutines();
    }

    /// <summary>The popup's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (btn.Name)
        {
            case OpenBoxTipLayout.WatchForBtn:
                Analytics.TripleByVideo.Send();
                if (UserData._instance is { } user)
                {
                    user.isThreeGet = true;
                }
                var offer = payout;
                var amount = addNum;
                var icons = CurrencyIcons().Where(icon => icon.ActiveSelf).ToArray();
                SDKTool._instan?.ShowAd("Video", "1", () => Triple(offer, amount, icons));
                break;
            case OpenBoxTipLayout.CloseBtn:
                Collect();
                break;
        }
    }

    /// <summary>Collect and close: the first shown currency icon flies its amount; the popup closes 1.5 s later
    /// (coins and diamonds end on the merge page). Without a currency icon it closes at once. Presses after the
    /// reward was taken do nothing.</summary>
    void Collect()
    {
        if (UIControl._instance?.GetDlgId() == (int)DlgId.resultDlg && isChangeDlg)
        {
            ResetCheckpointHome();
        }
        if (payout.Paid != null)
        {
            // Already paid and closing by itself; another press must neither pay nor cut the close short.
            return;
        }
        var icon = FirstShown(Coin, Diamond, Xin, R_prop);
        if (icon == null)
        {
            GameObject.SetActive(false);
            return;
        }
        payout.Paid = icon;
        // The offer is gone once the reward is taken.
        WatchForBtn?.GameObject.SetActive(false);
        Fly(icon, addNum);
    }

    /// <summary>The tripling video was watched: count it, triple the amount and collect every shown currency icon.
    /// When the popup has closed or collected meanwhile, what the video promised is credited at once instead.</summary>
    void Triple(ShowingPayout offer, double amount, GameObject[] icons)
    {
        VideoRewards.CountWatched();
        if (offer != payout || !GameObject.ActiveInHierarchy || offer.Paid != null)
        {
            PayOwed(offer, amount, icons);
            return;
        }
        addNum *= 3;
        if (Skin is { ActiveSelf: true } && RewardT != null)
        {
            RewardT.Text = "Skin" + addNum.ToString(CultureInfo.InvariantCulture);
        }
        if (Coin is { ActiveSelf: true } && RewardT != null)
        {
            RewardT.Text = "Coin" + addNum.ToString(CultureInfo.InvariantCulture);
        }
        WatchForBtn?.GameObject.SetActive(false);
        if (UIControl._instance?.GetDlgId() == (int)DlgId.resultDlg && isChangeDlg)
        {
            foreach (var toggle in UIControl._instance.Toggles)
            {
                toggle.IsOn = false;
            }
            ResetCheckpointHome();
        }
        foreach (var icon in CurrencyIcons())
        {
            if (icon.ActiveSelf)
            {
                payout.Paid ??= icon;
                Fly(icon, addNum);
            }
        }
    }

    /// <summary>Three times the amount for each currency the offer showed, less the single amount already
    /// collected of one of them.</summary>
    void PayOwed(ShowingPayout offer, double amount, GameObject[] icons)
    {
        Release(offer);
        foreach (var icon in icons)
        {
            var owed = amount * 3 - (icon == offer.Paid ? amount : 0);
            Log.Info($"OpenBoxTip: the tripling video answered after the popup closed; {owed} of {icon.Name} is credited");
            UIControl.Credit(KindOf(icon), owed);
        }
        offer.Paid ??= icons.FirstOrDefault();
    }

    IEnumerable<GameObject> CurrencyIcons() => new[] { Coin, Diamond, Xin, R_prop }.OfType<GameObject>();

    /// <summary>The reward kind a currency icon flies and credits: 0 coins, 1 diamonds, 2 hearts, 3 ultimate-skill props.</summary>
    int KindOf(GameObject icon) => icon == Coin ? 0 : icon == Diamond ? 1 : icon == Xin ? 2 : 3;

    /// <summary>The reward on show is owed until it is collected, from the write of the claim that shows it.</summary>
    public void Owe(GameObject? shown, double amount)
    {
        if (Holds(shown, amount))
        {
            AppData.Instance.Owe(payout.OwedKind, amount);
        }
    }

    /// <summary>The currency reward on show is owed already: the showing holds that debt until it is collected.
    /// False for a reward that is no currency.</summary>
    public bool Holds(GameObject? shown, double amount)
    {
        if (shown == null || !CurrencyIcons().Contains(shown))
        {
            return false;
        }
        payout.OwedKind = KindOf(shown);
        payout.Owed = amount;
        return true;
    }

    /// <summary>The showing's reward is collected: its flight, or its credit, is owed in its place.</summary>
    static void Release(ShowingPayout offer)
    {
        if (offer.Owed > 0)
        {
            AppData.Instance.Landed(offer.OwedKind, offer.Owed);
            offer.Owed = 0;
        }
    }

    void Fly(GameObject icon, double amount)
    {
        Release(payout);
        var hub = UIControl._instance;
        var kind = KindOf(icon);
        var target = kind switch
        {
            0 => hub?.coinEnd,
            1 => hub?.diamondEnd,
            2 => hub?.xinEnd,
            _ => hub?.r_propEnd,
        };
        if (hub != null && target != null && startCoinPos != null)
        {
            hub.CollectCoin(startCoinPos, target, 10, amount, kind);
        }
        else
        {
            UIControl.Credit(kind, amount);
        }
        icon.SetActive(false);
        var toMergePage = icon == Coin || icon == Diamond;
        if (UserData._instance is { } user)
        {
            StartRoutine(user.WaitCoinOver(() => Close(toMergePage)));
        }
        else
        {
            Close(toMergePage);
        }
    }

    void Close(bool toMergePage)
    {
        GameObject.SetActive(false);
        if (toMergePage)
        {
            UIControl._instance?.ShowDlg(DlgId.MergeDlg);
        }
    }

    void Opened()
    {
        toShow?.SetActive(true);
        if (shakeAnima != null)
        {
            shakeAnima.GameObject.SetActive(true);
            shakeAnima.Play(ShineClip);
        }
        if (!isThreeShow)
        {
            CloseBtn?.GameObject.SetActive(true);
            return;
        }
        WatchForBtn?.GameObject.SetActive(true);
        StartRoutine(ShowCloseLater());
    }

    IEnumerator ShowCloseLater()
    {
        yield return new WaitForSeconds(CloseDelay);
        CloseBtn?.GameObject.SetActive(true);
    }

    /// <summary>Leaving the level result screen: the lane home of the first mode is laid again.</summary>
    static void ResetCheckpointHome()
    {
        var hub = UIControl._instance!;
        hub.clickTimes = 1;
        foreach (var racer in hub.AIPlayers)
        {
            racer.des = true;
        }
        hub.RebuildMenuRoad();
        hub.gameMode = GameMode.Checkpoint;
        UserData._instance?.RandomType();
    }

    void HideIcons()
    {
        foreach (var icon in new[] { Skin, Coin, Diamond, Ball, Prop_Feidie, Prop_Hudun, Xin, R_prop })
        {
            icon?.SetActive(false);
        }
    }

    static GameObject? FirstShown(params GameObject?[] icons)
    {
        foreach (var icon in icons)
        {
            if (icon is { ActiveSelf: true })
            {
                return icon;
            }
        }
        return null;
    }

    static void Spin(GameObject? icon, float degrees)
    {
        if (icon is { ActiveSelf: true })
        {
            icon.Transform.Rotate(0f, degrees, 0f);
        }
    }

    sealed class ShowingPayout
    {
        /// <summary>The currency icon whose amount was collected, once one was.</summary>
        public GameObject? Paid;

        /// <summary>What the showing owes until it is collected, and its kind.</summary>
        public double Owed;
        public int OwedKind;
    }
}
