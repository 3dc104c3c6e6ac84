/*
 * Checks the shop's rows: what each one offers for a given best level, and what buying with
 * diamonds or a video changes. The tests set the best level directly, refresh or open the shop,
 * and click a row's button at its place on the canvas. Row lists count from 0 while levels count
 * from 1, so row 2 sells level 3 and is counted under key 3.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class ShopTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    /// <summary>Each row's offer: c coins, v video, d diamonds, w locked in white, b locked in black.</summary>
    string Offers()
    {
        // Refreshing first makes the rows reflect the best level the test has just set.
        Page.CreateOrRefresh();
        // The order matters: the ball's colour is read only when none of the three offers is
        // active, to tell the two locks apart.
        return string.Concat(Page.infos.Select(row =>
            row._coinNum!.GameObject.ActiveSelf ? 'c'
            : row.watch!.ActiveSelf ? 'v'
            : row._diamondNum!.GameObject.ActiveSelf ? 'd'
            : row._ballColor!.Color == BallGame.Engine.Color.Black ? 'b' : 'w'));
    }

    /// <summary>
    /// From best level 5 on, the video is at best - 3, diamonds at best - 2, the white locks at
    /// best - 1 and best, and black ones above. For 10 that is video 7, diamonds 8, white 9 and 10,
    /// with coins for 1 to 6. At 4 the video would fall on level 1, which stays a coin row.
    /// </summary>
    [Theory]
    [InlineData(1, "cbbbbbbbbbbbbbbbbbbbbbbbbbbbbb")]
    [InlineData(4, "cdwwbbbbbbbbbbbbbbbbbbbbbbbbbb")]
    [InlineData(5, "cvdwwbbbbbbbbbbbbbbbbbbbbbbbbb")]
    [InlineData(10, "ccccccvdwwbbbbbbbbbbbbbbbbbbbb")]
    public void The_rows_offer_coins_a_video_diamonds_or_a_lock_by_the_best_level(int best, string offers)
    {
        MergeScene.Economy.MaxBallLv = best;
        Assert.Equal(30, Page.infos.Count);
        Assert.Equal(offers, Offers());
    }

    [Fact]
    public void A_coin_row_the_player_cannot_afford_is_covered_and_disabled()
    {
        MergeScene.User.CoinNum = 50;
        Page.CreateOrRefresh();
        Assert.False(Page.infos[0].PayBtn!.Interactable);
        Assert.True(Page.infos[0].noPay!.ActiveSelf);
    }

    [Fact]
    public void A_diamond_buy_pays_its_price_counts_the_level_and_the_spend()
    {
        MergeScene.Economy.MaxBallLv = 5;
        MergeScene.User.DiamondNum = 100;
        scene.Press(MergeNames.ShopBtn);
        // At best level 5 the third row is the one offered for diamonds.
        var row = Page.infos[2];
        var price = MergeScene.User.diaPriceList[2];
        scene.Click(row.PayBtn!.GameObject);
        Assert.Equal(100.0 - price, MergeScene.User.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.coinRatesDic[3]);
        Assert.Equal(price, MergeScene.Economy._UseDiaNum);
        Assert.Equal(new[] { 1, 3, 0, 0 }, scene.Standing);
        Assert.Contains(121, scene.Events);
    }

    [Fact]
    public void A_video_buy_with_the_ground_full_is_refused_before_the_video()
    {
        MergeScene.Economy.MaxBallLv = 5;
        // Three more balls beside the starting one fill all four slots.
        scene.Add(1, 1, 1);
        scene.Press(MergeNames.ShopBtn);
        scene.Click(Page.infos[1].PayBtn!.GameObject);
        Assert.True(Page.FullTip!.ActiveSelf);
        // No advert was requested, so the player does not watch one for a ball that has no room.
        Assert.Empty(scene.Game.Sdk!.CallsOf("showAd"));
        scene.Press(MergeNames.CloseShopBtn);
        Assert.False(Page.ShopUI!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_video_buy_gives_the_ball_free_after_the_video()
    {
        MergeScene.Economy.MaxBallLv = 5;
        scene.Press(MergeNames.ShopBtn);
        var coins = MergeScene.User.CoinNum;
        scene.Click(Page.infos[1].PayBtn!.GameObject);
        scene.WatchVideo();
        Assert.Equal(new[] { 1, 2, 0, 0 }, scene.Standing);
        Assert.Equal(1, MergeScene.Economy.coinRatesDic[2]);
        // Balls keep earning while the ticks run, so up to four payouts of 25 are allowed; a
        // charge for the ball would push the difference below 0.
        Assert.InRange(MergeScene.User.CoinNum - coins, 0, 100);
        Assert.Equal(1, MergeScene.Economy._GetADTimes);
    }
}
