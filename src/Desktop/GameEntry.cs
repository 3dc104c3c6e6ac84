using BallGame.Engine;

namespace BallGame.Desktop;

/// <summary>Where the host hands its world to the game: the one call that builds the game's first scene. The
/// game provides its start-up; until it does, the world runs empty.</summary>
public static class GameEntry
{
    public static void Start(World world) => _ = world;
}
