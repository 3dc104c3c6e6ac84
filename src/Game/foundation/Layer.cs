namespace BallGame.foundation;

/// <summary>Physics layer numbers that the scene's colliders carry and the contact handlers compare against.
/// There is no layer 23.</summary>
public static class Layer
{
    public const int UI = 5;
    public const int end = 9;
    public const int obstacle = 10;
    public const int alivedown = 11;
    public const int player = 12;
    public const int diamond = 13;
    public const int basketball = 14;
    public const int football = 15;
    public const int jiguangdeng = 16;
    public const int dajumpUp = 17;
    public const int coin = 18;
    public const int autojump = 19;
    public const int endJump = 20;
    public const int deathdown = 21;
    public const int dajumpDown = 22;
    public const int noPass = 24;
    public const int speedUp = 25;
    public const int prop = 26;
    public const int greenBall = 27;
    public const int redBall = 28;
    public const int yellowBall = 29;
    public const int jiasudai = 30;
    public const int niba = 31;
}
