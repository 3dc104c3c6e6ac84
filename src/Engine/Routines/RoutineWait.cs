/*
 * Names what a Routine waits for; Advance sets it and the resume passes test it.
 */
namespace BallGame.Engine;

internal enum RoutineWait
{
    Tick,
    GameSeconds,
    RealSeconds,
    EndOfFrame,
    Custom,
    Routine,
}
