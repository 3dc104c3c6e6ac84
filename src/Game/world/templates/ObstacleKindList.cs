namespace BallGame.world.templates;

/// <summary>The file data/ObstacleKinds.json: the 25 obstacle kinds in kind order.</summary>
public sealed class ObstacleKindList
{
    public List<ObstacleKindData> kinds = new();
}
