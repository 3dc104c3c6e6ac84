using System.Numerics;

namespace BallGame.Engine;

public static class SliderDirectionExtensions
{
    public static RectAxis Axis(this SliderDirection direction)
        => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? RectAxis.Horizontal : RectAxis.Vertical;

    public static bool IsReversed(this SliderDirection direction)
        => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>Anchors a bar part to the span [from, to] (fractions along the direction) of its parent, the
    /// whole parent across.</summary>
    internal static void AnchorSpan(this SliderDirection direction, RectTransform part, float from, float to)
    {
        if (direction.IsReversed())
        {
            (from, to) = (1f - to, 1f - from);
        }
        var axis = (int)direction.Axis();
        var min = Vector2.Zero;
        var max = Vector2.One;
        min[axis] = from;
        max[axis] = to;
        part.AnchorMin = min;
        part.AnchorMax = max;
    }

    /// <summary>Where a canvas point falls along the direction in the rect: 0 at its start, 1 at its end, unclamped.</summary>
    internal static float FractionAt(this SliderDirection direction, RectTransform area, Vector2 canvasPoint)
    {
        if (!area.TryCanvasToLocal(canvasPoint, out var local))
        {
            return 0f;
        }
        var axis = (int)direction.Axis();
        var rect = area.Rect;
        var size = rect.Size[axis];
        var fraction = size <= 0f ? 0f : (local[axis] - rect.Min[axis]) / size;
        return direction.IsReversed() ? 1f - fraction : fraction;
    }
}
