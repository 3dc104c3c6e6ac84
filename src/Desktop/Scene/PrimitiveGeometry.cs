/*
 * Generates vertices, normals, texture coordinates and indices for each primitive shape. Build
 * picks a generator, which fills a fresh MeshData and returns it; no state is kept between calls.
 * Flat shapes come from explicit corners, while round ones sweep a circle in fixed steps, with
 * cylinder and cone sharing the cap and circle helpers. Triangle order matters little here,
 * because MeshData.AddTriangle turns each triangle to agree with its normals, so the normals must
 * be right.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Scene;

/// <summary>The primitive meshes in the GL renderer's space, which is the engine's local space mirrored in z
/// (see <see cref="RightHanded"/>): the sizes of <see cref="PrimitiveMesh"/>, the quad facing +z, texture
/// coordinates 0 to 1 across each face with v up.</summary>
public static class PrimitiveGeometry
{
    /// <summary>
    /// Steps around the y axis. Loops that add vertices run to Slices inclusive, giving 33 columns:
    /// the last repeats the first position with u = 1, so the texture does not run backwards across
    /// the seam.
    /// </summary>
    const int Slices = 32;
    const int Rings = 16;

    public static MeshData Build(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cube => Cube(),
        PrimitiveMesh.Sphere => Sphere(0f),
        PrimitiveMesh.Capsule => Sphere(0.5f),
        PrimitiveMesh.Cylinder => Cylinder(),
        PrimitiveMesh.Cone => Cone(),
        PrimitiveMesh.Plane => Plane(),
        PrimitiveMesh.Quad => Quad(),
        _ => throw new ArgumentOutOfRangeException(nameof(mesh)),
    };

    static MeshData Cube()
    {
        var data = new MeshData();
        Face(data, Vector3.UnitX, Vector3.UnitY);
        Face(data, -Vector3.UnitX, Vector3.UnitY);
        Face(data, Vector3.UnitZ, Vector3.UnitY);
        Face(data, -Vector3.UnitZ, Vector3.UnitY);
        // Top and bottom cannot use y as their up, since the cross product in Face would be zero;
        // for the top, -z as up gives +x as right.
        Face(data, Vector3.UnitY, -Vector3.UnitZ);
        Face(data, -Vector3.UnitY, Vector3.UnitZ);
        return data;
    }

    /// <summary>A unit square face of the unit cube; u runs to the right seen from outside, v along up.</summary>
    static void Face(MeshData data, Vector3 normal, Vector3 up)
    {
        var right = Vector3.Cross(up, normal);
        var centre = normal * 0.5f;
        var a = data.AddVertex(centre - right * 0.5f - up * 0.5f, normal, new Vector2(0, 0));
        var b = data.AddVertex(centre + right * 0.5f - up * 0.5f, normal, new Vector2(1, 0));
        var c = data.AddVertex(centre + right * 0.5f + up * 0.5f, normal, new Vector2(1, 1));
        var d = data.AddVertex(centre - right * 0.5f + up * 0.5f, normal, new Vector2(0, 1));
        data.AddQuad(a, b, c, d);
    }

    /// <summary>A sphere of diameter 1; with a stretch, its halves are pulled that far apart along y and joined by
    /// a straight band (the capsule).</summary>
    static MeshData Sphere(float stretch)
    {
        var data = new MeshData();
        // Counts the bands between rows, not the rows: 16 for the sphere from 17 rows, 17 for the
        // capsule from 18.
        var rings = stretch > 0 ? Rings + 1 : Rings;
        var rows = new List<(float Latitude, float Offset)>();
        for (var ring = 0; ring <= Rings; ring++)
        {
            var latitude = MathF.PI * ring / Rings;
            var upperHalf = ring * 2 <= Rings;
            rows.Add((latitude, upperHalf ? stretch : -stretch));
            if (stretch > 0 && ring * 2 == Rings)
            {
                // The equator appears twice in a capsule, at +stretch and -stretch with the same
                // normals, and the band between the two rows is the straight side.
                rows.Add((latitude, -stretch));
            }
        }
        var height = 1f + 2f * stretch;
        for (var row = 0; row < rows.Count; row++)
        {
            var (latitude, offset) = rows[row];
            for (var slice = 0; slice <= Slices; slice++)
            {
                // u runs around y from +z here, which is -z in the engine's own space.
                var longitude = 2f * MathF.PI * slice / Slices;
                var normal = new Vector3(MathF.Sin(latitude) * MathF.Sin(longitude), MathF.Cos(latitude),
                    MathF.Sin(latitude) * MathF.Cos(longitude));
                var position = normal * 0.5f + new Vector3(0, offset, 0);
                // v follows height, not latitude, so the capsule's band gets its fair share: with
                // stretch 0.5 the height is 2, and the band from y = -0.5 to 0.5 takes v from 0.25
                // to 0.75.
                data.AddVertex(position, normal, new Vector2((float)slice / Slices, (position.Y + height / 2f) / height));
            }
        }
        for (var row = 0; row < rings; row++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                // Each row holds Slices + 1 vertices, so b lies directly below a in the next row.
                var a = (ushort)(row * (Slices + 1) + slice);
                var b = (ushort)(a + Slices + 1);
                data.AddTriangle(a, b, (ushort)(b + 1));
                // At the top pole this triangle has no area, because a and a + 1 share a position.
                data.AddTriangle(a, (ushort)(b + 1), (ushort)(a + 1));
            }
        }
        return data;
    }

    static MeshData Cylinder()
    {
        var data = new MeshData();
        for (var slice = 0; slice <= Slices; slice++)
        {
            var around = Around(slice);
            data.AddVertex(around * 0.5f - Vector3.UnitY, around, new Vector2((float)slice / Slices, 0));
            // Each slice adds a bottom and then a top vertex, so even indices are the lower rim
            // and odd ones the upper; the side runs from y = -1 to 1.
            data.AddVertex(around * 0.5f + Vector3.UnitY, around, new Vector2((float)slice / Slices, 1));
        }
        for (var slice = 0; slice < Slices; slice++)
        {
            var a = (ushort)(slice * 2);
            data.AddQuad(a, (ushort)(a + 2), (ushort)(a + 3), (ushort)(a + 1));
        }
        // Caps add their own rim vertices, because sharing the side's would blend the normals and
        // round off the edge.
        Cap(data, 1f, Vector3.UnitY);
        Cap(data, -1f, -Vector3.UnitY);
        return data;
    }

    static MeshData Cone()
    {
        var data = new MeshData();
        // The side leans in by the slope of radius 0.5 over height 1.
        var slope = 0.5f;
        for (var slice = 0; slice <= Slices; slice++)
        {
            var around = Around(slice);
            // The side runs inward 0.5 while rising 1, and (1, 0.5) is perpendicular to (-0.5, 1).
            // AddVertex brings the normal to unit length.
            var normal = around + Vector3.UnitY * slope;
            data.AddVertex(around * 0.5f - Vector3.UnitY * 0.5f, normal, new Vector2((float)slice / Slices, 0));
            // The apex is repeated for each slice so that each copy can carry its own normal and
            // u.
            data.AddVertex(Vector3.UnitY * 0.5f, normal, new Vector2((float)slice / Slices, 1));
        }
        for (var slice = 0; slice < Slices; slice++)
        {
            var a = (ushort)(slice * 2);
            data.AddTriangle(a, (ushort)(a + 2), (ushort)(a + 1));
        }
        Cap(data, -0.5f, -Vector3.UnitY);
        return data;
    }

    /// <summary>A disc of diameter 1 at height y facing along the normal.</summary>
    static void Cap(MeshData data, float y, Vector3 normal)
    {
        var centre = data.AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        // Read after the centre is added, so it is the index of the first rim vertex.
        var first = data.VertexCount;
        for (var slice = 0; slice <= Slices; slice++)
        {
            var around = Around(slice);
            data.AddVertex(around * 0.5f + new Vector3(0, y, 0), normal, new Vector2(0.5f + around.X * 0.5f, 0.5f + around.Z * 0.5f));
        }
        for (var slice = 0; slice < Slices; slice++)
        {
            // Both caps pass the same order; AddTriangle swaps it where the normal points the
            // other way.
            data.AddTriangle(centre, (ushort)(first + slice), (ushort)(first + slice + 1));
        }
    }

    static Vector3 Around(int slice)
    {
        // Starts at +z and turns towards +x, reached at slice 8, matching the sphere's longitude
        // so that u runs the same way on all round sides.
        var angle = 2f * MathF.PI * slice / Slices;
        return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
    }

    static MeshData Plane()
    {
        var data = new MeshData();
        // v grows towards -z, which is +z in the engine's space. A single quad spans the 10 by 10
        // units, so per-vertex values are interpolated across all of it.
        var a = data.AddVertex(new Vector3(-5, 0, 5), Vector3.UnitY, new Vector2(0, 0));
        var b = data.AddVertex(new Vector3(5, 0, 5), Vector3.UnitY, new Vector2(1, 0));
        var c = data.AddVertex(new Vector3(5, 0, -5), Vector3.UnitY, new Vector2(1, 1));
        var d = data.AddVertex(new Vector3(-5, 0, -5), Vector3.UnitY, new Vector2(0, 1));
        data.AddQuad(a, b, c, d);
        return data;
    }

    static MeshData Quad()
    {
        var data = new MeshData();
        // Only the +z side is a front face; no back face is added.
        var a = data.AddVertex(new Vector3(-0.5f, -0.5f, 0), Vector3.UnitZ, new Vector2(0, 0));
        var b = data.AddVertex(new Vector3(0.5f, -0.5f, 0), Vector3.UnitZ, new Vector2(1, 0));
        var c = data.AddVertex(new Vector3(0.5f, 0.5f, 0), Vector3.UnitZ, new Vector2(1, 1));
        var d = data.AddVertex(new Vector3(-0.5f, 0.5f, 0), Vector3.UnitZ, new Vector2(0, 1));
        data.AddQuad(a, b, c, d);
        return data;
    }
}
