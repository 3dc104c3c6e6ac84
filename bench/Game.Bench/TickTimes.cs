using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;

namespace BallGame.Game.Bench;

/// <summary>Ticks a world one tick at a time and keeps each tick's time and the bytes it allocated.</summary>
public sealed class TickTimes
{
    readonly double[] sortedMicroseconds;

    TickTimes(double[] microseconds, long[] bytes)
    {
        sortedMicroseconds = microseconds;
        Array.Sort(sortedMicroseconds);
        BytesPerTick = bytes;
    }

    /// <summary>Bytes allocated by each tick, in tick order.</summary>
    public long[] BytesPerTick { get; }

    public double Median => sortedMicroseconds[sortedMicroseconds.Length / 2];

    public double P99 => sortedMicroseconds[(int)(sortedMicroseconds.Length * 0.99)];

    public long AverageBytes => BytesPerTick.Sum() / BytesPerTick.Length;

    /// <summary>The summary line every benchmark prints: "NAME: median N us, p99 N us, allocated N B per tick".</summary>
    public string Line(string name) => string.Create(CultureInfo.InvariantCulture,
        $"{name}: median {Median:F0} us, p99 {P99:F0} us, allocated {AverageBytes} B per tick");

    /// <summary>Runs <paramref name="ticks"/> ticks; the hooks, when given, run before and after each tick, outside what
    /// is timed and counted.</summary>
    public static TickTimes Measure(World world, int ticks, Action? beforeTick = null, Action? afterTick = null)
    {
        var microseconds = new double[ticks];
        var bytes = new long[ticks];
        for (var i = 0; i < ticks; i++)
        {
            beforeTick?.Invoke();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            world.Tick();
            microseconds[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            afterTick?.Invoke();
        }
        return new TickTimes(microseconds, bytes);
    }
}
