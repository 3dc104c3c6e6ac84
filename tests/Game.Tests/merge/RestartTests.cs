/*
 * Checks what survives quitting the world and starting it again on the same data, including quits
 * during a merge or a drag, and how gift boxes open. The tests set up the ground through
 * MergeScene, restart, and compare the balls on the page (Standing) with the saved slot levels
 * (Levels). Restart builds a new page, so expected values are read before it and components are
 * looked up after it.
 */
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class RestartTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Quitting_and_starting_again_keeps_every_ball_coin_and_count()
    {
        // With the best level already at 6, the merge into level 5 below is no new best.
        MergeScene.Economy.MaxBallLv = 6;
        scene.Add(4, 4, 6);
        while (MergeScene.Economy.ballLv.Count < 6)
        {
            scene.Page.CreatePark();
        }
        scene.Add(2);
        // The slots read 1, 4, 4, 6, 2 here; dropping slot 2 on slot 1 leaves 1, 5, 0, 6, 2,
        // followed by empty ones.
        scene.DragSlot(2, 1);
        scene.Tick(90);
        MergeScene.User.DiamondNum = 42;
        var standing = scene.Standing;
        var coins = MergeScene.User.CoinNum;
        var bought = MergeScene.Economy.coinRatesDic.ToDictionary();
        var exp = MergeScene.User.currentExp;
        // A level-up reward still on its panel is paid at the quit.
        var pending = scene.Page.LvUpUI!.ActiveSelf ? (Coins: scene.Page.getCoin, Diamonds: (double)scene.Page.getDiamond) : (0, 0);

        scene.Restart();

        Assert.Equal(standing, scene.Standing);
        Assert.Equal(standing, scene.Levels);
        Assert.Equal(new[] { 1, 5, 0, 6, 2, 0, 0 }, standing);
        Assert.Equal(coins + pending.Coins, MergeScene.User.CoinNum, 3);
        Assert.Equal(42.0 + pending.Diamonds, MergeScene.User.DiamondNum);
        Assert.Equal(bought, MergeScene.Economy.coinRatesDic);
        Assert.Equal(exp, MergeScene.User.currentExp);
        Assert.Equal(6, MergeScene.Economy.MaxBallLv);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
    }

    [Fact]
    public void Quitting_mid_merge_saves_the_merged_ball()
    {
        scene.Add(1);
        // DragSlot runs only 14 ticks, not the 90 other tests allow a merge, so the quit comes
        // before the merge has played out.
        scene.DragSlot(1, 0);
        scene.Restart();
        Assert.Equal(new[] { 2, 0, 0, 0 }, scene.Standing);
        Assert.Equal(2, MergeScene.Economy.MaxBallLv);
        Assert.Equal(1.0, MergeScene.User.currentExp);
    }

    [Fact]
    public void Quitting_mid_drag_keeps_the_ball_in_its_slot()
    {
        scene.Add(3);
        // The pointer is never released, so the ball is still in the air over no slot when the
        // world quits.
        scene.Hold(scene.SlotAt(1), new System.Numerics.Vector2(360, 300));
        scene.Restart();
        Assert.Equal(new[] { 1, 3, 0, 0 }, scene.Standing);
    }

    [Fact]
    public void A_gift_box_waits_in_its_slot_across_a_restart_and_opens_into_half_the_best_level()
    {
        MergeScene.Economy.MaxBallLv = 7;
        MergeScene.Economy._GiftBoxCount += 1;
        // Raising the count alone is not enough here; the refresh places the box in the first free
        // slot.
        scene.Page.RefreshGround();
        scene.Restart();
        // A slot holding a box is saved as -5, while Standing reports it as 0 because no ball is
        // in it.
        Assert.Equal(new[] { 1, -5, 0, 0 }, scene.Levels);
        var box = scene.Slot(1).ballParent!.GetChild(0).GameObject.GetComponent<GiftBox>()!;
        scene.Click(box.GameObject);
        scene.Click(box.GameObject);
        scene.Tick(40);
        // Half of the best level 7 is rounded down to 3.
        Assert.Equal(new[] { 1, 3, 0, 0 }, scene.Standing);
        Assert.Equal(new[] { 1, 3, 0, 0 }, scene.Levels);
        // One child means the box is gone and the second click did not bring a second ball.
        Assert.Equal(1, scene.Slot(1).ballParent!.ChildCount);
    }

    [Fact]
    public void A_gift_box_opens_by_itself_after_five_seconds()
    {
        MergeScene.Economy._GiftBoxCount += 1;
        scene.Page.RefreshGround();
        // Four seconds are too short for the box to open; the 90 ticks after them bring the total
        // to 5.5 seconds.
        scene.Tick(4 * 60);
        Assert.Equal(new[] { 1, 0, 0, 0 }, scene.Standing);
        scene.Tick(90);
        Assert.Equal(new[] { 1, 1, 0, 0 }, scene.Standing);
        // Moving the ball out shows that slot 1 is really free again: the next ball must land
        // there, not in slot 3.
        scene.DragSlot(1, 2);
        scene.Page.CreateBall(0, isCoinPay: true, isFree: true, _id: 1);
        Assert.Equal(new[] { 1, 1, 1, 0 }, scene.Standing);
    }
}
