namespace BallGame.Engine;

/// <summary>Local date and time; injected so tests can set the day.</summary>
public interface IClock
{
    DateTime Now { get; }

    DateTime UtcNow { get; }
}
