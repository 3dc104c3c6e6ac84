/*
 * Plays a video advert inside a ticking world and checks when it ends, what it answers and what
 * the game sees of the input meanwhile. Make hands one DesktopSdk to both the world and the
 * HostInput that wraps the script, so a scripted press can reach the advert. Each test then ticks
 * the world on and reads the SDK's state and the answers gathered by the receiver.
 */
using System.Numerics;
using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>The desktop SDK's adverts run on the world's ticks through the host's input, however slowly the
/// frames are drawn.</summary>
public sealed class HostInputTests : IDisposable
{
    static readonly Vector2 Centre = new(360, 640);
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    (World World, DesktopSdk Sdk, SdkReceiver Receiver) Make(ScriptedInput script)
    {
        var sdk = new DesktopSdk(folder.Path, AdsMode.Ask);
        var world = new World(new WorldOptions { NativeSdk = sdk, Input = new HostInput(script, sdk) });
        var receiver = new GameObject(DesktopSdk.DefaultReceiver).AddComponent<SdkReceiver>();
        // One tick passes before the advert is asked for, so the world is a tick ahead of what
        // each test counts.
        world.Tick();
        world.Bridge.CallStatic("showAd", "Video", "1");
        return (world, sdk, receiver);
    }

    [Fact]
    public void AVideoIsWatchedAfterItsTicksAndAnswersOnTheNext()
    {
        var (world, sdk, receiver) = Make(new ScriptedInput());
        var ticks = (int)(DesktopSdk.VideoSeconds * 60);
        // At 60 ticks a second the video still shows one tick before its end; the next tick closes
        // it, and the answer arrives only on the tick after that.
        world.Tick(ticks - 1);
        Assert.True(sdk.VideoShowing);
        world.Tick();
        Assert.False(sdk.VideoShowing);
        Assert.Empty(receiver.Answers);
        world.Tick();
        Assert.Equal(("CallbackAd", "true"), (receiver.Answers.Single().Method, receiver.Answers.Single().Message));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void TheCloseButtonOrTheBackKeyGivesTheVideoUp(string how)
    {
        var script = new ScriptedInput();
        if (how == "back key")
        {
            script.Tap(30, Key.Escape);
        }
        else
        {
            // The script takes window positions, so the button's place in the picture is converted
            // first.
            script.Click(30, ScreenMapping.PictureToScreen(AdvertOverlay.CloseButtonCentre));
        }
        var (world, sdk, receiver) = Make(script);
        // With the tick spent in Make this is 31 in all, which takes in the press scripted for
        // tick 30.
        world.Tick(30);
        Assert.False(sdk.VideoShowing);
        world.Tick();
        Assert.Equal(("CallbackAd", "false"), (receiver.Answers.Single().Method, receiver.Answers.Single().Message));
    }

    [Fact]
    public void WhileTheVideoShowsTheGameSeesNothingPressedAndAPressBesideTheButtonKeepsIt()
    {
        // Nothing releases the button or the key, so both are hidden at first and must show as
        // held once the video is over.
        var (world, sdk, _) = Make(new ScriptedInput().PressAt(10, ScreenMapping.PictureToScreen(Centre)).KeyDown(10, Key.A));
        world.Tick(20);
        Assert.True(sdk.VideoShowing);
        Assert.False(world.Input.GetMouseButton(0));
        Assert.False(world.Input.GetKey(Key.A));
        world.Tick(200);
        Assert.True(world.Input.GetMouseButton(0));
        Assert.True(world.Input.GetKey(Key.A));
    }
}
