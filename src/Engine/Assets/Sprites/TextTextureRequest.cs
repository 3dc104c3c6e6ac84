namespace BallGame.Engine;

/// <summary>A texture whose pixels the host paints from text with its font: the text centred, one line per
/// '\n', at the font size in pixels, over the background.</summary>
public sealed record TextTextureRequest(Texture2D Target, string Text, int FontSize, Color Color, Color Background);
