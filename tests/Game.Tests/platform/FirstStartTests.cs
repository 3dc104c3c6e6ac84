/*
 * A rig is started on a store seeded with or without a name and a play count, and the store is
 * read back afterwards. The two keys are handled separately.
 */
using BallGame.foundation;

namespace BallGame.Game.Tests.platform;

/// <summary>The first start names the player and opens the tutorial's count; a returning player keeps both.</summary>
public sealed class FirstStartTests
{
    /// <summary>
    /// A null leaves the key out of the store. A stored count survives even without a name (3 stays
    /// 3), and a stored 0 counts as present, so it isn't raised to 1.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, 1)]
    [InlineData("Ann", 1, false, 1)]
    [InlineData("Ann", 5, false, 5)]
    [InlineData("Ann", 0, false, 0)]
    [InlineData(null, 3, true, 3)]
    public void Only_a_first_start_sets_the_plays_to_one(string? name, int? gameTimes, bool named, int gameTimesAfter)
    {
        using var rig = new PlatformRig(seed: store =>
        {
            if (name != null)
            {
                store.SetString("PlayerID", name);
            }
            if (gameTimes is { } plays)
            {
                store.SetInt("GameTimes", plays);
            }
        }).Start();
        var stored = PlatformRig.Store.GetString("PlayerID", "");
        Assert.Equal(gameTimesAfter, PlatformRig.Store.GetInt("GameTimes", 0));
        if (named)
        {
            Assert.Matches("^User_[0-9A-F]{6}$", stored);
        }
        else
        {
            Assert.Equal(name, stored);
        }
    }
}
