using System.Numerics;

namespace BallGame.Engine;

/// <summary>A picture painted from shapes, composited over one another with anti-aliased edges. Coordinates
/// have the origin at the top left and y down, like the texture rows; one unit is <see cref="Unit"/> pixels, so
/// icons are drawn in 0 to 1 at any size.</summary>
public sealed class PaintCanvas
{
    readonly float[] pixels;

    public PaintCanvas(int width, int height, float unit = 1f)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "a canvas needs at least one pixel");
        }
        Width = width;
        Height = height;
        Unit = unit;
        pixels = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per unit of the shapes' coordinates.</summary>
    public float Unit { get; }

    /// <summary>A texture clamped at its edges, as UI pictures want, whose canvas <paramref name="paint"/> paints on
    /// first use, so a picture nobody shows costs nothing.</summary>
    public static Texture2D Later(string name, int width, int height, float unit, Action<PaintCanvas> paint)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "a canvas needs at least one pixel");
        }
        return new Texture2D(name, width, height, () =>
        {
            var canvas = new PaintCanvas(width, height, unit);
            paint(canvas);
            var bytes = new byte[width * height * 4];
            canvas.CopyTo(bytes);
            return bytes;
        })
        { WrapMode = TextureWrapMode.Clamp };
    }

    /// <summary>A sprite of a <see cref="Later"/> texture.</summary>
    public static Sprite SpriteLater(string name, int width, int height, float unit, Action<PaintCanvas> paint, Vector4 border = default)
        => new(name, Later(name, width, height, unit, paint), border);

    public void Fill(Shape shape, Color color) => Fill(shape, _ => color);

    /// <summary>Paints the shape over what is there, each pixel with the colour the paint gives at its centre,
    /// weighted by how much of the pixel the shape covers.</summary>
    public void Fill(Shape shape, Func<Vector2, Color> paint)
    {
        var (left, top, right, bottom) = Reach(shape);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var point = new Vector2((x + 0.5f) / Unit, (y + 0.5f) / Unit);
                var coverage = Coverage(shape, point);
                if (coverage > 0f)
                {
                    Blend((y * Width + x) * 4, paint(point), coverage);
                }
            }
        }
    }

    /// <summary>Makes the shape's area transparent again (holes, cut-outs).</summary>
    public void Erase(Shape shape)
    {
        var (left, top, right, bottom) = Reach(shape);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var coverage = Coverage(shape, new Vector2((x + 0.5f) / Unit, (y + 0.5f) / Unit));
                if (coverage > 0f)
                {
                    pixels[(y * Width + x) * 4 + 3] *= 1f - coverage;
                }
            }
        }
    }

    /// <summary>The pixels (first and last column and row) whose centres can get any coverage from the shape:
    /// those nearer to it than half a pixel, with a pixel to spare.</summary>
    (int Left, int Top, int Right, int Bottom) Reach(Shape shape)
    {
        var area = shape.Within(0.5f / Unit);
        if (area.IsEmpty)
        {
            return (0, 0, -1, -1);
        }
        return (PixelOf(area.Min.X, Width, -1), PixelOf(area.Min.Y, Height, -1),
            PixelOf(area.Max.X, Width, 1), PixelOf(area.Max.Y, Height, 1));
    }

    /// <summary>The pixel holding the coordinate, moved by the spare pixel and kept on the canvas.</summary>
    int PixelOf(float units, int pixelCount, int spare)
        => (int)Math.Clamp(MathF.Floor(units * Unit) + spare, 0f, pixelCount - 1);

    float Coverage(Shape shape, Vector2 point) => Math.Clamp(0.5f - shape.Distance(point) * Unit, 0f, 1f);

    void Blend(int i, Color source, float coverage)
    {
        var sourceAlpha = source.A * coverage;
        var keep = pixels[i + 3] * (1f - sourceAlpha);
        var alpha = sourceAlpha + keep;
        if (alpha <= 0f)
        {
            return;
        }
        pixels[i] = (source.R * sourceAlpha + pixels[i] * keep) / alpha;
        pixels[i + 1] = (source.G * sourceAlpha + pixels[i + 1] * keep) / alpha;
        pixels[i + 2] = (source.B * sourceAlpha + pixels[i + 2] * keep) / alpha;
        pixels[i + 3] = alpha;
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    void CopyTo(byte[] bytes)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) =
                new Color(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]).ToBytes();
        }
    }
}
