namespace BallGame.world.templates;

/// <summary>Which lane pieces the track builder uses where, by template name.</summary>
public sealed class LaneTrackLists
{
    public string startCheckpoint = "";
    public string startWarMode = "";
    public string teach = "";
    public string end = "";
    public List<string> checkpoint1 = new();
    public List<string> checkpoint2 = new();
    public List<string> checkpoint3 = new();
    public List<string> checkpoint4 = new();
    public List<string> warMode = new();
}
