namespace BallGame.Desktop.Tests;

/// <summary>The replays of the mode menu, the level chooser and the levels of each mode: see
/// <see cref="ReplayTests"/>.</summary>
public sealed class LevelReplayTests
{
    public static TheoryData<string> Files => ReplayTests.FilesOf(ReplayRows.Levels);

    [Theory]
    [MemberData(nameof(Files))]
    public void EndsOnItsScreenWithItsStore(string file) => ReplayTests.Play(file);
}
