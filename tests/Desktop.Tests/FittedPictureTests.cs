using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>A window that shows the picture smaller than 720 × 1280 has its frames drawn at the size it shows them
/// at, the same picture to the eye; what a screenshot takes stays the full picture.</summary>
[Collection(WindowCollection.Name)]
public sealed class FittedPictureTests
{
    [DisplayFact]
    public void AFittedFrameIsTheFullPictureAtTheWindowsSize()
    {
        using var folder = new TemporaryFolder();
        var sdk = new DesktopSdk(folder.Path, AdsMode.Ask);
        var world = new World(new WorldOptions { DataFolder = folder.Path, NativeSdk = sdk });
        using var host = new WindowHost(new HostOptions { DataFolder = folder.Path }, world, null, sdk);
        TestScene.Build(world);
        world.Tick(30);

        host.DrawFrame();
        Assert.Equal(host.Picture.Target.Id, host.Picture.Drawn.Id);
        var full = Screenshot.Capture(host.Picture.Target);
        host.DrawFrame(fitWindow: true);
        var fitted = Screenshot.Capture(host.Picture.Drawn);

        Assert.Equal((HostOptions.DefaultWindowWidth, HostOptions.DefaultWindowHeight), (fitted.Width, fitted.Height));
        var step = (float)Picture.Width / fitted.Width;
        var total = 0f;
        var far = 0;
        for (var y = 0; y < fitted.Height; y++)
        {
            for (var x = 0; x < fitted.Width; x++)
            {
                var a = fitted.GetPixel(x, y);
                var b = full.GetPixel((int)((x + 0.5f) * step), (int)((y + 0.5f) * step));
                var difference = MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
                total += difference;
                far += difference > 0.25f ? 1 : 0;
            }
        }
        var pixels = fitted.Width * fitted.Height;
        var mean = total / pixels;
        // Only edges may differ, where a pixel of the small picture covers more than one of the full one.
        Assert.True(mean < 0.02f && far < pixels / 100, $"mean difference {mean}, {far} of {pixels} pixels far off");
        world.Quit();
    }
}
