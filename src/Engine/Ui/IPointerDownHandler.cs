namespace BallGame.Engine;

/// <summary>Told when the pointer goes down over this object or a descendant without its own handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
