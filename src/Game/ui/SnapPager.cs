using System.Collections;
using BallGame.Engine;

namespace BallGame.ui;

/// <summary>Turns a horizontal scroll view into a pager that snaps. The children of <see cref="listItem"/>, taken
/// <see cref="pageCount"/> at a time, are the pages, at the normalised positions 0, 1/P, …, 1. Each frame the view
/// glides toward the current page; a drag that ends is pushed on by <see cref="sensitivity"/> in its direction (a
/// drag that ends where it began counts as leftward) and snaps to the nearest page, the lower one on a tie. The dots
/// show the page. The arrows only glide a page on, with the dots. A screen listens to <see cref="PageChanged"/> for what else
/// follows a snap or a jump.</summary>
public sealed class SnapPager : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public float normalSpeed = 5f;

    /// <summary>The glide of a jump to a page: the view lands there within a frame.</summary>
    public float highSpeed = 100f;

    /// <summary>Children of <see cref="listItem"/> per page; 0 or less counts as 1.</summary>
    public int pageCount = 1;

    /// <summary>How far, in normalised position, a drag is pushed on before the nearest page is picked.</summary>
    public float sensitivity = 0.05f;

    public RectTransform? listItem;
    public ScrollRect? sRect;

    /// <summary>The page dots: dot i is shown only on page i.</summary>
    public List<GameObject> PageList = new();

    public float smooting;
    public bool isDrag;
    public List<float> listPageValue = new() { 0f };
    public float m_targetPos;
    public int nowindex;
    public float beginDragPos;
    public float endDragPos;

    /// <summary>While it answers true, drags change nothing and the view does not follow the finger.</summary>
    public Func<bool>? DragLocked;

    /// <summary>Told the page after every snap and jump, not after an arrow step.</summary>
    public Action<int>? PageChanged;

    /// <summary>The last page number.</summary>
    public int LastPage => listPageValue.Count - 1;

    bool Locked => DragLocked?.Invoke() ?? false;

    protected override void Awake()
    {
        sRect ??= GetComponent<ScrollRect>();
        BuildPages();
        smooting = normalSpeed;
    }

    /// <summary>The page positions from the pages present now: 0 alone when there is at most one.</summary>
    public void BuildPages()
    {
        var perPage = Math.Max(pageCount, 1);
        var last = (listItem?.ChildCount ?? 0) / perPage - 1;
        listPageValue = new List<float> { 0f };
        for (var i = 1; i <= last; i++)
        {
            listPageValue.Add(i / (float)last);
        }
        nowindex = Math.Min(nowindex, LastPage);
    }

    protected override void Update()
    {
        if (sRect == null)
        {
            return;
        }
        var locked = Locked;
        if (sRect.Enabled == locked)
        {
            sRect.Enabled = !locked;
        }
        if (isDrag)
        {
            return;
        }
        var position = sRect.HorizontalNormalizedPosition;
        if (MathF.Abs(m_targetPos - position) < 1e-4f)
        {
            if (position != m_targetPos)
            {
                sRect.HorizontalNormalizedPosition = m_targetPos;
            }
            return;
        }
        var step = Math.Clamp(Time.DeltaTime * smooting, 0f, 1f);
        sRect.HorizontalNormalizedPosition = position + (m_targetPos - position) * step;
    }

    protected override void OnDisable() => isDrag = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Locked || sRect == null)
        {
            return;
        }
        isDrag = true;
        beginDragPos = sRect.HorizontalNormalizedPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Locked || !isDrag || sRect == null)
        {
            return;
        }
        isDrag = false;
        endDragPos = EndPosition(beginDragPos, sRect.HorizontalNormalizedPosition, sensitivity);
        ShowPage(NearestPage(listPageValue, endDragPos));
    }

    /// <summary>Glides to the page (kept within the pages), moves the dots and tells the screen.</summary>
    public void ShowPage(int page)
    {
        nowindex = Math.Max(0, Math.Min(page, LastPage));
        m_targetPos = listPageValue[nowindex];
        ShowDots();
        PageChanged?.Invoke(nowindex);
    }

    /// <summary>The arrows only glide a page on, with the dots: the screen is not told, so nothing is picked.</summary>
    public void BtnLeftGo() => StepTo(nowindex - 1);

    public void BtnRightGo() => StepTo(nowindex + 1);

    void StepTo(int page)
    {
        nowindex = Math.Max(0, Math.Min(page, LastPage));
        m_targetPos = listPageValue[nowindex];
        ShowDots();
    }

    void ShowDots()
    {
        for (var i = 0; i < PageList.Count; i++)
        {
            PageList[i].SetActive(i == nowindex);
        }
    }

    /// <summary>Jumps to a position fast: <paramref name="tarIndex"/> is taken as the position itself, so 0 is the
    /// first page and 1 the last; the glide is fast for one frame.</summary>
    public IEnumerator ToTarPage(int tarIndex)
    {
        m_targetPos = tarIndex;
        smooting = highSpeed;
        yield return null;
        smooting = normalSpeed;
    }

    /// <summary>Where a drag from <paramref name="begin"/> to <paramref name="end"/> is pushed on to.</summary>
    public static float EndPosition(float begin, float end, float sensitivity)
        => end > begin ? end + sensitivity : end - sensitivity;

    /// <summary>The page whose position is nearest; the lower page wins a tie.</summary>
    public static int NearestPage(IReadOnlyList<float> positions, float position)
    {
        var best = 0;
        for (var i = 1; i < positions.Count; i++)
        {
            if (MathF.Abs(positions[i] - position) < MathF.Abs(positions[best] - position))
            {
                best = i;
            }
        }
        return best;
    }
}
