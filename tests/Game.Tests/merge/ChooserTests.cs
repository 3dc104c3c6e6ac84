/*
 * Checks the level chooser of the merge page: which levels are locked, which one is marked, and
 * that centring a level is not yet picking it. OpenChooser sets the progress, opens the panel
 * through its buttons and waits for the strip to rest. Centred then condenses what the panel shows
 * into one string to compare.
 */
using BallGame.Engine;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class ChooserTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    /// <summary>
    /// In the last case the race ball, 4, is below the best level, 10, so the lock and the mark are
    /// seen to follow separate values.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(10, 4)]
    public void The_chooser_locks_the_levels_above_the_best_and_marks_the_race_ball(int best, int raceBall)
    {
        MergeScene.Economy.MaxBallLv = best;
        MergeScene.Economy.curTank = raceBall;
        scene.Press(MergeNames.BarBtn);
        scene.Tick(31);
        scene.Press(MergeNames.ChooseUIBtn);
        Assert.True(Page.ChooseUI!.ActiveSelf);
        // One blank entry stands at each end of the 30 levels, so a level is also its index in the
        // list.
        Assert.Equal(MergeEconomy.MaxLevel + 2, Page.skinInfoList.Count);
        Assert.Null(Page.skinInfoList[0].GetComponent<SkinInfo>());
        Assert.Null(Page.skinInfoList[^1].GetComponent<SkinInfo>());
        for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
        {
            var entry = Page.skinInfoList[level].GetComponent<SkinInfo>()!;
            var locked = level > best;
            Assert.Equal(locked, entry.suo!.ActiveSelf);
            Assert.Equal(locked ? Color.Black : Color.White, entry.skin!.Color);
            Assert.Equal(level == raceBall, entry.choose!.ActiveSelf);
            Assert.Equal(level == raceBall ? SkinInfo.ChosenScale : 1f, entry.info!.LocalScale.X);
        }
        scene.Press(MergeNames.CloseChooseUIBtn);
        Assert.False(Page.ChooseUI.ActiveSelf);
    }

    /// <summary>
    /// The progress has to be in place before the panel opens, and the 120 ticks let the strip come
    /// to rest on the race ball.
    /// </summary>
    void OpenChooser(int best, int raceBall)
    {
        MergeScene.Economy.MaxBallLv = best;
        MergeScene.Economy.curTank = raceBall;
        scene.Press(MergeNames.BarBtn);
        scene.Tick(31);
        scene.Press(MergeNames.ChooseUIBtn);
        scene.Tick(120);
    }

    /// <summary>The centred level's texts and which of the pick button (P) and the chosen mark (Y) show.</summary>
    string Centred() => Page._ballName!.Text + "|" + Page._ballWord!.Text + "|"
        + (Page.ChooseBtn!.GameObject.ActiveSelf ? "P" : "") + (Page.YixuanObj!.ActiveSelf ? "Y" : "");

    /// <summary>
    /// Page 6 holds level 7, whose words are at index 6. One page on, level 8 is enlarged and
    /// offered, but the race ball stays 7 until the button is clicked.
    /// </summary>
    [Fact]
    public void The_chooser_opens_on_the_race_ball_and_picks_a_reached_level_by_its_button_only()
    {
        OpenChooser(best: 10, raceBall: 7);
        Assert.Equal(6, Page.chooser!.nowindex);
        Assert.Equal("Spark|" + MergeScene.User.balllInfoWords[6] + "|Y", Centred());

        Page.chooser.pager!.ShowPage(Page.chooser.nowindex + 1);
        scene.Tick(60);
        Assert.Equal("Glow|" + MergeScene.User.balllInfoWords[7] + "|P", Centred());
        Assert.Equal(7, MergeScene.Economy.curTank);
        Assert.Equal(SkinInfo.ChosenScale, Page.skinInfoList[8].GetComponent<SkinInfo>()!.info!.LocalScale.X);
        Assert.Equal(1f, Page.skinInfoList[7].GetComponent<SkinInfo>()!.info!.LocalScale.X);

        scene.Click(Page.ChooseBtn!.GameObject);
        Assert.Equal(8, MergeScene.Economy.curTank);
        Assert.Equal("Glow|" + MergeScene.User.balllInfoWords[7] + "|Y", Centred());
        Assert.Equal(Enumerable.Range(1, 30).Select(l => l == 8),
            Page.skinInfoList.Skip(1).Take(30).Select(e => e.GetComponent<SkinInfo>()!.choose!.ActiveSelf));
    }

    /// <summary>
    /// From page 6, four steps reach page 10, which is level 11 and above the best of 10.
    /// Twenty-four steps reach page 30, the blank after level 30.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(24)]
    public void A_locked_level_or_the_blank_past_the_last_shows_question_marks_and_offers_no_pick(int steps)
    {
        OpenChooser(best: 10, raceBall: 7);
        for (var i = 0; i < steps; i++)
        {
            // No tick passes between the steps, so the loop relies on ShowPage moving nowindex at
            // once.
            Page.chooser!.pager!.ShowPage(Page.chooser.nowindex + 1);
        }
        scene.Tick(60);
        Assert.Equal(MergeDlg.LockedName + "|" + new string('?', 17) + "|", Centred());
        Assert.Equal(7, MergeScene.Economy.curTank);
        // The button is not shown here, so the pick is called directly to check that it refuses by
        // itself.
        Page.PickCentred();
        Assert.Equal(7, MergeScene.Economy.curTank);
    }
}
