using System.Runtime.InteropServices;

namespace BallGame.Desktop;

/// <summary>Whether an X display is reachable: DISPLAY is set and, for a local display, its socket exists; and
/// whether its server lets this process connect. Asked before raylib opens the window, since the window library
/// cannot report a missing or refusing display: its window open goes on without one and the process dies.</summary>
public static partial class DisplayProbe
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
            // A remote display: only connecting would tell.
            return true;
        }
        var number = display[1..].Split('.')[0];
        return File.Exists("/tmp/.X11-unix/X" + number);
    }

    /// <summary>Connects to the server DISPLAY names and closes the connection again; false when it refuses (no
    /// server there, no authorization) or there is no X library to connect with.</summary>
    public static bool AcceptsConnection()
    {
        try
        {
            // The window library asks Xlib for thread support first; it must come before any other Xlib call.
            XInitThreads();
            var connection = XOpenDisplay(null);
            if (connection == IntPtr.Zero)
            {
                return false;
            }
            XCloseDisplay(connection);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr connection);
}
