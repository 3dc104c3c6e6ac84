namespace BallGame.Desktop.Tests;

/// <summary>The replays of the ranked race up to its running: see <see cref="ReplayTests"/>.</summary>
public sealed class RaceStartReplayTests
{
    public static TheoryData<string> Files => ReplayTests.FilesOf(ReplayRows.RaceStart);

    [Theory]
    [MemberData(nameof(Files))]
    public void EndsOnItsScreenWithItsStore(string file) => ReplayTests.Play(file);
}
