/*
 * These tests run the merge page frame by frame through a MergeScene and check the two sources of
 * bonus prizes. The airdrop appears by time, opens an offer when tapped, and is paid for with
 * diamonds or a video. The gashapon goes from a button press through a clip to a reward panel, and
 * the prize is granted when that panel is collected or when the page is left. Both are random, so
 * OpenOffer and DrawPrize overwrite the page's choice after it is made and before it is used.
 * Results are read from the static User and Economy state and from the levels on the ground.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

/// <summary>The airdrop with its offer, and the gashapon with its prizes.</summary>
public sealed class WindfallTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    /// <summary>
    /// The rows are the first and last number of each band: 0-24, 25-49, 50-69, 70-89 and 90-99.
    /// The bands are 25, 25, 20, 20 and 10 numbers wide, so shifting a bound by one fails a row.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(24, 0)]
    [InlineData(25, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(69, 2)]
    [InlineData(70, 3)]
    [InlineData(89, 3)]
    [InlineData(90, 4)]
    [InlineData(99, 4)]
    public void The_gashapon_prize_table(int drawn, int prize) => Assert.Equal(prize, MergeDlg.GashaponPrize(drawn));

    [Fact]
    public void The_airdrop_drops_in_after_a_minute_leaves_with_its_clip_and_a_tap_opens_its_offer()
    {
        // Ticks are frames, 60 to a second. 3540 frames are one second short of the minute, and 61
        // more reach frame 3601, just past it.
        scene.Tick(59 * 60);
        Assert.False(Page.Gift!.GameObject.ActiveSelf);
        scene.Tick(61);
        Assert.True(Page.Gift.GameObject.ActiveSelf);
        Assert.Contains(113, scene.Events);
        // Nine seconds without a tap are enough for the airdrop to leave by itself. Another 3600
        // frames then bring it back for the tap.
        scene.Tick(9 * 60);
        Assert.False(Page.Gift.GameObject.ActiveSelf);

        scene.Tick(60 * 60);
        Assert.True(Page.Gift.GameObject.ActiveSelf);
        Page.ClickGiftBox();
        Assert.False(Page.Gift.GameObject.ActiveSelf);
        Assert.True(Page.GiftUI!.ActiveSelf);
        // Which offer comes up is random, so the test only demands that exactly one is shown and
        // that isFiveAdd agrees with it.
        Assert.NotEqual(Page.Add_5!.ActiveSelf, Page.Ball_4!.ActiveSelf);
        Assert.Equal(Page.isFiveAdd, Page.Add_5.ActiveSelf);
    }

    /// <summary>
    /// Opens the offer, then forces its kind. The flag and both objects are set together because
    /// the tap has already chosen one of the two at random.
    /// </summary>
    void OpenOffer(bool fiveFold)
    {
        Page.ClickGiftBox();
        Page.isFiveAdd = fiveFold;
        Page.Add_5!.SetActive(fiveFold);
        Page.Ball_4!.SetActive(!fiveFold);
    }

    /// <summary>
    /// Placed and waiting boxes add up to four in each row: one free slot takes one box and leaves
    /// three in _GiftBoxCount.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0)]
    [InlineData(1, 1, 3)]
    [InlineData(0, 0, 4)]
    public void Four_gift_boxes_fill_the_free_slots_and_the_rest_wait(int freeSlots, int placed, int waiting)
    {
        // The ground starts with one ball in four slots.
        if (freeSlots == 4)
        {
            // Dropping the only ball on desObj removes it, which frees the fourth slot.
            scene.Drag(scene.SlotAt(0), MergeScene.At(Page.desObj!.Transform));
        }
        // Three slots are free at the start, so a target of one adds two balls and a target of
        // zero adds three.
        while (scene.Standing.Count(level => level == 0) > freeSlots)
        {
            scene.Add(1);
        }
        MergeScene.User.DiamondNum = 15;
        OpenOffer(fiveFold: false);
        scene.Press(MergeNames.Ball_4Btn);
        Assert.Equal(placed, scene.Levels.Count(level => level == -5));
        Assert.Equal(waiting, MergeScene.Economy._GiftBoxCount);
        // The offer costs ten diamonds: 15 become 5.
        Assert.Equal(5.0, MergeScene.User.DiamondNum);
        Assert.False(Page.GiftUI!.ActiveSelf);

        if (waiting > 0)
        {
            // Removing a ball opens one slot. RefreshGround must then move exactly one waiting box
            // into that same slot, so the count falls by one.
            var ball = Array.FindIndex(scene.Standing, level => level == 1);
            scene.Drag(scene.SlotAt(ball), MergeScene.At(Page.desObj!.Transform));
            Page.RefreshGround();
            Assert.Equal(waiting - 1, MergeScene.Economy._GiftBoxCount);
            Assert.Equal(-5, scene.Levels[ball]);
        }
    }

    [Fact]
    public void Too_few_diamonds_for_the_offer_open_the_diamond_panel_and_keep_the_offer()
    {
        MergeScene.User.DiamondNum = 5;
        OpenOffer(fiveFold: true);
        scene.Press(MergeNames.Ball_4Btn);
        Assert.True(Page.NoDiamondUI!.ActiveSelf);
        Assert.True(Page.GiftUI!.ActiveSelf);
        Assert.False(MergeScene.User.isFiveCoin);
    }

    [Fact]
    public void The_airdrop_s_five_fold_income_is_set_to_a_minute_and_the_gashapon_s_adds_one()
    {
        MergeScene.User.isFiveCoin = true;
        // The old 100 seconds must be replaced, not extended: the result is 60, not 160. It is
        // compared after rounding to whole seconds because the timer keeps running.
        MergeScene.User.F_cointimer = 100f;
        OpenOffer(fiveFold: true);
        scene.Press(MergeNames.WatchBall_4Btn);
        scene.WatchVideo();
        Assert.Equal(60f, MergeScene.User.F_cointimer, 0);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.True(Page.fiveAdd!.ActiveSelf);

        DrawPrize(3);
        // The gashapon adds its 60 seconds to what is left of the airdrop's 60. The range below
        // 120 leaves room for the time spent on the draw.
        Assert.InRange(MergeScene.User.F_cointimer, 115f, 120f);
    }

    /// <summary>Draws the free gashapon and collects the given prize in place of the drawn one.</summary>
    void DrawPrize(int prize)
    {
        scene.Press(MergeNames.GashaponBtn);
        // The counter of free draws tells which button is usable. The ten diamonds added next
        // cover a paid draw and stay unspent after a free one.
        var button = MergeScene.Economy.getNiudanNum == 0 ? MergeNames.FirstFreeBtn : MergeNames.PayGashaponBtn;
        MergeScene.User.DiamondNum += 10;
        scene.Press(button);
        scene.Tick(80);
        Assert.True(Page.GashaponRewardUI!.ActiveSelf);
        // The prize is granted on collecting, so replacing the index while the panel is open
        // decides what is given.
        Page._rewardIndex = prize;
        scene.Press(MergeNames.GetGashaponRewardBtn);
        Assert.False(Page.GashaponRewardUI.ActiveSelf);
    }

    /// <summary>
    /// With 1900 seconds live and 1800 saved the result is 2050, so the saved value is not added
    /// in. The last row shows the same when nothing is saved.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 150f)]
    [InlineData(1900f, 1800, 2050f)]
    [InlineData(1500f, 0, 1650f)]
    public void The_double_speed_prize_adds_150_seconds_to_the_live_timer(float live, int saved, float expected)
    {
        MergeScene.User._endTimer = live;
        MergeScene.User.isDoubleSpeed = live > 0;
        MergeScene.Economy._endTimer = saved;
        DrawPrize(2);
        // The boost counts down through the draw's second and a half.
        Assert.InRange(MergeScene.User._endTimer, expected - 3f, expected);
        Assert.True(MergeScene.User.isDoubleSpeed);
    }

    [Fact]
    public void The_free_draw_is_once_a_day_and_a_double_press_pays_one_draw()
    {
        Assert.True(Page.GashaponTip!.ActiveSelf);
        scene.Press(MergeNames.GashaponBtn);
        Assert.True(Page.FirstFreeBtn!.GameObject.ActiveSelf);
        Assert.False(Page.PayGashaponBtn!.GameObject.ActiveSelf);
        scene.Press(MergeNames.FirstFreeBtn);
        scene.Tick(80);
        Assert.Equal(1, MergeScene.Economy.getNiudanNum);
        scene.Press(MergeNames.CloseGashaponRewardUIBtn);
        Assert.False(Page.GashaponTip.ActiveSelf);

        MergeScene.User.DiamondNum = 30;
        scene.Press(MergeNames.GashaponBtn);
        Assert.False(Page.FirstFreeBtn.GameObject.ActiveSelf);
        scene.Press(MergeNames.PayGashaponBtn);
        Assert.False(Page.PayGashaponBtn.Interactable);
        // The button is disabled by now, so the second press goes straight to the handler. A
        // second charge would leave 10 diamonds instead of 20.
        Page.onBtnLisenter(Page.PayGashaponBtn.GameObject);
        Assert.Equal(20.0, MergeScene.User.DiamondNum);
        scene.Tick(80);
        Assert.True(Page.GashaponRewardUI!.ActiveSelf);
        Assert.True(Page.PayGashaponBtn.Interactable);
        // A paid draw leaves the count of free draws at one.
        Assert.Equal(1, MergeScene.Economy.getNiudanNum);
    }

    [Theory]
    [InlineData(0, 0.0, 0.0)]
    [InlineData(4, 4 * 1800.0, 0.0)]
    public void Prizes_pay_hearts_or_half_an_hour_of_coins(int prize, double coins, double hearts)
    {
        var coinsBefore = MergeScene.User.CoinNum;
        var heartsBefore = MergeScene.User._xinNum;
        DrawPrize(prize);
        // The allowance of 100 covers coins that come in while the draw is running.
        Assert.InRange(MergeScene.User.CoinNum - coinsBefore, coins, coins + 100);
        // Prize 0 is expected to give three hearts whatever the row says. The hearts column counts
        // only for other prizes.
        Assert.Equal(prize == 0 ? 3.0 : hearts, MergeScene.User._xinNum - heartsBefore);
    }

    [Fact]
    public void Six_gift_boxes_fill_the_ground_and_the_rest_wait()
    {
        DrawPrize(1);
        // One ball stands in four slots, so three of the six boxes are placed and three wait.
        Assert.Equal(new[] { 1, -5, -5, -5 }, scene.Levels);
        Assert.Equal(3, MergeScene.Economy._GiftBoxCount);
    }

    [Fact]
    public void Leaving_the_page_with_a_prize_on_its_panel_grants_it()
    {
        scene.Press(MergeNames.GashaponBtn);
        scene.Press(MergeNames.FirstFreeBtn);
        scene.Tick(80);
        Page._rewardIndex = 4;
        var before = MergeScene.User.CoinNum;
        // Deactivating the page stands in for leaving it. The prize must be paid at that moment,
        // and the panel must not come back with the page.
        Page.GameObject.SetActive(false);
        Assert.True(MergeScene.User.CoinNum >= before + 4 * 1800);
        Page.GameObject.SetActive(true);
        Assert.False(Page.GashaponRewardUI!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_draw_stopped_during_its_clip_still_gives_its_prize(bool quit)
    {
        // Marks the free draw as used, so this draw costs all ten diamonds.
        MergeScene.Economy.getNiudanNum = 1;
        MergeScene.User.DiamondNum = 10;
        scene.Press(MergeNames.GashaponBtn);
        scene.Press(MergeNames.PayGashaponBtn);
        // Thirty frames stop the draw midway: the prize is paid for but its panel has not opened.
        scene.Tick(30);
        Assert.False(Page.GashaponRewardUI!.ActiveSelf);
        var (coins, hearts) = (MergeScene.User.CoinNum, MergeScene.User._xinNum);
        if (quit)
        {
            scene.Restart();
        }
        else
        {
            Page.GameObject.SetActive(false);
            Page.GameObject.SetActive(true);
        }
        // User and Economy are read again here, after the restart, so the checks see the state the
        // restarted game holds.
        var user = MergeScene.User;
        var economy = MergeScene.Economy;
        Assert.Equal(0, user.DiamondNum);
        Assert.Equal(BallGame.foundation.AppData.NothingOwed, economy._gashaponPrizeOwed);
        // The drawn prize is random, so each entry tests for one outcome, in the order of prize
        // numbers 0 to 4. Exactly one must hold: none means a lost prize, two a double grant. Gift
        // boxes are counted both waiting and on the ground.
        var prizes = new[]
        {
            user._xinNum >= hearts + MergeDlg.GashaponHearts,
            economy._GiftBoxCount + scene.Levels.Count(level => level == MergeEconomy.GiftBoxLevel) == MergeDlg.GashaponGiftBoxes,
            user._endTimer > 0,
            user.F_cointimer > 0,
            user.CoinNum >= coins + economy.getSpeed * MergeDlg.GashaponCoinSeconds,
        };
        Assert.Equal(1, prizes.Count(given => given));
    }
}
