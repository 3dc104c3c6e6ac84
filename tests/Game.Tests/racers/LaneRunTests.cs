using BallGame.Engine;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

public sealed class LaneRunTests : IDisposable
{
    readonly LaneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_started_ball_runs_down_the_track_and_a_key_moves_it_one_lane()
    {
        rig.StartLevel(1);
        rig.PastStartCalm();
        var z = LaneRig.Ball.Transform.Position.Z;
        Assert.True(z > 10f, $"z {z}");
        rig.Input.Tap(rig.Now + 1, Key.A);
        rig.Tick(20);
        Assert.Equal(-PlayerTrigger.LaneX, LaneRig.Slide.LocalPosition.X);
        rig.Input.Tap(rig.Now + 1, Key.D);
        rig.Tick(20);
        Assert.Equal(0f, LaneRig.Slide.LocalPosition.X);
    }
}
