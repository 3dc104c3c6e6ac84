using System.Globalization;
using BallGame.Engine;

namespace BallGame.merge;

/// <summary>What a task or achievement row shows for its progress: the bar, "g/m", and which of go, claim and
/// claimed is up.</summary>
public static class TaskRowState
{
    /// <summary>Applies the state and rewires the row's buttons; true when the row can be claimed.</summary>
    public static bool Apply(Image? slider, Label? percent, Button? getBtn, Button? goBtn, GameObject? got,
        int g, int m, bool claimed, Action claim, Action go)
    {
        if (slider != null)
        {
            slider.FillAmount = Math.Min(1f, m > 0 ? (float)g / m : 1f);
        }
        if (percent != null)
        {
            var shown = g < m ? g : m;
            percent.Text = shown.ToString(CultureInfo.InvariantCulture) + "/" + m.ToString(CultureInfo.InvariantCulture);
        }
        if (g < m)
        {
            Show(getBtn, goBtn, got, go: true);
            if (goBtn != null)
            {
                goBtn.OnClick.RemoveAllListeners();
                goBtn.OnClick.AddListener(go);
            }
            return false;
        }
        if (claimed)
        {
            Show(getBtn, goBtn, got, got: true);
            return false;
        }
        Show(getBtn, goBtn, got, get: true);
        if (getBtn != null)
        {
            getBtn.OnClick.RemoveAllListeners();
            getBtn.OnClick.AddListener(claim);
        }
        return true;
    }

    public static void ShowClaimed(Button? getBtn, Button? goBtn, GameObject? got) => Show(getBtn, goBtn, got, got: true);

    static void Show(Button? getBtn, Button? goBtn, GameObject? gotMark, bool get = false, bool go = false, bool got = false)
    {
        getBtn?.GameObject.SetActive(get);
        goBtn?.GameObject.SetActive(go);
        gotMark?.SetActive(got);
    }
}
