using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;

namespace BallGame.ui.menus;

/// <summary>The mode menu's carousel of ball levels under the race ball's name: centring a reached level makes it
/// the race ball at once; a locked one only shows "???".</summary>
public sealed partial class MainDlg
{
    public const string LockedName = "???";

    /// <summary>The ball-level strip: the entry and spacer templates, the strip's content, its entries (spacer,
    /// levels 1 to 30, spacer) and the race ball's name.</summary>
    public GameObject? skinInfo;
    public GameObject? kongSkin;
    public Transform? skinParent;
    public List<GameObject> skinInfoList = new();
    public Label? skinName;
    public ScrollHelper? carousel;

    /// <summary>Builds the strip the first time and marks its level entries every time.</summary>
    void ShowStrip() => skinInfoList = SkinInfo.BuildOrMark(skinInfoList, kongSkin, skinInfo, skinParent);

    /// <summary>The carousel centred <paramref name="level"/>: a reached level becomes the race ball and wears the
    /// mark alone; a locked level, or the blank past the last, leaves the race ball and its mark as they are.</summary>
    public void LevelCentred(int level)
    {
        var economy = AppData.Instance;
        var names = UserData._instance?.ballInfoNames;
        if (level > economy.MaxBallLv || level > MergeEconomy.MaxLevel)
        {
            if (skinName != null)
            {
                skinName.Text = LockedName;
            }
            return;
        }
        for (var p = 1; p < skinInfoList.Count - 1; p++)
        {
            skinInfoList[p].GetComponent<SkinInfo>()?.choose?.SetActive(p == level);
        }
        economy.curTank = level;
        if (skinName != null && names != null && level <= names.Count)
        {
            skinName.Text = names[level - 1];
        }
        ShowBallInfo._instance?.CheckInfo();
    }
}
