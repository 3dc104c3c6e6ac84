namespace BallGame.platform;

/// <summary>Request numbers of the game server; a request record carries its number in its rpc member.</summary>
public enum RPC
{
    Login = 100,
    UploadMaxScore = 104,
    WorldRankings = 105,
    UploadTouxiang = 106,
    UploadPlayerName = 107,
    UploadProposal = 108,
    TJ = 1000,
    RC = 1001,
}
