namespace BallGame.Engine;

/// <summary>The world's clips by name, the voices sounding now (what a host mixes) and a record of every start
/// (what headless tests assert on). Voices advance 1/60 s a tick, unscaled, at the end of the tick.</summary>
public sealed class AudioSystem
{
    /// <summary>The record keeps at most this many starts; past it the oldest half is dropped, so a long session
    /// does not grow without bound.</summary>
    public const int MaxRecorded = 16384;

    // Positions are compared with the exact clip length; this absorbs the rounding of summed 1/60 steps.
    const double EndTolerance = 1e-9;

    readonly List<AudioVoice> voices = new();
    readonly Stack<AudioVoice> spare = new();
    readonly List<AudioPlay> played = new();
    readonly List<(int Index, AudioVoice Voice, int Id)> startedThisTick = new();
    int nextId = 1;

    public AudioClipLibrary Clips { get; } = new();

    /// <summary>Every voice sounding or paused, in start order.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    /// <summary>Every start, in order.</summary>
    public IReadOnlyList<AudioPlay> Played => played;

    public void ClearPlayed()
    {
        played.Clear();
        startedThisTick.Clear();
    }

    /// <summary>Advances every voice that is not paused by one tick; ends the ones that do not loop and reached
    /// their length.</summary>
    public void Step()
    {
        SettleRecords();
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!voice.IsPaused && !Advance(voice))
            {
                voice.Source.VoiceEnded(voice);
                spare.Push(voice);
                continue;
            }
            voices[kept++] = voice;
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var voice = spare.Count > 0 ? spare.Pop() : new AudioVoice();
        voice.Begin(nextId++, source, clip, oneShot, volumeScale);
        voices.Add(voice);
        startedThisTick.Add((played.Count, voice, voice.Id));
        played.Add(Record(voice, source.World.Time.FrameCount));
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (voices.Remove(voice))
        {
            spare.Push(voice);
        }
    }

    internal void StopAll(AudioSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
            {
                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
    }

    internal bool HasVoices(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                return true;
            }
        }
        return false;
    }

    static bool Advance(AudioVoice voice)
    {
        var length = voice.Clip.LengthExact;
        voice.Position += GameTime.Step;
        if (voice.Position < length - EndTolerance)
        {
            return true;
        }
        if (!voice.Loop)
        {
            return false;
        }
        voice.Position = length > 0 ? Math.Max(0, voice.Position % length) : 0;
        if (voice.Position > length - EndTolerance)
        {
            voice.Position = 0;
        }
        return true;
    }

    static AudioPlay Record(AudioVoice voice, int frame) => new(frame, voice.Clip.Name, voice.Source.Name, voice.Loop,
        voice.Source.Volume * voice.VolumeScale, voice.Source.Mute, voice.IsOneShot);

    // Callers set loop and volume right after starting, so a start is recorded as it stands at the end of its tick.
    void SettleRecords()
    {
        foreach (var (index, voice, id) in startedThisTick)
        {
            if (voice.Id == id && index < played.Count)
            {
                played[index] = Record(voice, played[index].Frame);
            }
        }
        startedThisTick.Clear();
        if (played.Count > MaxRecorded)
        {
            played.RemoveRange(0, played.Count / 2);
        }
    }
}
