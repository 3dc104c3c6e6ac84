using System.Diagnostics;
using BallGame.Game.Tests.hub;
using BallGame.Game.Tests.platform;
using BallGame.platform;

namespace BallGame.Game.Tests.settings;

/// <summary>The real game started headless against the loopback game server, a returning player signed in for today.</summary>
public sealed class OnlineGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public OnlineGame()
    {
        Rig = HubRig.ReturningPlayer(_ => ServerSettings.Current = ServerSettings.For(Server.Base));
        TickUntil(() => Server.Requests.Any(r => r.Rpc == 100) && Net._Instance!.deviceID == "srv-device-7", "the login");
    }

    public FakeGameServer Server { get; } = new();

    public HubRig Rig { get; }

    /// <summary>Ticks until the condition holds (the server answers on other threads).</summary>
    public void TickUntil(Func<bool> done, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < Patience, "gave up waiting for " + what);
            Rig.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>Ticks until the server got one more request of that rpc than given, and then until it was answered.</summary>
    public FakeGameServer.Received AwaitRequest(int rpc, int already, Func<bool> handled)
    {
        TickUntil(() => Server.Requests.Count(r => r.Rpc == rpc) > already, "request " + rpc);
        TickUntil(handled, "the answer to " + rpc);
        return Server.Last(rpc)!;
    }

    public int Count(int rpc) => Server.Requests.Count(r => r.Rpc == rpc);

    public void Dispose()
    {
        Rig.Dispose();
        Server.Dispose();
    }
}
