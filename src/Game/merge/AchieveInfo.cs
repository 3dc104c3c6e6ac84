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

    /// <summary>The achievement's description and reward. A text list of one entry per counter is followed by the
    /// achievement's target.</summary>
    public void Fill(UserData user, int achievement)
    {
        var texts = user.achieveInfo;
        if (achieveInfo != null && texts.Count == user.achieveMask.Count)
        {
            achieveInfo.Text = texts[achievement];
        }
        else if (achieveInfo != null && texts.Count >= 5)
        {
            achieveInfo.Text = texts[achievement % 5] + " " + user.achieveMask[achievement].ToString(CultureInfo.InvariantCulture);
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
