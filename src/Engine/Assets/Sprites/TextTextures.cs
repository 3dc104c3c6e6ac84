namespace BallGame.Engine;

/// <summary>Textures with text on them (letters, percent marks). The engine has no font, so it hands out a texture
/// filled with the background at once and queues the text; the host, which has the font, takes each request,
/// paints the text into the pixels and calls Apply. Headless, the textures keep their background.</summary>
public static class TextTextures
{
    static readonly Queue<TextTextureRequest> Pending = new();

    public static int PendingCount => Pending.Count;

    public static Texture2D Request(string name, string text, int width, int height, int fontSize, Color color,
        Color? background = null)
    {
        var texture = new Texture2D(name, width, height) { WrapMode = TextureWrapMode.Clamp };
        var fill = background ?? Color.Clear;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, fill);
            }
        }
        texture.Apply();
        Pending.Enqueue(new TextTextureRequest(texture, text, fontSize, color, fill));
        return texture;
    }

    /// <summary>The oldest request still to be painted, for the host.</summary>
    public static bool TryTake(out TextTextureRequest request) => Pending.TryDequeue(out request!);
}
