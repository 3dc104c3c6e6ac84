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
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_failed_or_abandoned_video_restores_the_time_scale_it_found(float before)
    {
        Time.TimeScale = before;
        Video("revive");
        Time.TimeScale = 0f;
        Answer("CallbackAd", "false");
        Assert.Equal(before, Time.TimeScale);

        Video("revive");
        Time.TimeScale = 0f;
        Overlay.GetComponent<AdTip>()!.CloseBtnClick();
        Assert.Equal(before, Time.TimeScale);
        Assert.False(Overlay.ActiveSelf);
    }

    [Fact]
    public void A_stray_failure_answer_leaves_a_paused_game_paused()
    {
        Video("coins");
        Answer("CallbackAd", "true");
        Time.TimeScale = 0f;
        Answer("CallbackAd", "false");
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Giving_up_the_wait_drops_the_reward_so_the_late_answer_runs_nothing()
    {
        Video("revive");
        Overlay.GetComponent<AdTip>()!.CloseBtnClick();
        Answer("CallbackAd", "true");
        Assert.Empty(rewards);

        Video("next");
        Answer("CallbackAd", "true");
        Assert.Equal(new[] { "next" }, rewards);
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
}
