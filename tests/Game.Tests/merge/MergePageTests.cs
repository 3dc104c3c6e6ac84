using BallGame.Engine;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class MergePageTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_first_start_shows_one_level_one_ball_in_four_slots_with_1000_coins_and_4_per_second()
    {
        Assert.Equal(4, scene.Page._layoutPark!.parks.Count);
        Assert.Equal(new[] { 1, 0, 0, 0 }, scene.Standing);
        Assert.Equal(1000.0, MergeScene.User.CoinNum);
        Assert.Equal(4.0, MergeScene.User.getSpeed);
        Assert.Equal("100", scene.Page.coinShow!.Text);
        Assert.True(scene.Page.TeachBuy!.ActiveSelf);
        Assert.False(scene.Page.OffLineUI!.ActiveSelf);
    }

    [Fact]
    public void Every_name_the_handlers_dispatch_on_is_in_the_built_page()
    {
        var names = new HashSet<string>();
        var tags = new HashSet<string>();
        foreach (var node in scene.Page.GameObject.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            names.Add(node.GameObject.Name);
            tags.Add(node.GameObject.Tag);
        }
        Assert.All(MergeNames.Dispatched, name => Assert.Contains(name, names));
        Assert.All(MergeNames.DropTags, tag => Assert.Contains(tag, tags));
        Assert.Contains(MergeNames.DragCanvas, names);
    }
}
