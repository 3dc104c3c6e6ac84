using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>The variants of one theme's wall tile, indexed like <see cref="GroundType.groundName"/>.</summary>
public sealed class WallsType
{
    public List<GameObject> wallObj = new();
}
