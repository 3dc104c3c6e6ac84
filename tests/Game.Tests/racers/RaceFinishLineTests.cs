using System.Numerics;
using BallGame.racers;
using BallGame.world;

namespace BallGame.Game.Tests.racers;

public sealed class RaceFinishLineTests
{
    static float FinishZ => RoadControl._instance!.roadEndPosfList[^1].Position.Z;

    /// <summary>Seeds on which a rival hops over the finish's contact in an idle race.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void Every_rival_that_runs_past_the_line_has_finished(int seed)
    {
        using var rig = new RaceRig(seed);
        rig.Start();
        rig.RunToEnd();

        var past = RaceRig.Hub.AIPlayers.Where(racer => racer.Transform.Position.Z > FinishZ).ToList();
        Assert.NotEmpty(past);
        Assert.All(past, racer => Assert.True(racer.AIplayer!.isFnish && racer.isAIEnd, racer.Name + " ran past the line"));
        Assert.All(past, racer => Assert.InRange(racer.Transform.Position.Z, FinishZ, FinishZ + 2f));
    }

    [Fact]
    public void A_rival_high_in_a_hop_over_the_line_finishes_once_and_starts_the_end_countdown()
    {
        using var rig = new RaceRig();
        rig.Start();
        rig.Tick(60);
        var racer = RaceRig.Racer(0);
        var ball = racer.AIplayer!;
        RaceRig.Racer(1).GameObject.SetActive(false);
        racer.Transform.Position = racer.Transform.Position with { Z = FinishZ - 3f };
        ball.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        (ball.racerBall.jump, ball.racerBall.jumpSpeed) = (true, 0.3f);
        var ticks = 0;
        while (racer.Transform.Position.Z < FinishZ)
        {
            Assert.False(ball.isFnish);
            rig.Tick();
            Assert.True(++ticks < 60, "the rival never reached the line");
        }
        rig.Tick();

        Assert.True(ball.isFnish);
        Assert.True(racer.des && racer.isAIEnd);
        Assert.True(RaceRig.Hub.isEnd);
        var clock = racer.AIUseTimes;
        var stoppedAt = racer.Transform.Position.Z;
        rig.Tick(30);
        Assert.Equal(clock, racer.AIUseTimes);
        Assert.Equal(stoppedAt, racer.Transform.Position.Z);
        Assert.Equal(1, rig.World.Audio.Played.Count(play => play.Clip == "daojishi"));
    }
}
