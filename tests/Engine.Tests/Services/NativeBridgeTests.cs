/*
 * Checks the traffic between a world and its native SDK in both directions. Calls go out through
 * world.Bridge.CallStatic and return at once, while answers come back as messages that name an
 * object, a method and a text. Those messages wait in a queue until the next tick delivers them to
 * the behaviours on the named object. ScriptedSdk records the calls and posts prepared answers,
 * and Receiver notes each message with its frame, so tests can check when it arrived. The last
 * tests cover a world without an SDK and an SDK that throws.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Services;

public class NativeBridgeTests
{
    /// <summary>
    /// Its handlers are private and are found by name from the message, so renaming CallbackAd or
    /// ExitAndroid breaks the delivery although the code still compiles.
    /// </summary>
    sealed class Receiver : Behaviour
    {
        public readonly List<(string Message, int Frame)> Ads = new();
        public int Exits;
        public ScriptedSdk? AskAgain;

        void CallbackAd(string message)
        {
            Ads.Add((message, World.Time.FrameCount));
            // When set, calls the SDK again from inside the delivery, which can post a new answer
            // while the queue is being worked off.
            AskAgain?.CallStatic("showAd", new object[] { "Video", "1" });
        }

        void ExitAndroid() => Exits++;
    }

    sealed class Reporter : Behaviour
    {
        public readonly List<string> Seen = new();

        // A query and a message handler of one name: the message takes the form with a parameter.
        public bool IsVideo()
        {
            Seen.Add("query");
            return true;
        }

        public void IsVideo(string text) => Seen.Add("message " + text);
    }

    static (World World, ScriptedSdk Sdk, Receiver Receiver) Make()
    {
        var sdk = new ScriptedSdk();
        var world = new World(new WorldOptions { NativeSdk = sdk });
        // The object name is the address that the SDK's messages use.
        var receiver = new GameObject("SDKTool").AddComponent<Receiver>();
        return (world, sdk, receiver);
    }

    [Fact]
    public void CallsReachTheSdkWithTheirArgumentsAndResults()
    {
        var (world, sdk, _) = Make();
        sdk.SetResult("isVideo", true);
        sdk.SetResult("getAppVersion", "1.2.3");
        world.Tick();
        Assert.Null(world.Bridge.CallStatic("uMStatistics", 7, "开始"));
        Assert.Equal(true, world.Bridge.CallStatic("isVideo"));
        Assert.Equal("1.2.3", world.Bridge.CallStatic("getAppVersion"));
        Assert.Equal(new object[] { 7, "开始" }, sdk.Calls[0].Args);
        // One tick has run before the calls, hence frame 1.
        Assert.Equal(("uMStatistics", 1), (sdk.Calls[0].Method, sdk.Calls[0].Frame));
        Assert.Equal(new[] { "uMStatistics", "isVideo", "getAppVersion" }, sdk.Calls.Select(c => c.Method));
    }

    [Fact]
    public void AMessageReachesTheOneParameterFormOfAMethodNamedLikeAQuery()
    {
        var (world, sdk, receiver) = Make();
        var reporter = receiver.GameObject.AddComponent<Reporter>();
        world.Tick();
        // The same name reaches two different methods: a message with text goes to the form with a
        // parameter, and SendMessage without an argument goes to the query.
        sdk.Send("SDKTool", "IsVideo", "yes");
        world.Tick();
        receiver.GameObject.SendMessage("IsVideo");
        Assert.Equal(new[] { "message yes", "query" }, reporter.Seen);
    }

    [Fact]
    public void AnswersArriveAtTheStartOfTheNextTickNeverInsideTheCall()
    {
        var (world, sdk, receiver) = Make();
        // The condition looks at the first argument, so the Banner call gets no answer and the
        // Video call does. Both are made in frame 1, the answer arrives in frame 2, and the third
        // tick does not deliver it again.
        sdk.AnswerNext("showAd", "SDKTool", "CallbackAd", "true", args => (string)args[0] == "Video");
        world.Tick();
        world.Bridge.CallStatic("showAd", "Banner", "1");
        world.Bridge.CallStatic("showAd", "Video", "1");
        Assert.Empty(receiver.Ads);
        world.Tick();
        Assert.Equal(new[] { ("true", 2) }, receiver.Ads);
        world.Tick();
        Assert.Single(receiver.Ads);
    }

    [Fact]
    public void AnswersPostedWhileDeliveringWaitForTheNextTick()
    {
        var (world, sdk, receiver) = Make();
        receiver.AskAgain = sdk;
        sdk.AnswerNext("showAd", "SDKTool", "CallbackAd", "false");
        sdk.Send("SDKTool", "CallbackAd", "true");
        // Delivers "true" in frame 1, and its handler then calls showAd, which posts "false". That
        // answer must wait for frame 2; delivering it at once could keep a tick going forever when
        // each answer asks again.
        world.Tick();
        Assert.Equal(new[] { ("true", 1) }, receiver.Ads);
        world.Tick();
        Assert.Equal(new[] { ("true", 1), ("false", 2) }, receiver.Ads);
    }

    [Fact]
    public void PostIsSafeFromOtherThreadsAndKeepsEachThreadsOrder()
    {
        var (world, _, receiver) = Make();
        // Four threads post 50 messages each, and one tick delivers all 200. The threads may
        // interleave in any way, so only the order within each thread is checked.
        Parallel.For(0, 4, t =>
        {
            for (var i = 0; i < 50; i++)
            {
                world.Bridge.Post("SDKTool", "CallbackAd", $"{t}:{i}");
            }
        });
        world.Tick();
        Assert.Equal(200, receiver.Ads.Count);
        for (var t = 0; t < 4; t++)
        {
            var mine = receiver.Ads.Select(a => a.Message).Where(m => m.StartsWith($"{t}:")).ToList();
            Assert.Equal(Enumerable.Range(0, 50).Select(i => $"{t}:{i}"), mine);
        }
    }

    [Fact]
    public void MessagesWithoutParametersAndMissingTargetsAreHandled()
    {
        // Made first, so that it is listening before the world and its bridge can log.
        using var log = new LogRecorder();
        var (world, sdk, receiver) = Make();
        // The text is empty and the handler takes no parameter, yet it is still called.
        sdk.Send("SDKTool", "ExitAndroid", "");
        sdk.Send("Nobody", "CallbackAd", "true");
        sdk.Send("SDKTool", "CallbackShare", "true");
        world.Tick();
        Assert.Equal(1, receiver.Exits);
        Assert.True(log.Contains("no object Nobody for CallbackAd"));
        Assert.True(log.Contains("no receiver for CallbackShare on SDKTool"));
        // Messages that found no target are dropped and not kept for another try.
        Assert.Equal(0, world.Bridge.QueuedCount);
    }

    [Fact]
    public void HiddenTargetDoesNotReceive()
    {
        var (world, sdk, receiver) = Make();
        // The object can still be found by its name, unlike a missing one; being inactive is
        // enough to keep the message from its handler.
        receiver.GameObject.SetActive(false);
        sdk.Send("SDKTool", "CallbackAd", "true");
        world.Tick();
        Assert.Empty(receiver.Ads);
    }

    [Fact]
    public void WithoutAnSdkEachMethodLogsOnceAndGivesNull()
    {
        using var log = new LogRecorder();
        var world = new World();
        Assert.False(world.Bridge.HasSdk);
        Assert.Null(world.Bridge.CallStatic("showAd", "Video", "1"));
        // The second call to the same method stays silent, while isVideo gets a line of its own. A
        // game that asks each frame therefore does not flood the log.
        Assert.Null(world.Bridge.CallStatic("showAd", "Video", "1"));
        Assert.Null(world.Bridge.CallStatic("isVideo"));
        Assert.Equal(1, log.Lines.Count(l => l.Message == "showAd ----> no native SDK"));
        Assert.True(log.Contains("isVideo ----> no native SDK"));
    }

    /// <summary>
    /// Has nothing to do on Attach because it never posts an answer; only the failing call matters.
    /// </summary>
    sealed class FailingSdk : INativeSdk
    {
        public void Attach(NativeBridge bridge)
        {
        }

        public object? CallStatic(string method, object[] args) => throw new InvalidOperationException("device gone");
    }

    [Fact]
    public void FailingSdkIsLoggedNotThrown()
    {
        using var log = new LogRecorder();
        var world = new World(new WorldOptions { NativeSdk = new FailingSdk() });
        // The exception ends in the bridge. The caller gets null, the same as without an SDK, and
        // the log names the method that failed.
        Assert.Null(world.Bridge.CallStatic("doExit"));
        Assert.True(log.Contains("native doExit failed"));
    }
}
