/*
 * Checks the daily sign-in tip: which slot it marks, when it can be claimed and what it pays.
 * There is no shared rig, because the stored login data must be seeded before the hub starts. A
 * claim stores its flag at once and hands the diamonds to the open-box popup, which has to be
 * closed and given time before the balance is read.
 */
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

public sealed class SignInTests
{
    static RewardTip SignIn(HubRig rig) => rig.Tip(TipsId.RewardTip).GetComponent<RewardTip>()!;

    /// <summary>
    /// One letter per slot: x claimed, o current, a dot for not yet, and ? when none of the three
    /// objects is active. The tests run in that order, so an active claimed mark wins over the
    /// others.
    /// </summary>
    static string Marks(RewardTip tip)
        => string.Concat(Enumerable.Range(0, RewardTip.Slots).Select(i =>
            tip.yiling[i].ActiveSelf ? 'x' : tip.current[i].ActiveSelf ? 'o' : tip.notyet[i].ActiveSelf ? '.' : '?'));

    static void Claim(HubRig rig, string button)
    {
        rig.Click(rig.Tip(TipsId.RewardTip), button);
        // Enough for the box to open and for a close button that is delayed by the tripling offer;
        // the later two seconds let the diamonds land.
        rig.TickSeconds(3.2f);
        rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
    }

    /// <summary>
    /// The marks repeat every seven days, with the days already counted taken modulo 7: 9 leaves 2,
    /// so two slots are claimed, the third is current and the prize is 40, as it is for a count of
    /// 2. Counts of 7 and 14 begin a fresh row at 20.
    /// </summary>
    [Theory]
    [InlineData(0, "o......", 20)]
    [InlineData(2, "xxo....", 40)]
    [InlineData(6, "xxxxxxo", 80)]
    [InlineData(7, "o......", 20)]
    [InlineData(9, "xxo....", 40)]
    [InlineData(13, "xxxxxxo", 80)]
    [InlineData(14, "o......", 20)]
    public void A_new_login_day_moves_the_count_on_and_the_claim_pays_its_diamonds(int counted, string marks, double prize)
    {
        using var rig = new HubRig(seed: store =>
        {
            if (counted > 0)
            {
                store.SetString("LastLogIn", "20240513");
                store.SetInt("logInNum", counted);
                // The earlier day is seeded as claimed, so the test also proves that a new login
                // day opens the claim again. A count of 0 leaves the store empty, as for a first
                // login.
                store.SetInt("getReward", 1);
            }
        });
        var tip = SignIn(rig);
        Assert.True(tip.GameObject.ActiveSelf);
        Assert.Equal((counted + 1, marks, true), (tip._logInNum, Marks(tip), tip.GetBtn!.ActiveSelf));
        var before = HubRig.User.DiamondNum;
        rig.Click(tip.GameObject, "GetBtn");
        // The flag is already stored before the popup has paid, so the day counts as claimed from
        // the click on.
        Assert.Equal(1, HubRig.Store.GetInt("getReward", 0));
        Assert.Equal(prize > 0, rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
        if (prize > 0)
        {
            Assert.Equal("Diamond" + prize, HubRig.Popup.RewardT!.Text);
            rig.TickSeconds(3.2f);
            rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
            rig.TickSeconds(2f);
        }
        Assert.Equal(before + prize, HubRig.User.DiamondNum, 9);
    }

    [Fact]
    public void Today_is_claimed_once_by_button_or_by_video()
    {
        using var rig = new HubRig();
        var before = HubRig.User.DiamondNum;
        var tip = SignIn(rig);
        tip.GetReward();
        // The second call must do nothing, which the gain of 20 rather than 40 confirms.
        tip.GetReward();
        rig.TickSeconds(3.2f);
        rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
        Assert.Equal(before + 20, HubRig.User.DiamondNum, 9);

        HubRig.Hub.ShowTips(TipsId.RewardTip);
        // Once claimed, today's slot still reads as current, not as claimed, but both ways to
        // claim are gone. Calling the video claim directly must not even request an ad.
        Assert.Equal(("o......", false, false), (Marks(tip), tip.GetBtn!.ActiveSelf, tip.WatchBtn!.ActiveSelf));
        tip.WatchGet();
        Assert.Empty(rig.Sdk.CallsOf("showAd"));

        // A restart on the same day neither shows the tip by itself nor raises the login count.
        rig.Restart();
        Assert.False(rig.Tip(TipsId.RewardTip).ActiveSelf);
        Assert.Equal(1, HubRig.Store.GetInt("logInNum", 0));
    }

    [Fact]
    public void The_video_claim_counts_the_video_and_pays_like_the_button()
    {
        using var rig = new HubRig();
        var before = (HubRig.User.DiamondNum, HubRig.Economy.getADTimes_5);
        rig.AnswerVideo(watched: true);
        Claim(rig, "WatchBtn");
        Assert.Equal((before.DiamondNum + 20, before.getADTimes_5 + 1), (HubRig.User.DiamondNum, HubRig.Economy.getADTimes_5));
        Assert.Equal(1, HubRig.Store.GetInt("getReward", 0));
    }
}
