namespace BallGame.Engine;

/// <summary>Where a grid's first cell sits; cells then fill rows away from it.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
