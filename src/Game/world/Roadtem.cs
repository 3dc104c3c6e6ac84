using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.world;

/// <summary>A pooled piece of the lane track. Child 0 is its end anchor, child 1 holds its revive points, and the
/// children of <see cref="obsT"/> are its obstacle slots.</summary>
public class Roadtem : Pooled_BehaviorUnit
{
    public Transform? obsT;
    public List<Transform> obsTransList = new();
    public List<Obstem> obsList = new();

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>Makes the obstacles of every slot, in slot order.</summary>
    public void Info()
    {
        if (obsT == null || ObstacleControl._instance is not { } factory)
        {
            return;
        }
        obsTransList.AddRange(obsT.Children);
        foreach (var slot in obsTransList)
        {
            if (slot.GetComponent<ObsTypeChoose>() is { } c)
            {
                obsList.Add(factory.CreateObs(slot, c.mType, c.obsMoveSpeed, c.obsMoveDistance, c.Timer, c.obsMoveDownSpeed));
            }
        }
    }

    /// <summary>Gives the obstacles back, then the piece.</summary>
    public override void restore()
    {
        foreach (var obstacle in obsList)
        {
            obstacle.restore();
        }
        obsList.Clear();
        obsTransList = new List<Transform>();
        base.restore();
    }
}
