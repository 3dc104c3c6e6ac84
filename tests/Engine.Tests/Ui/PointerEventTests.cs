/*
 * Checks how pointer input becomes enter, down, up, click and drag events and how buttons react to
 * them. PointerScript feeds positions in canvas units and advances the world a tick per step, so
 * the events have been delivered when its calls return. PointerTracer components and button
 * listeners write into lists that the tests compare, often in exact order. The scene has to be
 * built before the first pointer call, because hits are found among the objects present in that
 * tick.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class PointerEventTests
{
    /// <summary>
    /// Middle of the 720 × 1280 canvas; nodes made without an offset sit here.
    /// </summary>
    static readonly Vector2 Centre = new(360, 640);

    /// <summary>
    /// The list is passed in so that several tracers can share one ordered trace. The tracer is
    /// returned for tests that also read its DropTarget.
    /// </summary>
    static PointerTracer Traced(string name, Transform parent, List<string> trace, float x = 0, float y = 0)
    {
        var image = Ui.Image(name, parent, x, y);
        var tracer = image.GameObject.AddComponent<PointerTracer>();
        tracer.Trace = trace;
        return tracer;
    }

    /// <summary>
    /// Enter precedes down although the pointer did not hover first, and exit follows the click
    /// although it does not move away: the release itself ends the hover, as with a finger.
    /// </summary>
    [Fact]
    public void AShortPressIsDownUpAndClickWithEnterAndExitAround()
    {
        var world = Ui.NewWorld();
        var trace = new List<string>();
        Traced("a", Ui.Canvas(world), trace);
        var pointer = new PointerScript(world);
        pointer.Click(Centre);
        Assert.Equal(new[] { "a.enter", "a.down", "a.up", "a.click", "a.exit" }, trace);
    }

    /// <summary>
    /// A click needs press and release on the same object, so neither button reports one, and the
    /// pressed button must still let go of its pressed state.
    /// </summary>
    [Fact]
    public void ReleasingOverAnotherObjectGivesUpButNoClick()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var a = Ui.Button("a", canvas, x: -100);
        var b = Ui.Button("b", canvas, x: 100);
        var clicks = new List<string>();
        a.OnClick.AddListener(obj => clicks.Add(obj.Name));
        b.OnClick.AddListener(obj => clicks.Add(obj.Name));
        var pointer = new PointerScript(world);
        pointer.Down(Centre + new Vector2(-100, 0));
        Assert.True(a.IsPressed);
        pointer.MoveTo(Centre + new Vector2(100, 0), steps: 3);
        pointer.Up();
        Assert.False(a.IsPressed);
        Assert.Empty(clicks);
    }

    [Fact]
    public void DragEventsGoToTheObjectThatBeganTheDragAndEndWithTheObjectUnderThePointer()
    {
        var world = Ui.NewWorld();
        var trace = new List<string>();
        var canvas = Ui.Canvas(world);
        var ball = Traced("ball", canvas, trace, x: -100);
        Ui.Image("slot", canvas, x: 100);
        var pointer = new PointerScript(world);
        pointer.Down(Centre + new Vector2(-100, 0));
        // Four steps of 50 units give four drag events, the first preceded by beginDrag. Leaving
        // the ball adds one exit but does not stop its drags.
        pointer.MoveTo(Centre + new Vector2(100, 0), steps: 4);
        pointer.Up();
        // No click follows the up, because the press has become a drag.
        Assert.Equal(new[] { "ball.enter", "ball.down", "ball.beginDrag", "ball.drag", "ball.exit", "ball.drag", "ball.drag", "ball.drag", "ball.up", "ball.endDrag" }, trace);
        Assert.Equal("slot", ball.DropTarget?.Name);
    }

    /// <summary>
    /// The button handles presses and the list handles drags. Moving 60 units is enough to start
    /// the list's drag, which cancels the button's press, even if the release happens over the
    /// button again.
    /// </summary>
    [Fact]
    public void ADragThatBeginsOnAParentTakesThePressFromTheChild()
    {
        var world = Ui.NewWorld();
        var trace = new List<string>();
        var canvas = Ui.Canvas(world);
        var list = Ui.Node("list", canvas, width: 400, height: 400);
        list.GameObject.AddComponent<PointerTracer>().Trace = trace;
        var button = Ui.Button("item", list);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var pointer = new PointerScript(world);
        pointer.Drag(Centre, Centre + new Vector2(0, 60));
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.Contains("list.beginDrag", trace);
        Assert.DoesNotContain("list.click", trace);
    }

    /// <summary>
    /// The cases put the limit somewhere above 23 and at most 40 screen pixels. It counts in
    /// pixels, not canvas units, so the distance is divided by PixelsPerUnit before PointerScript
    /// scales it up again.
    /// </summary>
    [Theory]
    [InlineData(10f, 1, false)]
    [InlineData(23f, 1, false)]
    [InlineData(40f, 0, true)]
    public void TheDragThresholdDecidesBetweenClickAndDrag(float screenPixels, int expectedClicks, bool expectedDrag)
    {
        var world = Ui.NewWorld();
        var trace = new List<string>();
        var canvas = Ui.Canvas(world);
        var area = Ui.Node("area", canvas, width: 400, height: 400);
        area.GameObject.AddComponent<PointerTracer>().Trace = trace;
        var button = Ui.Button("item", area);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var pointer = new PointerScript(world);
        pointer.Drag(Centre, Centre + new Vector2(screenPixels / Ui.PixelsPerUnit, 0), steps: 3);
        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedDrag, trace.Contains("area.beginDrag"));
    }

    [Fact]
    public void HandlersOnOneObjectAllGetTheEventInComponentOrderAndAThrowingListenerDoesNotStopTheRest()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var button = Ui.Button("b", canvas);
        var trace = new List<string>();
        // The tracer is added after the button, so the button's listeners run before the tracer
        // notes the click.
        button.GameObject.AddComponent<PointerTracer>().Trace = trace;
        // Must exist before the click, as the exception is expected to reach the log and not the
        // test.
        using var logged = new LogRecorder();
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(obj => trace.Add("listener " + obj.Name));
        new PointerScript(world).Click(Centre);
        Assert.True(logged.Contains("boom"));
        // "listener b" shows that the second listener ran after the first one threw, and "b.click"
        // that the next component was still served.
        Assert.Equal(new[] { "b.enter", "b.down", "b.up", "listener b", "b.click", "b.exit" }, trace);
    }

    [Fact]
    public void ButtonsDispatchOnTheirNameAndRespectInteractableAndCanvasGroups()
    {
        var world = Ui.NewWorld();
        var canvas = Ui.Canvas(world);
        var panel = Ui.Node("panel", canvas, width: 720, height: 400);
        var pressed = new List<string>();
        var start = Ui.Button("StartBtn", panel, x: -100);
        var shop = Ui.Button("ShopBtn", panel, x: 100);
        // One handler serves both buttons and tells them apart by the object it receives.
        Action<GameObject> handler = obj => pressed.Add(obj.Name);
        start.OnClick.AddListener(handler);
        shop.OnClick.AddListener(handler);
        var pointer = new PointerScript(world);

        pointer.Click(Centre + new Vector2(-100, 0));
        pointer.Click(Centre + new Vector2(100, 0));
        // Of the five clicks two must leave no entry: this one on a disabled button, and the later
        // one on an enabled button below a CanvasGroup that is not interactable.
        shop.Interactable = false;
        pointer.Click(Centre + new Vector2(100, 0));
        shop.Interactable = true;
        var group = panel.Add<CanvasGroup>();
        group.Interactable = false;
        pointer.Click(Centre + new Vector2(-100, 0));
        group.Interactable = true;
        // Drops the shared handler, so the last click adds "rewired" alone and not "StartBtn" as
        // well.
        start.OnClick.RemoveAllListeners();
        start.OnClick.AddListener(() => pressed.Add("rewired"));
        pointer.Click(Centre + new Vector2(-100, 0));

        Assert.Equal(new[] { "StartBtn", "ShopBtn", "rewired" }, pressed);
    }

    [Fact]
    public void APressedButtonIsTintedUntilReleased()
    {
        var world = Ui.NewWorld();
        var button = Ui.Button("b", Ui.Canvas(world));
        var image = button.GetComponent<Image>()!;
        var pointer = new PointerScript(world);
        pointer.Down(Centre);
        Assert.Equal(Selectable.PressedTint, image.StateTint);
        pointer.Up();
        Assert.Equal(Color.White, image.StateTint);
        // The disabled tint is expected at once, without a tick in between.
        button.Interactable = false;
        Assert.Equal(Selectable.DisabledTint, image.StateTint);
    }
}
