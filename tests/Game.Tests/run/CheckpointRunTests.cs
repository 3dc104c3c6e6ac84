/*
 * Drives the lane level's run screen through a RunRig and checks what it shows and changes from
 * its opening to the running ball. A test opens the tutorial or a level, ticks frames or presses
 * buttons, then reads the screen's labels, the shared ball and control, and the counts in the
 * store. A level reaches a running ball in a fixed order: open it, close its pass condition, tick
 * out the countdown. The tutorial skips the middle step. The last tests take a running ball and
 * revive it, pause it or stop its clock.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.run;

public sealed class CheckpointRunTests : IDisposable
{
    /// <summary>
    /// The store starts with one saucer and no shield, so one item can be chosen and spent while
    /// the other has to be earned by a video.
    /// </summary>
    readonly RunRig rig = new(store => store.SetInt("Feidie", 1));

    public void Dispose() => rig.Dispose();

    CheckpointRunDlg Screen => rig.Screen;

    [Fact]
    public void The_tutorial_shows_teach_0_and_1_offers_no_choice_and_counts_down_at_once_into_the_run()
    {
        // The count is read before the start, so the check below is for one play more and does not
        // depend on what the rig stored.
        var plays = HubRig.Store.GetInt("GameTimes", 0);
        rig.StartTutorial();
        Assert.True(Screen.GameObject.ActiveInHierarchy);
        Assert.Equal(("Teach", "0", "1"), (Screen.currentPointText!.Text, Screen.currentPointT!.Text, Screen.nextPointT!.Text));
        Assert.Equal(CheckpointRunDlg.TeachTitleSize, Screen.currentPointText.MaxSize);
        Assert.False(Screen.FeidieObj!.ActiveSelf || Screen.passCondition!.ActiveSelf);
        Assert.True(rig.Countdown.ActiveInHierarchy);
        Assert.Equal(plays + 1, HubRig.Store.GetInt("GameTimes", 0));

        rig.Tick(RunRig.CountdownTicks);
        Assert.False(rig.Countdown.ActiveSelf);
        // These three flags together are the running state: the control is in the game and no
        // longer starting, and the ball is not down.
        Assert.Equal((false, true, false), (RunRig.Control.isStart, RunRig.Control.isGame, RunRig.Ball.des));
        Assert.True(Screen.PauseBtn!.ActiveSelf);
        Assert.False(Screen.Tips!.ActiveSelf);
        // Other sounds may play in between. Only the voice clips are compared, and their order
        // matters.
        Assert.Equal(new[] { "VO_3", "VO_2", "VO_Go" }, rig.Hub.World.Audio.Played.Select(p => p.Clip).Where(c => c.StartsWith("VO_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_timed_level_shows_its_limit_and_counts_down_only_after_the_pass_condition_is_closed()
    {
        rig.OpenLevel(3);
        Assert.Equal(("3", "4"), (Screen.currentPointT!.Text, Screen.nextPointT!.Text));
        Assert.Equal("54" + CheckpointRunDlg.PassConditionText, Screen.condition!.Text);
        Assert.Equal("54", Screen.lastTime!.Text);
        Assert.True(Screen.passCondition!.ActiveSelf && Screen.FeidieObj!.ActiveSelf);
        // Half a second passes with the condition still open, which shows that the countdown waits
        // for GO and not for time.
        rig.Tick(30);
        Assert.False(rig.Countdown.ActiveSelf);

        rig.Hub.Click(Screen.GameObject, "GO");
        Assert.False(Screen.passCondition.ActiveSelf);
        Assert.True(rig.Countdown.ActiveInHierarchy);
        rig.Tick(RunRig.CountdownTicks);
        Assert.False(RunRig.Ball.des);
        Assert.False(Screen.FeidieObj.ActiveSelf);
    }

    [Fact]
    public void The_next_level_shows_its_whole_limit_though_the_last_run_took_seconds_off()
    {
        rig.OpenLevel(3);
        rig.Hub.Click(Screen.GameObject, "GO");
        // Eleven seconds of running take the time left below 54, so the reopened screen has an old
        // value it must replace.
        rig.Tick(RunRig.CountdownTicks + 11 * 60);
        Assert.NotEqual("54", Screen.lastTime!.Text);
        rig.OpenLevel(3);
        // The chooser resets the clock around showing the screen, as every opener of a run does.
        Screen.ResetClock();
        // The time left and the limit are separate labels, and both must be back at the whole 54
        // seconds.
        Assert.Equal(("54", "54"), (Screen.lastTime.Text, Screen.passTimeT!.Text));
    }

    [Fact]
    public void The_saucer_held_is_chosen_and_unchosen_and_a_shield_none_holds_offers_its_video()
    {
        rig.OpenLevel(2);
        // One saucer and no shield are held, so only the shield shows its video button.
        Assert.Equal(("1", "0"), (Screen.myFeidieNumT!.Text, Screen.myHunzhaoNumT!.Text));
        Assert.Equal((false, true), (Screen.GetFeidieBtn!.ActiveSelf, Screen.GetHuzhaoBtn!.ActiveSelf));
        rig.Press(CheckpointRunDlg.FeidieBtnName);
        Assert.True(RunRig.Ball.isChooseFeidie && Screen.ChooseFeidie!.ActiveSelf);
        rig.Press(CheckpointRunDlg.FeidieBtnName);
        Assert.False(RunRig.Ball.isChooseFeidie || Screen.ChooseFeidie.ActiveSelf);
        // With none held, a press on the shield leaves it unchosen and does not mark it.
        rig.Press(CheckpointRunDlg.HuzhaoBtnName);
        Assert.False(RunRig.Ball.isChooseHuzhao || Screen.ChooseHuzhao!.ActiveSelf);

        // The video's answer is set up before the press that asks for it, and the two ticks after
        // the press let the reward arrive.
        rig.Hub.AnswerVideo(watched: true);
        rig.Press(CheckpointRunDlg.GetHuzhaoBtnName);
        rig.Tick(2);
        Assert.Equal(1, HubRig.Store.GetInt("Huzhao", 0));
        // The shield won is chosen at once, without a second press.
        Assert.True(RunRig.Ball.isChooseHuzhao && !RunRig.Ball.isChooseFeidie);
        Assert.Equal("1", Screen.myHunzhaoNumT.Text);
        Assert.False(Screen.GetHuzhaoBtn.ActiveSelf);
    }

    [Fact]
    public void A_revive_shows_the_screen_again_without_the_choice_panel_another_play_or_another_saucer()
    {
        rig.OpenLevel(2);
        rig.Press(CheckpointRunDlg.FeidieBtnName);
        // The saucer has to be chosen before the condition closes, since the countdown then starts
        // and the choice panel goes away.
        Screen.CloseCondition();
        rig.Tick(RunRig.CountdownTicks);
        Assert.True(RunRig.Ball.isUse);
        // Read after the run has counted itself as a play, so any further rise would come from the
        // revive.
        var plays = HubRig.Store.GetInt("GameTimes", 0);

        // The revive offer takes the run screen's place, so the countdown below has to bring the
        // screen back.
        RunRig.Control.ShowDlg(DlgId.reliveDlg);
        rig.Tick();
        // The revive's countdown, with the ball still live: a respawn.
        rig.Countdown.SetActive(true);
        rig.Tick();
        Assert.True(Screen.GameObject.ActiveInHierarchy);
        Assert.False(Screen.FeidieObj!.ActiveSelf || Screen.passCondition!.ActiveSelf);
        Assert.Equal(plays, HubRig.Store.GetInt("GameTimes", 0));
        rig.Tick(RunRig.CountdownTicks);
        Assert.False(RunRig.Ball.des);
        // The default of -1 tells a stored zero from a missing key: the one saucer was spent once
        // and the count did not go below zero.
        Assert.Equal(0, HubRig.Store.GetInt("Feidie", -1));
    }

    [Fact]
    public void Pause_stops_everything_and_going_on_counts_down_before_the_ball_runs_again()
    {
        rig.OpenLevel(2);
        Screen.CloseCondition();
        rig.Tick(RunRig.CountdownTicks);
        rig.Hub.Click(Screen.GameObject, CheckpointRunDlg.PauseBtnName);
        // A pause does three things at once: time stops, the ball no longer plays, and it counts
        // as down.
        Assert.Equal((0f, false, true), (Time.TimeScale, RunRig.Ball.isPlay, RunRig.Ball.des));
        Assert.True(Screen.PauseUI!.ActiveSelf);
        Assert.False(Screen.PauseBtn!.ActiveSelf);

        rig.Hub.Click(Screen.GameObject, CheckpointRunDlg.GoOnBtn);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Screen.PauseUI.ActiveSelf);
        Assert.True(rig.Countdown.ActiveSelf);
        // Time runs again at once, but the ball stays down until the countdown has run out.
        Assert.True(RunRig.Ball.des);
        rig.Tick(RunRig.CountdownTicks);
        Assert.Equal((true, false), (RunRig.Ball.isPlay, RunRig.Ball.des));
        Assert.True(Screen.PauseBtn.ActiveSelf);
    }

    /// <summary>
    /// Each row changes one thing in a run already under way. The first row changes nothing and
    /// shows that the clock does run in that state, so the others stop it by their own change.
    /// </summary>
    public static TheoryData<string, Action<CheckpointRunDlg>, bool> Stops => new()
    {
        { "running", _ => { }, true },
        { "ball down", _ => RunRig.Ball.des = true, false },
        { "paused", _ => Time.TimeScale = 0f, false },
        { "slowed", _ => Time.TimeScale = 0.5f, false },
        { "hurried", _ => Time.TimeScale = 2f, false },
        { "run over", _ => RunRig.Control.isEnd = true, false },
        { "not started", _ => RunRig.Control.isStart = true, false },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void The_clock_runs_only_while_the_ball_is_up_and_time_runs_at_one(string state, Action<CheckpointRunDlg> make, bool runs)
    {
        rig.OpenLevel(2);
        Screen.CloseCondition();
        rig.Tick(RunRig.CountdownTicks);
        // Taken after the countdown, so only the ten ticks that follow are measured.
        var before = Screen.timer;
        make(Screen);
        rig.Tick(10);
        // The timer counts ticks: ten ticks of a running level add exactly 10, and in a stopped
        // state the gain must not be 10.
        Assert.True(runs == (Screen.timer == before + 10), $"{state}: {before} → {Screen.timer}");
        // The label and the stored run time both come from the timer cut to whole ticks, so they
        // cannot drift apart.
        Assert.Equal(RunClock.Text((int)Screen.timer), Screen.gameTime!.Text);
        Assert.Equal(RunClock.RunTime((int)Screen.timer), Screen._fNum);
    }
}
