namespace BallGame.world.movers;

/// <summary>The second wall of a pair; it moves as the first does.</summary>
public sealed class WallSecond : WallFirst
{
}
