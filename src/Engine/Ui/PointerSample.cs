using System.Numerics;

namespace BallGame.Engine;

/// <summary>The pointer as read at the start of a tick, in virtual screen pixels: went down, is held, came up,
/// and whether a finger stays on the screen to hover (not on the tick it lifts).</summary>
internal readonly record struct PointerSample(Vector2 Position, bool Down, bool Held, bool Up, bool Present)
{
    /// <summary>Touch 0 (the mouse is touch 0). Without a touch there is no pointer; it stays where it was.</summary>
    public static PointerSample Read(InputState input, Vector2 lastPosition)
    {
        if (input.TouchCount == 0)
        {
            return new PointerSample(lastPosition, false, false, false, false);
        }
        var touch = input.GetTouch(0);
        var ended = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        return new PointerSample(touch.Position, touch.Phase == TouchPhase.Began, !ended, ended, !ended);
    }
}
