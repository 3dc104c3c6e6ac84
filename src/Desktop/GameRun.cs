using BallGame.Desktop.Sdk;
using BallGame.Desktop.Text;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.scenes;

namespace BallGame.Desktop;

/// <summary>One run of the game as the command line asks: its log, its input (the window, a replay, or the
/// window recorded), its seed and clock, and its host (the window or headless).</summary>
public sealed class GameRun : IDisposable
{
    readonly HostOptions options;
    readonly FileLogSink logFile;
    readonly ReplayWriter? recording;
    readonly WindowInput? window;

    /// <summary>Makes the world; <paramref name="replay"/>, when given, is its only input, and a replay that starts
    /// as a returning player has the store prepared for it. A recording that cannot be written throws
    /// (<see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>) before the data folder is touched.</summary>
    public GameRun(HostOptions options, Replay? replay)
    {
        this.options = options;
        recording = options.RecordPath == null ? null : ReplayWriter.Create(options.RecordPath);
        logFile = new FileLogSink(options.DataFolder);
        Log.AddSink(logFile);
        window = options.Headless || replay != null ? null : new WindowInput();
        Sdk = new DesktopSdk(options.DataFolder, AdsSetting.FromEnvironment(), SDKTool.ObjectName);
        World = new World(new WorldOptions
        {
            DataFolder = options.DataFolder,
            Input = new HostInput(Source(replay?.Input), Sdk),
            NativeSdk = Sdk,
            Seed = options.GameSeed,
            ClockStart = options.ClockStart,
            SaveInBackground = true,
        });
        if (replay?.Start == ReplayStart.ReturningPlayer)
        {
            // The store is enciphered with the device identity: only the game's own store can write it.
            World.MakeCurrent();
            ReturningPlayer.Prepare(GameData._instance);
        }
    }

    public World World { get; }

    public DesktopSdk Sdk { get; }

    /// <summary>The picture --screenshot took, once a windowed run has taken it.</summary>
    public Texture2D? Screenshot { get; private set; }

    /// <summary>Starts the game and runs it until it quits; <paramref name="beforeQuit"/>, when given, sees the
    /// world after the last tick, before it quits. Returns the ticks run.</summary>
    public int Run(Action? beforeQuit = null)
    {
        if (options.Headless)
        {
            // The window's font metrics, so labels lay out and hit-test as they do on screen.
            using var fonts = FontAtlas.Open();
            World.Ui.TextMetrics = fonts.Metrics;
            GameScenes.Start(World);
            return HeadlessHost.Run(World, options.MaxTicks ?? int.MaxValue, Sdk, beforeQuit);
        }
        using var host = new WindowHost(options, World, window, Sdk);
        GameScenes.Start(World);
        host.Run(beforeQuit);
        Screenshot = host.Screenshot;
        return host.TicksRun;
    }

    IInputSource Source(ScriptedInput? replay)
    {
        if (replay != null)
        {
            return replay;
        }
        if (window == null)
        {
            return new NoInput();
        }
        return recording == null ? window : new InputRecorder(window, recording);
    }

    public void Dispose()
    {
        recording?.Dispose();
        Log.RemoveSink(logFile);
        logFile.Dispose();
    }
}
