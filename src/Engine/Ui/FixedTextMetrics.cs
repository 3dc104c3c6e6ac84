namespace BallGame.Engine;

/// <summary>Metrics without a font, for headless runs: Latin characters 0.55 × size wide, CJK and other wide
/// characters 1 × size, lines 1.2 × size tall.</summary>
public sealed class FixedTextMetrics : ITextMetrics
{
    public const float NarrowWidth = 0.55f;
    public const float WideWidth = 1f;
    public const float LineHeightFactor = 1.2f;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                width += WideWidth;
                i++;
            }
            else
            {
                width += TextScript.IsWide(text[i]) ? WideWidth : NarrowWidth;
            }
        }
        return width * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * LineHeightFactor;
}
