using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>The same data folder, seed, clock and replay end with the same files headless and in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class HeadlessWindowedTests
{
    // Close the sign-in, buy three balls (the third press opens the advanced-ball offer, declined with a purchase),
    // drag the newest onto the first, open the shop.
    const string Play = """
        300 down 634 295
        302 up 634 295
        330 down 360 1080
        332 up 360 1080
        345 down 360 1080
        347 up 360 1080
        360 down 360 1080
        362 up 360 1080
        365 down 500 840
        367 up 500 840
        380 down 450 440
        385 move 380 440
        390 move 300 440
        395 up 270 440
        420 down 610 1150
        422 up 610 1150
        """;

    const int Ticks = 480;

    [DisplayFact]
    public void TheStoreAndAnalyticsMatch()
    {
        using var start = new TemporaryFolder();
        // A first run makes the device identity, which the two runs then share, as a copied data folder would.
        Run(start.Path, headless: true, ticks: 400, replay: new Replay(new ScriptedInput()));
        using var headless = CopyOf(start.Path);
        using var windowed = CopyOf(start.Path);
        Run(headless.Path, headless: true, Ticks, ReplayFile.Parse("play", Play));
        Run(windowed.Path, headless: false, Ticks, ReplayFile.Parse("play", Play));
        // The play did happen: three purchases, the offer and one merge with its new-level panel reached the
        // analytics log, and the merge the store.
        Assert.Equal(6, File.ReadAllLines(Path.Combine(headless.Path, "analytics.log")).Length);
        using var store = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(headless.Path, "prefs.json")));
        Assert.Contains("\"MaxBallLv\":2", store.RootElement.GetProperty("AppData").GetString());
        foreach (var file in new[] { "prefs.json", "analytics.log", DeviceIdentity.FileName })
        {
            Assert.Equal(File.ReadAllText(Path.Combine(headless.Path, file)), File.ReadAllText(Path.Combine(windowed.Path, file)));
        }
    }

    static void Run(string folder, bool headless, int ticks, Replay replay)
    {
        using var run = new GameRun(ReplayTests.Options(folder, ticks, headless), replay);
        Assert.Equal(ticks, run.Run());
    }

    static TemporaryFolder CopyOf(string folder)
    {
        var copy = new TemporaryFolder();
        Directory.CreateDirectory(copy.Path);
        foreach (var file in Directory.GetFiles(folder))
        {
            if (Path.GetFileName(file) != FileLogSink.FileName)
            {
                File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
            }
        }
        return copy;
    }
}
