/*
 * Checks how anchors, pivot, size delta and anchored position combine into a rect, and how they
 * behave when a parent is resized, a node is moved to another parent or an object is cloned. Most
 * tests hang a parent and child under a 720 × 1280 canvas and compare positions in canvas units,
 * with the origin at the bottom left. Nodes without an offset are centred at (360, 640), which
 * most expected numbers start from. The last test covers the mapping between screen pixels and
 * these units.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class RectTransformTests
{
    [Fact]
    public void RootCanvasCoversTheSurfaceWithOriginBottomLeft()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.GetWorldCorners(corners);
        Assert.Equal(Vector3.Zero, corners[0]);
        // Corner 0 is the bottom left and corner 2 the top right, so these two fix the whole rect.
        Assert.Equal(new Vector3(720, 1280, 0), corners[2]);

        // Built without the helper, to show that adding a Canvas is enough to make a bare
        // RectTransform cover the surface.
        var made = new GameObject("Canvas_UI", new RectTransform());
        made.AddComponent<Canvas>();
        ((RectTransform)made.Transform).GetWorldCorners(corners);
        Assert.Equal(new Vector3(720, 1280, 0), corners[2]);
    }

    // Parent: 200 × 100 centred at canvas (360, 640), so its rect spans x 260..460, y 590..690.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 20f, 10f, 350f, 635f, 370f, 645f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 5f, 5f, 20f, 10f, 265f, 595f, 285f, 605f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 20f, 10f, 440f, 680f, 460f, 690f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, 270f, 595f, 450f, 685f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 30f, 260f, 650f, 460f, 680f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0f, 0f, 10f, 0f, 40f, 20f, 370f, 590f, 410f, 610f)]
    public void AnchorsPivotAndSizePlaceTheRect(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float x, float y, float dx, float dy, float left, float bottom, float right, float top)
    {
        var world = Ui.NewWorld();
        var parent = Ui.Node("parent", Ui.Canvas(world), width: 200, height: 100);
        var child = Ui.Node("child", parent);
        // Size is the anchor span plus the size delta. In the fourth case the anchors span 200 ×
        // 100 and the delta is (-20, -10), so the child is 180 × 90 and spans x 270..450, y
        // 595..685. In the last case the anchor is the point (360, 590) and the pivot the child's
        // own bottom left, so it starts at x 370 and keeps its 40 × 20.
        child.Set(new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(pivotX, pivotY), new Vector2(dx, dy), new Vector2(x, y));
        Span<Vector3> corners = stackalloc Vector3[4];
        child.GetWorldCorners(corners);
        Ui.AssertNear(new Vector2(left, bottom), new Vector2(corners[0].X, corners[0].Y));
        Ui.AssertNear(new Vector2(right, top), new Vector2(corners[2].X, corners[2].Y));
        // Corner 1 is the top left, which pins down the clockwise order of the corners.
        Ui.AssertNear(new Vector2(left, top), new Vector2(corners[1].X, corners[1].Y));
    }

    [Fact]
    public void LocalPositionIsThePivotRelativeToTheParentPivotAndStaysInStepWithTheAnchoredPosition()
    {
        var world = Ui.NewWorld();
        var parent = Ui.Node("parent", Ui.Canvas(world), width: 200, height: 100);
        var child = Ui.Node("child", parent);
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition = new Vector2(30, 20);
        // The anchor is the parent's bottom left, (-100, -50) from its centred pivot; adding (30,
        // 20) gives (-70, -30).
        Assert.Equal(new Vector3(-70, -30, 0), child.LocalPosition);

        child.LocalPosition = new Vector3(0, 0, 0);
        // Writing the local position works the sum backwards: 0 + 100 and 0 + 50.
        Assert.Equal(new Vector2(100, 50), child.AnchoredPosition);

        // This is the parent's centre in world space, the same place as local zero, so the
        // anchored position must not change.
        child.Position = new Vector3(360, 640, 0);
        Assert.Equal(new Vector2(100, 50), child.AnchoredPosition);
    }

    [Fact]
    public void ResizingAParentMovesAnchoredChildrenAndStretchesStretchedOnes()
    {
        var world = Ui.NewWorld();
        var parent = Ui.Node("parent", Ui.Canvas(world), width: 200, height: 100);
        var corner = Ui.Node("corner", parent, width: 10, height: 10);
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        corner.AnchoredPosition = new Vector2(-5, -5);
        var fill = Ui.Node("fill", parent);
        fill.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-20, -20), Vector2.Zero);
        var inner = Ui.Node("inner", fill, width: 4, height: 4);
        inner.AnchorMin = inner.AnchorMax = Vector2.Zero;
        inner.AnchoredPosition = Vector2.Zero;

        // The parent now spans x 160..560 and y 490..790. Nothing is set on the children
        // afterwards, so their new places come from their anchors alone.
        parent.SizeDelta = new Vector2(400, 300);

        Assert.Equal(new Vector2(-5, -5), corner.AnchoredPosition);
        // The top right corner (560, 790) less 5 each way.
        Ui.AssertNear(new Vector2(555, 785), Ui.CentreOf(corner));
        Assert.Equal(new Vector2(380, 280), fill.Size);
        // Two levels down: fill spans from (170, 500) after its margin of 10, and inner sits on
        // that corner.
        Ui.AssertNear(new Vector2(170, 500), Ui.CentreOf(inner));
    }

    [Fact]
    public void OffsetsAndSizeWithAnchorsAgree()
    {
        var world = Ui.NewWorld();
        var parent = Ui.Node("parent", Ui.Canvas(world), width: 200, height: 100);
        var child = Ui.Node("child", parent);
        child.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        child.OffsetMin = new Vector2(10, 5);
        child.OffsetMax = new Vector2(-30, -15);
        // The offsets are insets from the anchored edges: 200 - 10 - 30 = 160 wide and 100 - 5 -
        // 15 = 80 high. The rect starts at (-80, -40) because it is measured from the centred
        // pivot.
        Assert.Equal(new UiRect(-80, -40, 160, 80), child.Rect);
        Assert.Equal(new Vector2(10, 5), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -15), child.OffsetMax);

        child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 50);
        Assert.Equal(50, child.Rect.Width);
        // The anchors still span 200, so a width of 50 needs a delta of 50 - 200 = -150.
        Assert.Equal(-150, child.SizeDelta.X);
    }

    [Fact]
    public void PivotChangeKeepsTheAnchoredPositionSoTheRectTurnsAboutIt()
    {
        var world = Ui.NewWorld();
        var node = Ui.Node("node", Ui.Canvas(world), x: 0, y: 0, width: 100, height: 40);
        // The pivot point stays at (360, 640) but is now the top left corner, so the node hangs
        // right and down from it and its centre moves by (50, -20).
        node.Pivot = new Vector2(0, 1);
        Assert.Equal(new UiRect(0, -40, 100, 40), node.Rect);
        Ui.AssertNear(new Vector2(410, 620), Ui.CentreOf(node));
    }

    [Fact]
    public void ReparentingWithoutKeepingTheWorldPoseKeepsTheAnchoredPosition()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var small = Ui.Node("small", canvas, x: -200, width: 100, height: 100);
        var large = Ui.Node("large", canvas, width: 400, height: 400);
        var child = Ui.Node("child", small, width: 10, height: 10);
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition = new Vector2(5, 5);

        child.SetParent(large, worldPositionStays: false);
        Assert.Equal(new Vector2(5, 5), child.AnchoredPosition);
        // The large parent's bottom left is (160, 440), and the kept offset of 5 puts the child at
        // (165, 445). Under the small parent it was at (115, 595).
        Ui.AssertNear(new Vector2(165, 445), Ui.CentreOf(child));

        // Here the place on the canvas is kept instead, so the anchored position has to change to
        // make up for the other parent.
        child.SetParent(small, worldPositionStays: true);
        Ui.AssertNear(new Vector2(165, 445), Ui.CentreOf(child));
    }

    [Fact]
    public void ACloneKeepsAnchorsPivotSizeAndPosition()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var template = Ui.Node("row", canvas, width: 300, height: 60);
        template.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(-20, 60), new Vector2(0, -10));
        var clone = (RectTransform)EngineObject.Instantiate(template.GameObject, canvas).Transform;
        Assert.Equal(template.AnchorMin, clone.AnchorMin);
        Assert.Equal(template.AnchorMax, clone.AnchorMax);
        Assert.Equal(template.Pivot, clone.Pivot);
        Assert.Equal(template.SizeDelta, clone.SizeDelta);
        Assert.Equal(template.AnchoredPosition, clone.AnchoredPosition);
        // Rect depends on the parent as well as on the copied values. Both rows hang under the
        // same canvas, so both are 720 - 20 = 700 wide.
        Assert.Equal(template.Rect, clone.Rect);
    }

    [Fact]
    public void ScreenPointsMapToLocalPointsAndContainment()
    {
        var world = Ui.NewWorld();
        var node = Ui.Node("node", Ui.Canvas(world), x: 100, y: 0, width: 100, height: 100);
        var screen = ScreenMapping.CanvasToScreen(new Vector2(470, 650));
        // One canvas unit is 1.5 pixels, and y is not flipped: 470 × 1.5 = 705, 650 × 1.5 = 975.
        Assert.Equal(new Vector2(705, 975), screen);
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(node, screen, out var local));
        // Local points are measured from the pivot, here the node's centre at (460, 640).
        Ui.AssertNear(new Vector2(10, 10), local);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(node, screen));
        // The node begins at x 410, so the canvas centre lies outside it.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(node, ScreenMapping.CanvasToScreen(new Vector2(360, 640))));
        Assert.Equal(new Vector2(690, 960), RectTransformUtility.CanvasToScreenPoint(node.Position));
        // With zero scale the node covers no area, so the point that was inside before must now be
        // reported as outside.
        node.LocalScale = Vector3.Zero;
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(node, screen));
    }
}
