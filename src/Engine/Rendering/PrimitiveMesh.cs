namespace BallGame.Engine;

/// <summary>The meshes a renderer can show, in local units centred on the origin:
/// Cube 1 × 1 × 1; Sphere diameter 1; Cylinder diameter 1, height 2 (y -1 to 1); Capsule diameter 1, height 2
/// (y -1 to 1, round ends); Cone base diameter 1 at y -0.5, apex at y 0.5; Plane 10 × 10 in x and z facing +y;
/// Quad 1 × 1 in x and y facing -z (towards a camera looking along +z). Texture coordinates run 0 to 1 across
/// each face (Sphere: u around y from -z, v from bottom to top).</summary>
public enum PrimitiveMesh
{
    Cube,
    Sphere,
    Cylinder,
    Capsule,
    Cone,
    Plane,
    Quad,
}
