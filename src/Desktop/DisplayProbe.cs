namespace BallGame.Desktop;

/// <summary>Whether an X display is reachable: DISPLAY is set and, for a local display, its socket exists.
/// Asked before raylib opens the window, since the window library cannot report a missing display and the
/// process dies with it.</summary>
public static class DisplayProbe
{
    public const string Missing = "no display was found (DISPLAY is not set or names no running X server): "
        + "run the game under a virtual display with xvfb-run -a dotnet run --project src/Desktop, "
        + "or without a window with --headless --ticks N";

    public static bool IsAvailable => Probe(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool Probe(string? display)
    {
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
