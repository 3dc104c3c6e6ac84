/*
 * Assembles the level chooser's screen in code and hands back the ChoosePointDlg that drives it.
 * Build makes the root, fills the dialog's fields and leaves the larger parts to Grid, Template
 * and ComingSoon. The level buttons are not made here: on opening, the dialog clones the template
 * into the idle pool and moves the clones it needs into the grid's content. The face sprites must
 * be set before Template runs, because it reads the locked one from the dialog.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the level chooser: the mode's title and the level counter over a clipped grid of level buttons
/// three a row, the idle pool parent, the level button template and the coming-soon panel.</summary>
public static class ChoosePointDlgLayout
{
    public const string ReturnBtn = "ReturnBtn";
    public const string CloseBtn = "CloseBtn";

    /// <summary>
    /// A row is 3 cells of 190 and 2 gaps of 26, so 622 wide before the padding.
    /// </summary>
    public const int Columns = 3;
    static readonly Vector2 Cell = new(190, 190);
    const float Gap = 26f;

    static readonly Color Sky = new(0.45f, 0.72f, 0.98f);
    static readonly Color Locked = new(0.62f, 0.64f, 0.72f);
    static readonly Color Open = new(0.3f, 0.62f, 0.95f);
    static readonly Color Current = new(1f, 0.62f, 0.16f);
    static readonly Color Glow = new(1f, 0.9f, 0.3f);

    public static ChoosePointDlg Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(ChoosePointDlg), parent);
        // Switched off before the dialog is added, so its OnEnable, which clears the road and lays
        // out the buttons, does not run on half-filled fields.
        root.GameObject.SetActive(false);
        var dlg = root.GameObject.AddComponent<ChoosePointDlg>();
        UiBuilder.AddImage(root, null, Sky);
        // The coin display is reached upwards from its end marker: the parent is the pill, the
        // grandparent the info bar. Without a marker both fields stay null, which OnEnable accepts
        // when it hides them.
        var pill = hub.coinEnd?.Transform.Parent;
        dlg.coin = pill?.GameObject;
        dlg.info = pill?.Parent?.GameObject;
        // The order must match LockedFace 0, OpenFace 1 and CurrentFace 2, which index this list.
        dlg.Sprites = new List<Sprite> { Face("point_locked", Locked), Face("point_open", Open), Face("point_current", Current) };

        var back = Widgets.Button(ReturnBtn, root, new Vector2(-300, 585), new Vector2(90, 90), Widgets.Pill);
        Widgets.Icon("Icon", back.Transform, "back", Vector2.Zero, 56);
        back.OnClick.AddListener(dlg.Return);
        dlg.modeShow = Widgets.Text("modeShow", root, "Pellomar", new Vector2(0, 585), new Vector2(480, 70), 56, Color.White);
        dlg.modeShow.Bold = true;
        // Placeholder text: OnEnable writes the real counter each time the chooser opens.
        dlg.pointShow = Widgets.Text("pointShow", root, "(1/21)", new Vector2(0, 520), new Vector2(300, 48), 36, Color.White);

        dlg.content = Grid(root);
        // Must start without children, since the dialog fills the pool only while the child count
        // is 0. That is why the template hangs under the root instead.
        var pool = UiBuilder.Node("AllTrans", root, Vector2.Zero, Cell);
        pool.GameObject.SetActive(false);
        dlg.AllTrans = pool;
        dlg.PointInfo = Template(root, dlg);
        // Added last, so the panel is drawn over the grid and the header.
        dlg.pointTip = ComingSoon(root, dlg);
        return dlg;
    }

    /// <summary>The clipped vertical list whose content lays the buttons out in rows and grows with them.</summary>
    static Transform Grid(Transform root)
    {
        var view = Widgets.Panel("Scroll View", root, new Vector2(0, -50), new Vector2(680, 1000), new Color(1f, 1f, 1f, 0.22f));
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiBuilder.Node("content", view.Transform, Vector2.Zero, Vector2.Zero);
        // Stretched along the view's top edge with the pivot at the top, so added rows extend the
        // list downwards.
        content.Set(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = Cell;
        grid.Spacing = new Vector2(Gap, Gap);
        grid.Padding = Padding.All(30);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = Alignment.UpperCenter;
        // Takes its height from the grid: 21 levels make 7 rows, 7 × 190 + 6 × 26 + 60 of padding
        // = 1546, which scrolls in the 1000-high view.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        return content;
    }

    /// <summary>One level button: the glow behind, the face, the label, the lock and the burst of an unlock.</summary>
    static GameObject Template(Transform root, ChoosePointDlg dlg)
    {
        var node = UiBuilder.Node("PointInfo", root, Vector2.Zero, Cell);
        // The template stays hidden; Refresh switches on the clones it lays out.
        node.GameObject.SetActive(false);
        var level = node.GameObject.AddComponent<PointInfo>();

        // 30 larger than the cell, so a rim of 15 shows on each side of the face. It ignores
        // raycasts to leave presses to the button.
        var glow = Widgets.Panel("guang", node, Vector2.Zero, Cell + new Vector2(30), Glow);
        glow.RaycastTarget = false;
        var shine = glow.GameObject.AddComponent<Animation>();
        // First and last keys are equal, so the loop restarts without a jump.
        shine.AddClip(AnimationClip.Build("guang", 1.2f, WrapMode.Loop)
            .Scale("", (0f, 1f), (0.6f, 1.06f), (1.2f, 1f))
            .Alpha("", (0f, 0.9f), (0.6f, 0.4f), (1.2f, 0.9f)));
        shine.PlayAutomatically = true;
        level.guang = shine;

        // The burst of an unlock shines out from behind the face.
        var burst = Widgets.Icon("JiesuoShow", node, "star", Vector2.Zero, 280, new Color(1f, 0.95f, 0.5f));
        level.JiesuoShow = burst.GameObject;

        // The face is a child drawn over the glow; the press on it reaches the button.
        var face = UiBuilder.AddImage(UiBuilder.Node("chooseImage", node, Vector2.Zero, Cell), dlg.Sprites[ChoosePointDlg.LockedFace], Color.White);
        face.Type = ImageType.Sliced;
        level.chooseImage = face;
        // No listener is added here, because clones start without any; Create attaches ChoosePoint
        // to each clone.
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;

        level.pointIDT = Widgets.Text("pointIDT", node, "", Vector2.Zero, Cell, 54, Color.White);
        level.pointIDT.Bold = true;

        // The lock rocks 20 degrees either way until 0.45 s, then swells to 1.6 and fades out by
        // 0.8 s.
        var lockIcon = Widgets.Icon("suo", node, "lock", Vector2.Zero, 96);
        var breaking = lockIcon.GameObject.AddComponent<Animation>();
        // It must end: the level opens when the clip is over.
        breaking.AddClip(AnimationClip.Build(ChoosePointDlg.UnlockClip, 0.8f)
            .RotationZ("", (0f, 0f), (0.075f, 20f), (0.15f, -20f), (0.225f, 20f), (0.3f, -20f), (0.375f, 20f), (0.45f, 0f))
            .Scale("", (0f, 1f), (0.45f, 1f), (0.8f, 1.6f))
            .Alpha("", (0f, 1f), (0.45f, 1f), (0.8f, 0f)));
        level.suo = breaking;

        return node.GameObject;
    }

    static GameObject ComingSoon(Transform root, ChoosePointDlg dlg)
    {
        var tip = UiBuilder.Fill("pointTip", root);
        Widgets.Backdrop(tip);
        var card = Widgets.Panel("Card", tip, Vector2.Zero, new Vector2(560, 400), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Coming soon!", new Vector2(0, 80), new Vector2(480, 90), 54, Widgets.Title).Bold = true;
        Widgets.Text("Text", card, "More levels are on the way.", new Vector2(0, 5), new Vector2(500, 50), 34, Widgets.Ink);
        var ok = Widgets.Button(CloseBtn, card, new Vector2(0, -100), new Vector2(260, 96), Widgets.Go);
        Widgets.Caption(ok, "OK", 44);
        ok.OnClick.AddListener(dlg.Close);
        tip.GameObject.SetActive(false);
        return tip.GameObject;
    }

    /// <summary>
    /// Sprites are shared by name, so a different fill needs a different name.
    /// </summary>
    static Sprite Face(string name, Color fill)
        => SpriteLibrary.GetOrAdd(name, () => SpritePainter.RoundedPanel(name, 96, 96, 28f, fill, Color.White, 6f));
}
