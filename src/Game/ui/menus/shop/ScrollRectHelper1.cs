using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.menus.shop;

/// <summary>A variant of the shop's pager that always opens on the first page and offers the ball buy buttons there
/// only; its drags are never held by the marquee. No screen uses it.</summary>
public sealed class ScrollRectHelper1 : Behaviour
{
    public SnapPager? pager;

    public int nowindex => pager?.nowindex ?? 0;

    protected override void Awake()
    {
        if (pager != null)
        {
            pager.PageChanged = RefreshPage;
        }
    }

    protected override void OnEnable() => ShowNowPlayer();

    /// <summary>The first page, with its buy buttons offered, then refreshed for the previewed ball.</summary>
    public void ShowNowPlayer()
    {
        if (TypeDlg._instance is { } shop)
        {
            shop.PayJiesuoBtn?.GameObject.SetActive(true);
            shop.PayWatchBtn?.GameObject.SetActive(true);
            shop.ShowProps(feidie: false, huzhao: false);
        }
        pager?.ShowPage(0);
    }

    public void RefreshPage(int page) => ScrollRectHelper.OfferBuy(page, page == 0);
}
