using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace BallGame.Engine;

/// <summary>Copies the authored fields of a component during cloning: public fields and fields marked
/// [SerializeField], not those marked [NonCloned]. Lists and arrays are copied afresh, engine objects inside the
/// cloned tree are remapped, and each plain authored record (a class of the game with a parameterless
/// constructor) is copied the same way, so a clone never shares a record with its template. Engine assets
/// (materials, sprites, textures, clips) and runtime types are shared.</summary>
internal static class FieldCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();
    static readonly ConcurrentDictionary<Type, bool> Records = new();
    static readonly Assembly EngineAssembly = typeof(EngineObject).Assembly;

    public static void Copy(Component original, Component clone, CloneMap map) => CopyFields(original, clone, map);

    static void CopyFields(object original, object clone, CloneMap map)
    {
        foreach (var field in PlanFor(original.GetType()))
        {
            field.SetValue(clone, CopyValue(field.GetValue(original), map));
        }
    }

    static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsInitOnly || field.IsDefined(typeof(NonClonedAttribute)))
                {
                    continue;
                }
                var authored = field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute));
                if (authored && IsCopyable(field.FieldType))
                {
                    fields.Add(field);
                }
            }
        }
        return fields.ToArray();
    });

    static bool IsCopyable(Type type)
    {
        if (type.IsValueType || type == typeof(string) || typeof(EngineObject).IsAssignableFrom(type) || type.IsArray)
        {
            return true;
        }
        if (IsList(type))
        {
            return true;
        }
        // Dictionaries, sets, delegates and the like are live state, not authored data.
        return !typeof(IEnumerable).IsAssignableFrom(type) && !typeof(Delegate).IsAssignableFrom(type);
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>A plain authored record: a class of the game, not of the engine or the runtime, that is no engine
    /// object, collection or delegate and can be made empty.</summary>
    static bool IsRecord(Type type) => Records.GetOrAdd(type, static t =>
        t.IsClass
        && !t.IsArray
        && t.Assembly != EngineAssembly
        && t.Assembly != typeof(object).Assembly
        && !IsRuntimeNamespace(t.Namespace)
        && !typeof(EngineObject).IsAssignableFrom(t)
        && !typeof(IEnumerable).IsAssignableFrom(t)
        && !typeof(Delegate).IsAssignableFrom(t)
        && t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null);

    static bool IsRuntimeNamespace(string? ns)
        => ns != null && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal) || ns.StartsWith("Microsoft.", StringComparison.Ordinal));

    static object? CopyValue(object? value, CloneMap map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject engineObject:
                return map.Remap(engineObject);
            case Array array:
                var copy = (Array)array.Clone();
                if (!HoldsPlainValues(array.GetType().GetElementType()!))
                {
                    for (var i = 0; i < copy.Length; i++)
                    {
                        copy.SetValue(CopyValue(copy.GetValue(i), map), i);
                    }
                }
                return copy;
            case IList list when IsList(value.GetType()):
                var fresh = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                var plain = HoldsPlainValues(value.GetType().GetGenericArguments()[0]);
                foreach (var item in list)
                {
                    fresh.Add(plain ? item : CopyValue(item, map));
                }
                return fresh;
            default:
                return IsRecord(value.GetType()) ? CopyRecord(value, map) : value;
        }
    }

    static bool HoldsPlainValues(Type element) => element.IsValueType || element == typeof(string);

    /// <summary>One copy per record per clone: two fields holding the same record in the template hold the same
    /// copy in the clone, and a record that refers back to itself is copied once.</summary>
    static object CopyRecord(object record, CloneMap map)
    {
        if (map.TryGetRecord(record, out var known))
        {
            return known;
        }
        var copy = Activator.CreateInstance(record.GetType(), nonPublic: true)!;
        map.AddRecord(record, copy);
        CopyFields(record, copy, map);
        return copy;
    }
}
