namespace BallGame.Engine;

/// <summary>Marks the colliders on its object as moving. Contacts are only sought for pairs with at least one
/// moving side, so two static triggers never report each other. A moving collider is tested along the path its
/// centre travelled since the previous step, so a fast object does not skip a thin trigger.</summary>
public sealed class Body : Component
{
    float maxSweepDistance = 3f;

    /// <summary>A step's motion longer than this is taken as a jump to a new place (a respawn, a pool reuse) and is
    /// not swept, so the object does not touch everything between its old and new place.</summary>
    public float MaxSweepDistance
    {
        get => maxSweepDistance;
        set => maxSweepDistance = MathF.Max(0f, value);
    }

    internal override void Attach(GameObject owner)
    {
        base.Attach(owner);
        MarkColliders(this);
    }

    internal override void OnRemoved() => MarkColliders(null);

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        maxSweepDistance = ((Body)original).maxSweepDistance;
    }

    void MarkColliders(Body? body)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider)
            {
                collider.SetBody(body);
            }
        }
    }
}
