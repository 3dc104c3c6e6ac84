using System.Numerics;

namespace BallGame.Engine;

/// <summary>An oriented box trigger: centre and size in local space, turned with the object's world rotation and
/// stretched by its world scale.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    internal Vector3 AxisX;

    internal Vector3 AxisY;

    internal Vector3 AxisZ;

    /// <summary>Half the world size along <see cref="AxisX"/>, <see cref="AxisY"/> and <see cref="AxisZ"/>.</summary>
    internal Vector3 HalfExtents;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeChanged();
        }
    }

    internal Vector3 Axis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    internal float HalfExtent(int index) => index switch
    {
        0 => HalfExtents.X,
        1 => HalfExtents.Y,
        _ => HalfExtents.Z,
    };

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        size = ((BoxCollider)original).size;
    }

    private protected override void ComputeWorldShape()
    {
        var transform = Pose;
        var rotation = transform.Rotation;
        WorldCenter = transform.TransformPoint(Center);
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfExtents = Vector3.Abs(size * transform.LossyScale) * 0.5f;
        var reach = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
        ShapeMin = WorldCenter - reach;
        ShapeMax = WorldCenter + reach;
    }
}
