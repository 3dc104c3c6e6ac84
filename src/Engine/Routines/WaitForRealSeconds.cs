namespace BallGame.Engine;

/// <summary>Waits seconds of unscaled time, also while the game is paused. Reusable.</summary>
public sealed class WaitForRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
