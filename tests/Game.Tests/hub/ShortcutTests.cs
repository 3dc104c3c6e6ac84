/*
 * Checks the buttons and panels around the merge page's header against a signed-in rig. Most tests
 * press a header button or switch dialogs and read which objects are active. Two of them need
 * state that is read at start-up, so they change the SDK answer or the clock through a restart.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.merge;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.hub;

/// <summary>The header's shortcuts of the merge page: the redeem-code dialog and the version label, the
/// wide-screen panel that holds them, and the start-up popups shown one at a time.</summary>
public sealed class ShortcutTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    static GameObject Header => HubRig.Hub.rectTransform!.GameObject;

    [Fact]
    public void Every_shortcut_name_is_a_wired_button_of_the_header()
    {
        foreach (var name in HubShortcuts.DispatchedNames)
        {
            // Exactly one button may carry the name, inactive ones included, so a missing or
            // doubled name fails here as well as an unwired one.
            var button = Assert.Single(Header.GetComponentsInChildren<Button>(includeInactive: true), b => b.Name == name);
            Assert.True(button.OnClick.ListenerCount > 0, name + " reaches no handler");
        }
    }

    [Fact]
    public void The_redeem_button_opens_the_redeem_dialog()
    {
        Assert.False(HubRig.Hub.noticeTip!.ActiveSelf);
        rig.Click(Header, UIControl.RedeemCodeBtn);
        Assert.True(HubRig.Hub.noticeTip.ActiveSelf);
    }

    [Fact]
    public void The_version_closes_with_a_tap()
    {
        // The app version has to be in place before the hub starts. Without it the label stays
        // hidden, and there would be nothing to close.
        rig.Restart(_ => rig.Sdk.SetResult("getAppVersion", "1.4.2"));
        var version = HubRig.Hub.version!;
        Assert.Equal("1.4.2", version.GetComponentInChildren<Label>()!.Text);
        rig.Click(Header, UIControl.CloseVersionBtn);
        Assert.False(version.ActiveSelf);
    }

    [Fact]
    public void Without_a_version_from_the_app_the_version_label_is_not_shown()
        => Assert.False(HubRig.Hub.version!.ActiveSelf);

    [Theory]
    [InlineData(DlgId.MergeDlg, true)]
    [InlineData(DlgId.mainDlg, false)]
    [InlineData(DlgId.typeDlg, false)]
    [InlineData(DlgId.noDlg, false)]
    public void The_shortcuts_show_only_on_the_merge_page(DlgId shown, bool visible)
    {
        HubRig.Hub.ShowDlg(shown);
        // Visibility follows the current dialog on the next tick, not within ShowDlg.
        rig.Tick();
        Assert.Equal(visible, Header.ActiveSelf);
    }

    [Fact]
    public void A_screen_of_nine_by_sixteen_counts_as_wide_and_gets_the_moved_and_resized_panel()
    {
        var panel = HubRig.Hub.rectTransform!;
        Assert.Equal(HubRig.Hub.v1, panel.LocalPosition);
        Assert.Equal(HubRig.Hub.v2, panel.SizeDelta);
        // The panel's top edge lies just under the header, so its shortcuts keep clear of the merge page.
        var bounds = panel.CanvasBounds;
        Assert.Equal(new Vector2(720, 800.6f), new Vector2(bounds.Width, bounds.Height));
    }

    /// <summary>
    /// A day away makes both popups due at once. The sign-in takes the screen and the time-away
    /// panel waits as the one queued entry, moving up on the tick after the sign-in closes.
    /// </summary>
    [Fact]
    public void The_sign_in_and_the_time_away_panel_both_due_show_one_after_the_other()
    {
        rig.Restart(_ => rig.Clock.Advance(TimeSpan.FromDays(1)));
        var page = MergeDlg._instance!;
        var signIn = rig.Tip(TipsId.RewardTip);
        Assert.True(signIn.ActiveSelf);
        Assert.False(page.OffLineUI!.ActiveSelf);
        Assert.Equal(1, HubRig.Hub.popups.Waiting);

        rig.Click(signIn, "CloseBtn");
        rig.Tick();
        Assert.False(signIn.ActiveSelf);
        // ActiveInHierarchy also requires the parents of the panel to be active, so the player
        // really gets to see it.
        Assert.True(page.OffLineUI.ActiveInHierarchy);
        Assert.Equal(0, HubRig.Hub.popups.Waiting);
    }
}
