using System.Numerics;
using BallGame.Engine;
using BallGame.ui;
using static BallGame.merge.MergeWidgets;

namespace BallGame.merge;

/// <summary>Builds the merge page's widget tree on the 720 × 1280 canvas: below the hub's currency bar the level
/// bar and the boosts, the race pad, the ground of up to 12 slots in the middle, the sell area, the quick buy and the task
/// button at the bottom, the page's panels above it all, and the top canvas that carries a dragged ball. Positions
/// are centres relative to the canvas centre.</summary>
public static partial class MergeDlgLayout
{
    public const float SlotSize = 170f;
    public const float BallSize = 140f;
    public const float ExpFillWidth = 180f;

    /// <summary>The top of the strip along the bottom edge that a banner advert takes; no control reaches below it.</summary>
    public const float BannerTop = -640f + 96f;
    public const float ExpFillHeight = 24f;

    static readonly Color Sky = Color.FromHex("#6EC6FF");
    static readonly Color Grass = Color.FromHex("#7CCB5B");
    static readonly Color GrassEdge = Color.FromHex("#4E9A36");
    static readonly Color Slot = new(1f, 1f, 1f, 0.55f);
    static readonly Color Gold = Color.FromHex("#FFC928");
    static readonly Color Orange = Color.FromHex("#FF8A1F");
    static readonly Color Green = Color.FromHex("#35B449");
    static readonly Color Blue = Color.FromHex("#2F8CFF");
    static readonly Color Purple = Color.FromHex("#9B59D9");
    static readonly Color Red = Color.FromHex("#F2453D");
    static readonly Color Ink = Color.FromHex("#24415F");
    static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    static readonly Color Card = Color.FromHex("#FFF8E7");
    static readonly Color BarBack = new(0f, 0f, 0f, 0.25f);
    static readonly Color Display = new(0.14f, 0.25f, 0.37f, 0.8f);
    static readonly Color PopupBack = new(0.12f, 0.16f, 0.25f, 0.85f);
    static readonly Color PaleGold = Color.FromHex("#FFE08A");

    /// <summary>Builds the page under the given canvas node (a canvas of its own when none is given) and returns
    /// the page.</summary>
    public static MergeDlg Build(Transform? canvas = null)
    {
        MergeDlg? built = null;
        World.Current.BuildHeld(() => built = BuildPage(canvas ?? World.Current.Ui.CreateCanvas("MergeCanvas").Transform));
        return built!;
    }

    static MergeDlg BuildPage(Transform canvas)
    {
        var root = Fill(MergeNames.Page, canvas);
        var page = root.GameObject.AddComponent<MergeDlg>();
        Action<GameObject> click = pressed => page.onBtnLisenter(pressed);
        var white = Panel("white", Color.White);

        Image(Fill("BG", root), SpriteLibrary.GetOrAdd("merge_sky", () =>
            SpritePainter.Gradient("merge_sky", 16, 256, Color.FromHex("#9EDBFF"), Sky)), Color.White, raycast: true);
        page.mergeLighting = Light(root, "mergeLighting", true);
        page.gameLighting = Light(root, "gameLighting", false);

        BuildLevelRow(page, root, white, click);
        BuildBarButton(root, click);
        BuildRacePad(page, root, white, click);
        BuildGround(page, root, white);
        BuildBottom(page, root, white, click);
        BuildMergeImages(page, root);
        BuildAirdrop(page, root);
        BuildSideBar(page, root, white, click);
        // The Play hint hangs over the ground's top edge, so it draws after it.
        page.TeachStart!.Transform.SetAsLastSibling();

        page.FullTip = Image("FullTip", root, 0, 25, 560, 80, white, Dim, active: false).GameObject;
        page.tipWord = Label("tipWord", page.FullTip.Transform, 0, 0, 500, 60, "", 30, Color.White);

        BuildOffline(page, root, white, click);
        BuildNoCoin(page, root, white, click);
        BuildNoDiamond(page, root, white, click);
        BuildBoostPanel(page, root, white, click);
        BuildTaskPanel(page, root, white, click);
        BuildNewLevel(page, root, white, click);
        BuildLevelUp(page, root, white, click);
        BuildShop(page, root, white, click);
        BuildGiftOffer(page, root, white, click);
        BuildGashapon(page, root, white, click);
        BuildGashaponReward(page, root, white, click);
        BuildAdvancedOffer(page, root, white);
        BuildChooser(page, root, white, click);

        var dragLayer = Fill(MergeNames.DragCanvas, root);
        dragLayer.GameObject.AddComponent<Canvas>().SortOrder = 10;
        var orb = Image("expEffect", root, 0, 0, 60, 60, Glow("orb", Color.FromHex("#7DF9FF")), Color.White, active: false);
        page.expEffect = orb.GameObject;
        page.coinPos = Node("coinPos", root, 0, 0, 10, 10);
        return page;
    }

    static GameObject Light(Transform root, string name, bool active)
    {
        var light = Node(name, root, 0, 0, 0, 0, active).GameObject;
        light.AddComponent<Light>();
        return light;
    }

    /// <summary>A star that twinkles on the badge's upper right rim, in and out and elsewhere on it.</summary>
    static void Twinkle(Transform badge)
    {
        var star = ui.hub.Widgets.Icon(nameof(LevelShake), badge, "star", new Vector2(26, 26), 30);
        star.RaycastTarget = false;
        var twinkle = star.GameObject.AddComponent<LevelShake>();
        twinkle.shake = star;
        (twinkle.x1, twinkle.x2, twinkle.y1, twinkle.y2) = (14f, 36f, 14f, 36f);
    }

    static void BuildLevelRow(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var badge = Image("LevelBadge", root, -300, 455, 84, 84, Circle("level", Color.White), Blue);
        page.myLevel = Label("myLevel", badge.Transform, 0, 0, 70, 60, "1", 40, Color.White);
        Twinkle(badge.Transform);
        var bar = Image("ExpBar", root, -152, 455, ExpFillWidth + 10, 32, white, BarBack);
        // The fill is a sliced pill that grows from the left, so its ends stay round at any length.
        var fill = Image("exp", bar.Transform, -ExpFillWidth / 2f, 0, ExpFillWidth, ExpFillHeight, Panel("expFill", Gold, radius: 12f), Color.White);
        fill.Type = ImageType.Sliced;
        fill.RectTransform.Pivot = new Vector2(0f, 0.5f);
        page.exp = fill;
        page.endPos = Node("endPos", bar.Transform, ExpFillWidth / 2f - 5, 0, 10, 10);

        var boost = Button(MergeNames.OpenAddUIBtn, root, 130, 455, 190, 76, white, Orange, "", 30, click);
        Image("Icon", boost.Transform, -62, 0, 56, 56, MergeContent.Icon("lightning", 96), Color.White);
        var boostTexts = TextStack(boost.Transform, 25, 120, 72);
        Label("Caption", boostTexts, 0, 0, 120, 36, "x2 Speed", 26, Color.White);
        page.mergeEndtimer = Label("mergeEndtimer", boostTexts, 0, 0, 120, 30, "", 26, Ink);
        page.SpeedEffect = Image("SpeedEffect", boost.Transform, 0, 0, 230, 120, Glow("speed", Gold), Color.White, active: false).GameObject;
        page.SpeedEffect.Transform.SetAsFirstSibling();

        // The five-fold figure only shows what runs, so it is drawn as a flat display rather than a button.
        var five = Image("FiveObj", root, 290, 455, 110, 76, Panel("display", Display), Color.White);
        var fiveTexts = TextStack(five.Transform, 0, 100, 72);
        Label("Caption", fiveTexts, 0, 0, 100, 34, "x5", 30, PaleGold);
        page.mergeX5timer = Label("mergeX5timer", fiveTexts, 0, 0, 100, 30, "", 24, Color.White);
        page.AddEffect = Image("AddEffect", five.Transform, 0, 0, 150, 120, Glow("five", Purple), Color.White, active: false).GameObject;
        page.AddEffect.Transform.SetAsFirstSibling();

        // The badge sits on the icon's corner, clear of the caption.
        var anima = Image("AddAnima", boost.Transform, -78, 30, 50, 30, white, Ink, active: false).RectTransform;
        page.AddAnima = anima.GameObject;
        page.doubleAdd = Label("doubleAdd", anima, 0, 0, 48, 28, "x2", 22, Gold).GameObject;
        page.fiveAdd = Label("fiveAdd", anima, 0, 0, 48, 28, "x5", 22, Purple).GameObject;
    }

    /// <summary>A column that keeps its shown labels centred together, so a caption sits in the middle while the
    /// timer under it is hidden.</summary>
    static RectTransform TextStack(Transform parent, float x, float width, float height)
    {
        var stack = Node("Texts", parent, x, 0, width, height);
        var layout = stack.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = Alignment.MiddleCenter;
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return stack;
    }

    static void BuildRacePad(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var pad = Image("RacePad", root, 0, 350, 330, 110, white, new Color(1f, 1f, 1f, 0.75f), raycast: true);
        pad.GameObject.Tag = MergeNames.RacePadTag;
        page.raceBall = Image("raceBall", pad.Transform, -105, 0, 96, 96, null, Color.White);
        // The race ball turns in 3D where its picture would be; the pad stays the drop target.
        ShowBallInfoLayout.View(pad.Transform, new Vector2(-105, 0), 118, turnable: false);
        page.raceBall.GameObject.SetActive(false);
        Label("Title", pad.Transform, 45, 22, 200, 44, "Race ball", 32, Ink);
        page.raceBallLevel = Label("raceBallLevel", pad.Transform, 45, -24, 200, 44, "LV.1", 34, Orange);
        var start = Button(MergeNames.StartBtn, root, -275, 355, 150, 100, white, Green, "", 30, click);
        Image("Icon", start.Transform, 0, 14, 52, 52, MergeContent.Icon("play", 96), Color.White);
        Label("Caption", start.Transform, 0, -30, 140, 38, "Play", 30, Color.White);
        page.Tip = Image("Tip", start.Transform, 45, 45, 90, 34, white, Red, active: false).GameObject;
        Label("Caption", page.Tip.Transform, 0, 0, 90, 32, "NEW!", 24, Color.White);
        // The hint hangs under the Play button with its arrow pointing up at it.
        var teach = Image("TeachStart", root, -244, 262, 224, 56, Panel("hint", Dim, radius: 24f), Color.White, active: false);
        var arrow = Image("Arrow", teach.Transform, -31, 38, 34, 34, MergeContent.Icon("play", 96, Dim), Color.White);
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        Label("Caption", teach.Transform, 0, 0, 210, 48, "Tap Play to race!", 28, Color.White);
        page.TeachStart = teach.GameObject;

        // A video shortcut to double speed; the boost panel offers the same beside its diamond price.
        var speed = Button(MergeNames.SpeedBtn, root, 270, 355, 150, 100, white, Orange, "", 30, click);
        Image("Icon", speed.Transform, 0, 16, 52, 52, MergeContent.Icon("video", 96), Color.White);
        Label("Caption", speed.Transform, 0, -28, 140, 36, "x2 Speed", 28, Color.White);
    }

    static void BuildGround(MergeDlg page, Transform root, Sprite white)
    {
        // Three rows of 180 with a margin above and below.
        Image("Ground", root, 0, 15, 720, 570, Panel("ground", Grass, GrassEdge), Color.White);
        var layout = Node("layoutPos", root, 0, 195, 10, 10);
        page.layoutPos = layout;
        page._layoutPark = layout.GameObject.AddComponent<LayoutPark>();

        var templates = Node("Templates", root, 0, 0, 0, 0, active: false);
        page.park = BuildSlot(templates, white);
        page.ball = BuildBall(templates);
        page.gift = BuildGift(templates);

        // The merge hint shows while the ground still has its first four slots, so it sits in the ground's empty lower half.
        var teach = Node("TeachMerge", root, 0, -150, 640, 56, active: false);
        page.TeachMerge = teach.GameObject;
        Image("Back", teach, 0, 0, 540, 56, Panel("hint", Dim, radius: 24f), Color.White);
        page.left = Image("left", teach, -290, 0, 50, 50, MergeContent.Icon("arrow_right", 96), Color.White);
        page.right = Image("right", teach, 290, 0, 50, 50, MergeContent.Icon("arrow_left", 96), Color.White);
        Label("Caption", teach, 0, 0, 520, 56, "Drag a ball onto an equal one to merge", 28, Color.White);
    }

    static GameObject BuildSlot(Transform templates, Sprite white)
    {
        var slot = Image("Park", templates, 0, 0, SlotSize, SlotSize, white, Slot, raycast: true);
        slot.GameObject.Tag = MergeNames.ParkTag;
        var marker = Image("isMerge", slot.Transform, 0, 0, SlotSize, SlotSize, Panel("marker", Color.White.WithAlpha(0f), Gold, 30f),
            Color.White, active: false);
        var holder = Node("ballParent", slot.Transform, 0, 0, SlotSize, SlotSize);
        var park = slot.GameObject.AddComponent<Park>();
        park.ballParent = holder;
        park.isMerge = marker.GameObject;
        return slot.GameObject;
    }

    static GameObject BuildBall(Transform templates)
    {
        var shadow = Image("Ball", templates, 0, 0, BallSize, BallSize, Circle("shadow", new Color(0f, 0f, 0f, 0.18f)), Color.White, raycast: true);
        var obj = shadow.GameObject;
        obj.Tag = MergeNames.BallTag;
        var picture = Image("ballImage", shadow.Transform, 0, 6, BallSize - 16, BallSize - 16, null, Color.White);
        var badge = Image("LevelBadge", shadow.Transform, 44, -44, 48, 48, Circle("ballLevel", Color.White), Ink);
        var level = Label("_id", badge.Transform, 0, 0, 44, 40, "1", 28, Color.White);
        // The income pop-up rises over the ball and the tile, so its figure sits on a dark pill to stay readable.
        var popup = Node("addCoin", shadow.Transform, 0, 50, 140, 40);
        Image("addCoinBack", popup, 0, 0, 132, 40, Panel("popup", PopupBack, radius: 20f), Color.White.WithAlpha(0f));
        var income = Label("addCoinNumT", popup, 0, 0, 124, 38, "+25", 30, Gold.WithAlpha(0f));
        var clip = AnimationClip.Build("addCoinAnima", 0.8f)
            .Position("", (0f, new Vector3(0, 50, 0)), (0.8f, new Vector3(0, 85, 0)))
            .Alpha("addCoinBack", (0f, 1f), (0.6f, 1f), (0.8f, 0f))
            .Alpha("addCoinNumT", (0f, 1f), (0.6f, 1f), (0.8f, 0f));
        var popupAnimation = popup.GameObject.AddComponent<Animation>();
        popupAnimation.AddClip(clip);

        var animator = obj.AddComponent<Animator>();
        animator.AddClip(AnimationClip.Build("addPulse", 0.2f).Scale("ballImage", (0f, 1f), (0.1f, 1.08f), (0.2f, 1f)));
        animator.MapTrigger(DragOnPic.PayoutTrigger, "addPulse");

        var ball = obj.AddComponent<DragOnPic>();
        ball.ballImage = picture;
        ball._id = level;
        ball.addCoinNumT = income;
        ball.addCoin = popupAnimation;
        return obj;
    }

    static GameObject BuildGift(Transform templates)
    {
        var box = Image("GiftBox", templates, 0, 0, BallSize, BallSize, Circle("shadow", new Color(0f, 0f, 0f, 0.18f)), Color.White, raycast: true);
        var picture = Image("ballImage", box.Transform, 0, 6, 110, 110, MergeContent.Icon("gift", 128), Color.White);
        box.GameObject.AddComponent<Button>();
        box.GameObject.AddComponent<GiftBox>().ballImage = picture.GameObject;
        return box.GameObject;
    }

    static void BuildBottom(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var sell = Image("desObj", root, -250, -440, 190, 190, Circle("sell", Red), Color.White, raycast: true);
        sell.GameObject.Tag = MergeNames.SellTag;
        Image("Icon", sell.Transform, 0, 18, 90, 90, MergeContent.Icon("coin", 96), Color.White);
        Label("Caption", sell.Transform, 0, -52, 160, 50, "Sell", 40, Color.White);
        page.desObj = sell.GameObject;

        var buy = Button("PayBtn", root, 0, -440, 290, 170, white, Green, "", 30, _ => page.CreateBtn());
        page.PayBtn = buy;
        page.ballImage = Image("ballImage", buy.Transform, -75, 10, 110, 110, null, Color.White);
        Label("Caption", buy.Transform, 55, 35, 150, 50, "Buy", 40, Color.White);
        var price = Image("Price", buy.Transform, 55, -25, 150, 56, white, new Color(0f, 0f, 0f, 0.2f));
        Image("Icon", price.Transform, -52, 0, 40, 40, MergeContent.Icon("coin", 96), Color.White);
        page.coinShow = Label("coinShow", price.Transform, 18, 0, 100, 50, "100", 32, Color.White);
        var teachBuy = Image("TeachBuy", root, 0, -310, 320, 60, white, Dim, active: false);
        Label("Caption", teachBuy.Transform, 0, 0, 300, 56, "Tap to buy a ball", 30, Color.White);
        page.TeachBuy = teachBuy.GameObject;

        // Everything stays above the bottom strip that a banner advert takes.
        var task = Button(MergeNames.TaskBtn, root, 250, -350, 170, 110, white, Blue, "", 30, click);
        Image("Icon", task.Transform, -45, 0, 70, 70, MergeContent.Icon("trophy", 96), Color.White);
        Label("Caption", task.Transform, 30, 0, 100, 44, "Tasks", 32, Color.White);
        page.maskTip = Image("maskTip", task.Transform, 70, 40, 40, 40, Circle("badge", Red), Color.White, active: false).GameObject;
        var shop = Button(MergeNames.ShopBtn, root, 250, BannerTop + 72, 170, 110, white, Orange, "", 30, click);
        Image("Icon", shop.Transform, -45, 0, 70, 70, MergeContent.Icon("shop", 96), Color.White);
        Label("Caption", shop.Transform, 30, 0, 100, 44, "Shop", 32, Color.White);
    }

    static void BuildMergeImages(MergeDlg page, Transform root)
    {
        page.image1 = Image("image1", root, 0, 0, BallSize - 16, BallSize - 16, null, Color.White, active: false);
        page.image2 = Image("image2", root, 0, 0, BallSize - 16, BallSize - 16, null, Color.White, active: false);
    }
}
