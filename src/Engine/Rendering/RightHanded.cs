using System.Numerics;

namespace BallGame.Engine;

/// <summary>Hands this engine's left-handed matrices to a right-handed GL renderer. The renderer draws the world
/// mirrored in z: every model matrix M becomes S·M·S and the view matrix V becomes S·V·S, where S negates z.
/// Mirroring twice keeps each matrix's handedness, so meshes keep their winding and culling still works, and
/// the picture equals what the left-handed camera sees. Matrices are System.Numerics row-vector matrices.</summary>
public static class RightHanded
{
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Matrix4x4 Mirror(Matrix4x4 leftHanded) => MirrorZ * leftHanded * MirrorZ;

    public static Vector3 Mirror(Vector3 leftHanded) => leftHanded with { Z = -leftHanded.Z };
}
