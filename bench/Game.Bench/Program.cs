using BallGame.Engine;

namespace BallGame.Game.Bench;

/// <summary>Runs one game benchmark on a fresh data folder, deleted afterwards, logging into it as the game does:
/// the save store by default, or the one named. Run in Release: dotnet run -c Release --project bench/Game.Bench
/// -- [NAME].</summary>
public static class Program
{
    static readonly Dictionary<string, Action<string>> Benchmarks = new()
    {
        ["save"] = SaveStoreBench.Run,
        ["merge"] = MergeBench.Run,
        ["lane"] = LaneTrackBench.Run,
        ["race"] = RaceBench.Run,
        ["endless"] = EndlessBench.Run,
        ["startup"] = StartupBench.Run,
        ["word"] = WordSaveBench.Run,
    };

    public static int Main(string[] args)
    {
        var name = args.Length > 0 ? args[0] : "save";
        if (!Benchmarks.TryGetValue(name, out var run))
        {
            Console.Error.WriteLine($"no benchmark named {name}; the benchmarks: {string.Join(", ", Benchmarks.Keys)}");
            return 2;
        }
        var folder = Path.Combine(Path.GetTempPath(), $"ballgame-{name}-bench-{Environment.ProcessId}");
        Directory.CreateDirectory(folder);
        var log = new FileLogSink(folder);
        Log.AddSink(log);
        try
        {
            run(folder);
        }
        finally
        {
            Log.RemoveSink(log);
            log.Dispose();
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }
}
