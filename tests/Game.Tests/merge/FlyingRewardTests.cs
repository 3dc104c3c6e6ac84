/*
 * Checks rewards with their flight switched on, where the amount is credited when the flight ends
 * and not at the click.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class FlyingRewardTests : IDisposable
{
    readonly MergeScene scene = new(flyRewards: true);

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Two clicks on the same row must pay 5 once. Nothing is credited before the flight ends, and
    /// hiding the page must not lose it.
    /// </summary>
    [Fact]
    public void A_claimed_reward_flies_to_its_counter_and_is_credited_once_on_arrival_even_if_the_page_hides()
    {
        MergeScene.Economy.useDiaTimes_5 = 5;
        scene.Press(MergeNames.TaskBtn);
        var row = scene.Page._maskInfo[4];
        var diamonds = MergeScene.User.DiamondNum;
        scene.Click(row.GetBtn!.GameObject);
        scene.Click(row.GetBtn.GameObject);
        Assert.Equal(diamonds, MergeScene.User.DiamondNum);
        scene.Page.GameObject.SetActive(false);
        scene.Tick(120);
        Assert.Equal(diamonds + 5, MergeScene.User.DiamondNum);
    }

    [Fact]
    public void A_sold_ball_refunds_its_price_through_the_flight()
    {
        scene.Add(2);
        var coins = MergeScene.User.CoinNum;
        scene.Drag(scene.SlotAt(1), MergeScene.At(scene.Page.desObj!.Transform));
        scene.Tick(120);
        // The refund is 1600; the extra 30 leaves room for a payment of 25 from the starting ball
        // during the flight.
        Assert.InRange(MergeScene.User.CoinNum - coins, MergeEconomy.CoinPrice(2, 0) - 0.01, MergeEconomy.CoinPrice(2, 0) + 30);
    }
}
