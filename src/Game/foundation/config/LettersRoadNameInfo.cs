namespace BallGame.foundation.config;

/// <summary>A word level: its road pieces, speed, the word to spell and the reward.</summary>
public sealed class LettersRoadNameInfo : IConfigInfo<LettersRoadNameInfo>
{
    public int Index;
    public List<string> lettersRoad = new();
    public int Speed;
    public string Word = "";
    public int Diamonds;

    public int RowIndex => Index;

    public static LettersRoadNameInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        lettersRoad = ConfigParse.TextList(row, 1),
        Speed = ConfigParse.Int(row, 2),
        Word = ConfigParse.Text(row, 3),
        Diamonds = ConfigParse.Int(row, 4),
    };
}
