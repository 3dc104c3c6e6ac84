namespace BallGame.Engine;

/// <summary>A part of a game object. Behaviours, transforms, colliders, renderers and widgets are components.</summary>
public abstract class Component : EngineObject
{
    GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public World World => GameObject.World;

    internal virtual void Attach(GameObject owner) => gameObject = owner;

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public void SendMessage(string methodName, object? argument = null) => GameObject.SendMessage(methodName, argument);

    /// <summary>Copies authored state from the original during cloning. The default copies public fields and
    /// fields marked [SerializeField]; engine components add their own state on top.</summary>
    protected internal virtual void CopyFrom(Component original, CloneMap map) => FieldCopier.Copy(original, this, map);

    /// <summary>Called when the component is detached for good (destroyed with its object or alone).</summary>
    internal virtual void OnRemoved()
    {
    }
}
