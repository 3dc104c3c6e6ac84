using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>A sideways swing along a sine, started once the ball is within distance along z (0: at once).</summary>
public sealed class MoveInfo
{
    public GameObject? obj;
    public bool move;
    public float distance = 50f;

    /// <summary>The phase step is speed / 100 radians a frame.</summary>
    public float speed = 1f;

    public float disLeftOrRight = 1.1f;
}
