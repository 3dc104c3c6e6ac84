using System.Numerics;
using BallGame.Engine;

namespace BallGame.merge;

/// <summary>The merge page's skin chooser: a strip of the 30 ball levels between two spacers, locked above the best
/// level, with the race ball's entry enlarged and marked.</summary>
public partial class MergeDlg
{
    public const float ChosenScale = 1.6f;

    public GameObject? ChooseUI;
    public GameObject? skinInfo;
    public GameObject? kongSkin;
    public Transform? skinParent;
    public List<GameObject> skinInfoList = new();

    /// <summary>Builds the strip on the first call and marks its entries again on every later one.</summary>
    public void CreateOrFreshSkin()
    {
        if (skinParent == null || skinInfo == null || kongSkin == null)
        {
            return;
        }
        if (skinParent.ChildCount == 0)
        {
            skinInfoList = new List<GameObject> { Instantiate(kongSkin, skinParent) };
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                var entry = Instantiate(skinInfo, skinParent);
                Mark(entry.GetComponent<SkinInfo>()!, level);
                skinInfoList.Add(entry);
            }
            skinInfoList.Add(Instantiate(kongSkin, skinParent));
            return;
        }
        for (var p = 1; p < skinInfoList.Count - 1; p++)
        {
            Mark(skinInfoList[p].GetComponent<SkinInfo>()!, p);
        }
    }

    void Mark(SkinInfo entry, int level)
    {
        var economy = Economy;
        var user = User;
        if (entry.info != null)
        {
            entry.info.LocalScale = Vector3.One;
        }
        if (entry.skin != null && level - 1 < user.ballInfoSprites.Count)
        {
            entry.skin.Sprite = user.ballInfoSprites[level - 1];
        }
        entry.choose?.SetActive(false);
        var locked = level > economy.MaxBallLv;
        if (entry.skin != null)
        {
            entry.skin.Color = locked ? Color.Black : Color.White;
        }
        entry.suo?.SetActive(locked);
        if (level == economy.curTank)
        {
            if (entry.info != null)
            {
                entry.info.LocalScale = new Vector3(ChosenScale);
            }
            entry.choose?.SetActive(true);
        }
    }
}
