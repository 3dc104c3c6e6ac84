using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

namespace BallGame.world.endless;

/// <summary>A diamond on the road: touched by the ball, it chimes and flies away.</summary>
public sealed class DiamondControl : Behaviour
{
    public Animator? diamondAnima;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer != Layer.player)
        {
            return;
        }
        AudioManager._instance?.PlayAudioEffect("zuanshi", false);
        diamondAnima?.SetTrigger("move");
    }
}
