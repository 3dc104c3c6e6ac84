/*
 * Tests what closing the level-up tip does in its two forms, chosen by the stored first-race mark.
 * With 0 it shows the first-race title and only sets the mark; with 1 it shows the rise title,
 * grants a skin fragment and opens the reward popup.
 */
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class LevelUpTipTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    public void Closing_after_the_first_race_marks_it_done_and_after_a_rise_grants_a_fragment_in_the_popup(int racedBefore, int fragments, bool popup)
    {
        // Must be stored before ShowTips, because the title already depends on it.
        HubRig.Store.SetInt(LevelUpTip.FirstRaceKey, racedBefore);
        var before = HubRig.User.SkinNum;
        HubRig.Hub.ShowTips(TipsId.LevelUpTip);
        rig.Tick();
        var tip = LevelUpTip._instance!;
        Assert.True(tip.levelUpAnima!.IsPlaying(LevelUpTip.BadgeClip));
        Assert.Equal(popup ? LevelUpTip.RiseTitle : LevelUpTip.FirstRaceTitle, tip.title!.Text);
        rig.Click(rig.Tip(TipsId.LevelUpTip), LevelUpTip.CloseBtn);

        Assert.False(rig.Tip(TipsId.LevelUpTip).ActiveSelf);
        Assert.Equal(1, HubRig.Store.GetInt(LevelUpTip.FirstRaceKey, 0));
        // The count in memory and the stored one must rise together, or the fragment would be lost
        // on reload.
        Assert.Equal((before + fragments, before + fragments), (HubRig.User.SkinNum, HubRig.Store.GetInt("Skin", 0)));
        Assert.Equal(popup, rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        if (popup)
        {
            Assert.Equal(("皮肤碎片1", "Get"), (HubRig.Popup.RewardT!.Text, HubRig.Popup.getButtonShow!.Text));
            Assert.True(HubRig.Popup.Skin!.ActiveSelf);
        }
    }
}
