namespace BallGame.Desktop.Tests;

/// <summary>A test that opens the real window: skipped, and counted as skipped, where no display is reachable.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!Display.IsAvailable)
        {
            Skip = "no display: set DISPLAY (for example run under xvfb-run) to open the window";
        }
    }
}
