using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;

namespace BallGame.Game.Bench;

/// <summary>Ticks a world one tick at a time and keeps the times of the ticks that saved the store (its Saving
/// hook ran), the whole tick timed.</summary>
public sealed class SavingTicks
{
    readonly World world;
    readonly List<double> times = new();
    bool saving;

    public SavingTicks(World world)
    {
        this.world = world;
        world.Prefs.Saving += () => saving = true;
    }

    public void Tick()
    {
        saving = false;
        var start = Stopwatch.GetTimestamp();
        world.Tick();
        var microseconds = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        if (saving)
        {
            times.Add(microseconds);
        }
    }

    /// <summary>"NAME: median N us, max N us (N ticks that save, the whole tick)".</summary>
    public string Line(string name)
    {
        if (times.Count == 0)
        {
            return name + ": no tick saved";
        }
        times.Sort();
        return string.Create(CultureInfo.InvariantCulture,
            $"{name}: median {times[times.Count / 2]:F0} us, max {times[^1]:F0} us ({times.Count} ticks that save, the whole tick)");
    }
}
