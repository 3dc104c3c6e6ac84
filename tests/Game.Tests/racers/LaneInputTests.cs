/*
 * Feeds scripted touches and keys to the lane ball and checks which of them become a lane change
 * or a sprint. Events are booked for ticks after rig.Now and are seen only as the rig advances, so
 * each test books first and ticks afterwards. Most tests call PastStartCalm first, because lane
 * keys are ignored in the opening half second. Tests that change the global time scale set it back
 * to 1 at the end.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

/// <summary>How touches and keys reach the lane ball: the swipe and hold thresholds, the keys, and the calm half
/// second at the start of a run.</summary>
public sealed class LaneInputTests : IDisposable
{
    static readonly Vector2 Centre = new(540f, 960f);

    readonly LaneRig rig = new();

    public LaneInputTests() => rig.StartOnEmptyRoad();

    public void Dispose() => rig.Dispose();

    static Player Ball => LaneRig.Ball;

    static PlayerTrigger Trigger => LaneRig.Trigger;

    /// <summary>
    /// The limit itself does not count: 15 pixels leave the ball in its lane, while 16 move it one
    /// lane, 4 units, to that side.
    /// </summary>
    [Theory]
    [InlineData(15f, 0f)]
    [InlineData(16f, 4f)]
    [InlineData(-15f, 0f)]
    [InlineData(-16f, -4f)]
    public void A_swipe_of_more_than_15_pixels_in_one_frame_changes_lane(float pixels, float lane)
    {
        rig.PastStartCalm();
        var tick = rig.Now + 1;
        // Press, move and release fall on consecutive ticks, so the whole distance arrives in a
        // single frame, which is what the threshold measures.
        rig.Input.PressAt(tick, Centre).MoveTo(tick + 1, Centre + new Vector2(pixels, 0f)).ReleaseAt(tick + 2);
        rig.Tick(20);
        Assert.Equal(lane, LaneRig.Slide.LocalPosition.X);
    }

    /// <summary>
    /// At 60 ticks a second 0.2 seconds are 12 ticks, so the rows lie on either side of it at 11
    /// and 13.
    /// </summary>
    [Theory]
    [InlineData(11, 1f, false)]
    [InlineData(13, 1f, true)]
    [InlineData(11, 0f, false)]
    [InlineData(13, 0f, true)]
    public void A_hold_sprints_from_0_2_seconds_of_unscaled_time_also_while_the_game_stands(int heldTicks, float timeScale, bool sprints)
    {
        rig.PastStartCalm();
        Time.TimeScale = timeScale;
        var tick = rig.Now + 1;
        rig.Input.PressAt(tick, Centre);
        // The extra tick is the one that delivers the press; the hold is counted from there.
        rig.Tick(heldTicks + 1);
        Assert.Equal(sprints, Ball.isClickOnce);
        rig.Input.ReleaseAt(rig.Now + 1);
        rig.Tick();
        Assert.False(Ball.isClickOnce);
        // Letting go ends the sprint input, but isSpeedUp stays set while the speed still has to
        // come down.
        Assert.True(Ball.isSpeedUp);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void W_sprints_and_letting_it_go_slows_the_ball_back_down()
    {
        rig.PastStartCalm();
        rig.Tick(10);
        Assert.Equal(24f, Ball.moveSpeed);
        rig.Input.KeyDown(rig.Now + 1, Key.W).KeyUp(rig.Now + 4, Key.W);
        // Three ticks stop just short of the release booked for the fourth, so the sprint is seen
        // while W is still down.
        rig.Tick(3);
        Assert.True(Ball.isClickOnce);
        rig.Tick(10);
        Assert.Equal(24f, Ball.moveSpeed);
        Assert.False(Ball.isSpeedUp);
    }

    [Fact]
    public void W_in_a_no_sprint_zone_leaves_the_sprint_off_and_the_lane_keys_working()
    {
        rig.PastStartCalm();
        // This is the flag that touching an "off" prop sets, written directly to leave the road
        // empty.
        Trigger.isOff = true;
        rig.Input.KeyDown(rig.Now + 1, Key.W).Tap(rig.Now + 2, Key.D);
        rig.Tick(15);
        Assert.False(Ball.isClickOnce);
        Assert.Equal(PlayerTrigger.LaneX, LaneRig.Slide.LocalPosition.X);
    }

    [Fact]
    public void W_keeps_sprinting_through_the_hop_of_a_lane_change()
    {
        rig.PastStartCalm();
        rig.Input.KeyDown(rig.Now + 1, Key.W).Tap(rig.Now + 2, Key.A);
        rig.Tick(3);
        Assert.True(Trigger.jump);
        Assert.True(Ball.isClickOnce);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Lane_keys_in_the_first_half_second_do_nothing(Key key)
    {
        // The calm lasts 30 ticks. The tap comes on the 10th and the check on the 25th, so a key
        // that got through would have moved the ball by then.
        rig.Input.Tap(rig.Now + 10, key);
        rig.Tick(25);
        Assert.Equal(0f, LaneRig.Slide.LocalPosition.X);
        Assert.False(Trigger.slideLeft || Trigger.slideRight);
    }

    [Theory]
    [InlineData("leftTeach", Key.D, 0f)]
    [InlineData("leftTeach", Key.A, -4f)]
    [InlineData("rightTeach", Key.A, 0f)]
    [InlineData("pushTeach", Key.A, 0f)]
    public void A_lesson_refuses_the_other_lane_and_its_panel_sees_its_own_action_at_time_scale_0(string lesson, Key key, float lane)
    {
        // The constructor has already started a run past the tutorial, so the road is started
        // again at level 0, where lessons work.
        rig.StartOnEmptyRoad(level: 0);
        rig.PastStartCalm();
        LaneRig.Ahead(Layer.prop, lesson);
        rig.Tick(4);
        // The lesson must have stopped time before the key is pressed, or the test would only show
        // an ordinary lane change.
        Assert.Equal(0f, Time.TimeScale);
        rig.Input.Tap(rig.Now + 1, key);
        rig.Tick(15);
        Assert.Equal(lane, LaneRig.Slide.LocalPosition.X);
        Time.TimeScale = 1f;
    }
}
