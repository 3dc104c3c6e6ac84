using System.Numerics;

namespace BallGame.Engine;

/// <summary>One graphic to draw, in draw order. LocalRect is the graphic's draw rect in its node's local space and
/// LocalToCanvas takes it to canvas units (origin bottom-left, y up; rotation and scale included); CanvasRect is
/// the bounds of the result, enough for unrotated items. Color already carries the state tint and the alpha of
/// the canvas groups above (Alpha); labels take run colours through <see cref="TextRun.Resolve"/> with it.
/// When Clipped, only the part inside ClipRect (canvas units) shows.</summary>
public readonly record struct UiDrawItem(
    Graphic Graphic,
    CanvasLayer Layer,
    Matrix3x2 LocalToCanvas,
    UiRect LocalRect,
    UiRect CanvasRect,
    Color Color,
    float Alpha,
    bool Clipped,
    UiRect ClipRect)
{
    /// <summary>Takes the pointer: a raycast target with no canvas group above that lets the pointer through.</summary>
    internal bool Raycastable { get; init; }

    /// <summary>The node's whole rect, which takes the pointer even where a kept aspect leaves it undrawn.</summary>
    internal UiRect HitRect { get; init; }

    /// <summary>The rotation about z in degrees, counter-clockwise (y up).</summary>
    public float RotationDegrees => MathF.Atan2(LocalToCanvas.M12, LocalToCanvas.M11) * 180f / MathF.PI;
}
