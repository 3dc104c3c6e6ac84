using System.Numerics;

namespace BallGame.Engine;

/// <summary>A sphere trigger: centre in local space and a radius scaled by the largest axis of the world scale.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    internal float WorldRadius;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeChanged();
        }
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        radius = ((SphereCollider)original).radius;
    }

    private protected override void ComputeWorldShape()
    {
        var transform = Pose;
        var scale = Vector3.Abs(transform.LossyScale);
        WorldCenter = transform.TransformPoint(Center);
        WorldRadius = MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var reach = new Vector3(WorldRadius);
        ShapeMin = WorldCenter - reach;
        ShapeMax = WorldCenter + reach;
    }
}
