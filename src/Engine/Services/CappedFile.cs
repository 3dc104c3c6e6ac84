namespace BallGame.Engine;

/// <summary>A file that lines are appended to, kept under a size: when the next line would pass it, the file
/// becomes "&lt;path&gt;.1" (replacing the older one) and a new file starts. A file that cannot be written stops
/// being written; <see cref="Problem"/> says why.</summary>
public sealed class CappedFile : IDisposable
{
    public const long DefaultLimit = 1024 * 1024;

    readonly string path;
    readonly long limit;
    FileStream? stream;
    bool stopped;

    public CappedFile(string path, long limit = DefaultLimit)
    {
        this.path = path;
        this.limit = limit;
    }

    public string FilePath => path;

    public string OlderPath => path + ".1";

    /// <summary>Why the file is no longer written, or null while it is.</summary>
    public string? Problem { get; private set; }

    /// <summary>Appends the bytes; false when the file cannot be written (the first failure sets <see cref="Problem"/>).</summary>
    public bool Append(ReadOnlySpan<byte> bytes)
    {
        if (stopped)
        {
            return false;
        }
        try
        {
            stream ??= OpenFile();
            if (stream.Length > 0 && stream.Length + bytes.Length > limit)
            {
                stream.Dispose();
                File.Move(path, OlderPath, overwrite: true);
                stream = OpenFile();
            }
            stream.Write(bytes);
            stream.Flush();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stopped = true;
            Problem = $"{path} cannot be written ({e.Message})";
            stream?.Dispose();
            stream = null;
            return false;
        }
    }

    FileStream OpenFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    public void Dispose() => stream?.Dispose();
}
