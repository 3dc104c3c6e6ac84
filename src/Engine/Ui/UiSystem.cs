using System.Numerics;

namespace BallGame.Engine;

/// <summary>The UI of a world: its canvases, layouts, pointer events, focus and the draw list for the host.
/// The canvas is 720 × 1280 canvas units, origin bottom-left, y up, like the virtual input screen; one canvas
/// unit is 1.5 screen pixels (<see cref="ScreenMapping"/> converts). Each tick, right after input is read, layouts settle and the pointer (touch 0,
/// the mouse on the desktop; it hovers only while pressed, as a finger does) is hit-tested against the raycast targets, topmost first (overlay, header, canvas, world;
/// within a layer by sort order, then hierarchy), and events go to the nearest handler up from the hit.
/// The UI reads the input without consuming it: the game still sees every touch.</summary>
public sealed class UiSystem
{
    public const float CanvasWidth = ScreenMapping.CanvasWidth;
    public const float CanvasHeight = ScreenMapping.CanvasHeight;

    readonly World world;
    readonly List<Canvas> canvases = new();
    readonly List<LayoutGroup> layouts = new();
    readonly List<ContentSizeFitter> fitters = new();
    readonly List<UiDrawItem> pointerItems = new();
    readonly List<UiDrawItem> raycastItems = new();
    readonly PointerEventData pointer = new();
    ITextMetrics textMetrics = new FixedTextMetrics();
    bool pressed;
    GameObject? hovered;

    internal UiSystem(World world)
    {
        this.world = world;
    }

    /// <summary>How text is measured; the desktop host sets the real font's metrics.</summary>
    public ITextMetrics TextMetrics
    {
        get => textMetrics;
        set
        {
            textMetrics = value ?? throw new ArgumentNullException(nameof(value));
            TextMetricsVersion++;
        }
    }

    /// <summary>Rises when the metrics change, so labels lay out again.</summary>
    public int TextMetricsVersion { get; private set; } = 1;

    /// <summary>How far, in virtual screen pixels, a press must move before a drag begins; a shorter move stays
    /// a click.</summary>
    public float DragThreshold { get; set; } = 24f;

    /// <summary>The pointer as the UI last saw it.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>A touch was over a raycast target at the last tick.</summary>
    public bool IsPointerOverUi => pointer.PointerCurrentRaycast != null;

    public InputField? FocusedField { get; private set; }

    /// <summary>Makes a root canvas object covering the whole surface.</summary>
    public GameObject CreateCanvas(string name, CanvasLayer layer = CanvasLayer.Canvas, int sortOrder = 0)
    {
        var obj = new GameObject(name, new RectTransform());
        var canvas = obj.AddComponent<Canvas>();
        canvas.Layer = layer;
        canvas.SortOrder = sortOrder;
        canvas.FitRoot();
        return obj;
    }

    /// <summary>Fills the list with what to draw, bottom first, after settling layouts. Reuses the list's room.</summary>
    public void CollectDrawList(List<UiDrawItem> items)
    {
        RebuildLayouts();
        Walk(items);
    }

    /// <summary>The raycast targets under a screen point, topmost first. Events go only to the first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<GameObject> results)
    {
        results.Clear();
        Walk(raycastItems, targetsOnly: true);
        var canvasPoint = ScreenMapping.ScreenToCanvas(screenPoint);
        for (var i = raycastItems.Count - 1; i >= 0; i--)
        {
            if (Hits(raycastItems[i], canvasPoint))
            {
                results.Add(raycastItems[i].Graphic.GameObject);
            }
        }
    }

    /// <summary>Settles content size fitters (deepest first) and then layout groups (outermost first).</summary>
    public void RebuildLayouts()
    {
        foreach (var fitter in fitters)
        {
            fitter.Depth = DepthOf(fitter.Transform);
        }
        SortBy(fitters, static (a, b) => b.Depth.CompareTo(a.Depth));
        for (var i = 0; i < fitters.Count; i++)
        {
            fitters[i].Fit();
        }
        foreach (var layout in layouts)
        {
            layout.Depth = DepthOf(layout.Transform);
        }
        SortBy(layouts, static (a, b) => a.Depth.CompareTo(b.Depth));
        for (var i = 0; i < layouts.Count; i++)
        {
            layouts[i].LayoutIfChanged();
        }
    }

    /// <summary>One tick of the UI: layouts settle; then hover, press, drag and release with their events; then
    /// what was typed goes to the focused field.</summary>
    internal void ProcessPointer()
    {
        RebuildLayouts();
        var input = world.Input;
        Step(PointerSample.Read(input, pointer.Position));
        FocusedField?.Type(input.InputString, input.GetKeyDown(Key.Backspace), input.GetKeyDown(Key.Enter));
    }

    void Step(PointerSample sample)
    {
        pointer.Delta = sample.Position - pointer.Position;
        pointer.Position = sample.Position;
        var touching = sample.Present || sample.Up || pressed;
        var hit = touching ? RaycastTop(ScreenMapping.ScreenToCanvas(sample.Position)) : null;
        pointer.PointerCurrentRaycast = hit;
        if (sample.Present)
        {
            Hover(hit);
        }
        if (sample.Down && !pressed)
        {
            Press(hit);
        }
        else if (pressed && sample.Held)
        {
            Move();
        }
        if (pressed && (sample.Up || !sample.Held))
        {
            Release(hit);
        }
        if (!sample.Present)
        {
            Hover(null);
        }
    }

    /// <summary>Moves the focus; the field that loses it ends its editing.</summary>
    internal void Focus(InputField? field)
    {
        var previous = FocusedField;
        if (previous == field)
        {
            return;
        }
        FocusedField = field;
        previous?.FocusLost();
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void AddLayout(LayoutGroup layout)
    {
        if (!layouts.Contains(layout))
        {
            layouts.Add(layout);
        }
    }

    internal void RemoveLayout(LayoutGroup layout) => layouts.Remove(layout);

    internal void AddFitter(ContentSizeFitter fitter)
    {
        if (!fitters.Contains(fitter))
        {
            fitters.Add(fitter);
        }
    }

    internal void RemoveFitter(ContentSizeFitter fitter) => fitters.Remove(fitter);

    void Press(GameObject? hit)
    {
        pressed = true;
        pointer.Delta = Vector2.Zero;
        pointer.PressPosition = pointer.Position;
        pointer.PointerPressRaycast = hit;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        pointer.UseDragThreshold = true;
        if (FocusedField != null && (hit == null || !hit.Transform.IsChildOf(FocusedField.Transform)))
        {
            FocusedField.DeactivateInputField();
        }
        var downTarget = UiEvents.ExecuteHierarchy<IPointerDownHandler>(hit, pointer, static (h, e) => h.OnPointerDown(e));
        pointer.PointerPress = downTarget ?? UiEvents.FindHandler<IPointerClickHandler>(hit);
        pointer.PointerDrag = UiEvents.FindHandler<IDragHandler>(hit);
        UiEvents.Execute<IInitializePotentialDragHandler>(pointer.PointerDrag, pointer, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    void Move()
    {
        if (pointer.PointerDrag == null || !pointer.IsPointerMoving)
        {
            return;
        }
        if (!pointer.Dragging)
        {
            var travelled = Vector2.Distance(pointer.Position, pointer.PressPosition);
            if (pointer.UseDragThreshold && travelled < DragThreshold)
            {
                return;
            }
            pointer.Dragging = true;
            pointer.EligibleForClick = false;
            UiEvents.Execute<IBeginDragHandler>(pointer.PointerDrag, pointer, static (h, e) => h.OnBeginDrag(e));
            if (pointer.PointerPress != pointer.PointerDrag)
            {
                UiEvents.Execute<IPointerUpHandler>(pointer.PointerPress, pointer, static (h, e) => h.OnPointerUp(e));
                pointer.PointerPress = null;
            }
        }
        UiEvents.Execute<IDragHandler>(pointer.PointerDrag, pointer, static (h, e) => h.OnDrag(e));
    }

    void Release(GameObject? hit)
    {
        var press = pointer.PointerPress;
        UiEvents.Execute<IPointerUpHandler>(press, pointer, static (h, e) => h.OnPointerUp(e));
        if (press != null && pointer.EligibleForClick && press == UiEvents.FindHandler<IPointerClickHandler>(hit))
        {
            UiEvents.Execute<IPointerClickHandler>(press, pointer, static (h, e) => h.OnPointerClick(e));
        }
        if (pointer.Dragging)
        {
            UiEvents.Execute<IEndDragHandler>(pointer.PointerDrag, pointer, static (h, e) => h.OnEndDrag(e));
        }
        pressed = false;
        pointer.Dragging = false;
        pointer.EligibleForClick = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        pointer.PointerPressRaycast = null;
    }

    /// <summary>Exit for the objects the pointer left, from the old target up to the common ancestor; then enter
    /// for the new target and its ancestors up to there.</summary>
    void Hover(GameObject? target)
    {
        if (hovered == target)
        {
            return;
        }
        var common = CommonAncestor(hovered, target);
        for (var t = hovered?.Transform; t != null && t != common; t = t.Parent)
        {
            UiEvents.Execute<IPointerExitHandler>(t.GameObject, pointer, static (h, e) => h.OnPointerExit(e));
        }
        hovered = target;
        pointer.PointerEnter = target;
        for (var t = target?.Transform; t != null && t != common; t = t.Parent)
        {
            UiEvents.Execute<IPointerEnterHandler>(t.GameObject, pointer, static (h, e) => h.OnPointerEnter(e));
        }
    }

    static Transform? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a == null || b == null || a.IsDestroyed || b.IsDestroyed)
        {
            return null;
        }
        for (var t = a.Transform; t != null; t = t.Parent)
        {
            if (b.Transform.IsChildOf(t))
            {
                return t;
            }
        }
        return null;
    }

    GameObject? RaycastTop(Vector2 canvasPoint)
    {
        Walk(pointerItems, targetsOnly: true);
        for (var i = pointerItems.Count - 1; i >= 0; i--)
        {
            if (Hits(pointerItems[i], canvasPoint))
            {
                return pointerItems[i].Graphic.GameObject;
            }
        }
        return null;
    }

    static bool Hits(UiDrawItem item, Vector2 canvasPoint)
    {
        if (!item.Raycastable || (item.Clipped && !item.ClipRect.Contains(canvasPoint))
            || (item.LocalRect == item.HitRect && !item.CanvasRect.Contains(canvasPoint))
            || !Matrix3x2.Invert(item.LocalToCanvas, out var toLocal))
        {
            return false;
        }
        return item.HitRect.Contains(Vector2.Transform(canvasPoint, toLocal));
    }

    /// <summary>The graphics of every shown canvas in draw order; only raycast targets when asked. Graphics wholly
    /// outside their clip rect are left out.</summary>
    void Walk(List<UiDrawItem> items, bool targetsOnly = false)
    {
        items.Clear();
        SortBy(canvases, static (a, b) => CompareCanvases(a, b));
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }
            canvas.FitRoot();
            var state = new WalkState(1f, true, false, default, targetsOnly);
            for (var t = canvas.Transform.Parent; t != null; t = t.Parent)
            {
                state = state.Through(t, null, default);
            }
            var parent = canvas.Transform.Parent as RectTransform;
            Visit(canvas.Transform, parent?.Rect ?? default, canvas, state, items);
        }
    }

    static void Visit(Transform node, UiRect parentRect, Canvas canvas, WalkState state, List<UiDrawItem> items)
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { IsActiveAndEnabled: true } nested && nested != canvas)
            {
                // Drawn in its own place in the canvas order.
                return;
            }
        }
        var rect = node as RectTransform;
        var own = rect?.RectIn(parentRect) ?? default;
        var matrix = rect?.LocalToCanvas ?? default;
        var inner = state.Through(node, own, matrix);
        if (rect != null && !(state.TargetsOnly && !inner.Blocks))
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { IsActiveAndEnabled: true } graphic && (!state.TargetsOnly || graphic.RaycastTarget))
                {
                    AddItem(items, graphic, own, matrix, canvas, inner with { Clip = state.Clip, Clipped = state.Clipped });
                }
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            Visit(node.GetChild(i), own, canvas, inner, items);
        }
    }

    static void AddItem(List<UiDrawItem> items, Graphic graphic, UiRect rect, Matrix3x2 matrix, Canvas canvas, WalkState state)
    {
        var local = graphic.DrawRectWithin(rect);
        var bounds = UiRect.Bounds(local, matrix);
        if (state.Clipped && !bounds.Overlaps(state.Clip))
        {
            return;
        }
        var color = graphic.Color * graphic.StateTint;
        color = color with { A = color.A * state.Alpha };
        items.Add(new UiDrawItem(graphic, canvas.Layer, matrix, local, bounds, color, state.Alpha, state.Clipped, state.Clip)
        {
            HitRect = rect,
            Raycastable = graphic.RaycastTarget && state.Blocks,
        });
    }

    static int CompareCanvases(Canvas a, Canvas b)
    {
        var byLayer = a.Layer.CompareTo(b.Layer);
        if (byLayer != 0)
        {
            return byLayer;
        }
        var bySort = a.SortOrder.CompareTo(b.SortOrder);
        return bySort != 0 ? bySort : CompareHierarchy(a.Transform, b.Transform);
    }

    /// <summary>Depth-first order: an ancestor before its descendants, earlier siblings first.</summary>
    static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }
        var depthA = DepthOf(a);
        var depthB = DepthOf(b);
        var x = a;
        var y = b;
        while (depthA > depthB)
        {
            x = x.Parent!;
            depthA--;
        }
        while (depthB > depthA)
        {
            y = y.Parent!;
            depthB--;
        }
        if (x == y)
        {
            return a == x ? -1 : 1;
        }
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    static int DepthOf(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p != null; p = p.Parent)
        {
            depth++;
        }
        return depth;
    }

    /// <summary>A stable insertion sort: the lists are short and mostly in order already, and it allocates nothing.</summary>
    static void SortBy<T>(List<T> list, Func<T, T, int> compare)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    /// <summary>What the canvas groups and masks above a node make of it.</summary>
    readonly record struct WalkState(float Alpha, bool Blocks, bool Clipped, UiRect Clip, bool TargetsOnly)
    {
        /// <summary>The state below the node; its rect and matrix, when the caller knows them, serve a mask on it.</summary>
        public WalkState Through(Transform node, UiRect? rect, Matrix3x2 matrix)
        {
            var state = this;
            var components = node.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case CanvasGroup { IsActiveAndEnabled: true } group:
                        state = state with { Alpha = state.Alpha * group.Alpha, Blocks = state.Blocks && group.BlocksRaycasts };
                        break;
                    case RectMask { IsActiveAndEnabled: true } when node is RectTransform maskRect:
                        var bounds = rect.HasValue ? UiRect.Bounds(rect.Value, matrix) : maskRect.CanvasBounds;
                        state = state with { Clip = state.Clipped ? state.Clip.Intersect(bounds) : bounds, Clipped = true };
                        break;
                }
            }
            return state;
        }
    }
}
