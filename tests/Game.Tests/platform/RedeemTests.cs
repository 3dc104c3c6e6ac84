using BallGame.Engine;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.Game.Tests.platform;

/// <summary>The redeem-code dialog and the reply that grants goods through the reward popup.</summary>
public sealed class RedeemTests : IDisposable
{
    readonly FakeGameServer server = new();

    public void Dispose() => server.Dispose();

    static NoticeTip OpenDialog(PlatformRig rig)
    {
        rig.Hub.noticeTip!.SetActive(true);
        return NoticeTip._instance!;
    }

    static void Press(NoticeTip dialog, string button)
        => dialog.GetComponentsInChildren<Button>(true).Single(b => b.Name == button).OnClick.Invoke(dialog.GameObject.Transform.Find("panel/" + button)!.GameObject);

    (string Caption, double Amount, string Reward, bool Tripling, string Icons) Popup(PlatformRig rig)
    {
        var popup = rig.Popup;
        var icons = new[] { popup.Skin, popup.Coin, popup.Diamond, popup.Ball, popup.Prop_Feidie, popup.Prop_Hudun, popup.Xin, popup.R_prop };
        return (popup.getButtonShow!.Text, popup.addNum, popup.RewardT!.Text, popup.isThreeShow, string.Join(",", icons.Where(i => i!.ActiveSelf).Select(i => i!.Name)));
    }

    [Fact]
    public void The_typed_code_goes_to_the_server_and_an_answer_about_it_shows_in_the_dialog()
    {
        using var rig = new PlatformRig(server).StartUnanswered();
        var dialog = OpenDialog(rig);
        dialog.inputField!.Text = " AB-12 ";
        server.Script(1001, 200, "{\"error\":\"1\",\"msgs\":{\"goods\":{\"coin\":500}}}");
        Press(dialog, NoticeTip.OkButton);
        Assert.Equal("{\"data\":{\"rpc\":1001,\"gameId\":1001,\"deviceId\":\"" + PlatformRig.Net.deviceID + "\",\"code\":\" AB-12 \"}}", rig.AwaitRequest(1001).Text);
        rig.TickUntil(() => dialog.showTip, "the answer");
        Assert.Equal("兑换码已经兑换过了", dialog.text2!.Text);
        Assert.True(dialog.tip!.ActiveSelf);
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);

        Press(dialog, NoticeTip.OkButton);
        rig.AwaitRequest(1001, 1);
        Press(dialog, NoticeTip.CloseButton);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("{\"error\":\"2\"}", "无效的兑换码")]
    [InlineData("{\"error\":2}", "无效的兑换码")]
    [InlineData("{\"error\":\"3\"}", null)]
    [InlineData("error", null)]
    [InlineData("not json", null)]
    [InlineData("{\"error\":null,\"msgs\":{\"goods\":null}}", null)]
    [InlineData("{\"msgs\":{\"goods\":{}}}", null)]
    [InlineData("{\"msgs\":{}}", null)]
    public void Refusals_show_their_message_and_nothing_else_happens(string reply, string? message)
    {
        using var rig = new PlatformRig().Start();
        var dialog = OpenDialog(rig);
        PlatformRig.Net.RCInfoBcak(reply);
        Assert.Equal(message ?? "", dialog.text2!.Text);
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal((0, 0), (PlatformRig.User.HuzhaoNum, PlatformRig.User.FeidieNum));
    }

    [Fact]
    public void Several_goods_are_each_granted_and_shown_one_popup_after_another()
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.RCInfoBcak("{\"error\":null,\"msgs\":{\"goods\":{\"coin\":500,\"diamonds\":\"50\",\"huzhaoNum\":2,\"feidieNum\":1}}}");

        Assert.Equal((2, 1), (PlatformRig.User.HuzhaoNum, PlatformRig.User.FeidieNum));
        Assert.Equal((2, 1), (PlatformRig.Store.GetInt("Huzhao", 0), PlatformRig.Store.GetInt("Feidie", 0)));
        var shown = new List<(string, double, string, bool, string)>();
        for (var popups = 0; popups < 4; popups++)
        {
            Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
            shown.Add(Popup(rig));
            rig.World.Tick(3);
            rig.Hub.ShowTips((int)TipsId.noTips);
            rig.World.Tick(2);
        }
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(
            new[]
            {
                ("Get", 500d, "Coinx500", true, "Coin"),
                ("Get", 50d, "Diamondx50", true, "Diamond"),
                ("Get", 2d, "道具护盾2", false, "Prop_Hudun"),
                ("Get", 1d, "道具飞碟1", false, "Prop_Feidie"),
            },
            shown);
    }

    [Fact]
    public void Goods_that_are_not_positive_whole_amounts_grant_nothing_and_the_others_still_do()
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.User.HuzhaoNum = 3;
        PlatformRig.Net.RCInfoBcak("{\"msgs\":{\"goods\":{\"coin\":-500,\"diamonds\":0,\"huzhaoNum\":-2,\"feidieNum\":\"x\"}}}");
        Assert.Equal((3, 0), (PlatformRig.User.HuzhaoNum, PlatformRig.User.FeidieNum));
        Assert.False(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(4, rig.Log.Lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("not a positive amount", StringComparison.Ordinal)));

        PlatformRig.User.FeidieNum = int.MaxValue - 2;
        PlatformRig.Net.RCInfoBcak("{\"msgs\":{\"goods\":{\"coin\":1.5,\"feidieNum\":5}}}");
        Assert.Equal(int.MaxValue, PlatformRig.User.FeidieNum);
        Assert.Equal(("Get", 5d, "道具飞碟5", false, "Prop_Feidie"), Popup(rig));
    }

    [Theory]
    [InlineData("coin", "1000000", 1_000_000)]
    [InlineData("coin", "1000001", 1_000_000)]
    [InlineData("coin", "1e12", 1_000_000)]
    [InlineData("diamonds", "10000", 10_000)]
    [InlineData("diamonds", "\"2147483648\"", 10_000)]
    [InlineData("huzhaoNum", "99", 99)]
    [InlineData("huzhaoNum", "1e12", 99)]
    [InlineData("feidieNum", "2147483647", 99)]
    public void A_good_is_granted_up_to_the_most_one_code_gives(string good, string json, int granted)
    {
        using var rig = new PlatformRig().Start();
        PlatformRig.Net.RCInfoBcak("{\"msgs\":{\"goods\":{\"" + good + "\":" + json + "}}}");
        Assert.Equal(granted, Popup(rig).Amount);
        var held = good switch
        {
            "huzhaoNum" => PlatformRig.User.HuzhaoNum,
            "feidieNum" => PlatformRig.User.FeidieNum,
            _ => granted,
        };
        Assert.Equal(granted, held);
        Assert.Equal(granted < double.Parse(json.Trim('"'), System.Globalization.CultureInfo.InvariantCulture),
            rig.Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Message.Contains("more than one code gives", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_empty_code_only_shows_the_prompt_for_120_frames_and_a_second_message_does_not_restart_the_count()
    {
        using var rig = new PlatformRig(server).StartUnanswered();
        var dialog = OpenDialog(rig);
        Press(dialog, NoticeTip.OkButton);
        Assert.Equal("请输入兑换码!", dialog.text2!.Text);
        rig.World.Tick(100);
        dialog.ShowTip("无效的兑换码");
        rig.World.Tick(19);
        Assert.True(dialog.tip!.ActiveSelf);
        Assert.Equal("无效的兑换码", dialog.text2.Text);
        rig.World.Tick();
        Assert.False(dialog.tip.ActiveSelf);
        Assert.DoesNotContain(server.Requests, r => r.Rpc == 1001);

        dialog.inputField!.Text = "CODE";
        dialog.GameObject.SetActive(false);
        dialog.GameObject.SetActive(true);
        Assert.Equal(("", "", false, 0), (dialog.inputField.Text, dialog.text2.Text, dialog.tip.ActiveSelf, dialog.time));
    }
}
