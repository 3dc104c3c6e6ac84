/*
 * Shuttles moveObs between its local position on enabling and a point dis further along z, with no
 * wait at the ends. Update first picks the direction from the position, then takes one step;
 * between the ends the flags keep the last direction.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>A roller on an obstacle that travels <see cref="dis"/> along z and back at <see cref="speed"/> a
/// second, rolling as many degrees a frame.</summary>
public sealed class SpinesobsControl : Behaviour
{
    public float dis = 10f;
    public Transform? moveObs;
    public Transform? rotateObs;
    public Vector3 endPos;
    public Vector3 startPos;
    public float speed = 3f;
    public bool toEnd;
    public bool toStart;
    public Obstem? obstem;

    protected override void OnEnable()
    {
        obstem = GetComponent<Obstem>();
        dis = 10f;
        speed = 3f;
        if (moveObs != null)
        {
            startPos = moveObs.LocalPosition;
            endPos = startPos + new Vector3(0f, 0f, dis);
        }
    }

    protected override void OnDisable()
    {
        if (moveObs != null)
        {
            // Put back because OnEnable measures from the current position; otherwise the path
            // would shift with each enabling.
            moveObs.LocalPosition = startPos;
        }
    }

    protected override void Update()
    {
        if (moveObs == null)
        {
            return;
        }
        var step = Time.DeltaTime * speed;
        // MoveTowards lands exactly on its target, so this is met on arrival: 10 at 3 a second is
        // about 3.3 seconds each way.
        if (moveObs.LocalPosition.Z >= endPos.Z)
        {
            toEnd = false;
            toStart = true;
        }
        if (moveObs.LocalPosition.Z <= startPos.Z)
        {
            toEnd = true;
            toStart = false;
        }
        if (toEnd)
        {
            moveObs.LocalPosition = Steps.MoveTowards(moveObs.LocalPosition, endPos, step);
            rotateObs?.Rotate(speed, 0f, 0f);
        }
        if (toStart)
        {
            moveObs.LocalPosition = Steps.MoveTowards(moveObs.LocalPosition, startPos, step);
            rotateObs?.Rotate(-speed, 0f, 0f);
        }
    }
}
