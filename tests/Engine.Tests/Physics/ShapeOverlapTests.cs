/*
 * Checks when boxes and spheres overlap under rotation, scale and parents, by placing two shapes
 * just inside or just outside touching distance. TriggerRig builds the world and its Tick returns
 * the trigger events logged by that step, so an empty result means no new contact. In each pair
 * one shape is marked as moving and the other stands still.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class ShapeOverlapTests
{
    /// <summary>A unit box at the origin with a rotation (Euler degrees) and scale, on a parent with its own; a probe
    /// sphere placed beside it.</summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1f, 0.55f, 0f, 0.1f, true)]
    [InlineData(0f, 1f, 0f, 1f, 0.65f, 0f, 0.1f, false)]
    [InlineData(45f, 1f, 0f, 1f, 0.75f, 0f, 0.1f, true)]
    [InlineData(45f, 1f, 0f, 1f, 0.85f, 0f, 0.1f, false)]
    [InlineData(0f, 3f, 0f, 1f, 1.55f, 0f, 0.1f, true)]
    [InlineData(0f, 3f, 0f, 1f, 1.7f, 0f, 0.1f, false)]
    [InlineData(0f, 1f, 0f, 2f, 1.05f, 0f, 0.1f, true)]
    [InlineData(0f, 1f, 0f, 2f, 1.2f, 0f, 0.1f, false)]
    [InlineData(0f, 3f, 90f, 1f, 0f, 1.45f, 0.1f, true)]
    [InlineData(0f, 3f, 90f, 1f, 1.45f, 0f, 0.1f, false)]
    [InlineData(0f, -3f, 0f, 1f, 1.45f, 0f, 0.1f, true)]
    public void BoxFollowsWorldRotationAndScale(float yaw, float scaleX, float parentYaw, float parentScale, float x, float z, float radius, bool touches)
    {
        var rig = new TriggerRig();
        var parent = new GameObject("parent");
        parent.Transform.LocalEulerAngles = new Vector3(0, parentYaw, 0);
        parent.Transform.LocalScale = new Vector3(parentScale);
        var box = rig.Box("box", Vector3.Zero, Vector3.One, parent: parent.Transform);
        box.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        box.Transform.LocalScale = new Vector3(scaleX, 1, 1);
        rig.Sphere("probe", new Vector3(x, 0, z), radius, moving: true);
        Assert.Equal(touches, rig.Tick().Length > 0);
    }

    /// <summary>
    /// Turned by 45 degrees, the corner points at the other box and reaches 0.707; with 0.5 for the
    /// still box the limit is 1.207.
    /// </summary>
    [Theory]
    [InlineData(1.15f, true)]
    [InlineData(1.25f, false)]
    public void TurnedBoxCornerReachesAnUnturnedBox(float x, bool touches)
    {
        var rig = new TriggerRig();
        rig.Box("still", Vector3.Zero, Vector3.One);
        var turned = rig.Box("turned", new Vector3(x, 0, 0), Vector3.One, moving: true);
        turned.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Assert.Equal(touches, rig.Tick().Length > 0);
    }

    /// <summary>Two boxes turned about different axes meet edge to edge; only the cross product of the edges can
    /// separate them.</summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(-0.05f, true)]
    public void CrossedEdgesAreSeparatedByTheirCrossAxis(float gap, bool touches)
    {
        var rig = new TriggerRig();
        var lower = rig.Box("lower", Vector3.Zero, Vector3.One);
        lower.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // The lower box's top edge runs along Z and the upper box's bottom edge along X, each
        // 0.707 from its centre, so they meet at a distance of the square root of 2. With a gap of
        // 0.05 the boxes still overlap along their face normals, and only Z cross X, the vertical,
        // shows the space between them.
        var upper = rig.Box("upper", new Vector3(0, MathF.Sqrt(2) + gap, 0), Vector3.One, moving: true);
        upper.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        Assert.Equal(touches, rig.Tick().Length > 0);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void SphereRadiusScalesWithTheLargestAxis(float distance, bool touches)
    {
        var rig = new TriggerRig();
        var big = rig.Sphere("big", Vector3.Zero, 0.5f);
        // The stretch is along Y but the probe lies on X, so the radius must grow in every
        // direction: 0.5 times 3, plus the probe's 0.5, puts the limit at 2.
        big.Transform.LocalScale = new Vector3(1, 3, 1);
        rig.Sphere("probe", new Vector3(distance, 0, 0), 0.5f, moving: true);
        Assert.Equal(touches, rig.Tick().Length > 0);
    }

    [Fact]
    public void CentreIsInLocalSpaceAndShapeChangesApplyAtTheNextStep()
    {
        var rig = new TriggerRig();
        var box = rig.Box("box", new Vector3(0, 0, 0), Vector3.One);
        box.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        rig.Sphere("probe", new Vector3(0, 0, -3), 0.1f, moving: true);
        Assert.Empty(rig.Tick());
        // Local (3,0,0) under a yaw of 90 is world (0,0,-3), exactly where the probe is. No
        // transform changes from here on, so the step has to notice edits to the collider itself.
        box.Center = new Vector3(3, 0, 0);
        Assert.Equal(new[] { "box enter probe", "probe enter box" }, rig.Tick());
        // The box now spans Y from 0.5 to 1.5, above the probe's top at 0.1.
        box.Center = new Vector3(3, 1, 0);
        Assert.Equal(new[] { "box exit probe", "probe exit box" }, rig.Tick());
        // Three units high around Y 1, it reaches down to -0.5 and takes in the probe again.
        box.Size = new Vector3(1, 3, 1);
        Assert.Equal(new[] { "box enter probe", "probe enter box" }, rig.Tick());
    }
}
