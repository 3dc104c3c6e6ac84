using BallGame.Engine;

namespace BallGame.racers;

/// <summary>One of the two simulated racers of the ranked race.</summary>
public class AIPlayer : Behaviour
{
    /// <summary>The racer stands still and ignores contacts.</summary>
    public bool des = true;

    /// <summary>The track's revive points in track order; a respawn starts above the last one passed.</summary>
    public List<Transform> relivePos = new();
}
