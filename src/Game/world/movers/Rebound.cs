using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>An obstacle ball that slides off when the free-steer ball knocks it, slower every frame, and knocks
/// the other such balls it runs into.</summary>
public sealed class Rebound : Behaviour
{
    public bool reboundBool;
    public bool reboundBool2;
    public float speed = 10f;
    public float speed2;
    public float reduce = 0.2f;
    public Vector3 startV3;
    public int time;

    /// <summary>Which way along its own z the ball slides.</summary>
    public bool ballObj;

    public float speed3 = 5f;
    public bool reboundBool3;
    public float speed4;
    public float reduce2 = 0.1f;

    /// <summary>Knocked by the free-steer ball.</summary>
    public void change() => reboundBool2 = true;

    /// <summary>Knocked by another ball.</summary>
    public void change2() => reboundBool3 = true;

    protected override void OnEnable()
    {
        reboundBool2 = false;
        reboundBool3 = false;
        if (time == 0)
        {
            time = 1;
            return;
        }
        speed = speed2;
        speed3 = speed4;
        Transform.LocalPosition = startV3;
        time++;
    }

    protected override void Start()
    {
        speed2 = speed;
        speed4 = speed3;
        startV3 = Transform.LocalPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(world.endless.RoadPerfad.ObstacleTag) && other.GameObject.GetComponent<Rebound>() is { } ball)
        {
            ball.reboundBool3 = true;
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var forward = Transform.Forward;
        if (reboundBool && reboundBool2 && speed > 0f)
        {
            speed -= reduce;
            if (speed != 0f)
            {
                Transform.Position += forward * (speed * dt * (ballObj != reboundBool3 ? 1f : -1f));
            }
        }
        if (speed3 > 0f && reboundBool3)
        {
            speed3 -= reduce2;
            // The second slide keeps the first slide's guard.
            if (speed != 0f)
            {
                Transform.Position += forward * (speed3 * dt * (ballObj ? 1f : -1f));
            }
        }
    }
}
