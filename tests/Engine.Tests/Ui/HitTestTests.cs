/*
 * Checks which graphic the pointer finds at a point, and who receives the click. The first tests
 * build overlapping images and ask RaycastAll, mostly through Top, for the topmost name; they
 * cover sibling order, layers, masks and canvas groups. The later ones drive a PointerScript
 * through real presses to check blocking, bubbling and the state left for game code. Offsets are
 * given from the canvas centre, and each test builds its own world, so no state passes between
 * them.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class HitTestTests
{
    /// <summary>
    /// Middle of the 720 by 1280 canvas, where a node lands when it is given no offset.
    /// </summary>
    static readonly Vector2 Centre = new(360, 640);

    /// <summary>
    /// Relies on RaycastAll listing hits topmost first, and gives null when nothing is hit, which
    /// the mask tests use to prove clipping.
    /// </summary>
    static string? Top(World world, Vector2 canvasPoint)
    {
        var hits = new List<GameObject>();
        world.Ui.RaycastAll(ScreenMapping.CanvasToScreen(canvasPoint), hits);
        return hits.Count == 0 ? null : hits[0].Name;
    }

    [Fact]
    public void TheLaterSiblingIsOnTopAndAllHitsComeTopmostFirst()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        Ui.Image("back", canvas, width: 300, height: 300);
        var panel = Ui.Image("panel", canvas, width: 200, height: 200);
        Ui.Image("front", panel.Transform, width: 100, height: 100);
        var hits = new List<GameObject>();
        world.Ui.RaycastAll(ScreenMapping.CanvasToScreen(Centre), hits);
        Assert.Equal(new[] { "front", "panel", "back" }, hits.Select(h => h.Name));
        // 80 units to the side is outside front, which reaches 50, but still inside panel, which
        // reaches 100.
        Assert.Equal("panel", Top(world, Centre + new Vector2(80, 0)));

        // Moving panel to the front of the sibling list puts it beneath back and takes its child
        // along, so front no longer wins either.
        panel.Transform.SetAsFirstSibling();
        Assert.Equal("back", Top(world, Centre));
    }

    [Fact]
    public void LayersAndSortOrderComeBeforeHierarchy()
    {
        // The canvases are created in an order that disagrees with their layers, so creation order
        // alone would give wrong answers below.
        var world = Ui.NewWorld();
        var overlay = Ui.Canvas(world, "Overlay", CanvasLayer.Overlay);
        var header = Ui.Canvas(world, "Header", CanvasLayer.Header);
        var main = Ui.Canvas(world, "Main");
        var popup = Ui.Canvas(world, "Popup", CanvasLayer.Canvas, sortOrder: 5);
        var worldLayer = Ui.Canvas(world, "WorldUi", CanvasLayer.World);
        Ui.Image("icon", overlay, x: -100);
        Ui.Image("bar", header, x: -100);
        Ui.Image("bar2", header, x: 100);
        Ui.Image("page", main, width: 720, height: 1280);
        Ui.Image("dialog", popup, x: 100);
        Ui.Image("tag", worldLayer, y: 300);
        // Puts popup before main in the hierarchy, so that only its sort order of 5 can lift
        // dialog above page.
        popup.Transform.SetAsFirstSibling();

        Assert.Equal("icon", Top(world, Centre + new Vector2(-100, 0)));
        Assert.Equal("bar2", Top(world, Centre + new Vector2(100, 0)));
        Assert.Equal("page", Top(world, Centre + new Vector2(0, 300)));
        // bar2 had covered dialog at this point; with the header inactive, the choice is between
        // popup and main on the same layer.
        header.GameObject.SetActive(false);
        Assert.Equal("dialog", Top(world, Centre + new Vector2(100, 0)));
    }

    [Fact]
    public void ANestedCanvasDrawsAndHitsInItsOwnLayer()
    {
        var world = Ui.NewWorld();
        var main = Ui.Canvas(world, "Main");
        var top = Ui.Node("TopCanvas", main, width: 720, height: 1280);
        top.Add<Canvas>().Layer = CanvasLayer.Overlay;
        Ui.Image("dragged", top);
        // cover is a later sibling and lies over the centre, so it would win if the nested canvas
        // were sorted as part of Main.
        Ui.Image("cover", main, width: 300, height: 300);
        Assert.Equal("dragged", Top(world, Centre));
    }

    [Fact]
    public void ImagesWithoutRaycastTargetInactiveOrDisabledOnesAreSkipped()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        // The control: the nodes added after it share its centre and would be hit first if their
        // exclusion failed. The empty node has no graphic to hit.
        Ui.Image("back", canvas, width: 300, height: 300);
        Ui.Image("decor", canvas).RaycastTarget = false;
        Ui.Image("hidden", canvas).GameObject.SetActive(false);
        Ui.Image("off", canvas).Enabled = false;
        Ui.Node("empty", canvas);
        Assert.Equal("back", Top(world, Centre));
    }

    [Fact]
    public void ARectMaskClipsChildrenForThePointer()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var view = Ui.Node("view", canvas, width: 100, height: 100);
        view.Add<RectMask>();
        // Spans -50 to 250 from the centre while the mask keeps -50 to 50. So 40 is a hit, and 120
        // is on the image but clipped away.
        Ui.Image("content", view, x: 100, width: 300, height: 100);
        Assert.Equal("content", Top(world, Centre + new Vector2(40, 0)));
        Assert.Null(Top(world, Centre + new Vector2(120, 0)));
    }

    [Fact]
    public void NestedMasksIntersect()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        // Outer covers -150 to 50. Inner is placed relative to outer, so it is centred on 50 and
        // covers -50 to 150, and both masks leave only -50 to 50.
        var outer = Ui.Node("outer", canvas, x: -50, width: 200, height: 200);
        outer.Add<RectMask>();
        var inner = Ui.Node("inner", outer, x: 100, width: 200, height: 200);
        inner.Add<RectMask>();
        Ui.Image("content", inner, width: 400, height: 400);
        Assert.Equal("content", Top(world, Centre + new Vector2(20, 0)));
        // -100 is inside outer only and 80 inside inner only, so each check fails if one of the
        // two masks is ignored.
        Assert.Null(Top(world, Centre + new Vector2(-100, 0)));
        Assert.Null(Top(world, Centre + new Vector2(80, 0)));
    }

    [Fact]
    public void ACanvasGroupThatDoesNotBlockLetsThePointerThroughItsWholeSubtree()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        Ui.Image("slot", canvas, width: 300, height: 300);
        var ball = Ui.Image("ball", canvas);
        Ui.Image("shine", ball.Transform, width: 50, height: 50);
        var group = ball.GameObject.AddComponent<CanvasGroup>();
        Assert.Equal("shine", Top(world, Centre));
        // The group sits on ball, yet shine has to be skipped as well, since the setting covers
        // the children.
        group.BlocksRaycasts = false;
        Assert.Equal("slot", Top(world, Centre));
        // A disabled group has no say, so BlocksRaycasts being false stops mattering and shine is
        // hit again.
        group.Enabled = false;
        Assert.Equal("shine", Top(world, Centre));
    }

    [Fact]
    public void ABlockerStopsTheClickFromReachingTheButtonBeneath()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var button = Ui.Button("Play", canvas);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var blocker = Ui.Image("blocker", canvas, width: 720, height: 1280);
        var pointer = new PointerScript(world);

        pointer.Click(Centre);
        Assert.Equal(0, clicks);
        // A click that no button received still counts as being over the UI, because the blocker
        // was hit.
        Assert.True(world.Ui.IsPointerOverUi);

        // The blocker stays visible; giving up its raycast target is enough to let the same click
        // through.
        blocker.RaycastTarget = false;
        pointer.Click(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void EventsBubbleToTheNearestAncestorWithAHandler()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var button = Ui.Button("Shop", canvas, width: 200, height: 80);
        var label = Ui.Node("label", button.Transform, width: 150, height: 40).Add<Label>();
        label.Text = "Shop";
        var pressed = new List<string>();
        button.OnClick.AddListener(obj => pressed.Add(obj.Name));
        // The label is the topmost hit but handles no click, so the event climbs to the button.
        // The listener gets the button's object; a hit reported as the child would read "label".
        new PointerScript(world).Click(Centre);
        Assert.Equal(new[] { "Shop" }, pressed);
    }

    [Fact]
    public void OnlyATouchOverARaycastTargetIsOverTheUi()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        Ui.Image("corner", canvas, x: -300, y: -600, width: 50, height: 50);
        var pointer = new PointerScript(world);
        pointer.Down(Centre);
        Assert.False(world.Ui.IsPointerOverUi);
        // The corner image is centred on (360 - 300, 640 - 600) = (60, 40), so the touch moves
        // onto it while still held down.
        pointer.MoveTo(new Vector2(60, 40));
        Assert.True(world.Ui.IsPointerOverUi);
        pointer.Up();
        // The state is read one tick after the release, when no touch is left to be over anything.
        world.Tick();
        Assert.False(world.Ui.IsPointerOverUi);
    }

    [Fact]
    public void TheUiLeavesTheTouchForTheGameToRead()
    {
        var world = Ui.NewWorld();
        var button = Ui.Button("Jump", Ui.Canvas(world));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var pointer = new PointerScript(world);
        pointer.Down(Centre);
        // The button reacts to the same touch that game code reads here, so the UI must not
        // consume it or change its phase.
        Assert.Equal(1, world.Input.TouchCount);
        Assert.Equal(TouchPhase.Began, world.Input.GetTouch(0).Phase);
        pointer.Up();
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(0).Phase);
        Assert.Equal(1, clicks);
    }
}
