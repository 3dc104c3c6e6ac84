/*
 * Claims a reward by one of three routes, relaunches the game without quitting it and checks that
 * the reward counts once. Collect decides how far the claim gets: it closes the reward popup and
 * lets time pass, or it runs a single tick and stops there. The rig then starts a new run on the
 * same data folder, so the last assertions read what the earlier ticks left on disk.
 */
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

/// <summary>A reward and the mark that it was paid reach the disk in the same write: a crash after the claim keeps
/// both (a reward still on show is paid at the next start), and nothing can be claimed twice.</summary>
public sealed class CrashTests
{
    static void Collect(HubRig rig, bool collect)
    {
        if (!collect)
        {
            rig.Tick();
            return;
        }
        // Click fails on a button that is not shown, so the popup gets about 192 ticks first; the
        // 2 seconds after it let the reward land before the balance is compared.
        rig.TickSeconds(3.2f);
        rig.Click(rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
    }

    [Theory]
    [InlineData("sign-in by button", true, 20, 0)]
    [InlineData("sign-in by button", false, 20, 0)]
    [InlineData("sign-in by video", true, 20, 0)]
    [InlineData("sign-in by video", false, 20, 0)]
    [InlineData("redeemed diamonds and shields", true, 50, 2)]
    [InlineData("redeemed diamonds and shields", false, 50, 2)]
    public void A_claim_survives_a_crash_before_or_after_its_reward_lands(string claim, bool collect, double diamonds, int shields)
    {
        using var rig = new HubRig();
        var before = HubRig.User.DiamondNum;
        switch (claim)
        {
            case "sign-in by button":
                rig.Click(rig.Tip(TipsId.RewardTip), "GetBtn");
                Collect(rig, collect);
                break;
            case "sign-in by video":
                rig.AnswerVideo(watched: true);
                rig.Click(rig.Tip(TipsId.RewardTip), "WatchBtn");
                Collect(rig, collect);
                break;
            default:
                HubRig.Hub.ShowTips(TipsId.noTips);
                Net._Instance!.RCInfoBcak("{\"msgs\":{\"goods\":{\"diamonds\":50,\"huzhaoNum\":2}}}");
                // The message carries two goods, and the second Collect passes only if the popup
                // is up again for the other one.
                Collect(rig, collect);
                Collect(rig, collect);
                break;
        }
        // Uncollected, the reward must not be in the balance yet; the relaunch below then has to
        // add it.
        Assert.Equal(before + (collect ? diamonds : 0), HubRig.User.DiamondNum, 9);

        rig.Crash();
        Assert.Equal(before + diamonds, HubRig.User.DiamondNum, 9);
        Assert.Equal(shields, HubRig.Store.GetInt("Huzhao", 0));
        if (claim.StartsWith("sign-in", StringComparison.Ordinal))
        {
            Assert.Equal(1, HubRig.Store.GetInt("getReward", 0));
            Assert.False(rig.Tip(TipsId.RewardTip).ActiveSelf);
        }
    }
}
