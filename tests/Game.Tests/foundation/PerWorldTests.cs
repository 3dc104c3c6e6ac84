/*
 * Builds worlds in turn, where a new World becomes the current one, and reads ConfigList, GameData
 * and ServerSettings, whose values follow the current world.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;

namespace BallGame.Game.Tests.foundation;

/// <summary>A singleton belongs to the world it woke in: the next world, and a world on another thread, start
/// without it, and a flow with no world reads none rather than failing.</summary>
public sealed class PerWorldTests
{
    [Fact]
    public void A_world_sees_only_its_own_singletons()
    {
        var first = new World();
        var tables = new GameObject("tables").AddComponent<ConfigList>();
        var store = GameData._instance;
        // Starts out as tables, so a null afterwards shows that the thread ran and saw none.
        ConfigList? onOtherThread = tables;
        var other = new Thread(() =>
        {
            // A thread inherits its starter's execution context, so it needs a world of its own to
            // stand apart from the first.
            _ = new World();
            onOtherThread = ConfigList._instance;
        });
        other.Start();
        other.Join();
        Assert.Null(onOtherThread);
        Assert.Same(tables, ConfigList._instance);

        _ = new World();
        Assert.Null(ConfigList._instance);
        Assert.NotSame(store, GameData._instance);
        // Making the first world current again brings back the very same objects, not rebuilt
        // ones.
        first.MakeCurrent();
        Assert.Same(tables, ConfigList._instance);
        Assert.Same(store, GameData._instance);
    }

    [Fact]
    public void Server_settings_given_to_one_world_are_not_the_next_worlds()
    {
        _ = new World();
        var given = ServerSettings.For("https://example.test/");
        ServerSettings.Current = given;
        Assert.Same(given, ServerSettings.Current);
        _ = new World();
        Assert.NotSame(given, ServerSettings.Current);
        Assert.Equal(ServerSettings.FromEnvironment().BaseAddress, ServerSettings.Current.BaseAddress);
    }

    [Fact]
    public void Without_a_world_a_singleton_reads_as_none()
    {
        _ = new World();
        _ = new GameObject("tables").AddComponent<ConfigList>();
        ConfigList? seen = null;
        var read = false;
        Thread reader;
        // Thread.Start captures the execution context, so the suppression has to cover that call
        // for the thread to begin with no world.
        using (ExecutionContext.SuppressFlow())
        {
            reader = new Thread(() => (seen, read) = (ConfigList._instance, true));
            reader.Start();
        }
        reader.Join();
        // Without this check, a thread that never read would pass as well, since seen starts as
        // null.
        Assert.True(read);
        Assert.Null(seen);
    }
}
