using System.Numerics;

namespace BallGame.Engine;

/// <summary>What the sweep reads of one collider, kept in a flat array so the sort and the sweep stay in cache.</summary>
internal struct SweepBounds
{
    public Vector3 Min;
    public Vector3 Max;
    public bool Moving;
}
