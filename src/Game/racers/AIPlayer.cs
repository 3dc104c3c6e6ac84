using BallGame.Engine;

namespace BallGame.racers;

/// <summary>One of the two simulated racers of the ranked race.</summary>
public class AIPlayer : Behaviour
{
    /// <summary>The racer stands still and ignores contacts.</summary>
    public bool des = true;
}
