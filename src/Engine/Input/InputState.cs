using System.Numerics;

namespace BallGame.Engine;

/// <summary>What the player's hands did this tick, sampled once at its start. Positions and movements are in
/// virtual screen pixels (see <see cref="Screen"/>). The mouse is touch 0: the tick its left button goes down the
/// touch begins, while held it moves or stays, the tick it is released it ends (still counted), and after that
/// there is no touch.</summary>
public sealed class InputState
{
    readonly IInputSource source;
    InputFrame previous;
    InputFrame current;
    Touch touch;

    internal InputState(IInputSource source)
    {
        this.source = source;
    }

    public IInputSource Source => source;

    public int TouchCount { get; private set; }

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= TouchCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"touch {index} of {TouchCount}");
        }
        return touch;
    }

    public Vector2 MousePosition => current.Pointer;

    /// <summary>The pointer's movement since the last tick.</summary>
    public Vector2 MouseDelta => current.Pointer - previous.Pointer;

    public bool GetMouseButton(int button) => current.IsButtonHeld(button);

    public bool GetMouseButtonDown(int button) => current.IsButtonHeld(button) && !previous.IsButtonHeld(button);

    public bool GetMouseButtonUp(int button) => !current.IsButtonHeld(button) && previous.IsButtonHeld(button);

    public bool GetKey(Key key) => current.IsKeyHeld(key);

    public bool GetKeyDown(Key key) => current.IsKeyHeld(key) && !previous.IsKeyHeld(key);

    public bool GetKeyUp(Key key) => !current.IsKeyHeld(key) && previous.IsKeyHeld(key);

    /// <summary>Characters typed this tick, for input fields. Backspace and Enter come as keys, not characters.</summary>
    public string InputString => current.Typed;

    internal void BeginTick(int frame)
    {
        previous = current;
        current = source.Sample(frame);
        var wasHeld = previous.IsButtonHeld(0);
        var held = current.IsButtonHeld(0);
        if (!wasHeld && !held)
        {
            TouchCount = 0;
            return;
        }
        var delta = wasHeld ? current.Pointer - previous.Pointer : Vector2.Zero;
        var phase = !wasHeld ? TouchPhase.Began
            : !held ? TouchPhase.Ended
            : delta != Vector2.Zero ? TouchPhase.Moved
            : TouchPhase.Stationary;
        touch = new Touch(0, phase, current.Pointer, delta);
        TouchCount = 1;
    }
}
