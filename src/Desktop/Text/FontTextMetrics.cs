using System.Text;
using BallGame.Engine;

namespace BallGame.Desktop.Text;

/// <summary>The UI's text metrics from the real font, so labels lay out exactly as the host draws them: the
/// host places each glyph at the advances measured here.</summary>
public sealed class FontTextMetrics(TrueTypeMetrics font) : ITextMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += font.Advance(rune.Value);
        }
        return width * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * font.LineHeightFactor;

    public float Advance(Rune rune, float fontSize) => font.Advance(rune.Value) * fontSize;
}
