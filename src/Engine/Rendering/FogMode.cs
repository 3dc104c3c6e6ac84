namespace BallGame.Engine;

/// <summary>How fog thickens with distance d from the camera: linearly between start and end, as 1 − e^(−density·d),
/// or as 1 − e^(−(density·d)²).</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
