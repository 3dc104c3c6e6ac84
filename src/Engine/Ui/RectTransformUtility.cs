using System.Numerics;

namespace BallGame.Engine;

/// <summary>Screen points (virtual screen pixels, origin bottom-left, y up) against UI rects.</summary>
public static class RectTransformUtility
{
    /// <summary>The screen point in the rect's local space (pivot origin); false when the rect is degenerate.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
        => rect.TryCanvasToLocal(ScreenMapping.ScreenToCanvas(screenPoint), out localPoint);

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.Rect.Contains(local);

    /// <summary>A UI node's world position (canvas units) on the screen.</summary>
    public static Vector2 CanvasToScreenPoint(Vector3 canvasPoint) => ScreenMapping.CanvasToScreen(new Vector2(canvasPoint.X, canvasPoint.Y));
}
