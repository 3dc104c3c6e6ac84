using System.Numerics;

namespace BallGame.Engine;

/// <summary>Builds widget trees in code: rect nodes placed by their centre's offset from the parent's centre, in
/// canvas units, and the widgets on them. Labels built here show their text as given (markup off) and let presses
/// through; images and buttons take presses.</summary>
public static class UiBuilder
{
    public static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size, bool active = true)
    {
        var rect = new RectTransform();
        var obj = new GameObject(name, rect);
        obj.Transform.SetParent(parent, false);
        obj.SetActive(active);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A node stretched over its whole parent.</summary>
    public static RectTransform Fill(string name, Transform parent, bool active = true)
    {
        var rect = Node(name, parent, Vector2.Zero, Vector2.Zero, active);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        return rect;
    }

    /// <summary>An image; a sprite with nine-slice borders is drawn sliced.</summary>
    public static Image AddImage(RectTransform rect, Sprite? sprite, Color color, bool raycastTarget = true)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = sprite != null && sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public static Label AddLabel(RectTransform rect, string text, float fontSize, Color color, Alignment alignment = Alignment.MiddleCenter)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        label.SupportRichText = false;
        return label;
    }

    /// <summary>A button on the node's graphic; its listener gets the button's object, whose name handlers
    /// dispatch on.</summary>
    public static Button AddButton(RectTransform rect, Action<GameObject>? onClick = null)
    {
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = rect.GameObject.GetComponent<Graphic>();
        if (onClick != null)
        {
            button.OnClick.AddListener(onClick);
        }
        return button;
    }
}
