namespace BallGame.Desktop.Tests;

/// <summary>The replays of the ball shop and the trail shop: see <see cref="ReplayTests"/>.</summary>
public sealed class ShopReplayTests
{
    public static TheoryData<string> Files => ReplayTests.FilesOf(ReplayRows.Shop);

    [Theory]
    [MemberData(nameof(Files))]
    public void EndsOnItsScreenWithItsStore(string file) => ReplayTests.Play(file);
}
