/*
 * Checks the main menu: mode locks, mode entry, video rewards, the teaching veil, the rankings and
 * sign-in toggles, and the ball strip. The menu works out its state when it is shown, so the tests
 * set levels or stored keys first and then call ShowMenu. Locks and Keys turn the screen and the
 * store into short strings, so that what is seen and what is saved can be compared separately. A
 * lock that has just lifted plays a clip for a moment, and tests that press a mode let it end
 * first. Statistics events are read back from the calls recorded by the SDK.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.merge;
using BallGame.ui.hub;
using BallGame.ui.menus;

namespace BallGame.Game.Tests.menus;

public sealed class ModeMenuTests : IDisposable
{
    readonly HubRig rig = HubRig.ReturningPlayer();

    public void Dispose() => rig.Dispose();

    static MainDlg Menu => MainDlg._instance!;

    GameObject MenuRoot => rig.Dialog(DlgId.mainDlg);

    /// <summary>Per lock: L locked (veil and lock shown), A the unlock clip playing, H lifted (both hidden).</summary>
    static string Locks()
        => string.Concat(Enumerable.Range(0, ModeLock.All.Length).Select(i =>
            Menu._suo[i].IsPlaying(MainDlg.UnlockClip) ? 'A'
            : Menu.adListBtn[i].ActiveSelf && Menu._suo[i].GameObject.ActiveSelf ? 'L'
            : !Menu.adListBtn[i].ActiveSelf && !Menu._suo[i].GameObject.ActiveSelf ? 'H' : '?'));

    /// <summary>
    /// One digit per lock, in the order of ModeLock.All, with 0 where nothing is stored.
    /// </summary>
    static string Keys() => string.Concat(ModeLock.All.Select(l => HubRig.Store.GetInt(l.Key, 0)));

    void ShowMenu()
    {
        // Leaving for the merge page first makes the second call a real showing. If the menu were
        // already open, its locks and counters might not be worked out again.
        HubRig.Hub.ShowDlg(DlgId.MergeDlg);
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.Tick();
    }

    /// <summary>Shows the menu and lets any unlock clip end, so no veil is left over an open mode.</summary>
    void ShowMenuSettled()
    {
        ShowMenu();
        rig.TickSeconds(0.7f);
    }

    void Tap(string toggleName)
    {
        var toggle = HubRig.Find(MenuRoot, toggleName).GetComponent<Toggle>()!;
        // The click is queued for the next frame at the toggle's centre, converted from canvas to
        // screen coordinates. Two ticks carry the test past that frame.
        rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(toggle.RectTransform.CanvasBounds.Center));
        rig.Tick(2);
    }

    int Sent(int id) => rig.Sdk.CallsOf("uMStatistics").Count(c => (int)c.Args[0] == id);

    /// <summary>
    /// A lock lifts with the clip when the level is reached and no key is stored, and then stores
    /// its key. At level 12 with the third key set, the first, second and fourth lift with the clip
    /// (A), the third is already lifted (H) and the fifth stays shut (L), which leaves "11110".
    /// Level 4 with the first key stored keeps that lock lifted although the level alone would not.
    /// </summary>
    [Theory]
    [InlineData(1, "00000", "LLLLL", "LLLLL", "00000")]
    [InlineData(4, "00000", "LLLLL", "LLLLL", "00000")]
    [InlineData(5, "00000", "ALLLL", "HLLLL", "10000")]
    [InlineData(4, "10000", "HLLLL", "HLLLL", "10000")]
    [InlineData(8, "00001", "AALLH", "HHLLH", "11001")]
    [InlineData(12, "00100", "AAHAL", "HHHHL", "11110")]
    [InlineData(13, "00000", "AAAAA", "HHHHH", "11111")]
    public void Locks_lift_by_the_best_ball_level_once_with_the_clip_or_stay_lifted_by_their_key(
        int maxBallLv, string stored, string firstShow, string nextShow, string keysAfter)
    {
        HubRig.Economy.MaxBallLv = maxBallLv;
        for (var i = 0; i < stored.Length; i++)
        {
            // Subtracting '0' turns the digit character into the number 0 or 1.
            HubRig.Store.SetInt(ModeLock.All[i].Key, stored[i] - '0');
        }
        // Start-up may have played sounds, so the list is emptied to judge this showing alone.
        rig.World.Audio.ClearPlayed();
        ShowMenu();
        Assert.Equal(firstShow, Locks());
        Assert.Equal(keysAfter, Keys());
        Assert.Equal(firstShow.Contains('A'), rig.World.Audio.Played.Any(p => p.Clip == MainDlg.UnlockSound));

        // 0.7 seconds outlasts the unlock clip. The open effect must then be on for locks lifted
        // by the clip, and off for those that a key had lifted before.
        rig.TickSeconds(0.7f);
        var lifted = firstShow.Select(c => c == 'A').ToArray();
        Assert.Equal(lifted, Menu.openEffect.Select(e => e.ActiveSelf));
        Assert.Equal(firstShow.Replace('A', 'H'), Locks());

        rig.World.Audio.ClearPlayed();
        // The keys are stored by now, so the second showing has no clip, no sound and no open
        // effect.
        ShowMenu();
        Assert.Equal(nextShow, Locks());
        Assert.All(Menu.openEffect, e => Assert.False(e.ActiveSelf));
        Assert.DoesNotContain(rig.World.Audio.Played, p => p.Clip == MainDlg.UnlockSound);
    }

    /// <summary>
    /// At level 11 one mode, SameBallGame, is still shut. WordGame is open through its stored key,
    /// and EndlessGame needs neither level nor key.
    /// </summary>
    [Fact]
    public void Endless_has_no_lock_and_the_others_open_by_level_or_key()
    {
        HubRig.Economy.MaxBallLv = 11;
        HubRig.Store.SetInt("Jiesuo5", 1);
        Assert.Equal(
            [true, true, true, true, false, true],
            new[] { GameMode.EndlessGame, GameMode.JumpGame, GameMode.Checkpoint, GameMode.WarMode, GameMode.SameBallGame, GameMode.WordGame }
                .Select(MainDlg.IsOpen));
    }

    /// <summary>
    /// Level 5 already lifts the first lock, so "10000" is the state that a closed video must
    /// leave. A watched one adds the second key.
    /// </summary>
    [Theory]
    [InlineData(true, "11000")]
    [InlineData(false, "10000")]
    public void A_video_lifts_a_lock_for_good_and_a_closed_one_changes_nothing(bool watched, string keysAfter)
    {
        HubRig.Economy.MaxBallLv = 5;
        ShowMenu();
        rig.TickSeconds(0.7f);
        var videos = HubRig.Economy._GetADTimes;
        rig.AnswerVideo(watched);
        rig.Click(MenuRoot, "AdBtn2");
        rig.TickSeconds(0.7f);
        Assert.Equal(keysAfter, Keys());
        // The event is sent once whether or not the video is watched to the end, while the video
        // count rises for a watched one alone.
        Assert.Equal(1, Sent(175));
        Assert.Equal(videos + (watched ? 1 : 0), HubRig.Economy._GetADTimes);
        Assert.Equal(watched ? "HHLLL" : "HLLLL", Locks());

        // Shown again at the same level, the second lock can be lifted by its stored key alone.
        ShowMenu();
        Assert.Equal(watched ? "HHLLL" : "HLLLL", Locks());
    }

    /// <summary>
    /// Two barriers are checked. The pointer press reaches the veil, which requests an ad and
    /// leaves the mode alone. The handler is then called directly, past the veil, and must itself
    /// refuse: no new mode, no entry event and no change of dialog.
    /// </summary>
    [Fact]
    public void A_press_on_a_locked_mode_lands_on_its_veil_and_the_mode_itself_refuses_when_locked()
    {
        ShowMenu();
        rig.Click(MenuRoot, "AdBtn1");
        Assert.Single(rig.Sdk.CallsOf("showAd"));
        Assert.Equal(GameMode.Checkpoint, HubRig.Hub.gameMode);

        var jump = HubRig.Find(MenuRoot, UIControl.JumpGameBtn);
        HubRig.Hub.onBtnLisenter(jump);
        Assert.Equal(GameMode.Checkpoint, HubRig.Hub.gameMode);
        Assert.Equal(0, Sent(5));
        Assert.True(MenuRoot.ActiveSelf);
    }

    /// <summary>Puts something into an empty dialog slot, as its screen will be once it is built.</summary>
    void StandIn(DlgId id) => UiBuilder.Node("StandIn", rig.Dialog(id).Transform, default, default);

    [Fact]
    public void Only_the_first_mode_entered_sends_its_first_mode_event_and_every_entry_is_counted()
    {
        HubRig.Economy.MaxBallLv = 13;
        StandIn(DlgId.ChoosePointDlg);
        // With the clips ended no veil lies over the mode buttons, so the clicks reach them.
        ShowMenuSettled();
        // Events from start-up and from showing the menu are skipped by this count.
        var before = rig.Sdk.CallsOf("uMStatistics").Count();
        rig.Click(MenuRoot, UIControl.JumpGameBtn);
        Assert.Equal((GameMode.JumpGame, (int)DlgId.ChoosePointDlg), (HubRig.Hub.gameMode, HubRig.Hub.GetDlgId()));
        ShowMenu();
        rig.Click(MenuRoot, UIControl.WordGameBtn);
        // The first entry sends its own event and the first-mode event 76. The second mode sends
        // its entry event alone.
        Assert.Equal(new[] { "5:进入高空弹球", "76:安装APP后第一次进入的玩法：高空弹球", "7:进入滑球记单词" },
            rig.Sdk.CallsOf("uMStatistics").Skip(before).Select(c => c.Args[0] + ":" + c.Args[1]));
        // Both entries are counted, in memory and in the store alike.
        Assert.Equal((2, 2), (HubRig.User._gameTimes, HubRig.Store.GetInt("_gameTimes", 0)));
        Assert.Equal(GameMode.WordGame, HubRig.Hub.gameMode);
    }

    [Fact]
    public void After_a_page_toggle_the_first_race_press_only_comes_back_to_the_menu()
    {
        HubRig.Economy.MaxBallLv = 13;
        StandIn(DlgId.readyDlg);
        ShowMenuSettled();
        // Zero is the state that a page toggle leaves behind. In it, the first race press returns
        // to the menu and the second opens the ready dialog.
        HubRig.Hub.clickTimes = 0;
        rig.Click(MenuRoot, UIControl.StartWarBtn);
        Assert.Equal((int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
        rig.Click(MenuRoot, UIControl.StartWarBtn);
        Assert.Equal((int)DlgId.readyDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(GameMode.WarMode, HubRig.Hub.gameMode);
        Assert.All(HubRig.Hub.AIPlayers, r => Assert.True(r.GameObject.ActiveSelf));
        // Both presses send event 3, though one of them entered the race; trackStatistics is
        // called once.
        Assert.Equal(2, Sent(3));
        Assert.Single(rig.Sdk.CallsOf("trackStatistics"));
    }

    [Fact]
    public void The_heart_video_flies_two_hearts_to_the_counter()
    {
        ShowMenu();
        var hearts = HubRig.User._xinNum;
        rig.AnswerVideo(watched: true);
        rig.Click(MenuRoot, MainDlg.XinBtn);
        // The hearts are credited as their icons land, so the flight needs time before the balance
        // is read.
        rig.TickSeconds(2f);
        Assert.Equal(hearts + MainDlg.VideoHearts, HubRig.User._xinNum);
        Assert.Equal(1, HubRig.Economy.getXinNum);
        Assert.Equal(1, Sent(135));
    }

    /// <summary>
    /// The popup is filled like other rewards, with amount 1 and the tripling offer, but shows the
    /// skill object in place of its usual parts.
    /// </summary>
    [Fact]
    public void The_ultimate_skill_video_opens_the_reward_popup_with_the_tripling_offer()
    {
        ShowMenu();
        rig.AnswerVideo(watched: true);
        rig.Click(MenuRoot, MainDlg.R_propBtn);
        rig.Tick();
        var popup = HubRig.Popup;
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(("Ultimate Skill1", "Get", 1.0, true), (popup.RewardT!.Text, popup.getButtonShow!.Text, popup.addNum, popup.isThreeShow));
        Assert.True(popup.R_obj!.ActiveSelf);
        Assert.All(popup.OtherObj, o => Assert.False(o.ActiveSelf));
        Assert.Equal(1, Sent(136));
    }

    [Fact]
    public void A_closed_video_gives_no_hearts_and_no_popup()
    {
        ShowMenu();
        var hearts = HubRig.User._xinNum;
        rig.AnswerVideo(watched: false);
        rig.Click(MenuRoot, MainDlg.XinBtn);
        // Each video request gets its own prepared answer, so it is set again before the second
        // click.
        rig.AnswerVideo(watched: false);
        rig.Click(MenuRoot, MainDlg.R_propBtn);
        rig.TickSeconds(2f);
        Assert.Equal((hearts, 0), (HubRig.User._xinNum, HubRig.Economy.getXinNum));
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
    }

    /// <summary>
    /// The veil depends on a stored count of exactly 1: both 0 and 2 leave the menu uncovered. Its
    /// button removes the veil and goes straight into the checkpoint run.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_teaching_veil_covers_the_menu_only_while_the_game_counts_its_first_launch(int gameTimes, bool shown)
    {
        HubRig.Store.SetInt("GameTimes", gameTimes);
        ShowMenu();
        Assert.Equal(shown, Menu.TeachUI!.ActiveSelf);
        if (shown)
        {
            rig.Click(MenuRoot, UIControl.StartTeachBtn);
            Assert.False(Menu.TeachUI.ActiveSelf);
            Assert.Equal((int)DlgId.checkpointRunDlg, HubRig.Hub.GetDlgId());
        }
    }

    [Fact]
    public void Showing_the_menu_readies_a_run_and_shows_the_skill_count()
    {
        HubRig.Economy.R_propNum = 7;
        // Both flags are set opposite to what is expected, so the showing itself must change them.
        HubRig.Hub.isStart = false;
        HubRig.Hub.isEnd = true;
        ShowMenu();
        Assert.Equal("7", Menu.R_propNum!.Text);
        Assert.Equal((true, false), (HubRig.Hub.isStart, HubRig.Hub.isEnd));
        Assert.Equal("Main", BallGame.foundation.audio.AudioManager._instance!.CurrentMusic);
    }

    /// <summary>
    /// With no level reached, the notice appears, the toggle is switched back off and the menu
    /// stays. At level 3 the rankings open and the toggle remains on.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(3, false, false)]
    public void A_rankings_toggle_shows_the_no_ranking_notice_before_the_first_level_and_springs_back(int point, bool notice, bool stillOn)
    {
        HubRig.Store.SetInt("currentPointID", point);
        ShowMenu();
        var toggle = UiBuilder.Node(UIControl.RankingBtn, MenuRoot.Transform, default, default).GameObject.AddComponent<Toggle>();
        // Switched on before the handler runs, because the handler receives the toggle in the
        // state that the tap has left it in.
        toggle.IsOn = true;
        HubRig.Hub.onBtnLisenter(toggle);
        Assert.Equal(notice, rig.Tip(TipsId.NoRankTip).ActiveSelf);
        Assert.Equal(stillOn, toggle.IsOn);
        Assert.Equal((int)(notice ? DlgId.mainDlg : DlgId.rankingsDlg), HubRig.Hub.GetDlgId());
    }

    /// <summary>
    /// Two rounds are needed: if the toggle stayed on after the first tap, the second would switch
    /// it off, and the sign-in might not open.
    /// </summary>
    [Fact]
    public void The_sign_in_toggle_opens_the_sign_in_each_tap()
    {
        ShowMenu();
        for (var tap = 0; tap < 2; tap++)
        {
            Tap(UIControl.RewardBtn);
            Assert.True(rig.Tip(TipsId.RewardTip).ActiveSelf);
            Assert.Equal(0, HubRig.Hub.clickTimes);
            // The tip is hidden again so that the next round proves a fresh opening.
            HubRig.Hub.ShowTips(TipsId.noTips);
        }
    }

    /// <summary>
    /// The strip holds two entries more than there are levels, and a second showing must reuse them
    /// instead of adding more.
    /// </summary>
    [Fact]
    public void The_strip_is_built_once_and_shows_reached_levels_white_and_the_race_ball_grown()
    {
        HubRig.Economy.MaxBallLv = 3;
        HubRig.Economy.curTank = 2;
        ShowMenu();
        Assert.Equal(MergeEconomy.MaxLevel + 2, Menu.skinInfoList.Count);
        Assert.Equal(MergeEconomy.MaxLevel + 2, Menu.skinParent!.ChildCount);
        Assert.Equal("Marble", Menu.skinName!.Text);
        // The first entry is skipped, so the next five stand for levels 1 to 5. Each gives w for
        // white or b for another colour, then L when locked, C when chosen and + when enlarged.
        // Best level 3 with ball 2 in use reads w, wC+, w, bL, bL.
        string Entries() => string.Concat(Menu.skinInfoList.Skip(1).Take(5).Select(e => e.GetComponent<SkinInfo>()!).Select(e =>
            (e.skin!.Color == Color.White ? "w" : "b") + (e.suo!.ActiveSelf ? "L" : "") + (e.choose!.ActiveSelf ? "C" : "") + (e.info!.LocalScale.X > 1f ? "+" : "")));
        Assert.Equal("wwC+wbLbL", Entries());

        HubRig.Economy.MaxBallLv = 4;
        HubRig.Economy.curTank = 4;
        ShowMenu();
        Assert.Equal(MergeEconomy.MaxLevel + 2, Menu.skinParent.ChildCount);
        Assert.Equal("wwwwC+bL", Entries());
    }

    [Fact]
    public void The_trails_button_opens_the_trail_shop()
    {
        ShowMenu();
        rig.Click(MenuRoot, MainDlg.SkyBtn);
        Assert.True(rig.Tip(TipsId.SkinTip).ActiveSelf);
        Assert.Equal(1, Sent(137));
    }
}
