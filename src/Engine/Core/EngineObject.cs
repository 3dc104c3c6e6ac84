namespace BallGame.Engine;

/// <summary>Base of everything that lives in a world: objects and their components.</summary>
public abstract class EngineObject
{
    static int nextInstanceId;

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref nextInstanceId);
    }

    /// <summary>Unique per process, also between worlds on different threads; increases with creation, so it also
    /// orders objects by age.</summary>
    public int InstanceId { get; }

    public abstract string Name { get; set; }

    /// <summary>True once the object was destroyed at the end of a tick (or immediately).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True for a live reference: not null and not destroyed.</summary>
    public static bool IsAlive(EngineObject? obj) => obj != null && !obj.IsDestroyed;

    /// <summary>Destroys the object or component at the end of this tick.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }
        World.Current.QueueDestroy(obj);
    }

    /// <summary>Destroys the object or component now; meant for builders and teardown, not for callbacks in flight.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }
        World.Current.DestroyNow(obj);
    }

    /// <summary>Clones a live object or template with its components; references inside the clone point into the clone.
    /// The clone is named after the original followed by "(Clone)".</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false)
        => ObjectCloner.Clone(original, parent, worldPositionStays);

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var clone = ObjectCloner.Clone(original, parent, false, activate: false);
        clone.Transform.SetPositionAndRotation(position, rotation);
        ObjectCloner.Activate(clone);
        return clone;
    }

    /// <summary>Clones the component's object and returns the matching component of the clone.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : Component
    {
        var root = original.GameObject;
        var clone = ObjectCloner.Clone(root, parent, worldPositionStays, activate: false, out var map);
        ObjectCloner.Activate(clone);
        return (T)map[original];
    }

    public override string ToString() => Name;
}
