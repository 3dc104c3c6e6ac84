/*
 * Adds only a log line after the pool's own restore; the row's tiles are coloured and wired by
 * CheckClick, not here.
 */
using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.ui.tiles;

/// <summary>A pooled row of tiles.</summary>
public sealed class BtnInfoItem : Pooled_BehaviorUnit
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

    public override void restore()
    {
        base.restore();
        Log.Info("释放...");
    }
}
