using BallGame.Engine;

namespace BallGame.world;

/// <summary>An obstacle slot of a lane road piece: the kind made here and the movement values handed to it.</summary>
public class ObsTypeChoose : Behaviour
{
    public ObstacleType mType = ObstacleType.obstacle1;
    public float obsMoveSpeed = 3f;
    public float obsMoveDownSpeed = 3f;
    public float obsMoveDistance = 1.5f;
    public float Timer = 5f;
}
