using System.Globalization;
using System.Text;

namespace BallGame.Engine;

/// <summary>Writes log lines to standard error and to game.log in the data folder, kept under 1 MiB with one older
/// file. A log file that cannot be written leaves standard error, with one line saying why.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "game.log";
    readonly CappedFile file;
    bool told;

    public FileLogSink(string folder, long limit = CappedFile.DefaultLimit)
    {
        file = new CappedFile(Path.Combine(folder, FileName), limit);
    }

    public void Write(LogLevel level, string message)
    {
        var line = Log.Format(level, message);
        Console.Error.WriteLine(line);
        var stamped = DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture) + " " + line + "\n";
        if (!file.Append(Encoding.UTF8.GetBytes(stamped)) && !told)
        {
            told = true;
            Console.Error.WriteLine(Log.Format(LogLevel.Error, "the log goes to standard error only: " + file.Problem));
        }
    }

    public void Dispose() => file.Dispose();
}
