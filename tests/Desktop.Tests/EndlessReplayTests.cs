namespace BallGame.Desktop.Tests;

/// <summary>The replays of the endless run: see <see cref="ReplayTests"/>.</summary>
public sealed class EndlessReplayTests
{
    public static TheoryData<string> Files => ReplayTests.FilesOf(ReplayRows.Endless);

    [Theory]
    [MemberData(nameof(Files))]
    public void EndsOnItsScreenWithItsStore(string file) => ReplayTests.Play(file);
}
