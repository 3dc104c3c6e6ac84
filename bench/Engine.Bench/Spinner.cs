using System.Numerics;

namespace BallGame.Engine.Bench;

/// <summary>The small per-object behaviour of the benchmark scene.</summary>
public sealed class Spinner : Behaviour
{
    public float Speed = 30f;

    protected override void Update() => Transform.Rotate(new Vector3(0, Speed * Time.DeltaTime, 0));
}
