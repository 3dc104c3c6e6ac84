using BallGame.Engine;

namespace BallGame.foundation.audio;

/// <summary>The game's one sound service: one music track at a time on the music source (the first sound source
/// of its object), run tracks' intros chained into their looping main parts, a random run track per run, the
/// player's music switch obeyed every frame; sound effects by name on pooled players.</summary>
public sealed class AudioManager : Behaviour
{
    public const string MainMusic = "Main";
    public const string ResultMusic = "BG_result";
    public const string SameBallMusic = "SameBallBg";
    public const float MusicVolume = 0.5f;
    public const int RunTracks = 6;
    public const int Off = 1;

    static AudioManager? instance { get => PerWorld.Get<AudioManager>(); set => PerWorld.Set(value); }

    public List<AudioClip> audioArray = new();

    readonly Dictionary<string, AudioClip> _soundDictionary = new(StringComparer.Ordinal);
    List<AudioSource> audioSources = new();
    AudioSource? bgAudioSource;
    bool playBg2;
    AudioSource? bg1;
    float playTime;

    /// <summary>Fade-out request: while set each frame lowers the music volume; starting music clears it.</summary>
    public bool reduce;

    /// <summary>Cached settings: 1 turns music, respectively sound effects, off.</summary>
    public int Music;
    public int Sound;

    string bgName = "";

    /// <summary>The run track drawn last, 1 to 6.</summary>
    public int BgSoundID = 1;

    public static AudioManager? _instance => instance;

    public string CurrentMusic => bgName;

    public AudioSource? MusicSource => bgAudioSource;

    public bool IntroPlaying => playBg2;

    protected override void Awake()
    {
        instance = this;
        _soundDictionary.Clear();
        foreach (var clip in audioArray)
        {
            if (!_soundDictionary.TryAdd(clip.Name, clip))
            {
                Log.Warn($"AudioManager: two clips are named {clip.Name}; the first is kept");
            }
        }
    }

    protected override void OnEnable()
    {
        audioSources = GameObject.GetComponents<AudioSource>().ToList();
        bgAudioSource = audioSources.Count > 0 ? audioSources[0] : null;
        if (bgAudioSource != null)
        {
            bgAudioSource.PlayWhenShown = false;
            bgAudioSource.Loop = false;
        }
        Music = GameData._instance.GetInt("Music", 0);
        Sound = GameData._instance.GetInt("Sound", 0);
    }

    protected override void Start() => PlayBGAudio(MainMusic);

    protected override void Update()
    {
        Music = GameData._instance.GetInt("Music", 0);
        if (Music == Off)
        {
            bgAudioSource?.Pause();
        }
        else
        {
            bgAudioSource?.UnPause();
        }
        if (bgName == MainMusic)
        {
            return;
        }
        if (playBg2 && bg1 != null)
        {
            playTime += Time.FixedDeltaTime;
            if (bg1.Clip != null && playTime >= bg1.Clip.Length)
            {
                PlayBGAudio(MainPartName(BgSoundID));
                playBg2 = false;
                bg1.Loop = true;
            }
        }
        if (reduce && bgAudioSource != null && bgAudioSource.Volume > 0f)
        {
            bgAudioSource.Volume -= 0.017f;
        }
    }

    public static string IntroName(int track) => $"BG00{track}_1";

    public static string MainPartName(int track) => $"BG00{(track is >= 1 and <= 7 ? track : 1)}_2";

    /// <summary>Switches the music to the named clip; "Main" is not restarted while it is the current music.</summary>
    public void PlayBGAudio(string audioName)
    {
        if (!_soundDictionary.TryGetValue(audioName, out var clip))
        {
            Log.Error("没有该音乐..." + audioName);
            return;
        }
        reduce = false;
        if (bgName.Length > 0 && bgName == audioName && audioName == MainMusic)
        {
            return;
        }
        var source = bgAudioSource;
        if (source == null)
        {
            return;
        }
        bgName = audioName;
        source.Clip = clip;
        source.Play();
        if (IsIntro(audioName))
        {
            source.Volume = MusicVolume;
            playTime = 0f;
            source.Loop = false;
            playBg2 = true;
            bg1 = source;
        }
        else if (IsMainPart(audioName) || audioName == MainMusic || audioName == ResultMusic)
        {
            source.Loop = true;
            source.Volume = MusicVolume;
        }
        // With the music switched off a new track starts held, not for one frame aloud.
        if (GameData._instance.GetInt("Music", 0) == Off)
        {
            source.Pause();
        }
    }

    /// <summary>Starts a random run track's intro (1 to 6).</summary>
    public void RangeBg()
    {
        playTime = 0f;
        var track = Rand.Range(1, RunTracks + 1);
        PlayBGAudio(IntroName(track));
        BgSoundID = track;
    }

    /// <summary>Starts the intro of the run track drawn last.</summary>
    public void PlayBg() => PlayBGAudio(IntroName(BgSoundID is >= 2 and <= 7 ? BgSoundID : 1));

    public void SameBallBg()
    {
        PlayBGAudio(SameBallMusic);
        playBg2 = false;
        if (bgAudioSource != null)
        {
            bgAudioSource.Loop = true;
        }
    }

    public void SoptBGAudio() => bgAudioSource?.Stop();

    public void BGAudioPause() => bgAudioSource?.Pause();

    public void BGAudioUnPause() => bgAudioSource?.UnPause();

    /// <summary>Plays one sound effect on a pooled player; nothing when sound is off or no clip has the name.</summary>
    public void PlayAudioEffect(string audioEffectName, bool isLoop)
    {
        Sound = GameData._instance.GetInt("Sound", 0);
        if (Sound == Off || !_soundDictionary.TryGetValue(audioEffectName, out var clip))
        {
            return;
        }
        AudioManagerPool._instance?.Create(clip, isLoop);
    }

    static bool IsIntro(string name) => IsRunTrack(name, "_1");

    static bool IsMainPart(string name) => IsRunTrack(name, "_2");

    static bool IsRunTrack(string name, string part)
        => name.Length == 7 && name.StartsWith("BG00", StringComparison.Ordinal) && name[4] is >= '1' and <= '7' && name.EndsWith(part, StringComparison.Ordinal);
}
