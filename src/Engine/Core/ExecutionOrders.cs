/*
 * Reads a class's order from its own or an inherited attribute, 0 without one, cached per type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace BallGame.Engine;

internal static class ExecutionOrders
{
    static readonly ConcurrentDictionary<Type, int> Cache = new();

    public static int Of(Type type)
        => Cache.GetOrAdd(type, static t => t.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0);
}
