/*
 * Checks the two revive offers: ReliveDlg for lane levels and InSituReviveDlg for the free road.
 * Show sets the level and the mode, opens the offer and returns it as their shared ReviveOffer,
 * and Digit and DeclineShown read the parts that differ between the two. From there an offer can
 * run out, be declined or be accepted, and the tests follow each way to the result or back into
 * the run. They read the hearts and the owed video from the shared user, and the adverts and
 * events from the calls the SDK recorded.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.run;

public sealed class ReviveOfferTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose()
    {
        // The pause test stops time, so the scale is put back before the rig goes, even if a check
        // fails.
        rig.World.Time.TimeScale = 1f;
        rig.Dispose();
    }

    /// <summary>Shows the offer as the game does: the lane level's over the hub, the free road's over its run
    /// screen.</summary>
    ReviveOffer Show(DlgId offer, int level = 3, GameMode mode = GameMode.Checkpoint)
    {
        // The level and the mode are set first because the offer reads them as it shows, for its
        // best time and its buttons.
        HubRig.Store.SetInt("currentPointID", level);
        HubRig.Hub.gameMode = mode;
        if (offer == DlgId.reliveDlg)
        {
            // The lane offer tells how far along the track the ball got, so there has to be a
            // track before it opens.
            ChoosePointDlg.LayCheckpointTrack();
            HubRig.Hub.ShowDlg(offer);
        }
        else
        {
            rig.Dialog(offer).SetActive(true);
        }
        return rig.Dialog(offer).GetComponent<ReviveOffer>()!;
    }

    /// <summary>The free road's run screen, shown for the mode.</summary>
    RunIngDlg2 ShowRun(GameMode mode)
    {
        // The mode comes before the screen, which is shown for it, and the tick lets the screen
        // start up.
        HubRig.Hub.gameMode = mode;
        HubRig.Hub.ShowDlg(DlgId.RunIngDlg2);
        rig.Tick();
        return RunIngDlg2._instance!;
    }

    /// <summary>
    /// Each offer has a digit label of its own, so the type decides which to read. Any third kind
    /// would fail at the cast.
    /// </summary>
    static Label Digit(ReviveOffer offer) => offer is ReliveDlg relive ? relive.numText! : ((InSituReviveDlg)offer).numText!;

    /// <summary>
    /// The lane offer holds its decline button as a component and the other as an object, so the
    /// active flag is reached in two ways.
    /// </summary>
    static bool DeclineShown(ReviveOffer offer)
        => offer is ReliveDlg relive ? relive.SkipBtn!.GameObject.ActiveSelf : ((InSituReviveDlg)offer).CloseBtn!.ActiveSelf;

    /// <summary>
    /// A digit lasts 60 frames: the one shown is 8 less the whole seconds gone, so frame 59 still
    /// reads 8, frame 60 reads 7 and frame 539 reads 0. The rows sit on both sides of these steps.
    /// </summary>
    [Theory]
    [InlineData(DlgId.reliveDlg, 1, "8", false)]
    [InlineData(DlgId.reliveDlg, 59, "8", false)]
    [InlineData(DlgId.reliveDlg, 60, "7", false)]
    [InlineData(DlgId.reliveDlg, 119, "7", false)]
    [InlineData(DlgId.reliveDlg, 120, "6", true)]
    [InlineData(DlgId.reliveDlg, 480, "0", true)]
    [InlineData(DlgId.reliveDlg, 539, "0", true)]
    [InlineData(DlgId.InSituReviveDlg, 1, "8", false)]
    [InlineData(DlgId.InSituReviveDlg, 60, "7", false)]
    [InlineData(DlgId.InSituReviveDlg, 120, "6", true)]
    [InlineData(DlgId.InSituReviveDlg, 539, "0", true)]
    public void The_offer_counts_eight_to_nought_a_second_apart_and_offers_the_decline_from_frame_120(
        DlgId id, int ticks, string digit, bool decline)
    {
        var offer = Show(id, mode: id == DlgId.reliveDlg ? GameMode.Checkpoint : GameMode.EndlessGame);
        rig.Tick(ticks);
        Assert.True(offer.GameObject.ActiveSelf);
        Assert.Equal((digit, decline), (Digit(offer).Text, DeclineShown(offer)));
        // The bar empties evenly over the 540 frames: at frame 120 it is 420 / 540, about 0.778
        // full.
        Assert.Equal((ReviveOffer.Frames - ticks) / (float)ReviveOffer.Frames, offer.slider!.FillAmount, 4);
    }

    [Fact]
    public void The_level_offer_s_seconds_read_5_while_its_digit_counts_and_count_down_only_in_their_own_routine()
    {
        var offer = (ReliveDlg)Show(DlgId.reliveDlg, mode: GameMode.Checkpoint);
        // 130 frames are two whole seconds, so the digit has gone from 8 to 6 while the other
        // seconds have not moved from 5.
        rig.Tick(130);
        Assert.Equal(("5", 5, "6"), (offer.timeText!.Text, offer._reliveTime, offer.numText!.Text));

        // A scene may start it; the game does not.
        offer.StartRoutine(offer.LoadReliveTime());
        // The extra 0.05 seconds makes sure that the second step has fallen in spite of rounding,
        // so 5 has become 3.
        rig.TickSeconds(2.05f);
        Assert.Equal(("3", 3), (offer.timeText.Text, offer._reliveTime));
        // Only some 436 of the 540 frames have gone by the end of this wait, so it is the routine
        // that closes the offer and not the digit count.
        rig.TickSeconds(3.05f);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.True(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        // The routine leaves the seconds at 10 when it closes the offer, not at the 5 they began
        // with.
        Assert.Equal(10, offer._reliveTime);
    }

    [Theory]
    [InlineData(DlgId.reliveDlg)]
    [InlineData(DlgId.InSituReviveDlg)]
    public void Run_out_at_frame_540_the_offer_closes_to_the_result_without_an_advert(DlgId id)
    {
        var offer = Show(id, mode: id == DlgId.reliveDlg ? GameMode.Checkpoint : GameMode.EndlessGame);
        // One frame short of the end the offer must still be open, so the next tick is shown to be
        // the one that closes it.
        rig.Tick(ReviveOffer.Frames - 1);
        Assert.True(offer.GameObject.ActiveSelf);
        rig.Tick();
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.True(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        // Running out goes straight to the result, unlike a decline on the free road, which shows
        // this advert first.
        Assert.DoesNotContain(rig.Sdk.CallsOf("showAd"), c => Equals(c.Args[0], "Interstitial"));
    }

    [Fact]
    public void The_count_stands_still_while_the_game_is_paused()
    {
        var offer = Show(DlgId.reliveDlg);
        rig.Tick(30);
        rig.World.Time.TimeScale = 0f;
        // 600 frames are more than the whole count of 540, so an offer that ignored the pause
        // would have closed.
        rig.Tick(600);
        Assert.True(offer.GameObject.ActiveSelf);
        rig.World.Time.TimeScale = 1f;
        // With the 30 frames before the pause this makes 60, the first frame of the 7.
        rig.Tick(30);
        Assert.Equal("7", Digit(offer).Text);
    }

    /// <summary>
    /// The columns are the hearts before, the hearts after and whether a video is owed. Three
    /// hearts leave two and owe nothing. None stays at none, never below, and owes the video.
    /// </summary>
    [Theory]
    [InlineData(DlgId.reliveDlg, 1, 0, false)]
    [InlineData(DlgId.reliveDlg, 0, 0, true)]
    [InlineData(DlgId.reliveDlg, 3, 2, false)]
    [InlineData(DlgId.InSituReviveDlg, 1, 0, false)]
    [InlineData(DlgId.InSituReviveDlg, 0, 0, true)]
    public void A_revive_takes_a_heart_or_with_none_owes_a_video(DlgId id, double hearts, double left, bool owed)
    {
        HubRig.User._xinNum = hearts;
        var offer = Show(id, mode: id == DlgId.reliveDlg ? GameMode.Checkpoint : GameMode.EndlessGame);
        rig.Tick();
        rig.Click(offer.GameObject, id == DlgId.reliveDlg ? ReliveDlg.ReliveBtn : InSituReviveDlg.AdRebornBtn);
        Assert.False(offer.GameObject.ActiveSelf);
        // The user and the economy each hold the heart count, and a revive has to change both
        // alike.
        Assert.Equal((left, left, owed), (HubRig.User._xinNum, HubRig.Economy._xinNum, HubRig.User.isClickRelive));
        var events = rig.Sdk.CallsOf("uMStatistics").Select(c => (int)c.Args[0]).ToList();
        // Event 186 is sent exactly when a video is owed, and event 145 joins it only for the
        // in-place offer.
        Assert.Equal(owed, events.Contains(186));
        Assert.Equal(owed && id == DlgId.InSituReviveDlg, events.Contains(145));
        Assert.Equal(1f, rig.World.Time.TimeScale);
    }

    [Fact]
    public void A_video_owed_by_one_revive_stays_owed_through_the_next_offer_which_counts_from_its_start()
    {
        HubRig.User._xinNum = 0;
        var offer = Show(DlgId.reliveDlg);
        // The first offer gets well into its count, so a second one that went on from there would
        // show a lower digit than 8 at its frame 59.
        rig.Tick(90);
        rig.Click(offer.GameObject, ReliveDlg.ReliveBtn);
        Assert.True(HubRig.User.isClickRelive);
        Assert.True(rig.Dialog(DlgId.checkpointRunDlg).ActiveSelf);

        HubRig.Hub.ShowDlg(DlgId.reliveDlg);
        // Opening another offer must not clear the debt of the earlier revive.
        Assert.True(HubRig.User.isClickRelive);
        // Frames 59 and 60 stand either side of the first step, which shows that the new count
        // began at zero.
        rig.Tick(59);
        Assert.Equal("8", Digit(offer).Text);
        rig.Tick();
        Assert.Equal("7", Digit(offer).Text);
    }

    /// <summary>
    /// Level 0 is the tutorial. The two buttons exclude each other, so each row expects exactly one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, false)]
    public void The_tutorial_offers_a_fresh_start_and_every_other_level_a_revive(int level, bool relive, bool again)
    {
        var offer = (ReliveDlg)Show(DlgId.reliveDlg, level);
        Assert.Equal((relive, again), (offer.reliveBtn!.ActiveSelf, offer.againBtn!.ActiveSelf));
        Assert.False(offer.Coin!.ActiveSelf);
        // Only the tutorial's row has the fresh start button to press, and the level's row ends
        // here.
        if (again)
        {
            rig.Click(offer.GameObject, ReliveDlg.AgainBtn);
            Assert.False(offer.GameObject.ActiveSelf);
            // The tutorial's run screen shows anew, over the header it hides.
            Assert.Equal((int)DlgId.checkpointRunDlg, HubRig.Hub.GetDlgId());
            Assert.False(offer.Coin.ActiveInHierarchy);
            Assert.Equal(GameMode.Checkpoint, HubRig.Hub.gameMode);
        }
    }

    [Theory]
    [InlineData(null, "10000`S")]
    [InlineData(23.45f, "23.45`S")]
    [InlineData(31f, "31`S")]
    public void The_lane_offer_shows_the_level_best_time_and_how_far_the_ball_got(float? best, string text)
    {
        // The time is recorded for level 3, the level Show opens by default, and before the offer
        // reads it. Without a record the label reads 10000.
        if (best is { } seconds)
        {
            LevelBest.Record(3, seconds);
        }
        var offer = (ReliveDlg)Show(DlgId.reliveDlg);
        Assert.Equal(text, offer.currentPointTimes!.Text);
        // The ball has not moved since the track was laid, so its progress is nought.
        Assert.Equal("Level progress:0%", offer.disToEnd!.Text);
    }

    [Fact]
    public void A_revive_stands_the_ball_at_its_respawn_point_and_the_lane_countdown_lets_it_go()
    {
        var offer = Show(DlgId.reliveDlg);
        var ball = Player._instance!;
        // The three parts of the respawn point differ, so a mix-up between them would show in the
        // checks below.
        ball.nearPos = new System.Numerics.Vector3(4f, 2f, 120f);
        ball.daojishi?.SetActive(false);
        HubRig.User._xinNum = 2;
        rig.Click(offer.GameObject, ReliveDlg.ReliveBtn);
        // The respawn point is split: its sideways 4 goes to the slide control while the ball
        // itself stands at 0, its height is raised by RespawnHeight, and its distance of 120 is
        // kept.
        Assert.Equal(new System.Numerics.Vector3(0f, 2f + PlayerTrigger.RespawnHeight, 120f), ball.Transform.LocalPosition);
        Assert.Equal(4f, ball.player!._slideControlObj!.LocalPosition.X);
        Assert.True(ball.ShieldUp);
        Assert.Equal((int)DlgId.checkpointRunDlg, HubRig.Hub.GetDlgId());
        // Other events are filtered out, and these two must come once each and in this order.
        Assert.Equal(new[] { 153, 8 }, rig.Sdk.CallsOf("uMStatistics").Select(c => (int)c.Args[0]).Where(id => id is 153 or 8));
        Assert.Single(rig.Sdk.CallsOf("trackStatistics"), c => Equals(c.Args[0], "event_3"));
    }

    [Fact]
    public void Declined_on_the_free_road_the_offer_shows_an_advert_then_the_result()
    {
        var offer = Show(DlgId.InSituReviveDlg, mode: GameMode.JumpGame);
        // The close button shows only from this frame on, so a click any earlier would have
        // nothing to hit.
        rig.Tick(ReviveOffer.DeclineAfter);
        rig.Click(offer.GameObject, InSituReviveDlg.CloseBtnName);
        Assert.Single(rig.Sdk.CallsOf("showAd"), c => Equals(c.Args[0], "Interstitial"));
        Assert.True(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        Assert.Contains(rig.Sdk.CallsOf("uMStatistics"), c => (int)c.Args[0] == 156);
    }

    /// <summary>
    /// The text gives the part left and the number the part done, both rounded: 1 of 3 is 33 done
    /// and 67 left. A goal of 0 counts as nothing done, with no division by zero. The endless mode
    /// has no finish line, so its text is empty, though 7 of 10 still gives 70.
    /// </summary>
    [Theory]
    [InlineData(GameMode.JumpGame, 3, 10, "70% left to reach the finish line", 30)]
    [InlineData(GameMode.WordGame, 2, 5, "40% left to reach the finish line", 40)]
    [InlineData(GameMode.SameBallGame, 1, 3, "67% left to reach the finish line", 33)]
    [InlineData(GameMode.JumpGame, 0, 0, "100% left to reach the finish line", 0)]
    [InlineData(GameMode.EndlessGame, 7, 10, "", 70)]
    public void The_free_road_offer_says_how_much_of_the_level_is_left(GameMode mode, int done, int goal, string text, int percent)
    {
        Assert.Equal(text, InSituReviveDlg.ProgressText(mode, done, goal, out var num));
        Assert.Equal(percent, num);
    }

    [Theory]
    [InlineData(GameMode.SameBallGame, "40% left to reach the finish line")]
    [InlineData(GameMode.WordGame, "50% left to reach the finish line")]
    public void Shown_in_a_same_ball_or_word_level_the_offer_says_how_much_is_left(GameMode mode, string text)
    {
        // The run screen is shown and its counts are filled in before the offer opens, because the
        // offer takes its progress from them.
        var run = ShowRun(mode);
        // Six of level 1's ten balls hit; two of four letters still missing.
        HubRig.User.sameBallCheckPointId = 0;
        // Six of ten are 60% done, which leaves the 40% expected.
        run.collectHaveNum = 6;
        run.allWord = "LL";
        run.words = ["6", "6", "L", "L"];
        var offer = (InSituReviveDlg)Show(DlgId.InSituReviveDlg, mode: mode);
        Assert.Equal(text, offer.toEnd!.Text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void After_an_in_place_revive_the_pause_button_is_back_and_a_revive_without_hearts_says_the_video_is_owed(double hearts, bool owed)
    {
        // The run still has its one revive, so the hearts alone decide whether the tip about the
        // owed video shows.
        HubRig.User.ReviveTime = 1;
        HubRig.User._xinNum = hearts;
        // The run screen has to be up before the offer, since the pause button and the tip checked
        // below belong to it.
        var run = ShowRun(GameMode.EndlessGame);
        var offer = Show(DlgId.InSituReviveDlg, mode: GameMode.EndlessGame);
        rig.Click(offer.GameObject, InSituReviveDlg.AdRebornBtn);
        Assert.True(run.PauseBtn!.ActiveSelf);
        Assert.Equal(owed, run.noXinReliveTip!.ActiveSelf);
    }

    [Fact]
    public void An_in_place_revive_spends_the_run_revive()
    {
        // One revive and one heart are just enough for this press, so no video comes into it.
        HubRig.User.ReviveTime = 1;
        HubRig.User._xinNum = 1;
        var offer = Show(DlgId.InSituReviveDlg, mode: GameMode.EndlessGame);
        rig.Click(offer.GameObject, InSituReviveDlg.AdRebornBtn);
        // The run's revive goes from 1 to 0, and the user is marked both as revived in place and
        // as playing again.
        Assert.Equal((0, true, true), (HubRig.User.ReviveTime, HubRig.User.inSituRevive, HubRig.User.isPlaying));
        // The three events have to be sent in this order, whatever others come between them.
        Assert.Equal(new[] { 148, 9, 149 }, rig.Sdk.CallsOf("uMStatistics").Select(c => (int)c.Args[0]).Where(id => id is 148 or 9 or 149));
    }
}
