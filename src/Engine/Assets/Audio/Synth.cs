namespace BallGame.Engine;

/// <summary>Makes clips in code at 22050 Hz, mono: tones, frequency sweeps, filtered noise bursts, tunes and
/// generated music. A clip knows its length at once and renders its samples on first use; the same arguments
/// always give the same samples.</summary>
public static class Synth
{
    public const int SampleRate = 22050;

    /// <summary>Seconds rounded to whole samples: a clip's length is exact to half a sample.</summary>
    public static int SampleCountFor(double seconds) => (int)Math.Round(Math.Max(0.0, seconds) * SampleRate, MidpointRounding.AwayFromZero);

    public static AudioClip Tone(string name, Waveform wave, float frequency, float seconds, Envelope envelope, float gain = 0.5f)
        => Sweep(name, wave, frequency, frequency, seconds, envelope, gain);

    /// <summary>A tone gliding evenly in pitch (exponentially in frequency) from one frequency to another.</summary>
    public static AudioClip Sweep(string name, Waveform wave, float fromHz, float toHz, float seconds, Envelope envelope,
        float gain = 0.5f, int seed = 1)
    {
        var count = SampleCountFor(seconds);
        return new AudioClip(name, count, SampleRate, buffer =>
        {
            var noise = NoiseState(seed);
            Render(buffer, 0, count, wave, fromHz, toHz, envelope, gain, ref noise);
            Limit(buffer);
        });
    }

    /// <summary>Seeded white noise through a low-pass filter whose cut-off glides between the two frequencies.</summary>
    public static AudioClip NoiseBurst(string name, float seconds, float fromCutoffHz, float toCutoffHz, Envelope envelope,
        float gain = 0.5f, int seed = 1)
        => Sweep(name, Waveform.Noise, fromCutoffHz, toCutoffHz, seconds, envelope, gain, seed);

    public static AudioClip Tune(string name, float bpm, Waveform wave, Envelope envelope, float gain, params Note[] notes)
        => Music(name, bpm, new SynthTrack(wave, envelope, gain, notes));

    /// <summary>Tracks played together from the start; the clip is as long as the longest track.</summary>
    public static AudioClip Music(string name, float bpm, params SynthTrack[] tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bpm);
        var beats = 0.0;
        foreach (var track in tracks)
        {
            beats = Math.Max(beats, track.Beats);
        }
        return new AudioClip(name, SampleAtBeat(beats, bpm), SampleRate, buffer =>
        {
            for (var t = 0; t < tracks.Length; t++)
            {
                var track = tracks[t];
                var noise = NoiseState(t + 1);
                var beat = 0.0;
                foreach (var note in track.Notes)
                {
                    var start = SampleAtBeat(beat, bpm);
                    beat += note.Beats;
                    if (!note.IsRest)
                    {
                        Render(buffer, start, SampleAtBeat(beat, bpm) - start, track.Wave, note.Frequency, note.Frequency,
                            track.Envelope, track.Gain, ref noise);
                    }
                }
            }
            Limit(buffer);
        });
    }

    /// <summary>Two bars that lead into <see cref="ThemeLoop"/> of the same theme.</summary>
    public static AudioClip ThemeIntro(string name, MusicTheme theme) => Music(name, theme.Bpm, ThemeComposer.Intro(theme));

    /// <summary>Eight bars of bass, chords, melody and hats that loop without a seam.</summary>
    public static AudioClip ThemeLoop(string name, MusicTheme theme) => Music(name, theme.Bpm, ThemeComposer.Loop(theme));

    static int SampleAtBeat(double beat, float bpm) => SampleCountFor(beat * 60.0 / bpm);

    static void Render(float[] buffer, int start, int count, Waveform wave, float fromHz, float toHz, Envelope envelope,
        float gain, ref uint noise)
    {
        if (count <= 0)
        {
            return;
        }
        var duration = count / (float)SampleRate;
        var frequency = (double)MathF.Max(1f, fromHz);
        var glide = count > 1 ? Math.Pow(MathF.Max(1f, toHz) / frequency, 1.0 / (count - 1)) : 1.0;
        var phase = 0.0;
        var filtered = 0f;
        for (var i = 0; i < count; i++)
        {
            float sample;
            if (wave == Waveform.Noise)
            {
                var a = 1f - MathF.Exp(-2f * MathF.PI * (float)frequency / SampleRate);
                filtered += a * (White(ref noise) - filtered);
                // Rescaled so a low cut-off is not much quieter than a high one.
                sample = filtered * MathF.Sqrt((2f - a) / a) * 0.5f;
            }
            else
            {
                sample = Oscillator(wave, (float)phase);
                phase += frequency / SampleRate;
                phase -= Math.Floor(phase);
            }
            buffer[start + i] += sample * gain * envelope.AmplitudeAt(i / (float)SampleRate, duration);
            frequency *= glide;
        }
    }

    static float Oscillator(Waveform wave, float phase) => wave switch
    {
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2f * phase - 1f,
        _ => MathF.Sin(2f * MathF.PI * phase),
    };

    static uint NoiseState(int seed)
    {
        var state = (uint)seed * 0x9E3779B1u ^ 0xA511E9B3u;
        return state == 0 ? 1u : state;
    }

    static float White(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    static void Limit(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = Math.Clamp(buffer[i], -1f, 1f);
        }
    }
}
