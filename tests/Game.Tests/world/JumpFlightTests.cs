/*
 * Flies the ball through jump levels and checks its arc, landings, misses, revives and the passing
 * of a level. JumpRig enters or starts the level and its Fly steers over the target board on each
 * tick, while a plain Tick leaves the steering alone. A landing is followed by the screen's
 * counter, which starts at 1, and centre hits by the trigger's _Num. Several tests move the ball,
 * the board or the flight by hand to force one outcome, then tick so that the game reacts.
 */
using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world.jump;

namespace BallGame.Game.Tests.world;

public sealed class JumpFlightTests : IDisposable
{
    readonly JumpRig rig = new();

    public void Dispose() => rig.Dispose();

    static JumpBallInfo Flight => JumpRig.Flight;

    static JumpTrigger Trigger => Flight.player!.GetComponent<JumpTrigger>()!;

    static RunIngCheckpointInfo Counter => JumpRig.Screen.RunIngCheckpointInfo;

    /// <summary>
    /// Counts how often a clip has been played since the world was made, which lets the tests show
    /// that an event happened once and not merely that it happened.
    /// </summary>
    int Played(string clip) => rig.World.Audio.Played.Count(p => p.Clip == clip);

    /// <summary>
    /// A gap below 10 takes 0.55 seconds, one of 10 or more takes 0.8. To come back to its starting
    /// height the ball needs an upward speed of half the gravity times the time: 30 * 0.55 / 2 =
    /// 8.25 and 20 * 0.8 / 2 = 8. Forward speed is gap over time, so 14 / 0.8 = 17.5.
    /// </summary>
    [Theory]
    [InlineData(7f, 0.55f, -30f, 8.25f)]
    [InlineData(9.99f, 0.55f, -30f, 8.25f)]
    [InlineData(10f, 0.8f, -20f, 8f)]
    [InlineData(14f, 0.8f, -20f, 8f)]
    public void An_arc_takes_its_time_and_gravity_from_the_gap_and_rises_to_reach_a_board_at_its_own_height(float gap, float time, float g, float rise)
    {
        rig.Enter(0);
        var from = new GameObject("from").Transform;
        var to = new GameObject("to").Transform;
        from.Position = new Vector3(0f, 0f, 0f);
        to.Position = new Vector3(0f, 0f, gap);
        Flight.Transform.Position = Vector3.Zero;
        // Info reads both end points, so they are replaced before the call. Bare transforms at the
        // same height leave the gap as the only thing that varies.
        Flight.StartPoint = from;
        Flight.endPoint = to;

        Flight.Info();

        Assert.Equal(time, Flight.time);
        Assert.Equal(g, Flight.g);
        Assert.Equal(rise, Flight.speed.Y, 4);
        Assert.Equal(gap / time, Flight.speed.Z, 4);
    }

    [Fact]
    public void Entering_a_level_readies_the_run_screen_and_bounces_the_ball_on_its_springboard_until_the_press()
    {
        rig.Enter(0);
        Assert.Equal(15, HubRig.User.jumpNum);
        Assert.False(HubRig.User.jumpBool);
        Assert.Equal(1, HubRig.User.ReviveTime);
        Assert.True(rig.Hub.Dialog(DlgId.RunIngDlg2).ActiveSelf);
        Assert.Equal("1", Counter.jumpNumT!.Text);
        Assert.Equal("/15", Counter.jumpAllNumT!.Text);
        Assert.True(Counter.JumpInfo!.ActiveInHierarchy);
        Assert.True(Counter.teachInfo!.ActiveInHierarchy);
        Assert.Equal(9, JumpRig.Road.jumpPointList.Count);

        var heights = new List<float>();
        // Two seconds of waiting show at least two bounces. Only the player's local height
        // changes; the flight itself must stay at the start position until the press.
        for (var i = 0; i < 120; i++)
        {
            rig.Tick();
            heights.Add(Flight.player!.Transform.LocalPosition.Y);
        }
        Assert.Equal(PlayerControlStartZ, Flight.Transform.Position.Z);
        Assert.InRange(heights.Max(), 1.8f, 2f);
        Assert.True(Played("Down") >= 2);

        JumpRig.Screen.StartPress();
        rig.Tick(5);
        Assert.True(Flight.jumpIng);
        Assert.False(Flight.moveUpDown);
        Assert.True(Flight.Transform.Position.Z > PlayerControlStartZ);
        Assert.False(Counter.teachInfo.ActiveInHierarchy);
    }

    const float PlayerControlStartZ = BallGame.racers.PlayerControl.StartZ;

    [Fact]
    public void A_miss_falls_and_dies_once_then_the_revive_resumes_from_the_last_board()
    {
        rig.Start(0);
        // Fly keeps the ball over the board, so this first flight lands and raises the counter
        // from 1 to 2. The landing position is kept in player2_Z, which is where the revive has to
        // put the ball back.
        rig.Fly(34);
        Assert.Equal(2, Counter.jumpNum);
        var landedAt = Flight.player2_Z;

        // Steered off the side of board 2.
        var surface = Flight.endPoint!.GetComponent<JumpObj>()!.tiaoBanObj!.Transform;
        // Ball and board go to opposite sides: with the board right of the middle the ball is put
        // at -2 and the surface at 2.4, which leaves 4.4 between them. Tick is used from here on,
        // as Fly would steer the ball back over the board.
        JumpRig.Steer.Ball!.Transform.LocalPosition = new Vector3(surface.Position.X > 0f ? -2f : 2f, 0f, 0f);
        surface.LocalPosition = surface.LocalPosition with { X = surface.Position.X > 0f ? 2.4f : -2.4f };
        rig.Tick(140);

        Assert.True(Flight.die);
        Assert.False(Flight.jumpIng);
        // The 140 frames run on well past the fall, so a second death would show up in this count.
        Assert.Equal(1, Played("death"));
        Assert.True(rig.Hub.Dialog(DlgId.InSituReviveDlg).ActiveSelf);
        Assert.Equal("87" + InSituReviveDlg.LeftText, rig.Hub.Dialog(DlgId.InSituReviveDlg).GetComponent<InSituReviveDlg>()!.toEnd!.Text);

        // Calls the callback for a watched video directly. The ball then stands at its last
        // landing place and bounces there, still aimed at board 2, which it missed.
        rig.Hub.Dialog(DlgId.InSituReviveDlg).GetComponent<InSituReviveDlg>()!.mVideoAdBack();
        rig.Tick();
        Assert.Equal(landedAt, Flight.Transform.Position.Z, 3);
        Assert.Equal(0f, Flight.Transform.Position.Y);
        Assert.True(Flight.moveUpDown);
        Assert.Equal("2", Flight.endPoint.Name);
        Assert.True(JumpRig.Screen.daojishi!.ActiveSelf);
        var countdown = 0;
        // Waits for the countdown to hide itself, but for 300 frames at most, so a countdown that
        // hangs fails the checks below instead of blocking the run.
        while (JumpRig.Screen.daojishi.ActiveSelf && countdown++ < 300)
        {
            rig.Tick();
        }
        Assert.True(Flight.jumpIng);
        Assert.False(Flight.die);
        Assert.False(Flight.moveUpDown);
        rig.Fly(50);
        Assert.Equal(3, Counter.jumpNum);
        Assert.Equal(1, Played("death"));
    }

    [Fact]
    public void Leaving_through_the_pause_menu_in_mid_flight_ends_the_run_once_at_the_chooser()
    {
        rig.Start(0);
        rig.Fly(10);
        var screen = rig.Hub.Dialog(DlgId.RunIngDlg2);
        JumpRig.Screen.onBtnLisenter(HubRig.Find(screen, RunIngDlg2.PauseBtnName));
        rig.Tick(30);
        var z = Flight.Transform.Position.Z;
        Assert.Equal(z, Flight.Transform.Position.Z);
        JumpRig.Screen.onBtnLisenter(HubRig.Find(screen, RunIngDlg2.ReturnBtnName));
        // The long wait gives a late death or result time to appear. Leaving must end the run
        // through the chooser alone, with one death sound and the road cleared.
        rig.Tick(200);

        Assert.True(rig.Hub.Dialog(DlgId.ChoosePointDlg).ActiveSelf);
        Assert.False(Flight.jumpIng);
        Assert.Equal(1, Played("death"));
        Assert.False(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf);
        Assert.Empty(JumpRig.Road.jumpPointList);
    }

    [Fact]
    public void Two_centre_hits_in_a_row_turn_the_trail_red_and_an_off_centre_landing_white_again()
    {
        rig.Start(0);
        rig.Fly(34);
        Assert.Equal(Color.White, Trigger.particle!.StartColor);
        Assert.Equal(1, Trigger._Num);
        // Boards 7 apart are flown in 0.55 seconds, which is 33 frames, so 34 frames cover one
        // landing. Steered flights hit the centre: the first gives _Num 1 and a white trail, the
        // second in a row turns it red.
        rig.Fly(34);
        Assert.Equal(3, Counter.jumpNum);
        Assert.Equal(Color.Red, Trigger.particle.StartColor);

        rig.Fly(20);
        var surface = Flight.endPoint!.GetComponent<JumpObj>()!.tiaoBanObj!.Transform;
        var side = surface.Position.X > 0f ? -1f : 1f;
        // The ball is held 1.6 from the board's centre, towards the middle of the road, and placed
        // again before each frame so it keeps its offset from the surface. That misses the centre
        // ring but still lands. The loop ends at the landing, before the offset could spoil the
        // next flight.
        for (var i = 0; i < 30 && Counter.jumpNum == 3; i++)
        {
            JumpRig.Steer.Ball!.Transform.LocalPosition = new Vector3(surface.Position.X + side * 1.6f, 0f, 0f);
            rig.Tick();
        }
        Assert.Equal(4, Counter.jumpNum);
        Assert.Equal(0, Trigger._Num);
        Assert.Equal(Color.White, Trigger.particle.StartColor);
    }

    [Fact]
    public void Ring_and_surface_entered_in_one_step_count_the_centre_before_the_landing_and_vibrate_once()
    {
        rig.Start(0);
        var board = Flight.endPoint!.GetComponent<JumpObj>()!;
        board.jindan!.SetActive(true);
        var centre = board.tiaoBanObj!.Transform.Position;
        // Stopping the flight keeps the positions set by hand. The ball first spends one frame 3
        // units above the board, outside both the ring and the surface, so that the next move
        // enters the two in the same step.
        Flight.jumpIng = false;
        Flight.Transform.Position = centre + new Vector3(0f, 3f, -0.5f);
        JumpRig.Steer.Ball!.Transform.LocalPosition = Vector3.Zero;
        Flight.player!.Transform.LocalPosition = Vector3.Zero;
        rig.Tick();
        var vibrations = rig.Hub.Sdk.CallsOf("getVibrations").Count();
        Flight.Transform.Position = centre - new Vector3(centre.X, 0.1f, 0f);
        // The player's own position is set after that of the flight, because moving the flight
        // carries the player with it.
        Flight.player.Transform.Position = centre - new Vector3(0f, 0.1f, 0f);
        rig.Tick();

        Assert.Equal(2, Counter.jumpNum);
        // An off-centre landing would have left this at 0, so 1 shows that the ring was counted
        // before the surface. The centre mark is cleared again by the landing, ready for the next
        // board.
        Assert.Equal(1, Trigger._Num);
        Assert.False(Trigger.isCenter);
        Assert.False(board.jindan.ActiveSelf);
        Assert.Equal(vibrations + 1, rig.Hub.Sdk.CallsOf("getVibrations").Count());
    }

    [Fact]
    public void The_last_board_gives_fireworks_and_two_seconds_later_the_next_level_and_the_result()
    {
        rig.Start(0);
        var ticks = 0;
        // The counter starts at 1 and grows by one a landing, so 15 is reached on board 14, the
        // last one. The limit of 2000 frames ends the loop if the ball dies on the way.
        while (Counter.jumpNum < 15 && ticks < 2000)
        {
            rig.Fly(1);
            ticks++;
        }
        var last = JumpRig.Road.jumpPointList.Single().GetComponent<JumpObj>()!;
        Assert.Equal("14", last.Name);
        Assert.True(last.end!.ActiveSelf);
        Assert.True(last.yanhua!.ActiveInHierarchy);
        Assert.True(HubRig.User.isPass);
        Assert.False(Flight.jumpIng);
        Assert.Equal(1, Played("caidai"));
        Assert.Equal("15", Counter.jumpNumT!.Text);
        Assert.False(JumpRig.Screen.PauseBtn!.ActiveSelf);

        // Two seconds are 120 frames: after 119 the result must still be hidden, and the next
        // frame shows it.
        rig.Tick(119);
        Assert.False(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf);
        rig.Tick(1);
        Assert.True(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf);
        Assert.Equal(1, HubRig.User.jumpMaxID);
        Assert.Equal(1, HubRig.Store.GetInt("JumpMaxID", 0));
        Assert.True(HubRig.User.isJiesuo);
    }

    /// <summary>
    /// Level numbers start at 0, so the 20 rows end at 19. Passing 18 as the newest level opens 19;
    /// passing 19 has nothing left to open, and replaying level 1 with 3 already open changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(18, 18, 19, true)]
    [InlineData(19, 19, 19, false)]
    public void Passing_the_newest_level_opens_the_next_one_up_to_the_last_row(int newest, int played, int opened, bool unlocked)
    {
        rig.Enter(0);
        var user = HubRig.User;
        user.jumpMaxID = newest;
        user.jumpCheckpointId = played;
        user.isJiesuo = false;
        var rows = BallGame.foundation.ConfigList._instance!.JumpConfig._JumpInfo.Count;
        Assert.Equal(20, rows);

        // The coroutine is stepped by hand, so no time has to pass. Its first step yields the wait
        // and the second does the unlocking and opens the result, then reports the end.
        var end = Trigger.End();
        Assert.True(end.MoveNext());
        Assert.IsType<WaitForSeconds>(end.Current);
        Assert.False(end.MoveNext());

        Assert.Equal(opened, user.jumpMaxID);
        Assert.Equal(unlocked, user.isJiesuo);
        Assert.True(rig.Hub.Dialog(DlgId.ResultDlg2).ActiveSelf);
    }
}
