namespace BallGame.Desktop.Tests;

/// <summary>Whether an X display is reachable: DISPLAY is set and, for a local display, its socket exists.</summary>
public static class Display
{
    public static bool IsAvailable { get; } = Probe();

    static bool Probe()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return false;
        }
        if (!display.StartsWith(':'))
        {
            // A remote display: only opening the window would tell.
            return true;
        }
        var number = display[1..].Split('.')[0];
        return File.Exists("/tmp/.X11-unix/X" + number);
    }
}
