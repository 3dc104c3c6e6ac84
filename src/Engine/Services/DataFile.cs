using System.Globalization;
using System.Runtime.InteropServices;

namespace BallGame.Engine;

/// <summary>Writes and sets aside the files of the data folder so that a crash or a power loss leaves the old file
/// or the new one, never a torn one, and a file that must be replaced is kept first.</summary>
public static class DataFile
{
    /// <summary>Writes a temporary file, flushes it to the disk, renames it over the old one and syncs the folder,
    /// so the rename itself survives a power loss.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        // Unbuffered: the bytes go down in one write, and a buffer would be 4 KB made for every save.
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Moves the file (or folder) to <see cref="FreeAsideName"/> and gives the new path.</summary>
    public static string MoveAside(string path, string label, DateTime utcNow)
    {
        var aside = FreeAsideName(path, label, utcNow);
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside, overwrite: false);
        }
        return aside;
    }

    /// <summary>"&lt;path&gt;.&lt;label&gt;-&lt;UTC time&gt;", with a number after it when an earlier file of the same
    /// second has the name.</summary>
    public static string FreeAsideName(string path, string label, DateTime utcNow)
    {
        var stamp = path + "." + label + "-" + utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = stamp;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
        {
            aside = stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        }
        return aside;
    }

    /// <summary>Flushes the folder's entries (renames, new files) to the disk; where the system has no way to, or
    /// the folder cannot be opened, the rename is left to the system.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }
        var handle = Open(folder, 0);
        if (handle < 0)
        {
            return;
        }
        _ = Fsync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
