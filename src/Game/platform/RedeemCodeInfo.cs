namespace BallGame.platform;

/// <summary>A redeem code (1001); deviceId and gameId are spelled so on this request only.</summary>
public sealed class RedeemCodeInfo
{
    public int rpc;
    public int gameId = 1001;
    public string? deviceId;
    public string? code;
}
