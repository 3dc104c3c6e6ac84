using BallGame.Engine;

namespace BallGame.world.movers;

/// <summary>The swelling part of an obstacle group: a scale pulse across or up, or a one-shot growth once the
/// ball is within triggerDistance.</summary>
public sealed class Unilateral
{
    public Transform? obj;
    public bool HorizontalBool;
    public bool VerticalBool;
    public bool notLoopBool;
    public float speed = 1f;
    public float distance = 1f;
    public float triggerDistance = 20f;
}
