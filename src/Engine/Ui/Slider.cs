/*
 * Turns a pointer position into a value and a value into anchors, with NormalizedValue as the link
 * between the two. SetFromPointer finds the pointer's fraction along the track and assigns it to
 * NormalizedValue, which scales it to the range and hands it to Set. Set limits and stores the
 * value, redraws, and raises OnValueChanged only if the stored value changed. UpdateVisuals reads
 * the fraction back to place the fill and the handle.
 */
namespace BallGame.Engine;

/// <summary>A value between Min and Max shown by a fill rect and a handle rect, anchored inside their parents.
/// Pressing or dragging sets the value from the pointer; drags start at once, without the drag threshold.</summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    [SerializeField] float minValue;
    [SerializeField] float maxValue = 1f;
    [SerializeField] float value;
    [SerializeField] bool wholeNumbers;
    [SerializeField] SliderDirection direction;
    [SerializeField] RectTransform? fillRect;
    [SerializeField] RectTransform? handleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
            // Needed even though Set redraws, because Set returns early when the value still fits.
            // Raising the minimum from 0 to 5 with value 5 and maximum 10 keeps the value but
            // moves the fraction from 0.5 to 0.
            UpdateVisuals();
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
            UpdateVisuals();
        }
    }

    /// <summary>Clamped to the range and rounded when whole; a value that is not a number reads as the minimum.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // An empty range reads as 0 instead of dividing by zero. A reversed range works too:
        // minimum 10, maximum 0 and value 4 give -6 / -10 = 0.6.
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        // Here value is the incoming fraction, not the field. Fractions outside 0 to 1 are limited
        // later, by Set.
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            // Switching this on rounds the current value at once and notifies if that changes it.
            Set(this.value, notify: true);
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

    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        SetFromPointer(eventData);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    void SetFromPointer(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        // The track is the handle's parent, else the fill's parent, else the slider's own rect.
        // The pointer must be measured in the rect the parts are anchored in, or the handle would
        // not land under it.
        var area = handleRect?.Parent as RectTransform ?? fillRect?.Parent as RectTransform ?? (RectTransform)Transform;
        NormalizedValue = Math.Clamp(direction.FractionAt(area, eventData.CanvasPosition), 0f, 1f);
    }

    void Set(float newValue, bool notify)
    {
        // The bounds are sorted because Math.Clamp throws when the lower one exceeds the upper,
        // which a reversed range would cause.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        newValue = float.IsNaN(newValue) ? minValue : Math.Clamp(newValue, low, high);
        if (wholeNumbers)
        {
            // Halves round to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
            newValue = MathF.Round(newValue);
        }
        if (newValue == value)
        {
            return;
        }
        value = newValue;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    void UpdateVisuals()
    {
        var fraction = NormalizedValue;
        if (fillRect != null)
        {
            direction.AnchorSpan(fillRect, 0f, fraction);
        }
        if (handleRect != null)
        {
            // Both ends are equal, so the anchors meet at one point along the axis and only the
            // handle's position follows the value.
            direction.AnchorSpan(handleRect, fraction, fraction);
        }
    }
}
