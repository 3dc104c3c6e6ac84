using System.Collections.Concurrent;
using System.Globalization;

namespace BallGame.foundation;

/// <summary>Texts of whole numbers with a fixed suffix ("12", "12M"), each made the first time it is asked for and
/// kept: a figure on screen allocates once per number it ever shows, never once per frame. The texts are the same in
/// every world, so one table serves worlds on several threads.</summary>
public sealed class NumberTexts
{
    readonly string suffix;
    readonly ConcurrentDictionary<int, string> texts = new();

    public NumberTexts(string suffix = "") => this.suffix = suffix;

    /// <summary>Makes the texts from <paramref name="from"/> to <paramref name="to"/> now, so that showing them
    /// later allocates nothing.</summary>
    public NumberTexts Prepare(int from, int to)
    {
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
            text = texts.GetOrAdd(number, number.ToString(CultureInfo.InvariantCulture) + suffix);
        }
        return text;
    }
}
