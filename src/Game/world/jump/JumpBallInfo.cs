using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.racers;
using BallGame.ui.run;

namespace BallGame.world.jump;

/// <summary>The ball of the jump mode. Before the run it bounces on its own springboard; once started it flies
/// ballistic arcs from board to board, each landing aiming the next. The player steers the visual ball sideways
/// inside the arc; a landing counts only when that ball's collider meets a board. Falling to height −1 ends the
/// run once, and the visual ball sinks away.</summary>
public sealed class JumpBallInfo : Behaviour
{
    /// <summary>Boards this far apart or more are reached by the long arc.</summary>
    public const float FarGap = 10f;

    public const float ShortArcTime = 0.55f;
    public const float ShortArcGravity = -30f;
    public const float LongArcTime = 0.8f;
    public const float LongArcGravity = -20f;

    /// <summary>At this height the ball has missed; below the second the flight stops whatever happened.</summary>
    public const float MissHeight = -1f;
    public const float LostHeight = -8f;

    public const float SpinDegrees = 10f;
    public const float BounceStart = 0.2f;
    public const float BounceStep = 0.01f;
    public const float SinkDelay = 0.2f;

    public static JumpBallInfo? _instance { get => PerWorld.Get<JumpBallInfo>(); set => PerWorld.Set(value); }

    /// <summary>The ball's skins, one per ball level.</summary>
    public List<GameObject> _players = new();

    /// <summary>Flight time of the current arc, seconds.</summary>
    public float time = 3f;

    public Transform? StartPoint;
    public Transform? endPoint;
    public float g = -10f;
    public Vector3 speed;
    public Vector3 Gravity;
    public float dTime;
    public bool jumpIng;

    /// <summary>Has fallen; set once per fall.</summary>
    public bool die;

    /// <summary>The visual ball, with the landing collider; steering moves it sideways.</summary>
    public GameObject? player;

    /// <summary>The part of the visual ball that turns in flight.</summary>
    public Transform? spin;

    public float dis;
    public GameObject? qiutexiao;

    /// <summary>The ball's own springboard, under it before the run and after a revive.</summary>
    public GameObject? tiaoBanObj;

    public bool moveUpDown;
    public float upDownSpeed = BounceStart;
    public int fangXiang = 1;
    public bool up;
    public bool down;
    public bool moveDowm;

    /// <summary>Where a revive returns to: the ball's z at the last landing.</summary>
    public float player2_Z = PlayerControl.StartZ;

    public Vector3 v3Start;
    public Vector3 v3 = Vector3.UnitX;
    public float y;
    public float y1;

    /// <summary>Sinking speed after a fall, units a frame.</summary>
    public float step;

    protected override void Awake() => _instance = this;

    protected override void OnEnable() => ShowSkin();

    protected override void Start() => ShowSkin();

    /// <summary>Readies the ball before a run: on its springboard, bouncing.</summary>
    public void Info1()
    {
        ShowSkin();
        player2_Z = PlayerControl.StartZ;
        if (tiaoBanObj != null)
        {
            tiaoBanObj.Transform.LocalPosition = Vector3.Zero;
        }
        step = 0f;
        moveDowm = false;
        moveUpDown = true;
        up = true;
        down = false;
    }

    /// <summary>Aims the arc from where the ball is to <see cref="endPoint"/>; the time is chosen by the gap.</summary>
    public void Info()
    {
        tiaoBanObj?.SetActive(true);
        qiutexiao?.SetActive(true);
        v3Start = Transform.Position;
        if (endPoint == null || StartPoint == null)
        {
            return;
        }
        dis = MathF.Abs(StartPoint.LocalPosition.Z - endPoint.LocalPosition.Z);
        dTime = 0f;
        (time, g) = Arc(dis);
        var to = endPoint.Position;
        speed = new Vector3((to.X - v3Start.X) / time, (to.Y - v3Start.Y) / time - g * time / 2f, (to.Z - v3Start.Z) / time);
        Gravity = Vector3.Zero;
    }

    /// <summary>The arc's time and gravity for a gap between boards.</summary>
    public static (float Time, float Gravity) Arc(float gap)
        => gap >= FarGap ? (LongArcTime, LongArcGravity) : (ShortArcTime, ShortArcGravity);

    protected override void Update()
    {
        DowmMove();
        Move();
        if (jumpIng && Time.TimeScale == 1f)
        {
            Fly();
        }
        var height = Transform.Position.Y;
        if (height <= MissHeight)
        {
            if (!die)
            {
                StartRoutine(GoDowm());
                PlayerControl._instance?.Death();
            }
            jumpIng = false;
            die = true;
        }
        if (height <= LostHeight)
        {
            jumpIng = false;
        }
    }

    void DowmMove()
    {
        if (!moveDowm || player == null)
        {
            return;
        }
        step += BounceStep;
        var at = player.Transform.LocalPosition;
        player.Transform.LocalPosition = at with { Y = at.Y - step };
        if (player.Transform.LocalPosition.Y <= -10f)
        {
            moveDowm = false;
        }
    }

    /// <summary>The bounce on the spot: up with a speed falling by a step a frame, down with it growing, and back
    /// up in the frame after it went below 0.</summary>
    void Move()
    {
        if (!moveUpDown || player == null)
        {
            return;
        }
        var ball = player.Transform;
        y = ball.LocalPosition.Y;
        if (up)
        {
            fangXiang = 1;
            upDownSpeed -= BounceStep;
            if (upDownSpeed <= 0f)
            {
                upDownSpeed = 0f;
                up = false;
                down = true;
            }
            Lift(ball);
        }
        if (down)
        {
            fangXiang = -1;
            upDownSpeed += BounceStep;
            if (y < 0f)
            {
                AudioManager._instance?.PlayAudioEffect("Down", false);
                upDownSpeed = BounceStart;
                up = true;
                down = false;
            }
            Lift(ball);
        }
    }

    void Lift(Transform ball)
    {
        var at = ball.LocalPosition;
        y1 = at.Y + upDownSpeed * fangXiang;
        ball.LocalPosition = at with { Y = y1 };
    }

    void Fly()
    {
        moveUpDown = false;
        if (PlayerControl._instance is { } steer)
        {
            var at = steer.Transform.Position;
            steer.Transform.Position = at with { Z = Transform.Position.Z };
        }
        Turn();
        var dt = Time.DeltaTime;
        dTime += dt;
        Gravity.Y = g * dTime;
        Transform.Position += speed * dt;
        Transform.Position += Gravity * dt;
    }

    void Turn()
    {
        if (spin != null)
        {
            spin.LocalRotation = spin.LocalRotation * Rotations.Euler(v3 * SpinDegrees);
        }
    }

    public IEnumerator GoDowm()
    {
        yield return new WaitForSeconds(SinkDelay);
        moveDowm = true;
    }

    /// <summary>The revive on the spot: the ball back at its last landing, on its own springboard where the board
    /// it left from stood, bouncing under the countdown, aimed again at the board it missed.</summary>
    public void Revive()
    {
        var steer = PlayerControl._instance;
        if (tiaoBanObj != null && StartPoint != null)
        {
            tiaoBanObj.Transform.Position = new Vector3(0f, -0.5f, StartPoint.Position.Z);
        }
        if (steer?.jumpStartPoint != null)
        {
            StartPoint = steer.jumpStartPoint.Transform;
        }
        Turn();
        if (steer != null)
        {
            steer.Transform.Position = new Vector3(0f, 0f, player2_Z);
            if (steer.Ball != null)
            {
                steer.Ball.Transform.LocalPosition = Vector3.Zero;
            }
        }
        if (player != null)
        {
            player.Transform.LocalPosition = Vector3.Zero;
        }
        Transform.Position = new Vector3(0f, 0f, steer?.Ball?.Transform.Position.Z ?? player2_Z);
        step = 0f;
        moveDowm = false;
        moveUpDown = true;
        up = true;
        down = false;
        RunIngDlg2._instance?.daojishi?.SetActive(true);
        Info();
    }

    /// <summary>Only the chosen ball level's skin shows.</summary>
    void ShowSkin()
    {
        var level = AppData.Instance.curTank;
        for (var i = 0; i < _players.Count; i++)
        {
            _players[i].SetActive(i == level - 1);
        }
    }
}
