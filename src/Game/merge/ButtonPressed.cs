using BallGame.Engine;

namespace BallGame.merge;

/// <summary>Holding "RotateBtn" pauses the race ball's spin; letting go or leaving it lets the spin go on.</summary>
public sealed class ButtonPressed : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const string RotateBtn = "RotateBtn";

    public void OnPointerDown(PointerEventData eventData) => SetSpin(false);

    public void OnPointerUp(PointerEventData eventData) => SetSpin(true);

    public void OnPointerExit(PointerEventData eventData) => SetSpin(true);

    void SetSpin(bool on)
    {
        if (GameObject.Name == RotateBtn && ShowBallInfo._instance is { } show)
        {
            show.rotateBool = on;
        }
    }
}
