/*
 * Measures and places the children of a row or column; the subclass only names the main axis. The
 * base class decides when to lay out: it compares a signature, to which this class adds its
 * settings, and calls Arrange when that changes or the group is dirty. Arrange spreads the
 * children along the main axis, then fits each one across it. Parent layouts and size fitters can
 * ask for the group's own size through GetPreferredSize, which reads children the same way as the
 * main pass.
 */
namespace BallGame.Engine;

/// <summary>Children in a row or a column with spacing. Controlling a child's size on an axis sets it to the
/// child's preferred size; forcing expansion shares the spare room: into the children's sizes when their size
/// is controlled, else into the gaps between them. Without expansion the block sits by the child alignment.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [SerializeField] float spacing;
    [SerializeField] bool controlChildWidth;
    [SerializeField] bool controlChildHeight;
    [SerializeField] bool childForceExpandWidth = true;
    [SerializeField] bool childForceExpandHeight = true;

    public float Spacing
    {
        get => spacing;
        set
        {
            spacing = value;
            MarkDirty();
        }
    }

    public bool ControlChildWidth
    {
        get => controlChildWidth;
        set
        {
            controlChildWidth = value;
            MarkDirty();
        }
    }

    public bool ControlChildHeight
    {
        get => controlChildHeight;
        set
        {
            controlChildHeight = value;
            MarkDirty();
        }
    }

    public bool ChildForceExpandWidth
    {
        get => childForceExpandWidth;
        set
        {
            childForceExpandWidth = value;
            MarkDirty();
        }
    }

    public bool ChildForceExpandHeight
    {
        get => childForceExpandHeight;
        set
        {
            childForceExpandHeight = value;
            MarkDirty();
        }
    }

    protected abstract RectAxis MainAxis { get; }

    public override float GetPreferredSize(RectAxis axis)
    {
        var total = 0f;
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) is not { } child)
            {
                continue;
            }
            var size = ChildSize(child, axis);
            // Sizes add up along the main axis, but across it the largest child decides.
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
            count++;
        }
        // Gaps lie only between children, so three children have two. An empty group reports just
        // its padding.
        if (axis == MainAxis && count > 1)
        {
            total += spacing * (count - 1);
        }
        return total + Padding.Along(axis);
    }

    /// <summary>
    /// A field changed without its setter leaves the group clean, so only its entry here triggers a
    /// new layout.
    /// </summary>
    protected override void AddToSignature(ref HashCode hash)
    {
        hash.Add(spacing);
        hash.Add(controlChildWidth);
        hash.Add(controlChildHeight);
        hash.Add(childForceExpandWidth);
        hash.Add(childForceExpandHeight);
    }

    protected override void Arrange()
    {
        // In a row this sets controlled widths before heights are read, which matters for a
        // wrapping label whose preferred height depends on its width.
        ArrangeMain();
        ArrangeCross(MainAxis == RectAxis.Horizontal ? RectAxis.Vertical : RectAxis.Horizontal);
    }

    /// <summary>
    /// Uncontrolled axes need no preferred size, since the signature already holds each child's
    /// current size.
    /// </summary>
    protected override bool UsesPreferredSize(RectAxis axis) => Controls(axis);

    bool Controls(RectAxis axis) => axis == RectAxis.Horizontal ? controlChildWidth : controlChildHeight;

    bool Expands(RectAxis axis) => axis == RectAxis.Horizontal ? childForceExpandWidth : childForceExpandHeight;

    float ChildSize(RectTransform child, RectAxis axis)
        => Controls(axis) ? LayoutUtility.GetPreferredSize(child, axis) : child.Rect.Size[(int)axis];

    /// <summary>The alignment as a fraction from the start edge (left, or top).</summary>
    float AlignFromStart(RectAxis axis)
        => axis == RectAxis.Horizontal ? ChildAlignment.Horizontal() : 1f - ChildAlignment.Vertical();

    void ArrangeMain()
    {
        var axis = MainAxis;
        var rect = Rect.Rect;
        var count = PartCount();
        // Also keeps the division by count below from meeting zero.
        if (count == 0)
        {
            return;
        }
        var total = spacing * (count - 1);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) is { } child)
            {
                total += ChildSize(child, axis);
            }
        }
        var spare = rect.Size[(int)axis] - Padding.Along(axis) - total;
        // Children are never shrunk: when they overflow, spare is negative and only shifts the
        // block by the alignment, so a centred one sticks out equally at both ends.
        var expand = Expands(axis) && spare > 0f;
        var share = expand ? spare / count : 0f;
        var position = Padding.Start(axis) + (expand ? 0f : spare * AlignFromStart(axis));
        var control = Controls(axis);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) is not { } rectChild)
            {
                continue;
            }
            var size = ChildSize(rectChild, axis);
            // With 300 units, no padding, spacing 10 and two children of 100, spare is 90 and each
            // slot 145. Controlled children grow to 145; centred uncontrolled ones stay 100, at
            // 22.5 and 177.5.
            var slot = size + share;
            if (control)
            {
                size = slot;
            }
            Place(rectChild, axis, position + (slot - size) * AlignFromStart(axis), size, control, rect);
            position += slot + spacing;
        }
    }

    void ArrangeCross(RectAxis axis)
    {
        var rect = Rect.Rect;
        var inner = rect.Size[(int)axis] - Padding.Along(axis);
        var control = Controls(axis);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) is not { } rectChild)
            {
                continue;
            }
            // An uncontrolled child keeps its size even if it exceeds inner. A controlled one
            // fills inner when expanding, else is capped by it: with inner 100, a preferred 140
            // gives 100 and 60 stays 60.
            var size = !control ? rectChild.Rect.Size[(int)axis]
                : Expands(axis) ? inner
                : MathF.Min(inner, LayoutUtility.GetPreferredSize(rectChild, axis));
            Place(rectChild, axis, Padding.Start(axis) + (inner - size) * AlignFromStart(axis), size, control, rect);
        }
    }
}
