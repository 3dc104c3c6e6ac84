using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>One of the two simulated racers of the ranked race. For now it holds what the hub's per-run reset and
/// the track builder touch; its driving comes with the ranked race.</summary>
public class AIPlayer : Behaviour
{
    /// <summary>The racer stands still and ignores contacts.</summary>
    public bool des = true;

    /// <summary>The racer has finished; its race clock stops.</summary>
    public bool isAIEnd;

    /// <summary>Race clock in seconds, and the average speed of the last race.</summary>
    public float AIUseTimes;
    public float AISpeed;

    /// <summary>The ball model shown, a position in <see cref="_players"/>.</summary>
    public int AIreallyBallID;
    public List<GameObject> _players = new();

    /// <summary>The respawn points of the laid track, in track order; the track builder appends them.</summary>
    public List<Transform> relivePos = new();

    /// <summary>The slide node, whose local x is the racer's lane.</summary>
    public Transform? _slideControlObj;

    public GameObject? AICamera;
    public GameObject? zhaozi;
    public Animation? _MoshuiAnima;

    /// <summary>Start z of the root at a reset.</summary>
    public float Z;
    public Vector3 jumpV3;
    public float tTimer;
    public float backTimer;
    public float _timer;
    public float bigTimer;
    public float useTimer;
    public float _timer1;
    public float _timer2;
    public float stopTimer;
    public bool isUse;
    public bool isDangong;
    public bool isSpeedUp;
    public bool isSpeedDown;
    public bool isSpeedDownOver;
    public bool isGetQipao;
    public bool isGetMoshui;
    public bool isGetProp;
    public bool isClickOnce = true;

    /// <summary>Resets the racer before a race and leaves it waiting at its start.</summary>
    public void Init()
    {
        for (var i = 0; i < _players.Count; i++)
        {
            _players[i].SetActive(i == AIreallyBallID);
        }
        AICamera?.SetActive(false);
        zhaozi?.SetActive(false);
        relivePos = new List<Transform>();
        tTimer = backTimer = _timer = bigTimer = useTimer = AIUseTimes = AISpeed = _timer1 = _timer2 = stopTimer = 0f;
        isAIEnd = isUse = isDangong = isSpeedUp = isSpeedDown = isSpeedDownOver = isGetQipao = isGetMoshui = isGetProp = false;
        des = true;
        isClickOnce = true;
        Transform.LocalPosition = new Vector3(0f, 0f, Z);
        jumpV3 = Transform.LocalPosition;
        _MoshuiAnima?.GameObject.SetActive(false);
    }

    /// <summary>Sets the racer going at the end of the start countdown.</summary>
    public void StartPlayerGame()
    {
        des = false;
        isAIEnd = false;
        AIUseTimes = AISpeed = 0f;
    }
}
