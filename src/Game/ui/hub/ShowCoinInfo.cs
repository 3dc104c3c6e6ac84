using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.results;

namespace BallGame.ui.hub;

/// <summary>The currency bar's two video offers: 20 diamonds or 2 hearts, each handed to the reward popup, which
/// credits them (or three times as much after its own video) when it is closed.</summary>
public sealed class ShowCoinInfo : Behaviour
{
    public const double DiamondReward = 20;
    public const double HeartReward = 2;

    /// <summary>The diamond video; its reward counts the video for the tasks and fills the popup.</summary>
    public void ShowAdforDiamond()
    {
        Log.Info("点击...");
        Analytics.BarDiamondsByVideo.Send();
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            VideoRewards.CountWatched();
            AdBack();
        });
    }

    /// <summary>The heart video; its reward raises only the lifetime video count.</summary>
    public void ShowAdforXin()
    {
        Analytics.BarHeartsByVideo.Send();
        Log.Info("点击...");
        SDKTool._instan?.ShowAd("Video", "1", () =>
        {
            AppData.Instance._GetADTimes += 1;
            RewardPopup.Present("Get", HeartReward, "Revival Heart2", true, popup => popup.Xin);
        });
    }

    /// <summary>Fills the reward popup with the diamond reward.</summary>
    public void AdBack() => RewardPopup.Present("I don't need money", DiamondReward, "Diamond20", true, popup => popup.Diamond);
}
