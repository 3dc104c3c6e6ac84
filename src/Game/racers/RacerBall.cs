using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>What the trigger node of every lane racer keeps, the lane ball's (<see cref="PlayerTrigger"/>) and the
/// AI racers' (<see cref="AIPlayerTrigger"/>) alike: the zones it is in, its batteries and eggs, its effects, and the
/// slides, hops, springboard arcs and falls it makes. Each trigger holds one and names its fields as its own.</summary>
public sealed class RacerBall
{
    public bool isOff;
    public bool isInTiaoban;
    public bool isInEndpos;
    public bool isFnish;
    public int dianchiNum;
    public GameObject? _qipao;
    public int EggNum;
    public float tiaobanSpeed = 0.375f;
    public float shezhiTiaobanSpeed = 0.375f;
    public bool isTiaobanJump;
    public bool isTiaobanDown;
    public float tiaobanStep = PlayerTrigger.BoardDecay;
    public bool jump;
    public bool down;
    public bool isEndPos;
    public Vector3 startV3;
    public float ShezhiJumpSpeed = 0.75f;
    public float jumpSpeed = 0.75f;
    public float jumpStep = 0.05f;
    public bool aliveDown;
    public float aliveDownSpeed;
    public bool deathDown;
    public float deathDownSpeed;
    public GameObject? ballBoom;
    public GameObject? tailObj;
    public GameObject? jiasuEffect;
    public float ShezhiSlideSpeed = PlayerTrigger.FirstSlideStep;
    public float slideSpeed = PlayerTrigger.FirstSlideStep;
    public float slideStep = PlayerTrigger.SlideDecay;
    public bool slideLeft;
    public bool slideRight;
    public Transform? _slideControlObj;
    public Transform? _rotateControlBall;
    public Transform? tiaodianTransf;
}
