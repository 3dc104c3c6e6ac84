namespace BallGame.Engine.Tests;

/// <summary>A test that needs a read-only folder to refuse writes: skipped where it does not, as for root, who
/// writes read-only folders all the same.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class WritesRefusedFactAttribute : FactAttribute
{
    public WritesRefusedFactAttribute()
    {
        if (!ReadOnlyFoldersRefuseWrites())
        {
            Skip = "read-only folders are writable for this user (root): the read-only case cannot be shown here";
        }
    }

    static bool ReadOnlyFoldersRefuseWrites()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ballgame-readonly-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            File.WriteAllText(Path.Combine(folder, "probe"), "");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(folder, recursive: true);
        }
    }
}
