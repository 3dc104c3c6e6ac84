using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.world.movers;
using Veskaro.Pool;

namespace BallGame.world.jump;

/// <summary>A pooled springboard of the jump mode: one of three looks on a surface that may rise from below, be
/// smaller than normal and, in look 2, slide from side to side. Once the ball has left it, it sinks and goes back
/// to its pool after 100 unpaused frames.</summary>
public sealed class JumpObj : Pooled_BehaviorUnit
{
    public const string SurfaceTag = "TiaoBan";
    public const string RingTag = "jump_xin";
    public const string RingClip = "guangboAnima";

    /// <summary>How far either side of the row's middle a surface may lie.</summary>
    public const float SideRange = 2.4f;

    /// <summary>Where a rising surface starts, below the row.</summary>
    public const float RiseFrom = -40f;

    /// <summary>Unpaused frames between the ball leaving and the board going back.</summary>
    public const int SinkFrames = 100;

    public const float SinkStep = 0.2f;

    public const int SlidingLook = 2;

    public GameObject? jindan;

    /// <summary>The surface: rises, is scaled and slides; the landing collider is its child, so the board's root
    /// is the collider's grandparent.</summary>
    public GameObject? tiaoBanObj;

    /// <summary>The ball has left the board.</summary>
    public bool go;

    public int time;
    public float x;
    public bool moveBool;
    public Vector3 startPoint;
    public Vector3 endPoint;
    public float speed = 60f;

    /// <summary>The sliding part: the surface.</summary>
    public MoveInfo moveInfo = new();
    public Vector3 startPosition;
    public Vector3 startPoint2 = new(SideRange, 0f, 0f);
    public Vector3 endPoint2 = new(-SideRange, 0f, 0f);
    public Vector3 v3;
    public string vType = "start";
    public float des = 10f;
    public float step;
    public int checkpointId;
    public int num;
    public int randomNum;

    /// <summary>The three looks; one shows.</summary>
    public List<GameObject> objList = new();

    public int showId;
    public GameObject? end;
    public GameObject? yanhua;
    public GameObject? xin;

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    protected override void OnEnable()
    {
        des = 10f;
        step = 0f;
        time = 0;
        moveBool = false;
        go = false;
        moveInfo.move = false;
        if (moveInfo.obj != null)
        {
            moveInfo.obj.Transform.LocalPosition = startPosition;
        }
        // A board taken again starts at its own size, never the last user's.
        if (tiaoBanObj != null)
        {
            tiaoBanObj.Transform.LocalScale = Vector3.One;
        }
        var look = Rand.Range(0, 100);
        showId = look < 25 ? 0 : look < 60 ? 1 : 2;
        for (var i = 0; i < objList.Count; i++)
        {
            objList[i].SetActive(i == showId);
        }
        end?.SetActive(false);
        yanhua?.SetActive(false);
    }

    /// <summary>A board laid during the run rises into place at its size; the last one is centred and flagged.</summary>
    public void Move(float size)
    {
        x = Rand.Range(-SideRange, SideRange);
        if (UserData._instance is { jumpBool: true })
        {
            ShowEnd();
        }
        endPoint = new Vector3(x, 0f, 0f);
        startPoint = new Vector3(x, RiseFrom, 0f);
        checkpointId = UserData._instance?.jumpCheckpointId ?? 0;
        startPoint2 = new Vector3(SideRange + 1f - size, 0f, 0f);
        endPoint2 = new Vector3(-SideRange - 1f + size, 0f, 0f);
        if (tiaoBanObj != null)
        {
            tiaoBanObj.Transform.LocalPosition = startPoint;
            tiaoBanObj.Transform.LocalScale = new Vector3(size);
        }
        if (Rand.Range(0, 2) == 1)
        {
            v3 = startPoint2;
            vType = "start";
        }
        else
        {
            v3 = endPoint2;
            vType = "end";
        }
        moveBool = true;
    }

    /// <summary>The last board: its finish marker shows and its surface stands in the middle.</summary>
    public void ShowEnd()
    {
        end?.SetActive(true);
        x = 0f;
    }

    public void PlayAnim() => go = true;

    public void ShowJumpType(string str)
    {
    }

    protected override void OnUpdate()
    {
        if (go && Time.TimeScale == 1f)
        {
            Sink();
        }
        if (moveBool && tiaoBanObj != null)
        {
            Rise(tiaoBanObj.Transform);
        }
        moveLeftOrRight();
    }

    void Sink()
    {
        time++;
        var at = CachedTransform.LocalPosition;
        if (at.Y >= -1f)
        {
            CachedTransform.LocalPosition = at with { Y = at.Y - SinkStep };
        }
        if (time % SinkFrames == 0)
        {
            go = false;
            time = 0;
            restore();
        }
    }

    void Rise(Transform surface)
    {
        surface.LocalPosition = Steps.MoveTowards(surface.LocalPosition, endPoint, speed * Time.DeltaTime);
        if (surface.LocalPosition.Y < 0f)
        {
            return;
        }
        moveBool = false;
        surface.LocalPosition = endPoint;
        num = Rand.Range(0, 100);
        var row = Row(checkpointId);
        randomNum = row?.RandomNum ?? 0;
        if (num < randomNum)
        {
            moveInfo.speed = row!.ObjMoveSpeed;
            moveInfo.move = true;
        }
    }

    void moveLeftOrRight()
    {
        if (moveInfo.obj == null || !moveInfo.move || showId != SlidingLook)
        {
            return;
        }
        var part = moveInfo.obj.Transform;
        des = Vector3.Distance(part.LocalPosition, v3);
        if (des <= 0f)
        {
            (vType, v3) = vType == "start" ? ("end", endPoint2) : ("start", startPoint2);
        }
        step = moveInfo.speed * Time.DeltaTime;
        part.LocalPosition = Steps.MoveTowards(part.LocalPosition, v3, step);
    }

    static JumpInfo? Row(int level)
    {
        var rows = ConfigList._instance?.JumpConfig._JumpInfo;
        return rows != null && level >= 0 && level < rows.Count ? rows[level] : null;
    }
}
