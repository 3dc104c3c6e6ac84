namespace BallGame.Engine;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit in the rect's height are dropped.</summary>
    Truncate,

    /// <summary>All lines show, running past the rect.</summary>
    Overflow,
}
