namespace BallGame.Engine;

/// <summary>Delivers pointer events: to the nearest object up the hierarchy with a live handler of the kind, and
/// there to every such handler, in component order.</summary>
internal static class UiEvents
{
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            if (HasHandler<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }
        return null;
    }

    public static bool HasHandler<T>(GameObject target) where T : class
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return false;
        }
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && IsLive(components[i]))
            {
                return true;
            }
        }
        return false;
    }

    public static void Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (component is T handler && IsLive(component))
            {
                try
                {
                    call(handler, data);
                }
                catch (Exception e)
                {
                    Callbacks.Report(component, typeof(T).Name, e);
                }
            }
        }
    }

    /// <summary>Finds the handler up the hierarchy from the start and runs it; returns the object that handled.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    static bool IsLive(Component component)
        => !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}
