using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;
using BallGame.scenes;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.Game.Bench;

/// <summary>Times ticks of a ranked race: the full race track, the lane ball (which does not steer, so it crashes and
/// respawns through its countdown), both AI racers and the race screen, started as the race screen starts it. A
/// first whole race warms the pools and the screen's text caches; the ticks of a second race are timed one by one
/// (median, p99, bytes allocated); a third is timed whole against the seconds of racing it simulates.</summary>
public static class RaceBench
{
    const int MeasuredTicks = 1500;

    /// <summary>Whole races run first, so the pools of what the racers drop have grown.</summary>
    const int WarmRaces = 6;

    /// <summary>A race that has not ended by then has stalled.</summary>
    const int MostTicks = 60 * 300;

    /// <summary>Ticks after a race's end for its points panel to count and its routines to finish, before the next
    /// race is laid.</summary>
    const int SettleTicks = 60 * 10;

    public static void Run(string folder)
    {
        var world = new World(new WorldOptions { DataFolder = folder });
        GameScenes.Start(world);
        for (var i = 0; i < 400 && MergeDlg._instance == null; i++)
        {
            world.Tick();
        }
        _ = MergeDlg._instance ?? throw new InvalidOperationException("the game scene did not open");
        // The first race's explainer holds the game until it is closed; this is not the first race.
        GameData._instance.SetInt("GameTimes", 1);
        var hub = UIControl._instance!;

        for (var race = 0; race < WarmRaces; race++)
        {
            Start(world, hub);
            RunToEnd(world, hub);
        }

        Start(world, hub);
        for (var i = 0; hub.isStart; i++)
        {
            if (i == MostTicks)
            {
                throw new InvalidOperationException("the start countdown did not end");
            }
            world.Tick();
        }
        var times = TickTimes.Measure(world, MeasuredTicks);
        var perTick = times.BytesPerTick;
        Console.WriteLine(times.Line("race"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"of which: {perTick.Count(bytes => bytes == 0)} of {MeasuredTicks} ticks allocate nothing, the most in one tick {perTick.Max()} B"));
        Console.WriteLine(times.Worst(8));
        RunToEnd(world, hub);

        Start(world, hub);
        var whole = Stopwatch.StartNew();
        var ticks = RunToEnd(world, hub);
        whole.Stop();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"race run: {ticks / 60f:F1} s of racing in {whole.Elapsed.TotalMilliseconds:F0} ms ({ticks / 60f * 1000f / whole.Elapsed.TotalMilliseconds:F0}x real time)"));
    }

    /// <summary>Lays the race track and shows the race screen with the start countdown, as match-making does. The
    /// last race settles first, and the tips it left (a segment's level-up) are closed.</summary>
    static void Start(World world, UIControl hub)
    {
        world.Tick(SettleTicks);
        foreach (var tip in hub.tipsList)
        {
            tip?.SetActive(false);
        }
        hub.ShowDlg(DlgId.mainDlg);
        hub.gameMode = GameMode.WarMode;
        var road = RoadControl._instance!;
        road.DesObjAll();
        hub.Init();
        road.CreateStart();
        road.CreateWarMode();
        road.CreateEnd();
        hub.isStart = true;
        hub.isEnd = false;
        hub.ShowDlg(DlgId.runDlg);
    }

    /// <summary>Ticks from the countdown to the end of the end countdown; returns the ticks.</summary>
    static int RunToEnd(World world, UIControl hub)
    {
        var ticks = 0;
        while ((hub.isStart || hub.isGame) && ticks < MostTicks)
        {
            world.Tick();
            ticks++;
        }
        return ticks;
    }
}
