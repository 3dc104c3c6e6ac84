using System.Globalization;
using BallGame.Engine;

namespace BallGame.ui.results;

/// <summary>The rankings' level slider: twenty stops, level k at handle x −330 + 33 (k − 1). While dragged the
/// handle's label follows the level under it; let go, it snaps to that level (never past the highest one unlocked)
/// and the dialog pages to it.</summary>
public sealed class ScrollbarHelper : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public const float Left = -330f;
    public const float Right = 330f;
    public const float StopWidth = 33f;

    public RankingsDlg? rankingsDlg;
    public Scrollbar? scrollbar;
    public Label? pointShow;
    public int currentPointID;
    public int maxPointID;
    public bool isDrag;

    /// <summary>The slider value of a level: (level − 1) × 0.05.</summary>
    public static float ValueOf(int level) => (level - 1) * 0.05f;

    /// <summary>The handle's x for a slider value: −330 at 0, 330 at 1.</summary>
    public static float HandleX(float value) => Left + (Right - Left) * value;

    /// <summary>The level at handle x: stop k from −330 + 33 (k − 1) up to the next stop, 20 from 297 to 330, the
    /// current level anywhere else; never above the highest unlocked level, nor below 1.</summary>
    public static int LevelAt(float x, int current, int max)
    {
        var level = current;
        if (x >= Left && x < Right - StopWidth)
        {
            level = (int)MathF.Floor((x - Left) / StopWidth) + 1;
        }
        else if (x >= Right - StopWidth && x <= Right)
        {
            level = RankingsDlg.Levels;
        }
        return Math.Max(1, Math.Min(level, max));
    }

    protected override void OnEnable()
    {
        if (rankingsDlg != null)
        {
            currentPointID = rankingsDlg.currentPointID;
            maxPointID = rankingsDlg.maxPointID;
        }
        Show(currentPointID);
    }

    /// <summary>The slider's movement: while dragged, the label shows the level under the handle.</summary>
    public void Drag()
    {
        if (isDrag)
        {
            ShowLabel(Mapped());
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        Log.Info("拖拽开始...");
        isDrag = true;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        Log.Info("拖拽结束...");
        isDrag = false;
        var level = Mapped();
        currentPointID = level;
        rankingsDlg?.ShowLevel(level);
        Show(level);
    }

    /// <summary>Puts the handle and its label on the level.</summary>
    public void Show(int level)
    {
        currentPointID = level;
        scrollbar?.SetValueWithoutNotify(ValueOf(level));
        ShowLabel(level);
    }

    int Mapped()
    {
        maxPointID = rankingsDlg?.maxPointID ?? maxPointID;
        return LevelAt(HandleX(scrollbar?.Value ?? 0f), currentPointID, maxPointID);
    }

    void ShowLabel(int level)
    {
        if (pointShow != null)
        {
            pointShow.Text = "Point " + level.ToString(CultureInfo.InvariantCulture);
        }
    }
}
