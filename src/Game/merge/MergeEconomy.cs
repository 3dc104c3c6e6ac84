namespace BallGame.merge;

/// <summary>The numbers of the merge economy: prices, incomes, experience and level-up rewards. Every figure is
/// worked out in single precision, as the saved record and the shown texts expect, and widened to double where it is
/// held as a balance.</summary>
public static class MergeEconomy
{
    public const int MaxLevel = 30;
    public const int MaxSlots = 12;
    public const int GiftBoxLevel = -5;

    /// <summary>The coin price of a ball of the level when <paramref name="bought"/> balls of it were made before.</summary>
    public static double CoinPrice(int level, int bought)
    {
        var rise = level == 1 ? 1.07f : 1.175f;
        var first = level == 1 ? 100f : Pow(3.1f, level - 2) * 1600f;
        return first * Pow(rise, bought);
    }

    /// <summary>The coins a sold ball of the level brings back: what the last purchase of the level paid, so buying and
    /// selling at once never makes coins. A level never bought sells for its first price.</summary>
    public static double SellPrice(int level, int bought) => CoinPrice(level, Math.Max(bought - 1, 0));

    /// <summary>Coins a ball of the level pays at each income tick.</summary>
    public static double Income(int level) => Pow(2f, level - 1) * 25f;

    /// <summary>Seconds between two income ticks of a ball of the level, without the double-speed boost.</summary>
    public static float Period(int level) => 50.4f / (level + 8.6f) + 1f;

    /// <summary>Coins per second of one slot entry; a gift box (-5) adds its small term too.</summary>
    public static double Rate(int level) => (float)Income(level) / Period(level);

    /// <summary>Experience a merge gives when it makes a ball of the new level.</summary>
    public static double MergeExperience(int newLevel) => Pow(2f, newLevel - 2);

    /// <summary>Coins of the level-up to the player level once the ground has all its slots. Held as a double: the
    /// figure passes every integer range at high levels.</summary>
    public static double LevelUpCoins(int playerLevel) => Math.Floor(Pow(3.3f, playerLevel - 10) * 400000f);

    public static int LevelUpDiamonds(int playerLevel) => playerLevel / 4 + 1;

    /// <summary>The level of the ball a gift box opens into.</summary>
    public static int GiftLevel(int maxBallLevel) => maxBallLevel < 2 ? 1 : maxBallLevel / 2;

    /// <summary>The level the quick buy offers, and its price: the best ball value per coin among the levels a few
    /// below the best level made; ties go to the lower level.</summary>
    public static (int Level, double Price) MinimumCoinCost(int maxBallLevel, IReadOnlyDictionary<int, int> bought)
    {
        var lo = Math.Max(maxBallLevel - 8, 1);
        var hi = Math.Max(maxBallLevel - 4, 1);
        var level = lo;
        var price = double.MaxValue;
        var best = double.MaxValue;
        for (var l = lo; l <= hi; l++)
        {
            var p = CoinPrice(l, bought.GetValueOrDefault(l));
            var value = p / Pow(2f, l - hi + 4);
            if (value < best)
            {
                level = l;
                price = p;
                best = value;
            }
        }
        return (level, price);
    }

    /// <summary>A single-precision power of single-precision operands.</summary>
    public static float Pow(float x, float y) => (float)Math.Pow(x, y);
}
