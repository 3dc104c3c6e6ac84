namespace BallGame.Engine;

/// <summary>The keys the game reads. Escape is the back key.</summary>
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
