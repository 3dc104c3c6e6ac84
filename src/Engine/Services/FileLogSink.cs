using System.Globalization;
using System.Text;

namespace BallGame.Engine;

/// <summary>Writes log lines to standard error and to game.log in the data folder, kept under 1 MiB with one older
/// file. A log file that cannot be written leaves standard error, with one line saying why.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "game.log";

    /// <summary>The length of a time stamp such as 2026-12-29T10:00:00.0000000Z.</summary>
    const int StampLength = 28;

    readonly CappedFile file;
    bool told;

    // A line is made in buffers kept for every line (the log's lock keeps writes one at a time), so logging
    // as the game plays makes no garbage.
    char[] line = new char[256];
    byte[] bytes = new byte[1024];

    public FileLogSink(string folder, long limit = CappedFile.DefaultLimit)
    {
        file = new CappedFile(Path.Combine(folder, FileName), limit);
    }

    public void Write(LogLevel level, string message)
    {
        Log.WriteStandardError(level, message);
        if (!file.Append(Stamped(Log.Prefix(level), message)) && !told)
        {
            told = true;
            Console.Error.WriteLine(Log.Format(LogLevel.Error, "the log goes to standard error only: " + file.Problem));
        }
    }

    /// <summary>"TIME [level] message\n" in UTF-8.</summary>
    ReadOnlySpan<byte> Stamped(string prefix, string message)
    {
        var most = StampLength + 1 + prefix.Length + message.Length + 1;
        if (line.Length < most)
        {
            line = new char[2 * most];
        }
        DateTime.UtcNow.TryFormat(line, out var length, "O", CultureInfo.InvariantCulture);
        line[length++] = ' ';
        prefix.CopyTo(line.AsSpan(length));
        length += prefix.Length;
        message.CopyTo(line.AsSpan(length));
        length += message.Length;
        line[length++] = '\n';
        var byteCount = Encoding.UTF8.GetMaxByteCount(length);
        if (bytes.Length < byteCount)
        {
            bytes = new byte[2 * byteCount];
        }
        return bytes.AsSpan(0, Encoding.UTF8.GetBytes(line.AsSpan(0, length), bytes));
    }

    public void Dispose() => file.Dispose();
}
