using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>A one-shot slide to endV3 (local), started once the ball is within distance along z.</summary>
public sealed class OneMove
{
    public Transform? obj;
    public bool oneMoveBool;
    public float distance = 30f;
    public float speed = 1f;
    public Vector3 endV3;
}
