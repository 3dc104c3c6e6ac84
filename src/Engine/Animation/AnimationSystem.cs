namespace BallGame.Engine;

/// <summary>Advances animation clips and fires their events.</summary>
public sealed class AnimationSystem
{
    readonly World world;

    internal AnimationSystem(World world)
    {
        this.world = world;
    }

    internal void Step()
    {
        _ = world;
    }
}
