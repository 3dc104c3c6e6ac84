using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.menus.shop;

/// <summary>The shops' own pictures, and where their rectangles sit on the 720 × 1280 canvas.</summary>
public static class ShopArt
{
    const int FrameArt = 96;
    const float FrameRadius = 30f;
    const float FrameWidth = 7f;

    /// <summary>The centre, from the canvas centre with y up, of a rectangle given from the screen's top left.</summary>
    public static Vector2 At(float x, float y, float width, float height) => new(x + width / 2f - 360f, 640f - y - height / 2f);

    /// <summary>A rounded frame, open in the middle, sliced so it fits any entry.</summary>
    public static Image Frame(string name, Transform parent, Vector2 position, Vector2 size, Color colour)
    {
        var image = UiBuilder.Node(name, parent, position, size).GameObject.AddComponent<Image>();
        image.Sprite = SpriteLibrary.GetOrAdd("shop_frame", () => PaintCanvas.SpriteLater("shop_frame", FrameArt, FrameArt, 1f, canvas =>
        {
            var centre = new Vector2(FrameArt / 2f);
            canvas.Fill(Shape.Box(centre, new Vector2(FrameArt), FrameRadius), Color.White);
            canvas.Erase(Shape.Box(centre, new Vector2(FrameArt - 2 * FrameWidth), FrameRadius - FrameWidth));
        }, new Vector4(FrameRadius)));
        image.Type = ImageType.Sliced;
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }
}
