/*
 * Each frame Swing and then Slide test how far the ball is along z, and coming into range sets a
 * flag that keeps the motion going after the ball has passed. Start records the rest position that
 * Swing oscillates about. OnEnable clears the flags and the phase, then puts the parts back there
 * once a position has been recorded.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>An obstacle of the free-steer roads that wakes when the ball comes near: it swings from side to side
/// or slides once to an end position. Shown again, it starts over from rest.</summary>
public sealed class MoveLeftOrRight : Behaviour
{
    public MoveInfo moveInfo = new();
    public OneMove OneMove = new();
    public bool leftOrRightUse;
    public bool oneMoveOpen;

    /// <summary>The rest position; (0, 0, 0) counts as none taken.</summary>
    public Vector3 startPosition;

    public float radian;

    protected override void OnEnable()
    {
        radian = 0f;
        leftOrRightUse = false;
        oneMoveOpen = false;
        if (startPosition == Vector3.Zero)
        {
            return;
        }
        if (moveInfo.obj != null)
        {
            moveInfo.obj.Transform.LocalPosition = startPosition;
        }
        if (OneMove.obj != null)
        {
            OneMove.obj.LocalPosition = startPosition;
        }
    }

    protected override void Start()
    {
        if (moveInfo.obj != null)
        {
            startPosition = moveInfo.obj.Transform.LocalPosition;
        }
    }

    protected override void Update()
    {
        Swing();
        Slide();
    }

    void Swing()
    {
        if (moveInfo.obj == null || !moveInfo.move)
        {
            return;
        }
        // The flag stays set until the next enabling, so leaving the range does not stop the
        // swing.
        if (MathF.Abs(moveInfo.obj.Transform.Position.Z - FreeBall.Z) <= moveInfo.distance || moveInfo.distance == 0f)
        {
            leftOrRightUse = true;
        }
        if (!leftOrRightUse)
        {
            return;
        }
        // The phase advances per frame, not per second: at speed 1 it gains 0.01 radians a frame,
        // about 628 frames for a full swing.
        radian += moveInfo.speed / 100f;
        var offset = MathF.Sin(radian) * moveInfo.disLeftOrRight;
        var at = Transform.LocalPosition;
        // Subtracting for a negative speed cancels the sine's sign, so either way the swing sets
        // off towards +X. At speed -50 the first phase is -0.5, the offset about -0.53, and X
        // becomes startPosition.X + 0.53.
        Transform.LocalPosition = new Vector3(moveInfo.speed > 0f ? startPosition.X + offset : startPosition.X - offset, at.Y, at.Z);
    }

    void Slide()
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
        part.LocalPosition = Steps.MoveTowards(part.LocalPosition, OneMove.endV3, OneMove.speed * Time.DeltaTime);
        if (part.LocalPosition == OneMove.endV3)
        {
            oneMoveOpen = false;
        }
    }
}
