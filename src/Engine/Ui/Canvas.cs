using System.Numerics;

namespace BallGame.Engine;

/// <summary>A drawing surface: its subtree is drawn on a layer, ordered by sort order, then by hierarchy.
/// A nested canvas draws its subtree in its own slot of that order (a top canvas for dragged items).
/// On a root object the canvas fills the logical 720 × 1280 surface: origin bottom-left, y up, so the world
/// position of any node below it is its place on the canvas in canvas units.</summary>
public sealed class Canvas : Behaviour
{
    [SerializeField] CanvasLayer layer = CanvasLayer.Canvas;
    [SerializeField] int sortOrder;

    public CanvasLayer Layer
    {
        get => layer;
        set => layer = value;
    }

    /// <summary>Higher draws above, within the layer.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set => sortOrder = value;
    }

    protected internal override void OnEnable()
    {
        FitRoot();
        World.Ui.AddCanvas(this);
    }

    protected internal override void OnDisable() => World.Ui.RemoveCanvas(this);

    /// <summary>A root canvas covers the whole surface, whatever was set on its rect.</summary>
    internal void FitRoot()
    {
        if (Transform.Parent != null || Transform is not RectTransform rect)
        {
            return;
        }
        var size = new Vector2(UiSystem.CanvasWidth, UiSystem.CanvasHeight);
        if (rect.SizeDelta != size || rect.AnchoredPosition != size * 0.5f || rect.Pivot != new Vector2(0.5f, 0.5f))
        {
            rect.Set(rect.AnchorMin, rect.AnchorMax, new Vector2(0.5f, 0.5f), size, size * 0.5f);
        }
    }
}
