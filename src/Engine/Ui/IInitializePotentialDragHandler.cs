namespace BallGame.Engine;

/// <summary>Told at the press that a drag may start here; a handler may turn off the drag threshold.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
