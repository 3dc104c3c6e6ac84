/*
 * Maps a value from 0 to 1 onto the handle's travel and back. The handle can move only through the
 * 1 - size of the track it leaves free, so UpdateVisuals starts it at value * (1 - size) and
 * OnDrag inverts that. OnBeginDrag records where the handle was gripped, and the OnDrag calls that
 * follow rely on it. Value changes go through Set, which clamps, snaps, stores and redraws before
 * it tells listeners and then the owner.
 */
namespace BallGame.Engine;

/// <summary>A bar whose handle covers Size of the track at Value (0 to 1). Dragging moves the handle with the
/// pointer; a scroll rect that owns the bar scrolls with it and sets it when its content moves.</summary>
public sealed class Scrollbar : Selectable, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler
{
    [SerializeField] RectTransform? handleRect;
    [SerializeField] SliderDirection direction;
    [SerializeField] float value;
    [SerializeField] float size = 0.2f;
    [SerializeField] int numberOfSteps;
    float grabOffset;

    public UiEvent<float> OnValueChanged { get; } = new();

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the track, 0 to 1.</summary>
    public float Size
    {
        get => size;
        set
        {
            // Math.Clamp lets NaN through, so NaN is turned into a full-length handle first. The
            // value stays as it is and no event fires.
            size = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    /// <summary>Above 1, the value snaps to that many evenly spaced stops.</summary>
    public int NumberOfSteps
    {
        get => numberOfSteps;
        set
        {
            numberOfSteps = value;
            // Sends the current value through Set again so that it snaps at once: 0.4 with 3 steps
            // becomes 0.5.
            Set(this.value, notify: true);
        }
    }

    internal ScrollRect? Owner { get; set; }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        grabOffset = 0f;
        if (handleRect?.Parent is RectTransform track && IsOverHandle(eventData))
        {
            // Keeps the grip point: a pointer at 0.55 on a handle centred at 0.5 stores 0.05. A
            // press beside the handle leaves 0, so the first drag centres the handle on the
            // pointer.
            grabOffset = direction.FractionAt(track, eventData.CanvasPosition) - HandleCentre;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable() || handleRect?.Parent is not RectTransform track)
        {
            return;
        }
        var centre = direction.FractionAt(track, eventData.CanvasPosition) - grabOffset;
        var travel = 1f - size;
        // Inverts HandleCentre: with size 0.2, a centre of 0.5 gives (0.5 - 0.1) / 0.8 = 0.5. A
        // full-length handle has no travel, and the test avoids dividing by zero.
        Value = travel <= 0f ? 0f : (centre - size * 0.5f) / travel;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    float HandleCentre => value * (1f - size) + size * 0.5f;

    bool IsOverHandle(PointerEventData eventData)
        => handleRect != null && handleRect.TryCanvasToLocal(eventData.CanvasPosition, out var local) && handleRect.Rect.Contains(local);

    void Set(float newValue, bool notify)
    {
        newValue = float.IsNaN(newValue) ? 0f : Math.Clamp(newValue, 0f, 1f);
        if (numberOfSteps > 1)
        {
            // Five steps have four gaps: 0.3 * 4 = 1.2 rounds to 1, giving 0.25.
            newValue = MathF.Round(newValue * (numberOfSteps - 1)) / (numberOfSteps - 1);
        }
        // Compared after snapping, so small drags within one step raise no event, and a listener
        // writing the same value back does not recurse.
        if (newValue == value)
        {
            return;
        }
        value = newValue;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
            Owner?.ScrollbarMoved(this, value);
        }
    }

    void UpdateVisuals()
    {
        if (handleRect != null)
        {
            var start = value * (1f - size);
            direction.AnchorSpan(handleRect, start, start + size);
        }
    }
}
