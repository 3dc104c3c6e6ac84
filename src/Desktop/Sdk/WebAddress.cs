using System.Diagnostics;
using BallGame.Engine;

namespace BallGame.Desktop.Sdk;

/// <summary>Web and store jumps: only absolute https addresses are opened, in the system browser, started with
/// the address as its one argument and no shell, so no text from outside can run a program or open a file.</summary>
public static class WebAddress
{
    /// <summary>The address to open, or null when it is not an absolute https address with a host.</summary>
    public static Uri? Check(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri))
        {
            return null;
        }
        return uri.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(uri.Host) && uri.UserInfo.Length == 0 ? uri : null;
    }

    /// <summary>Starts the system browser on the address.</summary>
    public static void OpenInBrowser(Uri address)
    {
        var start = new ProcessStartInfo
        {
            FileName = "xdg-open",
            UseShellExecute = false,
        };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warn("could not start the browser: " + e.Message);
        }
    }
}
