using System.Runtime.InteropServices;

namespace BallGame.Desktop.Audio;

/// <summary>Sends the process's standard error to /dev/null while it lives. Opening audio on a machine without a
/// sound card makes the sound libraries underneath raylib print dozens of lines of their own; the game says it
/// runs silent in one line instead.</summary>
public sealed partial class MutedStandardError : IDisposable
{
    const int StandardError = 2;
    const int WriteOnly = 1;
    readonly int saved = -1;

    public MutedStandardError()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        Console.Error.Flush();
        var nowhere = Open("/dev/null", WriteOnly);
        if (nowhere < 0)
        {
            return;
        }
        saved = Dup(StandardError);
        if (saved >= 0)
        {
            Dup2(nowhere, StandardError);
        }
        Close(nowhere);
    }

    public void Dispose()
    {
        if (saved < 0)
        {
            return;
        }
        Dup2(saved, StandardError);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
