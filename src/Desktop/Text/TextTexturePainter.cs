using System.Numerics;
using BallGame.Desktop.Gpu;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Text;

/// <summary>Paints the text textures the game asked for (percent marks, letters) with the window's font: each
/// text is drawn centred into an off-screen target, read back and copied into the texture's pixels.</summary>
public sealed class TextTexturePainter
{
    readonly TextRenderer text;

    public TextTexturePainter(TextRenderer text)
    {
        this.text = text;
    }

    /// <summary>Paints every waiting request; call outside any drawing target.</summary>
    public void PaintPending()
    {
        while (TextTextures.TryTake(out var request))
        {
            Paint(request);
        }
    }

    void Paint(TextTextureRequest request)
    {
        var texture = request.Target;
        var target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(request.Background.ToRaylib());
        var lines = request.Text.Split('\n');
        var top = (texture.Height - lines.Length * request.FontSize) / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = text.MeasureWidth(lines[i], request.FontSize);
            text.Draw(lines[i], new Vector2((texture.Width - width) / 2f, top + i * request.FontSize), request.FontSize,
                request.Color.ToRaylib());
        }
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var pixel = Raylib.GetImageColor(image, x, y);
                texture.SetPixel(x, y, Engine.Color.FromBytes(pixel.R, pixel.G, pixel.B, pixel.A));
            }
        }
        texture.Apply();
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
    }
}
