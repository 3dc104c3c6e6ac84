/*
 * Json.Deserialize enters at Read and Json.Populate at Populate, and the two recurse through each
 * other: Populate reads each field's value with Read, and ReadValue picks a conversion by the
 * target type, calling Populate again for a nested record. Elements of lists, arrays and
 * dictionaries go straight back to ReadValue. The where argument carries the name that error
 * messages begin with.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace BallGame.Engine;

/// <summary>Turns a parsed tree into typed values. A record's members are matched to its fields by name; missing
/// members keep the field's value, unknown ones are ignored; a nested record, list or dictionary that is present
/// is read into a new one, so its own missing members take its type's defaults. Null leaves a value-type field as it is and sets a
/// reference field to null. Engine object references do not survive a restart and read as null. A value that
/// does not fit its field throws JsonException.</summary>
internal static class JsonReader
{
    /// <summary>
    /// Fields are set one at a time, so a throw midway leaves the earlier ones changed. A struct
    /// target must come boxed, as MakeRecord gives it, for the caller to see the changes.
    /// </summary>
    public static void Populate(JsonValue tree, object target)
    {
        if (tree.Kind != JsonKind.Object)
        {
            throw new JsonException($"a {target.GetType().Name} needs a JSON object, not {tree.Kind}");
        }
        foreach (var field in RecordFields.Of(target.GetType()))
        {
            if (!tree.TryGet(field.Name, out var member))
            {
                continue;
            }
            // ReadValue would turn this null into the type's default, so an int field initialised
            // to 5 would become 0; skipping keeps the 5. A nullable field goes on and is set to
            // null.
            if (member.IsNull && field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) == null)
            {
                continue;
            }
            field.SetValue(target, Read(member, field.FieldType, field.Name));
        }
    }

    /// <summary>
    /// Gives conversion failures the field's name. JsonException is not in the filter, so an error
    /// from a nested field passes through with the innermost name only.
    /// </summary>
    public static object? Read(JsonValue value, Type type, string where)
    {
        try
        {
            return ReadValue(value, type, where);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or OverflowException)
        {
            throw new JsonException($"{where}: {e.Message}", e);
        }
    }

    static object? ReadValue(JsonValue value, Type type, string where)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (value.IsNull)
        {
            // Reached with a non-nullable value type for elements and dictionary values, since
            // Populate skips such fields: a null in a List of int becomes 0.
            return type.IsValueType && underlying == null ? Activator.CreateInstance(type) : null;
        }
        type = underlying ?? type;
        if (type == typeof(string))
        {
            return value.AsString();
        }
        if (type == typeof(JsonValue))
        {
            return value;
        }
        if (type == typeof(bool))
        {
            return value.AsBool();
        }
        if (type == typeof(int))
        {
            return value.AsInt();
        }
        if (type == typeof(long))
        {
            return value.AsLong();
        }
        if (type == typeof(ulong))
        {
            return value.AsULong();
        }
        if (type == typeof(float))
        {
            return value.AsFloat();
        }
        if (type == typeof(double))
        {
            return value.AsDouble();
        }
        if (type.IsEnum)
        {
            // Enums are read from their number, not their name, and the number need not be a
            // declared member.
            return Enum.ToObject(type, value.AsLong());
        }
        if (type.IsPrimitive)
        {
            // Takes the remaining primitives, such as byte and short. ChangeType checks the range,
            // so 300 for a byte throws OverflowException, which Read turns into JsonException.
            return Convert.ChangeType(value.AsLong(), type, CultureInfo.InvariantCulture);
        }
        // This must come before the record fallback, which would otherwise try to construct an
        // engine object.
        if (typeof(EngineObject).IsAssignableFrom(type))
        {
            return null;
        }
        if (type.IsArray)
        {
            var elementType = type.GetElementType()!;
            var array = Array.CreateInstance(elementType, Expect(value, JsonKind.Array, where).Count);
            for (var i = 0; i < array.Length; i++)
            {
                array.SetValue(ReadValue(value[i], elementType, where), i);
            }
            return array;
        }
        // Only List itself matches; a class derived from it falls through to the record path.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var elementType = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var element in Expect(value, JsonKind.Array, where).Elements)
            {
                list.Add(ReadValue(element, elementType, where));
            }
            return list;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var arguments = type.GetGenericArguments();
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (name, member) in Expect(value, JsonKind.Object, where).Members)
            {
                // Assigning instead of adding lets different texts name the same key: "1" and "01"
                // are both the int 1, and the later value replaces the earlier.
                dictionary[ReadKey(name, arguments[0])] = ReadValue(member, arguments[1], where);
            }
            return dictionary;
        }
        var record = MakeRecord(type);
        Populate(value, record);
        return record;
    }

    /// <summary>
    /// Called before a value is walked, so that a wrong kind is reported with the field's name and
    /// both kinds.
    /// </summary>
    static JsonValue Expect(JsonValue value, JsonKind kind, string where)
        => value.Kind == kind ? value : throw new JsonException($"{where}: expected a JSON {kind}, found {value.Kind}");

    static object ReadKey(string name, Type keyType)
    {
        if (keyType == typeof(string))
        {
            return name;
        }
        if (keyType.IsEnum)
        {
            return Enum.ToObject(keyType, long.Parse(name, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        // Decimal holds the whole range of both long and ulong, so one parse serves the integer
        // key types; ChangeType then throws if the number does not fit the key.
        return Convert.ChangeType(
            decimal.Parse(name, NumberStyles.Integer, CultureInfo.InvariantCulture), keyType, CultureInfo.InvariantCulture);
    }

    static object MakeRecord(Type type)
    {
        // A struct without a declared parameterless constructor has none for GetConstructor to
        // find, so Activator makes it.
        if (type.IsValueType)
        {
            return Activator.CreateInstance(type)!;
        }
        // Non-public constructors count too, so a record can keep its own private.
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor != null
            ? constructor.Invoke(null)
            : throw new JsonException($"{type.Name} has no parameterless constructor to read into");
    }
}
