using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.menus;

/// <summary>The mode menu, from which the ball modes start.</summary>
public sealed class MainDlg : Behaviour
{
    public static MainDlg? _instance;

    /// <summary>The count of ultimate-skill props; the reward fly rewrites it too.</summary>
    public Label? R_propNum;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;

    protected override void OnEnable()
    {
        if (R_propNum != null)
        {
            R_propNum.Text = AppData.Instance.R_propNum.ToString(CultureInfo.InvariantCulture);
        }
    }
}
