namespace BallGame.platform;

/// <summary>The nickname change (107), built by the settings screens.</summary>
public sealed class UploadName
{
    public int rpc;
    public string? deviceID;
    public string? nickName;
}
