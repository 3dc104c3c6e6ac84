namespace BallGame.Engine;

/// <summary>Clones an object tree: objects, components and their authored state, with references inside the tree
/// remapped. The clone wakes only once it is complete and placed.</summary>
internal static class ObjectCloner
{
    public const string CloneSuffix = "(Clone)";

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, bool activate = true)
    {
        var clone = Clone(original, parent, worldPositionStays, activate: false, out _);
        if (activate)
        {
            Activate(clone);
        }
        return clone;
    }

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, bool activate, out CloneMap map)
    {
        var world = World.Current;
        world.Lifecycle.HoldWakes();
        map = new CloneMap();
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
        foreach (var component in original.Components)
        {
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }
            var copy = (Component)Activator.CreateInstance(component.GetType())!;
            map.Add(component, copy);
            clone.AddComponentInstance(copy);
        }
        foreach (var child in original.Transform.Children)
        {
            var childClone = MakeTree(child.GameObject, world, map, clone.ActiveInHierarchy);
            world.RemoveRoot(childClone);
            transform.AdoptClonedChild(childClone.Transform);
        }
        return clone;
    }

    static void CopyComponents(GameObject original, CloneMap map)
    {
        foreach (var component in original.Components)
        {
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
