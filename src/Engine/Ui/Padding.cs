namespace BallGame.Engine;

/// <summary>Space kept free inside a layout group's rect, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float space) => new(space, space, space, space);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public float Along(RectAxis axis) => axis == RectAxis.Horizontal ? Horizontal : Vertical;

    /// <summary>Left, or top: layouts count from the top-left.</summary>
    public float Start(RectAxis axis) => axis == RectAxis.Horizontal ? Left : Top;
}
