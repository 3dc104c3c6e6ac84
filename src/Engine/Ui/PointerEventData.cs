using System.Numerics;

namespace BallGame.Engine;

/// <summary>The one pointer (touch 0 or the mouse) as the UI sees it. Screen values are in virtual screen pixels,
/// canvas values in canvas units; both have the origin at the bottom-left and y up. One instance is reused.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 CanvasPosition => ScreenMapping.ScreenToCanvas(Position);

    /// <summary>Movement since the last tick, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 CanvasPressPosition => ScreenMapping.ScreenToCanvas(PressPosition);

    /// <summary>The topmost raycast target under the pointer now.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The topmost raycast target under the pointer when it went down.</summary>
    public GameObject? PointerPressRaycast { get; internal set; }

    /// <summary>The object hovered (the handler of enter), if any.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>The object that took the press (down handler, else click handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object that takes drag events, found at the press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Still a click if released over the press object: no drag has begun.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>A drag handler may clear this at the potential-drag call to begin dragging on the first move.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public bool IsPointerMoving => Delta != Vector2.Zero;
}
