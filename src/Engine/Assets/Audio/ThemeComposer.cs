/*
 * Turns a theme into tracks for Synth.Music: Intro writes two bars, Loop eight. Both call
 * Progression, which starts a fresh generator from the theme's seed, so they settle on the same
 * chords without sharing state. Chord and Degree turn scale steps into key numbers. A track plays
 * its notes one after another, so its beats must add up to whole bars, or it drifts from the
 * others and the longest one stretches the clip.
 */
namespace BallGame.Engine;

/// <summary>Writes the notes of a theme: a four-chord progression drawn from the seed, a bar per chord. Every note
/// ends inside its bar, so the loop joins itself cleanly and the intro hands over to it on the beat.</summary>
internal static class ThemeComposer
{
    /// <summary>
    /// Only the pads and the first hat rest read this; the bass, the rhythms and the half-beat
    /// counts have four beats written into them.
    /// </summary>
    const int BeatsPerBar = 4;
    /// <summary>
    /// Semitones above the key note for each of the seven scale steps.
    /// </summary>
    static readonly int[] MajorScale = { 0, 2, 4, 5, 7, 9, 11 };
    static readonly int[] MinorScale = { 0, 2, 3, 5, 7, 8, 10 };
    /// <summary>
    /// Scale degrees counted from 0, one per bar.
    /// </summary>
    static readonly int[][] MajorProgressions = { new[] { 0, 4, 5, 3 }, new[] { 0, 5, 3, 4 }, new[] { 0, 3, 4, 0 }, new[] { 5, 3, 0, 4 } };
    static readonly int[][] MinorProgressions = { new[] { 0, 5, 2, 6 }, new[] { 0, 3, 4, 0 }, new[] { 0, 6, 5, 6 }, new[] { 0, 5, 3, 4 } };
    /// <summary>
    /// Note lengths in beats for one melody bar; each row must add up to 4, as 1.5 + 0.5 + 1 + 1
    /// does.
    /// </summary>
    static readonly float[][] Rhythms = { new[] { 1f, 1f, 1f, 1f }, new[] { 1.5f, 0.5f, 1f, 1f }, new[] { 2f, 1f, 1f }, new[] { 0.5f, 0.5f, 1f, 2f } };
    static readonly Envelope Bass = new(0.005f, 0.1f, 0.6f, 0.03f);
    static readonly Envelope Lead = new(0.01f, 0.1f, 0.7f, 0.05f);
    static readonly Envelope Pad = new(0.2f, 0.3f, 0.7f, 0.3f);
    static readonly Envelope Hat = new(0.001f, 0.05f, 0f, 0.01f);
    /// <summary>
    /// For noise this sets the filter cut-off: 440 × 2^((120 − 69) / 12), about 8372 Hz.
    /// </summary>
    const int HatPitch = 120;

    public static SynthTrack[] Intro(MusicTheme theme)
    {
        var progression = Progression(theme);
        // Three lists because a track sounds one note at a time, so each chord tone needs its own.
        var pad = new List<Note>[] { new(), new(), new() };
        var rising = new List<Note>();
        for (var bar = 0; bar < 2; bar++)
        {
            var chord = Chord(theme, progression[bar]);
            for (var voice = 0; voice < 3; voice++)
            {
                pad[voice].Add(new Note(chord[voice], BeatsPerBar));
            }
            for (var step = 0; step < 8; step++)
            {
                // Climbs an octave after every three steps: step 7 plays chord[1] two octaves up.
                rising.Add(new Note(chord[step % 3] + 12 * (step / 3), 0.5f));
            }
        }
        var hats = new List<Note> { Note.Rest(BeatsPerBar) };
        hats.AddRange(Repeat(new Note(HatPitch, 0.5f), 8));
        return new[]
        {
            new SynthTrack(Waveform.Triangle, Pad, 0.12f, pad[0]),
            new SynthTrack(Waveform.Triangle, Pad, 0.12f, pad[1]),
            new SynthTrack(Waveform.Triangle, Pad, 0.12f, pad[2]),
            new SynthTrack(Waveform.Sine, Envelope.Pluck, 0.2f, rising),
            new SynthTrack(Waveform.Noise, Hat, 0.1f, hats),
        };
    }

    public static SynthTrack[] Loop(MusicTheme theme)
    {
        var progression = Progression(theme);
        var random = new SeededRandom(theme.Seed);
        var bass = new List<Note>();
        var arpeggio = new List<Note>();
        var melody = new List<Note>();
        for (var bar = 0; bar < 8; bar++)
        {
            var degree = progression[bar % progression.Length];
            var chord = Chord(theme, degree);
            var root = chord[0] - 12;
            bass.Add(new Note(root, 1f));
            bass.Add(new Note(root, 1f));
            bass.Add(new Note(chord[2] - 12, 1f));
            bass.Add(new Note(root, 1f));
            foreach (var index in new[] { 0, 1, 2, 1, 0, 1, 2, 1 })
            {
                arpeggio.Add(new Note(chord[index], 0.5f));
            }
            // The last bar takes two long notes and draws nothing from the generator.
            var rhythm = bar == 7 ? new[] { 2f, 2f } : Rhythms[random.Range(0, Rhythms.Length)];
            for (var i = 0; i < rhythm.Length; i++)
            {
                var last = bar == 7 && i == rhythm.Length - 1;
                // A chord tone an octave up, or the scale note beside it as a passing note; the tune ends on the key note.
                var pitch = last ? theme.Root + 12 : Degree(theme, degree + 7 + 2 * random.Range(0, 3) + random.Range(-1, 2));
                melody.Add(new Note(pitch, rhythm[i]));
            }
        }
        return new[]
        {
            new SynthTrack(Waveform.Square, Bass, 0.14f, bass),
            new SynthTrack(Waveform.Triangle, Envelope.Pluck, 0.16f, arpeggio),
            new SynthTrack(Waveform.Sine, Lead, 0.22f, melody),
            new SynthTrack(Waveform.Noise, Hat, 0.08f, Repeat(new Note(HatPitch, 0.5f), 64)),
        };
    }

    /// <summary>
    /// The same seed can give different chords in major and minor, since the tables differ.
    /// </summary>
    static int[] Progression(MusicTheme theme)
    {
        var table = theme.Minor ? MinorProgressions : MajorProgressions;
        return table[new SeededRandom(theme.Seed).Range(0, table.Length)];
    }

    /// <summary>The triad on a scale degree: the degree, the third and the fifth above it in the scale.</summary>
    static int[] Chord(MusicTheme theme, int degree)
        => new[] { Degree(theme, degree), Degree(theme, degree + 2), Degree(theme, degree + 4) };

    static int Degree(MusicTheme theme, int degree)
    {
        var scale = theme.Minor ? MinorScale : MajorScale;
        // Steps past the seventh wrap into the next octave: in major, degree 8 gives Root + 12 +
        // 2. A negative degree would index out of range; the lowest one Loop asks for is 0 + 7 − 1
        // = 6.
        return theme.Root + 12 * (degree / scale.Length) + scale[degree % scale.Length];
    }

    static List<Note> Repeat(Note note, int count)
    {
        var notes = new List<Note>(count);
        for (var i = 0; i < count; i++)
        {
            notes.Add(note);
        }
        return notes;
    }
}
