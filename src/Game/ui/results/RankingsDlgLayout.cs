/*
 * Creates the rankings dialog's whole object tree in code and stores the parts that change later
 * in the fields of the RankingsDlg component. Build makes the inactive root, adds the component,
 * then calls one helper for each block of the screen and returns the dialog still inactive. The
 * buttons all report to dlg.onBtnLisenter, so the component has to exist before any of them is
 * made. Labels and pictures are created empty here, and the rows are inactive templates to be
 * copied into the two lists.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the rankings dialog: the player's segment, stars, best distance and ball at the top, the two
/// tab buttons, the level pager (arrows and a twenty-stop slider) of the level tab, a clipped list per tab whose
/// rows are copies of a hidden template, the player's own line under each list and the tab's start button.</summary>
public static class RankingsDlgLayout
{
    /// <summary>
    /// These strings become the object names of the buttons built below, so a changed value also
    /// changes the name that the click handler receives with the button.
    /// </summary>
    public const string ReturnBtn = "ReturnBtn";
    public const string PointRankBtn = "pointRankBtn";
    public const string WarRankBtn = "warRankBtn";
    public const string LastLvBtn = "LastLvBtn";
    public const string NextLvBtn = "NextLvBtn";
    public const string MatchBtn = "MatchBtn";
    public const string PointBtn = "PointBtn";

    /// <summary>
    /// Lists each button that is wired to dlg.onBtnLisenter; a button added to the dialog needs an
    /// entry here as well as its listener.
    /// </summary>
    public static readonly string[] DispatchedNames = { ReturnBtn, PointRankBtn, WarRankBtn, LastLvBtn, NextLvBtn, MatchBtn, PointBtn };

    /// <summary>The handle's centre runs from −330 to 330: the track is that span plus the handle's width.</summary>
    public const float HandleWidth = 44f;
    public const float TrackWidth = 660f + HandleWidth;
    const float RowHeight = 96f;

    static readonly Color Sky = new(0.42f, 0.76f, 1f);
    /// <summary>
    /// Row is the face of the list templates; Mine marks the player's own line so that it stands
    /// out from them.
    /// </summary>
    static readonly Color Row = new(1f, 1f, 1f, 0.92f);
    static readonly Color Mine = new(1f, 0.93f, 0.6f);
    static readonly Color TabOff = new(0.27f, 0.45f, 0.75f);

    public static RankingsDlg Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(RankingsDlg), parent);
        // Deactivated before the component is added, so the dialog is not enabled while its fields
        // are still null. The caller has to activate it.
        root.GameObject.SetActive(false);
        UiBuilder.AddImage(root, null, Sky);
        var dlg = root.GameObject.AddComponent<RankingsDlg>();
        Widgets.Text("Title", root, "Rankings", new Vector2(0, 440), new Vector2(400, 70), 54, Color.White).Bold = true;
        Wire(dlg, Widgets.Button(ReturnBtn, root, new Vector2(-300, 440), new Vector2(80, 80), Widgets.Title), "back");

        BuildStanding(dlg, root);
        // The out arguments put the selected and the normal face straight into the dialog's
        // fields. Neither face is switched off here, so the dialog has to choose one.
        Tab(dlg, root, PointRankBtn, "Levels", new Vector2(-165, 200), out dlg.pointShow, out dlg.pointHide);
        Tab(dlg, root, WarRankBtn, "Ranked", new Vector2(165, 200), out dlg.warShow, out dlg.warHide);

        // Groups what belongs to the level tab alone: pager, own line and start button. The list
        // is a child of the root instead, so hiding pointRankObj leaves pointRankView visible; a
        // tab change has to switch both.
        var pointTab = UiBuilder.Fill("pointRankObj", root);
        dlg.pointRankObj = pointTab.GameObject;
        BuildPager(dlg, pointTab);
        var (pointView, pointParent) = List(root, "pointRankView");
        dlg.pointRankView = pointView;
        dlg.pointRankParent = pointParent;
        // The template hangs on the root, outside the list's content, so it is not counted or laid
        // out as a row.
        dlg.pointRankItem = PointRow(root);
        // A name other than the template's selects the highlighted face. RowBase leaves every row
        // inactive, hence the activation on the next line.
        var ownPoint = PointRow(pointTab, "myPointLine");
        ownPoint.SetActive(true);
        // PointRow has just added this component, so the lookup finds it. Its labels are copied
        // into the dialog's own fields, which lets the player's line be filled without going
        // through the row.
        var point = ownPoint.GetComponent<PointRankInfo>()!;
        (dlg.myPointRankT, dlg.myPointTouxiang, dlg.myPointName, dlg.myPointScore) = (point.rankT, point.rankTouxiang, point.rankName, point.rankScore);
        Start(dlg, pointTab, PointBtn, "Play level");

        var warTab = UiBuilder.Fill("warRankObj", root);
        dlg.warRankObj = warTab.GameObject;
        // Stands at exactly the same place as the level list, so only one of the two views should
        // be active at a time.
        var (warView, warParent) = List(root, "warRankView");
        dlg.warRankView = warView;
        dlg.warRankParent = warParent;
        dlg.warRankItem = WarRow(root);
        // Built like the level tab's own line: another name for the highlight, then activation,
        // then its parts handed to the dialog.
        var ownWar = WarRow(warTab, "myWarLine");
        ownWar.SetActive(true);
        var war = ownWar.GetComponent<WarRankInfo>()!;
        (dlg.myWarRankT, dlg.myWarTouxiang, dlg.myRankKuang, dlg.myWarName) = (war.rankT, war.rankTouxiang, war.rankKuang, war.rankName);
        (dlg.myWarLevelImage, dlg.myWarLevelT, dlg.myWarStarsNum) = (war.levelImage, war.levelName, war.starsNum);
        Start(dlg, warTab, MatchBtn, "Ranked race");
        return dlg;
    }

    /// <summary>The player's segment badge and name, stars, best distance and the spinning ball.</summary>
    static void BuildStanding(RankingsDlg dlg, Transform root)
    {
        var card = Widgets.Panel("Standing", root, new Vector2(0, 315), new Vector2(680, 170), Widgets.Card, Widgets.CardEdge).Transform;
        dlg.myCurrentLevelImage = Picture("myCurrentLevelImage", card, new Vector2(-260, 15), 110);
        dlg.myCurrentLevelT = Widgets.Text("myCurrentLevelT", card, "", new Vector2(-260, -60), new Vector2(160, 36), 26);
        dlg.myCurrentLevelT.Bold = true;
        for (var i = 0; i < 5; i++)
        {
            // The stars are added from left to right, at x −130, −78, −26, 26 and 78, so list
            // index i is the star at place i and lighting the first n fills the row from the left.
            var star = Widgets.Icon("Star" + i, card, "star", new Vector2(-130 + i * 52, 35), 46, new Color(1f, 0.8f, 0.15f));
            dlg.myCurrentStarsList.Add(star.GameObject);
        }
        Widgets.Text("BestLabel", card, "Best run", new Vector2(-30, -30), new Vector2(160, 40), 28, Widgets.Ink, Alignment.MiddleLeft);
        dlg.myCurrentScore = Widgets.Text("myCurrentScore", card, "", new Vector2(100, -30), new Vector2(160, 46), 34, Widgets.Title, Alignment.MiddleLeft);
        dlg.myCurrentScore.Bold = true;
        dlg.myBall = Widgets.Icon("myBall", card, "ball", new Vector2(265, 10), 110, new Color(0.95f, 0.45f, 0.3f)).Transform;
    }

    /// <summary>The level tab's arrows with the level between them, and the slider whose handle carries its label.</summary>
    static void BuildPager(RankingsDlg dlg, Transform tab)
    {
        var last = Widgets.Button(LastLvBtn, tab, new Vector2(-300, 120), new Vector2(76, 76), Widgets.Go);
        Wire(dlg, last, "arrow_left");
        dlg._currentPointT = Widgets.Text("_currentPointT", tab, "", new Vector2(0, 120), new Vector2(300, 56), 40, Color.White);
        dlg._currentPointT.Bold = true;
        var next = Widgets.Button(NextLvBtn, tab, new Vector2(300, 120), new Vector2(76, 76), Widgets.Go);
        Wire(dlg, next, "arrow_right");
        var badge = Widgets.Panel("rightHide", next.Transform, new Vector2(28, 28), new Vector2(26, 26), Widgets.Video, Color.White);
        // The badge overlaps the arrow's corner; without this it would catch clicks meant for the
        // arrow underneath.
        badge.RaycastTarget = false;
        dlg.rightHide = badge.GameObject;

        var track = Widgets.Panel("scrollbar", tab, new Vector2(0, 50), new Vector2(TrackWidth, 22), new Color(0.15f, 0.3f, 0.6f));
        var bar = track.GameObject.AddComponent<Scrollbar>();
        // The handle's share of the track: 44 / 704 = 0.0625. The remaining 660 units are the
        // handle's travel, so changing one width without the other would shift the stops.
        bar.Size = HandleWidth / TrackWidth;
        var handle = Widgets.Panel("barPos", track.Transform, Vector2.Zero, Vector2.Zero, Color.White, Widgets.CardEdge);
        // Only the height gets a value; the width is left to the scrollbar, which derives it from
        // Size.
        handle.RectTransform.SizeDelta = new Vector2(0, 26);
        bar.HandleRect = handle.RectTransform;
        var helper = track.GameObject.AddComponent<ScrollbarHelper>();
        // Dialog and helper refer to each other: the helper gets the dialog here, and
        // dlg.scrollbar below holds the helper, not the engine's Scrollbar.
        helper.rankingsDlg = dlg;
        helper.scrollbar = bar;
        // A child of the handle, so the label travels with it and needs no positioning of its own.
        helper.pointShow = Widgets.Text("pointShow", handle.Transform, "", new Vector2(0, 34), new Vector2(120, 30), 22, Color.White);
        // Attached after the helper's fields are set, because Drag may run on any change of value
        // from here on. The value itself is dropped, as Drag takes no argument.
        bar.OnValueChanged.AddListener(_ => helper.Drag());
        dlg.scrollbar = helper;
    }

    /// <summary>A tab button with its selected and normal faces.</summary>
    static void Tab(RankingsDlg dlg, Transform root, string name, string caption, Vector2 position, out GameObject? selected, out GameObject? normal)
    {
        var size = new Vector2(310, 76);
        // Made from a bare node instead of Widgets.Button, because its look comes from two
        // full-size faces stacked at the same place.
        var button = UiBuilder.Node(name, root, position, size).GameObject.AddComponent<Button>();
        button.OnClick.AddListener(dlg.onBtnLisenter);
        var on = Widgets.Panel("Show", button.Transform, Vector2.Zero, size, Widgets.Title, Color.White);
        var off = Widgets.Panel("Hide", button.Transform, Vector2.Zero, size, TabOff);
        // Added after both faces, so the caption lies over whichever one is showing.
        Widgets.Text("Text", button.Transform, caption, Vector2.Zero, size, 38, Color.White).Bold = true;
        selected = on.GameObject;
        normal = off.GameObject;
    }

    /// <summary>A clipped vertical list; its content grows with its rows.</summary>
    static (GameObject View, Transform Content) List(Transform root, string name)
    {
        // Covers y 25 to −375. The player's own line (−397 to −493) and the start button (−522 to
        // −608) follow below it, so a taller list would run into them.
        var view = Widgets.Panel(name, root, new Vector2(0, -175), new Vector2(680, 400), new Color(1f, 1f, 1f, 0.25f));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiBuilder.Node("Content", view.Transform, Vector2.Zero, Vector2.Zero);
        // Anchored along the view's top edge with the pivot at the top, so the content takes the
        // view's width and grows downwards as rows arrive.
        content.Set(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = true;
        // Keeps rows at their own height instead of spreading a few of them over the free space.
        column.ChildForceExpandHeight = false;
        column.Spacing = 6;
        column.Padding = Padding.All(8);
        // Sets the content's height from its rows, which gives the scroll its range. Ten rows need
        // 16 of padding, 960 of rows and 54 of gaps, 1030 in all, against a view of 400.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        return (view.GameObject, content);
    }

    /// <summary>
    /// The name also selects the face: the default means the list template, any other name the
    /// player's own line. Renaming the template means changing the default and the comparison
    /// together.
    /// </summary>
    static GameObject PointRow(Transform parent, string name = "pointRankItem")
    {
        var row = RowBase(parent, name, name == "pointRankItem" ? Row : Mine, new Vector2(0, -445));
        var view = row.AddComponent<PointRankInfo>();
        view.rankT = RankText(row.Transform);
        view.rankTouxiang = Picture("rankTouxiang", row.Transform, new Vector2(-200, 0), 76);
        view.rankName = Name(row.Transform, new Vector2(-20, 0));
        view.rankScore = Widgets.Text("rankScore", row.Transform, "", new Vector2(230, 0), new Vector2(180, 44), 32, Widgets.Title);
        view.rankScore.Bold = true;
        return row;
    }

    /// <summary>
    /// Follows PointRow's naming rule. The name sits at y 18 instead of 0 to leave room for the
    /// segment's picture and name beneath it.
    /// </summary>
    static GameObject WarRow(Transform parent, string name = "warRankItem")
    {
        var row = RowBase(parent, name, name == "warRankItem" ? Row : Mine, new Vector2(0, -445));
        var view = row.AddComponent<WarRankInfo>();
        view.rankT = RankText(row.Transform);
        view.rankTouxiang = Picture("rankTouxiang", row.Transform, new Vector2(-200, 0), 66);
        // Centred on the avatar and created after it: 88 against 66 leaves a border of 11 on each
        // side.
        view.rankKuang = Picture("rankKuang", row.Transform, new Vector2(-200, 0), 88);
        view.rankName = Name(row.Transform, new Vector2(-20, 18));
        view.levelImage = Picture("levelImage", row.Transform, new Vector2(-120, -22), 36);
        view.levelName = Widgets.Text("levelName", row.Transform, "", new Vector2(0, -22), new Vector2(200, 32), 24, Widgets.Ink, Alignment.MiddleLeft);
        Widgets.Icon("StarIcon", row.Transform, "star", new Vector2(225, 0), 44, new Color(1f, 0.8f, 0.15f));
        view.starsNum = Widgets.Text("starsNum", row.Transform, "", new Vector2(280, 0), new Vector2(60, 44), 34, Widgets.Title);
        view.starsNum.Bold = true;
        return row;
    }

    /// <summary>A row's face: a template hidden under the dialog, or the player's own line under its list.</summary>
    static GameObject RowBase(Transform parent, string name, Color face, Vector2 ownPlace)
    {
        // ownPlace matters only for the player's own line; copies in a list are placed by the
        // column layout.
        var row = Widgets.Panel(name, parent, ownPlace, new Vector2(660, RowHeight), face);
        row.RaycastTarget = false;
        // The same constant as the panel's height, so the space reserved in the column matches the
        // face that is drawn.
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        row.GameObject.SetActive(false);
        return row.GameObject;
    }

    static Label RankText(Transform row)
    {
        var rank = Widgets.Text("rankT", row, "", new Vector2(-290, 0), new Vector2(80, 60), 34, Widgets.Ink);
        rank.Bold = true;
        return rank;
    }

    static Label Name(Transform row, Vector2 position)
    {
        var name = Widgets.Text("rankName", row, "", position, new Vector2(240, 40), 30, Widgets.Ink, Alignment.MiddleLeft);
        // Player names are free text, so any markup in them is shown as typed instead of styling
        // the row.
        name.SupportRichText = false;
        return name;
    }

    /// <summary>
    /// Makes a square image without a sprite, to be filled later, that lets pointer input through
    /// to what lies behind it.
    /// </summary>
    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Both tabs' start buttons share this fixed place; each is a child of its own tab object, so
    /// it shows and hides with that tab.
    /// </summary>
    static void Start(RankingsDlg dlg, Transform tab, string name, string caption)
    {
        var button = Widgets.Button(name, tab, new Vector2(0, -565), new Vector2(340, 86), Widgets.Go);
        Widgets.Caption(button, caption, 40);
        button.OnClick.AddListener(dlg.onBtnLisenter);
    }

    static void Wire(RankingsDlg dlg, Button button, string icon)
    {
        // The icon scales with the button, at 70% of its width: 56 on the 80-wide back button.
        Widgets.Icon("Icon", button.Transform, icon, Vector2.Zero, button.RectTransform.SizeDelta.X * 0.7f);
        button.OnClick.AddListener(dlg.onBtnLisenter);
    }
}
