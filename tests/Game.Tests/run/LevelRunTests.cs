/*
 * Plays lane level 2 from the hub by way of the chooser, once to a pass and once to the end of its
 * time. Run goes the whole way in: it opens the chooser, clicks the level's button, presses GO on
 * the pass condition and ticks out the countdown, leaving the ball running. The pass is made by
 * putting the finish ahead of the ball, the failure by ticking on. Both tests then compare the
 * stored levels and the best time with what a pass or a failure should leave.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.Game.Tests.racers;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.world;

namespace BallGame.Game.Tests.run;

/// <summary>A lane level from the chooser to its result: picked, its pass condition accepted, counted in, then
/// finished or run out of time. The track is cleared after it is laid, so nothing but the test meets the ball.</summary>
public sealed class LevelRunTests : IDisposable
{
    /// <summary>
    /// Level 2 is the highest one open at the start, so passing it is what opens level 3.
    /// </summary>
    readonly HubRig rig = HubRig.SignedInToday(store => store.SetInt("MaxPointID", 2));

    public void Dispose() => rig.Dispose();

    static ChoosePointDlg Chooser => ChoosePointDlg._intance!;

    void OpenChooser()
    {
        HubRig.Hub.gameMode = GameMode.Checkpoint;
        HubRig.Hub.ShowDlg(DlgId.ChoosePointDlg);
        rig.Tick();
    }

    /// <summary>Picks the level in the chooser, accepts its pass condition and waits out the countdown.</summary>
    void Run(int level)
    {
        OpenChooser();
        var button = Chooser.Infos[level].GetComponent<Button>()!;
        // The click is set for the next frame at the button's centre in screen coordinates, so it
        // takes effect only in the ticks that follow.
        rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(button.RectTransform.CanvasBounds.Center));
        rig.Tick(2);
        Assert.Equal((int)DlgId.checkpointRunDlg, HubRig.Hub.GetDlgId());
        RoadControl._instance!.DesObjAll();
        rig.Click(rig.Dialog(DlgId.checkpointRunDlg), "GO");
        rig.Tick(RunRig.CountdownTicks);
        Assert.False(Player._instance!.des);
    }

    [Fact]
    public void A_pass_opens_the_next_level_which_the_chooser_unlocks_and_keeps_the_best_time()
    {
        Run(2);
        // The two seconds run before the finish is placed are the time recorded, which is why the
        // best time is looked for between 1.5 and 3 seconds.
        rig.TickSeconds(2f);
        LaneRig.Ahead(Layer.end);
        rig.TickSeconds(PlayerTrigger.FinishSeconds + 0.5f);

        Assert.True(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        Assert.Equal((3, 3), (HubRig.Store.GetInt("MaxPointID", 0), HubRig.Store.GetInt("currentPointID", 0)));
        Assert.InRange(LevelBest.Read(2), 1.5f, 3f);

        OpenChooser();
        // The unlock clip plays as the chooser opens, and the level takes the current face only
        // after it, hence the wait of a second.
        Assert.True(Chooser.Infos[3].GetComponent<PointInfo>()!.suo!.IsPlaying(ChoosePointDlg.UnlockClip));
        rig.TickSeconds(1f);
        Assert.Equal(Chooser.Face(ChoosePointDlg.CurrentFace), Chooser.Infos[3].GetComponent<PointInfo>()!.chooseImage!.Sprite);
        // Levels count from 0, so a highest level of 3 reads as four open.
        Assert.Equal("(4/21)", Chooser.pointShow!.Text);
    }

    [Fact]
    public void A_run_out_of_time_counts_its_last_seconds_and_ends_failed()
    {
        Run(2);
        var limit = HubRig.User.TimeLimits[2];
        var texts = new HashSet<string>();
        // The bound is the level's limit and five seconds more, so a run that never ends fails at
        // the check below and does not hang.
        for (var tick = 0; tick < (limit + 5) * 60 && !rig.Dialog(DlgId.ResultDlg2).ActiveSelf; tick++)
        {
            rig.Tick();
            if (HubRig.Hub.lastTime!.ActiveSelf)
            {
                texts.Add(HubRig.Hub.lastTime.GetComponentInChildren<Label>()!.Text);
            }
        }
        Assert.True(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
        // The first argument is the superset: all six texts must have been seen, and others are
        // allowed.
        Assert.Subset(texts, new HashSet<string> { "5", "4", "3", "2", "1", "Time Over" });
        Assert.Equal((2, 2), (HubRig.Store.GetInt("MaxPointID", 0), HubRig.Store.GetInt("currentPointID", 0)));
        Assert.Equal(LevelBest.NoTime, LevelBest.Read(2));
    }
}
