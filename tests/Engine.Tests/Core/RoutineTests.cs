/*
 * Tests routines, which are iterators resumed by the world's ticks, and the delayed calls made
 * through Invoke. A test takes a Runner from MakeRunner, starts iterators on it, ticks
 * World.Current and compares trace entries of the form name@frame. StartRoutine runs the body up
 * to its first yield at once, so a routine started before the first tick logs at frame 0. With 60
 * ticks to a second, a wait of 0.1 seconds ends at frame 6.
 */
using System.Collections;

namespace BallGame.Engine.Tests;

public class RoutineTests
{
    sealed class Runner : Behaviour
    {
        public readonly List<string> Trace = new();

        public void Ping() => Trace.Add("ping@" + Time.FrameCount);
    }

    /// <summary>
    /// Starts a new world, which becomes World.Current and counts frames from 0; the frame numbers
    /// in the tests rely on that.
    /// </summary>
    static Runner MakeRunner()
    {
        new World();
        return new GameObject("runner").AddComponent<Runner>();
    }

    /// <summary>
    /// Logs a step and then yields the given wait, also after the last step. With one step, the
    /// routine therefore ends only when that wait is over.
    /// </summary>
    static IEnumerator Steps(List<string> trace, object? wait, int steps = 2)
    {
        for (var i = 0; i < steps; i++)
        {
            trace.Add($"step{i}@{Time.FrameCount}");
            yield return wait;
        }
    }

    /// <summary>
    /// Expected frames follow from 60 ticks a second: 0.5 seconds is 30 and 0.25 seconds is 15. A
    /// wait of zero still gives up the current tick.
    /// </summary>
    public static TheoryData<string, object?, string[]> Waits => new()
    {
        { "tick", null, new[] { "step0@0", "step1@1" } },
        { "half second", new WaitForSeconds(0.5f), new[] { "step0@0", "step1@30" } },
        { "zero seconds still waits a tick", new WaitForSeconds(0f), new[] { "step0@0", "step1@1" } },
        { "real seconds", new WaitForRealSeconds(0.25f), new[] { "step0@0", "step1@15" } },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void RoutineResumesAfterItsWait(string label, object? wait, string[] expected)
    {
        _ = label;
        var runner = MakeRunner();
        runner.StartRoutine(Steps(runner.Trace, wait));
        World.Current.Tick(40);
        Assert.Equal(expected, runner.Trace);
    }

    [Fact]
    public void GameSecondsDoNotPassAtTimeScaleZeroButRealSecondsDo()
    {
        var runner = MakeRunner();
        // Stops the game clock, while ticks go on adding to real time.
        Time.TimeScale = 0;
        runner.StartRoutine(Steps(runner.Trace, new WaitForSeconds(0.1f), 1));
        var real = new List<string>();
        runner.StartRoutine(Steps(real, new WaitForRealSeconds(0.1f), 1));
        World.Current.Tick(30);
        Assert.Equal(new[] { "step0@0" }, runner.Trace);
        // IsInvoking concerns delayed calls, so started routines do not count.
        Assert.False(runner.IsInvoking());
        Assert.Equal(new[] { "step0@0" }, real);
    }

    [Fact]
    public void HidingTheOwnerStopsItsRoutinesButNotItsDelayedCalls()
    {
        var runner = MakeRunner();
        var routine = runner.StartRoutine(Steps(runner.Trace, null, 100));
        runner.Invoke(nameof(Runner.Ping), 0.1f);
        World.Current.Tick(2);
        runner.GameObject.SetActive(false);
        World.Current.Tick(10);
        Assert.True(routine.IsDone);
        // The routine stops at frame 2, when its owner is hidden, yet the call due after 0.1
        // seconds still arrives at frame 6.
        Assert.Equal(new[] { "step0@0", "step1@1", "step2@2", "ping@6" }, runner.Trace);
    }

    [Fact]
    public void RunningRoutinesCountsThoseNotYetEndedOrStopped()
    {
        var runner = MakeRunner();
        var stopped = runner.StartRoutine(Steps(runner.Trace, null, 100));
        // Three steps end at frame 3, within the five ticks below. With the first routine stopped,
        // one of the three remains.
        runner.StartRoutine(Steps(runner.Trace, null, 3));
        runner.StartRoutine(Steps(runner.Trace, null, 100));
        Assert.Equal(3, runner.RunningRoutines);
        runner.StopRoutine(stopped);
        World.Current.Tick(5);
        Assert.Equal(1, runner.RunningRoutines);
        runner.GameObject.SetActive(false);
        Assert.Equal(0, runner.RunningRoutines);
    }

    [Fact]
    public void CancelInvokeAndIsInvoking()
    {
        var runner = MakeRunner();
        runner.Invoke(nameof(Runner.Ping), 1f);
        Assert.True(runner.IsInvoking(nameof(Runner.Ping)));
        runner.CancelInvoke(nameof(Runner.Ping));
        Assert.False(runner.IsInvoking());
        // Runs past frame 60, when the call would have been due.
        World.Current.Tick(90);
        Assert.Empty(runner.Trace);
    }

    [Fact]
    public void InvokeRepeatingRunsUntilCancelled()
    {
        var runner = MakeRunner();
        runner.InvokeRepeating(nameof(Runner.Ping), 0.5f, 0.5f);
        // Just past the third call at frame 90; the next would come at 120.
        World.Current.Tick(91);
        Assert.Equal(new[] { "ping@30", "ping@60", "ping@90" }, runner.Trace);
    }

    [Fact]
    public void DestroyingTheOwnerEndsDelayedCalls()
    {
        var runner = MakeRunner();
        runner.Invoke(nameof(Runner.Ping), 0.1f);
        // Takes effect at the end of the first tick, well before the call due at frame 6.
        EngineObject.Destroy(runner.GameObject);
        World.Current.Tick(20);
        Assert.Empty(runner.Trace);
    }

    static IEnumerator Outer(List<string> trace)
    {
        trace.Add("outer start");
        yield return Steps(trace, null);
        trace.Add("outer end@" + Time.FrameCount);
    }

    [Fact]
    public void NestedIteratorRunsInsideItsParent()
    {
        var runner = MakeRunner();
        runner.StartRoutine(Outer(runner.Trace));
        World.Current.Tick(5);
        // The inner iterator starts in the same frame as its parent. It yields after step1, ends
        // at frame 2, and the parent continues in that same tick.
        Assert.Equal(new[] { "outer start", "step0@0", "step1@1", "outer end@2" }, runner.Trace);
    }

    [Fact]
    public void WaitingOnAnotherRoutineAndOnACondition()
    {
        var runner = MakeRunner();
        var flag = false;
        // Lasts 0.1 seconds, so it ends at frame 6 and releases its waiter in that frame.
        var inner = runner.StartRoutine(Steps(new List<string>(), new WaitForSeconds(0.1f), 1));
        IEnumerator Waiter()
        {
            yield return inner;
            runner.Trace.Add("inner done@" + Time.FrameCount);
            yield return new WaitUntil(() => flag);
            runner.Trace.Add("flag@" + Time.FrameCount);
        }
        runner.StartRoutine(Waiter());
        World.Current.Tick(10);
        // Set after frame 10, so the condition is first found true at frame 11.
        flag = true;
        World.Current.Tick(1);
        Assert.Equal(new[] { "inner done@6", "flag@11" }, runner.Trace);
    }

    [Fact]
    public void EndOfFrameRunsAfterLateUpdateOfTheSameTick()
    {
        var runner = MakeRunner();
        IEnumerator AtEnd()
        {
            yield return WaitForEndOfFrame.Instance;
            runner.Trace.Add("end@" + Time.FrameCount);
            yield return WaitForEndOfFrame.Instance;
            runner.Trace.Add("end@" + Time.FrameCount);
        }
        World.Current.Tick(1);
        runner.StartRoutine(AtEnd());
        World.Current.Tick(2);
        // Started between ticks 1 and 2, the routine waits for the end of tick 2. Waiting again
        // from there leads to the end of tick 3, not to the same one.
        Assert.Equal(new[] { "end@2", "end@3" }, runner.Trace);
    }

    [Fact]
    public void ExceptionInARoutineEndsItAndIsLogged()
    {
        using var log = new LogRecorder();
        var runner = MakeRunner();
        IEnumerator Bad()
        {
            // Moves the throw into a tick; without this yield it would happen inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var routine = runner.StartRoutine(Bad());
        World.Current.Tick(3);
        Assert.True(routine.IsDone);
        Assert.True(log.Contains("runner Runner.routine"));
    }

    [Fact]
    public void StoppingARoutineRunsItsFinallyBlocks()
    {
        var runner = MakeRunner();
        IEnumerator Holding()
        {
            try
            {
                // Leaves the routine suspended in a nested iterator, so stopping has to reach the
                // finally block of the outer one.
                yield return Steps(runner.Trace, null, 100);
            }
            finally
            {
                runner.Trace.Add("released");
            }
        }
        var routine = runner.StartRoutine(Holding());
        World.Current.Tick(2);
        runner.GameObject.SetActive(false);
        Assert.True(routine.IsDone);
        Assert.Equal("released", runner.Trace[^1]);
    }

    [Fact]
    public void StartingOnAHiddenObjectIsRefused()
    {
        using var log = new LogRecorder();
        var runner = MakeRunner();
        runner.GameObject.SetActive(false);
        var routine = runner.StartRoutine(Steps(runner.Trace, null));
        // A refused start returns a routine that is already done, so callers need no null check,
        // and the body does not run even to its first yield.
        Assert.True(routine.IsDone);
        Assert.Empty(runner.Trace);
        Assert.True(log.Contains("cannot start a routine"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AStoppedRoutineRunsItsFinallyAndReleasesItsWaiter(bool fromInside, int waiterFrame)
    {
        var runner = MakeRunner();
        Routine? self = null;
        IEnumerator Inner()
        {
            try
            {
                for (var i = 0; ; i++)
                {
                    runner.Trace.Add($"inner{i}@{Time.FrameCount}");
                    if (fromInside && i == 1)
                    {
                        // Stops the routine from within its own body, which goes on to the next
                        // yield before its finally block can run. It waits for i == 1 because self
                        // is still null during the first step, which runs inside StartRoutine.
                        runner.StopRoutine(self);
                    }
                    yield return null;
                }
            }
            finally
            {
                runner.Trace.Add("released");
            }
        }
        IEnumerator Waiter()
        {
            yield return self;
            runner.Trace.Add("waiter@" + Time.FrameCount);
        }
        self = runner.StartRoutine(Inner());
        runner.StartRoutine(Waiter());
        World.Current.Tick(1);
        if (!fromInside)
        {
            // Stopped between ticks 1 and 2, so the waiter resumes at frame 2. Stopped from inside
            // during tick 1, it resumes at frame 1, since it is handled after the inner routine.
            runner.StopRoutine(self);
        }
        World.Current.Tick(3);
        Assert.True(self.IsDone);
        Assert.Equal(new[] { "inner0@0", "inner1@1", "released", "waiter@" + waiterFrame }, runner.Trace);
    }

    [Fact]
    public void AFinallyThatStartsARoutineElsewhereDoesNotBreakHiding()
    {
        var runner = MakeRunner();
        var other = new GameObject("other").AddComponent<Runner>();
        IEnumerator HandsOver()
        {
            try
            {
                yield return Steps(runner.Trace, null, 100);
            }
            finally
            {
                // Runs while the runner's routines are being stopped, so a new routine is started
                // in the middle of that work.
                other.StartRoutine(Steps(other.Trace, null, 1));
            }
        }
        var handing = runner.StartRoutine(HandsOver());
        // Started after the one that hands over, to check that stopping goes on to the remaining
        // routine.
        var plain = runner.StartRoutine(Steps(runner.Trace, null, 100));
        runner.GameObject.SetActive(false);
        // No tick has passed: the first step ran as soon as the finally block started the routine.
        Assert.Equal(new[] { "step0@0" }, other.Trace);
        Assert.True(handing.IsDone && plain.IsDone);
    }
}
