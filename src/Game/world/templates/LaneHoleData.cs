namespace BallGame.world.templates;

/// <summary>A gap in the road of some lanes (all when none are listed); the AI is warned off it ahead unless
/// noPass is false.</summary>
public sealed class LaneHoleData
{
    public float z;
    public float length = 10f;
    public List<int> lanes = new();
    public bool noPass = true;
}
