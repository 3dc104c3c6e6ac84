using System.Globalization;

namespace BallGame.foundation;

/// <summary>Texts of whole numbers with a fixed suffix ("12", "12M"), each made the first time it is asked for and
/// kept: a figure on screen allocates once per number it ever shows, never once per frame.</summary>
public sealed class NumberTexts
{
    readonly string suffix;
    readonly Dictionary<int, string> texts = new();

    public NumberTexts(string suffix = "") => this.suffix = suffix;

    /// <summary>Makes the texts from <paramref name="from"/> to <paramref name="to"/> now, so that showing them
    /// later allocates nothing.</summary>
    public NumberTexts Prepare(int from, int to)
    {
        texts.EnsureCapacity(texts.Count + to - from + 1);
        for (var n = from; n <= to; n++)
        {
            Of(n);
        }
        return this;
    }

    public string Of(int number)
    {
        if (!texts.TryGetValue(number, out var text))
        {
            text = number.ToString(CultureInfo.InvariantCulture) + suffix;
            texts[number] = text;
        }
        return text;
    }
}
