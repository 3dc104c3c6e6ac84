/*
 * Checks the rankings screen at two levels: the pure helpers that format a rank, map the slider to
 * a level and parse a row, and the whole screen run against a simulated server. The server tests
 * create an OnlineGame, set its players and the stored progress, and only then call Open, because
 * opening already asks for the first page. Requests are counted under rpc 105, and their "type"
 * field carries the level, or 0 for the war tab. Tests that need no server use a HubRig alone.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.Game.Tests.settings;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class RankingsTests
{
    /// <summary>
    /// Stores the level to open at and the highest one unlocked. Call it after the game is created,
    /// since HubRig.Store is static, and before Open.
    /// </summary>
    static void Progress(GameData store, int current, int max)
    {
        store.SetInt("currentPointID", current);
        store.SetInt("MaxPointID", max);
    }

    /// <summary>
    /// Goes through the main menu and a real press of its entry, so the wiring of the menu is
    /// tested along with the screen.
    /// </summary>
    static RankingsDlg Open(OnlineGame game)
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        game.Rig.Tick();
        Press(game.Rig, MenuEntries.RankingBtn);
        return game.Rig.Dialog(DlgId.rankingsDlg).GetComponent<RankingsDlg>()!;
    }

    /// <summary>Presses the middle of the mode menu's named entry, a toggle or a button.</summary>
    static void Press(HubRig rig, string name)
    {
        var centre = HubRig.Find(rig.Dialog(DlgId.mainDlg), name).GetComponent<RectTransform>()!.CanvasBounds.Center;
        // The click is scheduled for the coming frame, so it has no effect until the ticks below
        // run.
        rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(centre));
        rig.Tick(2);
    }

    /// <summary>
    /// Hidden rows are left out: the screen keeps surplus rows in its list and only switches them
    /// off.
    /// </summary>
    static string[] Names(IEnumerable<GameObject> rows)
        => rows.Where(r => r.ActiveSelf).Select(r => HubRig.Find(r, "rankName").GetComponent<Label>()!.Text).ToArray();

    /// <summary>
    /// The rows stand on both sides of each boundary. A lower bound belongs to its own band, so 199
    /// gives "100~200" but 200 gives "200~500"; ranks below 100 show as themselves, and zero or
    /// less as "Null".
    /// </summary>
    [Theory]
    [InlineData(0, "Null")]
    [InlineData(1, "1")]
    [InlineData(99, "99")]
    [InlineData(100, "100~200")]
    [InlineData(199, "100~200")]
    [InlineData(200, "200~500")]
    [InlineData(499, "200~500")]
    [InlineData(500, "500+")]
    [InlineData(10000, "500+")]
    [InlineData(-3, "Null")]
    public void A_rank_shows_in_its_band(int rank, string band) => Assert.Equal(band, RankingsReply.Band(rank));

    /// <summary>
    /// The track runs from -330 to 330 in stops of 33. At 296.9 the handle is 626.9 from the left
    /// end, 18 full stops, so level 19; at 297 it is 19 stops, so level 20. Beyond either end the
    /// current level, here 7, is kept. The result is capped at the highest unlocked level, so x =
    /// 33 would be level 12 but gives 5, and it never drops below 1 even when nothing is unlocked.
    /// </summary>
    [Theory]
    [InlineData(-330f, 7, 20, 1)]
    [InlineData(-297f, 7, 20, 2)]
    [InlineData(296.9f, 7, 20, 19)]
    [InlineData(297f, 7, 20, 20)]
    [InlineData(330f, 7, 20, 20)]
    [InlineData(331f, 7, 20, 7)]
    [InlineData(-331f, 7, 20, 7)]
    [InlineData(33f, 3, 5, 5)]
    [InlineData(-330f, 1, 0, 1)]
    public void The_slider_handle_x_gives_a_level_up_to_the_highest_unlocked(float x, int current, int max, int level)
        => Assert.Equal(level, ScrollbarHelper.LevelAt(x, current, max));

    /// <summary>
    /// Goes from level to slider value to handle position and back, so a rounding slip in any step
    /// would show as a neighbouring level.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(20)]
    public void A_level_put_on_the_slider_reads_back_as_that_level(int level)
        => Assert.Equal(level, ScrollbarHelper.LevelAt(ScrollbarHelper.HandleX(ScrollbarHelper.ValueOf(level)), 1, 20));

    /// <summary>
    /// Out-of-range values fall to 0 and not to the nearest bound: with 8 avatars id 7 is kept and
    /// 8 becomes 0, level 11 and 4 stars become 0 too. With ladder set, the rank is raised by one
    /// (4 becomes 5), except that the largest int stays put instead of overflowing. Numbers written
    /// as strings are read, so "7" gives 7, while "NaN" gives 0. An element that is no object
    /// yields an empty row.
    /// </summary>
    [Theory]
    [InlineData("{\"nickName\":\"Ann\",\"avatarID\":7,\"level\":10,\"starsNum\":3,\"score\":12.5,\"rankIndex\":4}", false, "Ann", 7, 10, 3, 12.5f, 4)]
    [InlineData("{\"nickName\":\"Ann\",\"avatarID\":7,\"level\":10,\"starsNum\":3,\"score\":12.5,\"rankIndex\":4}", true, "Ann", 7, 10, 3, 12.5f, 5)]
    [InlineData("{\"avatarID\":-1,\"level\":-3,\"starsNum\":-2,\"score\":-5,\"rankIndex\":-1}", false, "", 0, 0, 0, 0f, 0)]
    [InlineData("{\"avatarID\":-1,\"level\":-3,\"starsNum\":-2,\"score\":-5,\"rankIndex\":-1}", true, "", 0, 0, 0, 0f, 0)]
    [InlineData("{\"avatarID\":8,\"level\":11,\"starsNum\":4,\"score\":\"7\",\"rankIndex\":\"2\"}", true, "", 0, 0, 0, 7f, 3)]
    [InlineData("{\"nickName\":5,\"avatarID\":2.5,\"level\":\"x\",\"starsNum\":null,\"score\":\"NaN\",\"rankIndex\":2147483647}", true, "5", 0, 0, 0, 0f, 2147483647)]
    [InlineData("{}", false, "", 0, 0, 0, 0f, 0)]
    [InlineData("7", false, "", 0, 0, 0, 0f, 0)]
    public void Every_number_of_a_ranking_row_is_brought_into_its_range_at_both_ends(string element, bool ladder, string name, int avatar, int level, int stars, float score, int rank)
    {
        var row = RankingsReply.Row(JsonValue.Parse(element), ladder, avatars: 8, segments: 12);
        Assert.Equal((name, avatar, level, stars, score, rank), (row.nickName, row.avatarID, row.level, row.starsNum, row.score, row.rankIndex));
    }

    [Fact]
    public void Before_any_level_past_the_tutorial_the_rankings_button_shows_the_no_ranking_notice()
    {
        using var rig = HubRig.ReturningPlayer();
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.Tick();
        Press(rig, MenuEntries.RankingBtn);
        // The press must not open the dialog at all; the notice takes its place.
        Assert.False(rig.Dialog(DlgId.rankingsDlg).ActiveSelf);
        Assert.True(rig.Tip(TipsId.NoRankTip).ActiveSelf);
    }

    [Fact]
    public void Both_tabs_fill_from_the_server_and_a_level_rank_is_kept_apart_from_the_endless_rank()
    {
        using var game = new OnlineGame();
        game.Server.ServeRankings(players: 60);
        Progress(HubRig.Store, 3, 5);
        // A rank from the other list, stored beforehand, so the test can see that the level's
        // answer does not overwrite it.
        HubRig.Store.SetInt("EndlessIndex_", 150);
        // Counted before the screen opens, so that the request sent by opening it is recognised as
        // the new one.
        var before = game.Count(105);
        var dlg = Open(game);
        Assert.Equal("Point 3", dlg._currentPointT!.Text);
        var asked = game.AwaitRequest(105, before, () => dlg.pointItemList.Count == 20);
        var record = JsonValue.Parse(asked.Text)["data"];
        // The first page asks for 20 rows from 0, and its type is the current level, 3.
        Assert.Equal((0, 20, 3, 12), (record["rankStart"].AsInt(), record["rankCount"].AsInt(), record["type"].AsInt(), record["gameID"].AsInt()));
        Assert.Equal(Enumerable.Range(1, 20).Select(i => "P" + i), Names(dlg.pointItemList));
        Assert.Equal("1", HubRig.Find(dlg.pointItemList[0], "rankT").GetComponent<Label>()!.Text);
        Assert.Equal("1000M", HubRig.Find(dlg.pointItemList[0], "rankScore").GetComponent<Label>()!.Text);
        // The player's rank of 42 is stored under a key ending in the level number, while the
        // endless rank stays at 150.
        Assert.Equal(("42", 42, 150), (dlg.myPointRankT!.Text, HubRig.Store.GetInt("pointrankIndex_3", 0), HubRig.Store.GetInt("EndlessIndex_", 0)));

        game.Rig.Click(dlg.GameObject, RankingsDlgLayout.WarRankBtn);
        Assert.False(dlg.pointRankView!.ActiveSelf);
        // One request has been used up by the first tab, hence before + 1.
        game.AwaitRequest(105, before + 1, () => dlg.warItemList.Count == 20);
        Assert.Equal(0, JsonValue.Parse(game.Server.Last(105)!.Text)["data"]["type"].AsInt());
        Assert.Equal("1", HubRig.Find(dlg.warItemList[0], "rankT").GetComponent<Label>()!.Text);
        // The index is 60 % 11 = 5. The name list is read one entry further on, at 6, while the
        // sprite list is read at 5; both describe the same segment.
        Assert.Equal(HubRig.User._LevelInfoList[(60 % 11) + 1].Name, HubRig.Find(dlg.warItemList[0], "levelName").GetComponent<Label>()!.Text);
        Assert.Same(HubRig.User._LevelTouxiangSprites[60 % 11], HubRig.Find(dlg.warItemList[0], "rankKuang").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Paging_asks_for_each_level_stops_at_1_and_20_and_an_answer_with_fewer_rows_hides_the_rest()
    {
        using var game = new OnlineGame();
        game.Server.ServeRankings(players: 60);
        Progress(HubRig.Store, 2, 3);
        var dlg = Open(game);
        game.TickUntil(() => dlg.pointItemList.Count == 20, "the first page");
        // On level 2 of 3 unlocked rightHide is on; on level 3, the highest unlocked, it must be
        // off.
        Assert.True(dlg.rightHide!.ActiveSelf);

        // The server now has fewer players than a page holds, so the next answer fills 5 of the 20
        // rows.
        game.Server.ServeRankings(players: 5);
        var before = game.Count(105);
        game.Rig.Click(dlg.GameObject, RankingsDlgLayout.NextLvBtn);
        Assert.Equal(("Point 3", 3, false), (dlg._currentPointT!.Text, HubRig.Store.GetInt("currentPointID", 0), dlg.rightHide.ActiveSelf));
        Assert.Equal(ScrollbarHelper.ValueOf(3), dlg.scrollbar!.scrollbar!.Value, 4);
        game.AwaitRequest(105, before, () => dlg.pointItemList.Count(r => r.ActiveSelf) == 5);
        Assert.Equal(new[] { "P1", "P2", "P3", "P4", "P5" }, Names(dlg.pointItemList));
        // The other 15 rows are hidden, not destroyed, and are there for a fuller page to reuse.
        Assert.Equal(20, dlg.pointItemList.Count);

        game.Rig.Click(dlg.GameObject, RankingsDlgLayout.NextLvBtn);
        // A locked level can be looked at, but it is not stored as the current one, which stays at
        // 3.
        Assert.Equal(("Point 4", 3), (dlg._currentPointT.Text, HubRig.Store.GetInt("currentPointID", 0)));
        // Jumps to each end in turn and presses outward. Neither press may change the level or
        // send a request.
        dlg.ShowLevel(20);
        game.Rig.Click(dlg.GameObject, RankingsDlgLayout.NextLvBtn);
        dlg.ShowLevel(1);
        game.Rig.Click(dlg.GameObject, RankingsDlgLayout.LastLvBtn);
        Assert.Equal("Point 1", dlg._currentPointT.Text);
        game.TickUntil(() => game.Count(105) >= 5, "the pages asked for");
        // The extra frames give a surplus request time to show up before the types are compared.
        game.Rig.Tick(30);
        var types = game.Server.Requests.Where(r => r.Rpc == 105).Select(r => JsonValue.Parse(r.Text)["data"]["type"].AsInt());
        // Sorting makes the order of sending irrelevant, but a repeated page or one beyond the
        // ends would still break the equality.
        Assert.Equal(new[] { 1, 2, 3, 4, 20 }, types.Order());
    }

    /// <summary>
    /// The handle is dropped at level 12 both times. With 20 unlocked it stays there; with only 5
    /// unlocked it must settle back at 5.
    /// </summary>
    [Theory]
    [InlineData(20, 12)]
    [InlineData(5, 5)]
    public void Dragging_the_slider_pages_to_the_level_it_is_let_go_at(int max, int level)
    {
        using var game = new OnlineGame();
        game.Server.ServeRankings(players: 60);
        Progress(HubRig.Store, 3, max);
        var dlg = Open(game);
        var handle = HubRig.Find(dlg.GameObject, "barPos").GetComponent<RectTransform>()!.CanvasBounds.Center;
        var track = HubRig.Find(dlg.GameObject, "scrollbar").GetComponent<RectTransform>()!.CanvasBounds.Center;
        // Aims half a stop past the position of level 12, at the middle of its stop, so that small
        // rounding in the drag does not tip it into a neighbour.
        var target = new System.Numerics.Vector2(track.X + ScrollbarHelper.HandleX(ScrollbarHelper.ValueOf(12)) + ScrollbarHelper.StopWidth / 2, handle.Y);
        var tick = game.Rig.World.Time.FrameCount + 1;
        game.Rig.Input.Drag(tick, tick + 20, ScreenMapping.CanvasToScreen(handle), ScreenMapping.CanvasToScreen(target));
        // The drag takes 20 frames; 25 let it end and the screen react.
        game.Rig.Tick(25);
        Assert.Equal(("Point " + level, "Point " + level, level), (dlg._currentPointT!.Text, dlg.scrollbar!.pointShow!.Text, dlg.currentPointID));
        Assert.Equal(ScrollbarHelper.ValueOf(level), dlg.scrollbar.scrollbar!.Value, 4);
        game.TickUntil(() => game.Server.Requests.Any(r => r.Rpc == 105 && JsonValue.Parse(r.Text)["data"]["type"].AsInt() == level), "the page of the level");
        Assert.Equal(level, HubRig.Store.GetInt("currentPointID", 0));
    }

    /// <summary>
    /// Covers a failed call, broken JSON, a null message, an empty list and a list of the wrong
    /// type. Each must leave both the 20 rows and the stored rank of 42 alone, even where the reply
    /// carries a myRank of -1.
    /// </summary>
    [Theory]
    [InlineData("error")]
    [InlineData("not json")]
    [InlineData("{\"msgs\":null}")]
    [InlineData("{\"msgs\":{\"type\":3,\"myRank\":-1,\"rankLists\":[]}}")]
    [InlineData("{\"msgs\":{\"type\":3,\"rankLists\":7}}")]
    public void An_answer_without_rows_leaves_the_rows_as_they_were(string reply)
    {
        using var game = new OnlineGame();
        game.Server.ServeRankings(players: 60);
        Progress(HubRig.Store, 3, 3);
        var dlg = Open(game);
        game.TickUntil(() => dlg.pointItemList.Count == 20, "the first page");
        dlg.GetrankInfo(reply, 3);
        Assert.Equal(20, dlg.pointItemList.Count(r => r.ActiveSelf));
        Assert.Equal(42, HubRig.Store.GetInt("pointrankIndex_3", 0));
    }

    [Fact]
    public void Every_name_the_rankings_dispatch_on_is_a_wired_button()
    {
        using var rig = HubRig.ReturningPlayer();
        // Inactive objects are included because buttons on a hidden tab must be wired as well.
        var buttons = rig.Dialog(DlgId.rankingsDlg).GetComponentsInChildren<Button>(includeInactive: true);
        foreach (var name in RankingsDlgLayout.DispatchedNames)
        {
            Assert.True(buttons.Any(b => b.Name == name && b.OnClick.ListenerCount > 0), name + " is no wired button");
        }
    }

    [Fact]
    public void The_race_button_plays_the_button_sound_once_and_opens_the_ready_screen_with_both_rivals()
    {
        using var rig = HubRig.ReturningPlayer();
        HubRig.Hub.ShowDlg(DlgId.rankingsDlg);
        rig.Tick();
        rig.Click(rig.Dialog(DlgId.rankingsDlg), RankingsDlgLayout.WarRankBtn);
        // Counted after the tab press, so that only the sound of the race button is measured.
        var before = rig.World.Audio.Played.Count(p => p.Clip == "Btn");
        rig.Click(rig.Dialog(DlgId.rankingsDlg), RankingsDlgLayout.MatchBtn);

        Assert.Equal(before + 1, rig.World.Audio.Played.Count(p => p.Clip == "Btn"));
        Assert.Equal(GameMode.WarMode, HubRig.Hub.gameMode);
        Assert.Equal((int)DlgId.readyDlg, HubRig.Hub.GetDlgId());
        Assert.All(HubRig.Hub.AIPlayers, racer => Assert.True(racer.GameObject.ActiveInHierarchy));
        // The length is tested first because an SDK call may have no arguments to index.
        Assert.Contains(rig.Sdk.Calls, c => c.Args.Length > 0 && Equals(c.Args[0], "event_9"));
    }
}
