/*
 * Tests DesktopSdk through the calls the game makes on the world's bridge and the answers that
 * come back. Make wires an sdk, a world that uses it and a receiver object that records each
 * message. Two clocks matter: sdk.Update moves adverts on in seconds, while world.Tick delivers
 * queued answers, so an answer is seen only after a tick. Files go to a folder of the test's own,
 * which Dispose deletes.
 */
using System.Text.Json;
using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

public sealed class DesktopSdkTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "ballgame-sdk-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Receives the addresses the sdk would open, so the tests can count them without starting a
    /// browser.
    /// </summary>
    readonly List<Uri> opened = new();

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    (World World, DesktopSdk Sdk, SdkReceiver Receiver) Make(AdsMode mode, string receiver = DesktopSdk.DefaultReceiver,
        string callback = DesktopSdk.DefaultAdvertCallback)
    {
        // The sdk comes first because the world takes it in its options, and the receiver's object
        // must bear the name the sdk was given, since answers are addressed by that name.
        var sdk = new DesktopSdk(folder, mode, receiver, callback, opened.Add);
        var world = new World(new WorldOptions { NativeSdk = sdk });
        var target = new GameObject(receiver).AddComponent<SdkReceiver>();
        world.Tick();
        return (world, sdk, target);
    }

    [Fact]
    public void AVideoWatchedToItsEndAnswersTrueAtTheNextTick()
    {
        var (world, sdk, receiver) = Make(AdsMode.Ask);
        world.Bridge.CallStatic("showAd", "Video", "1");
        Assert.True(sdk.VideoShowing);
        Assert.True(sdk.HoldsInput);
        // Stops half a second short of the end, so the tick that follows must bring no answer.
        sdk.Update(DesktopSdk.VideoSeconds - 0.5);
        world.Tick();
        Assert.Empty(receiver.Answers);
        sdk.Update(0.5);
        Assert.False(sdk.VideoShowing);
        Assert.Empty(receiver.Answers);
        world.Tick();
        // The frame count in the tuple shows that the answer came during this very tick, not
        // merely by then.
        Assert.Equal(("CallbackAd", "true", world.Time.FrameCount), Assert.Single(receiver.Answers));
    }

    [Fact]
    public void AVideoClosedEarlyAnswersFalseOnce()
    {
        var (world, sdk, receiver) = Make(AdsMode.Ask);
        world.Bridge.CallStatic("showAd", "Video", "1");
        sdk.Update(1);
        sdk.CloseVideo();
        // Neither a second close nor time running past the video's length may add an answer;
        // Single fails if there are two.
        sdk.CloseVideo();
        sdk.Update(DesktopSdk.VideoSeconds);
        world.Tick();
        Assert.Equal(("CallbackAd", "false"), (receiver.Answers.Single().Method, receiver.Answers.Single().Message));
    }

    [Fact]
    public void TheBackKeyClosesAShowingVideoElseReachesTheGameAsTheBackMessage()
    {
        var (world, sdk, receiver) = Make(AdsMode.Ask);
        world.Bridge.CallStatic("showAd", "Video", "1");
        sdk.BackPressed();
        world.Tick();
        // The first press was used up by closing the video; with none showing, this one goes on to
        // the game.
        sdk.BackPressed();
        world.Tick();
        Assert.Equal(new[] { ("CallbackAd", "false"), ("ExitAndroid", "") }, receiver.Answers.Select(a => (a.Method, a.Message)));
    }

    [Fact]
    public void ASecondVideoRequestRestartsTheShowingOneAndGetsOneAnswer()
    {
        var (world, sdk, receiver) = Make(AdsMode.Ask);
        world.Bridge.CallStatic("showAd", "Video", "1");
        sdk.Update(2);
        world.Bridge.CallStatic("showAd", "Video", "1");
        Assert.Equal(0, sdk.VideoElapsed);
        // Two seconds before the restart and two after it would be past the end of an unrestarted
        // video, as the one further second below finishes it. Still showing here proves that the
        // time began again from zero.
        sdk.Update(2);
        Assert.True(sdk.VideoShowing);
        sdk.Update(1);
        world.Tick();
        Assert.Single(receiver.Answers);
    }

    [Theory]
    [InlineData(AdsMode.Watch, "true")]
    [InlineData(AdsMode.Fail, "false")]
    public void TheSettingAnswersAtOnceWithoutAnOverlayButNeverInsideTheCall(AdsMode mode, string answer)
    {
        var (world, sdk, receiver) = Make(mode);
        world.Bridge.CallStatic("showAd", "Video", "1");
        Assert.False(sdk.VideoShowing);
        // No answer may arrive while the game is still inside its own showAd call; even a decided
        // one waits for the tick.
        Assert.Empty(receiver.Answers);
        world.Tick();
        Assert.Equal(answer, receiver.Answers.Single().Message);
    }

    [Fact]
    public void TheReceiverAndItsAdvertMethodAreParameters()
    {
        // Both names differ from the defaults, and nameof keeps the method's name in step with
        // SdkReceiver.
        var (world, _, receiver) = Make(AdsMode.Watch, "Bridge", nameof(SdkReceiver.Rewarded));
        world.Bridge.CallStatic("showAd", "Video", "1");
        world.Tick();
        Assert.Equal(nameof(SdkReceiver.Rewarded), receiver.Answers.Single().Method);
    }

    [Fact]
    public void BannersAndInterstitialsNeverAnswerAnAdvert()
    {
        // In Watch mode a video would be answered with true, so the empty list at the end is due
        // to the kind of advert, not to the setting.
        var (world, sdk, receiver) = Make(AdsMode.Watch);
        world.Bridge.CallStatic("showAd", "Banner", "1");
        world.Bridge.CallStatic("showAd", "Interstitial", "1");
        Assert.True(sdk.BannerShowing);
        Assert.True(sdk.HoldsInput);
        sdk.Update(DesktopSdk.InterstitialSeconds);
        // The banner has not been hidden yet, so it was the interstitial alone that held the
        // input.
        Assert.False(sdk.HoldsInput);
        world.Bridge.CallStatic("hideAd", "Banner", "1");
        Assert.False(sdk.BannerShowing);
        // Several ticks give a late answer the chance to show up.
        world.Tick(3);
        Assert.Empty(receiver.Answers);
    }

    [Fact]
    public void AnalyticsAreAppendedAsJsonLines()
    {
        var (world, sdk, _) = Make(AdsMode.Ask);
        // The quotes and the line break must be escaped in the file: a raw break would split the
        // entry and spoil the count of two lines.
        world.Bridge.CallStatic("uMStatistics", 12, "打开商店 \"quoted\"\n");
        world.Tick();
        world.Bridge.CallStatic("trackStatistics", "event_3");
        // Read while the sdk is still in use, so each entry must already be on disk when its call
        // returns.
        var lines = File.ReadAllLines(Path.Combine(folder, AnalyticsLog.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("uMStatistics", first.RootElement.GetProperty("method").GetString());
        Assert.Equal(12, first.RootElement.GetProperty("args")[0].GetInt32());
        Assert.Equal("打开商店 \"quoted\"\n", first.RootElement.GetProperty("args")[1].GetString());
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal(world.Time.FrameCount, second.RootElement.GetProperty("frame").GetInt32());
        Assert.Equal(sdk.Analytics.ReadLines(), lines);
    }

    [Theory]
    [InlineData("login", "CallbackIsLogin")]
    [InlineData("share", "CallbackShare")]
    [InlineData("invitationFriend", "CallbackInvitationFriend")]
    public void LoginShareAndInvitationsAreNotAvailable(string method, string callback)
    {
        var (world, _, receiver) = Make(AdsMode.Ask);
        world.Bridge.CallStatic(method, "wx");
        world.Tick();
        // Each request is answered with false through a callback of its own, so the game is not
        // left waiting.
        Assert.Equal((callback, "false"), (receiver.Answers.Single().Method, receiver.Answers.Single().Message));
    }

    /// <summary>
    /// Milliseconds go in and seconds come out: 200 stays 0.2, while 50 is raised to 0.15 and 5000
    /// cut to 0.5. An expected value of −1 means no shake at all.
    /// </summary>
    [Theory]
    [InlineData(50, true, 0.15)]
    [InlineData(200, true, 0.2)]
    [InlineData(5000, true, 0.5)]
    [InlineData(200, false, -1)]
    public void VibrationShakesThePictureBriefly(int milliseconds, bool enabled, double expected)
    {
        var (world, sdk, _) = Make(AdsMode.Ask);
        var shakes = new List<double>();
        sdk.Vibrated += shakes.Add;
        world.Bridge.CallStatic("getVibrations", milliseconds, enabled);
        Assert.Equal(expected < 0 ? Array.Empty<double>() : new[] { expected }, shakes);
    }

    /// <summary>
    /// The refused rows cover plain http, a file address, a bare path and text shaped like a
    /// command-line option, each of which must leave the list empty.
    /// </summary>
    [Theory]
    [InlineData("jumpWebView", "https://example.org/game?id=3", true)]
    [InlineData("jumpShop", "https://store.example.org/app", true)]
    [InlineData("jumpWebView", "http://example.org/", false)]
    [InlineData("jumpApk", "file:///etc/passwd", false)]
    [InlineData("jumpWebView", "/usr/bin/xterm", false)]
    [InlineData("jumpWebView", "--help", false)]
    public void OnlyHttpsAddressesReachTheBrowser(string method, string address, bool opens)
    {
        var (world, _, _) = Make(AdsMode.Ask);
        world.Bridge.CallStatic(method, address);
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }

    [Fact]
    public void ExitQueriesAndVersionAnswer()
    {
        var (world, sdk, _) = Make(AdsMode.Ask);
        // Only the type is checked here and for the network query, as the values depend on the
        // build and the machine.
        Assert.IsType<string>(world.Bridge.CallStatic("getAppVersion"));
        Assert.Equal(true, world.Bridge.CallStatic("isVideo"));
        Assert.Equal(false, world.Bridge.CallStatic("isExit"));
        Assert.IsType<bool>(world.Bridge.CallStatic("getIsNetwork"));
        Assert.False(sdk.ExitRequested);
        // The call only raises a flag on the sdk, which is why the test can go on to read it.
        world.Bridge.CallStatic("doExit");
        Assert.True(sdk.ExitRequested);
    }
}
