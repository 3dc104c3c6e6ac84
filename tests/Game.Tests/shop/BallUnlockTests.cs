/*
 * Follows a shop ball from preview to ownership by coins, pieces or videos, mostly with ball 1
 * while ball 0 is raced. Three numbers of the user must be kept apart: currentBallID is the ball
 * previewed, chooseBallID the choice, which may be the random entry, and reallyBallID the ball
 * that races. A tap on an unowned ball moves just the first; a purchase or a tap on an owned ball
 * moves the others too. The tests act through ShopRig and compare these numbers with the store and
 * the visible buttons.
 */
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;

namespace BallGame.Game.Tests.shop;

/// <summary>
/// xUnit makes a new instance for each test case, so each starts with a fresh rig, and Dispose ends
/// it before the next.
/// </summary>
public sealed class BallUnlockTests : IDisposable
{
    // Ball 1 ("Lime") costs 500 coins.
    const int Lime = 1;
    const int LimePrice = 500;

    readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Ownership is a stored flag per ball, "Player1" for Lime; a flag that was never written
    /// counts as not owned.
    /// </summary>
    static bool Owns(int ball) => ShopRig.Store.GetBool("Player" + ball, false);

    /// <summary>
    /// Needs both pay buttons visible and the owned display hidden. Its negation is weaker: one
    /// hidden button is enough to make it false.
    /// </summary>
    static bool Offered => ShopRig.Shop.PayJiesuoBtn!.GameObject.ActiveSelf && ShopRig.Shop.PayWatchBtn!.GameObject.ActiveSelf
        && !ShopRig.Shop.HaveShow!.ActiveSelf;

    bool CoinTipShown => rig.Game.Tip(TipsId.CoinTip).ActiveSelf;

    [Fact]
    public void Tapping_an_unowned_ball_previews_it_with_its_price_and_keeps_the_raced_ball()
    {
        rig.Tap(Lime);
        Assert.Equal(Lime, ShopRig.User.currentBallID);
        Assert.Equal(0, ShopRig.User.chooseBallID);
        // The default of -1 proves that 0 was really stored and is not just a missing key.
        Assert.Equal(0, ShopRig.Store.GetInt("reallyBallID", -1));
        Assert.True(Offered);
        Assert.Equal("500", ShopRig.Entry(Lime).payPriceText!.Text);
        Assert.Equal("0/2", ShopRig.Entry(Lime).times!.Text);
        // The raced ball keeps texture 0 while the shop's display model already wears Lime's.
        Assert.Same(ShopRig.User.ballTexture[0], ShopRig.User.ball!.MainTexture);
        Assert.Same(ShopRig.User.ballTexture[Lime], ShopRig.Shop.ShowPlayer!.GetComponent<BallGame.Engine.MeshRenderer>()!.SharedMaterial!.MainTexture);
    }

    /// <summary>
    /// One coin below, at and above the price: 499 buys nothing, takes nothing and opens the coin
    /// tip; 500 leaves 0; 501 leaves 1. A bought ball is raced at once.
    /// </summary>
    [Theory]
    [InlineData(LimePrice - 1, false, LimePrice - 1)]
    [InlineData(LimePrice, true, 0)]
    [InlineData(LimePrice + 1, true, 1)]
    public void The_coin_unlock_needs_the_price(double coins, bool bought, double left)
    {
        ShopRig.User.CoinNum = coins;
        rig.Tap(Lime);
        rig.Click("PayJiesuoBtn");
        Assert.Equal(bought, Owns(Lime));
        Assert.Equal(left, ShopRig.User.CoinNum);
        Assert.Equal(!bought, CoinTipShown);
        Assert.Equal(bought ? Lime : 0, ShopRig.User.reallyBallID);
        Assert.Equal(bought ? Lime : 0, ShopRig.Store.GetInt("chooseBallID", -1));
        Assert.Equal(!bought, Offered);
        Assert.Equal(bought, rig.Game.Tip(TipsId.OpenBoxTip).ActiveSelf);
    }

    /// <summary>
    /// Nine pieces stay untouched and open the no-piece popup; ten are spent down to 0. The button
    /// pressed belongs to the ball's own entry, whereas the coin button belongs to the shop.
    /// </summary>
    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    public void The_piece_unlock_needs_ten_pieces(int pieces, bool bought, int left)
    {
        ShopRig.User.SkinNum = pieces;
        rig.Tap(Lime);
        rig.Game.Click(ShopRig.Entry(Lime).GameObject, "PayForSkin");
        Assert.Equal(bought, Owns(Lime));
        Assert.Equal(left, ShopRig.User.SkinNum);
        Assert.Equal(!bought, ShopRig.Shop.NoSkinTip!.ActiveSelf);
        Assert.Equal(bought ? Lime : 0, ShopRig.User.chooseBallID);
    }

    [Fact]
    public void The_no_piece_popup_gives_five_pieces_for_a_video_and_closes()
    {
        rig.Tap(Lime);
        rig.Game.Click(ShopRig.Entry(Lime).GameObject, "PayForSkin");
        rig.Watch("GetSuipianBtn");
        // Five pieces are half of the ten needed, so the ball stays unowned after the popup
        // closes.
        Assert.Equal(5, ShopRig.User.SkinNum);
        Assert.Equal(5, ShopRig.Store.GetInt("Skin", 0));
        Assert.False(ShopRig.Shop.NoSkinTip!.ActiveSelf);
        Assert.False(Owns(Lime));
    }

    /// <summary>
    /// Passing false closes the video without a reward, so the count must stay at 0. The first full
    /// video gives 1/2, a fill of 0.5, and unlocks nothing; the second reaches 2/2, unlocks the
    /// ball and races it.
    /// </summary>
    [Fact]
    public void Two_videos_unlock_a_ball_and_a_closed_video_changes_nothing()
    {
        rig.Tap(Lime);
        rig.Watch("PayWatchBtn", false);
        Assert.Equal(0, ShopRig.Store.GetInt("Watch1", 0));
        Assert.True(Offered);

        rig.Watch("PayWatchBtn");
        Assert.Equal(1, ShopRig.Store.GetInt("Watch1", 0));
        Assert.Equal("1/2", ShopRig.Entry(Lime).times!.Text);
        Assert.Equal("1/2", ShopRig.Shop.payWatchTimes!.Text);
        Assert.Equal(0.5f, ShopRig.Entry(Lime).slider!.FillAmount);
        Assert.False(Owns(Lime));
        Assert.True(Offered);

        rig.Watch("PayWatchBtn");
        Assert.Equal(2, ShopRig.Store.GetInt("Watch1", 0));
        Assert.Equal("2/2", ShopRig.Entry(Lime).times!.Text);
        Assert.True(Owns(Lime));
        Assert.Equal(Lime, ShopRig.User.reallyBallID);
        Assert.False(Offered);
    }

    [Fact]
    public void A_stored_first_video_shows_half_way_when_the_shop_opens()
    {
        rig.Close();
        // Written while the shop is closed, so the entry can show it only by reading the store
        // when it opens.
        ShopRig.Store.SetInt("Watch1", 1);
        rig.Open();
        Assert.Equal("1/2", ShopRig.Entry(Lime).times!.Text);
        Assert.Equal(0.5f, ShopRig.Entry(Lime).slider!.FillAmount);
    }

    /// <summary>
    /// Coins and pieces are enough for a purchase, so the mismatch between the previewed ball 2 and
    /// Lime's entry is the one thing that can stop it. The methods are called directly because a
    /// tap would move the preview.
    /// </summary>
    [Fact]
    public void A_press_for_a_ball_that_is_not_previewed_does_nothing()
    {
        ShopRig.User.CoinNum = 10000;
        ShopRig.User.SkinNum = 10;
        rig.Tap(Lime);
        ShopRig.User.currentBallID = 2;
        ShopRig.Entry(Lime).PayForCoin();
        ShopRig.Entry(Lime).PayForSkin();
        ShopRig.Entry(Lime).GetSkin();
        Assert.False(Owns(Lime));
        Assert.Equal(10000, ShopRig.User.CoinNum);
        Assert.Equal(10, ShopRig.User.SkinNum);
    }

    [Fact]
    public void Tapping_an_owned_ball_races_it()
    {
        // Set while the shop is open, so the tap has to go by the store and not by what the shop
        // showed on opening.
        ShopRig.Store.SetBool("Player5", true);
        rig.Tap(5);
        Assert.Equal(5, ShopRig.User.chooseBallID);
        Assert.Equal(5, ShopRig.User.reallyBallID);
        Assert.Equal(5, ShopRig.Store.GetInt("reallyBallID", -1));
        Assert.True(ShopRig.Entry(5).choose!.ActiveSelf);
        Assert.False(ShopRig.Entry(0).choose!.ActiveSelf);
        Assert.Same(ShopRig.User.ballTexture[5], ShopRig.User.ball!.MainTexture);
        Assert.True(ShopRig.Shop.HaveShow!.ActiveSelf);
    }

    [Fact]
    public void The_random_ball_races_an_owned_ball_and_a_tap_on_an_unowned_ball_after_it_offers_that_ball()
    {
        ShopRig.Store.SetBool("Player3", true);
        // Random choice has a page of its own; two seconds pass before the click so that the pager
        // can get there.
        ShopRig.Pager.ShowPage(ScrollRectHelper.RandomPage);
        rig.Game.TickSeconds(2f);
        rig.Click("RandomChooseBtn");
        Assert.True(ShopRig.User.isRandom);
        Assert.Equal(RandomChooseBtn.RandomId, ShopRig.User.chooseBallID);
        // Balls 0 and 3 are the possible draws. The choice itself holds RandomId, so the drawn
        // ball is found in reallyBallID.
        Assert.Contains(ShopRig.User.reallyBallID, new[] { 0, 3 });
        Assert.True(ShopRig.Shop.randomBall!.ActiveSelf);
        Assert.False(ShopRig.Shop.PayJiesuoBtn!.GameObject.ActiveSelf);

        rig.Tap(Lime);
        Assert.True(Offered);
        Assert.False(ShopRig.Shop.randomBall!.ActiveSelf);
        // Previewing Lime replaces the random display but does not cancel the random choice.
        Assert.Equal(RandomChooseBtn.RandomId, ShopRig.User.chooseBallID);
    }

    /// <summary>
    /// A preview does not outlive the shop: after closing on Lime, reopening goes back to ball 0,
    /// which is owned and so has no coin button. The light's angle is compared to two decimals
    /// because it is a computed float.
    /// </summary>
    [Fact]
    public void Closing_the_shop_puts_the_raced_skin_back_and_reopening_previews_the_chosen_ball()
    {
        rig.Tap(Lime);
        rig.Close();
        Assert.Same(ShopRig.User.ballTexture[0], ShopRig.User.ball!.MainTexture);
        Assert.Equal(TypeDlg.ClosedLight.X, ShopRig.Shop.LightingTransf!.LocalEulerAngles.X, 2);
        rig.Open();
        Assert.Equal(0, ShopRig.User.currentBallID);
        Assert.False(ShopRig.Shop.PayJiesuoBtn!.GameObject.ActiveSelf);
    }
}
