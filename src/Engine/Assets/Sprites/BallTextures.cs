namespace BallGame.Engine;

/// <summary>The ball skins: a distinct pattern and colour pair for each index, as a texture laid around a
/// sphere (u around, v from pole to pole, twice as wide as high so the pattern's cells stay square).</summary>
public static class BallTextures
{
    public const int Count = 48;
    public const int Width = 128;
    public const int Height = 64;
    const int PatternCount = 8;
    const int Samples = 3;

    static readonly Color[] Palette =
    {
        Color.FromHex("#F44336"), Color.FromHex("#FF9800"), Color.FromHex("#FFD600"), Color.FromHex("#8BC34A"),
        Color.FromHex("#2EAD4B"), Color.FromHex("#00A99D"), Color.FromHex("#26C6DA"), Color.FromHex("#42A5F5"),
        Color.FromHex("#3F51B5"), Color.FromHex("#8E44AD"), Color.FromHex("#E040FB"), Color.FromHex("#FF6F9C"),
    };

    static readonly Func<float, float, bool>[] Patterns =
    {
        (u, v) => MathF.Abs(v - 0.5f) < 0.12f,
        (u, v) => (int)(v * 8f) % 2 == 1,
        (u, v) => Dot(u * 8f, v * 4f),
        (u, v) => ((int)(u * 8f) + (int)(v * 4f)) % 2 == 0,
        (u, v) => u < 0.5f,
        (u, v) => Frac(v * 4f + 0.3f * MathF.Abs(Frac(u * 8f) * 2f - 1f)) < 0.5f,
        (u, v) => Frac(u * 3f + v * 2f) < 0.5f,
        (u, v) => (int)(u * 6f) % 2 == 0,
    };

    /// <summary>The main colour of a ball, also its explosion colour.</summary>
    public static Color BaseColor(int index) => Palette[PaletteIndex(index)];

    /// <summary>The colour of the pattern laid over the main colour.</summary>
    public static Color AccentColor(int index)
    {
        var variant = Wrap(index) / PatternCount;
        return variant % 2 == 0 ? Color.White : Palette[(PaletteIndex(index) + 5) % Palette.Length];
    }

    /// <summary>The skin of the ball with this index (indexes wrap around <see cref="Count"/>), named "ball_N".</summary>
    public static Texture2D BallTexture(int index)
    {
        var i = Wrap(index);
        var pattern = Patterns[i % PatternCount];
        var baseColor = BaseColor(i);
        var accent = AccentColor(i);
        var texture = new Texture2D($"ball_{i}", Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var hits = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var u = (x + (sx + 0.5f) / Samples) / Width;
                        var v = (y + (sy + 0.5f) / Samples) / Height;
                        if (pattern(u, v))
                        {
                            hits++;
                        }
                    }
                }
                texture.SetPixel(x, y, Color.Lerp(baseColor, accent, hits / (float)(Samples * Samples)));
            }
        }
        texture.Apply();
        return texture;
    }

    static int Wrap(int index) => ((index % Count) + Count) % Count;

    // Each pattern meets each palette colour at most once: the colour steps by two per variant.
    static int PaletteIndex(int index)
    {
        var i = Wrap(index);
        return (2 * (i / PatternCount) + i % PatternCount) % Palette.Length;
    }

    static float Frac(float value) => value - MathF.Floor(value);

    static bool Dot(float cellX, float cellY)
    {
        var dx = Frac(cellX) - 0.5f;
        var dy = Frac(cellY) - 0.5f;
        return dx * dx + dy * dy < 0.09f;
    }
}
