using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>A pooled theme wall tile; given back, it leaves the wall pool's lists.</summary>
public sealed class ThemeWallItem : Pooled_BehaviorUnit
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
        ThemeWallPool._instance?.Forget(this);
    }
}
