using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.merge;

/// <summary>The advanced-ball offer that a quick buy sometimes opens: the top-level ball for the quick-buy price
/// after a video, or the quick-buy ball without one.</summary>
public sealed class AdvancedDlg : Behaviour
{
    public const string HideBtn = "HideBtn";
    public const string AdReceiveBtn = "AdReceiveBtn";

    public Image? maxBall;
    public Label? maxBallName;
    public Image? nowBall;
    public Label? nowBallName;

    protected override void OnEnable()
    {
        Analytics.AdvancedBallShown.Send();
        Info();
    }

    /// <summary>Both balls with their names: the top level and the quick-buy level.</summary>
    public void Info()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return;
        }
        Show(user, maxBall, maxBallName, AppData.Instance.MaxBallLv);
        Show(user, nowBall, nowBallName, UIControl._instance?.nowId ?? 1);
    }

    /// <summary>The panel's two buttons, told apart by name.</summary>
    public void BtnClickList(GameObject obj)
    {
        var page = MergeDlg._instance;
        switch (obj.Name)
        {
            case HideBtn:
                page?.CreateBall2();
                GameObject.SetActive(false);
                break;
            case AdReceiveBtn:
                Analytics.AdvancedBallByVideo.Send();
                SDKTool._instan?.ShowAd("Video", "1", () =>
                {
                    VideoRewards.CountWatched();
                    AdBack();
                });
                break;
        }
    }

    void AdBack()
    {
        MergeDlg._instance?.CreateBall3();
        GameObject.SetActive(false);
    }

    static void Show(UserData user, Image? picture, Label? name, int level)
    {
        var index = Math.Clamp(level, 1, MergeEconomy.MaxLevel) - 1;
        if (picture != null && index < user.ballInfoSprites.Count)
        {
            picture.Sprite = user.ballInfoSprites[index];
        }
        if (name != null && index < user.ballInfoNames.Count)
        {
            name.Text = user.ballInfoNames[index];
        }
    }
}
