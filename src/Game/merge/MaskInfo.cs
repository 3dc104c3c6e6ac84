/*
 * Shows one daily task as a row: Fill writes the picture, text and reward from the user's daily
 * lists, while Apply and ShowClaimed pass the row's own widgets to TaskRowState along with the
 * progress and the two button actions.
 */
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The row of one daily task.</summary>
public sealed class MaskInfo : Behaviour
{
    public int maskIndex;
    public Image? maskTarget;
    public Label? maskInfo;
    public Image? maskSlider;
    public Label? maskPercent;
    public Label? rewardNum;
    public Button? GetBtn;
    public Button? GoBtn;
    public GameObject? Got;

    /// <summary>The task's picture, description and reward.</summary>
    public void Fill(UserData user, int task)
    {
        // A task past the end of the list leaves the row's present picture in place.
        if (maskTarget != null && task < user.dailySprites.Count)
        {
            maskTarget.Sprite = user.dailySprites[task];
        }
        if (maskInfo != null && task < user.dailyInfo.Count)
        {
            maskInfo.Text = user.dailyInfo[task];
        }
        if (rewardNum != null)
        {
            // The invariant culture keeps the device's language out of the number: 50 reads "x50".
            rewardNum.Text = "x" + user.dailyReward[task].ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool Apply(int g, int m, bool claimed, Action claim, Action go)
        => TaskRowState.Apply(maskSlider, maskPercent, GetBtn, GoBtn, Got, g, m, claimed, claim, go);

    public void ShowClaimed() => TaskRowState.ShowClaimed(GetBtn, GoBtn, Got);
}
