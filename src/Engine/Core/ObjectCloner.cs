namespace BallGame.Engine;

/// <summary>Clones an object tree: objects, components and their authored state, with references inside the tree
/// remapped. The clone wakes only once it is complete and placed.</summary>
internal static class ObjectCloner
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>The map of a clone whose caller does not see it, used again: a pool's new unit or a template's
    /// clone would otherwise make a map the size of its tree each time.</summary>
    [ThreadStatic]
    static CloneMap? spareMap;

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, bool activate = true)
    {
        var map = spareMap ?? new CloneMap();
        spareMap = null;
        GameObject clone;
        try
        {
            clone = Clone(original, parent, worldPositionStays, activate: false, map);
        }
        finally
        {
            map.Clear();
            spareMap = map;
        }
        if (activate)
        {
            Activate(clone);
        }
        return clone;
    }

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, bool activate, out CloneMap map)
    {
        map = new CloneMap();
        return Clone(original, parent, worldPositionStays, activate, map);
    }

    static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, bool activate, CloneMap map)
    {
        var world = World.Current;
        world.Lifecycle.HoldWakes();
        GameObject? root = null;
        try
        {
            root = MakeTree(original, world, map, parentActive: true);
            root.Name = original.Name + CloneSuffix;
            CopyComponents(original, map);
            if (parent != null)
            {
                if (worldPositionStays)
                {
                    root.Transform.SetPositionAndRotation(original.Transform.Position, original.Transform.Rotation);
                }
                root.Transform.SetParent(parent, worldPositionStays);
            }
            else if (original.Transform.Parent != null)
            {
                root.Transform.SetPositionAndRotation(original.Transform.Position, original.Transform.Rotation);
            }
        }
        catch
        {
            // A half-built clone is thrown away, and the hold is given back so later objects still wake.
            if (root != null)
            {
                world.DestroyNow(root);
            }
            world.Lifecycle.ReleaseWakes();
            throw;
        }
        world.Lifecycle.RefreshActive(root);
        if (activate)
        {
            Activate(root);
        }
        return root;
    }

    /// <summary>Ends the hold that cloning took, waking the clone's behaviours if it is shown.</summary>
    public static void Activate(GameObject clone) => clone.World.Lifecycle.ReleaseWakes();

    static GameObject MakeTree(GameObject original, World world, CloneMap map, bool parentActive)
    {
        var transform = (Transform)Activator.CreateInstance(original.Transform.GetType())!;
        var clone = new GameObject(original.Name, transform, world, original.ActiveSelf)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            // Below an inactive node nothing is shown, whatever its own flag says; the refresh after placing
            // the root skips unchanged inactive branches, so this must be right from the start.
            ActiveInHierarchy = parentActive && original.ActiveSelf,
        };
        map.Add(original, clone);
        map.Add(original.Transform, transform);
        // Indexed: a foreach over the read-only list would box its enumerator for every object cloned.
        var components = original.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }
            var copy = (Component)Activator.CreateInstance(component.GetType())!;
            map.Add(component, copy);
            clone.AddComponentInstance(copy);
        }
        var children = original.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var childClone = MakeTree(children[i].GameObject, world, map, clone.ActiveInHierarchy);
            world.RemoveRoot(childClone);
            transform.AdoptClonedChild(childClone.Transform);
        }
        return clone;
    }

    static void CopyComponents(GameObject original, CloneMap map)
    {
        var components = original.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            var copy = (Component)map[component];
            copy.CopyFrom(component, map);
        }
        foreach (var child in original.Transform.Children)
        {
            CopyComponents(child.GameObject, map);
        }
    }
}
