namespace BallGame.Engine;

/// <summary>One voice of a tune: notes played one after the other on one oscillator.</summary>
public sealed record SynthTrack(Waveform Wave, Envelope Envelope, float Gain, IReadOnlyList<Note> Notes)
{
    public double Beats
    {
        get
        {
            var beats = 0.0;
            foreach (var note in Notes)
            {
                beats += note.Beats;
            }
            return beats;
        }
    }
}
