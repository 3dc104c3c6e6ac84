using BallGame.Engine;
using Veskaro.Pool;

namespace BallGame.foundation.audio;

/// <summary>A pooled effect player: plays for at most 300 frames, then goes back to its pool, which hides it and
/// so stops its sound.</summary>
public sealed class AudioItem : Pooled_BehaviorUnit
{
    public const int FramesInUse = 300;

    public AudioSource? audioSource;

    /// <summary>Frames since the player was taken.</summary>
    public int time;

    protected override void OnInitFirst() => audioSource ??= GetComponent<AudioSource>();

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
        time += 1;
        if (time >= FramesInUse)
        {
            restore();
        }
    }

    public override void restore()
    {
        time = 0;
        base.restore();
    }

    public void Info(AudioClip clip, bool isLoop)
    {
        if (audioSource == null)
        {
            return;
        }
        audioSource.Clip = clip;
        audioSource.Play();
        audioSource.Loop = isLoop;
    }
}
