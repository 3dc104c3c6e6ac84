/*
 * Checks the rewards that the player gets for watching a video from the coin tip or the header
 * bar. A button requests the video, a watched one opens the open-box popup, and the balance grows
 * after that popup is collected. The tests compare the balances with the daily and lifetime video
 * counts, which do not rise together for every reward.
 */
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

public sealed class TopUpTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    (int Daily, int Lifetime) Videos => (HubRig.Economy.getADTimes_5, HubRig.Economy._GetADTimes);

    /// <summary>
    /// One second is enough when there is no tripling offer. With the offer the close button comes
    /// later, so the caller must wait longer beforehand.
    /// </summary>
    void CollectPopup()
    {
        rig.TickSeconds(1f);
        rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
    }

    /// <summary>
    /// The offer is the income per second times 100: 15 gives 1500, written as 1.5K, and 0.5 gives
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(15, "Exchange+1.5K", "Coin1.5K", 1500)]
    [InlineData(0.5, "Exchange+50", "Coin50", 50)]
    public void The_coin_top_up_offers_a_hundred_seconds_of_income_for_a_video(double speed, string offer, string caption, double paid)
    {
        HubRig.Economy.getSpeed = speed;
        HubRig.Hub.ShowTips(TipsId.CoinTip);
        var tip = rig.Tip(TipsId.CoinTip).GetComponent<CoinTip>()!;
        Assert.Equal((offer, offer), (tip.coin!.Text, tip.watchCoin!.Text));
        var before = (HubRig.User.CoinNum, Videos);

        rig.AnswerVideo(watched: true);
        rig.Click(rig.Tip(TipsId.CoinTip), CoinTipLayout.WatchBtn);
        rig.Tick();
        Assert.False(rig.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal((caption, "I don't need money"), (HubRig.Popup.RewardT!.Text, HubRig.Popup.getButtonShow!.Text));
        Assert.Equal((before.Videos.Daily + 1, before.Videos.Lifetime + 1), Videos);
        // The video alone pays nothing: the coins must be unchanged until the popup is collected.
        Assert.Equal(before.CoinNum, HubRig.User.CoinNum);
        CollectPopup();
        Assert.False(HubRig.Popup.WatchForBtn!.GameObject.ActiveSelf);
        Assert.Equal(before.CoinNum + paid, HubRig.User.CoinNum, 6);
    }

    [Fact]
    public void A_top_up_video_closed_early_gives_nothing_and_the_tip_stays()
    {
        HubRig.Economy.getSpeed = 15;
        HubRig.Hub.ShowTips(TipsId.CoinTip);
        // Coins and both video counts are held in one tuple, so a single comparison later shows
        // that a video closed early changed none of them.
        var before = (HubRig.User.CoinNum, Videos);
        rig.AnswerVideo(watched: false);
        rig.Click(rig.Tip(TipsId.CoinTip), CoinTipLayout.WatchBtn);
        rig.TickSeconds(1f);
        Assert.True(rig.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(before, (HubRig.User.CoinNum, Videos));

        rig.Click(rig.Tip(TipsId.CoinTip), CoinTipLayout.ReturnBtn);
        Assert.False(rig.Tip(TipsId.CoinTip).ActiveSelf);
    }

    /// <summary>
    /// The diamond video raises both counts, the heart video the lifetime count alone. That is why
    /// the daily step is a parameter.
    /// </summary>
    [Theory]
    [InlineData("ShowAdforDiamond", "Diamond20", "I don't need money", 1, 20, 0)]
    [InlineData("ShowAdforXin", "Revival Heart2", "Get", 0, 0, 2)]
    public void The_bar_offers_diamonds_and_hearts_for_a_video_with_the_tripling_offer(
        string button, string caption, string close, int dailyCount, double diamonds, double hearts)
    {
        var user = HubRig.User;
        var before = (user.DiamondNum, user._xinNum, Videos);
        rig.AnswerVideo(watched: true);
        // The bar's buttons are looked up from the root of the hierarchy that holds the coin
        // counter.
        rig.Click(HubRig.Hub.coinEnd!.Transform.Root.GameObject, button);
        rig.Tick();
        Assert.Equal((caption, close), (HubRig.Popup.RewardT!.Text, HubRig.Popup.getButtonShow!.Text));
        Assert.Equal((before.Videos.Daily + dailyCount, before.Videos.Lifetime + 1), Videos);
        rig.TickSeconds(1f);
        Assert.True(HubRig.Popup.WatchForBtn!.GameObject.ActiveSelf);
        // Together with the second before and the one inside CollectPopup this makes four seconds,
        // past the point where the delayed close button appears.
        rig.TickSeconds(2f);
        CollectPopup();
        Assert.Equal((before.DiamondNum + diamonds, before._xinNum + hearts), (user.DiamondNum, user._xinNum));
        // The daily step also tells the two rows apart here: 1 is the diamond row and expects
        // event 117, 0 is the heart row and expects 130.
        Assert.Contains(rig.Sdk.CallsOf("uMStatistics"), c => c.Args.Contains(dailyCount == 1 ? 117 : 130));
    }
}
