namespace BallGame.world.templates;

/// <summary>An obstacle kind as authored in data/ObstacleKinds.json: its name, the trigger on its root (at: the
/// box's centre) and its parts.</summary>
public sealed class ObstacleKindData
{
    public string name = "";
    public TemplatePartData? root;
    public List<TemplatePartData> parts = new();
}
