namespace BallGame.Engine;

/// <summary>A press area. OnClick passes the button's object, so one handler can serve many buttons by name.
/// A clone starts with no listeners: wire them in code after cloning.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent<GameObject> OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke(GameObject);
        }
    }
}
