using System.Numerics;

namespace BallGame.Engine;

/// <summary>A region of a texture with optional nine-slice borders (left, bottom, right, top, in pixels).</summary>
public sealed class Sprite(string name, Texture2D texture, Vector4 border = default)
{
    public string Name { get; } = name;

    public Texture2D Texture { get; } = texture;

    public Vector4 Border { get; } = border;

    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
