using System.Collections;

namespace BallGame.Engine;

/// <summary>A running routine: an iterator stepped by the world, owned by a behaviour. A routine may yield
/// null (a tick), WaitForSeconds, WaitForRealSeconds, WaitForEndOfFrame, an IWait, another Routine or a nested
/// iterator, which runs inside this one.</summary>
public sealed class Routine
{
    internal readonly Behaviour Owner;
    internal IEnumerator Current;
    internal List<IEnumerator>? Outer;
    internal RoutineWait Wait;
    internal int ResumeFrame;
    internal double Until;
    internal IWait? Custom;
    internal Routine? Awaited;
    internal bool Stepping;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Current = body;
    }

    public bool IsDone { get; internal set; }
}
