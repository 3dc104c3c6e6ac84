/*
 * Checks when tweens start, update, loop and complete, counted in ticks of one sixtieth of a
 * second. The tests get a new world and one transform from Make, start a tween on it, advance an
 * exact number of ticks and compare values or the frame numbers recorded by callbacks. Linear
 * easing is set wherever a value is read partway, so that it follows from the share of time
 * passed.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class TweenTimingTests
{
    /// <summary>
    /// Makes the world before the object, which is given no world of its own to join.
    /// </summary>
    static (World World, Transform Transform) Make()
    {
        var world = new World();
        return (world, new GameObject("moving").Transform);
    }

    [Fact]
    public void ATweenCompletesOnTheTickItsDurationEnds()
    {
        var (world, transform) = Make();
        var trace = new List<string>();
        var tween = transform.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear)
            .OnUpdate(() => trace.Add($"update@{Time.FrameCount}"))
            .OnStepComplete(() => trace.Add($"step@{Time.FrameCount}"))
            .OnComplete(() => trace.Add($"complete@{Time.FrameCount}"));
        // One tick short of the end: 59/60 of 10 is 59/6, about 9.83, and the tween is still
        // playing.
        world.Tick(59);
        Assert.True(tween.IsPlaying);
        Assert.Equal(59f / 6f, transform.Position.X, 3);
        // Drops the earlier updates, so the trace shows only the order of callbacks within the
        // final tick.
        trace.Clear();
        world.Tick();
        Assert.Equal(new[] { "update@60", "step@60", "complete@60" }, trace);
        Assert.Equal(new Vector3(10, 0, 0), transform.Position);
        Assert.False(tween.IsActive);
        world.Tick();
        Assert.Equal(3, trace.Count);
    }

    [Fact]
    public void ATweenMadeInAnotherTweensCallbackStartsWithTheNextTick()
    {
        var (world, transform) = Make();
        var completedAt = 0;
        // The outer tween ends at tick 30 and its callback makes one of 60 ticks. That one first
        // advances at tick 31 and so ends at 90; had it also advanced in the tick that made it, it
        // would end at 89.
        transform.ScaleTo(2f, 0.5f).OnComplete(() =>
            transform.ScaleTo(1f, 1f).OnComplete(() => completedAt = Time.FrameCount));
        world.Tick(30);
        Assert.Equal(new Vector3(2f), transform.LocalScale);
        world.Tick(59);
        Assert.Equal(0, completedAt);
        world.Tick();
        Assert.Equal(90, completedAt);
    }

    [Fact]
    public void ADelayedTweenTakesItsStartValueWhenTheDelayEnds()
    {
        var (world, transform) = Make();
        var completedAt = 0;
        transform.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completedAt = Time.FrameCount);
        world.Tick(10);
        // Moves the object during the delay. The tween takes 4 as its start at tick 30, so at tick
        // 60 it is halfway from 4 to 10, at 7, and y keeps the 7 given here.
        transform.LocalPosition = new Vector3(4, 7, 0);
        world.Tick(20);
        Assert.Equal(4f, transform.LocalPosition.X, 3);
        world.Tick(30);
        Assert.Equal(7f, transform.LocalPosition.X, 3);
        Assert.Equal(0, completedAt);
        world.Tick(30);
        Assert.Equal(90, completedAt);
        Assert.Equal(new Vector3(10, 7, 0), transform.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 5f)]
    public void OnlyUnscaledTweensAdvanceAtTimeScaleZero(bool unscaled, float x)
    {
        var (world, transform) = Make();
        // Scaled time stands still, so the ordinary tween stays at 0, while the unscaled one
        // covers half its way in 30 ticks.
        world.Time.TimeScale = 0f;
        transform.LocalMoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetUpdate(unscaled);
        world.Tick(30);
        Assert.Equal(x, transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(LoopType.Restart, 30, 5f)]
    [InlineData(LoopType.Restart, 90, 5f)]
    [InlineData(LoopType.Restart, 105, 7.5f)]
    [InlineData(LoopType.Yoyo, 30, 5f)]
    [InlineData(LoopType.Yoyo, 60, 10f)]
    [InlineData(LoopType.Yoyo, 75, 7.5f)]
    [InlineData(LoopType.Yoyo, 120, 0f)]
    [InlineData(LoopType.Yoyo, 150, 5f)]
    [InlineData(LoopType.Yoyo, 180, 10f)]
    [InlineData(LoopType.Yoyo, 240, 10f)]
    public void LoopsRestartOrRunBackAndForth(LoopType loopType, int ticks, float x)
    {
        var (world, transform) = Make();
        // Each of the three cycles lasts 60 ticks. Tick 105 is 45 ticks into the second: Restart
        // climbs again to 7.5. Yoyo is at 7.5 at tick 75, 15 ticks into its way back. Three is
        // odd, so Yoyo ends at 10 on tick 180 and stays there at 240.
        transform.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear).SetLoops(3, loopType);
        world.Tick(ticks);
        Assert.Equal(x, transform.LocalPosition.X, 3);
    }

    [Fact]
    public void EveryCycleCompletesAStepAndOnlyTheLastCompletesTheTween()
    {
        var (world, transform) = Make();
        var trace = new List<string>();
        transform.ScaleTo(2f, 0.5f).SetLoops(3)
            .OnStepComplete(() => trace.Add($"step@{Time.FrameCount}"))
            .OnComplete(() => trace.Add($"complete@{Time.FrameCount}"));
        world.Tick(100);
        // The last cycle reports its step before the tween completes, both on tick 90.
        Assert.Equal(new[] { "step@30", "step@60", "step@90", "complete@90" }, trace);
        Assert.Equal(new Vector3(2f), transform.LocalScale);
    }

    [Fact]
    public void EndlessLoopsRunUntilKilled()
    {
        var (world, transform) = Make();
        // Exact mode is needed, since the shortest way to 360 degrees is no turn at all. 630 ticks
        // are ten and a half turns, which reads as 180.
        var tween = transform.LocalRotateTo(new Vector3(0, 0, 360), 1f, RotateMode.Exact).SetEase(Ease.Linear).SetLoops(-1);
        world.Tick(630);
        Assert.True(tween.IsPlaying);
        Assert.Equal(180f, transform.LocalEulerAngles.Z, 2);
        tween.Kill();
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void WithoutAutoKillACompletedTweenStaysAndCanRestart()
    {
        var (world, transform) = Make();
        var completions = 0;
        var tween = transform.LocalMoveXTo(1f, 0.5f).SetAutoKill(false).OnComplete(() => completions++);
        // The tween finished at tick 30. It stays active but is not playing, and that is the state
        // Restart needs.
        world.Tick(40);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        tween.Restart();
        // Restart puts the start value back at once, before any tick.
        Assert.Equal(0f, transform.LocalPosition.X);
        world.Tick(30);
        Assert.Equal(2, completions);
        Assert.Equal(1f, transform.LocalPosition.X);
    }
}
