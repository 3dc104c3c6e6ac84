/*
 * Pins down which trigger events a tick reports, in what order and to whom. Each test sets up
 * overlapping or approaching colliders with a TriggerRig, moves or changes them between ticks, and
 * compares the returned strings, whose order matters. A contact is reported to both objects, one
 * line per side, and runs through enter, stay and exit as ticks go by. Pairs without a moving body
 * stay silent.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class TriggerEventTests
{
    /// <summary>
    /// With radius 0.25 and a gate reaching to 0.5, contact needs a distance of at most 0.75 from
    /// the centre. So -1 is outside, -0.5 enters, 0.6 still stays and 1.2 exits. That last step
    /// starts inside the gate, yet it ends the contact: an existing contact is judged by where the
    /// ball arrives.
    /// </summary>
    [Fact]
    public void BallThroughTriggerEntersStaysAndExitsWithoutStayOnTheEnterTick()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", new Vector3(0, 0, -2), 0.25f, moving: true);
        rig.Box("gate", Vector3.Zero, Vector3.One);
        // z of the ball before each tick, and what that tick reports.
        var table = new (float Z, string[] Events)[]
        {
            (-2f, new string[0]),
            (-1f, new string[0]),
            (-0.5f, new[] { "ball enter gate", "gate enter ball" }),
            (0f, new[] { "ball stay gate", "gate stay ball" }),
            (0.6f, new[] { "ball stay gate", "gate stay ball" }),
            (1.2f, new[] { "ball exit gate", "gate exit ball" }),
            (2f, new string[0]),
        };
        foreach (var (z, events) in table)
        {
            ball.Transform.Position = new Vector3(0, 0, z);
            Assert.Equal(events, rig.Tick());
        }
    }

    [Fact]
    public void BackToBackObstaclesExitTheFirstBeforeEnteringTheNext()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", new Vector3(0, 0, 1.2f), 0.25f, moving: true);
        rig.Box("first", new Vector3(0, 0, 1), new Vector3(1, 1, 2));
        rig.Box("second", new Vector3(0, 0, 3.5f), new Vector3(1, 1, 2));
        Assert.Equal(new[] { "ball enter first", "first enter ball" }, rig.Tick());
        // At 2.4 the ball covers 2.15 to 2.65, past the end of "first" at 2 and into "second",
        // which starts at 2.5. Both changes fall in one tick, and the exits must come out before
        // the enters.
        ball.Transform.Position = new Vector3(0, 0, 2.4f);
        Assert.Equal(new[] { "ball exit first", "first exit ball", "ball enter second", "second enter ball" }, rig.Tick());
    }

    [Fact]
    public void PairsAreOrderedByColliderIdNotByRegistration()
    {
        var rig = new TriggerRig();
        var low = rig.Box("low", Vector3.Zero, Vector3.One);
        low.GameObject.SetActive(false);
        var high = rig.Box("high", Vector3.Zero, Vector3.One);
        var ball = rig.Sphere("ball", new Vector3(0, 0, 10), 0.25f, moving: true);
        // Showing "low" again puts it back after "high" and the ball were added, so the order of
        // registration no longer matches the order of creation. The expected list still follows
        // creation, both between the pairs and for which side of a pair hears first.
        low.GameObject.SetActive(true);
        rig.Tick();
        ball.Transform.Position = Vector3.Zero;
        Assert.Equal(new[] { "low enter ball", "ball enter low", "high enter ball", "ball enter high" }, rig.Tick());
    }

    [Fact]
    public void BothSidesReceiveTheOtherColliderAndCanReadItsLayerAndTag()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        ball.GameObject.Layer = 8;
        ball.GameObject.Tag = "Player";
        var coin = rig.Box("coin", Vector3.Zero, Vector3.One);
        coin.GameObject.Layer = 12;
        rig.Tick();
        var ballSide = ball.GetComponent<TriggerRecorder>()!;
        var coinSide = coin.GetComponent<TriggerRecorder>()!;
        // Single also proves that one tick delivered exactly one event to this side.
        Assert.Same(coin, Assert.Single(ballSide.Others));
        Assert.Same(ball, Assert.Single(coinSide.Others));
        Assert.Equal((8, "Player"), (coinSide.Others[0].GameObject.Layer, coinSide.Others[0].GameObject.Tag));
    }

    [Fact]
    public void EventsGoToTheCollidersOwnObjectOnlyAndAlsoToDisabledBehaviours()
    {
        var rig = new TriggerRig();
        var root = new GameObject("root");
        // The root has no collider but does get a recorder, so an event passed up to the parent
        // would show in the log.
        rig.Recorder(root);
        var sensor = rig.Box("sensor", Vector3.Zero, Vector3.One, moving: true, parent: root.Transform);
        var child = rig.Sphere("child", new Vector3(0, 0, 20), 0.5f, moving: true, parent: sensor.Transform);
        // Disabling the recorder does not silence it: "sensor enter wall" is still expected below.
        sensor.GetComponent<TriggerRecorder>()!.Enabled = false;
        rig.Box("wall", Vector3.Zero, Vector3.One);
        Assert.Equal(new[] { "sensor enter wall", "wall enter sensor" }, rig.Tick());
        Assert.True(child.Enabled);
    }

    [Fact]
    public void FailingHandlerIsLoggedAndTheOtherSideStillHears()
    {
        using var log = new LogRecorder();
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        rig.Box("wall", Vector3.Zero, Vector3.One);
        // The recorder logs before it calls OnEnter, so "ball enter wall" appears even though the
        // handler throws. The exception must not escape the tick or stop the wall's event, and the
        // error log names the object and the method that failed.
        ball.GetComponent<TriggerRecorder>()!.OnEnter = _ => throw new InvalidOperationException("boom");
        Assert.Equal(new[] { "ball enter wall", "wall enter ball" }, rig.Tick());
        Assert.True(log.Contains("ball TriggerRecorder.OnTriggerEnter"));
    }

    [Fact]
    public void StaticPairsNeverReportButMovingPairsDo()
    {
        var rig = new TriggerRig();
        rig.Box("a", Vector3.Zero, Vector3.One);
        var b = rig.Box("b", new Vector3(0, 0, 5), Vector3.One);
        rig.Sphere("m1", new Vector3(10, 0, 0), 0.5f, moving: true);
        var m2 = rig.Sphere("m2", new Vector3(20, 0, 0), 0.5f, moving: true);
        rig.Tick();
        b.Transform.Position = new Vector3(0, 0, 0.5f);
        // The moving pair is the control. Its centres end 0.5 apart with radii adding up to 1, so
        // its events prove that contacts were tested in the same tick in which the overlapping
        // boxes "a" and "b" stayed silent.
        m2.Transform.Position = new Vector3(10.5f, 0, 0);
        Assert.Equal(new[] { "m1 enter m2", "m2 enter m1" }, rig.Tick());
    }

    [Fact]
    public void RemovingTheBodyMakesThePairStaticAndEndsIt()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.5f, moving: true);
        rig.Box("wall", Vector3.Zero, Vector3.One);
        rig.Tick();
        // The colliders keep overlapping throughout. Losing the body is what ends the contact, and
        // adding one again starts a fresh contact with enter, not stay.
        EngineObject.DestroyImmediate(ball.GetComponent<Body>());
        Assert.False(ball.IsMoving);
        Assert.Equal(new[] { "ball exit wall", "wall exit ball" }, rig.Tick());
        ball.GameObject.AddComponent<Body>();
        Assert.Equal(new[] { "ball enter wall", "wall enter ball" }, rig.Tick());
    }
}
