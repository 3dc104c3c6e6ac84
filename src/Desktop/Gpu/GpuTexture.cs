namespace BallGame.Desktop.Gpu;

/// <summary>A texture ready to draw with, and whether it is stored bottom row first (render targets are).</summary>
public readonly record struct GpuTexture(Raylib_cs.Texture2D Texture, bool FlippedY)
{
    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
