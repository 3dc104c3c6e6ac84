using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.racers;

/// <summary>The lane ball's trigger node below the root: it carries the collider, reads the input, slides the
/// ball between the lanes at x −4, 0 and 4, hops with every lane change, runs the springboard arc and the falls,
/// rolls the ball model, and reacts to contacts (the input, moves, contacts, props and crash files).</summary>
public sealed partial class PlayerTrigger : Behaviour
{
    /// <summary>The lanes' x on the slide node.</summary>
    public const float LaneX = LaneMoves.LaneX;

    /// <summary>The first slide step and its decay a frame, for every lane racer: the first step leaves the
    /// centre's snap window, and the steps add up to 8.4, so a slide reaches the next lane in 6 frames.</summary>
    public const float FirstSlideStep = 0.8f;
    public const float SlideDecay = 0.04f;

    /// <summary>Change of the springboard arc's speed a frame, for every lane racer: the arc rises 5.44 in 30
    /// frames and glides the ball over the landing gap.</summary>
    public const float BoardDecay = 0.0125f;

    /// <summary>No input and no fall for this long after a run starts.</summary>
    public const float StartCalm = 0.5f;

    /// <summary>A touch held this long (unscaled) sprints.</summary>
    public const float HoldSeconds = 0.2f;

    public CameraMove? cameraMove;
    public Camera? MainCamera;
    public Camera? UICamera;
    public Transform? canvas;
    public Transform? pointCoinPos;

    public bool isInPraise;
    public Vector3 obsV;
    public float praiseDis;
    public bool isPassInTeach;
    public bool isLeftTeach;
    public bool isRightTeach;
    public bool isPushTeach;
    public bool isTrrigerTeach;
    public bool isJiasudaiTeach;
    public bool isFnishJiasudai;

    /// <summary>The state this trigger keeps as every lane racer's trigger does. The racers reach it directly; the
    /// fields file names its fields as this trigger's own.</summary>
    public RacerBall racerBall = new();

    public bool isOpenNext;

    public PropType _prop = PropType.NO;
    public GameObject? Niba_qiu;
    public Animator? Feidie;

    public GameObject? xianEffect;
    public bool isStop;
    public int sTimer;
    public float _touchTime;
    public bool isPlaying;

    /// <summary>Game time since the run started.</summary>
    public float _time;

    public GameObject? End;

    /// <summary>Revive offers made in this run.</summary>
    public int reliveTimes;

    public float rotateSpeed = 20f;

    /// <summary>A drag past this (a hundredth of a pixel a frame) changes lane.</summary>
    public float _speed = 0.15f;

    public bool isEndShow;

    /// <summary>The last prop-box draw.</summary>
    public int num;

    static Player? Ball => Player._instance;

    protected override void Start()
    {
        racerBall.dianchiNum = 0;
        racerBall.isInEndpos = racerBall.isInTiaoban = false;
        racerBall.SetUp(Transform);
        rotateSpeed = 20f;
        _touchTime = 0f;
        reliveTimes = 0;
        isPassInTeach = false;
        obsV = Vector3.Zero;
        praiseDis = 0f;
        isInPraise = isPlaying = false;
        Niba_qiu?.SetActive(false);
        racerBall._qipao?.SetActive(false);
        Feidie?.GameObject.SetActive(false);
        _prop = PropType.NO;
        racerBall.ballBoom?.SetActive(false);
        if (racerBall.ballBoom?.GetComponentInChildren<ParticleSystem>(true) is { } boom && UserData._instance is { } user
            && user.chooseBallID >= 0 && user.chooseBallID < user.ballBoomColors.Count)
        {
            boom.StartColor = user.ballBoomColors[user.chooseBallID];
        }
        racerBall.jiasuEffect?.SetActive(false);
        xianEffect?.SetActive(false);
        End?.SetActive(false);
        racerBall._rotateControlBall?.GameObject.SetActive(true);
    }

    /// <summary>Clears the run state at a run start and at the hub's per-run reset.</summary>
    public void ResetForRun()
    {
        _prop = PropType.NO;
        racerBall.ResetForRace(Transform, 0f, Niba_qiu, Feidie?.GameObject);
        ClearLaneBallMoves();
        ForgetLessons();
        isPlaying = false;
        _time = 0f;
        reliveTimes = 0;
        End?.SetActive(false);
    }

    /// <summary>What the respawn countdown clears at once: all a relive clears, and the dodge rating, the lessons and
    /// the level's opening.</summary>
    public void ClearForRespawn()
    {
        racerBall.ClearForRelive(Transform, Niba_qiu, Feidie?.GameObject);
        ClearLaneBallMoves();
        ForgetLessons();
    }

    /// <summary>Every lane move, hop, arc and fall stops; the zones the ball was in are forgotten.</summary>
    public void ClearMoves()
    {
        racerBall.ClearMoves();
        ClearLaneBallMoves();
    }

    /// <summary>The lane ball's own part of the moves: the pause after a slide, the dodge rating, the time-limit
    /// warning and the sprint markers.</summary>
    void ClearLaneBallMoves()
    {
        racerBall.isOff = isEndShow = isStop = false;
        sTimer = 0;
        obsV = Vector3.Zero;
        praiseDis = 0f;
    }

    void ForgetLessons()
    {
        rotateSpeed = 20f;
        isInPraise = isPassInTeach = isOpenNext = false;
        isLeftTeach = isRightTeach = isPushTeach = isTrrigerTeach = isJiasudaiTeach = isFnishJiasudai = false;
    }

    protected override void Update()
    {
        var ball = Ball;
        var hub = UIControl._instance;
        if (ball == null || hub == null || !hub.isGame || ball.racerRoot.des)
        {
            return;
        }
        if (racerBall.dianchiNum > FullGauge - 1)
        {
            UseFeidie();
        }
        if (hub.gameMode == GameMode.Checkpoint && !isEndShow && ball.myUseTimes >= TimeLimit() - 5f)
        {
            isEndShow = true;
            hub.lastTime?.SetActive(true);
        }
        rotateSpeed = ball.racerRoot.moveSpeed * 20f / 24f;
        racerBall._rotateControlBall?.Rotate(rotateSpeed, 0f, 0f);
        _time += Time.DeltaTime;
        if (_time <= StartCalm)
        {
            return;
        }
        if (racerBall.Falling)
        {
            if (racerBall.Fall(Transform, ball.racerRoot))
            {
                DieByFalling();
            }
            return;
        }
        SlideInputUpdate();
        if (racerBall.slideLeft)
        {
            Left();
        }
        if (racerBall.slideRight)
        {
            Right();
        }
        racerBall.Arcs(Transform, ball.racerRoot);
    }

    /// <summary>The level's time limit; a level off the list has none.</summary>
    static float TimeLimit()
    {
        var user = UserData._instance;
        if (user == null || user.currentPointID < 0 || user.currentPointID >= user.TimeLimits.Count)
        {
            return float.MaxValue;
        }
        return user.TimeLimits[user.currentPointID];
    }
}
