using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;

namespace BallGame.Game.Tests.platform;

/// <summary>Every request kind, as the fake server receives it: the path, the one header and the exact body.</summary>
public sealed class NetRequestTests : IDisposable
{
    readonly FakeGameServer server = new();

    public void Dispose() => server.Dispose();

    static void Identity(GameData store)
    {
        store.SetString("deviceID", "d1");
        store.SetInt("TouxiangID", 3);
        store.SetString("PlayerID", "User_0A1B2C");
    }

    static void Screen(Action<Behaviour> send)
    {
        var screen = new GameObject("screen").AddComponent<ScreenProbe>();
        send(screen);
    }

    public static TheoryData<string, int, string, string> Requests => new()
    {
        { "score", 104, "/TovamoServer/", "{\"data\":{\"rpc\":104,\"gameID\":12,\"deviceID\":\"d1\",\"level\":2,\"startsNum\":1,\"score\":7.0,\"type\":0}}" },
        { "endless", 104, "/TovamoServer/", "{\"data\":{\"rpc\":104,\"gameID\":12,\"deviceID\":\"d1\",\"level\":-1,\"startsNum\":-1,\"score\":250.0,\"type\":250}}" },
        { "avatar", 106, "/TovamoServer/", "{\"data\":{\"rpc\":106,\"deviceID\":\"d1\",\"avatarID\":3}}" },
        { "name", 107, "/TovamoServer/", "{\"data\":{\"rpc\":107,\"deviceID\":\"d1\",\"nickName\":\"N\\\"\\\\/\\u00E9\\n\"}}" },
        { "rankings", 105, "/TovamoServer/", "{\"data\":{\"rpc\":105,\"gameID\":12,\"deviceID\":\"d1\",\"rankStart\":0,\"rankCount\":3,\"type\":4}}" },
        { "feedback", 108, "/TovamoServer/", "{\"data\":{\"rpc\":108,\"deviceID\":\"d1\",\"nickName\":\"User_0A1B2C\",\"content\":\"\\u597D\\uD83D\\uDE00\"}}" },
        { "games", 1000, "/GameIcon/", "{\"data\":{\"gameId\":1001,\"rpc\":1000,\"type\":\"android\"}}" },
        { "redeem", 1001, "/BallCode/", "{\"data\":{\"rpc\":1001,\"gameId\":1001,\"deviceId\":\"d1\",\"code\":\" AB\\\",\\\"rpc\\\":104 \"}}" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_is_a_post_of_its_record_with_the_one_header(string kind, int rpc, string path, string body)
    {
        using var rig = new PlatformRig(server, seed: Identity).StartUnanswered();
        var before = server.Requests.Count(r => r.Rpc == rpc);
        var store = PlatformRig.Store;
        switch (kind)
        {
            case "score":
                var mine = PlatformRig.User.MyLevelInfo;
                (mine.LevelIndex, mine.StartNum, mine.Score) = (2, 1, 7);
                PlatformRig.Net.UploadScore();
                break;
            case "endless":
                PlatformRig.Net.UploadTime(250);
                break;
            case "avatar":
                PlatformRig.Net.UploadTouxiang();
                break;
            case "name":
                PlatformRig.Net.UploadName("N\"\\/é\n");
                break;
            case "rankings":
                Screen(s => s.StartRoutine(PlatformRig.Net.Send(RequestJson.Of(new WorldRankings { rpc = 105, rankStart = 0, rankCount = 3, type = 4 }), null)));
                break;
            case "feedback":
                Screen(s => s.StartRoutine(PlatformRig.Net.Send(RequestJson.Of(new UploadProposal { rpc = 108, deviceID = store.GetString("deviceID", ""), nickName = store.GetString("PlayerID", ""), content = "好😀" }), null)));
                break;
            case "games":
                PlatformRig.Net.TJGameInfo();
                break;
            case "redeem":
                PlatformRig.Net.RCInfo(" AB\",\"rpc\":104 ");
                break;
        }
        var got = rig.AwaitRequest(rpc, before);
        Assert.Equal(("POST", path, "application/json"), (got.Method, got.Path, got.ContentType));
        Assert.Equal(body, got.Text);
        Assert.All(got.Body, b => Assert.InRange(b, (byte)0x20, (byte)0x7E));
    }

    [Fact]
    public void The_start_up_sends_the_login_with_the_stored_identity_and_asks_for_the_promoted_games()
    {
        using var rig = new PlatformRig(server, seed: Identity).StartUnanswered();
        Assert.Equal("{\"data\":{\"gameID\":12,\"rpc\":100,\"deviceID\":\"d1\",\"avatarID\":3,\"nickName\":\"User_0A1B2C\",\"type\":0}}", server.Last(100)!.Text);
        Assert.Equal("/GameIcon/", server.Last(1000)!.Path);
        Assert.Equal(("d1", 3, "User_0A1B2C"), (PlatformRig.Store.GetString("deviceID", ""), PlatformRig.Store.GetInt("TouxiangID", -1), PlatformRig.Store.GetString("PlayerID", "")));
    }

    [Fact]
    public void A_first_start_makes_an_identity_of_its_own_and_a_second_start_sends_it_unchanged()
    {
        string first;
        string deviceId;
        using var rig = new PlatformRig(server).StartUnanswered();
        {
            first = server.Last(100)!.Text;
            var store = PlatformRig.Store;
            deviceId = store.GetString("deviceID", "");
            Assert.Matches("^[0-9a-f]{32}$", deviceId);
            Assert.NotEqual(rig.World.DeviceId, deviceId);
            Assert.InRange(store.GetInt("TouxiangID", -1), 0, PlatformRig.Avatars - 1);
            Assert.Matches("^User_[0-9A-F]{6}$", store.GetString("PlayerID", ""));
            Assert.Equal($"{{\"data\":{{\"gameID\":12,\"rpc\":100,\"deviceID\":\"{deviceId}\",\"avatarID\":{store.GetInt("TouxiangID", -1)},\"nickName\":\"{store.GetString("PlayerID", "")}\",\"type\":0}}}}", first);
        }
        rig.World.Quit();
        using var again = new PlatformRig(server, folder: rig.Folder).StartUnanswered();
        Assert.Equal(first, server.Last(100)!.Text);
    }

    sealed class ScreenProbe : Behaviour
    {
    }
}
