/*
 * Tests the ready screen, where a player sees their standing and the strip of segments and enters
 * a race for a fee or a video. Most tests put a standing into the shared player data, open the
 * screen and read its labels, tiles and the current dialog after a click. The standing has to be
 * set before the screen is shown. The last tests follow the way back to the menu, where the track
 * and its revive points are laid again.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class ReadyScreenTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday(HubRig.NoIncome);

    public void Dispose() => rig.Dispose();

    GameObject Root => rig.Dialog(DlgId.readyDlg);

    /// <summary>
    /// Searches below the dialog's root for the object that carries the component, anew on each
    /// use.
    /// </summary>
    static ReadyDlg Ready => HubRig.Find(HubRig.Hub.dlgList[(int)DlgId.readyDlg]!, nameof(ReadyDlg)).GetComponent<ReadyDlg>()!;

    void Open(int segment, int stars, int score)
    {
        // Segments count from 0, but their names start at entry 1 of the list, hence segment + 1.
        var mine = HubRig.User.MyLevelInfo;
        (mine.LevelIndex, mine.StartNum, mine.Score, mine.Name) = (segment, stars, score, HubRig.User._LevelInfoList[segment + 1].Name);
        HubRig.Hub.ShowDlg(DlgId.readyDlg);
        rig.Tick();
    }

    /// <summary>
    /// Sets both copies of the income. The entry fee follows from it: at 10 coins per second it is
    /// 1000, shown as "1K".
    /// </summary>
    static void Income(double coinsPerSecond) => HubRig.User.getSpeed = HubRig.Economy.getSpeed = coinsPerSecond;

    [Fact]
    public void The_race_entry_of_the_mode_menu_opens_the_ready_screen_with_the_player_standing()
    {
        Income(10);
        HubRig.User.MyLevelInfo.LevelIndex = 2;
        HubRig.User.MyLevelInfo.StartNum = 1;
        HubRig.User.MyLevelInfo.Score = 12;
        HubRig.User.MyLevelInfo.Name = "Silver I";
        HubRig.Hub.onBtnLisenter(new GameObject(UIControl.MatchBtn));
        rig.Tick();

        Assert.Equal((int)DlgId.readyDlg, HubRig.Hub.GetDlgId());
        // A score of 12 out of 50 fills the slider to 12 / 50 = 0.24.
        Assert.Equal(("Silver I", "12/50", 0.24f), (Ready.myLevel!.Text, Ready.myScore!.Text, Ready.myScoreSlider!.Value));
        Assert.Equal(("1K", "x2.5K", "Silver II"), (Ready.UseCoin!.Text, Ready.UpLvJiangli!.Text, Ready.nextLevel!.Text));
        Assert.True(Ready.nextInfo!.ActiveSelf);
        // Tiles are 400 apart, so segment 2 scrolls the strip to 2 * -400 = -800.
        Assert.Equal(-800f, Ready._levelInfo!.LocalPosition.X);
        Assert.Equal(11, HubRig.User.levelItemList.Count);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_fee_lets_in_a_player_who_holds_it_exactly_and_sends_one_coin_short_to_the_top_up(int offset, bool enters)
    {
        Income(10);
        // Only the player's copy is set here; the last assertion requires the economy's copy to
        // agree with it in both outcomes.
        HubRig.User.CoinNum = 1000 + offset;
        Open(0, 0, 0);
        rig.Click(Root, ReadyDlg.StartRankBtn);

        Assert.Equal(enters ? (int)DlgId.matchDlg : (int)DlgId.readyDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(!enters, rig.Tip(TipsId.CoinTip).ActiveSelf);
        // Holding exactly 1000 is enough and leaves 0; with 999 entry is refused and nothing is
        // taken.
        Assert.Equal(enters ? 0 : 999, HubRig.User.CoinNum);
        Assert.Equal(HubRig.User.CoinNum, HubRig.Economy.CoinNum);
    }

    [Theory]
    [InlineData(true, (int)DlgId.matchDlg)]
    [InlineData(false, (int)DlgId.readyDlg)]
    public void A_watched_video_enters_for_free_and_an_unwatched_one_leaves_the_screen(bool watched, int screen)
    {
        Income(10);
        // Five coins cannot cover the fee of 1000, so reaching the match screen proves that the
        // video replaced it.
        HubRig.User.CoinNum = 5;
        Open(0, 0, 0);
        rig.AnswerVideo(watched);
        rig.Click(Root, ReadyDlg.WatchStartBtn);
        rig.Tick(3);

        Assert.Equal(screen, HubRig.Hub.GetDlgId());
        Assert.Equal(5, HubRig.User.CoinNum);
    }

    /// <summary>
    /// The left arrow shows once the strip has moved off 0, the right one only while it is short of
    /// -2400. Positions beyond that end still keep the right arrow hidden.
    /// </summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(-400f, true, true)]
    [InlineData(-2000f, true, true)]
    [InlineData(-2400f, true, false)]
    [InlineData(-3600f, true, false)]
    [InlineData(-4000f, true, false)]
    public void The_arrows_scroll_the_strip_between_0_and_minus_2400(float x, bool left, bool right)
        => Assert.Equal((left, right), ReadyDlg.Arrows(x));

    /// <summary>
    /// Segments up to and including the current one are white, later ones dark. Passed segments
    /// show 3 stars, the current one its own count and later ones none, so segment 2 with one star
    /// reads "331" and then zeros.
    /// </summary>
    [Fact]
    public void Tiles_are_coloured_passed_current_and_later_and_reopening_after_a_change_recolours_them()
    {
        Open(2, 1, 0);
        Assert.Equal("WWWDDDDDDDD", Colours());
        Assert.Equal("33100000000", Stars());

        rig.Click(Root, ReadyDlg.ReturnBtn);
        Open(4, 2, 5);
        Assert.Equal("WWWWWDDDDDD", Colours());
        Assert.Equal("33332000000", Stars());
        // Still 11 after the second opening: the tiles are updated in place, not added again.
        Assert.Equal(11, HubRig.User.levelItemList.Count);
    }

    [Fact]
    public void The_top_segment_hides_the_next_panel_and_shows_its_own_picture_and_name()
    {
        // Segment 10 is the last of the 11, so there is no next one to present and nothing to
        // scroll to on the right.
        Open(10, 3, 100);
        Assert.False(Ready.nextInfo!.ActiveSelf);
        Assert.Equal(("King", HubRig.User._LevelSprites[10]), (Ready.nextLevel!.Text, Ready.nextLevelImage!.Sprite));
        Assert.Equal((true, false), (Ready._leftBtn!.ActiveSelf, Ready._rightBtn!.ActiveSelf));
    }

    [Fact]
    public void An_arrow_moves_the_strip_one_tile_in_six_tenths_of_a_second_and_a_second_press_meanwhile_does_nothing()
    {
        Open(0, 0, 0);
        Assert.Equal((false, true), (Ready._leftBtn!.ActiveSelf, Ready._rightBtn!.ActiveSelf));
        rig.Click(Root, ReadyDlg.RightBtn);
        // Pressed while the first move is under way; had it counted, the strip would be heading
        // for -800 instead of stopping at -400.
        rig.Click(Root, ReadyDlg.RightBtn);
        rig.TickSeconds(0.7f);
        Assert.Equal(-400f, Ready._levelInfo!.LocalPosition.X, 2);
        Assert.False(Ready.isRight);
        Assert.True(Ready._leftBtn.ActiveSelf);
    }

    [Fact]
    public void Back_to_the_menu_lays_the_level_track_with_its_revive_points_handed_to_every_racer()
    {
        Open(0, 0, 0);
        rig.Click(Root, ReadyDlg.ReturnBtn);

        Assert.Equal((int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(1, HubRig.Hub.clickTimes);
        Assert.NotEmpty(Player._instance!.relivePos);
        // Each opponent must hold as many revive points as the player, or it could not be put back
        // at the same places along the track.
        Assert.All(HubRig.Hub.AIPlayers, racer => Assert.Equal(Player._instance.relivePos.Count, racer.relivePos.Count));
        Assert.All(HubRig.Hub.AIPlayers, racer => Assert.False(racer.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Calls the rebuild directly, without passing through the ready screen, and checks that the
    /// points are still there when it returns.
    /// </summary>
    [Fact]
    public void Rebuilding_the_menu_road_keeps_the_revive_points_it_lays()
    {
        HubRig.Hub.RebuildMenuRoad();
        Assert.NotEmpty(Player._instance!.relivePos);
        Assert.All(HubRig.Hub.AIPlayers, racer => Assert.NotEmpty(racer.relivePos));
    }

    /// <summary>
    /// One letter per tile in strip order: W for exactly white, D for any other colour.
    /// </summary>
    static string Colours() => string.Concat(HubRig.User.levelItemList.Select(t => t._levelImage!.Color == Color.White ? 'W' : 'D'));

    /// <summary>
    /// Turns the number of lit stars into one digit per tile, which works because a tile shows at
    /// most 3.
    /// </summary>
    static string Stars() => string.Concat(HubRig.User.levelItemList.Select(t => (char)('0' + t._levelStarList.Count(s => s.ActiveSelf))));
}
