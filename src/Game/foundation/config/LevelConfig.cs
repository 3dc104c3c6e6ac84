namespace BallGame.foundation.config;

/// <summary>The LevelConfig table; writes its snapshot into the save store each time the scene loads it.</summary>
public sealed class LevelConfig() : ConfigTable<LevelInfo>("LevelConfig")
{
    public List<LevelInfo> _LevelInfo = new();

    public override List<LevelInfo> Rows => _LevelInfo;

    public override void OnEnable() => SaveData();
}
