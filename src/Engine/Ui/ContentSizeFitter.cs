namespace BallGame.Engine;

/// <summary>Sizes its node to its preferred size on the chosen axes, around the pivot (a list content with its
/// pivot at the top grows downwards). It runs with the layouts, before hit-testing and drawing.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    [SerializeField] FitMode horizontalFit;
    [SerializeField] FitMode verticalFit;

    public FitMode HorizontalFit
    {
        get => horizontalFit;
        set => horizontalFit = value;
    }

    public FitMode VerticalFit
    {
        get => verticalFit;
        set => verticalFit = value;
    }

    internal int Depth { get; set; }

    internal void Fit()
    {
        if (Transform is not RectTransform rect)
        {
            return;
        }
        FitAxis(rect, RectAxis.Horizontal, horizontalFit);
        FitAxis(rect, RectAxis.Vertical, verticalFit);
    }

    protected internal override void OnEnable() => World.Ui.AddFitter(this);

    protected internal override void OnDisable() => World.Ui.RemoveFitter(this);

    static void FitAxis(RectTransform rect, RectAxis axis, FitMode mode)
    {
        if (mode != FitMode.PreferredSize)
        {
            return;
        }
        var size = LayoutUtility.GetPreferredSize(rect, axis);
        if (rect.Rect.Size[(int)axis] != size)
        {
            rect.SetSizeWithCurrentAnchors(axis, size);
        }
    }
}
