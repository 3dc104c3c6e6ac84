using System.Numerics;

namespace BallGame.Engine;

/// <summary>Starts tweens on transforms and colour targets. Each returns the tween for chaining; the default ease is
/// OutQuad.</summary>
public static class TweenExtensions
{
    /// <summary>World position.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 position, float duration)
        => Start(transform, new PropertyTween(TweenProperty.Position, transform, new Vector4(position, 0), duration));

    public static Tween LocalMoveTo(this Transform transform, Vector3 position, float duration)
        => Start(transform, new PropertyTween(TweenProperty.LocalPosition, transform, new Vector4(position, 0), duration));

    /// <summary>Local x alone; the other axes stay free for other tweens.</summary>
    public static Tween LocalMoveXTo(this Transform transform, float x, float duration) => LocalAxis(transform, 0, x, duration);

    public static Tween LocalMoveYTo(this Transform transform, float y, float duration) => LocalAxis(transform, 1, y, duration);

    public static Tween LocalMoveZTo(this Transform transform, float z, float duration) => LocalAxis(transform, 2, z, duration);

    /// <summary>World rotation to Euler degrees.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest)
        => Start(transform, new PropertyTween(TweenProperty.Rotation, transform, new Vector4(eulerDegrees, 0), duration, rotateMode: mode));

    public static Tween LocalRotateTo(this Transform transform, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest)
        => Start(transform, new PropertyTween(TweenProperty.LocalRotation, transform, new Vector4(eulerDegrees, 0), duration, rotateMode: mode));

    /// <summary>Local scale, the same on every axis.</summary>
    public static Tween ScaleTo(this Transform transform, float scale, float duration)
        => transform.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration)
        => Start(transform, new PropertyTween(TweenProperty.Scale, transform, new Vector4(scale, 0), duration));

    /// <summary>Along a Catmull-Rom curve through the points (world, or local ones), at an even speed measured with
    /// the given samples per segment.</summary>
    public static Tween PathTo(this Transform transform, Vector3[] points, float duration, bool local = false, int resolution = 10)
        => Start(transform, new PathTween(transform, points, duration, local, resolution));

    public static Tween ColorTo(this IColorTarget target, Color color, float duration)
        => Start(target, new PropertyTween(TweenProperty.Color, target, new Vector4(color.R, color.G, color.B, color.A), duration));

    /// <summary>The alpha alone, leaving red, green and blue free.</summary>
    public static Tween FadeTo(this IColorTarget target, float alpha, float duration)
        => Start(target, new PropertyTween(TweenProperty.Alpha, target, new Vector4(alpha, 0, 0, 0), duration));

    /// <summary>Kills the tweens driving this component (see <see cref="TweenSystem.Kill"/>).</summary>
    public static int KillTweens(this Component component, bool complete = false) => component.World.Tweens.Kill(component, complete);

    static Tween LocalAxis(Transform transform, int axis, float value, float duration)
        => Start(transform, new PropertyTween(TweenProperty.LocalPositionAxis, transform, new Vector4(value, 0, 0, 0), duration, axis));

    static Tween Start(object target, Tween tween)
        => (target is Component component ? component.World : World.Current).Tweens.Add(tween);
}
