using BallGame.Engine;
using BallGame.platform;

namespace BallGame.Game.Tests.platform;

/// <summary>The promoted-games reply, the strip that rotates its tiles, the pictures and the web jump.</summary>
public sealed class PromotedGamesTests : IDisposable
{
    readonly FakeGameServer server = new();

    public void Dispose() => server.Dispose();

    static string Games(params string[] elements) => "{\"code\":0,\"msgs\":{\"lists\":[" + string.Join(",", elements) + "]}}";

    static string Game(string picture, string url, int seconds)
        => $"{{\"smallimages\":\"{picture}\",\"gameURL\":\"{url}\",\"showT\":{seconds}}}";

    static List<(string, string, int)> Listed()
        => PlatformRig.Net.tJGame.Select(g => (g.smallimages, g.gemeURL, g.showTime)).ToList();

    RecommendInfo Strip => RecommendInfo._instan!;

    [Fact]
    public void The_start_up_list_fills_the_strip_and_each_tile_loads_its_picture_from_the_server()
    {
        using var rig = new PlatformRig(server).Start();
        rig.TickUntil(() => PlatformRig.Net.tJGame.Count == 2, "the promoted games");
        Assert.Equal(new[] { (server.Base + "img/a.png", "https://games.example/a", 2), (server.Base + "img/b.png", "https://games.example/b", 5) }, Listed());

        Assert.True(Strip.obj!.ActiveSelf);
        Assert.Equal(2, Strip.recItemList.Count);
        Assert.Equal(new[] { true, false }, Strip.recItemList.Select(t => t.GameObject.ActiveSelf));
        var first = Strip.recItemList[0];
        rig.TickUntil(() => first.img!.Texture != null, "the first picture");
        Assert.Equal(first.color, first.img!.Color);
        Assert.Contains(server.Requests, r => r.Method == "GET" && r.Path == "/img/a.png");
    }

    [Fact]
    public void Tiles_rotate_by_their_own_seconds_and_start_again_with_the_first()
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.TJGameInfoBack(Games(Game("a", "https://g/a", 2), Game("b", "https://g/b", 5), Game("c", "https://g/c", 3)));
        var shownAt = new List<(int Tick, int Tile)>();
        for (var tick = 1; tick <= 1300; tick++)
        {
            rig.World.Tick();
            var shown = Strip.recItemList.FindIndex(t => t.GameObject.ActiveSelf);
            if (shownAt.Count == 0 || shownAt[^1].Tile != shown)
            {
                shownAt.Add((tick, shown));
            }
        }
        Assert.Equal(new[] { (1, 0), (120, 1), (420, 2), (600, 0), (720, 1), (1020, 2), (1200, 0) }, shownAt);
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(-3, 60)]
    [InlineData(int.MaxValue, int.MaxValue / 60 * 60)]
    public void A_show_time_is_at_least_a_second_and_never_overflows(int seconds, int frames)
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.TJGameInfoBack(Games(Game("a", "https://g/a", seconds), Game("b", "https://g/b", 2)));
        Assert.Equal(frames, Strip.showTime);
    }

    [Fact]
    public void A_list_of_5000_games_gives_the_strip_only_the_games_it_presents()
    {
        using var rig = new PlatformRig().Start();
        var games = Enumerable.Range(0, 5000).Select(i => Game("p" + i + ".png", "https://g/" + i, 5)).ToArray();
        PlatformRig.Net.TJGameInfoBack(Games(games));
        rig.World.Tick();
        Assert.Equal(RecommendInfo.MaxGames, PlatformRig.Net.tJGame.Count);
        Assert.Equal("https://g/7", PlatformRig.Net.tJGame[^1].gemeURL);
        Assert.Equal(RecommendInfo.MaxGames, Strip.recItemList.Count);
        Assert.Equal(RecommendInfo.MaxGames, Strip.mParent!.ChildCount);
        Assert.Contains(rig.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("5000 games", StringComparison.Ordinal));
    }

    [Fact]
    public void A_single_game_stays_on_show_and_an_empty_list_hides_the_strip()
    {
        using var rig = new PlatformRig().Start();
        Assert.False(Strip.obj!.ActiveSelf);
        PlatformRig.Net.TJGameInfoBack(Games(Game("a", "https://g/a", 1)));
        rig.World.Tick(200);
        Assert.True(Strip.obj.ActiveSelf);
        Assert.True(Strip.recItemList.Single().GameObject.ActiveSelf);
    }

    public static TheoryData<string, string> KeptReplies => new()
    {
        { "error", Net.ErrorReply },
        { "one member", "{\"error\":\"busy\"}" },
        { "empty list", Games() },
        { "null list", "{\"code\":0,\"msgs\":{\"lists\":null}}" },
        { "no lists", "{\"code\":0,\"msgs\":{}}" },
        { "element without showT", Games(Game("x", "https://g/x", 1), "{\"smallimages\":\"y\",\"gameURL\":\"https://g/y\"}") },
        { "garbage", "lists: none" },
    };

    [Theory]
    [MemberData(nameof(KeptReplies))]
    public void A_useless_reply_keeps_the_list_and_the_strip(string kind, string reply)
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.TJGameInfoBack(Games(Game("a", "https://g/a", 2), Game("b", "https://g/b", 4)));
        var list = PlatformRig.Net.tJGame;
        rig.World.Tick(130);
        PlatformRig.Net.TJGameInfoBack(reply);
        Assert.Same(list, PlatformRig.Net.tJGame);
        Assert.Equal(1, Strip.showID);
        Assert.Equal(kind == "one member", rig.Log.Lines.Any(l => l.Message.StartsWith("错误...", StringComparison.Ordinal)));
    }

    [Fact]
    public void Null_members_of_an_element_leave_that_entry_empty()
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.TJGameInfoBack(Games("{\"smallimages\":null,\"gameURL\":null,\"showT\":null}"));
        Assert.Equal(new[] { ("", "", 0) }, Listed());
        Assert.Equal(60, Strip.showTime);
    }

    [Theory]
    [InlineData("pics/a.png", "https://cdn.example/promo/pics/a.png")]
    [InlineData("../../secret", null)]
    [InlineData("x@evil.example/a.png", "https://cdn.example/promo/x@evil.example/a.png")]
    [InlineData(".evil.example/a.png", "https://cdn.example/promo/.evil.example/a.png")]
    [InlineData("//evil.example/a.png", "https://cdn.example/promo///evil.example/a.png")]
    [InlineData("http://evil.example/a.png", "https://cdn.example/promo/http://evil.example/a.png")]
    [InlineData("..\\..\\a.png", null)]
    [InlineData("%2e%2e/%2e%2e/a.png", null)]
    public void A_picture_address_stays_under_the_configured_picture_base(string name, string? address)
    {
        var settings = ServerSettings.For("https://host.example/", "https://cdn.example/promo/");
        Assert.Equal(address, settings.PictureAddress(name));
    }

    [Fact]
    public void A_picture_name_that_leaves_the_picture_base_is_not_fetched()
    {
        using var rig = new PlatformRig(server, pictureBase: server.Base + "img/").Start();
        rig.TickUntil(() => PlatformRig.Net.tJGame.Count == 2, "the start-up list");
        PlatformRig.Net.TJGameInfoBack(Games(Game("../TovamoServer/", "https://g/a", 2)));
        Assert.Equal("", PlatformRig.Net.tJGame.Single().smallimages);
        Assert.Contains(rig.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"smallimages\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://games.example/a", true)]
    [InlineData("http://games.example/a", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Tapping_the_tile_opens_only_https_addresses_in_the_web_view(string url, bool opened)
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.TJGameInfoBack(Games(Game("a", url, 2)));
        var button = Strip.recItemList[0].GetComponent<Button>()!;
        button.OnClick.Invoke(button.GameObject);
        var calls = rig.Sdk.CallsOf("jumpWebView").Select(c => (string)c.Args[0]).ToList();
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), calls);
    }
}
