/*
 * Checks the life of road items, from a prewarmed pool through placing to their return.
 * Items.Create puts an item at a node and lists it in otherList; an item leaves that list when its
 * own time runs out or when desAll tears the road down. The tests follow same-colour balls, coins
 * and bursts along that path, counting single frames where the moment of return matters.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.world.endless;
using BallGame.world.endless.templates;

namespace BallGame.Game.Tests.world;

public sealed class RoadItemTests : IDisposable
{
    readonly WorldScene scene = new();

    public void Dispose() => scene.Dispose();

    static OtherPool Items => OtherPool._instance!;

    static Transform Node(Vector3 at)
    {
        var node = new GameObject("spot").Transform;
        node.Position = at;
        return node;
    }

    /// <summary>
    /// Prewarmed units wait idle in their pools and must stay out of both lists, or a teardown
    /// would try to return items that were not placed.
    /// </summary>
    [Fact]
    public void The_pool_is_prewarmed_with_40_same_colour_balls_and_3_landing_bursts_none_of_them_listed()
    {
        Assert.Empty(Items.otherList);
        Assert.Empty(Items.otherList2);
        Assert.Equal(40, Pool(OtherPool.SameBall).IdleUnits.Count);
        Assert.Equal(3, Pool(OtherPool.LandingBurst).IdleUnits.Count);
    }

    /// <summary>
    /// Finds a pool by the name of the item's prefab, so renaming a prefab also changes the pool's
    /// key.
    /// </summary>
    static Veskaro.Pool.Pool_UnitList_Comp Pool(int id)
        => Veskaro.Comp.Singletons.Get<Veskaro.Pool.Pool_Comp>("pool_" + Items.otherPrefabList[id]!.Name)!.getList<OtherItem>();

    [Fact]
    public void A_same_colour_ball_stands_on_the_road_under_its_spot_and_follows_the_spot_sideways()
    {
        var spot = Node(new Vector3(1.5f, 2f, 300f));
        var ball = Items.Create(OtherPool.SameBall, spot, false);
        // The spot's height of 2 is dropped: the item stands at y 0 and its inner ball 0.157
        // above. A coin, by contrast, keeps its anchor's height.
        Assert.Equal(new Vector3(1.5f, 0f, 300f), ball.Transform.Position);
        Assert.Equal(new Vector3(0f, 0.157f, 0f), ball.sameBall!.Transform.LocalPosition);

        spot.LocalPosition = new Vector3(-1f, 2f, 300f);
        scene.Tick();
        Assert.Equal(new Vector3(-1f, 0f, 300f), ball.Transform.LocalPosition);
        Assert.Contains(ball, Items.otherList);
    }

    [Fact]
    public void An_item_placed_without_a_node_is_listed_and_goes_back_to_its_pool_with_the_rest()
    {
        // The recorder must exist before Create, which writes the message during the call.
        using var log = new LogRecorder();
        var coin = Items.Create(OtherPool.Coin, null, false);
        // Being listed is what lets desAll find an item that has no node.
        Assert.Contains(coin, Items.otherList);
        Assert.Empty(Items.otherList2);
        Assert.True(log.Contains("road item 7 placed without a node"));

        Items.desAll();
        Assert.Equal(Veskaro.Pool.Pool_Type.Idle, coin.state().InPool);
        Assert.Empty(Items.otherList);
    }

    [Fact]
    public void A_coin_stands_at_its_anchor_and_never_moves_or_goes_back_by_itself()
    {
        var coin = Items.Create(OtherPool.Coin, Node(new Vector3(1f, 0.9f, 50f)), false);
        Assert.Equal(RoadItemTemplates.EggTag, coin.GameObject.Tag);
        scene.Tick(300);
        Assert.Equal(new Vector3(1f, 0.9f, 50f), coin.Transform.Position);
        Assert.True(coin.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Frame 119 still shows the burst and frame 120 returns it, which also takes it off the list.
    /// The jump egg's burst has no such end and stays listed until something else gives it back.
    /// </summary>
    [Theory]
    [InlineData(OtherPool.LandingBurst, true)]
    [InlineData(OtherPool.SameBallBurst, true)]
    [InlineData(OtherPool.LetterBurst, true)]
    [InlineData(OtherPool.EggBurst, true)]
    [InlineData(OtherPool.JumpEggBurst, false)]
    public void A_burst_goes_back_after_exactly_120_of_its_frames_and_the_egg_burst_stays(int id, bool returns)
    {
        var burst = Items.Create(id, Node(Vector3.Zero), false);
        scene.Tick(119);
        Assert.True(burst.GameObject.ActiveInHierarchy);
        scene.Tick();
        Assert.Equal(!returns, burst.GameObject.ActiveInHierarchy);
        Assert.Equal(!returns, Items.otherList.Contains(burst));
    }

    /// <summary>
    /// The ball covers about 4.17 a frame, so 48 frames bring it just short of 200 and the 49th to
    /// 204.17. The spin is 49 steps of -40, which makes -1960.
    /// </summary>
    [Fact]
    public void A_hit_ball_flies_off_spinning_and_goes_back_on_its_49th_frame_at_z_200()
    {
        var ball = Items.Create(OtherPool.SameBall, Node(new Vector3(0f, 0f, 10f)), false);
        ball.moveOut = true;
        scene.Tick(48);
        Assert.True(ball.GameObject.ActiveInHierarchy);
        Assert.True(ball.sameBall!.Transform.LocalPosition.Z < 200f);

        scene.Tick();
        Assert.False(ball.GameObject.ActiveInHierarchy);
        Assert.Equal(204.17f, ball.sameBall.Transform.LocalPosition.Z, 1);
        Assert.Equal(-1960f, ball.rotateStep);
        // The flag is cleared on return, so a reused ball does not fly off at once.
        Assert.False(ball.moveOut);
        Assert.DoesNotContain(ball, Items.otherList);
    }

    [Fact]
    public void A_teardown_gives_every_placed_item_back_once_and_a_second_does_nothing()
    {
        var spot = Node(Vector3.Zero);
        var placed = new[] { Items.Create(OtherPool.Coin, spot, false), Items.Create(OtherPool.SameBall, spot, false) };
        Items.desAll();
        Assert.Empty(Items.otherList);
        Assert.All(placed, item => Assert.False(item.GameObject.ActiveInHierarchy));
        // The list is already empty, so no item can go back to its pool twice.
        Items.desAll();
        Assert.Empty(Items.otherList);
    }
}
