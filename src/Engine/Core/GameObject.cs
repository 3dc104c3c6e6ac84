namespace BallGame.Engine;

/// <summary>A node of the scene: a name, tag, layer, an active flag and its components, the first being its transform.</summary>
public sealed class GameObject : EngineObject
{
    readonly List<Component> components = new();
    int layer;
    string name;

    /// <summary>Makes an active root object with a plain transform in the current world.</summary>
    public GameObject(string name = "GameObject")
        : this(name, new Transform())
    {
    }

    /// <summary>Makes an active root object whose transform is the given one (a rect transform for UI).</summary>
    public GameObject(string name, Transform transform)
        : this(name, transform, World.Current, activeSelf: true)
    {
    }

    internal GameObject(string name, Transform transform, World world, bool activeSelf)
    {
        this.name = name;
        World = world;
        ActiveSelf = activeSelf;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        world.AddRoot(this);
        ActiveInHierarchy = activeSelf;
    }

    public override string Name
    {
        get => name;
        set => name = value;
    }

    public World World { get; }

    public Transform Transform { get; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value < 0 || value > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), "layers are 0 to 31");
            }
            layer = value;
        }
    }

    /// <summary>The scene the object belongs to; set from its root when it is parented.</summary>
    public string SceneName { get; internal set; } = "";

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>Set while the object is being torn down, so it reads as inactive to its own callbacks.</summary>
    internal bool Destroying { get; set; }

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (ActiveSelf == value || IsDestroyed)
        {
            return;
        }
        ActiveSelf = value;
        World.Lifecycle.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponentInstance(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        var component = (Component)(Activator.CreateInstance(type)
            ?? throw new ArgumentException($"cannot make a {type.Name}", nameof(type)));
        AddComponentInstance(component);
        return component;
    }

    internal void AddComponentInstance(Component component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("an object has exactly one transform");
        }
        component.Attach(this);
        components.Add(component);
        World.Lifecycle.ComponentAdded(component);
    }

    internal void RemoveComponentInstance(Component component) => components.Remove(component);

    internal int IndexOfComponent(Component component) => components.IndexOf(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
            {
                return component;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Self first, then children depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        GetComponents(list);
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(list, includeInactive);
        }
    }

    /// <summary>Self first, then the parent, the grandparent and so on.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Calls the named method on every behaviour of this object that has it, with or without the argument.</summary>
    public void SendMessage(string methodName, object? argument = null)
        => MessageDispatch.Send(this, methodName, argument, required: false);

    /// <summary>An active object by name, or by a path from a root ("Canvas/Panel/Title").</summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => World.Current.FindWithTag(tag);

    /// <summary>Keeps a root object alive across scene activation.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.Transform.Root.GameObject.SceneName = SceneNames.Persistent;
}
