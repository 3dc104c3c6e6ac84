using System.Diagnostics;

namespace BallGame.Render.Bench;

/// <summary>Times two ways of drawing the same frame in alternating rounds, so a drift in the machine's speed
/// falls on both: each one's median frame on the wall clock, and the processor time the whole process spent per
/// frame (under Xvfb the drawing is done by the processor, in threads of this process, so that figure moves less
/// when other work shares the machine).</summary>
public static class FrameTimer
{
    public readonly record struct Cost(double WallMs, double CpuMs);

    public static (Cost Ours, Cost Bare) Compare(Action ours, Action bare, int warmUpFrames, int framesPerRound, int rounds)
    {
        var oursWall = new List<double>();
        var bareWall = new List<double>();
        var oursCpu = new List<double>();
        var bareCpu = new List<double>();
        Warm(ours, warmUpFrames);
        Warm(bare, warmUpFrames);
        for (var round = 0; round < rounds; round++)
        {
            Measure(ours, oursWall, oursCpu, framesPerRound);
            Measure(bare, bareWall, bareCpu, framesPerRound);
        }
        return (new Cost(Median(oursWall), Median(oursCpu)), new Cost(Median(bareWall), Median(bareCpu)));
    }

    static void Warm(Action drawFrame, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            drawFrame();
        }
    }

    static void Measure(Action drawFrame, List<double> wall, List<double> cpu, int frames)
    {
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            drawFrame();
            wall.Add(clock.Elapsed.TotalMilliseconds);
        }
        process.Refresh();
        cpu.Add((process.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames);
    }

    static double Median(List<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
