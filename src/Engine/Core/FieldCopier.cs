using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace BallGame.Engine;

/// <summary>Copies the authored fields of a component during cloning: public fields and fields marked
/// [SerializeField], not those marked [NonCloned]. Lists and arrays are copied afresh, engine objects inside the
/// cloned tree are remapped, and other references (materials, plain data) are shared.</summary>
internal static class FieldCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Plans = new();

    public static void Copy(Component original, Component clone, CloneMap map)
    {
        foreach (var field in PlanFor(original.GetType()))
        {
            field.SetValue(clone, CopyValue(field.GetValue(original), map));
        }
    }

    static FieldInfo[] PlanFor(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component); current = current.BaseType)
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
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return true;
        }
        // Dictionaries, sets, delegates and the like are live state, not authored data.
        return !typeof(IEnumerable).IsAssignableFrom(type) && !typeof(Delegate).IsAssignableFrom(type);
    }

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
                if (typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()))
                {
                    for (var i = 0; i < copy.Length; i++)
                    {
                        copy.SetValue(CopyValue(copy.GetValue(i), map), i);
                    }
                }
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var fresh = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    fresh.Add(item is EngineObject e ? map.Remap(e) : item);
                }
                return fresh;
            default:
                return value;
        }
    }
}
