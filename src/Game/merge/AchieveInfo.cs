using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The row of one achievement.</summary>
public sealed class AchieveInfo : Behaviour
{
    public int achieveIndex;

    /// <summary>The row's number as shown, its place in the list.</summary>
    public Label? achieveID;
    public Label? achieveInfo;
    public Image? achieveSlider;
    public Label? achievePercent;
    public Label? rewardNum;
    public Button? GetBtn;
    public Button? GoBtn;
    public GameObject? Got;

    public void Fill(UserData user, int achievement)
    {
        if (achieveInfo != null && achievement < user.achieveInfo.Count)
        {
            achieveInfo.Text = user.achieveInfo[achievement];
        }
        if (rewardNum != null)
        {
            rewardNum.Text = "x" + user.achieveReward[achievement].ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ShowNumber(int number)
    {
        if (achieveID != null)
        {
            achieveID.Text = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool Apply(int g, int m, bool claimed, Action claim, Action go)
        => TaskRowState.Apply(achieveSlider, achievePercent, GetBtn, GoBtn, Got, g, m, claimed, claim, go);

    public void ShowClaimed() => TaskRowState.ShowClaimed(GetBtn, GoBtn, Got);
}
