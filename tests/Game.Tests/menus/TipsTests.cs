using BallGame.Game.Tests.hub;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.menus.tips;

namespace BallGame.Game.Tests.menus;

public sealed class TipsTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0, "通过教学关即可\n查看排行")]
    [InlineData(3, "选择对应关卡即可\n查看排行")]
    public void The_no_ranking_notice_asks_for_the_tutorial_until_a_level_was_passed(int maxPointId, string text)
    {
        HubRig.Store.SetInt("MaxPointID", maxPointId);
        HubRig.Hub.ShowTips(TipsId.NoRankTip);
        Assert.Equal(text, rig.Tip(TipsId.NoRankTip).GetComponent<NoRankTip>()!.norankT!.Text);
    }

    public static TheoryData<DlgId> EveryDialog => new(Enum.GetValues<DlgId>().Where(id => id != DlgId.noDlg));

    [Theory]
    [MemberData(nameof(EveryDialog))]
    public void The_back_key_asks_before_quitting_unless_a_run_is_under_way(DlgId current)
    {
        HubRig.Hub.ShowDlg(current);
        rig.Sdk.Send(SDKTool.ObjectName, nameof(SDKTool.ExitAndroid), "");
        rig.Tick();
        var inRun = current is DlgId.runDlg or DlgId.checkpointRunDlg or DlgId.RunIngDlg2 or DlgId.matchDlg;
        Assert.Equal(!inRun, rig.Tip(TipsId.ExitTip).ActiveSelf);
    }

    [Fact]
    public void Quitting_stores_the_free_spin_countdown_and_asks_the_native_side_to_end_the_app()
    {
        HubRig.Hub._time = 321f;
        rig.Clock.Now = rig.Clock.Now.AddMinutes(7);
        HubRig.Hub.ShowTips(TipsId.ExitTip);
        rig.Click(rig.Tip(TipsId.ExitTip), ExitTip.ExitBtn);
        Assert.Single(rig.Sdk.CallsOf("doExit"));
        Assert.Equal(UIControl.ClockText(rig.Clock.Now), HubRig.Store.GetString("LastTableTimer", ""));
        Assert.InRange(HubRig.Store.GetFloat("OnlineTime", 0f), 320f, 321f);
    }

    [Fact]
    public void Staying_closes_the_quit_tip_and_the_game_goes_on()
    {
        HubRig.Hub.ShowTips(TipsId.ExitTip);
        rig.Click(rig.Tip(TipsId.ExitTip), ExitTip.ReturnBtn);
        Assert.False(rig.Tip(TipsId.ExitTip).ActiveSelf);
        Assert.Empty(rig.Sdk.CallsOf("doExit"));
    }

    [Theory]
    [InlineData(TipsId.tips2, InfoTip.CloseBtn, 1, typeof(Tips2))]
    [InlineData(TipsId.ScoreTip, InfoTip.CloseBtn, 1, typeof(ScoreTip))]
    [InlineData(TipsId.RuleTip, InfoTip.CloseBtn, 1, typeof(RuleTip))]
    [InlineData(TipsId.NoRankTip, NoticeCard.ReturnBtn, 2, typeof(NoRankTip))]
    [InlineData(TipsId.NoMatchTip, NoticeCard.ReturnBtn, 2, typeof(NoMatchTip))]
    [InlineData(TipsId.NoRandomTip, NoticeCard.ReturnBtn, 2, typeof(NoRandomTip))]
    public void Each_card_closes_by_its_button_and_the_menu_notices_sound_twice(TipsId tip, string button, int sounds, Type behaviour)
    {
        Assert.Single(rig.Tip(tip).GetComponents<BallGame.Engine.Behaviour>(), b => b.GetType() == behaviour);
        HubRig.Hub.ShowTips(tip);
        rig.World.Audio.ClearPlayed();
        rig.Click(rig.Tip(tip), button);
        Assert.False(rig.Tip(tip).ActiveSelf);
        Assert.Equal(sounds, rig.World.Audio.Played.Count(p => p.Clip == "Btn"));
    }
}
