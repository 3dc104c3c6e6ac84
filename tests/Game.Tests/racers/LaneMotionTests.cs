/*
 * Checks the lane ball's hop, slide, speed, saucer flight and camera shake as exact sequences, one
 * value per tick. Record advances the rig and samples a value after each tick, so calls to it
 * follow one another in time and their ticks count towards the later ones. Most movement is a
 * fixed step per tick with a cap or a snap at its end, and the expected arrays follow from those
 * steps. Tests that skip PastStartCalm make use of the opening sprint.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

/// <summary>The lane ball's per-frame kinematics, tick by tick, on an empty road.</summary>
public sealed class LaneMotionTests : IDisposable
{
    readonly LaneRig rig = new();

    public LaneMotionTests() => rig.StartOnEmptyRoad();

    public void Dispose() => rig.Dispose();

    static Player Ball => LaneRig.Ball;

    static PlayerTrigger Trigger => LaneRig.Trigger;

    /// <summary>
    /// The tick comes before the sample, so the first value is the state after one tick and not the
    /// starting state.
    /// </summary>
    float[] Record(int ticks, Func<float> value)
    {
        var values = new float[ticks];
        for (var i = 0; i < ticks; i++)
        {
            rig.Tick();
            values[i] = value();
        }
        return values;
    }

    [Fact]
    public void A_hop_rises_in_14_steps_to_5_25_and_lands_back_on_its_start()
    {
        rig.PastStartCalm();
        rig.Input.Tap(rig.Now + 1, Key.A);
        var heights = Record(40, () => Trigger.Transform.LocalPosition.Y);
        // Prepending 0 turns the heights into per-tick steps, and TakeWhile keeps only the
        // unbroken rise at the start. The steps shrink by 0.05 from 0.70 to 0.05, and 14 of them
        // with a mean of 0.375 add up to 5.25.
        var rises = heights.Zip(heights.Prepend(0f), (now, before) => now - before).TakeWhile(d => d > 0f).ToArray();
        Assert.Equal(14, rises.Length);
        Assert.Equal(0.70f, rises[0], 3);
        Assert.Equal(0.05f, rises[^1], 3);
        Assert.Equal(5.25f, heights.Max(), 3);
        Assert.Equal(Vector3.Zero, Trigger.Transform.LocalPosition);
        Assert.False(Trigger.jump || Trigger.down);
    }

    /// <summary>
    /// The steps are 0.8, 0.76, 0.72, 0.68 and 0.64, together 3.6; a sixth of 0.6 would reach 4.2,
    /// so it snaps to 4. Towards the middle the fifth step would leave 0.4 and snaps to 0 at once.
    /// The repeated values at the end cover the pause.
    /// </summary>
    [Theory]
    [InlineData(0f, Key.A, new[] { -0.8f, -1.56f, -2.28f, -2.96f, -3.6f, -4f, -4f, -4f, -4f })]
    [InlineData(0f, Key.D, new[] { 0.8f, 1.56f, 2.28f, 2.96f, 3.6f, 4f, 4f, 4f, 4f })]
    [InlineData(4f, Key.A, new[] { 3.2f, 2.44f, 1.72f, 1.04f, 0f, 0f, 0f, 0f })]
    [InlineData(-4f, Key.A, new[] { -4f, -4f, -4f, -4f })]
    public void A_slide_with_step_0_8_less_0_04_reaches_the_next_lane_snaps_and_pauses_two_frames(float from, Key key, float[] xs)
    {
        rig.PastStartCalm();
        LaneRig.Slide.LocalPosition = new Vector3(from, 0f, 0f);
        rig.Input.Tap(rig.Now + 1, key);
        var seen = Record(xs.Length, () => LaneRig.Slide.LocalPosition.X);
        // Rounding removes the float error that the repeated subtraction builds up.
        Assert.Equal(xs, seen.Select(x => MathF.Round(x, 2)));
        Assert.False(Trigger.slideLeft || Trigger.slideRight);
    }

    [Fact]
    public void A_second_lane_key_during_a_slide_is_refused()
    {
        rig.PastStartCalm();
        rig.Input.Tap(rig.Now + 1, Key.D).Tap(rig.Now + 3, Key.D);
        rig.Tick(20);
        Assert.Equal(PlayerTrigger.LaneX, LaneRig.Slide.LocalPosition.X);
    }

    [Fact]
    public void Every_run_opens_with_a_sprint_from_24_to_48_in_5_ticks_and_comes_back_down_once_input_starts()
    {
        // Each tick adds 5 and the last only 4, as 48 is the cap. The way down mirrors it, ending
        // on 24.
        Assert.Equal(new[] { 29f, 34f, 39f, 44f, 48f, 48f }, Record(6, () => Ball.moveSpeed));
        Assert.True(Ball.isSpeedUp);
        // With the 6 ticks already recorded this makes 30, the calm half second, after which the
        // sprint is let go.
        rig.Tick(24);
        Assert.Equal(new[] { 43f, 38f, 33f, 28f, 24f, 24f }, Record(6, () => Ball.moveSpeed));
        Assert.False(Ball.isSpeedUp);
    }

    [Fact]
    public void A_belt_takes_the_ball_to_72_for_its_time_and_then_back_to_24()
    {
        // Lets the opening sprint reach 48 first, so the belt has to lift the ball above normal
        // sprint speed.
        rig.Tick(6);
        LaneRig.Ahead(BallGame.foundation.Layer.jiasudai);
        var speeds = Record(12, () => Ball.moveSpeed);
        Assert.Equal(72f, speeds[^1]);
        Assert.True(Ball.isJiasudaiSpeedUp);
        rig.Tick(90);
        Assert.Equal(24f, Ball.moveSpeed);
        Assert.False(Ball.isJiasudaiSpeedUp || Ball.isSpeedUp);
    }

    /// <summary>
    /// The counts 29 and 119 are one tick short of half a second and of two seconds, so the effect
    /// is caught at its very end.
    /// </summary>
    public static TheoryData<string, int, float, float> Slowdowns => new()
    {
        // effect, ticks into it, speed then, speed once over; mud halves after the release step took its 5
        { "mud", 1, 21.5f, 24f },
        { "slingshot", 29, -48f, 24f },
        { "bubble", 119, 0f, 24f },
    };

    [Theory]
    [MemberData(nameof(Slowdowns))]
    public void Mud_halves_a_sprint_a_slingshot_throws_back_for_half_a_second_and_a_bubble_stops_for_two(
        string effect, int ticks, float during, float after)
    {
        rig.Tick(6);
        Assert.Equal(48f, Ball.moveSpeed);
        switch (effect)
        {
            case "mud":
                Ball.isSpeedDown = true;
                break;
            case "slingshot":
                Ball.isDangong = true;
                break;
            default:
                Ball.isGetQipao = true;
                break;
        }
        // Releases the opening sprint. In the mud row this costs 5 before the halving: 48 becomes
        // 43, then 21.5.
        Ball.isClickOnce = false;
        var z = Ball.Transform.Position.Z;
        rig.Tick(ticks);
        Assert.Equal(during, Ball.moveSpeed);
        if (effect == "slingshot")
        {
            Assert.True(Ball.Transform.Position.Z < z);
        }
        // The slingshot and the bubble must hand back 24 almost at once, while mud is given a full
        // second to wear off.
        rig.Tick(effect == "mud" ? 60 : 2);
        Assert.Equal(after, Ball.moveSpeed);
        Assert.False(Ball.isSpeedDown || Ball.isDangong || Ball.isGetQipao);
    }

    [Fact]
    public void The_saucer_climbs_1_a_tick_to_10_flies_at_72_for_5_seconds_then_sinks_half_a_tick_to_its_take_off_height()
    {
        rig.PastStartCalm();
        Trigger.dianchiNum = PlayerTrigger.FullGauge;
        // The launch tick itself still shows height 0, so the climb to 10 ends on the eleventh
        // sample.
        var heights = Record(12, () => Ball.Transform.LocalPosition.Y);
        Assert.True(Ball.isUse);
        Assert.Equal(new[] { 0f, 1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f, 9f, 10f, 10f }, heights);
        Assert.Equal(72f, Ball.moveSpeed);
        Assert.True(Ball.ShieldUp);
        // The 12 recorded ticks belong to the five seconds of flight, so they are taken off the
        // 300.
        rig.Tick(300 - 12);
        Assert.Equal(new[] { 9.5f, 9f, 8.5f }, Record(3, () => Ball.Transform.LocalPosition.Y));
        // Sinking 10 units at half a unit a tick takes 20 ticks. Three have been seen, so 30 more
        // are enough.
        rig.Tick(30);
        Assert.False(Ball.isUse);
        Assert.Equal(0f, Ball.Transform.LocalPosition.Y);
        Assert.Equal(24f, Ball.moveSpeed);
    }

    /// <summary>
    /// Decimals are cut off, not rounded: 99.99 over 10 seconds is 9.999 and shows as 9.9. Zero
    /// seconds must give 0, where a plain float division would give infinity or NaN.
    /// </summary>
    [Theory]
    [InlineData(123.4f, 10f, 12.3f)]
    [InlineData(99.99f, 10f, 9.9f)]
    [InlineData(50f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void The_average_speed_keeps_one_decimal_and_is_0_before_the_clock_runs(float z, float seconds, float speed)
        => Assert.Equal(speed, Player.AverageSpeed(z, seconds), 4);

    [Fact]
    public void A_camera_shake_jitters_for_48_to_57_frames_and_then_rests_at_the_origin()
    {
        var shake = Trigger.cameraMove!;
        shake.Init();
        shake.SetShake();
        // Only frames with a sideways offset are counted, so one that happens to land on exactly 0
        // is missed; the lower bound of 40 allows for that. The 70 ticks outlast the longest
        // shake.
        var moved = Record(70, () => shake.Transform.LocalPosition.X).Count(x => x != 0f);
        Assert.InRange(moved, 40, 57);
        Assert.Equal(Vector3.Zero, shake.Transform.LocalPosition);
    }
}
