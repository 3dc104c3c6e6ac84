using System.Diagnostics;
using System.Globalization;
using System.Text;
using BallGame.Engine;

namespace BallGame.Game.Bench;

/// <summary>Ticks a world one tick at a time and keeps each tick's time, the bytes it allocated, whether it saved the
/// store (its Saving hook ran) and the log lines it wrote, so that the ticks that allocate can say what happened in
/// them.</summary>
public sealed class TickTimes : ILogSink, IDisposable
{
    /// <summary>Room kept up front for log lines, so that keeping one inside a tick allocates nothing.</summary>
    const int KeptLines = 20_000;

    readonly World world;
    readonly List<double> microseconds = new();
    readonly List<long> bytes = new();
    readonly List<bool> saved = new();
    readonly List<(int Tick, string Line)> lines = new(KeptLines);
    readonly Action onSaving;
    bool saving;

    public TickTimes(World world)
    {
        this.world = world;
        onSaving = () => saving = true;
        world.Prefs.Saving += onSaving;
        Log.AddSink(this);
    }

    public int Count => bytes.Count;

    public double Median => Sorted()[Count / 2];

    public double P99 => Sorted()[(int)(Count * 0.99)];

    /// <summary>Bytes allocated by each tick, in tick order.</summary>
    public IReadOnlyList<long> BytesPerTick => bytes;

    /// <summary>Whether each tick saved the store, in tick order.</summary>
    public IReadOnlyList<bool> SavedTicks => saved;

    public long AverageBytes => bytes.Sum() / Count;

    /// <summary>Runs <paramref name="ticks"/> ticks; the hooks, when given, run before and after each tick, outside what
    /// is timed and counted.</summary>
    public static TickTimes Measure(World world, int ticks, Action? beforeTick = null, Action? afterTick = null)
    {
        using var times = new TickTimes(world);
        for (var i = 0; i < ticks; i++)
        {
            beforeTick?.Invoke();
            times.Tick();
            afterTick?.Invoke();
        }
        return times;
    }

    public void Tick()
    {
        saving = false;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Tick();
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        microseconds.Add(elapsed);
        bytes.Add(allocated);
        saved.Add(saving);
    }

    /// <summary>The summary line every benchmark prints: "NAME: median N us, p99 N us, allocated N B per tick".</summary>
    public string Line(string name) => string.Create(CultureInfo.InvariantCulture,
        $"{name}: median {Median:F0} us, p99 {P99:F0} us, allocated {AverageBytes} B per tick");

    /// <summary>"N of M ticks allocate nothing; N save the store (N B, the most N B); N others allocate (...); the
    /// most: N B at tick T (saved the store; log lines), ...": the ticks that allocate, those that save apart, and
    /// the ones that allocate most, each with what happened in it.</summary>
    public string Worst(int count)
    {
        var saves = Enumerable.Range(0, Count).Where(i => saved[i]).ToList();
        var others = Enumerable.Range(0, Count).Where(i => !saved[i] && bytes[i] > 0).ToList();
        var line = new StringBuilder(string.Create(CultureInfo.InvariantCulture,
            $"{bytes.Count(b => b == 0)} of {Count} ticks allocate nothing; {saves.Count} save the store ({saves.Sum(i => bytes[i])} B, the most {saves.Select(i => bytes[i]).DefaultIfEmpty().Max()} B); {others.Count} others allocate ({others.Sum(i => bytes[i])} B, the most {others.Select(i => bytes[i]).DefaultIfEmpty().Max()} B); the most:"));
        var worst = Enumerable.Range(0, Count).Where(i => bytes[i] > 0).OrderByDescending(i => bytes[i]).Take(count);
        foreach (var tick in worst)
        {
            line.Append(CultureInfo.InvariantCulture, $"\n  {bytes[tick]} B at tick {tick}");
            var happened = lines.Where(l => l.Tick == tick).Select(l => Shorten(l.Line)).ToList();
            if (saved[tick])
            {
                happened.Insert(0, "saved the store");
            }
            if (happened.Count > 0)
            {
                line.Append(" (").AppendJoin("; ", happened.Take(3)).Append(happened.Count > 3 ? "; ...)" : ")");
            }
        }
        return line.ToString();
    }

    /// <summary>"NAME: median N us, max N us (N ticks that save, the whole tick)": the ticks that saved the store.</summary>
    public string SaveLine(string name)
    {
        var times = Enumerable.Range(0, Count).Where(i => saved[i]).Select(i => microseconds[i]).Order().ToList();
        if (times.Count == 0)
        {
            return name + ": no tick saved";
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"{name}: median {times[times.Count / 2]:F0} us, max {times[^1]:F0} us ({times.Count} ticks that save, the whole tick)");
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        if (lines.Count < KeptLines)
        {
            lines.Add((Count, message));
        }
    }

    public void Dispose()
    {
        world.Prefs.Saving -= onSaving;
        Log.RemoveSink(this);
    }

    static string Shorten(string text) => text.Length <= 70 ? text : text[..70] + "...";

    List<double> Sorted() => microseconds.Order().ToList();
}
