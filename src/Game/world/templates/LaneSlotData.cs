namespace BallGame.world.templates;

/// <summary>Obstacle slots: n of kind k in lane l from z on, gap apart, with the movement values they hand on.</summary>
public sealed class LaneSlotData
{
    public string k = nameof(ObstacleType.obstacle1);
    public int l;
    public float z;
    public int n = 1;
    public float gap = 3f;
    public float speed = 3f;
    public float down = 3f;
    public float distance = 1.5f;
    public float timer = 5f;
}
