using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>A label that shows an amount in the short form with an optional suffix, and makes its text anew only
/// when the shown figure changes, so counters that move every frame cost nothing between changes.</summary>
public sealed class NumberText(Label? label, string suffix = "")
{
    long shownKey = long.MinValue;

    public Label? Label { get; } = label;

    public void Show(double value)
    {
        if (Label == null)
        {
            return;
        }
        var key = Key(value);
        if (key == shownKey)
        {
            return;
        }
        shownKey = key;
        Label.Text = UserData.SetNumGUI(value) + suffix;
    }

    /// <summary>The whole number below 1000; above, the band and the figure with its one decimal.</summary>
    static long Key(double value)
    {
        if (double.IsNaN(value) || value < 1000)
        {
            return double.IsNaN(value) ? 0 : (long)value;
        }
        var band = 0;
        var scaled = value;
        while (scaled >= 1000 && band < 12)
        {
            scaled /= 1000;
            band++;
        }
        return band * 100_000L + (long)(scaled * 10) + 1_000_000L;
    }
}
