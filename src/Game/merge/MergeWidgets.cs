using System.Numerics;
using BallGame.Engine;

namespace BallGame.merge;

/// <summary>Small builders for the merge page's widget tree: nodes placed by their centre relative to the centre
/// of their parent, in canvas units, and the page's painted pictures.</summary>
internal static class MergeWidgets
{
    public static RectTransform Node(string name, Transform parent, float x, float y, float width, float height, bool active = true)
        => UiBuilder.Node(name, parent, new Vector2(x, y), new Vector2(width, height), active);

    public static RectTransform Fill(string name, Transform parent, bool active = true) => UiBuilder.Fill(name, parent, active);

    /// <summary>An image that lets presses through unless asked to take them.</summary>
    public static Image Image(RectTransform rect, Sprite? sprite, Color color, bool raycast = false)
        => UiBuilder.AddImage(rect, sprite, color, raycast);

    public static Image Image(string name, Transform parent, float x, float y, float width, float height, Sprite? sprite,
        Color color, bool raycast = false, bool active = true)
        => Image(Node(name, parent, x, y, width, height, active), sprite, color, raycast);

    public static Label Label(string name, Transform parent, float x, float y, float width, float height, string text,
        float size, Color color, Alignment alignment = Alignment.MiddleCenter)
    {
        var label = UiBuilder.AddLabel(Node(name, parent, x, y, width, height), text, size, color, alignment);
        label.Bold = true;
        label.BestFit = true;
        label.MinSize = size * 0.5f;
        label.MaxSize = size;
        return label;
    }

    /// <summary>A rounded button with a caption; presses go to the handler with the button's object.</summary>
    public static Button Button(string name, Transform parent, float x, float y, float width, float height, Sprite panel,
        Color color, string caption, float captionSize, Action<GameObject>? onClick)
    {
        var image = Image(name, parent, x, y, width, height, panel, color, raycast: true);
        var button = UiBuilder.AddButton(image.RectTransform, onClick);
        if (caption.Length > 0)
        {
            Label("Caption", image.Transform, 0, 0, width - 24, height - 12, caption, captionSize, Color.White);
        }
        return button;
    }

    /// <summary>A rounded panel picture, nine-sliced so it stretches to any size.</summary>
    public static Sprite Panel(string name, Color fill, Color? border = null, float radius = 30f)
        => SpriteLibrary.GetOrAdd("merge_panel_" + name,
            () => SpritePainter.RoundedPanel("merge_panel_" + name, 96, 96, radius, fill, border, border == null ? 0f : 5f));

    public static Sprite Circle(string name, Color color)
        => SpriteLibrary.GetOrAdd("merge_circle_" + name, () => SpritePainter.Circle("merge_circle_" + name, 96, color));

    public static Sprite Glow(string name, Color color)
        => SpriteLibrary.GetOrAdd("merge_glow_" + name, () => SpritePainter.Glow("merge_glow_" + name, 128, color));
}
