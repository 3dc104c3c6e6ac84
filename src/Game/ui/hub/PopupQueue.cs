using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>One popup at a time: a popup asked for while another shows waits, in turn, until the ones before it
/// have closed. The hub looks each frame whether the popup on show has closed.</summary>
public sealed class PopupQueue
{
    readonly Queue<(Action Show, Func<bool> Showing)> waiting = new();
    Func<bool>? showing;

    /// <summary>Popups waiting for their turn.</summary>
    public int Waiting => waiting.Count;

    public void Show(GameObject popup) => Show(() => popup.SetActive(true), () => popup.ActiveInHierarchy);

    /// <summary>Shows the popup now when none shows, else when its turn comes; showing tells whether it is still
    /// open.</summary>
    public void Show(Action show, Func<bool> isShowing)
    {
        if (showing?.Invoke() == true)
        {
            waiting.Enqueue((show, isShowing));
            return;
        }
        showing = isShowing;
        show();
    }

    /// <summary>Once the popup on show has closed, the next one waiting shows.</summary>
    public void Update()
    {
        if (showing == null || showing())
        {
            return;
        }
        showing = null;
        if (waiting.TryDequeue(out var next))
        {
            Show(next.Show, next.Showing);
        }
    }
}
