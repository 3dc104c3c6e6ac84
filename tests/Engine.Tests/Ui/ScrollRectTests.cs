/*
 * Checks scrolling by normalised position, by dragging, by the glide after a release and through a
 * linked scrollbar. Each test builds a Fixture, whose world, view, content, button and pointer
 * belong together, and then reads the content's AnchoredPosition. In the vertical list that Y is
 * the distance scrolled from the top, 0 to 1200 - 400 = 800; in the strip X runs from 0 to -1200.
 * The glide and the spring back happen over ticks, so those tests advance the world before
 * looking.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class ScrollRectTests
{
    static readonly Vector2 Centre = new(360, 640);

    sealed class Fixture
    {
        public readonly World World = Ui.NewWorld();
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;
        public readonly Button Item;
        public readonly PointerScript Pointer;
        public int Clicks;

        /// <summary>A 400 × 400 view at the canvas centre over a 400 × 1200 vertical list (or a 1600 × 400 strip).</summary>
        public Fixture(bool horizontal = false)
        {
            var view = Ui.Image("view", Ui.Canvas(World), width: 400, height: 400).RectTransform;
            view.Add<RectMask>();
            Scroll = view.Add<ScrollRect>();
            Content = Ui.Node("content", view);
            if (horizontal)
            {
                // Pinned to the view's left edge and as high as the view, so X is 0 at the left
                // end and falls as the strip scrolls.
                Content.Set(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(1600, 0), Vector2.Zero);
            }
            else
            {
                // Pinned to the view's top edge with the pivot at the top, so Y is 0 at the top
                // and grows as the list scrolls.
                Content.Set(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, 1200), Vector2.Zero);
            }
            Scroll.Content = Content;
            Scroll.Horizontal = horizontal;
            Scroll.Vertical = !horizontal;
            Item = Ui.Button("item", Content, width: 300, height: 100);
            Item.RectTransform.AnchorMin = Item.RectTransform.AnchorMax = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
            // Places the button's centre on the canvas centre either way: the view's top is 840
            // and 840 - 200 = 640, its left is 160 and 160 + 200 = 360. A press at Centre
            // therefore lands on the button.
            Item.RectTransform.AnchoredPosition = horizontal ? new Vector2(200, 0) : new Vector2(0, -200);
            Item.OnClick.AddListener(() => Clicks++);
            Pointer = new PointerScript(World);
            // One tick lets the scroll view start up before a test reads or drags it.
            World.Tick();
        }
    }

    [Fact]
    public void VerticalNormalisedPositionIsOneAtTheTopAndZeroAtTheBottom()
    {
        var f = new Fixture();
        Assert.Equal(1f, f.Scroll.VerticalNormalizedPosition, 3);
        f.Scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(new Vector2(0, 800), f.Content.AnchoredPosition);
        f.Scroll.NormalizedPosition = new Vector2(0, 0.25f);
        // The scale runs from the bottom, so 0.25 means three quarters of 800 scrolled away.
        Assert.Equal(600f, f.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0.25f, f.Scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void HorizontalNormalisedPositionRunsFromTheLeftEnd()
    {
        var f = new Fixture(horizontal: true);
        f.Content.AnchoredPosition = Vector2.Zero;
        Assert.Equal(0f, f.Scroll.HorizontalNormalizedPosition, 3);
        f.Scroll.HorizontalNormalizedPosition = 0.25f;
        // A quarter of the 1200 hidden units, to the left.
        Assert.Equal(-300f, f.Content.AnchoredPosition.X, 3);
        f.Scroll.HorizontalNormalizedPosition = 1;
        Assert.Equal(-1200f, f.Content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void ATenPixelDragIsStillAClickAndDoesNotScroll()
    {
        var f = new Fixture();
        var item = Ui.CentreOf(f.Item.RectTransform);
        f.Pointer.Drag(item, item + new Vector2(0, 10 / Ui.PixelsPerUnit), steps: 2);
        // Half a minute's worth of movement is not needed; 30 idle ticks are enough to reveal a
        // glide started by the small movement.
        f.World.Tick(30);
        Assert.Equal(1, f.Clicks);
        Assert.Equal(Vector2.Zero, f.Content.AnchoredPosition);
    }

    [Fact]
    public void AFortyPixelDragScrollsAndDoesNotClick()
    {
        var f = new Fixture();
        var item = Ui.CentreOf(f.Item.RectTransform);
        var changes = 0;
        f.Scroll.OnValueChanged.AddListener(() => changes++);
        f.Pointer.Down(item);
        f.Pointer.MoveTo(item + new Vector2(0, 40 / Ui.PixelsPerUnit), steps: 2);
        // The content has moved the full distance, including the part before the drag was
        // recognised. It is read before the release, which could start a glide.
        Assert.Equal(40 / Ui.PixelsPerUnit, f.Content.AnchoredPosition.Y, 3);
        f.Pointer.Up();
        Assert.Equal(0, f.Clicks);
        Assert.True(changes > 0);
    }

    [Fact]
    public void AfterAFlingTheContentGlidesOnWithDecayingSpeedAndStops()
    {
        var f = new Fixture();
        f.Pointer.Down(Centre);
        f.Pointer.MoveTo(Centre + new Vector2(0, 100), steps: 5);
        f.Pointer.Up();
        var speeds = new List<float>();
        var positions = new List<float>();
        // Runs until the speed is exactly zero, or 240 ticks at most. The count check lets the
        // first tick run while the list is still empty.
        for (var i = 0; i < 240 && (speeds.Count == 0 || speeds[^1] > 0); i++)
        {
            f.World.Tick();
            speeds.Add(f.Scroll.Velocity.Y);
            positions.Add(f.Content.AnchoredPosition.Y);
        }
        // The drag itself moved the content 100, so anything beyond comes from the glide.
        Assert.True(positions[0] > 100f);
        Assert.Equal(0f, speeds[^1]);
        for (var i = 1; i < speeds.Count; i++)
        {
            Assert.True(speeds[i] <= speeds[i - 1], $"speed rose at tick {i}");
            Assert.True(positions[i] >= positions[i - 1]);
        }
        // At least another 100 of glide, yet not beyond the bottom end at 800.
        Assert.InRange(positions[^1], 200f, 800f);
    }

    [Fact]
    public void ElasticContentPulledPastItsEdgeSpringsBackAndClampedContentStops()
    {
        var f = new Fixture();
        f.Pointer.Down(Centre);
        f.Pointer.MoveTo(Centre - new Vector2(0, 150), steps: 3);
        var pulled = f.Content.AnchoredPosition.Y;
        // Below zero means pulled down past the top edge; elastic movement allows that, by no more
        // than the pointer's 150.
        Assert.InRange(pulled, -150f, -1f);
        f.Pointer.Up();
        f.World.Tick(60);
        Assert.InRange(f.Content.AnchoredPosition.Y, -0.05f, 0f);

        f.Scroll.MovementType = ScrollMovementType.Clamped;
        // The same pull with clamping must end at the edge.
        f.Pointer.Drag(Centre, Centre - new Vector2(0, 150), steps: 3);
        Assert.Equal(0f, f.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ALinkedScrollbarFollowsTheContentAndScrollsIt()
    {
        var f = new Fixture();
        var bar = Ui.Node("bar", f.Scroll.Transform, x: 210, width: 20, height: 400);
        var scrollbar = bar.Add<Scrollbar>();
        var handle = Ui.Image("handle", bar).RectTransform;
        // With no size delta the handle is exactly as large as its anchor span.
        handle.SizeDelta = Vector2.Zero;
        scrollbar.HandleRect = handle;
        scrollbar.Direction = SliderDirection.BottomToTop;
        f.Scroll.VerticalScrollbar = scrollbar;
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        f.World.Tick();
        Assert.Equal(0.5f, scrollbar.Value, 3);
        // The share of the content in view, 400 / 1200.
        Assert.Equal(1f / 3f, scrollbar.Size, 3);

        scrollbar.Value = 0;
        // Checked before the tick: setting the bar's value moves the content at once, with 0
        // meaning the bottom.
        Assert.Equal(800f, f.Content.AnchoredPosition.Y, 2);
        f.World.Tick();
        Assert.Equal(0f, scrollbar.Value, 3);
        // The handle's lower edge lies on the bar's lower end, half of 400 below its centre.
        Assert.Equal(-200f, handle.LocalPosition.Y + handle.Rect.Y, 3);
        Assert.Equal(400f / 3f, handle.Rect.Height, 3);
    }

    [Fact]
    public void APressOnAGlidingListStopsIt()
    {
        var f = new Fixture();
        f.Pointer.Drag(Centre, Centre + new Vector2(0, 100), steps: 5);
        // Few enough ticks that the list is still gliding when the press comes.
        f.World.Tick(3);
        Assert.True(f.Scroll.Velocity.Y > 0);
        f.Pointer.Down(Centre);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
        var held = f.Content.AnchoredPosition;
        // The pointer stays down, so the content must hold still and not resume its glide.
        f.World.Tick(10);
        Assert.Equal(held, f.Content.AnchoredPosition);
    }
}
