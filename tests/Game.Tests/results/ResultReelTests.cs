/*
 * Checks the level result dialog: the coins of a run, the multiplier reel, the level ranking and
 * what the dialog takes over from the lane ball. Show prepares the stored level and the ball's
 * coins and then opens the dialog; TakeCoins leaves the first panel, after which the reel tests go
 * on in the second one, _resultUI2. The tests drive the time themselves with Tick and TickSeconds,
 * so a wait must outlast the delay it stands for. HubRig is reached largely through static
 * members, so a rig must exist before Show runs. OnlineGame supplies the rig where a server has to
 * answer.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.Game.Tests.settings;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class ResultReelTests
{
    /// <summary>No flow opens the level result; the hub shows it by its position, after a run of the level.</summary>
    static ResultDlg Show(HubRig rig, int level, double coins)
    {
        // The level and the coins have to be in place before ShowDlg, because the dialog takes
        // them up as it opens. The tick afterwards lets the opened dialog run a frame before a
        // test looks at it.
        HubRig.Store.SetInt("currentPointID", level);
        // The lane ball is not in the scene yet; one stands in for the ball that ran the level.
        var ball = Player._instance ?? new GameObject(nameof(Player)).AddComponent<Player>();
        ball.GetCoinNum = coins;
        HubRig.Hub.ShowDlg(DlgId.resultDlg);
        rig.Tick();
        return rig.Dialog(DlgId.resultDlg).GetComponent<ResultDlg>()!;
    }

    /// <summary>
    /// The take button stays hidden until GetDelay has passed, so the click has to wait a little
    /// longer than that. The two seconds after it carry the dialog on: to the reel panel after an
    /// ordinary level, to the mode menu after level 0.
    /// </summary>
    static void TakeCoins(HubRig rig, ResultDlg dlg)
    {
        rig.TickSeconds(ResultDlg.GetDelay + 0.1f);
        rig.Click(dlg.GameObject, ResultDlgLayout.GetBtn);
        rig.TickSeconds(2f);
    }

    /// <summary>
    /// Both ends of each band are tested, so a limit moved by one fails. The draws 1 to 100 split
    /// into 25 for x2, 40 for x3, 20 for x4, 10 for x5 and 5 for x6.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(25, 2)]
    [InlineData(26, 3)]
    [InlineData(65, 3)]
    [InlineData(66, 4)]
    [InlineData(85, 4)]
    [InlineData(86, 5)]
    [InlineData(95, 5)]
    [InlineData(96, 6)]
    [InlineData(100, 6)]
    public void A_reel_draw_gives_its_multiplier(int draw, int multiplier) => Assert.Equal(multiplier, ResultDlg.Multiplier(draw));

    /// <summary>
    /// The faces lie 150 units apart, starting with x1 at 0. Draw 70 gives x4, so the strip must
    /// rest at -150 * 3 = -450 and the 120 coins become 480.
    /// </summary>
    [Theory]
    [InlineData(70, 4)]
    [InlineData(10, 2)]
    [InlineData(100, 6)]
    public void A_spin_runs_90_frames_through_the_wrap_and_stops_on_the_face_of_its_multiplier(int draw, int multiplier)
    {
        using var rig = HubRig.SignedInToday();
        var dlg = Show(rig, 3, 120);
        TakeCoins(rig, dlg);
        Assert.True(dlg._resultUI2!.ActiveSelf);
        rig.Click(dlg._resultUI2, ResultDlgLayout.LabaBtn);
        Assert.True(dlg.LabaUI!.ActiveSelf);

        // Passing the draw in by hand fixes the outcome, which a press on the button would leave
        // to chance. Both buttons must stay locked until the strip stands, or a press could start
        // another spin or take the coins in mid-turn.
        dlg.Spin(draw);
        Assert.False(dlg.RandomBtn!.Interactable || dlg.GetRandomBtn!.Interactable);
        Assert.Equal("再来一次", dlg.RandomBtnText!.Text);
        // The lowest position proves the wrap: the strip has to reach WrapY at least once, while
        // the range check in the loop holds it within one ReelUnit below that line and never above
        // 0.
        var lowest = 0f;
        var frames = 0;
        while (dlg.isPut)
        {
            rig.Tick();
            frames++;
            lowest = MathF.Min(lowest, dlg._put!.LocalPosition.Y);
            Assert.InRange(dlg._put.LocalPosition.Y, ResultDlg.WrapY - ResultDlg.ReelUnit, 0f);
        }
        Assert.Equal(90, frames);
        Assert.True(lowest <= ResultDlg.WrapY, "the strip never went round");
        Assert.Equal((ResultDlg.StripX, -150f * (multiplier - 1)), (dlg._put!.LocalPosition.X, dlg._put.LocalPosition.Y));
        Assert.Equal(120.0 * multiplier, dlg.BeishuCoinNum);
        Assert.True(dlg.RandomBtn.Interactable && dlg.GetRandomBtn!.Interactable);
    }

    /// <summary>
    /// The first spin goes through the button and its video, the second through Spin(10) with a
    /// known draw. That makes x2 of 50 coins, so the popup must hold 100 whatever the first spin
    /// gave.
    /// </summary>
    [Fact]
    public void A_second_spin_draws_afresh_and_the_reel_pays_through_the_popup()
    {
        using var rig = HubRig.SignedInToday();
        var dlg = Show(rig, 3, 50);
        TakeCoins(rig, dlg);
        rig.Click(dlg._resultUI2!, ResultDlgLayout.LabaBtn);
        var videos = HubRig.Economy.getADTimes_5;
        // The answer is set before the click, since the click is what starts the video. A few
        // ticks later the watched video has been counted and the reel is turning.
        rig.AnswerVideo(watched: true);
        rig.Click(dlg._resultUI2!, ResultDlgLayout.RandomBtn);
        rig.Tick(3);
        Assert.True(dlg.isPut);
        Assert.Equal(videos + 1, HubRig.Economy.getADTimes_5);
        // A spin lasts 90 frames, so 100 ticks see it finished before the next one starts.
        rig.Tick(100);
        dlg.Spin(10);
        rig.Tick(100);
        Assert.Equal(100.0, dlg.BeishuCoinNum);
        rig.Click(dlg._resultUI2!, ResultDlgLayout.GetRandomBtn);
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(("CoinX100", 100.0, true), (HubRig.Popup.RewardT!.Text, HubRig.Popup.addNum, HubRig.Popup.isChangeDlg));
    }

    /// <summary>
    /// Pressing the plain button and then the doubling one, with a watched video ready, must still
    /// add 40 coins and not 80 or 120. The balance is compared to six decimals.
    /// </summary>
    [Fact]
    public void The_run_coins_are_paid_once_however_the_first_panel_is_pressed()
    {
        using var rig = HubRig.SignedInToday();
        var dlg = Show(rig, 3, 40);
        Assert.Equal(("Coin get this bureau：40", false), (dlg.GetCoinNumT!.Text, dlg.GetBtn!.ActiveSelf));
        var before = HubRig.User.CoinNum;
        rig.TickSeconds(ResultDlg.GetDelay + 0.1f);
        Assert.True(dlg.GetBtn.ActiveSelf);
        rig.Click(dlg.GameObject, ResultDlgLayout.GetBtn);
        rig.AnswerVideo(watched: true);
        rig.Click(dlg.GameObject, ResultDlgLayout.DoubleGetBtn);
        rig.TickSeconds(3f);
        Assert.Equal(before + 40, HubRig.User.CoinNum, 6);
        Assert.True(dlg._resultUI2!.ActiveSelf);
    }

    /// <summary>
    /// The server knows two players for three places, so the third name must stay empty. The
    /// player's own rank, 42, is shown and also saved under the key of level 3, while the missing
    /// score appears as NoRecord.
    /// </summary>
    [Fact]
    public void The_level_best_three_come_from_the_server_a_moment_after_the_result_shows()
    {
        using var game = new OnlineGame();
        game.Server.ServeRankings(players: 2);
        // Past the play that offers the profile popup over this screen.
        HubRig.Store.SetInt("GameTimes", 3);
        // The count is taken before the dialog opens, so that a request from this showing can be
        // told from earlier ones.
        var before = game.Count(105);
        var dlg = Show(game.Rig, 3, 10);
        var asked = game.AwaitRequest(105, before, () => dlg.FirstName!.Text.Length > 0);
        var record = JsonValue.Parse(asked.Text)["data"];
        Assert.Equal((0, 3, 3), (record["rankStart"].AsInt(), record["rankCount"].AsInt(), record["type"].AsInt()));
        Assert.Equal(("P1", "P2", ""), (dlg.FirstName!.Text, dlg.SecondName!.Text, dlg.ThirdName!.Text));
        Assert.Equal("1000M", dlg.FirstScore!.Text);
        Assert.Equal(("42", ResultDlg.NoRecord), (dlg.MyRank!.Text, dlg.MyScore!.Text));
        Assert.Equal(42, HubRig.Store.GetInt("pointrankIndex_3", 0));
        Assert.True(dlg.toHideInteach[0].ActiveSelf);
    }

    /// <summary>
    /// Level 0 swaps the two groups of objects, toShowInteach and toHideInteach. An unchanged count
    /// of request 105 after the coins are taken shows that no ranking was asked for during the
    /// whole stay.
    /// </summary>
    [Fact]
    public void The_tutorial_level_asks_for_no_ranking_and_takes_its_coins_home()
    {
        using var game = new OnlineGame();
        game.Server.ServeRankings(players: 2);
        // Past the play that offers the profile popup over this screen.
        HubRig.Store.SetInt("GameTimes", 3);
        var before = game.Count(105);
        var dlg = Show(game.Rig, 0, 10);
        Assert.True(dlg.toShowInteach[0].ActiveSelf);
        Assert.False(dlg.toHideInteach[0].ActiveSelf);
        TakeCoins(game.Rig, dlg);
        Assert.Equal(before, game.Count(105));
        Assert.Equal((int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
    }

    /// <summary>
    /// The popup waits for RankDelay, so it must be absent right after the opening and is judged
    /// only once the delay is over. A GameTimes of 2 still brings it and 3 no longer does, which is
    /// why the ranking tests store 3.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void After_the_first_runs_the_result_offers_the_profile_popup(int gameTimes, bool offered)
    {
        using var rig = HubRig.SignedInToday();
        HubRig.Store.SetInt("GameTimes", gameTimes);
        Show(rig, 3, 10);
        Assert.False(rig.Tip(TipsId.SetTip).ActiveSelf);
        rig.TickSeconds(ResultDlg.RankDelay + 0.05f);
        Assert.Equal(offered, rig.Tip(TipsId.SetTip).ActiveSelf);
    }

    [Fact]
    public void Every_name_the_result_dispatches_on_is_a_wired_button()
    {
        using var rig = HubRig.SignedInToday();
        // Inactive children are included because some buttons, such as the take button, are hidden
        // when the dialog opens.
        var buttons = rig.Dialog(DlgId.resultDlg).GetComponentsInChildren<Button>(includeInactive: true);
        foreach (var name in ResultDlgLayout.DispatchedNames)
        {
            Assert.True(buttons.Any(b => b.Name == name && b.OnClick.ListenerCount > 0), name + " is no wired button");
        }
    }

    /// <summary>
    /// A finished run has already moved the stored level on, so the dialog must step back by one:
    /// stored 20 means level 19 was played. An unfinished run keeps its number, 3. The pass buttons
    /// follow isOpenNext and not isFnish, as the second case shows.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 3)]
    [InlineData(true, false, 20, 19)]
    [InlineData(true, true, 4, 3)]
    public void The_result_reads_the_run_the_lane_ball_ended(bool finished, bool openedNext, int stored, int played)
    {
        using var rig = HubRig.SignedInToday();
        var trigger = Player._instance!.player!;
        (trigger.isFnish, trigger.isOpenNext) = (finished, openedNext);
        // The two ball ids differ on purpose: only chooseBallID, 5, may pick the colour of the
        // burst.
        HubRig.User.chooseBallID = 5;
        HubRig.User.reallyBallID = 9;
        // The clock gets values other than zero, so that the reset by the result can be seen.
        var clock = rig.Dialog(DlgId.checkpointRunDlg).GetComponent<CheckpointRunDlg>()!;
        (clock.timer, clock.num0, clock._fNum) = (600f, 10, 10f);
        var dlg = Show(rig, stored, 10);

        Assert.Equal(played, dlg.currentPointID);
        Assert.All(dlg.passButtons, button => Assert.Equal(openedNext, button.ActiveSelf));
        Assert.All(dlg.noPassButtons, button => Assert.Equal(!openedNext, button.ActiveSelf));
        var boom = trigger.ballBoom!.GetComponentInChildren<ParticleSystem>(true)!;
        Assert.Equal(HubRig.User.ballBoomColors[5], boom.StartColor);
        Assert.Equal((0f, 0, 0f), (clock.timer, clock.num0, clock._fNum));
    }

    /// <summary>
    /// Each showing allows one gift, so two showings with three presses each must add CoinGift
    /// twice and not six times.
    /// </summary>
    [Fact]
    public void The_coin_button_gives_its_200_coins_once_a_showing()
    {
        using var rig = HubRig.SignedInToday(HubRig.NoIncome);
        var before = HubRig.User.CoinNum;
        for (var showing = 1; showing <= 2; showing++)
        {
            var dlg = Show(rig, 1, 0);
            for (var press = 0; press < 3; press++)
            {
                // The handler goes by the name of the object it is given, so a bare object with
                // that name is enough. Calling it directly also gets past any lock on the button,
                // leaving the handler itself to refuse the second and third press.
                dlg.onBtnLisenter(new GameObject(ResultDlgLayout.CoinBtn));
                rig.Tick();
            }
            // The popup gets time to come up before it is closed, and the balance is read only
            // after another three seconds.
            rig.TickSeconds(3.2f);
            rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
            rig.TickSeconds(3f);
            Assert.Equal(before + showing * ResultDlg.CoinGift, HubRig.User.CoinNum, 6);
        }
        // Nothing more is owed either: a start after a crash finds the same coins.
        rig.Crash();
        Assert.Equal(before + 2 * ResultDlg.CoinGift, HubRig.User.CoinNum, 6);
    }
}
