using System.Numerics;

namespace BallGame.Engine;

/// <summary>What the player's hands did this tick, sampled once at its start. Positions and movements are in
/// virtual screen pixels (see <see cref="Screen"/>). The mouse is touch 0.</summary>
public sealed class InputState
{
    readonly IInputSource source;

    internal InputState(IInputSource source)
    {
        this.source = source;
    }

    public IInputSource Source => source;

    public int TouchCount { get; private set; }

    public Touch GetTouch(int index) => throw new ArgumentOutOfRangeException(nameof(index));

    public Vector2 MousePosition { get; private set; }

    public bool GetMouseButton(int button) => false;

    public bool GetMouseButtonDown(int button) => false;

    public bool GetMouseButtonUp(int button) => false;

    public bool GetKey(Key key) => false;

    public bool GetKeyDown(Key key) => false;

    public bool GetKeyUp(Key key) => false;

    /// <summary>Characters typed this tick, for input fields.</summary>
    public string InputString { get; private set; } = "";

    internal void BeginTick(int frame)
    {
        _ = frame;
    }
}
