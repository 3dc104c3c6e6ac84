using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.results;

namespace BallGame.ui.hub;

/// <summary>Shows the reward popup by its contract, in one call: the popup is shown first (showing resets it), then
/// the captions, the amount, the tripling offer and the one reward icon are set.</summary>
public static class RewardPopup
{
    public static OpenBoxTip? Present(string buttonCaption, double amount, string rewardCaption, bool triple,
        Func<OpenBoxTip, GameObject?> icon)
    {
        UIControl._instance?.ShowTips(TipsId.OpenBoxTip);
        var popup = OpenBoxTip._instance;
        if (popup == null)
        {
            Log.Error("RewardPopup: the reward popup is not in the scene; " + rewardCaption + " is not shown");
            return null;
        }
        if (popup.getButtonShow != null)
        {
            popup.getButtonShow.Text = buttonCaption;
        }
        popup.addNum = amount;
        if (popup.RewardT != null)
        {
            popup.RewardT.Text = rewardCaption;
        }
        popup.isThreeShow = triple;
        var shown = icon(popup);
        popup.Owe(shown, amount);
        foreach (var other in new[] { popup.Skin, popup.Prop_Feidie, popup.Prop_Hudun, popup.Ball, popup.Coin, popup.Diamond, popup.Xin, popup.R_prop })
        {
            other?.SetActive(other == shown);
        }
        return popup;
    }
}
