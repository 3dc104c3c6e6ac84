namespace BallGame.Engine;

/// <summary>Told when the pointer, pressed over this object, has moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
