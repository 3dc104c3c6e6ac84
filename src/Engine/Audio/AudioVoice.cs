namespace BallGame.Engine;

/// <summary>One clip sounding on a source: its own clip, or a one-shot laid over it. This is what a host mixes.
/// Voices are reused after they end, so keep the <see cref="Id"/> to tell a new start from a continuing one.</summary>
public sealed class AudioVoice
{
    internal AudioVoice()
    {
    }

    /// <summary>Unique per start within a world.</summary>
    public int Id { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    public AudioSource Source { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    /// <summary>The one-shot's volume factor; 1 for the source's own clip.</summary>
    public float VolumeScale { get; private set; }

    /// <summary>Play position in seconds.</summary>
    public float Time => (float)Position;

    public bool IsPaused => Source.HoldsVoices;

    /// <summary>One-shots never loop; the source's own clip follows the source's flag.</summary>
    public bool Loop => !IsOneShot && Source.Loop;

    /// <summary>What the host plays at: source volume × one-shot factor, 0 while muted.</summary>
    public float Volume => Source.Mute ? 0f : Source.Volume * VolumeScale;

    internal double Position { get; set; }

    internal void Begin(int id, AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        Id = id;
        Source = source;
        Clip = clip;
        IsOneShot = oneShot;
        VolumeScale = volumeScale;
        Position = 0;
    }
}
