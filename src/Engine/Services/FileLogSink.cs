namespace BallGame.Engine;

/// <summary>Writes log lines to standard error and to game.log in the data folder.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "game.log";
    readonly StreamWriter file;

    public FileLogSink(string folder)
    {
        Directory.CreateDirectory(folder);
        file = new StreamWriter(new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
        {
            AutoFlush = true,
        };
    }

    public void Write(LogLevel level, string message)
    {
        var line = Log.Format(level, message);
        Console.Error.WriteLine(line);
        file.WriteLine(DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture) + " " + line);
    }

    public void Dispose() => file.Dispose();
}
