namespace BallGame.Engine;

/// <summary>What <see cref="Animation"/> and <see cref="Animator"/> share: clips by name, one of which plays at a time,
/// advanced in the frame's animation phase while the object is shown.
/// <para>Playing a clip applies its first frame at once; each animation phase then moves it on by the frame's time
/// (game time, or real time in <see cref="AnimationUpdateMode.Unscaled"/>), applies the pose and fires the events
/// passed: every event once per crossing, those at 0 on the first step, those at the end on the step that reaches
/// it, and again on every loop. A ping-pong pass fires them again on its way back. A clip that ends (Once or
/// ClampForever) reports stopped on the step that reaches its length, before its end events run.</para>
/// <para>Hiding the object stops the clip where it is; nothing advances while hidden.</para></summary>
public abstract class ClipPlayer : Behaviour
{
    const double Epsilon = 1e-6;
    readonly Dictionary<string, AnimationState> states = new();
    readonly List<AnimationState> order = new();
    AnimationState? current;
    bool holding;
    int generation;

    private protected ClipPlayer()
    {
    }

    /// <summary>Played when shown: by an animator always, by an animation when it plays automatically.</summary>
    public AnimationClip? DefaultClip { get; set; }

    public AnimationUpdateMode UpdateMode { get; set; }

    /// <summary>The clip playing, or the ClampForever clip holding its last frame.</summary>
    public AnimationClip? CurrentClip => current != null && (current.IsPlaying || holding) ? current.Clip : null;

    public IReadOnlyList<AnimationState> States => order;

    internal bool Registered { get; set; }

    internal bool Listed { get; set; }

    /// <summary>Whether the first clip added becomes the default when none is set.</summary>
    private protected virtual bool FirstClipIsDefault => false;

    /// <summary>Factor on every state's speed.</summary>
    private protected virtual float SpeedFactor => 1f;

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public void AddClip(AnimationClip clip)
    {
        if (states.TryGetValue(clip.Name, out var old))
        {
            if (old == current)
            {
                Stop();
            }
            order.Remove(old);
        }
        var state = new AnimationState(clip);
        states[clip.Name] = state;
        order.Add(state);
        if (FirstClipIsDefault)
        {
            DefaultClip ??= clip;
        }
    }

    public AnimationClip? GetClip(string name) => states.TryGetValue(name, out var state) ? state.Clip : null;

    /// <summary>The state of a clip, or null when there is no clip of that name.</summary>
    public AnimationState? this[string name] => states.TryGetValue(name, out var state) ? state : null;

    public bool IsPlaying() => current != null && current.IsPlaying;

    public bool IsPlaying(string name) => current != null && current.IsPlaying && current.Name == name;

    /// <summary>Plays the default clip.</summary>
    public bool Play()
    {
        if (DefaultClip == null)
        {
            Log.Warn($"{GetType().Name} on {Name} has no default clip to play");
            return false;
        }
        return Play(DefaultClip.Name);
    }

    /// <summary>Plays the clip from its start, stopping any other; a clip that is playing already runs on. Only a shown
    /// player plays. False when there is no such clip or the player is hidden.</summary>
    public bool Play(string name)
    {
        var state = Find(name);
        if (state == null)
        {
            return false;
        }
        if (state == current && state.IsPlaying)
        {
            return true;
        }
        return Begin(state);
    }

    /// <summary>Plays the clip from its start even when it is playing already.</summary>
    private protected bool Restart(string name)
    {
        var state = Find(name);
        return state != null && Begin(state);
    }

    public void Stop()
    {
        if (current == null)
        {
            return;
        }
        current.IsPlaying = false;
        current = null;
        holding = false;
        generation++;
    }

    /// <summary>Stops the clip if it is the one playing or holding.</summary>
    public void Stop(string name)
    {
        if (current != null && current.Name == name)
        {
            Stop();
        }
    }

    AnimationState? Find(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Warn($"{GetType().Name} on {Name} has no clip {name}");
            return null;
        }
        if (!IsActiveAndEnabled)
        {
            Log.Warn($"{GetType().Name} on {Name} is hidden and cannot play {name}");
            return null;
        }
        return state;
    }

    bool Begin(AnimationState state)
    {
        Stop();
        // Also when nothing was current (a clip that just ended): its remaining end work must see the change.
        generation++;
        current = state;
        state.IsPlaying = true;
        state.ExactTime = 0;
        state.StartsHere = true;
        World.Animations.Register(this);
        state.Bind(Transform);
        var started = generation;
        state.Sample(0f);
        return generation == started;
    }

    /// <summary>One animation phase: moves the clip on by the frame's time.</summary>
    internal virtual void Advance(float deltaTime)
    {
        var state = current;
        if (state == null)
        {
            return;
        }
        if (holding)
        {
            state.Sample(state.Length);
            return;
        }
        var step = deltaTime * Math.Max(0f, state.Speed * SpeedFactor);
        var startsHere = state.StartsHere;
        if (!state.IsPlaying || (step <= 0f && !startsHere))
        {
            return;
        }
        var playing = generation;
        var from = state.ExactTime;
        var to = from + step;
        var ends = (state.WrapMode == WrapMode.Once || state.WrapMode == WrapMode.ClampForever) && to + Epsilon >= state.Length;
        if (ends)
        {
            to = state.Length;
        }
        state.StartsHere = false;
        state.ExactTime = to;
        state.Sample(state.ClipTimeAt(to));
        if (generation != playing)
        {
            return;
        }
        if (ends)
        {
            state.IsPlaying = false;
            holding = state.WrapMode == WrapMode.ClampForever;
            if (!holding)
            {
                current = null;
            }
        }
        FireEvents(state, from, to, startsHere, playing);
        if (ends && generation == playing)
        {
            OnClipEnded(state);
        }
    }

    /// <summary>Called after a clip reached its end and its end events ran, unless they played something else.</summary>
    private protected virtual void OnClipEnded(AnimationState state)
    {
    }

    /// <summary>Fires the events whose occurrences lie in (from, to], or [from, to] for a placed playhead, in time
    /// order. A loop repeats every event each pass; a ping-pong pass also meets them backwards on the way back, where
    /// the events at its turning points are not met twice.</summary>
    void FireEvents(AnimationState state, double from, double to, bool includeFrom, int playing)
    {
        var events = state.Clip.Events;
        if (events.Count == 0)
        {
            return;
        }
        double length = state.Length;
        switch (state.WrapMode)
        {
            case WrapMode.Loop:
                for (var pass = FirstPass(from, length, includeFrom); pass * length <= to + Epsilon; pass++)
                {
                    for (var i = 0; i < events.Count; i++)
                    {
                        if (!Fire(events[i], pass * length + events[i].Time, from, to, includeFrom, playing))
                        {
                            return;
                        }
                    }
                }
                break;
            case WrapMode.PingPong:
                var period = 2 * length;
                for (var cycle = FirstPass(from, period, includeFrom); cycle * period <= to + Epsilon; cycle++)
                {
                    for (var i = 0; i < events.Count; i++)
                    {
                        if (!Fire(events[i], cycle * period + events[i].Time, from, to, includeFrom, playing))
                        {
                            return;
                        }
                    }
                    for (var i = events.Count - 1; i >= 0; i--)
                    {
                        var time = events[i].Time;
                        var turningPoint = time <= Epsilon || time >= length - Epsilon;
                        if (!turningPoint && !Fire(events[i], cycle * period + period - time, from, to, includeFrom, playing))
                        {
                            return;
                        }
                    }
                }
                break;
            default:
                for (var i = 0; i < events.Count; i++)
                {
                    if (!Fire(events[i], events[i].Time, from, to, includeFrom, playing))
                    {
                        return;
                    }
                }
                break;
        }
    }

    static double FirstPass(double from, double period, bool includeFrom)
        => Math.Max(0, Math.Floor((from + (includeFrom ? -Epsilon : Epsilon)) / period));

    /// <summary>Fires the event if the occurrence lies in the step; false once the events call for another clip.</summary>
    bool Fire(AnimationEvent animationEvent, double occurrence, double from, double to, bool includeFrom, int playing)
    {
        var after = includeFrom ? occurrence >= from - Epsilon : occurrence > from + Epsilon;
        if (after && occurrence <= to + Epsilon)
        {
            MessageDispatch.Send(GameObject, animationEvent.MethodName, animationEvent.Argument, required: true);
        }
        return generation == playing;
    }

    protected internal override void OnEnable() => World.Animations.Register(this);

    protected internal override void OnDisable()
    {
        Stop();
        World.Animations.Unregister(this);
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var source = (ClipPlayer)original;
        foreach (var state in source.order)
        {
            AddClip(state.Clip);
            var copy = states[state.Name];
            copy.WrapMode = state.WrapMode;
            copy.Speed = state.Speed;
        }
        DefaultClip = source.DefaultClip;
        UpdateMode = source.UpdateMode;
    }
}
