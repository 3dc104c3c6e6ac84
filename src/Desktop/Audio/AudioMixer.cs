using BallGame.Engine;

namespace BallGame.Desktop.Audio;

/// <summary>Mixes the world's sounding voices into mono float samples at the output rate. Each voice is picked
/// up where the engine says it stands when first heard, then runs on in real time; paused voices keep their
/// place; voices the engine has ended are dropped. Clips of other rates are resampled linearly.</summary>
public sealed class AudioMixer
{
    public const int OutputRate = 44100;

    readonly Dictionary<int, double> cursors = new();
    readonly HashSet<int> heard = new();
    readonly List<int> ended = new();

    /// <summary>Voices the mixer is following; the rest start afresh from the engine's position.</summary>
    public int FollowedCount => cursors.Count;

    public void Mix(IReadOnlyList<AudioVoice> voices, Span<float> output)
    {
        output.Clear();
        heard.Clear();
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            heard.Add(voice.Id);
            var seconds = cursors.TryGetValue(voice.Id, out var followed) ? followed : voice.Time;
            if (!voice.IsPaused)
            {
                seconds = AddVoice(voice, seconds, output);
            }
            cursors[voice.Id] = seconds;
        }
        foreach (var id in cursors.Keys)
        {
            if (!heard.Contains(id))
            {
                ended.Add(id);
            }
        }
        foreach (var id in ended)
        {
            cursors.Remove(id);
        }
        ended.Clear();
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = Math.Clamp(output[i], -1f, 1f);
        }
    }

    /// <summary>Adds the voice from the given position; returns the position after the last sample added.</summary>
    static double AddVoice(AudioVoice voice, double seconds, Span<float> output)
    {
        var clip = voice.Clip;
        var samples = clip.Samples.Span;
        var count = samples.Length;
        if (count == 0)
        {
            return seconds;
        }
        var volume = voice.Volume;
        var step = clip.SampleRate / (double)OutputRate;
        var at = seconds * clip.SampleRate;
        var loop = voice.Loop;
        for (var i = 0; i < output.Length; i++)
        {
            if (at >= count)
            {
                if (!loop)
                {
                    break;
                }
                at %= count;
            }
            var index = (int)at;
            var next = index + 1 < count ? samples[index + 1] : loop ? samples[0] : 0f;
            var fraction = (float)(at - index);
            output[i] += volume * (samples[index] + (next - samples[index]) * fraction);
            at += step;
        }
        return at / clip.SampleRate;
    }
}
