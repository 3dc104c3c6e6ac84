/*
 * Presses the shop's buttons for props, skin pieces and patches in a headless game and compares
 * the user record, the store and the widgets after each. Coins pay for one prop, while the shield,
 * the piece and locked patches come from a video whose outcome is set before the press. The patch
 * tab slides out and in, so tests that need it out tick half a second after pressing it. Saved
 * values are read from the store as well as from memory, because a restart has only the store to
 * go by.
 */
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.ui.menus.shop;

namespace BallGame.Game.Tests.shop;

public sealed class PropsAndPatchesTests : IDisposable
{
    readonly ShopRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// An income of 4 makes the price 4 * 250 = 1000: 999 coins are refused, and exactly 1000 buys
    /// and leaves 0. With no income the price is 0, and an empty balance still buys.
    /// </summary>
    [Theory]
    [InlineData(4, 999, "1K")]
    [InlineData(4, 1000, "1K")]
    [InlineData(0, 0, "0")]
    public void A_prop_costs_250_seconds_of_income_and_a_short_balance_opens_the_coin_tip(double income, double coins, string price)
    {
        AppData.Instance.getSpeed = income;
        ShopRig.User.CoinNum = coins;
        rig.Click("GetFeidie");
        Assert.True(ShopRig.Shop.chooseFeidie!.ActiveSelf);
        Assert.Equal(price, ShopRig.Shop.propPrices[0].Text);
        rig.Click("PayFeidieBtn");
        // The comparison includes equality, and every check below follows from it: count, store,
        // balance, tip and label must agree on whether the purchase happened.
        var bought = coins >= income * 250;
        Assert.Equal(bought ? 1 : 0, ShopRig.User.FeidieNum);
        Assert.Equal(bought ? 1 : 0, ShopRig.Store.GetInt("Feidie", 0));
        Assert.Equal(bought ? coins - income * 250 : coins, ShopRig.User.CoinNum);
        Assert.Equal(!bought, rig.Game.Tip(TipsId.CoinTip).ActiveSelf);
        Assert.Equal(bought ? "1" : "0", ShopRig.Shop.myFeidieNumT!.Text);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_shield_video_gives_one_shield_only_when_watched(bool watched, int shields)
    {
        rig.Click("GetHuzhao");
        // A video closed early must leave the count, the store and the label at 0, so all three
        // are checked in both cases.
        rig.Watch("WatchHuzhaoBtn", watched);
        Assert.Equal(shields, ShopRig.User.HuzhaoNum);
        Assert.Equal(shields, ShopRig.Store.GetInt("Huzhao", 0));
        Assert.Equal(shields.ToString(System.Globalization.CultureInfo.InvariantCulture), ShopRig.Shop.myHuzhaoNumT!.Text);
    }

    [Fact]
    public void Opening_the_shop_shows_the_coin_counter_and_hides_the_info_panel_and_the_second_take_button()
    {
        rig.Close();
        // The three widgets are put in the opposite of their expected state while the shop is
        // closed, so the checks pass only if opening sets them.
        ShopRig.Shop.coin!.SetActive(false);
        ShopRig.Shop.info!.SetActive(true);
        ShopRig.Shop.GetSkinBtn1!.GameObject.SetActive(true);
        rig.Open();
        Assert.True(ShopRig.Shop.coin.ActiveSelf);
        Assert.False(ShopRig.Shop.info.ActiveSelf);
        Assert.False(ShopRig.Shop.GetSkinBtn1.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_piece_video_gives_one_piece_through_the_reward_popup()
    {
        rig.Watch("WatchedForSkin");
        Assert.Equal(1, ShopRig.User.SkinNum);
        Assert.Equal(1, ShopRig.Store.GetInt("Skin", 0));
        Assert.True(rig.Game.Tip(TipsId.OpenBoxTip).ActiveSelf);
    }

    [Fact]
    public void A_locked_patch_is_unlocked_by_its_video_and_the_choice_survives_a_restart()
    {
        rig.Click(TypeDlgNames.PatchBtn);
        rig.Game.TickSeconds(0.5f);
        Assert.True(ShopRig.Shop.isOut);
        // Pressing a locked patch only makes an offer: the lock stays, the watch button and the
        // description appear, and the stored choice is still 0.
        rig.Click("PatchBtn2");
        Assert.True(ShopRig.Shop.suoList[2].ActiveSelf);
        Assert.NotEqual(BallGame.Engine.Color.White, ShopRig.Shop.currentList[2].Color);
        Assert.True(ShopRig.Shop.WatchPatchBtn!.GameObject.ActiveSelf);
        Assert.Equal(TypeDlg.Patches[2].Description, ShopRig.Shop.patchT!.Text);
        Assert.Equal(0, ShopRig.Store.GetInt("MyPatch", 0));

        // The video both unlocks the patch and chooses it, with no second press on it.
        rig.Watch("WatchPatchBtn");
        Assert.True(ShopRig.Store.GetBool("Patch2", false));
        Assert.Equal(2, ShopRig.User.MyPatch);
        Assert.True(ShopRig.Shop.chooseList[2].ActiveSelf);
        Assert.False(ShopRig.Shop.WatchPatchBtn!.GameObject.ActiveSelf);

        // The user record is read again through its static instance after the restart, so a 2
        // there was loaded from the store and not left over in memory.
        rig.Game.Restart();
        Assert.Equal(2, UserData._instance!.MyPatch);
        rig.Open();
        Assert.True(ShopRig.Shop.chooseList[2].ActiveSelf);
        Assert.True(ShopRig.Shop.Patch!.ActiveSelf);
    }

    [Fact]
    public void An_unlocked_patch_after_a_locked_one_is_chosen_and_the_watch_button_keeps_the_locked_offer()
    {
        // Patch 4 is unlocked directly in the store, so the two presses below meet a locked patch
        // first and an owned one second.
        ShopRig.Store.SetBool("Patch4", true);
        rig.Click(TypeDlgNames.PatchBtn);
        rig.Game.TickSeconds(0.5f);
        rig.Click("PatchBtn1");
        rig.Click("PatchBtn4");
        Assert.Equal(4, ShopRig.User.MyPatch);
        Assert.True(ShopRig.Shop.WatchPatchBtn!.GameObject.ActiveSelf);
        Assert.True(ShopRig.Shop.suoList[1].ActiveSelf);
        // The offer is still for patch 1 although patch 4 was chosen after it, so the video
        // unlocks patch 1 and moves the choice from 4 to 1.
        rig.Watch("WatchPatchBtn");
        Assert.True(ShopRig.Store.GetBool("Patch1", false));
        Assert.Equal(1, ShopRig.User.MyPatch);
        rig.Click(TypeDlgNames.NoPatchBtn);
        // The default of -1 tells a written 0 from a missing key, so this proves that the choice
        // of no patch was saved.
        Assert.Equal(0, ShopRig.Store.GetInt("MyPatch", -1));
        Assert.False(ShopRig.Shop.Patch!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_shop_during_a_slide_leaves_the_patch_tab_live_on_the_next_opening()
    {
        rig.Click(TypeDlgNames.PatchBtn);
        // The tab button is dead while the panel slides. Closing the shop at this moment
        // interrupts the slide, and the next opening has to bring the button back and count the
        // panel as in.
        Assert.False(ShopRig.Shop.PatchBtn!.Interactable);
        rig.Close();
        rig.Open();
        Assert.True(ShopRig.Shop.PatchBtn!.Interactable);
        Assert.False(ShopRig.Shop.isOut);
        rig.Click(TypeDlgNames.PatchBtn);
        rig.Game.TickSeconds(0.5f);
        Assert.True(ShopRig.Shop.isOut);
        rig.Click(TypeDlgNames.PatchBtn);
        rig.Game.TickSeconds(0.5f);
        Assert.False(ShopRig.Shop.isOut);
    }
}
