using System.Globalization;
using System.Text;
using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>Nicknames as the game keeps and shows them: players and the server supply them, so they may carry
/// direction overrides, zero-width marks and control characters that would reorder, hide or break what is
/// shown. Their length is what a player sees: text elements, so an emoji counts once.</summary>
public static class NameText
{
    /// <summary>The name without format controls (Unicode category Cf: direction overrides, zero-width marks),
    /// control characters, line and paragraph separators and halves of broken surrogate pairs; the same string
    /// when it has none.</summary>
    public static string Clean(string name)
    {
        var kept = 0;
        while (kept < name.Length && Keeps(name, kept, out var width))
        {
            kept += width;
        }
        if (kept == name.Length)
        {
            return name;
        }
        var clean = new StringBuilder(name.Length);
        clean.Append(name, 0, kept);
        for (var i = kept; i < name.Length;)
        {
            var keeps = Keeps(name, i, out var width);
            if (keeps)
            {
                clean.Append(name, i, width);
            }
            i += width;
        }
        return clean.ToString();
    }

    /// <summary>Shows the name as plain text: markup off, and cleaned.</summary>
    public static void Show(Label? label, string name)
    {
        if (label != null)
        {
            label.SupportRichText = false;
            label.Text = Clean(name);
        }
    }

    /// <summary>The characters a player sees in the name.</summary>
    public static int Length(string name) => new StringInfo(name).LengthInTextElements;

    static bool Keeps(string text, int index, out int width)
    {
        width = 1;
        var c = text[index];
        if (char.IsSurrogate(c))
        {
            if (!char.IsHighSurrogate(c) || index + 1 == text.Length || !char.IsLowSurrogate(text[index + 1]))
            {
                return false;
            }
            width = 2;
            return CharUnicodeInfo.GetUnicodeCategory(char.ConvertToUtf32(c, text[index + 1])) != UnicodeCategory.Format;
        }
        return CharUnicodeInfo.GetUnicodeCategory(c) is not (UnicodeCategory.Format or UnicodeCategory.Control
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
    }
}
