namespace BallGame.Engine;

/// <summary>A named mono sound. Its length is fixed when it is made; its samples (each in [-1, 1]) may be made
/// on first use, so a large set of clips costs nothing until they play.</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples, int sampleRate)
        : this(name, samples.Length, sampleRate, new Lazy<float[]>(samples))
    {
    }

    /// <summary>A clip whose samples <paramref name="fill"/> writes into an array of <paramref name="sampleCount"/>
    /// zeros the first time they are asked for.</summary>
    public AudioClip(string name, int sampleCount, int sampleRate, Action<float[]> fill)
        : this(name, sampleCount, sampleRate, new Lazy<float[]>(() =>
        {
            var buffer = new float[sampleCount];
            fill(buffer);
            return buffer;
        }))
    {
    }

    AudioClip(string name, int sampleCount, int sampleRate, Lazy<float[]> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        this.samples = samples;
    }

    public string Name { get; }

    public int SampleCount { get; }

    public int SampleRate { get; }

    public int Channels => 1;

    /// <summary>Seconds: samples ÷ sample rate.</summary>
    public float Length => (float)LengthExact;

    internal double LengthExact => SampleCount / (double)SampleRate;

    public bool SamplesMade => samples.IsValueCreated;

    public ReadOnlyMemory<float> Samples => samples.Value;

    public override string ToString() => Name;
}
