using System.Numerics;

namespace BallGame.world.word;

/// <summary>Points sampled along a quadratic or cubic curve: n points at t = 0, 1/n, …, (n − 1)/n, so the
/// curve's end is not among them.</summary>
public sealed class Bezier
{
    public List<Vector3> vertexs = new();

    public Bezier(Vector3 p0, Vector3 p1, Vector3 p2, float vertexCount)
    {
        for (var i = 0; vertexCount > 0f && i < vertexCount; i++)
        {
            vertexs.Add(GetPoint(p0, p1, p2, 1f / vertexCount * i));
        }
    }

    public Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float vertexCount)
    {
        for (var i = 0; vertexCount > 0f && i < vertexCount; i++)
        {
            vertexs.Add(GetPoint(p0, p1, p2, p3, 1f / vertexCount * i));
        }
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * t * u * p1 + t * t * p2;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * t * u * u * p1 + 3f * t * t * u * p2 + t * t * t * p3;
    }
}
