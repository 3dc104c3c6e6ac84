/*
 * Net.Login fills this record and passes it through RequestJson.Of to post it.
 */
namespace BallGame.platform;

/// <summary>The login request (100).</summary>
public sealed class LoginJson
{
    /// <summary>
    /// Net.Login leaves this at 12, whatever Net.gameID holds.
    /// </summary>
    public int gameID = 12;
    public int rpc;
    public string? deviceID;
    public int avatarID;
    public string? nickName;
    /// <summary>
    /// Net.Login takes this from the stored "currentPointID", 0 when unset.
    /// </summary>
    public int type;
}
