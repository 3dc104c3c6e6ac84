using BallGame.Engine;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.platform;

/// <summary>The native bridge: what reaches the SDK, the pending action of each kind, the answers to videos, the
/// time scale around a video, and the back key.</summary>
public sealed class SdkToolTests : IDisposable
{
    readonly PlatformRig rig = new PlatformRig().Start();
    readonly List<string> rewards = new();

    public void Dispose() => rig.Dispose();

    static SDKTool Tool => PlatformRig.Tool;

    GameObject Overlay => rig.Hub.adTip!;

    void Video(string reward) => Tool.ShowAd("Video", "1", () => rewards.Add(reward));

    void Answer(string method, string text)
    {
        rig.Sdk.Send(SDKTool.ObjectName, method, text);
        rig.World.Tick();
    }

    [Fact]
    public void A_watched_video_runs_its_reward_once_and_hides_the_overlay()
    {
        Video("coins");
        Assert.True(Overlay.ActiveSelf);
        Assert.Equal(new object[] { "Video", "1" }, rig.Sdk.CallsOf("showAd").Single().Args);
        Assert.Empty(rewards);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "coins" }, rewards);
        Assert.False(Overlay.ActiveSelf);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "coins" }, rewards);
    }

    [Fact]
    public void A_replaced_reward_never_runs()
    {
        Video("first");
        Video("second");
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "second" }, rewards);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "second" }, rewards);
    }

    [Fact]
    public void A_failed_video_drops_its_reward_and_a_late_true_runs_nothing()
    {
        Video("heart");
        Answer("CallbackAd", "false");
        Answer("CallbackAd", "true");
        Assert.Empty(rewards);
        Assert.False(Overlay.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(false, true, 0f)]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 0f)]
    public void A_failed_or_closed_video_sets_game_time_going_except_under_a_pause_menu(bool closed, bool pauseMenu, float after)
    {
        var menu = new GameObject("PauseUI");
        menu.SetActive(pauseMenu);
        rig.Hub.pauseMenus.Add(menu);
        Video("revive");
        Time.TimeScale = 0f;
        if (closed)
        {
            Overlay.GetComponent<AdTip>()!.CloseBtnClick();
        }
        else
        {
            Answer("CallbackAd", "false");
        }
        Assert.Equal(after, Time.TimeScale);
        Assert.False(Overlay.ActiveSelf);
    }

    [Fact]
    public void Closing_the_wait_only_hides_it_and_a_late_true_still_runs_the_reward()
    {
        Video("revive");
        Overlay.GetComponent<AdTip>()!.CloseBtnClick();
        Assert.False(Overlay.ActiveSelf);
        Assert.Empty(rewards);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "revive" }, rewards);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "revive" }, rewards);
    }

    [Fact]
    public void IPhoneX_hides_the_overlay_and_keeps_the_reward_pending()
    {
        Video("coins");
        Answer("CallbackAd", "isiPhoneX");
        Assert.True(Tool.IsIphoneXDevice);
        Assert.False(Overlay.ActiveSelf);
        Answer("CallbackAd", "other");
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "coins" }, rewards);
    }

    [Fact]
    public void Banners_and_interstitials_show_no_overlay_and_leave_a_pending_reward_alone()
    {
        Video("coins");
        Answer("CallbackAd", "isiPhoneX");
        Tool.ShowAd("Banner", "1");
        Tool.ShowAd("Interstitial", "1");
        Tool.HideAd("Banner", "1");
        Assert.False(Overlay.ActiveSelf);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "coins" }, rewards);
        Assert.Equal(new[] { "Video", "Banner", "Interstitial" }, rig.Sdk.CallsOf("showAd").Select(c => (string)c.Args[0]));
        Assert.Equal(new object[] { "Banner", "1" }, rig.Sdk.CallsOf("hideAd").Single().Args);
    }

    [Fact]
    public void An_answer_with_nothing_pending_runs_nothing()
    {
        Answer("CallbackAd", "true");
        Answer("CallbackShare", "true");
        Answer("CallbackInvitationFriend", "true");
        Tool.ShowAd("Video", "1");
        Answer("CallbackAd", "true");
        Assert.Empty(rewards);
    }

    [Fact]
    public void Share_and_invitation_each_keep_one_pending_action_of_their_own()
    {
        Tool.Share("wx", () => rewards.Add("share 1"));
        Tool.Share("wx", () => rewards.Add("share 2"));
        Tool.InvitationFriend("wx", () => rewards.Add("invite"));
        Video("video");
        Answer("CallbackShare", "true");
        Answer("CallbackShare", "true");
        Answer("CallbackInvitationFriend", "false");
        Answer("CallbackInvitationFriend", "true");
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "share 2", "video" }, rewards);
        Assert.Equal(new object[] { "wx" }, rig.Sdk.CallsOf("share").First().Args);
    }

    [Fact]
    public void A_reward_that_asks_for_another_video_keeps_that_new_request_pending()
    {
        Tool.ShowAd("Video", "1", () => Video("tripled"));
        Answer("CallbackAd", "true");
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "tripled" }, rewards);
    }

    [Fact]
    public void Login_answers_are_kept_or_logged()
    {
        Answer("CallbackLoginData", "{\"id\":1}");
        Answer("CallbackIsLogin", "true");
        Assert.Equal("{\"id\":1}", Tool.playerData);
        Assert.Contains(rig.Log.Lines, l => l.Message == "玩家登陆成功---->");
    }

    [Fact]
    public void Analytics_vibration_web_jumps_and_exit_reach_the_sdk_with_their_arguments()
    {
        Tool.UMStatistics(76, "安装APP后第一次进入的玩法：高空弹球");
        Tool.TrackStatistics("event_8");
        Tool.Vibrations(50, true);
        Tool.JumpWebView("https://games.example/a");
        Tool.Exit();
        Assert.Equal(
            new[] { "uMStatistics 76 安装APP后第一次进入的玩法：高空弹球", "trackStatistics event_8", "getVibrations 50 True", "jumpWebView https://games.example/a", "doExit" },
            rig.Sdk.Calls.Select(c => string.Join(" ", c.Args.Select(a => Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture)).Prepend(c.Method))));
    }

    [Fact]
    public void Vibration_is_silent_while_the_player_has_turned_it_off()
    {
        PlatformRig.Store.SetInt("Shock", 1);
        Tool.Vibrations(200, true);
        Assert.Empty(rig.Sdk.CallsOf("getVibrations"));
        PlatformRig.Store.SetInt("Shock", 0);
        Tool.Vibrations(200, true);
        Assert.Single(rig.Sdk.CallsOf("getVibrations"));
    }

    [Theory]
    [InlineData(new DlgId[0], true)]
    [InlineData(new[] { DlgId.MergeDlg }, true)]
    [InlineData(new[] { DlgId.mainDlg }, true)]
    [InlineData(new[] { DlgId.ResultDlg2 }, true)]
    [InlineData(new[] { DlgId.runDlg }, false)]
    [InlineData(new[] { DlgId.checkpointRunDlg }, false)]
    [InlineData(new[] { DlgId.RunIngDlg2 }, false)]
    [InlineData(new[] { DlgId.InSituReviveDlg, DlgId.RunIngDlg2 }, false)]
    [InlineData(new[] { DlgId.reliveDlg, DlgId.checkpointRunDlg }, false)]
    [InlineData(new[] { DlgId.setDlg, DlgId.checkpointRunDlg }, false)]
    [InlineData(new[] { DlgId.matchDlg }, false)]
    public void The_back_key_opens_the_exit_tip_except_during_a_run(DlgId[] shown, bool opens)
    {
        foreach (var id in shown)
        {
            rig.Dialog(id).SetActive(true);
        }
        rig.Tip(TipsId.tips2).SetActive(true);
        Answer("ExitAndroid", "");
        Assert.Equal(opens, rig.Tip(TipsId.ExitTip).ActiveSelf);
        Assert.Equal(!opens, rig.Tip(TipsId.tips2).ActiveSelf);
    }

    [Fact]
    public void The_unused_services_reach_the_sdk_by_their_native_names_and_arguments()
    {
        var kept = new List<string>();
        Tool.ShowAd("Video", "1", "revive", () => kept.Add("scene"));
        Tool.JumpApk("https://games.example/app.apk");
        Tool.JumpApk("file:///tmp/app.apk");
        Tool.JumpShop("rate");
        Tool.Login("google");
        Tool.LoginOut("google");
        Tool.FirebaseStatistics(3, "1", "2", "3", "400");
        Tool.FBStatistics(4, "1", "2", "3", "400");
        Tool.AdjustStatistics("x7");
        Assert.Equal(
            new[]
            {
                "showAd Video 1 revive", "jumpApk https://games.example/app.apk", "jumpShop rate", "login google", "loginOut google",
                "firebaseStatistics 3 1 2 3 400", "fBStatistics 4 1 2 3 400", "adjustStatistics x7",
            },
            rig.Sdk.Calls.Select(c => string.Join(" ", c.Args.Select(a => Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture)).Prepend(c.Method))));
        // That advert shows no overlay, and its action is the pending one.
        Assert.False(Overlay.ActiveSelf);
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "scene" }, kept);
        Assert.Contains(rig.Log.Lines, l => l.Message == "ShowAd----> type :Video  adid :1  sceneType :revive");
        Assert.Contains(rig.Log.Lines, l => l.Message == "JumpShop----> type：rate");
    }

    [Fact]
    public void Capability_queries_keep_the_answer_and_without_one_keep_the_last()
    {
        rig.Sdk.SetResult("isVideo", true);
        rig.Sdk.SetResult("getIsNetwork", false);
        rig.Sdk.SetResult("isScreenVideo", true);
        Assert.True(Tool.IsVideo());
        Assert.False(Tool.IsNetwork());
        Assert.True(Tool.IsScreenVide());
        Assert.Equal((true, false, true), (Tool.isVideo, Tool.isNetwork, Tool.isScreenVide));
        Assert.Contains(rig.Log.Lines, l => l.Message == "IsVideo---->True");

        rig.Sdk.SetResult("isVideo", null);
        Assert.True(Tool.IsVideo());
        Assert.False(Tool.IsExit());
        Assert.Contains(rig.Log.Lines, l => l.Message == "Exit---->");
    }

    [Fact]
    public void The_app_version_goes_on_its_label_and_no_answer_leaves_the_label_alone()
    {
        Tool.version = new GameObject("version", new RectTransform()).AddComponent<Label>();
        Tool.version.Text = "v?";
        Tool.GetAppVersion();
        Assert.Equal("v?", Tool.version.Text);
        rig.Sdk.SetResult("getAppVersion", "2.4.1");
        Tool.GetAppVersion();
        Assert.Equal("2.4.1", Tool.version.Text);
        Assert.Contains(rig.Log.Lines, l => l.Message == "GetAppVersion---->2.4.1");
    }

    [Theory]
    [InlineData("IsVideo", "IsVideo----> str:yes")]
    [InlineData("IsInterstitial", "IsInterstitial----> str :yes")]
    [InlineData("IsBanner", "IsBanner---->yes")]
    [InlineData("IsScreenVide", "IsScreenVide----> str:yes")]
    [InlineData("IsFPS", "IsFPS----> str:yes")]
    [InlineData("IsNetwork", "IsNetwork----> str：yes")]
    public void Capability_reports_from_the_native_side_are_logged_and_ask_nothing(string message, string logged)
    {
        Answer(message, "yes");
        Assert.Contains(rig.Log.Lines, l => l.Message == logged);
        Assert.Empty(rig.Sdk.Calls);
    }
}
