namespace BallGame.foundation.config;

/// <summary>The JumpConfig table; writes its snapshot into the save store each time the scene loads it.</summary>
public sealed class JumpConfig() : ConfigTable<JumpInfo>("JumpConfig")
{
    public List<JumpInfo> _JumpInfo = new();

    public override List<JumpInfo> Rows => _JumpInfo;

    public override void OnEnable() => SaveData();
}
