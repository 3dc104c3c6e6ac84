using BallGame.Desktop.Gpu;
using BallGame.Engine;

namespace BallGame.Desktop.Ui;

/// <summary>Tells whether the UI paints the whole picture with an opaque image, as the merge page's sky does:
/// the 3D world the screen cameras would draw under it cannot show, so it need not be drawn.</summary>
public sealed class PictureCover
{
    readonly Dictionary<Engine.Texture2D, (int Version, bool Opaque)> opacity = new();

    public bool Covers(List<UiDrawItem> items)
    {
        foreach (var item in items)
        {
            if (IsCover(item))
            {
                return true;
            }
        }
        return false;
    }

    bool IsCover(in UiDrawItem item)
    {
        if (item.Graphic is not Engine.Image image || item.Color.ToRaylib().A < 255)
        {
            return false;
        }
        if (image.Type == ImageType.Filled && image.FillAmount < 1f)
        {
            return false;
        }
        var matrix = item.LocalToCanvas;
        if (matrix.M12 != 0f || matrix.M21 != 0f || !CoversPicture(item.CanvasRect)
            || (item.Clipped && !CoversPicture(item.ClipRect)))
        {
            return false;
        }
        return image.Sprite == null || IsOpaque(image.Sprite.Texture);
    }

    static bool CoversPicture(UiRect rect)
        => rect.XMin <= 0f && rect.YMin <= 0f && rect.XMax >= Picture.Width && rect.YMax >= Picture.Height;

    /// <summary>Every pixel's alpha is full; worked out once for each version of the picture.</summary>
    bool IsOpaque(Engine.Texture2D texture)
    {
        if (opacity.TryGetValue(texture, out var known) && known.Version == texture.Version)
        {
            return known.Opaque;
        }
        var pixels = texture.Pixels;
        var opaque = pixels.Length > 0;
        for (var i = 3; i < pixels.Length && opaque; i += 4)
        {
            opaque = pixels[i] == 255;
        }
        opacity[texture] = (texture.Version, opaque);
        return opaque;
    }
}
