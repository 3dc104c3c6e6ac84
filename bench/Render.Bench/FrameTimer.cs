using System.Diagnostics;

namespace BallGame.Render.Bench;

/// <summary>Times two ways of drawing the same frame in alternating rounds, so a drift in the machine's speed
/// falls on both, and gives each one's median frame.</summary>
public static class FrameTimer
{
    public static (double Ours, double Bare) Compare(Action ours, Action bare, int warmUpFrames, int framesPerRound, int rounds)
    {
        var oursSamples = new List<double>();
        var bareSamples = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            Measure(ours, oursSamples, warmUpFrames, framesPerRound);
            Measure(bare, bareSamples, warmUpFrames, framesPerRound);
        }
        return (Median(oursSamples), Median(bareSamples));
    }

    static void Measure(Action drawFrame, List<double> samples, int warmUpFrames, int frames)
    {
        for (var i = 0; i < warmUpFrames; i++)
        {
            drawFrame();
        }
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            drawFrame();
            samples.Add(clock.Elapsed.TotalMilliseconds);
        }
    }

    static double Median(List<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
