/*
 * Moves the content by changing its AnchoredPosition, whether the cause is a drag, leftover
 * velocity, a scrollbar or a normalised position set by code. Drag handlers place the content
 * directly, while LateUpdate glides or springs it when no drag is on. LateUpdate then compares
 * position and sizes with those it last saw, and on a difference refreshes the bars and raises
 * OnValueChanged. Offset and ContentBounds supply the edge measurements that these paths share.
 * Axis numbers are Vector2 indices: 0 is horizontal, 1 vertical.
 */
using System.Numerics;

namespace BallGame.Engine;

/// <summary>A scroll view: drags move the content inside the viewport (by default this object's rect), on the
/// axes allowed. The drag starts past the UI's drag threshold, so a short press stays a click for a button in
/// the content. After release the content glides on (inertia, decaying by DecelerationRate per second) and
/// springs back inside (elastic) or stops at the edges (clamped). Normalised positions run 0 to 1 on both axes:
/// horizontal 0 shows the left end, vertical 1 the top.</summary>
public sealed class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [SerializeField] RectTransform? content;
    [SerializeField] RectTransform? viewport;
    [SerializeField] bool horizontal = true;
    [SerializeField] bool vertical = true;
    [SerializeField] ScrollMovementType movementType = ScrollMovementType.Elastic;
    [SerializeField] float elasticity = 0.1f;
    [SerializeField] bool inertia = true;
    [SerializeField] float decelerationRate = 0.135f;
    [SerializeField] Scrollbar? horizontalScrollbar;
    [SerializeField] Scrollbar? verticalScrollbar;

    Vector2 velocity;
    bool dragging;
    /// <summary>
    /// Pointer (in the viewport's local space) and content position at the start of the drag. Each
    /// move is worked out from this pair, so rubber-band resistance does not build up from event to
    /// event.
    /// </summary>
    Vector2 pointerStart;
    Vector2 contentStart;
    /// <summary>
    /// What LateUpdate last saw; the position also serves to measure the drag speed.
    /// </summary>
    Vector2 previousPosition;
    Vector2 previousContentSize;
    Vector2 previousViewSize;

    /// <summary>
    /// Raised from LateUpdate, not from the setters, so several moves before one update give one
    /// event.
    /// </summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public RectTransform? Content
    {
        get => content;
        set => content = value;
    }

    public RectTransform? Viewport
    {
        get => viewport;
        set => viewport = value;
    }

    public bool Horizontal
    {
        get => horizontal;
        set => horizontal = value;
    }

    public bool Vertical
    {
        get => vertical;
        set => vertical = value;
    }

    public ScrollMovementType MovementType
    {
        get => movementType;
        set => movementType = value;
    }

    /// <summary>Seconds the spring takes to pull elastic content back.</summary>
    public float Elasticity
    {
        get => elasticity;
        set => elasticity = value;
    }

    /// <summary>
    /// When off, released content stops at once, though elastic content outside its edges still
    /// springs back.
    /// </summary>
    public bool Inertia
    {
        get => inertia;
        set => inertia = value;
    }

    /// <summary>The share of its speed the content keeps after one second of gliding.</summary>
    public float DecelerationRate
    {
        get => decelerationRate;
        set => decelerationRate = value;
    }

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set => SetBar(ref horizontalScrollbar, value);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set => SetBar(ref verticalScrollbar, value);
    }

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    /// <summary>
    /// Values are not clamped: one outside 0 to 1 places the content past its edge, and LateUpdate
    /// brings it back if the movement type has edges.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// A press catches gliding content, even if no drag follows.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        // From the press, not from where the threshold was passed, so the content stays under the finger.
        if (content == null || !IsActiveAndEnabled || !ViewRect.TryCanvasToLocal(eventData.CanvasPressPosition, out pointerStart))
        {
            return;
        }
        contentStart = content.AnchoredPosition;
        // Set only once both start values are known; if the start failed, OnDrag ignores the moves
        // that follow.
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null || !ViewRect.TryCanvasToLocal(eventData.CanvasPosition, out var pointer))
        {
            return;
        }
        var position = contentStart + (pointer - pointerStart);
        // Offset measures from where the content is now, so it is given the step from there to the
        // wanted position.
        var offset = Offset(position - content.AnchoredPosition);
        // This puts the content exactly at the edge, which is final for clamped movement; elastic
        // movement gets part of the overshoot back below.
        position += offset;
        if (movementType == ScrollMovementType.Elastic)
        {
            var viewSize = ViewRect.Rect.Size;
            for (var axis = 0; axis < 2; axis++)
            {
                if (offset[axis] != 0f)
                {
                    position[axis] -= RubberDelta(offset[axis], viewSize[axis]);
                }
            }
        }
        SetContentPosition(position);
    }

    /// <summary>
    /// The velocity is kept, and LateUpdate glides on with it.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    protected internal override void OnEnable()
    {
        LinkBars();
        // Moves made while disabled count as already seen, so they neither distort the drag speed
        // nor, by themselves, raise OnValueChanged.
        previousPosition = content?.AnchoredPosition ?? Vector2.Zero;
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
        UnlinkBars();
    }

    protected internal override void LateUpdate()
    {
        if (content == null)
        {
            return;
        }
        var dt = World.Time.UnscaledDeltaTime;
        var offset = Offset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                // The spring takes precedence over the glide, axis by axis. It starts from the
                // current velocity, so content gliding fast over an edge runs on a little before
                // it returns.
                if (movementType == ScrollMovementType.Elastic && offset[axis] != 0f)
                {
                    var speed = velocity[axis];
                    position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, elasticity, dt);
                    // Speeds under 1 unit per second become 0, so the motion ends instead of
                    // creeping on.
                    velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                }
                else if (inertia)
                {
                    // Raising to the power dt makes the decay independent of the frame rate: at
                    // 0.135 a speed of 1000 falls to about 367 after half a second and 135 after a
                    // whole one, in however many steps.
                    var speed = velocity[axis] * MathF.Pow(decelerationRate, dt);
                    velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                    position[axis] += velocity[axis] * dt;
                }
                else
                {
                    velocity[axis] = 0f;
                }
            }
            if (movementType == ScrollMovementType.Clamped)
            {
                // Cuts the glide off at the edge before the content is moved, so it is not shown
                // past it.
                position += Offset(position - content.AnchoredPosition);
            }
            SetContentPosition(position);
        }
        if (dragging && inertia)
        {
            var dragVelocity = (content.AnchoredPosition - previousPosition) / dt;
            // Blending smooths out uneven pointer moves: at 60 updates a second each one adds
            // about a sixth of the new speed. The result is the speed of the glide after release.
            velocity = Vector2.Lerp(velocity, dragVelocity, MathF.Min(1f, dt * 10f));
        }
        var contentSize = content.Rect.Size;
        var viewSize = ViewRect.Rect.Size;
        // Sizes are compared too, because a resize changes the bars and normalised position
        // without moving the content.
        if (content.AnchoredPosition != previousPosition || contentSize != previousContentSize || viewSize != previousViewSize)
        {
            // Stored before the event is raised, so a handler that scrolls the content is noticed
            // at the next LateUpdate.
            previousPosition = content.AnchoredPosition;
            previousContentSize = contentSize;
            previousViewSize = viewSize;
            UpdateBars();
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    /// <summary>
    /// The two tests are separate, so one bar set for both axes drives both; a bar that is neither
    /// changes nothing.
    /// </summary>
    internal void ScrollbarMoved(Scrollbar bar, float value)
    {
        if (bar == horizontalScrollbar)
        {
            SetNormalized(value, 0);
        }
        if (bar == verticalScrollbar)
        {
            SetNormalized(value, 1);
        }
    }

    /// <summary>
    /// The fallback cast throws if this object's transform is not a RectTransform.
    /// </summary>
    RectTransform ViewRect => viewport ?? (RectTransform)Transform;

    /// <summary>The content's bounds in the viewport's space, grown to the view's size about the content's pivot
    /// when smaller, so small content aligns by its pivot.</summary>
    UiRect ContentBounds(UiRect view)
    {
        if (content == null)
        {
            return view;
        }
        var toView = content.LocalToCanvas;
        if (Matrix3x2.Invert(ViewRect.LocalToCanvas, out var fromCanvas))
        {
            // The order matters: content to canvas first, then canvas to viewport. If the
            // viewport's matrix has no inverse, the bounds stay in canvas units.
            toView *= fromCanvas;
        }
        var bounds = UiRect.Bounds(content.Rect, toView);
        var min = bounds.Min;
        var max = bounds.Max;
        var excess = view.Size - bounds.Size;
        var pivot = content.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            // For a view 300 high and content 100 high with pivot Y 1, all 200 spare units go
            // below, so the tops line up.
            if (excess[axis] > 0f)
            {
                min[axis] -= excess[axis] * pivot[axis];
                max[axis] += excess[axis] * (1f - pivot[axis]);
            }
        }
        return UiRect.FromMinMax(min, max);
    }

    /// <summary>How far the content, moved by delta, would have to move back to sit inside the view.</summary>
    Vector2 Offset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == ScrollMovementType.Unrestricted || content == null)
        {
            return offset;
        }
        var view = ViewRect.Rect;
        var bounds = ContentBounds(view);
        var min = bounds.Min + delta;
        var max = bounds.Max + delta;
        for (var axis = 0; axis < 2; axis++)
        {
            // An axis that is switched off reports 0, so it is neither sprung nor clamped.
            if (!(axis == 0 ? horizontal : vertical))
            {
                continue;
            }
            // Both gaps cannot occur at once, since ContentBounds is never smaller than the view.
            // With a view from 0 to 300 and content from -520 to 280, the offset is +20.
            if (min[axis] > view.Min[axis])
            {
                offset[axis] = view.Min[axis] - min[axis];
            }
            else if (max[axis] < view.Max[axis])
            {
                offset[axis] = view.Max[axis] - max[axis];
            }
        }
        return offset;
    }

    /// <summary>
    /// The share of the hidden length that lies before the view's left or bottom edge: with a view
    /// of 300, content of 800 and 125 hidden there, 125 / 500 = 0.25. Content pulled past an edge
    /// gives values outside 0 to 1.
    /// </summary>
    float GetNormalized(int axis)
    {
        var view = ViewRect.Rect;
        var bounds = ContentBounds(view);
        var hidden = bounds.Size[axis] - view.Size[axis];
        // Nothing is hidden, so there is no length to divide by; the answer is just one end or the
        // other.
        if (hidden <= 0.001f)
        {
            return view.Min[axis] > bounds.Min[axis] + 0.001f ? 1f : 0f;
        }
        return (view.Min[axis] - bounds.Min[axis]) / hidden;
    }

    /// <summary>
    /// The inverse of GetNormalized: 0 lines up the left or bottom edges, 1 the right or top ones.
    /// It does not consult Horizontal or Vertical, so code can place an axis that drags cannot
    /// move.
    /// </summary>
    void SetNormalized(float value, int axis)
    {
        if (content == null)
        {
            return;
        }
        var view = ViewRect.Rect;
        var bounds = ContentBounds(view);
        var hidden = bounds.Size[axis] - view.Size[axis];
        var wantedMin = view.Min[axis] - value * hidden;
        var position = content.AnchoredPosition;
        var moved = wantedMin - bounds.Min[axis];
        // Setting the position the content already has leaves a glide running; a real move stops
        // it on this axis.
        if (MathF.Abs(moved) > 0.01f)
        {
            position[axis] += moved;
            content.AnchoredPosition = position;
            velocity[axis] = 0f;
        }
    }

    /// <summary>
    /// Used by drags and gliding; it holds a switched-off axis where it is. Callers must have
    /// checked that content is not null.
    /// </summary>
    void SetContentPosition(Vector2 position)
    {
        var current = content!.AnchoredPosition;
        if (!horizontal)
        {
            position.X = current.X;
        }
        if (!vertical)
        {
            position.Y = current.Y;
        }
        if (position != current)
        {
            content.AnchoredPosition = position;
        }
    }

    void UpdateBars()
    {
        var view = ViewRect.Rect;
        var bounds = ContentBounds(view);
        UpdateBar(horizontalScrollbar, 0, view, bounds);
        UpdateBar(verticalScrollbar, 1, view, bounds);
    }

    void UpdateBar(Scrollbar? bar, int axis, UiRect view, UiRect bounds)
    {
        if (bar == null)
        {
            return;
        }
        var contentSize = bounds.Size[axis];
        // The visible share, such as 300 / 800 = 0.375; content smaller than the view was grown to
        // it and gives 1.
        bar.Size = contentSize <= 0f ? 1f : view.Size[axis] / contentSize;
        // Set without notifying, so that this refresh does not come back as a scroll request.
        bar.SetValueWithoutNotify(GetNormalized(axis));
    }

    void SetBar(ref Scrollbar? field, Scrollbar? bar)
    {
        // The old bar is released only if this view still owns it, as another may have claimed it
        // since.
        if (field != null && field.Owner == this)
        {
            field.Owner = null;
        }
        field = bar;
        // While disabled the bar is only stored; OnEnable claims it later.
        if (bar != null && IsActiveAndEnabled)
        {
            bar.Owner = this;
        }
    }

    void LinkBars()
    {
        horizontalScrollbar?.Owner = this;
        verticalScrollbar?.Owner = this;
    }

    /// <summary>
    /// Leaves alone a bar that another view has taken over.
    /// </summary>
    void UnlinkBars()
    {
        if (horizontalScrollbar?.Owner == this)
        {
            horizontalScrollbar.Owner = null;
        }
        if (verticalScrollbar?.Owner == this)
        {
            verticalScrollbar.Owner = null;
        }
    }

    /// <summary>
    /// Resistance that grows with the pull and never lets the content go a full view size past its
    /// edge: with a view of 500, a pull of 100 shows as about 50. The sign of the input is kept.
    /// </summary>
    static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring towards the target; speed carries over between calls.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        // Keeps an elasticity of 0 from dividing by zero; the spring is then almost instant.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // A cheap approximation of e to the power -x that stays between 0 and 1 for any x from 0
        // up, so long frames do not make the spring blow up.
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var pull = (speed + omega * change) * dt;
        speed = (speed - omega * pull) * decay;
        var output = target + (change + pull) * decay;
        // True when the step passed the target: going from 0 to 10, an output of 12 is set to 10
        // and the speed dropped, so the spring does not swing back and forth.
        if (target - current > 0f == output > target)
        {
            output = target;
            speed = 0f;
        }
        return output;
    }
}
