namespace BallGame.Engine;

/// <summary>How a material blends: solid, alpha blended, or added to what lies behind (glows).</summary>
public enum RenderMode
{
    Opaque,
    Transparent,
    Additive,
}
