using BallGame.Desktop.Sdk;
using BallGame.Engine;
using BallGame.platform;
using BallGame.scenes;

namespace BallGame.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: BallGame.Desktop [--data-dir DIR] [--screenshot FILE [--after-ticks N]] [--ticks N]");
            return 2;
        }
        using var logFile = new FileLogSink(options.DataFolder);
        Log.AddSink(logFile);
        var input = new WindowInput();
        var sdk = new DesktopSdk(options.DataFolder, AdsSetting.FromEnvironment(), SDKTool.ObjectName);
        var world = new World(new WorldOptions
        {
            DataFolder = options.DataFolder,
            Input = input,
            NativeSdk = sdk,
            // Runs that stop by themselves repeat exactly; play differs from run to run.
            Seed = options.ScreenshotPath != null || options.MaxTicks != null ? 1 : Random.Shared.Next(),
        });
        using var host = new WindowHost(options, world, input, sdk);
        GameScenes.Start(world);
        host.Run();
        return 0;
    }
}
