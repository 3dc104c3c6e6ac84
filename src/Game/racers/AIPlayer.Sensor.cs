using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.racers;

/// <summary>The sensor on the AI racer's root, reaching ahead of its ball across the track: it lists the obstacles,
/// no-pass blocks and balls of other colours it overlaps, for the ball's lane decisions, and a basketball or
/// football ahead sets off a sprint.</summary>
public sealed partial class AIPlayer
{
    protected override void OnTriggerEnter(Collider other)
    {
        var layer = other.GameObject.Layer;
        if (Senses(layer))
        {
            TriggerList.Add(other.Transform);
        }
        else if (layer is Layer.basketball or Layer.football)
        {
            racerRoot.isClickOnce = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Senses(other.GameObject.Layer))
        {
            TriggerList.Remove(other.Transform);
        }
    }

    bool Senses(int layer)
        => layer is Layer.obstacle or Layer.noPass
           || (layer is Layer.greenBall or Layer.redBall or Layer.yellowBall && layer != ballType);
}
