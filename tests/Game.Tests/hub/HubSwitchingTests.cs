/*
 * Checks how the hub switches between its dialogs and tips, which it keeps in two lists indexed by
 * DlgId and TipsId. Shown reads which positions are active, and Probe records the order in which
 * dialogs are shown and hidden. The tests cover replacing a dialog, laying one over another,
 * swapping tips and a real click on the menu. Every test gets its own rig, started as a returning
 * player so that no tip is in the way.
 */
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.hub;

public sealed class HubSwitchingTests : IDisposable
{
    readonly HubRig rig = HubRig.ReturningPlayer();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// All probes write to one shared list, so the trace gives the order across dialogs and not
    /// just within one.
    /// </summary>
    List<string> Probe(params DlgId[] ids)
    {
        var trace = new List<string>();
        foreach (var id in ids)
        {
            rig.Dialog(id).AddComponent<ScreenProbe>().Trace = trace;
        }
        return trace;
    }

    /// <summary>
    /// Positions come out in ascending order, and empty slots count as not shown.
    /// </summary>
    static int[] Shown(List<GameObject?> screens)
        => screens.Select((s, i) => (s, i)).Where(p => p.s is { ActiveSelf: true }).Select(p => p.i).ToArray();

    [Fact]
    public void The_game_opens_on_the_merge_page_with_one_dialog_and_no_tip()
    {
        Assert.Equal([(int)DlgId.MergeDlg], Shown(HubRig.Hub.dlgList));
        Assert.Empty(Shown(HubRig.Hub.tipsList));
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
        Assert.Equal(HubScreens.DialogCount, HubRig.Hub.dlgList.Count);
        Assert.Equal(HubScreens.TipCount, HubRig.Hub.tipsList.Count);
        Assert.Equal(1, HubRig.Hub.clickTimes);
    }

    /// <summary>
    /// The order follows list position, not a rule of hiding first: MainDlg comes before MergeDlg,
    /// so it is handled first whether it is being shown or hidden. noDlg and 40 match no position,
    /// so they just hide what is up.
    /// </summary>
    [Theory]
    [InlineData(DlgId.MergeDlg, DlgId.mainDlg, new[] { "show MainDlg", "hide MergeDlg" })]
    [InlineData(DlgId.mainDlg, DlgId.MergeDlg, new[] { "hide MainDlg", "show MergeDlg" })]
    [InlineData(DlgId.MergeDlg, DlgId.MergeDlg, new string[0])]
    [InlineData(DlgId.MergeDlg, DlgId.noDlg, new[] { "hide MergeDlg" })]
    [InlineData(DlgId.MergeDlg, (DlgId)40, new[] { "hide MergeDlg" })]
    public void Showing_a_dialog_walks_the_list_upwards_and_leaves_a_shown_one_alone(DlgId from, DlgId to, string[] expected)
    {
        var hub = HubRig.Hub;
        hub.ShowDlg(from);
        // The probes go on after the first switch, so the trace holds the second one alone.
        var trace = Probe(DlgId.mainDlg, DlgId.MergeDlg);
        hub.ShowDlg((int)to);
        Assert.Equal(expected, trace);
        Assert.Equal(to is >= 0 and <= DlgId.MergeDlg ? [(int)to] : [], Shown(hub.dlgList));
    }

    [Fact]
    public void An_overlay_keeps_the_dialog_under_it_and_the_lower_position_is_the_current_one()
    {
        var hub = HubRig.Hub;
        hub.ShowDlgOne(DlgId.setDlg);
        // No dialog has position 99, so this call must change nothing, not even hide what is
        // shown.
        hub.ShowDlgOne(99);
        Assert.Equal([(int)DlgId.setDlg, (int)DlgId.MergeDlg], Shown(hub.dlgList));
        // Two dialogs are active here, and GetDlgId reports the first in the list, which is the
        // overlay.
        Assert.Equal((int)DlgId.setDlg, hub.GetDlgId());
        hub.ShowDlg(DlgId.noDlg);
        Assert.Equal(-1, hub.GetDlgId());
    }

    [Fact]
    public void A_tip_shown_hides_the_tip_that_asked_for_it_and_no_tips_hides_them_all()
    {
        var hub = HubRig.Hub;
        hub.ShowTips(TipsId.CoinTip);
        Assert.Equal([(int)TipsId.CoinTip], Shown(hub.tipsList));
        hub.ShowTips(TipsId.OpenBoxTip);
        Assert.Equal([(int)TipsId.OpenBoxTip], Shown(hub.tipsList));
        // Tips are switched apart from dialogs: the merge page stays up through both.
        Assert.Equal([(int)DlgId.MergeDlg], Shown(hub.dlgList));
        hub.ShowTips(TipsId.noTips);
        Assert.Empty(Shown(hub.tipsList));
    }

    [Fact]
    public void The_menu_button_back_to_the_merge_page_is_served_by_the_hub()
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.Tick();
        // The click goes through the scripted pointer, so it also covers the button's wiring,
        // which calling ShowDlg directly would bypass.
        rig.Click(rig.Dialog(DlgId.mainDlg), HubLayout.OpenMergeDlg);
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
        Assert.Contains(rig.World.Audio.Played, p => p.Clip == "Btn");
    }
}
