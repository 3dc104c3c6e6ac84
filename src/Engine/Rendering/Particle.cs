using System.Numerics;

namespace BallGame.Engine;

/// <summary>One live particle. Position and velocity are in the system's simulation space; the host draws it as a
/// camera-facing square of the given size and colour.</summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    public float Size { get; internal set; }

    public Color Color { get; internal set; }

    public float Lifetime { get; internal set; }

    public float RemainingLifetime { get; internal set; }

    internal float StartSize;
    internal Color StartColor;
}
