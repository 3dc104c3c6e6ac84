using System.Numerics;

namespace BallGame.Engine;

/// <summary>Records where its object has been, in world space, and forgets each point <see cref="Time"/> seconds
/// of game time after it was recorded. The host draws a camera-facing ribbon from the oldest point through the
/// newest to the object's current position (<see cref="Head"/>), its width and colour running from the start
/// values at the head to the end values at the tail.</summary>
public sealed class TrailRenderer : RenderComponent
{
    public const int Capacity = 512;

    readonly TrailPoint[] points = new TrailPoint[Capacity];
    int first;
    int count;
    float time = 5f;
    float now;

    /// <summary>Seconds a point lives; setting 0 or less clears the trail.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = MathF.Max(0f, value);
            if (time == 0f)
            {
                Clear();
            }
        }
    }

    public float StartWidth { get; set; } = 1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>A new point is recorded once the object is this far from the newest one.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no points are recorded; the old ones still expire.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Optional texture and tint for the ribbon.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>Recorded points, oldest first.</summary>
    public int PointCount => count;

    public TrailPoint GetPoint(int index)
    {
        if ((uint)index >= (uint)count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }
        return points[(first + index) % Capacity];
    }

    /// <summary>Where the ribbon ends: the object's current world position.</summary>
    public Vector3 Head => Transform.Position;

    /// <summary>0 for a point just recorded, 1 for one about to expire.</summary>
    public float AgeFraction(in TrailPoint point) => time > 0f ? Math.Clamp((now - point.BirthTime) / time, 0f, 1f) : 1f;

    public float WidthAt(float ageFraction) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(ageFraction, 0f, 1f);

    public Color ColorAt(float ageFraction) => Color.Lerp(StartColor, EndColor, ageFraction);

    public void Clear()
    {
        first = 0;
        count = 0;
    }

    /// <summary>Drops the expired points, then records the object's position if it moved far enough.</summary>
    internal void Step(float gameTime)
    {
        now = gameTime;
        while (count > 0 && now - points[first].BirthTime >= time)
        {
            first = (first + 1) % Capacity;
            count--;
        }
        if (!Emitting || time <= 0f)
        {
            return;
        }
        var position = Transform.Position;
        if (count > 0)
        {
            var newest = points[(first + count - 1) % Capacity];
            if (Vector3.Distance(newest.Position, position) < MinVertexDistance)
            {
                return;
            }
        }
        if (count == Capacity)
        {
            first = (first + 1) % Capacity;
            count--;
        }
        points[(first + count) % Capacity] = new TrailPoint(position, now);
        count++;
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var from = (TrailRenderer)original;
        time = from.time;
        StartWidth = from.StartWidth;
        EndWidth = from.EndWidth;
        StartColor = from.StartColor;
        EndColor = from.EndColor;
        MinVertexDistance = from.MinVertexDistance;
        Emitting = from.Emitting;
        SharedMaterial = from.SharedMaterial;
    }
}
