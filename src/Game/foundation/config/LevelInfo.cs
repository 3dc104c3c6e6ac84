namespace BallGame.foundation.config;

/// <summary>A rung of the ranked ladder: row 0 is the player's own record, row k + 1 describes segment k (its name, the points per star and the stars of a full segment).</summary>
public sealed class LevelInfo : IConfigInfo<LevelInfo>
{
    public int Index;
    public string Name = "";
    public int Score;
    public int StartNum;
    public int LevelIndex;

    public int RowIndex => Index;

    public static LevelInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        Name = ConfigParse.Text(row, 1),
        Score = ConfigParse.Int(row, 2),
        StartNum = ConfigParse.Int(row, 3),
        LevelIndex = ConfigParse.Int(row, 4),
    };
}
