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

    /// <summary>The state this trigger keeps as every lane racer's trigger does. The racers reach it directly; the
    /// fields file names its fields as this trigger's own.</summary>
    public RacerBall racerBall = new();

    public PropType _AIprop = PropType.NO;
    public GameObject? AINiba_qiu;
    public Animator? AIFeidie;

    /// <summary>The racer's root.</summary>
    public AIPlayer? racer;

    /// <summary>Seconds of free road counted toward the next sprint.</summary>
    public float addTimer;

    /// <summary>The last random draw.</summary>
    public int num;

    protected override void Start()
    {
        racerBall.isFnish = racerBall.isEndPos = false;
        racerBall.SetUp(Transform);
        foreach (var effect in new[] { racerBall.ballBoom, racerBall.jiasuEffect, AINiba_qiu, racerBall._qipao })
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
        if (racer is not { racerRoot.des: false } root || UIControl._instance is not { isGame: true })
        {
            return;
        }
        racerBall._rotateControlBall?.Rotate(RollDegrees, 0f, 0f);
        if (racerBall.Falling)
        {
            if (racerBall.Fall(Transform, root.racerRoot))
            {
                racerBall.tailObj?.SetActive(false);
                Die(root);
            }
            return;
        }
        Slide();
        if (racerBall.slideLeft)
        {
            Left();
        }
        if (racerBall.slideRight)
        {
            Right();
        }
        racerBall.Arcs(Transform, root.racerRoot);
    }

    /// <summary>The racer is down: it stops, its ball hides and it relives by itself.</summary>
    void Die(AIPlayer root)
    {
        root.racerRoot.des = true;
        StartRoutine(root.ReliveAI());
        racerBall._rotateControlBall?.GameObject.SetActive(false);
        root.racerRoot.zhaozi?.SetActive(false);
    }

    public void Left() => SlideStep(-1f);

    public void Right() => SlideStep(1f);

    /// <summary>One frame of a slide; there is no pause after it.</summary>
    void SlideStep(float side)
    {
        if (racer is not { racerRoot.des: false } || racerBall._slideControlObj == null)
        {
            return;
        }
        racerBall._slideControlObj.Translate(side * racerBall.slideSpeed, 0f, 0f);
        racerBall.slideSpeed -= racerBall.slideStep;
        if (racerBall.slideSpeed <= 0f)
        {
            StopSlide();
        }
        if (LaneMoves.SnapToLane(racerBall._slideControlObj, side))
        {
            StopSlide();
        }
    }

    void StopSlide()
    {
        racerBall.slideLeft = racerBall.slideRight = false;
        racerBall.slideSpeed = racerBall.ShezhiSlideSpeed;
    }
}
