/*
 * Checks how the shop's pages are numbered, placed and turned, from single calculations up to
 * drags and arrow presses in a running shop. The 47 balls fill four pages and a fifth follows
 * them, so the pages sit at scroll positions 0 to 1 in steps of 0.25. A drag's end is pushed on by
 * the sensitivity and then snapped to the nearest position. Tests that use ShopRig read the pager
 * only after its glide has had time to settle.
 */
using BallGame.Engine;
using BallGame.ui;
using BallGame.ui.menus.shop;

namespace BallGame.Game.Tests.shop;

public sealed class ShopPagingTests
{
    static readonly float[] FivePages = { 0f, 0.25f, 0.5f, 0.75f, 1f };

    /// <summary>
    /// The pages hold 11, 12, 12 and 12 balls, so the first ids are 0, 11, 23 and 35. Each page is
    /// tested at both its ends, and 47, the first id past the last ball, gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(22, 1)]
    [InlineData(23, 2)]
    [InlineData(34, 2)]
    [InlineData(35, 3)]
    [InlineData(46, 3)]
    [InlineData(47, -1)]
    public void A_ball_goes_on_the_page_of_its_id(int ballId, int page)
        => Assert.Equal(page, ScrollRectHelper.BallPage(ballId));

    [Fact]
    public void The_shop_builds_its_four_ball_pages_once_with_11_12_12_and_12_entries()
    {
        using var rig = new ShopRig();
        Assert.Equal(new[] { 11, 12, 12, 12 }, ShopRig.Shop.LeveList.Select(page => page.ChildCount));
        // A second opening must reuse the entries: if it built them again, the sum below would be
        // 94 and not 47.
        rig.Close();
        rig.Open();
        Assert.Equal(47, ShopRig.Shop.LeveList.Sum(page => page.ChildCount));
        Assert.Equal("Lime", ShopRig.Entry(1).Name);
    }

    /// <summary>
    /// The choice has to change while the shop is closed, because the page is picked on opening. A
    /// choice of 47 lies on no ball page and opens the fifth page, at position 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(10, 0, 0f)]
    [InlineData(11, 1, 0.25f)]
    [InlineData(46, 3, 0.75f)]
    [InlineData(47, 4, 1f)]
    public void The_shop_opens_on_the_page_of_the_chosen_ball(int chosen, int page, float position)
    {
        using var rig = new ShopRig();
        rig.Close();
        ShopRig.User.chooseBallID = chosen;
        rig.Open();
        Assert.Equal(page, ShopRig.Pager.nowindex);
        Assert.Equal(page, ShopRig.Shop.pageIndex);
        Assert.Equal(position, ShopRig.Pager.m_targetPos);
        Assert.Equal(position, ShopRig.Pager.sRect!.HorizontalNormalizedPosition, 3);
        Assert.False(ShopRig.Shop.PayJiesuoBtn!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The rows fit a push by the whole sensitivity in the drag's direction: 0.42 - 0.05 = 0.37 is
    /// nearer to 0.25 than to 0.5, so page 1. A drag that ends where it began counts as leftward:
    /// 0.5 - 0.5 = 0, so page 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f, 0.5f, 2)]
    [InlineData(0.5f, 0.5f, 0.5f, 0)]
    [InlineData(0f, 0.05f, 0.05f, 0)]
    [InlineData(0f, 0.1f, 0.05f, 1)]
    [InlineData(0.5f, 0.5f, 0.05f, 2)]
    [InlineData(0.5f, 0.42f, 0.05f, 1)]
    [InlineData(1f, 1f, 0.05f, 4)]
    public void A_drag_is_pushed_on_by_the_sensitivity_and_snaps_to_the_nearest_page(float begin, float end, float sensitivity, int page)
        => Assert.Equal(page, SnapPager.NearestPage(FivePages, SnapPager.EndPosition(begin, end, sensitivity)));

    /// <summary>
    /// Halves such as 0.125 are exact in a float, so these are true ties. Positions beyond the ends
    /// give the first or the last page.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0)]
    [InlineData(0.375f, 1)]
    [InlineData(-3f, 0)]
    [InlineData(3f, 4)]
    public void A_position_halfway_between_two_pages_snaps_to_the_lower(float position, int page)
        => Assert.Equal(page, SnapPager.NearestPage(FivePages, position));

    /// <summary>
    /// Six children at two to a page make three pages, spaced 1 / (3 - 1) = 0.5 apart. None or one
    /// still gives the single position 0, and a pageCount of 0 acts as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 0f })]
    [InlineData(1, 1, new[] { 0f })]
    [InlineData(5, 1, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(5, 0, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(6, 2, new[] { 0f, 0.5f, 1f })]
    public void The_page_positions_come_from_the_pages_present(int children, int pageCount, float[] positions)
    {
        using var game = new GameWorld();
        var content = UiBuilder.Node("Content", game.World.Ui.CreateCanvas("Pager").Transform, default, default);
        for (var i = 0; i < children; i++)
        {
            UiBuilder.Node("Page" + i, content, default, default);
        }
        var pager = content.GameObject.AddComponent<SnapPager>();
        // The pager reads its children and page size in BuildPages, so both fields are set before
        // that call.
        pager.listItem = content;
        pager.pageCount = pageCount;
        pager.BuildPages();
        Assert.Equal(positions, pager.listPageValue);
        pager.BtnRightGo();
        // With one page there is nowhere to go and the index stays 0; otherwise one step reaches
        // page 1.
        Assert.Equal(Math.Min(1, positions.Length - 1), pager.nowindex);
    }

    [Fact]
    public void A_short_drag_stays_on_its_page_and_a_long_one_turns_it()
    {
        using var rig = new ShopRig();
        Assert.Equal(0, ShopRig.Pager.nowindex);
        rig.Drag(-60f);
        Assert.Equal(0, ShopRig.Pager.nowindex);
        rig.Drag(-400f);
        Assert.Equal(1, ShopRig.Pager.nowindex);
        Assert.Equal(0.25f, ShopRig.Pager.sRect!.HorizontalNormalizedPosition, 3);
        Assert.True(ShopRig.Pager.PageList[1].ActiveSelf);
        rig.Drag(400f);
        Assert.Equal(0, ShopRig.Pager.nowindex);
    }

    [Fact]
    public void The_arrows_step_one_page_stop_at_the_ends_and_move_the_dots_but_leave_the_shop_as_it_was()
    {
        using var rig = new ShopRig();
        rig.Click("BtnLeftGo");
        Assert.Equal(0, ShopRig.Pager.nowindex);
        // Four presses reach the last page from the first; the two extra ones must change nothing.
        for (var i = 0; i < 6; i++)
        {
            rig.Click("BtnRightGo");
        }
        Assert.Equal(4, ShopRig.Pager.nowindex);
        Assert.Equal(1f, ShopRig.Pager.m_targetPos);
        // The arrows move only the pager: the shop's own pageIndex, which opening the shop does
        // set, stays where it was.
        Assert.Equal(0, ShopRig.Shop.pageIndex);
        Assert.Equal(new[] { false, false, false, false, true }, ShopRig.Pager.PageList.Select(dot => dot.ActiveSelf));
        rig.Click("BtnLeftGo");
        Assert.Equal(3, ShopRig.Pager.nowindex);
        Assert.Equal(0.75f, ShopRig.Pager.m_targetPos);
        Assert.True(ShopRig.Pager.PageList[3].ActiveSelf);
    }
}
