using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>A piece of the streamed road: its height change and the parents of its obstacles, same-coloured balls
/// and letters.</summary>
public class RoadPerfad : Behaviour
{
    public const string ObstacleTag = "Item_Obs";

    public Transform? Obstacles;
    public float decline;
    public Transform? collectObj;
    public Transform? letters;
}
