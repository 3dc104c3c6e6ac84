/*
 * Checks how the road lays, moves and retires the boards of a jump level. The tests enter a level
 * through JumpRig, then often clear the road with desAll and lay it afresh with InitInfo, so that
 * a changed jump count or board size takes effect. Landings are imitated by removing the first
 * board and calling JumpCreateNext, without flying the ball. Boards are told apart by their names,
 * which are their running numbers, and timings are counted in ticked frames.
 */
using System.Numerics;
using BallGame.Game.Tests.hub;
using BallGame.world.endless;
using BallGame.world.jump;

namespace BallGame.Game.Tests.world;

public sealed class JumpBoardTests : IDisposable
{
    readonly JumpRig rig = new();

    public void Dispose() => rig.Dispose();

    static Road Road => JumpRig.Road;

    /// <summary>
    /// Index 0 is the board the ball is flying to, so an index refers to a different board after
    /// each landing.
    /// </summary>
    static JumpObj Board(int index) => Road.jumpPointList[index].GetComponent<JumpObj>()!;

    /// <summary>Lands on every board in turn, as the landing handler does, and gives the names of every board laid.</summary>
    static List<string> LandOnEvery()
    {
        var laid = Road.jumpPointList.Select(b => b.Name).ToList();
        while (Road.jumpPointList.Count >= 2)
        {
            // The removal comes before the count is taken, so the comparison shows whether
            // JumpCreateNext added a board. Near the end of a level it adds none, the list
            // shrinks, and the loop stops with the last board still on the road.
            Road.jumpPointList.RemoveAt(0);
            var before = Road.jumpPointList.Count;
            Road.JumpCreateNext();
            if (Road.jumpPointList.Count > before)
            {
                laid.Add(Road.jumpPointList[^1].Name);
            }
        }
        return laid;
    }

    /// <summary>
    /// Odds count up to 1000, which is certain: 512 doubled would be 1024 and is capped. An egg
    /// resets them to 32 whatever they were.
    /// </summary>
    [Theory]
    [InlineData(32, false, 64)]
    [InlineData(64, false, 128)]
    [InlineData(128, false, 256)]
    [InlineData(256, false, 512)]
    [InlineData(512, false, 1000)]
    [InlineData(1000, false, 1000)]
    [InlineData(1000, true, 32)]
    [InlineData(128, true, 32)]
    public void The_egg_odds_double_after_each_board_without_an_egg_up_to_certain_and_start_again_after_one(int odds, bool egg, int next)
        => Assert.Equal(next, Road.NextEggOdds(odds, egg));

    [Fact]
    public void Every_level_starts_at_odds_of_32_and_no_more_than_five_boards_in_a_row_lack_an_egg()
    {
        rig.Enter(0);
        // With 400 jumps the level is longer than the 300 boards examined, so the end of the level
        // cannot cut the run short. The odd value 85 shows that desAll really resets the odds.
        HubRig.User.jumpNum = 400;
        Road.randNum = 85;
        Road.desAll();
        Assert.Equal(Road.EggOddsStart, Road.randNum);
        Road.InitInfo();
        var eggs = new List<bool>();
        for (var i = 0; i < 9; i++)
        {
            eggs.Add(Board(i).jindan!.ActiveSelf);
        }
        while (eggs.Count < 300)
        {
            Road.jumpPointList.RemoveAt(0);
            Road.JumpCreateNext();
            eggs.Add(Road.jumpPointList[^1].GetComponent<JumpObj>()!.jindan!.ActiveSelf);
        }
        var longest = 0;
        var run = 0;
        foreach (var egg in eggs)
        {
            run = egg ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        // Without an egg the odds go 32, 64, 128, 256, 512 and then 1000, so the sixth board must
        // have one. The check is for exactly five: a run of five must also turn up among the 300
        // boards, not just nothing longer.
        Assert.Equal(5, longest);
        Assert.Contains(false, eggs);
    }

    /// <summary>
    /// The springboard takes the first jump count, so 11 jumps need 10 boards and 20 need 19. Nine
    /// boards are laid at the start in any case, which is why 9 jumps also give nine.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    [InlineData(11, 10)]
    [InlineData(20, 19)]
    public void A_level_lays_its_boards_and_flags_the_last_one_centred(int jumps, int boards)
    {
        rig.Enter(0);
        HubRig.User.jumpNum = jumps;
        HubRig.User.jumpBool = false;
        Road.desAll();
        Road.InitInfo();

        var laid = LandOnEvery();

        Assert.Equal(Enumerable.Range(1, boards).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), laid);
        var last = Board(0);
        Assert.Equal(boards.ToString(System.Globalization.CultureInfo.InvariantCulture), last.Name);
        Assert.True(last.end!.ActiveSelf);
        Assert.True(HubRig.User.jumpBool);
        // A last board laid at a landing is still rising, so its sideways position is read only
        // after 60 frames, when the rise is over.
        rig.Tick(60);
        Assert.Equal(0f, last.tiaoBanObj!.Transform.LocalPosition.X);
    }

    [Fact]
    public void The_first_nine_boards_stand_7_apart_from_z_minus_9_at_their_own_size_even_after_small_boards()
    {
        rig.Enter(10);
        // The boards are shrunk before being cleared away, so a board that is used again has to
        // regain its full size when it is laid.
        foreach (var point in Road.jumpPointList)
        {
            point.GetComponent<JumpObj>()!.tiaoBanObj!.Transform.LocalScale = new Vector3(0.5f);
        }
        Road.desAll();
        Road.InitInfo();

        // Nine positions from -9 in steps of 7, the last at -9 + 8 * 7 = 47.
        Assert.Equal(new[] { -9f, -2f, 5f, 12f, 19f, 26f, 33f, 40f, 47f }, Road.jumpPointList.Select(b => b.Position.Z));
        Assert.All(Road.jumpPointList, b => Assert.Equal(Road.BoardHeight, b.Position.Y, 4));
        Assert.All(Road.jumpPointList, b => Assert.Equal(Vector3.One, b.GetComponent<JumpObj>()!.tiaoBanObj!.Transform.LocalScale));
        Assert.All(Road.jumpPointList, b => Assert.InRange(b.GetComponent<JumpObj>()!.tiaoBanObj!.Transform.LocalPosition.X, -2.4f, 2.4f));
        Assert.All(Road.jumpPointList, b => Assert.False(b.GetComponent<JumpObj>()!.moveBool));
        Assert.Same(Road.jumpPointList[0], JumpRig.Flight.endPoint);
    }

    [Fact]
    public void A_board_laid_at_a_landing_rises_from_minus_40_into_place_in_two_thirds_of_a_second()
    {
        rig.Enter(0);
        Road.jumpPointList.RemoveAt(0);
        Road.JumpCreateNext();
        var board = Road.jumpPointList[^1].GetComponent<JumpObj>()!;
        var surface = board.tiaoBanObj!.Transform;
        Assert.Equal(-40f, surface.LocalPosition.Y);
        Assert.InRange(board.Transform.Position.Z - Road.jumpPointList[^2].Position.Z, 8f, 10f);

        // At 60 frames a second two thirds of a second is 40 frames. One frame is left on either
        // side: still moving after 39, in place after 41, so rounding in the frame time cannot
        // upset the test.
        rig.Tick(39);
        Assert.True(board.moveBool);
        rig.Tick(2);
        Assert.False(board.moveBool);
        Assert.Equal(board.endPoint, surface.LocalPosition);
    }

    [Theory]
    [InlineData(1f, 2.4f)]
    [InlineData(0.5f, 2.9f)]
    public void A_sliding_board_travels_between_the_ends_its_size_allows(float size, float end)
    {
        rig.Enter(0);
        var board = Board(8);
        // The look, speed and moving flag are set after Move so that they replace whatever the
        // board was laid with. Clearing moveBool marks the rise as finished, and the surface
        // starts from the middle. A board of half size may go half a unit further, to 2.9.
        board.Move(size);
        board.showId = JumpObj.SlidingLook;
        board.moveInfo.speed = 3f;
        board.moveInfo.move = true;
        board.moveBool = false;
        board.tiaoBanObj!.Transform.LocalPosition = Vector3.Zero;
        var xs = new List<float>();
        for (var i = 0; i < 400; i++)
        {
            rig.Tick();
            xs.Add(board.tiaoBanObj.Transform.LocalPosition.X);
        }
        Assert.Equal(end, xs.Max(), 3);
        Assert.Equal(-end, xs.Min(), 3);
    }

    [Fact]
    public void A_board_left_behind_sinks_and_goes_back_to_its_pool_after_100_unpaused_frames()
    {
        rig.Enter(0);
        var board = Board(0);
        board.PlayAnim();
        rig.Tick(30);
        Assert.True(board.Transform.Position.Y < -1f);
        // Frames at time scale 0 must not count. The 30 before the pause and 69 after it make 99,
        // so the board is still there, and one more frame sends it back.
        BallGame.Engine.Time.TimeScale = 0f;
        rig.Tick(100);
        Assert.True(board.GameObject.ActiveInHierarchy);
        BallGame.Engine.Time.TimeScale = 1f;
        rig.Tick(69);
        Assert.True(board.GameObject.ActiveInHierarchy);
        rig.Tick(1);
        Assert.False(board.GameObject.ActiveInHierarchy);
    }
}
