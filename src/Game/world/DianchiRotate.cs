using System.Numerics;
using BallGame.Engine;

namespace BallGame.world;

/// <summary>Turns a battery 100 degrees a second, the other way round from the prop boxes.</summary>
public sealed class DianchiRotate : Behaviour
{
    static readonly Vector3 Spin = new(0f, -100f, 0f);

    protected override void Update() => Transform.Rotate(Spin * Time.DeltaTime);
}
