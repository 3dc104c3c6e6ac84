/*
 * Runs one spike part as a two-way cycle from Update. toEnd and toStart hold the direction of the
 * next move, isMove tells moving from waiting, and moveTimer fills only while waiting. Reaching
 * either end swaps the direction and begins a new wait. Positions are local and measured from
 * where the part stood when enabled; nothing advances without a running game and a moveObs.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.world.movers;

/// <summary>Spikes on an obstacle that rise after each wait of <see cref="timer"/> seconds while a game runs, stay
/// up for the next wait and fall back; the warning light shows from the rise for half a second.</summary>
public sealed class SpinesControl : Behaviour
{
    public GameObject? Obj;
    public float _time;
    public float dis = 1.5f;
    public float timer = 5f;
    public float moveTimer;
    public bool isMove;
    public Transform? moveObs;
    public Vector3 endPos;
    public Vector3 startPos;
    public float speed = 30f;
    public float downSpeed = 3f;
    public bool toEnd;
    public bool toStart;
    public Obstem? obstem;

    protected override void OnEnable()
    {
        obstem = GetComponent<Obstem>();
        Obj?.SetActive(false);
        isMove = false;
        moveTimer = 0f;
        downSpeed = 3f;
        dis = 1.5f;
        speed = 30f;
        timer = 5f;
        // endPos depends on dis, so dis is set first. toEnd and toStart may be left over from the
        // last run; with the part at startPos, Update's lower check puts them right.
        if (moveObs != null)
        {
            startPos = moveObs.LocalPosition;
            endPos = startPos + new Vector3(0f, dis, 0f);
        }
    }

    protected override void OnDisable()
    {
        if (moveObs != null)
        {
            // OnEnable takes the current position as startPos, so a part left half raised would
            // start its next run from a higher base.
            moveObs.LocalPosition = startPos;
        }
        Obj?.SetActive(false);
    }

    protected override void Update()
    {
        if (UIControl._instance is not { isGame: true } || moveObs == null)
        {
            return;
        }
        var dt = Time.DeltaTime;
        if (toEnd && Obj is { ActiveInHierarchy: true })
        {
            if (_time >= 0.5f)
            {
                Obj.SetActive(false);
                _time = 0f;
            }
            else
            {
                _time += dt;
            }
        }
        // The direction flags let each arrival be handled once, not on each waiting frame.
        if (!toStart && moveObs.LocalPosition.Y >= endPos.Y)
        {
            moveObs.LocalPosition = endPos;
            toStart = true;
            toEnd = false;
            isMove = false;
        }
        else if (!toEnd && moveObs.LocalPosition.Y <= startPos.Y)
        {
            moveObs.LocalPosition = startPos;
            toStart = false;
            toEnd = true;
            isMove = false;
        }
        if (!isMove)
        {
            moveTimer += dt;
            if (moveTimer >= timer)
            {
                isMove = true;
                moveTimer = 0f;
                Obj?.SetActive(true);
            }
        }
        if (toEnd && isMove)
        {
            // Rising 1.5 at 30 a second takes about 0.05 seconds; falling at 3 a second takes
            // about 0.5.
            moveObs.LocalPosition = Steps.MoveTowards(moveObs.LocalPosition, endPos, dt * speed);
        }
        if (toStart && isMove)
        {
            moveObs.LocalPosition = Steps.MoveTowards(moveObs.LocalPosition, startPos, dt * downSpeed);
        }
    }
}
