/*
 * Checks synthesised clips for length, range, repeatability and pitch. Make builds one clip of
 * each kind, and the theories run over the kinds listed in Clips. Samples are rendered only when
 * first read, so length and format are checked before that. Pitch is judged by counting sign
 * changes.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class SynthTests
{
    static readonly MusicTheme Theme = new(57, 120f, Minor: true, Seed: 4);

    /// <summary>
    /// Expected seconds for each kind. The tune has 1 + 1 + 0.5 + 1.5 = 4 beats, rest included,
    /// which at 120 beats a minute last 2 seconds.
    /// </summary>
    public static TheoryData<string, double> Clips => new()
    {
        { "tone", 0.25 },
        { "sweep", 0.5 },
        { "noise", 0.1 },
        { "tune", 2.0 },
        { "intro", 4.0 },
        { "loop", 16.0 },
    };

    /// <summary>
    /// A kind without an arm of its own becomes the loop, so a misspelt name does not fail here.
    /// </summary>
    static AudioClip Make(string kind, int seed = 1) => kind switch
    {
        "tone" => Synth.Tone(kind, Waveform.Square, 880f, 0.25f, Envelope.Pluck),
        "sweep" => Synth.Sweep(kind, Waveform.Triangle, 200f, 1200f, 0.5f, Envelope.Flat),
        "noise" => Synth.NoiseBurst(kind, 0.1f, 4000f, 300f, Envelope.Hit, 0.8f, seed),
        "tune" => Synth.Tune(kind, 120f, Waveform.Sine, Envelope.Pluck, 0.5f,
            new Note(60, 1), new Note(64, 1), Note.Rest(0.5f), new Note(67, 1.5f)),
        "intro" => Synth.ThemeIntro(kind, Theme with { Seed = seed }),
        _ => Synth.ThemeLoop(kind, Theme with { Seed = seed }),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void LengthIsKnownBeforeRenderingAndExactToHalfASample(string kind, double seconds)
    {
        var clip = Make(kind);
        Assert.Equal(Synth.SampleCountFor(seconds), clip.SampleCount);
        // Rounding to whole samples may miss by half a sample, about 0.000023 s; the extra 1e-6
        // allows for float error.
        Assert.InRange(Math.Abs(clip.Length - seconds), 0, 0.5 / 22050 + 1e-6);
        Assert.Equal((22050, 1), (clip.SampleRate, clip.Channels));
        // Has to stand before the first read of Samples, which renders them.
        Assert.False(clip.SamplesMade);
        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        Assert.True(clip.SamplesMade);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void SamplesAreAudibleWithinRangeAndRepeat(string kind, double seconds)
    {
        // The shared data supplies two arguments; only the kind is needed here.
        _ = seconds;
        var samples = Make(kind).Samples.ToArray();
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(samples.Max(MathF.Abs) > 0.05f, "clip is silent");
        // A second clip is built from scratch, so equal samples mean that rendering is repeatable,
        // noise included.
        Assert.Equal(samples, Make(kind).Samples.ToArray());
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("loop")]
    public void SeedChangesTheSamples(string kind)
    {
        Assert.NotEqual(Make(kind, 1).Samples.ToArray(), Make(kind, 2).Samples.ToArray());
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void ToneHasItsFrequency(Waveform wave)
    {
        var samples = Synth.Tone("t", wave, 441f, 1f, Envelope.Flat).Samples.Span;
        // Two sign changes per period.
        Assert.InRange(SignChanges(samples), 880, 884);
    }

    [Fact]
    public void SweepRisesAndNoiseFollowsItsCutOff()
    {
        var sweep = Synth.Sweep("s", Waveform.Sine, 200f, 1600f, 1f, Envelope.Flat).Samples.Span;
        var quarter = sweep.Length / 4;
        // A sweep that rises by equal factors gives a ratio of 8^0.75, about 4.8. A straight rise
        // in hertz gives only 1425 / 375 = 3.8 and fails.
        Assert.True(SignChanges(sweep[^quarter..]) > 4 * SignChanges(sweep[..quarter]));

        var bright = Synth.NoiseBurst("n", 0.5f, 8000f, 8000f, Envelope.Flat).Samples.Span;
        var dull = Synth.NoiseBurst("n", 0.5f, 200f, 200f, Envelope.Flat).Samples.Span;
        Assert.True(SignChanges(bright) > 4 * SignChanges(dull));
    }

    static int SignChanges(ReadOnlySpan<float> samples)
    {
        var changes = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // Zero counts as positive, so a wave that touches zero and turns back from above adds
            // no change.
            if (samples[i - 1] < 0 != samples[i] < 0)
            {
                changes++;
            }
        }
        return changes;
    }
}
