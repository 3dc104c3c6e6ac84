using BallGame.Engine;

namespace BallGame.merge;

/// <summary>A ball parked on the merge page.</summary>
public class DragOnPic : Behaviour
{
    /// <summary>Shows the ball's income again after a boost changed it.</summary>
    public virtual void Refresh()
    {
    }
}
