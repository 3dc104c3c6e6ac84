using BallGame.Engine;

namespace BallGame.ui.run;

/// <summary>The press area of the start panel: the first touch starts the run.</summary>
public sealed class OnButtonPressed : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData) => RunIngDlg2._instance?.StartPress();
}
