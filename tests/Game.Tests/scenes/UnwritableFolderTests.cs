/*
 * Runs the game on a data folder where the preferences file cannot be written, and checks that
 * play goes on, the failure is logged once and the notice appears once. Prepare builds one of two
 * broken folders below a temporary root that the constructor makes and Dispose deletes. The test
 * then loads the game, closes the sign-in tip to let the notice through, and saves again to see
 * that it stays away.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.loading;
using BallGame.merge;
using BallGame.platform;
using BallGame.scenes;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.scenes;

/// <summary>The game on a data folder it cannot write: it starts, plays, keeps its progress in memory and tells
/// the player once why nothing is saved.</summary>
public sealed class UnwritableFolderTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test instance its own root, so the two cases cannot meet in one folder.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "ballgame-unwritable-" + Guid.NewGuid().ToString("N"));

    public UnwritableFolderTests() => Directory.CreateDirectory(root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Folders that refuse writes whoever runs the test, root included.</summary>
    public static TheoryData<string> Kinds => new() { "a folder under a regular file", "prefs.json a folder" };

    string Prepare(string kind)
    {
        if (kind == "a folder under a regular file")
        {
            var file = Path.Combine(root, "file");
            File.WriteAllText(file, "not a folder");
            // The parent of "data" is a regular file, so the data folder itself cannot be created.
            return Path.Combine(file, "data");
        }
        var folder = Path.Combine(root, "data");
        // Here the data folder exists, but a directory holds the name of the store's file, so no
        // file can be written at that path.
        Directory.CreateDirectory(Path.Combine(folder, KeyValueStore.FileName));
        return folder;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_plays_600_ticks_and_the_player_is_told_once(string kind)
    {
        var folder = Prepare(kind);
        // Recording begins before the world is built, so the single-line checks below cover
        // start-up as well.
        using var log = new LogRecorder();
        var world = new World(new WorldOptions { DataFolder = folder, Clock = new ManualClock(new DateTime(2024, 5, 14, 15, 30, 0)), Seed = 1 });
        GameScenes.Start(world);
        for (var tick = 0; tick < 300 && world.ActiveSceneName != Loading.GameScene; tick++)
        {
            world.Tick();
        }
        Assert.Equal(Loading.GameScene, world.ActiveSceneName);
        world.Tick(600);

        Assert.NotNull(MergeDlg._instance);
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("Exception", StringComparison.Ordinal));
        Assert.NotNull(world.Prefs.SaveProblem);
        // Single demands exactly one match: a failure logged again during the 600 ticks would
        // break the test just as a missing one would.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(Path.Combine(folder, KeyValueStore.FileName), StringComparison.Ordinal) && l.Message.Contains("could not be saved", StringComparison.Ordinal));
        // The notice waits for the day's sign-in, which sits above it, to be closed.
        var hub = UIControl._instance!;
        var notice = hub.noticeTip!;
        Assert.True(hub.tipsList[(int)TipsId.RewardTip]!.ActiveSelf);
        Assert.False(notice.ActiveSelf);
        hub.ShowTips(TipsId.noTips);
        world.Tick();
        Assert.True(notice.ActiveSelf);
        var tip = notice.GetComponent<NoticeTip>()!;
        Assert.Equal(App.NotSavedTitle, tip.title!.Text);
        Assert.StartsWith(world.Prefs.SaveProblem, tip.text2!.Text, StringComparison.Ordinal);
        Assert.False(tip.inputField!.GameObject.ActiveSelf);

        // With the notice closed, another save and 120 more ticks give it a chance to return;
        // neither it nor its log line may come a second time.
        notice.SetActive(false);
        AppData.Instance.SaveData();
        world.Tick(120);
        Assert.False(notice.ActiveSelf);
        Assert.Single(log.Lines, l => l.Message.Contains("the player is told", StringComparison.Ordinal));
    }
}
