using System.Net;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>Where the game server lives. BALLGAME_SERVER is the base address (for example
/// https://host/); the three endpoints are that address followed by their paths: "TovamoServer/" for the
/// game server, "GameIcon/" for the promoted games and "BallCode/" for redeem codes (a missing final "/" of the
/// base is added). BALLGAME_PROMO_PICTURES is the address that every promoted-game picture name is appended to;
/// it defaults to the base address. Only https addresses are taken, plain http only for a loopback host. With no
/// usable base, every endpoint is empty and requests end as "error".</summary>
public sealed class ServerSettings
{
    public const string ServerVariable = "BALLGAME_SERVER";
    public const string PicturesVariable = "BALLGAME_PROMO_PICTURES";
    public const string GameServerPath = "TovamoServer/";
    public const string PromotedGamesPath = "GameIcon/";
    public const string RedeemCodesPath = "BallCode/";

    static readonly Lazy<ServerSettings> fromEnvironment = new(FromEnvironment);

    ServerSettings(Uri? baseAddress, Uri? pictureBase)
    {
        BaseAddress = baseAddress;
        PictureBase = pictureBase;
    }

    /// <summary>The settings of the current world: the environment's, read once for the process, unless the world
    /// was given its own (as tests do).</summary>
    public static ServerSettings Current
    {
        get => PerWorld.Get<ServerSettings>() ?? fromEnvironment.Value;
        set => PerWorld.Set(value);
    }

    public static ServerSettings None { get; } = new(null, null);

    public Uri? BaseAddress { get; }

    public Uri? PictureBase { get; }

    public bool HasServer => BaseAddress != null;

    public string GameServer => Endpoint(GameServerPath);

    public string PromotedGames => Endpoint(PromotedGamesPath);

    public string RedeemCodes => Endpoint(RedeemCodesPath);

    public static ServerSettings FromEnvironment()
        => For(Environment.GetEnvironmentVariable(ServerVariable), Environment.GetEnvironmentVariable(PicturesVariable));

    /// <summary>Settings from the two texts; an unusable text is logged and counts as not set.</summary>
    public static ServerSettings For(string? baseAddress, string? pictureBase = null)
    {
        var server = Address(ServerVariable, baseAddress);
        var pictures = string.IsNullOrEmpty(pictureBase) ? server : Address(PicturesVariable, pictureBase);
        return new ServerSettings(server, pictures);
    }

    /// <summary>The picture address for a name the server sent: the picture base followed by the name, when the
    /// result stays under the picture base (same scheme, host and port, a path below the base's); null otherwise.</summary>
    public string? PictureAddress(string name)
    {
        if (PictureBase == null || !Uri.TryCreate(PictureBase.AbsoluteUri + name, UriKind.Absolute, out var address))
        {
            return null;
        }
        var stays = address.Scheme == PictureBase.Scheme
            && address.IdnHost == PictureBase.IdnHost
            && address.Port == PictureBase.Port
            && address.UserInfo.Length == 0
            && address.AbsolutePath.StartsWith(PictureBase.AbsolutePath, StringComparison.Ordinal);
        return stays ? address.AbsoluteUri : null;
    }

    string Endpoint(string path) => BaseAddress == null ? "" : BaseAddress.AbsoluteUri + path;

    static Uri? Address(string variable, string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }
        var withSlash = text.EndsWith('/') ? text : text + "/";
        if (!Uri.TryCreate(withSlash, UriKind.Absolute, out var uri)
            || uri.UserInfo.Length != 0
            || uri.Query.Length != 0
            || uri.Fragment.Length != 0)
        {
            Log.Warn($"{variable} must be an absolute address without user, query or fragment; it is not used");
            return null;
        }
        if (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri)))
        {
            return uri;
        }
        Log.Warn($"{variable} must be an https address (plain http only for a loopback host); it is not used");
        return null;
    }

    static bool IsLoopback(Uri uri)
        => uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address));
}
