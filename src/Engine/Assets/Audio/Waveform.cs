namespace BallGame.Engine;

/// <summary>The oscillators of <see cref="Synth"/>. For noise the frequency is the cut-off of its low-pass filter.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
