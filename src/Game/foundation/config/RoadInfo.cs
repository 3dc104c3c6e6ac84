namespace BallGame.foundation.config;

/// <summary>A lane level: how many body pieces are drawn from each of the four piece groups.</summary>
public sealed class RoadInfo : IConfigInfo<RoadInfo>
{
    public int Index;
    public int Road1;
    public int Road2;
    public int Road3;
    public int Road4;

    public int RowIndex => Index;

    public static RoadInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        Road1 = ConfigParse.Int(row, 1),
        Road2 = ConfigParse.Int(row, 2),
        Road3 = ConfigParse.Int(row, 3),
        Road4 = ConfigParse.Int(row, 4),
    };
}
