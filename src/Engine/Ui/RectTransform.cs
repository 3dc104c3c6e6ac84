using System.Numerics;

namespace BallGame.Engine;

/// <summary>The transform of a UI node: a rectangle placed by anchors in its parent's rectangle.
/// Anchors are fractions of the parent rect (0,0 bottom-left, 1,1 top-right); the pivot is a fraction of this
/// rect; AnchoredPosition is the pivot's offset from the anchor point; SizeDelta is the size beyond the span
/// between the anchors. LocalPosition is the pivot relative to the parent's pivot, in canvas units, y up, so
/// tweens and code may move a node through either and both stay consistent.
/// A root object has no parent rect: its local position is its anchored position.</summary>
public sealed class RectTransform : Transform
{
    [SerializeField] Vector2 anchorMin = new(0.5f, 0.5f);
    [SerializeField] Vector2 anchorMax = new(0.5f, 0.5f);
    [SerializeField] Vector2 pivot = new(0.5f, 0.5f);
    [SerializeField] Vector2 sizeDelta = new(100f, 100f);
    [SerializeField] Vector2 anchoredPosition;

    // The local position this rect last placed itself at; a different one means someone moved the transform.
    [SerializeField] Vector3 placedLocal;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            if (anchorMin != value)
            {
                Reshape(value, anchorMax, pivot, sizeDelta);
            }
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            if (anchorMax != value)
            {
                Reshape(anchorMin, value, pivot, sizeDelta);
            }
        }
    }

    /// <summary>Setting the pivot keeps the anchored position, so the rect moves around the pivot.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (pivot != value)
            {
                Reshape(anchorMin, anchorMax, value, sizeDelta);
            }
        }
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (sizeDelta != value)
            {
                Reshape(anchorMin, anchorMax, pivot, value);
            }
        }
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            Place();
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            Set(anchorMin, anchorMax, pivot, sizeDelta - offset, AnchoredPosition + offset * (Vector2.One - pivot));
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            Set(anchorMin, anchorMax, pivot, sizeDelta + offset, AnchoredPosition + offset * pivot);
        }
    }

    /// <summary>This rect in its own local space: the pivot is the origin.</summary>
    public UiRect Rect => RectIn(ParentRect);

    public Vector2 Size => Rect.Size;

    /// <summary>The anchor span grows with the parent; this sets the size delta that gives the wanted size now.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var a = (int)axis;
        var delta = sizeDelta;
        delta[a] = size - ParentRect.Size[a] * (anchorMax[a] - anchorMin[a]);
        SizeDelta = delta;
    }

    /// <summary>Sets anchors, pivot, size and position at once, moving the rect only once.</summary>
    public void Set(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta, Vector2 newAnchoredPosition)
    {
        Sync();
        anchoredPosition = newAnchoredPosition;
        Reshape(newAnchorMin, newAnchorMax, newPivot, newSizeDelta);
    }

    /// <summary>The corners in canvas units: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("four corners are needed", nameof(corners));
        }
        var rect = Rect;
        var matrix = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), matrix);
        corners[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0f), matrix);
        corners[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), matrix);
        corners[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0f), matrix);
    }

    /// <summary>The 2D part of the local-to-world matrix: local units to canvas units.</summary>
    public Matrix3x2 LocalToCanvas
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>The bounds of this rect on the canvas.</summary>
    public UiRect CanvasBounds => UiRect.Bounds(Rect, LocalToCanvas);

    /// <summary>A canvas point in this rect's local space; false when the transform is degenerate (scale 0).</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToCanvas, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    protected override void OnParentChanged()
    {
        // Reparented without keeping the world pose: the anchored position stays, as it does for a clone placed
        // under a new parent. Moved to keep its world pose: the new local position stands.
        if (LocalPosition == placedLocal)
        {
            Place();
        }
        else
        {
            Sync();
        }
    }

    UiRect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    bool Stretches => anchorMin != anchorMax;

    /// <summary>This rect given the parent's rect, for walks that go down the tree and know it already.</summary>
    internal UiRect RectIn(UiRect parentRect)
    {
        var size = parentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        return new UiRect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    Vector2 AnchorReference(UiRect parentRect)
        => parentRect.Min + parentRect.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Takes over a local position someone else set.</summary>
    void Sync()
    {
        var local = LocalPosition;
        if (local != placedLocal)
        {
            anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference(ParentRect);
            placedLocal = local;
        }
    }

    void Place()
    {
        var local = LocalPosition;
        var target = new Vector3(AnchorReference(ParentRect) + anchoredPosition, local.Z);
        placedLocal = target;
        if (local != target)
        {
            LocalPosition = target;
        }
    }

    void Reshape(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta)
    {
        Sync();
        SyncChildren();
        anchorMin = newAnchorMin;
        anchorMax = newAnchorMax;
        pivot = newPivot;
        sizeDelta = newSizeDelta;
        Place();
        PlaceChildren();
    }

    void SyncChildren()
    {
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.Sync();
                if (child.Stretches)
                {
                    child.SyncChildren();
                }
            }
        }
    }

    void PlaceChildren()
    {
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.Place();
                if (child.Stretches)
                {
                    child.PlaceChildren();
                }
            }
        }
    }
}
