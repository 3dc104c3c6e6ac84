namespace BallGame.Engine;

/// <summary>The choices behind a generated piece of music: its key (a key number, see <see cref="Note"/>), tempo,
/// mood and the seed its chords and melody are drawn with.</summary>
public readonly record struct MusicTheme(int Root, float Bpm, bool Minor, int Seed);
