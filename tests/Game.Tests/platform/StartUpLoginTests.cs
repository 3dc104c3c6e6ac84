/*
 * Runs a whole start-up against a fake game server: the loading scene ticks until the login reply
 * is stored, then the request, the stored identity and the ladder are checked. The world is then
 * quit and restarted with no server, so the same values must come from what the first run kept.
 * ServerSettings.Current is shared static state, so each half sets it before GameScenes.Start.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.foundation.loading;
using BallGame.platform;
using BallGame.scenes;

namespace BallGame.Game.Tests.platform;

/// <summary>The whole start-up, loading scene first, against the fake game server.</summary>
public sealed class StartUpLoginTests : IDisposable
{
    readonly FakeGameServer server = new();
    readonly GameWorld game = new();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_headless_start_logs_in_and_the_store_then_holds_the_servers_identity_and_ladder()
    {
        ServerSettings.Current = ServerSettings.For(server.Base);
        var world = game.World;
        GameScenes.Start(world);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The three conditions need not come true in the same tick, so all are awaited. Their
        // order matters: Net._Instance is dereferenced only once the scene and the player ID are
        // in place.
        while (world.ActiveSceneName != Loading.GameScene || PlatformRig.Store.GetString("PlayerID", "") != "Server_Name" || Net._Instance!.tJGame.Count == 0)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(15), "the login was not handled");
            world.Tick();
            // Replies arrive in real time, not in ticks, so the loop yields between ticks and its
            // limit is a wall clock.
            Thread.Sleep(1);
        }

        // Single also fails the test if the login was sent twice.
        var login = server.Requests.Single(r => r.Rpc == 100);
        Assert.Equal(("/TovamoServer/", "application/json"), (login.Path, login.ContentType));
        Assert.StartsWith("{\"data\":{\"gameID\":12,\"rpc\":100,\"deviceID\":\"", login.Text, StringComparison.Ordinal);
        var store = GameData._instance;
        // The defaults, empty or -1, differ from all the expected values, so a missing key fails
        // here.
        Assert.Equal(("srv-device-7", "Server_Name", 5, 512, 10), (store.GetString("deviceID", ""), store.GetString("PlayerID", ""), store.GetInt("myrankIndex", -1), store.GetInt("EndlessMaxScore", -1), store.GetInt("EndlessIndex_", -1)));
        var ladder = Json.Deserialize<List<LevelInfo>>(store.GetString(LocalData.RecordKey, ""));
        var tiers = ConfigList._instance!.LevelConfig._LevelInfo;
        Assert.Equal((1, 3, 40, tiers[2].Name), (ladder[0].LevelIndex, ladder[0].StartNum, ladder[0].Score, ladder[0].Name));
        Assert.Equal(tiers.Count, ladder.Count);

        world.Quit();
        var restarted = game.Restart();
        ServerSettings.Current = ServerSettings.None;
        GameScenes.Start(restarted);
        restarted.Tick(150);
        Assert.Equal(("srv-device-7", "Server_Name"), (GameData._instance.GetString("deviceID", ""), GameData._instance.GetString("PlayerID", "")));
        Assert.Equal((1, 3, 40), (UserData._instance!.MyLevelInfo.LevelIndex, UserData._instance.MyLevelInfo.StartNum, UserData._instance.MyLevelInfo.Score));
    }
}
