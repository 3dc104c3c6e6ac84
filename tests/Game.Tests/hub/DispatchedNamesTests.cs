/*
 * Builds the real game and compares the button and toggle names that handlers switch on with the
 * controls its screens contain. The table pairs a screen name with a list of names, and the theory
 * looks each one up below that screen; the fact does the same for the menu's toggles and also
 * compares the menu's names with the lists the hub acts on. A renamed or unwired control fails
 * here instead of going dead in the game.
 */
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.menus;
using BallGame.ui.menus.tips;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.hub;

public sealed class DispatchedNamesTests
{
    /// <summary>
    /// A screen may have several rows, one for each list of names: MainDlg has three, all looked up
    /// below the same root.
    /// </summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        { "MainDlg", HubLayout.DispatchedNames },
        { "MainDlg", MainDlgLayout.DispatchedNames },
        { "MainDlg", MainDlgLayout.HubButtons },
        { "ExitTip", TipsLayout.DispatchedNames(TipsId.ExitTip) },
        { "Tips2", TipsLayout.DispatchedNames(TipsId.tips2) },
        { "ScoreTip", TipsLayout.DispatchedNames(TipsId.ScoreTip) },
        { "RuleTip", TipsLayout.DispatchedNames(TipsId.RuleTip) },
        { "NoRankTip", TipsLayout.DispatchedNames(TipsId.NoRankTip) },
        { "NoMatchTip", TipsLayout.DispatchedNames(TipsId.NoMatchTip) },
        { "NoRandomTip", TipsLayout.DispatchedNames(TipsId.NoRandomTip) },
        { "OpenBoxTip", OpenBoxTipLayout.DispatchedNames },
        { "CoinTip", CoinTipLayout.DispatchedNames },
        { "ChoosePointDlg", [ChoosePointDlgLayout.ReturnBtn, ChoosePointDlgLayout.CloseBtn] },
        { "ReliveDlg", ReliveDlg.DispatchedNames },
        { "NewRewardTip", [NewRewardTip.CloseBtn] },
        { "InSituReviveDlg", InSituReviveDlg.DispatchedNames },
        { "RunIngDlg2", RunIngDlg2.ButtonNames },
        { "MatchResultDlg", MatchResultDlg.DispatchedNames },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_name_a_handler_dispatches_on_is_a_wired_button_of_its_built_screen(string screen, string[] names)
    {
        using var rig = new HubRig();
        // Dialogs and tips are searched as one list. Empty slots are passed over, and Single
        // throws if no screen or more than one has the name.
        var root = HubRig.Hub.dlgList.Concat(HubRig.Hub.tipsList).Single(s => s?.Name == screen)!;
        foreach (var name in names)
        {
            // Most screens are hidden at this point, so inactive buttons must be included or they
            // would not be found.
            var buttons = root.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.Name == name).ToArray();
            var button = Assert.Single(buttons);
            Assert.True(button.OnClick.ListenerCount > 0, $"{screen}/{name} reaches no handler");
        }
    }

    [Fact]
    public void The_menu_carries_only_names_the_hub_acts_on_and_wires_each_page_toggle()
    {
        using var rig = new HubRig();
        // The first argument is the allowed set: the hub may know names the menu lacks, but not
        // the other way round.
        Assert.Subset(UIControl.ButtonNames.ToHashSet(), MainDlgLayout.HubButtons.ToHashSet());
        Assert.Subset(UIControl.ToggleNames.ToHashSet(), MainDlgLayout.HubToggles.ToHashSet());
        var toggles = rig.Dialog(DlgId.mainDlg).GetComponentsInChildren<Toggle>(includeInactive: true);
        foreach (var name in MainDlgLayout.HubToggles)
        {
            var toggle = Assert.Single(toggles, t => t.Name == name);
            Assert.True(toggle.OnValueChanged.ListenerCount > 0, $"MainDlg/{name} reaches no handler");
            // Having a listener is not enough: the toggle must also be in the hub's own Toggles
            // list.
            Assert.Contains(toggle, UIControl._instance!.Toggles);
        }
    }
}
