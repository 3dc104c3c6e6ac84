/*
 * Login replies are fed to the game and their effect is read from three places: the saved store,
 * the ladder standing in User and the fields of Net. Some tests go through a local fake server, so
 * that status codes and timeouts play a part; others call LoginReciver directly with a reply built
 * by Reply. Local seeds the store with known values first, which lets a test tell an overwritten
 * value from a kept one. A reply that can't be read as a whole changes nothing, while a single bad
 * value is dropped on its own.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;

namespace BallGame.Game.Tests.platform;

/// <summary>The login reply: what is stored from it, what is refused, and what a failed transfer leaves alone.</summary>
public sealed class LoginReplyTests : IDisposable
{
    /// <summary>
    /// The template for Reply, with every member present as null. A missing member is a different
    /// case: it makes the whole reply fail.
    /// </summary>
    const string Members = "\"deviceID\":null,\"avatarID\":null,\"nickName\":null,\"level\":null,\"starsNum\":null,\"myScore\":null,\"rankIndexF\":null,\"type\":null,\"score\":null,\"rankIndexT\":null,\"version_ios\":null,\"version_adroid\":null,\"notice\":null";

    readonly FakeGameServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// These values differ from those in the fake server's login reply, so an overwrite is visible
    /// in each key.
    /// </summary>
    static void Local(GameData store)
    {
        store.SetString("deviceID", "d1");
        store.SetInt("TouxiangID", 1);
        store.SetString("PlayerID", "User_0A1B2C");
        store.SetInt("myrankIndex", 7);
        store.SetInt("EndlessMaxScore", 90);
        store.SetInt("EndlessIndex_", 33);
    }

    /// <summary>A login reply whose members are all null but the ones given (JSON texts by member name).</summary>
    internal static string Reply(params (string Member, string Json)[] values)
    {
        var text = Members;
        foreach (var (member, json) in values)
        {
            // Only a member that is still null is replaced. For a name given twice the first value
            // stays, and an unknown name changes nothing.
            text = text.Replace($"\"{member}\":null", $"\"{member}\":{json}", StringComparison.Ordinal);
        }
        return "{\"msgs\":{" + text + "}}";
    }

    /// <summary>
    /// The defaults of -1 and empty text make a missing key show up as a mismatch in the
    /// comparisons.
    /// </summary>
    static (string, int, string, int, int, int) Stored()
    {
        var store = PlatformRig.Store;
        return (store.GetString("deviceID", ""), store.GetInt("TouxiangID", -1), store.GetString("PlayerID", ""),
            store.GetInt("myrankIndex", -1), store.GetInt("EndlessMaxScore", -1), store.GetInt("EndlessIndex_", -1));
    }

    static (int, int, int, string) Standing()
    {
        var mine = PlatformRig.User.MyLevelInfo;
        return (mine.LevelIndex, mine.StartNum, mine.Score, mine.Name);
    }

    /// <summary>
    /// The first entry of the list is the player's own record, so segment 1 is found at index 2.
    /// </summary>
    static string LadderName(int segment) => PlatformRig.User._LevelInfoList[segment + 1].Name;

    [Fact]
    public void A_full_reply_overwrites_the_identity_the_ladder_standing_and_the_ranks()
    {
        using var rig = new PlatformRig(server, seed: Local).StartUnanswered();
        rig.Login(200, FakeGameServer.LoginReply);

        // Ranks arrive counted from zero and are stored from one: 4 becomes 5 and 9 becomes 10.
        // The score 512.9 loses its fraction.
        Assert.Equal(("srv-device-7", 2, "Server_Name", 5, 512, 10), Stored());
        Assert.Equal((1, 3, 40, LadderName(1)), Standing());
        Assert.Equal(("srv-device-7", 2, "Server_Name"), (PlatformRig.Net.deviceID, PlatformRig.Net.TouxiangID, PlatformRig.Net.PlayerID));
        Assert.Equal(("1.2", "1.3", true), (PlatformRig.Net.iosVersion, PlatformRig.Net.aandroidVersion, PlatformRig.Net.showNotice));
        Assert.Equal("Server_Name", rig.Hub.MyName!.Text);
        Assert.Same(PlatformRig.User._touxiangSprites[2], rig.Hub.MyTouxiang!.Sprite);
        var ladder = Json.Deserialize<List<BallGame.foundation.config.LevelInfo>>(PlatformRig.Store.GetString(LocalData.RecordKey, ""));
        Assert.Equal((1, 3, 40, LadderName(1)), (ladder[0].LevelIndex, ladder[0].StartNum, ladder[0].Score, ladder[0].Name));
    }

    [Fact]
    public void A_reply_of_nulls_writes_only_the_tier_name_the_rank_defaults_and_the_ladder()
    {
        using var rig = new PlatformRig(server, seed: Local).StartUnanswered();
        var before = Standing();
        // Emptied first, so that a non-empty record afterwards proves the reply wrote the ladder
        // again.
        PlatformRig.Store.SetString(LocalData.RecordKey, "");
        rig.Login(200, Reply());

        // Null ranks are not kept but reset, to 0 for rankIndexF and 10000 for rankIndexT.
        // Identity and score stay local.
        Assert.Equal(("d1", 1, "User_0A1B2C", 0, 90, 10000), Stored());
        Assert.Equal(before with { Item4 = LadderName(before.Item1) }, Standing());
        Assert.NotEqual("", PlatformRig.Store.GetString(LocalData.RecordKey, ""));
        Assert.NotEqual("", PlatformRig.Store.GetString("LevelConfig", ""));
    }

    /// <summary>
    /// Three bodies arrive with status 200 but can't be used; the fourth fails by its status. Its
    /// 400 filler characters make the body long enough to be cut in the log.
    /// </summary>
    public static TheoryData<string, int, string> Failures => new()
    {
        { "garbage", 200, "<html>not json</html>" },
        { "no notice", 200, Reply().Replace(",\"notice\":null", "", StringComparison.Ordinal) },
        { "msgs null", 200, "{\"msgs\":null}" },
        { "status 500", 500, "{\"msgs\":" + new string('x', 400) + "}" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_reply_that_fails_changes_nothing(string kind, int status, string body)
    {
        using var rig = new PlatformRig(server, seed: Local).StartUnanswered();
        var standing = Standing();
        var got = rig.Login(status, body);

        Assert.Equal(("d1", 1, "User_0A1B2C", 7, 90, 33), Stored());
        Assert.Equal(standing, Standing());
        Assert.Equal(("d1", 1, "User_0A1B2C"), (PlatformRig.Net.deviceID, PlatformRig.Net.TouxiangID, PlatformRig.Net.PlayerID));
        if (kind == "status 500")
        {
            Assert.Equal(Net.ErrorReply, got);
            var logged = rig.Log.Lines.Single(l => l.Message.StartsWith("错误..{", StringComparison.Ordinal)).Message;
            // The logged line is the prefix, the first MaxLoggedChars characters and three dots,
            // so a long error body can't flood the log.
            Assert.Equal("错误..".Length + ServerValues.MaxLoggedChars + "...".Length, logged.Length);
            Assert.Contains(Net.NetworkErrorText, rig.Log.Lines.Select(l => l.Message));
        }
    }

    [Fact]
    public void A_server_that_does_not_answer_in_time_reaches_the_handler_as_error()
    {
        using var rig = new PlatformRig(server, seed: Local).StartUnanswered();
        // Shortened only after the rig has started, so the start itself keeps the normal limit.
        // The hold passed below is never released, which leaves the timeout as the only way for
        // the request to end.
        HttpRequest.DefaultTimeout = TimeSpan.FromMilliseconds(300);
        var got = rig.Login(200, FakeGameServer.LoginReply, hold: new TaskCompletionSource());

        Assert.Equal(Net.ErrorReply, got);
        Assert.Contains(rig.Log.Lines, l => l.Message == "错误..timed out");
        Assert.Equal(("d1", 1, "User_0A1B2C", 7, 90, 33), Stored());
    }

    /// <summary>
    /// Each row is one member with one value that must be refused: text holding separator marks,
    /// empty, 65 characters long or with control characters; numbers out of range, such as avatar 8
    /// or level 99; numbers past int, such as 2147483648; and values of the wrong kind, such as 17
    /// for deviceID.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "deviceID", "\"a|*|1|#|MaxPointID|#|20\"" },
        { "deviceID", "\"\"" },
        { "deviceID", "\"" + new string('d', 65) + "\"" },
        { "deviceID", "\"line\\nbreak\"" },
        { "deviceID", "17" },
        { "nickName", "\"x|#|y\"" },
        { "nickName", "\"\\u202E\\u0007\"" },
        { "nickName", "\"*|x\"" },
        { "deviceID", "\"x|*\"" },
        { "avatarID", "8" },
        { "avatarID", "-1" },
        { "avatarID", "\"two\"" },
        { "avatarID", "1.5" },
        { "level", "-1" },
        { "level", "99" },
        { "level", "2147483647" },
        { "level", "2147483648" },
        { "level", "\"2147483648\"" },
        { "level", "-2147483649" },
        { "level", "1e30" },
        { "starsNum", "-2" },
        { "myScore", "{\"n\":1}" },
        { "rankIndexF", "-3" },
        { "score", "-5" },
        { "rankIndexT", "\"x\"" },
        { "notice", "\"yes\"" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_value_that_fails_its_check_keeps_the_local_one_and_the_rest_still_applies(string member, string json)
    {
        using var rig = new PlatformRig(seed: Local).Start();
        var standing = Standing();
        var others = new (string, string)[] { ("deviceID", "\"srv\""), ("avatarID", "2"), ("nickName", "\"Nova\""), ("level", "1"), ("starsNum", "2"), ("myScore", "30"), ("rankIndexF", "0"), ("score", "5"), ("rankIndexT", "3"), ("notice", "true") };
        // The good value for the tested member is taken out before the bad one is added, because
        // Reply would otherwise keep the good one.
        PlatformRig.Net.LoginReciver(Reply(others.Where(o => o.Item1 != member).Append((member, json)).ToArray()));

        // What a fully accepted reply leaves behind. The ranks are one higher than sent: 0 gives 1
        // and 3 gives 4.
        var expected = new Dictionary<string, object>
        {
            ["deviceID"] = "srv",
            ["avatarID"] = 2,
            ["nickName"] = "Nova",
            ["level"] = 1,
            ["starsNum"] = 2,
            ["myScore"] = 30,
            ["rankIndexF"] = 1,
            ["score"] = 5,
            ["rankIndexT"] = 4,
            ["notice"] = true,
        };
        // What each member holds if its value is refused: the seeded values, and the standing as
        // it was before the reply.
        var local = new Dictionary<string, object>
        {
            ["deviceID"] = "d1",
            ["avatarID"] = 1,
            ["nickName"] = "User_0A1B2C",
            ["level"] = standing.Item1,
            ["starsNum"] = standing.Item2,
            ["myScore"] = standing.Item3,
            ["rankIndexF"] = 7,
            ["score"] = 90,
            ["rankIndexT"] = 33,
            ["notice"] = false,
        };
        // Only the tested member falls back to its local value, so one comparison proves both that
        // it was refused and that the other nine were applied.
        expected[member] = local[member];
        var store = PlatformRig.Store;
        var mine = PlatformRig.User.MyLevelInfo;
        var actual = new Dictionary<string, object>
        {
            ["deviceID"] = store.GetString("deviceID", ""),
            ["avatarID"] = store.GetInt("TouxiangID", -1),
            ["nickName"] = store.GetString("PlayerID", ""),
            ["level"] = mine.LevelIndex,
            ["starsNum"] = mine.StartNum,
            ["myScore"] = mine.Score,
            ["rankIndexF"] = store.GetInt("myrankIndex", -1),
            ["score"] = store.GetInt("EndlessMaxScore", -1),
            ["rankIndexT"] = store.GetInt("EndlessIndex_", -1),
            ["notice"] = PlatformRig.Net.showNotice,
        };
        Assert.Equal(expected, actual);
        // The refusal must leave a warning that names the member in quotes.
        Assert.Contains(rig.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains($"\"{member}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// A fraction is cut off, a number sent as text is accepted, and 1e12 is held at the largest
    /// int.
    /// </summary>
    [Theory]
    [InlineData("512.9", 512)]
    [InlineData("\"77\"", 77)]
    [InlineData("1e12", int.MaxValue)]
    public void The_endless_record_is_truncated_and_saturated(string score, int stored)
    {
        using var rig = new PlatformRig(seed: Local).Start();
        // A rank of 2147483647 has no room for the usual plus one. It must stay at the largest int
        // and not wrap to a negative number.
        PlatformRig.Net.LoginReciver(Reply(("score", score), ("rankIndexF", "0"), ("rankIndexT", "2147483647")));
        Assert.Equal((stored, 1, int.MaxValue), (PlatformRig.Store.GetInt("EndlessMaxScore", -1), PlatformRig.Store.GetInt("myrankIndex", -1), PlatformRig.Store.GetInt("EndlessIndex_", -1)));
    }
}
