namespace BallGame.foundation.config;

/// <summary>The RoadConfig table; writes its snapshot into the save store each time the scene loads it.</summary>
public sealed class RoadConfig() : ConfigTable<RoadInfo>("RoadConfig")
{
    public List<RoadInfo> _roadInfo = new();

    public override List<RoadInfo> Rows => _roadInfo;

    public override void OnEnable() => SaveData();
}
