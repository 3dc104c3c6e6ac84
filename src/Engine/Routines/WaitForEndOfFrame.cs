namespace BallGame.Engine;

/// <summary>Waits for the end of the current tick, after the late updates.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
