/*
 * Assembles three pieces of the ball shop: the ball entry template together with the single random
 * entry, the sliding patch drawer, and the popup about missing pieces. Each builder creates
 * widgets under a given parent, attaches some press handlers, and hands what changes later to
 * fields and lists of TypeDlg or of the entry. The entries refer to the buy row and sit beside the
 * random page, so both must exist already and come in as arguments. Siblings built later lie over
 * earlier ones, so the order of the statements is also the drawing order.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using static BallGame.ui.menus.shop.ShopArt;

namespace BallGame.ui.menus.shop;

/// <summary>The ball entry template and the random entry, the patch drawer with its clips, and the no-fragment
/// popup.</summary>
public static partial class TypeDlgLayout
{
    /// <summary>Where the drawer rests in (off the right edge, its tab showing) and out.</summary>
    public const float DrawerInX = 490f;
    /// <summary>
    /// The x is the drawer's centre and the drawer is 260 wide. At 490 it spans 360 to 620,
    /// starting exactly at the right edge of the 720 wide canvas (720 / 2 = 360); at 230 it spans
    /// 100 to 360 and lies fully on screen.
    /// </summary>
    public const float DrawerOutX = 230f;

    /// <summary>
    /// Indexed by patch number alongside TypeDlgNames.PatchButtons. The drawer loop runs over the
    /// button names, so a name without a caption here would throw an index error.
    /// </summary>
    static readonly string[] PatchCaptions = { "No patch", "Shield start", "Battery +1/5", "Boost x2.5", "Coins x2" };

    /// <summary>The ball buy row's controls, which every entry arms for itself.</summary>
    readonly record struct SharedBuy(Button Coins, GameObject CoinMask, Label Price, Button Videos, GameObject WatchMask);

    static void BuildEntries(TypeDlg shop, Transform root, Transform randomPage, SharedBuy shared)
    {
        // The inactive holder keeps the template out of sight even if the template itself were
        // switched on.
        var templates = UiBuilder.Node("Templates", root, Vector2.Zero, Vector2.Zero, active: false);
        // Inactive itself, so a clone wakes only once its ball id is set.
        var tile = Widgets.Panel("BallTtem", templates, Vector2.Zero, new Vector2(168, 150), Widgets.Card);
        tile.GameObject.SetActive(false);
        var entry = tile.GameObject.AddComponent<TypeBallBtn>();
        entry.tapArea = tile.GameObject.AddComponent<Button>();
        entry.showBall = Widgets.Icon("showBall", tile.Transform, "ball", new Vector2(0, 10), 78);
        var name = UiBuilder.AddLabel(UiBuilder.Node("Name", tile.Transform, new Vector2(0, -42), new Vector2(160, 26)), "", 22, Widgets.Ink);
        name.Bold = true;

        // The veil covers the whole tile, so it gives up its raycasts and leaves the press to
        // tapArea.
        var veil = Widgets.Panel("Veil", tile.Transform, Vector2.Zero, new Vector2(168, 150), new Color(0.1f, 0.1f, 0.25f, 0.35f));
        veil.RaycastTarget = false;
        var lockMark = Widgets.Icon("Lock", tile.Transform, "lock", new Vector2(-62, 56), 28, Widgets.Ink);
        var bar = Widgets.Panel("SliderBack", tile.Transform, new Vector2(-22, -60), new Vector2(104, 12), new Color(0f, 0f, 0f, 0.3f));
        bar.RaycastTarget = false;
        var fill = Widgets.Panel("slider", bar.Transform, Vector2.Zero, new Vector2(100, 8), Widgets.Video);
        fill.RaycastTarget = false;
        // Progress is shown by fraction, not by resizing: at a fill amount of 0.5 the image draws
        // 50 of its 100 units.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        entry.slider = fill;
        entry.times = Widgets.Text("times", tile.Transform, "0/2", new Vector2(52, -60), new Vector2(56, 24), 20);
        var pieces = Widgets.Button("PayForSkin", tile.Transform, new Vector2(40, 56), new Vector2(80, 28), new Color(0.6f, 0.4f, 0.95f));
        Widgets.Icon("Icon", pieces.Transform, "star", new Vector2(-24, 0), 22);
        Widgets.Text("Text", pieces.Transform, "10", new Vector2(12, 0), new Vector2(50, 26), 20, Color.White).Bold = true;
        entry.payForSkinBtn = pieces;
        // These five objects form the tile's locked look and travel in one list; an element added
        // for that state has to join it to be switched with the rest.
        entry.notHave.AddRange(new[] { veil.GameObject, lockMark.GameObject, bar.GameObject, entry.times.GameObject, pieces.GameObject });

        entry.current = Frame("current", tile.Transform, Vector2.Zero, new Vector2(168, 150), Gold).GameObject;
        entry.choose = Widgets.Icon("choose", tile.Transform, "check", new Vector2(60, 54), 34, Widgets.Go).GameObject;
        // The buy controls live outside the tile, so the entry only holds references to one common
        // row and has no coin or video button of its own.
        entry.payJiesuoBtn = shared.Coins;
        entry.coinMengban = shared.CoinMask;
        entry.payPriceText = shared.Price;
        entry.payWatchBtn = shared.Videos;
        entry.watchMengban = shared.WatchMask;
        entry.nameText = name;
        shop.BallTtem = tile.GameObject;

        BuildRandomEntry(randomPage);
    }

    static void BuildRandomEntry(Transform page)
    {
        var tile = Widgets.Panel("RandomChooseBtn", page, Vector2.Zero, new Vector2(240, 240), Widgets.Card, Widgets.CardEdge);
        var entry = tile.GameObject.AddComponent<RandomChooseBtn>();
        // The random entry is one live object on its page, not a template, so its press can be
        // wired here directly.
        tile.GameObject.AddComponent<Button>().OnClick.AddListener(entry.RandomChoose);
        var ball = Widgets.Icon("Ball", tile.Transform, "ball", new Vector2(0, 20), 150, Color.FromHex("#9B59D9"));
        Widgets.Text("Mark", ball.Transform, "?", Vector2.Zero, new Vector2(120, 120), 96, Color.White).Bold = true;
        Widgets.Text("Name", tile.Transform, "Random", new Vector2(0, -88), new Vector2(220, 44), 32).Bold = true;
        entry.currentRandom = Frame("currentRandom", tile.Transform, Vector2.Zero, new Vector2(250, 250), Gold).GameObject;
        entry.chooseRandom = Widgets.Icon("chooseRandom", tile.Transform, "check", new Vector2(90, 90), 48, Widgets.Go).GameObject;
    }

    static void BuildPatchDrawer(TypeDlg shop, Transform root, Action<GameObject> click)
    {
        // At serves for its Y alone: the drawer is 600 high and starts 160 below the screen's top.
        // X is the resting place, which is also the first key of the out clip, so opening starts
        // without a jump.
        var drawer = Widgets.Panel("PatchDrawer", root, new Vector2(DrawerInX, At(0, 160, 0, 600).Y), new Vector2(260, 600), Widgets.Card, Widgets.CardEdge);
        shop.drawerInX = DrawerInX;
        shop.bgAnima = drawer.GameObject.AddComponent<Animation>();
        // The two clips mirror each other, each starting where the other ends, and carry the
        // drawer its own width of 260 in 0.3 s. Change the rest positions through the two
        // constants, so that the clips and drawerInX stay in step.
        shop.bgAnima.AddClip(AnimationClip.Build(TypeDlg.OutAnima, 0.3f).PositionX("", (0f, DrawerInX), (0.3f, DrawerOutX)));
        shop.bgAnima.AddClip(AnimationClip.Build(TypeDlg.BackAnima, 0.3f).PositionX("", (0f, DrawerOutX), (0.3f, DrawerInX)));

        // The tab hangs outside the drawer, from -186 to its left edge at -130. With the drawer
        // in, it therefore still covers 304 to 360 on the canvas and can be pressed.
        var tab = Widgets.Button(TypeDlgNames.PatchBtn, drawer.Transform, new Vector2(-158, 210), new Vector2(56, 140), Widgets.CardEdge);
        Widgets.Icon("Icon", tab.Transform, "shield", new Vector2(0, 30), 40);
        Widgets.Text("Text", tab.Transform, "P\na\nt\nc\nh", new Vector2(0, -30), new Vector2(50, 80), 16, Color.White).Bold = true;
        tab.OnClick.AddListener(click);
        shop.PatchBtn = tab;

        // The row number is the patch number and all three lists are filled in this order, so one
        // index means one patch in each. Rows are 90 high and 100 apart, at y 240, 140, 40, -60
        // and -160; a sixth at -260 would land on the watch button at -252.
        for (var patch = 0; patch < TypeDlgNames.PatchButtons.Length; patch++)
        {
            var row = Widgets.Button(TypeDlgNames.PatchButtons[patch], drawer.Transform, new Vector2(0, 240 - patch * 100), new Vector2(230, 90), Color.White);
            row.OnClick.AddListener(click);
            Widgets.Text("Text", row.Transform, PatchCaptions[patch], new Vector2(0, 0), new Vector2(150, 80), 26).Bold = true;
            // Relies on Widgets.Button putting an Image on the button's own object.
            shop.currentList.Add(row.GetComponent<Image>()!);
            shop.suoList.Add(Widgets.Icon("suo", row.Transform, "lock", new Vector2(-90, 0), 36, Widgets.Ink).GameObject);
            shop.chooseList.Add(Widgets.Icon("choose", row.Transform, "check", new Vector2(90, 0), 40, Widgets.Go).GameObject);
        }
        var watch = Widgets.Button("WatchPatchBtn", drawer.Transform, new Vector2(0, -252), new Vector2(230, 64), Widgets.Video);
        Widgets.Icon("Icon", watch.Transform, "video", new Vector2(-70, 0), 40);
        Widgets.Text("Text", watch.Transform, "Unlock", new Vector2(20, 0), new Vector2(140, 56), 30, Color.White).Bold = true;
        shop.WatchPatchBtn = watch;
    }

    static void BuildNoSkinTip(TypeDlg shop, Transform root)
    {
        // Hidden until needed. The backdrop goes in before the card so that it lies beneath it.
        var tip = UiBuilder.Fill("NoSkinTip", root, active: false);
        Widgets.Backdrop(tip);
        var card = Widgets.Panel("Card", tip, At(80, 420, 560, 420), new Vector2(560, 420), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Text", card, "Need 10 pieces", new Vector2(0, 130), new Vector2(480, 70), 44, Widgets.Title).Bold = true;
        var more = Widgets.Button("GetSuipianBtn", card, new Vector2(0, 15), new Vector2(500, 90), Widgets.Video);
        Widgets.Icon("Icon", more.Transform, "video", new Vector2(-150, 0), 56);
        Widgets.Text("Text", more.Transform, "+5 pieces", new Vector2(30, 0), new Vector2(300, 80), 38, Color.White).Bold = true;
        var take = Widgets.Button("GetSkinBtn", card, new Vector2(0, -105), new Vector2(500, 90), Widgets.Go);
        Widgets.Caption(take, "Take it free", 38);
        // Shares its rectangle with GetSkinBtn, so only one of the two may be active at a time;
        // this one starts hidden.
        var again = Widgets.Button("GetSkinBtn1", card, new Vector2(0, -105), new Vector2(500, 90), Widgets.Go);
        Widgets.Caption(again, "Take it", 38);
        again.GameObject.SetActive(false);
        shop.GetSkinBtn1 = again;
        var close = Widgets.Button("CloseTipBtn", card, new Vector2(245, 175), new Vector2(56, 56), Widgets.Video);
        Widgets.Icon("Icon", close.Transform, "close", Vector2.Zero, 36);
        shop.NoSkinTip = tip.GameObject;
        shop.GetSuipianBtn = more;
        shop.GetSkinBtn = take;
        shop.CloseTipBtn = close;
    }
}
