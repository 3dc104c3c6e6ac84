/*
 * Does all its work in the constructor, so the tests only read the properties it fills. PngPath
 * points into the temporary folder and is good only until Dispose.
 */
using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>Runs the real window once on the test scene for 120 ticks and keeps its screenshot for the tests; its
/// data folder goes with it.</summary>
public sealed class ShotFixture : IDisposable
{
    public const int Ticks = 120;

    readonly TemporaryFolder folder = new();

    public ShotFixture()
    {
        // Without a display the properties keep their defaults: null, false and 0 ticks.
        if (!Display.IsAvailable)
        {
            return;
        }
        var options = new HostOptions
        {
            DataFolder = folder.Path,
            Paced = false,
            ScreenshotPath = Path.Combine(folder.Path, "test-scene.png"),
            ScreenshotAfterTicks = Ticks,
        };
        var input = new WindowInput();
        // Created before the world, which needs it both inside HostInput and as its NativeSdk.
        Sdk = new DesktopSdk(folder.Path, AdsMode.Ask);
        var world = new World(new WorldOptions { DataFolder = folder.Path, Input = new HostInput(input, Sdk), NativeSdk = Sdk });
        using var host = new WindowHost(options, world, input, Sdk);
        TestScene.Build(world);
        host.Run();
        // The results are copied out here because the host is disposed when the constructor ends.
        Picture = host.Screenshot;
        PngPath = options.ScreenshotPath;
        TicksRun = host.TicksRun;
        HasFont = host.Text.Atlas.HasFont;
    }

    public DesktopSdk? Sdk { get; }

    public bool HasFont { get; }

    public Texture2D? Picture { get; }

    public string? PngPath { get; }

    public int TicksRun { get; }

    public void Dispose() => folder.Dispose();
}
