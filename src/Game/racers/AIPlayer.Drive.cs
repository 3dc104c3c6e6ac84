using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.racers;

/// <summary>The AI racer's per-frame drive: its race clock and average speed, the shield, the requests its ball
/// and the lane ball leave (ink, bubble, inset, props, eggs, saucer), the sprint burst, mud, slingshot, big
/// steps, the saucer flight, the forward run, the springboard glide and the bounce back off a ball.</summary>
public sealed partial class AIPlayer
{
    /// <summary>Seconds a sprint holds twice the base speed.</summary>
    public const float SprintSeconds = 1.5f;

    protected override void Update()
    {
        var hub = UIControl._instance;
        if (hub == null || !hub.isGame)
        {
            return;
        }
        var dt = Time.DeltaTime;
        if (!isAIEnd && !hub.isStart)
        {
            AIUseTimes += dt;
        }
        AISpeed = Player.AverageSpeed(Transform.LocalPosition.Z, AIUseTimes);
        if (des)
        {
            return;
        }
        _timer += dt;
        Requests(dt);
        Player.SetShown(zhaozi, ShieldUp);
        PassRevivePoints();
        SpeedModel(dt);
        step = moveSpeed * dt;
        BigSteps();
        Flight(dt);
        var ball = AIplayer;
        var gliding = ball != null && (ball.isTiaobanJump || ball.isTiaobanDown);
        if (!isDaJumpUp && !isDaJumpDown && !isDown0 && !isDown1 && !isCollidBall && !gliding)
        {
            Transform.Translate(0f, 0f, step);
        }
        if (gliding)
        {
            tTimer += dt * 5f / 3f;
            LaneMoves.Glide(Transform, ball!.tiaodianTransf);
        }
        LaneMoves.BounceBack(Transform, ref isCollidBall, ref cTimer, dt, step);
    }

    /// <summary>Ink, bubble and the hit inset asked for by contacts and the lane ball, and the held prop, the third
    /// egg and a full battery gauge, each tried until the ball is free.</summary>
    void Requests(float dt)
    {
        if (isGetMoshui)
        {
            isGetMoshui = false;
            AICamera?.SetActive(true);
            StartRoutine(ShowMoshui());
        }
        if (isGetQipao)
        {
            AICamera?.SetActive(true);
        }
        if (SpeedEffects.Bubble(ref isGetQipao, ref stopTimer, ref moveSpeed, startSpeed, dt))
        {
            AICamera?.SetActive(false);
            AIplayer?._qipao?.SetActive(false);
        }
        if (isGetProp)
        {
            isGetProp = false;
            AICamera?.SetActive(true);
            StartRoutine(ShowAIscene());
        }
        if (AIplayer is not { } ball)
        {
            return;
        }
        if (ball._AIprop != PropType.NO)
        {
            useTimer += dt;
            if (useTimer >= randomNum)
            {
                ball.UseProp();
                useTimer = 0f;
            }
        }
        if (ball.EggNum > AIPlayerTrigger.EggsKept)
        {
            ball.LayEggs();
        }
        if (ball.dianchiNum > PlayerTrigger.FullGauge - 1)
        {
            ball.UseFeidie();
        }
    }

    void PassRevivePoints()
    {
        if (AIplayer != null)
        {
            nearPos = LaneMoves.LastPassed(AIplayer.Transform, relivePos, nearPos);
        }
    }

    /// <summary>The sprint is a fixed burst: +5 a frame to twice the base speed, held 1.5 s, then back at once.
    /// Mud halves the speed for a second; a slingshot throws the racer back for half a second.</summary>
    void SpeedModel(float dt)
    {
        var ball = AIplayer;
        if (isSpeedUp)
        {
            Player.SetShown(ball?.tailObj, false);
            Player.SetShown(ball?.jiasuEffect, true);
            _timer1 += dt;
            if (_timer1 >= SprintSeconds)
            {
                Player.SetShown(ball?.tailObj, true);
                Player.SetShown(ball?.jiasuEffect, false);
                isClickOnce = isSpeedUp = false;
                moveSpeed = startSpeed;
                if (ball != null)
                {
                    ball.addTimer = 0f;
                }
                _timer1 = 0f;
            }
        }
        if (!isSpeedUp && isClickOnce)
        {
            moveSpeed += Player.SpeedRamp;
            if (moveSpeed >= 2f * startSpeed)
            {
                moveSpeed = 2f * startSpeed;
                isSpeedUp = true;
            }
        }
        if (isSpeedDown)
        {
            _timer1 = 0f;
            Player.SetShown(ball?.jiasuEffect, false);
        }
        if (SpeedEffects.Mud(ref isSpeedDown, ref isSpeedDownOver, ref _timer2, ref moveSpeed, startSpeed, dt))
        {
            Player.SetShown(ball?.AINiba_qiu, false);
        }
        if (isDangong)
        {
            _timer1 = 0f;
            Player.SetShown(ball?.jiasuEffect, false);
        }
        SpeedEffects.Slingshot(ref isDangong, ref backTimer, ref moveSpeed, startSpeed, dt);
    }

    void BigSteps()
    {
        var up = jumpV3.Y + differ;
        if (LaneMoves.Arc(Transform, ref isDaJumpUp, ref isDown0, ref DaJumpSpeed, DaJumpStep, up, step))
        {
            Settle(up);
        }
        var down = jumpV3.Y - differ;
        if (LaneMoves.Arc(Transform, ref isDaJumpDown, ref isDown1, ref DaJumpSpeed, DaJumpStep, down, step))
        {
            Settle(down);
        }
    }

    void Settle(float y)
    {
        DaJumpSpeed = BigStepSpeed;
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
        jumpV3 = Transform.LocalPosition;
    }

    /// <summary>Five seconds at three times the base speed, climbing 10 above the take-off, then the sink back,
    /// shielded all the way and a second after landing.</summary>
    void Flight(float dt)
    {
        if (!isUse)
        {
            return;
        }
        _timer = 4f;
        bigTimer += dt;
        var ball = AIplayer;
        if (bigTimer < Player.FlightSeconds)
        {
            Player.SetShown(ball?.tailObj, false);
            moveSpeed = 3f * startSpeed;
            LaneMoves.Climb(Transform, currentV3.Y);
            return;
        }
        moveSpeed = startSpeed;
        if (LaneMoves.Land(Transform, currentV3.Y))
        {
            Player.SetShown(ball?.AIFeidie?.GameObject, false);
            Player.SetShown(ball?.tailObj, true);
            bigTimer = 0f;
            isUse = false;
            return;
        }
        _timer = 4f;
    }
}
