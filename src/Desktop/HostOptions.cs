using System.Globalization;
using BallGame.Engine;

namespace BallGame.Desktop;

/// <summary>The window host's command line: --data-dir DIR, --screenshot FILE --after-ticks N, --ticks N.</summary>
public sealed record HostOptions
{
    public const int DefaultWindowWidth = 450;
    public const int DefaultWindowHeight = 800;

    public required string DataFolder { get; init; }

    /// <summary>Where to write a PNG of the picture once <see cref="ScreenshotAfterTicks"/> ticks have run; the
    /// host then quits.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotAfterTicks { get; init; } = 120;

    /// <summary>Quit after this many ticks; run until closed when not set.</summary>
    public int? MaxTicks { get; init; }

    public int WindowWidth { get; init; } = DefaultWindowWidth;

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>Reads the options; a bad or unknown argument throws <see cref="ArgumentException"/> naming it.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        string? screenshot = null;
        int? afterTicks = null;
        int? maxTicks = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--data-dir":
                    ValueAfter(args, i++);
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
                default:
                    throw new ArgumentException($"unknown argument {args[i]}");
            }
        }
        if (afterTicks != null && screenshot == null)
        {
            throw new ArgumentException("--after-ticks needs --screenshot");
        }
        return new HostOptions
        {
            DataFolder = BallGame.Engine.DataFolder.Resolve(args),
            ScreenshotPath = screenshot == null ? null : Path.GetFullPath(screenshot),
            ScreenshotAfterTicks = afterTicks ?? 120,
            MaxTicks = maxTicks,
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
}
