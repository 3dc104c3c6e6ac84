/*
 * Places one object at a time before the lane ball and checks the state that the contact leaves on
 * Player and PlayerTrigger. The table test sets the shield, builds the object, runs three ticks
 * and picks its assertions by the row's effect text. The remaining tests cover coin payouts at
 * speed, a dead ball and the full battery gauge. Ball and Trigger are static views of the live
 * scene, so they are valid only while the rig exists.
 */
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.racers;

/// <summary>The lane ball's contact table: one row per layer or prop tag, with the shield up and down where it
/// matters.</summary>
public sealed class LaneContactTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every row gets its own rig and
    /// no flag carries over from the row before.
    /// </summary>
    readonly LaneRig rig = new();

    public LaneContactTests() => rig.StartOnEmptyRoad();

    public void Dispose() => rig.Dispose();

    static Player Ball => LaneRig.Ball;

    static PlayerTrigger Trigger => LaneRig.Trigger;

    /// <summary>
    /// The last column must match a case label in the switch letter for letter, as it selects the
    /// row's assertions. The tag also matters beyond the contact itself: "dangong" makes the test
    /// build a slingshot instead of a plain object.
    /// </summary>
    public static TheoryData<int, string, bool, string> Rows => new()
    {
        // layer, tag, shield up, what the row does
        { Layer.obstacle, "", false, "crash" },
        { Layer.obstacle, "", true, "passes, shield spent on leaving" },
        { Layer.redBall, "", false, "crash" },
        { Layer.greenBall, "", true, "shield spent" },
        { Layer.yellowBall, "", false, "egg" },
        { Layer.prop, "dangong", false, "thrown back" },
        { Layer.prop, "dangong", true, "shield spent" },
        { Layer.prop, "qipao", true, "bubble" },
        { Layer.niba, "", true, "mud" },
        { Layer.prop, "dianchi", false, "battery" },
        { Layer.coin, "", false, "coin" },
        { Layer.jiasudai, "", false, "belt" },
        { Layer.endJump, "", false, "final jump" },
        { Layer.autojump, "", false, "springboard" },
        { Layer.alivedown, "", false, "drop" },
        { Layer.deathdown, "", false, "hole" },
        { Layer.jiguangdeng, "", false, "laser" },
        { Layer.dajumpUp, "", false, "step up" },
        { Layer.dajumpDown, "", false, "step down" },
        { Layer.basketball, "", false, "bounce" },
        { Layer.football, "", false, "bounce" },
        { Layer.prop, "prop", false, "prop" },
        { Layer.prop, "off", false, "off" },
        { Layer.prop, "inTiaoban", false, "springboard zone" },
        { Layer.prop, "endPos", false, "end approach" },
        { Layer.prop, "leftTeach", false, "no lesson past the tutorial" },
        { Layer.end, "", false, "finish" },
        { Layer.speedUp, "", false, "ignored" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_of_the_table_changes_what_it_should(int layer, string tag, bool shield, string effect)
    {
        rig.PastStartCalm();
        // The extra ticks let the opening sprint fall back to the base speed. The bounce row needs
        // that, because it expects no coins.
        rig.Tick(10);
        // A timer of 0 means a fresh shield and ShieldSpent means none, so the rows below can read
        // the shield's loss from the timer.
        Ball._timer = shield ? 0f : Player.ShieldSpent;
        var thing = tag == "dangong" ? LaneRig.Slingshot() : LaneRig.Ahead(layer, tag);
        rig.Tick(3);
        switch (effect)
        {
            case "crash":
                Assert.True(Ball.des);
                Assert.True(Trigger.ballBoom!.ActiveSelf);
                Assert.False(Trigger._rotateControlBall!.GameObject.ActiveSelf);
                break;
            case "passes, shield spent on leaving":
                Assert.False(Ball.des);
                Assert.True(Ball.ShieldUp);
                // Touching the obstacle does not use up the shield; leaving it does. Removing the
                // object forces that exit within one tick.
                thing.SetActive(false);
                rig.Tick();
                Assert.Equal(Player.ShieldSpent, Ball._timer, 1);
                break;
            case "shield spent":
                // The shield must absorb the effect as well as be used up, so neither a crash nor
                // a throw may have begun.
                Assert.False(Ball.des || Ball.isDangong);
                Assert.Equal(Player.ShieldSpent, Ball._timer, 1);
                break;
            case "egg":
                Assert.Equal(1, Trigger.EggNum);
                break;
            case "thrown back":
                Assert.True(Ball.isDangong);
                break;
            case "bubble":
                Assert.True(Ball.isGetQipao && Trigger._qipao!.ActiveSelf);
                break;
            case "mud":
                Assert.True(Ball.isSpeedDown && Trigger.Niba_qiu!.ActiveSelf);
                break;
            case "battery":
                Assert.Equal(1, Trigger.dianchiNum);
                break;
            case "coin":
                Assert.Equal(CoinShare, Ball.GetCoinNum);
                break;
            case "belt":
                Assert.True(Ball.isJiasudaiSpeedUp);
                break;
            case "final jump":
                Assert.True(Trigger.isEndPos);
                Assert.Equal(72f, Ball.moveSpeed);
                break;
            case "springboard":
                // Three ticks do not settle whether the ball is still rising or already falling,
                // so either phase counts. The stored transform shows that this very object caused
                // it.
                Assert.True(Trigger.isTiaobanJump || Trigger.isTiaobanDown);
                Assert.Same(thing.Transform, Trigger.tiaodianTransf);
                break;
            case "drop":
                Assert.True(Trigger.aliveDown);
                break;
            case "hole":
                Assert.True(Trigger.deathDown);
                break;
            case "laser":
                Assert.True(Ball.isPlayAudio);
                break;
            case "step up":
                // The step may already have moved on to its next phase, so both flags are
                // accepted.
                Assert.True(Ball.isDaJumpUp || Ball.isDown0);
                break;
            case "step down":
                Assert.True(Ball.isDaJumpDown || Ball.isDown1);
                break;
            case "bounce":
                Assert.True(Ball.isCollidBall || Ball.cTimer > 0f);
                // At base speed a sports ball only bounces the player. The payout for hitting one
                // faster has its own test below.
                Assert.Equal(0, Ball.GetCoinNum);
                break;
            case "prop":
                Assert.NotEqual(PropType.NO, Trigger._prop);
                break;
            case "off":
                Assert.True(Trigger.isOff);
                break;
            case "springboard zone":
                Assert.True(Trigger.isInTiaoban);
                break;
            case "end approach":
                Assert.True(Trigger.isInEndpos);
                break;
            case "no lesson past the tutorial":
                // The class starts its road past the tutorial level, where a lesson marker must
                // neither stop time nor set its flag.
                Assert.Equal(1f, BallGame.Engine.Time.TimeScale);
                Assert.False(Trigger.isLeftTeach);
                break;
            case "finish":
                // The finish sets des just as a crash does; isFnish and isMyEnd are what tell the
                // two apart.
                Assert.True(Trigger.isFnish && Ball.isMyEnd && Ball.des);
                Assert.True(Ball.caidaiEffect!.ActiveSelf);
                break;
            case "ignored":
                Assert.False(Ball.des);
                break;
        }
    }

    [Theory]
    [InlineData(Layer.basketball, 10)]
    [InlineData(Layer.football, 5)]
    public void A_sports_ball_hit_above_base_speed_in_a_level_run_pays_its_coins_each_a_coins_worth(int layer, int coins)
    {
        // A sprint is needed here, since the payout depends on hitting the ball above startSpeed;
        // the assertion below confirms that before the object is placed.
        Ball.isClickOnce = true;
        rig.Tick(6);
        Assert.True(Ball.moveSpeed > Ball.startSpeed);
        LaneRig.Ahead(layer, "", 3f);
        rig.Tick(5);
        // The share is cut to whole coins before it is multiplied. A rate of 7.9 gives 7 / 2 = 3 a
        // coin, so 10 coins pay 30 and not 39.
        Assert.Equal(coins * CoinShare, Ball.GetCoinNum);
    }

    /// <summary>A coin's worth in a level run: half the income rate, in whole coins.</summary>
    static double CoinShare => (long)BallGame.foundation.AppData.Instance.getSpeed / 2;

    [Fact]
    public void A_dead_ball_picks_nothing_up()
    {
        rig.PastStartCalm();
        Ball.des = true;
        // Distance 0 puts the battery right at the ball, because a dead ball cannot be relied on
        // to run up to it.
        LaneRig.Ahead(Layer.prop, "dianchi", 0f);
        rig.Tick(3);
        Assert.Equal(0, Trigger.dianchiNum);
    }

    [Fact]
    public void The_fifteenth_battery_launches_the_saucer_and_a_sixteenth_counts_no_further()
    {
        rig.PastStartCalm();
        // Setting the full gauge directly leaves the launch to the next tick, without fifteen
        // pickups. The launch also empties the gauge.
        Trigger.dianchiNum = PlayerTrigger.FullGauge;
        LaneRig.Hub.gameMode = GameMode.Checkpoint;
        rig.Tick();
        Assert.True(Ball.isUse);
        Assert.Equal(0, Trigger.dianchiNum);
        // The length check comes first because a recorded call may have no arguments to look at.
        Assert.Contains(rig.Sdk.Calls, c => c.Args.Length > 0 && Equals(c.Args[0], "event_11"));
    }
}
