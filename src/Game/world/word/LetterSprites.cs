using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.word;

/// <summary>The letters painted in code: a sprite per capital named by its letter (a white letter with a dark rim,
/// so an image colour tints it), painted on first use and kept, and the narrow bar that stands for "I".</summary>
public static class LetterSprites
{
    public const int Size = 96;
    public const string IBar = "letter_I_bar";
    const float Stroke = 0.13f;
    const float Rim = 0.07f;

    static readonly Color Ink = new(0.12f, 0.16f, 0.3f);

    public static Sprite Letter(string letter) => SpriteLibrary.GetOrAdd("letter_" + letter, () =>
        PaintCanvas.SpriteLater(letter, Size, Size, Size, canvas =>
        {
            var glyph = Glyph(letter);
            canvas.Fill(glyph.Grow(Rim), Ink);
            canvas.Fill(glyph, Color.White);
        }));

    /// <summary>"I" in the bar and in flight: a narrow upright bar, white with the letters' rim.</summary>
    public static Sprite Bar() => SpriteLibrary.GetOrAdd(IBar, () =>
        PaintCanvas.SpriteLater(IBar, Size / 3, Size, Size, canvas =>
        {
            var bar = Shape.Box(new Vector2(1f / 6f, 0.5f), new Vector2(Stroke + 0.02f, 0.66f), 0.04f);
            canvas.Fill(bar.Grow(Rim), Ink);
            canvas.Fill(bar, Color.White);
        }));

    static Shape Glyph(string letter)
    {
        var strokes = letter.Length == 1 ? LetterStrokes.Of(letter[0]) : [];
        return strokes.Length == 0
            ? Shape.Circle(new Vector2(0.5f), 0.12f)
            : Shape.Union(strokes.Select(s => s.Length == 1 ? Shape.Circle(s[0], Stroke / 2f) : Shape.Polyline(Stroke, s)).ToArray());
    }
}
