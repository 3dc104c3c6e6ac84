using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page's windfalls: the airdrop that drops in every minute with its offer of four gift boxes or
/// a minute of five-fold income, and the gashapon with its free daily draw and five prizes.</summary>
public partial class MergeDlg
{
    public const string AirdropClip = "giftAnima";
    public const string GashaponIdleClip = "GashaponIdleAnima";
    public const string GashaponClip = "GashaponAnima";
    public const float AirdropSeconds = 60f;
    public const int WindfallDiamonds = 10;
    public const int OfferedGiftBoxes = 4;
    public const int GashaponGiftBoxes = 6;
    public const int GashaponHearts = 3;

    /// <summary>The gashapon's coin prize: half an hour of the ground's income.</summary>
    public const int GashaponCoinSeconds = 1800;
    public const float FiveFoldSeconds = 60f;
    public const float OpenBoxSoundDelay = 0.7f;

    /// <summary>The gashapon's prizes by the drawn number from 0 to 99: hearts, gift boxes, double speed, five-fold
    /// income, half an hour of coins, at 25, 25, 20, 20 and 10 in a hundred.</summary>
    public static readonly int[] GashaponOdds = [25, 50, 70, 90, 100];

    // The airdrop and its offer.
    public Animation? Gift;
    public float g_timer;
    public GameObject? GiftUI;
    public GameObject? Add_5;
    public GameObject? Ball_4;
    public bool isFiveAdd;

    // The gashapon.
    public GameObject? GashaponUI;
    public GameObject? GashaponTip;
    public Button? FirstFreeBtn;
    public Button? PayGashaponBtn;
    public Button? WatchGashaponBtn;
    public Animation? GashaponAnima;
    public GameObject? GashaponRewardUI;
    public List<GameObject> _RewardList = new();
    public int r_Num;
    public int _rewardIndex;
    public Label? GashaponLv;
    public Image? GashaponSlider;
    public Label? GashaponCoin;
    public Label? GashaponSpeed;
    public Label? GashaponDiamond;

    bool drawing;
    bool prizePending;

    /// <summary>The prize of a drawn number from 0 to 99.</summary>
    public static int GashaponPrize(int drawn)
    {
        for (var prize = 0; prize < GashaponOdds.Length; prize++)
        {
            if (drawn < GashaponOdds[prize])
            {
                return prize;
            }
        }
        return GashaponOdds.Length - 1;
    }

    /// <summary>The airdrop tapped: it leaves and its offer opens, boxes or five-fold income at even odds.</summary>
    public void ClickGiftBox()
    {
        Analytics.AirdropShown.Send();
        RefreshGround();
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        Gift?.GameObject.SetActive(false);
        g_timer = 0f;
        if (Rand.Range(0, 2) == 1)
        {
            Log.Info("空投4个...");
            isFiveAdd = false;
        }
        else
        {
            Log.Info("5倍增益...");
            isFiveAdd = true;
        }
        Add_5?.SetActive(isFiveAdd);
        Ball_4?.SetActive(!isFiveAdd);
        GiftUI?.SetActive(true);
    }

    /// <summary>Each frame while shown: the hidden airdrop counts real seconds and drops in after a minute; it leaves
    /// again when its clip ends.</summary>
    void UpdateAirdrop()
    {
        if (Gift == null || Gift.GameObject.ActiveSelf)
        {
            return;
        }
        g_timer += Time.UnscaledDeltaTime;
        if (g_timer < AirdropSeconds)
        {
            return;
        }
        g_timer = 0f;
        Analytics.AirdropDropped.Send();
        Gift.GameObject.SetActive(true);
        Gift.Play(AirdropClip);
        StartRoutine(User.AnimListener(Gift, AirdropClip, () => Gift.GameObject.SetActive(false)));
    }

    void ResetWindfalls()
    {
        Gift?.GameObject.SetActive(false);
        g_timer = 0f;
        GiftUI?.SetActive(false);
        GashaponUI?.SetActive(false);
        drawing = false;
        SetDrawButtonsEnabled(true);
        if (!prizePending)
        {
            GashaponRewardUI?.SetActive(false);
        }
        ShowGashaponTip();
    }

    /// <summary>A prize still on its panel, or still dropping, when the page hides is granted rather than dropped.</summary>
    void SettleWindfalls()
    {
        if (drawing)
        {
            drawing = false;
            DrawPrize();
        }
        if (prizePending)
        {
            GrantPrize();
            GashaponRewardUI?.SetActive(false);
        }
    }

    void ClaimOfferForDiamonds()
    {
        var user = User;
        if (user.DiamondNum < WindfallDiamonds)
        {
            if (FullTip is not { ActiveSelf: true })
            {
                ShowNoDiamond();
            }
            return;
        }
        Analytics.AirdropForDiamonds.Send();
        user.DiamondNum -= WindfallDiamonds;
        CountDiamondsSpent(WindfallDiamonds);
        if (!isFiveAdd)
        {
            ShowballParks();
            RefreshGetSpeed();
            CreateOrRefresh();
        }
        GrantOffer();
        GiftUI?.SetActive(false);
    }

    void ClaimOfferByVideo()
    {
        Analytics.AirdropByVideo.Send();
        var fiveFold = isFiveAdd;
        Video(() =>
        {
            VideoRewards.CountWatched();
            // The offer shown at the press is the one paid, whatever the panel shows by now.
            isFiveAdd = fiveFold;
            GrantOffer();
            GiftUI?.SetActive(false);
        });
    }

    void GrantOffer()
    {
        if (isFiveAdd)
        {
            Log.Info("5倍收益...");
            StartFiveFold(FiveFoldSeconds, add: false);
            ShowBoostBadge(five: true);
            return;
        }
        Log.Info("4个球球...");
        for (var i = 0; i < OfferedGiftBoxes; i++)
        {
            var slot = FirstEmptyPark();
            if (slot == null || gift == null)
            {
                Economy._GiftBoxCount += 1;
                continue;
            }
            Economy.ballLv[slot.index] = MergeEconomy.GiftBoxLevel;
            MakeGiftBox(slot);
        }
        RefreshGroundAndSave();
    }

    /// <summary>Five-fold income: set to the given seconds (the airdrop) or lengthened by them (the gashapon).</summary>
    void StartFiveFold(float seconds, bool add)
    {
        var user = User;
        user.isFiveCoin = true;
        user.F_cointimer = add ? user.F_cointimer + seconds : seconds;
        foreach (var parked in drags)
        {
            if (EngineObject.IsAlive(parked))
            {
                parked.Refresh();
            }
        }
    }

    void ShowBoostBadge(bool five)
    {
        AddAnima?.SetActive(false);
        fiveAdd?.SetActive(five);
        doubleAdd?.SetActive(!five);
        AddAnima?.SetActive(true);
    }

    void OpenGashapon()
    {
        Analytics.GashaponShown.Send();
        GashaponUI?.SetActive(true);
        var freeToday = Economy.getNiudanNum == 0;
        FirstFreeBtn?.GameObject.SetActive(freeToday);
        PayGashaponBtn?.GameObject.SetActive(!freeToday);
        WatchGashaponBtn?.GameObject.SetActive(!freeToday);
        ShowGashaponFigures();
        GashaponAnima?.Play(GashaponIdleClip);
    }

    void CloseGashapon()
    {
        GashaponUI?.SetActive(false);
        GashaponAnima?.Stop();
        ShowGashaponTip();
    }

    void PayGashapon()
    {
        Analytics.GashaponForDiamonds.Send();
        var user = User;
        if (user.DiamondNum < WindfallDiamonds)
        {
            Log.Info("钻石不足...");
            ShowNoDiamond();
            return;
        }
        user.DiamondNum -= WindfallDiamonds;
        CountDiamondsSpent(WindfallDiamonds);
        StartDraw(free: false);
    }

    void WatchGashapon()
    {
        Analytics.GashaponByVideo.Send();
        Video(() =>
        {
            VideoRewards.CountWatched();
            StartDraw(free: false);
        });
    }

    /// <summary>The machine turns and the capsule drops; the draw buttons stay off until the prize shows, so a second
    /// press cannot pay twice for one prize.</summary>
    void StartDraw(bool free)
    {
        if (drawing || prizePending)
        {
            return;
        }
        drawing = true;
        SetDrawButtonsEnabled(false);
        var economy = Economy;
        if (free)
        {
            economy.getNiudanNum += 1;
        }
        // The draw is owed from its charge on, in the same write.
        economy._gashaponPrizeOwed = AppData.DrawOwed;
        economy.SaveData();
        if (GashaponAnima == null)
        {
            ShowDrawResult();
            return;
        }
        GashaponAnima.Play(GashaponClip);
        StartRoutine(Wait_());
        StartRoutine(User.AnimListener(GashaponAnima, GashaponClip, ShowDrawResult));
    }

    /// <summary>The capsule's sound, as it opens partway through the machine's turn.</summary>
    public System.Collections.IEnumerator Wait_()
    {
        yield return new WaitForSeconds(OpenBoxSoundDelay);
        AudioManager._instance?.PlayAudioEffect("OpenBox", false);
    }

    void ShowDrawResult()
    {
        drawing = false;
        SetDrawButtonsEnabled(true);
        GashaponUI?.SetActive(false);
        DrawPrize();
        for (var i = 0; i < _RewardList.Count; i++)
        {
            _RewardList[i].SetActive(i == _rewardIndex);
        }
        GashaponRewardUI?.SetActive(true);
    }

    /// <summary>Draws the prize of a paid draw; it stays owed until granted.</summary>
    void DrawPrize()
    {
        r_Num = Rand.Range(0, 100);
        _rewardIndex = GashaponPrize(r_Num);
        Log.Info(PrizeLogs[_rewardIndex]);
        prizePending = true;
        Economy._gashaponPrizeOwed = _rewardIndex;
        Economy.SaveData();
    }

    /// <summary>The prize of a draw the last run paid for and did not grant (drawn now when it was still
    /// dropping), granted into the economy record as the game starts: the page is not there yet, so hearts and
    /// coins are credited without their flight and the gift boxes wait in the queue.</summary>
    public static void GrantOwedDraw(AppData economy, int prize)
    {
        if (prize == AppData.DrawOwed)
        {
            prize = GashaponPrize(Rand.Range(0, 100));
        }
        switch (prize)
        {
            case 0:
                economy._xinNum += GashaponHearts;
                break;
            case 1:
                economy._GiftBoxCount += GashaponGiftBoxes;
                break;
            case 2:
                economy._endTimer += (int)BoostStep;
                break;
            case 3:
                economy.F_cointimer += (int)FiveFoldSeconds;
                break;
            case 4:
                economy.CoinNum += economy.getSpeed * GashaponCoinSeconds;
                break;
            default:
                Log.Warn($"MergeDlg: the owed gashapon prize {prize} is no prize; nothing is granted");
                return;
        }
        Log.Info("gashapon prize " + prize + " granted at the start: " + PrizeLogs[prize]);
    }

    static readonly string[] PrizeLogs = ["爱心x3...", "6个空投球球...", "双倍加速150s...", "5倍收益60s...", "半小时金币收益..."];

    void CollectPrize(bool closed)
    {
        if (closed)
        {
            Log.Info("gashapon prize " + _rewardIndex);
        }
        GrantPrize();
        GashaponRewardUI?.SetActive(false);
        if (closed)
        {
            ShowGashaponTip();
        }
    }

    /// <summary>Grants the prize on the panel once.</summary>
    void GrantPrize()
    {
        if (!prizePending)
        {
            return;
        }
        prizePending = false;
        Economy._gashaponPrizeOwed = AppData.NothingOwed;
        var user = User;
        switch (_rewardIndex)
        {
            case 0:
                FlyHearts(GashaponHearts);
                break;
            case 1:
                for (var i = 0; i < GashaponGiftBoxes; i++)
                {
                    Economy._GiftBoxCount += 1;
                }
                ShowballParks();
                CreateGift();
                ShowballParks();
                RefreshGroundAndSave();
                break;
            case 2:
                // The live timer gains the time: the saved copy may lag behind a boost bought since the last save.
                user._endTimer += BoostStep;
                user.isDoubleSpeed = true;
                Economy._endTimer = (int)user._endTimer;
                SpeedEffect?.SetActive(true);
                doubleAdd?.SetActive(true);
                break;
            case 3:
                StartFiveFold(FiveFoldSeconds, add: true);
                AddEffect?.SetActive(true);
                fiveAdd?.SetActive(true);
                break;
            default:
                FlyCoins(Economy.getSpeed * GashaponCoinSeconds);
                break;
        }
        // The prize and the end of its debt go in one write.
        Economy.SaveData();
    }

    void SetDrawButtonsEnabled(bool enabled)
    {
        foreach (var button in new[] { FirstFreeBtn, PayGashaponBtn, WatchGashaponBtn })
        {
            if (button != null)
            {
                button.Interactable = enabled;
            }
        }
    }

    void ShowGashaponTip() => GashaponTip?.SetActive(Economy.getNiudanNum == 0);

    void ShowGashaponFigures()
    {
        var user = User;
        SetText(GashaponLv, "LV." + user.MyLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (GashaponSlider != null)
        {
            GashaponSlider.FillAmount = user.upExp > 0 ? Math.Clamp((float)(user.currentExp / user.upExp), 0f, 1f) : 0f;
        }
        SetText(GashaponSpeed, UserData.SetNumGUI(user.getSpeed) + "/S");
    }
}
