namespace BallGame.Engine;

/// <summary>The picture shown for a missing asset: a magenta and black checkerboard nobody mistakes for art.</summary>
internal static class Placeholders
{
    public const string Name = "missing";

    public static Texture2D Texture()
    {
        var texture = new Texture2D(Name, 16, 16);
        var magenta = new Color(1f, 0f, 1f);
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                texture.SetPixel(x, y, ((x / 4) + (y / 4)) % 2 == 0 ? magenta : Color.Black);
            }
        }
        texture.Apply();
        return texture;
    }
}
