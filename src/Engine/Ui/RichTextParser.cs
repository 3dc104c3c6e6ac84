/*
 * Strips tags in one left-to-right pass, copying visible characters into a reused buffer and
 * cutting a style span at each accepted tag. Parse resets the state, then for each candidate tag
 * Read checks it against what is open, AddSpan records the run so far and Apply changes the state.
 * Span positions index Plain, not the source, and both describe the latest Parse only.
 */
using System.Globalization;

namespace BallGame.Engine;

/// <summary>Turns marked-up text into plain text and style spans. Tags: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt; or
/// #RRGGBBAA, &lt;size=n&gt; and their closing forms. A tag that is malformed, unknown or closes nothing open stays
/// in the text as it stands; one left open runs to the end.</summary>
internal sealed class RichTextParser
{
    // The plain text of the last parse, in a buffer kept between parses.
    char[] plain = [];
    /// <summary>
    /// The buffer may be longer than the text, so this marks where the valid characters end.
    /// </summary>
    int plainLength;
    /// <summary>
    /// Used as stacks: the last entry is in force, and closing a tag brings back the enclosing
    /// value.
    /// </summary>
    readonly List<Color> colors = new();
    readonly List<float> sizes = new();
    /// <summary>
    /// Counted, not flagged, so in &lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt; the y is still bold.
    /// </summary>
    int boldDepth;
    int italicDepth;
    /// <summary>
    /// Styles asked for by the caller; they are ORed with the depths, so no closing tag can switch
    /// them off.
    /// </summary>
    bool baseBold;
    bool baseItalic;

    enum Tag
    {
        None,
        Bold,
        BoldEnd,
        Italic,
        ItalicEnd,
        Color,
        ColorEnd,
        Size,
        SizeEnd,
    }

    /// <summary>The plain text of the last parse.</summary>
    public ReadOnlySpan<char> Plain => plain.AsSpan(0, plainLength);

    public void Parse(ReadOnlySpan<char> source, bool markup, bool bold, bool italic, List<TextStyleSpan> spans)
    {
        spans.Clear();
        // Tags only remove characters, so room for the whole source covers every write below.
        if (plain.Length < source.Length)
        {
            plain = new char[Math.Max(source.Length, plain.Length * 2)];
        }
        plainLength = 0;
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;
        italicDepth = 0;
        baseBold = bold;
        baseItalic = italic;
        if (!markup)
        {
            source.CopyTo(plain);
            plainLength = source.Length;
            AddSpan(spans, 0, source.Length);
            return;
        }
        var spanStart = 0;
        for (var i = 0; i < source.Length; i++)
        {
            var c = source[i];
            if (c == '<')
            {
                // With no '>' ahead IndexOf gives -1 and close equals i, which fails the test
                // below. With i = 4 and '>' two places into the slice, close is 7.
                var close = source[(i + 1)..].IndexOf('>') + i + 1;
                if (close > i)
                {
                    var tag = Read(source.Slice(i + 1, close - i - 1), out var color, out var size);
                    if (tag != Tag.None)
                    {
                        // The run must be recorded before Apply, because AddSpan reads the current
                        // state and this text still has the old style.
                        AddSpan(spans, spanStart, plainLength - spanStart);
                        spanStart = plainLength;
                        Apply(tag, color, size);
                        // The loop's own increment then steps past the '>'.
                        i = close;
                        continue;
                    }
                }
            }
            // Only the '<' of a rejected tag is copied and scanning resumes right after it, so in
            // "<<b>x" the first '<' stays as text and <b> still works.
            plain[plainLength++] = c;
        }
        AddSpan(spans, spanStart, plainLength - spanStart);
    }

    void AddSpan(List<TextStyleSpan> spans, int start, int length)
    {
        // Empty runs are dropped, so "<b><i>x" yields a single span. A size of 0 in a span means
        // no size tag is open, since Read accepts only sizes above 0.
        if (length > 0)
        {
            var hasColor = colors.Count > 0;
            spans.Add(new TextStyleSpan(start, length, hasColor, hasColor ? colors[^1] : default,
                baseBold || boldDepth > 0, baseItalic || italicDepth > 0, sizes.Count > 0 ? sizes[^1] : 0f));
        }
    }

    /// <summary>
    /// Only classifies; the state changes in Apply. A closing tag counts only while something of
    /// its kind is open, whatever else was opened in between.
    /// </summary>
    Tag Read(ReadOnlySpan<char> body, out Color color, out float size)
    {
        color = default;
        size = 0f;
        if (Is(body, "b"))
        {
            return Tag.Bold;
        }
        if (Is(body, "/b"))
        {
            return boldDepth > 0 ? Tag.BoldEnd : Tag.None;
        }
        if (Is(body, "i"))
        {
            return Tag.Italic;
        }
        if (Is(body, "/i"))
        {
            return italicDepth > 0 ? Tag.ItalicEnd : Tag.None;
        }
        if (Is(body, "/color"))
        {
            return colors.Count > 0 ? Tag.ColorEnd : Tag.None;
        }
        if (Is(body, "/size"))
        {
            return sizes.Count > 0 ? Tag.SizeEnd : Tag.None;
        }
        if (TryValue(body, "color=", out var colorText) && TryHexColor(colorText, out color))
        {
            return Tag.Color;
        }
        // Invariant culture makes "1.5" parse alike in every locale. NaN fails the comparison with
        // 0, and infinity fails IsFinite.
        if (TryValue(body, "size=", out var sizeText)
            && float.TryParse(sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0f
            && float.IsFinite(size))
        {
            return Tag.Size;
        }
        return Tag.None;
    }

    void Apply(Tag tag, Color color, float size)
    {
        switch (tag)
        {
            case Tag.Bold:
                boldDepth++;
                break;
            case Tag.BoldEnd:
                boldDepth--;
                break;
            case Tag.Italic:
                italicDepth++;
                break;
            case Tag.ItalicEnd:
                italicDepth--;
                break;
            case Tag.Color:
                colors.Add(color);
                break;
            case Tag.ColorEnd:
                // The list cannot be empty here, because Read returns the end tag only when an
                // entry exists.
                colors.RemoveAt(colors.Count - 1);
                break;
            case Tag.Size:
                sizes.Add(size);
                break;
            case Tag.SizeEnd:
                sizes.RemoveAt(sizes.Count - 1);
                break;
        }
    }

    /// <summary>
    /// Case is ignored but spaces are not trimmed: "B" matches "b", " b" does not.
    /// </summary>
    static bool Is(ReadOnlySpan<char> body, string name) => body.Equals(name, StringComparison.OrdinalIgnoreCase);

    static bool TryValue(ReadOnlySpan<char> body, string prefix, out ReadOnlySpan<char> value)
    {
        if (!body.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        {
            value = default;
            return false;
        }
        value = body[prefix.Length..];
        // The length check keeps a lone quote from being sliced with its end before its start.
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"')
        {
            value = value[1..^1];
        }
        return true;
    }

    static bool TryHexColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The lengths include the '#'. Digits are checked first, so FromHex sees only well-formed
        // text, and a name such as "red" is refused.
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            return false;
        }
        foreach (var c in text[1..])
        {
            if (!char.IsAsciiHexDigit(c))
            {
                return false;
            }
        }
        color = Color.FromHex(text.ToString());
        return true;
    }
}
