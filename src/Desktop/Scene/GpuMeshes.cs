/*
 * Builds each primitive's geometry on the CPU, copies it into raylib's own mesh arrays and uploads
 * it, all in the constructor, so raylib's window must be open first; lookups then only index the
 * finished array.
 */
using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>The primitive meshes uploaded to the GPU once.</summary>
public sealed class GpuMeshes : IDisposable
{
    readonly Mesh[] meshes;

    public GpuMeshes()
    {
        var kinds = Enum.GetValues<PrimitiveMesh>();
        meshes = new Mesh[kinds.Length];
        foreach (var kind in kinds)
        {
            // The enum value is the slot, so the values must run from 0 without gaps.
            meshes[(int)kind] = Upload(PrimitiveGeometry.Build(kind));
        }
    }

    public Mesh this[PrimitiveMesh kind] => meshes[(int)kind];

    static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < data.VertexCount; i++)
        {
            positions[i] = data.Positions[i];
            normals[i] = data.Normals[i];
            uvs[i] = data.Uvs[i];
        }
        for (var i = 0; i < data.Indices.Count; i++)
        {
            indices[i] = data.Indices[i];
        }
        // Writes the GPU buffer ids into the struct through the ref, so it must run before the
        // mesh is returned; false asks for static buffers.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in meshes)
        {
            Raylib.UnloadMesh(mesh);
        }
    }
}
