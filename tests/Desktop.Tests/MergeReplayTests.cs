namespace BallGame.Desktop.Tests;

/// <summary>The replays of the merge page, its side bar, offers and wheel, the settings and the rankings: see
/// <see cref="ReplayTests"/>.</summary>
public sealed class MergeReplayTests
{
    public static TheoryData<string> Files => ReplayTests.FilesOf(ReplayRows.Merge);

    [Theory]
    [MemberData(nameof(Files))]
    public void EndsOnItsScreenWithItsStore(string file) => ReplayTests.Play(file);
}
