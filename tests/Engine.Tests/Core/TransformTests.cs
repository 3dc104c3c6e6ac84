/*
 * Pins down the conventions of Transform and Rotations: how parent and child poses combine, the
 * order of Euler angles, which space a translation uses, and how children are found and ordered.
 * Tests that make GameObjects first construct a World, which becomes the current one that the
 * objects join. The rotation tests work on quaternions alone and need no World.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, since rotations through sines and cosines leave small float errors
    /// that exact equality would reject.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldPositionComposesParentRotationScaleAndOffset()
    {
        new World();
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(0, 0, 1);
        // Scale comes first, then rotation, then offset: (0,0,1) doubles to (0,0,2), a yaw of 90
        // turns it to (2,0,0), and the parent's 10 makes 12. Forward takes the rotation only and
        // stays of length one.
        Near(new Vector3(12, 0, 0), child.Position);
        Near(new Vector3(1, 0, 0), child.Forward);
    }

    [Fact]
    public void ReparentingKeepsWorldPoseWhenAsked()
    {
        new World();
        var a = new GameObject("a").Transform;
        a.LocalPosition = new Vector3(5, 1, 0);
        a.LocalEulerAngles = new Vector3(0, 45, 0);
        var b = new GameObject("b").Transform;
        b.Position = new Vector3(1, 2, 3);
        // SetParent keeps the world pose by default, so the local values must be recomputed
        // against a's offset and yaw.
        b.SetParent(a);
        Near(new Vector3(1, 2, 3), b.Position);
        // Here the local values are kept instead, and without a parent they are the world
        // position.
        b.SetParent(null, worldPositionStays: false);
        Near(b.LocalPosition, b.Position);
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(0, 120, 0)]
    [InlineData(0, 0, 250)]
    [InlineData(10, 20, 30)]
    [InlineData(80, 200, 300)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = Rotations.Euler(x, y, z);
        var back = Rotations.Euler(Rotations.ToEuler(q));
        // The quaternions q and -q are the same rotation, so the sign of the dot product is
        // ignored. The angles themselves need not come back as the same numbers.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void EulerAppliesZThenXThenY()
    {
        var q = Rotations.Euler(90, 90, 0);
        // The X turn takes Z to -Y, which the Y turn leaves alone. With Y first, Z would go to X
        // and stay there, giving (1,0,0).
        Near(new Vector3(0, -1, 0), Vector3.Transform(Vector3.UnitZ, q));
        Near(new Vector3(0, 0, -1), Vector3.Transform(Vector3.UnitX, q));
    }

    [Fact]
    public void TranslateSelfUsesRotationNotScale()
    {
        new World();
        var t = new GameObject("t").Transform;
        t.LocalScale = new Vector3(3, 3, 3);
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        t.Translate(new Vector3(0, 0, 2));
        // Translate defaults to the object's own axes: 2 along its forward is 2 along world X.
        // Were the scale applied, this would be 6.
        Near(new Vector3(2, 0, 0), t.Position);
        t.Translate(new Vector3(0, 0, 1), Space.World);
        Near(new Vector3(2, 0, 1), t.Position);
    }

    [Fact]
    public void FindByPathIncludesInactiveChildrenAndGlobalFindSkipsThem()
    {
        new World();
        var canvas = new GameObject("Canvas");
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform, false);
        var title = new GameObject("Title");
        title.Transform.SetParent(panel.Transform, false);
        // Title's own flag is untouched; it is inactive only through its parent, which is enough
        // to hide it from GameObject.Find.
        panel.SetActive(false);
        Assert.Same(title.Transform, canvas.Transform.Find("Panel/Title"));
        Assert.Null(GameObject.Find("Title"));
        panel.SetActive(true);
        Assert.Same(title, GameObject.Find("Title"));
        Assert.Same(title, GameObject.Find("Canvas/Panel/Title"));
    }

    [Fact]
    public void SiblingIndexReorders()
    {
        new World();
        var parent = new GameObject("p").Transform;
        var names = new[] { "a", "b", "c" };
        foreach (var name in names)
        {
            new GameObject(name).Transform.SetParent(parent, false);
        }
        // The second call sees the result of the first: a,b,c becomes c,a,b, so child 1 is now a,
        // and moving it last gives c,b,a.
        parent.GetChild(2).SetAsFirstSibling();
        parent.GetChild(1).SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, parent.Children.Select(c => c.Name));
    }
}
