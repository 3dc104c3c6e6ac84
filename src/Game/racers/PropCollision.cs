using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The collider the R move carries ahead of the ball: it smashes obstacles and takes golden eggs, on
/// touching and for as long as it touches.</summary>
public sealed class PropCollision : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Touch(other.GameObject);

    protected override void OnTriggerStay(Collider other) => Touch(other.GameObject);

    static void Touch(GameObject target)
    {
        if (target.CompareTag(PlayerCollision.ItemObs))
        {
            PlayerCollision.Smash(target);
        }
        else if (target.CompareTag(PlayerCollision.Jindan))
        {
            PlayerCollision.TakeEgg(target);
        }
    }
}
