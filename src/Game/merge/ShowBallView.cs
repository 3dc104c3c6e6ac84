using BallGame.Engine;

namespace BallGame.merge;

/// <summary>A screen's window onto the race ball's showcase: the showcase films while it shows, and a drag on it
/// turns the ball. It takes the showcase's picture when it shows, since the showcase wakes after the screens
/// are built.</summary>
public sealed class ShowBallView : Behaviour, IDragHandler
{
    protected override void OnEnable()
    {
        var show = ShowBallInfo._instance;
        if (GetComponent<RawImage>() is { } view)
        {
            view.Texture = show?.picture;
            view.Enabled = show?.picture != null;
        }
        show?.ViewShown(true);
    }

    protected override void OnDisable() => ShowBallInfo._instance?.ViewShown(false);

    public void OnDrag(PointerEventData eventData) => ShowBallInfo._instance?.OnRotate();
}
