/*
 * Builds a masked, vertically scrolling list and scripts the finger that drags it. The input
 * object goes into the world's options first and is filled with drags last, so the whole gesture
 * is planned before the first tick. Node creates the plain rectangles to which Build then adds
 * widgets.
 */
using System.Numerics;

namespace BallGame.Engine.Bench;

/// <summary>A scroll list of 100 rows, each an image, a label and a button (300 widgets), dragged by a scripted
/// finger: 30 ticks down, released, 30 ticks up, released, over and over.</summary>
public static class UiScene
{
    /// <summary>
    /// Length of the drag script, which must outlast the ticks the benchmark runs: 3000 warm-up
    /// plus 3000 measured.
    /// </summary>
    const int Ticks = 20000;

    public static World Build()
    {
        var input = new ScriptedInput();
        var world = new World(new WorldOptions { Input = input });
        var canvas = (RectTransform)world.Ui.CreateCanvas("Canvas").Transform;
        var view = Node("view", canvas, new Vector2(600, 1000));
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = Node("content", view, Vector2.Zero);
        content.Set(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        // Height follows the layout's rows: 100 * 90 plus 99 gaps of 8 is 9792, far taller than
        // the 1000 view, so there is always something to scroll.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Vertical = true;
        scroll.Horizontal = false;
        for (var i = 0; i < 100; i++)
        {
            var row = Node("row" + i, content, new Vector2(560, 90));
            row.GameObject.AddComponent<Image>().Color = new Color(0.9f, 0.95f, 1f);
            var label = Node("label", row, new Vector2(300, 60)).GameObject.AddComponent<Label>();
            label.Text = "Row " + i + " 球";
            label.FontSize = 32;
            var button = Node("button", row, new Vector2(120, 60));
            button.AnchoredPosition = new Vector2(200, 0);
            button.GameObject.AddComponent<Image>();
            button.GameObject.AddComponent<Button>();
        }
        var centre = ScreenMapping.CanvasToScreen(new Vector2(360, 640));
        // Each cycle takes 64 ticks: the first drags over ticks 2 to 32 and back over 34 to 64,
        // and the next starts at 66. The two-tick gaps separate the drags.
        for (var start = 2; start + 62 < Ticks; start += 64)
        {
            input.Drag(start, start + 30, centre, centre + new Vector2(0, 600));
            input.Drag(start + 32, start + 62, centre + new Vector2(0, 600), centre);
        }
        return world;
    }

    static RectTransform Node(string name, Transform parent, Vector2 size)
    {
        // The RectTransform is handed to the constructor, which the cast below relies on.
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(parent, false);
        var rect = (RectTransform)obj.Transform;
        rect.SizeDelta = size;
        return rect;
    }
}
