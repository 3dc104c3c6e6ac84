using System.Numerics;

namespace BallGame.Engine;

/// <summary>The raw state a source reports for one tick: where the pointer is (virtual screen pixels), which
/// mouse buttons and keys are held, and the characters typed since the last sample. Edges, touches and movement
/// are derived from consecutive frames by <see cref="InputState"/>.</summary>
public record struct InputFrame
{
    public const int ButtonCount = 3;
    int buttonsHeld;
    int keysHeld;
    string? typed;

    public Vector2 Pointer { get; set; }

    /// <summary>Characters typed since the last sample, in order; never null.</summary>
    public string Typed
    {
        readonly get => typed ?? "";
        set => typed = string.IsNullOrEmpty(value) ? null : value;
    }

    /// <summary>Button 0 is the left button (touch 0), 1 the right, 2 the middle.</summary>
    public readonly bool IsButtonHeld(int button) => button is >= 0 and < ButtonCount && (buttonsHeld & (1 << button)) != 0;

    public void SetButton(int button, bool held)
    {
        CheckButton(button);
        buttonsHeld = held ? buttonsHeld | (1 << button) : buttonsHeld & ~(1 << button);
    }

    internal static int CheckButton(int button) => button is >= 0 and < ButtonCount
        ? button
        : throw new ArgumentOutOfRangeException(nameof(button), "mouse buttons are 0 to 2");

    public readonly bool IsKeyHeld(Key key) => (keysHeld & (1 << (int)key)) != 0;

    public void SetKey(Key key, bool held) => keysHeld = held ? keysHeld | (1 << (int)key) : keysHeld & ~(1 << (int)key);
}
