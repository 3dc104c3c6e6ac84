/*
 * Test component that turns pointer callbacks into text entries of the form "name.event", appended
 * in the order they arrive. Tests compare the list with an expected sequence.
 */
namespace BallGame.Engine.Tests.Ui;

/// <summary>Records every pointer event it gets, with its object's name.</summary>
public class PointerTracer : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Replaceable, so that tracers on several objects can write to one list and show the order
    /// between them.
    /// </summary>
    public List<string> Trace = new();

    /// <summary>
    /// Null until a drag that began on this object ends.
    /// </summary>
    public GameObject? DropTarget;

    public void OnPointerDown(PointerEventData eventData) => Trace.Add(Name + ".down");

    public void OnPointerUp(PointerEventData eventData) => Trace.Add(Name + ".up");

    public void OnPointerClick(PointerEventData eventData) => Trace.Add(Name + ".click");

    public void OnPointerEnter(PointerEventData eventData) => Trace.Add(Name + ".enter");

    public void OnPointerExit(PointerEventData eventData) => Trace.Add(Name + ".exit");

    public void OnBeginDrag(PointerEventData eventData) => Trace.Add(Name + ".beginDrag");

    public void OnDrag(PointerEventData eventData) => Trace.Add(Name + ".drag");

    public void OnEndDrag(PointerEventData eventData)
    {
        Trace.Add(Name + ".endDrag");
        // Read at the end of the drag, when the raycast result is the object under the pointer and
        // not the dragged one.
        DropTarget = eventData.PointerCurrentRaycast;
    }
}
