using BallGame.Engine;

namespace BallGame.merge;

/// <summary>The merge page's skin chooser: the carousel of the 30 ball levels between two spacers, locked above the
/// best level, with the race ball's entry enlarged and marked. The centred level's name and description show
/// under it; a reached level that is not the race ball offers "ChooseBtn", which makes it the race ball.</summary>
public partial class MergeDlg
{
    public const string ChooseBtnName = "ChooseBtn";
    public const string LockedName = "???";
    public const string LockedWord = "?????????????????";

    public GameObject? ChooseUI;
    public GameObject? skinInfo;
    public GameObject? kongSkin;
    public Transform? skinParent;
    public List<GameObject> skinInfoList = new();
    public Label? _ballName;
    public Label? _ballWord;
    public Button? ChooseBtn;

    /// <summary>The mark that the centred level is the race ball already.</summary>
    public GameObject? YixuanObj;
    public ScrollHelper? chooser;

    /// <summary>Builds the strip on the first call and marks its entries again on every later one.</summary>
    public void CreateOrFreshSkin() => skinInfoList = SkinInfo.BuildOrMark(skinInfoList, kongSkin, skinInfo, skinParent);

    /// <summary>The chooser centred <paramref name="level"/>: its texts, and the pick button or the chosen mark.</summary>
    public void LevelCentred(int level)
    {
        var economy = Economy;
        var user = User;
        if (level > economy.MaxBallLv || level > MergeEconomy.MaxLevel)
        {
            SetTexts(LockedName, LockedWord);
            YixuanObj?.SetActive(false);
            ChooseBtn?.GameObject.SetActive(false);
            return;
        }
        SetTexts(level <= user.ballInfoNames.Count ? user.ballInfoNames[level - 1] : "",
            level <= user.balllInfoWords.Count ? user.balllInfoWords[level - 1] : "");
        var chosen = level == economy.curTank;
        skinInfoList[level].GetComponent<SkinInfo>()?.choose?.SetActive(chosen);
        YixuanObj?.SetActive(chosen);
        ChooseBtn?.GameObject.SetActive(!chosen);
    }

    /// <summary>"ChooseBtn": the centred level becomes the race ball.</summary>
    public void PickCentred()
    {
        var level = (chooser?.nowindex ?? -1) + 1;
        if (level < 1 || level > Economy.MaxBallLv || level > MergeEconomy.MaxLevel)
        {
            return;
        }
        Economy.curTank = level;
        for (var p = 1; p < skinInfoList.Count - 1; p++)
        {
            skinInfoList[p].GetComponent<SkinInfo>()?.choose?.SetActive(p == level);
        }
        ShowRaceBall();
        ChooseBtn?.GameObject.SetActive(false);
        YixuanObj?.SetActive(true);
    }

    void SetTexts(string name, string word)
    {
        if (_ballName != null)
        {
            _ballName.Text = name;
        }
        if (_ballWord != null)
        {
            _ballWord.Text = word;
        }
    }
}
