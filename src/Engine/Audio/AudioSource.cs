namespace BallGame.Engine;

/// <summary>Plays a clip on its object: play from the start, pause, resume, stop, loop, volume, mute, and
/// one-shots laid over it. The play position advances 1/60 s every tick whatever the time scale, as sound does
/// not slow down with the game. A clip that does not loop stops when its position reaches its length; a hidden,
/// disabled or destroyed source stops at once and ignores plays until it is shown again.</summary>
public sealed class AudioSource : Behaviour
{
    [SerializeField] AudioClip? clip;
    [SerializeField] bool loop;
    [SerializeField] float volume = 1f;
    [SerializeField] bool mute;
    [SerializeField] bool playWhenShown;
    AudioVoice? voice;
    bool paused;

    /// <summary>Setting another clip stops the current one.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
            {
                return;
            }
            clip = value;
            StopOwnClip();
        }
    }

    /// <summary>May change while playing; it is read at the clip's end.</summary>
    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Mute
    {
        get => mute;
        set => mute = value;
    }

    /// <summary>Starts the clip from the beginning whenever the source is shown or enabled.</summary>
    public bool PlayWhenShown
    {
        get => playWhenShown;
        set => playWhenShown = value;
    }

    /// <summary>True while the source's own clip is sounding; false when paused, stopped or run out.</summary>
    public bool IsPlaying => voice != null && !paused;

    /// <summary>True while the source's own clip is held by <see cref="Pause"/>.</summary>
    public bool IsPaused => voice != null && paused;

    /// <summary>The play position of the source's own clip in seconds; 0 when stopped.</summary>
    public float Time => voice?.Time ?? 0f;

    /// <summary>Held by <see cref="Pause"/>: the clip and every one-shot of this source, also one-shots started
    /// during the pause.</summary>
    internal bool HoldsVoices => paused;

    /// <summary>Starts the clip from its beginning, also when it is playing or paused. Nothing happens without a
    /// clip or while the source is hidden or disabled.</summary>
    public void Play()
    {
        if (clip == null || !IsActiveAndEnabled)
        {
            return;
        }
        StopOwnClip();
        paused = false;
        voice = World.Audio.Start(this, clip, oneShot: false, volumeScale: 1f);
    }

    /// <summary>Holds the position of the clip and of the one-shots; <see cref="UnPause"/> goes on from there.
    /// A source with nothing sounding does not pause.</summary>
    public void Pause()
    {
        if (voice != null || World.Audio.HasVoices(this))
        {
            paused = true;
        }
    }

    /// <summary>Goes on after a pause; does nothing to a source that is not paused, nor to a stopped one.</summary>
    public void UnPause() => paused = false;

    /// <summary>Stops the clip and the one-shots; the next play starts from the beginning.</summary>
    public void Stop()
    {
        World.Audio.StopAll(this);
        voice = null;
        paused = false;
    }

    /// <summary>Plays the clip once over whatever else this source plays; the same clip may overlap itself.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !IsActiveAndEnabled)
        {
            return;
        }
        World.Audio.Start(this, oneShot, oneShot: true, volumeScale: float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale));
    }

    protected internal override void OnEnable()
    {
        if (playWhenShown)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    internal void VoiceEnded(AudioVoice ended)
    {
        if (voice == ended)
        {
            voice = null;
        }
    }

    void StopOwnClip()
    {
        if (voice != null)
        {
            World.Audio.Stop(voice);
            voice = null;
            // A pause holds only what sounds; with nothing left a later one-shot must not start held.
            paused = paused && World.Audio.HasVoices(this);
        }
    }
}
