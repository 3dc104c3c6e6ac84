/*
 * Builds the world for the engine benchmark: spinning objects, moving balls, looping tweens and
 * routines that never end. Nothing here ticks; the caller receives a populated world, and Runner
 * and Spinner do their work in Update once it is ticked. The load stays steady because balls wrap
 * around, tweens loop and routines run forever.
 */
using System.Collections;
using System.Numerics;

namespace BallGame.Engine.Bench;

/// <summary>2,000 objects with a small behaviour, 300 body colliders moving through 2,000 static triggers and
/// 200 running tweens and 50 routines.</summary>
public static class EngineScene
{
    public static World Build()
    {
        var world = new World();
        for (var i = 0; i < 2000; i++)
        {
            var obj = new GameObject("obj" + i);
            // Three lanes, two units apart in z: i = 5 gives x = 2 * 4 - 4 = 4 and z = 10.
            obj.Transform.LocalPosition = new Vector3(i % 3 * 4 - 4, 0, i * 2f);
            obj.AddComponent<Spinner>();
        }
        for (var i = 0; i < 2000; i++)
        {
            var trigger = new GameObject("trigger" + i);
            trigger.Transform.LocalPosition = new Vector3(i % 3 * 4 - 4, 0.5f, i * 2f);
            trigger.AddComponent<BoxCollider>().Size = new Vector3(2, 1, 0.5f);
        }
        for (var i = 0; i < 300; i++)
        {
            var ball = new GameObject("ball" + i);
            // Same lanes and height as the triggers, so balls run through them; the last starts at
            // z = 3887, inside Runner's 4000 track.
            ball.Transform.LocalPosition = new Vector3(i % 3 * 4 - 4, 0.5f, i * 13f);
            ball.AddComponent<SphereCollider>().Radius = 0.5f;
            ball.AddComponent<Body>();
            // Five speeds from 24 to 72, so the balls keep changing their spacing.
            ball.AddComponent<Runner>().Speed = 24f + i % 5 * 12f;
        }
        for (var i = 0; i < 200; i++)
        {
            var coin = new GameObject("tweened" + i).Transform;
            coin.LocalPosition = new Vector3(0, 2, i);
            var tween = i % 2 == 0
                ? coin.LocalMoveYTo(4f, 0.5f + i % 7 * 0.1f)
                : coin.ScaleTo(1.5f, 0.4f + i % 5 * 0.1f);
            tween.SetLoops(-1, LoopType.Yoyo);
        }
        var host = new GameObject("routines").AddComponent<Spinner>();
        for (var i = 0; i < 50; i++)
        {
            host.StartRoutine(Forever(i));
        }
        return world;
    }

    /// <summary>
    /// Yields null each pass, so every routine is resumed again and never completes.
    /// </summary>
    static IEnumerator Forever(int phase)
    {
        var count = phase;
        while (true)
        {
            count++;
            yield return null;
        }
    }
}
