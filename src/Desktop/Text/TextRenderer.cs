using System.Numerics;
using System.Text;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Text;

/// <summary>Draws text in picture pixels (origin top left, y down): each glyph at the advances of the font's
/// metrics, so what the UI laid out is what shows. A line's glyphs fill a box as tall as the size.</summary>
public sealed class TextRenderer
{
    readonly char[] runeChars = new char[2];

    public TextRenderer(FontAtlas atlas)
    {
        Atlas = atlas;
    }

    public FontAtlas Atlas { get; }

    public ITextMetrics Metrics => Atlas.Metrics;

    public float MeasureWidth(ReadOnlySpan<char> text, float size) => Metrics.MeasureWidth(text, size);

    /// <summary>Draws one line; with bold, each glyph is drawn twice a little apart.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 topLeft, float size, Raylib_cs.Color color, bool bold = false)
    {
        if (text.IsEmpty || color.A == 0 || size <= 0f)
        {
            return;
        }
        Atlas.Require(text);
        var font = Atlas.For(size, out _);
        var x = topLeft.X;
        var boldOffset = MathF.Max(1f, size / 24f);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                var at = new Vector2(x, topLeft.Y);
                Raylib.DrawTextCodepoint(font, rune.Value, at, size, color);
                if (bold)
                {
                    Raylib.DrawTextCodepoint(font, rune.Value, at with { X = at.X + boldOffset }, size, color);
                }
            }
            var length = rune.EncodeToUtf16(runeChars);
            x += Metrics.MeasureWidth(runeChars.AsSpan(0, length), size);
        }
    }
}
