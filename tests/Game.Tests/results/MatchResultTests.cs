/*
 * Plays the match result screen through a simulated game: each test writes the outcome of a race
 * into the shared player, economy and opponent objects, opens the screen, clicks its buttons, lets
 * simulated time pass and reads back coins, standing and the open dialog. The tests reach the
 * screen through Raced, either directly or by way of SettleUntil, which repeats it until the
 * opponents' random answers suit the case. Coins are held twice, in HubRig.User and
 * HubRig.Economy, so a test that sets them writes both. A race has to be settled, by taking the
 * prize, paying the penalty or watching a video, before the rematch and exit buttons do anything.
 */
using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.Game.Tests.hub;
using BallGame.platform;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class MatchResultTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own rig and Dispose ends it. The static HubRig.User and HubRig.Hub are read without going
    /// through this field, but the rig must exist first.
    /// </summary>
    readonly HubRig rig = HubRig.SignedInToday(HubRig.NoIncome);

    public void Dispose() => rig.Dispose();

    const float NaN = float.NaN;

    /// <summary>
    /// Looked up afresh on each use, so a test follows whichever instance is current.
    /// </summary>
    static MatchResultDlg Dlg => MatchResultDlg._instance!;

    GameObject Root => rig.Dialog(DlgId.matchResultDlg);

    /// <summary>
    /// Index 0 and index 1 are the two opponents; the podium rows below call them racers 1 and 2,
    /// because 0 stands for the player there.
    /// </summary>
    static List<AIPlayer> Racers => HubRig.Hub.AIPlayers;

    /// <summary>A race over: the speeds, the race's points, and a standing the points moved from (segment 2, one
    /// star, 10 points) to (segment 2, two stars, 5 points). Coins per second 1 make the amount X worth X / 2.</summary>
    void Raced(float mine, float first, float second, int points = 20, double coins = 1000)
    {
        var user = HubRig.User;
        // Both copies of the income are set together, because stakes and fees are worked out from
        // it: at 1 the prize is 150, the penalties are 50 and 100, and the fee is 100.
        user.getSpeed = HubRig.Economy.getSpeed = 1;
        user.CoinNum = HubRig.Economy.CoinNum = coins;
        // The old standing goes into MyLevelInfo and the fields ending in 1, the new one into the
        // fields without the suffix. The two differ in stars and score, so Standing() can tell
        // which was kept.
        var standing = user.MyLevelInfo;
        (standing.LevelIndex, standing.StartNum, standing.Score, standing.Name) = (2, 1, 10, "Silver I");
        (user.currentLevel1, user.currentStarNum1, user.currentScore1, user.currentLevelName1) = (2, 1, 10, "Silver I");
        (user.currentLevel, user.currentStarNum, user.currentScore, user.currentLevelName) = (2, 2, 5, "Silver I");
        // The opponents get different ball ids, 3 and 5, so that a podium place showing the wrong
        // opponent's skin is noticed.
        var player = Player._instance!;
        (player.MySpeed, player.lastScore) = (mine, points);
        (Racers[0].AISpeed, Racers[0].AIPlayerID, Racers[0].AIreallyBallID) = (first, 0, 3);
        (Racers[1].AISpeed, Racers[1].AIPlayerID, Racers[1].AIreallyBallID) = (second, 1, 5);
        // The screen is opened only after the whole race is written, so what it reads on opening
        // belongs to this race.
        HubRig.Hub.ShowDlg(DlgId.matchResultDlg);
        // Waits out the delay before the places are shown; the extra frame after it carries the
        // clock past the exact end of the delay.
        rig.TickSeconds(MatchResultDlg.SettleDelay);
        rig.Tick();
    }

    /// <summary>
    /// Racer 0 is the player; racer n takes entry n - 1 of the name list, so racer 2 reads entry 1.
    /// </summary>
    static string Name(int racer) => racer == 0 ? "(Myself)" : HubRig.User._rankingNameInfoList[racer - 1].Name;

    static (int, int, int) Standing()
    {
        var mine = HubRig.User.MyLevelInfo;
        return (mine.LevelIndex, mine.StartNum, mine.Score);
    }

    /// <summary>
    /// The rows pin down ties. A tie for the top goes to the player. Below the top it depends on
    /// the opponent: level with racer 1 (5, 5, 6) the player comes second, level with racer 2 (5,
    /// 6, 5) third. A speed of NaN ranks last instead of upsetting the order.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, 5f, 1, new[] { 0, 1, 2 }, "+150")]
    [InlineData(6f, 5f, 6f, 1, new[] { 0, 2, 1 }, "+150")]
    [InlineData(5f, 6f, 5f, 3, new[] { 1, 2, 0 }, "-100")]
    [InlineData(5f, 5f, 6f, 2, new[] { 2, 0, 1 }, "-50")]
    [InlineData(4f, 5f, 6f, 3, new[] { 2, 1, 0 }, "-100")]
    [InlineData(NaN, 5f, 6f, 3, new[] { 2, 1, 0 }, "-100")]
    public void The_podium_stands_the_racers_by_speed_and_offers_the_place_s_settlement(float mine, float first, float second,
        int place, int[] podium, string change)
    {
        Raced(mine, first, second);
        Assert.Equal(place, Dlg.MyRankNum);
        var places = new[] { Dlg.First, Dlg.Second, Dlg.Third };
        for (var i = 0; i < podium.Length; i++)
        {
            // Only the start is compared, so the label may carry more text after the name.
            Assert.StartsWith(Name(podium[i]), places[i].nameText!.Text);
            Assert.Same(podium[i] == 0 ? Dlg.Mysprite : Dlg.AIsprite, places[i].image!.Sprite);
            // Racer 1 must wear ball 3 and racer 2 ball 5, the ids given in Raced.
            var skin = podium[i] == 0 ? HubRig.User.ball!.MainTexture : HubRig.User.ballTexture[podium[i] == 1 ? 3 : 5];
            Assert.Same(skin, places[i].material!.MainTexture);
        }
        Assert.Equal(change, Dlg.CoinNumT!.Text);
        // Exactly one of the two button groups shows: the winner's for place 1, the loser's for
        // places 2 and 3.
        Assert.Equal((place == 1, place != 1), (Dlg.ButtonSuccess!.ActiveSelf, Dlg.ButtonFailed!.ActiveSelf));
        Assert.Same(Dlg.rankSprites[place - 1], Dlg.MyRankImage!.Sprite);
        // Each podium place shows its own fixed stake whoever stands there, while CoinNumT above
        // shows the player's.
        Assert.Equal(("+150", "-50", "-100"), (Dlg.First.coinText!.Text, Dlg.Second.coinText!.Text, Dlg.Third.coinText!.Text));
        Assert.False(Dlg.settledRow!.ActiveSelf);
    }

    /// <summary>
    /// A gain of 20 hides the line and a loss of 25 shows it. The colon in the expected text is the
    /// full-width character, so an ASCII colon would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(-25, true)]
    public void A_race_that_lost_points_shows_its_score_line(int points, bool shown)
    {
        Raced(4f, 5f, 6f, points);
        Assert.Equal(shown, Dlg.ScoreNumT!.GameObject.ActiveSelf);
        if (shown)
        {
            Assert.Equal("Score：-25", Dlg.ScoreNumT.Text);
        }
    }

    /// <summary>
    /// The opponents run at 5 and 4. A speed of 6 wins 150, doubled to 300 by the video; 4.5 comes
    /// second and owes 50; 4 ties with racer 2, comes third and owes 100. Watching the video after
    /// a loss spares the coins but puts the old standing back.
    /// </summary>
    public static TheoryData<float, string, bool?, double, double, bool> Settlements => new()
    {
        // speeds first, button, video answer (null: none), coins before and after, new standing kept
        { 6f, MatchResultDlg.GetSuccessBtn, null, 1000, 1150, true },
        { 6f, MatchResultDlg.WatchSuccessBtn, true, 1000, 1300, true },
        { 4.5f, MatchResultDlg.PayFailedBtn, null, 1000, 950, true },
        { 4f, MatchResultDlg.PayFailedBtn, null, 1000, 900, true },
        // A penalty of 50 against 30 coins leaves 0, never less.
        { 4.5f, MatchResultDlg.PayFailedBtn, null, 30, 0, true },
        { 4f, MatchResultDlg.WatchFailedBtn, true, 1000, 1000, false },
    };

    [Theory]
    [MemberData(nameof(Settlements))]
    public void Settling_pays_or_takes_the_stake_and_keeps_the_new_standing_or_the_old(float mine, string button, bool? video,
        double before, double after, bool kept)
    {
        Raced(mine, 5f, 4f, coins: before);
        // The answer is set up before the click, since the click is what starts the video.
        if (video is { } watched)
        {
            rig.AnswerVideo(watched);
        }
        rig.Click(Root, button);
        // Prize coins fly in over time, so the balance is read only after they have landed.
        rig.TickSeconds(3f);

        // Both copies of the balance must agree, otherwise a later purchase could be judged by a
        // stale amount.
        Assert.Equal(after, HubRig.User.CoinNum, 6);
        Assert.Equal(after, HubRig.Economy.CoinNum, 6);
        Assert.Equal(kept ? (2, 2, 5) : (2, 1, 10), Standing());
        Assert.True(Dlg.isSettled);
        Assert.False(Dlg.ResultUI!.ActiveSelf);
        Assert.True(Dlg.settledRow!.ActiveInHierarchy);
    }

    /// <summary>
    /// An unfinished video counts as no settlement: the panel stays open, no coins move and the old
    /// standing is still in place, so the player must choose again.
    /// </summary>
    [Fact]
    public void A_video_closed_early_leaves_the_race_unsettled_and_the_penalty_still_due()
    {
        Raced(4f, 5f, 6f);
        rig.AnswerVideo(false);
        rig.Click(Root, MatchResultDlg.WatchFailedBtn);
        rig.TickSeconds(1f);
        Assert.False(Dlg.isSettled);
        Assert.True(Dlg.ResultUI!.ActiveSelf);
        Assert.Equal((2, 1, 10), Standing());
        Assert.Equal(1000, HubRig.User.CoinNum, 6);
    }

    [Fact]
    public void While_the_doubling_video_plays_the_take_button_cannot_pay_the_prize_a_second_time()
    {
        // No video answer is set up here, so the video stays pending while the second button is
        // pressed.
        Raced(6f, 5f, 4f);
        rig.Click(Root, MatchResultDlg.WatchSuccessBtn);
        rig.Click(Root, MatchResultDlg.GetSuccessBtn);
        rig.TickSeconds(3f);
        Assert.Equal(1000, HubRig.User.CoinNum, 6);
        // Delivers the video's answer by hand. The prize must then arrive once, doubled: 1000 +
        // 300 = 1300, and not 1450 with the plain prize on top.
        rig.Sdk.Send(SDKTool.ObjectName, nameof(SDKTool.CallbackAd), "true");
        rig.TickSeconds(3f);
        Assert.Equal(1300, HubRig.User.CoinNum, 6);
        Assert.True(Dlg.isSettled);
    }

    [Fact]
    public void Until_the_race_is_settled_no_way_out_skips_the_penalty()
    {
        Raced(4f, 5f, 6f);
        foreach (var name in new[] { MatchResultDlg.ReturnBtn, MatchResultDlg.RestartBtn, MatchResultDlg.AgainBtnName, MatchResultDlg.AcceptBtnName })
        {
            // Calls the handler directly with an object bearing the button's name, so the guard is
            // tested even for buttons that are not visible at this point.
            Dlg.onBtnLisenter(new GameObject(name));
            rig.Tick();
            Assert.Equal((int)DlgId.matchResultDlg, HubRig.Hub.GetDlgId());
        }
        Assert.Equal(1000, HubRig.User.CoinNum, 6);
        Assert.False(rig.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.False(Dlg.isMyInvitation);

        // Once the 100 penalty is paid the same return button works, which shows that it was the
        // missing settlement that held it back.
        rig.Click(Root, MatchResultDlg.PayFailedBtn);
        rig.Click(Root, MatchResultDlg.ReturnBtn);
        Assert.Equal((int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(900, HubRig.User.CoinNum, 6);
        Assert.All(Racers, racer => Assert.False(racer.isAgain));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(99, false)]
    public void A_new_match_costs_the_fee_and_too_few_coins_open_the_top_up(double coins, bool paid)
    {
        // The balance starts 150 lower because the prize is added first. For 200 it goes 50, 200,
        // then 100 after the fee; for 99 it goes from -51 to 99, one coin short of the fee.
        Raced(6f, 5f, 4f, coins: coins - 150);
        rig.Click(Root, MatchResultDlg.GetSuccessBtn);
        rig.TickSeconds(3f);
        Assert.Equal(coins, HubRig.User.CoinNum, 6);
        rig.Click(Root, MatchResultDlg.RestartBtn);
        Assert.Equal(paid ? coins - 100 : coins, HubRig.User.CoinNum, 6);
        Assert.Equal(!paid, rig.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.Equal(paid, HubRig.Hub.GetDlgId() == (int)DlgId.matchDlg);
    }

    /// <summary>Settles and waits out the opponents' toss (or, with <paramref name="invite"/>, the player's
    /// invitation and its answers); shows the screen again until the tosses came out as wanted. The world's seed
    /// fixes the draws, so the same try wins every run.</summary>
    void SettleUntil(Func<bool> outcome, Action? invite = null)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            // Paying a penalty settles at once: no coins are still flying in.
            Raced(4f, 5f, 6f);
            rig.Click(Root, MatchResultDlg.PayFailedBtn);
            if (invite != null)
            {
                rig.TickSeconds(1f);
                invite();
            }
            // Long enough for both answers and their outcome, which the invitation test below sees
            // complete after 6.1 seconds.
            rig.TickSeconds(7.5f);
            if (outcome())
            {
                return;
            }
            // Leaves the result screen so that the next attempt opens it anew and the opponents
            // toss again.
            HubRig.Hub.ShowDlg(DlgId.mainDlg);
        }
        // Fails here with a clear message instead of letting the caller check a toss it did not
        // ask for.
        Assert.Fail("the tosses never came out as wanted");
    }

    /// <summary>
    /// The accept button is shown only when at least one opponent has invited the player.
    /// </summary>
    static bool Invited() => Dlg.acceptBtn!.GameObject.ActiveSelf;

    [Fact]
    public void An_invitation_not_accepted_within_30_s_expires()
    {
        SettleUntil(Invited);
        Assert.True(Dlg.isAIInvitation);
        Assert.False(Dlg.AgainBtn!.Interactable);
        Assert.True(Dlg.acceptBtn!.Interactable);
        // While the invitation runs, a countdown stands before the word, hence EndsWith; after it
        // expires the caption must be the bare word.
        Assert.EndsWith(MatchResultDlg.AcceptWord, Dlg.acceptBtnText!.Text);
        Assert.Contains(Racers, racer => racer.AI_reply!.ActiveSelf && racer.AI_replyText!.Text == MatchResultDlg.AgainWord);

        // Part of the time has already gone by inside SettleUntil, so waiting the full length
        // surely passes the end.
        rig.TickSeconds(MatchResultDlg.InvitationSeconds);
        Assert.False(Dlg.acceptBtn.Interactable);
        Assert.Equal(MatchResultDlg.AcceptWord, Dlg.acceptBtnText.Text);
        Assert.Equal(Dlg._color, Dlg.acceptBtnText.Color);
    }

    [Fact]
    public void A_double_refusal_lets_the_player_invite_instead()
    {
        SettleUntil(() => !Invited());
        Assert.False(Dlg.isAIInvitation);
        Assert.True(Dlg.AgainBtn!.Interactable);
        Assert.All(Racers, racer => Assert.False(racer.AI_reply!.ActiveSelf));

        rig.Click(Root, MatchResultDlg.AgainBtnName);
        Assert.True(Dlg.isMyInvitation);
        // Read right after the click, so the countdown still stands at its full length.
        Assert.Equal(MatchResultDlg.CountCaption(MatchResultDlg.InvitationSeconds, MatchResultDlg.WaitingWord), Dlg.againBtnText!.Text);
        Assert.Equal(MatchResultDlg.PlayerInvites, Player._instance!.My_replyText!.Text);
    }

    [Fact]
    public void Accepting_with_too_few_coins_for_the_fee_opens_the_top_up_and_takes_nothing()
    {
        SettleUntil(Invited);
        // Set after settling, which leaves 900 coins, so the balance is exactly one short of the
        // fee of 100.
        HubRig.User.CoinNum = HubRig.Economy.CoinNum = 99;
        rig.Click(Root, MatchResultDlg.AcceptBtnName);
        Assert.True(rig.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.Equal(99, HubRig.User.CoinNum, 6);
        Assert.Equal((int)DlgId.matchResultDlg, HubRig.Hub.GetDlgId());
    }

    [Fact]
    public void The_opponents_answer_the_player_s_invitation_in_turn_and_a_yes_rematches_for_the_fee()
    {
        Raced(6f, 5f, 4f);
        rig.Click(Root, MatchResultDlg.GetSuccessBtn);
        rig.TickSeconds(3f);
        var coins = HubRig.User.CoinNum;
        rig.Click(Root, MatchResultDlg.AgainBtnName);
        Assert.False(Dlg.AgainBtn!.Interactable);
        // The answers are staggered: after 3 seconds only the first opponent has replied, after 5
        // both have decided, and at 6.1 the result is carried out.
        rig.TickSeconds(3f);
        Assert.True(Racers[0].AI_reply!.ActiveSelf);
        Assert.False(Racers[1].AI_reply!.ActiveSelf);
        rig.TickSeconds(2f);
        Assert.True(Dlg.isWait);
        // Copied before the outcome runs, because starting a race clears both isAgain flags.
        var (first, second) = (Racers[0].isAgain, Racers[1].isAgain);
        rig.TickSeconds(1.1f);
        Assert.Equal(MatchResultDlg.RefuseWord, Dlg.againBtnText!.Text);

        // The toss is random, so the expected screen follows from it: two yeses go straight to the
        // race, one goes through match-making, and none stays here without charging the fee.
        var expected = first && second ? DlgId.runDlg : first || second ? DlgId.matchDlg : DlgId.matchResultDlg;
        Assert.Equal((int)expected, HubRig.Hub.GetDlgId());
        Assert.Equal(expected == DlgId.matchResultDlg ? coins : coins - 100, HubRig.User.CoinNum, 6);
    }

    [Theory]
    [InlineData(2, DlgId.runDlg)]
    [InlineData(1, DlgId.matchDlg)]
    public void Accepting_rematches_for_the_fee_straight_into_the_race_or_through_the_match_making_with_the_one_kept(int taking, DlgId opens)
    {
        // Needs an invitation from exactly the wanted number of opponents. Settling leaves 900
        // coins, so accepting brings the balance to 800.
        SettleUntil(() => Invited() && Racers.Count(racer => racer.isAgain) == taking);
        var coins = HubRig.User.CoinNum;
        // ToArray fixes the list before the click; a lazy query would be evaluated afterwards,
        // against flags the click may have changed.
        var kept = Racers.Where(racer => racer.isAgain).ToArray();
        rig.Click(Root, MatchResultDlg.AcceptBtnName);

        Assert.Equal((int)opens, HubRig.Hub.GetDlgId());
        Assert.Equal(coins - 100, HubRig.User.CoinNum, 6);
        if (opens == DlgId.runDlg)
        {
            Assert.True(HubRig.Hub.isStart);
            Assert.False(HubRig.Hub.isEnd);
            Assert.All(Racers, racer => Assert.False(racer.isAgain));
            Assert.NotEqual(AudioManager.MainMusic, AudioManager._instance!.CurrentMusic);
        }
        else
        {
            // The opponent who agreed keeps the flag through match-making, unlike on the direct
            // path, where both are cleared.
            Assert.All(kept, racer => Assert.True(racer.isAgain));
        }
    }

    [Fact]
    public void Coins_spent_before_the_opponents_say_yes_open_the_top_up_instead_of_the_rematch()
    {
        // The coins drop to 99 after the invitation is sent but before the answers come, so the
        // fee has to be checked again when an opponent says yes.
        SettleUntil(() => Racers.Any(racer => racer.isAgain), () =>
        {
            rig.Click(Root, MatchResultDlg.AgainBtnName);
            HubRig.User.CoinNum = HubRig.Economy.CoinNum = 99;
        });
        Assert.True(rig.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.Equal(99, HubRig.User.CoinNum, 6);
        Assert.Equal((int)DlgId.matchResultDlg, HubRig.Hub.GetDlgId());
    }
}
