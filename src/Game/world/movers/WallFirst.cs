using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>A wall that rises and falls on a cosine around its start height, only at time scale 1.</summary>
public class WallFirst : Behaviour
{
    public float radian;
    public float speed;
    public float distance = 10f;
    public Vector3 oldPos;

    protected override void Start() => oldPos = Transform.LocalPosition;

    protected override void Update()
    {
        if (Time.TimeScale != 1f)
        {
            return;
        }
        radian += speed * 0.01f;
        var rise = MathF.Cos(radian) * distance * 0.1f;
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, speed > 0f ? oldPos.Y + rise : oldPos.Y - rise, at.Z);
    }
}
