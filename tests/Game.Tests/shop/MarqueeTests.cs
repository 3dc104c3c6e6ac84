/*
 * Drives the shop's marquee, which hops over the balls of a page and buys the one it stops on,
 * through a headless game. The constructor gives the user ten times the price, so one paid stop
 * leaves 9 * Price. A run needs its calls in order: the page is shown, AddPos takes that page's
 * entries, and Move_Marquee starts the hops. The stop, the payment and the choice come only as
 * game time is ticked on, so the tests tick before they read the user record and the store.
 */
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;

namespace BallGame.Game.Tests.shop;

public sealed class MarqueeTests : IDisposable
{
    const double Income = 10;
    const double Price = Income * 900;

    /// <summary>
    /// A field initializer runs before the constructor body, so the game is started and the shop
    /// open by the time the body writes to the user record.
    /// </summary>
    readonly ShopRig rig = new();

    public MarqueeTests()
    {
        // Both copies: every store write puts the live rate into the record.
        ShopRig.User.getSpeed = AppData.Instance.getSpeed = Income;
        ShopRig.User.CoinNum = 10 * Price;
    }

    public void Dispose() => rig.Dispose();

    static RotaryTable Marquee => RotaryTable.Instance!;

    /// <summary>
    /// Two seconds let the page settle before AddPos reads it. The six after the start outlast hops
    /// and flashes: 33 turns hop for 0.05 * 33 + 1.75 = 3.4 s, and the flashing ends within another
    /// second.
    /// </summary>
    void Run(int page, int k)
    {
        ShopRig.Pager.ShowPage(page);
        rig.Game.TickSeconds(2f);
        ShopRig.Shop.pager!.AddPos();
        Marquee.Move_Marquee(k);
        rig.Game.TickSeconds(6f);
    }

    /// <summary>The ball of the entry at a position of a ball page.</summary>
    static int BallAt(int page, int goods) => new[] { 0, 11, 23, 35 }[page] + goods;

    /// <summary>
    /// A first run from entry 0 makes 33 + k hops and wraps at the page's size. Page 1 has 12
    /// entries, so k = 0 stops on 33 mod 12 = 9; page 2 with k = 3 makes 36 hops and is back on 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 10, 10)]
    [InlineData(0, 15, 3)]
    [InlineData(1, 0, 9)]
    [InlineData(2, 3, 0)]
    public void The_first_run_stops_where_its_number_says_and_buys_that_ball(int page, int k, int stop)
    {
        Run(page, k);
        var ball = BallAt(page, stop);
        Assert.Equal(stop, Marquee.Index);
        Assert.Equal(ball, ShopRig.User.reallyBallID);
        Assert.Equal(ball, ShopRig.Store.GetInt("chooseBallID", -1));
        Assert.True(ShopRig.Store.GetBool("Player" + ball, false));
        Assert.Equal(1, ConfigList._instance!.RoleConfig.GetInfo(ball).Have);
        // Ball 0 is owned from the start: a stop on it takes nothing.
        Assert.Equal(ball == 0 ? 10 * Price : 9 * Price, ShopRig.User.CoinNum);
        Assert.Equal(RotaryTable.TurnsAfterStop - stop, Marquee.Number_Turns);
        Assert.False(Marquee.operation);
        Assert.False(Marquee.Marquee!.ActiveSelf);
    }

    /// <summary>
    /// After a stop on s the turn count is TurnsAfterStop - s, so s cancels out and the next stop
    /// depends on TurnsAfterStop + k and the page size. On page 1 the first run stops on 9 and the
    /// second, also with k = 0, on 8.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(0, 7, 7)]
    [InlineData(1, 0, 8)]
    public void A_later_run_starts_from_the_last_stop(int page, int k, int stop)
    {
        Run(page, 0);
        Run(page, k);
        Assert.Equal(BallAt(page, stop), ShopRig.User.reallyBallID);
    }

    [Theory]
    [InlineData(1, 34)]
    [InlineData(3, 36)]
    [InlineData(-2, 31)]
    public void A_run_lasts_its_hops_at_the_slowing_waits_then_flashes(int k, int turns)
    {
        ShopRig.Shop.pager!.AddPos();
        Marquee.Move_Marquee(k);
        Assert.Equal(turns, Marquee.Number_Turns);
        // For k = 3 this is 0.05 * 36 + 1.75 = 3.55 s. The checks just before and just after it
        // pin the change from hopping to flashing, and the coins must still be untouched before
        // it.
        var hopping = 0.05f * turns + 1.75f;
        rig.Game.TickSeconds(hopping - 0.1f);
        Assert.True(Marquee.Marquee!.ActiveSelf);
        Assert.Equal(10 * Price, ShopRig.User.CoinNum);
        rig.Game.TickSeconds(0.2f);
        Assert.True(Marquee.Twinkle!.IsPlaying(RotaryTable.TwinkleClip));
        rig.Game.TickSeconds(0.8f);
        Assert.False(Marquee.operation);
        Assert.Equal(9 * Price, ShopRig.User.CoinNum);
    }

    [Fact]
    public void A_second_start_during_a_run_is_refused_and_drags_do_nothing()
    {
        ShopRig.Shop.pager!.AddPos();
        Marquee.Move_Marquee(0);
        // One tick puts the run under way, so the next call meets a running marquee; had its 5
        // been accepted, the turn count would no longer be FirstTurns.
        rig.Game.Tick();
        Marquee.Move_Marquee(5);
        Assert.Equal(RotaryTable.FirstTurns, Marquee.Number_Turns);
        rig.Drag(-400f);
        Assert.Equal(0, ShopRig.Pager.nowindex);
        rig.Game.TickSeconds(6f);
        // The 33 hops over 11 entries end on ball 0, which is owned, so the full balance shows
        // that nothing was charged.
        Assert.Equal(10 * Price, ShopRig.User.CoinNum);
        Assert.Equal(0, ShopRig.User.reallyBallID);
        rig.Drag(-400f);
        Assert.Equal(1, ShopRig.Pager.nowindex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_stop_on_a_ball_owned_already_takes_no_coins_and_selects_it(int k)
    {
        ShopRig.Store.SetBool("Player" + k, true);
        Run(0, k);
        Assert.Equal(k, ShopRig.User.reallyBallID);
        Assert.Equal(10 * Price, ShopRig.User.CoinNum);
        Assert.False(Marquee.operation);
    }

    [Fact]
    public void Without_the_price_the_marquee_opens_the_coin_tip_and_does_not_run()
    {
        // One coin short is the closest refusal; the balance must stay as it is, with no part
        // payment.
        ShopRig.User.CoinNum = Price - 1;
        ShopRig.Shop.pager!.AddPos();
        Marquee.Move_Marquee(3);
        Assert.False(Marquee.operation);
        Assert.True(rig.Game.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.Equal(Price - 1, ShopRig.User.CoinNum);
    }

    [Fact]
    public void The_random_page_gives_the_marquee_nothing_to_run_over()
    {
        ShopRig.Pager.ShowPage(ScrollRectHelper.RandomPage);
        ShopRig.Shop.pager!.AddPos();
        Marquee.Move_Marquee(3);
        Assert.Empty(Marquee.GoodsTransform);
        Assert.False(Marquee.operation);
        Assert.Equal(10 * Price, ShopRig.User.CoinNum);
    }

    [Fact]
    public void The_lucky_pick_button_runs_the_marquee_over_the_page_on_show()
    {
        // The test doesn't supply the number here, so the ball is checked against the page's range
        // of 0 to 10.
        rig.Click("LuckyBtn");
        Assert.True(Marquee.operation);
        Assert.Equal(11, Marquee.GoodsTransform.Count);
        rig.Game.TickSeconds(6f);
        Assert.InRange(ShopRig.User.reallyBallID, 0, 10);
        Assert.Equal(9 * Price, ShopRig.User.CoinNum);
    }
}
