/*
 * Checks the formulas of the merge game against worked numbers, with no scene: prices, incomes,
 * periods, rates, rewards and the quick-buy choice. The functions take their input as arguments,
 * so the cases are independent of each other.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public class MergeEconomyTests
{
    /// <summary>
    /// The price rises with the number already bought: level 1 costs 100, then about 107. The
    /// expected values have single precision, so both sides are cast to float.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100.0)]
    [InlineData(1, 1, 107.00001)]
    [InlineData(1, 10, 196.71524)]
    [InlineData(2, 0, 1600.0)]
    [InlineData(2, 1, 1879.9999)]
    [InlineData(2, 5, 3583.5151)]
    [InlineData(3, 0, 4960.0)]
    [InlineData(5, 2, 65808.305)]
    public void Prices_match_the_worked_values(int level, int bought, double expected)
        => Assert.Equal((float)expected, (float)MergeEconomy.CoinPrice(level, bought));

    /// <summary>
    /// The tolerance is relative, one part in ten thousand.
    /// </summary>
    [Fact]
    public void The_top_level_costs_about_nine_times_ten_to_the_sixteen()
        => Assert.Equal(9.1674e16, MergeEconomy.CoinPrice(30, 0), 9.1674e16 * 1e-4);

    /// <summary>
    /// Income doubles with the level, 25 at level 1 and 25 x 16 = 400 at level 5, while the period
    /// shrinks.
    /// </summary>
    [Theory]
    [InlineData(1, 25.0, 6.25f)]
    [InlineData(2, 50.0, 5.7547f)]
    [InlineData(5, 400.0, 4.7059f)]
    [InlineData(10, 12800.0, 3.7097f)]
    [InlineData(30, 13421772800.0, 2.3057f)]
    public void Incomes_and_periods_match_the_worked_values(int level, double income, float period)
    {
        Assert.Equal(income, MergeEconomy.Income(level));
        Assert.Equal(period, MergeEconomy.Period(level), 4);
    }

    /// <summary>
    /// The rate is income over period: 25 / 6.25 = 4. A level below 1 still gives a small positive
    /// rate.
    /// </summary>
    [Theory]
    [InlineData(1, 4.0)]
    [InlineData(4, 40.0)]
    [InlineData(5, 85.0)]
    [InlineData(-5, 0.026)]
    public void Rates_per_second(int level, double expected) => Assert.Equal(expected, MergeEconomy.Rate(level), 3);

    /// <summary>
    /// The level is the one just reached. Coins are compared from level 10 up, so the 0 for level 2
    /// is not checked.
    /// </summary>
    [Theory]
    [InlineData(10, 400000.0, 3)]
    [InlineData(11, 1320000.0, 3)]
    [InlineData(17, 1704737536.0, 5)]
    [InlineData(2, 0.0, 1)]
    public void Level_up_rewards(int level, double coinsAtFullGround, int diamonds)
    {
        if (level >= 10)
        {
            Assert.Equal(coinsAtFullGround, MergeEconomy.LevelUpCoins(level));
        }
        Assert.Equal(diamonds, MergeEconomy.LevelUpDiamonds(level));
    }

    /// <summary>
    /// The amounts must stay doubles, since an integer would overflow at level 18 and a long by
    /// level 40.
    /// </summary>
    [Fact]
    public void Level_up_coins_keep_growing_past_every_integer_range()
    {
        Assert.True(MergeEconomy.LevelUpCoins(18) > int.MaxValue);
        Assert.True(MergeEconomy.LevelUpCoins(40) > long.MaxValue);
        for (var level = 11; level <= 60; level++)
        {
            Assert.True(MergeEconomy.LevelUpCoins(level) > MergeEconomy.LevelUpCoins(level - 1));
        }
    }

    /// <summary>
    /// Experience doubles with the new level from 1 at level 2, so level 30 gives 2 to the power
    /// 28.
    /// </summary>
    [Theory]
    [InlineData(2, 1.0)]
    [InlineData(3, 2.0)]
    [InlineData(30, 268435456.0)]
    public void Merge_experience(int newLevel, double expected) => Assert.Equal(expected, MergeEconomy.MergeExperience(newLevel));

    /// <summary>
    /// Half the best level, rounded down, but at least 1: 7 gives 3 and 1 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(7, 3)]
    [InlineData(30, 15)]
    public void Gift_box_levels(int maxBallLevel, int expected) => Assert.Equal(expected, MergeEconomy.GiftLevel(maxBallLevel));

    /// <summary>
    /// The lowest price does not decide. After five purchases level 2 costs 3583.5151, and level 3
    /// at 4960 wins because it earns twice as much per payment. Three purchases of level 3 raise
    /// its price too, and the choice returns to level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 100.0)]
    [InlineData(6, 0, 0, 1, 100.0)]
    [InlineData(10, 0, 0, 2, 1600.0)]
    [InlineData(10, 5, 0, 3, 4960.0)]
    [InlineData(10, 5, 3, 2, 3583.5151)]
    public void Quick_buy_chooses_the_best_value(int max, int bought2, int bought3, int level, double price)
    {
        var bought = new Dictionary<int, int> { [2] = bought2, [3] = bought3 };
        var choice = MergeEconomy.MinimumCoinCost(max, bought);
        Assert.Equal(level, choice.Level);
        Assert.Equal((float)price, (float)choice.Price);
    }
}
