/*
 * Tests the paged level picker, which is built here by its layout under the chooser's parent. The
 * store is seeded with newest level 5 and chosen level 3 before the rig starts, and each test
 * opens the pager on that state. ShowPage stands for the player's drag; the tick after it lets the
 * control accept the page or spring back.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class LevelPagerTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday(store =>
    {
        store.SetInt("MaxPointID", 5);
        store.SetInt("currentPointID", 3);
    });

    public void Dispose() => rig.Dispose();

    ScrollRectPointControl Open()
    {
        var pager = LevelPagerLayout.Build(rig.Dialog(DlgId.ChoosePointDlg).Transform.Parent!, ChoosePointDlg.CheckpointLevels);
        // The pager's parent is switched on before the tick, so that the control runs in an active
        // hierarchy.
        pager.Transform.Parent!.GameObject.SetActive(true);
        rig.Tick();
        return pager;
    }

    /// <summary>
    /// The chosen mark wins over the lock, and a card with neither reads 'o'.
    /// </summary>
    static string Cards(ScrollRectPointControl pager)
        => string.Concat(pager.GetComponentsInChildren<PointInfoControl>().Select(card =>
            card.toShow!.ActiveSelf ? 'S' : card.toLock!.ActiveSelf ? 'L' : 'o'));

    [Fact]
    public void The_pager_opens_on_the_stored_level_with_its_step_fitted_to_its_pages()
    {
        LevelBest.Record(3, 12.5f);
        var pager = Open();
        // 21 pages leave 20 steps between 0 and 1, so page 3 rests at 3/20 = 0.15.
        Assert.Equal((3, 3f / 20f), (pager.nowindex, pager.pager!.m_targetPos));
        Assert.Equal(("Point 3", "Hellish", "Best record：12.5S"), (pager.currentPointT!.Text, pager.btnShowT!.Text, pager.currentPointTimes!.Text));
        Assert.False(pager.NoRankBtn!.ActiveSelf);
        Assert.Equal("oooSoo" + new string('L', 15), Cards(pager));
    }

    /// <summary>
    /// Page 7 lies beyond the newest level 5, so the pager returns to 3, not to 5. Page 0 is the
    /// tutorial, which hides the best time and shows NoRankBtn instead.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "Point 3")]
    [InlineData(2, 2, "Point 2")]
    [InlineData(0, 0, "Point Teach")]
    public void A_page_past_the_newest_open_level_springs_back_and_another_becomes_the_stored_level(int page, int shown, string title)
    {
        var pager = Open();
        pager.pager!.ShowPage(page);
        rig.Tick();
        Assert.Equal((shown, shown), (pager.nowindex, HubRig.Store.GetInt("currentPointID", -1)));
        Assert.Equal(title, pager.currentPointT!.Text);
        Assert.Equal(page == 0, pager.NoRankBtn!.ActiveSelf);
        Assert.Equal(page != 0, pager.currentPointTimes!.GameObject.ActiveSelf);
        // The sound goes with a change of level, so springing back to 3 is silent.
        Assert.Equal(shown != 3, rig.World.Audio.Played.Any(p => p.Clip == ScrollRectPointControl.SwitchSound));
    }

    [Fact]
    public void A_page_chosen_by_a_drag_marks_its_best_time_with_a_slash()
    {
        LevelBest.Record(4, 20.25f);
        var pager = Open();
        pager.pager!.ShowPage(4);
        rig.Tick();
        // The mark before the S differs from the one on opening, which has none: 12.5S there,
        // 20.25/S here.
        Assert.Equal("Best record：20.25/S", pager.currentPointTimes!.Text);
    }

    [Fact]
    public void A_level_without_a_time_reads_uncleared()
    {
        var pager = Open();
        Assert.Equal("Uncleared Customs", pager.currentPointTimes!.Text);
    }
}
