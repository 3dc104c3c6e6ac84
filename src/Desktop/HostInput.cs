using BallGame.Desktop.Sdk;
using BallGame.Engine;

namespace BallGame.Desktop;

/// <summary>The input the game sees, headless and windowed alike: every tick it first plays the desktop SDK's
/// part (its adverts advance 1/60 s, a press on a video's close button closes it, Escape goes to the SDK as the
/// back key), then passes the source's input on, or nothing while an advert holds the screen. Everything here
/// counts ticks, never the wall clock, so a replay ends the same however fast the ticks run.</summary>
public sealed class HostInput : IInputSource
{
    readonly IInputSource source;
    readonly DesktopSdk? sdk;
    InputFrame last;

    public HostInput(IInputSource source, DesktopSdk? sdk)
    {
        this.source = source;
        this.sdk = sdk;
    }

    public InputFrame Sample(int frame)
    {
        var now = source.Sample(frame);
        var pressed = now.IsButtonHeld(0) && !last.IsButtonHeld(0);
        var back = now.IsKeyHeld(Key.Escape) && !last.IsKeyHeld(Key.Escape);
        last = now;
        if (sdk == null)
        {
            return now;
        }
        sdk.Update(GameTime.Step);
        if (pressed)
        {
            AdvertOverlay.Press(sdk, ScreenMapping.ScreenToPicture(now.Pointer));
        }
        if (back)
        {
            sdk.BackPressed();
        }
        return sdk.HoldsInput ? new InputFrame { Pointer = now.Pointer } : now;
    }
}
