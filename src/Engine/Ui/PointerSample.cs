using System.Numerics;

namespace BallGame.Engine;

/// <summary>The pointer as read at the start of a tick, in virtual screen pixels: went down, is held, came up,
/// and whether it is there at all (a lifted finger is not; the mouse always is).</summary>
internal readonly record struct PointerSample(Vector2 Position, bool Down, bool Held, bool Up, bool Present)
{
    /// <summary>Touch 0 when a finger is down, else the mouse's left button.</summary>
    public static PointerSample Read(InputState input)
    {
        if (input.TouchCount > 0)
        {
            var touch = input.GetTouch(0);
            var ended = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            return new PointerSample(touch.Position, touch.Phase == TouchPhase.Began, !ended, ended, !ended);
        }
        return new PointerSample(input.MousePosition, input.GetMouseButtonDown(0), input.GetMouseButton(0), input.GetMouseButtonUp(0), true);
    }
}
