namespace BallGame.platform;

/// <summary>Player feedback (108), built by the settings screen.</summary>
public sealed class UploadProposal
{
    public int rpc;
    public string? deviceID;
    public string? nickName;
    public string? content;
}
