/*
 * Checks that the lane ball finishes when it crosses the line high above the road, once in a race
 * and once in a level. HopOverTheLine brings the ball across in mid-hop, and each test then ticks
 * on to see that the ball stays where it stopped and that the finish sounds played a single time.
 */
using System.Numerics;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.racers;

public sealed class BallFinishLineTests
{
    /// <summary>
    /// Z of the last road end, read afresh on each use, so a road must have been laid first.
    /// </summary>
    static float FinishZ => RoadControl._instance!.roadEndPosfList[^1].Position.Z;

    /// <summary>Runs the lane ball, high in a hop, from just before the line to one frame past it, and checks it
    /// was not finished before it got there.</summary>
    static void HopOverTheLine(Action tick)
    {
        var ball = LaneRig.Ball;
        var trigger = LaneRig.Trigger;
        // Only Z changes, so the ball keeps its lane and starts 3 units short of the line.
        ball.Transform.Position = ball.Transform.Position with { Z = FinishZ - 3f };
        trigger.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        (trigger.jump, trigger.jumpSpeed) = (true, 0.3f);
        var ticks = 0;
        // The flag is checked before each tick, so finishing early fails, and the cap of 60 ticks
        // turns a stuck ball into a failure instead of an endless loop.
        while (ball.Transform.Position.Z < FinishZ)
        {
            Assert.False(trigger.isFnish);
            tick();
            Assert.True(++ticks < 60, "the lane ball never reached the line");
        }
        // The loop ends in the frame that reaches the line, and one more tick lets the finish
        // register.
        tick();
    }

    [Fact]
    public void The_lane_ball_high_in_a_hop_over_the_line_finishes_the_race_once()
    {
        using var rig = new RaceRig();
        rig.Start();
        rig.Tick(60);
        // With both other racers switched off, only the lane ball can bring about the finish.
        RaceRig.Racer(0).GameObject.SetActive(false);
        RaceRig.Racer(1).GameObject.SetActive(false);
        HopOverTheLine(() => rig.Tick());

        var ball = LaneRig.Ball;
        Assert.True(LaneRig.Trigger.isFnish && ball.isMyEnd && ball.des);
        // Position and clock are taken right at the finish and compared 60 ticks later, so any
        // drift or extra time shows.
        var stoppedAt = ball.Transform.Position.Z;
        var clock = ball.myUseTimes;
        rig.Tick(60);
        Assert.True(RaceRig.Hub.isEnd);
        Assert.Equal(clock, ball.myUseTimes);
        Assert.Equal(stoppedAt, ball.Transform.Position.Z);
        Assert.Equal(1, rig.World.Audio.Played.Count(play => play.Clip == "caidai"));
        Assert.Equal(1, rig.World.Audio.Played.Count(play => play.Clip == "daojishi"));
    }

    [Fact]
    public void The_lane_ball_high_in_a_hop_over_the_line_finishes_the_level_once()
    {
        using var rig = new LaneRig();
        rig.StartLevel(1);
        rig.Tick(60);
        HopOverTheLine(() => rig.Tick());

        var ball = LaneRig.Ball;
        Assert.True(LaneRig.Trigger.isFnish && ball.isMyEnd && ball.des);
        var stoppedAt = ball.Transform.Position.Z;
        rig.Tick(30);
        Assert.Equal(stoppedAt, ball.Transform.Position.Z);
        Assert.Equal(1, rig.World.Audio.Played.Count(play => play.Clip == "caidai"));
        // Together with the 30 ticks above, the level has 120 ticks after the finish to leave
        // play.
        rig.Tick(90);
        Assert.False(LaneRig.Hub.isGame);
    }
}
