namespace BallGame.Engine;

/// <summary>The debug log. A sink hears the lines written on the flow of control that added it: that thread, and
/// the tasks, threads and awaits it starts from then on. So worlds side by side, such as tests, each log to their
/// own sinks. A line that no sink hears goes to standard error.</summary>
public static class Log
{
    /// <summary>The sinks lines written on this flow go to; a flow starts with those of the flow it came from.</summary>
    static readonly AsyncLocal<ILogSink[]?> FlowSinks = new();

    /// <summary>The sinks added and not yet removed: a flow that came from another keeps its array of sinks, and
    /// skips those removed since.</summary>
    static readonly HashSet<ILogSink> Live = new();
    static readonly Lock Gate = new();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            Live.Add(sink);
            var kept = (FlowSinks.Value ?? []).Where(s => s != sink && Live.Contains(s));
            FlowSinks.Value = [.. kept, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            Live.Remove(sink);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var sinks = FlowSinks.Value;
        lock (Gate)
        {
            var heard = false;
            foreach (var sink in sinks ?? [])
            {
                if (!Live.Contains(sink))
                {
                    continue;
                }
                heard = true;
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
            if (!heard)
            {
                WriteStandardError(level, message);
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
