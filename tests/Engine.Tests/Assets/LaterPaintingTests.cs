/*
 * Checks painting that is put off until pixels are needed, and the shape filling beneath it. One
 * group compares a canvas fill with a distance worked out for each pixel; the others follow a
 * texture from unpainted to painted, through first use or through BackgroundPainting. Reading
 * pixels triggers the painting, so the order of the assertions matters.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Assets;

public class LaterPaintingTests
{
    /// <summary>
    /// The cases stress the bounds of a shape. The first circle reaches x = 1.2, past the canvas,
    /// and "shrunk away" takes 0.2 off a radius of 0.1, which leaves nothing to paint.
    /// </summary>
    public static TheoryData<string, Shape> Shapes => new()
    {
        { "circle over the edge", Shape.Circle(new Vector2(0.9f, 0.2f), 0.3f) },
        { "flat ellipse", Shape.Ellipse(new Vector2(0.5f, 0.5f), new Vector2(0.45f, 0.04f)) },
        { "ring", Shape.Ring(new Vector2(0.5f, 0.5f), 0.3f, 0.06f) },
        { "turned rounded box", Shape.Box(new Vector2(0.5f, 0.5f), new Vector2(0.7f, 0.1f), 0.03f, 30f) },
        { "segment", Shape.Segment(new Vector2(0.1f, 0.9f), new Vector2(0.8f, 0.15f), 0.05f) },
        { "shrunk star", Shape.Star(new Vector2(0.5f, 0.5f), 0.45f, 0.2f).Grow(-0.03f) },
        { "union", Shape.Union(Shape.Circle(new Vector2(0.2f, 0.2f), 0.1f), Shape.Box(new Vector2(0.7f, 0.7f), new Vector2(0.2f, 0.3f))) },
        { "subtraction", Shape.Circle(new Vector2(0.5f, 0.5f), 0.4f).Subtract(Shape.Circle(new Vector2(0.5f, 0.5f), 0.2f)) },
        { "intersection", Shape.Ellipse(new Vector2(0.5f, 0.9f), new Vector2(0.34f, 0.28f)).Intersect(Shape.Circle(new Vector2(0.5f, 0.5f), 0.45f)) },
        { "outline", Shape.Polygon(new(0.2f, 0.2f), new(0.8f, 0.3f), new(0.5f, 0.85f)).Outline(0.04f) },
        { "moved and turned", Shape.Box(new Vector2(0.3f, 0.3f), new Vector2(0.4f, 0.1f)).Move(new Vector2(0.2f, 0.1f)).Turn(new Vector2(0.5f, 0.5f), 75f) },
        { "grown", Shape.Segment(new Vector2(0.3f, 0.5f), new Vector2(0.6f, 0.5f), 0.02f).Grow(0.1f) },
        { "shrunk away", Shape.Circle(new Vector2(0.5f, 0.5f), 0.1f).Grow(-0.2f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void FillingOnlyWithinTheShapesBoundsPaintsWhatFillingEveryPixelWould(string shapeName, Shape shape)
    {
        const int size = 48;
        var canvas = new PaintCanvas(size, size, size);

        canvas.Fill(shape, Color.White);

        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance is measured at the pixel's centre in units of the canvas size. Times
                // size it is in pixels, so coverage is 0.5 on the outline, 1 from half a pixel
                // inside and 0 from half a pixel outside.
                var distance = shape.Distance(new Vector2((x + 0.5f) / size, (y + 0.5f) / size));
                var expected = Math.Clamp(0.5f - distance * size, 0f, 1f);
                // The comparison is exact, so a fill that rounds differently from this formula
                // fails too.
                Assert.True(expected == canvas.GetPixel(x, y).A, $"{shapeName}: pixel {x},{y}");
            }
        }
    }

    [Fact]
    public void APaintedTextureIsPaintedOnceOnFirstUse()
    {
        var paintings = 0;
        var texture = PaintCanvas.Later("dot", 16, 8, 16, canvas =>
        {
            paintings++;
            canvas.Fill(Shape.Circle(new Vector2(0.25f, 0.25f), 0.2f), Color.Red);
        });

        // Must come before any pixel is read: size and state are known while the painter has not
        // run.
        Assert.Equal((16, 8, false, 0), (texture.Width, texture.Height, texture.IsPainted, paintings));
        Assert.Equal(Color.Red, texture.GetPixel(4, 4));
        _ = texture.Pixels;
        Assert.Equal((true, 1, TextureWrapMode.Clamp), (texture.IsPainted, paintings, texture.WrapMode));
    }

    [Fact]
    public void APainterMakingTheWrongNumberOfBytesIsRefused()
    {
        var texture = new Texture2D("short", 4, 4, () => new byte[4]);

        // The constructor accepts the painter, since its four bytes are counted only once Pixels
        // runs it.
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public async Task PaintingInTheBackgroundGivesTheSamePicturesAsPaintingOnFirstUse()
    {
        // ToArray fixes one set of textures. A lazy query would call Icon again on each pass, and
        // the textures offered would not be those checked.
        var early = Enumerable.Range(0, 12).Select(Icon).ToArray();
        var onFirstUse = Enumerable.Range(0, 12).Select(Icon).ToArray();
        foreach (var texture in early)
        {
            BackgroundPainting.Offer(texture);
        }

        await BackgroundPainting.Start();

        Assert.All(early, texture => Assert.True(texture.IsPainted));
        Assert.Equal(onFirstUse.Select(t => t.Pixels), early.Select(t => t.Pixels));
    }

    /// <summary>
    /// Sizes run from 24 to 35, so each index differs in size as well as in name.
    /// </summary>
    static Texture2D Icon(int i) => IconPainter.PaintTexture(IconPainter.Names[i], 24 + i);
}
