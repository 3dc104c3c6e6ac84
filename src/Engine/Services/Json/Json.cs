using System.Text;
using System.Text.Json;

namespace BallGame.Engine;

/// <summary>Reads and writes the game's JSON: plain records by their public fields (base class first, declaration
/// order, names as they are), lists and arrays, dictionaries keyed by strings or integers (keys written as
/// strings), and value trees. The written form is fixed; see JsonWriter. Malformed text and values that do not
/// fit their field throw System.Text.Json.JsonException.</summary>
public static class Json
{
    /// <summary>The value's JSON text. With nullStringAsEmpty, a string field or element that is null is
    /// written as "" (the stored records' form); otherwise as null (the server requests' form).</summary>
    public static string Serialize(object? value, bool nullStringAsEmpty = false)
    {
        var writer = new JsonWriter(nullStringAsEmpty);
        writer.WriteValue(value, value?.GetType() ?? typeof(object), 0);
        return writer.ToString();
    }

    /// <summary>Appends the text <see cref="Serialize(object?, bool)"/> gives to a builder the caller keeps.</summary>
    public static void Serialize(object? value, StringBuilder into, bool nullStringAsEmpty = false)
        => new JsonWriter(nullStringAsEmpty, into).WriteValue(value, value?.GetType() ?? typeof(object), 0);

    /// <summary>A new T filled from the text: members missing from the text keep T's defaults, unknown ones are
    /// ignored. T may also be a list, array or dictionary. The text "null" gives a new T.</summary>
    public static T Deserialize<T>(string text)
        where T : new()
    {
        var tree = JsonValue.Parse(text);
        return tree.IsNull ? new T() : (T)JsonReader.Read(tree, typeof(T), typeof(T).Name)!;
    }

    /// <summary>Fills the target's fields from the members of a JSON object; the rest keep their values.</summary>
    public static void Populate(string text, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tree = JsonValue.Parse(text);
        try
        {
            JsonReader.Populate(tree, target);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or OverflowException)
        {
            throw new JsonException(e.Message, e);
        }
    }
}
