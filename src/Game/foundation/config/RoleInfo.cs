namespace BallGame.foundation.config;

/// <summary>A ball: its name, coin price and whether it is owned (1).</summary>
public sealed class RoleInfo : IConfigInfo<RoleInfo>
{
    public int Index;
    public string Name = "";
    public int Price;
    public int Have;
    public int Skin;

    public int RowIndex => Index;

    public static RoleInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        Name = ConfigParse.Text(row, 1),
        Price = ConfigParse.Int(row, 2),
        Have = ConfigParse.Int(row, 3),
        Skin = ConfigParse.Int(row, 4),
    };
}
