namespace BallGame.foundation.config;

/// <summary>A same-ball level: its road pieces, speed, the balls to hit and the reward.</summary>
public sealed class CollectRoadNameInfo : IConfigInfo<CollectRoadNameInfo>
{
    public int Index;
    public List<string> collectRoad = new();
    public int Speed;
    public int Num;
    public int Diamonds;

    public int RowIndex => Index;

    public static CollectRoadNameInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        collectRoad = ConfigParse.TextList(row, 1),
        Speed = ConfigParse.Int(row, 2),
        Num = ConfigParse.Int(row, 3),
        Diamonds = ConfigParse.Int(row, 4),
    };
}
