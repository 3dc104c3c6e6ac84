namespace BallGame.Engine;

/// <summary>A small state player: named triggers and bools mapped to clips, a speed on all playback, and the
/// default clip played each time the object is shown. See <see cref="ClipPlayer"/> for the timing of poses and events.
/// <para>Triggers and bool changes are taken up in the next animation phase, before the clip advances: a mapped
/// trigger plays its clip from the start (also when it is playing) and is used up; a trigger nothing maps stays set
/// until reset. A bool that changes plays the clip mapped to its new value. Hiding the object stops the clip and
/// drops the pending triggers.</para></summary>
public sealed class Animator : ClipPlayer
{
    readonly Dictionary<string, string> triggerClips = new();
    readonly Dictionary<string, (string? WhenTrue, string? WhenFalse)> boolClips = new();
    readonly Dictionary<string, string> nextClips = new();
    readonly Dictionary<string, bool> bools = new();
    readonly List<string> pendingTriggers = new();
    readonly List<string> changedBools = new();

    /// <summary>Multiplies playback; 0 freezes the clip where it is.</summary>
    public float Speed { get; set; } = 1f;

    private protected override float SpeedFactor => Speed;

    public void MapTrigger(string trigger, string clipName) => triggerClips[trigger] = clipName;

    /// <summary>Maps a bool to the clips its values play; null plays nothing for that value.</summary>
    public void MapBool(string name, string? clipWhenTrue, string? clipWhenFalse) => boolClips[name] = (clipWhenTrue, clipWhenFalse);

    /// <summary>Plays the next clip when the first one ends (a one-shot going back to its idle loop).</summary>
    public void SetNext(string clipName, string nextClipName) => nextClips[clipName] = nextClipName;

    public void SetTrigger(string name)
    {
        if (!pendingTriggers.Contains(name))
        {
            pendingTriggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => pendingTriggers.Remove(name);

    /// <summary>True while the trigger waits to be used.</summary>
    public bool IsTriggerSet(string name) => pendingTriggers.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
        {
            return;
        }
        bools[name] = value;
        if (!changedBools.Contains(name))
        {
            changedBools.Add(name);
        }
    }

    public bool GetBool(string name) => bools.TryGetValue(name, out var value) && value;

    internal override void Advance(float deltaTime)
    {
        TakeParameters();
        base.Advance(deltaTime);
    }

    void TakeParameters()
    {
        for (var i = 0; i < pendingTriggers.Count; i++)
        {
            if (triggerClips.TryGetValue(pendingTriggers[i], out var clip))
            {
                pendingTriggers.RemoveAt(i--);
                Restart(clip);
            }
        }
        for (var i = 0; i < changedBools.Count; i++)
        {
            var name = changedBools[i];
            if (boolClips.TryGetValue(name, out var clips))
            {
                var clip = GetBool(name) ? clips.WhenTrue : clips.WhenFalse;
                if (clip != null)
                {
                    Play(clip);
                }
            }
        }
        changedBools.Clear();
    }

    private protected override void OnClipEnded(AnimationState state)
    {
        if (nextClips.TryGetValue(state.Name, out var next))
        {
            Play(next);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (DefaultClip != null)
        {
            Play(DefaultClip.Name);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        pendingTriggers.Clear();
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var source = (Animator)original;
        Speed = source.Speed;
        foreach (var pair in source.triggerClips)
        {
            triggerClips[pair.Key] = pair.Value;
        }
        foreach (var pair in source.boolClips)
        {
            boolClips[pair.Key] = pair.Value;
        }
        foreach (var pair in source.nextClips)
        {
            nextClips[pair.Key] = pair.Value;
        }
    }
}
