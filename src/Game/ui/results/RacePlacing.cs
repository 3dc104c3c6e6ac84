namespace BallGame.ui.results;

/// <summary>Where the player stands after a ranked race, by average speed against the two opponents. Every test
/// is an ordered float comparison, false when a speed is not a number, so such a race falls through to the last
/// rule.</summary>
public static class RacePlacing
{
    /// <summary>The place 1 to 3 that the race points are given for: ties with the faster opponents go to the
    /// player; a tie with the slower one is third when that one is the second opponent.</summary>
    public static int Place(float mine, float first, float second)
    {
        if (mine >= first && mine >= second)
        {
            return 1;
        }
        if (first >= second && second >= mine)
        {
            return 3;
        }
        return (first >= mine && mine >= second) || (second >= mine && mine >= first) ? 2 : 3;
    }

    /// <summary>The podium's order as racer numbers (0 the player, 1 and 2 the opponents), first place first; the
    /// row of the table that decided it is the number 1 to 6.</summary>
    public static (int Row, int[] Podium) Podium(float mine, float first, float second)
    {
        if (mine >= first && first >= second)
        {
            return (1, [0, 1, 2]);
        }
        if (mine >= second && second >= first)
        {
            return (2, [0, 2, 1]);
        }
        if (first >= second && second >= mine)
        {
            return (3, [1, 2, 0]);
        }
        if (first >= mine && mine >= second)
        {
            return (4, [1, 0, 2]);
        }
        if (second >= mine && mine >= first)
        {
            return (5, [2, 0, 1]);
        }
        return (6, [2, 1, 0]);
    }
}
