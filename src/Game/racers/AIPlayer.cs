using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.racers;

/// <summary>One of the two simulated racers of the ranked race, on the racer's root: its identity, its forward
/// motion, speed model and timed effects (the drive file), the sensor reaching ahead that feeds its lane decisions
/// (the sensor file), its camera inset and its relive. Its ball, <see cref="AIplayer"/>, decides and reacts.</summary>
public sealed partial class AIPlayer : Behaviour
{
    /// <summary>Seconds a dead racer waits before it is placed at its revive point, and stands there invisible.</summary>
    public const float ReliveDelay = 1f;
    public const float ReliveStand = 3f;

    /// <summary>Seconds the camera inset shows after a hit by the lane ball's weapon.</summary>
    public const float InsetSeconds = 2f;

    public GameObject? AI_reply;
    public Label? AI_replyText;
    public AIInfo _AIInfo = new();

    /// <summary>This opponent stays for a rematch; the match screen keeps its identity.</summary>
    public bool isAgain;
    public int AIreallyBallID;
    public int _dIndex;
    public int AIPlayerID;
    public int AITouxiangID;

    /// <summary>The material of the racer's ball, which wears skin <see cref="AIreallyBallID"/>.</summary>
    public Material? ballMaterial;

    /// <summary>The racer's colour as a layer: coloured balls on it are its own, the others are hazards.</summary>
    public int ballType = Layer.greenBall;

    /// <summary>Start z of the root and start lane x of the slide node at a reset.</summary>
    public float Z;
    public float X;

    public bool isAIEnd;

    /// <summary>Race clock in seconds, and the average speed to one decimal.</summary>
    public float AIUseTimes;
    public float AISpeed;
    public bool _AIuseProp;
    public float useTimer;

    /// <summary>The camera inset, shown while the racer is inked, trapped or hit.</summary>
    public GameObject? AICamera;

    /// <summary>The state this root keeps as every lane racer's root does. The racers reach it directly; the
    /// fields file names its fields as this root's own.</summary>
    public RacerRoot racerRoot = new();

    public bool isGetProp;

    /// <summary>The racer's ball, which decides and reacts.</summary>
    public AIPlayerTrigger? AIplayer;

    /// <summary>Seconds from a prop pick-up to its use: 0 or 1.</summary>
    public float randomNum;

    /// <summary>What the sensor overlaps now: obstacles, no-pass blocks and balls of other colours.</summary>
    public List<Transform> TriggerList = new();

    /// <summary>The slide node, whose local x is the racer's lane.</summary>
    public Transform? _slideControlObj;

    public bool ShieldUp => racerRoot.ShieldUp;

    protected override void Start()
    {
        AICamera?.SetActive(false);
        racerRoot.zhaozi?.SetActive(false);
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
        isAIEnd = _AIuseProp = isGetProp = false;
        useTimer = 0f;
        racerRoot.ClearSteps();
        racerRoot.SetUp(Transform, AIplayer?.Transform);
    }

    /// <summary>Resets the racer before a race and leaves it waiting at its start; the track builder then hands it
    /// the revive points.</summary>
    public void Init()
    {
        WearBall();
        AICamera?.SetActive(false);
        racerRoot.zhaozi?.SetActive(false);
        racerRoot.relivePos = new List<Transform>();
        racerRoot.ClearEffects();
        racerRoot.ClearSteps();
        useTimer = AIUseTimes = AISpeed = 0f;
        isAIEnd = _AIuseProp = isGetProp = false;
        racerRoot.des = true;
        racerRoot.isClickOnce = true;
        Transform.LocalPosition = new Vector3(0f, 0f, Z);
        racerRoot.jumpV3 = Transform.LocalPosition;
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
        if (AIplayer is { } ball)
        {
            ball.ResetForRace(X);
            ball.Transform.LocalPosition = racerRoot.startV3;
            ball.racerBall.tailObj?.SetActive(false);
        }
        TriggerList = new List<Transform>();
    }

    /// <summary>Sets the racer going at the end of the start countdown, with a sprint and a fresh shield.</summary>
    public void StartPlayerGame()
    {
        AICamera?.SetActive(false);
        _AIuseProp = false;
        racerRoot.ClearSteps();
        racerRoot.StartRun();
        useTimer = 0f;
        Transform.LocalPosition = new Vector3(0f, 0f, Z);
        AIplayer?.ResetForRace(X);
        racerRoot.des = false;
        TriggerList = new List<Transform>();
        AIUseTimes = AISpeed = 0f;
        isAIEnd = isGetProp = false;
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
    }

    /// <summary>Dresses the ball in skin <see cref="AIreallyBallID"/>; an id without a skin leaves it as it was.</summary>
    public void WearBall()
    {
        var skins = UserData._instance?.ballTexture;
        if (ballMaterial != null && skins != null && AIreallyBallID >= 0 && AIreallyBallID < skins.Count)
        {
            ballMaterial.MainTexture = skins[AIreallyBallID];
        }
    }

    /// <summary>The ink plays over the camera inset half a second after it hit; it does not slow the racer.</summary>
    public IEnumerator ShowMoshui()
    {
        yield return new WaitForSeconds(0.5f);
        LoadMoshui();
    }

    public void LoadMoshui()
    {
        if (racerRoot._MoshuiAnima == null || UserData._instance is not { } user)
        {
            return;
        }
        racerRoot._MoshuiAnima.GameObject.SetActive(true);
        racerRoot._MoshuiAnima.Play("moshui");
        StartRoutine(user.AnimListener(racerRoot._MoshuiAnima, "moshui", () =>
        {
            racerRoot._MoshuiAnima.GameObject.SetActive(false);
            AICamera?.SetActive(false);
        }));
    }

    public IEnumerator ShowAIscene()
    {
        yield return new WaitForSeconds(InsetSeconds);
        AICamera?.SetActive(false);
    }

    /// <summary>The relive of a dead racer, run on its ball: a second later it stands at the last revive point it
    /// passed, in that point's lane, still and invisible for three seconds, then runs at base speed with a fresh
    /// shield and no sprint.</summary>
    public IEnumerator ReliveAI()
    {
        racerRoot.Respawn();
        racerRoot.ClearSteps();
        useTimer = 0f;
        _AIuseProp = isGetProp = false;
        racerRoot._MoshuiAnima?.GameObject.SetActive(false);
        AICamera?.SetActive(false);
        var ball = AIplayer;
        ball?.ClearForRelive();
        yield return new WaitForSeconds(ReliveDelay);
        Transform.LocalPosition = new Vector3(0f, racerRoot.nearPos.Y + PlayerTrigger.RespawnHeight, racerRoot.nearPos.Z);
        if (_slideControlObj != null)
        {
            _slideControlObj.LocalPosition = new Vector3(racerRoot.nearPos.X, 0f, 0f);
        }
        if (ball != null)
        {
            ball.Transform.LocalPosition = Vector3.Zero;
        }
        yield return new WaitForSeconds(ReliveStand);
        racerRoot.des = false;
        ball?.racerBall._rotateControlBall?.GameObject.SetActive(true);
        ball?.racerBall.ballBoom?.SetActive(false);
        ball?.racerBall.tailObj?.SetActive(true);
    }
}
