/*
 * Builds widgets in two steps: Node or Fill creates a RectTransform under a parent, then Image,
 * Label or Button adds a component to that node's object and returns it for further setup. Panel
 * and Icon supply sprites through SpriteLibrary, keyed by name.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>Small builders for the widget trees of the online services' screens: nodes centred on their parent.</summary>
internal static class UiNodes
{
    public static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size, bool active = true)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(parent, false);
        obj.SetActive(active);
        var rect = (RectTransform)obj.Transform;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A node stretched over its whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent)
    {
        var rect = Node(name, parent, Vector2.Zero, Vector2.Zero);
        // Anchors at opposite corners make the zero size delta mean "exactly the parent's size",
        // so the node follows its parent's resizing.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        return rect;
    }

    public static Image Image(RectTransform rect, Sprite? sprite, Color color, bool sliced = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    public static Label Label(RectTransform rect, string text, float size, Color color)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = Alignment.MiddleCenter;
        // Keeps the text from taking pointer hits meant for a button beneath it.
        label.RaycastTarget = false;
        return label;
    }

    public static Button Button(RectTransform rect, Action<GameObject> onClick)
    {
        var button = rect.GameObject.AddComponent<Button>();
        // Picks up the graphic already on the node, so call Image on the same rect before Button.
        button.TargetGraphic = rect.GameObject.GetComponent<Graphic>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Only the name is the key: reusing one with other colours returns the sprite painted first.
    /// </summary>
    public static Sprite Panel(string name, Color fill, Color border)
        => SpriteLibrary.GetOrAdd(name, () => SpritePainter.RoundedPanel(name, 96, 96, 28f, fill, border, 5f));

    /// <summary>
    /// Size is part of the key, so "x" at 96 ("icon_x_96") and at 48 are separate sprites.
    /// </summary>
    public static Sprite Icon(string name, int size = 96) => SpriteLibrary.GetOrAdd("icon_" + name + "_" + size, () => IconPainter.PaintSprite(name, size, null, "icon_" + name + "_" + size));
}
