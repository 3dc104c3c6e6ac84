/*
 * Checks the result dialog that closes a run in the various game modes: its reward, its buttons
 * and video, and the way back. xUnit builds a new instance of the class for each test case, so
 * each case has its own rig, which Dispose takes down. A test first sets the mode and the outcome
 * of the run in the static hub, user, store and economy, then shows the dialog, which works out
 * its reward and panels from them; changes made later come too late. FinishTutorial does this for
 * the tests that need a finished lane run.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.results;

public sealed class RunResultTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday(HubRig.NoIncome);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looked up again at each use, so it can be named before the dialog has been shown.
    /// </summary>
    ResultDlg2 Dlg => rig.Dialog(DlgId.ResultDlg2).GetComponent<ResultDlg2>()!;

    /// <summary>The tutorial just finished: the finish moved the stored level on to 1.</summary>
    void FinishTutorial(double coins)
    {
        // The stored level 1 together with isFnish means that level 0 was played, as the dialog
        // counts back by one after a finished run.
        HubRig.Store.SetInt("currentPointID", 1);
        HubRig.Store.SetInt("MaxPointID", 1);
        HubRig.Hub.gameMode = GameMode.Checkpoint;
        Player._instance!.player!.isFnish = true;
        Player._instance.GetCoinNum = coins;
        HubRig.Hub.ShowDlg(DlgId.ResultDlg2);
        rig.Tick();
    }

    /// <summary>
    /// The income loses its fraction first, then the product is halved and rounded down: 5 diamonds
    /// at 7.9 give 5 * 7 / 2 = 17.5, so 17. The coins picked up are added to that, as in 12 + 17 =
    /// 29. The incomes of 2^31, 2^32 and 1e27 would wrap or be cut in an integer type, and an
    /// income that is NaN or infinite adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0d, 5, 7.9, 17d)]
    [InlineData(0d, 7, 3d, 10d)]
    [InlineData(12d, 5, 7d, 29d)]
    [InlineData(3d, 0, 1e9, 3d)]
    [InlineData(0d, 2, 2147483648d, 2147483648d)]
    [InlineData(0d, 3, 4294967296d, 6442450944d)]
    [InlineData(1d, 4, 1e27, 2e27 + 1d)]
    [InlineData(5d, 3, double.NaN, 5d)]
    [InlineData(5d, 3, double.PositiveInfinity, 5d)]
    public void A_passed_level_adds_half_its_diamonds_times_the_whole_income_without_wrapping(double pickedUp, int diamonds, double getSpeed, double reward)
        => Assert.Equal(reward, ResultDlg2.PassedReward(pickedUp, diamonds, getSpeed));

    /// <summary>
    /// Only labels that can really be seen count. Exactly one may start with the reward prefix,
    /// with coins and without.
    /// </summary>
    [Theory]
    [InlineData(0d)]
    [InlineData(37d)]
    public void The_reward_is_shown_on_one_line(double coins)
    {
        FinishTutorial(coins);
        var lines = Dlg.GetComponentsInChildren<Label>(includeInactive: false)
            .Where(l => l.GameObject.ActiveInHierarchy && l.Text.StartsWith(ResultDlg2.RewardPrefix, StringComparison.Ordinal));
        Assert.Single(lines);
    }

    /// <summary>
    /// Tripling is offered at once, while the plain button comes only after GetDelay. The two waits
    /// stop 0.1 seconds before that moment and 0.1 seconds after it.
    /// </summary>
    [Fact]
    public void The_tutorial_shows_its_panel_and_pays_its_coins_once_then_the_way_leads_to_the_level_chooser()
    {
        FinishTutorial(37);
        Assert.Equal(0, Dlg.currentPointID);
        Assert.True(Dlg.passTeachInfo!.ActiveSelf);
        Assert.False(Dlg.otherModeInfo!.ActiveSelf || Dlg.endlessInfo!.ActiveSelf);
        Assert.Equal("Coin：+37", Dlg.reward!.Text);
        Assert.True(Dlg.ThreeGetBtn!.GameObject.ActiveSelf);
        Assert.False(Dlg.GetBtn!.GameObject.ActiveSelf || Dlg.BackMainBtn!.GameObject.ActiveSelf);
        rig.TickSeconds(ResultDlg2.GetDelay - 0.1f);
        Assert.False(Dlg.GetBtn.GameObject.ActiveSelf);
        rig.TickSeconds(0.2f);
        Assert.True(Dlg.GetBtn.GameObject.ActiveSelf);

        // Three ways to collect follow each other: a click, the handler called directly, and the
        // tripled payment. Only the first may count, so the balance grows by 37 and not by 74 or
        // 148.
        var coins = HubRig.User.CoinNum;
        rig.Click(Dlg.GameObject, ResultDlg2.GetBtnName);
        Dlg.onBtnLisenter(Dlg.GetBtn.GameObject);
        Dlg.PayTripled();
        rig.TickSeconds(2f);
        Assert.Equal(coins + 37, HubRig.User.CoinNum, 6);
        Assert.Equal((int)DlgId.ChoosePointDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(GameMode.Checkpoint, HubRig.Hub.gameMode);
    }

    /// <summary>
    /// A watched video pays 3 * 37 = 111, adds one to the count and sets isThreeGet. A closed one
    /// changes none of these, yet the button is locked by the click in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 111d)]
    [InlineData(false, 0d)]
    public void A_watched_tripling_video_pays_three_times_and_counts_and_a_closed_one_pays_nothing(bool watched, double paid)
    {
        FinishTutorial(37);
        var coins = HubRig.User.CoinNum;
        var videos = HubRig.Economy._GetADTimes;
        rig.AnswerVideo(watched);
        rig.Click(Dlg.GameObject, ResultDlg2.ThreeGetBtnName);
        Assert.False(Dlg.ThreeGetBtn!.Interactable);
        rig.TickSeconds(2f);
        Assert.Equal(coins + paid, HubRig.User.CoinNum, 6);
        Assert.Equal(videos + (watched ? 1 : 0), HubRig.Economy._GetADTimes);
        Assert.Equal(watched, HubRig.User.isThreeGet);
    }

    /// <summary>
    /// The debt is marked by isClickRelive and settled when the result opens, so the flag and the
    /// video's answer must be set before FinishTutorial. The flag is cleared either way, so the
    /// video is owed only once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_a_heartless_revive_owes_counts_and_gives_a_heart_only_when_watched(bool watched)
    {
        HubRig.User.isClickRelive = true;
        var hearts = HubRig.User._xinNum;
        var videos = HubRig.Economy._GetADTimes;
        rig.AnswerVideo(watched);
        FinishTutorial(0);
        rig.Tick(2);
        Assert.False(HubRig.User.isClickRelive);
        Assert.Equal(hearts + (watched ? 1 : 0), HubRig.User._xinNum);
        Assert.Equal(videos + (watched ? 1 : 0), HubRig.Economy._GetADTimes);
    }

    [Fact]
    public void A_run_with_no_coins_offers_only_the_way_back()
    {
        FinishTutorial(0);
        Assert.True(Dlg.BackMainBtn!.GameObject.ActiveSelf);
        Assert.False(Dlg.GetBtn!.GameObject.ActiveSelf || Dlg.ThreeGetBtn!.GameObject.ActiveSelf);
        // The wait runs past GetDelay to prove that the delayed button does not turn up later when
        // there is nothing to take.
        rig.TickSeconds(ResultDlg2.GetDelay + 0.5f);
        Assert.False(Dlg.GetBtn.GameObject.ActiveSelf);
        rig.Click(Dlg.GameObject, ResultDlg2.BackMainName);
        Assert.Equal((int)DlgId.ChoosePointDlg, HubRig.Hub.GetDlgId());
    }

    /// <summary>The mode menu stands in the lane look, so the endless run's way back leaves the lane mode set.</summary>
    [Theory]
    [InlineData(GameMode.Checkpoint, DlgId.ChoosePointDlg, GameMode.Checkpoint)]
    [InlineData(GameMode.EndlessGame, DlgId.mainDlg, GameMode.Checkpoint)]
    [InlineData(GameMode.WarMode, DlgId.mainDlg, GameMode.WarMode)]
    [InlineData(GameMode.JumpGame, DlgId.ChoosePointDlg, GameMode.JumpGame)]
    [InlineData(GameMode.SameBallGame, DlgId.ChoosePointDlg, GameMode.SameBallGame)]
    [InlineData(GameMode.WordGame, DlgId.ChoosePointDlg, GameMode.WordGame)]
    public void The_level_modes_route_back_to_the_level_chooser_and_the_others_to_the_mode_menu(GameMode mode, DlgId target, GameMode after)
    {
        // Back is static and finds its target from the hub's mode, so the mode is set first.
        // Endless is the one case here that also changes the mode, to Checkpoint.
        HubRig.Hub.gameMode = mode;
        HubRig.Hub.ShowDlg(DlgId.ResultDlg2);
        rig.Tick();
        ResultDlg2.Back();
        rig.Tick();
        Assert.Equal((int)target, HubRig.Hub.GetDlgId());
        Assert.Equal(after, HubRig.Hub.gameMode);
    }

    /// <summary>
    /// Passed, the level pays 3 + 17 = 20, where 17 is 5 * 7 / 2 rounded down; failed, only the 3
    /// coins picked up remain.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 7.9, 3d, 20d)]
    [InlineData(false, 5, 7.9, 3d, 3d)]
    public void A_jump_level_pays_the_passed_formula_only_when_passed(bool passed, int diamonds, double getSpeed, double pickedUp, double reward)
    {
        HubRig.Hub.gameMode = GameMode.JumpGame;
        HubRig.User.isPass = passed;
        HubRig.User.getCoinNumOnce = pickedUp;
        // The diamonds are written into the entry of the jump level the user stands on, since the
        // dialog takes its bonus from there.
        ConfigList._instance!.JumpConfig._JumpInfo[HubRig.User.jumpCheckpointId].Diamonds = diamonds;
        HubRig.Economy.getSpeed = getSpeed;
        HubRig.Hub.ShowDlg(DlgId.ResultDlg2);
        rig.Tick();
        Assert.Equal(reward, Dlg.EndCoinNum);
        Assert.Equal((passed, !passed), (Dlg.yesInfo!.ActiveSelf, Dlg.noInfo!.ActiveSelf));
    }

    /// <summary>
    /// Beating the best needs a strictly greater score: 250 against 250 shows no new record. With
    /// 100 against 250 the store and _BestDis move to 250, but the label must still show 100, so
    /// the old best has to be read before it is overwritten.
    /// </summary>
    [Theory]
    [InlineData(100, 250, 250)]
    [InlineData(300, 250, 300)]
    [InlineData(250, 250, 250)]
    public void The_endless_result_keeps_the_best_distance_with_this_run_and_shows_the_best_before_it(int best, int score, int bestDis)
    {
        HubRig.Store.SetInt(RunIngDlg2.MaxScoreKey, best);
        PlayerControl._instance!.score = score;
        HubRig.Hub.gameMode = GameMode.EndlessGame;
        HubRig.Hub.ShowDlg(DlgId.ResultDlg2);
        rig.Tick();
        Assert.Equal(bestDis, HubRig.Economy._BestDis);
        Assert.Equal("Best " + RunIngDlg2.Distance(best), Dlg.bestScore!.Text);
        Assert.Equal(score > best, Dlg.Xinjilu!.ActiveSelf);
        Assert.Equal(Math.Max(best, score), HubRig.Store.GetInt(RunIngDlg2.MaxScoreKey, 0));
    }
}
