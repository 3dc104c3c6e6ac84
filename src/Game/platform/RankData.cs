namespace BallGame.platform;

/// <summary>One row of a level ranking.</summary>
public sealed class RankData
{
    public string nickName = "";
    public int avatarID;
    public float score;
    public int level;
    public int starsNum;
    public int rankIndex;
}
