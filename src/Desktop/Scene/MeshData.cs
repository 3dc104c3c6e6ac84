using System.Numerics;

namespace BallGame.Desktop.Scene;

/// <summary>A triangle mesh on the CPU: positions, unit normals, texture coordinates and triangle indices.</summary>
public sealed class MeshData
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<ushort> indices = new();

    public IReadOnlyList<Vector3> Positions => positions;

    public IReadOnlyList<Vector3> Normals => normals;

    public IReadOnlyList<Vector2> Uvs => uvs;

    public IReadOnlyList<ushort> Indices => indices;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    public ushort AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        if (positions.Count > ushort.MaxValue)
        {
            throw new InvalidOperationException("a mesh holds at most 65536 vertices");
        }
        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        uvs.Add(uv);
        return (ushort)(positions.Count - 1);
    }

    /// <summary>Adds a triangle wound counter-clockwise seen from the side its vertex normals face, whatever
    /// the order given, so every face is a front face from outside.</summary>
    public void AddTriangle(ushort a, ushort b, ushort c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var outward = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(facing, outward) < 0)
        {
            (b, c) = (c, b);
        }
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddQuad(ushort a, ushort b, ushort c, ushort d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
