using System.Numerics;

namespace BallGame.Engine;

/// <summary>Moves a transform along a Catmull-Rom curve from where it is through the given points, at an even speed
/// along the curve (measured with a number of samples per segment) shaped by the ease. The curve passes through every
/// point; a first point where the transform already is adds no segment.</summary>
internal sealed class PathTween : Tween
{
    const float SamePoint = 1e-5f;
    readonly Transform transform;
    readonly Vector3[] points;
    readonly float duration;
    readonly bool local;
    readonly int resolution;
    Vector3[] nodes = Array.Empty<Vector3>();
    float[] lengths = Array.Empty<float>();

    public PathTween(Transform transform, Vector3[] points, float duration, bool local, int resolution)
        : base(Ease.OutQuad)
    {
        if (points.Length == 0)
        {
            throw new ArgumentException("a path needs at least one point", nameof(points));
        }
        this.transform = transform;
        this.points = (Vector3[])points.Clone();
        this.duration = Math.Max(0f, duration);
        this.local = local;
        this.resolution = Math.Max(1, resolution);
        SetTarget(transform);
    }

    internal override double CycleDuration => duration;

    private protected override void Startup()
    {
        var through = new List<Vector3> { local ? transform.LocalPosition : transform.Position };
        foreach (var point in points)
        {
            if (Vector3.DistanceSquared(point, through[^1]) > SamePoint * SamePoint)
            {
                through.Add(point);
            }
        }
        nodes = through.ToArray();
        var segments = nodes.Length - 1;
        lengths = new float[segments * resolution + 1];
        var previous = nodes[0];
        for (var i = 1; i < lengths.Length; i++)
        {
            var point = PointAt((i - 1) / resolution, (float)((i - 1) % resolution + 1) / resolution);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    private protected override void Apply(double cycleTime, bool backwards)
    {
        var t = duration <= 0f ? 1f : (float)(cycleTime / duration);
        var eased = Easing.Evaluate(Ease, backwards ? 1f - t : t);
        Place(PositionAt(eased));
    }

    Vector3 PositionAt(float progress)
    {
        if (nodes.Length == 1 || progress <= 0f)
        {
            return nodes[0];
        }
        if (progress >= 1f)
        {
            return nodes[^1];
        }
        var distance = progress * lengths[^1];
        var low = SortedSearch.LastAtOrBelow(lengths, distance);
        var span = lengths[low + 1] - lengths[low];
        var within = span > 0f ? (distance - lengths[low]) / span : 0f;
        return PointAt(low / resolution, (low % resolution + within) / resolution);
    }

    /// <summary>The point at a parameter in 0 to 1 along a segment between two nodes. Beyond the ends the control
    /// points are mirrored, so the curve leaves the first node and reaches the last one heading along the path.</summary>
    Vector3 PointAt(int segment, float u)
    {
        var p1 = nodes[segment];
        var p2 = nodes[segment + 1];
        var p0 = segment > 0 ? nodes[segment - 1] : 2 * p1 - p2;
        var p3 = segment + 2 < nodes.Length ? nodes[segment + 2] : 2 * p2 - p1;
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2 * p1 + (p2 - p0) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u2 + (3 * p1 - p0 - 3 * p2 + p3) * u3);
    }

    void Place(Vector3 position)
    {
        if (local)
        {
            transform.LocalPosition = position;
        }
        else
        {
            transform.Position = position;
        }
    }
}
