namespace BallGame.platform;

/// <summary>The avatar change (106).</summary>
public sealed class UploadTouxiang
{
    public int rpc;
    public string? deviceID;
    public int avatarID;
}
