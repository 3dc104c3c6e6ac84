using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace BallGame.Engine;

/// <summary>The members of a plain record as JSON sees them: its public instance fields, base-class fields first,
/// each class's in declaration order. Reflection does not promise that order, so fields are sorted by their
/// metadata token, which follows the source. Fields marked [JsonIgnore] and delegates are left out.</summary>
internal static class RecordFields
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var chain = new List<Type>();
        for (var c = t; c != null && c != typeof(object) && c != typeof(ValueType); c = c.BaseType)
        {
            chain.Add(c);
        }
        chain.Reverse();
        var fields = new List<FieldInfo>();
        foreach (var c in chain)
        {
            var declared = c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
            Array.Sort(declared, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in declared)
            {
                if (!field.IsDefined(typeof(JsonIgnoreAttribute)) && !typeof(Delegate).IsAssignableFrom(field.FieldType))
                {
                    fields.Add(field);
                }
            }
        }
        return fields.ToArray();
    });
}
