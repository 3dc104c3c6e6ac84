using Raylib_cs;

namespace BallGame.Desktop.Gpu;

public static class Images
{
    /// <summary>An image over RGBA pixels the caller keeps fixed, rows from the top; it owns nothing.</summary>
    public static unsafe Image Wrap(byte* pixels, int width, int height) => new()
    {
        Data = pixels,
        Width = width,
        Height = height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
