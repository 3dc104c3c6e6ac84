namespace BallGame.Desktop.Tests;

/// <summary>A table of tests that open the real window: skipped, and counted as skipped, where no display is
/// reachable.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!Display.IsAvailable)
        {
            Skip = "no display: set DISPLAY (for example run under xvfb-run) to open the window";
        }
    }
}
