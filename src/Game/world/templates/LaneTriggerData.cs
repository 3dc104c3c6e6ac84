namespace BallGame.world.templates;

/// <summary>An invisible trigger across the lanes listed (all when none are), from z on, depth long.</summary>
public sealed class LaneTriggerData
{
    public int layer;
    public string tag = "";
    public float z;
    public float depth = 2f;
    public float height = 3f;
    public List<int> lanes = new();
}
