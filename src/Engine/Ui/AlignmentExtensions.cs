namespace BallGame.Engine;

public static class AlignmentExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    /// <summary>0 for lower, 0.5 for middle, 1 for upper (y up).</summary>
    public static float Vertical(this Alignment alignment) => 1f - (int)alignment / 3 * 0.5f;

    /// <summary>The fraction along an axis: horizontal from the left, vertical from the bottom.</summary>
    public static float Along(this Alignment alignment, RectAxis axis)
        => axis == RectAxis.Horizontal ? alignment.Horizontal() : alignment.Vertical();
}
