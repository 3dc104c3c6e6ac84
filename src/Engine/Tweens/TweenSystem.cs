namespace BallGame.Engine;

/// <summary>Runs tweens.</summary>
public sealed class TweenSystem
{
    readonly World world;

    internal TweenSystem(World world)
    {
        this.world = world;
    }

    internal void Step()
    {
        _ = world;
    }
}
