using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>The hub of the user interface: the dialogs and tips by position, the header, and the overlays the
/// online services show.</summary>
public sealed class UIControl : Behaviour
{
    public static UIControl? _instance;

    /// <summary>The header's nickname and avatar.</summary>
    public Label? MyName;
    public Image? MyTouxiang;

    /// <summary>The redeem-code dialog and the advert-wait overlay.</summary>
    public GameObject? noticeTip;
    public GameObject? adTip;

    /// <summary>Dialogs by DlgId and tips by TipsId; a position may be empty.</summary>
    public List<GameObject?> dlgList = new();
    public List<GameObject?> tipsList = new();

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    /// <summary>Shows exactly the tip at tipsId, walking the list in position order; -1 hides every tip.</summary>
    public void ShowTips(int tipsId)
    {
        for (var i = 0; i < tipsList.Count; i++)
        {
            tipsList[i]?.SetActive(i == tipsId);
        }
    }

    /// <summary>The lowest position whose dialog is shown, or -1.</summary>
    public int GetDlgId()
    {
        for (var i = 0; i < dlgList.Count; i++)
        {
            if (dlgList[i]?.ActiveInHierarchy == true)
            {
                return i;
            }
        }
        return -1;
    }
}
