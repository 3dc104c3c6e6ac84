/*
 * Checks what a new player level brings: a slot or coins, diamonds, and the panel that pays them
 * out singly or doubled. The tests put the experience just below the threshold or set it to 5, and
 * MergeTwo supplies the merge that crosses it. The reward stays on the panel until it is
 * collected, so later tests hide the page, restart or watch a video in between.
 */
using BallGame.foundation;
using BallGame.merge;

namespace BallGame.Game.Tests.merge;

public sealed class LevelUpTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    /// <summary>Merges two balls of the level (a level made before) and lets the animation end.</summary>
    void MergeTwo(int level)
    {
        MergeScene.Economy.MaxBallLv = Math.Max(MergeScene.Economy.MaxBallLv, level + 1);
        var first = Array.IndexOf(scene.Standing, 0);
        scene.Add(level);
        var second = Array.IndexOf(scene.Standing, 0);
        scene.Add(level);
        scene.DragSlot(second, first);
        scene.Tick(90);
    }

    /// <summary>
    /// Merging two level 3 balls gives 4 experience, so 5 + 4 = 9; the level takes 6 and 3 remain.
    /// The second click on the button must not pay the diamond again.
    /// </summary>
    [Fact]
    public void A_level_up_keeps_the_surplus_adds_a_slot_and_pays_its_diamond_once()
    {
        MergeScene.User.currentExp = 5;
        MergeTwo(3);
        var user = MergeScene.User;
        Assert.Equal(2, user.MyLevel);
        Assert.Equal(3.0, user.currentExp);
        Assert.Equal(13.0, user.upExp);
        Assert.Equal(5, Page._layoutPark!.parks.Count);
        Assert.Equal(5, MergeScene.Economy.ballLv.Count);
        Assert.True(Page.LvUpUI!.ActiveSelf);
        Assert.Equal("Park+1", Page.upPark!.Text);
        Assert.True(Page.upPark.GameObject.ActiveSelf);
        Assert.False(Page.upCoin!.GameObject.ActiveSelf);
        Assert.Equal("Diamond+1", Page.upDiamond!.Text);
        Assert.Equal("2", Page.myLevel!.Text);

        var getButton = scene.Find(MergeNames.GetBtn);
        scene.Click(getButton);
        scene.Click(getButton);
        Assert.Equal(1.0, user.DiamondNum);
        Assert.False(Page.LvUpUI.ActiveSelf);
    }

    /// <summary>
    /// A ground already at twelve slots gets coins in place of a slot. A level 1 merge gives 1
    /// experience, exactly what is missing. The reward is that of the level reached, so starting
    /// from 9 pays the 400000 of level 10.
    /// </summary>
    [Theory]
    [InlineData(9, 400000.0, 3)]
    [InlineData(16, 1704737536.0, 5)]
    [InlineData(19, 0.0, 6)]
    public void With_twelve_slots_a_level_up_pays_coins_that_no_level_outgrows(int from, double coins, int diamonds)
    {
        while (MergeScene.Economy.ballLv.Count < 12)
        {
            Page.CreatePark();
        }
        var user = MergeScene.User;
        user.MyLevel = from;
        user.upExp = UserData.UpExpFor(from);
        user.currentExp = user.upExp - 1;
        MergeTwo(1);
        Assert.Equal(from + 1, user.MyLevel);
        // Zero marks the case with no exact amount; there the reward only has to lie far beyond
        // the integer range.
        if (coins > 0)
        {
            Assert.Equal((float)coins, (float)Page.getCoin);
        }
        else
        {
            Assert.True(Page.getCoin > int.MaxValue * 10.0);
        }
        Assert.Equal(diamonds, Page.getDiamond);
        Assert.False(Page.upPark!.GameObject.ActiveSelf);
        Assert.Equal("Coin+" + UserData.SetNumGUI(Page.getCoin), Page.upCoin!.Text);

        var reward = Page.getCoin;
        var before = user.CoinNum;
        var diamondsBefore = user.DiamondNum;
        scene.Press(MergeNames.DoubleBtn);
        scene.WatchVideo();
        // The 200 spare coins allow for what the balls earn while the video runs.
        Assert.InRange(user.CoinNum - before, 2 * reward, 2 * reward + 200);
        Assert.Equal(diamondsBefore + 2 * diamonds, user.DiamondNum);
        Assert.False(Page.LvUpUI!.ActiveSelf);
    }

    /// <summary>
    /// Collecting pays the first share and closes the panel, but the video is still pending. Its
    /// end must pay the second share, though the panel it was started from is gone.
    /// </summary>
    [Fact]
    public void A_doubling_video_watched_after_the_level_up_was_collected_still_brings_the_second_share()
    {
        var user = MergeScene.User;
        user.currentExp = user.upExp - 1;
        MergeTwo(1);
        Assert.True(Page.LvUpUI!.ActiveSelf);
        var diamonds = Page.getDiamond;
        var before = user.DiamondNum;
        scene.Press(MergeNames.DoubleBtn);
        scene.CloseVideoWait();
        scene.Press(MergeNames.GetBtn);
        Assert.Equal(before + diamonds, user.DiamondNum);
        scene.WatchVideo();
        Assert.Equal(before + 2 * diamonds, user.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
    }

    [Fact]
    public void A_level_up_reward_left_on_the_panel_waits_there_when_the_page_comes_back()
    {
        MergeScene.User.currentExp = 5;
        MergeTwo(3);
        Assert.True(Page.LvUpUI!.ActiveSelf);
        Page.GameObject.SetActive(false);
        Page.GameObject.SetActive(true);
        Assert.True(Page.LvUpUI.ActiveSelf);
        scene.Press(MergeNames.GetBtn);
        Assert.Equal(1.0, MergeScene.User.DiamondNum);
    }

    /// <summary>
    /// The restart itself pays the waiting diamond and leaves the panel closed. The second restart
    /// shows that the reward was cleared once paid.
    /// </summary>
    [Fact]
    public void A_level_up_reward_left_on_the_panel_at_quit_is_paid_once_and_not_lost()
    {
        MergeScene.User.currentExp = 5;
        MergeTwo(3);
        Assert.True(Page.LvUpUI!.ActiveSelf);
        var diamonds = MergeScene.User.DiamondNum;

        scene.Restart();

        Assert.Equal(diamonds + 1, MergeScene.User.DiamondNum);
        Assert.Equal(2, MergeScene.User.MyLevel);
        Assert.False(scene.Page.LvUpUI!.ActiveSelf);
        scene.Restart();
        Assert.Equal(diamonds + 1, MergeScene.User.DiamondNum);
    }
}
