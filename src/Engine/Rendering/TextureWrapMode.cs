namespace BallGame.Engine;

/// <summary>What a texture shows outside 0 to 1: itself again (scrolled belts, ball skins) or its edge pixels
/// (UI pictures, nine-slice panels).</summary>
public enum TextureWrapMode
{
    Repeat,
    Clamp,
}
