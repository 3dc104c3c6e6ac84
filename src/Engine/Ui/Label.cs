namespace BallGame.Engine;

/// <summary>A text label. Sizes are canvas units. With rich text on, a subset of markup styles parts of the text
/// (see <see cref="SupportRichText"/>). The label lays its text out into lines and runs for the host to draw,
/// and does so again only when the text, a setting, its rect's size or the world's metrics change.</summary>
public sealed class Label : Graphic, ITextTarget, ILayoutElement
{
    [SerializeField] string text = "";
    // Set by SetText: the text is the first charCount of these, and becomes a string only when Text is read.
    [SerializeField] char[] chars = [];
    [SerializeField] int charCount = -1;
    [SerializeField] float fontSize = 28f;
    [SerializeField] Alignment alignment = Alignment.UpperLeft;
    [SerializeField] bool bestFit;
    [SerializeField] float minSize = 10f;
    [SerializeField] float maxSize = 40f;
    [SerializeField] bool supportRichText = true;
    [SerializeField] bool bold;
    [SerializeField] bool italic;
    [SerializeField] float lineSpacing = 1f;
    [SerializeField] HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    [SerializeField] VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;

    readonly TextLayout layout = new();
    readonly TextLayout measure = new();
    int settingsVersion = 1;
    int laidOutVersion;
    int laidOutMetrics;
    Vector2Key laidOutSize;
    float resolvedSize;
    int measuredVersion;
    int measuredMetrics;
    float measuredForWidth = float.NaN;
    float preferredWidth;
    float preferredHeight;

    public string Text
    {
        get
        {
            if (charCount >= 0)
            {
                text = new string(chars, 0, charCount);
                charCount = -1;
            }
            return text;
        }
        set
        {
            value ??= "";
            if (!Source.SequenceEqual(value))
            {
                settingsVersion++;
            }
            text = value;
            charCount = -1;
        }
    }

    /// <summary>Sets the text from characters the caller keeps, such as a number formatted into a buffer: the label
    /// copies them into a buffer of its own, so a text that changes often makes no new string each time.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (Source.SequenceEqual(value))
        {
            return;
        }
        if (chars.Length < value.Length)
        {
            chars = new char[Math.Max(value.Length, 2 * chars.Length)];
        }
        value.CopyTo(chars);
        charCount = value.Length;
        settingsVersion++;
    }

    public float FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, value);
    }

    public Alignment Alignment
    {
        get => alignment;
        set => Change(ref alignment, value);
    }

    /// <summary>Uses the largest whole size from MinSize to MaxSize at which the text fits the rect (MinSize when
    /// none does), in place of FontSize.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => Change(ref bestFit, value);
    }

    public float MinSize
    {
        get => minSize;
        set => Change(ref minSize, value);
    }

    public float MaxSize
    {
        get => maxSize;
        set => Change(ref maxSize, value);
    }

    /// <summary>Reads &lt;b&gt;, &lt;i&gt;, &lt;color=#hex&gt; and &lt;size=n&gt; tags. Turn it off for text that players or
    /// the server supply, so it shows as typed.</summary>
    public bool SupportRichText
    {
        get => supportRichText;
        set => Change(ref supportRichText, value);
    }

    public bool Bold
    {
        get => bold;
        set => Change(ref bold, value);
    }

    public bool Italic
    {
        get => italic;
        set => Change(ref italic, value);
    }

    /// <summary>A factor on the metrics' line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Change(ref lineSpacing, value);
    }

    public HorizontalWrapMode HorizontalOverflow
    {
        get => horizontalOverflow;
        set => Change(ref horizontalOverflow, value);
    }

    public VerticalWrapMode VerticalOverflow
    {
        get => verticalOverflow;
        set => Change(ref verticalOverflow, value);
    }

    /// <summary>The text without markup; runs index into it. Valid until the text or a setting changes.</summary>
    public ReadOnlySpan<char> PlainText
    {
        get
        {
            EnsureLayout();
            return layout.Plain;
        }
    }

    /// <summary>The size used: FontSize, or the best-fit size.</summary>
    public float ResolvedFontSize
    {
        get
        {
            EnsureLayout();
            return resolvedSize;
        }
    }

    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout();
            return layout.Lines;
        }
    }

    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            EnsureLayout();
            return layout.Runs;
        }
    }

    /// <summary>Width: the widest line without wrapping. Height: all lines at the current width. Both at FontSize.</summary>
    public float GetPreferredSize(RectAxis axis)
    {
        var width = RectTransform.Rect.Width;
        var metrics = World.Ui;
        if (measuredVersion != settingsVersion || measuredMetrics != metrics.TextMetricsVersion || measuredForWidth != width)
        {
            measure.SetText(Source, supportRichText, bold, italic);
            preferredWidth = measure.Break(fontSize, float.PositiveInfinity, lineSpacing, metrics.TextMetrics).Width;
            var wrapWidth = horizontalOverflow == HorizontalWrapMode.Wrap ? width : float.PositiveInfinity;
            preferredHeight = measure.Break(fontSize, wrapWidth, lineSpacing, metrics.TextMetrics).Height;
            measuredVersion = settingsVersion;
            measuredMetrics = metrics.TextMetricsVersion;
            measuredForWidth = width;
        }
        return axis == RectAxis.Horizontal ? preferredWidth : preferredHeight;
    }

    /// <summary>Where a caret before the character at the index stands: a zero-width box the height of its line,
    /// in local space. With no text it stands where the alignment would start a line. False when the index lies
    /// past the shown lines.</summary>
    public bool TryGetCaret(int index, out UiRect caret)
    {
        EnsureLayout();
        var lines = layout.Lines;
        if (lines.Count == 0)
        {
            var rect = RectTransform.Rect;
            var height = World.Ui.TextMetrics.LineHeight(resolvedSize) * lineSpacing;
            var bottom = rect.YMax - height - (rect.Height - height) * (1f - alignment.Vertical());
            caret = new UiRect(rect.X + rect.Width * alignment.Horizontal(), bottom, 0f, height);
            return true;
        }
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var nextStart = i + 1 < lines.Count ? lines[i + 1].Start : layout.Plain.Length + 1;
            if (index >= line.Start && index < nextStart)
            {
                caret = new UiRect(line.X + layout.OffsetInLine(line, index), line.Y, 0f, line.Height);
                return true;
            }
        }
        caret = default;
        return false;
    }

    string ITextTarget.Text
    {
        get => Text;
        set => Text = value;
    }

    ReadOnlySpan<char> Source => charCount < 0 ? text : chars.AsSpan(0, charCount);

    void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            settingsVersion++;
        }
    }

    void EnsureLayout()
    {
        var rect = RectTransform.Rect;
        var ui = World.Ui;
        var size = new Vector2Key(rect.Width, rect.Height);
        if (laidOutVersion == settingsVersion && laidOutMetrics == ui.TextMetricsVersion && laidOutSize == size)
        {
            return;
        }
        laidOutVersion = settingsVersion;
        laidOutMetrics = ui.TextMetricsVersion;
        laidOutSize = size;
        layout.SetText(Source, supportRichText, bold, italic);
        var metrics = ui.TextMetrics;
        var wrapWidth = horizontalOverflow == HorizontalWrapMode.Wrap ? rect.Width : float.PositiveInfinity;
        resolvedSize = bestFit ? FindBestFit(rect, wrapWidth, metrics) : fontSize;
        layout.Break(resolvedSize, wrapWidth, lineSpacing, metrics);
        layout.Arrange(rect, alignment, verticalOverflow == VerticalWrapMode.Truncate || bestFit);
    }

    float FindBestFit(UiRect rect, float wrapWidth, ITextMetrics metrics)
    {
        var low = (int)MathF.Ceiling(minSize);
        var high = (int)MathF.Floor(maxSize);
        var best = low;
        while (low <= high)
        {
            var size = (low + high) / 2;
            var (height, width) = layout.Break(size, wrapWidth, lineSpacing, metrics);
            if (height <= rect.Height + 0.001f && width <= rect.Width + 0.001f)
            {
                best = size;
                low = size + 1;
            }
            else
            {
                high = size - 1;
            }
        }
        return best;
    }

    readonly record struct Vector2Key(float Width, float Height);
}
