using BallGame.Engine;

namespace BallGame.merge;

/// <summary>Holds a ball's level; raising it refreshes the view.</summary>
public class BaseImage : Behaviour
{
    /// <summary>The ball's level, 1 to 30 on the merge page.</summary>
    public int id;

    public void UpdateId()
    {
        id++;
        Refresh();
    }

    public virtual void Refresh()
    {
    }
}
