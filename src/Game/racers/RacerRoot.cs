using System.Numerics;
using BallGame.Engine;
using BallGame.world;

namespace BallGame.racers;

/// <summary>What the root node of every lane racer keeps, the lane ball's (<see cref="Player"/>) and the AI racers'
/// (<see cref="AIPlayer"/>) alike: the forward speed and its timed effects, the shield, the big steps, the saucer
/// flight, the springboard glide and the bounce back; and the rules that run them the same way for both. Each root
/// holds one and names its fields as its own.</summary>
public sealed class RacerRoot
{
    public bool isUse;
    public float bigTimer;
    public bool isGetQipao;
    public float stopTimer;
    public bool isGetMoshui;
    public Animation? _MoshuiAnima;
    public bool isDangong;
    public float backTimer;
    public float _timer;
    public float moveSpeed = 24f;
    public float startSpeed;
    public float shezhiSpeed = 24f;
    public float step;
    public bool des = true;
    public GameObject? zhaozi;
    public Vector3 startV3;
    public List<Transform> relivePos = new();
    public Vector3 nearPos;
    public bool isSpeedUp;
    public bool isSpeedDown;
    public bool isSpeedDownOver;
    public float _timer1;
    public float _timer2;
    public bool isClickOnce = true;
    public float DaJumpSpeed = BigStepSpeed;
    public float DaJumpStep = 0.02f;
    public bool isDaJumpUp;
    public bool isDown0;
    public bool isDaJumpDown;
    public bool isDown1;
    public Vector3 jumpV3;
    public float differ = 5f;
    public bool isCollidBall;
    public float cTimer;
    public float tTimer;
    public Vector3 currentV3;

    /// <summary>Vertical speed a big step starts with, a frame.</summary>
    public const float BigStepSpeed = 0.72f;

    public bool ShieldUp => _timer <= Player.ShieldSeconds;

    /// <summary>A big step up or down is under way.</summary>
    public bool Stepping => isDaJumpUp || isDown0 || isDaJumpDown || isDown1;

    /// <summary>The shield clock in flight: the shield stays up all the way and a second after landing.</summary>
    public const float FlightShield = 4f;

    /// <summary>Mud or a slingshot holds the racer this frame; either ends a sprint's look.</summary>
    public bool Hindered => isSpeedDown || isDangong;

    /// <summary>A hit with the shield up spends it; returns whether it did.</summary>
    public bool ShieldTakes()
    {
        if (!ShieldUp)
        {
            return false;
        }
        _timer = Player.ShieldSpent;
        return true;
    }

    /// <summary>The start-up before the first frame: no flight, bubble, ink, mud or throw back, the set speed as the
    /// base speed and a sprint to open with, and the places the run is measured from.</summary>
    public void SetUp(Transform root, Transform? ball)
    {
        isUse = isDangong = isGetMoshui = isGetQipao = isSpeedDown = isSpeedDownOver = false;
        backTimer = stopTimer = bigTimer = 0f;
        startSpeed = shezhiSpeed;
        if (ball != null)
        {
            startV3 = ball.LocalPosition;
        }
        jumpV3 = root.LocalPosition;
        nearPos = startV3;
        isClickOnce = true;
    }

    /// <summary>Every timed effect ends with its clock: the shield, the sprint, mud, the bubble, ink, the slingshot,
    /// the saucer and the springboard glide.</summary>
    public void ClearEffects()
    {
        _timer = _timer1 = _timer2 = backTimer = bigTimer = stopTimer = tTimer = 0f;
        isSpeedUp = isSpeedDown = isSpeedDownOver = isDangong = isUse = isGetQipao = isGetMoshui = false;
    }

    /// <summary>A run starts at the set speed, with a sprint and a fresh shield.</summary>
    public void StartRun()
    {
        ClearEffects();
        isClickOnce = true;
        startSpeed = shezhiSpeed;
        moveSpeed = startSpeed;
    }

    /// <summary>A racer back on the track after a crash goes on at its base speed, with a fresh shield and no sprint.</summary>
    public void Respawn()
    {
        ClearEffects();
        isClickOnce = false;
        moveSpeed = startSpeed;
    }

    /// <summary>No big step is under way.</summary>
    public void ClearSteps()
    {
        DaJumpSpeed = BigStepSpeed;
        isDaJumpUp = isDown0 = isDaJumpDown = isDown1 = false;
    }

    /// <summary>One frame of a sprint's ramp toward <paramref name="factor"/> times the base speed, by the same step
    /// every frame; returns true once it is there, the sprint at full speed.</summary>
    public bool RampTo(float factor)
    {
        moveSpeed += Player.SpeedRamp;
        if (moveSpeed < factor * startSpeed)
        {
            return false;
        }
        moveSpeed = factor * startSpeed;
        isSpeedUp = true;
        return true;
    }

    /// <summary>One frame held in a bubble; returns true on the frame it bursts.</summary>
    public bool Bubble(float dt) => SpeedEffects.Bubble(ref isGetQipao, ref stopTimer, ref moveSpeed, startSpeed, dt);

    /// <summary>One frame of mud and of a slingshot's throw back; returns true on the frame the mud wears off.</summary>
    public bool Hinder(float dt)
    {
        var clean = SpeedEffects.Mud(ref isSpeedDown, ref isSpeedDownOver, ref _timer2, ref moveSpeed, startSpeed, dt);
        SpeedEffects.Slingshot(ref isDangong, ref backTimer, ref moveSpeed, startSpeed, dt);
        return clean;
    }

    public void PassRevivePoints(Transform? ball)
    {
        if (ball != null)
        {
            nearPos = LaneMoves.LastPassed(ball, relivePos, nearPos);
        }
    }

    /// <summary>One frame of the big steps up and down; returns true on the frame one lands, on the next level of the
    /// track, which becomes the racer's level.</summary>
    public bool BigSteps(Transform root)
    {
        var landed = false;
        var up = jumpV3.Y + differ;
        if (LaneMoves.Arc(root, ref isDaJumpUp, ref isDown0, ref DaJumpSpeed, DaJumpStep, up, step))
        {
            Settle(root, up);
            landed = true;
        }
        var down = jumpV3.Y - differ;
        if (LaneMoves.Arc(root, ref isDaJumpDown, ref isDown1, ref DaJumpSpeed, DaJumpStep, down, step))
        {
            Settle(root, down);
            landed = true;
        }
        return landed;
    }

    void Settle(Transform root, float y)
    {
        DaJumpSpeed = BigStepSpeed;
        root.LocalPosition = root.LocalPosition with { Y = y };
        jumpV3 = root.LocalPosition;
    }

    /// <summary>The saucer takes off with a full battery gauge, from the root's height, and the trail hides.</summary>
    public void TakeOff(Transform root, RacerBall ball, GameObject? saucer)
    {
        ball.dianchiNum = 0;
        isUse = true;
        currentV3 = root.LocalPosition;
        saucer?.SetActive(true);
        ball.tailObj?.SetActive(false);
    }

    /// <summary>One frame of the saucer: five seconds at three times the base speed, climbing above the take-off,
    /// then the sink back to it, shielded all the way and a second after landing.</summary>
    public Flight Fly(Transform root, float dt)
    {
        if (!isUse)
        {
            return Flight.Grounded;
        }
        _timer = FlightShield;
        bigTimer += dt;
        if (bigTimer < Player.FlightSeconds)
        {
            moveSpeed = 3f * startSpeed;
            LaneMoves.Climb(root, currentV3.Y);
            return Flight.Climbing;
        }
        moveSpeed = startSpeed;
        if (LaneMoves.Land(root, currentV3.Y))
        {
            bigTimer = 0f;
            isUse = false;
            return Flight.Landed;
        }
        _timer = FlightShield;
        return Flight.Sinking;
    }

    /// <summary>The frame's move along the track: the run forward, unless a big step, a bounce or a springboard glide
    /// carries the root; the glide toward the point past the board; the bounce back off a ball.</summary>
    public void RunOn(Transform root, RacerBall? ball, float dt)
    {
        var gliding = ball != null && (ball.isTiaobanJump || ball.isTiaobanDown);
        if (!Stepping && !isCollidBall && !gliding)
        {
            root.Translate(0f, 0f, step);
        }
        if (gliding)
        {
            LaneMoves.Glide(root, ball!.tiaodianTransf, ref tTimer, dt);
        }
        LaneMoves.BounceBack(root, ref isCollidBall, ref cTimer, dt, step);
    }

    /// <summary>A hop can carry the ball over the finish's contact. The contacts of the move that took the root past
    /// the line are in by the racer's next frame, so a racer still running there has passed the line above the
    /// contact, and finishes as that contact would have finished it.</summary>
    public bool OverTheLine(Transform root, RacerBall? ball)
        => !des && ball is { isFnish: false } && RoadControl._instance is { roadEndPosfList: [.., var finish] }
            && root.Position.Z >= finish.Position.Z;

    /// <summary>Where the saucer is in a frame.</summary>
    public enum Flight
    {
        Grounded,
        Climbing,
        Sinking,
        Landed,
    }
}
