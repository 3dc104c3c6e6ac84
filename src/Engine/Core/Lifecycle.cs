namespace BallGame.Engine;

/// <summary>Runs the behaviour callbacks that activation, enabling, adding and destroying cause, and keeps the
/// lists the frame iterates. Shown and hidden fire at once and only when the state really changes.</summary>
internal sealed class Lifecycle
{
    readonly World world;
    readonly List<Behaviour> behaviours = new();
    readonly List<Behaviour> pendingStart = new();
    readonly List<Behaviour> heldWakes = new();
    readonly Stack<List<GameObject>> spareLists = new();
    int holdDepth;
    bool needsCompaction;

    public Lifecycle(World world)
    {
        this.world = world;
    }

    /// <summary>Behaviours in creation order, destroyed ones removed at the end of each tick.</summary>
    public List<Behaviour> Behaviours => behaviours;

    /// <summary>Wakes nothing new until the matching release; then wakes what was added, by execution order.</summary>
    public void HoldWakes() => holdDepth++;

    public void ReleaseWakes()
    {
        if (--holdDepth > 0)
        {
            return;
        }
        if (heldWakes.Count == 0)
        {
            return;
        }
        var batch = heldWakes.ToArray();
        heldWakes.Clear();
        Array.Sort(batch, static (a, b) =>
        {
            var order = ExecutionOrders.Of(a.GetType()).CompareTo(ExecutionOrders.Of(b.GetType()));
            return order != 0 ? order : a.InstanceId.CompareTo(b.InstanceId);
        });
        foreach (var behaviour in batch)
        {
            if (!behaviour.IsDestroyed && !behaviour.Awakened && behaviour.GameObject.ActiveInHierarchy)
            {
                Wake(behaviour);
            }
        }
    }

    public void ComponentAdded(Component component)
    {
        if (component is not Behaviour behaviour)
        {
            return;
        }
        behaviours.Add(behaviour);
        if (holdDepth > 0)
        {
            heldWakes.Add(behaviour);
            return;
        }
        if (behaviour.GameObject.ActiveInHierarchy)
        {
            Wake(behaviour);
        }
    }

    void Wake(Behaviour behaviour)
    {
        behaviour.Awakened = true;
        Callbacks.Awake(behaviour);
        if (behaviour.Enabled && !behaviour.IsDestroyed && behaviour.GameObject.ActiveInHierarchy)
        {
            CallEnable(behaviour);
        }
    }

    void CallEnable(Behaviour behaviour)
    {
        if (behaviour.EnabledCalled)
        {
            return;
        }
        behaviour.EnabledCalled = true;
        if (!behaviour.Started && !behaviour.PendingStart)
        {
            behaviour.PendingStart = true;
            pendingStart.Add(behaviour);
        }
        Callbacks.OnEnable(behaviour);
    }

    void CallDisable(Behaviour behaviour)
    {
        if (!behaviour.EnabledCalled)
        {
            return;
        }
        behaviour.EnabledCalled = false;
        Callbacks.OnDisable(behaviour);
    }

    public void EnabledChanged(Behaviour behaviour)
    {
        if (!behaviour.GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (behaviour.Enabled)
        {
            CallEnable(behaviour);
        }
        else
        {
            CallDisable(behaviour);
        }
    }

    /// <summary>Recomputes active-in-hierarchy below the object and fires shown and hidden for what changed.</summary>
    public void RefreshActive(GameObject root)
    {
        var changed = spareLists.Count > 0 ? spareLists.Pop() : new List<GameObject>();
        var parent = root.Transform.Parent;
        var parentActive = parent == null || parent.GameObject.ActiveInHierarchy;
        CollectChanges(root, parentActive, changed);
        foreach (var obj in changed)
        {
            if (obj.IsDestroyed)
            {
                continue;
            }
            var active = obj.ActiveInHierarchy;
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (obj.ActiveInHierarchy != active)
                {
                    break;
                }
                if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed)
                {
                    continue;
                }
                if (active)
                {
                    if (!behaviour.Awakened)
                    {
                        if (holdDepth == 0)
                        {
                            Wake(behaviour);
                        }
                        else
                        {
                            // It may have been added outside the hold; the release skips ones already awake.
                            heldWakes.Add(behaviour);
                        }
                    }
                    else if (behaviour.Enabled)
                    {
                        CallEnable(behaviour);
                    }
                }
                else if (behaviour.Awakened)
                {
                    CallDisable(behaviour);
                    if (behaviour.RoutineCount > 0)
                    {
                        world.Routines.StopAll(behaviour);
                    }
                }
                if (i >= components.Count || components[i] != behaviour)
                {
                    // A callback removed components: carry on after this one, or where it stood if it went.
                    var at = obj.IndexOfComponent(behaviour);
                    i = at >= 0 ? at : i - 1;
                }
            }
        }
        changed.Clear();
        spareLists.Push(changed);
    }

    static void CollectChanges(GameObject obj, bool parentActive, List<GameObject> changed)
    {
        var active = parentActive && obj.ActiveSelf && !obj.IsDestroyed && !obj.Destroying;
        if (active != obj.ActiveInHierarchy)
        {
            obj.ActiveInHierarchy = active;
            changed.Add(obj);
        }
        else if (!active)
        {
            // Nothing below an inactive node that stays inactive can change.
            return;
        }
        // By index: walking the read-only list by foreach would box an enumerator for every node shown or hidden.
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            CollectChanges(transform.GetChild(i).GameObject, active, changed);
        }
    }

    /// <summary>Calls Start on behaviours shown for the first time, including ones made by those Starts.</summary>
    public void RunStarts()
    {
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var behaviour = pendingStart[i];
            behaviour.PendingStart = false;
            if (behaviour.Started || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }
            behaviour.Started = true;
            Callbacks.Start(behaviour);
        }
        pendingStart.Clear();
    }

    public void RunUpdates()
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.Started && behaviour.HasUpdate && behaviour.IsActiveAndEnabled)
            {
                Callbacks.Update(behaviour);
            }
        }
    }

    public void RunLateUpdates()
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.Started && behaviour.HasLateUpdate && behaviour.IsActiveAndEnabled)
            {
                Callbacks.LateUpdate(behaviour);
            }
        }
    }

    /// <summary>Hides the tree, calls OnDestroy on it children first, then marks it destroyed. The tree is taken
    /// as it stands when the destroy begins, so callbacks that destroy, move or add to it cannot disturb the walk;
    /// a destroy asked again from inside the teardown does nothing.</summary>
    public void DestroyObject(GameObject obj)
    {
        if (obj.IsDestroyed || obj.Destroying)
        {
            return;
        }
        var doomed = spareLists.Count > 0 ? spareLists.Pop() : new List<GameObject>();
        CollectForDestroy(obj, doomed);
        RefreshActive(obj);
        foreach (var gameObject in doomed)
        {
            var components = gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Behaviour behaviour && behaviour.Awakened && !behaviour.IsDestroyed)
                {
                    Callbacks.OnDestroy(behaviour);
                }
            }
        }
        foreach (var gameObject in doomed)
        {
            MarkDestroyed(gameObject);
        }
        foreach (var gameObject in doomed)
        {
            // Detach from whatever live parent it has now (a callback may have moved it); inside the doomed tree
            // the links stay.
            var parent = gameObject.Transform.Parent;
            if (parent == null)
            {
                world.RemoveRoot(gameObject);
            }
            else if (!parent.GameObject.Destroying)
            {
                gameObject.Transform.DetachFromParentForDestroy();
            }
        }
        doomed.Clear();
        spareLists.Push(doomed);
        needsCompaction = true;
    }

    static void CollectForDestroy(GameObject obj, List<GameObject> doomed)
    {
        obj.Destroying = true;
        foreach (var child in obj.Transform.Children)
        {
            CollectForDestroy(child.GameObject, doomed);
        }
        doomed.Add(obj);
    }

    static void MarkDestroyed(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsDestroyed)
            {
                component.OnRemoved();
                component.IsDestroyed = true;
            }
        }
        obj.IsDestroyed = true;
    }

    public void DestroyComponent(Component component)
    {
        if (component.IsDestroyed || component.GameObject.Destroying)
        {
            // A component of an object being torn down goes with it.
            return;
        }
        if (component is Transform)
        {
            throw new InvalidOperationException("destroy the object, not its transform");
        }
        if (component is Behaviour behaviour)
        {
            if (behaviour.Awakened)
            {
                CallDisable(behaviour);
                Callbacks.OnDestroy(behaviour);
            }
            if (behaviour.RoutineCount > 0)
            {
                world.Routines.StopAll(behaviour);
            }
            needsCompaction = true;
        }
        component.OnRemoved();
        component.IsDestroyed = true;
        component.GameObject.RemoveComponentInstance(component);
    }

    /// <summary>Sends an application event to every awake behaviour on an active object.</summary>
    public void Broadcast(Action<Behaviour> call)
    {
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour.Awakened && behaviour.IsActiveAndEnabled)
            {
                call(behaviour);
            }
        }
    }

    public void Compact()
    {
        if (!needsCompaction)
        {
            return;
        }
        needsCompaction = false;
        behaviours.RemoveAll(static b => b.IsDestroyed);
    }
}
