/*
 * Checks that a moving trigger collider is tested along its path between two ticks, and not just
 * where it ends up. Each test builds colliders through a TriggerRig, ticks once to fix the
 * starting poses, writes new positions to the transforms and compares the events of the next tick.
 * The cases cover thin targets, near misses on a diagonal, two moving bodies, jumps beyond the
 * sweep limit and a stopped time scale.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class SweepTests
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("box")]
    public void ThinTriggerCrossedAt1Point2PerTickIsEnteredThenLeft(string shape)
    {
        var rig = new TriggerRig();
        Collider ball = shape == "sphere"
            ? rig.Sphere("ball", Vector3.Zero, 0.1f, moving: true)
            : rig.Box("ball", Vector3.Zero, new Vector3(0.2f), moving: true);
        rig.Box("finish", new Vector3(0, 0, 10), new Vector3(4, 4, 0.05f));
        var log = new List<string>();
        // The finish spans z 9.975 to 10.025. Tick 8 leaves the ball at 9.6 and tick 9 at 10.8, so
        // neither pose overlaps it and the enter can come from the path alone. Tick 10 runs from
        // 10.8 to 12, clear of the box, which gives an exit with no stay between.
        for (var tick = 0; tick <= 10; tick++)
        {
            ball.Transform.Position = new Vector3(0, 0, 1.2f * tick);
            foreach (var entry in rig.Tick())
            {
                log.Add($"{tick}: {entry}");
            }
        }
        Assert.Equal(new[] { "9: ball enter finish", "9: finish enter ball", "10: ball exit finish", "10: finish exit ball" }, log);
    }

    /// <summary>From a start to an end position in one step, past a unit box at the origin.</summary>
    [Theory]
    [InlineData("sphere", -1.2f, 0f, 1.2f, 0f, 0.1f, true)]
    [InlineData("sphere", -0.2f, 1.3f, 1.3f, -0.2f, 0.1f, true)]
    [InlineData("sphere", -0.2f, 1.3f, 1.3f, -0.2f, 0.05f, false)]
    [InlineData("box", -0.2f, 1.25f, 1.25f, -0.2f, 0.05f, true)]
    [InlineData("box", -0.2f, 1.4f, 1.4f, -0.2f, 0.05f, false)]
    public void SweepFollowsThePathNotItsBoundingBox(string shape, float x0, float z0, float x1, float z1, float half, bool touches)
    {
        var rig = new TriggerRig();
        var start = new Vector3(x0, 0, z0);
        Collider ball = shape == "sphere"
            ? rig.Sphere("ball", start, half, moving: true)
            : rig.Box("ball", start, new Vector3(half * 2), moving: true);
        rig.Box("block", Vector3.Zero, Vector3.One);
        // This tick must stay empty: it records the start pose, and a contact here would turn the
        // next report into something other than a sweep hit.
        Assert.Empty(rig.Tick());
        ball.Transform.Position = new Vector3(x1, 0, z1);
        // The diagonal paths have bounding boxes that overlap the block, so the misses depend on
        // the exact path. From (-0.2, 1.3) to (1.3, -0.2) the line passes the corner (0.5, 0.5) at
        // 0.1 / √2, about 0.071: a radius of 0.1 touches and 0.05 does not.
        Assert.Equal(touches, rig.Tick().Length > 0);
    }

    /// <summary>
    /// Both spheres are at (0, 0, 0.25) halfway through the step but 2 apart at its start and end,
    /// so the hit is found only by comparing their motions over the same time.
    /// </summary>
    [Fact]
    public void MovingBodiesAreSweptAgainstEachOther()
    {
        var rig = new TriggerRig();
        var left = rig.Sphere("left", new Vector3(-1, 0, 0), 0.1f, moving: true);
        var right = rig.Sphere("right", new Vector3(1, 0, 0), 0.1f, moving: true);
        rig.Tick();
        left.Transform.Position = new Vector3(1, 0, 0.5f);
        right.Transform.Position = new Vector3(-1, 0, 0.5f);
        Assert.Equal(new[] { "left enter right", "right enter left" }, rig.Tick());
    }

    /// <summary>
    /// Equal displacements cancel out: the centres stay 0.5 apart, more than the 0.2 of both radii
    /// together.
    /// </summary>
    [Fact]
    public void MovingTogetherIsNotASweep()
    {
        var rig = new TriggerRig();
        var rider = rig.Sphere("rider", Vector3.Zero, 0.1f, moving: true);
        var carrier = rig.Sphere("carrier", new Vector3(0.5f, 0, 0), 0.1f, moving: true);
        rig.Tick();
        rider.Transform.Position = new Vector3(0, 0, 2);
        carrier.Transform.Position = new Vector3(0.5f, 0, 2);
        Assert.Empty(rig.Tick());
    }

    [Fact]
    public void JumpLongerThanTheSweepLimitIsAPlacementNotAPath()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.1f, moving: true);
        rig.Box("between", new Vector3(0, 0, 5), Vector3.One);
        rig.Tick();
        ball.Transform.Position = new Vector3(0, 0, 10);
        Assert.Empty(rig.Tick());
        var body = ball.GetComponent<Body>()!;
        // The way back is the same 10 units that were just ignored, so the raised limit alone
        // makes the box in between count.
        body.MaxSweepDistance = 20f;
        ball.Transform.Position = Vector3.Zero;
        Assert.Equal(new[] { "ball enter between", "between enter ball" }, rig.Tick());
    }

    [Fact]
    public void NothingIsReportedAtTimeScaleZeroAndTheFirstStepAfterTestsCurrentPoses()
    {
        var rig = new TriggerRig();
        var ball = rig.Sphere("ball", Vector3.Zero, 0.1f, moving: true);
        rig.Box("pad", Vector3.Zero, Vector3.One);
        rig.Box("thin", new Vector3(0, 0, 2), new Vector3(1, 1, 0.05f));
        rig.Box("landing", new Vector3(0, 0, 3), Vector3.One);
        Assert.Equal(new[] { "ball enter pad", "pad enter ball" }, rig.Tick());
        rig.World.Time.TimeScale = 0;
        for (var z = 0.5f; z <= 3f; z += 0.5f)
        {
            ball.Transform.Position = new Vector3(0, 0, z);
            Assert.Empty(rig.Tick());
        }
        rig.World.Time.TimeScale = 1;
        // The ball went from z 0 to 3 while time stood still, passing "thin" at z 2. Its absence
        // here shows that the first running step does not sweep from the last pose that was
        // reported.
        Assert.Equal(new[] { "ball exit pad", "pad exit ball", "ball enter landing", "landing enter ball" }, rig.Tick());
    }
}
