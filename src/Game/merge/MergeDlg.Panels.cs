/*
 * Turns a button press on the merge page into its action, and pays out what the page gives. A
 * press enters onBtnLisenter, which locks the button and lets Dispatch choose a case by the
 * object's name; the case opens or closes panels, takes diamonds or starts a video. Rewards of a
 * video sit in a callback that may run after the press is over, so several callbacks look again at
 * flags such as offlinePending and levelUpPending. Coins, diamonds and hearts leave through Fly,
 * which hands them to the hub or credits them directly.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The merge page's button dispatch, its small panels and its rewards.</summary>
public partial class MergeDlg
{
    /// <summary>The one handler of the page's buttons, dispatching on the pressed object's name.</summary>
    public void onBtnLisenter(GameObject pressed)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var button = pressed.GetComponent<Button>();
        if (button != null)
        {
            // The lock lasts only as long as Dispatch itself; a video's callback can arrive when
            // the button is live again. An object without a Button is dispatched all the same.
            button.Interactable = false;
        }
        try
        {
            Dispatch(pressed.Name);
        }
        finally
        {
            // Runs even when Dispatch throws, so a failed press cannot leave the button dead. The
            // draw buttons are set after this step because the pressed button may be one of them
            // and has just been switched on.
            if (button != null)
            {
                button.Interactable = true;
            }
            // A gashapon draw keeps its buttons off until the prize shows.
            SetDrawButtonsEnabled(!drawing);
        }
    }

    void Dispatch(string name)
    {
        var user = User;
        var economy = Economy;
        // A name without a case changes nothing here. The cases share one scope, so locals such as
        // offered, store and levelCoins need names that differ from each other.
        switch (name)
        {
            case MergeNames.CloseOffUIBtn:
                CollectOffline(1);
                break;
            case MergeNames.PayMoreCoinBtn:
                // Sent before the checks, so it counts presses and not completed payments.
                Analytics.OfflineDoubledForDiamonds.Send();
                // Tested before the balance, so no diamonds are taken once the offline reward has
                // been collected.
                if (!offlinePending)
                {
                    break;
                }
                if (user.DiamondNum < OfflineTripleDiamonds)
                {
                    // While the notice is up the diamond panel stays shut, but the single amount
                    // is collected either way.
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
                Analytics.OfflineDoubledByVideo.Send();
                // Read at the press, because the callback may run after the panel was closed. If
                // 500 was on offer and the single amount has been taken by then, another 500
                // flies, which brings the total to the doubled sum.
                var offered = _coinNum;
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    if (offlinePending)
                    {
                        CollectOffline(2);
                    }
                    else
                    {
                        // The panel was closed with the single amount while the video ran: the second share still comes.
                        FlyCoins(offered);
                    }
                });
                break;
            case MergeNames.SpeedBtn:
            case MergeNames.WatchBtn:
                Analytics.DoubleSpeedByVideo.Send();
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    AddBoost();
                });
                break;
            case MergeNames.AddBtn:
                Analytics.DoubleSpeedForDiamonds.Send();
                if (user.DiamondNum < BoostDiamonds)
                {
                    Log.Info("钻石不足...");
                    ShowNoDiamond();
                }
                else if (user._endTimer < BoostCeiling)
                {
                    // Reached only below BoostCeiling; at or above it the press takes no diamonds
                    // and adds no boost.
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
                // The animation was switched off just above, so it shows after closing only while
                // double speed is running.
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
                Analytics.CoinsForDiamonds.Send();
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
                    // Half an hour of the ground's income (1800 seconds) three times over: 10
                    // coins a second give 54,000.
                    FlyCoins(economy.getSpeed * 1800 * 3);
                }
                // The panel closes whether or not the diamonds were enough.
                NoCoinUI?.SetActive(false);
                break;
            case MergeNames.FreeCoinBtn:
                Analytics.CoinsByVideo.Send();
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    // The income is read when the callback runs, so balls gained or sold since the
                    // press count. At 10 coins a second this pays 36,000.
                    FlyCoins(economy.getSpeed * 1800 * 2);
                    NoCoinUI?.SetActive(false);
                });
                break;
            case MergeNames.FreeDiamondBtn:
                Analytics.DiamondsByVideo.Send();
                if (economy.getDiamondNum >= FreeDiamondsPerDay)
                {
                    NoDiamondUI?.SetActive(false);
                    ShowFullTip(FreeDiamondCeiling);
                    break;
                }
                // The daily ceiling is checked at the press; a video watched after it is paid whatever the panel does.
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    // Counted with the payment and not at the press, so a video that never calls
                    // back uses up none of the day's allowance.
                    economy.getDiamondNum += 1;
                    FlyDiamonds(FreeDiamonds);
                    NoDiamondUI?.SetActive(false);
                });
                break;
            case MergeNames.CloseDiamondUIBtn:
                NoDiamondUI?.SetActive(false);
                break;
            case MergeNames.CloseBtn:
                // The tutorial hint needs both an unset TeachKey and a best level of exactly 2;
                // StartBtn tests the same pair and then ends this step.
                if (GameData._instance.GetInt(TeachKey, 0) == 0 && economy.MaxBallLv == 2)
                {
                    TeachStart?.SetActive(true);
                    Analytics.TutorialCloseMerge.Send();
                }
                foreach (var effect in overMergeEffects)
                {
                    effect.SetActive(false);
                }
                MergeUI?.SetActive(false);
                // GainExperience sets isUp when the level was reached but had to wait for this
                // panel. The level-up comes after MergeUI is hidden, and the flag is cleared first
                // so that one wait gives one level.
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
                // NaN equals no number, itself included, so remembered balances set to it cannot
                // match the current ones in an equality test.
                shownShopCoins = shownShopDiamonds = double.NaN;
                CreateOrRefresh();
                break;
            case MergeNames.Ball_4Btn:
                ClaimOfferForDiamonds();
                break;
            case MergeNames.WatchBall_4Btn:
                ClaimOfferByVideo();
                break;
            case MergeNames.CloseGiftUIBtn:
                GiftUI?.SetActive(false);
                break;
            case MergeNames.GashaponBtn:
                OpenGashapon();
                break;
            case MergeNames.CloseGashaponUIBtn:
                CloseGashapon();
                break;
            case MergeNames.FirstFreeBtn:
                Analytics.GashaponFree.Send();
                StartDraw(free: true);
                break;
            case MergeNames.PayGashaponBtn:
                // Refused while a draw is running or a prize is still uncollected, before any
                // payment is begun.
                if (!drawing && !prizePending)
                {
                    PayGashapon();
                }
                break;
            case MergeNames.WatchGashaponBtn:
                if (!drawing && !prizePending)
                {
                    WatchGashapon();
                }
                break;
            case MergeNames.GetGashaponRewardBtn:
                CollectPrize(closed: false);
                break;
            case MergeNames.CloseGashaponRewardUIBtn:
                CollectPrize(closed: true);
                break;
            case MergeNames.ChooseUIBtn:
                ChooseUI?.SetActive(true);
                CreateOrFreshSkin();
                break;
            case MergeNames.CloseChooseUIBtn:
                ChooseUI?.SetActive(false);
                break;
            case MergeNames.BarBtn:
                ToggleSideBar();
                break;
            case MergeNames.BGCloseBtn:
                CloseSliderBarUI();
                break;
            case MergeNames.CloseShopBtn:
                ShopUI?.GameObject.SetActive(false);
                break;
            case MergeNames.StartBtn:
                var store = GameData._instance;
                if (store.GetInt(TeachKey, 0) == 0 && economy.MaxBallLv == 2)
                {
                    Analytics.TutorialMoreGames.Send();
                    TeachStart?.SetActive(false);
                    // Moves the key from 0 to 1, after which neither this branch nor the hint at
                    // CloseBtn runs. The main dialog is asked for in both cases.
                    store.SetInt(TeachKey, store.GetInt(TeachKey, 0) + 1);
                }
                UIControl._instance?.ShowDlg(DlgId.mainDlg);
                break;
            case MergeNames.DoubleBtn:
                // Copied at the press because CollectLevelUp sets both fields to zero. With 200
                // coins and 5 diamonds waiting, a pending reward pays 400 and 10; if GetBtn
                // already paid 200 and 5, the callback adds the same again from these copies.
                var (levelCoins, levelDiamonds) = (getCoin, getDiamond);
                Video(() =>
                {
                    VideoRewards.CountWatched();
                    if (levelUpPending)
                    {
                        CollectLevelUp(2);
                        return;
                    }
                    // The single reward was collected while the video ran: the second share still comes.
                    FlyDiamonds(levelDiamonds);
                    FlyCoins(levelCoins);
                });
                break;
        }
    }

    // ---- Panels, rewards and the platform ----

    void ShowNoCoin()
    {
        if (_offlineCoinText != null)
        {
            // Shows 1800 seconds of income: at 10 coins a second, 18,000 before SetNumGUI formats
            // it.
            _offlineCoinText.Text = "FreeCoin：+" + UserData.SetNumGUI(Economy.getSpeed * 1800);
        }
        NoCoinUI?.SetActive(true);
    }

    /// <summary>
    /// Writes to tipWord, the label ShowFullTip also uses, so a notice on screen would change its
    /// words.
    /// </summary>
    void ShowNoDiamond()
    {
        if (tipWord != null)
        {
            tipWord.Text = NoDiamonds;
        }
        Analytics.TooFewDiamondsShown.Send();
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
        // Restarted with each new notice, so time counted for an earlier one does not shorten it.
        timer = 0f;
        FullTip.SetActive(true);
    }

    /// <summary>Coins fly from the page's reward point (or the given start) to the coin counter, credited on arrival.</summary>
    public void PayCoins(Transform from, double amount) => Fly(from, amount, 0);

    void FlyCoins(double amount) => Fly(coinPos, amount, 0);

    void FlyDiamonds(double amount) => Fly(coinPos, amount, 1);

    /// <summary>
    /// One heart flies per whole unit, so 3 hearts send 3 pieces, where coins and diamonds use the
    /// default 10 whatever the amount.
    /// </summary>
    void FlyHearts(double amount) => Fly(coinPos, amount, 2, count: (int)amount);

    static void Fly(Transform? from, double amount, int type, int count = 10)
    {
        var hub = UIControl._instance;
        // Type 0 goes to the coin counter and 1 to the diamond counter; any other value takes
        // xinEnd. Credit receives the same number, so the two must agree on its meaning.
        var end = type switch { 0 => hub?.coinEnd, 1 => hub?.diamondEnd, _ => hub?.xinEnd };
        if (hub != null && end != null && from != null)
        {
            // An amount of 0 is passed on here too, as when a level-up gave a slot and no coins;
            // only the direct credit leaves it out.
            hub.CollectCoin(from, end, count, amount, type);
        }
        else if (amount > 0)
        {
            // Without the hub's counters there is nothing to fly to; the reward is credited at once.
            UIControl.Credit(type, amount);
        }
    }

    /// <summary>
    /// Without an SDKTool instance nothing happens and reward does not run. The call returns no
    /// result, so whatever the video earns belongs inside the callback.
    /// </summary>
    static void Video(Action reward) => SDKTool._instan?.ShowAd("Video", "1", reward);

    /// <summary>
    /// Changes the world's render settings and not something of the page's own; WithAlpha hands
    /// back a colour, which has to be assigned for the change to show.
    /// </summary>
    void SetFogAlpha(float alpha)
    {
        var settings = World.RenderSettings;
        settings.FogColor = settings.FogColor.WithAlpha(alpha);
    }
}
