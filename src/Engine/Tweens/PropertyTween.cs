/*
 * Blends between two four-float vectors and hands the result to whichever property the tween was
 * made for. The base class drives it: GoTo calls Startup once the delay is over, which fixes both
 * ends, and then Apply for each step, which eases the time and writes the value. A rewind does not
 * run Startup again, so a restarted tween travels between the ends it first took. Startup and
 * Apply switch over the same property, so a new kind of property needs a case in both.
 */
using System.Numerics;

namespace BallGame.Engine;

/// <summary>Tweens one property from the value it has at the start to a target: a position, rotation or scale of a
/// transform, a colour or alpha of a colour target, or a plain value. Vectors, colours and single values all travel
/// as four floats.</summary>
internal sealed class PropertyTween : Tween
{
    /// <summary>
    /// Decides which of the nullable fields below are used; it has to match the constructor called,
    /// since the switches dereference them without a check.
    /// </summary>
    readonly TweenProperty property;
    readonly float duration;
    readonly Transform? transform;
    readonly IColorTarget? colorTarget;
    readonly Func<float>? getter;
    readonly Action<float>? setter;
    readonly int axis;
    readonly RotateMode rotateMode;
    /// <summary>
    /// The end as the caller gave it; the end actually travelled to is worked out in Startup,
    /// because a rotation may need another equal angle.
    /// </summary>
    readonly Vector4 target;
    Vector4 from;
    Vector4 to;

    public PropertyTween(TweenProperty property, Transform transform, Vector4 target, float duration, int axis = 0,
        RotateMode rotateMode = RotateMode.Shortest)
        : this(property, target, duration)
    {
        this.transform = transform;
        this.axis = axis;
        this.rotateMode = rotateMode;
        // Lets the base class notice a destroyed transform and stop applying values to it.
        SetTarget(transform);
    }

    public PropertyTween(TweenProperty property, IColorTarget colorTarget, Vector4 target, float duration)
        : this(property, target, duration)
    {
        this.colorTarget = colorTarget;
        SetTarget(colorTarget);
    }

    /// <summary>A plain value: read from the getter at the start, or starting at the given number without one.</summary>
    public PropertyTween(Func<float>? getter, Action<float> setter, float from, float to, float duration)
        : this(TweenProperty.Value, new Vector4(to, 0, 0, 0), duration)
    {
        this.getter = getter;
        this.setter = setter;
        // Stands as the start only when there is no getter; otherwise Startup overwrites it.
        this.from = new Vector4(from, 0, 0, 0);
    }

    PropertyTween(TweenProperty property, Vector4 target, float duration)
        : base(Ease.OutQuad)
    {
        this.property = property;
        this.target = target;
        // A negative duration becomes 0, which GoTo treats as complete on the first step after the
        // delay.
        this.duration = Math.Max(0f, duration);
    }

    internal override double CycleDuration => duration;

    private protected override void Startup()
    {
        to = target;
        switch (property)
        {
            case TweenProperty.Position:
                from = Widen(transform!.Position);
                break;
            case TweenProperty.LocalPosition:
                from = Widen(transform!.LocalPosition);
                break;
            case TweenProperty.LocalPositionAxis:
                from = new Vector4(Axis(transform!.LocalPosition, axis), 0, 0, 0);
                break;
            case TweenProperty.Rotation:
                from = Widen(transform!.EulerAngles);
                // Must follow the line that reads the start angles, as RotationTarget measures the
                // turn from them.
                to = RotationTarget();
                break;
            case TweenProperty.LocalRotation:
                from = Widen(transform!.LocalEulerAngles);
                to = RotationTarget();
                break;
            case TweenProperty.Scale:
                from = Widen(transform!.LocalScale);
                break;
            case TweenProperty.Color:
                var c = colorTarget!.Color;
                from = new Vector4(c.R, c.G, c.B, c.A);
                break;
            case TweenProperty.Alpha:
                from = new Vector4(colorTarget!.Color.A, 0, 0, 0);
                break;
            case TweenProperty.Value:
                if (getter != null)
                {
                    from = new Vector4(getter(), 0, 0, 0);
                }
                break;
        }
    }

    private protected override void Apply(double cycleTime, bool backwards)
    {
        // A zero duration counts as the end, which also avoids dividing 0 by 0. A backwards cycle
        // mirrors the time before easing, so it retraces the forward curve: a quarter of the way
        // back is eased as 0.75.
        var t = duration <= 0f ? 1f : (float)(cycleTime / duration);
        var eased = Easing.Evaluate(Ease, backwards ? 1f - t : t);
        // The ends are set exactly rather than computed, so a finished tween rests on its target to the last bit.
        var v = eased == 1f ? to : eased == 0f ? from : from + (to - from) * eased;
        switch (property)
        {
            case TweenProperty.Position:
                transform!.Position = Narrow(v);
                break;
            case TweenProperty.LocalPosition:
                transform!.LocalPosition = Narrow(v);
                break;
            case TweenProperty.LocalPositionAxis:
                // The position is read afresh at each step and one axis replaced, so other code or
                // a tween on another axis can move the rest meanwhile.
                transform!.LocalPosition = WithAxis(transform.LocalPosition, axis, v.X);
                break;
            case TweenProperty.Rotation:
                transform!.EulerAngles = Narrow(v);
                break;
            case TweenProperty.LocalRotation:
                transform!.LocalEulerAngles = Narrow(v);
                break;
            case TweenProperty.Scale:
                transform!.LocalScale = Narrow(v);
                break;
            case TweenProperty.Color:
                colorTarget!.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenProperty.Alpha:
                // Only alpha is replaced in the current colour, so changes made to red, green and
                // blue during the tween survive.
                colorTarget!.Color = colorTarget.Color.WithAlpha(v.X);
                break;
            case TweenProperty.Value:
                setter!(v.X);
                break;
        }
    }

    /// <summary>The end angles: as given, or per axis the nearest equal angle to the start.</summary>
    Vector4 RotationTarget()
    {
        if (rotateMode == RotateMode.Exact)
        {
            return target;
        }
        // From 350 to a target of 10 the difference is -340, which becomes a turn of 20, so the
        // tween runs up to 370 instead of back through 180.
        return new Vector4(
            from.X + ShortestTurn(target.X - from.X),
            from.Y + ShortestTurn(target.Y - from.Y),
            from.Z + ShortestTurn(target.Z - from.Z),
            0);
    }

    /// <summary>An angle difference brought into (-180, 180].</summary>
    static float ShortestTurn(float degrees)
    {
        // The remainder keeps the sign of the angle and lies strictly between -360 and 360, so one
        // correction is enough: 270 becomes -90, and -180 becomes 180.
        var d = degrees % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d <= -180f)
        {
            d += 360f;
        }
        return d;
    }

    static Vector4 Widen(Vector3 v) => new(v, 0);

    static Vector3 Narrow(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// An axis other than 0 or 1 means Z, here and in WithAxis; the two must agree, or the start
    /// would be read from one axis and written to another.
    /// </summary>
    static float Axis(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    static Vector3 WithAxis(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };
}
