using System.Collections.Concurrent;

namespace BallGame.Engine;

/// <summary>Textures with text on them (letters, percent marks). The engine has no font, so it hands out a texture
/// filled with the background (on first use) and queues the text; the host, which has the font, takes each request,
/// paints the text into the pixels and calls Apply. Headless, the textures keep their background. Worlds on threads
/// side by side may request at once.</summary>
public static class TextTextures
{
    static readonly ConcurrentQueue<TextTextureRequest> Pending = new();

    public static int PendingCount => Pending.Count;

    public static Texture2D Request(string name, string text, int width, int height, int fontSize, Color color,
        Color? background = null)
    {
        var fill = background ?? Color.Clear;
        var texture = new Texture2D(name, width, height, () => Filled(width * height, fill)) { WrapMode = TextureWrapMode.Clamp };
        Pending.Enqueue(new TextTextureRequest(texture, text, fontSize, color, fill));
        return texture;
    }

    static byte[] Filled(int pixels, Color fill)
    {
        var (r, g, b, a) = fill.ToBytes();
        var bytes = new byte[pixels * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            (bytes[i], bytes[i + 1], bytes[i + 2], bytes[i + 3]) = (r, g, b, a);
        }
        return bytes;
    }

    /// <summary>The oldest request still to be painted, for the host.</summary>
    public static bool TryTake(out TextTextureRequest request) => Pending.TryDequeue(out request!);
}
