/*
 * Builds the whole ball shop as an object tree and wires it to a TypeDlg, which is returned still
 * hidden. Build makes the root and the dialog, then runs one builder per area; each places its
 * widgets and writes those that change later into the dialog's fields. The buy row's controls and
 * the random page are results that the ball entries need, so those two steps come before the
 * entries. Order also decides what lies over what: the lamp follows the pages and the popup comes
 * last. Buttons sent to the dialog's common handler are told apart by object name, so they take
 * their names from TypeDlgNames.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using static BallGame.ui.menus.shop.ShopArt;

namespace BallGame.ui.menus.shop;

/// <summary>Builds the ball shop on the 720 × 1280 canvas, below the hub's header: the way back and the fragment
/// count, the turning preview on its 3D stage, the ball buy row, the five pages with their dots and arrows and the
/// marquee lamp over them, the props, the lucky pick and the fragment video, the patch card and drawer, and the
/// no-fragment popup on top. Rectangles are given from the screen's top left.</summary>
public static partial class TypeDlgLayout
{
    /// <summary>
    /// The page size follows from the tile grid: 4 tiles of 168, 3 gaps of 8 and 2 margins of 12
    /// make 720, and 3 rows of 150 with 2 gaps and 2 margins make the height of 490. A full page
    /// holds 12 tiles, and changing a tile, a gap or a margin means changing these too.
    /// </summary>
    public const float PageWidth = 720f;
    public const float PageHeight = 490f;
    /// <summary>
    /// Sets the content width, the page positions and the number of dots together.
    /// </summary>
    public const int PageTotal = 5;

    /// <summary>
    /// Puts the filmed stage 5000 units down, apart from whatever stands near the world origin.
    /// </summary>
    static readonly Vector3 StageOrigin = new(0f, -5000f, 0f);
    static readonly Color Gold = Color.FromHex("#FFC928");
    static readonly Color Mask = new(0.35f, 0.35f, 0.4f, 0.6f);

    public static TypeDlg Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(TypeDlg), parent);
        // Hidden before any component is added, so that TypeDlg wakes only when the shop is
        // opened, with the fields below already filled.
        root.GameObject.SetActive(false);
        var background = UiBuilder.Fill("Bg", root).GameObject.AddComponent<Image>();
        // The gradient is painted only when the library holds no sprite under this key; a second
        // build reuses the first picture.
        background.Sprite = SpriteLibrary.GetOrAdd("shop_sky", () =>
            SpritePainter.Gradient("shop_sky", 16, 256, Color.FromHex("#B7A6FF"), Color.FromHex("#5E8BFF")));
        var shop = root.GameObject.AddComponent<TypeDlg>();
        // Also passed to the patch drawer, so the back button, the drawer's tab and the patch rows
        // share one handler.
        Action<GameObject> click = shop.onBtnLisenter;

        var back = Widgets.Button(TypeDlgNames.ReturnBtn, root, At(16, 166, 100, 80), new Vector2(100, 80), Widgets.Pill);
        Widgets.Icon("Icon", back.Transform, "back", Vector2.Zero, 56);
        back.OnClick.AddListener(click);
        var fragments = Widgets.Panel("SkinObj", root, At(16, 262, 150, 56), new Vector2(150, 56), Widgets.Pill);
        fragments.RaycastTarget = false;
        Widgets.Icon("Icon", fragments.Transform, "star", new Vector2(-48, 0), 42);
        // The label stands in the shop but belongs to the hub, which reaches the fragment count
        // through this field. Building another shop would point the field at the newer label.
        hub.skinText = Widgets.Text("skinText", fragments.Transform, "0", new Vector2(20, 0), new Vector2(90, 46), 28, Color.White);
        hub.skinText.Bold = true;

        // Takes the object around coinEnd, not coinEnd itself; the result is null if the hub has
        // no coinEnd or it has no parent.
        shop.coin = hub.coinEnd?.Transform.Parent?.GameObject;
        BuildPreview(shop, root);
        var shared = BuildBuyRow(shop, root);
        var randomPage = BuildPager(shop, root);
        BuildEntries(shop, root, randomPage, shared);
        BuildMarquee(shop, root);
        BuildProps(shop, root);
        BuildPatchDrawer(shop, root, click);
        BuildNoSkinTip(shop, root);
        return shop;
    }

    /// <summary>
    /// The ball is not drawn on the canvas directly: a camera on the stage films it into a picture,
    /// and the frame shows that picture. The picture's 510 by 450 is 1.5 times the frame's 340 by
    /// 300, so the proportions match and the ball is not stretched; change both sizes together.
    /// </summary>
    static void BuildPreview(TypeDlg shop, Transform root)
    {
        var stage = PreviewStage.Root("TypeDlgStage", StageOrigin);
        shop.previewStage = stage;
        var picture = PreviewStage.Film(stage.Transform, "PreviewCamera", new Vector3(0f, 0.2f, -5f), 510, 450);
        var light = PreviewStage.Child(stage.Transform, "LightingTransf", Vector3.Zero);
        light.AddComponent<Light>().Intensity = 1.1f;
        shop.LightingTransf = light.Transform;
        var skin = new Material("ShopPreview", Color.White);
        var ball = PreviewStage.Ball(stage.Transform, "ShowPlayer", Vector3.Zero, 2f, skin);
        shop.ShowPlayer = ball.GameObject.AddComponent<Animation>();
        // The ball grows from nothing to 2.3 while it drops 1.2 units in 0.35 s, then settles at 2
        // by 0.5 s. That last key repeats the 2f the ball is created with, so it looks the same
        // before and after the clip.
        shop.ShowPlayer.AddClip(AnimationClip.Build(TypeDlg.ShowPlayerIn, 0.5f)
            .Scale("", (0f, 0f), (0.35f, 2.3f), (0.5f, 2f))
            .PositionY("", (0f, 1.2f), (0.35f, 0f)));

        var frame = Widgets.Panel("PreviewFrame", root, At(190, 160, 340, 300), new Vector2(340, 300), new Color(1f, 1f, 1f, 0.25f));
        frame.RaycastTarget = false;
        PreviewStage.View("ShowPlayerView", frame.Transform, Vector2.Zero, new Vector2(340, 300), picture);
        var info = Widgets.Panel("info", frame.Transform, new Vector2(0, -120), new Vector2(300, 50), Widgets.Card);
        Widgets.Text("Text", info.Transform, "Tap a ball to see it", Vector2.Zero, new Vector2(290, 44), 26);
        info.GameObject.SetActive(false);
        shop.info = info.GameObject;
        // Built after the view, so the mark lies over the filmed picture; like the info line it
        // starts hidden.
        var random = Widgets.Text("randomBall", frame.Transform, "?", new Vector2(0, 0), new Vector2(200, 200), 150, Color.White);
        random.Bold = true;
        random.GameObject.SetActive(false);
        shop.randomBall = random.GameObject;
    }

    /// <summary>
    /// The two buttons go both into the dialog's fields and into the returned record, so the dialog
    /// and the ball entries act on the same objects.
    /// </summary>
    static SharedBuy BuildBuyRow(TypeDlg shop, Transform root)
    {
        var size = new Vector2(300, 90);
        var coins = Widgets.Button("PayJiesuoBtn", root, At(40, 470, 300, 90), size, Widgets.Go);
        Widgets.Icon("Icon", coins.Transform, "coin", new Vector2(-100, 0), 56);
        var price = Widgets.Text("payPriceText", coins.Transform, "0", new Vector2(30, 0), new Vector2(200, 70), 40, Color.White);
        price.Bold = true;
        // The mask has to follow the icon and the price, or they would be drawn over it.
        var coinMask = MaskOver(coins);
        shop.PayJiesuoBtn = coins;

        var videos = Widgets.Button("PayWatchBtn", root, At(380, 470, 300, 90), size, Widgets.Video);
        Widgets.Icon("Icon", videos.Transform, "video", new Vector2(-100, 0), 56);
        Widgets.Text("Text", videos.Transform, "Unlock", new Vector2(0, 0), new Vector2(140, 70), 36, Color.White).Bold = true;
        shop.payWatchTimes = Widgets.Text("payWatchTimes", videos.Transform, "0/2", new Vector2(100, 0), new Vector2(80, 60), 32, Color.White);
        shop.payWatchTimes.Bold = true;
        var watchMask = MaskOver(videos);
        shop.PayWatchBtn = videos;

        // Centred on the canvas from 210 to 510, the sign overlaps both buy buttons (40 to 340 and
        // 380 to 680), so showing it calls for hiding them.
        var owned = Widgets.Panel("HaveShow", root, At(210, 480, 300, 70), new Vector2(300, 70), new Color(1f, 1f, 1f, 0.85f));
        owned.RaycastTarget = false;
        Widgets.Icon("Icon", owned.Transform, "check", new Vector2(-90, 0), 44, Widgets.Go);
        Widgets.Text("Text", owned.Transform, "Owned", new Vector2(20, 0), new Vector2(180, 60), 36).Bold = true;
        shop.HaveShow = owned.GameObject;

        return new SharedBuy(coins, coinMask, price, videos, watchMask);
    }

    /// <summary>
    /// Takes the button's size at this moment, so a button resized later would no longer match its
    /// mask. The mask lets presses through: it changes the look, not whether the button reacts.
    /// </summary>
    static GameObject MaskOver(Button button)
    {
        var mask = Widgets.Panel("Mengban", button.Transform, Vector2.Zero, button.RectTransform.SizeDelta, Mask);
        mask.RaycastTarget = false;
        return mask.GameObject;
    }

    /// <summary>The pager over five pages of <see cref="PageWidth"/>; returns the random page.</summary>
    static Transform BuildPager(TypeDlg shop, Transform root)
    {
        var view = Widgets.Panel("PageView", root, At(0, 570, 720, PageHeight), new Vector2(720, PageHeight), new Color(1f, 1f, 1f, 0.18f));
        // Cuts the five pages down to the one that lies within the view.
        view.GameObject.AddComponent<RectMask>();
        // Positions are measured between centres. The content is 5 * 720 = 3600 wide, and x = 4 *
        // 720 / 2 = 1440 puts its left edge at 1440 - 1800 = -360, the view's own left edge, so
        // page 0 shows first.
        var content = UiBuilder.Node("Content", view.Transform, new Vector2((PageTotal - 1) * PageWidth / 2f, 0), new Vector2(PageTotal * PageWidth, PageHeight));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        // Without inertia the content does not glide on after a drag, which leaves the settling to
        // SnapPager; clamping stops drags at the first and last page.
        scroll.Inertia = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        var snap = view.GameObject.AddComponent<SnapPager>();
        snap.listItem = content;
        snap.sRect = scroll;
        var helper = view.GameObject.AddComponent<ScrollRectHelper>();
        helper.pager = snap;
        shop.pager = helper;

        Transform? randomPage = null;
        for (var i = 0; i < PageTotal; i++)
        {
            // Within the content the pages stand at (i - 2) * 720: -1440, -720, 0, 720 and 1440.
            // Page 0 plus the content's 1440 gives 0, the middle of the view.
            var page = UiBuilder.Node("Page" + i, content, new Vector2((i - (PageTotal - 1) / 2f) * PageWidth, 0), new Vector2(PageWidth, PageHeight));
            // Pages before RandomPage get a tile grid and enter LeveList, where the index equals
            // the page number. A page from RandomPage on gets no grid, and the last such page is
            // the one returned.
            if (i < ScrollRectHelper.RandomPage)
            {
                var grid = page.GameObject.AddComponent<GridLayoutGroup>();
                grid.CellSize = new Vector2(168, 150);
                grid.Spacing = new Vector2(8, 8);
                grid.Padding = Padding.All(12);
                grid.Constraint = GridConstraint.FixedColumnCount;
                grid.ConstraintCount = 4;
                shop.LeveList.Add(page);
            }
            else
            {
                randomPage = page;
            }
        }

        for (var i = 0; i < PageTotal; i++)
        {
            // Spreads the dots 34 apart around the middle, at -68, -34, 0, 34 and 68. PageList
            // takes the gold inner icon of each in page order, so its index is the page number.
            var x = (i - (PageTotal - 1) / 2f) * 34f;
            var dot = Widgets.Icon("Dot" + i, root, "ball", At(0, 1060, 720, 18) + new Vector2(x, 0), 18, new Color(1f, 1f, 1f, 0.4f));
            snap.PageList.Add(Widgets.Icon("On", dot.Transform, "ball", Vector2.Zero, 22, Gold).GameObject);
        }
        // Slim, over the pages' outer edges.
        var left = Widgets.Button("BtnLeftGo", root, At(0, 765, 34, 100), new Vector2(34, 100), Widgets.Pill);
        Widgets.Icon("Icon", left.Transform, "arrow_left", Vector2.Zero, 28);
        left.OnClick.AddListener(snap.BtnLeftGo);
        var right = Widgets.Button("BtnRightGo", root, At(686, 765, 34, 100), new Vector2(34, 100), Widgets.Pill);
        Widgets.Icon("Icon", right.Transform, "arrow_right", Vector2.Zero, 28);
        right.OnClick.AddListener(snap.BtnRightGo);
        // Set by the loop as long as RandomPage is below PageTotal; keep that true when changing
        // either number.
        return randomPage!;
    }

    static void BuildMarquee(TypeDlg shop, Transform root)
    {
        // At 176 by 158 the lamp stands 4 units outside a 168 by 150 tile on each side, so it
        // frames one tile. A new tile size needs a new lamp size.
        var lamp = Frame("Marquee", root, Vector2.Zero, new Vector2(176, 158), Color.FromHex("#FF5A3C"));
        lamp.GameObject.SetActive(false);
        // The table sits on the root and not on the lamp, so hiding the lamp does not disable it.
        var table = root.GameObject.AddComponent<RotaryTable>();
        table.Marquee = lamp.GameObject;
        table.Twinkle = lamp.GameObject.AddComponent<Animation>();
        // Three blinks in 0.6 s: alpha falls to 0.2 at 0.1, 0.3 and 0.5 and returns to 1 after
        // each, so the lamp ends fully visible.
        table.Twinkle.AddClip(AnimationClip.Build(RotaryTable.TwinkleClip, 0.6f)
            .Alpha("", (0f, 1f), (0.1f, 0.2f), (0.2f, 1f), (0.3f, 0.2f), (0.4f, 1f), (0.5f, 0.2f), (0.6f, 1f)));

        var pick = Widgets.Button("LuckyBtn", root, At(490, 1090, 210, 56), new Vector2(210, 56), Gold);
        Widgets.Caption(pick, "Lucky pick", 30, Widgets.Ink);
        pick.OnClick.AddListener(() =>
        {
            // The pager is read at each press, and AddPos runs before the lamp sets off; without a
            // pager the lamp still moves. The bound of 12 equals the tiles of a full grid page.
            shop.pager?.AddPos();
            table.Move_Marquee(Rand.Range(0, 12));
        });
        var fragment = Widgets.Button("WatchedForSkin", root, At(490, 1152, 210, 56), new Vector2(210, 56), Widgets.Video);
        Widgets.Icon("Icon", fragment.Transform, "video", new Vector2(-75, 0), 38);
        Widgets.Text("Text", fragment.Transform, "+1 piece", new Vector2(20, 0), new Vector2(150, 50), 28, Color.White).Bold = true;
        fragment.OnClick.AddListener(shop.WatchedForSkin);
    }

    static void BuildProps(TypeDlg shop, Transform root)
    {
        (shop.myFeidieNumT, shop.chooseFeidie) = Prop("GetFeidie", root, 20, "saucer", shop.GetFeidie);
        (shop.myHuzhaoNumT, shop.chooseHuzhao) = Prop("GetHuzhao", root, 140, "shield", shop.GetHuzhao);
        // PropPay appends to propPrices, so the order of these two calls fixes the indexes: 0 is
        // the saucer's price and 1 the shield's.
        shop.PayFeidieBtn = PropPay("PayFeidieBtn", root, shop, shop.PayFeidie);
        shop.PayHuzhaoBtn = PropPay("PayHuzhaoBtn", root, shop, shop.PayHuzhao);
        shop.WatchFeidieBtn = PropWatch("WatchFeidieBtn", root, shop.WatchForFeidie);
        shop.WatchHuzhaoBtn = PropWatch("WatchHuzhaoBtn", root, shop.WatchForHuzhao);

        // Fits between the lowest buttons, which end at 1152 + 56 = 1208, and the canvas bottom:
        // 1216 + 52 = 1268 of 1280.
        var card = Widgets.Panel("Patch", root, At(20, 1216, 680, 52), new Vector2(680, 52), Widgets.Card, Widgets.CardEdge);
        card.RaycastTarget = false;
        shop.Patch = card.GameObject;
        shop.patchT = Widgets.Text("patchT", card.Transform, "", Vector2.Zero, new Vector2(650, 44), 26);
    }

    /// <summary>
    /// Returns the two parts that change later, the count and the gold frame. The frame is built
    /// before the icon and so lies behind it. The x is the left edge: 20 and 140 with a width of
    /// 110 leave 10 units between the props.
    /// </summary>
    static (Label Count, GameObject Chosen) Prop(string name, Transform root, float x, string icon, Action pick)
    {
        var button = Widgets.Button(name, root, At(x, 1090, 110, 110), new Vector2(110, 110), Widgets.Card);
        var chosen = Frame("choose", button.Transform, Vector2.Zero, new Vector2(118, 118), Gold);
        Widgets.Icon("Icon", button.Transform, icon, new Vector2(0, 6), 80);
        var badge = Widgets.Panel("Badge", button.Transform, new Vector2(34, -38), new Vector2(56, 34), Widgets.Pill);
        badge.RaycastTarget = false;
        var count = Widgets.Text("NumT", badge.Transform, "0", Vector2.Zero, new Vector2(52, 32), 24, Color.White);
        count.Bold = true;
        button.OnClick.AddListener(pick);
        return (count, chosen.GameObject);
    }

    /// <summary>
    /// Both pay buttons get this same rectangle, and both watch buttons share another one below, so
    /// only one prop's pair should be active. If both were shown, the shield's, built later, would
    /// cover the saucer's.
    /// </summary>
    static Button PropPay(string name, Transform root, TypeDlg shop, Action pay)
    {
        var button = Widgets.Button(name, root, At(262, 1090, 214, 54), new Vector2(214, 54), Widgets.Go);
        Widgets.Icon("Icon", button.Transform, "coin", new Vector2(-78, 0), 38);
        var price = Widgets.Text("Price", button.Transform, "0", new Vector2(20, 0), new Vector2(150, 48), 28, Color.White);
        price.Bold = true;
        shop.propPrices.Add(price);
        button.OnClick.AddListener(pay);
        return button;
    }

    /// <summary>
    /// Its caption is fixed, so unlike PropPay it registers no label with the dialog. The row
    /// starts at 1152, 8 units under the pay row's end at 1090 + 54 = 1144.
    /// </summary>
    static Button PropWatch(string name, Transform root, Action watch)
    {
        var button = Widgets.Button(name, root, At(262, 1152, 214, 54), new Vector2(214, 54), Widgets.Video);
        Widgets.Icon("Icon", button.Transform, "video", new Vector2(-78, 0), 38);
        Widgets.Text("Text", button.Transform, "Free", new Vector2(20, 0), new Vector2(150, 48), 28, Color.White).Bold = true;
        button.OnClick.AddListener(watch);
        return button;
    }
}
