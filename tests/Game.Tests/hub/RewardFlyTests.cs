/*
 * Checks CollectCoin on the hub, which sends cloned icons from a start transform to a header
 * counter and raises the balance as they land. The tests that fly icons open the open-box popup
 * first, because the start transform belongs to it, then pass CollectCoin a start, a target, an
 * icon cap, an amount and a kind. After that they advance the rig's clock and compare balances,
 * remaining clones and played "coin" sounds. xUnit makes a new instance of the class for each
 * case, so each case gets its own rig and disposes it.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

public sealed class RewardFlyTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    static Transform Start => OpenBoxTip._instance!.startCoinPos!;

    /// <summary>
    /// Clones are counted as siblings of the start transform, by the template name plus the
    /// "(Clone)" suffix. A landed icon must leave this parent for the count to fall back to zero.
    /// </summary>
    static int Icons(string template) => Start.Parent!.Children.Count(c => c.GameObject.Name == template + "(Clone)");

    void OpenPopup()
    {
        HubRig.Hub.ShowTips(TipsId.OpenBoxTip);
        rig.Tick();
    }

    /// <summary>
    /// The icon count is the whole part of the amount, held between 0 and 10: 2.5 gives 2 icons, 37
    /// gives 10, and 0.5 and -3 give none. The sum credited is still the full amount, so 2.5 pays
    /// 2.5 through its two icons. With no icon nothing is paid, so 0.5 leaves the balance as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(2.5, 2)]
    [InlineData(37, 10)]
    [InlineData(4, 4)]
    [InlineData(0.5, 0)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void The_amount_flies_in_up_to_ten_icons_each_crediting_its_share(double amount, int icons)
    {
        OpenPopup();
        var hub = HubRig.Hub;
        var before = HubRig.User._xinNum;
        hub.CollectCoin(Start, hub.xinEnd!, 10, amount, 2);
        Assert.Equal(icons, Icons("xinObj"));
        // At 0.4 seconds the icons are still in the air, so the balance must be exactly the old
        // one. By 1.6 seconds in total they have landed and are gone.
        rig.TickSeconds(0.4f);
        Assert.Equal(before, HubRig.User._xinNum);
        rig.TickSeconds(1.2f);
        Assert.Equal(0, Icons("xinObj"));
        // Compared to nine decimals because fractional shares, such as 37 spread over ten icons,
        // need not add up exactly in floating point.
        Assert.Equal(icons == 0 ? before : before + amount, HubRig.User._xinNum, 9);
        Assert.Equal(icons, rig.World.Audio.Played.Count(p => p.Clip == "coin"));
    }

    [Fact]
    public void Two_hearts_burst_straight_up_and_straight_down()
    {
        OpenPopup();
        var hub = HubRig.Hub;
        var origin = Start.Position;
        hub.CollectCoin(Start, hub.xinEnd!, 2, 2, 2);
        // The array keeps the order of the clones: the first is expected above the start and the
        // second below it.
        var icons = Start.Parent!.Children.Where(c => c.GameObject.Name == "xinObj(Clone)").ToArray();
        Assert.Equal(-1000f, icons[0].LocalPosition.Z - Start.LocalPosition.Z, 3);
        rig.TickSeconds(0.33f);
        var up = icons[0].Position - origin;
        var down = icons[1].Position - origin;
        Assert.True(MathF.Abs(up.X) < 1e-2f && up.Y >= 0.5f * UIControl.RingUnit, $"icon 0 at {up}");
        Assert.True(MathF.Abs(down.X) < 1e-2f && down.Y <= -0.5f * UIControl.RingUnit, $"icon 1 at {down}");
    }

    /// <summary>
    /// Kind 7 shows that kinds past 3 also use the prop icon and the prop counter. It differs from
    /// 3 in one way: its icon spins, while that of kind 3 keeps its rotation.
    /// </summary>
    [Theory]
    [InlineData(0, "coinObj")]
    [InlineData(1, "diamondsObj")]
    [InlineData(2, "xinObj")]
    [InlineData(3, "r_propObj")]
    [InlineData(7, "r_propObj")]
    public void Each_kind_flies_its_icon_and_credits_its_counter(int kind, string template)
    {
        OpenPopup();
        var hub = HubRig.Hub;
        var user = HubRig.User;
        var before = (user.CoinNum, user.DiamondNum, user._xinNum, HubRig.Economy.R_propNum);
        // The target is the coin counter for all the kinds, so the test proves that the kind, not
        // the target, picks the balance to credit.
        hub.CollectCoin(Start, hub.coinEnd!, 10, 5, kind);
        Assert.Equal(5, Icons(template));
        var icon = Start.Parent!.Children.First(c => c.GameObject.Name == template + "(Clone)");
        rig.TickSeconds(0.2f);
        var spins = icon.LocalRotation != Quaternion.Identity;
        Assert.Equal(kind != 3, spins);
        rig.TickSeconds(1.5f);
        var after = (user.CoinNum, user.DiamondNum, user._xinNum, HubRig.Economy.R_propNum);
        // Starting from the old tuple and changing one member also proves that the other three
        // balances stay untouched.
        Assert.Equal(before with
        {
            CoinNum = before.CoinNum + (kind == 0 ? 5 : 0),
            DiamondNum = before.DiamondNum + (kind == 1 ? 5 : 0),
            _xinNum = before._xinNum + (kind == 2 ? 5 : 0),
            R_propNum = before.R_propNum + (kind >= 3 ? 5 : 0),
        }, after);
        if (kind >= 3)
        {
            Assert.Equal(HubRig.Economy.R_propNum.ToString(System.Globalization.CultureInfo.InvariantCulture), OpenBoxTip._instance!.R_propNum!.Text);
        }
    }

    [Fact]
    public void Icons_arriving_together_pulse_the_counter_once()
    {
        OpenPopup();
        var hub = HubRig.Hub;
        var target = hub.diamondEnd!;
        var peaks = 0;
        var wasBig = false;
        hub.CollectCoin(Start, target, 10, 37, 1);
        for (var tick = 0; tick < 120; tick++)
        {
            rig.Tick();
            // A peak is counted on the frame where the scale first passes 1.2. The previous
            // frame's state is kept, so a pulse lasting several frames counts once.
            var big = target.Transform.LocalScale.X > 1.2f;
            if (big && !wasBig)
            {
                peaks++;
            }
            wasBig = big;
        }
        // Ten icons land, but close arrivals must share a pulse, so at most three are accepted.
        // The scale must then be back at exactly one with the flag cleared.
        Assert.InRange(peaks, 1, 3);
        Assert.False(hub.isScaleCoin);
        Assert.Equal(Vector3.One, target.Transform.LocalScale);
        Assert.Equal(37d, HubRig.User.DiamondNum, 9);
        Assert.Equal(10, rig.World.Audio.Played.Count(p => p.Clip == "coin"));
    }

    [Fact]
    public void Icons_still_arrive_when_the_popup_that_started_them_is_hidden()
    {
        OpenPopup();
        var hub = HubRig.Hub;
        var before = HubRig.User.CoinNum;
        hub.CollectCoin(Start, hub.coinEnd!, 10, 40, 0);
        // The clones share a parent with the popup's start transform, so hiding the popup in
        // mid-flight must not cost the player the 40 coins.
        hub.ShowTips(TipsId.noTips);
        rig.TickSeconds(1.5f);
        Assert.Equal(before + 40, HubRig.User.CoinNum, 9);
    }

    /// <summary>
    /// Coins are shortened, 1500 to "1.5K" and 1234567 to "1.2M", but 2500 hearts are written in
    /// full. The labels follow the balances on the next tick, not at the assignment.
    /// </summary>
    [Fact]
    public void The_header_counters_show_the_short_numbers()
    {
        var user = HubRig.User;
        user.CoinNum = 1500;
        user.DiamondNum = 20;
        user._xinNum = 2500;
        user.getSpeed = 15;
        rig.Tick();
        var hub = HubRig.Hub;
        Assert.Equal(("1.5K", "20", "2500", "15/S"), (hub.coinText!.Text, hub.diamondText!.Text, hub.xinText!.Text, hub.getSpeedText!.Text));
        user.CoinNum = 1234567;
        rig.Tick();
        Assert.Equal("1.2M", hub.coinText.Text);
    }
}
