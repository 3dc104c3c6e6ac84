using BallGame.Desktop.Gpu;
using Raylib_cs;
using EngineTexture = BallGame.Engine.Texture2D;

namespace BallGame.Desktop;

/// <summary>Reads the picture back from the GPU, as engine pixels or a PNG file.</summary>
public static class Screenshot
{
    /// <summary>The picture's pixels, rows from the top, opaque.</summary>
    public static unsafe EngineTexture Capture(RenderTexture2D target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            // Render targets are stored bottom row first.
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var texture = new EngineTexture("screenshot", image.Width, image.Height);
            var pixels = texture.Pixels;
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            for (var i = 3; i < pixels.Length; i += 4)
            {
                pixels[i] = 255;
            }
            texture.Apply();
            return texture;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Writes the pixels as an opaque PNG; the folder is made when missing.</summary>
    public static unsafe void Save(EngineTexture picture, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        fixed (byte* pixels = picture.Pixels)
        {
            if (!Raylib.ExportImage(Images.Wrap(pixels, picture.Width, picture.Height), path))
            {
                throw new IOException("could not write the screenshot " + path);
            }
        }
    }
}
