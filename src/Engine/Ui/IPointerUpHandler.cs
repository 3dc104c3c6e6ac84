namespace BallGame.Engine;

/// <summary>Told when the pointer that went down on this object comes up (or a drag elsewhere takes it over).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
