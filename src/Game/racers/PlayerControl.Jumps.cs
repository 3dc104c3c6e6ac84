/*
 * Moves the ball and its rig vertically with hand-kept speeds instead of physics. JumpStep picks
 * the phase: a small jump goes through Jump and Down, a big one through DaJump and DaDown, which
 * also set the flags that let PlayerUp or PlayerDown shift the rig and Rebound1 bounce the ball.
 * The ball moves in local space inside the rig, so both motions add up. LateUpdate follows with
 * the shield, the R lesson, the R move and the trail. The grounded, daTiao and rebound flags carry
 * state between calls, so a phase must reset its own speeds when it ends.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world.endless;

namespace BallGame.racers;

/// <summary>The free-steer ball off the road: the small jump, the jump pad's clip, the big jump of a board that
/// carries the rig to the next road height and bounces it on landing; and late each frame the shield, the R lesson,
/// the R move and the trail.</summary>
public sealed partial class PlayerControl
{
    /// <summary>The shield is up for this long after a run starts or goes on.</summary>
    public const float ShieldSeconds = 5f;

    /// <summary>
    /// Replaces playerSpeed during the R move; RStep puts ballSpeed back when the time runs out.
    /// </summary>
    public const float RSpeed = 50f;

    /// <summary>The R move lasts this long; its effect runs ahead from <see cref="RFadeSeconds"/> on.</summary>
    public const float RSeconds = 7f;

    /// <summary>
    /// Must stay below RSeconds: the gap, two seconds here, is the time in which the effect runs
    /// ahead and the screen clears.
    /// </summary>
    public const float RFadeSeconds = 5f;

    /// <summary>The R lesson shows once the ball has run this far, until it was answered once.</summary>
    public const float RLessonZ = 100f;

    /// <summary>
    /// Only the front part of the clip name that BallJump2 plays; the gear's speed is appended.
    /// </summary>
    public const string JumpClip = "BallJump";

    /// <summary>
    /// Alpha at which RStep stops darkening the screen.
    /// </summary>
    const float DarkestMengban = 0.4f;

    /// <summary>
    /// Takes off only from a height of 0.2 or less, so a ball well in the air cannot start a second
    /// jump. Clearing grounded begins the rise, and clearing groundedDown keeps Down from running
    /// before the top is reached.
    /// </summary>
    public void btnJum()
    {
        jumpSpeed2 = jumpSpeed1;
        if (Ball != null && Ball.Transform.LocalPosition.Y <= 0.2f)
        {
            Audio("Jump");
            grounded = false;
            groundedDown = false;
        }
    }

    /// <summary>
    /// Here grounded means that no rise is under way, not that the ball touches the road: it turns
    /// true at the top of a jump. A small jump's first fall step therefore runs in the same call as
    /// its last rise step, while a big jump starts falling on the next call.
    /// </summary>
    void JumpStep()
    {
        if (daTiaoInfo.daTiao)
        {
            if (grounded)
            {
                DaDown();
            }
            else
            {
                DaJump();
            }
            return;
        }
        if (!grounded)
        {
            Jump();
        }
        if (groundedDown && grounded)
        {
            Down();
        }
    }

    public void Jump()
    {
        rotationSpeed = 10f;
        jumpSpeed2 -= acceleration * Time.DeltaTime;
        Lift(2f * jumpSpeed2);
        // The top is reached once the speed is used up; both flags together hand the ball to Down,
        // and the speed is refilled for the next jump.
        if (jumpSpeed2 <= 0f)
        {
            grounded = true;
            groundedDown = true;
            jumpSpeed2 = jumpSpeed1;
        }
    }

    public void Down()
    {
        if (Ball == null)
        {
            return;
        }
        // Landing is tested before moving, so the last step may carry the ball below the road;
        // Land then puts it back at height 0.
        if (Ball.Transform.LocalPosition.Y > 0.1f)
        {
            downNum += acceleration * Time.DeltaTime;
            Lift(-downNum);
            return;
        }
        daTiaoInfo.daTiao = false;
        downNum = 0f;
        grounded = true;
        rotationSpeed = increaseNum3;
        jumpSpeed2 = jumpSpeed1;
        Land();
        groundedDown = false;
    }

    /// <summary>The jump pad: the clip of the current gear's speed plays, and the trail comes back after it.</summary>
    public void BallJump2()
    {
        // The invariant culture keeps a decimal point in the name: a speed of 12.5 gives
        // BallJump12.5, where some cultures would write a comma and miss the clip. TrailStep reads
        // animName to see whether the clip still plays.
        animName = JumpClip + Speeds.GetInfo(increaseId).PlayerSpeed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        rotationSpeed = 10f;
        if (BallAnin == null || UserData._instance is not { } user)
        {
            return;
        }
        BallAnin.Play(animName);
        StartRoutine(user.AnimListener(BallAnin, animName, () =>
        {
            Tail2?.SetActive(true);
            rotationSpeed = increaseNum4;
        }));
    }

    /// <summary>A big-jump board of <paramref name="piece"/>: the rig is to settle at the road's next height, the
    /// big jump starts, and the gear rises half a second later.</summary>
    public void BigJump(RoadPerfad piece, PlayerCollision contacts)
    {
        // Adds up over the boards of a run, as the target is a rig height and not a step: from 0,
        // declines of 3 and then -5 give 3 and then -2.
        daTiaoInfo.downNum += piece.decline;
        daTiaoInfo.DaTiaoUpOrDown = piece.decline > 0f;
        daTiaoInfo.daTiao = true;
        // These two values stay after the big jump, so later small jumps use them as well.
        jumpSpeed1 = 0.2f;
        acceleration = 0.331f;
        btnJum();
        contacts.StartRoutine(contacts.DelayTime());
    }

    /// <summary>
    /// The rise runs on its own speed, jumpSpeed33, not on the one btnJum refills. Starting from
    /// 0.13 with an acceleration of 0.331, it reaches the top after about 0.39 seconds.
    /// </summary>
    public void DaJump()
    {
        // A bounce left from an earlier landing would pull the ball toward its own heights while
        // this rise lifts it.
        rebound1 = rebound2 = rebound3 = rebound4 = false;
        if (daTiaoInfo.DaTiaoUpOrDown)
        {
            upPlayer = true;
        }
        rotationSpeed = 10f;
        jumpSpeed33 -= acceleration * Time.DeltaTime;
        Lift(2f * jumpSpeed33);
        if (jumpSpeed33 <= 0f)
        {
            jumpSpeed33 = 0.13f;
            grounded = true;
        }
    }

    public void DaDown()
    {
        if (Ball == null)
        {
            return;
        }
        // Set before the landing test, so a rig that still has height to lose keeps sinking in
        // PlayerDown after the ball has landed.
        if (!daTiaoInfo.DaTiaoUpOrDown)
        {
            downPlayer = true;
        }
        rotationSpeed = 10f;
        if (Ball.Transform.LocalPosition.Y > 0.1f)
        {
            downNum33 += acceleration * Time.DeltaTime;
            Lift(-2f * downNum33);
            return;
        }
        Vibrate(200);
        OtherPool._instance?.Create(OtherPool.LandingBurst, Transform, false);
        Audio("GroundDown");
        // Hands the ball to Rebound1, which also sets the rotation speed back when the bounce is
        // over.
        rebound1 = true;
        daTiaoInfo.daTiao = false;
        grounded = true;
        jumpSpeed33 = 0.13f;
        downNum33 = 0f;
        Land();
    }

    /// <summary>
    /// Climbs with a fading speed, from 0.1 down by 0.15 a second, so it ends after about 0.67
    /// seconds. The climb does not look at the target; the final SetRigHeight makes the height
    /// exact.
    /// </summary>
    public void PlayerUp()
    {
        if (!upPlayer)
        {
            return;
        }
        downNum55 += Time.DeltaTime * -0.15f;
        RaiseRig(2f * downNum55);
        if (downNum55 <= 0f)
        {
            downNum55 = 0.1f;
            upPlayer = false;
            SetRigHeight(daTiaoInfo.downNum);
        }
    }

    /// <summary>
    /// Sinks faster and faster until the rig is at or below the target, then sets the exact height,
    /// which removes any overshoot. A board with a decline of 0 comes here too and settles at once.
    /// </summary>
    public void PlayerDown()
    {
        if (!downPlayer)
        {
            return;
        }
        if (Transform.LocalPosition.Y > daTiaoInfo.downNum)
        {
            downNum44 += Time.DeltaTime;
            RaiseRig(-2f * downNum44);
            return;
        }
        downNum44 = 0f;
        downPlayer = false;
        SetRigHeight(daTiaoInfo.downNum);
    }

    /// <summary>The landing bounce: up 0.5, down, up 0.3, down, at most <see cref="reboundSpeed"/> a frame.</summary>
    public void Rebound1()
    {
        if (Ball == null)
        {
            return;
        }
        var ball = Ball.Transform;
        // The stages are separate tests in order, so a stage that finishes lets the next one take
        // its first step in the same call.
        if (rebound1 && Toward(ref reboundV1, 0.5f))
        {
            rebound1 = false;
            rebound2 = true;
        }
        if (rebound2 && Toward(ref reboundV2, 0f))
        {
            rebound2 = false;
            rebound3 = true;
        }
        if (rebound3 && Toward(ref reboundV3, 0.3f))
        {
            rebound3 = false;
            rebound4 = true;
        }
        if (rebound4 && Toward(ref reboundV2, 0f))
        {
            rebound1 = rebound2 = rebound3 = rebound4 = false;
            ball.LocalPosition = ball.LocalPosition with { Y = 0f };
            rotationSpeed = increaseNum4;
        }

        // The target takes the ball's current X, so steering during the bounce does not keep the
        // stage from finishing. The exact comparison works because MoveTowards returns the target
        // itself once it is within one step.
        bool Toward(ref Vector3 kept, float height)
        {
            kept = new Vector3(ball.LocalPosition.X, height, 0f);
            ball.LocalPosition = MoveTowards(ball.LocalPosition, kept, reboundSpeed);
            return ball.LocalPosition == kept;
        }
    }

    /// <summary>Starts the R move, or starts its seven seconds again: speed 50, the smashing collider ahead, the
    /// screen darkening.</summary>
    public void StartR()
    {
        playerSpeed = RSpeed;
        _isR = true;
        PropCollision?.SetActive(true);
        if (R_Effect != null)
        {
            R_Effect.Transform.LocalPosition = Vector3.Zero;
            R_Effect.SetActive(true);
        }
        R_suduxian?.SetActive(true);
        _rTimer = 0f;
        R_camera?.SetActive(true);
        if (RunIngDlg2._instance?.Mengban is { } dark)
        {
            dark.Color = Color.Clear;
            dark.GameObject.SetActive(true);
        }
    }

    protected override void LateUpdate()
    {
        // Also holds the shield and R clocks while the game is paused or slowed, since only a time
        // scale of exactly 1 passes.
        if (death || Time.TimeScale != 1f)
        {
            return;
        }
        Shield();
        RLesson();
        if (PropCollision != null && R_Effect != null)
        {
            var at = R_Effect.Transform.Position;
            // The collider stays on the road's middle, 5 behind the effect: an effect at X 2, Z 80
            // puts it at X 0, Z 75. In the last part of the move it is thus carried ahead with the
            // effect.
            PropCollision.Transform.Position = new Vector3(0f, at.Y, at.Z - 5f);
        }
        if (_isR)
        {
            RStep();
        }
        TrailStep();
    }

    /// <summary>
    /// Raises huzhao, which PlayerCollision checks before a death. Setting InvincibleTime to 0
    /// brings the shield back; outside endless play it is off and the clock stands still.
    /// </summary>
    void Shield()
    {
        if (Endless && UserData._instance is { isPlaying: true })
        {
            InvincibleTime += Time.DeltaTime;
            huzhao?.SetActive(InvincibleTime <= ShieldSeconds);
            return;
        }
        huzhao?.SetActive(false);
    }

    /// <summary>
    /// Freezing time stops LateUpdate, so the lesson is not raised again while it shows.
    /// _RteachTimes must have left 0 when time runs on, or the next frame brings it back unless the
    /// R move is on.
    /// </summary>
    void RLesson()
    {
        if (!Endless || Transform.Position.Z < RLessonZ || _isR || AppData.Instance._RteachTimes != 0)
        {
            return;
        }
        Log.Info("教学");
        Time.TimeScale = 0f;
        foreach (var part in RunIngDlg2._instance?.R_teachObjs ?? [])
        {
            part.SetActive(true);
        }
        if (UserData._instance is { } user)
        {
            user.isR_teach = true;
        }
    }

    /// <summary>
    /// Counts per call, not per second, for the tint and the effect's lead; only the phase changes
    /// follow _rTimer.
    /// </summary>
    void RStep()
    {
        var dark = RunIngDlg2._instance?.Mengban;
        if (dark != null && dark.Color.A < DarkestMengban)
        {
            dark.Color = dark.Color.WithAlpha(dark.Color.A + 0.01f);
        }
        _rTimer += Time.DeltaTime;
        if (_rTimer >= RFadeSeconds)
        {
            if (dark != null && dark.Color.A > 0f)
            {
                // The darkening above still adds 0.01 while the alpha is under its limit, so the
                // net fade is about 0.01 a call.
                dark.Color = dark.Color.WithAlpha(dark.Color.A - 0.02f);
            }
            _addSpeed += 1f;
            if (R_Effect != null)
            {
                var effect = R_Effect.Transform;
                // At 60 calls a second the lead grows to about 120 in two seconds; the cap of 200
                // matters only above 100 calls a second.
                effect.LocalPosition = new Vector3(0f, 0f, MathF.Min(_addSpeed, 200f));
                var x = effect.Position.X;
                // Shifts the world X by at most 1 toward the middle without crossing it: 2.5
                // becomes 1.5, and -0.4 becomes 0.
                var toward = x > 0f ? MathF.Max(x - 1f, 0f) : x < 0f ? MathF.Min(x + 1f, 0f) : 0f;
                effect.Position = effect.Position with { X = toward };
            }
        }
        if (_rTimer < RSeconds)
        {
            return;
        }
        if (dark != null)
        {
            dark.GameObject.SetActive(false);
            dark.Color = Color.Clear;
        }
        playerSpeed = ballSpeed;
        StopR();
        _addSpeed = 0f;
    }

    /// <summary>Switches the R move off at once.</summary>
    void StopR()
    {
        // Leaves playerSpeed, _addSpeed and the dark overlay alone; RStep resets those itself when
        // the move runs out.
        R_Effect?.SetActive(false);
        PropCollision?.SetActive(false);
        R_suduxian?.SetActive(false);
        R_camera?.SetActive(false);
        _rTimer = 0f;
        _isR = false;
    }

    void TrailStep()
    {
        if (Tail2 == null || Ball == null)
        {
            return;
        }
        var clip = BallAnin != null && BallAnin.IsPlaying(animName);
        // Only switches the trail on; in the jump mode, in a big jump or during the pad's clip it
        // is left as it is.
        if (!InMode(GameMode.JumpGame) && !daTiaoInfo.daTiao && !clip)
        {
            Tail2.SetActive(true);
        }
        var ball = Ball.Transform.LocalPosition;
        if (ball.Y <= 0.2f && !(BallAnin != null && BallAnin.IsPlaying(JumpClip)))
        {
            // The trail follows the ball's X near the ground and stays at height 0; during a
            // higher jump it keeps its last place.
            Tail2.Transform.LocalPosition = new Vector3(ball.X, 0f, 0f);
        }
    }

    /// <summary>
    /// Keeps the steered X and pins Z to 0, so a jump changes nothing but the height.
    /// </summary>
    void Lift(float dy)
    {
        if (Ball != null)
        {
            var at = Ball.Transform.LocalPosition;
            Ball.Transform.LocalPosition = new Vector3(at.X, at.Y + dy, 0f);
        }
    }

    void Land()
    {
        if (Ball != null)
        {
            Ball.Transform.LocalPosition = Ball.Transform.LocalPosition with { Y = 0f, Z = 0f };
        }
    }

    void RaiseRig(float dy) => Transform.LocalPosition += new Vector3(0f, dy, 0f);

    void SetRigHeight(float y) => Transform.LocalPosition = Transform.LocalPosition with { Y = y };

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        // A gap within one step returns the target itself, so callers can test for equality; a
        // zero gap also returns before the division.
        return length <= step || length == 0f ? to : from + gap / length * step;
    }
}
