namespace BallGame.Engine;

/// <summary>Whom a replay starts the game as: a new player on a first start, or a player who has started it before
/// (the host prepares the data folder as the game keeps it for such a player).</summary>
public enum ReplayStart
{
    FirstStart,
    ReturningPlayer,
}
