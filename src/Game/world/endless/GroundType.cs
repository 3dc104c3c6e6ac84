using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>The variants of one theme's ground tile: theme 1 uses 0 level, 1 down, 2 jump place and 3 up; the
/// other themes 0 only.</summary>
public sealed class GroundType
{
    public List<GameObject> groundName = new();
}
