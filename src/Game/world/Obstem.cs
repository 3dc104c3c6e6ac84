using Veskaro.Pool;

namespace BallGame.world;

/// <summary>A pooled obstacle of the lane modes.</summary>
public class Obstem : Pooled_BehaviorUnit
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
}
