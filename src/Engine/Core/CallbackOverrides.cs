/*
 * Finds by reflection whether a behaviour class has its own Update and LateUpdate, remembering the
 * answer per type because every Behaviour constructor asks for it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace BallGame.Engine;

/// <summary>Which per-frame callbacks a behaviour class overrides, so the frame skips the empty ones.</summary>
internal static class CallbackOverrides
{
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Cache = new();

    public static (bool Update, bool LateUpdate) Of(Type type) => Cache.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Behaviour.Update)), Overrides(t, nameof(Behaviour.LateUpdate))));

    static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // Without an override the lookup lands on Behaviour's empty method; an override in any
        // class between changes DeclaringType.
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
