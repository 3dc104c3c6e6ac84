using BallGame.Engine;

namespace Veskaro.Comp;

/// <summary>Scene-wide behaviours by name, each on its own object, made on first use; each world keeps its own.</summary>
public static class Singletons
{
    static ByName m_singletons => World.Current.Instances.GetOrAdd(() => new ByName());

    /// <summary>The behaviour registered under the name; a new object of that name carrying a new T when there is
    /// none, when its object was destroyed, or when it belongs to an earlier world. Null when the registered
    /// behaviour is not a T.</summary>
    public static T? Get<T>(string name) where T : BaseBehavior
    {
        if (!m_singletons.TryGetValue(name, out var registered) || !IsUsable(registered))
        {
            var holder = new GameObject(name);
            registered = (BaseBehavior)holder.AddComponent(typeof(T));
            m_singletons[name] = registered;
        }
        return registered as T;
    }

    public static void Destroy(string name)
    {
        if (m_singletons.TryGetValue(name, out var registered) && IsUsable(registered))
        {
            m_singletons.Remove(name);
            EngineObject.DestroyImmediate(registered.GameObject);
        }
    }

    /// <summary>Destroys every registered object of the current world and forgets the rest.</summary>
    public static void Clear()
    {
        foreach (var name in m_singletons.Keys.ToArray())
        {
            Destroy(name);
        }
        m_singletons.Clear();
    }

    static bool IsUsable(BaseBehavior behaviour)
        => EngineObject.IsAlive(behaviour) && World.HasCurrent && behaviour.World == World.Current;

    sealed class ByName() : Dictionary<string, BaseBehavior>(StringComparer.Ordinal);
}
