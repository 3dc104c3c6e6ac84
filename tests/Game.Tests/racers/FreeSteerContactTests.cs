/*
 * Puts one tagged box in the path of a running free-steer ball and checks what the contact
 * changes: death, which parts stay visible, coins, boost, hop or height. FreeSteerRig.Running has
 * to come before Ahead, because Ahead measures its distance from the live ball. The ball, the user
 * data and the app data are reached through statics, so the rig has to stay alive until the last
 * assertion. The large egg payouts are checked on the bare EggCoins function, with no rig at all.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.world.endless;
using BallGame.world.movers;
using BallGame.world.templates;

namespace BallGame.Game.Tests.racers;

public sealed class FreeSteerContactTests
{
    public enum Guard { None, Shield, Invincible, RMove }

    /// <summary>A tagged part two levels below an owner, a few units ahead of the running ball.</summary>
    static GameObject Ahead(string tag, string ownerTag = "Untagged")
    {
        var owner = new GameObject("Owner") { Tag = ownerTag };
        var holder = Parts.Node("Parts", owner.Transform, Vector3.Zero);
        var part = Parts.Node("Part", holder, Vector3.Zero);
        Parts.Box(part, Layer.obstacle, tag, new Vector3(1f, 1f, 0.5f));
        // Moving the owner last carries holder and part along. At 20 units a second and 60 ticks a
        // second the ball covers the 3 units in about 9 ticks, well within the ticks the tests
        // allow.
        owner.Transform.Position = new Vector3(0f, 0f, FreeSteerRig.Ball.Transform.Position.Z + 3f);
        return part.GameObject;
    }

    [Theory]
    [InlineData(Guard.None, true, true)]
    [InlineData(Guard.Shield, false, true)]
    [InlineData(Guard.Invincible, false, true)]
    [InlineData(Guard.RMove, false, false)]
    public void An_obstacle_kills_unless_the_shield_the_goal_stop_or_the_R_move_guards(Guard guard, bool dies, bool stands)
    {
        using var rig = FreeSteerRig.Running();
        var ball = FreeSteerRig.Ball;
        // A time of 0 leaves the shield up and 10 puts it past its end. Without the 10, the
        // unguarded case could survive on the shield that a run starts with.
        ball.InvincibleTime = guard == Guard.Shield ? 0f : 10f;
        ball.invincible = guard == Guard.Invincible;
        if (guard == Guard.RMove)
        {
            ball.StartR();
        }
        // Both the part and its owner carry the obstacle tag. Their ActiveSelf flags are checked
        // one by one, since hiding the owner alone would leave the part's own flag on.
        var part = Ahead(RoadPerfad.ObstacleTag, RoadPerfad.ObstacleTag);
        var rebound = part.AddComponent<Rebound>();
        rig.Tick(30);
        Assert.Equal(dies, ball.death);
        Assert.Equal(stands, part.ActiveSelf);
        Assert.Equal(stands, part.Transform.Parent!.Parent!.GameObject.ActiveSelf);
        // Outside the R move the flag shows that the ball did touch the part, even in the cases
        // where nobody dies. In the R-move case either value passes.
        Assert.True(rebound.reboundBool2 || guard == Guard.RMove);
    }

    /// <summary>
    /// The rate is cut to whole coins before it is multiplied: 7.9 becomes 7, times 5 is 35, and
    /// half of that is 17. A rate of 0.5 pays nothing, yet the egg is still counted.
    /// </summary>
    [Theory]
    [InlineData(7.9, 17)]
    [InlineData(1.0, 2)]
    [InlineData(0.5, 0)]
    public void A_golden_egg_pays_the_income_rate_five_times_halved(double getSpeed, int coins)
    {
        using var rig = FreeSteerRig.Running();
        AppData.Instance.getSpeed = getSpeed;
        var eggs = AppData.Instance.getGoldeggNum_100;
        Ahead(PlayerCollision.Jindan);
        rig.Tick(30);
        Assert.Equal(coins, HubRig.User.getCoinNumOnce);
        Assert.Equal(eggs + 1, AppData.Instance.getGoldeggNum_100);
    }

    /// <summary>
    /// The sizes are chosen around the int limit of 2147483647: 4.3e8 passes it only once
    /// multiplied by 5, and 2.2e9 is already above it.
    /// </summary>
    [Theory]
    [InlineData(7.9, 17d)]
    [InlineData(4.3e8, 1.075e9)]
    [InlineData(2.2e9, 5.5e9)]
    [InlineData(1e15, 2.5e15)]
    public void A_golden_egg_of_a_large_income_pays_in_full_and_never_takes_coins(double getSpeed, double coins)
        => Assert.Equal(coins, PlayerCollision.EggCoins(getSpeed));

    [Fact]
    public void A_speed_strip_boosts_and_a_jump_pad_plays_the_gears_hop()
    {
        using var rig = FreeSteerRig.Running();
        var ball = FreeSteerRig.Ball;
        Ahead(PlayerCollision.IncreaseSpeed);
        rig.Tick(20);
        Assert.True(ball.sp4);
        Ahead(PlayerCollision.ItemJump);
        rig.Tick(15);
        Assert.Equal("BallJump20", ball.animName);
        Assert.True(ball.BallAnin!.IsPlaying("BallJump20"));
    }

    [Fact]
    public void A_big_jump_board_carries_the_rig_to_the_next_height_and_raises_the_gear_half_a_second_later()
    {
        using var rig = FreeSteerRig.Running();
        var ball = FreeSteerRig.Ball;
        var board = Ahead(PlayerCollision.DaTiaoBan);
        board.Transform.Parent!.Parent!.GameObject.AddComponent<RoadPerfad>().decline = 2f;
        // Stopping on the very tick of contact gives the half second an exact start: 29 more ticks
        // keep gear 0 and the 30th raises it.
        for (var tick = 0; tick < 20 && !ball.daTiaoInfo.daTiao; tick++)
        {
            rig.Tick();
        }
        Assert.True(ball.daTiaoInfo.daTiao);
        Assert.Equal(0, ball.gearIndex);
        rig.Tick(29);
        Assert.Equal(0, ball.gearIndex);
        rig.Tick();
        Assert.Equal(1, ball.gearIndex);
        rig.Tick(300);
        Assert.False(ball.daTiaoInfo.daTiao);
        Assert.Equal(2f, ball.Transform.Position.Y);
        // The height ends up in the rig's own position, so the steered ball must be back at 0
        // inside it; otherwise the rise would count twice.
        Assert.Equal(0f, FreeSteerRig.Steered.LocalPosition.Y);
    }

    [Fact]
    public void A_board_off_any_road_piece_does_nothing()
    {
        using var rig = FreeSteerRig.Running();
        // Ahead gives its owner no RoadPerfad, so there is no decline to take a height from.
        Ahead(PlayerCollision.DaTiaoBan);
        rig.Tick(30);
        Assert.False(FreeSteerRig.Ball.daTiaoInfo.daTiao);
        Assert.False(FreeSteerRig.Ball.death);
    }
}
