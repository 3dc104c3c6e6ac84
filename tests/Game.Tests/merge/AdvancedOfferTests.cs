using BallGame.Engine;
using BallGame.merge;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.merge;

/// <summary>The quick buy's advanced-ball offer and the side bar.</summary>
public sealed class AdvancedOfferTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    GameObject Offer => Page.AdvancedOffer!;

    [Fact]
    public void The_offer_s_chance_grows_by_32_a_press_until_it_opens_and_then_starts_again()
    {
        MergeScene.User.CoinNum = 1e9;
        var opened = 0;
        for (var press = 1; press <= 64; press++)
        {
            var index = MergeScene.Economy.index2;
            Page.CreateBtn();
            if (Offer.ActiveSelf)
            {
                opened++;
                Assert.Equal(32f, MergeScene.Economy.gailv);
                Assert.Equal(1, MergeScene.Economy.index2);
                Offer.SetActive(false);
            }
            else
            {
                Assert.Equal(index + 1, MergeScene.Economy.index2);
                Assert.Equal(32f * (index + 1), MergeScene.Economy.gailv);
                Assert.True(index < 32, "from the 32nd press on the offer is certain");
            }
            // Sell what was bought, so the ground never fills.
            foreach (var park in Page._layoutPark!.parks.Skip(1))
            {
                if (park.Ball is { } ball)
                {
                    EngineObject.Destroy(ball.GameObject);
                }
            }
            scene.Tick();
            Page.RefreshGround();
        }
        Assert.True(opened >= 2);
    }

    [Fact]
    public void The_offer_shows_the_best_ball_and_the_video_buys_it_for_the_quick_buy_price()
    {
        MergeScene.Economy.MaxBallLv = 9;
        MergeScene.Economy.gailv = 2000f;
        var coins = MergeScene.User.CoinNum = 1e6;
        Page.CreateBtn();
        Assert.True(Offer.ActiveSelf);
        var dialog = Offer.GetComponent<AdvancedDlg>()!;
        Assert.Equal(MergeScene.User.ballInfoNames[8], dialog.maxBallName!.Text);
        Assert.Equal(MergeScene.User.ballInfoNames[UIControl._instance!.nowId - 1], dialog.nowBallName!.Text);
        var price = Page.costCoin;

        dialog.BtnClickList(Find(AdvancedDlg.AdReceiveBtn));
        scene.WatchVideo();
        Assert.False(Offer.ActiveSelf);
        Assert.Contains(9, scene.Standing);
        Assert.Equal(1, MergeScene.Economy.coinRatesDic[9]);
        Assert.Equal(coins - price, MergeScene.User.CoinNum, 0);
        Assert.Contains(127, scene.Events);
    }

    /// <summary>The offer of a level-9 ball opened with a million coins; the ground fills while its video plays.
    /// Returns the quick-buy price when the video ends.</summary>
    double WatchWhileTheGroundFills()
    {
        MergeScene.Economy.MaxBallLv = 9;
        MergeScene.Economy.gailv = 2000f;
        MergeScene.User.CoinNum = 1e6;
        Page.CreateBtn();
        Offer.GetComponent<AdvancedDlg>()!.BtnClickList(Find(AdvancedDlg.AdReceiveBtn));
        scene.Add(1, 1, 1);
        var price = Page.costCoin;
        scene.WatchVideo();
        return price;
    }

    [Fact]
    public void A_video_reward_that_finds_the_ground_full_waits_for_the_next_free_slot()
    {
        var price = WatchWhileTheGroundFills();
        Assert.DoesNotContain(9, scene.Standing);
        Assert.Equal(MergeDlg.GroundFull, Page.tipWord!.Text);
        // Paid with the video, once: the ball that comes later takes nothing more.
        Assert.Equal(1e6 - price, MergeScene.User.CoinNum, 0);
        Assert.Equal(9, MergeScene.Economy._advancedBallOwed);

        var coins = MergeScene.User.CoinNum;
        scene.Drag(scene.SlotAt(3), MergeScene.At(Page.desObj!.Transform));
        Page.RefreshGround();
        Assert.Contains(9, scene.Standing);
        Assert.True(MergeScene.User.CoinNum >= coins);
        Assert.Equal(0, MergeScene.Economy._advancedBallOwed);
        Assert.Equal(1, MergeScene.Economy.coinRatesDic[9]);
    }

    [Fact]
    public void A_ball_owed_for_a_full_ground_gives_its_coins_back_when_the_ground_is_still_full_at_the_next_start()
    {
        WatchWhileTheGroundFills();
        Assert.True(MergeScene.User.CoinNum < 1e6);

        scene.Restart();
        Assert.Equal(1e6, MergeScene.User.CoinNum, 0);
        Assert.DoesNotContain(9, scene.Standing);
        Assert.Equal(0, MergeScene.Economy._advancedBallOwed);
    }

    [Fact]
    public void Declining_buys_the_quick_buy_ball()
    {
        MergeScene.Economy.gailv = 2000f;
        Page.CreateBtn();
        Offer.GetComponent<AdvancedDlg>()!.BtnClickList(Find(AdvancedDlg.HideBtn));
        Assert.False(Offer.ActiveSelf);
        Assert.Equal(new[] { 1, 1, 0, 0 }, scene.Standing);
    }

    [Fact]
    public void The_side_bar_slides_out_in_half_a_second_and_a_press_while_it_moves_does_nothing()
    {
        var strip = Page.BarInfo!;
        Assert.Equal(MergeDlg.BarClosedX, strip.LocalPosition.X);
        scene.Press(MergeNames.BarBtn);
        Assert.True(Page.bg!.ActiveSelf);
        Page.onBtnLisenter(Find(MergeNames.BarBtn));
        scene.Tick(31);
        Assert.True(Page.isOpenBar);
        Assert.Equal(MergeDlg.BarOpenX, strip.LocalPosition.X, 1);

        scene.Press(MergeNames.BGCloseBtn);
        scene.Tick(31);
        Assert.False(Page.isOpenBar);
        Assert.False(Page.bg.ActiveSelf);
        Assert.Equal(MergeDlg.BarClosedX, strip.LocalPosition.X, 1);
    }

    GameObject Find(string name)
    {
        foreach (var node in Page.GameObject.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            if (node.GameObject.Name == name)
            {
                return node.GameObject;
            }
        }
        throw new InvalidOperationException(name);
    }
}
