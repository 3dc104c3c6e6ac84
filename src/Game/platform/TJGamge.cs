namespace BallGame.platform;

/// <summary>The promoted-games request (1000).</summary>
public sealed class TJGamge
{
    public int gameId = 1001;
    public int rpc;
    public string? type;
}
