using BallGame.racers;

namespace BallGame.Game.Tests.racers;

/// <summary>The AI racer's lane decisions and prop draws, cell by cell: −1 is a slide left, 1 a slide right, 0
/// nothing. The coin (0 left, 1 right) is drawn only where both sides are open.</summary>
public sealed class AIDecisionTests
{
    const int Never = -99;

    [Theory]
    [InlineData(-4f, -4f, Never, 1)]
    [InlineData(-4f, 0f, Never, 0)]
    [InlineData(-4f, 4f, Never, 0)]
    [InlineData(0f, -4f, Never, 0)]
    [InlineData(0f, 0f, 0, -1)]
    [InlineData(0f, 0f, 1, 1)]
    [InlineData(0f, 4f, Never, 0)]
    [InlineData(4f, -4f, Never, 0)]
    [InlineData(4f, 0f, Never, 0)]
    [InlineData(4f, 4f, Never, -1)]
    [InlineData(4f, 2f, Never, -1)]
    [InlineData(-3.8f, -3.8f, Never, 1)]
    [InlineData(0.2f, 0.2f, 1, 1)]
    [InlineData(0.21f, 0.21f, Never, -1)]
    public void One_sensed_entry(float racer, float entry, int coin, int expected)
        => Assert.Equal(expected, AIPlayerTrigger.Choose(racer, entry, Coin(coin)));

    [Theory]
    // Left lane: a thing in the left lane among the last two sends it right.
    [InlineData(-4f, -4f, 0f, Never, 1)]
    [InlineData(-4f, 0f, -4f, Never, 1)]
    [InlineData(-4f, 0f, 4f, Never, 0)]
    [InlineData(-4f, 4f, 0f, Never, 0)]
    // Middle lane, by the last entry A, then the one before it B.
    [InlineData(0f, -4f, -4f, Never, 0)]
    [InlineData(0f, -4f, 0f, Never, 1)]
    [InlineData(0f, -4f, 4f, Never, 0)]
    [InlineData(0f, 0f, -4f, Never, 1)]
    [InlineData(0f, 0f, 0f, 0, -1)]
    [InlineData(0f, 0f, 0f, 1, 1)]
    [InlineData(0f, 0f, 4f, Never, -1)]
    [InlineData(0f, 4f, -4f, Never, 0)]
    [InlineData(0f, 4f, 0f, Never, -1)]
    [InlineData(0f, 4f, 4f, Never, 0)]
    // Right lane: only things from x 3.8 on are in its way.
    [InlineData(4f, 2f, 0f, Never, 0)]
    [InlineData(4f, 3.8f, 0f, Never, -1)]
    [InlineData(4f, 0f, 3.8f, Never, -1)]
    [InlineData(4f, 3.79f, 3.79f, Never, 0)]
    [InlineData(4f, -4f, -4f, Never, 0)]
    public void Two_sensed_entries(float racer, float last, float before, int coin, int expected)
        => Assert.Equal(expected, AIPlayerTrigger.Choose(racer, last, before, Coin(coin)));

    [Theory]
    [InlineData(0, PropType.Qipao)]
    [InlineData(20, PropType.Qipao)]
    [InlineData(21, PropType.Moshui)]
    [InlineData(40, PropType.Moshui)]
    [InlineData(41, PropType.Niba)]
    [InlineData(61, PropType.Huzhao)]
    [InlineData(80, PropType.Huzhao)]
    [InlineData(81, PropType.Dangong)]
    [InlineData(99, PropType.Dangong)]
    public void Prop_box_draws(int draw, PropType prop) => Assert.Equal(prop, AIPlayerTrigger.PropFor(draw));

    [Theory]
    [InlineData(333f, 20f, 16.6f)]
    [InlineData(0f, 20f, 0f)]
    [InlineData(333f, 0f, 0f)]
    [InlineData(333f, -1f, 0f)]
    public void Average_speed_is_0_until_the_clock_runs(float z, float seconds, float speed)
        => Assert.Equal(speed, Player.AverageSpeed(z, seconds), 3);

    /// <summary>A coin that must not be drawn fails the test when it is.</summary>
    static Func<int> Coin(int value) => () => value == Never ? throw new InvalidOperationException("no draw here") : value;
}
