/*
 * Launches BallGame.Desktop.dll through dotnet in a child process and judges it only from outside,
 * by its exit code, its two output streams and what it leaves on disk. Every test goes through
 * RunProgram, which hides the caller's DISPLAY unless the test passes one. Refused runs must exit
 * with 2, and those given a data folder must not have created it. That check works because
 * TemporaryFolder hands out a path that does not exist yet.
 */
using System.Diagnostics;

namespace BallGame.Desktop.Tests;

/// <summary>The real program, started as a process, on what it refuses before it opens a window or touches the
/// data folder.</summary>
public sealed class ProgramTests
{
    /// <summary>
    /// Null leaves DISPLAY unset, while :4242 names a local display; both must end in the same "no
    /// display was found" message.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":4242")]
    public void WithoutADisplayItSaysSoAndExitsWithTwo(string? display)
    {
        using var data = new TemporaryFolder();
        var (code, output, error) = RunProgram(["--data-dir", data.Path, "--ticks", "5"], display);
        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Contains("no display was found", error);
        Assert.Contains("xvfb-run -a", error);
        Assert.Contains("--headless", error);
        Assert.False(Directory.Exists(data.Path));
    }

    /// <summary>A display that is named but refuses the window: no X server behind a remote name, or a running one
    /// that the run holds no authorization for.</summary>
    [Fact]
    public void AWindowThatCannotOpenIsSaidAndTouchesNothing()
    {
        using var data = new TemporaryFolder();
        // With a host name in front, the same display number gets past the display check and fails
        // only when the window is opened, hence the other message.
        AssertWindowRefused(RunProgram(["--data-dir", data.Path, "--ticks", "5"], "127.0.0.1:4242"), data.Path);
    }

    [DisplayFact]
    public void ADisplayWithoutAuthorizationIsSaidAndTouchesNothing()
    {
        var noAuthority = Path.Combine(Path.GetTempPath(), "ballgame-noauth-" + Guid.NewGuid().ToString("N"));
        // An empty authority file holds no cookie to show the X server. It lies outside data.Path,
        // which must stay absent for the last assertion.
        File.WriteAllText(noAuthority, "");
        using var data = new TemporaryFolder();
        try
        {
            var run = RunProgram(["--data-dir", data.Path, "--ticks", "5"], Environment.GetEnvironmentVariable("DISPLAY"), noAuthority);
            AssertWindowRefused(run, data.Path);
        }
        finally
        {
            File.Delete(noAuthority);
        }
    }

    static void AssertWindowRefused((int Code, string Output, string Error) run, string data)
    {
        // Assert.True is used so that a wrong exit code prints the program's own error text.
        Assert.True(run.Code == 2, run.Error);
        Assert.Equal("", run.Output);
        Assert.Contains("the window could not be opened", run.Error);
        Assert.Contains("xvfb-run -a", run.Error);
        Assert.Contains("--headless", run.Error);
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void ABadReplayLineStopsTheRunBeforeItStarts()
    {
        using var data = new TemporaryFolder();
        var replay = Path.Combine(Path.GetTempPath(), "ballgame-bad-" + Guid.NewGuid().ToString("N") + ".replay");
        File.WriteAllText(replay, "# a tap\n10 down 100 100\n12 up 100 100\n\n14 key Esc\n");
        try
        {
            var (code, _, error) = RunProgram(["--headless", "--ticks", "60", "--data-dir", data.Path, "--replay", replay]);
            Assert.Equal(2, code);
            Assert.Equal($"replay {replay}:5: unknown key \"Esc\" (the game reads W, A, D, Space, Escape, Backspace, Enter)", error.Trim());
            Assert.False(Directory.Exists(data.Path));
        }
        finally
        {
            File.Delete(replay);
        }
    }

    [DisplayFact]
    public void ARecordingThatCannotBeWrittenStopsTheRunBeforeItStarts()
    {
        using var data = new TemporaryFolder();
        // The real DISPLAY is passed on so that the recording path, whose folder does not exist,
        // is what stops the run.
        var (code, _, error) = RunProgram(["--data-dir", data.Path, "--ticks", "5", "--record", "/nonexistent/folder/run.replay"],
            Environment.GetEnvironmentVariable("DISPLAY"));
        Assert.Equal(2, code);
        Assert.StartsWith("the game cannot start: ", error);
        Assert.Contains("/nonexistent/folder/run.replay", error);
        Assert.False(Directory.Exists(data.Path));
    }

    /// <summary>
    /// The first value is the expected exit code and the rest become the arguments. The second row
    /// shows that --help is not matched as a prefix.
    /// </summary>
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--help-me")]
    [InlineData(2, "--headless", "--ticks", "5", "--screenshot", "x.png")]
    public void HelpPrintsTheOptionsAndABadCommandLineExitsWithTwo(int expected, params string[] args)
    {
        var (code, output, error) = RunProgram(args);
        Assert.Equal(expected, code);
        if (expected == 0)
        {
            Assert.Equal(HostOptions.Usage, output);
        }
        else
        {
            Assert.Contains("--help", error);
        }
    }

    [Fact]
    public void AHeadlessRunNeedsNoDisplayAndSavesItsStore()
    {
        using var data = new TemporaryFolder();
        var (code, _, error) = RunProgram(["--headless", "--ticks", "400", "--data-dir", data.Path, "--seed", "1"]);
        Assert.True(code == 0, error);
        Assert.True(File.Exists(Path.Combine(data.Path, "prefs.json")));
        Assert.DoesNotContain("ALSA", error);
    }

    static (int Code, string Output, string Error) RunProgram(string[] args, string? display = null, string? xauthority = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "BallGame.Desktop.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        // The child inherits this process's environment, so without the removal a null display
        // would still find the developer's own.
        start.Environment.Remove("DISPLAY");
        if (display != null)
        {
            start.Environment["DISPLAY"] = display;
        }
        if (xauthority != null)
        {
            start.Environment["XAUTHORITY"] = xauthority;
        }
        using var process = Process.Start(start)!;
        // Both streams are drained while the child runs; if one pipe filled up unread, the child
        // would block and WaitForExit would not return.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return (process.ExitCode, output.Result, error.Result);
    }
}
