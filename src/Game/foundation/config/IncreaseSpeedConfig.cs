/*
 * Supplies the speed gear rows to ConfigTable, which saves them under the key "TimeRewardConfig".
 */
namespace BallGame.foundation.config;

/// <summary>The IncreaseSpeedConfig table.</summary>
public sealed class IncreaseSpeedConfig() : ConfigTable<IncreaseSpeedInfo>("TimeRewardConfig")
{
    public List<IncreaseSpeedInfo> _IncreaseSpeedInfo = new();

    public override List<IncreaseSpeedInfo> Rows => _IncreaseSpeedInfo;
}
