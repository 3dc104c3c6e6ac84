using BallGame.Engine;
using BallGame.foundation;
using BallGame.scenes;
using BallGame.world;

namespace BallGame.Game.Tests.world;

/// <summary>The foundation's objects and the world's part of the game scene, built as the game scene builds them,
/// without the hub.</summary>
public sealed class WorldScene : IDisposable
{
    readonly GameWorld game = new();

    public WorldScene()
    {
        game.World.BuildHeld(() =>
        {
            FoundationObjects.Build();
            WorldObjects.Build();
        });
        game.World.Tick();
    }

    public World World => game.World;

    public static ObstacleControl Factory => ObstacleControl._instance!;

    public void Tick(int count = 1) => game.World.Tick(count);

    public void Dispose() => game.Dispose();
}
