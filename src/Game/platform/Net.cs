using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.ui.hub;

namespace BallGame.platform;

/// <summary>The game's one client of its game server. Keeps the server identity in the save store, posts
/// {"data":{record}} requests to the three endpoints of ServerSettings, and hands each reply text (or "error") to
/// a callback in a later tick. Everything the server sends is checked before it is kept: a value that fails is
/// logged and the local one stays. It starts before the hub, so a first start shows the new identity in the
/// header.</summary>
[ExecutionOrder(-50)]
public sealed class Net : Behaviour
{
    public const string NetworkErrorText = "连接网络出错,读取本地数据...";
    public const string ErrorReply = "error";

    static readonly string[] LoginMembers =
    {
        "deviceID", "avatarID", "nickName", "level", "starsNum", "myScore", "rankIndexF", "type", "score", "rankIndexT",
        "version_ios", "version_adroid", "notice",
    };

    public static Net? _Instance { get => PerWorld.Get<Net>(); set => PerWorld.Set(value); }

    public int gameID = 1001;
    public string deviceID = "-1";
    public int TouxiangID = -1;
    public string PlayerID = "";
    public int type;
    public bool isGet;
    public string url = "";
    public string tjURL = "";
    public List<TJGame> tJGame = new();
    public string rcURL = "";
    public string iosVersion = "0.1";
    public string aandroidVersion = "0.1";
    public bool showNotice;

    readonly RedeemRewards redeemRewards = new();
    ServerSettings settings = ServerSettings.None;

    /// <summary>Takes the reply body, or "error" when the transfer failed or answered other than 200.</summary>
    public delegate void WebRequestBack(string str);

    protected override void Awake()
    {
        _Instance = this;
        settings = ServerSettings.Current;
        url = settings.GameServer;
        tjURL = settings.PromotedGames;
        rcURL = settings.RedeemCodes;
        if (!settings.HasServer)
        {
            Log.Info($"no game server is set ({ServerSettings.ServerVariable}); every request ends as \"error\" and the game plays on its local values");
        }
    }

    protected override void Start()
    {
        var store = GameData._instance;
        ReadIdentity("-1");
        if (deviceID == "-1")
        {
            store.SetString("deviceID", NewServerIdentity());
        }
        if (TouxiangID == -1)
        {
            TouxiangID = Rand.Range(0, AvatarCount);
            store.SetInt("TouxiangID", TouxiangID);
        }
        if (PlayerID.Length == 0)
        {
            PlayerID = "User_" + Guid.NewGuid().ToString("N")[..6].ToUpperInvariant();
            store.SetString("PlayerID", PlayerID);
            // A first start: the mode menu shows its teaching veil until the tutorial has been played.
            if (store.GetInt("GameTimes", 0) == 0)
            {
                store.SetInt("GameTimes", 1);
            }
        }
        ReadIdentity("");
        Login();
        TJGameInfo();
    }

    /// <summary>The identity this install shows the server: a random id of its own, so that nothing derived from
    /// the device identity (whose first characters key the save record) leaves the machine.</summary>
    static string NewServerIdentity() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    static int AvatarCount => Math.Max(0, UserData._instance?._touxiangSprites.Count ?? 0);

    void ReadIdentity(string deviceDefault)
    {
        var store = GameData._instance;
        deviceID = store.GetString("deviceID", deviceDefault);
        TouxiangID = store.GetInt("TouxiangID", -1);
        PlayerID = store.GetString("PlayerID", "");
    }

    /// <summary>A routine that posts dic to the game server and passes the reply to reciver; the caller starts it on
    /// an object of its own, and a reply that arrives after that object was hidden is dropped.</summary>
    public IEnumerator Send(string dic, WebRequestBack? reciver) => Transfer(url, dic, reciver);

    /// <summary>The same for the promoted-games endpoint ("tj") or the redeem-code endpoint (any other type).</summary>
    public IEnumerator TJSend(string dic, WebRequestBack? reciver, string type) => Transfer(type == "tj" ? tjURL : rcURL, dic, reciver);

    static IEnumerator Transfer(string address, string dic, WebRequestBack? reciver)
    {
        string text;
        if (address.Length == 0)
        {
            yield return null;
            text = ErrorReply;
        }
        else
        {
            var request = HttpRequest.Post(address, dic, "Content-Type", "application/json");
            try
            {
                yield return request;
            }
            finally
            {
                request.Abort();
            }
            text = request.Text;
            if (request.IsError)
            {
                Log.Error("错误.." + (text.Length > 0 ? ServerValues.Clip(text) : request.Error));
                text = ErrorReply;
            }
        }
        reciver?.Invoke(text);
    }

    void Post(string dic, WebRequestBack reciver) => StartRoutine(Send(dic, reciver));

    public void Login()
    {
        type = GameData._instance.GetInt("currentPointID", 0);
        var record = new LoginJson { rpc = (int)RPC.Login, deviceID = deviceID, avatarID = TouxiangID, nickName = PlayerID, type = type };
        Post(RequestJson.Of(record), LoginReciver);
    }

    public void LoginReciver(string str)
    {
        if (str == ErrorReply)
        {
            Log.Info(NetworkErrorText);
            return;
        }
        var values = new JsonValue[LoginMembers.Length];
        if (!ReadMembers(str, "登录", LoginMembers, values))
        {
            return;
        }
        var store = GameData._instance;
        var user = UserData._instance;
        var (deviceValue, avatar, nick, level, stars, myScore) = (values[0], values[1], values[2], values[3], values[4], values[5]);
        // values[7], "type", must be there and is not used.
        var (rankF, endlessScore, rankT, versionIos, versionAndroid, notice) = (values[6], values[8], values[9], values[10], values[11], values[12]);

        Keep(versionIos, "version_ios", v => (ServerValues.TryText(v, out var text), text), text => iosVersion = text);
        Keep(versionAndroid, "version_adroid", v => (ServerValues.TryText(v, out var text), text), text => aandroidVersion = text);
        Keep(notice, "notice", v => (v.Kind == JsonKind.Bool, v.Kind == JsonKind.Bool && v.AsBool()), flag => showNotice = flag);
        Keep(deviceValue, "deviceID", Identity, text => store.SetString("deviceID", text));
        Keep(avatar, "avatarID", v => (ServerValues.TryInt(v, out var index) && index >= 0 && index < AvatarCount, index), index =>
        {
            store.SetInt("TouxiangID", index);
            ShowHeaderAvatar(store.GetInt("TouxiangID", 0));
        });
        Keep(nick, "nickName", Nickname, text =>
        {
            store.SetString("PlayerID", text);
            ShowHeaderName(store.GetString("PlayerID", ""));
        });
        if (user != null)
        {
            ApplyStanding(user, level, stars, myScore);
        }
        store.SetInt("myrankIndex", NullOr(rankF, "rankIndexF", 0, store.GetInt("myrankIndex", 0)));
        Keep(endlessScore, "score", v => (ServerValues.TryTruncated(v, out var metres) && metres >= 0, metres), metres => store.SetInt("EndlessMaxScore", metres));
        store.SetInt("EndlessIndex_", NullOr(rankT, "rankIndexT", 10000, store.GetInt("EndlessIndex_", 10000)));
        if (user != null)
        {
            ConfigList._instance?.LevelConfig.SaveData();
            LocalData.instance?.ChangeLocalData(user.MyLevelInfo.LevelIndex, user.MyLevelInfo.StartNum, user.MyLevelInfo.Score);
        }
        ReadIdentity("");
    }

    /// <summary>The ladder standing of the login reply: a segment the ladder has, stars and points not below 0; the
    /// tier name always follows the segment.</summary>
    static void ApplyStanding(UserData user, JsonValue level, JsonValue stars, JsonValue score)
    {
        var mine = user.MyLevelInfo;
        var rows = user._LevelInfoList;
        Keep(level, "level", v => (ServerValues.TryInt(v, out var segment) && LocalData.IsSegment(segment, rows.Count), segment), segment => mine.LevelIndex = segment);
        if (LocalData.IsSegment(mine.LevelIndex, rows.Count))
        {
            mine.Name = rows[mine.LevelIndex + 1].Name;
        }
        Keep(stars, "starsNum", v => (ServerValues.TryInt(v, out var n) && n >= 0, n), n => mine.StartNum = n);
        Keep(score, "myScore", v => (ServerValues.TryInt(v, out var n) && n >= 0, n), n => mine.Score = n);
    }

    static (bool, string) Identity(JsonValue value)
    {
        var text = value.Kind == JsonKind.String ? value.AsString() : null;
        return (ServerValues.IsIdentity(text), text ?? "");
    }

    /// <summary>A name is kept without what would hide or reorder it on screen, and only when that reads back whole.</summary>
    static (bool, string) Nickname(JsonValue value)
    {
        var text = value.Kind == JsonKind.String ? NameText.Clean(value.AsString() ?? "") : null;
        return (ServerValues.IsIdentity(text), text ?? "");
    }

    /// <summary>Applies a reply value that is not null and passes its check; one that fails is logged and the local
    /// value stays.</summary>
    static void Keep<T>(JsonValue value, string member, Func<JsonValue, (bool Ok, T Value)> check, Action<T> apply)
    {
        if (value.IsNull)
        {
            return;
        }
        var (ok, result) = check(value);
        if (ok)
        {
            apply(result);
        }
        else
        {
            Refused(member, value);
        }
    }

    /// <summary>A one-based rank from a zero-based one; the given value when null, the local one when it fails.</summary>
    static int NullOr(JsonValue rank, string member, int whenNull, int local)
    {
        if (rank.IsNull)
        {
            return whenNull;
        }
        if (ServerValues.TryOneBasedRank(rank, out var stored))
        {
            return stored;
        }
        Refused(member, rank);
        return local;
    }

    static void Refused(string member, JsonValue value)
        => Log.Warn($"the server's \"{member}\" ({ServerValues.Clip(value.ToJson())}) is not usable; the local value is kept");

    /// <summary>Reads the named members of the reply's "msgs" object; false (logged) when the reply is not JSON or
    /// lacks one of them.</summary>
    static bool ReadMembers(string reply, string what, string[] names, JsonValue[] values)
    {
        var tree = ServerValues.Parse(reply, what);
        if (tree == null)
        {
            return false;
        }
        try
        {
            var msgs = tree["msgs"];
            for (var i = 0; i < names.Length; i++)
            {
                values[i] = msgs[names[i]];
            }
            return true;
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"{what}: {e.Message}: {ServerValues.Clip(reply)}");
            return false;
        }
    }

    static void ShowHeaderAvatar(int index)
    {
        var header = UIControl._instance?.MyTouxiang;
        var avatars = UserData._instance?._touxiangSprites;
        if (header != null && avatars != null && index >= 0 && index < avatars.Count)
        {
            header.Sprite = avatars[index];
        }
    }

    static void ShowHeaderName(string name) => NameText.Show(UIControl._instance?.MyName, name);

    /// <summary>Posts the ranked standing (104); the reply stores the one-based rank under "myrankIndex".</summary>
    public void UploadScore()
    {
        var mine = UserData._instance?.MyLevelInfo ?? new LevelInfo();
        var record = new UploadScoreJson
        {
            rpc = (int)RPC.UploadMaxScore,
            deviceID = GameData._instance.GetString("deviceID", ""),
            level = mine.LevelIndex,
            startsNum = mine.StartNum,
            score = mine.Score,
            type = 0,
        };
        Post(RequestJson.Of(record), UploadReciver);
    }

    public void UploadReciver(string str)
    {
        Log.Error("上传分数后返回来的数据.." + ServerValues.Clip(str));
        if (str == ErrorReply)
        {
            return;
        }
        StoreRank(str, "上传分数", "myrankIndex");
    }

    /// <summary>Posts an endless record of pointIndex metres (104 with level and stars -1).</summary>
    public void UploadTime(int pointIndex)
    {
        isGet = false;
        var record = new UploadScoreJson
        {
            rpc = (int)RPC.UploadMaxScore,
            deviceID = GameData._instance.GetString("deviceID", ""),
            level = -1,
            startsNum = -1,
            score = pointIndex,
            type = pointIndex,
        };
        Log.Error(pointIndex.ToString(CultureInfo.InvariantCulture));
        Post(RequestJson.Of(record), UpLoadTimesReciver);
    }

    public void UpLoadTimesReciver(string str)
    {
        if (str == ErrorReply)
        {
            Log.Info(NetworkErrorText);
            return;
        }
        Log.Error("上传关卡新纪录时间后返回来的数据.." + ServerValues.Clip(str));
        if (StoreRank(str, "上传纪录", "EndlessIndex_") is { } stored)
        {
            Log.Error("接收纪录等数据..." + stored.ToString(CultureInfo.InvariantCulture));
            isGet = true;
        }
    }

    /// <summary>Stores "msgs"."rankIndex" + 1 under the key when both are present and the rank is usable.</summary>
    static int? StoreRank(string reply, string what, string key)
    {
        var values = new JsonValue[1];
        if (!ReadMembers(reply, what, new[] { "rankIndex" }, values) || values[0].IsNull)
        {
            return null;
        }
        if (!ServerValues.TryOneBasedRank(values[0], out var stored))
        {
            Refused("rankIndex", values[0]);
            return null;
        }
        GameData._instance.SetInt(key, stored);
        return stored;
    }

    /// <summary>Posts the stored avatar index (106); the reply is only logged.</summary>
    public void UploadTouxiang()
    {
        var store = GameData._instance;
        var record = new UploadTouxiang { rpc = (int)RPC.UploadTouxiang, deviceID = store.GetString("deviceID", ""), avatarID = store.GetInt("TouxiangID", 0) };
        Post(RequestJson.Of(record), UploadCheck);
    }

    public void UploadCheck(string str)
    {
        Log.Error("上传头像后返回来的数据.." + ServerValues.Clip(str));
        if (str == ErrorReply)
        {
            return;
        }
        var values = new JsonValue[1];
        if (ReadMembers(str, "上传头像", new[] { "result" }, values) && !values[0].IsNull)
        {
            Log.Info(IsOne(values[0]) ? "头像修改成功..." : "头像修改失败...");
        }
    }

    /// <summary>Posts a nickname change (107); the settings screens build the same record themselves.</summary>
    public void UploadName(string nickName)
    {
        var record = new UploadName { rpc = (int)RPC.UploadPlayerName, deviceID = GameData._instance.GetString("deviceID", ""), nickName = nickName };
        Post(RequestJson.Of(record), UpLoadNameReciver);
    }

    public void UpLoadNameReciver(string str)
    {
        Log.Error("上传名字后返回来的数据.." + ServerValues.Clip(str));
        if (str == ErrorReply)
        {
            Log.Info(NetworkErrorText);
            return;
        }
        var values = new JsonValue[2];
        if (!ReadMembers(str, "上传名字", new[] { "result", "error" }, values))
        {
            return;
        }
        if (!values[0].IsNull)
        {
            Log.Info(IsOne(values[0]) ? "名字修改成功..." : "名字修改失败...");
        }
        if (!values[1].IsNull)
        {
            Log.Error(ServerValues.Clip(values[1].ToJson()));
        }
    }

    /// <summary>"1" as a string or a number.</summary>
    public static bool IsOne(JsonValue value) => ServerValues.TryText(value, out var text) && text == "1";

    /// <summary>Asks for the promoted games (1000); a useful reply replaces tJGame and refreshes the strip.</summary>
    public void TJGameInfo()
    {
        type = GameData._instance.GetInt("currentPointID", 0);
        var record = new TJGamge { rpc = (int)RPC.TJ, type = "android" };
        StartRoutine(TJSend(RequestJson.Of(record), TJGameInfoBack, "tj"));
    }

    /// <summary>The new list is built aside and replaces tJGame only when every element is whole, so a bad reply
    /// keeps the list and the strip as they were. A picture name that would leave the picture base is dropped.
    /// Only the first games the strip can present are read; the rest are left out.</summary>
    public void TJGameInfoBack(string str)
    {
        if (str == ErrorReply)
        {
            Log.Info(NetworkErrorText);
            return;
        }
        var reply = ServerValues.Parse(str, "推荐游戏");
        if (reply == null)
        {
            return;
        }
        if (reply.Kind != JsonKind.Object || reply.Count == 1)
        {
            Log.Error("错误..." + ServerValues.Clip(str));
            return;
        }
        var games = new List<TJGame>();
        try
        {
            var lists = reply["msgs"]["lists"];
            if (lists.Kind != JsonKind.Array || lists.Count == 0)
            {
                return;
            }
            foreach (var element in lists.Elements.Take(RecommendInfo.MaxGames))
            {
                games.Add(ReadGame(element["smallimages"], element["gameURL"], element["showT"]));
            }
            if (lists.Count > RecommendInfo.MaxGames)
            {
                Log.Warn($"推荐游戏: the reply lists {lists.Count} games; the strip presents the first {RecommendInfo.MaxGames}");
            }
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"推荐游戏: {e.Message}: {ServerValues.Clip(str)}");
            return;
        }
        tJGame = games;
        RecommendInfo._instan?.Show();
    }

    TJGame ReadGame(JsonValue picture, JsonValue game, JsonValue seconds)
    {
        var entry = new TJGame();
        Keep(picture, "smallimages", v => (ServerValues.TryText(v, out var name) && settings.PictureAddress(name) != null, name), name => entry.smallimages = settings.PictureAddress(name)!);
        Keep(game, "gameURL", v => (ServerValues.TryText(v, out var text), text), text => entry.gemeURL = text);
        Keep(seconds, "showT", v => (ServerValues.TryInt(v, out var n), n), n => entry.showTime = n);
        return entry;
    }

    /// <summary>Sends a redeem code (1001) as typed.</summary>
    public void RCInfo(string code)
    {
        type = GameData._instance.GetInt("currentPointID", 0);
        var record = new RedeemCodeInfo { rpc = (int)RPC.RC, deviceId = deviceID, code = code };
        StartRoutine(TJSend(RequestJson.Of(record), RCInfoBcak, "rc"));
    }

    public void RCInfoBcak(string str)
    {
        if (str == ErrorReply)
        {
            Log.Info(NetworkErrorText);
            return;
        }
        var reply = ServerValues.Parse(str, "兑换码");
        if (reply == null)
        {
            return;
        }
        if (reply.Kind != JsonKind.Object)
        {
            Log.Error("兑换码: " + ServerValues.Clip(str));
            return;
        }
        if (reply.TryGet("error", out var error) && !error.IsNull)
        {
            ServerValues.TryText(error, out var code);
            var message = code switch
            {
                "1" => "兑换码已经兑换过了",
                "2" => "无效的兑换码",
                _ => null,
            };
            if (message != null)
            {
                NoticeTip._instance?.ShowTip(message);
            }
            return;
        }
        JsonValue goods;
        try
        {
            goods = reply["msgs"]["goods"];
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"兑换码: {e.Message}: {ServerValues.Clip(str)}");
            return;
        }
        if (goods.Kind == JsonKind.Object && goods.Count > 0)
        {
            redeemRewards.Grant(this, goods);
        }
    }
}
