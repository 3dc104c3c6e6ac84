namespace BallGame.racers;

/// <summary>The prop a lane racer holds.</summary>
public enum PropType
{
    NO = 0,
    Niba = 1,
    Moshui = 2,
    Huzhao = 3,
    Qipao = 4,
    Dangong = 5,
}
