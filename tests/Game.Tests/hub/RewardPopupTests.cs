/*
 * Follows the open-box reward popup from its opening to the payout. RewardPopup.Present shows it
 * with an amount, a caption and a selector for the reward's icon, and that icon decides which
 * balance is credited. The box opens first, then the reward and the close button appear; with the
 * tripling offer the close button comes later still. The reward is collected by closing or by a
 * watched video, and the credit arrives over the following time, so the tests wait before they
 * read balances. Several cases answer the video late or call the button handler twice, to pin down
 * that one showing pays what it owes and no more.
 */
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.hub;

public sealed class RewardPopupTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    static OpenBoxTip Popup => HubRig.Popup;

    GameObject PopupObject => rig.Tip(TipsId.OpenBoxTip);

    void Present(double amount, bool triple, Func<OpenBoxTip, GameObject?> icon)
    {
        RewardPopup.Present("Get", amount, "Reward", triple, icon);
        // One second lets the box finish opening. With the tripling offer the close button is
        // still hidden at that point, so such callers must wait about two seconds more before
        // clicking it.
        rig.TickSeconds(1f);
    }

    [Fact]
    public void The_box_opens_then_the_reward_and_its_close_button_show()
    {
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        RewardPopup.Present("Get", 2, "Revival Heart2", false, p => p.Xin);
        // Read before time moves: right after Present the popup is up, but neither the reward nor
        // the close button may show yet. The merge page's lighting is on at once, even though the
        // main dialog was shown last.
        Assert.False(Popup.CloseBtn!.GameObject.ActiveSelf);
        Assert.False(Popup.toShow!.ActiveSelf);
        Assert.True(BallGame.merge.MergeDlg._instance!.gameLighting!.ActiveSelf);
        rig.TickSeconds(1f);
        Assert.True(Popup.toShow.ActiveSelf);
        Assert.True(Popup.CloseBtn.GameObject.ActiveSelf);
        Assert.False(Popup.WatchForBtn!.GameObject.ActiveSelf);
        Assert.Equal(("Get", "Revival Heart2"), (Popup.getButtonShow!.Text, Popup.RewardT!.Text));
        Assert.Contains(rig.World.Audio.Played, p => p.Clip == "OpenBox");
    }

    /// <summary>
    /// Coins and diamonds lead to the merge page when the popup closes, while hearts and props
    /// leave the player on the dialog that was open.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Closing_credits_the_currency_once_even_on_a_double_click(int kind, bool toMergePage)
    {
        // Starting away from the merge page is what makes a move to it visible in the last check.
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        var user = HubRig.User;
        var before = (user.CoinNum, user.DiamondNum, user._xinNum, HubRig.Economy.R_propNum);
        Present(30, false, p => kind switch { 0 => p.Coin, 1 => p.Diamond, 2 => p.Xin, _ => p.R_prop });
        rig.Click(PopupObject, OpenBoxTipLayout.CloseBtn);
        rig.Click(PopupObject, OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
        var after = (user.CoinNum, user.DiamondNum, user._xinNum, HubRig.Economy.R_propNum);
        Assert.Equal(before with
        {
            CoinNum = before.CoinNum + (kind == 0 ? 30 : 0),
            DiamondNum = before.DiamondNum + (kind == 1 ? 30 : 0),
            _xinNum = before._xinNum + (kind == 2 ? 30 : 0),
            R_propNum = before.R_propNum + (kind == 3 ? 30 : 0),
        }, after);
        Assert.False(PopupObject.ActiveSelf);
        Assert.Equal(toMergePage ? (int)DlgId.MergeDlg : (int)DlgId.mainDlg, HubRig.Hub.GetDlgId());
    }

    /// <summary>
    /// Here the handler is called directly, so a hidden or covered button cannot swallow the second
    /// call. The popup itself must remember that it has paid.
    /// </summary>
    [Fact]
    public void Closing_twice_in_a_row_still_pays_once()
    {
        var before = HubRig.User.CoinNum;
        Present(50, false, p => p.Coin);
        var close = HubRig.Find(PopupObject, OpenBoxTipLayout.CloseBtn);
        Popup.onBtnLisenter(close);
        Popup.onBtnLisenter(close);
        rig.TickSeconds(2f);
        Assert.Equal(before + 50, HubRig.User.CoinNum, 9);
    }

    /// <summary>
    /// The skin icon matches none of the four balances, so there is no payout to wait for: the
    /// popup must be inactive right after the click, with no time advanced.
    /// </summary>
    [Fact]
    public void A_reward_that_is_no_currency_closes_at_once_and_pays_nothing()
    {
        var before = (HubRig.User.CoinNum, HubRig.User.DiamondNum);
        Present(1, false, p => p.Skin);
        rig.Click(PopupObject, OpenBoxTipLayout.CloseBtn);
        Assert.False(PopupObject.ActiveSelf);
        Assert.Equal(before, (HubRig.User.CoinNum, HubRig.User.DiamondNum));
    }

    [Fact]
    public void Fields_set_before_the_popup_is_shown_are_lost()
    {
        Present(5, false, p => p.Coin);
        HubRig.Hub.ShowTips(TipsId.noTips);
        // Showing the popup resets this flag, so a caller must set its fields after ShowTips. The
        // three-second wait is longer than the offer needs to appear, which makes its absence
        // meaningful.
        Popup.isThreeShow = true;
        HubRig.Hub.ShowTips(TipsId.OpenBoxTip);
        rig.TickSeconds(3f);
        Assert.False(Popup.WatchForBtn!.GameObject.ActiveSelf);
        Assert.True(Popup.CloseBtn!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Measured from Present, the offer is up by 0.95 seconds. The close button is still hidden at
    /// 2.85 and visible at 3.05.
    /// </summary>
    [Fact]
    public void The_tripling_offer_shows_when_the_box_has_opened_and_the_close_button_two_seconds_later()
    {
        RewardPopup.Present("I don't need money", 20, "Diamond20", true, p => p.Diamond);
        rig.TickSeconds(0.95f);
        Assert.True(Popup.WatchForBtn!.GameObject.ActiveSelf);
        Assert.False(Popup.CloseBtn!.GameObject.ActiveSelf);
        rig.TickSeconds(1.9f);
        Assert.False(Popup.CloseBtn.GameObject.ActiveSelf);
        rig.TickSeconds(0.2f);
        Assert.True(Popup.CloseBtn.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_watched_tripling_video_pays_three_times_by_itself_and_counts_the_video()
    {
        var before = HubRig.User.CoinNum;
        var videos = (HubRig.Economy.getADTimes_5, HubRig.Economy._GetADTimes);
        Present(200, true, p => p.Coin);
        // The answer is prepared before the click, since the click is what requests the video.
        rig.AnswerVideo(watched: true);
        rig.Click(PopupObject, OpenBoxTipLayout.WatchForBtn);
        rig.Tick();
        // The caption is rewritten with the tripled amount, 200 times 3, and the offer goes away.
        Assert.Equal("Coin600", Popup.RewardT!.Text);
        Assert.False(Popup.WatchForBtn!.GameObject.ActiveSelf);
        // No close click follows: a watched video collects the reward and closes the popup by
        // itself.
        rig.TickSeconds(2f);
        Assert.Equal(before + 600, HubRig.User.CoinNum, 9);
        Assert.Equal((videos.getADTimes_5 + 1, videos._GetADTimes + 1), (HubRig.Economy.getADTimes_5, HubRig.Economy._GetADTimes));
        Assert.False(PopupObject.ActiveSelf);
        Assert.Equal((int)DlgId.MergeDlg, HubRig.Hub.GetDlgId());
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_and_the_single_amount_can_still_be_taken()
    {
        var before = HubRig.User.DiamondNum;
        Present(20, true, p => p.Diamond);
        rig.AnswerVideo(watched: false);
        rig.Click(PopupObject, OpenBoxTipLayout.WatchForBtn);
        rig.Tick();
        Assert.True(Popup.WatchForBtn!.GameObject.ActiveSelf);
        // The amount must still be 20, so that closing later pays the single reward. The two
        // seconds that follow bring up the close button.
        Assert.Equal(20d, Popup.addNum);
        rig.TickSeconds(2f);
        rig.Click(PopupObject, OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
        Assert.Equal(before + 20, HubRig.User.DiamondNum, 9);
    }

    /// <summary>
    /// The single 100 is paid at the close, so the late answer owes 200 more for a total of 300.
    /// Paying the full triple on top would give 400.
    /// </summary>
    [Fact]
    public void A_tripling_answer_after_the_reward_was_taken_pays_the_rest_of_the_triple_and_counts_the_video()
    {
        var before = HubRig.User.CoinNum;
        var videos = HubRig.Economy.getADTimes_5;
        Present(100, true, p => p.Coin);
        // The video is asked for, but its answer comes only after the single amount was taken.
        rig.Click(PopupObject, OpenBoxTipLayout.WatchForBtn);
        rig.TickSeconds(2f);
        // Called on the handler, without going through pointer input.
        Popup.onBtnLisenter(Popup.CloseBtn!.GameObject);
        // No answer was prepared, so the request stays open until the callback is delivered here
        // by hand, with "true" for a watched video.
        rig.Sdk.Send(BallGame.platform.SDKTool.ObjectName, nameof(BallGame.platform.SDKTool.CallbackAd), "true");
        rig.TickSeconds(2f);
        Assert.Equal(before + 300, HubRig.User.CoinNum, 9);
        Assert.Equal(videos + 1, HubRig.Economy.getADTimes_5);
    }

    /// <summary>
    /// The answer belongs to the showing that asked for it. The first was hidden without being
    /// collected, so it pays its whole triple of 300 coins. The second keeps its amount of 2, its
    /// offer and an unchanged heart balance.
    /// </summary>
    [Fact]
    public void A_tripling_answer_after_the_popup_was_closed_pays_its_own_showing_and_not_the_next()
    {
        var coins = HubRig.User.CoinNum;
        Present(100, true, p => p.Coin);
        rig.Click(PopupObject, OpenBoxTipLayout.WatchForBtn);
        HubRig.Hub.ShowTips(TipsId.noTips);
        var hearts = HubRig.User._xinNum;
        Present(2, true, p => p.Xin);
        rig.Sdk.Send(BallGame.platform.SDKTool.ObjectName, nameof(BallGame.platform.SDKTool.CallbackAd), "true");
        rig.TickSeconds(2f);
        Assert.Equal(coins + 300, HubRig.User.CoinNum, 9);
        Assert.Equal(hearts, HubRig.User._xinNum);
        Assert.Equal(2d, Popup.addNum);
        Assert.True(Popup.WatchForBtn!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Closing stops at the first active currency, so coins gain 10 and diamonds nothing. The video
    /// goes through both and pays 30 of each, which brings coins to 10 + 30 = 40 over the two
    /// showings.
    /// </summary>
    [Fact]
    public void With_two_currencies_shown_closing_pays_the_first_and_the_video_pays_each_tripled()
    {
        var user = HubRig.User;
        var before = (user.CoinNum, user.DiamondNum);
        Present(10, false, p => p.Coin);
        // Present turns on a single icon, so the second currency is switched on by hand, after the
        // popup is shown.
        Popup.Diamond!.SetActive(true);
        rig.Click(PopupObject, OpenBoxTipLayout.CloseBtn);
        rig.TickSeconds(2f);
        Assert.Equal((before.CoinNum + 10, before.DiamondNum), (user.CoinNum, user.DiamondNum));

        Present(10, true, p => p.Coin);
        Popup.Diamond!.SetActive(true);
        rig.AnswerVideo(watched: true);
        rig.Click(PopupObject, OpenBoxTipLayout.WatchForBtn);
        rig.TickSeconds(2f);
        Assert.Equal((before.CoinNum + 40, before.DiamondNum + 30), (user.CoinNum, user.DiamondNum));
    }

    /// <summary>
    /// A caller may swap the usual parts for the skill object after the popup is shown. The next
    /// showing must put both sides back, or a plain coin reward would appear in the skill layout.
    /// </summary>
    [Fact]
    public void The_skill_layout_is_undone_the_next_time_the_popup_shows()
    {
        Present(1, true, p => p.R_prop);
        Popup.R_obj!.SetActive(true);
        foreach (var part in Popup.OtherObj)
        {
            part.SetActive(false);
        }
        HubRig.Hub.ShowTips(TipsId.noTips);
        Present(5, false, p => p.Coin);
        Assert.False(Popup.R_obj.ActiveSelf);
        Assert.All(Popup.OtherObj, part => Assert.True(part.ActiveSelf));
    }
}
