using System.Numerics;
using Raylib_cs;

namespace BallGame.Desktop.Text;

/// <summary>Measures and draws lines of text in picture pixels (origin top left, y down) with the font atlas.</summary>
public sealed class TextRenderer
{
    public TextRenderer(FontAtlas atlas)
    {
        Atlas = atlas;
    }

    public FontAtlas Atlas { get; }

    /// <summary>Width and height of the text at this size; each line break adds a line.</summary>
    public Vector2 Measure(string text, float size)
    {
        if (text.Length == 0)
        {
            return new Vector2(0, size);
        }
        Atlas.Require(text);
        var font = Atlas.For(size, out _);
        return Raylib.MeasureTextEx(font, text, size, Spacing(size));
    }

    public void Draw(string text, Vector2 topLeft, float size, Raylib_cs.Color color)
    {
        if (text.Length == 0 || color.A == 0)
        {
            return;
        }
        Atlas.Require(text);
        var font = Atlas.For(size, out _);
        Raylib.DrawTextEx(font, text, topLeft, size, Spacing(size), color);
    }

    /// <summary>The built-in font needs a gap between its glyphs; a real font carries its own.</summary>
    float Spacing(float size) => Atlas.HasFont ? 0f : size / 10f;
}
