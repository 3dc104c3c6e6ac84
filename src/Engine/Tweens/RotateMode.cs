namespace BallGame.Engine;

public enum RotateMode
{
    /// <summary>Each axis turns the short way round to the target angle.</summary>
    Shortest,

    /// <summary>Each axis turns from its current angle to the given number, so 360 is a full turn.</summary>
    Exact,
}
