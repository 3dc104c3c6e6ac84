namespace BallGame.Engine;

/// <summary>Something the host draws in a rect: an image, raw image or label. A raycast target takes the pointer
/// and stops it from reaching what lies beneath.</summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    [SerializeField] Color color = Color.White;
    [SerializeField] bool raycastTarget = true;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    public bool RaycastTarget
    {
        get => raycastTarget;
        set => raycastTarget = value;
    }

    /// <summary>Multiplies the colour for press and disabled states and toggle marks, apart from the colour
    /// clips and tweens drive.</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform RectTransform
        => Transform as RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to draw");

    /// <summary>The local rect the host fills; images that keep their aspect use part of the node's rect.</summary>
    public UiRect DrawRect => DrawRectWithin(RectTransform.Rect);

    /// <summary>The draw rect for the node's rect, which the caller may already know.</summary>
    internal virtual UiRect DrawRectWithin(UiRect rect) => rect;
}
