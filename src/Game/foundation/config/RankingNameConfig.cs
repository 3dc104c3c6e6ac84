namespace BallGame.foundation.config;

/// <summary>The RankingNameConfig table; writes its snapshot into the save store each time the scene loads it.</summary>
public sealed class RankingNameConfig() : ConfigTable<RankingNameInfo>("RankingNameConfig")
{
    public List<RankingNameInfo> _RankingNameInfo = new();

    public override List<RankingNameInfo> Rows => _RankingNameInfo;

    public override void OnEnable() => SaveData();
}
