namespace BallGame.Engine;

/// <summary>Tweens, intervals and callbacks on one timeline. Append places at the current end, Join at the start of
/// the item added last, Insert at a time. Items are driven in order of their start time (those added at one time in
/// the order added), so a callback appended after a tween runs after that tween completes, in the same tick. Each item
/// takes its start values when the sequence reaches it. A sequence is linear unless eased; built before it starts.
/// Callbacks fire when passed going forwards; a yoyo cycle going back fires none.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<Tween> items = new();
    double duration;
    double lastInsertTime;
    double playhead;

    internal TweenSequence()
        : base(Ease.Linear)
    {
    }

    internal override double CycleDuration => duration;

    public TweenSequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Starts with the item added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastInsertTime, tween);

    public TweenSequence Insert(float time, Tween tween) => Insert((double)time, tween);

    public TweenSequence AppendInterval(float seconds) => Insert(duration, new EmptyTween(Math.Max(0f, seconds), null));

    public TweenSequence AppendCallback(Action callback) => Insert(duration, new EmptyTween(0, callback));

    public TweenSequence InsertCallback(float time, Action callback) => Insert(time, new EmptyTween(0, callback));

    TweenSequence Insert(double time, Tween tween)
    {
        if (Started)
        {
            throw new InvalidOperationException("a sequence is built before it starts");
        }
        if (tween.Parent != null || tween.Started || tween.Killed || tween == this)
        {
            throw new InvalidOperationException("only a fresh tween can join a sequence");
        }
        if (tween.Loops < 0)
        {
            throw new InvalidOperationException("an endless tween cannot join a sequence");
        }
        time = Math.Max(0, time);
        tween.Parent = this;
        tween.SequenceStart = time;
        var index = items.Count;
        while (index > 0 && items[index - 1].SequenceStart > time)
        {
            index--;
        }
        items.Insert(index, tween);
        lastInsertTime = time;
        duration = Math.Max(duration, time + tween.FullDuration);
        return this;
    }

    internal override bool TargetDestroyed
    {
        get
        {
            if (base.TargetDestroyed)
            {
                return true;
            }
            foreach (var item in items)
            {
                if (item.TargetDestroyed)
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Whether the sequence or one of its items drives the target.</summary>
    internal bool Drives(object target)
    {
        if (Target == target)
        {
            return true;
        }
        foreach (var item in items)
        {
            if (item.Target == target || (item is TweenSequence inner && inner.Drives(target)))
            {
                return true;
            }
        }
        return false;
    }

    private protected override void Startup()
    {
    }

    private protected override void Apply(double cycleTime, bool backwards)
    {
        var time = backwards ? duration - cycleTime : cycleTime;
        if (Ease != Ease.Linear && duration > 0)
        {
            time = Easing.Evaluate(Ease, (float)(time / duration)) * duration;
        }
        var forwards = time >= playhead;
        playhead = time;
        if (forwards)
        {
            for (var i = 0; i < items.Count && IsActive; i++)
            {
                Drive(items[i], time);
            }
        }
        else
        {
            for (var i = items.Count - 1; i >= 0 && IsActive; i--)
            {
                Drive(items[i], time);
            }
        }
    }

    static void Drive(Tween item, double time)
    {
        var local = time - item.SequenceStart;
        if (local + Epsilon < 0)
        {
            if (item.Position > 0)
            {
                item.Rewind();
            }
            return;
        }
        var full = item.FullDuration;
        if (item.IsComplete && local >= full)
        {
            return;
        }
        item.GoTo(Math.Min(local, full));
    }

    private protected override void ApplyStart()
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].Rewind();
        }
        playhead = 0;
    }

    private protected override void OnCycleRestart() => ApplyStart();
}
