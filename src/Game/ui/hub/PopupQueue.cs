using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>One popup at a time: a popup asked for while another shows waits, in turn, until the ones before it
/// have closed. While the queue is held (the hub's start-up) every popup waits, so the start can choose which comes
/// first. The hub looks each frame whether the popup on show has closed.</summary>
public sealed class PopupQueue
{
    readonly LinkedList<(Action Show, Func<bool> Showing)> waiting = new();
    Func<bool>? showing;
    bool held;

    /// <summary>Popups waiting for their turn.</summary>
    public int Waiting => waiting.Count;

    public void Show(GameObject popup) => Show(() => popup.SetActive(true), () => popup.ActiveInHierarchy);

    /// <summary>Shows the popup now when none shows, else when its turn comes; isShowing tells whether it is
    /// still open.</summary>
    public void Show(Action show, Func<bool> isShowing)
    {
        if (held || showing?.Invoke() == true)
        {
            waiting.AddLast((show, isShowing));
            return;
        }
        showing = isShowing;
        show();
    }

    /// <summary>Puts the popup before every one waiting.</summary>
    public void ShowFirst(Action show, Func<bool> isShowing)
    {
        waiting.AddFirst((show, isShowing));
        Update();
    }

    public void Hold() => held = true;

    /// <summary>Ends the hold: the first popup waiting shows.</summary>
    public void Release()
    {
        held = false;
        Update();
    }

    /// <summary>Once the popup on show has closed, the next one waiting shows.</summary>
    public void Update()
    {
        if (held || showing?.Invoke() == true)
        {
            return;
        }
        showing = null;
        if (waiting.First is { } next)
        {
            waiting.RemoveFirst();
            Show(next.Value.Show, next.Value.Showing);
        }
    }
}
