using System.Numerics;
using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.racers;
using Veskaro.Pool;

namespace BallGame.world;

/// <summary>A pooled obstacle of the lane modes. Each time it is shown it plays its idle clip and arms the box
/// colliders of its trigger nodes, so an obstacle smashed in one run hits again in the next.</summary>
public class Obstem : Pooled_BehaviorUnit
{
    /// <summary>The hammer swishes only this near the lane ball.</summary>
    public const float SoundRange = 30f;

    public _propType _prop;
    public float moveSpeed;
    public float moveDistance;
    public float Timer;
    public float moveDownSpeed;
    public Animation? anima;
    public List<GameObject?> triigers = new();

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    protected override void OnEnable()
    {
        anima?.Play("Idle");
        SetColliders(true);
    }

    public void Info(float speed, float distance, float timer, float downSpeed)
    {
        moveSpeed = speed;
        moveDistance = distance;
        Timer = timer;
        moveDownSpeed = downSpeed;
    }

    /// <summary>Back to the pool, at scale one, and off the factory's battery list.</summary>
    public override void restore()
    {
        base.restore();
        Transform.LocalScale = Vector3.One;
        ObstacleControl._instance?.GaveBack(GameObject);
    }

    /// <summary>Stops the obstacle hitting, after it was smashed or played its hit.</summary>
    public void HideCollider() => SetColliders(false);

    /// <summary>Called by the hammer's swing.</summary>
    public void PlaySound()
    {
        var ball = Player._instance;
        if (ball == null || ball.des || Vector3.Distance(Transform.Position, ball.Transform.Position) > SoundRange)
        {
            return;
        }
        AudioManager._instance?.PlayAudioEffect("chuizi", false);
    }

    void SetColliders(bool enabled)
    {
        foreach (var node in triigers)
        {
            if (node != null && node.GetComponent<BoxCollider>() is { } box)
            {
                box.Enabled = enabled;
            }
        }
    }
}
