namespace BallGame.Engine;

/// <summary>The debug log. Lines go to every sink added; with none, to standard error.</summary>
public static class Log
{
    static readonly List<ILogSink> Sinks = new();
    static readonly object Gate = new();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (Sinks.Count == 0)
            {
                WriteStandardError(level, message);
                return;
            }
            foreach (var sink in Sinks)
            {
                try
                {
                    sink.Write(level, message);
                }
                catch (Exception e)
                {
                    // Logging runs inside the handlers that keep the tick going; a full disk must not stop it.
                    Console.Error.WriteLine(Format(level, message));
                    Console.Error.WriteLine(Format(LogLevel.Error, $"log sink {sink.GetType().Name} failed: {e.Message}"));
                }
            }
        }
    }

    public static string Format(LogLevel level, string message) => Prefix(level) + message;

    /// <summary>The mark a line of the level starts with: "[info] ", "[warn] " or "[error] ".</summary>
    public static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "[warn] ",
        LogLevel.Error => "[error] ",
        _ => "[info] ",
    };

    /// <summary>Writes the line in its two parts, so a line costs no new string: the game logs as it plays.</summary>
    public static void WriteStandardError(LogLevel level, string message)
    {
        var error = Console.Error;
        error.Write(Prefix(level));
        error.WriteLine(message);
    }
}
