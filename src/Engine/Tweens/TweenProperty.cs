namespace BallGame.Engine;

/// <summary>What a single-value tween drives.</summary>
internal enum TweenProperty
{
    Position,
    LocalPosition,
    LocalPositionAxis,
    Rotation,
    LocalRotation,
    Scale,
    Color,
    Alpha,
    Value,
}
