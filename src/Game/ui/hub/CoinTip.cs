using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;

namespace BallGame.ui.hub;

/// <summary>The not-enough-coins tip: it offers a hundred seconds of merge income for a rewarded video, paid
/// through the reward popup when that is closed. The purchase that opened it is not retried.</summary>
public sealed class CoinTip : Behaviour
{
    public const string OfferPrefix = "Exchange+";

    /// <summary>The offered amount, on the tip and again on its video button.</summary>
    public Label? coin;
    public Label? watchCoin;

    /// <summary>The coins offered: the merge income per second times 100.</summary>
    public static double Offer => AppData.Instance.getSpeed * 200 * 0.5;

    protected override void OnEnable()
    {
        var text = OfferPrefix + UserData.SetNumGUI(Offer);
        if (coin != null)
        {
            coin.Text = text;
        }
        if (watchCoin != null)
        {
            watchCoin.Text = text;
        }
    }

    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (btn.Name)
        {
            case CoinTipLayout.ReturnBtn:
                GameObject.SetActive(false);
                break;
            case CoinTipLayout.WatchBtn:
                SDKTool._instan?.ShowAd("Video", "1", Paid);
                break;
        }
    }

    void Paid()
    {
        VideoRewards.CountWatched();
        var offer = Offer;
        RewardPopup.Present("I don't need money", offer, "Coin" + UserData.SetNumGUI(offer), false, popup => popup.Coin);
        GameObject.SetActive(false);
        Log.Info("111111111");
    }
}
