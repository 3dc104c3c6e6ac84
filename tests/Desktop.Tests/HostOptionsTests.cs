/*
 * Feeds command lines to HostOptions.Parse and checks the options that come out, or the
 * ArgumentException that refuses them. Assert.Throws accepts only that exact type, so throwing a
 * derived exception would fail these tests too.
 */
namespace BallGame.Desktop.Tests;

public sealed class HostOptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var options = HostOptions.Parse(["--data-dir", "/tmp/bg", "--screenshot", "shot.png", "--after-ticks", "30", "--ticks", "90"]);
        Assert.Equal("/tmp/bg", options.DataFolder);
        // A relative path comes back as a full one, resolved against the current folder.
        Assert.Equal(Path.GetFullPath("shot.png"), options.ScreenshotPath);
        Assert.Equal(30, options.ScreenshotAfterTicks);
        Assert.Equal(90, options.MaxTicks);
    }

    [Fact]
    public void DefaultsRunUntilClosedInAPortraitWindow()
    {
        var options = HostOptions.Parse(["--data-dir", "/tmp/bg"]);
        Assert.Null(options.ScreenshotPath);
        Assert.Null(options.MaxTicks);
        // 450 × 800 has the shape of the 720 × 1280 picture, both sides being divided by 1.6, so
        // the default window needs no bars.
        Assert.Equal((450, 800), (options.WindowWidth, options.WindowHeight));
    }

    [Fact]
    public void ReadsTheScriptedRunOptions()
    {
        var options = HostOptions.Parse(["--headless", "--ticks", "600", "--replay", "a.replay", "--seed", "-7", "--clock", "2026-12-29T10:00:00Z"]);
        Assert.True(options.Headless);
        Assert.Equal(Path.GetFullPath("a.replay"), options.ReplayPath);
        // A negative seed is a value, not another option, and it reaches both properties.
        Assert.Equal((-7, -7), (options.Seed, options.GameSeed));
        Assert.Equal(new DateTime(2026, 12, 29, 10, 0, 0, DateTimeKind.Utc), options.ClockStart);
        // DateTime equality ignores the kind, so the line above would pass for a local time as
        // well.
        Assert.Equal(DateTimeKind.Utc, options.ClockStart!.Value.Kind);
        // Recording is parsed on its own because it is refused together with a replay.
        Assert.Equal(Path.GetFullPath("b.replay"), HostOptions.Parse(["--record", "b.replay"]).RecordPath);
    }

    /// <summary>
    /// Seconds may be left out, and a fraction is kept: .5 becomes 500 milliseconds.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29T10:00:00Z", 10, 0, 0)]
    [InlineData("2026-12-29T23:59Z", 23, 59, 0)]
    [InlineData("2026-12-29T10:00:00.5Z", 10, 0, 500)]
    public void TheClockIsAnIsoTimeInUtc(string text, int hour, int minute, int millisecond)
        => Assert.Equal(new DateTime(2026, 12, 29, hour, minute, 0, millisecond, DateTimeKind.Utc), HostOptions.Parse(["--clock", text]).ClockStart);

    [Fact]
    public void HelpNeedsNothingElse()
    {
        // Help is found even when it follows other options.
        Assert.True(HostOptions.Parse(["--ticks", "5", "--help"]).ShowHelp);
        Assert.False(HostOptions.Parse(["--ticks", "5"]).ShowHelp);
    }

    /// <summary>
    /// The rows fall into groups: headless with a screenshot, without a tick limit or with a
    /// recording; replay and recording together; a seed that is not whole or does not fit 32 bits;
    /// a clock that lacks the Z, gives an offset instead or is not in ISO order; and options whose
    /// value is missing.
    /// </summary>
    [Theory]
    [InlineData("--headless", "--screenshot", "x.png", "--ticks", "5")]
    [InlineData("--headless")]
    [InlineData("--headless", "--ticks", "5", "--record", "r.replay")]
    [InlineData("--replay", "a.replay", "--record", "b.replay")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--clock", "2026-12-29T10:00:00")]
    [InlineData("--clock", "2026-12-29T10:00:00+01:00")]
    [InlineData("--clock", "29/12/2026 10:00Z")]
    [InlineData("--clock")]
    [InlineData("--replay")]
    public void RefusesScriptedRunsItCannotDo(params string[] args)
        => Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));

    [Fact]
    public void AScreenshotWithoutAWindowSaysWhy()
    {
        // The message is checked as well, because this command line has a tick limit and must be
        // refused for the screenshot alone.
        var error = Assert.Throws<ArgumentException>(() => HostOptions.Parse(["--headless", "--ticks", "5", "--screenshot", "x.png"]));
        Assert.Contains("--screenshot needs the window", error.Message);
    }

    /// <summary>
    /// A tick count must be a whole number of at least 1, and --after-ticks is refused when no
    /// screenshot is asked for.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--ticks")]
    [InlineData("--ticks", "0")]
    [InlineData("--ticks", "-5")]
    [InlineData("--ticks", "12x")]
    [InlineData("--after-ticks", "10")]
    [InlineData("--screenshot")]
    public void RejectsWhatItCannotRead(params string[] args)
        => Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
}
