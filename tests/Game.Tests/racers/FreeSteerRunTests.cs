/*
 * Follows whole endless runs through death, revive, the R move, restart and leaving by the pause
 * menu. Each test takes a running rig, changes the ball or the user data directly or clicks a
 * button, and then counts ticks, 60 to a second, up to the expected change. The remaining
 * ReviveTime decides whether a death leads to the revive offer or to the result dialog.
 * Time.TimeScale is shared by the whole engine, and the pause and revive tests depend on it.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.racers;

public sealed class FreeSteerRunTests
{
    [Fact]
    public void The_stand_ins_of_the_ball_and_the_jump_ball_stay_out_of_sight_through_a_run_and_a_revive()
    {
        using var rig = FreeSteerRig.Running();
        void AssertOutOfSight()
        {
            Assert.False(FreeSteerRig.Ball.Ball!.GetComponent<MeshRenderer>()!.Enabled);
            Assert.False(FreeSteerRig.Ball.jumpBall2!.GetComponent<MeshRenderer>()!.Enabled);
            Assert.False(FreeSteerRig.Ball.jumpBall3!.ActiveSelf);
            Assert.False(FreeSteerRig.Ball.player01!.ActiveSelf);
        }
        AssertOutOfSight();
        // The renderers and jumpBall3 are switched on by hand so that the second check proves
        // InSituRevive hides them; untouched, they would pass even if it did nothing.
        FreeSteerRig.Ball.Ball!.GetComponent<MeshRenderer>()!.Enabled = true;
        FreeSteerRig.Ball.jumpBall2!.GetComponent<MeshRenderer>()!.Enabled = true;
        FreeSteerRig.Ball.jumpBall3!.SetActive(true);
        FreeSteerRig.Ball.InSituRevive();
        AssertOutOfSight();
    }

    [Fact]
    public void The_first_death_offers_the_revive_after_a_second_and_a_half_and_the_second_goes_to_the_result()
    {
        using var rig = FreeSteerRig.Running();
        var ball = FreeSteerRig.Ball;
        var offer = rig.Hub.Dialog(DlgId.InSituReviveDlg);
        var result = rig.Hub.Dialog(DlgId.ResultDlg2);
        ball.Death();
        Assert.True(ball.death);
        Assert.False(HubRig.User.isPlaying);
        Assert.False(FreeSteerRig.Screen.PauseBtn!.ActiveSelf);
        // A second and a half is 90 ticks, so the offer must still be closed after 89 and open on
        // the next one.
        rig.Tick(89);
        Assert.False(offer.ActiveSelf);
        rig.Tick();
        Assert.True(offer.ActiveSelf);
        Assert.True(FreeSteerRig.Screen.GameObject.ActiveSelf);

        // Accepting, as the offer does: one revive spent, the road cleared, the countdown shown.
        var z = ball.Transform.Position.Z;
        // This spends the revive that the run had, which is why the second death below goes to the
        // result.
        HubRig.User.ReviveTime -= 1;
        HubRig.User.isPlaying = true;
        offer.SetActive(false);
        ball.Ball!.SetActive(true);
        FreeSteerRig.Screen.daojishi!.SetActive(true);
        // The countdown has to run on while game time stands still. The ball is still dead after
        // 209 ticks and alive after 211, about three and a half seconds.
        Time.TimeScale = 0f;
        rig.Tick(209);
        Assert.True(ball.death);
        rig.Tick(2);
        Assert.False(ball.death);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(ball.huzhao!.ActiveInHierarchy);
        Assert.Equal(z, ball.Transform.Position.Z, 1);

        ball.Death();
        rig.Tick(90);
        Assert.False(offer.ActiveSelf);
        Assert.True(result.ActiveSelf);
    }

    [Fact]
    public void The_R_move_holds_50_for_its_seven_seconds_and_gives_back_the_gears_speed()
    {
        using var rig = FreeSteerRig.Running();
        var ball = FreeSteerRig.Ball;
        ball.StartR();
        Assert.True(FreeSteerRig.Screen.Mengban!.GameObject.ActiveSelf);
        rig.Tick(30);
        Assert.Equal(50f, ball.playerSpeed);
        Assert.True(FreeSteerRig.Screen.Mengban.Color.A > 0.2f);
        // Seven seconds are 420 ticks. This brings the count to 410, still inside the move, and
        // the next 20 bring it to 430, past its end.
        rig.Tick(380);
        Assert.True(ball._isR);
        Assert.Equal(50f, ball.playerSpeed);
        rig.Tick(20);
        Assert.False(ball._isR);
        Assert.Equal(20f, ball.playerSpeed);
        Assert.False(ball.PropCollision!.ActiveSelf);
        Assert.False(FreeSteerRig.Screen.Mengban.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_run_starts_shielded_on_the_ground_without_a_boost()
    {
        using var rig = FreeSteerRig.Running();
        var ball = FreeSteerRig.Ball;
        // The first run's shield has to be gone here, or the shield seen after the restart could
        // be a leftover.
        rig.Tick(300);
        Assert.False(ball.huzhao!.ActiveSelf);
        // These flags are left dirty on purpose: the next run uses the same rig and ball, so only
        // the start of a run can clear them.
        ball.sp4 = true;
        ball.daTiaoInfo.daTiao = true;
        ball.grounded = false;
        ball.rebound1 = true;
        // With no revive left, the death ends the run instead of offering to continue.
        HubRig.User.ReviveTime = 0;
        ball.Death();
        rig.Tick(90);

        rig.Run();
        Assert.False(ball.sp4 || ball.daTiaoInfo.daTiao || ball.rebound1);
        Assert.True(ball.grounded);
        Assert.Equal(0, ball.gearIndex);
        Assert.True(ball.huzhao.ActiveSelf);
        rig.Tick(310);
        Assert.False(ball.huzhao.ActiveSelf);
    }

    [Fact]
    public void Leaving_through_the_pause_menu_dies_straight_back_to_the_mode_menu()
    {
        using var rig = FreeSteerRig.Running();
        rig.Hub.Click(FreeSteerRig.Screen.GameObject, "PauseBtn");
        Assert.Equal(0f, Time.TimeScale);
        rig.Hub.Click(FreeSteerRig.Screen.GameObject, "ReturnBtn");
        Assert.True(FreeSteerRig.Ball.death);
        Assert.True(rig.Hub.Dialog(DlgId.mainDlg).ActiveSelf);
        // A normal death opens its dialog after 90 ticks, so 120 are enough to show that leaving
        // through the menu opens neither.
        rig.Tick(120);
        Assert.False(rig.Hub.Dialog(DlgId.InSituReviveDlg).ActiveSelf);
        Assert.False(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf);
    }
}
