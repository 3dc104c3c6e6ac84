/*
 * Tests the trail shop, a tip with its own stage where a ball shows the trails off and the player
 * pages, buys, chooses or earns diamonds by video. The constructor opens the tip, and the tests
 * press its buttons by name and read the stage component. AppData holds which trails are owned and
 * which is in use, while the diamonds are in the user record. Buttons() sums up the three trail
 * controls in a short string, so one comparison also proves that the others are hidden.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;

namespace BallGame.Game.Tests.shop;

public sealed class TrailShopTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public TrailShopTests() => Open();

    public void Dispose() => rig.Dispose();

    GameObject Tip => rig.Tip(TipsId.SkinTip);

    /// <summary>
    /// Looked up again on each use and with inactive objects included, so it can still be read
    /// after the tip has closed.
    /// </summary>
    NewRewardShow Show => Tip.GetComponent<SkinTip>()!.showcase!.GetComponentInChildren<NewRewardShow>(includeInactive: true)!;

    static AppData Economy => AppData.Instance;

    void Open()
    {
        HubRig.Hub.ShowTips(TipsId.SkinTip);
        rig.Tick(2);
    }

    void Press(string name) => rig.Click(Tip, name);

    /// <summary>The trail controls on show: p pay, c choose, y in use.</summary>
    string Buttons() => (Show.PayBtn!.ActiveSelf ? "p" : "") + (Show.ChooseBtn!.ActiveSelf ? "c" : "") + (Show.Yixuan!.ActiveSelf ? "y" : "");

    [Fact]
    public void The_first_opening_shows_the_chosen_first_trail_with_only_the_right_arrow()
    {
        Assert.Equal("Classic Trail", Show.tailName!.Text);
        Assert.Equal("y", Buttons());
        Assert.False(Show.Left!.GameObject.ActiveSelf);
        Assert.True(Show.Right!.GameObject.ActiveSelf);
        Assert.Equal(new[] { true, false, false }, Show.Tails.Select(tail => tail.ActiveSelf));
        // curTank counts from 1 and the list from 0, hence the minus one; the next check makes
        // sure no other ball is on show.
        Assert.True(Show.Players[Economy.curTank - 1].ActiveSelf);
        Assert.Single(Show.Players, ball => ball.ActiveSelf);
    }

    [Fact]
    public void The_ball_moves_in_then_sways_while_the_stage_flies_on_and_its_trail_streams()
    {
        rig.TickSeconds(1.5f);
        Assert.False(Show.isMoveIn);
        // Measured only after the move-in has ended, so the next second is pure flight and should
        // add FlySpeed to z, to one decimal place.
        var z = Show.Transform.LocalPosition.Z;
        rig.TickSeconds(1f);
        Assert.Equal(z + NewRewardShow.FlySpeed, Show.Transform.LocalPosition.Z, 1);
        Assert.NotEqual(Show.endPos!.LocalPosition.X, Show.showParent!.LocalPosition.X);
        Assert.True(Show.trailRenderers[0].PointCount > 10);
        HubRig.Hub.ShowTips(TipsId.noTips);
        // Closing the tip has to put the stage back at its origin, otherwise the next opening
        // would start from wherever the flight had got to.
        rig.Tick();
        Assert.Equal(Vector3Zero, Show.Transform.LocalPosition);
    }

    static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;

    [Fact]
    public void Paging_clears_the_trails_and_shows_the_new_one_a_frame_later_the_arrows_hiding_at_the_ends()
    {
        rig.TickSeconds(1f);
        Press(SkinTipNames.NextBtn);
        Assert.Equal("Rainbow Trail", Show.tailName!.Text);
        Assert.True(Show.isMoveIn);
        // The old trail's points go and all trails are off in the same step as the name changes;
        // the new trail appears only after the tick below.
        Assert.Equal(0, Show.trailRenderers[0].PointCount);
        Assert.DoesNotContain(Show.Tails, tail => tail.ActiveSelf);
        rig.Tick();
        Assert.True(Show.Tails[1].ActiveSelf);
        Assert.Equal("p", Buttons());
        Press(SkinTipNames.NextBtn);
        Assert.False(Show.Right!.GameObject.ActiveSelf);
        Assert.Equal(2, Show._index);
        Press(SkinTipNames.LastBtn);
        Press(SkinTipNames.LastBtn);
        Assert.False(Show.Left!.GameObject.ActiveSelf);
        Assert.Equal("y", Buttons());
    }

    /// <summary>
    /// The price is 100, so 99 is refused and 100 is just enough. The row with index 2 pages twice
    /// and leaves 250 - 100 = 150. An owned trail needs no diamonds at all.
    /// </summary>
    [Theory]
    [InlineData(99, 1, false, "p", 99)]
    [InlineData(100, 1, false, "y", 0)]
    [InlineData(250, 2, false, "y", 150)]
    [InlineData(0, 1, true, "c", 0)]
    public void A_trail_is_bought_for_100_diamonds_or_chosen_when_owned(double diamonds, int index, bool owned, string after, double left)
    {
        HubRig.User.DiamondNum = diamonds;
        // Ownership is 1 or 0 per trail and is written before paging, so the controls already
        // reflect it when the trail comes up.
        Economy._gotTailIndex[index] = owned ? 1 : 0;
        for (var i = 0; i < index; i++)
        {
            Press(SkinTipNames.NextBtn);
        }
        Assert.Equal(owned ? "c" : "p", Buttons());
        if (!owned)
        {
            Press(SkinTipNames.PayBtn);
        }
        Assert.Equal(after, Buttons());
        Assert.Equal(left, HubRig.User.DiamondNum);
        var bought = !owned && diamonds >= NewRewardShow.TrailPrice;
        Assert.Equal(bought ? index : 0, Economy._tailIndex);
        Assert.Equal(bought || owned ? 1 : 0, Economy._gotTailIndex[index]);
        Assert.Equal(!owned && !bought, Show.NoDiamondUI!.ActiveSelf);
        // A refused purchase hides the ball and shows the no-diamonds panel in its place, so the
        // two are never expected together.
        Assert.Equal(owned || bought, Show.showParent!.GameObject.ActiveSelf);
        if (owned)
        {
            Press(SkinTipNames.ChooseBtn);
            Assert.Equal(index, Economy._tailIndex);
            Assert.Equal("y", Buttons());
        }
    }

    [Fact]
    public void A_bought_trail_leaves_the_first_one_to_choose_again()
    {
        HubRig.User.DiamondNum = 100;
        Press(SkinTipNames.NextBtn);
        Press(SkinTipNames.PayBtn);
        Press(SkinTipNames.LastBtn);
        // A purchase puts the new trail in use. The first one stays owned, so it offers choosing
        // and not paying.
        Assert.Equal("c", Buttons());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Free_diamonds_come_by_video_three_times_a_day(int watchedToday, bool video)
    {
        // The count of videos watched today decides: 2 still allows one more and makes it 3, while
        // 3 meets the limit and brings up the notice without a video.
        Economy.getDiamondNum = watchedToday;
        Press(SkinTipNames.NextBtn);
        // Paying without enough diamonds opens the panel that holds the free-diamond button, so
        // this press has to come first.
        Press(SkinTipNames.PayBtn);
        rig.AnswerVideo(watched: true);
        Press(SkinTipNames.FreeDiamondBtn);
        rig.Tick(3);
        Assert.Equal(video ? 1 : 0, rig.Sdk.CallsOf("showAd").Count());
        // Both cases end at 3, one by counting the video just watched and the other by staying at
        // the limit.
        Assert.Equal(video ? 3 : 3, Economy.getDiamondNum);
        Assert.Equal(!video, Show.FullTip!.ActiveSelf);
        Assert.False(Show.NoDiamondUI!.ActiveSelf);
        // Three seconds cover both outcomes: the diamonds have been credited, or the notice has
        // gone away by itself.
        rig.TickSeconds(3f);
        Assert.Equal(video ? NewRewardShow.FreeDiamonds : 0, HubRig.User.DiamondNum);
        Assert.False(Show.FullTip!.ActiveSelf);
    }

    [Fact]
    public void The_used_up_notice_shows_for_one_second_and_a_second_press_does_not_restart_it()
    {
        Economy.getDiamondNum = NewRewardShow.FreeDiamondsPerDay;
        Press(SkinTipNames.NextBtn);
        Press(SkinTipNames.PayBtn);
        Press(SkinTipNames.FreeDiamondBtn);
        rig.TickSeconds(0.5f);
        // The notice closed the no-diamonds panel, so paying again is needed to reach the free
        // button a second time.
        Press(SkinTipNames.PayBtn);
        Press(SkinTipNames.FreeDiamondBtn);
        rig.TickSeconds(0.45f);
        // A notice restarted by the second press would still have about half a second to run at
        // this point.
        Assert.False(Show.FullTip!.ActiveSelf);
    }

    [Fact]
    public void The_cross_closes_the_shop_and_its_stage()
    {
        Press(SkinTipNames.CloseSkinBtn);
        Assert.False(Tip.ActiveSelf);
        // ActiveInHierarchy also turns false when a parent is switched off, so the stage counts as
        // closed even if its own flag stays on.
        Assert.False(Show.GameObject.ActiveInHierarchy);
    }
}
