namespace BallGame.Engine;

/// <summary>A value that moves over time: a property tween, a path or a sequence. Made by the extension methods on
/// transforms and colour targets, <see cref="Value(Func{float}, Action{float}, float, float)"/> and
/// <see cref="Sequence"/>, then configured by chaining.
/// <para>A tween moves in every tween phase after it was made, by the frame's game time (or real time with
/// <see cref="SetUpdate"/>): a 1 s tween made before a tick's tween phase completes on the 60th tween phase from that
/// one; one made during the phase (in a tween callback) starts with the next tick. Start values are
/// taken when the delay is over. Tweens run on hidden objects. One whose target was destroyed is finished and killed:
/// nothing more moves on the destroyed target and OnUpdate stays quiet, but the callbacks still ahead (OnComplete, a
/// sequence's callbacks) fire, so whoever waits on the tween is not left half-done. After the last cycle it completes, firing OnUpdate, OnStepComplete and OnComplete in that order, and is
/// killed unless auto-kill is off.</para></summary>
public abstract class Tween
{
    internal const double Epsilon = 1e-6;
    Action? onComplete;
    Action? onUpdate;
    Action? onStepComplete;
    int completedCycles;
    bool killed;
    bool finishing;

    private protected Tween(Ease ease)
    {
        Ease = ease;
    }

    public Ease Ease { get; private set; }

    /// <summary>Seconds before the first cycle starts.</summary>
    public float Delay { get; private set; }

    /// <summary>Cycles to run; -1 runs for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public bool Unscaled { get; private set; }

    public bool AutoKill { get; private set; } = true;

    /// <summary>What kills by target find this tween by; a destroyed engine object kills it.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration => (float)CycleDuration;

    /// <summary>False once killed (a tween inside a sequence lives as long as its sequence).</summary>
    public bool IsActive => Parent == null ? !killed : Parent.IsActive;

    /// <summary>Active and not yet complete.</summary>
    public bool IsPlaying => IsActive && !IsComplete;

    public bool IsComplete { get; private set; }

    internal TweenSequence? Parent { get; set; }

    /// <summary>Where this tween starts inside its sequence.</summary>
    internal double SequenceStart { get; set; }

    /// <summary>Seconds since the tween started, its delay included.</summary>
    internal double Position { get; private set; }

    internal bool Started { get; private set; }

    internal bool Killed => killed;

    internal abstract double CycleDuration { get; }

    /// <summary>The delay and every cycle; infinite for endless loops.</summary>
    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + CycleDuration * Loops;

    public static TweenSequence Sequence() => World.Current.Tweens.Add(new TweenSequence());

    /// <summary>Tweens a value read and written through the two functions.</summary>
    public static Tween Value(Func<float> getter, Action<float> setter, float to, float duration)
        => World.Current.Tweens.Add(new PropertyTween(getter, setter, 0f, to, duration));

    /// <summary>Tweens from one number to another, handing each value to the callback.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue)
        => World.Current.Tweens.Add(new PropertyTween(null, onValue, from, to, duration));

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs the given number of cycles (-1: for ever).</summary>
    public Tween SetLoops(int count, LoopType loopType = LoopType.Restart)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = loopType;
        return this;
    }

    /// <summary>Real time instead of game time, so the tween runs at time scale 0. Inside a sequence the sequence's
    /// setting holds.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>With auto-kill off a completed tween stays active (and can be restarted) until killed.</summary>
    public Tween SetAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>After each step that moved the tween.</summary>
    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    /// <summary>At the end of every cycle.</summary>
    public Tween OnStepComplete(Action action)
    {
        onStepComplete = action;
        return this;
    }

    /// <summary>Stops the tween for good; with complete, first moves it to its end and fires its callbacks (an
    /// endless tween to the end of its current cycle).</summary>
    public void Kill(bool complete = false)
    {
        if (Parent != null)
        {
            throw new InvalidOperationException("a tween inside a sequence lives and dies with its sequence");
        }
        if (killed)
        {
            return;
        }
        if (complete && !IsComplete)
        {
            Complete();
        }
        killed = true;
    }

    /// <summary>Runs the tween again from its start values, its delay included.</summary>
    public void Restart()
    {
        if (Parent != null)
        {
            throw new InvalidOperationException("a tween inside a sequence restarts with its sequence");
        }
        Rewind();
    }

    internal void KillSilently() => killed = true;

    /// <summary>Kills a tween whose target was destroyed, firing the callbacks still ahead without moving the target.</summary>
    internal void KillForDestroyedTarget()
    {
        finishing = true;
        Kill(complete: true);
    }

    internal virtual bool TargetDestroyed => OwnTargetDestroyed;

    bool OwnTargetDestroyed => Target is EngineObject target && target.IsDestroyed;

    bool Finishing => finishing || Parent?.Finishing == true;

    /// <summary>Takes the start values when the delay is over.</summary>
    private protected abstract void Startup();

    /// <summary>Applies the value at a time within one cycle.</summary>
    private protected abstract void Apply(double cycleTime, bool backwards);

    /// <summary>Puts the start values back.</summary>
    private protected virtual void ApplyStart() => Apply(0, false);

    /// <summary>Called between two restart cycles.</summary>
    private protected virtual void OnCycleRestart()
    {
    }

    /// <summary>Moves the tween to a time since its start. Callbacks fire only for what is crossed going forwards;
    /// going back (a sequence playing backwards) resets them silently.</summary>
    internal void GoTo(double time)
    {
        Position = time;
        var local = time - Delay;
        if (local + Epsilon < 0)
        {
            return;
        }
        local = Math.Max(0, local);
        var cycle = CycleDuration;
        int index;
        double cycleTime;
        bool done;
        if (cycle <= 0)
        {
            (index, cycleTime, done) = (0, 0, true);
        }
        else
        {
            index = (int)Math.Min(int.MaxValue, Math.Floor((local + Epsilon) / cycle));
            done = Loops > 0 && index >= Loops;
            if (done)
            {
                (index, cycleTime) = (Loops - 1, cycle);
            }
            else
            {
                cycleTime = Math.Max(0, local - index * cycle);
            }
        }
        if (!Started)
        {
            Started = true;
            Startup();
        }
        if (index < completedCycles)
        {
            completedCycles = index;
        }
        if (!done)
        {
            IsComplete = false;
        }
        while (completedCycles < index)
        {
            ApplyUnlessGone(cycle, IsBackwards(completedCycles));
            completedCycles++;
            if (!Fire(onStepComplete))
            {
                return;
            }
            if (LoopType == LoopType.Restart)
            {
                OnCycleRestart();
            }
        }
        ApplyUnlessGone(cycleTime, IsBackwards(index));
        if (!Fire(Finishing ? null : onUpdate) || !done || IsComplete)
        {
            return;
        }
        IsComplete = true;
        if (Fire(onStepComplete))
        {
            Fire(onComplete);
        }
    }

    /// <summary>Back to the state before the first cycle, with the start values applied, firing nothing.</summary>
    internal void Rewind()
    {
        Position = 0;
        completedCycles = 0;
        IsComplete = false;
        if (Started)
        {
            ApplyStart();
        }
    }

    void Complete()
    {
        if (Loops > 0)
        {
            GoTo(FullDuration);
            return;
        }
        if (!Started)
        {
            Started = true;
            Startup();
        }
        ApplyUnlessGone(CycleDuration, IsBackwards(completedCycles));
        IsComplete = true;
        if (Fire(onStepComplete))
        {
            Fire(onComplete);
        }
    }

    void ApplyUnlessGone(double cycleTime, bool backwards)
    {
        if (!(Finishing && OwnTargetDestroyed))
        {
            Apply(cycleTime, backwards);
        }
    }

    bool IsBackwards(int cycleIndex) => LoopType == LoopType.Yoyo && cycleIndex % 2 == 1;

    bool Fire(Action? action)
    {
        action?.Invoke();
        return IsActive;
    }
}
