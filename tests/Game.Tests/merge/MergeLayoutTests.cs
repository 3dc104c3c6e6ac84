/*
 * Measures the merge page's built layout as rectangles taken from the nodes' world corners. A test
 * puts the page into a state through the scene, has the UI rebuild its layouts, and then compares
 * edges and centres. Shown does the rebuild itself before measuring a named active node, while
 * Bounds only reads what the last rebuild left. A rectangle is a snapshot, so it has to be taken
 * again once its node may have moved.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

/// <summary>What the player sees of the page's layout: nothing under the banner strip, captions centred and uncovered,
/// hints at their targets, tiles clear of the ground's border.</summary>
public sealed class MergeLayoutTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    static UiRect Bounds(Transform node)
    {
        // Corners 0 and 2 are opposite ones and serve as the minimum and maximum, which holds only
        // for nodes that are not rotated.
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)node).GetWorldCorners(corners);
        return UiRect.FromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not count as
    /// overlapping.
    /// </summary>
    static bool Overlap(UiRect a, UiRect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    UiRect Shown(string name)
    {
        scene.World.Ui.RebuildLayouts();
        return Bounds(scene.Find(name).Transform);
    }

    [Fact]
    public void Every_control_of_the_page_stays_above_the_banner_strip()
    {
        scene.World.Ui.RebuildLayouts();
        var pageBottom = Bounds(Page.Transform).YMin;
        // The description is not found by the search for buttons, so it is appended by hand.
        var controls = Page.GameObject.GetComponentsInChildren<Button>().Select(b => b.Transform).Append(Page.desObj!.Transform);
        Assert.All(controls, control =>
            Assert.True(Bounds(control).YMin >= pageBottom + (MergeDlgLayout.BannerTop + 640f), control.GameObject.Name));
    }

    [Fact]
    public void The_boost_caption_sits_in_the_middle_until_the_timer_shows_under_it_and_the_badge_covers_neither()
    {
        var button = Shown(MergeNames.OpenAddUIBtn);
        var caption = Bounds(scene.Find(MergeNames.OpenAddUIBtn).Transform.Find("Texts")!.Find("Caption")!);
        Assert.Equal(button.Center.Y, caption.Center.Y, 1);

        // The boost is set directly on the user data, so the test needs neither diamonds nor a
        // video to start it.
        MergeScene.User._endTimer = 300f;
        MergeScene.User.isDoubleSpeed = true;
        scene.Tick();
        scene.Press(MergeNames.OpenAddUIBtn);
        scene.Press(MergeNames.CloseAddUIBtn);
        Assert.True(Page.AddAnima!.ActiveInHierarchy);
        scene.World.Ui.RebuildLayouts();
        // The caption is measured afresh because the timer pushes it up; the button's earlier
        // rectangle still serves as the reference.
        caption = Bounds(scene.Find(MergeNames.OpenAddUIBtn).Transform.Find("Texts")!.Find("Caption")!);
        var timer = Bounds(Page.mergeEndtimer!.Transform);
        Assert.True(caption.Center.Y > button.Center.Y);
        Assert.True(timer.YMax <= caption.YMin + 1);
        var badge = Bounds(Page.AddAnima.Transform);
        Assert.False(Overlap(badge, caption));
        Assert.False(Overlap(badge, timer));
    }

    [Fact]
    public void The_play_hint_hangs_under_the_play_button_pointing_at_it()
    {
        // The hint is switched on without playing the tutorial, and before Shown, whose rebuild
        // then lays it out too.
        Page.TeachStart!.SetActive(true);
        var play = Shown(MergeNames.StartBtn);
        var arrow = Bounds(Page.TeachStart.Transform.Find("Arrow")!);
        var hint = Bounds(Page.TeachStart.Transform);
        Assert.Equal(play.Center.X, arrow.Center.X, 1);
        // The arrow's tip may stop up to 2 units short of the button's lower edge, but its tail
        // must lie below that edge.
        Assert.True(arrow.YMax >= play.YMin - 2 && arrow.YMin < play.YMin);
        Assert.True(hint.YMax <= play.YMin);
    }

    [Fact]
    public void Twelve_tiles_keep_clear_of_the_ground_s_border()
    {
        // Ends only because each CreatePark call adds a tile; the page starts with four.
        while (Page._layoutPark!.parks.Count < MergeEconomy.MaxSlots)
        {
            Page.CreatePark();
        }
        Page._layoutPark.RefreshLayout();
        var ground = Shown("Ground");
        Assert.All(Page._layoutPark.parks, park =>
        {
            var tile = Bounds(park.Transform);
            Assert.True(tile.XMin >= ground.XMin + 10 && tile.XMax <= ground.XMax - 10, $"tile {park.index} at {tile}");
            Assert.True(tile.YMin >= ground.YMin + 10 && tile.YMax <= ground.YMax - 10, $"tile {park.index} at {tile}");
        });
    }
}
