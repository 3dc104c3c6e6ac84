/*
 * Checks the timed motion of sinking tiles, spikes, rollers, bobbing groups, walls, swings, slides
 * and a knocked ball. The constructor parks the lane ball and the racers far behind and gives
 * PlayerControl a separate free ball, so that nothing starts until a test brings something near.
 * Each test then builds one or more movers, runs a number of frames and compares positions. Sixty
 * ticks make one second, so most expected values are speed times ticks divided by 60.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.world;
using BallGame.world.movers;

namespace BallGame.Game.Tests.world;

public sealed class MovingPartTests : IDisposable
{
    readonly TrackRig rig = new();
    readonly GameObject freeBall;

    public MovingPartTests()
    {
        var control = new GameObject("PlayerControl").AddComponent<PlayerControl>();
        freeBall = new GameObject("Ball");
        control.Ball = freeBall;
        // At z -1000 the lane ball is 1100 from a tile at z 100, well outside the 65 at which
        // tiles start.
        rig.Ball.Transform.Position = new Vector3(0f, 0f, -1000f);
        foreach (var racer in rig.Racers)
        {
            racer.Transform.Position = new Vector3(0f, 0f, -1000f);
        }
        rig.Tick();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Moves the ball held by PlayerControl, the one whose approach starts swings and slides; tiles
    /// react to the lane ball and the racers instead.
    /// </summary>
    float BallZ
    {
        set => freeBall.Transform.Position = new Vector3(0f, 0f, value);
    }

    /// <summary>
    /// Builds a tile at z 100 that sinks when down is true and rises otherwise. It gets its white
    /// ground mesh before RoadMove is added, and Red later reads the colour through that
    /// component's material.
    /// </summary>
    static RoadMove Tile(bool down, float y = 0f)
    {
        var tile = new GameObject("tile");
        tile.Transform.Position = new Vector3(0f, y, 100f);
        BallGame.world.templates.Parts.Mesh(tile.Transform, PrimitiveMesh.Cube, new Material("ground", Color.White));
        var move = tile.AddComponent<RoadMove>();
        move.isDown = down;
        return move;
    }

    static bool Red(RoadMove tile) => tile.dimianMaterial!.Color == new Color(1f, 0f, 0f, 1f);

    /// <summary>Ticks after a racer comes near → red, and the tile's height.</summary>
    public static TheoryData<int, bool, float> Flashes => new()
    {
        { 6, true, 0f },
        { 18, false, 0f },
        { 36, true, 0f },
        { 54, false, 0f },
        { 75, false, -5f },
        { 120, false, -10f },
    };

    /// <summary>
    /// Ticks 6, 18, 36 and 54 are 0.1, 0.3, 0.6 and 0.9 seconds, alternately red and plain. At tick
    /// 75 the tile has sunk for 0.25 seconds, 5 units at 20 a second. At tick 120 a full second
    /// would give 20, but it stops at -10. The tolerance of 0.35 allows one frame of travel, 20 /
    /// 60.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flashes))]
    public void A_sinking_tile_flashes_red_twice_in_its_first_second_then_sinks_at_20_a_second_whatever_the_racers_near(int ticks, bool red, float y)
    {
        var tile = Tile(down: true);
        // Three racers stand 60, 40 and 50 away along z, all within range, and must not make the
        // tile run faster than one would.
        rig.Ball.Transform.Position = new Vector3(0f, 0f, 40f);
        rig.Racers[0].Transform.Position = new Vector3(4f, 0f, 60f);
        rig.Racers[1].Transform.Position = new Vector3(-4f, 0f, 150f);
        rig.Tick(ticks);
        Assert.Equal(red, Red(tile));
        Assert.Equal(y, tile.Transform.LocalPosition.Y, 0.35f);
    }

    [Fact]
    public void The_tile_sounds_once_and_a_rising_tile_keeps_its_colour_and_stops_at_0()
    {
        var sinking = Tile(down: true);
        var rising = Tile(down: false, y: -10f);
        var audio = rig.World.Audio;
        rig.Racers[1].Transform.Position = new Vector3(0f, 0f, 100f);
        rig.Tick(30);
        Assert.False(Red(rising));
        rig.Tick(90);
        Assert.Equal(0f, rising.Transform.LocalPosition.Y);
        Assert.Equal(-10f, sinking.Transform.LocalPosition.Y);
        // Two tiles ran, yet one play of the clip is recorded.
        Assert.Single(audio.Played, play => play.Clip == "taxian");
    }

    [Fact]
    public void A_tile_with_no_racer_within_65_waits_and_one_given_back_and_shown_again_is_whole()
    {
        var tile = Tile(down: true);
        // Half a unit outside the range of 65, so the tile's clock must still read 0 after two
        // seconds.
        rig.Racers[0].Transform.Position = new Vector3(0f, 0f, 100f - 65.5f);
        rig.Tick(120);
        Assert.Equal(0f, tile._time);
        rig.Racers[0].Transform.Position = new Vector3(0f, 0f, 100f);
        rig.Tick(90);
        tile.GameObject.SetActive(false);
        // Read while the tile is still hidden: hiding it is what restores height and colour, not
        // the next showing.
        Assert.Equal(0f, tile.Transform.LocalPosition.Y);
        Assert.False(Red(tile));
    }

    /// <summary>
    /// The checks bracket each change by a few frames. Ticks 295 and 305 lie around the rise at 5
    /// seconds, tick 600 is still up, tick 640 is past the half-second fall with the light on, and
    /// by tick 670 the light is off. Outside a game the spikes stay down for ten more seconds.
    /// </summary>
    [Fact]
    public void Spikes_rise_5_seconds_into_a_game_stay_up_5_seconds_and_fall_back_in_half_a_second_the_light_on_till_just_after()
    {
        HubRig.Hub.isGame = true;
        var spikes = TrackRig.Factory.CreateObs(new GameObject("slot").Transform, ObstacleType.obstacle2, 0f, 0f, 0f, 0f)
            .GetComponent<SpinesControl>()!;
        var block = spikes.moveObs!;
        rig.Tick(295);
        Assert.Equal(0f, block.LocalPosition.Y);
        Assert.False(spikes.Obj!.ActiveSelf);
        rig.Tick(10);
        Assert.Equal(1.5f, block.LocalPosition.Y);
        Assert.True(spikes.Obj.ActiveSelf);
        rig.Tick(295);
        Assert.Equal(1.5f, block.LocalPosition.Y);
        rig.Tick(40);
        Assert.Equal(0f, block.LocalPosition.Y);
        Assert.True(spikes.Obj.ActiveSelf);
        rig.Tick(30);
        Assert.False(spikes.Obj.ActiveSelf);
        HubRig.Hub.isGame = false;
        rig.Tick(600);
        Assert.Equal(0f, block.LocalPosition.Y);
    }

    /// <summary>
    /// Ten units in 200 frames is 3 a second, or 0.05 a frame, so the tolerance of 0.06 allows
    /// about one frame either way.
    /// </summary>
    [Fact]
    public void A_roller_travels_10_along_z_in_about_3_and_a_third_seconds_and_comes_back()
    {
        var roller = TrackRig.Factory.CreateObs(new GameObject("slot").Transform, ObstacleType.gaoqiao_1, 0f, 0f, 0f, 0f)
            .GetComponent<SpinesobsControl>()!;
        rig.Tick(200);
        Assert.Equal(10f, roller.moveObs!.LocalPosition.Z, 0.06f);
        rig.Tick(200);
        Assert.Equal(0f, roller.moveObs.LocalPosition.Z, 0.06f);
    }

    /// <summary>
    /// Makes a group with one child part at the given local place, set to bob with no distance to
    /// wait for.
    /// </summary>
    static (Obstacles Group, Transform Part) Group(Vector3 partAt)
    {
        var group = new GameObject("group");
        var part = new GameObject("obj").Transform;
        part.SetParent(group.Transform, false);
        part.LocalPosition = partAt;
        var obstacles = group.AddComponent<Obstacles>();
        obstacles.obj = part.GameObject;
        obstacles.moveUpOrDown = true;
        obstacles.distance = 0f;
        return (obstacles, part);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-3, -1)]
    public void A_bob_with_distance_0_starts_at_once_up_for_a_positive_speed_and_down_for_a_negative(int speed, int direction)
    {
        var (group, part) = Group(new Vector3(0f, 1f, 0f));
        group.speed = speed;
        rig.Tick(10);
        // Speed 3 for 10 frames moves 3 * 10 / 60 = 0.5, so the part stands at 1.5 or 0.5.
        Assert.Equal(1f + direction * 0.5f, part.LocalPosition.Y, 0.02f);
    }

    /// <summary>
    /// A start at the zero vector is not restored, so that part stays at the 0.5 it had reached,
    /// while the part that began at 1 returns to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0f, 0f, 0.5f)]
    public void A_part_shown_again_goes_back_to_its_start_unless_that_start_was_the_zero_vector(float x, float y, float expectedY)
    {
        var (group, part) = Group(new Vector3(x, y, 0f));
        group.speed = 3;
        rig.Tick(10);
        group.GameObject.SetActive(false);
        group.GameObject.SetActive(true);
        Assert.Equal(expectedY, part.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void Nothing_of_a_group_or_a_wall_moves_at_time_scale_one_half()
    {
        var (group, part) = Group(new Vector3(0f, 1f, 0f));
        var wall = new GameObject("wall").AddComponent<WallFirst>();
        wall.speed = 3f;
        Time.TimeScale = 0.5f;
        rig.Tick(30);
        // The time scale is static, so it goes back to 1 before the asserts, where a failure would
        // skip the reset.
        Time.TimeScale = 1f;
        Assert.Equal(1f, part.LocalPosition.Y);
        Assert.Equal(0f, wall.Transform.LocalPosition.Y);
        Assert.False(group.UpOrDownUse);
    }

    [Fact]
    public void A_wall_with_speed_0_rests_one_below_its_start()
    {
        var wall = new GameObject("wall").AddComponent<WallSecond>();
        wall.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        rig.Tick(3);
        Assert.Equal(1f, wall.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The obstacle stands 1 to the side, so at 50 along z the straight-line distance is about
    /// 50.01; it swings all the same, which shows that x does not count. Twenty frames bring the
    /// sine's angle to 0.2, giving x = 1 + 0.219.
    /// </summary>
    [Theory]
    [InlineData(50f, true)]
    [InlineData(50.01f, false)]
    public void A_swing_starts_when_the_ball_comes_within_its_distance_along_z(float away, bool swings)
    {
        var obstacle = new GameObject("swing");
        obstacle.Transform.Position = new Vector3(1f, 0f, 200f);
        var swing = obstacle.AddComponent<MoveLeftOrRight>();
        swing.moveInfo = new MoveInfo { obj = obstacle, move = true };
        BallZ = 200f - away;
        rig.Tick(20);
        Assert.Equal(swings, swing.leftOrRightUse);
        Assert.Equal(swings ? 1f + MathF.Sin(0.2f) * 1.1f : 1f, obstacle.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_slide_runs_once_to_its_end_and_one_resting_at_zero_stays_there_when_shown_again()
    {
        var obstacle = new GameObject("slide");
        obstacle.Transform.Position = new Vector3(0f, 0f, 200f);
        var part = new GameObject("part").Transform;
        part.SetParent(obstacle.Transform, false);
        var slide = obstacle.AddComponent<MoveLeftOrRight>();
        // Half a second at speed 6 would cover 3, more than the 2 to the end, so the slide must
        // stop exactly there.
        slide.OneMove = new OneMove { obj = part, oneMoveBool = true, speed = 6f, endV3 = new Vector3(2f, 0f, 0f) };
        BallZ = 175f;
        rig.Tick(30);
        Assert.Equal(new Vector3(2f, 0f, 0f), part.LocalPosition);
        Assert.False(slide.oneMoveOpen);
        obstacle.SetActive(false);
        obstacle.SetActive(true);
        Assert.Equal(new Vector3(2f, 0f, 0f), part.LocalPosition);
    }

    [Fact]
    public void A_knocked_ball_slides_backward_from_10_a_second_for_51_frames()
    {
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(0f, 0f, 50f);
        var rebound = ball.AddComponent<Rebound>();
        rebound.reboundBool = true;
        rig.Tick();
        rebound.change();
        rig.Tick(60);
        // The speed drops by 0.2 before each frame's move, so frame i runs at 10 - 0.2 * i. The
        // fifty terms sum to 245, which over 60 gives about 4.08, and z ends near 45.92. The
        // remaining ticks must add nothing.
        var expected = Enumerable.Range(1, 50).Sum(i => 10f - 0.2f * i) / 60f;
        Assert.Equal(50f - expected, ball.Transform.Position.Z, 1);
        Assert.True(rebound.speed <= 0f);
    }
}
