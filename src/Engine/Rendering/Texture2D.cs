namespace BallGame.Engine;

/// <summary>A picture held as RGBA bytes, rows from the top. Version rises with every change so the host
/// re-uploads it. A painted texture makes its bytes on first use, on whichever thread asks first: painting is a
/// pure function of what the painter was given, so when and where it runs changes nothing.</summary>
public sealed class Texture2D : Texture
{
    readonly Lock painting = new();
    Func<byte[]>? paint;
    byte[]? pixels;

    public Texture2D(string name, int width, int height)
        : base(name, width, height)
    {
        pixels = new byte[width * height * 4];
    }

    /// <summary>A texture whose bytes <paramref name="paint"/> makes, width × height × 4 of them, on first use.</summary>
    public Texture2D(string name, int width, int height, Func<byte[]> paint)
        : base(name, width, height)
    {
        this.paint = paint;
    }

    public byte[] Pixels => Volatile.Read(ref pixels) ?? PaintNow();

    /// <summary>False while a painted texture has not made its bytes yet.</summary>
    public bool IsPainted => Volatile.Read(ref pixels) != null;

    public int Version { get; private set; }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }
        var (r, g, b, a) = color.ToBytes();
        var bytes = Pixels;
        var i = (y * Width + x) * 4;
        bytes[i] = r;
        bytes[i + 1] = g;
        bytes[i + 2] = b;
        bytes[i + 3] = a;
    }

    public Color GetPixel(int x, int y)
    {
        var bytes = Pixels;
        var i = (y * Width + x) * 4;
        return Color.FromBytes(bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]);
    }

    /// <summary>Marks the pixels changed.</summary>
    public void Apply() => Version++;

    byte[] PaintNow()
    {
        lock (painting)
        {
            if (pixels == null)
            {
                var painted = paint!();
                if (painted.Length != Width * Height * 4)
                {
                    throw new InvalidOperationException($"the painter of {Name} made {painted.Length} bytes for {Width} × {Height} pixels");
                }
                paint = null;
                Volatile.Write(ref pixels, painted);
            }
            return pixels;
        }
    }
}
