using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The lane ball and the local player's identity. For now it holds the run state that the hub's per-run
/// reset clears and the track builder fills; the ball's own motion comes with the lane ball.</summary>
public class Player : Behaviour
{
    public static Player? _instance;

    /// <summary>The ball is inside a laser lamp's zone.</summary>
    public bool isPlayAudio;

    /// <summary>The ball is not running (waiting for a start, dead or finished).</summary>
    public bool des = true;

    /// <summary>The respawn points of the laid track, in track order; the track builder appends them.</summary>
    public List<Transform> relivePos = new();

    /// <summary>One ball model per ball level; the chosen level's is shown.</summary>
    public List<GameObject> _players = new();

    /// <summary>Coins picked up in the current lane run.</summary>
    public double GetCoinNum;

    /// <summary>Run time in seconds, and the average speed of the last run.</summary>
    public float myUseTimes;
    public float MySpeed;

    public GameObject? FeidieJiasu_Xian;
    public Animation? _MoshuiAnima;
    public Animation? _JinggaoAnima;
    public GameObject? zhaozi;
    public GameObject? caidaiEffect;
    public GameObject? caidaiEffect1;
    public float tTimer;
    public float _timer;
    public float _timer1;
    public float _timer2;
    public float backTimer;
    public float bigTimer;
    public float stopTimer;
    public bool isMyEnd;
    public bool isGetMoshui;
    public bool isGetQipao;
    public bool isUse;
    public bool isDangong;
    public bool isSpeedUp;
    public bool isSpeedDown;
    public bool isSpeedDownOver;
    public bool isClickOnce = true;
    public bool isJiasudaiSpeedUp;
    public Vector3 startV3;
    public Vector3 jumpV3;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Sets the ball going at the end of the start countdown.</summary>
    public void StartPlayerGame() => des = false;
}
