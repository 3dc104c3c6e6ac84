using System.Numerics;

namespace BallGame.Engine;

/// <summary>A clip authored in code: a name, a real length in seconds, a wrap mode, curves on the animated object
/// and its descendants (addressed by a path relative to it, "" for the object itself), and events at times.
/// <code>
/// AnimationClip.Build("lihe_kai", 0.9f)
///     .Scale("Box", (0f, 0.3f), (0.3f, 1.1f), (0.4f, 1f))
///     .PositionY("Lid", (0.4f, 0f), (0.7f, 80f))
///     .Alpha("Box", (0.7f, 1f), (0.9f, 0f))
///     .Event(0.9f, "OnOpened");
/// </code>
/// Curves are linear unless <see cref="Interpolate"/> chose another mode for the curves added after it; active and
/// text tracks always hold each key until the next.</summary>
public sealed class AnimationClip
{
    const float KeyTolerance = 1e-4f;
    readonly List<ClipTrack> tracks = new();
    readonly List<AnimationEvent> events = new();
    Interpolation interpolation = Interpolation.Linear;

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (!(length > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(length), "a clip lasts longer than 0 s");
        }
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    public static AnimationClip Build(string name, float length, WrapMode wrapMode = WrapMode.Once)
        => new(name, length, wrapMode);

    public string Name { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; set; }

    /// <summary>By time; events at one time in the order they were added.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    public AnimationClip Wrap(WrapMode wrapMode)
    {
        WrapMode = wrapMode;
        return this;
    }

    /// <summary>Sets how the curves added after this call move between their keys.</summary>
    public AnimationClip Interpolate(Interpolation mode)
    {
        interpolation = mode;
        return this;
    }

    /// <summary>Local position.</summary>
    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Vectors(path, TrackKind.Position, keys);

    public AnimationClip PositionX(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Position, 0, keys);

    public AnimationClip PositionY(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Position, 1, keys);

    public AnimationClip PositionZ(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Position, 2, keys);

    /// <summary>Local rotation as Euler degrees; values beyond 360 turn further.</summary>
    public AnimationClip Rotation(string path, params (float Time, Vector3 Value)[] keys) => Vectors(path, TrackKind.Rotation, keys);

    public AnimationClip RotationX(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Rotation, 0, keys);

    public AnimationClip RotationY(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Rotation, 1, keys);

    public AnimationClip RotationZ(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Rotation, 2, keys);

    /// <summary>Local scale, the same on every axis.</summary>
    public AnimationClip Scale(string path, params (float Time, float Value)[] keys)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            Channel(path, TrackKind.Scale, axis, keys);
        }
        return this;
    }

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Vectors(path, TrackKind.Scale, keys);

    public AnimationClip ScaleX(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Scale, 0, keys);

    public AnimationClip ScaleY(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Scale, 1, keys);

    public AnimationClip ScaleZ(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Scale, 2, keys);

    /// <summary>The whole colour of the object's <see cref="IColorTarget"/>.</summary>
    public AnimationClip Color(string path, params (float Time, Color Value)[] keys)
    {
        Channel(path, TrackKind.Color, 0, Select(keys, static c => c.R));
        Channel(path, TrackKind.Color, 1, Select(keys, static c => c.G));
        Channel(path, TrackKind.Color, 2, Select(keys, static c => c.B));
        return Channel(path, TrackKind.Color, 3, Select(keys, static c => c.A));
    }

    /// <summary>The alpha of the object's <see cref="IColorTarget"/>, leaving its red, green and blue alone.</summary>
    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Color, 3, keys);

    /// <summary>The fill amount of the object's <see cref="IFillTarget"/>.</summary>
    public AnimationClip Fill(string path, params (float Time, float Value)[] keys) => Channel(path, TrackKind.Fill, 0, keys);

    /// <summary>Shows and hides the object; each key holds until the next.</summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys)
    {
        CheckTimes(keys.Select(k => k.Time));
        var curve = new AnimationCurve(Interpolation.Constant, keys.Select(k => (k.Time, k.Value ? 1f : 0f)).ToArray());
        TrackFor(path, TrackKind.Active).SetChannel(0, curve);
        return this;
    }

    /// <summary>The text of the object's <see cref="ITextTarget"/>; each key holds until the next.</summary>
    public AnimationClip Text(string path, params (float Time, string Value)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a text track needs at least one key", nameof(keys));
        }
        CheckTimes(keys.Select(k => k.Time));
        TrackFor(path, TrackKind.Text).SetText(keys);
        return this;
    }

    /// <summary>Calls the named method, without an argument, on the animated object's behaviours at the time.</summary>
    public AnimationClip Event(float time, string methodName) => AddEvent(time, methodName, null);

    public AnimationClip Event(float time, string methodName, string argument) => AddEvent(time, methodName, argument);

    public AnimationClip Event(float time, string methodName, int argument) => AddEvent(time, methodName, argument);

    public AnimationClip Event(float time, string methodName, float argument) => AddEvent(time, methodName, argument);

    AnimationClip AddEvent(float time, string methodName, object? argument)
    {
        CheckTimes(new[] { time });
        time = Math.Clamp(time, 0f, Length);
        var index = events.Count;
        while (index > 0 && events[index - 1].Time > time)
        {
            index--;
        }
        events.Insert(index, new AnimationEvent(time, methodName, argument));
        return this;
    }

    AnimationClip Vectors(string path, TrackKind kind, (float Time, Vector3 Value)[] keys)
    {
        Channel(path, kind, 0, Select(keys, static v => v.X));
        Channel(path, kind, 1, Select(keys, static v => v.Y));
        return Channel(path, kind, 2, Select(keys, static v => v.Z));
    }

    AnimationClip Channel(string path, TrackKind kind, int channel, (float Time, float Value)[] keys)
    {
        CheckTimes(keys.Select(k => k.Time));
        TrackFor(path, kind).SetChannel(channel, new AnimationCurve(interpolation, keys));
        return this;
    }

    static (float Time, float Value)[] Select<T>((float Time, T Value)[] keys, Func<T, float> part)
        => keys.Select(k => (k.Time, part(k.Value))).ToArray();

    ClipTrack TrackFor(string path, TrackKind kind)
    {
        foreach (var track in tracks)
        {
            if (track.Path == path && track.Kind == kind)
            {
                return track;
            }
        }
        var added = new ClipTrack(path, kind);
        tracks.Add(added);
        return added;
    }

    void CheckTimes(IEnumerable<float> times)
    {
        foreach (var time in times)
        {
            if (!(time >= -KeyTolerance && time <= Length + KeyTolerance))
            {
                throw new ArgumentOutOfRangeException(nameof(times), $"time {time} lies outside clip {Name} of {Length} s");
            }
        }
    }
}
