/*
 * Checks how a sequence lays tweens, intervals and callbacks on one timeline and plays them as a
 * single tween. The tests build a sequence, tick the world at 60 ticks a second and compare
 * positions partway through an item, or a trace of frame numbers, with the timeline worked out by
 * hand. Looping and the rules on what may be appended, and when, are covered too.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class TweenSequenceTests
{
    [Fact]
    public void ItemsRunInTimeOrderWithCallbacksAfterTheTweensBeforeThem()
    {
        var world = new World();
        var transform = new GameObject("item").Transform;
        var look = transform.GameObject.AddComponent<ClipTarget>();
        var trace = new List<string>();
        void Note(string what) => trace.Add($"{what}@{Time.FrameCount}");
        var sequence = Tween.Sequence()
            .Append(transform.LocalMoveXTo(10f, 1f).OnComplete(() => Note("moved")))
            .AppendCallback(() => Note("A"))
            .Append(transform.ScaleTo(3f, 0.5f).SetEase(Ease.Linear))
            .Join(look.FadeTo(0f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => Note("B"))
            .InsertCallback(0.25f, () => Note("C"));
        sequence.OnComplete(() => Note("done"));
        // The move takes 1 second, the scale and the joined fade share the next 0.5, and the
        // interval adds 0.5. Callbacks take no time.
        Assert.Equal(2f, sequence.Duration, 4);

        // 1.25 seconds in, the scale and the fade are both halfway: 1 to 3 gives 2, and alpha 1 to
        // 0 gives 0.5.
        world.Tick(75);
        Assert.Equal(2f, transform.LocalScale.X, 3);
        Assert.Equal(0.5f, look.Color.A, 3);
        world.Tick(100);
        // C was added last but fires first, as its place is set by time. At tick 60 the move's own
        // completion comes before the callback appended after it.
        Assert.Equal(new[] { "C@15", "moved@60", "A@60", "B@120", "done@120" }, trace);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void EachItemStartsFromWhereTheItemsBeforeItLeftTheObject()
    {
        var world = new World();
        var transform = new GameObject("item").Transform;
        Tween.Sequence()
            .Append(transform.LocalMoveTo(new Vector3(2, 0, 0), 0.5f).SetEase(Ease.Linear))
            .Append(transform.LocalMoveTo(new Vector3(2, 4, 0), 0.5f).SetEase(Ease.Linear));
        // The second move is halfway. It starts from (2, 0, 0), where the first ended; a start
        // taken when the sequence was built would give (1, 2, 0) here.
        world.Tick(45);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 0), transform.LocalPosition) < 1e-4f);
        world.Tick(15);
        Assert.Equal(new Vector3(2, 4, 0), transform.LocalPosition);
    }

    [Fact]
    public void RestartLoopsRewindTheItemsAndFireTheirCallbacksEveryCycle()
    {
        var world = new World();
        var transform = new GameObject("item").Transform;
        var trace = new List<string>();
        var sequence = Tween.Sequence()
            .Append(transform.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => trace.Add($"cb@{Time.FrameCount}"))
            .Append(transform.LocalMoveXTo(3f, 0.5f).SetEase(Ease.Linear));
        sequence.SetLoops(2).OnStepComplete(() => trace.Add($"cycle@{Time.FrameCount}"));
        // 15 ticks into the second cycle the first item is halfway from its rewound start 0 to 1.
        // Without the rewind it would start from 3 and stand at 2.
        world.Tick(75);
        Assert.Equal(0.5f, transform.LocalPosition.X, 3);
        world.Tick(60);
        Assert.Equal(new[] { "cb@30", "cycle@60", "cb@90", "cycle@120" }, trace);
        Assert.Equal(3f, transform.LocalPosition.X);
    }

    [Fact]
    public void AYoyoCyclePlaysTheItemsBackwardsWithoutTheirCallbacks()
    {
        var world = new World();
        var transform = new GameObject("item").Transform;
        var calls = 0;
        Tween.Sequence()
            .Append(transform.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(transform.LocalMoveYTo(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // The first cycle moves x and then y, so the second undoes y first. At tick 75 y is
        // halfway back, at 105 y is 0 and x halfway back, and at 120 both are 0.
        world.Tick(75);
        Assert.True(Vector3.Distance(new Vector3(1f, 0.5f, 0f), transform.LocalPosition) < 1e-4f);
        world.Tick(30);
        Assert.Equal(0.5f, transform.LocalPosition.X, 3);
        Assert.Equal(0f, transform.LocalPosition.Y, 3);
        world.Tick(15);
        Assert.Equal(Vector3.Zero, transform.LocalPosition);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void SequencesAreBuiltFromFreshTweensBeforeTheyStart()
    {
        var world = new World();
        var transform = new GameObject("item").Transform;
        var running = transform.ScaleTo(2f, 1f);
        // This tick starts the scale, and a tween that has started can no longer be appended.
        world.Tick();
        var sequence = Tween.Sequence();
        Assert.Throws<InvalidOperationException>(() => sequence.Append(running));
        // An endless tween is refused, since the items after it would never get their turn.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(transform.ScaleTo(1f, 1f).SetLoops(-1)));
        var nested = transform.LocalMoveXTo(1f, 1f);
        sequence.Append(nested);
        // Once appended, a tween belongs to its sequence and cannot be killed alone.
        Assert.Throws<InvalidOperationException>(() => nested.Kill());
        // The tick starts the sequence, which closes it to further items.
        world.Tick();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }
}
