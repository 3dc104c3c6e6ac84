namespace BallGame.Engine;

/// <summary>Particle systems and trails, simulated each tick.</summary>
public sealed class EffectSystem
{
    readonly World world;

    internal EffectSystem(World world)
    {
        this.world = world;
    }

    internal void Step()
    {
        _ = world;
    }
}
