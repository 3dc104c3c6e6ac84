/*
 * Measures the lane track in two ways: how long a rebuild takes, and what a tick costs with the
 * track standing. Run opens the game scene and waits for the track builder, then times checkpoint
 * and race rebuilds through Time and Build. It finally ticks with the level's track and again
 * after clearing it, so the two allocation figures can be compared. The hub and road are shared
 * singletons, so each step works on the track the previous one left.
 */
using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.scenes;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Bench;

/// <summary>Times rebuilds of the lane track (the longest level, then a ranked race) with warm pools, and ticks of
/// the scene with the longest level's track standing behind the menus: hammers swinging, boxes and batteries
/// turning, belts scrolling.</summary>
public static class LaneTrackBench
{
    const int Rebuilds = 60;
    const int WarmupTicks = 600;
    const int MeasuredTicks = 3000;

    public static void Run(string folder)
    {
        var world = new World(new WorldOptions { DataFolder = folder });
        GameScenes.Start(world);
        // Waits at most 400 ticks for the builder to appear; the check below throws if it has not.
        for (var i = 0; i < 400 && RoadControl._instance == null; i++)
        {
            world.Tick();
        }
        world.Tick(100);
        new GameObject("LaneBall").AddComponent<Player>();
        var road = RoadControl._instance ?? throw new InvalidOperationException("the lane track builder did not wake");
        // Set before any build, since the printed lines name level 20.
        GameData._instance.SetInt("currentPointID", 20);

        var level = Time(() => Build(GameMode.Checkpoint));
        // Counted on the track left by the last timed rebuild.
        var obstacles = road.createRoadList.Sum(p => p.GetComponent<Roadtem>()!.obsList.Count);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"level 20 rebuild: median {level:F0} us ({road.createRoadList.Count} pieces, {obstacles} obstacles)"));
        var race = Time(() => Build(GameMode.WarMode));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ranked race rebuild: median {race:F0} us"));

        // The race track is standing after the timing above, so the level is laid again before its
        // ticks are measured.
        Build(GameMode.Checkpoint);
        world.Tick(WarmupTicks);
        var withTrack = TickTimes.Measure(world, MeasuredTicks);
        road.DesObjAll();
        world.Tick(WarmupTicks);
        // Taken after the second warm-up, so clearing the track and settling are not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Tick(MeasuredTicks);
        var without = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredTicks;
        Console.WriteLine(withTrack.Line("menus over the level 20 track") + $" ({without} B without the track)");
    }

    /// <summary>Rebuilds the track in the order every screen uses.</summary>
    static void Build(GameMode mode)
    {
        var hub = UIControl._instance!;
        var road = RoadControl._instance!;
        hub.gameMode = mode;
        // The old track is cleared before the new start piece, middle and end are laid in that
        // order.
        road.DesObjAll();
        hub.Init();
        road.CreateStart();
        if (mode == GameMode.WarMode)
        {
            road.CreateWarMode();
        }
        else
        {
            road.CreateCheckpoint();
        }
        road.CreateEnd();
    }

    /// <summary>
    /// Returns the median in microseconds of 60 timed rebuilds, element 30 once sorted.
    /// </summary>
    static double Time(Action rebuild)
    {
        var samples = new double[Rebuilds];
        // One untimed rebuild first, so pools are filled and code has run before sampling.
        rebuild();
        for (var i = 0; i < Rebuilds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            rebuild();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        Array.Sort(samples);
        return samples[Rebuilds / 2];
    }
}
