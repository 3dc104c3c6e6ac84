/*
 * Scripts replies on a fake server by rpc number, sends the matching request through Net and
 * checks what the reply leaves in the store, in the log or with the calling screen. Ranks seeds
 * known values first, so a reply that must be ignored shows as an unchanged 7 or 33. Replies come
 * in real time while the game advances only by ticks, so the tests wait for a request or a result
 * before they assert.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;

namespace BallGame.Game.Tests.platform;

/// <summary>The replies to the score and record uploads, the avatar and the nickname, through the fake server, and
/// the rule that a reply to a screen hidden meanwhile is dropped.</summary>
public sealed class UploadReplyTests : IDisposable
{
    readonly FakeGameServer server = new();

    public void Dispose() => server.Dispose();

    static void Ranks(GameData store)
    {
        store.SetString("deviceID", "d1");
        store.SetInt("myrankIndex", 7);
        store.SetInt("EndlessIndex_", 33);
    }

    /// <summary>
    /// Columns are the upload kind, the status, the body and the two ranks expected afterwards. The
    /// server counts from zero, so 41 is stored as 42, and a number in quotes is accepted. A null,
    /// missing or negative rank, a body of another shape or a status of 500 leaves both seeds
    /// alone.
    /// </summary>
    public static TheoryData<string, int, string, int, int> RankReplies => new()
    {
        { "score", 200, "{\"msgs\":{\"rankIndex\":0}}", 1, 33 },
        { "score", 200, "{\"msgs\":{\"rankIndex\":\"41\"}}", 42, 33 },
        { "score", 200, "{\"msgs\":{\"rankIndex\":null}}", 7, 33 },
        { "score", 200, "{\"msgs\":null}", 7, 33 },
        { "score", 200, "{\"msgs\":{}}", 7, 33 },
        { "score", 200, "{\"msgs\":{\"rankIndex\":-4}}", 7, 33 },
        { "score", 200, "rank 3", 7, 33 },
        { "score", 500, "{\"msgs\":{\"rankIndex\":0}}", 7, 33 },
        { "endless", 200, "{\"msgs\":{\"rankIndex\":3}}", 7, 4 },
        { "endless", 200, "{\"msgs\":{\"rankIndex\":null}}", 7, 33 },
        { "endless", 200, "[1,2]", 7, 33 },
        { "endless", 500, "oops", 7, 33 },
    };

    [Theory]
    [MemberData(nameof(RankReplies))]
    public void The_uploads_store_the_one_based_rank_they_get_back(string kind, int status, string body, int myRank, int endlessRank)
    {
        using var rig = new PlatformRig(server, seed: Ranks).StartUnanswered();
        var net = PlatformRig.Net;
        server.Script(104, status, body);
        // Counted before the upload, so the wait below needs a new request and is not met by an
        // earlier one.
        var before = server.Requests.Count(r => r.Rpc == 104);
        if (kind == "score")
        {
            net.UploadScore();
        }
        else
        {
            net.UploadTime(250);
        }
        rig.AwaitRequest(104, before);
        // The log line marks the end of handling, because an ignored reply changes nothing in the
        // store to wait for. A score upload logs the same prefix for any status, while an endless
        // upload logs its own only for 200 and the network error otherwise.
        var handled = kind == "score" ? "上传分数后返回来的数据.." : status == 200 ? "上传关卡新纪录时间后返回来的数据.." : Net.NetworkErrorText;
        rig.TickUntil(() => rig.Log.Lines.Any(l => l.Message.StartsWith(handled, StringComparison.Ordinal)), "the upload reply");
        rig.World.Tick();

        Assert.Equal((myRank, endlessRank), (PlatformRig.Store.GetInt("myrankIndex", -1), PlatformRig.Store.GetInt("EndlessIndex_", -1)));
        // The flag is expected only in the row where the endless rank moved from 33 to 4.
        Assert.Equal(kind == "endless" && endlessRank == 4, net.isGet);
    }

    /// <summary>
    /// A result of 1 logs success and 0 logs failure. A null result, a msgs that is no object,
    /// unreadable text or a status of 500 logs neither.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"msgs\":{\"result\":\"1\"}}", "头像修改成功...")]
    [InlineData(200, "{\"msgs\":{\"result\":0}}", "头像修改失败...")]
    [InlineData(200, "{\"msgs\":{\"result\":null}}", null)]
    [InlineData(200, "{\"msgs\":7}", null)]
    [InlineData(200, "garbage", null)]
    [InlineData(500, "{\"msgs\":{\"result\":\"1\"}}", null)]
    public void The_avatar_reply_is_only_logged(int status, string body, string? logged)
    {
        using var rig = new PlatformRig(server, seed: Ranks).StartUnanswered();
        server.Script(106, status, body);
        rig.Exchange(PlatformRig.Net, back => PlatformRig.Net.Send(RequestJson.Of(new UploadTouxiang { rpc = 106 }), back), PlatformRig.Net.UploadCheck);
        var results = rig.Log.Lines.Select(l => l.Message).Where(m => m.StartsWith("头像修改", StringComparison.Ordinal)).ToList();
        // Comparing the whole list also catches a message logged twice.
        Assert.Equal(logged == null ? Array.Empty<string>() : new[] { logged }, results);
    }

    /// <summary>
    /// The last row lacks the error member and logs nothing although its result is 1, while an
    /// error that is present but null lets the success through.
    /// </summary>
    [Theory]
    [InlineData("{\"msgs\":{\"result\":\"1\",\"error\":null}}", "名字修改成功...", null)]
    [InlineData("{\"msgs\":{\"result\":\"0\",\"error\":\"taken\"}}", "名字修改失败...", "\"taken\"")]
    [InlineData("{\"msgs\":{\"result\":null,\"error\":null}}", null, null)]
    [InlineData("{\"msgs\":{\"result\":\"1\"}}", null, null)]
    public void The_nickname_reply_needs_both_members_and_logs_the_refusal(string body, string? result, string? error)
    {
        using var rig = new PlatformRig(server, seed: Ranks).StartUnanswered();
        server.Script(107, 200, body);
        rig.Exchange(PlatformRig.Net, back => PlatformRig.Net.Send(RequestJson.Of(new UploadName { rpc = 107 }), back), PlatformRig.Net.UpLoadNameReciver);
        var messages = rig.Log.Lines.Select(l => l.Message).ToList();
        Assert.Equal(result, messages.SingleOrDefault(m => m.StartsWith("名字修改", StringComparison.Ordinal)));
        // The refusal is logged as raw JSON, quotes included. When none is expected, the search is
        // for a lone dash, which must be absent.
        Assert.Equal(error != null, messages.Contains(error ?? "-"));
    }

    [Fact]
    public void A_reply_to_a_screen_hidden_before_it_arrives_is_dropped()
    {
        using var rig = new PlatformRig(server, seed: Ranks).StartUnanswered();
        var screen = new GameObject("rankings").AddComponent<ReplyProbe>();
        var release = new TaskCompletionSource();
        // The first reply is held until release completes, and the second script answers the later
        // request without a hold.
        server.Script(105, 200, "{\"msgs\":{\"type\":1,\"myRank\":2,\"rankLists\":null}}", release);
        server.Script(105, 200, "{\"msgs\":{\"type\":1,\"myRank\":2,\"rankLists\":null}}");
        var body = RequestJson.Of(new WorldRankings { rpc = 105, rankCount = 3, type = 1 });
        screen.StartRoutine(PlatformRig.Net.Send(body, screen.Take));
        rig.AwaitRequest(105);
        // Hidden only after the request reached the server and before the reply is let go, so the
        // reply is surely under way when its screen disappears.
        screen.GameObject.SetActive(false);
        release.SetResult();
        rig.World.Tick(30);
        // Gives the released reply real time to arrive, then ticks again, so an empty list means
        // dropped and not merely late.
        Thread.Sleep(50);
        rig.World.Tick(5);
        Assert.Empty(screen.Replies);

        screen.GameObject.SetActive(true);
        screen.StartRoutine(PlatformRig.Net.Send(body, screen.Take));
        // Exactly one reply shows both that the screen can receive again and that the dropped one
        // was not delivered on waking.
        rig.TickUntil(() => screen.Replies.Count == 1, "the second reply");
        Assert.Equal("{\"msgs\":{\"type\":1,\"myRank\":2,\"rankLists\":null}}", screen.Replies[0]);
    }

    [Fact]
    public void Without_a_server_every_request_ends_as_error_in_the_next_tick()
    {
        using var rig = new PlatformRig(seed: Ranks).Start();
        var screen = new GameObject("settings").AddComponent<ReplyProbe>();
        screen.StartRoutine(PlatformRig.Net.Send(RequestJson.Of(new UploadProposal { rpc = 108 }), screen.Take));
        // The error must not come back inside the call itself, only with the next tick.
        Assert.Empty(screen.Replies);
        rig.World.Tick();
        Assert.Equal(new[] { Net.ErrorReply }, screen.Replies);
        PlatformRig.Net.UploadScore();
        rig.World.Tick();
        // The error text goes through the normal score handler, which logs it and keeps the seeded
        // rank.
        Assert.Equal(7, PlatformRig.Store.GetInt("myrankIndex", -1));
        Assert.Contains(rig.Log.Lines, l => l.Message.StartsWith("上传分数后返回来的数据..error", StringComparison.Ordinal));
    }

    /// <summary>
    /// Stands in for a screen: the request runs as a routine on this behaviour, so hiding its
    /// object affects the request, and Take collects what gets through.
    /// </summary>
    sealed class ReplyProbe : Behaviour
    {
        public List<string> Replies { get; } = new();

        public void Take(string text) => Replies.Add(text);
    }
}
