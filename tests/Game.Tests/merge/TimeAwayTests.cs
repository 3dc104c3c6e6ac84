/*
 * Checks the calculations behind the time-away payment on their own, without a scene: the length
 * of an absence, the text stamp it is measured from, the coins and leftover timer it yields, and
 * the boost time text. The values are passed in directly, so no clock or saved data is involved.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public class TimeAwayTests
{
    static readonly DateTime Leave = new(2024, 5, 14, 15, 30, 0);

    /// <summary>
    /// The cap is 5400 seconds, so 5401 is the first value cut; a leave time in the future gives 0.
    /// </summary>
    [Theory]
    [InlineData(59, 59)]
    [InlineData(600, 600)]
    [InlineData(3600, 3600)]
    [InlineData(5400, 5400)]
    [InlineData(5401, 5400)]
    [InlineData(3 * 3600, 5400)]
    [InlineData(2 * 86400, 5400)]
    [InlineData(-1, 0)]
    [InlineData(-3600, 0)]
    [InlineData(-2 * 86400, 0)]
    public void Seconds_away_are_capped_and_never_negative(int secondsLater, int expected)
        => Assert.Equal(expected, TimeAway.Seconds(Leave, Leave.AddSeconds(secondsLater)));

    [Fact]
    public void Stamps_round_trip_and_bad_ones_read_as_none()
    {
        Assert.Equal("20240514153000", TimeAway.Stamp(Leave));
        Assert.Equal(Leave, TimeAway.Parse("20240514153000"));
        Assert.Null(TimeAway.Parse(""));
        Assert.Null(TimeAway.Parse("2024-05-14"));
        // Right length and only digits, but month 13: it must read as null and not throw.
        Assert.Null(TimeAway.Parse("20241314153000"));
    }

    [Fact]
    public void A_level_one_ball_away_the_whole_cap_earns_whole_periods()
    {
        var (coins, timer) = TimeAway.Earnings(1, 0f, 5400);
        Assert.Equal(21600.0, coins);
        Assert.Equal(0f, timer);
    }

    [Fact]
    public void A_part_period_is_left_on_the_timer_and_not_paid()
    {
        var (coins, timer) = TimeAway.Earnings(1, 0f, 10);
        // Ten seconds hold one period of 6.25, leaving 3.75 on the timer.
        Assert.Equal(25.0, coins);
        Assert.Equal(3.75f, timer, 4);
        // The leftover is handed back in: 3.75 + 3 = 6.75 seconds complete another period and
        // leave 0.5.
        var (more, after) = TimeAway.Earnings(1, timer, 3);
        Assert.Equal(25.0, more);
        Assert.Equal(0.5f, after, 4);
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds are 62 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(150, "02:30")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(1800, "30:00")]
    [InlineData(3725, "62:05")]
    public void Boost_time_text(int seconds, string expected) => Assert.Equal(expected, TimeAway.ShowTime(seconds));
}
