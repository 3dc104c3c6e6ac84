namespace BallGame.Desktop.Scene;

/// <summary>What a surface shader variant is compiled for: how many directional and point lights, and the fog
/// (0 none, 1 linear, 2 exponential, 3 exponential squared).</summary>
public readonly record struct LitSet(int Directional, int Point, int Fog);
