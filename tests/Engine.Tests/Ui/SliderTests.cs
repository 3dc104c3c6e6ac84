/*
 * Tests a Slider through its pointer input, its value rules and the anchors it gives its fill and
 * handle. Make builds a world with one slider, sets the direction before the two rects and ticks
 * once, so a test begins with a finished layout. Tests then move a scripted pointer or set
 * properties, and read the results back from the same slider, fill and handle.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class SliderTests
{
    static readonly Vector2 Centre = new(360, 640);

    /// <summary>A 400 × 40 slider at the canvas centre with a fill area and a handle area the same size.</summary>
    static (World World, Slider Slider, RectTransform Fill, RectTransform Handle) Make(SliderDirection direction = SliderDirection.LeftToRight)
    {
        var world = Ui.NewWorld();
        var root = Ui.Image("slider", Ui.Canvas(world), width: 400, height: 40).RectTransform;
        var slider = root.Add<Slider>();
        var fillArea = Ui.Node("fillArea", root);
        fillArea.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var fill = Ui.Image("fill", fillArea).RectTransform;
        // The image builder gives a default size of 100 × 100. With no size of its own the fill
        // covers just its anchor span, so the anchors alone decide its width.
        fill.SizeDelta = Vector2.Zero;
        var handleArea = Ui.Node("handleArea", root);
        handleArea.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var handle = Ui.Image("handle", handleArea, width: 20, height: 0).RectTransform;
        slider.Direction = direction;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        world.Tick();
        return (world, slider, fill, handle);
    }

    [Fact]
    public void DraggingSetsTheValueAtOnceAndClampsAtTheEnds()
    {
        var (world, slider, fill, handle) = Make();
        slider.MaxValue = 10;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        var pointer = new PointerScript(world);

        // The slider spans x 160 to 560. Pressing at 260 is 100 of 400 units along, so 0.25 of 10
        // gives 2.5; moving to 270 gives 2.75.
        pointer.Down(Centre + new Vector2(-100, 0));
        Assert.Equal(2.5f, slider.Value, 3);
        pointer.MoveTo(Centre + new Vector2(-90, 0));
        Assert.Equal(2.75f, slider.Value, 3);
        pointer.MoveTo(Centre + new Vector2(500, 0), steps: 2);
        Assert.Equal(10f, slider.Value);
        pointer.Up();

        // The two-step move may report more than one change, so only the first two values and the
        // last are fixed.
        Assert.Equal(new[] { 2.5f, 2.75f }, values.Take(2));
        Assert.Equal(10f, values[^1]);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);
        Assert.Equal(400f, fill.Rect.Width);
        Ui.AssertNear(Centre + new Vector2(200, 0), Ui.CentreOf(handle));
    }

    /// <summary>
    /// NaN needs its own case because it compares false with both limits, so a plain range check
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData(-5f, false, 0f)]
    [InlineData(42f, false, 30f)]
    [InlineData(12.6f, true, 13f)]
    [InlineData(float.NaN, false, 0f)]
    public void ValuesAreClampedRoundedAndSane(float set, bool whole, float expected)
    {
        var (_, slider, _, _) = Make();
        slider.MaxValue = 30;
        slider.WholeNumbers = whole;
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void FillAndHandleFollowTheDirection()
    {
        var (_, slider, fill, handle) = Make(SliderDirection.RightToLeft);
        slider.Value = 0.25f;
        // From right to left, 0.25 fills x anchors 0.75 to 1, which puts the handle at 160 + 0.75
        // × 400 = 460.
        Assert.Equal(new Vector2(0.75f, 0), fill.AnchorMin);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);
        Ui.AssertNear(Centre + new Vector2(100, 0), Ui.CentreOf(handle));

        // Changing the direction alone must move the anchors, with no new value and no tick.
        slider.Direction = SliderDirection.BottomToTop;
        Assert.Equal(new Vector2(0, 0), fill.AnchorMin);
        Assert.Equal(new Vector2(1, 0.25f), fill.AnchorMax);
    }

    [Fact]
    public void ADisplayOnlySliderIgnoresThePointer()
    {
        var (world, slider, _, _) = Make();
        // Only the pointer is shut out; code can still set the value.
        slider.Interactable = false;
        slider.Value = 0.5f;
        new PointerScript(world).Drag(Centre, Centre + new Vector2(150, 0));
        Assert.Equal(0.5f, slider.Value);
        slider.SetValueWithoutNotify(0.9f);
        Assert.Equal(0.9f, slider.Value);
    }
}
