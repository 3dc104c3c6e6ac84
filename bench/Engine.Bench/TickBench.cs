/*
 * Builds a scene, ticks it untimed, then times each further tick and prints one summary line. Tick
 * times are sorted to read percentiles by index, while allocation is one difference taken across
 * the whole measured loop.
 */
using System.Diagnostics;

namespace BallGame.Engine.Bench;

/// <summary>Times world ticks of a scene after a warm-up and prints median, p99 and bytes allocated per tick.</summary>
public static class TickBench
{
    const int WarmupTicks = 3000;
    const int MeasuredTicks = 3000;

    public static readonly BenchScene[] Scenes =
    {
        new("tick", EngineScene.Build),
        new("ui", UiScene.Build),
    };

    public static void Run(BenchScene scene)
    {
        var world = scene.Build();
        world.Tick(WarmupTicks);
        var samples = new double[MeasuredTicks];
        // Read after the samples array exists, so that array is not counted; only this thread's
        // allocations are.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredTicks; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Tick();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        var median = samples[MeasuredTicks / 2];
        // Index 2970 of 3000 sorted samples.
        var p99 = samples[(int)(MeasuredTicks * 0.99)];
        Console.WriteLine($"{scene.Name}: median {median:F0} us, p99 {p99:F0} us, allocated {allocated / MeasuredTicks} B per tick");
    }
}
