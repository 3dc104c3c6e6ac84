using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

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

    /// <summary>Where flying coins and diamonds land, and the icons that fly there.</summary>
    public GameObject? coinEnd;
    public GameObject? diamondEnd;
    public GameObject? coinObj;
    public GameObject? diamondsObj;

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

    /// <summary>Flies a reward of coins (kind 0) or diamonds (kind 1) from the start to the target: up to ten icons
    /// burst in a ring, fly to where the target is now, and each credits its share of the amount as it arrives.
    /// The icon count follows the amount; below one nothing flies and nothing is credited.</summary>
    public void CollectCoin(Transform startPos, GameObject endPos, int count, double coin, int type)
    {
        _ = count;
        var n = coin >= 10 ? 10 : (int)coin;
        var template = type == 1 ? diamondsObj : coinObj;
        if (n <= 0 || template == null || startPos.Parent == null)
        {
            return;
        }
        var share = coin / n;
        var target = endPos.Transform.Position;
        var random = World.Random;
        for (var i = 0; i < n; i++)
        {
            var icon = Instantiate(template, startPos.Parent);
            icon.Transform.LocalPosition = startPos.LocalPosition;
            icon.SetActive(true);
            var theta = 6.2831855f * i / n;
            var reach = random.Range(0.5f, 1.2f) * BurstRadius;
            var burst = icon.Transform.Position + new Vector3(reach * MathF.Sin(theta), reach * MathF.Cos(theta), 0f);
            Tween.Sequence()
                .Append(icon.Transform.MoveTo(burst, 0.33f))
                .Append(icon.Transform.MoveTo(target, random.Range(0.55f, 1.05f)).SetEase(Ease.InSine))
                .OnComplete(() => Arrive(icon, type, share));
        }
    }

    /// <summary>How far the icons burst out, in canvas units, for a ring factor of 1.</summary>
    public const float BurstRadius = 100f;

    static void Arrive(GameObject icon, int type, double share)
    {
        Destroy(icon);
        if (UserData._instance is { } user)
        {
            if (type == 1)
            {
                user.DiamondNum += share;
            }
            else
            {
                user.CoinNum += share;
            }
        }
        AudioManager._instance?.PlayAudioEffect("coin", false);
    }
}
