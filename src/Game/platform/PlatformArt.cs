/*
 * Pictures are kept by name in SpriteLibrary, so a panel name must stand for one fill and border,
 * while an icon's key also carries its size.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>The painted pictures of the online services' screens.</summary>
internal static class PlatformArt
{
    public static Sprite Panel(string name, Color fill, Color border)
        => SpriteLibrary.GetOrAdd(name, () => SpritePainter.RoundedPanel(name, 96, 96, 28f, fill, border, 5f));

    public static Sprite Icon(string name, int size = 96) => SpriteLibrary.GetOrAdd("icon_" + name + "_" + size, () => IconPainter.PaintSprite(name, size, null, "icon_" + name + "_" + size));
}
