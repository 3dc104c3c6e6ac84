using System.Globalization;
using System.Text.Json;

namespace BallGame.Engine;

/// <summary>A parsed JSON value: null, bool, number, string, array or object (members in text order). Reading a
/// member that is absent throws KeyNotFoundException, so a reply handler ends at the step that needs it; a member
/// present as null reads as a value with IsNull set. Numbers keep their text and are read through it, and a
/// string holding a number reads as that number, since servers send numbers either way.</summary>
public sealed class JsonValue
{
    public static readonly JsonValue Null = new(JsonKind.Null);
    static readonly JsonDocumentOptions ParseOptions = new() { MaxDepth = 64 };
    readonly string? scalar;
    readonly bool boolean;
    readonly List<JsonValue>? elements;
    readonly List<KeyValuePair<string, JsonValue>>? members;
    readonly Dictionary<string, int>? memberIndex;

    JsonValue(JsonKind kind, string? scalar = null, bool boolean = false)
    {
        Kind = kind;
        this.scalar = scalar;
        this.boolean = boolean;
        if (kind == JsonKind.Array)
        {
            elements = new List<JsonValue>();
        }
        else if (kind == JsonKind.Object)
        {
            members = new List<KeyValuePair<string, JsonValue>>();
            memberIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        }
    }

    public JsonKind Kind { get; }

    public bool IsNull => Kind == JsonKind.Null;

    /// <summary>The number of elements of an array or members of an object.</summary>
    public int Count => Kind switch
    {
        JsonKind.Array => elements!.Count,
        JsonKind.Object => members!.Count,
        _ => throw new InvalidOperationException($"a JSON {Kind} has no elements"),
    };

    /// <summary>The member of that name; throws KeyNotFoundException when the object has none.</summary>
    public JsonValue this[string name]
    {
        get
        {
            if (Kind != JsonKind.Object)
            {
                throw new InvalidOperationException($"a JSON {Kind} has no member \"{name}\"");
            }
            return memberIndex!.TryGetValue(name, out var at)
                ? members![at].Value
                : throw new KeyNotFoundException($"JSON member \"{name}\" is absent");
        }
    }

    public JsonValue this[int index] => Kind == JsonKind.Array
        ? elements![index]
        : throw new InvalidOperationException($"a JSON {Kind} has no elements");

    /// <summary>The members of an object in text order.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonValue>> Members
        => members ?? throw new InvalidOperationException($"a JSON {Kind} has no members");

    public IReadOnlyList<JsonValue> Elements
        => elements ?? throw new InvalidOperationException($"a JSON {Kind} has no elements");

    internal string NumberText => scalar!;

    /// <summary>True when this is an object with that member, null or not.</summary>
    public bool Has(string name) => memberIndex?.ContainsKey(name) == true;

    public bool TryGet(string name, out JsonValue value)
    {
        if (memberIndex != null && memberIndex.TryGetValue(name, out var at))
        {
            value = members![at].Value;
            return true;
        }
        value = Null;
        return false;
    }

    public int AsInt() => int.TryParse(NumeralText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw NotA("an int");

    public long AsLong() => long.TryParse(NumeralText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw NotA("a long");

    public ulong AsULong() => ulong.TryParse(NumeralText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw NotA("an unsigned long");

    public double AsDouble() => double.TryParse(NumeralText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw NotA("a number");

    public float AsFloat() => float.TryParse(NumeralText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw NotA("a number");

    /// <summary>A string's value, a number's text or "true"/"false"; null for null.</summary>
    public string? AsString() => Kind switch
    {
        JsonKind.Null => null,
        JsonKind.String or JsonKind.Number => scalar,
        JsonKind.Bool => boolean ? "true" : "false",
        _ => throw NotA("a string"),
    };

    /// <summary>A JSON boolean, or a string "true"/"false" in any case.</summary>
    public bool AsBool() => Kind switch
    {
        JsonKind.Bool => boolean,
        JsonKind.String when bool.TryParse(scalar, out var v) => v,
        _ => throw NotA("a bool"),
    };

    string NumeralText() => Kind is JsonKind.Number or JsonKind.String ? scalar! : throw NotA("a number");

    FormatException NotA(string what) => new($"JSON {Kind} {(scalar == null ? "" : Quote(scalar))} is not {what}");

    static string Quote(string text) => text.Length <= 40 ? "\"" + text + "\"" : "\"" + text[..40] + "...\"";

    /// <summary>Parses JSON text; malformed text throws System.Text.Json.JsonException.</summary>
    public static JsonValue Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text, ParseOptions);
            return From(document.RootElement);
        }
        catch (InvalidOperationException e)
        {
            // A string that decodes to invalid UTF-16, such as a lone surrogate escape.
            throw new JsonException(e.Message, e);
        }
    }

    static JsonValue From(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var obj = NewObject();
                foreach (var property in element.EnumerateObject())
                {
                    obj.Set(property.Name, From(property.Value));
                }
                return obj;
            case JsonValueKind.Array:
                var array = NewArray();
                foreach (var item in element.EnumerateArray())
                {
                    array.Add(From(item));
                }
                return array;
            case JsonValueKind.String:
                return new JsonValue(JsonKind.String, element.GetString());
            case JsonValueKind.Number:
                return new JsonValue(JsonKind.Number, element.GetRawText());
            case JsonValueKind.True:
                return new JsonValue(JsonKind.Bool, boolean: true);
            case JsonValueKind.False:
                return new JsonValue(JsonKind.Bool, boolean: false);
            default:
                return Null;
        }
    }

    public static JsonValue NewObject() => new(JsonKind.Object);

    public static JsonValue NewArray() => new(JsonKind.Array);

    public static JsonValue From(string? value) => value == null ? Null : new JsonValue(JsonKind.String, value);

    public static JsonValue From(long value) => new(JsonKind.Number, value.ToString(CultureInfo.InvariantCulture));

    public static JsonValue From(double value)
        => double.IsFinite(value) ? new JsonValue(JsonKind.Number, JsonWriter.FormatDouble(value)) : Null;

    public static JsonValue From(bool value) => new(JsonKind.Bool, boolean: value);

    /// <summary>Sets a member of an object; a member set again keeps its place and takes the new value.</summary>
    public JsonValue Set(string name, JsonValue value)
    {
        if (Kind != JsonKind.Object)
        {
            throw new InvalidOperationException($"a JSON {Kind} has no members");
        }
        if (memberIndex!.TryGetValue(name, out var at))
        {
            members![at] = new KeyValuePair<string, JsonValue>(name, value);
        }
        else
        {
            memberIndex[name] = members!.Count;
            members.Add(new KeyValuePair<string, JsonValue>(name, value));
        }
        return this;
    }

    public JsonValue Add(JsonValue value)
    {
        if (Kind != JsonKind.Array)
        {
            throw new InvalidOperationException($"a JSON {Kind} has no elements");
        }
        elements!.Add(value);
        return this;
    }

    /// <summary>The value in the writer's compact form.</summary>
    public string ToJson() => Json.Serialize(this);

    public override string ToString() => ToJson();
}
