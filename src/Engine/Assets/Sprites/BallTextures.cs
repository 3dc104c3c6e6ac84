using System.Numerics;

namespace BallGame.Engine;

/// <summary>The ball skins: a distinct pattern and colour pair for each index, as a texture laid around a
/// sphere (u around, v from pole to pole, twice as wide as high so the pattern's cells stay square), and the
/// picture of each skin as a lit ball seen from the front, for the places that show a ball flat.</summary>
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
        (u, v) => (int)(u * 12f) % 2 == 0,
    };

    /// <summary>The main colour of a ball, also its explosion colour.</summary>
    public static Color BaseColor(int index) => Palette[PaletteIndex(index)];

    /// <summary>The colour of the pattern laid over the main colour: white in the first round of patterns, then a
    /// palette colour three to seven steps from the main one, a different one in each round, so no two skins share
    /// both colours.</summary>
    public static Color AccentColor(int index)
    {
        var round = Wrap(index) / PatternCount;
        return round == 0 ? Color.White : Palette[(PaletteIndex(index) + 2 + round) % Palette.Length];
    }

    /// <summary>The skin of the ball with this index (indexes wrap around <see cref="Count"/>), named "ball_N".</summary>
    public static Texture2D BallTexture(int index)
    {
        var i = Wrap(index);
        return new Texture2D($"ball_{i}", Width, Height, () => PaintSkin(i).Pixels);
    }

    static Texture2D PaintSkin(int i)
    {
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

    /// <summary>The ball of the skin seen from the front and a little above, lit from the top left, on a clear
    /// square of size × size pixels, named "ball_picture_N_SIZE"; painted on first use.</summary>
    public static Texture2D BallPicture(int index, int size)
    {
        var i = Wrap(index);
        return new Texture2D($"ball_picture_{i}_{size}", size, size, () => PaintPicture(i, size).Pixels);
    }

    static Texture2D PaintPicture(int i, int size)
    {
        var skin = PaintSkin(i);
        var picture = new Texture2D($"ball_picture_{i}_{size}", size, size);
        var radius = size * 0.46f;
        var centre = size * 0.5f;
        var light = Vector3.Normalize(new Vector3(-0.45f, 0.55f, 0.7f));
        var half = Vector3.Normalize(light + Vector3.UnitZ);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - centre) / radius;
                var dy = (centre - y - 0.5f) / radius;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var coverage = Math.Clamp((1f - d) * radius + 0.5f, 0f, 1f);
                if (coverage <= 0f)
                {
                    picture.SetPixel(x, y, Color.Clear);
                    continue;
                }
                var normal = new Vector3(dx, dy, MathF.Sqrt(MathF.Max(0f, 1f - d * d)));
                var surface = SkinAt(skin, Vector3.Transform(normal, ViewTilt));
                var diffuse = 0.42f + 0.58f * MathF.Max(0f, Vector3.Dot(normal, light));
                var shine = MathF.Pow(MathF.Max(0f, Vector3.Dot(normal, half)), 36f) * 0.55f;
                var lit = new Color(
                    MathF.Min(1f, surface.R * diffuse + shine),
                    MathF.Min(1f, surface.G * diffuse + shine),
                    MathF.Min(1f, surface.B * diffuse + shine),
                    coverage);
                picture.SetPixel(x, y, lit);
            }
        }
        picture.Apply();
        return picture;
    }

    // Tipped towards the viewer so the pattern's rows curve like a ball's.
    static readonly Quaternion ViewTilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f);

    /// <summary>The skin's colour where a direction from the ball's centre meets its surface.</summary>
    static Color SkinAt(Texture2D skin, Vector3 direction)
    {
        var u = 0.5f + MathF.Atan2(direction.X, direction.Z) / (2f * MathF.PI);
        var v = MathF.Acos(Math.Clamp(direction.Y, -1f, 1f)) / MathF.PI;
        var x = Math.Clamp((int)(u * skin.Width), 0, skin.Width - 1);
        var y = Math.Clamp((int)(v * skin.Height), 0, skin.Height - 1);
        return skin.GetPixel(x, y);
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
