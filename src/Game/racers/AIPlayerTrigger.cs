using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.racers;

/// <summary>The AI racer's ball below its root and slide node: each frame it rolls the ball, runs the falls,
/// decides lane changes, hops and sprints from what the root's sensor lists (the decisions file), and makes the
/// slides, hops and springboard arcs with the lane ball's moves; it uses its props, lays its eggs, starts the
/// saucer (the props file) and reacts to every contact (the contacts file).</summary>
public sealed partial class AIPlayerTrigger : Behaviour
{
    /// <summary>The ball turns this many degrees a frame.</summary>
    public const float RollDegrees = 10f;

    /// <summary>The state this trigger keeps as every lane racer's trigger does; the members that forward to it
    /// name its fields as this trigger's own.</summary>
    public RacerBall racerBall = new();

    public ref bool isFnish => ref racerBall.isFnish;

    /// <summary>Batteries collected, 0 to <see cref="PlayerTrigger.FullGauge"/>.</summary>
    public ref int dianchiNum => ref racerBall.dianchiNum;
    public ref GameObject? _qipao => ref racerBall._qipao;
    public PropType _AIprop = PropType.NO;
    public GameObject? AINiba_qiu;
    public Animator? AIFeidie;

    /// <summary>Balls of the racer's own colour collected and not yet laid.</summary>
    public ref int EggNum => ref racerBall.EggNum;

    /// <summary>The racer's root.</summary>
    public AIPlayer? racer;
    public ref bool isOff => ref racerBall.isOff;
    public ref bool isInTiaoban => ref racerBall.isInTiaoban;
    public ref bool isInEndpos => ref racerBall.isInEndpos;
    public ref float tiaobanSpeed => ref racerBall.tiaobanSpeed;
    public ref float shezhiTiaobanSpeed => ref racerBall.shezhiTiaobanSpeed;
    public ref bool isTiaobanJump => ref racerBall.isTiaobanJump;
    public ref bool isTiaobanDown => ref racerBall.isTiaobanDown;
    public ref float tiaobanStep => ref racerBall.tiaobanStep;
    public ref bool jump => ref racerBall.jump;
    public ref bool down => ref racerBall.down;

    /// <summary>On the end jump: no random lane changes.</summary>
    public ref bool isEndPos => ref racerBall.isEndPos;
    public ref Vector3 startV3 => ref racerBall.startV3;
    public ref float ShezhiJumpSpeed => ref racerBall.ShezhiJumpSpeed;
    public ref float jumpSpeed => ref racerBall.jumpSpeed;
    public ref float jumpStep => ref racerBall.jumpStep;
    public ref bool aliveDown => ref racerBall.aliveDown;
    public ref float aliveDownSpeed => ref racerBall.aliveDownSpeed;
    public ref bool deathDown => ref racerBall.deathDown;
    public ref float deathDownSpeed => ref racerBall.deathDownSpeed;
    public ref GameObject? ballBoom => ref racerBall.ballBoom;
    public ref GameObject? tailObj => ref racerBall.tailObj;
    public ref GameObject? jiasuEffect => ref racerBall.jiasuEffect;

    /// <summary>The lane ball's slide tuning, so a slide reaches every lane.</summary>
    public ref float ShezhiSlideSpeed => ref racerBall.ShezhiSlideSpeed;
    public ref float slideSpeed => ref racerBall.slideSpeed;
    public ref float slideStep => ref racerBall.slideStep;
    public ref bool slideLeft => ref racerBall.slideLeft;
    public ref bool slideRight => ref racerBall.slideRight;
    public ref Transform? _slideControlObj => ref racerBall._slideControlObj;
    public ref Transform? _rotateControlBall => ref racerBall._rotateControlBall;

    /// <summary>Seconds of free road counted toward the next sprint.</summary>
    public float addTimer;

    /// <summary>The last random draw.</summary>
    public int num;

    /// <summary>The springboard last touched.</summary>
    public ref Transform? tiaodianTransf => ref racerBall.tiaodianTransf;

    protected override void Start()
    {
        isFnish = isEndPos = false;
        racerBall.SetUp(Transform);
        foreach (var effect in new[] { ballBoom, jiasuEffect, AINiba_qiu, _qipao })
        {
            effect?.SetActive(false);
        }
    }

    /// <summary>Clears the ball's race state at a reset and a start: no prop, eggs or batteries, every move and
    /// zone forgotten, the ball shown in lane <paramref name="laneX"/>.</summary>
    public void ResetForRace(float laneX)
    {
        _AIprop = PropType.NO;
        racerBall.ResetForRace(Transform, laneX, AINiba_qiu, AIFeidie?.GameObject);
        addTimer = 0f;
    }

    /// <summary>What the relive clears at once: the effects and every move.</summary>
    public void ClearForRelive() => racerBall.ClearForRelive(Transform, AINiba_qiu, AIFeidie?.GameObject);

    protected override void Update()
    {
        if (racer is not { des: false } root || UIControl._instance is not { isGame: true })
        {
            return;
        }
        _rotateControlBall?.Rotate(RollDegrees, 0f, 0f);
        if (racerBall.Falling)
        {
            if (racerBall.Fall(Transform, root.racerRoot))
            {
                tailObj?.SetActive(false);
                Die(root);
            }
            return;
        }
        Slide();
        if (slideLeft)
        {
            Left();
        }
        if (slideRight)
        {
            Right();
        }
        racerBall.Arcs(Transform, root.racerRoot);
    }

    /// <summary>The racer is down: it stops, its ball hides and it relives by itself.</summary>
    void Die(AIPlayer root)
    {
        root.des = true;
        StartRoutine(root.ReliveAI());
        _rotateControlBall?.GameObject.SetActive(false);
        root.zhaozi?.SetActive(false);
    }

    public void Left() => SlideStep(-1f);

    public void Right() => SlideStep(1f);

    /// <summary>One frame of a slide; there is no pause after it.</summary>
    void SlideStep(float side)
    {
        if (racer is not { des: false } || _slideControlObj == null)
        {
            return;
        }
        _slideControlObj.Translate(side * slideSpeed, 0f, 0f);
        slideSpeed -= slideStep;
        if (slideSpeed <= 0f)
        {
            StopSlide();
        }
        if (LaneMoves.SnapToLane(_slideControlObj, side))
        {
            StopSlide();
        }
    }

    void StopSlide()
    {
        slideLeft = slideRight = false;
        slideSpeed = ShezhiSlideSpeed;
    }

}
