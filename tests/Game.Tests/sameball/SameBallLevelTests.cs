/*
 * Plays same-ball levels on the real screens: entering from the chooser, knocking balls up to the
 * goal, stopping, and opening the next level. SameBallRig enters a level and starts it with a
 * click, and the tests then watch PlayerControl and RunIngDlg2 tick by tick. Enter must come
 * before Start, because the ball waits with death set until the start click. Progress is checked
 * both in the user data and in the store under SameBallMaxID. The last two tests set the stored
 * progress first to reach levels further on.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.sameball;

public sealed class SameBallLevelTests
{
    static RunIngDlg2 Screen => SameBallRig.Screen;

    static PlayerControl Ball => SameBallRig.Ball;

    [Fact]
    public void The_chooser_enters_a_level_waiting_on_its_run_screen_with_the_task_and_the_counter()
    {
        using var rig = new SameBallRig();
        rig.Enter(0);

        Assert.Equal((int)DlgId.RunIngDlg2, HubRig.Hub.GetDlgId());
        Assert.True(Ball.death);
        // Find must return nothing under this name once the level is entered.
        Assert.Null(GameObject.Find("Player"));
        Assert.Equal((1, 24f), (HubRig.User.ReviveTime, HubRig.User.checkpointSpeed));
        Assert.Equal(new[] { "Collect_1", "Collect_2", "Collect_3" }, BallGame.world.endless.Road.Instance!.roadList.ConvertAll(Tests.world.StreamedRig.TemplateName));
        Assert.Equal("Hit 10 bowling balls", Screen.renwu_ballT!.Text);
        Assert.True(Screen.renwu_ball!.ActiveInHierarchy);
        Assert.True(Screen.RunIngCheckpointInfo.sameBallInfo!.ActiveSelf);
        Assert.False(Screen.RunIngCheckpointInfo.endlessInfo!.ActiveSelf);
        Assert.Equal(("0", "/10"), (Screen.RunIngCheckpointInfo.collectHaveNum!.Text, Screen.RunIngCheckpointInfo.collectAllNum!.Text));

        rig.Start();
        Assert.False(Ball.death);
        Assert.True(Screen.PauseBtn!.ActiveSelf);
        Assert.False(Screen.BackMainBtn!.ActiveSelf);
        Assert.False(Screen.RunIngCheckpointInfo.teachInfo!.ActiveSelf);
        // The task text has half a second, 30 ticks at 60 a second, to go away.
        rig.Tick(30);
        Assert.False(Screen.renwu_ball.ActiveInHierarchy);
    }

    [Fact]
    public void Knocking_the_goal_stops_the_ball_by_three_tenths_a_tick_and_the_result_follows_two_and_a_half_seconds_on()
    {
        using var rig = new SameBallRig();
        rig.Enter(0);
        rig.Start();
        // Level 1 asks for steering; two balls short of the goal, the ones on the ball's straight path finish it.
        Screen.collectHaveNum = 8;
        // TickUntil returns -1 on a timeout and 0 if the goal was already met, and the lower bound
        // of 1 rejects both.
        Assert.InRange(rig.TickUntil(() => Screen.collectHaveNum >= 10, 60 * 30), 1, 60 * 30);
        // One more tick lets the screen act on the full count.
        rig.Tick();
        Assert.True(Ball.checkpoinDelSpeed && Screen.over);
        Assert.Equal(("10", "/10"), (Screen.RunIngCheckpointInfo.collectHaveNum!.Text, Screen.RunIngCheckpointInfo.collectAllNum!.Text));
        Assert.Equal((1, 1), (HubRig.User.sameBallMaxID, HubRig.Store.GetInt("SameBallMaxID", -1)));
        Assert.True(HubRig.User.isJiesuo);

        var speeds = new List<float>();
        var ticks = rig.TickUntil(() =>
        {
            // The condition doubles as a sampler: it runs before each tick and once more when the
            // ball has stopped.
            speeds.Add(Ball.playerSpeed);
            return Ball.death;
        }, 200);
        // Neighbouring samples must differ by 0.3. The last pair is left out, as the final step
        // ends at exactly 0 and may be shorter.
        Assert.All(speeds.Zip(speeds.Skip(1)).SkipLast(1), pair => Assert.Equal(0.3f, pair.First - pair.Second, 3));
        Assert.Equal(0f, Ball.playerSpeed);
        Assert.True(Ball.invincible);
        Assert.True(HubRig.User.isPass);
        Assert.True(Screen.RunIngCheckpointInfo.successObj!.ActiveSelf);
        // From speed 24 at 0.3 a tick the stop takes about 80 ticks, with two either way allowed.
        Assert.InRange(ticks, 24f / 0.3f - 2, 24f / 0.3f + 2);

        // 149 ticks must not be enough and the 150th must be: 2.5 seconds at 60 a second.
        rig.Tick(149);
        Assert.NotEqual((int)DlgId.ResultDlg2, HubRig.Hub.GetDlgId());
        rig.Tick();
        Assert.Equal((int)DlgId.ResultDlg2, HubRig.Hub.GetDlgId());
    }

    [Fact]
    public void Hits_past_the_goal_still_show_the_goal_and_open_only_one_level()
    {
        using var rig = new SameBallRig();
        rig.Enter(0);
        rig.Start();
        Screen.collectHaveNum = 10;
        rig.Tick();
        // A second tick past the goal would raise the stored level to 2 if passing were handled
        // again.
        Screen.collectHaveNum = 11;
        rig.Tick();

        Assert.Equal("10", Screen.RunIngCheckpointInfo.collectHaveNum!.Text);
        Assert.Equal(1, HubRig.Store.GetInt("SameBallMaxID", -1));
    }

    /// <summary>
    /// Newest 4 and played 4 opens 5; newest 4 and played 2 stays at 4. With 19, the last row, the
    /// number stays put and nothing unlocks.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(4, 4, 5, true)]
    [InlineData(4, 2, 4, false)]
    [InlineData(19, 19, 19, false)]
    public void Passing_the_newest_level_opens_the_next_and_an_older_level_or_the_last_row_opens_nothing(int newest, int played, int opened, bool unlocks)
    {
        using var rig = new SameBallRig(store => store.SetInt("SameBallMaxID", newest));
        using var log = new LogRecorder();
        // OpenNextLevel takes no arguments, so the mode and the played level have to be set
        // beforehand.
        HubRig.Hub.gameMode = GameMode.SameBallGame;
        HubRig.User.sameBallCheckPointId = played;

        RunIngDlg2.OpenNextLevel();

        Assert.Equal((opened, opened), (HubRig.User.sameBallMaxID, HubRig.Store.GetInt("SameBallMaxID", -1)));
        Assert.Equal(unlocks, HubRig.User.isJiesuo);
        Assert.Equal(newest == 19, log.Lines.Any(line => line.Message == "当前已是最大关卡..."));
    }

    [Theory]
    [InlineData(GameMode.JumpGame, "JumpMaxID", 11, false)]
    [InlineData(GameMode.JumpGame, "JumpMaxID", 12, true)]
    [InlineData(GameMode.SameBallGame, "SameBallMaxID", 5, false)]
    [InlineData(GameMode.SameBallGame, "SameBallMaxID", 6, true)]
    [InlineData(GameMode.WordGame, "WordGameMaxID", 5, false)]
    [InlineData(GameMode.WordGame, "WordGameMaxID", 6, true)]
    public void An_open_level_from_the_boundary_on_only_says_it_is_coming_soon(GameMode mode, string maxKey, int level, bool soon)
    {
        // Progress of 19 lies past the tested levels, so the tip can't come from a level that is
        // still locked.
        using var rig = new SameBallRig(store => store.SetInt(maxKey, 19));
        HubRig.Hub.gameMode = mode;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        rig.Tick();

        rig.Press(level);

        Assert.Equal(soon, SameBallRig.Chooser.pointTip!.ActiveSelf);
        if (soon)
        {
            Assert.Equal((int)DlgId.ChoosePointDlg, HubRig.Hub.GetDlgId());
        }
    }
}
