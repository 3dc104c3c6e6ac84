using System.Diagnostics;
using System.Globalization;
using BallGame.Engine;
using BallGame.merge;
using BallGame.scenes;

namespace BallGame.Game.Bench;

/// <summary>Times the tick that builds the game scene, three times in one process on fresh data folders: the
/// first pays for the runtime compiling the scene's code, the others show the building itself.</summary>
public static class StartupBench
{
    public static void Run(string folder)
    {
        for (var run = 0; run < 3; run++)
        {
            var data = Path.Combine(folder, run.ToString(CultureInfo.InvariantCulture));
            var world = new World(new WorldOptions { DataFolder = data, SaveInBackground = true });
            GameScenes.Start(world);
            var (longest, bytes, ticks) = (0.0, 0L, 0);
            while (MergeDlg._instance == null && ticks < 400)
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                world.Tick();
                var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (ms > longest)
                {
                    (longest, bytes) = (ms, GC.GetAllocatedBytesForCurrentThread() - allocated);
                }
                ticks++;
            }
            world.Quit();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"game scene tick, {(run == 0 ? "first in the process" : "again")}: {longest:F0} ms, {bytes / 1024.0 / 1024.0:F1} MB ({ticks} ticks to the merge page)"));
        }
    }
}
