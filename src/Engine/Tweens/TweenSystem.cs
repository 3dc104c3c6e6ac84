namespace BallGame.Engine;

/// <summary>Runs the world's tweens in the frame's tween phase, in the order they were made. Tweens made during the
/// phase start with the next one. A tween whose callback throws is logged and killed.</summary>
public sealed class TweenSystem
{
    readonly World world;
    readonly List<Tween> tweens = new();

    internal TweenSystem(World world)
    {
        this.world = world;
    }

    /// <summary>Tweens not yet killed, sequences counting as one.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var tween in tweens)
            {
                if (IsLive(tween))
                {
                    count++;
                }
            }
            return count;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween driving the target (a transform, a colour target or a tween's set target), including
    /// whole sequences with an item driving it; with complete they first jump to their ends. Returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (IsLive(tween) && Drives(tween, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public void KillAll(bool complete = false)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (IsLive(tweens[i]))
            {
                tweens[i].Kill(complete);
            }
        }
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in tweens)
        {
            if (IsLive(tween) && !tween.IsComplete && Drives(tween, target))
            {
                return true;
            }
        }
        return false;
    }

    internal void Step()
    {
        var time = world.Time;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsLive(tween))
            {
                continue;
            }
            if (tween.TargetDestroyed)
            {
                Finish(tween);
                continue;
            }
            if (tween.IsComplete)
            {
                continue;
            }
            var delta = tween.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime;
            if (delta <= 0f && tween.Started)
            {
                continue;
            }
            try
            {
                tween.GoTo(tween.Position + delta);
            }
            catch (Exception e)
            {
                Log.Error($"Exception in a tween callback: {e}");
                tween.KillSilently();
            }
            if (tween.IsComplete && tween.AutoKill)
            {
                tween.KillSilently();
            }
        }
        Compact();
    }

    /// <summary>A tween whose target is gone still owes its callbacks to whoever waits on it.</summary>
    static void Finish(Tween tween)
    {
        try
        {
            tween.KillForDestroyedTarget();
        }
        catch (Exception e)
        {
            Log.Error($"Exception in a tween callback: {e}");
            tween.KillSilently();
        }
    }

    static bool IsLive(Tween tween) => tween.Parent == null && !tween.Killed;

    static bool Drives(Tween tween, object target)
        => tween.Target == target || (tween is TweenSequence sequence && sequence.Drives(target));

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (IsLive(tweens[i]))
            {
                tweens[kept++] = tweens[i];
            }
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
