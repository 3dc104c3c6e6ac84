/*
 * Builds the mesh of each primitive kind and checks its size, winding, normals and texture
 * coordinates against what the engine and the renderer expect. The kinds come from the enum
 * itself, so a new PrimitiveMesh value is tested without a change here.
 */
using System.Numerics;
using BallGame.Desktop.Scene;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

public sealed class PrimitiveGeometryTests
{
    public static TheoryData<PrimitiveMesh> Meshes => new(Enum.GetValues<PrimitiveMesh>());

    [Theory]
    [MemberData(nameof(Meshes))]
    public void MeshesHaveTheEngineSizes(PrimitiveMesh kind)
    {
        var mesh = PrimitiveGeometry.Build(kind);
        // Both start at the far extremes, so the first vertex replaces them; a mesh with no
        // vertices would fail the comparison below.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in mesh.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        // The engine's bounds are the measure, so the drawn shape matches the size the game
        // reckons with.
        var expected = PrimitiveMeshes.LocalBounds(kind);
        AssertNear(expected.Min, min);
        AssertNear(expected.Max, max);
    }

    [Theory]
    [MemberData(nameof(Meshes))]
    public void EveryTriangleIsAFrontFaceFromOutside(PrimitiveMesh kind)
    {
        var mesh = PrimitiveGeometry.Build(kind);
        // Without this an empty mesh would pass, since the loop would have nothing to check.
        Assert.True(mesh.TriangleCount > 0);
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var a = mesh.Positions[mesh.Indices[t * 3]];
            var b = mesh.Positions[mesh.Indices[t * 3 + 1]];
            var c = mesh.Positions[mesh.Indices[t * 3 + 2]];
            var facing = Vector3.Cross(b - a, c - a);
            // The cross product is twice the triangle's area in length, so this skips triangles
            // whose corners practically coincide or lie in line; they have no direction to test.
            if (facing.LengthSquared() < 1e-12f)
            {
                continue;
            }
            // Counter-clockwise from outside: the winding normal points away from the centre.
            var outward = kind is PrimitiveMesh.Plane ? Vector3.UnitY : kind is PrimitiveMesh.Quad ? Vector3.UnitZ : (a + b + c) / 3f;
            // The mean of the corners serves as the outward direction only for a solid around the
            // origin. In a flat shape through the origin it lies in the surface and the dot
            // product would be zero, hence the fixed axes for plane and quad.
            Assert.True(Vector3.Dot(facing, outward) > 0, $"{kind} triangle {t} faces inward");
        }
    }

    [Theory]
    [MemberData(nameof(Meshes))]
    public void NormalsAreUnitAndTextureCoordinatesSpanOneTile(PrimitiveMesh kind)
    {
        var mesh = PrimitiveGeometry.Build(kind);
        // Length is compared to three decimals, which leaves room for float rounding on curved
        // shapes.
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
        Assert.All(mesh.Uvs, uv => Assert.InRange(uv.X, 0f, 1f));
        Assert.All(mesh.Uvs, uv => Assert.InRange(uv.Y, 0f, 1f));
    }

    [Fact]
    public void TheQuadFacesTheCameraOfTheMirroredWorld()
    {
        // The engine's quad faces -z; drawn mirrored in z it must face +z, towards a GL camera looking down -z.
        var quad = PrimitiveGeometry.Build(PrimitiveMesh.Quad);
        // Compared exactly, as a flat face along an axis needs no rounding.
        Assert.All(quad.Normals, n => Assert.Equal(Vector3.UnitZ, n));
    }

    /// <summary>
    /// Compares each axis to three decimals, so a failure shows which one is off.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
