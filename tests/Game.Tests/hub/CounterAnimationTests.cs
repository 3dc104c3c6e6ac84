/*
 * Drives the hub through HubRig: a test notes the balance, starts an animation on the hub control
 * and ticks past its end, then compares the user's number with the stored one. The balance must
 * not move while a clip is still running, so the order of start, check and tick matters.
 */
using BallGame.ui.hub;

namespace BallGame.Game.Tests.hub;

/// <summary>The header's count-up and count-down animations, which credit as their clips end.</summary>
public sealed class CounterAnimationTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    static UIControl Hub => HubRig.Hub;

    [Fact]
    public void Skin_fragments_count_up_when_the_clip_ends_and_are_stored()
    {
        var before = HubRig.User.SkinNum;
        Hub.AddSkinNum(5);
        Assert.True(Hub.AddSkin!.ActiveSelf);
        Assert.Equal(before, HubRig.User.SkinNum);
        // Just longer than the 0.6 seconds a count-up step takes.
        rig.TickSeconds(0.7f);
        Assert.Equal(before + 5, HubRig.User.SkinNum);
        Assert.Equal(before + 5, HubRig.Store.GetInt("Skin", 0));
        Assert.False(Hub.AddSkin.ActiveSelf);
    }

    [Fact]
    public void A_tripled_reward_counts_up_in_three_steps_a_fifth_of_a_second_apart()
    {
        var before = HubRig.User.SkinNum;
        HubRig.User.isThreeGet = true;
        Hub.AddSkinNum(6);
        // The flag is used up when the animation starts, so the next reward is not tripled by it.
        Assert.False(HubRig.User.isThreeGet);
        var counts = new List<int>();
        // 72 ticks are 1.2 seconds, enough for steps ending at about 0.6, 0.8 and 1.0 seconds.
        for (var tick = 0; tick < 72; tick++)
        {
            rig.Tick();
            counts.Add(HubRig.User.SkinNum - before);
        }
        // Distinct keeps the order of first appearance, so this also proves that 6 arrives as
        // three steps of 2.
        Assert.Equal(new[] { 0, 2, 4, 6 }, counts.Distinct());
        // Each step ends 0.6 s after it began; the steps began 0.2 s apart.
        Assert.InRange(counts.IndexOf(4) - counts.IndexOf(2), 11, 13);
        Assert.False(Hub.AddSkin!.ActiveSelf);
    }

    [Fact]
    public void Coins_count_up_in_three_steps_and_each_step_hides_its_picture()
    {
        var before = HubRig.User.CoinNum;
        Hub.StartRoutine(Hub.AddCoinSteps(90));
        rig.TickSeconds(1.2f);
        Assert.Equal(before + 90, HubRig.User.CoinNum);
        Assert.Equal(HubRig.User.CoinNum, HubRig.Economy.CoinNum);
        Assert.False(Hub.addCoinAnima1!.GameObject.ActiveSelf);
        Assert.False(Hub.AddCoin!.ActiveSelf);
        // The coin sound plays once for each of the three steps.
        Assert.Equal(3, rig.World.Audio.Played.Count(p => p.Clip == "coin"));
    }

    [Fact]
    public void Coins_count_down_when_the_count_down_clip_ends_and_add_coin_num_credits_nothing()
    {
        var before = HubRig.User.CoinNum;
        HubRig.User.isThreeGet = true;
        // This call only clears the triple flag; the 500 must not reach the balance.
        Hub.AddCoinNum(500);
        Assert.Equal((before, false), (HubRig.User.CoinNum, HubRig.User.isThreeGet));

        Hub.ReduceCoinNum(40);
        Assert.True(Hub.reduceCoinAnima!.GameObject.ActiveSelf);
        rig.TickSeconds(0.7f);
        Assert.Equal(before - 40, HubRig.User.CoinNum);
        Assert.Equal(HubRig.User.CoinNum, HubRig.Economy.CoinNum);
        Assert.False(Hub.reduceCoinAnima.GameObject.ActiveSelf);
    }
}
