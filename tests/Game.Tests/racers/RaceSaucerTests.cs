using BallGame.racers;
using BallGame.ui.run;

namespace BallGame.Game.Tests.racers;

public sealed class RaceSaucerTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_saucer_counts_5_to_1_over_the_ball_on_the_race_screen_and_the_descent_keeps_the_gauge_following()
    {
        rig.Start();
        rig.Tick(60);
        var ball = LaneRig.Ball;
        var label = RaceRig.Screen.daojishiText!;
        ball.player!.dianchiNum = PlayerTrigger.FullGauge;
        var shown = new List<string>();
        var descentRefreshes = 0;
        for (var tick = 0; tick < 60 * 8 && (tick == 0 || ball.isUse); tick++)
        {
            // A gauge left full shows whether the tick refreshed it from the ball's count, which is 0 in flight.
            RaceRig.Screen.FeidieSlider!.FillAmount = 1f;
            rig.Tick();
            if (label.GameObject.ActiveInHierarchy && (shown.Count == 0 || shown[^1] != label.Text))
            {
                shown.Add(label.Text);
            }
            if (ball.isUse && ball.bigTimer >= Player.FlightSeconds && RaceRig.Screen.FeidieSlider.FillAmount == 0f)
            {
                descentRefreshes++;
            }
        }

        Assert.False(ball.isUse);
        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.False(label.GameObject.ActiveSelf);
        Assert.True(descentRefreshes > 0, "the descent never refreshed the battery gauge");
    }
}
