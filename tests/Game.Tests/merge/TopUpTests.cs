/*
 * Each test asks for a ball the player can't afford, which opens the coin or the diamond panel,
 * then presses that panel's free button and lets the scene play the video through. The reward is
 * checked in the User and Economy state, which MergeScene exposes statically, while the panels are
 * read from the scene's page. Every test case gets a scene of its own and disposes it, so a
 * balance or counter set here isn't meant to outlive the case.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

/// <summary>The panels that top up a short balance, and the videos they offer.</summary>
public sealed class TopUpTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Free_coins_come_once_the_video_is_watched_even_after_the_panel_closed(bool closedFirst)
    {
        MergeScene.User.CoinNum = 50;
        Page.CreateBall(100, isCoinPay: true, isFree: false, _id: 1);
        Assert.True(Page.NoCoinUI!.ActiveSelf);
        scene.Press(MergeNames.FreeCoinBtn);
        // The wait overlay is closed before the panel's own button is pressed. The reward must not
        // depend on the panel still being open.
        if (closedFirst)
        {
            scene.CloseVideoWait();
            scene.Press(MergeNames.CloseCoinUIBtn);
            Assert.False(Page.NoCoinUI.ActiveSelf);
        }
        // Read just before the video ends, so the comparison covers only what WatchVideo adds. The
        // sum is 3600 times getSpeed: a speed of 4 gives 14400.
        var before = MergeScene.User.CoinNum;
        scene.WatchVideo();
        Assert.Equal(before + MergeScene.Economy.getSpeed * 1800 * 2, MergeScene.User.CoinNum);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.False(Page.NoCoinUI.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Free_diamonds_come_once_the_video_is_watched_even_after_the_panel_closed(bool closedFirst)
    {
        Page.CreateBall(25, isCoinPay: false, isFree: false, _id: 1);
        Assert.True(Page.NoDiamondUI!.ActiveSelf);
        scene.Press(MergeNames.FreeDiamondBtn);
        if (closedFirst)
        {
            scene.CloseVideoWait();
            scene.Press(MergeNames.CloseDiamondUIBtn);
            Assert.False(Page.NoDiamondUI.ActiveSelf);
        }
        scene.WatchVideo();
        Assert.Equal(20.0, MergeScene.User.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.getDiamondNum);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.False(Page.NoDiamondUI.ActiveSelf);
    }

    [Fact]
    public void The_daily_ceiling_of_free_diamonds_refuses_the_video_at_the_press()
    {
        // Starting at the ceiling means the next press must be refused, with a tip and no video
        // request. The later WatchVideo then has nothing to pay out.
        MergeScene.Economy.getDiamondNum = MergeDlg.FreeDiamondsPerDay;
        Page.CreateBall(25, isCoinPay: false, isFree: false, _id: 1);
        scene.Press(MergeNames.FreeDiamondBtn);
        Assert.False(Page.NoDiamondUI!.ActiveSelf);
        Assert.Equal(MergeDlg.FreeDiamondCeiling, Page.tipWord!.Text);
        scene.WatchVideo();
        Assert.Equal(0.0, MergeScene.User.DiamondNum);
        Assert.Equal(0, MergeScene.Economy.getADTimes_5);
    }
}
