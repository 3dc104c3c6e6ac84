namespace BallGame.Engine;

/// <summary>A float over time through keys. Before the first key it holds the first value, after the last the last.</summary>
public sealed class AnimationCurve
{
    readonly float[] times;
    readonly float[] values;
    readonly float[] tangents;

    public AnimationCurve(Interpolation interpolation, params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a curve needs at least one key", nameof(keys));
        }
        // OrderBy is stable, so two keys at one time make a jump in the order they were given.
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = new float[sorted.Length];
        values = new float[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            times[i] = sorted[i].Time;
            values[i] = sorted[i].Value;
        }
        Interpolation = interpolation;
        tangents = interpolation == Interpolation.Smooth ? AutoTangents(times, values) : Array.Empty<float>();
    }

    public Interpolation Interpolation { get; }

    public int KeyCount => times.Length;

    public float FirstTime => times[0];

    public float LastTime => times[^1];

    public float Evaluate(float time)
    {
        var last = times.Length - 1;
        if (time <= times[0])
        {
            return values[0];
        }
        if (time >= times[last])
        {
            return values[last];
        }
        var i = SortedSearch.LastAtOrBelow(times, time);
        if (Interpolation == Interpolation.Constant)
        {
            return values[i];
        }
        var span = times[i + 1] - times[i];
        if (span <= 0f)
        {
            return values[i + 1];
        }
        var u = (time - times[i]) / span;
        if (Interpolation == Interpolation.Linear)
        {
            return values[i] + (values[i + 1] - values[i]) * u;
        }
        var u2 = u * u;
        var u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * values[i] + (u3 - 2 * u2 + u) * span * tangents[i]
            + (-2 * u3 + 3 * u2) * values[i + 1] + (u3 - u2) * span * tangents[i + 1];
    }

    static float[] AutoTangents(float[] times, float[] values)
    {
        var result = new float[times.Length];
        for (var i = 1; i < times.Length - 1; i++)
        {
            var before = values[i] - values[i - 1];
            var after = values[i + 1] - values[i];
            var span = times[i + 1] - times[i - 1];
            // Flat at a turning point, so the curve does not swing past the key.
            if (before * after > 0f && span > 0f)
            {
                result[i] = (values[i + 1] - values[i - 1]) / span;
            }
        }
        return result;
    }
}
