using BallGame.foundation;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

public sealed class RaceCrashFinishTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Layer.obstacle)]
    [InlineData(Layer.redBall)]
    public void A_crash_in_the_race_shows_the_distance_left_at_once_and_the_respawn_countdown_hides_it(int layer)
    {
        rig.Start();
        rig.Tick(40);
        var distance = RaceRig.Screen.toEndDistance!.GameObject;
        Assert.False(distance.ActiveSelf);
        LaneRig.Ball._timer = Player.ShieldSpent;
        LaneRig.Ahead(layer);
        rig.Tick(3);

        Assert.True(LaneRig.Ball.des);
        Assert.True(distance.ActiveSelf);
        Assert.False(LaneRig.Ball.daojishi!.ActiveSelf);
        rig.Tick((int)(PlayerTrigger.CrashSeconds * 60f) + 2);
        Assert.True(LaneRig.Ball.daojishi.ActiveSelf);
        Assert.True(distance.ActiveSelf);
    }

    [Fact]
    public void The_race_finish_shows_the_place_once_the_ball_has_squashed_on_the_line()
    {
        rig.Start();
        rig.Tick(40);
        // The rivals stay out of it: the line laid across the road would be theirs too.
        foreach (var racer in RaceRig.Hub.AIPlayers)
        {
            racer.GameObject.SetActive(false);
        }
        LaneRig.Ahead(Layer.end);
        var squash = LaneRig.Trigger.GetComponent<BallGame.Engine.Animation>()!;
        var ticks = 0;
        while (!LaneRig.Trigger.isFnish)
        {
            rig.Tick();
            ticks++;
            Assert.True(ticks < 10, "the ball never reached the line");
        }

        Assert.True(squash.IsPlaying(PlayerTrigger.FlattenClip));
        Assert.False(RaceRig.Screen.useTime!.ActiveSelf);
        Assert.False(RaceRig.Hub.isEnd);
        while (squash.IsPlaying(PlayerTrigger.FlattenClip))
        {
            Assert.False(RaceRig.Screen.useTime.ActiveSelf);
            rig.Tick();
        }
        rig.Tick();
        Assert.True(RaceRig.Screen.useTime.ActiveSelf);
        Assert.True(RaceRig.Hub.isEnd);
        Assert.True(RaceRig.Screen.LastTime!.GameObject.ActiveSelf);
        Assert.True(LaneRig.Trigger.End!.ActiveSelf);
    }
}
