using System.Numerics;

namespace BallGame.Engine;

/// <summary>Narrow-phase tests. The first collider may move by a motion relative to the second during the step:
/// its shape is swept from where it was (current pose less the motion) to where it is, so the test is exact for
/// translation; turning and scaling within a step are taken at the current pose.</summary>
internal static class Overlap
{
    /// <summary>Below this squared length a cross product of two unit axes is taken as parallel and skipped; the face
    /// axes already cover that case.</summary>
    const float ParallelLimit = 1e-6f;

    public static bool Test(Collider a, Collider b, bool swept)
    {
        var motion = swept ? a.Motion - b.Motion : Vector3.Zero;
        if (a is BoxCollider boxA)
        {
            return b is BoxCollider boxB ? Boxes(boxA, boxB, motion) : SphereBox((SphereCollider)b, boxA, -motion);
        }
        var sphereA = (SphereCollider)a;
        return b is BoxCollider box ? SphereBox(sphereA, box, motion) : Spheres(sphereA, (SphereCollider)b, motion);
    }

    /// <summary>Separating axes for box a swept along the motion against box b: the face normals of both, the cross
    /// products of their edges, and the motion crossed with the edges of each. Worked in a's axes, where b's axes are
    /// the columns of the rotation between them.</summary>
    public static bool Boxes(BoxCollider a, BoxCollider b, Vector3 motion)
    {
        Span<float> rotation = stackalloc float[9];
        Span<float> spread = stackalloc float[9];
        Span<float> offset = stackalloc float[3];
        Span<float> path = stackalloc float[3];
        Span<float> halfA = stackalloc float[3];
        Span<float> halfB = stackalloc float[3];
        var between = b.WorldCenter - a.WorldCenter;
        for (var i = 0; i < 3; i++)
        {
            var axis = a.Axis(i);
            for (var j = 0; j < 3; j++)
            {
                rotation[i * 3 + j] = Vector3.Dot(axis, b.Axis(j));
                // The small slack keeps nearly parallel edges, whose cross product vanishes, from a false separation.
                spread[i * 3 + j] = MathF.Abs(rotation[i * 3 + j]) + ParallelLimit;
            }
            offset[i] = Vector3.Dot(between, axis);
            path[i] = Vector3.Dot(motion, axis);
            halfA[i] = a.HalfExtent(i);
            halfB[i] = b.HalfExtent(i);
        }
        for (var i = 0; i < 3; i++)
        {
            var reachB = halfB[0] * spread[i * 3] + halfB[1] * spread[i * 3 + 1] + halfB[2] * spread[i * 3 + 2];
            if (Apart(offset[i], path[i], halfA[i] + reachB))
            {
                return false;
            }
        }
        for (var j = 0; j < 3; j++)
        {
            var reachA = halfA[0] * spread[j] + halfA[1] * spread[3 + j] + halfA[2] * spread[6 + j];
            var along = offset[0] * rotation[j] + offset[1] * rotation[3 + j] + offset[2] * rotation[6 + j];
            var moved = path[0] * rotation[j] + path[1] * rotation[3 + j] + path[2] * rotation[6 + j];
            if (Apart(along, moved, reachA + halfB[j]))
            {
                return false;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            var i1 = (i + 1) % 3;
            var i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                var j1 = (j + 1) % 3;
                var j2 = (j + 2) % 3;
                var reach = halfA[i1] * spread[i2 * 3 + j] + halfA[i2] * spread[i1 * 3 + j]
                    + halfB[j1] * spread[i * 3 + j2] + halfB[j2] * spread[i * 3 + j1];
                var along = offset[i2] * rotation[i1 * 3 + j] - offset[i1] * rotation[i2 * 3 + j];
                var moved = path[i2] * rotation[i1 * 3 + j] - path[i1] * rotation[i2 * 3 + j];
                if (Apart(along, moved, reach))
                {
                    return false;
                }
            }
        }
        var distance = motion.Length();
        if (distance == 0f)
        {
            return true;
        }
        // Axes across the motion: the path does not stretch along them, so they are tested at the current pose.
        var direction = new Vector3(path[0], path[1], path[2]) / distance;
        var centres = new Vector3(offset[0], offset[1], offset[2]);
        for (var k = 0; k < 6; k++)
        {
            var edge = k < 3
                ? new Vector3(k == 0 ? 1f : 0f, k == 1 ? 1f : 0f, k == 2 ? 1f : 0f)
                : new Vector3(rotation[k - 3], rotation[3 + k - 3], rotation[6 + k - 3]);
            var axis = Vector3.Cross(direction, edge);
            if (axis.LengthSquared() <= ParallelLimit)
            {
                continue;
            }
            var reach = halfA[0] * MathF.Abs(axis.X) + halfA[1] * MathF.Abs(axis.Y) + halfA[2] * MathF.Abs(axis.Z);
            for (var j = 0; j < 3; j++)
            {
                reach += halfB[j] * MathF.Abs(axis.X * rotation[j] + axis.Y * rotation[3 + j] + axis.Z * rotation[6 + j]);
            }
            if (MathF.Abs(Vector3.Dot(centres, axis)) > reach)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Relative to a's centre, b's centre projects to `now` at the end of the step and `now + moved` at its
    /// start; apart when that whole span lies further away than the two shapes reach.</summary>
    static bool Apart(float now, float moved, float reach)
    {
        var before = now + moved;
        var gap = now > 0f && before > 0f ? MathF.Min(now, before)
            : now < 0f && before < 0f ? MathF.Min(-now, -before)
            : 0f;
        return gap > reach;
    }

    /// <summary>Sphere a swept along the motion against sphere b: the distance from b's centre to a's path.</summary>
    public static bool Spheres(SphereCollider a, SphereCollider b, Vector3 motion)
    {
        var start = a.WorldCenter - motion;
        var lengthSquared = motion.LengthSquared();
        var along = lengthSquared > 0f ? Math.Clamp(Vector3.Dot(b.WorldCenter - start, motion) / lengthSquared, 0f, 1f) : 1f;
        var closest = start + motion * along;
        var reach = a.WorldRadius + b.WorldRadius;
        return Vector3.DistanceSquared(closest, b.WorldCenter) <= reach * reach;
    }

    /// <summary>Sphere swept along the motion against a box: the distance from the centre's path to the box, in the
    /// box's own axes.</summary>
    public static bool SphereBox(SphereCollider sphere, BoxCollider box, Vector3 motion)
    {
        var offset = sphere.WorldCenter - box.WorldCenter;
        var end = new Vector3(Vector3.Dot(offset, box.AxisX), Vector3.Dot(offset, box.AxisY), Vector3.Dot(offset, box.AxisZ));
        var path = new Vector3(Vector3.Dot(motion, box.AxisX), Vector3.Dot(motion, box.AxisY), Vector3.Dot(motion, box.AxisZ));
        var radius = sphere.WorldRadius;
        return SegmentBoxDistanceSquared(end - path, path, box.HalfExtents) <= radius * radius;
    }

    /// <summary>Squared distance from the segment start + t·path (t in [0, 1]) to the box [-half, half]. The distance
    /// is a convex piecewise quadratic in t whose pieces change where the segment crosses a face plane; the minimum
    /// of each piece is found in closed form.</summary>
    public static float SegmentBoxDistanceSquared(Vector3 start, Vector3 path, Vector3 half)
    {
        Span<float> cuts = stackalloc float[8];
        var count = 0;
        cuts[count++] = 0f;
        cuts[count++] = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            var step = Component(path, axis);
            if (step == 0f)
            {
                continue;
            }
            var origin = Component(start, axis);
            var limit = Component(half, axis);
            AddCut(cuts, ref count, (limit - origin) / step);
            AddCut(cuts, ref count, (-limit - origin) / step);
        }
        var sorted = cuts[..count];
        sorted.Sort();
        var best = float.MaxValue;
        for (var k = 0; k + 1 < count; k++)
        {
            var from = sorted[k];
            var to = sorted[k + 1];
            var middle = start + path * ((from + to) * 0.5f);
            // Within a piece each axis stays inside, above or below the box; the plane it is outside of is fixed.
            var side = new Vector3(Side(middle.X, half.X), Side(middle.Y, half.Y), Side(middle.Z, half.Z));
            if (side == Vector3.Zero)
            {
                return 0f;
            }
            var used = Vector3.Abs(side);
            var away = (start - side * half) * used;
            var along = path * used;
            var alongSquared = along.LengthSquared();
            var t = alongSquared > 0f ? Math.Clamp(-Vector3.Dot(away, along) / alongSquared, from, to) : from;
            best = MathF.Min(best, (away + along * t).LengthSquared());
        }
        return best;
    }

    static void AddCut(Span<float> cuts, ref int count, float t)
    {
        if (t > 0f && t < 1f)
        {
            cuts[count++] = t;
        }
    }

    /// <summary>1 beyond the upper face, -1 beyond the lower one, 0 inside the slab.</summary>
    static float Side(float value, float limit) => value > limit ? 1f : value < -limit ? -1f : 0f;

    static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };
}
