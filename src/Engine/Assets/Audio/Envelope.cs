namespace BallGame.Engine;

/// <summary>A note's loudness over its time: rise over <see cref="Attack"/> seconds, fall over <see cref="Decay"/>
/// to the <see cref="Sustain"/> level (0 to 1), and fade out over the last <see cref="Release"/> seconds, which lie
/// inside the note so a clip's length is the sum of its notes.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Short and percussive: blips, clicks, plucked notes.</summary>
    public static Envelope Pluck => new(0.005f, 0.12f, 0.25f, 0.05f);

    /// <summary>Even: held tones, sweeps, pads.</summary>
    public static Envelope Flat => new(0.01f, 0f, 1f, 0.04f);

    /// <summary>Sharp hit with a long tail: bangs, bursts.</summary>
    public static Envelope Hit => new(0.002f, 0.3f, 0f, 0.02f);

    public float AmplitudeAt(float time, float duration)
    {
        float level;
        if (time < Attack)
        {
            level = time / Attack;
        }
        else if (time < Attack + Decay)
        {
            level = 1f - (1f - Sustain) * (time - Attack) / Decay;
        }
        else
        {
            level = Sustain;
        }
        var left = duration - time;
        return left < Release ? level * MathF.Max(0f, left) / Release : level;
    }
}
