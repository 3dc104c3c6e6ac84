using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Desktop.Tests;

/// <summary>Every replay in tests/replays, played headless by the real program on a fresh data folder with
/// <see cref="Seed"/> and <see cref="Clock"/>, for a second past its last event; then the screen it ends on and
/// the store values it leaves are checked against its row in <see cref="ReplayRows"/>. Each part of the game's
/// rows is a test class of its own (<see cref="MergeReplayTests"/> and the others), so the parts run side by
/// side.</summary>
public sealed class ReplayTests
{
    public const int Seed = 1;
    public const string Clock = "2026-12-29T10:00:00Z";

    /// <summary>Ticks run after a replay's last event, so what it opened has finished opening.</summary>
    const int SettleTicks = 60;

    public static string Folder => Path.Combine(RepositoryRoot(), "tests", "replays");

    public static TheoryData<string> FilesOf(ReplayRow[] rows) => new(rows.Select(static row => row.File));

    /// <summary>Plays the file and checks it ends as its row says.</summary>
    internal static void Play(string file)
    {
        var row = ReplayRows.All.Single(r => r.File == file);
        using var data = new TemporaryFolder();
        var replay = ReplayFile.Load(Path.Combine(Folder, file));
        var shown = new List<string>();
        var hidden = new List<string>();
        using (var run = new GameRun(Options(data.Path, replay.LastTick + SettleTicks), replay))
        {
            run.Run(beforeQuit: () =>
            {
                shown.AddRange(row.Shown.Where(name => !IsShowing(run.World, name)));
                hidden.AddRange((row.Hidden ?? []).Where(name => IsShowing(run.World, name)));
                row.Live?.Invoke();
            });
        }
        Assert.True(shown.Count == 0, $"{file} ends with {string.Join(", ", shown)} not showing");
        Assert.True(hidden.Count == 0, $"{file} ends with {string.Join(", ", hidden)} still showing");
        var store = GameData._instance;
        foreach (var (key, value) in row.Ints ?? [])
        {
            Assert.Equal((key, value), (key, store.GetInt(key, int.MinValue)));
        }
        foreach (var (key, value) in row.Strings ?? [])
        {
            Assert.Equal((key, value), (key, store.GetString(key, "(missing)")));
        }
        row.Check?.Invoke();
    }

    [Fact]
    public void EveryReplayFileHasARow()
    {
        var files = Directory.GetFiles(Folder, "*.replay").Select(Path.GetFileName).Order();
        Assert.Equal(files, ReplayRows.All.Select(static row => row.File).Order());
    }

    public static HostOptions Options(string dataFolder, int ticks, bool headless = true) => new()
    {
        DataFolder = dataFolder,
        Headless = headless,
        Paced = false,
        MaxTicks = ticks,
        Seed = Seed,
        ClockStart = DateTime.Parse(Clock, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal),
    };

    // Finds only objects active in the hierarchy.
    static bool IsShowing(World world, string name)
    {
        world.MakeCurrent();
        return GameObject.Find(name) != null;
    }

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "BallGame.sln")))
        {
            folder = folder.Parent;
        }
        return folder?.FullName ?? throw new DirectoryNotFoundException("BallGame.sln is not above " + AppContext.BaseDirectory);
    }
}
