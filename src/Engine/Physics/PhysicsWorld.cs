namespace BallGame.Engine;

/// <summary>Trigger contacts between colliders.</summary>
public sealed class PhysicsWorld
{
    readonly World world;

    internal PhysicsWorld(World world)
    {
        this.world = world;
    }

    internal void Step()
    {
        _ = world;
    }
}
