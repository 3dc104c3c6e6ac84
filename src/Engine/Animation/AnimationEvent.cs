namespace BallGame.Engine;

/// <summary>A method called by name, with an optional string, int or float argument, on the behaviours of the
/// animated object when the clip passes the time.</summary>
public sealed record AnimationEvent(float Time, string MethodName, object? Argument);
