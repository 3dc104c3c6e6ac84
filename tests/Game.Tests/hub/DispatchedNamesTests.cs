using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

public sealed class DispatchedNamesTests
{
    public static TheoryData<string, string[]> Screens => new()
    {
        { "MainDlg", HubLayout.DispatchedNames },
        { "OpenBoxTip", OpenBoxTipLayout.DispatchedNames },
        { "CoinTip", CoinTipLayout.DispatchedNames },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_name_a_handler_dispatches_on_is_a_wired_button_of_its_built_screen(string screen, string[] names)
    {
        using var rig = new HubRig();
        var root = HubRig.Hub.dlgList.Concat(HubRig.Hub.tipsList).Single(s => s?.Name == screen)!;
        foreach (var name in names)
        {
            var buttons = root.GetComponentsInChildren<Button>(includeInactive: true).Where(b => b.Name == name).ToArray();
            var button = Assert.Single(buttons);
            Assert.True(button.OnClick.ListenerCount > 0, $"{screen}/{name} reaches no handler");
        }
    }
}
