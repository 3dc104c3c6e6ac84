using System.Diagnostics;
using System.Globalization;
using BallGame.Desktop;
using BallGame.Engine;
using BallGame.Render.Bench;
using Raylib_cs;

// Draws the scene through the host and then through bare raylib calls, in rounds, and compares median frames.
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

var ours = new List<double>();
var plain = new List<double>();
for (var round = 0; round < Rounds; round++)
{
    Measure(host.DrawFrame, ours);
    Measure(bare.DrawFrame, plain);
}
if (args.Length > 0)
{
    // A picture of the measured scene, to look at.
    host.DrawFrame();
    Screenshot.Save(Screenshot.Capture(host.Picture.Target), args[0]);
}
var before = GC.GetAllocatedBytesForCurrentThread();
host.DrawFrame();
var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
var oursMedian = Median(ours);
var bareMedian = Median(plain);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"render: ours {oursMedian:F2} ms, bare {bareMedian:F2} ms, ratio {oursMedian / bareMedian:F2}"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"  {host.Scene.SurfacesDrawn} surfaces and {host.Ui.ItemsDrawn} widgets a frame; our frame allocates {allocated} B"));

static void Measure(Action drawFrame, List<double> samples)
{
    for (var i = 0; i < WarmUpFrames; i++)
    {
        drawFrame();
    }
    var clock = new Stopwatch();
    for (var i = 0; i < FramesPerRound; i++)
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
