/*
 * Moves a point toward a target by a capped distance.
 */
using System.Numerics;

namespace BallGame.world.movers;

/// <summary>Bounded steps toward a target.</summary>
public static class Steps
{
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var to = target - current;
        var length = to.Length();
        // With maxStep zero or more, a zero length returns target before the division.
        return length <= maxStep ? target : current + to / length * maxStep;
    }
}
