using System.Numerics;

namespace BallGame.Engine;

/// <summary>The playback of one clip on one player: its time, speed and wrap mode, and whether it plays.</summary>
public sealed class AnimationState
{
    Transform?[] targets = Array.Empty<Transform?>();
    object?[] components = Array.Empty<object?>();
    Vector3[] restAngles = Array.Empty<Vector3>();
    double time;

    internal AnimationState(AnimationClip clip)
    {
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>Starts as the clip's; may be changed for this player alone.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>Multiplies playback; below 0 counts as 0.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds since the clip started, counting every loop (a looping clip's time keeps growing).
    /// Setting it moves the playhead without firing the events in between; events at the new time fire.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Max(0f, value);
            StartsHere = true;
        }
    }

    /// <summary>The time in clip lengths: 1 is the end of the first pass.</summary>
    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    public bool IsPlaying { get; internal set; }

    internal double ExactTime
    {
        get => time;
        set => time = value;
    }

    /// <summary>Set when the playhead was placed rather than moved, so events exactly at its time still fire.</summary>
    internal bool StartsHere { get; set; }

    /// <summary>Finds what each track drives below the animated object and keeps the rest angles of rotated ones.</summary>
    internal void Bind(Transform root)
    {
        var tracks = Clip.Tracks;
        if (targets.Length != tracks.Count)
        {
            targets = new Transform?[tracks.Count];
            components = new object?[tracks.Count];
            restAngles = new Vector3[tracks.Count];
        }
        for (var i = 0; i < tracks.Count; i++)
        {
            if (!tracks[i].Resolve(root, out targets[i], out components[i]))
            {
                Log.Warn($"clip {Name} on {root.Name}: nothing to drive {tracks[i].Kind} at \"{tracks[i].Path}\"");
                targets[i] = null;
                components[i] = null;
                continue;
            }
            restAngles[i] = targets[i]!.LocalEulerAngles;
        }
    }

    /// <summary>Applies the pose at a time within one pass.</summary>
    internal void Sample(float clipTime)
    {
        var tracks = Clip.Tracks;
        var count = Math.Min(tracks.Count, targets.Length);
        for (var i = 0; i < count; i++)
        {
            var target = targets[i];
            if (target != null && !target.IsDestroyed)
            {
                tracks[i].Apply(clipTime, target, components[i]!, restAngles[i]);
            }
        }
    }

    /// <summary>The time within one pass that a playhead time shows, by wrap mode.</summary>
    internal float ClipTimeAt(double playhead)
    {
        var length = (double)Length;
        switch (WrapMode)
        {
            case WrapMode.Loop:
                return (float)(playhead % length);
            case WrapMode.PingPong:
                var phase = playhead % (2 * length);
                return (float)(phase > length ? 2 * length - phase : phase);
            default:
                return (float)Math.Min(playhead, length);
        }
    }
}
