/*
 * Checks the list of items the UI hands over for drawing: their order, colour, clipping and
 * transforms, and that collecting it costs no memory. The tests build small canvases through the
 * Ui helpers and read the list from CollectDrawList. Expected positions follow from a canvas whose
 * centre is (360, 640), with nodes placed from their parent's centre. The last two tests warm the
 * world up first and then compare the thread's allocation counter around repeated work.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, which keeps the
/// allocation tests apart.
/// </summary>
[Collection(AllocationCollection.Name)]
public class DrawListTests
{
    /// <summary>
    /// Makes a new list for each call, so the allocation tests below call CollectDrawList with a
    /// list of their own.
    /// </summary>
    static List<UiDrawItem> Collect(World world)
    {
        var items = new List<UiDrawItem>();
        world.Ui.CollectDrawList(items);
        return items;
    }

    [Fact]
    public void ItemsComeBottomFirstByLayerSortOrderAndHierarchy()
    {
        var world = Ui.NewWorld();
        // The overlay is made first and must still come last: the layer decides before sort order,
        // and sort order before the hierarchy.
        var overlay = Ui.Canvas(world, "Overlay", CanvasLayer.Overlay);
        var main = Ui.Canvas(world, "Main");
        var popup = Ui.Canvas(world, "Popup", sortOrder: 1);
        var header = Ui.Canvas(world, "Header", CanvasLayer.Header);
        Ui.Image("fly", overlay);
        var page = Ui.Image("page", main);
        Ui.Image("title", page.Transform);
        Ui.Image("footer", main);
        Ui.Image("dialog", popup);
        Ui.Image("coins", header);
        var hidden = Ui.Image("hidden", main);
        hidden.GameObject.SetActive(false);
        Ui.Image("off", main).Enabled = false;
        // A child follows its parent directly, so title comes before footer. The inactive object
        // and the disabled image are missing.
        Assert.Equal(new[] { "page", "title", "footer", "dialog", "coins", "fly" }, Collect(world).Select(i => i.Graphic.Name));
    }

    [Fact]
    public void GroupsMultiplyAlphaIntoTheColourAndMasksGiveTheClipRect()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var panel = Ui.Node("panel", canvas, width: 200, height: 200);
        panel.Add<CanvasGroup>().Alpha = 0.5f;
        panel.Add<RectMask>();
        var inner = Ui.Node("inner", panel);
        inner.Add<CanvasGroup>().Alpha = 0.5f;
        var image = Ui.Image("icon", inner, x: 150);
        image.Color = new Color(1, 0, 0, 0.8f);
        var item = Collect(world).Single();
        // Nested groups multiply: 0.5 times 0.5 is 0.25, and the image's own 0.8 becomes 0.2 in
        // the colour.
        Assert.Equal(0.25f, item.Alpha);
        Assert.Equal(new Color(1, 0, 0, 0.2f), item.Color);
        Assert.True(item.Clipped);
        Assert.Equal(new UiRect(260, 540, 200, 200), item.ClipRect);
        // The panel spans x 260 to 460. The icon's centre is 150 to the right, at 510, so it
        // starts at 460; it only touches the clip rect's edge and is still listed.
        Assert.Equal(new UiRect(460, 590, 100, 100), item.CanvasRect);
    }

    [Fact]
    public void ItemsCarryTheirTransformSoRotatedAndScaledOnesDrawRight()
    {
        var world = Ui.NewWorld();
        var wheel = Ui.Image("wheel", Ui.Canvas(world), width: 200, height: 200);
        wheel.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        wheel.Transform.LocalScale = new Vector3(2, 2, 1);
        var item = Collect(world).Single();
        Assert.Equal(30f, item.RotationDegrees, 3);
        // LocalRect stays free of rotation and scale, which LocalToCanvas carries.
        Assert.Equal(new UiRect(-100, -100, 200, 200), item.LocalRect);
        Ui.AssertNear(new Vector2(360, 640), Vector2.Transform(Vector2.Zero, item.LocalToCanvas));
        // CanvasRect is the upright box around the turned square: a side of 200 scaled to 400,
        // times cos 30 plus sin 30, gives about 546.4.
        var side = 400 * (MathF.Cos(MathF.PI / 6) + MathF.Sin(MathF.PI / 6));
        Assert.Equal(side, item.CanvasRect.Width, 2);
    }

    [Fact]
    public void CollectingAndRaycastingAllocateNothingOnceWarmAndLeaveOutWhatAMaskHidesWhole()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var list = Ui.Node("list", canvas, width: 400, height: 600);
        list.Add<RectMask>();
        list.Add<VerticalLayoutGroup>().Spacing = 4;
        for (var i = 0; i < 20; i++)
        {
            var row = Ui.Image("row" + i, list, width: 400, height: 60);
            Ui.Node("label", row.Transform).Add<Label>().Text = "row " + i;
        }
        var items = new List<UiDrawItem>();
        var hits = new List<GameObject>();
        var point = ScreenMapping.CanvasToScreen(new Vector2(360, 640));
        // The first calls may allocate, as the lists grow and the layout is worked out; only the
        // repeats after them are measured.
        world.Ui.CollectDrawList(items);
        world.Ui.RaycastAll(point, hits);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            world.Ui.CollectDrawList(items);
            world.Ui.RaycastAll(point, hits);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Rows lie 64 apart, so ten of the twenty reach into the 600-high mask, each with an image
        // and a label. A count of 20 after eleven calls also shows that the list is refilled, not
        // appended to.
        Assert.Equal(20, items.Count);
    }

    [Fact]
    public void TicksOfADragAcrossAScrollViewAllocateNothingOnceWarm()
    {
        var script = new ScriptedInput();
        var world = new World(new WorldOptions { Input = script });
        var view = Ui.Image("view", Ui.Canvas(world), width: 400, height: 400).RectTransform;
        view.Add<RectMask>();
        var scroll = view.Add<ScrollRect>();
        var content = Ui.Node("content", view, width: 400, height: 2000);
        scroll.Content = content;
        scroll.Horizontal = false;
        for (var i = 0; i < 10; i++)
        {
            Ui.Button("item" + i, content, y: 900 - 200 * i, width: 300, height: 150);
        }
        // Both ends of the drag lie inside the view, which spans y 440 to 840 on the canvas.
        script.Drag(1, 100, ScreenMapping.CanvasToScreen(new Vector2(360, 500)), ScreenMapping.CanvasToScreen(new Vector2(360, 800)));
        // Runs the start of the drag before the counter is read, so that first-use allocations are
        // not measured.
        world.Tick(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Tick(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the 60 measured ticks belonged to a live drag; a drag that never began would
        // pass the check above for nothing.
        Assert.True(scroll.IsDragging);
    }
}
