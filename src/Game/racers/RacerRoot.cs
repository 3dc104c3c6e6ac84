using System.Numerics;
using BallGame.Engine;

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
}
