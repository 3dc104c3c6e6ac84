using System.Globalization;
using BallGame.Desktop;
using BallGame.Engine;
using BallGame.Render.Bench;
using Raylib_cs;

// Draws each scene through the host and then through bare raylib calls, in rounds, and compares median frames:
// the synthetic scene of rows of primitives, then the game's own screens. Arguments: the scenes to draw
// ("synthetic", "merge-page", "mode-menu", "race-mid-way", "endless-run", "jump-level"; all when none are
// given), and "--pictures DIR" to write what each one drew as PNG files.
string? pictures = null;
var chosen = new List<string>();
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--pictures" && i + 1 < args.Length)
    {
        pictures = args[++i];
    }
    else
    {
        chosen.Add(args[i]);
    }
}
if (pictures != null)
{
    Directory.CreateDirectory(pictures);
}
if (chosen.Count == 0 || chosen.Contains("synthetic"))
{
    DrawSyntheticScene(pictures);
}
foreach (var screen in GameScreen.All)
{
    if (chosen.Count == 0 || chosen.Contains(screen.Key))
    {
        ScreenBench.Run(screen, pictures);
    }
}

static void DrawSyntheticScene(string? pictures)
{
    const int WarmUpFrames = 30;
    const int FramesPerRound = 120;
    const int Rounds = 3;
    var folder = Path.Combine(Path.GetTempPath(), "ballgame-render-bench");
    var input = new WindowInput();
    var world = new World(new WorldOptions { Input = input });
    using var host = new WindowHost(new HostOptions { DataFolder = folder }, world, input);
    Raylib.SetTargetFPS(0);
    var camera = RenderScene.Build(world);
    world.Tick();
    host.DrawFrame();
    using var bare = new BareRenderer(world, camera, RenderScene.SolidSprite(), host.Text.Atlas.For(24, out _));
    var (ours, plain) = FrameTimer.Compare(() => host.DrawFrame(), bare.DrawFrame, WarmUpFrames, FramesPerRound, Rounds);
    var (oursMedian, bareMedian) = (ours.WallMs, plain.WallMs);
    if (pictures != null)
    {
        host.DrawFrame();
        Screenshot.Save(Screenshot.Capture(host.Picture.Target), Path.Combine(pictures, "synthetic.png"));
    }
    var before = GC.GetAllocatedBytesForCurrentThread();
    host.DrawFrame();
    var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"render: ours {oursMedian:F2} ms, bare {bareMedian:F2} ms, ratio {oursMedian / bareMedian:F2}"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"  {host.Scene.SurfacesDrawn} surfaces and {host.Ui.ItemsDrawn} widgets a frame; our frame allocates {allocated} B"));
}
