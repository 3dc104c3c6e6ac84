namespace BallGame.platform;

/// <summary>The score upload (104): the ranked standing, or an endless record with level and stars -1.</summary>
public sealed class UploadScoreJson
{
    public int rpc;
    public int gameID = 12;
    public string? deviceID;
    public int level;
    public int startsNum;
    public double score;
    public int type;
}
