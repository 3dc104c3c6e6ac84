using System.Globalization;
using BallGame.Desktop;
using BallGame.Engine;
using BallGame.scenes;
using Raylib_cs;

namespace BallGame.Render.Bench;

/// <summary>Plays a screen's replay to its tick in a window, then draws that frozen world through our host and
/// through <see cref="BareScreenRenderer"/> in turns.</summary>
public static class ScreenBench
{
    const int WarmUpFrames = 10;
    const int FramesPerRound = 20;
    const int Rounds = 7;

    /// <summary>Prints the screen's line; with <paramref name="pictures"/>, writes there our picture (as screenshots
    /// take it, and as the window draws it) and the bare one.</summary>
    public static void Run(GameScreen screen, string? pictures)
    {
        var folder = Path.Combine(Path.GetTempPath(), "ballgame-render-bench-" + Guid.NewGuid().ToString("N"));
        var options = HostOptions.Parse(["--data-dir", folder, "--seed", "1", "--clock", GameScreen.Clock]);
        try
        {
            using var run = new GameRun(options, ReplayFile.Load(screen.ReplayPath));
            var world = run.World;
            using var host = new WindowHost(options, world, null, run.Sdk);
            Raylib.SetTargetFPS(0);
            GameScenes.Start(world);
            for (var tick = 0; tick < screen.Tick; tick++)
            {
                world.Tick();
            }
            host.DrawFrame();
            using var bare = new BareScreenRenderer(world, host.Text.Atlas);
            // Ours as the window draws it every frame: fitted to the window's size.
            var (ours, plain) = FrameTimer.Compare(() => host.DrawFrame(fitWindow: true), bare.DrawFrame, WarmUpFrames, FramesPerRound, Rounds);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.DrawFrame(fitWindow: true);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var surfaces = host.Scene.SurfacesDrawn;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"render {screen.Name}: ours {ours.WallMs:F2} ms, bare {plain.WallMs:F2} ms, ratio {ours.WallMs / plain.WallMs:F2}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  processor time a frame: ours {ours.CpuMs:F2} ms, bare {plain.CpuMs:F2} ms, ratio {ours.CpuMs / plain.CpuMs:F2}; {surfaces} surfaces and {host.Ui.ItemsDrawn} widgets; our frame allocates {allocated} B"));
            if (pictures != null)
            {
                host.DrawFrame();
                Screenshot.Save(Screenshot.Capture(host.Picture.Target), Path.Combine(pictures, screen.Key + ".png"));
                host.DrawFrame(fitWindow: true);
                Screenshot.Save(Screenshot.Capture(host.Picture.Drawn), Path.Combine(pictures, screen.Key + "-window.png"));
                bare.DrawFrame();
                Screenshot.Save(Screenshot.Capture(bare.Target), Path.Combine(pictures, screen.Key + "-bare.png"));
            }
            world.Quit();
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
