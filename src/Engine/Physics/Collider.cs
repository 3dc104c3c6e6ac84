using System.Numerics;

namespace BallGame.Engine;

/// <summary>A trigger volume. It takes part in contacts while it is enabled and its object is active in the whole
/// hierarchy; contacts are reported to the behaviours on the collider's own object.</summary>
public abstract class Collider : Behaviour
{
    Vector3 center;
    int poseVersion;
    bool poseStale = true;

    /// <summary>Position in the registry of the physics world, -1 while not taking part.</summary>
    internal int Slot = -1;

    /// <summary>Raised on every registration and unregistration, so a contact can tell that one side left in between.</summary>
    internal int Epoch;

    internal Body? AttachedBody;

    internal Vector3 WorldCenter;

    /// <summary>World bounds of the shape at its current pose.</summary>
    internal Vector3 ShapeMin;

    internal Vector3 ShapeMax;

    /// <summary>The bounds tested this step: the shape's, stretched back along the motion for a moving collider.</summary>
    internal Vector3 BoundsMin;

    internal Vector3 BoundsMax;

    /// <summary>How far the centre moved since the previous step; zero unless the collider is swept.</summary>
    internal Vector3 Motion;

    internal Vector3 PreviousCenter;

    internal bool HasPreviousCenter;

    private protected Collider()
    {
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeChanged();
        }
    }

    /// <summary>True when a <see cref="Body"/> on the same object marks this collider as moving.</summary>
    public bool IsMoving => AttachedBody != null;

    protected internal sealed override void OnEnable() => World.Physics.Register(this);

    protected internal sealed override void OnDisable() => World.Physics.Unregister(this);

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var source = (Collider)original;
        center = source.center;
        Enabled = source.Enabled;
        MarkShapeChanged();
    }

    private protected void MarkShapeChanged() => poseStale = true;

    /// <summary>Recomputes the world shape when the transform or the shape changed since the last time.</summary>
    internal void RefreshWorldShape()
    {
        var version = Transform.Version;
        if (!poseStale && version == poseVersion)
        {
            return;
        }
        ComputeWorldShape();
        poseVersion = version;
        poseStale = false;
    }

    internal void ForgetPose()
    {
        poseStale = true;
        HasPreviousCenter = false;
    }

    /// <summary>Sets <see cref="WorldCenter"/>, <see cref="ShapeMin"/>, <see cref="ShapeMax"/> and the shape's own world data.</summary>
    private protected abstract void ComputeWorldShape();
}
