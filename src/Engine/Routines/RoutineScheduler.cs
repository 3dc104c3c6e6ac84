/*
 * Drives iterators as routines across ticks. Start runs a body at once up to its first wait, and
 * Advance turns what it yields into a wait kind plus a frame, time or object stored on the
 * Routine. ResumeTimed and ResumeEndOfFrame later test those and call Advance again. Finish ends a
 * routine by setting IsDone, and finished ones stay in the list until ResumeTimed removes them, so
 * the loops can go by index while routines start and stop.
 */
using System.Collections;

namespace BallGame.Engine;

/// <summary>Steps routines: timed waits after the updates, end-of-frame waits after the late updates.
/// A routine never resumes in the tick it yielded, except an end-of-frame wait yielded before the frame's end.</summary>
internal sealed class RoutineScheduler
{
    const double Epsilon = 1e-6;
    readonly World world;
    readonly List<Routine> routines = new();
    /// <summary>
    /// True while ResumeEndOfFrame runs; tells Advance whether this frame's end can still be waited
    /// for.
    /// </summary>
    bool inEndOfFrame;

    public RoutineScheduler(World world)
    {
        this.world = world;
    }

    /// <summary>
    /// Includes finished routines that ResumeTimed has not yet removed.
    /// </summary>
    public int Count => routines.Count;

    /// <summary>
    /// The returned routine may already be done: its owner was destroyed or hidden, or the body
    /// ended before its first wait.
    /// </summary>
    public Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"cannot start a routine on {owner.GetType().Name} of hidden object {(owner.IsDestroyed ? "(destroyed)" : owner.Name)}");
            routine.IsDone = true;
            return routine;
        }
        owner.RoutineCount++;
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Stop(Routine routine) => Finish(routine);

    public void StopAll(Behaviour owner)
    {
        if (owner.RoutineCount == 0)
        {
            return;
        }
        // By index: a stopped routine's finally may start routines elsewhere.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
            {
                Finish(routines[i]);
            }
        }
    }

    /// <summary>
    /// Acts once per routine, so RoutineCount drops once for each Start that raised it. IsDone is
    /// set before disposal, so a finally block that stops the same routine again returns at once.
    /// </summary>
    static void Finish(Routine routine)
    {
        if (routine.IsDone)
        {
            return;
        }
        routine.IsDone = true;
        routine.Owner.RoutineCount--;
        // An iterator can't be disposed properly inside its own MoveNext, so a routine that stops
        // itself is disposed by Advance after the step returns.
        if (!routine.Stepping)
        {
            Dispose(routine);
        }
    }

    /// <summary>Runs the finally blocks of a stopped routine's iterators, innermost first, so what they hold
    /// (a transfer, a flag) is released.</summary>
    static void Dispose(Routine routine)
    {
        try
        {
            (routine.Current as IDisposable)?.Dispose();
            if (routine.Outer != null)
            {
                for (var i = routine.Outer.Count - 1; i >= 0; i--)
                {
                    (routine.Outer[i] as IDisposable)?.Dispose();
                }
            }
        }
        catch (Exception e)
        {
            Callbacks.Report(routine.Owner, "routine finally", e);
        }
    }

    public void ResumeTimed()
    {
        var frame = world.Time.FrameCount;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            // A zero-second wait yielded in frame 10 has ResumeFrame 11, so it can't resume in the
            // same tick.
            if (routine.IsDone || routine.ResumeFrame > frame)
            {
                continue;
            }
            // End-of-frame waits fall to the default and stay for ResumeEndOfFrame. An awaited
            // routine earlier in the list that ends in this pass can free its waiter in the same
            // tick; one later in the list frees it in the next.
            var ready = routine.Wait switch
            {
                RoutineWait.Tick => true,
                RoutineWait.GameSeconds => world.Time.TimeAsDouble + Epsilon >= routine.Until,
                RoutineWait.RealSeconds => world.Time.UnscaledTimeAsDouble + Epsilon >= routine.Until,
                RoutineWait.Custom => !Ask(routine),
                RoutineWait.Routine => routine.Awaited!.IsDone,
                _ => false,
            };
            if (ready)
            {
                Advance(routine);
            }
        }
        routines.RemoveAll(static r => r.IsDone);
    }

    static bool Ask(Routine routine)
    {
        try
        {
            return routine.Custom!.KeepWaiting;
        }
        catch (Exception e)
        {
            Callbacks.Report(routine.Owner, "routine wait", e);
            Finish(routine);
            // True makes the caller skip Advance for the routine just finished.
            return true;
        }
    }

    public void ResumeEndOfFrame()
    {
        inEndOfFrame = true;
        var frame = world.Time.FrameCount;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsDone && routine.Wait == RoutineWait.EndOfFrame && routine.ResumeFrame <= frame)
            {
                Advance(routine);
            }
        }
        inEndOfFrame = false;
    }

    void Advance(Routine routine)
    {
        var frame = world.Time.FrameCount;
        while (!routine.IsDone)
        {
            bool moved;
            routine.Stepping = true;
            try
            {
                moved = routine.Current.MoveNext();
            }
            catch (Exception e)
            {
                routine.Stepping = false;
                Callbacks.Report(routine.Owner, "routine", e);
                // The throwing iterator has already unwound; Finish disposes the outer ones, whose
                // code does not receive the exception.
                Finish(routine);
                return;
            }
            routine.Stepping = false;
            if (routine.IsDone)
            {
                // Stopped from inside its own step.
                Dispose(routine);
                return;
            }
            if (!moved)
            {
                if (routine.Outer is { Count: > 0 } outer)
                {
                    // The nested iterator ended: its parent goes on in the same tick, without a
                    // wait.
                    routine.Current = outer[^1];
                    outer.RemoveAt(outer.Count - 1);
                    continue;
                }
                Finish(routine);
                return;
            }
            routine.ResumeFrame = frame + 1;
            switch (routine.Current.Current)
            {
                case IEnumerator nested:
                    (routine.Outer ??= new List<IEnumerator>()).Add(routine.Current);
                    // The loop steps the nested iterator at once, so entering it costs no tick.
                    routine.Current = nested;
                    continue;
                case WaitForSeconds wait:
                    routine.Wait = RoutineWait.GameSeconds;
                    routine.Until = world.Time.TimeAsDouble + wait.Seconds;
                    return;
                case WaitForRealSeconds wait:
                    routine.Wait = RoutineWait.RealSeconds;
                    routine.Until = world.Time.UnscaledTimeAsDouble + wait.Seconds;
                    return;
                case WaitForEndOfFrame:
                    routine.Wait = RoutineWait.EndOfFrame;
                    // Yielded during frame 10's updates, it resumes at the end of frame 10;
                    // yielded while that end is being run, at the end of frame 11.
                    routine.ResumeFrame = inEndOfFrame ? frame + 1 : frame;
                    return;
                case Routine other:
                    routine.Wait = RoutineWait.Routine;
                    routine.Awaited = other;
                    return;
                case IWait custom:
                    routine.Wait = RoutineWait.Custom;
                    routine.Custom = custom;
                    return;
                default:
                    routine.Wait = RoutineWait.Tick;
                    return;
            }
        }
    }
}
