/*
 * Checks, in one built game scene, that the button names listed for a set of screens and tips each
 * match a Button below that screen's root with at least one click listener. The test pairs roots
 * with name lists, adds a pair for each id in TipsLayout.Tips, then looks the names up among the
 * buttons ButtonsBelow gathers.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.merge;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.menus;
using BallGame.ui.menus.shop;
using BallGame.ui.menus.tips;
using BallGame.ui.results;

namespace BallGame.Game.Tests.scenes;

public sealed class SceneButtonsTests
{
    /// <summary>
    /// Inactive children count too, because a screen or tip may be hidden while the test looks at
    /// it.
    /// </summary>
    static Button[] ButtonsBelow(GameObject root) => root.GetComponentsInChildren<Button>(includeInactive: true);

    [Fact]
    public void Every_name_a_handler_dispatches_on_is_a_wired_button_of_its_screen_in_the_built_game_scene()
    {
        using var rig = new HubRig();
        var screens = new (GameObject Root, IEnumerable<string> Names)[]
        {
            (MergeDlg._instance!.GameObject, MergeNames.Dispatched),
            (rig.Dialog(DlgId.mainDlg), HubLayout.DispatchedNames),
            (rig.Dialog(DlgId.mainDlg), MainDlgLayout.DispatchedNames),
            (rig.Dialog(DlgId.mainDlg), MainDlgLayout.HubButtons),
            (rig.Tip(TipsId.CoinTip), CoinTipLayout.DispatchedNames),
            (rig.Tip(TipsId.OpenBoxTip), OpenBoxTipLayout.DispatchedNames),
            (HubRig.Hub.noticeTip!, [NoticeTip.OkButton, NoticeTip.CloseButton]),
            (rig.Dialog(DlgId.typeDlg), TypeDlgNames.Dispatched),
            (rig.Tip(TipsId.SkinTip), SkinTipNames.Dispatched),
        };
        screens = [.. screens, .. TipsLayout.Tips.Select(id => (rig.Tip(id), (IEnumerable<string>)TipsLayout.DispatchedNames(id)))];
        foreach (var (root, names) in screens)
        {
            var buttons = ButtonsBelow(root);
            foreach (var name in names)
            {
                // A button that is present but has no listener fails as well; where a name
                // repeats, one wired match is enough.
                Assert.True(buttons.Any(b => b.Name == name && b.OnClick.ListenerCount > 0), $"{root.Name}/{name} is no wired button");
            }
        }
    }
}
