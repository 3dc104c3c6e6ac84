using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.foundation.effects;

/// <summary>A pooled effect copy; goes back to its pool after two seconds of game time in use.</summary>
public sealed class Effecttem : Pooled_BehaviorUnit
{
    public const float Lifetime = 2f;

    /// <summary>Seconds of game time in use.</summary>
    public float t;

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
        t += Time.DeltaTime;
        if (t >= Lifetime)
        {
            restore();
        }
    }

    /// <summary>Back to the pool with the clock at 0, also when given back early.</summary>
    public override void restore()
    {
        t = 0f;
        base.restore();
        EffectControl._instance?.Returned(GameObject);
    }
}
