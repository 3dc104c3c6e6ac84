using BallGame.foundation;

namespace BallGame.platform;

/// <summary>A page of a level's ranking (105), built by the result and rankings screens.</summary>
public sealed class WorldRankings
{
    public int rpc;
    public int gameID = 12;
    public string? deviceID = GameData._instance.GetString("deviceID", "");
    public int rankStart;
    public int rankCount;
    public int type;
}
