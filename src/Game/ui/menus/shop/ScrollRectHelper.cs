using System.Collections;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.menus.shop;

/// <summary>The ball shop's pager: four pages of balls (ids 0 to 10, 11 to 22, 23 to 34, 35 to 46) and the random
/// ball's page. It opens on the chosen ball's page, offers the ball buy buttons on a ball page while the previewed
/// ball is an unowned ball, and holds still while the marquee runs.</summary>
public sealed class ScrollRectHelper : Behaviour
{
    public const int RandomPage = 4;

    /// <summary>The last ball id of each ball page.</summary>
    static readonly int[] LastOnPage = { 10, 22, 34, 46 };

    public static ScrollRectHelper? _instance { get => PerWorld.Get<ScrollRectHelper>(); set => PerWorld.Set(value); }

    public SnapPager? pager;

    public int nowindex => pager?.nowindex ?? 0;

    protected override void Awake()
    {
        _instance = this;
        if (pager != null)
        {
            pager.PageChanged = RefreshPage;
            pager.DragLocked = () => RotaryTable.Instance?.operation ?? false;
        }
    }

    /// <summary>The ball page of a ball id, or -1 for an id on no ball page.</summary>
    public static int BallPage(int ballId)
    {
        for (var page = 0; page < LastOnPage.Length; page++)
        {
            if (ballId >= 0 && ballId <= LastOnPage[page])
            {
                return page;
            }
        }
        return -1;
    }

    /// <summary>The page the shop opens on for the chosen ball: the random ball and any id past the ball pages open
    /// on the random page.</summary>
    public static int PageOf(int chosenId) => chosenId > LastOnPage[^1] ? RandomPage : BallPage(Math.Max(chosenId, 0));

    /// <summary>Glides to the page of <c>UserData.chooseBallID</c>.</summary>
    public void ShowNowPlayer() => pager?.ShowPage(PageOf(UserData._instance?.chooseBallID ?? 0));

    /// <summary>The shop follows the page: the ball buy buttons on a ball page only, and only for an unowned
    /// ball; the prop buy buttons hidden.</summary>
    public void RefreshPage(int page) => OfferBuy(page, page < RandomPage);

    /// <summary>The shop on a page: its page number, the ball buy buttons where the page may offer them and the
    /// previewed ball is unowned, and the prop buy buttons hidden.</summary>
    internal static void OfferBuy(int page, bool pageOffers)
    {
        var shop = TypeDlg._instance;
        if (shop == null)
        {
            return;
        }
        shop.pageIndex = page;
        var offered = pageOffers && UserData._instance is { } user && IsUnownedBall(user.currentBallID);
        shop.PayJiesuoBtn?.GameObject.SetActive(offered);
        shop.PayWatchBtn?.GameObject.SetActive(offered);
        shop.ShowProps(feidie: false, huzhao: false);
    }

    /// <summary>Called by the marquee after a purchase; the pager has nothing to refresh.</summary>
    public void CheckInfo()
    {
    }

    /// <summary>A fast jump to a position, 0 the first page and 1 the last.</summary>
    public IEnumerator ToTarPage(int tarIndex) => pager?.ToTarPage(tarIndex) ?? Enumerable.Empty<object>().GetEnumerator();

    /// <summary>On the first page, the raced ball is previewed again as if its entry were tapped.</summary>
    public void DoitInTwo()
    {
        if (nowindex != 0 || UserData._instance is not { } user)
        {
            return;
        }
        user.currentBallID = user.chooseBallID = user.reallyBallID;
        var shop = TypeDlg._instance;
        var entry = user.reallyBallID + 1;
        if (user.reallyBallID <= LastOnPage[0] && shop is { LeveList.Count: > 0 } && entry < shop.LeveList[0].ChildCount
            && shop.LeveList[0].GetChild(entry).GameObject.GetComponent<TypeBallBtn>() is { } tap)
        {
            tap.BtnClick();
        }
    }

    /// <summary>Loads the marquee's lamp stops from the entries of the page on show.</summary>
    public void AddPos()
    {
        var shop = TypeDlg._instance;
        var marquee = RotaryTable.Instance;
        if (shop == null || marquee == null)
        {
            return;
        }
        marquee.GoodsTransform = new List<Transform>();
        marquee.goods = new List<TypeBallBtn>();
        if (nowindex >= shop.LeveList.Count)
        {
            return;
        }
        var page = shop.LeveList[nowindex];
        for (var i = 0; i < page.ChildCount; i++)
        {
            if (page.GetChild(i).GameObject.GetComponent<TypeBallBtn>() is { current: { } mark } entry)
            {
                marquee.GoodsTransform.Add(mark.Transform);
                marquee.goods.Add(entry);
            }
        }
    }

    /// <summary>A ball of the table that is not owned (the random ball is none).</summary>
    internal static bool IsUnownedBall(int id)
    {
        var balls = ConfigList._instance?.RoleConfig._RoleInfo.Count ?? 0;
        return id >= 0 && id < balls && !GameData._instance.GetBool("Player" + id, false);
    }
}
