using System.Numerics;

namespace BallGame.Engine;

/// <summary>Somewhere tick-stamped input events are written: a <see cref="ScriptedInput"/> to play them, or a
/// <see cref="ReplayWriter"/> to keep them in a replay file. Positions are virtual screen pixels.</summary>
public interface IInputScript
{
    void PressAt(int tick, Vector2 position, int button);

    void MoveTo(int tick, Vector2 position);

    void ReleaseAt(int tick, int button);

    void KeyDown(int tick, Key key);

    void KeyUp(int tick, Key key);

    void Type(int tick, string text);
}
