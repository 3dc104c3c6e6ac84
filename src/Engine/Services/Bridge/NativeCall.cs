namespace BallGame.Engine;

/// <summary>A call the game made into the SDK, with the tick it was made in.</summary>
public sealed record NativeCall(string Method, object[] Args, int Frame);
