/*
 * Checks how balls earn coins: a timer on the ball runs up to the period of its level, then pays.
 * The boosts are set directly on the user data.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class IncomeTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Levels 1, 2, 3 and 5 run for ten seconds. Without boosts they pay 25, 50, 100 and twice 400,
    /// which is 975. Double speed halves the periods, giving three payments from the first three
    /// and four from level 5: 75 + 150 + 300 + 1600 = 2125.
    /// </summary>
    [Theory]
    [InlineData(false, false, 975.0)]
    [InlineData(true, false, 2125.0)]
    [InlineData(false, true, 4875.0)]
    [InlineData(true, true, 10625.0)]
    public void Each_ball_pays_on_its_own_timer_over_600_ticks(bool doubleSpeed, bool fiveFold, double expected)
    {
        scene.Add(2, 3, 5);
        var user = MergeScene.User;
        user.isDoubleSpeed = doubleSpeed;
        user._endTimer = doubleSpeed ? 1000f : 0f;
        user.isFiveCoin = fiveFold;
        user.F_cointimer = fiveFold ? 1000f : 0f;
        foreach (var ball in scene.Page.GameObject.GetComponentsInChildren<DragOnPic>())
        {
            ball.getTime = 0f;
        }
        var before = user.CoinNum;
        scene.Tick(600);
        Assert.Equal(expected, user.CoinNum - before);
    }

    /// <summary>
    /// The timer must pass the period, not just reach it. It then restarts from 0 without carrying
    /// the excess over.
    /// </summary>
    [Fact]
    public void A_tick_that_brings_the_timer_exactly_to_the_period_pays_nothing()
    {
        var ball = scene.BallIn(0)!;
        var user = MergeScene.User;
        ball.getTime = MergeEconomy.Period(1) - 1f / 60f;
        var before = user.CoinNum;
        scene.Tick();
        Assert.Equal(before, user.CoinNum);
        scene.Tick();
        Assert.Equal(before + 25, user.CoinNum);
        Assert.Equal(0f, ball.getTime, 3);
    }

    [Fact]
    public void The_five_fold_boost_shows_five_times_the_amount_on_the_label()
    {
        var ball = scene.BallIn(0)!;
        Assert.Equal("+25", ball.addCoinNumT!.Text);
        MergeScene.User.isFiveCoin = true;
        ball.Refresh();
        Assert.Equal("+125", ball.addCoinNumT.Text);
    }
}
