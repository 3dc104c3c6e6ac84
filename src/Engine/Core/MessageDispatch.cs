using System.Collections.Concurrent;
using System.Reflection;

namespace BallGame.Engine;

/// <summary>Calls a method by name on the behaviours of an object: the native bridge's answers and delayed calls.</summary>
internal static class MessageDispatch
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static MethodInfo? Find(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name == key.Item2 && method.GetParameters().Length <= 1)
                {
                    return method;
                }
            }
        }
        return null;
    });

    public static bool Send(GameObject target, string methodName, object? argument, bool required)
    {
        var delivered = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is not Behaviour behaviour || behaviour.IsDestroyed)
            {
                continue;
            }
            var method = Find(behaviour.GetType(), methodName);
            if (method == null)
            {
                continue;
            }
            delivered = true;
            Call(behaviour, method, argument);
        }
        if (!delivered && required)
        {
            Log.Warn($"no receiver for {methodName} on {target.Name}");
        }
        return delivered;
    }

    public static void Call(Behaviour behaviour, MethodInfo method, object? argument)
    {
        try
        {
            var parameters = method.GetParameters();
            method.Invoke(behaviour, parameters.Length == 0 ? null : new[] { argument });
        }
        catch (TargetInvocationException e)
        {
            Callbacks.Report(behaviour, method.Name, e.InnerException ?? e);
        }
        catch (ArgumentException e)
        {
            Callbacks.Report(behaviour, method.Name, e);
        }
    }
}
