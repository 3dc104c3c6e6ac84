using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>The game's look for screen layouts: its bright colours, panels, icons, labels and buttons. Positions
/// are canvas units from the parent's centre, y up.</summary>
public static class Widgets
{
    public static readonly Color Dim = new(0.05f, 0.08f, 0.2f, 0.72f);
    public static readonly Color Card = new(1f, 0.98f, 0.93f);
    public static readonly Color CardEdge = new(1f, 0.66f, 0.2f);
    public static readonly Color Ink = new(0.22f, 0.16f, 0.34f);
    public static readonly Color Title = new(0.95f, 0.45f, 0.1f);
    public static readonly Color Go = new(0.3f, 0.78f, 0.32f);
    public static readonly Color Video = new(0.98f, 0.36f, 0.46f);
    public static readonly Color Pill = new(0.1f, 0.18f, 0.42f, 0.82f);
    public static readonly Color Plus = new(0.35f, 0.82f, 0.35f);

    /// <summary>The dark backing of texts drawn straight over the 3D world, so white reads on any sky or track.</summary>
    public static readonly Color HintBack = new(0.05f, 0.08f, 0.2f, 0.8f);

    const int PanelArt = 96;

    /// <summary>A full-screen dim backdrop that takes every press, so nothing under a popup reacts.</summary>
    public static Image Backdrop(Transform parent)
    {
        var image = UiBuilder.Fill("Dim", parent).GameObject.AddComponent<Image>();
        image.Color = Dim;
        return image;
    }

    /// <summary>A rounded panel, with an edge when one is given, sliced so it stretches to any size.</summary>
    public static Image Panel(string name, Transform parent, Vector2 position, Vector2 size, Color fill, Color? edge = null)
    {
        var image = UiBuilder.Node(name, parent, position, size).GameObject.AddComponent<Image>();
        image.Type = ImageType.Sliced;
        if (edge is { } edgeColor)
        {
            image.Sprite = EdgedPanelSprite(fill, edgeColor);
        }
        else
        {
            image.Sprite = SpriteLibrary.GetOrAdd("panel_plain", () => SpritePainter.RoundedPanel("panel_plain", PanelArt, PanelArt, 30f, Color.White));
            image.Color = fill;
        }
        return image;
    }

    /// <summary>A named icon of the painted set; it lets presses through unless it is a button's face.</summary>
    public static Image Icon(string name, Transform parent, string icon, Vector2 position, float size, Color? tint = null)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.Sprite = SpriteLibrary.GetOrAdd("icon_" + icon, () => IconPainter.PaintSprite(icon, 128));
        image.Color = tint ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(string name, Transform parent, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, Alignment alignment = Alignment.MiddleCenter)
        => UiBuilder.AddLabel(UiBuilder.Node(name, parent, position, size), text, fontSize, color ?? Ink, alignment);

    /// <summary>A text over the 3D world, on a dark rounded backing of its own rect that hides and shows with it.</summary>
    public static Label Hint(string name, Transform parent, string text, Vector2 position, Vector2 size, float fontSize)
    {
        var backing = Panel(name, parent, position, size, HintBack);
        backing.RaycastTarget = false;
        return UiBuilder.AddLabel(backing.RectTransform, text, fontSize, Color.White, Alignment.MiddleCenter);
    }

    /// <summary>A button on a rounded face whose object name is what its handler dispatches on.</summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, Color face)
        => Panel(name, parent, position, size, face).GameObject.AddComponent<Button>();

    /// <summary>A button's caption, filling its face.</summary>
    public static Label Caption(Button button, string text, float fontSize, Color? color = null)
    {
        var label = Text("Text", button.Transform, text, Vector2.Zero, button.RectTransform.SizeDelta, fontSize, color ?? Color.White);
        label.Bold = true;
        return label;
    }

    static Sprite EdgedPanelSprite(Color fill, Color edge)
    {
        var key = $"panel_{Hex(fill)}_{Hex(edge)}";
        return SpriteLibrary.GetOrAdd(key, () => SpritePainter.RoundedPanel(key, PanelArt, PanelArt, 30f, fill, edge, 6f));
    }

    static string Hex(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return $"{r:x2}{g:x2}{b:x2}{a:x2}";
    }
}
