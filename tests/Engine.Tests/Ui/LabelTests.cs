namespace BallGame.Engine.Tests.Ui;

/// <summary>
/// xUnit runs the classes that share a collection one after another, not in parallel; the last test
/// here counts allocated bytes.
/// </summary>
[Collection(AllocationCollection.Name)]
public class LabelTests
{
    static Label Make(World world, string text, float width = 300, float height = 200, float size = 20)
    {
        var label = Ui.Node("label", Ui.Canvas(world), width: width, height: height).Add<Label>();
        label.FontSize = size;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Start and End of a line index PlainText, not the marked-up Text, so the slices have to be
    /// taken from there.
    /// </summary>
    static string[] LineTexts(Label label)
        => label.Lines.Select(l => label.PlainText[l.Start..l.End].ToString()).ToArray();

    [Fact]
    public void MarkupStylesRunsAndIsStrippedFromThePlainText()
    {
        var label = Make(Ui.NewWorld(), "<color=#FF0000>12</color>s <b>big <i>bold</i></b> <size=40>x</size>");
        Assert.Equal("12s big bold x", label.PlainText);
        var runs = label.Runs;
        // The runs are "12", "s ", "big ", "bold", the single space after it, and "x". Style
        // changes split the text, so the space between two tags is a run of its own.
        Assert.Equal(6, runs.Count);
        Assert.Equal((0, 2, true, Color.Red), (runs[0].Start, runs[0].Length, runs[0].HasColor, runs[0].Color));
        Assert.Equal((2, 2, false, false), (runs[1].Start, runs[1].Length, runs[1].HasColor, runs[1].Bold));
        Assert.Equal((4, 4, true, false), (runs[2].Start, runs[2].Length, runs[2].Bold, runs[2].Italic));
        Assert.Equal((8, 4, true, true), (runs[3].Start, runs[3].Length, runs[3].Bold, runs[3].Italic));
        Assert.Equal(40f, runs[5].Size);
        // Runs of different sizes share one Y on a line, while the tallest sets its height: 40 ×
        // 1.2 = 48.
        Assert.Equal(runs[5].Y, runs[0].Y);
        Assert.Equal(48f, label.Lines[0].Height);
        // The run keeps its red from the tag but takes on the half alpha of the colour passed in,
        // so fading a label fades tagged text too.
        Assert.Equal(new Color(1, 0, 0, 0.5f), runs[0].Resolve(Color.White.WithAlpha(0.5f)));
    }

    /// <summary>
    /// A rejected opening tag leaves its closing tag as text too: a colour by name and a size of 0
    /// are both refused. An opening tag that is never closed still counts, so "&lt;b&gt;open" loses
    /// its tag.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("a</b>c", "a</b>c")]
    [InlineData("<b>open", "open")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<size=0>z</size>", "<size=0>z</size>")]
    public void MalformedOrUnmatchedTagsStayAsText(string text, string plain)
    {
        Assert.Equal(plain, Make(Ui.NewWorld(), text).PlainText);
    }

    [Fact]
    public void WithMarkupOffTagsShowAsTyped()
    {
        var label = Make(Ui.NewWorld(), "<b>Nick</b>");
        // Switched after the text was set, so the change has to trigger a new parse of the same
        // string.
        label.SupportRichText = false;
        Assert.Equal("<b>Nick</b>", label.PlainText);
        Assert.Single(label.Runs);
        Assert.False(label.Runs[0].Bold);
    }

    /// <summary>
    /// At 70 wide, "hello" (55) fits and "hello world" (121) does not. Three Chinese characters
    /// take 60 and a fourth would need 80. The comma may not begin a line, so in the fifth row the
    /// character before it moves down as well, although all three would fit in 60.
    /// </summary>
    [Theory]
    [InlineData("hello world foo", 70f, new[] { "hello", "world", "foo" })]
    [InlineData("abcdefghij", 55f, new[] { "abcde", "fghij" })]
    [InlineData("one\n\ntwo", 300f, new[] { "one", "", "two" })]
    [InlineData("中文字符测试", 70f, new[] { "中文字", "符测试" })]
    [InlineData("中文字，测", 60f, new[] { "中文", "字，测" })]
    [InlineData("Win 中文", 70f, new[] { "Win 中", "文" })]
    public void LinesBreakAtSpacesAroundCjkCharactersOrInsideLongWords(string text, float width, string[] lines)
    {
        Assert.Equal(lines, LineTexts(Make(Ui.NewWorld(), text, width: width)));
    }

    [Fact]
    public void OverflowingHorizontallyKeepsOneLine()
    {
        var label = Make(Ui.NewWorld(), "hello world foo", width: 70);
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(new[] { "hello world foo" }, LineTexts(label));
    }

    [Fact]
    public void LinesThatDoNotFitAreDroppedUnlessOverflowing()
    {
        // Two lines take 48 of the 50 units and a third would need 72, so it is left out until
        // overflow is allowed.
        var label = Make(Ui.NewWorld(), "a\nb\nc", height: 50);
        Assert.Equal(2, label.Lines.Count);
        label.VerticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal(3, label.Lines.Count);
    }

    /// <summary>
    /// The block is 55 by 24 in a rect of 300 by 200 whose origin is its centre. Y is the bottom of
    /// the line: upper left gives 100 - 24 = 76, and lower right gives X as 150 - 55 = 95.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, -150f, 76f)]
    [InlineData(Alignment.MiddleCenter, -27.5f, -12f)]
    [InlineData(Alignment.LowerRight, 95f, -100f)]
    public void TheBlockSitsByTheAlignment(Alignment alignment, float left, float bottom)
    {
        var label = Make(Ui.NewWorld(), "hello");
        label.Alignment = alignment;
        Assert.Equal(left, label.Lines[0].X, 3);
        Assert.Equal(bottom, label.Lines[0].Y, 3);
        Assert.Equal(55f, label.Lines[0].Width, 3);
    }

    /// <summary>
    /// "Hello" in a height of 50 allows 50 / 1.2 = 41.6, taken down to the whole size 41. The
    /// second text wraps into two lines, so 100 / 2.4 gives 41 again. In the last row even the
    /// minimum of 50 is too big, and the minimum is used regardless.
    /// </summary>
    [Theory]
    [InlineData("Hello", 200f, 50f, 10f, 60f, 41f)]
    [InlineData("aaaa bbbb", 100f, 100f, 10f, 60f, 41f)]
    [InlineData("aaaa bbbb", 100f, 100f, 10f, 30f, 30f)]
    [InlineData("aaaa bbbb", 100f, 100f, 50f, 60f, 50f)]
    public void BestFitTakesTheLargestSizeThatFits(string text, float width, float height, float min, float max, float expected)
    {
        var label = Make(Ui.NewWorld(), text, width, height);
        label.BestFit = true;
        label.MinSize = min;
        label.MaxSize = max;
        Assert.Equal(expected, label.ResolvedFontSize);
    }

    [Fact]
    public void PreferredSizeIsTheUnwrappedWidthAndTheWrappedHeight()
    {
        var label = Make(Ui.NewWorld(), "hello world", width: 70);
        // The width is that of all 11 characters on one line, even though the label is only 70
        // wide; the height counts the two lines it wraps into at that width.
        Assert.Equal(11 * 11f, label.GetPreferredSize(RectAxis.Horizontal), 3);
        Assert.Equal(2 * 24f, label.GetPreferredSize(RectAxis.Vertical), 3);
        Assert.Equal(0f, Make(Ui.NewWorld(), "").GetPreferredSize(RectAxis.Vertical));
    }

    [Fact]
    public void LayoutIsRecomputedOnlyWhenTextSettingsSizeOrMetricsChange()
    {
        var world = Ui.NewWorld();
        var metrics = new CountingMetrics();
        world.Ui.TextMetrics = metrics;
        var label = Make(world, "12/30");
        _ = label.Lines;
        // Baseline after the first layout. Reading Runs, setting an equal text and changing the
        // colour must not measure again, since none of them moves a character.
        var calls = metrics.Calls;
        _ = label.Runs;
        label.Text = "12/30";
        label.Color = Color.Red;
        _ = label.Lines;
        Assert.Equal(calls, metrics.Calls);

        label.Text = "13/30";
        _ = label.Lines;
        Assert.True(metrics.Calls > calls);
        calls = metrics.Calls;
        label.RectTransform.SizeDelta = new System.Numerics.Vector2(50, 200);
        _ = label.Lines;
        Assert.True(metrics.Calls > calls);

        var replacement = new CountingMetrics();
        // The metrics belong to the world, not the label, so the label has to notice the swap by
        // itself when it is next read.
        world.Ui.TextMetrics = replacement;
        _ = label.Lines;
        Assert.True(replacement.Calls > 0);
    }

    [Fact]
    public void TextSetFromCharactersLaysOutReadsBackAndClonesAsAString()
    {
        var world = Ui.NewWorld();
        var metrics = new CountingMetrics();
        world.Ui.TextMetrics = metrics;
        var label = Make(world, "<b>12</b>Playing");
        label.SetText("<b>99123</b>Playing".AsSpan());
        Assert.Equal("99123Playing", label.PlainText);
        Assert.True(label.Runs[0].Bold);

        _ = label.Lines;
        var calls = metrics.Calls;
        // The same characters arrive by three routes, as an array, a string and a span, and none
        // may count as a change.
        label.SetText("<b>99123</b>Playing".ToCharArray());
        label.Text = "<b>99123</b>Playing";
        label.SetText("<b>99123</b>Playing".AsSpan());
        _ = label.Lines;
        Assert.Equal(calls, metrics.Calls);

        label.SetText("<b>104877</b>Playing".AsSpan());
        // Cloned before label.Text is read, so the copy cannot depend on that read having happened
        // first.
        var clone = EngineObject.Instantiate(label.GameObject, label.Transform.Parent).GetComponent<Label>()!;
        Assert.Equal("104877Playing", clone.PlainText);
        Assert.Equal("<b>104877</b>Playing", label.Text);
        Assert.Equal("<b>104877</b>Playing", clone.Text);
        // Changing the source afterwards shows that the clone does not share its characters.
        label.SetText("x".AsSpan());
        Assert.Equal("104877Playing", clone.PlainText);
    }

    [Fact]
    public void TextSetFromCharactersAllocatesNothingOnceItsBufferHasGrown()
    {
        var label = Make(Ui.NewWorld(), "");
        Span<char> number = stackalloc char[8];
        // Seven digits, the same length as the numbers in the loop, so the buffers grow here,
        // before the counting starts.
        label.SetText("1234567".AsSpan());
        _ = label.Lines;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 1000000; n < 1000100; n++)
        {
            n.TryFormat(number, out var written, provider: System.Globalization.CultureInfo.InvariantCulture);
            label.SetText(number[..written]);
            // Read inside the loop so that the layout work is counted as well, not just the
            // copying of characters.
            _ = label.Lines;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text is read only after the byte count has been taken, so a string made by this read
        // cannot spoil the result.
        Assert.Equal("1000099", label.Text);
    }
}
