/*
 * Moves the parts of one obstacle group, each driven by its own settings and skipped when its
 * object is missing or its switch is off. Start records where the parts rest, and OnEnable clears
 * the progress flags and restores those values, so a reused group begins again. Update then runs
 * sway, bob, swell, slide and doors in turn. Bob, one-time growth and slide wait for the ball to
 * come into range and latch a flag, so they carry on after it has passed.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>An obstacle group of the streamed road: a part that sways on the game clock or bobs once the ball is
/// near, a part that pulses or grows once, a part that slides once, and doors. Motion runs only at time scale 1;
/// shown again, every part is put back as it was first started (a zero vector counts as not taken).</summary>
public sealed class Obstacles : Behaviour
{
    public static readonly Vector3 GrownColliderCenter = new(-0.5f, 0.5f, 0f);
    public static readonly Vector3 DoorOpenRight = new(3f, 0.3f, 0f);
    public static readonly Vector3 DoorOpenLeft = new(-3f, 0.3f, 0f);

    public GameObject? obj;
    public int speed = 3;
    public bool moveLeftOrRight;
    public float disLeftOrRight = 1.1f;
    public bool moveUpOrDown;
    public float disUpOrDown = 1.1f;
    public Vector3 objV3;
    public bool UpOrDownUse;
    /// <summary>
    /// Bob direction, 1 or -1. It is multiplied by speed, so with a negative speed 1 means down.
    /// </summary>
    public int UpOrDownUseFlag = 1;

    /// <summary>Bob trigger range along z; 0 bobs at once.</summary>
    public float distance = 20f;

    public Unilateral unilateral = new();
    public Vector3 unilateralV3;
    /// <summary>
    /// The one-time growth is running; unilateralBool2 marks it finished and blocks another until
    /// the group is enabled again.
    /// </summary>
    public bool unilateralBool;
    public bool unilateralBool2;
    public OneMove OneMove = new();
    public Vector3 oneMoveV3;
    public bool oneMoveOpen;
    /// <summary>
    /// Width gained or lost so far by the one-time growth.
    /// </summary>
    public float unilateral_d2;
    /// <summary>
    /// World X that the sway is centred on, while objV3 holds the local position used for the reset
    /// and the bob limits.
    /// </summary>
    public float X;

    /// <summary>Doors that slide open while both flags are set.</summary>
    public bool moveOpen;
    /// <summary>
    /// Cleared on each enabling, so reused doors stay shut until it is set again.
    /// </summary>
    public bool _moveOpen;
    public List<Transform> openObjList = new();
    /// <summary>
    /// Shut positions, matched to openObjList by index.
    /// </summary>
    List<Vector3> doorsV3 = new();

    protected override void OnEnable()
    {
        UpOrDownUse = false;
        unilateralBool = false;
        unilateralBool2 = false;
        oneMoveOpen = false;
        _moveOpen = false;
        unilateral_d2 = 0f;
        if (obj != null && objV3 != Vector3.Zero)
        {
            obj.Transform.LocalPosition = objV3;
        }
        if (unilateral.obj != null && unilateralV3 != Vector3.Zero)
        {
            unilateral.obj.LocalScale = unilateralV3;
        }
        if (OneMove.obj != null && oneMoveV3 != Vector3.Zero)
        {
            OneMove.obj.LocalPosition = oneMoveV3;
        }
        if (doorsV3.Count > 0 && doorsV3[0] != Vector3.Zero)
        {
            // Both counts bound the loop because a door added after Start has no recorded
            // position.
            for (var i = 0; i < openObjList.Count && i < doorsV3.Count; i++)
            {
                openObjList[i].LocalPosition = doorsV3[i];
            }
        }
    }

    protected override void Start()
    {
        if (obj != null)
        {
            objV3 = obj.Transform.LocalPosition;
            X = obj.Transform.Position.X;
        }
        if (unilateral.obj != null)
        {
            unilateralV3 = unilateral.obj.LocalScale;
        }
        if (OneMove.obj != null)
        {
            oneMoveV3 = OneMove.obj.LocalPosition;
        }
        doorsV3 = openObjList.ConvertAll(d => d.LocalPosition);
    }

    protected override void Update()
    {
        // At any other time scale the range checks are skipped too, so nothing wakes during a
        // pause.
        if (Time.TimeScale != 1f)
        {
            return;
        }
        var t = Time.TimeSinceStart;
        var dt = Time.DeltaTime;
        if (obj != null)
        {
            Sway(obj.Transform, t);
            Bob(obj.Transform, dt);
        }
        if (unilateral.obj != null)
        {
            Swell(unilateral.obj, t, dt);
        }
        Slide(dt);
        Doors(dt);
    }

    void Sway(Transform part, float t)
    {
        if (moveLeftOrRight)
        {
            var at = part.Position;
            // X is computed from the clock rather than accumulated, so groups of equal speed sway
            // in step. At speed 3 a full sway takes about 2.1 s. Y is kept, which lets Bob move
            // the same part.
            part.Position = new Vector3(X + disLeftOrRight * MathF.Sin(t * speed), at.Y, at.Z);
        }
    }

    void Bob(Transform part, float dt)
    {
        if (!moveUpOrDown)
        {
            return;
        }
        if (MathF.Abs(Transform.Position.Z - FreeBall.Z) <= distance || distance == 0f)
        {
            UpOrDownUse = true;
        }
        if (!UpOrDownUse)
        {
            return;
        }
        var y = part.LocalPosition.Y;
        // The step is flag times speed, so the flags swap with the sign of speed to always turn
        // the part back inside its limits. Above the top, speed 3 takes flag -1 and speed -3 takes
        // flag 1, and both move down. Between the limits the last flag holds.
        var (aboveTop, belowBottom) = speed >= 0 ? (-1, 1) : (1, -1);
        if (y > objV3.Y + disUpOrDown)
        {
            UpOrDownUseFlag = aboveTop;
        }
        else if (y < objV3.Y - disUpOrDown)
        {
            UpOrDownUseFlag = belowBottom;
        }
        part.Translate(0f, UpOrDownUseFlag * dt * speed, 0f);
    }

    void Swell(Transform part, float t, float dt)
    {
        var s = part.LocalScale;
        // The absolute value keeps the pulse from shrinking the part below its rest size; it peaks
        // at the size of unilateral.distance.
        var pulse = MathF.Abs(unilateral.distance * MathF.Sin(t * unilateral.speed));
        if (unilateral.HorizontalBool)
        {
            part.LocalScale = new Vector3(unilateralV3.X + pulse, s.Y, s.Z);
        }
        if (unilateral.VerticalBool)
        {
            part.LocalScale = new Vector3(s.X, unilateralV3.Y + pulse, s.Z);
        }
        // From here on is the one-time growth, which changes only the width.
        if (!unilateral.notLoopBool || unilateralBool2)
        {
            return;
        }
        if (MathF.Abs(part.Position.Z - FreeBall.Z) <= unilateral.triggerDistance)
        {
            unilateralBool = true;
        }
        if (!unilateralBool)
        {
            return;
        }
        // Adds roughly distance * speed * dt a frame: with distance 2, speed 1 and dt 0.02 that is
        // 0.04. The sum is never negative; the sign of speed decides below whether it widens or
        // narrows the part.
        unilateral_d2 += MathF.Abs(unilateral.distance * MathF.Sin(dt * unilateral.speed));
        var growing = unilateral.speed >= 0f;
        var x = growing ? unilateralV3.X + unilateral_d2 : unilateralV3.X - unilateral_d2;
        part.LocalScale = new Vector3(x, s.Y, s.Z);
        // Ends 0.2 short of the full distance: with distance 2 the growth stops once 1.8 has been
        // gained, after about 45 of those frames.
        var done = growing ? x >= unilateralV3.X + unilateral.distance - 0.2f : x <= unilateralV3.X - unilateral.distance + 0.2f;
        if (done)
        {
            unilateralBool = false;
            unilateralBool2 = true;
            if (GetComponent<BoxCollider>() is { } box)
            {
                // The collider belongs to the group's own object, not to the scaled part, so its
                // centre is moved separately.
                box.Center = GrownColliderCenter;
            }
        }
    }

    void Slide(float dt)
    {
        if (OneMove.obj is not { } part || !OneMove.oneMoveBool)
        {
            return;
        }
        if (MathF.Abs(Transform.Position.Z - FreeBall.Z) <= OneMove.distance)
        {
            oneMoveOpen = true;
        }
        if (!oneMoveOpen)
        {
            return;
        }
        part.LocalPosition = Steps.MoveTowards(part.LocalPosition, OneMove.endV3, OneMove.speed * dt);
        // With the ball still in range the next frame sets the flag again, but the part is already
        // at its end position.
        if (part.LocalPosition == OneMove.endV3)
        {
            oneMoveOpen = false;
        }
    }

    void Doors(float dt)
    {
        if (!moveOpen || !_moveOpen || openObjList.Count < 2)
        {
            return;
        }
        // The first door goes to +X and the second to -X, in local space at speed units a second.
        // Further doors in the list are reset on enabling but do not open.
        openObjList[0].LocalPosition = Steps.MoveTowards(openObjList[0].LocalPosition, DoorOpenRight, dt * speed);
        openObjList[1].LocalPosition = Steps.MoveTowards(openObjList[1].LocalPosition, DoorOpenLeft, dt * speed);
    }
}
