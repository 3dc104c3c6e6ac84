namespace BallGame.world;

/// <summary>The obstacle kinds of the lane modes; the value minus one indexes the factory's template list.</summary>
public enum ObstacleType
{
    obstacle1 = 1,
    obstacle2 = 2,
    diamond = 3,
    basketball = 4,
    football = 5,
    chuizi = 6,
    gaoqiao_1 = 7,
    obstacle3 = 8,
    jiguangdeng = 9,
    gaoqiao_2 = 10,
    coin = 11,
    chuizi_2 = 12,
    prop = 13,
    greenBall = 14,
    redBall = 15,
    yellowBall = 16,
    jiasudai = 17,
    niba = 18,
    dangong = 19,
    percent20 = 20,
    percent40 = 21,
    percent60 = 22,
    percent80 = 23,
    dianchi = 24,
    qipao = 25,
}
