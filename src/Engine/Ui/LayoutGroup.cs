namespace BallGame.Engine;

/// <summary>Places the shown children of its node, in sibling order. It lays out again before the UI is hit-tested
/// or drawn whenever its rect's size, its settings, or its children (which, their order, their sizes and
/// preferred sizes) changed, so children cloned at local 0 land in place, and a child moved by a tween stays
/// where the tween put it until something changes. <see cref="UiSystem.RebuildLayouts"/> lays out at once.</summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement
{
    [SerializeField] Padding padding;
    [SerializeField] Alignment childAlignment = Alignment.UpperLeft;
    int builtSignature;
    bool dirty = true;

    public Padding Padding
    {
        get => padding;
        set
        {
            padding = value;
            MarkDirty();
        }
    }

    public Alignment ChildAlignment
    {
        get => childAlignment;
        set
        {
            childAlignment = value;
            MarkDirty();
        }
    }

    internal int Depth { get; set; }

    public void MarkDirty() => dirty = true;

    public abstract float GetPreferredSize(RectAxis axis);

    protected RectTransform Rect => (RectTransform)Transform;

    protected int PartCount()
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) != null)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>The child at the index if the layout places it, else null.</summary>
    protected RectTransform? PartAt(int index)
    {
        var child = Transform.GetChild(index);
        return LayoutUtility.TakesPart(child) ? (RectTransform)child : null;
    }

    /// <summary>Lays out the children whose signature may have changed.</summary>
    protected abstract void Arrange();

    /// <summary>Whether the children's preferred sizes on the axis feed the layout.</summary>
    protected abstract bool UsesPreferredSize(RectAxis axis);

    /// <summary>Adds what the layout depends on beyond the children's identity, order and sizes.</summary>
    protected virtual void AddToSignature(ref HashCode hash)
    {
    }

    /// <summary>Sizes a child on an axis (if asked) and puts its edge at a distance from the rect's start edge:
    /// the left edge for x, the top edge for y.</summary>
    protected static void Place(RectTransform child, RectAxis axis, float fromStart, float size, bool setSize, UiRect rect)
    {
        var a = (int)axis;
        if (setSize)
        {
            child.SetSizeWithCurrentAnchors(axis, size);
        }
        size = child.Rect.Size[a];
        var minEdge = axis == RectAxis.Horizontal ? rect.XMin + fromStart : rect.YMax - fromStart - size;
        var local = child.LocalPosition;
        var target = minEdge + size * child.Pivot[a];
        if (local[a] != target)
        {
            local[a] = target;
            child.LocalPosition = local;
        }
    }

    internal void LayoutIfChanged()
    {
        if (Transform is not RectTransform)
        {
            return;
        }
        if (!dirty && Signature() == builtSignature)
        {
            return;
        }
        dirty = false;
        Arrange();
        builtSignature = Signature();
    }

    protected internal override void OnEnable()
    {
        dirty = true;
        World.Ui.AddLayout(this);
    }

    protected internal override void OnDisable() => World.Ui.RemoveLayout(this);

    int Signature()
    {
        var hash = new HashCode();
        hash.Add(Rect.Rect.Size);
        hash.Add(padding);
        hash.Add(childAlignment);
        AddToSignature(ref hash);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (PartAt(i) is not { } rect)
            {
                continue;
            }
            hash.Add(rect.InstanceId);
            hash.Add(rect.Rect.Size);
            if (UsesPreferredSize(RectAxis.Horizontal))
            {
                hash.Add(LayoutUtility.GetPreferredSize(rect, RectAxis.Horizontal));
            }
            if (UsesPreferredSize(RectAxis.Vertical))
            {
                hash.Add(LayoutUtility.GetPreferredSize(rect, RectAxis.Vertical));
            }
        }
        return hash.ToHashCode();
    }
}
