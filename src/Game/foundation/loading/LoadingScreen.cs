/*
 * Assembles the loading UI in code and hands back the component that drives it. Build makes a
 * canvas, hangs the background, bar and label on it through Node, then adds Loading to the canvas
 * object and gives it the slider and label. From then on Loading writes progress into those two;
 * nothing here runs per frame.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.foundation.loading;

/// <summary>Builds the loading scene: a bright background, the progress bar and the percentage above it.</summary>
public static class LoadingScreen
{
    public static readonly Color Sky = new(0.36f, 0.72f, 0.98f);
    public static readonly Color Track = new(0.1f, 0.25f, 0.45f, 0.85f);
    public static readonly Color Fill = new(1f, 0.82f, 0.2f);

    /// <summary>Deep navy: the percentage reads at well over 4.5:1 on the sky.</summary>
    public static readonly Color Ink = new(0.06f, 0.16f, 0.33f);

    public static Loading Build(World world)
    {
        var canvas = (RectTransform)world.Ui.CreateCanvas("LoadingCanvas").Transform;
        var background = Node("BG", canvas, Vector2.Zero, new Vector2(UiSystem.CanvasWidth, UiSystem.CanvasHeight));
        background.GameObject.AddComponent<Image>().Color = Sky;

        var bar = Node("slider", canvas, new Vector2(0, -420), new Vector2(560, 34));
        Node("Background", bar, Vector2.Zero, new Vector2(560, 34)).GameObject.AddComponent<Image>().Color = Track;
        // Zero size with anchors from (0, 0) to (0, 1) makes the fill start with no width but the
        // bar's full height.
        var fill = Node("Fill", bar, Vector2.Zero, Vector2.Zero);
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0, 1);
        fill.GameObject.AddComponent<Image>().Color = Fill;
        var slider = bar.GameObject.AddComponent<Slider>();
        // The bar only displays progress: Loading.Show sets its value as displayProgress / 100, so
        // 25 gives 0.25.
        slider.Interactable = false;
        slider.FillRect = fill;

        var text = Node("percent", canvas, new Vector2(0, -360), new Vector2(560, 60)).GameObject.AddComponent<Label>();
        text.FontSize = 40;
        text.Alignment = Alignment.MiddleCenter;
        text.Color = Ink;
        text.Bold = true;

        var loading = canvas.GameObject.AddComponent<Loading>();
        // Loading skips a null slider or label silently, so a missed assignment here would leave
        // that element unchanged without an error.
        loading.slider = slider;
        loading.percent = text;
        return loading;
    }

    static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var node = new GameObject(name, new RectTransform());
        node.Transform.SetParent(parent, false);
        var rect = (RectTransform)node.Transform;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }
}
