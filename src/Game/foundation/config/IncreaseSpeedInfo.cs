namespace BallGame.foundation.config;

/// <summary>A speed gear of the free-steer ball: its top speed, jump parameters and the gear thresholds of each speed setting.</summary>
public sealed class IncreaseSpeedInfo : IConfigInfo<IncreaseSpeedInfo>
{
    public int Index;
    public int PlayerSpeed;
    public string JumpSpeed = "";
    public string Acceleration = "";
    public int Distance;
    public string TriggerDistance = "";
    public int Distance1;
    public int Distance2;

    public int RowIndex => Index;

    public static IncreaseSpeedInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        PlayerSpeed = ConfigParse.Int(row, 1),
        JumpSpeed = ConfigParse.Text(row, 2),
        Acceleration = ConfigParse.Text(row, 3),
        Distance = ConfigParse.Int(row, 4),
        TriggerDistance = ConfigParse.Text(row, 5),
        Distance1 = ConfigParse.Int(row, 6),
        Distance2 = ConfigParse.Int(row, 7),
    };
}
