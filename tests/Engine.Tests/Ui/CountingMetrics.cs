namespace BallGame.Engine.Tests.Ui;

/// <summary>Fixed metrics that count how often they are asked.</summary>
internal sealed class CountingMetrics : ITextMetrics
{
    readonly FixedTextMetrics inner = new();

    public int Calls { get; private set; }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        Calls++;
        return inner.MeasureWidth(text, fontSize);
    }

    public float LineHeight(float fontSize) => inner.LineHeight(fontSize);
}
