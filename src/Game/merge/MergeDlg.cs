using BallGame.Engine;

namespace BallGame.merge;

/// <summary>The merge page, the home page of the game.</summary>
public class MergeDlg : Behaviour
{
    public static MergeDlg? _instance;

    /// <summary>Lights of the page; shown and hidden by the live player state before its first frame.</summary>
    public GameObject? mergeLighting;
    public GameObject? gameLighting;

    /// <summary>Shown while the double-speed boost runs.</summary>
    public GameObject? SpeedEffect;

    /// <summary>Shown while the five-fold income boost runs.</summary>
    public GameObject? AddEffect;

    /// <summary>The parked balls.</summary>
    public List<DragOnPic> drags = new();

    protected override void Awake() => _instance = this;

    /// <summary>Looks at the daily tasks again after a counter rose, to show the task badge.</summary>
    public void RefreshDailyMaskNum()
    {
    }

    /// <summary>Looks at the achievements again after a counter rose, to show the task badge.</summary>
    public void RefreshAchieveNum()
    {
    }

    /// <summary>Closes the page's side bar.</summary>
    public void CloseSliderBarUI()
    {
    }

    internal static void ResetStatics() => _instance = null;
}
