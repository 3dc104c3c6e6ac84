using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;

namespace BallGame.Engine;

/// <summary>Calls a method by name on the behaviours of an object: the native bridge's answers and delayed calls.</summary>
internal static class MessageDispatch
{
    static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Methods = new();

    /// <summary>Whether each method found takes its argument: reflection copies the parameters on every ask.</summary>
    static readonly ConcurrentDictionary<MethodInfo, bool> TakesArgument = new();

    /// <summary>The method of that name taking at most one parameter; where a class has both forms, a call with an
    /// argument takes the one-parameter form and a call without takes the other.</summary>
    public static MethodInfo? Find(Type type, string name, bool withArgument = false) => Methods.GetOrAdd((type, name, withArgument), static key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo? other = null;
        for (var t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name != key.Item2 || method.GetParameters().Length > 1)
                {
                    continue;
                }
                if (method.GetParameters().Length == (key.Item3 ? 1 : 0))
                {
                    return method;
                }
                other ??= method;
            }
        }
        return other;
    });

    public static bool Send(GameObject target, string methodName, object? argument, bool required)
    {
        var delivered = false;
        // The receivers are taken as the object stands, so a receiver that adds or removes components cannot
        // disturb the walk; the snapshot is rented, as clip events send every few frames.
        var components = target.Components;
        var count = components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                snapshot[i] = components[i];
            }
            for (var i = 0; i < count; i++)
            {
                if (snapshot[i] is not Behaviour behaviour || behaviour.IsDestroyed)
                {
                    continue;
                }
                var method = Find(behaviour.GetType(), methodName, argument != null);
                if (method == null)
                {
                    continue;
                }
                delivered = true;
                Call(behaviour, method, argument);
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            ArrayPool<Component>.Shared.Return(snapshot);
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
            var takesArgument = TakesArgument.GetOrAdd(method, static m => m.GetParameters().Length == 1);
            method.Invoke(behaviour, takesArgument ? new[] { argument } : null);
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
