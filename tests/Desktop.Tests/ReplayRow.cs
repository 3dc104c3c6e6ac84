namespace BallGame.Desktop.Tests;

/// <summary>One row a replay: its file, the objects showing (active in the hierarchy) where it ends, the
/// objects hidden there, store values as the game reads them (ints, then strings), anything else to check
/// once it has quit (the merge page's economy, say), and what to check in the scene before it quits.</summary>
public sealed record ReplayRow(string File, string[] Shown, string[]? Hidden = null,
    (string Key, int Value)[]? Ints = null, (string Key, string Value)[]? Strings = null, Action? Check = null,
    Action? Live = null);
