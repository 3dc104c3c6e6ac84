namespace BallGame.Engine;

/// <summary>A note of a tune: a pitch as a key number (69 is A at 440 Hz, 60 middle C; below 0 a rest) held for
/// a number of beats.</summary>
public readonly record struct Note(int Pitch, float Beats)
{
    public static Note Rest(float beats) => new(-1, beats);

    public bool IsRest => Pitch < 0;

    public float Frequency => 440f * MathF.Pow(2f, (Pitch - 69) / 12f);
}
