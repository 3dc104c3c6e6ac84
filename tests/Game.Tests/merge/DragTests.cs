/*
 * Checks what dragging a ball on the merge ground does: merging, swapping, moving, selling,
 * choosing the race ball and returning home. A scene starts with four slots and a level 1 ball in
 * slot 0; Add fills the next free slots, and the drag helpers play the pointer input. Standing and
 * Levels are compared side by side, because the balls on the ground and the recorded levels must
 * agree after a drag. Merges and purchase pops run over several ticks, so some tests wait for the
 * end and others act in the middle.
 */
using System.Numerics;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class DragTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    /// <summary>
    /// The best level is still 1, so making a level 2 opens the panel. Its close button stays
    /// hidden until the animation has run, which is why it is checked before and after the 90
    /// ticks.
    /// </summary>
    [Fact]
    public void The_first_merge_opens_the_new_level_panel_and_makes_level_two_the_race_ball()
    {
        scene.Add(1);
        scene.DragSlot(1, 0);
        Assert.False(scene.BallIn(1) != null);
        Assert.True(Page.MergeUI!.ActiveSelf);
        Assert.False(Page.CloseMergeBtn!.GameObject.ActiveSelf);
        scene.Tick(90);
        Assert.Equal(new[] { 2, 0, 0, 0 }, scene.Standing);
        Assert.Equal(new[] { 2, 0, 0, 0 }, scene.Levels);
        Assert.Equal(2, MergeScene.Economy.MaxBallLv);
        Assert.Equal(2, MergeScene.Economy.curTank);
        Assert.Equal(1.0, MergeScene.User.currentExp);
        Assert.Equal(1, MergeScene.Economy.mergeTimes_20);
        Assert.Equal(1, MergeScene.Economy._MergeTimes);
        Assert.Contains(180, scene.Events);
        Assert.Contains(81, scene.Events); // "unlocking level 2", counted as the panel opens
        Assert.True(Page.CloseMergeBtn.GameObject.ActiveSelf);
        Assert.Equal("LV.2", Page.raceBallLevel!.Text);
        scene.Press(MergeNames.CloseBtn);
        Assert.False(Page.MergeUI.ActiveSelf);
        Assert.True(Page.PayBtn!.Interactable);
    }

    /// <summary>
    /// With a best level of 5, the new level 2 is already known and no panel opens. The pay button
    /// is locked while the merge runs and must be free again afterwards.
    /// </summary>
    [Fact]
    public void A_known_level_merges_over_the_ball_without_the_panel()
    {
        MergeScene.Economy.MaxBallLv = 5;
        scene.Add(1, 3);
        scene.DragSlot(1, 0);
        Assert.False(Page.MergeUI!.ActiveSelf);
        Assert.False(Page.PayBtn!.Interactable);
        scene.Tick(60);
        Assert.Equal(new[] { 2, 0, 3, 0 }, scene.Standing);
        Assert.Equal(new[] { 2, 0, 3, 0 }, scene.Levels);
        Assert.Equal(5, MergeScene.Economy.MaxBallLv);
        Assert.True(Page.PayBtn.Interactable);
    }

    [Fact]
    public void Balls_of_different_levels_swap_and_a_ball_moves_to_an_empty_slot()
    {
        scene.Add(2);
        scene.DragSlot(0, 1);
        Assert.Equal(new[] { 2, 1, 0, 0 }, scene.Standing);
        Assert.Equal(new[] { 2, 1, 0, 0 }, scene.Levels);
        scene.DragSlot(1, 3);
        Assert.Equal(new[] { 2, 0, 0, 1 }, scene.Standing);
        Assert.Equal(new[] { 2, 0, 0, 1 }, scene.Levels);
        Assert.True(Page.PayBtn!.Interactable);
    }

    /// <summary>
    /// Three drops that must change nothing: out and back to the same slot, onto an equal ball of
    /// level 30, which has no level above it, and onto an empty part of the page. The best level
    /// stays 1, so the refused merge has not counted as reaching anything.
    /// </summary>
    [Fact]
    public void A_drop_on_its_own_slot_on_nothing_or_on_an_equal_top_level_ball_sends_the_ball_back()
    {
        scene.Add(30, 30);
        scene.DragOutAndBack(scene.SlotAt(0), scene.SlotAt(0) + new Vector2(0, -150));
        scene.DragSlot(1, 2);
        scene.Drag(scene.SlotAt(0), new Vector2(360, 1100));
        Assert.Equal(new[] { 1, 30, 30, 0 }, scene.Standing);
        Assert.Equal(new[] { 1, 30, 30, 0 }, scene.Levels);
        Assert.Equal(1, MergeScene.Economy.MaxBallLv);
    }

    /// <summary>
    /// Three purchases leave the count at 3, and the third was priced with 2 bought before it, so
    /// the refund is CoinPrice(1, 2). It comes from the count and not from the 100 handed to
    /// CreateBall.
    /// </summary>
    [Fact]
    public void Selling_refunds_what_the_last_purchase_of_the_level_paid_and_keeps_the_purchase_count()
    {
        for (var i = 0; i < 3; i++)
        {
            Page.CreateBall(100, isCoinPay: true, isFree: false, _id: 1);
        }
        scene.Tick(30);
        var coins = MergeScene.User.CoinNum;
        scene.Drag(scene.SlotAt(2), MergeScene.At(Page.desObj!.Transform));
        scene.Tick(5);
        Assert.Equal(new[] { 1, 1, 0, 1 }, scene.Standing);
        Assert.Equal(new[] { 1, 1, 0, 1 }, scene.Levels);
        Assert.Equal(3, MergeScene.Economy.coinRatesDic[1]);
        Assert.Equal(coins + MergeEconomy.CoinPrice(1, 2), MergeScene.User.CoinNum, 3);
    }

    /// <summary>
    /// The refund has to use the count before the last purchase. At level 1 with none bought, the
    /// ball costs 100 and returns 100; a refund at the raised count would return 107 and make coins
    /// in each cycle. The count is not lowered by a sale, so the next ball costs 107.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 0)]
    [InlineData(5, 3)]
    public void Buying_and_selling_at_once_never_makes_coins(int level, int boughtBefore)
    {
        // The starting ball is sold first, so no income runs beside the cycles.
        scene.Drag(scene.SlotAt(0), MergeScene.At(Page.desObj!.Transform));
        MergeScene.Economy.coinRatesDic[level] = boughtBefore;
        MergeScene.User.CoinNum = 1e9;
        var start = MergeScene.User.CoinNum;
        for (var cycle = 0; cycle < 20; cycle++)
        {
            var price = MergeEconomy.CoinPrice(level, MergeScene.Economy.coinRatesDic[level]);
            Assert.NotNull(Page.CreateBall(price, isCoinPay: true, isFree: false, _id: level));
            scene.Tick(30);
            // Read after the payment, so the difference below is the refund alone.
            var before = MergeScene.User.CoinNum;
            scene.Drag(scene.SlotAt(0), MergeScene.At(Page.desObj.Transform));
            scene.Tick(5);
            Assert.Equal(before + price, MergeScene.User.CoinNum, 3);
        }
        Assert.Equal(new[] { 0, 0, 0, 0 }, scene.Standing);
        Assert.True(MergeScene.User.CoinNum <= start);
    }

    /// <summary>
    /// The six-step drag sells the ball while it is still popping. The page's isScale flag must
    /// clear although that ball is destroyed, or the second purchase would not grow.
    /// </summary>
    [Fact]
    public void Selling_a_ball_during_its_purchase_pop_lets_the_next_purchase_pop()
    {
        var first = Page.CreateBall(100, isCoinPay: true, isFree: false, _id: 1)!;
        scene.Drag(scene.SlotAt(1), MergeScene.At(Page.desObj!.Transform), steps: 6);
        Assert.True(first.IsDestroyed);
        scene.Tick(30);
        Assert.False(Page.isScale);

        var second = Page.CreateBall(100, isCoinPay: true, isFree: false, _id: 1)!;
        scene.Tick(6);
        Assert.True(second.Transform.LocalScale.X > 1f);
    }

    /// <summary>
    /// The pad only reads the level of the ball: the race ball becomes 3, and the ball itself
    /// returns to slot 1.
    /// </summary>
    [Fact]
    public void A_drop_on_the_race_pad_makes_the_race_ball_and_keeps_the_ball()
    {
        scene.Add(3);
        scene.Drag(scene.SlotAt(1), MergeScene.At(scene.Find("RacePad").Transform));
        Assert.Equal(3, MergeScene.Economy.curTank);
        Assert.Equal(new[] { 1, 3, 0, 0 }, scene.Standing);
        Assert.Equal("LV.3", Page.raceBallLevel!.Text);
    }

    /// <summary>
    /// While a ball is held, a copy stands in its slot, so the recorded level stays 1 and the slot
    /// is not taken for empty.
    /// </summary>
    [Fact]
    public void While_dragged_the_faded_copy_holds_the_slot_and_earns_nothing()
    {
        scene.Hold(scene.SlotAt(0), new Vector2(360, 300));
        var copy = scene.BallIn(0)!;
        Assert.True(copy.isGhost);
        Assert.Equal(0.7f, copy.ballImage!.Color.A, 3);
        Assert.Equal(new[] { 1, 0, 0, 0 }, scene.Levels);
        Assert.False(Page.PayBtn!.Interactable);
        var coins = MergeScene.User.CoinNum;
        // These 400 ticks cover one level 1 period of 6.25 seconds, or 375 ticks. The gain must be
        // one payment of 25; an earning copy would bring a second.
        scene.Tick(6 * 60 + 40);
        Assert.Equal(coins + 25, MergeScene.User.CoinNum);
        scene.Release();
        Assert.Equal(new[] { 1, 0, 0, 0 }, scene.Standing);
        Assert.Single(scene.AllBalls);
    }

    /// <summary>
    /// The ground starts as 1, 1, 2, 1, and the first drag merges slot 1 into slot 0. The three
    /// drags that follow fall within that merge and must all be refused, leaving three balls.
    /// </summary>
    [Fact]
    public void Dragging_during_a_merge_neither_loses_nor_doubles_a_ball()
    {
        MergeScene.Economy.MaxBallLv = 5;
        scene.Add(1, 2, 1);
        scene.DragSlot(1, 0);
        // The merging ball cannot be lifted, and nothing is dropped on it until its merge is done.
        scene.DragSlot(0, 1);
        scene.DragSlot(3, 0);
        scene.DragSlot(2, 0);
        scene.Tick(90);
        Assert.Equal(new[] { 2, 0, 2, 1 }, scene.Standing);
        Assert.Equal(scene.Standing, scene.Levels);
        Assert.Equal(new[] { 1, 2, 2 }, scene.AllBalls);
        Assert.True(Page.PayBtn!.Interactable);
    }

    /// <summary>
    /// The ground starts as 1, 1, 2, 2, and the second merge begins before the first has ended.
    /// Both must count: 1 experience for the new level 2 and 2 for the new level 3.
    /// </summary>
    [Fact]
    public void A_second_merge_finishes_the_first_at_once()
    {
        MergeScene.Economy.MaxBallLv = 5;
        scene.Add(1, 2, 2);
        scene.DragSlot(1, 0);
        scene.DragSlot(3, 2);
        scene.Tick(90);
        Assert.Equal(new[] { 2, 0, 3, 0 }, scene.Standing);
        Assert.Equal(new[] { 2, 0, 3, 0 }, scene.Levels);
        Assert.Equal(1.0 + 2.0, MergeScene.User.currentExp);
    }

    /// <summary>
    /// The result is checked right after hiding, with no tick between, so the merge must complete
    /// in that call and not wait for its animation. Showing the page again must not run it twice or
    /// leave the pay button locked.
    /// </summary>
    [Fact]
    public void Hiding_the_page_mid_merge_completes_it_and_the_saved_ground_matches()
    {
        scene.Add(1);
        scene.DragSlot(1, 0);
        Page.GameObject.SetActive(false);
        Assert.Equal(new[] { 2, 0, 0, 0 }, scene.Levels);
        Assert.Equal(2, MergeScene.Economy.MaxBallLv);
        scene.Tick(5);
        Page.GameObject.SetActive(true);
        scene.Tick(90);
        Assert.Equal(new[] { 2, 0, 0, 0 }, scene.Standing);
        Assert.Equal(new[] { 2 }, scene.AllBalls);
        Assert.True(Page.PayBtn!.Interactable);
    }

    /// <summary>
    /// The pointer is released while the page is hidden, so hiding itself has to end the drag.
    /// AllBalls shows that no faded copy is left over.
    /// </summary>
    [Fact]
    public void Hiding_the_page_mid_drag_puts_the_ball_back_in_its_slot()
    {
        scene.Add(2);
        scene.Hold(scene.SlotAt(1), new Vector2(360, 300));
        Page.GameObject.SetActive(false);
        scene.Release();
        Page.GameObject.SetActive(true);
        scene.Tick(2);
        Assert.Equal(new[] { 1, 2, 0, 0 }, scene.Standing);
        Assert.Equal(new[] { 1, 2 }, scene.AllBalls);
        Assert.Equal(new[] { 1, 2, 0, 0 }, scene.Levels);
    }
}
