/*
 * Proves that stepping animations and tweens allocates no managed memory once they are running. It
 * fills a world with 40 looping clips, one short clip that is replayed and 200 endless tweens of
 * five kinds, warms them up with ordinary ticks, then compares the thread's allocation counter
 * before and after 120 further steps.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests;

[Collection(AllocationCollection.Name)]
public class StepAllocationTests
{
    [Fact]
    public void RunningAndRestartedClipsAndRunningTweensAllocateNothingPerStep()
    {
        var world = new World();
        for (var i = 0; i < 40; i++)
        {
            var obj = new GameObject($"clip{i}");
            obj.AddComponent<ClipTarget>();
            var animation = obj.AddComponent<Animation>();
            animation.AddClip(AnimationClip.Build("pulse", 0.5f, i % 2 == 0 ? WrapMode.Loop : WrapMode.PingPong)
                .Interpolate(Interpolation.Smooth)
                .Scale("", (0f, 1f), (0.25f, 1.2f), (0.5f, 1f))
                .RotationZ("", (0f, 0f), (0.5f, 90f))
                .Alpha("", (0f, 1f), (0.5f, 0.5f))
                .Text("", (0f, "a"), (0.25f, "b")));
            animation.Play();
        }
        var replayed = new GameObject("replayed").AddComponent<Animation>();
        new GameObject("Badge").Transform.SetParent(replayed.Transform, false);
        replayed.AddClip(AnimationClip.Build("pop", 0.1f).Scale("Badge", (0f, 0f), (0.1f, 1f)));
        for (var i = 0; i < 200; i++)
        {
            var transform = new GameObject($"tween{i}").Transform;
            var look = transform.GameObject.AddComponent<ClipTarget>();
            switch (i % 5)
            {
                // The five cases spread the tweens evenly over moves, rotations, paths, fades and
                // sequences, 40 of each. All loop without end, so none can finish during the
                // measurement.
                case 0:
                    transform.MoveTo(new Vector3(i, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo).OnUpdate(() => { });
                    break;
                case 1:
                    transform.LocalRotateTo(new Vector3(0, 0, 360), 0.5f, RotateMode.Exact).SetLoops(-1).SetEase(Ease.Linear);
                    break;
                case 2:
                    transform.PathTo(new[] { new Vector3(1, 2, 0), new Vector3(3, 0, 1) }, 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
                    break;
                case 3:
                    look.FadeTo(0f, 0.3f).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    Tween.Sequence().Append(transform.ScaleTo(1.5f, 0.2f)).Append(transform.ScaleTo(1f, 0.2f))
                        .AppendCallback(() => { }).SetLoops(-1);
                    break;
            }
        }
        replayed.Play("pop");
        // Two seconds take each tween through at least one full cycle, so that work done only on
        // first use or at a first loop turn falls before the counter is read.
        world.Tick(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // A finished clip played again starts over, binding its tracks afresh.
            replayed.Play("pop");
            // Steps the two systems directly, so the count covers them and the replay, not a whole
            // world tick.
            world.Animations.Step();
            world.Tweens.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A sequence counts as one tween and its nested scales are not counted, hence 200. It also
        // shows that no tween died and made the zero above meaningless.
        Assert.Equal(200, world.Tweens.ActiveCount);
    }
}
