namespace BallGame.Engine;

public enum LightType
{
    /// <summary>Parallel light along the object's forward axis, from infinitely far.</summary>
    Directional,

    /// <summary>Light from the object's position, fading to nothing at its range.</summary>
    Point,
}
