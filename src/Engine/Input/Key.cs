namespace BallGame.Engine;

public enum Key
{
    W,
    A,
    D,
    Space,
    Escape,
    Backspace,
    Enter,
}
