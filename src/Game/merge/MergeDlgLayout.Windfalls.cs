/*
 * Builds the windfall widgets of the merge page and hands the page references to the ones it
 * drives later. BuildPage calls the builders after adding the MergeDlg component; each hangs nodes
 * under the page root, fills in the page's fields and wires its buttons. Most buttons pass the
 * pressed object to the shared click handler, while the gift, the chooser's pick button and the
 * advanced offer have callbacks of their own. No prize is drawn or paid out here. Later siblings
 * draw over earlier ones, so the order of the calls, and of the widgets within a builder, decides
 * what covers what.
 */
using System.Numerics;
using BallGame.Engine;
using static BallGame.merge.MergeWidgets;

namespace BallGame.merge;

/// <summary>The merge page's windfalls: the airdrop with its offer, the side bar with the gashapon, the gashapon and
/// its prizes, and the advanced-ball offer of the quick buy.</summary>
public static partial class MergeDlgLayout
{
    static readonly Color Capsule = Color.FromHex("#FF5E7A");
    static readonly Color Glass = new(0.75f, 0.92f, 1f, 0.9f);

    /// <summary>The package drops in at the top right, sways a while over the ground, and flies off again.</summary>
    static void BuildAirdrop(MergeDlg page, Transform root)
    {
        // Created inactive, so the package stays unseen until the page activates it.
        var gift = Image("Gift", root, 250, 150, 120, 120, MergeContent.Icon("gift", 128), Color.White, raycast: true, active: false);
        UiBuilder.AddButton(gift.RectTransform, _ => page.ClickGiftBox());
        // The empty path animates the gift itself, and only in y, so x stays at 250. At y 760 its
        // lower edge is at 700, beyond the canvas top at 640, so it starts and ends out of sight.
        // The sway fits between landing at 1 s and leaving at 7 s, and returns to 0 degrees so
        // that it departs upright.
        var clip = AnimationClip.Build(MergeDlg.AirdropClip, 8f)
            .PositionY("", (0f, 760f), (1f, 150f), (7f, 150f), (8f, 760f))
            .RotationZ("", (1f, 0f), (2f, 12f), (3f, -12f), (4f, 12f), (5f, -12f), (6f, 12f), (7f, 0f));
        var animation = gift.GameObject.AddComponent<Animation>();
        animation.AddClip(clip);
        animation.PlayAutomatically = true;
        page.Gift = animation;
    }

    /// <summary>
    /// Lays out both possible offers, the income boost and the gift boxes, in the same place on one
    /// card. They would overlap if shown together, so the page keeps a reference to each group and
    /// has to leave only one visible.
    /// </summary>
    static void BuildGiftOffer(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "GiftUI", 600, 600, "Airdrop!");
        // Modal returns the inner card; the page keeps its parent, because toggling that takes the
        // whole panel along.
        page.GiftUI = card.Parent!.GameObject;
        CloseButton(card, 600, 600, click, MergeNames.CloseGiftUIBtn);

        var five = Node("Add_5", card, 0, 60, 540, 220);
        Image("Icon", five, 0, 40, 130, 130, MergeContent.Icon("lightning", 128), Color.White);
        Label("Caption", five, 0, -70, 520, 60, "x5 income for 60 s", 38, Ink);
        page.Add_5 = five.GameObject;

        var boxes = Node("Ball_4", card, 0, 60, 540, 220);
        // The centres run -165, -55, 55, 165, which is symmetric only for four boxes. The start
        // offset and the caption's "4" are fixed, so a change to OfferedGiftBoxes needs both
        // adjusted.
        for (var i = 0; i < MergeDlg.OfferedGiftBoxes; i++)
        {
            Image("Box", boxes, -165 + 110 * i, 40, 100, 100, MergeContent.Icon("gift", 128), Color.White);
        }
        Label("Caption", boxes, 0, -70, 520, 60, "4 gift boxes", 38, Ink);
        page.Ball_4 = boxes.GameObject;

        var pay = Button(MergeNames.Ball_4Btn, card, -140, -180, 260, 90, white, Blue, "Claim  10", 32, click);
        Image("Icon", pay.Transform, 100, 0, 38, 38, MergeContent.Icon("diamond", 96), Color.White);
        var watch = Button(MergeNames.WatchBall_4Btn, card, 140, -180, 260, 90, white, Purple, "Claim", 32, click);
        Image("Icon", watch.Transform, 90, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
    }

    /// <summary>The side bar's strip waits off the left edge; the backdrop behind it closes it.</summary>
    static void BuildSideBar(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var bar = Fill("BarUI", root);
        page.BarUI = bar.GameObject;
        // The backdrop is a sibling of the strip, not its parent, so it can be inactive while the
        // strip stays alive. It is added first so that the strip draws over it and takes its own
        // presses instead of closing the bar.
        var backdrop = Image(Fill(MergeNames.BGCloseBtn, bar, active: false), null, Dim, raycast: true);
        UiBuilder.AddButton(backdrop.RectTransform, click);
        page.bg = backdrop.GameObject;

        var strip = Image("BarInfo", bar, MergeDlg.BarClosedX, 40, 150, 310, Panel("bar", Card, Gold, radius: 24f), Color.White, raycast: true);
        page.BarInfo = strip.Transform;
        var chooser = Button(MergeNames.ChooseUIBtn, strip.Transform, 0, -70, 120, 130, white, Blue, "", 30, click);
        Image("Icon", chooser.Transform, 0, 18, 70, 70, MergeContent.BallSprite(1), Color.White);
        Label("Caption", chooser.Transform, 0, -42, 116, 36, "Balls", 24, Color.White);
        var gashapon = Button(MergeNames.GashaponBtn, strip.Transform, 0, 70, 120, 130, white, Purple, "", 30, click);
        Image("Icon", gashapon.Transform, 0, 18, 70, 70, MergeContent.Icon("ball", 128, Capsule), Color.White);
        Label("Caption", gashapon.Transform, 0, -42, 116, 36, "Gashapon", 24, Color.White);
        // Both badges are children of what they mark, so they travel with the strip when it
        // slides.
        page.GashaponTip = Image("GashaponTip", gashapon.Transform, 48, 54, 34, 34, Circle("badge", Red), Color.White, active: false).GameObject;
        page.barTip = Image("barTip", strip.Transform, 60, 140, 30, 30, Circle("badge", Red), Color.White, active: false).GameObject;
    }

    /// <summary>The side bar's button, beside the experience bar.</summary>
    static void BuildBarButton(Transform root, Action<GameObject> click)
    {
        // Fits the gap in the level row: the experience bar ends at x -57, this button covers -48
        // to 24, and the boost button starts at 35. Widening any of them uses up that space.
        var open = Button(MergeNames.BarBtn, root, -12, 455, 72, 72, Circle("barBtn", Purple), Color.White, "", 30, click);
        Image("Icon", open.Transform, 0, 0, 46, 46, MergeContent.Icon("gift", 96), Color.White);
    }

    /// <summary>
    /// Builds the draw panel with placeholder texts such as "LV.1" and "0"; the page keeps the
    /// labels, the level fill, the machine's animation and the three draw buttons so that it can
    /// update them.
    /// </summary>
    static void BuildGashapon(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "GashaponUI", 620, 900, "Gashapon");
        page.GashaponUI = card.Parent!.GameObject;
        CloseButton(card, 620, 900, click, MergeNames.CloseGashaponUIBtn);

        page.GashaponLv = Label("GashaponLv", card, -210, 300, 120, 44, "LV.1", 32, Blue);
        var bar = Image("GashaponBar", card, 60, 300, 380, 26, white, BarBack);
        var fill = Image("GashaponSlider", bar.Transform, 0, 0, 372, 18, white, Gold);
        // A filled image reveals part of its picture from one side, so progress is set by the fill
        // amount and the width stays 372, leaving a 4-unit rim inside the 380-wide bar.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        page.GashaponSlider = fill;
        Image("CoinIcon", card, -250, 245, 40, 40, MergeContent.Icon("coin", 96), Color.White);
        page.GashaponCoin = Label("GashaponCoin", card, -160, 245, 140, 40, "0", 30, Ink, Alignment.MiddleLeft);
        page.GashaponSpeed = Label("GashaponSpeed", card, 10, 245, 160, 40, "0/S", 30, Green);
        Image("DiamondIcon", card, 130, 245, 40, 40, MergeContent.Icon("diamond", 96), Color.White);
        page.GashaponDiamond = Label("GashaponDiamond", card, 220, 245, 140, 40, "0", 30, Ink, Alignment.MiddleLeft);

        page.GashaponAnima = BuildMachine(card);

        // The free button covers x -200 to 200 on the same row as the two below, which cover -270
        // to -10 and 10 to 270. It therefore stands in for that pair and cannot share the row with
        // them.
        page.FirstFreeBtn = Button(MergeNames.FirstFreeBtn, card, 0, -330, 400, 90, white, Green, "Free draw", 36, click);
        page.PayGashaponBtn = Button(MergeNames.PayGashaponBtn, card, -140, -330, 260, 90, white, Blue, "Draw  10", 32, click);
        Image("Icon", page.PayGashaponBtn.Transform, 95, 0, 38, 38, MergeContent.Icon("diamond", 96), Color.White);
        page.WatchGashaponBtn = Button(MergeNames.WatchGashaponBtn, card, 140, -330, 260, 90, white, Purple, "Draw", 32, click);
        Image("Icon", page.WatchGashaponBtn.Transform, 85, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
    }

    /// <summary>The capsule machine: a glass dome of capsules on a stand. It rocks gently while it waits, and a draw
    /// shakes it and drops a capsule into the tray.</summary>
    static Animation BuildMachine(Transform card)
    {
        // The clips below find "Knob" and "Drop" by these child names, so renaming a node means
        // changing its curves too.
        var machine = Node("Machine", card, 0, -20, 360, 420);
        Image("Stand", machine, 0, -130, 300, 160, Panel("stand", Red, Gold), Color.White);
        Image("Tray", machine, 0, -160, 120, 60, Panel("tray", Ink, radius: 16f), Color.White);
        Image("Dome", machine, 0, 60, 300, 300, Circle("dome", Glass), Color.White);
        var colours = new[] { Capsule, Gold, Green, Blue, Purple, Orange };
        // Three columns at x -80, 0, 80 and three rows at y 0, 70, 140. The farthest capsule
        // centre is about 113 from the dome's centre at y 60, and with its radius of 32 it stays
        // inside the dome's 150. Six colours serve nine capsules, so i = 6 starts again with the
        // first; the sprite name carries the colour index, so equal names go with equal colours.
        for (var i = 0; i < 9; i++)
        {
            var x = -80 + 80 * (i % 3);
            var y = 0 + 70 * (i / 3);
            Image("Capsule", machine, x, y, 64, 64, Circle("capsule" + i % colours.Length, colours[i % colours.Length]), Color.White);
        }
        Image("Knob", machine, 0, -110, 60, 60, Circle("knob", Color.White), Color.White);
        // Starts transparent, so the capsule is invisible until a draw fades it in.
        Image("Drop", machine, 0, -60, 50, 50, Circle("drop", Capsule), Color.White.WithAlpha(0f));
        var animation = machine.GameObject.AddComponent<Animation>();
        // The first and last keys are both 0 degrees, so the loop repeats without a jump.
        animation.AddClip(AnimationClip.Build(MergeDlg.GashaponIdleClip, 2f, WrapMode.Loop)
            .RotationZ("", (0f, 0f), (0.5f, 2f), (1.5f, -2f), (2f, 0f)));
        // The steps follow one another: the machine shakes until 0.5 s, the knob turns until 0.9
        // s, and the capsule fades in from 0.6 s while falling from y -60 to the tray's centre at
        // -160. Its last alpha key is 1, so the clip ends with the capsule lying visible in the
        // tray.
        animation.AddClip(AnimationClip.Build(MergeDlg.GashaponClip, 1.2f)
            .RotationZ("", (0f, 0f), (0.1f, 6f), (0.2f, -6f), (0.3f, 6f), (0.4f, -6f), (0.5f, 0f))
            .RotationZ("Knob", (0.5f, 0f), (0.9f, 360f))
            .Alpha("Drop", (0.6f, 0f), (0.7f, 1f), (1.2f, 1f))
            .PositionY("Drop", (0.6f, -60f), (1.1f, -160f)));
        return animation;
    }

    /// <summary>
    /// Builds one hidden picture and caption per prize, all in the same place, for the page to
    /// reveal the one that was won. The captions are plain text, so their amounts must be kept in
    /// step with what is actually granted.
    /// </summary>
    static void BuildGashaponReward(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "GashaponRewardUI", 600, 620, "You won!");
        page.GashaponRewardUI = card.Parent!.GameObject;
        CloseButton(card, 600, 620, click, MergeNames.CloseGashaponRewardUIBtn);
        (string Icon, Color? Tint, string Caption)[] prizes =
        [
            ("heart", null, "3 hearts"),
            ("gift", null, "6 gift boxes"),
            ("lightning", null, "x2 speed for 150 s"),
            ("lightning", Purple, "x5 income for 60 s"),
            ("coin", null, "30 minutes of coins"),
        ];
        // The order of the table becomes the index in _RewardList: 0 is the hearts, 4 the coins.
        // Reordering or inserting a prize shifts those indices. The two lightning prizes differ
        // only by tint and caption.
        foreach (var (icon, tint, caption) in prizes)
        {
            var prize = Node("Prize", card, 0, 60, 540, 260, active: false);
            Image("Icon", prize, 0, 40, 150, 150, MergeContent.Icon(icon, 128, tint), Color.White);
            Label("Caption", prize, 0, -90, 520, 60, caption, 38, Ink);
            page._RewardList.Add(prize.GameObject);
        }
        Button(MergeNames.GetGashaponRewardBtn, card, 0, -200, 360, 90, white, Green, "Collect", 36, click);
    }

    /// <summary>The chooser: a carousel of the ball levels, whose spacers let the first and last sit in the middle and
    /// whose tail lets page k of 31 centre level k + 1; under it the centred level's name and description, and the
    /// button that makes it the race ball or the mark that it is one.</summary>
    static void BuildChooser(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        // One carousel step is an entry plus the gap, 160 + 20 = 180; the tail padding and the
        // spacer below are derived from these three values.
        const float viewWidth = 600f;
        const float entryWidth = 160f;
        const float spacing = 20f;
        var card = Modal(root, "ChooseUI", 640, 700, "Ball levels");
        page.ChooseUI = card.Parent!.GameObject;
        CloseButton(card, 640, 700, click, MergeNames.CloseChooseUIBtn);
        var view = Image("SkinList", card, 0, 120, viewWidth, 240, null, new Color(0f, 0f, 0f, 0.06f), raycast: true).RectTransform;
        // Clips the entries that run past the 600-wide view.
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var list = Node("Content", view, 0, 0, 0, 0);
        // Pins the content to the view's left edge with its pivot there, so it grows to the right
        // as entries are added.
        list.Set(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, Vector2.Zero);
        var layout = list.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        // The tail is two steps, 360. With a spacer at each end and n levels, the content is 180 ×
        // (n + 1) wider than the view, so 30 levels scroll through exactly 31 steps of 180.
        layout.Padding = new Padding(0, 2 * (entryWidth + spacing), 0, 0);
        layout.ChildAlignment = Alignment.MiddleLeft;
        // The group must not resize its children, since the centring relies on the templates' own
        // widths.
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        list.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        page.skinParent = list;
        // The list is passed as a function, so the helper can read the page's current entries
        // rather than those present at build time.
        page.chooser = ScrollHelper.AddTo(scroll, list, () => page.skinInfoList, page.LevelCentred);

        page._ballName = Label("_ballName", card, 0, -30, 560, 60, "", 44, Orange);
        page._ballWord = Label("_ballWord", card, 0, -95, 560, 60, "", 28, Ink);
        page.ChooseBtn = Button(MergeDlg.ChooseBtnName, card, 0, -230, 320, 90, white, Green, "Race with it", 36, _ => page.PickCentred());
        // Has the same rectangle as ChooseBtn and draws over it, so the page shows one or the
        // other for the centred level.
        var chosen = Image("YixuanObj", card, 0, -230, 320, 90, Panel("chosen", Orange, radius: 30f), Color.White);
        Image("Icon", chosen.Transform, -110, 0, 50, 50, MergeContent.Icon("check", 96), Color.White);
        Label("Caption", chosen.Transform, 25, 0, 220, 70, "Race ball", 36, Color.White);
        page.YixuanObj = chosen.GameObject;

        // The first spacer puts level 1's middle in the view's middle.
        var templates = Node("Templates", card, 0, 0, 0, 0, active: false);
        // The width is 300 - 80 - 20 = 200. After it come the 20 gap and half an entry, 200 + 20 +
        // 80 = 300, the middle of the view.
        page.kongSkin = Node("kongSkin", templates, 0, 0, viewWidth / 2 - entryWidth / 2 - spacing, 220).GameObject;
        var entry = Node("skinInfo", templates, 0, 0, entryWidth, 220);
        var holder = entry.GameObject.AddComponent<SkinInfo>();
        // The pictures hang under this inner node, so it can be scaled or moved without changing
        // the entry width that the layout measures.
        var info = Node("info", entry, 0, 0, 110, 110);
        holder.info = info;
        holder.skin = Image("skin", info, 0, 0, 100, 100, null, Color.White);
        holder.suo = Image("suo", info, 0, 0, 44, 44, MergeContent.Icon("lock", 96), Color.White).GameObject;
        holder.choose = Image("choose", info, 36, -36, 36, 36, MergeContent.Icon("check", 96, Green), Color.White).GameObject;
        page.skinInfo = entry.GameObject;
    }

    /// <summary>
    /// Takes no click handler, unlike its neighbours: the panel gets its own AdvancedDlg component,
    /// which receives the presses and holds the pictures and names of the two balls. Those start
    /// empty and must be filled before the offer is shown.
    /// </summary>
    static void BuildAdvancedOffer(MergeDlg page, Transform root, Sprite white)
    {
        var card = Modal(root, "AdvancedDlg", 620, 640, "Advanced ball!");
        var offer = card.Parent!.GameObject.AddComponent<AdvancedDlg>();
        page.AdvancedOffer = offer.GameObject;
        Label("Info", card, 0, 200, 560, 50, "Watch a video to get your best ball for the same price", 28, Ink);
        offer.maxBall = Image("maxBall", card, -130, 50, 200, 200, null, Color.White);
        offer.maxBallName = Label("maxBallName", card, -130, -70, 260, 44, "", 30, Orange);
        Label("Or", card, 40, 50, 80, 50, "or", 30, Ink);
        offer.nowBall = Image("nowBall", card, 170, 50, 120, 120, null, Color.White);
        offer.nowBallName = Label("nowBallName", card, 170, -40, 220, 40, "", 26, Ink);
        Action<GameObject> click = pressed => offer.BtnClickList(pressed);
        var watch = Button(AdvancedDlg.AdReceiveBtn, card, -140, -200, 260, 90, white, Purple, "Get it", 34, click);
        Image("Icon", watch.Transform, 85, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
        Button(AdvancedDlg.HideBtn, card, 140, -200, 260, 90, white, Green, "No, thanks", 32, click);
    }
}
