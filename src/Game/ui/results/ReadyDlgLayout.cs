/*
 * Creates the object tree of the ready screen and hands its changing parts to a ReadyDlg
 * component, which fills them in OnEnable. Build makes an inactive root, adds the component, and
 * passes one shared click delegate to the helpers that create buttons. ReadyDlg.onBtnLisenter
 * tells the buttons apart by object name, so they are named with ReadyDlg's constants. The segment
 * strip is left empty, with a hidden tile beside it that ReadyDlg.CreatItem copies once for each
 * segment shown.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the ranked race's ready screen below the hub's header: the way back, the player's card with the
/// score bar and the two help buttons, the segment strip in its masked window with its arrows, the next segment
/// with the rise reward, and the two ways in (coins or a video).</summary>
public static class ReadyDlgLayout
{
    static readonly Color Sky = Color.FromHex("#5E8BFF");
    static readonly Color Bar = Color.FromHex("#FFC928");

    public static ReadyDlg Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(ReadyDlg), parent);
        // Has to come before AddComponent: OnEnable writes the labels and builds the tiles only if
        // _levelInfo is set, so enabling the dialog now would find its fields still null.
        root.GameObject.SetActive(false);
        var background = UiBuilder.Fill("Bg", root).GameObject.AddComponent<Image>();
        // The gradient is stored under its name and painted only when the library does not have it
        // yet.
        background.Sprite = SpriteLibrary.GetOrAdd("ready_sky", () =>
            SpritePainter.Gradient("ready_sky", 16, 256, Color.FromHex("#9FD3FF"), Sky));
        var dlg = root.GameObject.AddComponent<ReadyDlg>();
        // A button whose name has no case in the handler would play the click sound and do nothing
        // more.
        Action<GameObject> click = dlg.onBtnLisenter;

        var back = Widgets.Button(ReadyDlg.ReturnBtn, root, new Vector2(-290, 420), new Vector2(100, 80), Widgets.Pill);
        Widgets.Icon("Icon", back.Transform, "back", Vector2.Zero, 56);
        back.OnClick.AddListener(click);
        Widgets.Text("Title", root, "Ranked Race", new Vector2(40, 420), new Vector2(420, 70), 52, Color.White).Bold = true;

        BuildCard(dlg, root, click);
        BuildStrip(dlg, root, click);
        BuildNext(dlg, root);
        BuildEntries(dlg, root, click);
        return dlg;
    }

    static void BuildCard(ReadyDlg dlg, Transform root, Action<GameObject> click)
    {
        var card = Widgets.Panel("PlayerCard", root, new Vector2(0, 240), new Vector2(640, 230), Widgets.Card, Widgets.CardEdge).Transform;
        // OnEnable puts the segment's picture here and the player's avatar in the smaller child:
        // 112 inside 160 leaves a border of 24 all round.
        dlg.myTouxiangImage = Picture("myTouxiangImage", card, new Vector2(-210, 0), 160);
        dlg.myTouxiang = Picture("myTouxiang", dlg.myTouxiangImage.Transform, Vector2.Zero, 112);
        dlg.myName = Widgets.Text("myName", card, "", new Vector2(30, 62), new Vector2(300, 46), 34, Widgets.Ink, Alignment.MiddleLeft);
        dlg.myName.Bold = true;
        // The player's name is free text, so markup in it is shown literally.
        dlg.myName.SupportRichText = false;
        dlg.myLevel = Widgets.Text("myLevel", card, "", new Vector2(30, 10), new Vector2(300, 44), 32, Widgets.Title, Alignment.MiddleLeft);
        dlg.myLevel.Bold = true;
        dlg.myScoreSlider = ScoreBar("myScoreSlider", card, new Vector2(60, -50), new Vector2(360, 30));
        // A child of the bar with the bar's size, so the text lies over the fill. A score of 30
        // out of 120 reads "30/120" on a bar filled to 0.25.
        dlg.myScore = Widgets.Text("myScore", dlg.myScoreSlider.Transform, "", Vector2.Zero, new Vector2(360, 30), 24, Widgets.Ink);
        dlg.myScore.Bold = true;
        Help(ReadyDlg.ScoreBtn, card, new Vector2(270, 70), "?", click);
        Help(ReadyDlg.RuleBtn, card, new Vector2(270, 10), "i", click);
    }

    /// <summary>The strip: tiles 400 units apart in a window one tile wide, the current tile in the middle.</summary>
    static void BuildStrip(ReadyDlg dlg, Transform root, Action<GameObject> click)
    {
        // At rest only one tile shows: a neighbour is 400 away and 360 wide, so it starts at 220,
        // just beyond the window's edge at 210.
        var window = Widgets.Panel("LevelWindow", root, new Vector2(0, -85), new Vector2(420, 380), new Color(1f, 1f, 1f, 0.25f));
        window.GameObject.AddComponent<RectMask>();
        // Must start without children, because OnEnable calls CreatItem only when the child count
        // is 0. The dialog scrolls by moving this node: segment index 2 is centred at x −800.
        var strip = UiBuilder.Node("_levelInfo", window.Transform, Vector2.Zero, new Vector2(360, 360));
        dlg._levelInfo = strip;
        // Parented to the root and not to the strip, where it would count as a child and keep the
        // tiles from being built.
        dlg.levelItem = Tile(root);

        // The arrows are outside the masked window, so they are not clipped. The dialog keeps the
        // objects because ShowArrows switches them on and off every frame.
        dlg._leftBtn = Arrow(ReadyDlg.LeftBtn, root, new Vector2(-300, -85), "arrow_left", click);
        dlg._rightBtn = Arrow(ReadyDlg.RightBtn, root, new Vector2(300, -85), "arrow_right", click);
    }

    /// <summary>The hidden tile template: the segment's picture, name and three stars.</summary>
    static LevelItem Tile(Transform root)
    {
        var tile = UiBuilder.Node("levelItem", root, Vector2.Zero, new Vector2(360, 360));
        var item = tile.GameObject.AddComponent<LevelItem>();
        item._levelImage = Picture("_levelImage", tile, new Vector2(0, 45), 220);
        item._levelName = Widgets.Text("_levelName", tile, "", new Vector2(0, -95), new Vector2(340, 50), 36, Color.White);
        item._levelName.Bold = true;
        for (var i = 0; i < 3; i++)
        {
            // Added from left to right (x −56, 0, 56), because ReadyDlg.Refresh lights the entries
            // whose index is below the star count: two stars light the left and the middle one.
            item._levelStarList.Add(Widgets.Icon("Star" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), tile,
                "star", new Vector2((i - 1) * 56, -150), 48).GameObject);
        }
        // The template stays hidden; CreatItem activates each copy it makes.
        tile.GameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Everything about the rise, reward included, sits in one panel, because the dialog hides
    /// nextInfo as a whole once the player is in the last segment.
    /// </summary>
    static void BuildNext(ReadyDlg dlg, Transform root)
    {
        var next = Widgets.Panel("nextInfo", root, new Vector2(0, -345), new Vector2(600, 110), Widgets.Card, Widgets.CardEdge).Transform;
        dlg.nextInfo = next.GameObject;
        Widgets.Text("NextTitle", next, "Next:", new Vector2(-225, 0), new Vector2(110, 44), 30, Widgets.Ink).Bold = true;
        dlg.nextLevelImage = Picture("nextLevelImage", next, new Vector2(-125, 0), 88);
        dlg.nextLevel = Widgets.Text("nextLevel", next, "", new Vector2(20, 0), new Vector2(180, 44), 30, Widgets.Title, Alignment.MiddleLeft);
        dlg.nextLevel.Bold = true;
        Widgets.Icon("RewardCoin", next, "coin", new Vector2(160, 0), 52);
        dlg.UpLvJiangli = Widgets.Text("UpLvJiangli", next, "", new Vector2(240, 0), new Vector2(110, 44), 30, Widgets.Ink, Alignment.MiddleLeft);
        dlg.UpLvJiangli.Bold = true;
    }

    /// <summary>
    /// Places the two ways in side by side: centres at ±165 with a width of 300 leave a gap of 30.
    /// The coin button's price is empty until OnEnable writes the fee, while the video button's
    /// caption is fixed.
    /// </summary>
    static void BuildEntries(ReadyDlg dlg, Transform root, Action<GameObject> click)
    {
        var size = new Vector2(300, 110);
        var coins = Widgets.Button(ReadyDlg.StartRankBtn, root, new Vector2(-165, -500), size, Widgets.Go);
        Widgets.Icon("Icon", coins.Transform, "coin", new Vector2(-100, 0), 60);
        dlg.UseCoin = Widgets.Text("UseCoin", coins.Transform, "", new Vector2(30, 0), new Vector2(200, 80), 42, Color.White);
        dlg.UseCoin.Bold = true;
        coins.OnClick.AddListener(click);
        var video = Widgets.Button(ReadyDlg.WatchStartBtn, root, new Vector2(165, -500), size, Widgets.Video);
        Widgets.Icon("Icon", video.Transform, "video", new Vector2(-100, 0), 60);
        Widgets.Text("Text", video.Transform, "Free", new Vector2(30, 0), new Vector2(200, 80), 42, Color.White).Bold = true;
        video.OnClick.AddListener(click);
    }

    /// <summary>A score bar that only shows: a gold fill over a faint track.</summary>
    public static Slider ScoreBar(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var back = Widgets.Panel(name, parent, position, size, new Color(0f, 0f, 0f, 0.25f));
        back.RaycastTarget = false;
        var fill = UiBuilder.Node("Fill", back.Transform, Vector2.Zero, Vector2.Zero);
        // Anchored to the left edge over the full height with no width; the slider widens the fill
        // to the right as its value rises.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0, 1);
        UiBuilder.AddImage(fill, null, Bar, raycastTarget: false);
        var slider = back.GameObject.AddComponent<Slider>();
        // The value is set by code only; the player cannot drag the bar.
        slider.Interactable = false;
        slider.FillRect = fill;
        return slider;
    }

    /// <summary>
    /// A small round of shared set-up for the card's two help buttons; the name decides which tip
    /// the dialog opens.
    /// </summary>
    static void Help(string name, Transform parent, Vector2 position, string glyph, Action<GameObject> click)
    {
        var button = Widgets.Button(name, parent, position, new Vector2(52, 52), Widgets.Title);
        Widgets.Caption(button, glyph, 32);
        button.OnClick.AddListener(click);
    }

    /// <summary>
    /// Returns the object instead of the button, since the dialog only needs to show or hide it.
    /// </summary>
    static GameObject Arrow(string name, Transform root, Vector2 position, string icon, Action<GameObject> click)
    {
        var button = Widgets.Button(name, root, position, new Vector2(84, 84), Widgets.Pill);
        Widgets.Icon("Icon", button.Transform, icon, Vector2.Zero, 56);
        button.OnClick.AddListener(click);
        return button.GameObject;
    }

    /// <summary>
    /// Square image without a sprite that takes no pointer input; the dialog supplies the picture
    /// later.
    /// </summary>
    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
