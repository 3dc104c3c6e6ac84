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

    public void Fill(Shape shape, Color color) => Fill(shape, _ => color);

    /// <summary>Paints the shape over what is there, each pixel with the colour the paint gives at its centre,
    /// weighted by how much of the pixel the shape covers.</summary>
    public void Fill(Shape shape, Func<Vector2, Color> paint)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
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
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var coverage = Coverage(shape, new Vector2((x + 0.5f) / Unit, (y + 0.5f) / Unit));
                if (coverage > 0f)
                {
                    pixels[(y * Width + x) * 4 + 3] *= 1f - coverage;
                }
            }
        }
    }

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

    /// <summary>The picture as a texture clamped at its edges, as UI pictures want.</summary>
    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(name, Width, Height) { WrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                texture.SetPixel(x, y, GetPixel(x, y));
            }
        }
        texture.Apply();
        return texture;
    }

    public Sprite ToSprite(string name, Vector4 border = default) => new(name, ToTexture(name), border);
}
