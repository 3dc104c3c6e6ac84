/*
 * Checks the prize wheel: how draws become sectors, how the wheel turns and stops, and how its
 * prize is shown and paid. Open brings the wheel up, and SpinTo turns it to a chosen sector by
 * setting the same fields a spin uses, so the tests do not depend on chance. A spin runs through
 * isRotate1 and isRotate2, and about a second after both are off the prize goes to the OpenBoxTip
 * popup. The last test reads the drawn picture instead of the sector number and compares it with
 * the prize. Player data and the popup are reached through static members of HubRig, so a rig
 * comes first.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class WheelTests
{
    /// <summary>Opens the wheel over the mode menu, where no merge ball earns coins meanwhile.</summary>
    static TableTip Open(HubRig rig)
    {
        // The menu has to be shown before the tip that lies over it, and the tick lets both take
        // effect before the component is fetched.
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        HubRig.Hub.ShowTips(TipsId.TableTip);
        rig.Tick();
        return rig.Tip(TipsId.TableTip).GetComponent<TableTip>()!;
    }

    /// <summary>
    /// Ownership is kept as one flag for each ball, named Player and its id. With no ids given the
    /// player owns all the balls that can be won.
    /// </summary>
    static void OwnAllBallsBut(HubRig rig, params int[] unowned)
    {
        for (var id = 0; id < TableTip.WinnableBalls; id++)
        {
            HubRig.Store.SetBool("Player" + id.ToString(CultureInfo.InvariantCulture), !unowned.Contains(id));
        }
    }

    /// <summary>Spins the wheel to the sector in the given turns and counts the frames until it stands.</summary>
    static int SpinTo(HubRig rig, TableTip tip, int sector, int turns)
    {
        // The sector must be set before Prepare, and isRotate1 last, as it sets the wheel going.
        // The limit of 1000 frames turns a wheel that never stops into a failed test; the longest
        // spin expected here takes 350.
        tip._index = sector;
        tip.Prepare(turns);
        tip.isRotate1 = true;
        var frames = 0;
        while (tip.isRotate1 || tip.isRotate2)
        {
            rig.Tick();
            frames++;
            Assert.True(frames < 1000, "the wheel never stopped");
        }
        return frames;
    }

    /// <summary>
    /// Both ends of each band are tested. Of the 100 draws, sectors 0 to 7 get 20, 10, 14, 2, 2,
    /// 10, 40 and 2, so sector 6 is the likeliest.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(43, 2)]
    [InlineData(44, 3)]
    [InlineData(45, 3)]
    [InlineData(46, 4)]
    [InlineData(47, 4)]
    [InlineData(48, 5)]
    [InlineData(57, 5)]
    [InlineData(58, 6)]
    [InlineData(97, 6)]
    [InlineData(98, 7)]
    [InlineData(99, 7)]
    public void A_draw_value_falls_in_its_weighted_sector(int draw, int sector)
        => Assert.Equal(sector, TableTip.SectorOf(draw));

    /// <summary>
    /// With all the balls owned, 44 and 45 both fall on sector 3 and are thrown away, and 10 then
    /// gives sector 0. While a ball is still to be won, 44 stands. Sector 7 is kept in either case.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 44 }, 3)]
    [InlineData(true, new[] { 98 }, 7)]
    [InlineData(false, new[] { 44, 45, 10 }, 0)]
    [InlineData(false, new[] { 45, 58 }, 6)]
    [InlineData(false, new[] { 99 }, 7)]
    public void The_free_spin_draws_again_past_the_ball_of_sector_3_only_when_every_ball_is_owned(bool someUnowned, int[] draws, int sector)
    {
        // The counter shows that exactly the listed draws were used. One draw too many would run
        // off the end of the array and throw.
        var next = 0;
        Assert.Equal(sector, TableTip.FreeSector(someUnowned, () => draws[next++]));
        Assert.Equal(draws.Length, next);
    }

    /// <summary>
    /// The first argument is already a sector and not a draw. Anything but 3 is kept without
    /// drawing; a 3 is drawn again until another sector comes, so 44, 45 and 99 end on sector 7.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0)]
    [InlineData(6, new int[0], 6)]
    [InlineData(3, new[] { 44, 45, 99 }, 7)]
    [InlineData(3, new[] { 20 }, 1)]
    public void The_video_spin_replaces_a_3_by_weighted_draws(int first, int[] draws, int sector)
    {
        var next = 0;
        Assert.Equal(sector, TableTip.VideoSector(first, () => draws[next++]));
        Assert.Equal(draws.Length, next);
    }

    /// <summary>
    /// A fifth turn costs 60 frames more for the same sector: 237 becomes 297, and 290 becomes 350.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 237)]
    [InlineData(4, 3, 260)]
    [InlineData(4, 7, 290)]
    [InlineData(5, 0, 297)]
    [InlineData(5, 7, 350)]
    public void A_spin_slows_frame_by_frame_and_stops_exactly_on_its_sector(int turns, int sector, int frames)
    {
        using var rig = HubRig.ReturningPlayer();
        var tip = Open(rig);
        tip._index = sector;
        tip.Prepare(turns);
        tip.isRotate1 = true;
        rig.Tick();
        Assert.Equal(10, tip.num4);

        // SpinTo prepares the wheel again and counts from zero, so the frame ticked above is not
        // part of the expected number.
        Assert.Equal(frames, SpinTo(rig, tip, sector, turns));
        // Four turns to sector 3 make 4 * 360 + 3 * 45 = 1575 degrees, and num4 must hit that
        // exactly.
        var target = turns * 360 + sector * 45;
        Assert.Equal(target, tip.num4);
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, target * MathF.PI / 180f);
        // The sign of the dot product counts here. Five full turns give a quaternion with w = cos
        // 900° = -1, so the wheel has to build its rotation from the whole angle; the angle
        // reduced to one turn would give -1 and fail.
        Assert.True(Quaternion.Dot(expected, tip.table!.LocalRotation) > 0.99999f, "the wheel stands off its sector");
        Assert.True(tip.isGet || rig.Tip(TipsId.TableTip).ActiveSelf);
    }

    [Fact]
    public void The_free_spin_starts_the_countdown_at_once_and_its_prize_shows_a_second_after_the_stop()
    {
        using var rig = HubRig.ReturningPlayer();
        var tip = Open(rig);
        Assert.True(tip.LuckBtn!.GameObject.ActiveSelf);
        // The countdown of 900 seconds is saved with the click, before any prize, so leaving in
        // mid-spin does not bring the free spin back. The close button stays locked while the
        // wheel turns.
        rig.Click(rig.Tip(TipsId.TableTip), TableTipLayout.LuckBtn);
        Assert.Equal(900f, HubRig.Store.GetFloat("OnlineTime", 0f));
        Assert.True(HubRig.Hub._time > 899f);
        Assert.False(tip.CloseBtn!.Interactable);
        Assert.True(tip.Audio!.ActiveSelf);
        Assert.True(tip.WatchBtn!.GameObject.ActiveSelf);

        // Six seconds cover the spin and the wait for the prize, after which the popup has taken
        // the place of the wheel.
        rig.TickSeconds(6f);
        Assert.False(tip.isRotate1 || tip.isRotate2);
        Assert.False(tip.Audio.ActiveSelf);
        Assert.False(rig.Tip(TipsId.TableTip).ActiveSelf);
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
    }

    [Fact]
    public void The_video_spin_counts_the_video_and_never_lands_on_sector_3()
    {
        using var rig = HubRig.ReturningPlayer();
        // The countdown is set running before the wheel opens.
        HubRig.Hub._time = 300f;
        var tip = Open(rig);
        var videos = HubRig.Economy.getADTimes_5;
        for (var spin = 0; spin < 20; spin++)
        {
            tip.VideoSpin();
            Assert.NotEqual(3, tip._index);
            // No frame is ticked between the spins, so the turning is called off by hand to leave
            // the wheel free for the next one.
            tip.isRotate1 = false;
        }
        Assert.Equal(videos + 20, HubRig.Economy.getADTimes_5);
    }

    /// <summary>
    /// With ball 12 the only one missing, the random choice has a single outcome, and the flag, the
    /// caption and the texture can be checked exactly.
    /// </summary>
    [Fact]
    public void The_ball_sector_gives_the_one_ball_still_to_own()
    {
        using var rig = HubRig.ReturningPlayer();
        OwnAllBallsBut(rig, 12);
        var tip = Open(rig);
        SpinTo(rig, tip, 3, 4);
        rig.TickSeconds(1.1f);
        Assert.True(HubRig.Store.GetBool("Player12", false));
        Assert.Equal("随机球球1", HubRig.Popup.RewardT!.Text);
        Assert.True(HubRig.Popup.Ball!.ActiveSelf);
        Assert.Same(HubRig.User.ballTexture[12], HubRig.Popup.newBall!.MainTexture);
    }

    /// <summary>
    /// Sector 7 has no ball left to give here, so it falls back on coins instead of drawing again
    /// or paying nothing.
    /// </summary>
    [Fact]
    public void Sector_7_with_every_ball_owned_pays_the_100_coins_of_sector_6()
    {
        using var rig = HubRig.ReturningPlayer();
        OwnAllBallsBut(rig);
        var tip = Open(rig);
        SpinTo(rig, tip, 7, 5);
        rig.TickSeconds(1.1f);
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(("Coin100", 100.0, true), (HubRig.Popup.RewardT!.Text, HubRig.Popup.addNum, HubRig.Popup.Coin!.ActiveSelf));
    }

    /// <summary>
    /// The wheel is replaced either half a second into the wait after the stop or 30 frames into
    /// the spin. Both times the prize must go straight to the player without its popup: sector 1
    /// adds one to FeidieNum, sector 5 one to HuzhaoNum, and coins follow CoinsOf.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void A_prize_is_paid_when_another_tip_replaces_the_wheel_before_it_shows(int sector, bool duringTheWait)
    {
        using var rig = HubRig.ReturningPlayer(HubRig.NoIncome);
        var tip = Open(rig);
        var before = (HubRig.User.CoinNum, HubRig.User.FeidieNum, HubRig.User.HuzhaoNum);
        if (duringTheWait)
        {
            SpinTo(rig, tip, sector, 4);
            rig.TickSeconds(0.5f);
        }
        else
        {
            tip._index = sector;
            tip.Prepare(4);
            tip.isRotate1 = true;
            rig.Tick(30);
        }
        HubRig.Hub.ShowTips(TipsId.RewardTip);
        rig.TickSeconds(2f);

        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal((before.CoinNum + TableTip.CoinsOf(sector), before.FeidieNum + (sector == 1 ? 1 : 0), before.HuzhaoNum + (sector == 5 ? 1 : 0)),
            (HubRig.User.CoinNum, HubRig.User.FeidieNum, HubRig.User.HuzhaoNum));
        // The saved counts must agree with those in memory, or the prize would be lost at the next
        // start.
        Assert.Equal(HubRig.User.FeidieNum, HubRig.Store.GetInt("Feidie", 0));
        Assert.Equal(HubRig.User.HuzhaoNum, HubRig.Store.GetInt("Huzhao", 0));

        // Opening the wheel again must not show the settled prize, and the close button must have
        // been unlocked although the spin was cut short.
        HubRig.Hub.ShowTips(TipsId.TableTip);
        rig.TickSeconds(2f);
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.True(tip.CloseBtn!.Interactable);
    }

    [Fact]
    public void The_mode_menu_opens_the_wheel_and_its_buttons_are_wired()
    {
        using var rig = HubRig.ReturningPlayer();
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.Tick();
        rig.Click(rig.Dialog(DlgId.mainDlg), "TableBtn");
        Assert.True(rig.Tip(TipsId.TableTip).ActiveSelf);
        foreach (var name in TableTipLayout.DispatchedNames)
        {
            // The name has to be found exactly once, hidden buttons included, as the handler tells
            // the buttons apart by name.
            var button = Assert.Single(rig.Tip(TipsId.TableTip).GetComponentsInChildren<Button>(includeInactive: true), b => b.Name == name);
            Assert.True(button.OnClick.ListenerCount > 0);
        }
        rig.Click(rig.Tip(TipsId.TableTip), TableTipLayout.CloseBtn);
        Assert.False(rig.Tip(TipsId.TableTip).ActiveSelf);
        Assert.False(string.IsNullOrEmpty(HubRig.Store.GetString("LastTableTimer", "")));
    }

    /// <summary>What the player reads on a sector (its caption and icon) and the prize it promises.</summary>
    static readonly Dictionary<(string Caption, string Icon), string> Promised = new()
    {
        [("200", "coin")] = "Coin200",
        [("400", "coin")] = "Coin400",
        [("1000", "coin")] = "Coin1000",
        [("100", "coin")] = "Coin100",
        [("x1", "saucer")] = "道具飞碟1",
        [("x1", "shield")] = "道具护盾1",
        [("Ball", "ball")] = "随机球球1",
    };

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(7, 4)]
    [InlineData(7, 5)]
    public void The_prize_under_the_pointer_when_the_wheel_stops_is_the_prize_paid(int sector, int turns)
    {
        using var rig = HubRig.ReturningPlayer(HubRig.NoIncome);
        SpinTo(rig, Open(rig), sector, turns);

        var items = new List<UiDrawItem>();
        rig.World.Ui.CollectDrawList(items);
        var face = Drawn(items, "table");
        var centre = Centre(face);
        // The pointer gives the direction to look in. The caption whose direction from the centre
        // has the largest dot product with it makes the smallest angle and so lies under it.
        var up = Vector2.Normalize(Centre(Drawn(items, "Pointer")) - centre);
        var under = Enumerable.Range(0, TableTip.Sectors)
            .MaxBy(k => Vector2.Dot(Vector2.Normalize(Centre(Drawn(items, Name(k, "Label"))) - centre), up));
        // The painted face turns with its captions: sector k is painted k × 45° clockwise of the top.
        var paintedUnder = ((int)MathF.Round(face.RotationDegrees / TableTip.SectorDegrees) % TableTip.Sectors + TableTip.Sectors) % TableTip.Sectors;
        // Captions and painted face are measured separately and must agree. The double remainder
        // above keeps a negative angle in range: -90° gives -2, which becomes 6.
        Assert.Equal(under, paintedUnder);
        var caption = ((Label)Drawn(items, Name(under, "Label")).Graphic).Text;
        var icon = ((Image)Drawn(items, Name(under, "Icon")).Graphic).Sprite!.Name;

        rig.TickSeconds(TableTip.PrizeDelay + 0.1f);
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        // The lookup itself fails when caption and icon form a pair that promises no prize.
        Assert.Equal(Promised[(caption, IconKind(icon))], HubRig.Popup.RewardT!.Text);
    }

    static string Name(int sector, string part) => "Sector" + sector.ToString(CultureInfo.InvariantCulture) + part;

    /// <summary>
    /// Fails if the name is drawn not at all or more than once, so a hidden part cannot pass
    /// unnoticed.
    /// </summary>
    static UiDrawItem Drawn(List<UiDrawItem> items, string name) => Assert.Single(items, item => item.Graphic.GameObject.Name == name);

    /// <summary>
    /// The centre is moved into canvas coordinates, which makes parts with different parents and
    /// rotations comparable.
    /// </summary>
    static Vector2 Centre(UiDrawItem item) => Vector2.Transform(item.LocalRect.Center, item.LocalToCanvas);

    static string IconKind(string sprite) => new[] { "coin", "saucer", "shield", "ball" }.Single(sprite.Contains);
}
