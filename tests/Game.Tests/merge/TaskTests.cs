/*
 * Checks the daily tasks and achievements: their progress texts, the badge that announces a
 * reward, and the claiming. The tests write counters straight into the saved economy to stand just
 * before or at a goal, then open the panel, which refreshes the rows from those counters. Rewards
 * are claimed by clicking where a row's button stands, and the diamonds are compared with the
 * amount read just before.
 */
using BallGame.merge;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.merge;

public sealed class TaskTests : IDisposable
{
    readonly MergeScene scene = new();

    public void Dispose() => scene.Dispose();

    MergeDlg Page => scene.Page;

    [Fact]
    public void The_twentieth_merge_lights_the_badge_and_its_task_is_claimed_once()
    {
        // One short of the goal, so the single merge below is the twentieth.
        MergeScene.Economy.mergeTimes_20 = 19;
        // Keeps the merge into level 2 from being a new best level.
        MergeScene.Economy.MaxBallLv = 2;
        scene.Add(1);
        Assert.False(Page.maskTip!.ActiveSelf);
        scene.DragSlot(1, 0);
        scene.Tick(90);
        Assert.Equal(20, MergeScene.Economy.mergeTimes_20);
        Assert.True(Page.maskTip.ActiveSelf);

        scene.Press(MergeNames.TaskBtn);
        Assert.True(Page.MaskUI!.ActiveSelf);
        var row = Page._maskInfo[0];
        Assert.Equal("20/20", row.maskPercent!.Text);
        Assert.Equal(1f, row.maskSlider!.FillAmount);
        Assert.True(row.GetBtn!.GameObject.ActiveSelf);
        var diamonds = MergeScene.User.DiamondNum;
        scene.Click(row.GetBtn.GameObject);
        // The click goes to the canvas point where the button stood, so it is delivered even
        // though the first claim has hidden the button; the reward must stay at 5.
        scene.Click(row.GetBtn.GameObject);
        Assert.Equal(diamonds + 5, MergeScene.User.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.isGetMask[0]);
        Assert.True(row.Got!.ActiveSelf);
        Assert.False(row.GetBtn.GameObject.ActiveSelf);
        // Claiming alone leaves the badge lit; it goes out once the panel is closed.
        Assert.True(Page.maskTip.ActiveSelf);

        scene.Press(MergeNames.CloseMaskUIBtn);
        Assert.False(Page.maskTip.ActiveSelf);
        Assert.False(Page.MaskUI.ActiveSelf);
    }

    [Fact]
    public void Unreached_tasks_show_their_progress_and_go_closes_the_panel()
    {
        // Beyond the goal on purpose: the text must stop at 5000/5000 and not show 9000.
        MergeScene.Economy.maxDis_5000 = 9000;
        MergeScene.Economy.getGoldeggNum_100 = 37;
        scene.Press(MergeNames.TaskBtn);
        Assert.Equal("5000/5000", Page._maskInfo[1].maskPercent!.Text);
        Assert.Equal("37/100", Page._maskInfo[2].maskPercent!.Text);
        Assert.Equal(0.37f, Page._maskInfo[2].maskSlider!.FillAmount, 3);
        var go = Page._maskInfo[2].GoBtn!;
        Assert.True(go.GameObject.ActiveSelf);
        scene.Click(go.GameObject);
        Assert.False(Page.MaskUI!.ActiveSelf);
    }

    [Fact]
    public void The_diamond_task_counts_payments_and_says_so()
    {
        MergeScene.User.DiamondNum = 100;
        scene.Press(MergeNames.OpenAddUIBtn);
        // Each press pays 10 diamonds, so two presses make 2 payments and 20 diamonds spent.
        scene.Press(MergeNames.AddBtn);
        scene.Press(MergeNames.AddBtn);
        scene.Press(MergeNames.CloseAddUIBtn);
        scene.Press(MergeNames.TaskBtn);
        // The task counts the payments, while _UseDiaNum below holds the amount, which the
        // achievement at the same index is about.
        Assert.Equal("2/5", Page._maskInfo[4].maskPercent!.Text);
        Assert.Equal("Pay with diamonds 5 times", Page._maskInfo[4].maskInfo!.Text);
        Assert.Equal(20, MergeScene.Economy._UseDiaNum);
        Assert.Equal("Diamonds spent", MergeScene.User.achieveInfo[4]);
    }

    [Fact]
    public void Reaching_100_merges_moves_two_achievements_to_the_top_and_they_pay_35_diamonds()
    {
        // This one counter satisfies two achievements, those with index 20 and 5.
        MergeScene.Economy._MergeTimes = 100;
        scene.Press(MergeNames.TaskBtn);
        scene.Press(MergeNames.OpenAchieveBtn);
        Assert.True(Page.AchieveScrollView!.ActiveSelf);
        Assert.False(Page.MaskScrollView!.ActiveSelf);
        var parent = Page.achieveParent!;
        // Child order is the order on screen, so the rows are taken from the parent. All three are
        // fetched before any claim, which could change the order.
        var top = parent.GetChild(0).GameObject.GetComponent<AchieveInfo>()!;
        var second = parent.GetChild(1).GameObject.GetComponent<AchieveInfo>()!;
        var third = parent.GetChild(2).GameObject.GetComponent<AchieveInfo>()!;
        Assert.Equal(20, top.achieveIndex);
        Assert.Equal(5, second.achieveIndex);
        // The number shown is the row's place in the list, not its achieveIndex.
        Assert.Equal(["1", "2", "3"], new[] { top.achieveID!.Text, second.achieveID!.Text, third.achieveID!.Text });
        Assert.True(Page._achieveInfo[0].GetBtn!.GameObject.ActiveSelf);
        var diamonds = MergeScene.User.DiamondNum;
        scene.Click(top.GetBtn!.GameObject);
        scene.Click(second.GetBtn!.GameObject);
        // The 35 diamonds are the sum of both rewards, so each achievement must pay exactly once.
        Assert.Equal(diamonds + 35, MergeScene.User.DiamondNum);
        Assert.Equal(1, MergeScene.Economy.isGetAchieve[20]);
        Assert.Equal(1, MergeScene.Economy.isGetAchieve[5]);
    }

    [Fact]
    public void A_watched_video_is_counted_and_its_achievement_lights_the_badge_at_the_next_refresh()
    {
        // Called directly, without an advert: it raises the daily and the total counter but leaves
        // the badge to the next refresh.
        VideoRewards.CountWatched();
        Assert.Equal(1, MergeScene.Economy.getADTimes_5);
        Assert.Equal(1, MergeScene.Economy._GetADTimes);
        Assert.False(Page.maskTip!.ActiveSelf);
        Page.RefreshAchieveNum();
        Assert.True(Page.maskTip.ActiveSelf);

        // While the badge shows, a raised counter is not even copied until the task panel refreshes.
        MergeScene.Economy.mergeTimes_20 = 20;
        Page.RefreshDailyMaskNum();
        Assert.Equal(0, MergeScene.Economy.dailyGotNum[0]);
        // Opening the panel copies the counters even though the badge is lit, which makes the
        // first task claimable.
        scene.Press(MergeNames.TaskBtn);
        Assert.Equal(20, MergeScene.Economy.dailyGotNum[0]);
        Assert.True(Page._maskInfo[0].GetBtn!.GameObject.ActiveSelf);
    }
}
