namespace BallGame.Engine;

/// <summary>How wide and tall text comes out in the font the host draws with, in canvas units. Labels measure
/// one character (or surrogate pair) at a time and add the widths, so the host should draw runs without extra
/// spacing between characters. Set the world's metrics with <see cref="UiSystem.TextMetrics"/>.</summary>
public interface ITextMetrics
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>The height of one line at the size, before the label's line spacing.</summary>
    float LineHeight(float fontSize);
}
