using System.Text;
using System.Text.Json;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.platform;

/// <summary>Checks on what the server sends before the game keeps it, and the short form of a reply for logs.</summary>
public static class ServerValues
{
    public const int MaxLoggedChars = 200;
    public const int MaxIdentityLength = 64;

    /// <summary>The first 200 characters of a reply, with line breaks and other control characters as spaces, so
    /// a reply can neither flood the log nor forge lines in it.</summary>
    public static string Clip(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        var length = Math.Min(text.Length, MaxLoggedChars);
        var clipped = new StringBuilder(length + 3);
        for (var i = 0; i < length; i++)
        {
            clipped.Append(char.IsControl(text[i]) ? ' ' : text[i]);
        }
        if (text.Length > MaxLoggedChars)
        {
            clipped.Append("...");
        }
        return clipped.ToString();
    }

    /// <summary>An identity text the store may keep: 1 to 64 printable characters that read back whole from the
    /// save record.</summary>
    public static bool IsIdentity(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > MaxIdentityLength || !GameData.Storable(text))
        {
            return false;
        }
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsControl(c))
            {
                return false;
            }
            if (char.IsHighSurrogate(c) && (i + 1 == text.Length || !char.IsLowSurrogate(text[++i])))
            {
                return false;
            }
            if (char.IsLowSurrogate(c))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>A whole number sent as a JSON number or a numeric string, saturated to the int range; false for
    /// anything else (text, a fraction, an object).</summary>
    public static bool TryInt(JsonValue value, out int result)
    {
        result = 0;
        if (!TryNumber(value, out var number) || Math.Floor(number) != number)
        {
            return false;
        }
        result = Saturate(number);
        return true;
    }

    /// <summary>A number truncated toward zero and saturated to the int range.</summary>
    public static bool TryTruncated(JsonValue value, out int result)
    {
        result = 0;
        if (!TryNumber(value, out var number))
        {
            return false;
        }
        result = Saturate(Math.Truncate(number));
        return true;
    }

    /// <summary>A zero-based rank from the server stored one-based, saturated; negative ranks are refused.</summary>
    public static bool TryOneBasedRank(JsonValue value, out int stored)
    {
        stored = 0;
        if (!TryInt(value, out var rank) || rank < 0)
        {
            return false;
        }
        stored = rank == int.MaxValue ? rank : rank + 1;
        return true;
    }

    /// <summary>A text member: a JSON string or a number's text; false for objects, arrays and booleans.</summary>
    public static bool TryText(JsonValue value, out string text)
    {
        text = "";
        if (value.Kind is not (JsonKind.String or JsonKind.Number))
        {
            return false;
        }
        text = value.AsString() ?? "";
        return true;
    }

    /// <summary>The parsed reply, or null (logged with its first characters) when it is not JSON.</summary>
    public static JsonValue? Parse(string reply, string what)
    {
        try
        {
            return JsonValue.Parse(reply);
        }
        catch (JsonException)
        {
            Log.Error($"{what}: the reply is not JSON: {Clip(reply)}");
            return null;
        }
    }

    static bool TryNumber(JsonValue value, out double number)
    {
        number = 0;
        if (value.Kind is not (JsonKind.Number or JsonKind.String))
        {
            return false;
        }
        try
        {
            number = value.AsDouble();
        }
        catch (FormatException)
        {
            return false;
        }
        return double.IsFinite(number);
    }

    static int Saturate(double number) => number >= int.MaxValue ? int.MaxValue : number <= int.MinValue ? int.MinValue : (int)number;
}
