namespace BallGame.Engine;

/// <summary>Told on each move of a drag this object began.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
