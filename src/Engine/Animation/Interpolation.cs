namespace BallGame.Engine;

/// <summary>How a curve moves between its keys.</summary>
public enum Interpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,

    /// <summary>Eases through the keys with automatic tangents, flat at the ends and at turning points, so it
    /// never overshoots a key.</summary>
    Smooth,

    /// <summary>Holds each key's value until the next key.</summary>
    Constant,
}
