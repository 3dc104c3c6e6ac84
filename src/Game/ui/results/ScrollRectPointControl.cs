using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

namespace BallGame.ui.results;

/// <summary>A snap pager over the lane levels, one card a page, with the page's title and best time. It opens on
/// the stored level; a page beyond the newest open level springs back; any other page becomes the stored level.
/// The pager's step follows its pages, whatever their number.</summary>
public sealed class ScrollRectPointControl : Behaviour
{
    public const string SwitchSound = "qiehuanguanqia";

    /// <summary>What follows the best time: when the pager opens, and after a drag chose the page.</summary>
    public const string ShownMark = "S";
    public const string DraggedMark = "/S";

    public Label? currentPointTimes;
    public Label? btnShowT;
    public Label? currentPointT;
    public GameObject? NoRankBtn;

    /// <summary>The best-time key of the page shown.</summary>
    public string pointName = "";

    public SnapPager? pager;

    /// <summary>The page whose labels show.</summary>
    public int nowindex => pager?.nowindex ?? 0;

    int shownPage;

    protected override void Awake()
    {
        if (pager != null)
        {
            pager.PageChanged = Turned;
        }
    }

    protected override void OnEnable()
    {
        var level = GameData._instance.GetInt("currentPointID", 0);
        NoRankBtn?.SetActive(level == 0);
        if (pager == null)
        {
            return;
        }
        shownPage = Math.Clamp(level, 0, pager.LastPage);
        pager.nowindex = shownPage;
        pager.m_targetPos = pager.listPageValue[shownPage];
        ShowLabels(shownPage, ShownMark);
    }

    /// <summary>After a snap or an arrow: a page past the newest open level springs back; another becomes the
    /// stored level.</summary>
    void Turned(int page)
    {
        if (page == shownPage || pager == null)
        {
            return;
        }
        if (page > GameData._instance.GetInt("MaxPointID", 0))
        {
            pager.ShowPage(shownPage);
            return;
        }
        shownPage = page;
        ShowLabels(page, DraggedMark);
        GameData._instance.SetInt("currentPointID", page);
        AudioManager._instance?.PlayAudioEffect(SwitchSound, false);
        NoRankBtn?.SetActive(page == 0);
    }

    void ShowLabels(int level, string mark)
    {
        var teach = level == 0;
        ScreenFill.Text(btnShowT, teach ? "TeachPoint" : "Hellish");
        ScreenFill.Text(currentPointT, teach ? "Point Teach" : "Point " + level.ToString(CultureInfo.InvariantCulture));
        pointName = LevelBest.Key(level);
        var best = LevelBest.Read(level);
        ScreenFill.Text(currentPointTimes, best >= LevelBest.NoTime ? "Uncleared Customs" : "Best record：" + LevelBest.Seconds(best) + mark);
        currentPointTimes?.GameObject.SetActive(!teach);
    }
}
