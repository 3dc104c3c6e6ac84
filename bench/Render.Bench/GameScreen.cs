namespace BallGame.Render.Bench;

/// <summary>A screen of the game as a player sees it: a replay from tests/replays played to a tick, from a fresh
/// data folder with the replay tests' seed and clock.</summary>
public sealed record GameScreen(string Name, string Replay, int Tick)
{
    public static readonly GameScreen[] All =
    {
        new("merge page", "merge-minute-of-play.replay", 1800),
        new("mode menu", "merge-play-mode-menu.replay", 400),
        new("race mid-way", "race-mid-way.replay", 1440),
        new("endless run", "endless-whole-run.replay", 1500),
        new("jump level", "jump-whole-level.replay", 1000),
    };

    public const string Clock = "2026-12-29T10:00:00Z";

    /// <summary>The name as one word, for picture files and the command line.</summary>
    public string Key => Name.Replace(' ', '-');

    public string ReplayPath => Path.Combine(RepositoryRoot(), "tests", "replays", Replay);

    /// <summary>The checkout the bench runs in, or the one it was built in.</summary>
    static string RepositoryRoot()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "BallGame.sln")))
                {
                    return folder.FullName;
                }
            }
        }
        throw new DirectoryNotFoundException("BallGame.sln is not above " + Environment.CurrentDirectory);
    }
}
