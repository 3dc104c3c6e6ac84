/*
 * Lays out text in three steps that must run in order: SetText parses the source into plain text
 * and style spans, Break measures and splits it, and Arrange moves the result into a rect. The
 * steps share the spans, the widths array, indexed by plain-text position, and the Lines and Runs
 * lists. Each line refers to its runs by first index and count, so both lists must stay in step.
 * OffsetInLine reads the widths left by the last Break.
 */
namespace BallGame.Engine;

/// <summary>Breaks a label's plain text into lines and style runs, and places them in a rect.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Tolerance for float rounding, so text that exactly fills the width or height is not wrapped
    /// or dropped.
    /// </summary>
    const float Slack = 0.001f;
    readonly RichTextParser parser = new();
    readonly List<TextStyleSpan> spans = new();
    /// <summary>
    /// Reused between calls and grown when too short, so it can be longer than the text; entries
    /// past the text's end are stale.
    /// </summary>
    float[] widths = [];

    public List<TextLine> Lines { get; } = new();

    public List<TextRun> Runs { get; } = new();

    public ReadOnlySpan<char> Plain => parser.Plain;

    public void SetText(ReadOnlySpan<char> source, bool markup, bool bold, bool italic)
        => parser.Parse(source, markup, bold, italic, spans);

    /// <summary>Breaks into lines no wider than the width (infinity for no wrapping) at a base size; runs are
    /// placed relative to their line's start. Returns the height of all lines and the widest line.</summary>
    public (float Height, float Width) Break(float baseSize, float maxWidth, float lineSpacing, ITextMetrics metrics)
    {
        Lines.Clear();
        Runs.Clear();
        var text = Plain;
        var n = text.Length;
        if (n == 0)
        {
            return (0f, 0f);
        }
        MeasureCharacters(baseSize, metrics);
        var height = 0f;
        var widest = 0f;
        var position = 0;
        // The bound includes n so that text ending in a newline gets a final empty line; reaching
        // the end sets position to n + 1 to stop the loop.
        while (position <= n)
        {
            var start = position;
            var breakAt = -1;
            var x = 0f;
            var i = start;
            int end;
            while (true)
            {
                if (i >= n)
                {
                    end = n;
                    position = n + 1;
                    break;
                }
                var c = text[i];
                if (c == '\n')
                {
                    end = i;
                    position = i + 1;
                    break;
                }
                if (i > start && TextScript.IsWide(c) && !TextScript.IsClosingPunctuation(c))
                {
                    // A wide character allows a break before it, even straight after a Latin word.
                    breakAt = i;
                }
                // The i > start test puts at least one character on each line, so the loop
                // advances however narrow the width is. Spaces may run past the edge, as they are
                // trimmed below.
                if (x + widths[i] > maxWidth + Slack && i > start && !TextScript.IsSpace(c))
                {
                    // Falls back to splitting inside a word when no break was found. With widths
                    // of 1 and a limit of 5, "ab cdef" overflows at e and breaks at index 3,
                    // giving "ab" and "cdef"; "abcdefg" splits into "abcde" and "fg".
                    end = breakAt > start ? breakAt : i;
                    position = end;
                    break;
                }
                x += widths[i];
                // Steps over a surrogate pair as a whole, so no line break falls between its
                // halves.
                i += char.IsHighSurrogate(c) && i + 1 < n && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
                // Withholding the break before closing punctuation makes the preceding wide
                // character move down with it.
                var nextClosing = i < n && TextScript.IsClosingPunctuation(text[i]);
                if (TextScript.IsSpace(c) || (TextScript.IsWide(c) && !nextClosing))
                {
                    breakAt = i;
                }
            }
            // Trailing spaces would count in the line's width and shift centred or right-aligned
            // text. The next line's start is already set, so the trimmed characters belong to no
            // line.
            while (end > start && TextScript.IsSpace(text[end - 1]))
            {
                end--;
            }
            var line = AddLine(start, end, baseSize, lineSpacing, metrics);
            height += line.Height;
            widest = MathF.Max(widest, line.Width);
        }
        return (height, widest);
    }

    /// <summary>Drops the lines past the rect's height when truncating, then aligns the rest in the rect.</summary>
    public void Arrange(UiRect rect, Alignment alignment, bool truncate)
    {
        var kept = Lines.Count;
        var blockHeight = 0f;
        for (var i = 0; i < Lines.Count; i++)
        {
            if (truncate && blockHeight + Lines[i].Height > rect.Height + Slack)
            {
                kept = i;
                break;
            }
            blockHeight += Lines[i].Height;
        }
        if (kept < Lines.Count)
        {
            // Runs are stored in line order, so everything from the first dropped line's first run
            // onwards belongs to dropped lines.
            var firstDropped = Lines[kept].FirstRun;
            Runs.RemoveRange(firstDropped, Runs.Count - firstDropped);
            Lines.RemoveRange(kept, Lines.Count - kept);
        }
        // Y points up, so lines stack downwards from top. With a rect height of 100, a block of 40
        // and a vertical factor of 0.5, the block starts 30 below the rect's top.
        var top = rect.YMax - (rect.Height - blockHeight) * (1f - alignment.Vertical());
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            var left = rect.X + (rect.Width - line.Width) * alignment.Horizontal();
            var bottom = top - line.Height;
            Lines[i] = line with { X = left, Y = bottom };
            for (var r = line.FirstRun; r < line.FirstRun + line.RunCount; r++)
            {
                Runs[r] = Runs[r] with { X = left + Runs[r].X, Y = bottom };
            }
            top = bottom;
        }
    }

    /// <summary>The x of the gap before a character, relative to its line's left edge.</summary>
    public float OffsetInLine(TextLine line, int index)
    {
        var x = 0f;
        for (var i = line.Start; i < index && i < line.End; i++)
        {
            x += widths[i];
        }
        return x;
    }

    void MeasureCharacters(float baseSize, ITextMetrics metrics)
    {
        var text = Plain;
        if (widths.Length < text.Length)
        {
            widths = new float[Math.Max(text.Length, widths.Length * 2)];
        }
        foreach (var span in spans)
        {
            var size = span.Size > 0f ? span.Size : baseSize;
            var end = span.Start + span.Length;
            for (var i = span.Start; i < end; i++)
            {
                if (char.IsHighSurrogate(text[i]) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
                {
                    widths[i] = metrics.MeasureWidth(text.Slice(i, 2), size);
                    // The pair's full width sits on its first half; the zero lets plain sums over
                    // the array stay correct.
                    widths[++i] = 0f;
                }
                else
                {
                    widths[i] = text[i] == '\n' ? 0f : metrics.MeasureWidth(text.Slice(i, 1), size);
                }
            }
        }
    }

    TextLine AddLine(int start, int end, float baseSize, float lineSpacing, ITextMetrics metrics)
    {
        var firstRun = Runs.Count;
        var x = 0f;
        var height = 0f;
        foreach (var span in spans)
        {
            // Clips the span to the line: a span over 0 to 8 on a line over 5 to 12 yields a run
            // over 5 to 8.
            var from = Math.Max(start, span.Start);
            var to = Math.Min(end, span.Start + span.Length);
            if (from >= to)
            {
                continue;
            }
            var size = span.Size > 0f ? span.Size : baseSize;
            var width = 0f;
            for (var i = from; i < to; i++)
            {
                width += widths[i];
            }
            var runHeight = metrics.LineHeight(size) * lineSpacing;
            Runs.Add(new TextRun(from, to - from, x, 0f, width, runHeight, size, span.HasColor, span.Color, span.Bold, span.Italic));
            x += width;
            height = MathF.Max(height, runHeight);
        }
        if (Runs.Count == firstRun)
        {
            // An empty line has no runs to take a height from, so the base size keeps blank lines
            // from collapsing.
            height = metrics.LineHeight(baseSize) * lineSpacing;
        }
        var line = new TextLine(start, end, firstRun, Runs.Count - firstRun, 0f, 0f, x, height);
        Lines.Add(line);
        return line;
    }
}
