/*
 * Starts the game through GameScenes.Start and checks the loading display, the state a fresh data
 * folder leads to, and what a restart reads back. The two facts share the game field, while the
 * theory builds its own seeded world. Each test ticks past loading before it reads the static
 * instances, and quits the world before Restart so that the later reads come from stored data.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.loading;
using BallGame.merge;
using BallGame.scenes;

namespace BallGame.Game.Tests.scenes;

public sealed class StartUpTests : IDisposable
{
    readonly GameWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives null when no root carries a Loading, which the theory uses at its end to show that the
    /// loading scene is gone.
    /// </summary>
    static Loading? LoadingBehaviour(World world)
        => world.Roots.Select(r => r.GetComponent<Loading>()).FirstOrDefault(l => l != null);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_loading_display_starts_at_10_to_29_climbs_one_a_tick_and_lets_the_game_in_at_100(int seed)
    {
        using var run = new GameWorld(seed: seed);
        var world = run.World;
        GameScenes.Start(world);
        Assert.Equal(GameScenes.LoadingScene, world.ActiveSceneName);
        world.Tick();
        var loading = LoadingBehaviour(world)!;
        var shown = new List<int> { loading.DisplayProgress };
        Assert.InRange(shown[0], 10, 29);
        Assert.Equal(Loading.PercentText(shown[0]), loading.percent!.Text);
        Assert.Equal("Loading" + shown[0] + "%...", loading.percent.Text);
        var texts = new List<string>();
        // The cap of 200 stops the loop if the scene never changes, and the scene assertion below
        // then fails. A display starting at 10 needs 90 steps to reach 100.
        for (var tick = 0; tick < 200 && world.ActiveSceneName != Loading.GameScene; tick++)
        {
            // Taken before the tick, so texts and shown stay paired: the last text belongs to the
            // last progress shown. That pair is "Loading99%..." with a progress of 100, so the
            // label never reads 100 although the slider reaches 1.
            texts.Add(loading.percent.Text);
            Assert.Equal(loading.DisplayProgress / 100f, loading.slider!.Value, 4);
            world.Tick();
            if (world.ActiveSceneName != Loading.GameScene)
            {
                shown.Add(loading.DisplayProgress);
            }
        }
        Assert.Equal(Loading.GameScene, world.ActiveSceneName);
        Assert.Equal(100, shown[^1]);
        // Zipping the list with itself shifted by one gives neighbouring values: the display may
        // pause, but may not fall back or skip a number.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        // Once the load holds at 0.9 the display runs to 100 without a pause.
        var held = shown.IndexOf(61);
        // 61 must occur, since the display starts below 30 and rises by at most one to 100. From
        // there a repeated value fails too.
        Assert.All(shown.Skip(held).Zip(shown.Skip(held + 1)), pair => Assert.Equal(pair.First + 1, pair.Second));
        Assert.DoesNotContain(texts, t => t.Contains("100", StringComparison.Ordinal));
        Assert.Equal("Loading99%...", texts[^1]);
        Assert.Null(LoadingBehaviour(world));
    }

    [Fact]
    public void An_empty_data_folder_starts_into_a_running_game_scene_with_the_foundation_awake()
    {
        var world = game.World;
        using var log = new LogRecorder();
        GameScenes.Start(world);
        world.Tick(120);
        Assert.Equal(Loading.GameScene, world.ActiveSceneName);
        world.Tick(2);
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);

        Assert.NotNull(ConfigList._instance);
        Assert.NotNull(App._instance);
        Assert.NotNull(LocalData.instance);
        Assert.NotNull(AudioManager._instance);
        Assert.NotNull(MergeDlg._instance);
        var user = UserData._instance!;
        // Same, not Equal: a new player's level must be the config's own first entry, not a copy
        // of it.
        Assert.Same(ConfigList._instance!.LevelConfig._LevelInfo[0], user.MyLevelInfo);
        Assert.Equal((1000d, 1, 6d), (user.CoinNum, user.MyLevel, user.upExp));
        Assert.True(MergeDlg._instance!.mergeLighting!.ActiveSelf);
        Assert.False(MergeDlg._instance.gameLighting!.ActiveSelf);
        Assert.Equal("Main", AudioManager._instance!.CurrentMusic);
        Assert.True(AudioManager._instance.MusicSource!.IsPlaying);

        var store = GameData._instance;
        Assert.True(store.GetBool("Player0", false));
        foreach (var key in new[] { "LevelConfig", "RoleConfig", "RoadConfig", "JumpConfig", "RankingNameConfig" })
        {
            // A key that was not written reads as the empty default and fails here, so this also
            // proves the configs were stored.
            Assert.StartsWith("{\"_", store.GetString(key, ""));
        }
        Assert.Equal(12, JsonValue.Parse(store.GetString(LocalData.RecordKey, "")).Count);

        world.Quit();
        game.Restart();
        // The store is one encrypted string whose key comes from the device id, so this read works
        // only if the restarted world's id gives the same key. The AppData record below is read
        // without decryption.
        var stored = StringEncryption.DecryptDES(Prefs.GetString(GameData._key), GameData.KeyOf(game.World.DeviceId));
        Assert.Contains("2|#|Player0|#|True", stored);
        Assert.Contains("2|#|LevelInfoConfigData|#|[{\"Index\":0,", stored);
        Assert.Contains("\"CoinNum\":1000.0", Prefs.GetString(AppData.RecordKey));
    }

    [Fact]
    public void A_second_start_reads_what_the_first_left()
    {
        GameScenes.Start(game.World);
        game.World.Tick(120);
        // The three changes go through different owners, UserData, GameData and LocalData, so the
        // restart has to bring back each one's data.
        UserData._instance!.CoinNum = 4321;
        GameData._instance.SetInt("MaxPointID", 6);
        LocalData.instance!.ChangeLocalData(1, 2, 40);
        game.World.Quit();

        var world = game.Restart();
        GameScenes.Start(world);
        world.Tick(120);
        var user = UserData._instance!;
        Assert.Equal(4321d, user.CoinNum);
        Assert.Equal(6, user.MaxPointID);
        // 1, 2 and 40 are the values given to ChangeLocalData; the name was not passed in, so the
        // game has to supply it.
        Assert.Equal((1, 2, 40, "Bronze II"), (user.MyLevelInfo.LevelIndex, user.MyLevelInfo.StartNum, user.MyLevelInfo.Score, user.MyLevelInfo.Name));
    }
}
