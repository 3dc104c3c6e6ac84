using System.Numerics;

namespace BallGame.Engine;

/// <summary>An axis-aligned box of canvas units, for the bounds of a shape; empty when Min passes Max.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public static Area Around(Vector2 centre, Vector2 half) => new(centre - half, centre + half);

    public static Area Of(params ReadOnlySpan<Vector2> points)
    {
        var area = Empty;
        foreach (var point in points)
        {
            area = new Area(Vector2.Min(area.Min, point), Vector2.Max(area.Max, point));
        }
        return area;
    }

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public Area Grown(float amount) => IsEmpty ? this : new(Min - new Vector2(amount), Max + new Vector2(amount));

    public Area Moved(Vector2 offset) => IsEmpty ? this : new(Min + offset, Max + offset);

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Intersection(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The box around this one's corners turned by the rotation about the origin.</summary>
    public Area Turned(Matrix3x2 rotation) => IsEmpty
        ? this
        : Of(Vector2.Transform(Min, rotation), Vector2.Transform(Max, rotation),
            Vector2.Transform(new Vector2(Min.X, Max.Y), rotation), Vector2.Transform(new Vector2(Max.X, Min.Y), rotation));
}
