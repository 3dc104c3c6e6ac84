using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>A pooled theme ground tile; given back, it leaves the ground pool's lists.</summary>
public sealed class GroundItem : Pooled_BehaviorUnit
{
    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>Nothing to set up: the tile is placed by its pool.</summary>
    public void Info(GameObject obj)
    {
    }

    public override void restore()
    {
        base.restore();
        GroundPool._instance?.Forget(this);
    }
}
