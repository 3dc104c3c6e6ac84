/*
 * Checks the merge page as a new player meets it: its opening state, the names and tags its
 * handlers rely on, the tutorial, and the regular leave-time stamp. xUnit creates the class anew
 * for each test, so each one starts from its own MergeScene and disposes it afterwards. The
 * tutorial test is one chain in which each hint appears only after the step before it.
 */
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
        // One level-one ball pays 25 coins every 6.25 seconds, which makes 4 per second.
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
        // Inactive nodes are included because panels such as OffLineUI start hidden, yet their
        // names must exist too.
        foreach (var node in scene.Page.GameObject.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            names.Add(node.GameObject.Name);
            tags.Add(node.GameObject.Tag);
        }
        Assert.All(MergeNames.Dispatched, name => Assert.Contains(name, names));
        Assert.All(MergeNames.DropTags, tag => Assert.Contains(tag, tags));
        Assert.Contains(MergeNames.DragCanvas, names);
    }

    [Fact]
    public void The_tutorial_runs_from_the_first_buy_to_the_play_button()
    {
        scene.Click(scene.Page.PayBtn!.GameObject);
        Assert.False(scene.Page.TeachBuy!.ActiveSelf);
        Assert.True(scene.Page.TeachMerge!.ActiveSelf);
        // The bought ball landed in slot 1, so dragging it onto slot 0 merges two level-one balls.
        scene.DragSlot(1, 0);
        Assert.False(scene.Page.TeachMerge.ActiveSelf);
        // Press throws when no active node has the name, so the panel with CloseBtn must have
        // opened within these 90 ticks.
        scene.Tick(90);
        scene.Press(MergeNames.CloseBtn);
        Assert.True(scene.Page.TeachStart!.ActiveSelf);
        scene.Press(MergeNames.StartBtn);
        Assert.False(scene.Page.TeachStart.ActiveSelf);
        Assert.Equal(1, BallGame.foundation.GameData._instance.GetInt(MergeDlg.TeachKey, 0));
        // Compares the whole filtered sequence, so a repeated or reordered tutorial event fails as
        // well.
        Assert.Equal(new[] { 179, 180, 181, 182 }, scene.Events.Where(id => id >= 179 && id <= 182));
    }

    [Fact]
    public void While_shown_the_page_stamps_its_leave_time_every_half_minute()
    {
        scene.Game.Clock.Advance(TimeSpan.FromMinutes(5));
        // At 60 ticks a second this is 31 seconds, just past one half-minute stamp. The equality
        // below needs the injected clock to stand still while ticks run.
        scene.Tick(31 * 60);
        Assert.Equal(TimeAway.Stamp(scene.Game.Clock.Now), BallGame.foundation.GameData._instance.GetString("lastLeaveStr", ""));
    }
}
