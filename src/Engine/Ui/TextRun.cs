namespace BallGame.Engine;

/// <summary>A piece of one line in one style, ready to draw: characters [Start, Start + Length) of the label's
/// plain text, in a box whose bottom-left is (X, Y) in the label's local space (pivot origin, y up). Runs of a
/// smaller size sit on the bottom of their line.</summary>
public readonly record struct TextRun(
    int Start, int Length, float X, float Y, float Width, float Height, float Size,
    bool HasColor, Color Color, bool Bold, bool Italic)
{
    /// <summary>The run's own colour, faded with the label's alpha, or the label's colour.</summary>
    public Color Resolve(Color labelColor) => HasColor ? Color with { A = Color.A * labelColor.A } : labelColor;
}
