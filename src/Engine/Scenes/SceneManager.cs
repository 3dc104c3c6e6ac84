namespace BallGame.Engine;

/// <summary>Scenes built in code and their asynchronous loading.</summary>
public sealed class SceneManager
{
    readonly World world;

    internal SceneManager(World world)
    {
        this.world = world;
    }

    internal void Step()
    {
        _ = world;
    }
}
