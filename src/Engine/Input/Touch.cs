using System.Numerics;

namespace BallGame.Engine;

/// <summary>One finger this tick, in virtual screen pixels (see <see cref="Screen"/>).</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
