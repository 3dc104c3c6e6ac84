using System.Numerics;
using BallGame.Engine;

namespace BallGame.Desktop.Tests;

/// <summary>Moves its object round a circle, so a trail has a path to draw.</summary>
public sealed class Orbit : Behaviour
{
    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 1f;

    protected override void Update()
    {
        var angle = Time.TimeSinceStart * 3f;
        Transform.Position = Centre + new Vector3(MathF.Cos(angle) * Radius, 0, MathF.Sin(angle) * Radius);
    }
}
