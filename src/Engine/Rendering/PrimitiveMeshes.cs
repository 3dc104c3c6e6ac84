/*
 * Gives each primitive mesh a fixed box in local units, which MeshRenderer.Bounds transforms into
 * world space.
 */
using System.Numerics;

namespace BallGame.Engine;

/// <summary>Local sizes of the primitive meshes.</summary>
public static class PrimitiveMeshes
{
    /// <summary>
    /// Each box is given by centre and full size, so the cylinder's 2 spans y -1 to 1; Plane and
    /// Quad are flat on one axis. A mesh value without its own arm throws.
    /// </summary>
    public static Bounds LocalBounds(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cube => new Bounds(Vector3.Zero, Vector3.One),
        PrimitiveMesh.Sphere => new Bounds(Vector3.Zero, Vector3.One),
        PrimitiveMesh.Cylinder => new Bounds(Vector3.Zero, new Vector3(1, 2, 1)),
        PrimitiveMesh.Capsule => new Bounds(Vector3.Zero, new Vector3(1, 2, 1)),
        PrimitiveMesh.Cone => new Bounds(Vector3.Zero, Vector3.One),
        PrimitiveMesh.Plane => new Bounds(Vector3.Zero, new Vector3(10, 0, 10)),
        PrimitiveMesh.Quad => new Bounds(Vector3.Zero, new Vector3(1, 1, 0)),
        _ => throw new ArgumentOutOfRangeException(nameof(mesh)),
    };
}
