using System.Numerics;

namespace BallGame.Engine;

/// <summary>A 2D area given by its signed distance: negative inside, positive outside, in the canvas's units.
/// Painting turns the distance at each pixel centre into coverage, which is what anti-aliases the edges. Each
/// shape also knows a box around the points nearer than a margin to it, so painting visits only those pixels.</summary>
public sealed class Shape
{
    readonly Func<Vector2, float> distance;
    readonly Func<float, Area> within;

    Shape(Func<Vector2, float> distance, Func<float, Area> within)
    {
        this.distance = distance;
        this.within = within;
    }

    public float Distance(Vector2 point) => distance(point);

    /// <summary>A box holding every point whose distance is below <paramref name="margin"/>.</summary>
    internal Area Within(float margin) => within(margin);

    public static Shape Circle(Vector2 centre, float radius)
        => new(p => Vector2.Distance(p, centre) - radius, m => Area.Around(centre, new Vector2(radius + m)));

    /// <summary>An approximate ellipse; exact enough for edge coverage.</summary>
    public static Shape Ellipse(Vector2 centre, Vector2 radii)
    {
        var scale = MathF.Min(radii.X, radii.Y);
        return new(p => (((p - centre) / radii).Length() - 1f) * scale,
            m => Area.Around(centre, radii * MathF.Max(0f, 1f + m / scale)));
    }

    public static Shape Ring(Vector2 centre, float radius, float thickness)
        => new(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - thickness * 0.5f,
            m => Area.Around(centre, new Vector2(radius + thickness * 0.5f + m)));

    /// <summary>A box of the given full size with rounded corners, turned by degrees about its centre.</summary>
    public static Shape Box(Vector2 centre, Vector2 size, float cornerRadius = 0f, float degrees = 0f)
    {
        var half = size * 0.5f;
        var r = MathF.Min(cornerRadius, MathF.Min(half.X, half.Y));
        var turn = Rotation(-degrees);
        var back = Rotation(degrees);
        return new(p =>
        {
            var local = Vector2.Transform(p - centre, turn);
            var q = Vector2.Abs(local) - half + new Vector2(r);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        }, m => Area.Around(Vector2.Zero, half + new Vector2(m)).Turned(back).Moved(centre));
    }

    /// <summary>A line from a to b with round ends, of the given full width.</summary>
    public static Shape Segment(Vector2 a, Vector2 b, float width)
    {
        var ab = b - a;
        var lengthSquared = MathF.Max(ab.LengthSquared(), 1e-12f);
        return new(p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - width * 0.5f;
        }, m => Area.Of(a, b).Grown(width * 0.5f + m));
    }

    /// <summary>Connected segments through the points.</summary>
    public static Shape Polyline(float width, params Vector2[] points)
    {
        var parts = new Shape[points.Length - 1];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = Segment(points[i], points[i + 1], width);
        }
        return Union(parts);
    }

    /// <summary>A simple polygon through the corners in order (either winding).</summary>
    public static Shape Polygon(params Vector2[] corners)
    {
        var v = (Vector2[])corners.Clone();
        var around = Area.Of(v);
        return new(p =>
        {
            var d = Vector2.DistanceSquared(p, v[0]);
            var inside = false;
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
            {
                var edge = v[j] - v[i];
                var w = p - v[i];
                var t = Math.Clamp(Vector2.Dot(w, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
                d = MathF.Min(d, (w - edge * t).LengthSquared());
                var above = p.Y >= v[i].Y;
                var belowNext = p.Y < v[j].Y;
                var left = edge.X * w.Y > edge.Y * w.X;
                if ((above && belowNext && left) || (!above && !belowNext && !left))
                {
                    inside = !inside;
                }
            }
            return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
        }, m => around.Grown(MathF.Max(m, 0f)));
    }

    /// <summary>A star with the given number of points, the first pointing up (towards smaller y).</summary>
    public static Shape Star(Vector2 centre, float outerRadius, float innerRadius, int points = 5)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outerRadius : innerRadius;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return Polygon(corners);
    }

    public static Shape RegularPolygon(Vector2 centre, float radius, int sides, float degrees = 0f)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (degrees - 90f) * MathF.PI / 180f + i * MathF.Tau / sides;
            corners[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return Polygon(corners);
    }

    public static Shape Union(params Shape[] shapes)
    {
        var all = (Shape[])shapes.Clone();
        return new(p =>
        {
            var d = float.MaxValue;
            foreach (var shape in all)
            {
                d = MathF.Min(d, shape.distance(p));
            }
            return d;
        }, m =>
        {
            var area = Area.Empty;
            foreach (var shape in all)
            {
                area = area.Union(shape.within(m));
            }
            return area;
        });
    }

    public Shape Subtract(Shape cut) => new(p => MathF.Max(distance(p), -cut.distance(p)), within);

    public Shape Intersect(Shape other) => new(p => MathF.Max(distance(p), other.distance(p)),
        m => within(m).Intersection(other.within(m)));

    /// <summary>Grows the shape by the amount (rounding its corners), or shrinks it for a negative amount.</summary>
    public Shape Grow(float amount) => new(p => distance(p) - amount, m => within(m + amount));

    /// <summary>The band of the given full width around the shape's edge.</summary>
    public Shape Outline(float width) => new(p => MathF.Abs(distance(p)) - width * 0.5f, m => within(m + width * 0.5f));

    public Shape Move(Vector2 offset) => new(p => distance(p - offset), m => within(m).Moved(offset));

    /// <summary>Turned by degrees about a pivot.</summary>
    public Shape Turn(Vector2 pivot, float degrees)
    {
        var turn = Rotation(-degrees);
        var back = Rotation(degrees);
        return new(p => distance(pivot + Vector2.Transform(p - pivot, turn)),
            m => within(m).Moved(-pivot).Turned(back).Moved(pivot));
    }

    static Matrix3x2 Rotation(float degrees) => Matrix3x2.CreateRotation(degrees * MathF.PI / 180f);
}
