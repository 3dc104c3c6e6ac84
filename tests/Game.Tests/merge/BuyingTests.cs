using BallGame.Engine;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class BuyingTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    [Fact]
    public void The_quick_buy_pays_the_rising_price_until_the_ground_is_full()
    {
        var paid = new List<double>();
        for (var i = 0; i < 3; i++)
        {
            var before = MergeScene.User.CoinNum;
            scene.Click(Page.PayBtn!.GameObject);
            paid.Add(before - MergeScene.User.CoinNum);
            scene.Tick(30);
        }
        Assert.Equal([100.0, MergeEconomy.CoinPrice(1, 1), MergeEconomy.CoinPrice(1, 2)], paid);
        Assert.Equal(107.00001f, (float)paid[1]);
        Assert.Equal(3, MergeScene.Economy.coinRatesDic[1]);
        Assert.Equal(new[] { 1, 1, 1, 1 }, scene.Standing);
        Assert.Equal(new[] { 1, 1, 1, 1 }, scene.Levels);
        Assert.Equal(16.0, MergeScene.User.getSpeed);

        var coins = MergeScene.User.CoinNum;
        scene.Click(Page.PayBtn!.GameObject);
        Assert.True(Page.FullTip!.ActiveSelf);
        Assert.Equal("Ball Ground is full", Page.tipWord!.Text);
        Assert.Equal(coins, MergeScene.User.CoinNum);
        Assert.Equal(3, MergeScene.Economy.coinRatesDic[1]);
        scene.Tick(61);
        Assert.False(Page.FullTip.ActiveSelf);
    }

    [Fact]
    public void Too_few_coins_open_the_coin_panel_before_the_ground_is_tested()
    {
        for (var i = 0; i < 3; i++)
        {
            Page.CreateBall(0, isCoinPay: true, isFree: false, _id: 1);
        }
        MergeScene.User.CoinNum = 50;
        Assert.Null(Page.CreateBall(100, isCoinPay: true, isFree: false, _id: -1));
        Assert.True(Page.NoCoinUI!.ActiveSelf);
        Assert.False(Page.FullTip!.ActiveSelf);
        Assert.Equal("FreeCoin：+" + BallGame.foundation.UserData.SetNumGUI(MergeScene.Economy.getSpeed * 1800), Page._offlineCoinText!.Text);
        Assert.Equal(50.0, MergeScene.User.CoinNum);
    }

    [Fact]
    public void Diamond_and_free_purchases_count_the_level_and_only_diamonds_count_as_spent()
    {
        MergeScene.User.DiamondNum = 30;
        Assert.NotNull(Page.CreateBall(25, isCoinPay: false, isFree: false, _id: 1));
        Assert.Equal(5.0, MergeScene.User.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.useDiaTimes_5);
        Assert.Equal(25, MergeScene.Economy._UseDiaNum);
        Assert.NotNull(Page.CreateBall(999, isCoinPay: true, isFree: true, _id: 1));
        Assert.Equal(2, MergeScene.Economy.coinRatesDic[1]);
        Assert.Equal(1000.0, MergeScene.User.CoinNum);
        Assert.Equal(1, MergeScene.Economy.useDiaTimes_5);

        Assert.Null(Page.CreateBall(25, isCoinPay: false, isFree: false, _id: 1));
        Assert.True(Page.NoDiamondUI!.ActiveSelf);
    }

    [Fact]
    public void A_second_purchase_within_the_pop_stands_at_its_normal_size()
    {
        var first = Page.CreateBall(100, isCoinPay: true, isFree: false, _id: 1)!;
        scene.Tick(6);
        var second = Page.CreateBall(100, isCoinPay: true, isFree: false, _id: 1)!;
        scene.Tick(6);
        Assert.True(first.Transform.LocalScale.X > 1f);
        Assert.Equal(1f, second.Transform.LocalScale.X);
        scene.Tick(30);
        Assert.Equal(1f, first.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_gift_box_takes_its_slot_and_adds_its_small_term_to_the_income()
    {
        MergeScene.Economy._GiftBoxCount += 1;
        Page.RefreshGround();
        Assert.Equal(new[] { 1, -5, 0, 0 }, scene.Levels);
        Assert.Equal(4.026, MergeScene.User.getSpeed, 3);
        Page.CreateBall(0, isCoinPay: true, isFree: false, _id: 1);
        Assert.Equal(new[] { 1, -5, 1, 0 }, scene.Levels);
    }
}
