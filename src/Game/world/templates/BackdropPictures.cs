using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.templates;

/// <summary>The backdrop pictures drawn behind the scene: one per jump theme, painted from the theme's board and fog
/// colours, and the free road's sky. Each is a sky that deepens upwards, soft clouds, and two rows of hills that fade
/// into the fog at the horizon.</summary>
public static class BackdropPictures
{
    public const int Width = 320;
    public const int Height = 192;
    public const string NamePrefix = "jump bg ";

    public static List<Sprite> JumpThemes(List<Color> boards, List<Color> fogs)
    {
        var sprites = new List<Sprite>();
        for (var i = 0; i < boards.Count && i < fogs.Count; i++)
        {
            var (board, fog) = (boards[i], fogs[i]);
            sprites.Add(SpriteLibrary.GetOrAdd(NamePrefix + i, () => Picture(NamePrefix + i, board, fog)));
        }
        return sprites;
    }

    /// <summary>One backdrop picture, painted on first use like every picture: hills in a colour near the given
    /// one, under a sky that fades into the fog. The free road's sky is painted this way too.</summary>
    public static Sprite Picture(string name, Color board, Color fog)
        => PaintCanvas.SpriteLater(name, Width, Height, Height, canvas => PaintPicture(canvas, board, fog));

    static void PaintPicture(PaintCanvas canvas, Color board, Color fog)
    {
        var aspect = (float)Width / Height;
        var sky = Color.Lerp(fog, new Color(0.2f, 0.45f, 0.85f), 0.45f);
        canvas.Fill(Shape.Box(new Vector2(aspect / 2f, 0.5f), new Vector2(aspect, 1f)), Engine.Paint.Linear(new Vector2(0f, 0f), new Vector2(0f, 0.7f), sky, fog));
        var cloud = Color.White.WithAlpha(0.7f);
        foreach (var (x, y, r) in new[] { (0.3f, 0.18f, 0.07f), (0.95f, 0.12f, 0.09f), (1.35f, 0.26f, 0.06f) })
        {
            canvas.Fill(Shape.Union(
                Shape.Ellipse(new Vector2(x, y), new Vector2(r * 2f, r)),
                Shape.Circle(new Vector2(x - r * 0.7f, y - r * 0.4f), r * 0.8f),
                Shape.Circle(new Vector2(x + r * 0.6f, y - r * 0.5f), r)), cloud);
        }
        canvas.Fill(Hills(aspect, 0.62f, 0.09f, 3.1f), Color.Lerp(board, fog, 0.7f));
        canvas.Fill(Hills(aspect, 0.76f, 0.07f, 5.3f), Color.Lerp(board, fog, 0.45f));
    }

    /// <summary>A rolling band of hills from height top (with that swell) down to the bottom edge.</summary>
    static Shape Hills(float aspect, float top, float swell, float waves)
    {
        const int Steps = 24;
        var corners = new Vector2[Steps + 3];
        for (var i = 0; i <= Steps; i++)
        {
            var x = aspect * i / Steps;
            corners[i] = new Vector2(x, top - swell * (0.5f + 0.5f * MathF.Sin(x * waves)));
        }
        corners[Steps + 1] = new Vector2(aspect, 1.01f);
        corners[Steps + 2] = new Vector2(0f, 1.01f);
        return Shape.Polygon(corners);
    }
}
