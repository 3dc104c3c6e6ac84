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

    internal Body? AttachedBody { get; private set; }

    internal Vector3 WorldCenter;

    /// <summary>World bounds of the shape at its current pose.</summary>
    internal Vector3 ShapeMin;

    internal Vector3 ShapeMax;

    /// <summary>How far the centre of a moving collider went since the previous step; zero when it is not swept.</summary>
    internal Vector3 Motion;

    internal Vector3 PreviousCenter;

    internal bool HasPreviousCenter;

    private protected Collider()
    {
    }

    /// <summary>The object's transform, held here because the step reads it for every collider.</summary>
    private protected Transform Pose { get; private set; } = null!;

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

    internal override void Attach(GameObject owner)
    {
        base.Attach(owner);
        Pose = owner.Transform;
    }

    private protected void MarkShapeChanged() => poseStale = true;

    /// <summary>Recomputes the world shape when the transform or the shape changed since the last time.</summary>
    internal void RefreshWorldShape()
    {
        var version = Pose.Version;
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

    /// <summary>Marks the collider moving or static; a collider that just became moving has no path yet.</summary>
    internal void SetBody(Body? body)
    {
        AttachedBody = body;
        Motion = Vector3.Zero;
        HasPreviousCenter = false;
    }

    /// <summary>Sets <see cref="WorldCenter"/>, <see cref="ShapeMin"/>, <see cref="ShapeMax"/> and the shape's own world data.</summary>
    private protected abstract void ComputeWorldShape();
}
