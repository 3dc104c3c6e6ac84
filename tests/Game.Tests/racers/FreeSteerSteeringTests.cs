/*
 * Drives the free-steer ball with scripted touches and checks its sideways position, the camera,
 * the start press and the score. Input is scheduled for coming ticks and takes effect only when
 * the rig ticks.
 */
using System.Numerics;

namespace BallGame.Game.Tests.racers;

public sealed class FreeSteerSteeringTests
{
    // A pixel of drag steers by 0.008.
    [Theory]
    [InlineData(0f, 50f, 0.4f)]
    [InlineData(0f, -50f, -0.4f)]
    [InlineData(1.99f, 50f, 2f)]
    [InlineData(2f, 50f, 2f)]
    [InlineData(-2f, -50f, -2f)]
    [InlineData(2f, -50f, 1.6f)]
    [InlineData(0f, -1f, -0.008f)]
    public void A_drag_steers_the_ball_within_the_border_with_the_camera_halfway(float from, float dx, float to)
    {
        using var rig = new FreeSteerRig();
        rig.Run();
        // The start is set after Run, so the drag alone accounts for the change: from 1.99, 50
        // pixels would give 2.39, and the border holds it at 2.
        FreeSteerRig.Steered.LocalPosition = new Vector3(from, 0f, 0f);
        rig.Drag(dx);
        Assert.Equal(to, FreeSteerRig.Steered.LocalPosition.X, 3);
        // Rows that stay on the border are skipped: their start was placed by hand, so the camera
        // need not have followed it.
        if (from != to)
        {
            Assert.Equal(to * 0.5f, FreeSteerRig.Ball.mCamera!.Transform.LocalPosition.X, 3);
        }
    }

    [Fact]
    public void The_ball_stands_until_tap_to_start_and_then_runs_with_the_distance_as_score()
    {
        using var rig = new FreeSteerRig();
        rig.Enter();
        var ball = FreeSteerRig.Ball;
        Assert.True(ball.death);
        Assert.True(FreeSteerRig.Screen.RunIngCheckpointInfo.teachInfo!.ActiveSelf);
        rig.Tick(30);
        Assert.Equal(-16f, ball.Transform.Position.Z);
        rig.Input.Click(rig.Now + 1, new Vector2(360, 700));
        rig.Tick(2);
        Assert.False(ball.death);
        Assert.False(FreeSteerRig.Screen.RunIngCheckpointInfo.teachInfo.ActiveSelf);
        rig.Tick(600);
        // The score is the distance cut to whole units, not rounded.
        Assert.Equal((int)ball.Transform.Position.Z, ball.score);
        Assert.True(ball.score > 100);
        Assert.Equal(ball.score + "M", FreeSteerRig.Screen.endlessScore!.Text);
    }
}
