using System.Numerics;
using BallGame.Engine;
using BallGame.racers;
using BallGame.world;

namespace BallGame.Game.Tests.racers;

/// <summary>The track's slingshot as the factory makes it: a ball in its lane meets the band and is thrown back; a
/// ball in the lane beside only sets off the miss.</summary>
public sealed class SlingshotTests : IDisposable
{
    readonly LaneRig rig = new();

    public SlingshotTests() => rig.StartOnEmptyRoad();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0f, true, "attack2")]
    [InlineData(4f, false, "attack1")]
    public void The_band_throws_back_the_ball_in_its_lane_and_misses_the_one_beside(float laneOffset, bool thrownBack, string clip)
    {
        rig.PastStartCalm();
        LaneRig.Ball._timer = Player.ShieldSpent;
        var sling = ObstacleControl._instance!.CreateObs(LaneRig.Trigger.Transform, ObstacleType.dangong, 0f, 0f, 0f, 0f);
        sling.Transform.SetParent(null, true);
        var ball = LaneRig.Trigger.Transform.Position;
        sling.Transform.Position = new Vector3(ball.X + laneOffset, sling.Transform.Position.Y, ball.Z + 12f);
        var band = sling.GetComponent<DangongControl>()!.attackAnima!;
        var played = new HashSet<string>();
        var thrown = false;
        for (var tick = 0; tick < 60; tick++)
        {
            rig.Tick();
            thrown |= LaneRig.Ball.isDangong;
            foreach (var name in new[] { "attack1", "attack2" })
            {
                if (band.IsPlaying(name))
                {
                    played.Add(name);
                }
            }
        }
        Assert.Equal(thrownBack, thrown);
        Assert.Equal([clip], played);
    }
}
