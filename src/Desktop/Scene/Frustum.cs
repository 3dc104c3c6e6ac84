using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Scene;

/// <summary>The six planes of what a camera sees, in world space, for skipping what lies wholly outside.</summary>
public readonly struct Frustum
{
    readonly Vector4 left;
    readonly Vector4 right;
    readonly Vector4 bottom;
    readonly Vector4 top;
    readonly Vector4 near;
    readonly Vector4 far;

    Frustum(Matrix4x4 m)
    {
        // Row vectors: each clip coordinate is a column of the matrix; inside means -w <= x, y, z <= w.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = w + x;
        right = w - x;
        bottom = w + y;
        top = w - y;
        near = w + z;
        far = w - z;
    }

    public static Frustum Of(Camera camera) => new(camera.WorldToCameraMatrix * camera.ProjectionMatrix);

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(Bounds bounds)
        => Inside(left, bounds) && Inside(right, bounds) && Inside(bottom, bounds) && Inside(top, bounds)
            && Inside(near, bounds) && Inside(far, bounds);

    static bool Inside(Vector4 plane, Bounds bounds)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        var extents = bounds.Extents;
        var reach = MathF.Abs(normal.X) * extents.X + MathF.Abs(normal.Y) * extents.Y + MathF.Abs(normal.Z) * extents.Z;
        return Vector3.Dot(normal, bounds.Center) + plane.W >= -reach;
    }
}
