/*
 * Checks the count shown in a lane level's last five seconds: its digits, its tick sound, and the
 * failed result that follows. Show puts a level 3 run under way and turns the count on, and it has
 * to come first in each test. Run then ticks frame by frame and records the text and the sound of
 * each tick, and Changes reduces the texts to the ticks where they changed. The tests share the
 * hub's count object and the static ball, whose des flag stops the count.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.run;

public sealed class LastSecondsTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose()
    {
        // One test speeds time up, so the scale is put back before the rig goes, even when that
        // test fails half way.
        rig.World.Time.TimeScale = 1f;
        rig.Dispose();
    }

    static Player Ball => Player._instance!;

    static LastTimeControl Countdown => HubRig.Hub.lastTime!.GetComponent<LastTimeControl>()!;

    /// <summary>A level run under way, with its last seconds shown as the ball shows them.</summary>
    void Show()
    {
        // The level and the mode are set before the track is laid for them. The ball is then
        // marked as up, because a ball that is down holds the count still.
        HubRig.Store.SetInt("currentPointID", 3);
        HubRig.Hub.gameMode = GameMode.Checkpoint;
        ChoosePointDlg.LayCheckpointTrack();
        Ball.des = false;
        HubRig.Hub.lastTime!.SetActive(true);
    }

    /// <summary>Each tick's text, and the ticks on which the tick sound played.</summary>
    (List<string> Texts, List<int> Sounded) Run(int ticks)
    {
        var texts = new List<string>();
        var sounded = new List<int>();
        for (var tick = 1; tick <= ticks; tick++)
        {
            // The sounds played so far are counted before and after the tick, so a higher count
            // means the sound belongs to this very tick.
            var before = rig.World.Audio.Played.Count(p => p.Clip == LastTimeControl.TickSound);
            rig.Tick();
            texts.Add(Countdown.lastTime!.Text);
            if (rig.World.Audio.Played.Count(p => p.Clip == LastTimeControl.TickSound) > before)
            {
                sounded.Add(tick);
            }
        }
        return (texts, sounded);
    }

    /// <summary>
    /// Ticks count from 1, so the text before tick n is at index n - 2. The texts 5, 5, 4 give (5,
    /// 1) and (4, 3).
    /// </summary>
    static List<(string Text, int Tick)> Changes(List<string> texts)
        => texts.Select((text, i) => (text, i + 1)).Where(c => c.Item2 == 1 || texts[c.Item2 - 2] != c.text).ToList();

    [Theory]
    [InlineData("5", 1)]
    [InlineData("4", 61)]
    [InlineData("3", 121)]
    [InlineData("2", 181)]
    [InlineData("1", 241)]
    [InlineData(LastTimeControl.TimeOver, 301)]
    public void At_sixty_frames_a_second_each_digit_ticks_once_on_its_first_frame_and_time_runs_out_after_five_seconds(string text, int first)
    {
        Show();
        // Five seconds are 300 ticks, and the ten more take in the change to the closing text.
        var (texts, sounded) = Run(310);
        var changes = Changes(texts);
        Assert.Equal(["5", "4", "3", "2", "1", LastTimeControl.TimeOver], changes.Select(c => c.Text));
        var change = changes.Single(c => c.Text == text);
        // The sum of 1/60 steps lands a frame either side of a whole second.
        Assert.InRange(change.Tick, first - 1, first + 1);
        // The five digits sound on the tick they appear. The sixth change, to the closing text, is
        // silent.
        Assert.Equal(changes.Take(5).Select(c => c.Tick), sounded);
    }

    [Fact]
    public void A_ball_down_at_three_stops_the_count_and_its_tick_is_not_played_again_after_the_revive()
    {
        Show();
        // 150 ticks are 2.5 seconds, the middle of the 3, which shows from about tick 121 to 180.
        rig.Tick(150);
        Assert.Equal("3", Countdown.lastTime!.Text);
        Ball.des = true;
        // Ten seconds are twice the whole count, so a count that still ran would be over by the
        // end.
        var (texts, sounded) = Run(600);
        Assert.All(texts, t => Assert.Equal("3", t));
        Assert.Empty(sounded);
        // The count goes on from 2.5 seconds. The 2 is due after about 30 ticks and the 1 after
        // about 90, so 40 ticks cross one change only.
        Ball.des = false;
        (texts, sounded) = Run(40);
        Assert.Equal("2", texts[^1]);
        Assert.Single(sounded);
        Assert.Equal("2", texts[sounded[0] - 1]);
    }

    [Fact]
    public void A_frame_that_carries_the_count_past_the_end_window_still_ends_the_run()
    {
        Show();
        rig.Tick(290);
        // One tick of 0.7 s takes the count from 4.83 s to 5.53 s, past the half second after five.
        rig.World.Time.TimeScale = 42f;
        rig.Tick();
        rig.World.Time.TimeScale = 1f;
        Assert.Equal(LastTimeControl.TimeOver, Countdown.lastTime!.Text);
        Assert.True(Countdown.isEnd);
        Assert.True(Ball.des);
    }

    [Fact]
    public void Time_over_bursts_the_ball_and_after_a_second_and_a_half_the_failed_result_shows()
    {
        var max = HubRig.Store.GetInt("MaxPointID", 0);
        Show();
        Run(301);
        var trigger = Ball.player!;
        Assert.True(trigger.ballBoom!.ActiveSelf);
        Assert.False(trigger._rotateControlBall!.GameObject.ActiveSelf);
        // The two waits end 0.1 seconds before and after the burst's length, which pins the moment
        // the result shows.
        rig.TickSeconds(LastTimeControl.BurstSeconds - 0.1f);
        Assert.False(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        rig.TickSeconds(0.2f);
        Assert.True(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        Assert.False(HubRig.Hub.lastTime!.ActiveSelf);
        Assert.False(trigger.ballBoom.ActiveSelf);
        Assert.True(trigger._rotateControlBall.GameObject.ActiveSelf);
        // A failed run leaves the highest level and the current level as they were and records no
        // best time.
        Assert.Equal((max, 3), (HubRig.Store.GetInt("MaxPointID", 0), HubRig.Store.GetInt("currentPointID", 0)));
        Assert.Equal(LevelBest.NoTime, LevelBest.Read(3));
    }
}
