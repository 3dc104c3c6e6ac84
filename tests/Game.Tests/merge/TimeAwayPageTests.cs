/*
 * Checks how the merge page pays for time spent away, whether the game was restarted or the page
 * was only hidden and shown again. The injected clock supplies the absence; on opening, the page
 * turns it into coins, either added at once or offered on a panel with single, doubled and tripled
 * payment. The tests read the coins before and after each way out of that panel, to show that the
 * amount is paid once. The expected sums rest on a level-one ball earning 25 coins per 6.25
 * seconds.
 */
using BallGame.foundation;
using BallGame.merge;
using BallGame.platform;

namespace BallGame.Game.Tests.merge;

public sealed class TimeAwayPageTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>The first ball's timer as the page left it when it opened, before the ticks run since.</summary>
    float TimerAtOpening() => scene.BallIn(0)!.getTime - scene.World.Time.FrameCount / 60f;

    /// <summary>
    /// One hour holds 576 periods of 6.25 seconds, so 14400 coins. Longer absences count as 5400
    /// seconds, 864 periods or 21600 coins. Neither leaves a remainder, hence the zero timer at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(3600, 14400.0)]
    [InlineData(3 * 3600, 21600.0)]
    [InlineData(2 * 86400, 21600.0)]
    public void Coins_earned_while_away_open_the_panel_and_are_paid_once(int seconds, double coins)
    {
        var start = MergeScene.User.CoinNum;
        scene.RestartAfter(TimeSpan.FromSeconds(seconds));
        Assert.Equal(Math.Min(seconds, TimeAway.Cap), scene.Page.differSecond);
        Assert.True(scene.Page.OffLineUI!.ActiveSelf);
        Assert.Equal("Coin：+" + UserData.SetNumGUI(coins), scene.Page._offCoinNum!.Text);
        var before = MergeScene.User.CoinNum;
        // The panel only offers the coins; nothing is credited until it is closed.
        Assert.Equal(start, before, 3);
        scene.Press(MergeNames.CloseOffUIBtn);
        Assert.False(scene.Page.OffLineUI.ActiveSelf);
        Assert.Equal(before + coins, MergeScene.User.CoinNum);
        Assert.Equal(0f, TimerAtOpening(), 3);
    }

    [Fact]
    public void A_clock_set_back_counts_no_time_away_and_takes_nothing()
    {
        var start = MergeScene.User.CoinNum;
        // The clock now stands before the saved leave time, which must count as zero and not as a
        // negative amount.
        scene.RestartAfter(TimeSpan.FromHours(-1));
        Assert.Equal(0, scene.Page.differSecond);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
        Assert.Equal(start, MergeScene.User.CoinNum, 3);
    }

    [Fact]
    public void A_short_absence_adds_its_whole_periods_without_the_panel()
    {
        var start = MergeScene.User.CoinNum;
        scene.RestartAfter(TimeSpan.FromSeconds(59));
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
        // 59 seconds hold 9 whole periods, so 225 coins are added, and the remaining 2.75 seconds
        // stay on the ball's timer.
        Assert.Equal(start + 25 * 9, MergeScene.User.CoinNum, 3);
        Assert.Equal(59 - 9 * 6.25f, TimerAtOpening(), 3);
    }

    [Fact]
    public void Leaving_the_page_with_the_panel_open_pays_the_single_amount()
    {
        scene.RestartAfter(TimeSpan.FromHours(1));
        var before = MergeScene.User.CoinNum;
        // Hiding the page counts as taking the single amount, so the offer is not lost.
        scene.Page.GameObject.SetActive(false);
        Assert.Equal(before + 14400, MergeScene.User.CoinNum);
        // The clock has not moved since, so showing the page again must neither reopen the panel
        // nor pay more.
        scene.Page.GameObject.SetActive(true);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
        Assert.Equal(before + 14400, MergeScene.User.CoinNum);
    }

    /// <summary>
    /// With 5 diamonds the button still pays the single amount and closes the panel, but also
    /// reports the shortage; with 50 it pays three times 14400.
    /// </summary>
    [Theory]
    [InlineData(5.0, 1.0)]
    [InlineData(50.0, 3.0)]
    public void The_diamond_button_triples_only_with_ten_diamonds(double diamonds, double factor)
    {
        scene.RestartAfter(TimeSpan.FromHours(1));
        MergeScene.User.DiamondNum = diamonds;
        var before = MergeScene.User.CoinNum;
        scene.Press(MergeNames.PayMoreCoinBtn);
        Assert.Equal(before + 14400 * factor, MergeScene.User.CoinNum);
        Assert.Equal(factor == 1.0, scene.Page.NoDiamondUI!.ActiveSelf);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
    }

    [Fact]
    public void A_doubling_video_watched_after_the_panel_closed_still_brings_the_second_share()
    {
        scene.RestartAfter(TimeSpan.FromHours(1));
        var before = MergeScene.User.CoinNum;
        scene.Press(MergeNames.FreeMoreCoinBtn);
        // Only the waiting display is closed; the video stays pending and can still be answered
        // later.
        scene.CloseVideoWait();
        scene.Press(MergeNames.CloseOffUIBtn);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
        var collected = MergeScene.User.CoinNum;
        // Time passes during the wait, so up to six ordinary payouts of 25 may come on top of the
        // single amount.
        Assert.InRange(collected - before, 14400, 14400 + 25 * 6);
        scene.WatchVideo();
        Assert.Equal(collected + 14400, MergeScene.User.CoinNum);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
    }

    [Fact]
    public void The_video_doubles_once_and_a_failed_video_leaves_the_single_amount()
    {
        scene.RestartAfter(TimeSpan.FromHours(1));
        var before = MergeScene.User.CoinNum;
        scene.Press(MergeNames.FreeMoreCoinBtn);
        scene.WatchVideo();
        // No video is pending any more, so this second answer must bring neither coins nor another
        // count.
        scene.WatchVideo();
        Assert.Equal(before + 28800, MergeScene.User.CoinNum);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.Equal(1, MergeScene.Economy._GetADTimes);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);

        // Hiding the page, moving the clock and showing it again opens a new offer without a
        // restart.
        scene.Page.GameObject.SetActive(false);
        scene.Game.Clock.Advance(TimeSpan.FromHours(1));
        scene.Page.GameObject.SetActive(true);
        var mid = MergeScene.User.CoinNum;
        scene.Press(MergeNames.FreeMoreCoinBtn);
        scene.Game.Sdk!.Send(SDKTool.ObjectName, "CallbackAd", "false");
        scene.Tick();
        scene.Press(MergeNames.CloseOffUIBtn);
        // The failed answer has already ended this request, so a late success must not double the
        // coins.
        scene.WatchVideo();
        // The range fits the single 14400 plus a few ordinary payouts and excludes the doubled
        // 28800.
        Assert.InRange(MergeScene.User.CoinNum - mid, 14000, 14500);
        Assert.Equal(1, MergeScene.Economy._GetADTimes);
    }

    [Fact]
    public void Hiding_and_showing_the_page_pays_the_time_it_was_away()
    {
        var ball = scene.BallIn(0)!;
        // The 2 seconds already on the timer count too: 2 + 30 = 32 seconds hold 5 periods, paying
        // 125 coins and leaving 0.75.
        ball.getTime = 2f;
        var before = MergeScene.User.CoinNum;
        scene.Page.GameObject.SetActive(false);
        scene.Game.Clock.Advance(TimeSpan.FromSeconds(30));
        scene.Page.GameObject.SetActive(true);
        Assert.Equal(before + 25 * 5, MergeScene.User.CoinNum);
        Assert.Equal(32 - 5 * 6.25f, ball.getTime, 3);
    }
}
