using System.Globalization;
using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>Shows changing figures (balances, counts, timers) in labels without making strings: each text is
/// composed on the stack and the label copies it into a buffer of its own.</summary>
public static class FigureTexts
{
    /// <summary>Room for the longest text composed here: a prefix, a figure and a suffix.</summary>
    const int Longest = 64;

    /// <summary>Shows prefix + <see cref="UserData.SetNumGUI"/> of the value + suffix.</summary>
    public static void ShowNumGUI(this Label label, double value, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[Longest];
        prefix.CopyTo(text);
        var length = prefix.Length + UserData.WriteNumGUI(value, text[prefix.Length..]);
        suffix.CopyTo(text[length..]);
        label.SetText(text[..(length + suffix.Length)]);
    }

    /// <summary>Shows the number as its invariant text ("5", "2.5") followed by the suffix.</summary>
    public static void ShowNumber<T>(this Label label, T value, string suffix = "") where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[Longest];
        value.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[length..]);
        label.SetText(text[..(length + suffix.Length)]);
    }

    /// <summary>Shows "mm:ss" of a number of seconds.</summary>
    public static void ShowTime(this Label label, int seconds)
    {
        Span<char> text = stackalloc char[Longest];
        label.SetText(text[..WriteTime(seconds, text)]);
    }

    /// <summary>Writes "mm:ss" of a number of seconds; the minutes keep counting past the hour. Returns the length.</summary>
    public static int WriteTime(int seconds, Span<char> into)
    {
        var minutes = seconds / 60;
        var rest = seconds % 60;
        var length = 0;
        if (seconds < 600)
        {
            into[length++] = '0';
        }
        minutes.TryFormat(into[length..], out var written, provider: CultureInfo.InvariantCulture);
        length += written;
        into[length++] = ':';
        if (rest <= 9)
        {
            into[length++] = '0';
        }
        rest.TryFormat(into[length..], out written, provider: CultureInfo.InvariantCulture);
        return length + written;
    }
}
