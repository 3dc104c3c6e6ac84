namespace BallGame.Desktop.Tests;

public sealed class HostOptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var options = HostOptions.Parse(["--data-dir", "/tmp/bg", "--screenshot", "shot.png", "--after-ticks", "30", "--ticks", "90"]);
        Assert.Equal("/tmp/bg", options.DataFolder);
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
        Assert.Equal((450, 800), (options.WindowWidth, options.WindowHeight));
    }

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
