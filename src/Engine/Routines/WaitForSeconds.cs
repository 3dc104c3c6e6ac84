namespace BallGame.Engine;

/// <summary>Waits seconds of game time; never resumes while the time scale is 0. Reusable.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
