namespace BallGame.world;

/// <summary>Who dropped a prop obstacle.</summary>
public enum _propType
{
    def = 0,
    My = 1,
    AI = 2,
}
