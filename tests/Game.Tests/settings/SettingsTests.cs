/*
 * Plays the settings dialog and the profile popup through clicks and replies, then reads the
 * outcome from the saved store, the hub header and the dialog's tip. Tests about requests run an
 * OnlineGame, whose server answers on other threads, so they note the request count before the
 * click and wait for it to rise. Tests about odd replies skip the server and hand the reply text
 * to the dialog's receiver method. The rest need just a HubRig for a returning player.
 */
using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.Game.Tests.settings;

public sealed class SettingsTests
{
    /// <summary>
    /// Gets to the settings by way of the main dialog and its button, with a tick between so that
    /// the main dialog has had a frame before it is clicked.
    /// </summary>
    static SetDlg Open(HubRig rig)
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        rig.Tick();
        rig.Click(rig.Dialog(DlgId.mainDlg), MenuEntries.SetBtn);
        return rig.Dialog(DlgId.setDlg).GetComponent<SetDlg>()!;
    }

    /// <summary>
    /// Reads one member of the request body's "data" object: a body {"data":{"nickName":"Al"}}
    /// gives "Al" for "nickName".
    /// </summary>
    static string? Sent(Game.Tests.platform.FakeGameServer.Received request, string member) => JsonValue.Parse(request.Text)["data"][member].AsString();

    /// <summary>
    /// Gives null while the tip is hidden, whatever text it still holds, so an expected null means
    /// that the player sees no message.
    /// </summary>
    static string? Shown(ProfileScreen screen) => screen.Tip!.ActiveSelf ? screen.tipMsg!.Text : null;

    /// <summary>
    /// The edge lies between 9 and 10. The Chinese name has 9 characters but 27 bytes in UTF-8, so
    /// it passes only if the limit counts characters.
    /// </summary>
    [Theory]
    [InlineData("", ProfileScreen.NameBlank, false)]
    [InlineData("NineChars", null, true)]
    [InlineData("TenChars10", ProfileScreen.NameTooLong, false)]
    [InlineData("九个汉字的名字好了", null, true)]
    public void A_nickname_of_1_to_9_characters_is_sent_and_others_are_refused_at_once(string name, string? message, bool sent)
    {
        using var game = new OnlineGame();
        game.Server.ServeProfile();
        var dlg = Open(game.Rig);
        dlg.InputField!.Text = name;
        var before = game.Count(107);
        game.Rig.Click(dlg.GameObject, SetDlgLayout.UploadNameBtn);
        if (sent)
        {
            // The tip turns active when the answer has been handled; checking the store on the
            // request alone would race the server's thread.
            game.AwaitRequest(107, before, () => dlg.Tip!.ActiveSelf);
            Assert.Equal(name, Sent(game.Server.Last(107)!, "nickName"));
            Assert.Equal((ProfileScreen.Success, name, name), (Shown(dlg), HubRig.Store.GetString("PlayerID", ""), HubRig.Hub.MyName!.Text));
        }
        else
        {
            // Ten frames go by before the count is compared, so that a request leaving a little
            // after the click would be noticed too.
            game.Rig.Tick(10);
            Assert.Equal((message, before), (Shown(dlg), game.Count(107)));
        }
    }

    /// <summary>
    /// Each row holds a reply, the tip it must show and whether the name is kept. Result 1 is
    /// accepted as text or as number. A "msgs" object without it shows its own error text, or Fail
    /// when it has none. A reply with no "msgs" object shows nothing.
    /// </summary>
    public static TheoryData<string, string?, bool> NameReplies => new()
    {
        { "error", null, false },
        { "{\"msgs\":{\"result\":\"1\",\"error\":null}}", ProfileScreen.Success, true },
        { "{\"msgs\":{\"result\":1}}", ProfileScreen.Success, true },
        { "{\"msgs\":{\"result\":\"0\",\"error\":\"Name taken\"}}", "Name taken", false },
        { "{\"msgs\":{\"result\":\"0\",\"error\":\"<color=red>bad</color>\"}}", "<color=red>bad</color>", false },
        { "{\"msgs\":{\"result\":\"0\"}}", ProfileScreen.Fail, false },
        { "{\"msgs\":{\"error\":\"Try later\"}}", "Try later", false },
        { "{\"msgs\":{}}", ProfileScreen.Fail, false },
        { "{\"msgs\":null}", null, false },
        { "{\"msgs\":7}", null, false },
        { "{}", null, false },
        { "[1,2]", null, false },
        { "not json", null, false },
    };

    [Theory]
    [MemberData(nameof(NameReplies))]
    public void The_nickname_answer_keeps_the_name_only_when_accepted_and_never_shows_an_earlier_success(string reply, string? shown, bool kept)
    {
        using var rig = HubRig.ReturningPlayer();
        var dlg = Open(rig);
        var before = HubRig.Store.GetString("PlayerID", "");
        // Puts the Success text into the tip, then hides it. A later reply that showed the tip
        // again without setting its text would now be caught. Sending the present name leaves the
        // stored one as it was.
        dlg.UpLoadNameReciver("{\"msgs\":{\"result\":\"1\"}}", before);
        dlg.Tip!.SetActive(false);

        dlg.UpLoadNameReciver(reply, "Neo");
        Assert.Equal(shown, Shown(dlg));
        Assert.Equal(kept ? "Neo" : before, HubRig.Store.GetString("PlayerID", ""));
        Assert.Equal(kept ? "Neo" : before, HubRig.Hub.MyName!.Text);
        // With rich text off, the row with color tags shows them as plain characters instead of
        // styling the message.
        Assert.False(dlg.tipMsg!.SupportRichText);
    }

    /// <summary>
    /// Two buttons of the popup are compared: SureBtn hides it at once and lets the answer arrive
    /// later, while the upload button leaves it open to show a refusal.
    /// </summary>
    [Fact]
    public void The_profile_popup_closes_on_confirm_and_its_answer_still_keeps_the_name()
    {
        using var game = new OnlineGame();
        game.Server.ServeProfile("Taken");
        HubRig.Hub.ShowTips(TipsId.SetTip);
        game.Rig.Tick();
        var tip = game.Rig.Tip(TipsId.SetTip).GetComponent<SetTip>()!;
        tip.InputField!.Text = "小明Ming";
        var before = game.Count(107);
        game.Rig.Click(tip.GameObject, SetTipLayout.SureBtn);
        Assert.False(tip.GameObject.ActiveSelf);
        // The popup is already closed here, so the wait watches the stored name instead of its
        // tip.
        game.AwaitRequest(107, before, () => HubRig.Store.GetString("PlayerID", "") == "小明Ming");
        Assert.Equal("小明Ming", HubRig.Hub.MyName!.Text);

        HubRig.Hub.ShowTips(TipsId.SetTip);
        game.Rig.Tick();
        Assert.Equal("小明Ming", tip.playerID!.Text);
        tip.InputField.Text = "Taken";
        game.Rig.Click(tip.GameObject, SetDlgLayout.UploadNameBtn);
        // The first upload has already raised the count by one, so waiting from the old number
        // would be satisfied by that earlier request.
        game.AwaitRequest(107, before + 1, () => tip.Tip!.ActiveSelf);
        Assert.Equal(("This nickname is taken", "小明Ming"), (Shown(tip), HubRig.Store.GetString("PlayerID", "")));
    }

    /// <summary>
    /// Stamps read yyyyMMddHHmmss. From 07:00 to 10:00 is exactly 3 hours and passes; 09:59 is a
    /// minute short. Midnight does not reset the wait: 23:00 to 01:00 is 2 hours and is refused,
    /// while 09:00 to 08:00 the next day is 23 hours and passes. A stamp later than now refuses,
    /// and one that cannot be read, such as month 13, allows.
    /// </summary>
    [Theory]
    [InlineData("20240514070000", "2024-05-14 10:00", true)]
    [InlineData("20240514070000", "2024-05-14 09:59", false)]
    [InlineData("20240513230000", "2024-05-14 01:00", false)]
    [InlineData("20240513090000", "2024-05-14 08:00", true)]
    [InlineData("20240514120000", "2024-05-14 10:00", false)]
    [InlineData("", "2024-05-14 10:00", true)]
    [InlineData("2024-05-14", "2024-05-14 10:00", true)]
    [InlineData("20241399999999", "2024-05-14 10:00", true)]
    public void Feedback_waits_3_hours_after_the_last_one_the_same_day(string last, string now, bool allowed)
        => Assert.Equal(allowed, SetDlg.CheckLastProposal(last, DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// 99 is the longest text that goes out. The character takes three bytes in UTF-8, so a limit
    /// counted in bytes would refuse the first row.
    /// </summary>
    [Theory]
    [InlineData(99, null, true)]
    [InlineData(100, "Too many words!", false)]
    [InlineData(0, "Input cannot be empty!", false)]
    public void Feedback_under_100_characters_is_sent_and_its_time_kept(int length, string? message, bool sent)
    {
        using var game = new OnlineGame();
        game.Server.ServeProfile();
        var dlg = Open(game.Rig);
        dlg.proposalInput!.Text = new string('话', length);
        var before = game.Count(108);
        game.Rig.Click(dlg.GameObject, SetDlgLayout.UploadProposalBtn);
        if (!sent)
        {
            game.Rig.Tick(10);
            Assert.Equal((message, before), (Shown(dlg), game.Count(108)));
            return;
        }
        var request = game.AwaitRequest(108, before, () => dlg.Tip!.ActiveSelf);
        Assert.Equal(new string('话', length), Sent(request, "content"));
        Assert.Equal(ProfileScreen.Success, Shown(dlg));
        // The time is kept as 14 digits, the form that CheckLastProposal compares with the present
        // time.
        Assert.Equal(game.Rig.Clock.Now.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture), HubRig.Store.GetString("LastProposal", ""));

        game.Rig.Click(dlg.GameObject, SetDlgLayout.CloseBtn);
        game.Rig.Click(dlg.GameObject, SetDlgLayout.UploadProposalBtn);
        // The second press falls within 3 hours of the stamp just stored, so it is refused before
        // a request leaves and the count stays one above the start.
        Assert.Equal(("Please do not send frequently！", before + 1), (Shown(dlg), game.Count(108)));
    }

    /// <summary>
    /// The reply goes straight to the receiver. A stamp kept after a failure would block the player
    /// for 3 hours although no feedback was accepted.
    /// </summary>
    [Theory]
    [InlineData("{\"msgs\":{\"result\":\"0\"}}", ProfileScreen.Fail)]
    [InlineData("{\"msgs\":{}}", ProfileScreen.Fail)]
    [InlineData("{\"msgs\":null}", null)]
    [InlineData("error", null)]
    public void A_refused_feedback_keeps_no_time(string reply, string? shown)
    {
        using var rig = HubRig.ReturningPlayer();
        var dlg = Open(rig);
        dlg.UploadProposalReciver(reply);
        Assert.Equal((shown, ""), (Shown(dlg), HubRig.Store.GetString("LastProposal", "")));
    }

    /// <summary>
    /// A stored 1 means switched off and 0 means on. The button on view is the one for the change
    /// still possible, so BgmBtnOff shows while music plays.
    /// </summary>
    [Fact]
    public void The_switches_take_effect_at_once_and_stay_after_a_restart()
    {
        using var rig = HubRig.ReturningPlayer();
        var dlg = Open(rig);
        Assert.True(rig.Dialog(DlgId.mainDlg).ActiveSelf);
        Assert.True(dlg.BgmBtnOff!.ActiveSelf && !dlg.BgmBtnOn!.ActiveSelf);
        rig.Click(dlg.GameObject, SetDlgLayout.BgmBtnOff);
        rig.Click(dlg.GameObject, SetDlgLayout.SoundBtnOff);
        rig.Click(dlg.GameObject, SetDlgLayout.ShockBtnOff);
        // Each default is the opposite of the expected value, here and for Sound below, so a key
        // that was never written fails the check.
        Assert.Equal((1, 1, 1), (HubRig.Store.GetInt("Music", 0), HubRig.Store.GetInt("Sound", 0), HubRig.Store.GetInt("Shock", 0)));
        Assert.True(AudioManager._instance!.MusicSource!.IsPaused);
        rig.Click(dlg.GameObject, SetDlgLayout.SoundBtnOn);
        Assert.Equal(0, HubRig.Store.GetInt("Sound", 1));

        rig.Restart();
        var again = Open(rig);
        // Music and vibration were left off, so their On buttons show; sound was switched on
        // again, so its On button is hidden.
        Assert.Equal((true, false, false, true), (again.BgmBtnOn!.ActiveSelf, again.BgmBtnOff!.ActiveSelf, again.SoundBtnOn!.ActiveSelf, again.ShockBtnOn!.ActiveSelf));
    }

    /// <summary>
    /// The header, the dialog and the store are checked before the request is awaited, so the
    /// choice cannot depend on the server's answer.
    /// </summary>
    [Fact]
    public void A_chosen_avatar_shows_at_once_in_the_header_and_is_sent()
    {
        using var game = new OnlineGame();
        game.Server.ServeProfile();
        var dlg = Open(game.Rig);
        var before = game.Count(106);
        game.Rig.Click(dlg.GameObject, "Touxiang3");
        Assert.Equal(3, HubRig.Store.GetInt("TouxiangID", 0));
        Assert.Same(HubRig.User._touxiangSprites[3], HubRig.Hub.MyTouxiang!.Sprite);
        Assert.Same(HubRig.User._touxiangSprites[3], dlg.touxiang!.Sprite);
        // Collects the indexes of the active check marks, so a mark left on a former avatar fails
        // as well as a missing one.
        Assert.Equal(new[] { 3 }, dlg.checkImage.Select((mark, i) => (mark, i)).Where(m => m.mark.ActiveSelf).Select(m => m.i));
        // Nothing on screen waits for this answer, so the arrival of the request is enough.
        var request = game.AwaitRequest(106, before, () => true);
        Assert.Contains("\"avatarID\":3", request.Text);
    }

    [Fact]
    public void Chinese_and_Latin_characters_can_be_typed_into_the_nickname()
    {
        using var rig = HubRig.ReturningPlayer();
        var dlg = Open(rig);
        // Input is queued for a frame that has not run yet, hence the current count plus one. The
        // click comes first, to focus the field, and the typing is queued after two ticks for a
        // new frame.
        var tick = rig.World.Time.FrameCount + 1;
        rig.Input.Click(tick, ScreenMapping.CanvasToScreen(dlg.InputField!.GetComponent<RectTransform>()!.CanvasBounds.Center));
        rig.Tick(2);
        rig.Input.Type(rig.World.Time.FrameCount + 1, "小明Ming");
        rig.Tick(2);
        Assert.Equal("小明Ming", dlg.InputField!.Text);
    }

    /// <summary>
    /// Matches names from the layout against real buttons that have a listener, so renaming a
    /// button on one side fails here instead of leaving a dead press.
    /// </summary>
    [Fact]
    public void Every_name_the_profile_screens_dispatch_on_is_a_wired_button()
    {
        using var rig = HubRig.ReturningPlayer();
        foreach (var (root, names) in new[] { (rig.Dialog(DlgId.setDlg), SetDlgLayout.DispatchedNames), (rig.Tip(TipsId.SetTip), SetTipLayout.DispatchedNames) })
        {
            // The two screens have not been opened at this point, so inactive buttons must be
            // included in the search.
            var buttons = root.GetComponentsInChildren<Button>(includeInactive: true);
            foreach (var name in names)
            {
                Assert.True(buttons.Any(b => b.Name == name && b.OnClick.ListenerCount > 0), $"{root.Name}/{name} is no wired button");
            }
        }
        rig.Click(Open(rig).GameObject, SetDlgLayout.ReturnBtn);
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
        Assert.False(rig.Dialog(DlgId.setDlg).ActiveSelf);
    }
}
