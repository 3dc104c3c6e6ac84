namespace BallGame.foundation.config;

/// <summary>The RoleConfig table; writes its snapshot into the save store each time the scene loads it.</summary>
public sealed class RoleConfig() : ConfigTable<RoleInfo>("RoleConfig")
{
    public List<RoleInfo> _RoleInfo = new();

    public override List<RoleInfo> Rows => _RoleInfo;

    public override void OnEnable() => SaveData();
}
