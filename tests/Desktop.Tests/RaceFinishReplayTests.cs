namespace BallGame.Desktop.Tests;

/// <summary>The replays of the ranked race from its finish: see <see cref="ReplayTests"/>.</summary>
public sealed class RaceFinishReplayTests
{
    public static TheoryData<string> Files => ReplayTests.FilesOf(ReplayRows.RaceFinish);

    [Theory]
    [MemberData(nameof(Files))]
    public void EndsOnItsScreenWithItsStore(string file) => ReplayTests.Play(file);
}
