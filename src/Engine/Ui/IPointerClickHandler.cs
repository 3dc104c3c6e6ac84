namespace BallGame.Engine;

/// <summary>Told when the pointer comes up over the object it went down on, without a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
