/*
 * Turns a value into JSON text by appending to one StringBuilder. WriteValue picks the form from
 * the value's runtime type; the dictionary, list and record methods call it back for their items,
 * passing the item's declared type and a depth one higher. A JsonValue tree is walked by WriteTree
 * instead, and some collections of numbers take a shorter path through AppendNumber. Since the
 * methods share the builder, text comes out in the order of the calls and is complete once the
 * outermost WriteValue returns.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;

namespace BallGame.Engine;

/// <summary>Writes values in the one fixed form the game's stored records and server requests use: no white space;
/// strings with \" \\ \b \f \n \r \t and \uXXXX (upper-case hex, one per UTF-16 unit) for everything else outside
/// printable ASCII, "/" plain, so the text is pure ASCII; integers plain; floats and doubles in their shortest
/// round-trip form with ".0" appended when that has neither "." nor "E" (7 → 7.0, 1e20 → 1E+20); non-finite
/// numbers as null, since JSON has no form for them; enums as their number; an engine object as {"instanceID":n}.</summary>
internal sealed class JsonWriter
{
    /// <summary>
    /// Depth 64 is still written and 65 throws. A record that reaches itself through a field
    /// therefore ends in a JsonException that can be caught, not in a stack overflow, which cannot.
    /// </summary>
    const int MaxDepth = 64;
    readonly StringBuilder text;
    /// <summary>
    /// Applies where a null sits in a place declared as string, such as a string field or an item
    /// of a List&lt;string&gt;. A null in a place declared as object stays null.
    /// </summary>
    readonly bool nullStringAsEmpty;

    /// <param name="into">Where the text goes: a builder the caller keeps, or a new one.</param>
    public JsonWriter(bool nullStringAsEmpty, StringBuilder? into = null)
    {
        this.nullStringAsEmpty = nullStringAsEmpty;
        text = into ?? new StringBuilder();
    }

    /// <summary>
    /// Returns the whole builder, so text the caller had put in it before this writer started comes
    /// first.
    /// </summary>
    public override string ToString() => text.ToString();

    /// <summary>
    /// The declared type matters for null alone, since a null carries no runtime type of its own;
    /// other values are matched by what they are. The specific cases must stay above the default,
    /// which would write a JsonValue or an EngineObject field by field.
    /// </summary>
    public void WriteValue(object? value, Type declared, int depth)
    {
        if (depth > MaxDepth)
        {
            throw new System.Text.Json.JsonException("records nest too deep (a cycle?)");
        }
        switch (value)
        {
            case null:
                text.Append(nullStringAsEmpty && declared == typeof(string) ? "\"\"" : "null");
                return;
            case string s:
                WriteString(text, s);
                return;
            case bool b:
                text.Append(b ? "true" : "false");
                return;
            case double d:
                AppendNumber(d);
                return;
            // A float is formatted as a float, not widened first: 0.1f gives 0.1, where the same
            // value as a double would give 0.10000000149011612.
            case float f:
                AppendNumber(f);
                return;
            case Enum e:
                text.Append(CultureInfo.InvariantCulture, $"{Convert.ToInt64(e, CultureInfo.InvariantCulture)}");
                return;
            // Kept apart from the other integers because Convert.ToInt64 throws for values above
            // long.MaxValue.
            case ulong u:
                text.Append(CultureInfo.InvariantCulture, $"{u}");
                return;
            case sbyte or byte or short or ushort or int or uint or long:
                text.Append(CultureInfo.InvariantCulture, $"{Convert.ToInt64(value, CultureInfo.InvariantCulture)}");
                return;
            case char c:
                WriteString(text, c.ToString());
                return;
            case JsonValue tree:
                WriteTree(tree);
                return;
            case EngineObject obj:
                text.Append("{\"instanceID\":").Append(obj.InstanceId.ToString(CultureInfo.InvariantCulture)).Append('}');
                return;
            case IDictionary dictionary:
                WriteDictionary(dictionary, depth);
                return;
            case IList list:
                WriteList(list, depth);
                return;
            default:
                WriteRecord(value, depth);
                return;
        }
    }

    void WriteDictionary(IDictionary dictionary, int depth)
    {
        // Gives the same text as the general path, for example {"7":3}. It needs no depth, as its
        // values cannot nest.
        if (dictionary is Dictionary<int, int> numbers)
        {
            WriteNumbers(numbers);
            return;
        }
        // Argument 1 is the value type, so a null in a Dictionary<string, string> can be written
        // as an empty string.
        var valueType = ElementType(dictionary.GetType(), 1);
        text.Append('{');
        var first = true;
        var entries = dictionary.GetEnumerator();
        while (entries.MoveNext())
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            WriteString(text, KeyText(entries.Key));
            text.Append(':');
            WriteValue(entries.Value, valueType, depth + 1);
        }
        text.Append('}');
    }

    /// <summary>A dictionary of numbers by number (the coin rates) without boxing each entry.</summary>
    void WriteNumbers(Dictionary<int, int> numbers)
    {
        text.Append('{');
        var first = true;
        foreach (var (key, value) in numbers)
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            text.Append(CultureInfo.InvariantCulture, $"\"{key}\":");
            AppendNumber(value);
        }
        text.Append('}');
    }

    /// <summary>
    /// JSON names are strings, so a number or enum key becomes its digits, which WriteDictionary
    /// then quotes. Other key types, such as float or bool, throw.
    /// </summary>
    static string KeyText(object key) => key switch
    {
        string s => s,
        Enum e => Convert.ToInt64(e, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        ulong u => u.ToString(CultureInfo.InvariantCulture),
        sbyte or byte or short or ushort or int or uint or long
            => Convert.ToInt64(key, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => throw new NotSupportedException($"dictionary keys of type {key.GetType().Name} have no JSON form"),
    };

    void WriteList(IList list, int depth)
    {
        switch (list)
        {
            case List<int> ints:
                WriteNumbers(ints);
                return;
            case List<double> doubles:
                WriteNumbers(doubles);
                return;
        }
        // An array is not a generic type, so its item type has to come from GetElementType;
        // ElementType would answer object and a null in a string[] would lose its declared type.
        var elementType = list.GetType().IsArray ? list.GetType().GetElementType()! : ElementType(list.GetType(), 0);
        text.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }
            WriteValue(list[i], elementType, depth + 1);
        }
        text.Append(']');
    }

    /// <summary>
    /// Looks at the collection's own type arguments, not those of a base class: a non-generic class
    /// derived from List&lt;string&gt; gives object.
    /// </summary>
    static Type ElementType(Type collection, int argument)
        => collection.IsGenericType ? collection.GetGenericArguments()[argument] : typeof(object);

    void WriteRecord(object record, int depth)
    {
        text.Append('{');
        var first = true;
        foreach (var field in RecordFields.Of(record.GetType()))
        {
            if (!first)
            {
                text.Append(',');
            }
            first = false;
            WriteString(text, field.Name);
            text.Append(':');
            // Passes the field's declared type, so a null string field follows nullStringAsEmpty
            // while other null fields are written as null.
            WriteValue(field.GetValue(record), field.FieldType, depth + 1);
        }
        text.Append('}');
    }

    /// <summary>
    /// A null in a tree is written as null whatever nullStringAsEmpty says, because the tree states
    /// its kinds itself.
    /// </summary>
    void WriteTree(JsonValue tree)
    {
        switch (tree.Kind)
        {
            case JsonKind.Null:
                text.Append("null");
                return;
            case JsonKind.Bool:
                text.Append(tree.AsBool() ? "true" : "false");
                return;
            case JsonKind.Number:
                // The number's text is copied unchanged, so a parsed 1.50 comes out as 1.50 and no
                // digits are lost to rounding.
                text.Append(tree.NumberText);
                return;
            case JsonKind.String:
                WriteString(text, tree.AsString()!);
                return;
            case JsonKind.Array:
                text.Append('[');
                for (var i = 0; i < tree.Count; i++)
                {
                    if (i > 0)
                    {
                        text.Append(',');
                    }
                    WriteTree(tree[i]);
                }
                text.Append(']');
                return;
            default:
                text.Append('{');
                var first = true;
                foreach (var (name, member) in tree.Members)
                {
                    if (!first)
                    {
                        text.Append(',');
                    }
                    first = false;
                    WriteString(text, name);
                    text.Append(':');
                    WriteTree(member);
                }
                text.Append('}');
                return;
        }
    }

    /// <summary>Appends a number as the records keep it, making no string: an integer plain, a float or double
    /// as <see cref="FormatDouble"/> gives it.</summary>
    void AppendNumber<T>(T value)
        where T : INumberBase<T>
    {
        if (!T.IsFinite(value))
        {
            text.Append("null");
            return;
        }
        // Long enough for the longest double, such as -1.7976931348623157E+308 with its 24
        // characters.
        Span<char> number = stackalloc char[32];
        value.TryFormat(number, out var length, default, CultureInfo.InvariantCulture);
        var written = number[..length];
        text.Append(written);
        // Restricts the added point to real types: the int 7 stays 7 while the double 7 becomes
        // 7.0.
        var real = typeof(T) == typeof(double) || typeof(T) == typeof(float);
        if (real && !written.Contains('.') && !written.Contains('E'))
        {
            text.Append(".0");
        }
    }

    /// <summary>A list of numbers, the stored records' usual kind, without boxing each element.</summary>
    void WriteNumbers<T>(List<T> numbers)
        where T : INumberBase<T>
    {
        text.Append('[');
        for (var i = 0; i < numbers.Count; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }
            AppendNumber(numbers[i]);
        }
        text.Append(']');
    }

    /// <summary>
    /// Must agree with AppendNumber for doubles: JsonValue.From keeps this string as a number's
    /// text and WriteTree copies it out, so a difference would give one value two forms.
    /// </summary>
    public static string FormatDouble(double value)
        => double.IsFinite(value) ? WithPoint(value.ToString(CultureInfo.InvariantCulture)) : "null";

    static string WithPoint(string number) => number.Contains('.') || number.Contains('E') ? number : number + ".0";

    /// <summary>
    /// The value must not be null; WriteValue deals with null before it gets here.
    /// </summary>
    public static void WriteString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"':
                    text.Append("\\\"");
                    break;
                case '\\':
                    text.Append("\\\\");
                    break;
                case '\b':
                    text.Append("\\b");
                    break;
                case '\f':
                    text.Append("\\f");
                    break;
                case '\n':
                    text.Append("\\n");
                    break;
                case '\r':
                    text.Append("\\r");
                    break;
                case '\t':
                    text.Append("\\t");
                    break;
                default:
                    if (c < 0x20 || c > 0x7E)
                    {
                        text.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
                    }
                    else
                    {
                        text.Append(c);
                    }
                    break;
            }
        }
        text.Append('"');
    }
}
