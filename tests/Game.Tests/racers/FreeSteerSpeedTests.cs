/*
 * Checks how the free-steer ball's speed is chosen and how it changes frame by frame: jump row,
 * gear, climb, boost and the stop at a goal. The table tests call JumpRow and GearAt on
 * PlayerControl, while the others start a run and compare the speed after an exact number of
 * ticks. The tick counts follow from the speed steps, so changing a step means working them out
 * again.
 */
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.racers;

public sealed class FreeSteerSpeedTests
{
    /// <summary>
    /// A row is not simply a lower bound: 23.9 lies between row 1 at 22 and row 2 at 24 and still
    /// takes row 0. At the top, 44.5 takes row 12 and 45 falls back to row 0.
    /// </summary>
    [Theory]
    [InlineData(21.9f, 0)]
    [InlineData(22f, 1)]
    [InlineData(23.9f, 0)]
    [InlineData(24f, 2)]
    [InlineData(44.5f, 12)]
    [InlineData(45f, 0)]
    public void Each_speed_takes_the_jump_of_its_row(float speed, int row)
    {
        using var rig = new FreeSteerRig();
        Assert.Equal(row, PlayerControl.JumpRow(speed));
        var ball = FreeSteerRig.Ball;
        ball.playerSpeed = speed;
        ball.Assignment();
        var info = ConfigList._instance!.IncreaseSpeedConfig.GetInfo(row);
        Assert.Equal(float.Parse(info.JumpSpeed, System.Globalization.CultureInfo.InvariantCulture), ball.jumpSpeed1);
        Assert.Equal(float.Parse(info.Acceleration, System.Globalization.CultureInfo.InvariantCulture), ball.acceleration);
    }

    /// <summary>
    /// The same position means a different gear under each id: position 0 is gear 0, 3 or 5 for ids
    /// 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 100, 1)]
    [InlineData(0, 1250, 12)]
    [InlineData(1, 0, 3)]
    [InlineData(1, 160, 3)]
    [InlineData(1, 320, 4)]
    [InlineData(2, 0, 5)]
    [InlineData(7, 500, 9)]
    public void A_gear_position_falls_in_its_gear_by_the_speed_id(int speedId, int position, int gear)
    {
        using var rig = new FreeSteerRig();
        // An unknown speed id keeps the gear it had (9 here).
        Assert.Equal(gear, PlayerControl.GearAt(speedId, position, 9));
    }

    [Fact]
    public void A_run_climbs_a_quarter_a_frame_to_the_first_gear_and_a_board_step_raises_the_gear()
    {
        using var rig = new FreeSteerRig();
        rig.Run();
        var ball = FreeSteerRig.Ball;
        // Run ends with two ticks, each worth 0.25. The climb to 20 takes 80 such steps, so the
        // 100 ticks below are enough.
        Assert.Equal(0.5f, ball.playerSpeed);
        rig.Tick(100);
        Assert.Equal(20f, ball.playerSpeed);
        Assert.Equal(0, ball.increaseId);
        ball.GearStep();
        // From 20 to 22 is 8 steps of 0.25, which fit in 9 ticks.
        rig.Tick(9);
        Assert.Equal(1, ball.increaseId);
        Assert.Equal(22f, ball.playerSpeed);
    }

    [Fact]
    public void A_boost_never_passes_50_and_decays_back_to_the_gear_top()
    {
        using var rig = new FreeSteerRig();
        rig.Run();
        rig.Tick(100);
        var ball = FreeSteerRig.Ball;
        ball.playerSpeed = 45f;
        ball.IncreaseSpeed2();
        Assert.Equal(50f, ball.increaseNum3);
        rig.Tick();
        Assert.Equal(49.85f, ball.playerSpeed, 3);
        // The first tick took 0.15. At that pace the 30 units from 50 down to 20 need 200 ticks,
        // and 201 have run by the end.
        rig.Tick(200);
        Assert.False(ball.sp4);
        Assert.Equal(20f, ball.playerSpeed);
    }

    [Fact]
    public void At_a_levels_goal_the_ball_stops_from_40_on_the_134th_frame()
    {
        using var rig = new FreeSteerRig();
        rig.Run();
        HubRig.Hub.gameMode = GameMode.SameBallGame;
        var ball = FreeSteerRig.Ball;
        HubRig.User.checkpointSpeed = 40f;
        ball.CheckpointAddSpeed = false;
        ball.playerSpeed = 40f;
        ball.checkpoinDelSpeed = true;
        // Invincibility has to last while the ball brakes, so that nothing but the stop itself
        // ends the run. A constant loss must lie between 40/134 and 40/133 a frame, close to 0.3,
        // to end on frame 134.
        rig.Tick(133);
        Assert.False(ball.death);
        Assert.True(ball.invincible);
        rig.Tick();
        Assert.True(ball.death);
        Assert.True(HubRig.User.isPass);
        Assert.Equal(0f, ball.playerSpeed);
    }
}
