namespace BallGame.Engine;

/// <summary>The current world's local date and time.</summary>
public static class GameClock
{
    public static DateTime Now => World.Current.Clock.Now;

    public static DateTime UtcNow => World.Current.Clock.UtcNow;
}
