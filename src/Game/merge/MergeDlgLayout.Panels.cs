/*
 * Builds the merge page's pop-up panels in code and stores the widgets that change at run time in
 * fields of MergeDlg, which then fills and toggles them. Each panel builder starts with Modal,
 * which makes a hidden full-size backdrop with a centred card; the builder stores the backdrop as
 * the panel's on/off object and puts its content on the card. Panel buttons share one click
 * delegate that receives a GameObject, and their names come from MergeNames. Task and shop lists
 * add a scroll view plus an inactive row template whose row component already holds references to
 * its own widgets.
 */
using System.Numerics;
using BallGame.Engine;
using static BallGame.merge.MergeWidgets;

namespace BallGame.merge;

/// <summary>The merge page's panels: time away, top-ups, boosts, tasks, the new level, the level-up and the shop.</summary>
public static partial class MergeDlgLayout
{
    /// <summary>A modal panel: a dimmed backdrop that stops the pointer, a card, a title.</summary>
    static RectTransform Modal(Transform root, string name, float width, float height, string title)
    {
        // The backdrop starts inactive, so a panel stays hidden until the page activates it. The
        // raycast flag is what keeps presses from reaching the page beneath.
        var backdrop = Image(Fill(name, root, active: false), null, Dim, raycast: true);
        // The object name "Card" is also an animation path: the shop's opening clip scales the
        // child of that name, so renaming it here would break that clip.
        var card = Image("Card", backdrop.Transform, 0, 0, width, height, Panel("card", Card, Gold), Color.White, raycast: true);
        Label("Title", card.Transform, 0, height / 2 - 60, width - 60, 70, title, 46, Ink);
        // The card is returned because content goes on it. Callers reach the backdrop through
        // card.Parent, and toggling the card alone would leave the dimmed, pointer-blocking
        // backdrop on screen.
        return (RectTransform)card.Transform;
    }

    /// <summary>
    /// Puts a round cross in the card's top right corner. Width and height must repeat those given
    /// to Modal, since the place is worked out from them: a 600 by 560 card puts the centre at
    /// (260, 240), and the 64-unit button then ends 8 units inside both edges.
    /// </summary>
    static Button CloseButton(Transform card, float width, float height, Action<GameObject> click, string name)
    {
        var close = Button(name, card, width / 2 - 40, height / 2 - 40, 64, 64, Circle("close", Red), Color.White, "", 30, click);
        Image("Icon", close.Transform, 0, 0, 40, 40, MergeContent.Icon("close", 96), Color.White);
        return close;
    }

    /// <summary>
    /// The panel has no corner cross, so its ways out are the three paying buttons. If the page is
    /// left while the amount is still pending, MergeDlg.OnDisable pays the single amount.
    /// </summary>
    static void BuildOffline(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "OffLineUI", 600, 560, "Welcome back!");
        page.OffLineUI = card.Parent!.GameObject;
        Label("Info", card, 0, 130, 540, 50, "Your balls kept earning while you were away", 28, Ink);
        Image("Icon", card, -170, 50, 90, 90, MergeContent.Icon("coin", 96), Color.White);
        page._offCoinNum = Label("_offCoinNum", card, 40, 50, 340, 80, "Coin：+0", 48, Orange);
        page.offLineBtn = Button(MergeNames.CloseOffUIBtn, card, 0, -60, 400, 80, white, Green, "Collect", 36, click);
        // The 10 in the caption is plain text that has to match MergeDlg.OfflineTripleDiamonds;
        // changing the constant does not change what the button shows.
        TripleOrDouble(card, MergeNames.PayMoreCoinBtn, "x3   10", MergeNames.FreeMoreCoinBtn, -170, 80, white, click);
    }

    /// <summary>
    /// Unlike the time-away panel, this one can be dismissed by a corner cross without taking an
    /// offer. The "x3   20" caption repeats MergeDlg.CoinPanelDiamonds by hand, so the two must be
    /// changed together.
    /// </summary>
    static void BuildNoCoin(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "NoCoinUI", 600, 520, "Not enough coins");
        page.NoCoinUI = card.Parent!.GameObject;
        CloseButton(card, 600, 520, click, MergeNames.CloseCoinUIBtn);
        Image("Icon", card, -170, 60, 90, 90, MergeContent.Icon("coin", 96), Color.White);
        page._offlineCoinText = Label("_offlineCoinText", card, 40, 60, 340, 80, "FreeCoin：+0", 44, Orange);
        TripleOrDouble(card, MergeNames.PayCoinBtn, "x3   20", MergeNames.FreeCoinBtn, -110, 90, white, click);
    }

    /// <summary>The two offers under a coin amount: triple it for diamonds (left) or double it for a video (right).</summary>
    static void TripleOrDouble(Transform card, string payName, string payCaption, string videoName, float y, float height,
        Sprite white, Action<GameObject> click)
    {
        // With centres at -140 and 140 and a width of 260, the buttons cover -270 to -10 and 10 to
        // 270, which leaves a gap of 20 and fits a 600-wide card. The currency and video icons are
        // separate images laid over the captions.
        var triple = Button(payName, card, -140, y, 260, height, white, Blue, payCaption, 34, click);
        Image("Icon", triple.Transform, 90, 0, 40, 40, MergeContent.Icon("diamond", 96), Color.White);
        var twice = Button(videoName, card, 140, y, 260, height, white, Purple, "x2", 34, click);
        Image("Icon", twice.Transform, 70, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
    }

    static void BuildNoDiamond(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "NoDiamondUI", 600, 460, MergeDlg.NoDiamonds);
        page.NoDiamondUI = card.Parent!.GameObject;
        CloseButton(card, 600, 460, click, MergeNames.CloseDiamondUIBtn);
        // The 20 here and the "+20" on the button are literals that must agree with
        // MergeDlg.FreeDiamonds.
        Label("Info", card, 0, 50, 540, 60, "Watch a video for 20 diamonds", 32, Ink);
        var free = Button(MergeNames.FreeDiamondBtn, card, 0, -90, 340, 90, white, Purple, "+20", 36, click);
        Image("Icon", free.Transform, -70, 0, 44, 44, MergeContent.Icon("diamond", 96), Color.White);
        Image("Video", free.Transform, 90, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
    }

    static void BuildBoostPanel(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "AddSpeedUI", 600, 560, "Double speed");
        page.AddSpeedUI = card.Parent!.GameObject;
        CloseButton(card, 600, 560, click, MergeNames.CloseAddUIBtn);
        Label("Info", card, 0, 140, 540, 50, "All balls earn twice as fast", 30, Ink);
        Image("Icon", card, 0, 55, 100, 100, MergeContent.Icon("lightning", 128), Color.White);
        var bar = Image("Bar", card, 0, -30, 460, 36, white, BarBack);
        var fill = Image("addSlider", bar.Transform, 0, 0, 450, 28, white, Orange);
        // A filled image is cut by FillAmount instead of being resized. MergeDlg.Update sets it to
        // the remaining boost time over BoostCeiling, so 450 s of 1800 s shows a quarter of the
        // bar.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        page.addSlider = fill;
        page.addEndtimer = Label("addEndtimer", card, 0, -80, 300, 50, "", 34, Ink);
        // Both captions spell out MergeDlg.BoostStep (150), and the second also BoostDiamonds
        // (10), so a change to those constants needs the same change here.
        var watch = Button(MergeNames.WatchBtn, card, -140, -180, 260, 90, white, Purple, "+150s", 34, click);
        Image("Icon", watch.Transform, 90, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
        var pay = Button(MergeNames.AddBtn, card, 140, -180, 260, 90, white, Blue, "+150s  10", 32, click);
        Image("Icon", pay.Transform, 105, 0, 38, 38, MergeContent.Icon("diamond", 96), Color.White);
    }

    static void BuildTaskPanel(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        // The title is left empty because the two tabs take its place at the top of the card.
        var card = Modal(root, "MaskUI", 660, 960, "");
        page.MaskUI = card.Parent!.GameObject;
        CloseButton(card, 660, 960, click, MergeNames.CloseMaskUIBtn);
        // Each tab is a pair: a fixed blue image underneath and a grey button of the same place
        // and size above it. Hiding a tab's button uncovers the blue image, which marks that tab
        // as the open one; the images must therefore be created before the buttons. The right tab
        // ends at x 250, just clear of the close button, which starts at 258.
        var dailyTab = Image("DailyTab", card, -135, 400, 250, 76, white, Blue);
        Label("Caption", dailyTab.Transform, 0, 0, 230, 60, "Daily tasks", 34, Color.White);
        var achieveTab = Image("AchieveTab", card, 125, 400, 250, 76, white, Blue);
        Label("Caption", achieveTab.Transform, 0, 0, 230, 60, "Achievements", 34, Color.White);
        page.OpenMaskBtn = Button(MergeNames.OpenMaskBtn, card, -135, 400, 250, 76, white, new Color(0.6f, 0.7f, 0.8f), "Daily tasks", 34, click).GameObject;
        page.OpenAchieveBtn = Button(MergeNames.OpenAchieveBtn, card, 125, 400, 250, 76, white, new Color(0.6f, 0.7f, 0.8f), "Achievements", 34, click).GameObject;

        // Both lists occupy the same rectangle, so only one is meant to be active at a time.
        page.MaskScrollView = TaskList(card, "MaskScrollView", out var maskParent).GameObject;
        page.maskParent = maskParent;
        page.AchieveScrollView = TaskList(card, "AchieveScrollView", out var achieveParent).GameObject;
        page.achieveParent = achieveParent;

        // The inactive parent keeps the template rows out of sight without switching the rows
        // themselves off.
        var templates = Node("Templates", card, 0, 0, 0, 0, active: false);
        page.maskObj = TaskRow(templates, white, daily: true);
        page.achieveObj = TaskRow(templates, white, daily: false);
    }

    /// <summary>
    /// Makes a clipped, vertically scrolling list and returns its view, while the out parameter
    /// gives the node that rows must be parented to. The shop uses it too, then resizes the view.
    /// </summary>
    static RectTransform TaskList(Transform card, string name, out Transform content)
    {
        // The faint image does more than tint the area: it takes the pointer, so a drag that
        // starts in a gap between rows still has something to hit.
        var view = Image(name, card, 0, -60, 620, 800, null, new Color(0f, 0f, 0f, 0.06f), raycast: true).RectTransform;
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var list = Node("Content", view, 0, 0, 0, 0);
        // Anchors the content across the view's top edge with its pivot at the top, so it takes
        // the view's width and grows downwards as rows are added.
        list.Set(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10;
        layout.Padding = new Padding(10, 10, 10, 10);
        layout.ChildAlignment = Alignment.UpperCenter;
        // The layout only positions rows and leaves their own size alone. A 590-wide row fits the
        // 600 units left after padding in a 620-wide view.
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // Takes the content's height from its rows, which gives the scroll its range. Six task
        // rows need 6 x 140 + 5 x 10 + 20 = 910 units, more than the 800-unit view, so they
        // scroll; five need 770 and do not.
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = list;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        content = list;
        return view;
    }

    /// <summary>
    /// Builds the parts common to daily tasks and achievements once, then adds the matching row
    /// component and hands it the references. A widget added to the shared part must be assigned in
    /// both branches if both kinds of row use it.
    /// </summary>
    static GameObject TaskRow(Transform templates, Sprite white, bool daily)
    {
        var row = Image(daily ? "MaskRow" : "AchieveRow", templates, 0, 0, 590, 140, white, Color.White);
        var t = row.Transform;
        var description = Label("Info", t, 5, 36, 300, 50, "", 30, Ink, Alignment.MiddleLeft);
        var bar = Image("Bar", t, 0, -14, 300, 30, white, BarBack);
        var fill = Image("Slider", bar.Transform, 0, 0, 292, 22, white, Green);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var percent = Label("Percent", t, 0, -14, 280, 30, "0/0", 24, Color.White);
        var reward = Image("Reward", t, 0, -50, 140, 36, null, Color.White);
        Image("Icon", reward.Transform, -40, 0, 34, 34, MergeContent.Icon("diamond", 96), Color.White);
        var rewardNum = Label("rewardNum", reward.Transform, 20, 0, 90, 36, "x5", 28, Blue, Alignment.MiddleLeft);
        // Claim, Go and Done share one rectangle as the three states of a row, so just one should
        // be visible at a time. Both buttons are built with a null click and do not get the page's
        // shared handler.
        var get = Button("GetBtn", t, 220, 0, 120, 70, white, Orange, "Claim", 30, null);
        var go = Button("GoBtn", t, 220, 0, 120, 70, white, Blue, "Go", 30, null);
        var got = Image("Got", t, 220, 0, 120, 70, white, new Color(0.75f, 0.75f, 0.75f));
        Label("Caption", got.Transform, 0, 0, 110, 60, "Done", 30, Color.White);
        if (daily)
        {
            var info = row.GameObject.AddComponent<MaskInfo>();
            info.maskTarget = Image("maskTarget", t, -235, 0, 90, 90, null, Color.White);
            info.maskInfo = description;
            info.maskSlider = fill;
            info.maskPercent = percent;
            info.rewardNum = rewardNum;
            info.GetBtn = get;
            info.GoBtn = go;
            info.Got = got.GameObject;
        }
        else
        {
            var info = row.GameObject.AddComponent<AchieveInfo>();
            var number = Image("Number", t, -235, 0, 80, 80, Circle("achieve", Gold), Color.White);
            info.achieveID = Label("achieveID", number.Transform, 0, 0, 70, 60, "1", 36, Color.White);
            info.achieveInfo = description;
            info.achieveSlider = fill;
            info.achievePercent = percent;
            info.rewardNum = rewardNum;
            info.GetBtn = get;
            info.GoBtn = go;
            info.Got = got.GameObject;
        }
        return row.GameObject;
    }

    /// <summary>
    /// The picture parts share the centre (0, 180) and are stacked in creation order: glow, burst,
    /// finished ball, then the two merging halves on top. Reordering these lines changes what
    /// covers what. All of them start inactive.
    /// </summary>
    static void BuildNewLevel(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "MergeUI", 620, 820, "New ball!");
        page.MergeUI = card.Parent!.GameObject;
        card.Parent!.GameObject.AddComponent<MergeUIUM>();
        page.mergePos = Node("mergePos", card, 0, 180, 10, 10);
        page.mergingEffect = Image("mergingEffect", card, 0, 180, 320, 320, Glow("merging", Gold), Color.White, active: false).GameObject;
        var burst = Image("overMergeEffect", card, 0, 180, 380, 380, Glow("burst", Gold), Color.White.WithAlpha(0.8f), active: false).GameObject;
        // The burst is appended to a list that MergeDlg.OnEnable walks to hide each effect, so
        // this builder should run once per page; a second run would add another entry.
        page.overMergeEffects.Add(burst);
        page.newBall = Image("newBall", card, 0, 180, BallSize + 20, BallSize + 20, null, Color.White, active: false);
        page.image3 = MergingImage(card, "image3");
        page.image4 = MergingImage(card, "image4");
        page.mergeName = Label("mergeName", card, 0, 0, 560, 60, "", 44, Orange);
        page.mergeWord = Label("mergeWord", card, 0, -60, 560, 50, "", 26, Ink);
        page.mergeSpeedSlider = LevelSlider(card, "mergeSpeedSlider", -140, "Income", white);
        page.mergeGetSlider = LevelSlider(card, "mergeGetSlider", -200, "Level", white);
        page.CloseMergeBtn = Button(MergeNames.CloseBtn, card, 0, -310, 320, 90, white, Green, "Great!", 38, click);
    }

    static Image MergingImage(Transform card, string name)
    {
        var image = Image(name, card, 0, 180, BallSize, BallSize, null, Color.White, active: false);
        // The empty path makes the clip scale the object that carries the Animation: up to 1.25
        // times at 0.3 s and back to normal at 0.6 s. The clip is stored under
        // BallMerge.MergeClip, the name needed to play it.
        var clip = AnimationClip.Build(BallMerge.MergeClip, 0.6f).Scale("", (0f, 1f), (0.3f, 1.25f), (0.6f, 1f));
        image.GameObject.AddComponent<Animation>().AddClip(clip);
        return image;
    }

    /// <summary>
    /// Builds a display-only bar with a caption to its left. It is a real Slider, so the page sets
    /// a value, but it is not interactable and the player cannot drag it.
    /// </summary>
    static Slider LevelSlider(Transform card, string name, float y, string caption, Sprite white)
    {
        Label("Caption", card, -200, y, 140, 40, caption, 28, Ink, Alignment.MiddleLeft);
        var back = Image(name, card, 60, y, 340, 30, white, BarBack);
        var fill = Node("Fill", back.Transform, 0, 0, 0, 0);
        // Both anchors sit on the left edge and span the full height, so the fill begins with no
        // width. The slider drives it through FillRect, unlike the task and boost bars, which use
        // a filled image.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0, 1);
        Image(fill, white, Green);
        var slider = back.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        return slider;
    }

    /// <summary>
    /// There is no corner cross, because the reward waits in MergeDlg.getCoin and getDiamond until
    /// it is collected. The page shows the panel again on opening while the level-up is pending,
    /// and pays the single amount if the game quits first.
    /// </summary>
    static void BuildLevelUp(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "LvUpUI", 600, 640, "Level up!");
        page.LvUpUI = card.Parent!.GameObject;
        // This circle is drawn white and tinted blue by the image colour, whereas the close button
        // bakes its colour into the sprite and is tinted white.
        var badge = Image("Badge", card, 0, 150, 130, 130, Circle("level", Color.White), Blue);
        page.upLv = Label("upLv", badge.Transform, 0, 0, 110, 90, "2", 64, Color.White);
        page.upPark = Label("upPark", card, 0, 40, 400, 50, "Park+1", 36, Green);
        page.upCoin = Label("upCoin", card, 0, -10, 400, 50, "Coin+0", 36, Orange);
        page.upDiamond = Label("upDiamond", card, 0, -60, 400, 50, "Diamond+1", 36, Blue);
        Button(MergeNames.GetBtn, card, -140, -200, 250, 90, white, Green, "Collect", 34, click);
        var twice = Button(MergeNames.DoubleBtn, card, 140, -200, 250, 90, white, Purple, "x2", 34, click);
        Image("Icon", twice.Transform, 70, 0, 44, 44, MergeContent.Icon("video", 96), Color.White);
    }

    static void BuildShop(MergeDlg page, Transform root, Sprite white, Action<GameObject> click)
    {
        var card = Modal(root, "ShopUI", 660, 960, "Ball shop");
        var backdrop = card.Parent!.GameObject;
        // The Animation sits on the backdrop so that its clip can reach the card by the child path
        // "Card"; the card grows from 0.85 to full size in 0.2 s while the dimming stays still.
        // The page keeps this component, not the GameObject, as ShopUI.
        var open = backdrop.AddComponent<Animation>();
        open.AddClip(AnimationClip.Build(MergeDlg.ShopOpenClip, 0.2f).Scale("Card", (0f, 0.85f), (0.2f, 1f)));
        page.ShopUI = open;
        CloseButton(card, 660, 960, click, MergeNames.CloseShopBtn);
        var coins = Image("ShopCoins", card, -130, 330, 220, 56, white, BarBack);
        Image("Icon", coins.Transform, -80, 0, 44, 44, MergeContent.Icon("coin", 96), Color.White);
        page.shopCoinShow = Label("shopCoinShow", coins.Transform, 20, 0, 150, 50, "0", 30, Color.White);
        var diamonds = Image("ShopDiamonds", card, 130, 330, 220, 56, white, BarBack);
        Image("Icon", diamonds.Transform, -80, 0, 44, 44, MergeContent.Icon("diamond", 96), Color.White);
        page.shopDiaShow = Label("shopDiaShow", diamonds.Transform, 20, 0, 150, 50, "0", 30, Color.White);
        var view = TaskList(card, "ShopList", out var rows);
        // The list's default place would reach up to y 340 and cover the balances, which end at
        // 302. At 720 high and centred on -90 it runs from -450 to 270, below them.
        view.SizeDelta = new Vector2(620, 720);
        view.AnchoredPosition = new Vector2(0, -90);
        page._ballParent = rows;
        var templates = Node("Templates", card, 0, 0, 0, 0, active: false);
        page._ballInfo = ShopRow(templates, white);
    }

    /// <summary>
    /// Builds the template for one ball in the shop. The price button holds a coin price, a diamond
    /// price, a free-video offer and a lock in the same space, as alternatives for the row
    /// component to switch between.
    /// </summary>
    static GameObject ShopRow(Transform templates, Sprite white)
    {
        var row = Image("BallRow", templates, 0, 0, 590, 120, white, Color.White);
        var t = row.Transform;
        var info = row.GameObject.AddComponent<BallInfo>();
        info._ballColor = Image("_ballColor", t, -235, 0, 96, 96, null, Color.White);
        info._name = Label("_name", t, -50, 24, 240, 44, "", 30, Ink, Alignment.MiddleLeft);
        info._lv = Label("_lv", t, -110, -24, 120, 36, "LV.1", 26, Orange, Alignment.MiddleLeft);
        info._getSpeed = Label("_getSpeed", t, 10, -24, 120, 36, "0/S", 26, Green, Alignment.MiddleLeft);
        var pay = Button("PayBtn", t, 195, 0, 180, 80, white, Green, "", 30, null);
        info.PayBtn = pay;
        info._coinNum = Label("_coinNum", pay.Transform, 20, 0, 120, 50, "0", 30, Color.White);
        // The currency icon is a child of its number label, so hiding the label's object hides
        // both together. At -80 from a label centred on 20, it lands at -60 on the button.
        Image("Icon", info._coinNum.Transform, -80, 0, 40, 40, MergeContent.Icon("coin", 96), Color.White);
        info._diamondNum = Label("_diamondNum", pay.Transform, 20, 0, 120, 50, "0", 30, Color.White);
        Image("Icon", info._diamondNum.Transform, -80, 0, 40, 40, MergeContent.Icon("diamond", 96), Color.White);
        var watch = Node("watch", pay.Transform, 0, 0, 170, 70);
        Image("Icon", watch, -45, 0, 46, 46, MergeContent.Icon("video", 96), Color.White);
        Label("Caption", watch, 25, 0, 90, 50, "Free", 30, Color.White);
        info.watch = watch.GameObject;
        info.suo = Image("suo", pay.Transform, 0, 0, 48, 48, MergeContent.Icon("lock", 96), Color.White).GameObject;
        // Created last, so the translucent grey covers the whole button, including whichever price
        // or icon is showing.
        info.noPay = Image("noPay", pay.Transform, 0, 0, 180, 80, white, new Color(0.4f, 0.4f, 0.4f, 0.6f)).GameObject;
        info.buyAnima = row.GameObject.AddComponent<Animation>();
        // The path names the picture child, so just the ball swells to 1.2 times and back within
        // 0.3 s, not the row. Renaming "_ballColor" above would leave the clip without its target.
        info.buyAnima.AddClip(AnimationClip.Build(BallInfo.BuyClip, 0.3f).Scale("_ballColor", (0f, 1f), (0.15f, 1.2f), (0.3f, 1f)));
        return row.GameObject;
    }
}
