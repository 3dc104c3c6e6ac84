using System.Globalization;

namespace BallGame.Desktop;

/// <summary>The desktop program's command line; <see cref="Usage"/> lists it.</summary>
public sealed record HostOptions
{
    public const int DefaultWindowWidth = 450;
    public const int DefaultWindowHeight = 800;

    public const string Usage = """
        usage: BallGame.Desktop [options]
          --data-dir DIR        where the store, device-id, game.log and analytics.log live
                                (else BALLGAME_DATA_DIR, else $XDG_DATA_HOME/ballgame or ~/.local/share/ballgame)
          --headless            no window, no audio device, ticks as fast as the CPU allows; needs --ticks
          --ticks N             quit after N ticks (60 ticks are one second of game)
          --screenshot FILE     write the 720 x 1280 picture as a PNG after --after-ticks ticks (120), then quit
          --after-ticks N       when to take the screenshot
          --replay FILE         play the input of a replay file; real mouse and keyboard are ignored
          --record FILE         write the mouse and keyboard input of this run as a replay file
          --seed N              seed every random source of the game (the device identity stays random)
          --clock TIME          start the game's clock at TIME (ISO 8601 UTC, e.g. 2026-12-29T10:00:00Z);
                                it advances 1/60 s a tick
          --help                print this and exit

        """;

    static readonly string[] ClockFormats =
    {
        "yyyy-MM-dd'T'HH:mm:ss'Z'", "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'", "yyyy-MM-dd'T'HH:mm'Z'",
    };

    public required string DataFolder { get; init; }

    /// <summary>Print the usage and quit.</summary>
    public bool ShowHelp { get; init; }

    /// <summary>Run without a window, audio device or frame pacing, until <see cref="MaxTicks"/>.</summary>
    public bool Headless { get; init; }

    /// <summary>Where to write a PNG of the picture once <see cref="ScreenshotAfterTicks"/> ticks have run; the
    /// host then quits.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterTicks { get; init; } = 120;

    /// <summary>Quit after this many ticks; run until closed when not set.</summary>
    public int? MaxTicks { get; init; }

    /// <summary>The replay file whose events are the run's only input.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>Where the run's real input is written as a replay file.</summary>
    public string? RecordPath { get; init; }

    /// <summary>The seed of the game's random source; see <see cref="GameSeed"/>.</summary>
    public int? Seed { get; init; }

    /// <summary>The UTC time the game's clock starts at, advancing with the ticks; the real clock when not set.</summary>
    public DateTime? ClockStart { get; init; }

    /// <summary>The window draws 60 frames a second, with the ticks the clock owes. Unpaced, it runs the most ticks a
    /// frame may have, as fast as the machine draws, as a machine far too slow for 60 frames would: for tests, whose
    /// windowed runs then take the time their frames take to draw.</summary>
    public bool Paced { get; init; } = true;

    public int WindowWidth { get; init; } = DefaultWindowWidth;

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>The seed asked for; runs that stop by themselves repeat exactly; play differs from run to run.</summary>
    public int GameSeed => Seed ?? (ScreenshotPath != null || MaxTicks != null ? 1 : Random.Shared.Next());

    /// <summary>Reads the options; a bad or unknown argument, or options that do not go together, throw
    /// <see cref="ArgumentException"/> saying what is wrong.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        string? screenshot = null;
        int? afterTicks = null;
        int? maxTicks = null;
        string? replay = null;
        string? record = null;
        int? seed = null;
        DateTime? clock = null;
        var headless = false;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--help" or "-h":
                    return new HostOptions { DataFolder = "", ShowHelp = true };
                case "--data-dir":
                    ValueAfter(args, i++);
                    break;
                case "--headless":
                    headless = true;
                    break;
                case "--screenshot":
                    screenshot = ValueAfter(args, i++);
                    break;
                case "--after-ticks":
                    afterTicks = TickCount(args, i++);
                    break;
                case "--ticks":
                    maxTicks = TickCount(args, i++);
                    break;
                case "--replay":
                    replay = ValueAfter(args, i++);
                    break;
                case "--record":
                    record = ValueAfter(args, i++);
                    break;
                case "--seed":
                    seed = SeedValue(args, i++);
                    break;
                case "--clock":
                    clock = ClockValue(args, i++);
                    break;
                default:
                    throw new ArgumentException($"unknown argument {args[i]}");
            }
        }
        if (afterTicks != null && screenshot == null)
        {
            throw new ArgumentException("--after-ticks needs --screenshot");
        }
        if (headless && screenshot != null)
        {
            throw new ArgumentException("--screenshot needs the window, which --headless does not open: drop --headless and run under xvfb-run -a");
        }
        if (headless && maxTicks == null)
        {
            throw new ArgumentException("--headless needs --ticks N to know when to stop");
        }
        if (headless && record != null)
        {
            throw new ArgumentException("--record writes the window's mouse and keyboard, which --headless does not open");
        }
        if (replay != null && record != null)
        {
            throw new ArgumentException("--record writes real input, which --replay ignores: use one of them");
        }
        return new HostOptions
        {
            DataFolder = BallGame.Engine.DataFolder.Resolve(args),
            Headless = headless,
            ScreenshotPath = screenshot == null ? null : Path.GetFullPath(screenshot),
            ScreenshotAfterTicks = afterTicks ?? 120,
            MaxTicks = maxTicks,
            ReplayPath = replay == null ? null : Path.GetFullPath(replay),
            RecordPath = record == null ? null : Path.GetFullPath(record),
            Seed = seed,
            ClockStart = clock,
        };
    }

    static string ValueAfter(IReadOnlyList<string> args, int index)
        => index + 1 < args.Count ? args[index + 1] : throw new ArgumentException($"{args[index]} needs a value");

    static int TickCount(IReadOnlyList<string> args, int index)
    {
        var text = ValueAfter(args, index);
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks > 0
            ? ticks
            : throw new ArgumentException($"{args[index]} needs a whole number of ticks above 0, not {text}");
    }

    static int SeedValue(IReadOnlyList<string> args, int index)
    {
        var text = ValueAfter(args, index);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new ArgumentException($"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not {text}");
    }

    static DateTime ClockValue(IReadOnlyList<string> args, int index)
    {
        var text = ValueAfter(args, index);
        // Only a time that says it is UTC: a time without a zone would mean something else on every machine.
        return DateTime.TryParseExact(text, ClockFormats, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : throw new ArgumentException($"--clock needs an ISO 8601 UTC time such as 2026-12-29T10:00:00Z, not {text}");
    }
}
