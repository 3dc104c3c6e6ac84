/*
 * Checks the ways a tween can end early: killed by its handle, by its target or with all others,
 * through a destroyed target, or by a callback that throws. Each test starts tweens in a new
 * World, ticks it part of the way at 60 ticks a second, ends something, and then looks at the
 * values left behind, the callbacks that ran and which tweens are still active. Hiding an object
 * is the contrast case, as its tweens carry on.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void KillStopsWhereTheTweenIsOrCompletesItFirst(bool complete, float x, int completions)
    {
        // After 30 of 60 ticks x is 5. A plain kill leaves it there with no completion; a
        // completing kill moves it to 10 first and calls back once. The 60 ticks after the kill
        // show that nothing moves or fires later.
        var world = new World();
        var transform = new GameObject("item").Transform;
        var done = 0;
        var tween = transform.LocalMoveXTo(10f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        world.Tick(30);
        tween.Kill(complete);
        world.Tick(60);
        Assert.Equal(x, transform.LocalPosition.X, 3);
        Assert.Equal(completions, done);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void KillingAnEndlessTweenWithCompleteEndsItsCurrentCycle()
    {
        var world = new World();
        var transform = new GameObject("item").Transform;
        var done = false;
        var tween = transform.LocalMoveXTo(10f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        // Tick 90 is halfway through the second cycle, on the way back. Completing ends that cycle
        // only, so x lands on the start value 0 and not on 10.
        world.Tick(90);
        tween.Kill(complete: true);
        Assert.True(done);
        Assert.Equal(0f, transform.LocalPosition.X);
    }

    [Fact]
    public void KillByTargetTakesItsTweensAndTheSequencesDrivingItOnly()
    {
        var world = new World();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var look = b.GameObject.AddComponent<ClipTarget>();
        var own = a.ScaleTo(2f, 1f);
        // Its first item drives b and its second drives a, so killing by target a takes the whole
        // sequence although that item has not started yet.
        var sequence = Tween.Sequence().Append(b.ScaleTo(2f, 1f)).Append(a.LocalMoveXTo(1f, 1f));
        var other = b.LocalMoveXTo(1f, 1f);
        var fade = look.FadeTo(0f, 1f);
        world.Tick();

        Assert.True(world.Tweens.IsTweening(a));
        // The two are the scale of a and the sequence. The separate move of b survives, and so
        // does the fade, whose target is the ClipTarget and not a transform.
        Assert.Equal(2, a.KillTweens());
        Assert.False(own.IsActive);
        Assert.False(sequence.IsActive);
        Assert.True(other.IsActive);
        Assert.False(world.Tweens.IsTweening(a));
        Assert.Equal(1, look.KillTweens(complete: true));
        Assert.Equal(0f, look.Color.A);
        Assert.Equal(1, world.Tweens.ActiveCount);
        world.Tweens.KillAll();
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void ATweenWithADestroyedTargetDiesWithItsCompletionCallbacksAndMovesNothingMore()
    {
        var world = new World();
        var obj = new GameObject("coin");
        var updates = 0;
        var completions = 0;
        var tween = obj.Transform.MoveTo(Vector3.One, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => updates++).OnComplete(() => completions++);
        var holder = new GameObject("holder").Transform;
        var steps = new List<string>();
        // Only the joined item targets the coin; the holder lives on. Losing one target ends the
        // whole sequence, and it does so by completing, which is why the holder jumps to scale 2
        // below.
        var sequence = Tween.Sequence().Append(holder.ScaleTo(2f, 1f)).Join(obj.Transform.ScaleTo(2f, 1f))
            .AppendCallback(() => steps.Add("callback"));
        sequence.OnComplete(() => steps.Add("complete"));
        var endless = obj.Transform.LocalMoveXTo(5f, 1f).SetLoops(-1).OnComplete(() => steps.Add("endless"));
        world.Tick(10);
        EngineObject.Destroy(obj);
        world.Tick();
        // Read after the tick that follows the destroy, so the comparison below shows that 60 more
        // ticks leave the transform alone.
        var position = obj.Transform.Position;
        world.Tick(60);

        // Ten ticks before the destroy give ten updates, and the ending adds one, not the 50 that
        // were left.
        Assert.Equal(11, updates);
        Assert.Equal(1, completions);
        Assert.Equal(position, obj.Transform.Position);
        // Even the endless tween completes, once, and the callback inside the sequence runs before
        // the sequence's own completion.
        Assert.Equal(["callback", "complete", "endless"], steps);
        Assert.Equal(new Vector3(2f), holder.LocalScale);
        Assert.False(tween.IsActive);
        Assert.False(sequence.IsActive);
        Assert.False(endless.IsActive);
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void AThrowingCallbackOfATweenWithADestroyedTargetIsLoggedAndTheOthersStillFinish()
    {
        using var log = new LogRecorder();
        var world = new World();
        var obj = new GameObject("coin");
        var finished = false;
        // The throwing tween is made before the good one on the same object, so its exception must
        // not keep the next completion from running.
        obj.Transform.ScaleTo(2f, 1f).OnComplete(() => throw new InvalidOperationException("boom"));
        obj.Transform.MoveTo(Vector3.One, 1f).OnComplete(() => finished = true);
        world.Tick();
        EngineObject.Destroy(obj);
        world.Tick(2);

        Assert.True(finished);
        Assert.True(log.Contains("boom"));
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void TweensRunOnHiddenObjects()
    {
        var world = new World();
        var parent = new GameObject("popup");
        var icon = new GameObject("icon");
        icon.Transform.SetParent(parent.Transform, false);
        var credited = false;
        icon.Transform.LocalMoveTo(new Vector3(0, 5, 0), 0.5f).OnComplete(() => credited = true);
        world.Tick(10);
        // Hidden after 10 of 30 ticks; the other 20 run while the parent is inactive, and the
        // completion still comes on time.
        parent.SetActive(false);
        world.Tick(20);
        Assert.True(credited);
        Assert.Equal(new Vector3(0, 5, 0), icon.Transform.LocalPosition);
    }

    [Fact]
    public void ATweenWhoseCallbackThrowsIsLoggedAndKilledWhileOthersGoOn()
    {
        using var log = new LogRecorder();
        var world = new World();
        var transform = new GameObject("item").Transform;
        // Throws on its first update and dies there. The scale on the same transform runs its full
        // 30 ticks, so it is inactive at the end because it completed.
        var bad = transform.LocalMoveXTo(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        var good = transform.ScaleTo(2f, 0.5f);
        world.Tick(30);
        Assert.False(bad.IsActive);
        Assert.True(log.Contains("boom"));
        Assert.Equal(new Vector3(2f), transform.LocalScale);
        Assert.False(good.IsActive);
    }
}
