using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.racers;

/// <summary>What follows a crash or a fall in a level run (revive offers, the result, the tutorial's restart) and
/// what a finish records.</summary>
public sealed class LaneReviveTests : IDisposable
{
    readonly LaneRig rig = new();

    public void Dispose() => rig.Dispose();

    static Player Ball => LaneRig.Ball;

    static PlayerTrigger Trigger => LaneRig.Trigger;

    /// <summary>One death of the kind ("crash" or "fall") and the time its aftermath takes; returns the dialog
    /// showing then.</summary>
    int Die(string kind)
    {
        Ball._timer = Player.ShieldSpent;
        if (kind == "crash")
        {
            LaneRig.Ahead(Layer.obstacle);
            rig.Tick(3 + (int)(PlayerTrigger.CrashSeconds * 60f) + 2);
        }
        else
        {
            Trigger.deathDown = true;
            rig.Tick(20);
        }
        Assert.True(Ball.des);
        return LaneRig.Hub.GetDlgId();
    }

    /// <summary>What the revive offer's revive does: the ball stands again and runs on with a fresh shield.</summary>
    static void Revive()
    {
        Trigger.Respawn();
        Trigger.ClearMoves();
        Ball.des = false;
        Ball._timer = Player.ShieldSpent;
        LaneRig.Hub.ShowDlg(DlgId.checkpointRunDlg);
    }

    [Theory]
    [InlineData(new[] { "crash", "crash" }, new[] { DlgId.reliveDlg, DlgId.ResultDlg2 })]
    [InlineData(new[] { "fall", "fall", "fall" }, new[] { DlgId.reliveDlg, DlgId.reliveDlg, DlgId.ResultDlg2 })]
    [InlineData(new[] { "fall", "crash" }, new[] { DlgId.reliveDlg, DlgId.ResultDlg2 })]
    public void A_level_run_offers_a_crash_one_revive_and_falls_two(string[] deaths, DlgId[] shown)
    {
        rig.StartOnEmptyRoad(level: 3);
        rig.PastStartCalm();
        for (var i = 0; i < deaths.Length; i++)
        {
            Assert.Equal((int)shown[i], Die(deaths[i]));
            if (i + 1 < deaths.Length)
            {
                Revive();
                rig.Tick(2);
            }
        }
        Assert.Equal(3, GameData._instance.GetInt("currentPointID", 0));
        Assert.False(Trigger.isFnish);
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("fall")]
    public void A_death_on_the_tutorial_starts_it_over_without_an_offer(string kind)
    {
        var screen = LaneRig.Hub.dlgList[(int)DlgId.checkpointRunDlg]!.GetComponent<CheckpointRunDlg>()
                     ?? LaneRig.Hub.dlgList[(int)DlgId.checkpointRunDlg]!.AddComponent<CheckpointRunDlg>();
        CheckpointRunDlg._instance = screen;
        rig.StartOnEmptyRoad(level: 0);
        rig.PastStartCalm();
        Assert.NotEqual((int)DlgId.reliveDlg, Die(kind));
        // The run screen shows anew and counts down the tutorial's fresh start.
        Assert.True(screen.GameObject.ActiveInHierarchy && Ball.daojishi!.ActiveInHierarchy);
        Assert.Equal(0, Trigger.reliveTimes);
    }

    [Fact]
    public void A_crash_in_the_race_stands_the_ball_at_the_last_revive_point_passed_and_shows_the_countdown()
    {
        rig.Lay(GameMode.WarMode);
        rig.Start();
        rig.PastStartCalm();
        rig.Tick(120);
        var near = Ball.nearPos;
        Assert.True(near.Z > 0f);
        Die("crash");
        Assert.Equal(near.Z, Ball.Transform.LocalPosition.Z, 3);
        Assert.Equal(near.Y + PlayerTrigger.RespawnHeight, Ball.Transform.LocalPosition.Y, 3);
        Assert.True(Ball.daojishi!.ActiveSelf);
    }

    [Theory]
    [InlineData(5, 5, 6, 6, true)]
    [InlineData(2, 7, 3, 7, true)]
    [InlineData(20, 20, 20, 20, false)]
    [InlineData(0, 0, 1, 1, true)]
    public void A_finish_opens_the_next_level_and_the_last_stays_the_last(int current, int max, int newCurrent, int newMax, bool opened)
    {
        var store = GameData._instance;
        store.SetInt("currentPointID", current);
        store.SetInt("MaxPointID", max);
        Trigger.isFnish = true;
        Trigger.CheckPass();
        Assert.Equal((newCurrent, newMax, opened), (store.GetInt("currentPointID", 0), store.GetInt("MaxPointID", 0), Trigger.isOpenNext));
    }

    [Fact]
    public void A_run_that_did_not_finish_records_nothing_and_reports_nothing()
    {
        GameData._instance.SetInt("currentPointID", 0);
        Trigger.isFnish = false;
        Trigger.CheckPass();
        Trigger.Refresh();
        Assert.Equal(0, GameData._instance.GetInt("currentPointID", 0));
        Assert.DoesNotContain(rig.Sdk.Calls, c => c.Method == "uMStatistics");
    }
}
