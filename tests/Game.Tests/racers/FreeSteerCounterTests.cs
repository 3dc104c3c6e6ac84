using BallGame.foundation;

namespace BallGame.Game.Tests.racers;

/// <summary>The run screen's coin and heart counters make their texts only when a figure changes; they must still
/// follow every change, also back to a figure shown before.</summary>
public sealed class FreeSteerCounterTests
{
    [Fact]
    public void The_coin_and_heart_counters_follow_their_figures()
    {
        using var rig = FreeSteerRig.Running();
        var user = UserData._instance!;
        var screen = FreeSteerRig.Screen;
        foreach (var (coins, hearts, coinText, heartText) in new[]
        {
            (7d, 2d, "7", "2"), (1500d, 2d, "1.5K", "2"), (1500d, 0d, "1.5K", "0"), (7d, 2d, "7", "2"),
        })
        {
            user.getCoinNumOnce = coins;
            user._xinNum = hearts;
            rig.Tick();
            Assert.Equal(coinText, screen.getCoinT!.Text);
            Assert.Equal(heartText, screen.getXinT!.Text);
        }
    }
}
