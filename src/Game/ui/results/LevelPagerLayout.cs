/*
 * Builds the pager's node tree and links its three kinds of component. SnapPager moves the strip
 * and answers the arrows, ScrollRectPointControl holds the snap pager and the page's labels, and a
 * PointInfoControl on each card knows its level and points back to the pager. Everything is built
 * under an inactive root, and the snap pager is added before the pager that relies on its page
 * count.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the level pager: one card a lane level in a horizontal strip that snaps a card at a time, the
/// arrows, the page's title and best time, and the tutorial's no-ranking note.</summary>
public static class LevelPagerLayout
{
    /// <summary>
    /// Both the card's width and the distance between pages. In the 720-wide view a centred card
    /// leaves 120 on each side, where the neighbours show their edges.
    /// </summary>
    public const float CardWidth = 480f;
    const float ViewWidth = 720f;
    const float ViewHeight = 520f;

    public static ScrollRectPointControl Build(Transform parent, int levels)
    {
        var root = UiBuilder.Node("LevelPager", parent, Vector2.Zero, new Vector2(ViewWidth, 900));
        root.GameObject.SetActive(false);
        var view = Widgets.Panel("sRect", root, new Vector2(0, 80), new Vector2(ViewWidth, ViewHeight), new Color(1f, 1f, 1f, 0.18f));
        view.GameObject.AddComponent<RectMask>();
        // Each page centres its card: the strip runs half a view past the first and last card.
        var width = (levels - 1) * CardWidth + ViewWidth;
        // The offset lines up the left ends of strip and view. With 21 levels the strip is 20 ×
        // 480 + 720 = 10320 wide and sits at 4800; card 0 lies at -4800 within it, so the first
        // page is centred.
        var content = UiBuilder.Node("listItem", view.Transform, new Vector2((width - ViewWidth) / 2f, 0), new Vector2(width, ViewHeight));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = false;
        // No coasting after a drag, which would work against the snap to a card.
        scroll.Inertia = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        var snap = view.GameObject.AddComponent<SnapPager>();
        snap.listItem = content;
        snap.sRect = scroll;
        // After the snap pager on its object, so the pages are counted before the pager opens on one.
        var pager = view.GameObject.AddComponent<ScrollRectPointControl>();
        pager.pager = snap;
        for (var level = 0; level < levels; level++)
        {
            // Positions count from the strip's middle: 3 levels give -480, 0 and 480.
            Card(content, pager, level, new Vector2((level - (levels - 1) / 2f) * CardWidth, 0));
        }

        var left = Widgets.Button("BtnLeftGo", root, new Vector2(-315, 80), new Vector2(80, 120), Widgets.Pill);
        Widgets.Icon("Icon", left.Transform, "arrow_left", Vector2.Zero, 56);
        left.OnClick.AddListener(snap.BtnLeftGo);
        var right = Widgets.Button("BtnRightGo", root, new Vector2(315, 80), new Vector2(80, 120), Widgets.Pill);
        Widgets.Icon("Icon", right.Transform, "arrow_right", Vector2.Zero, 56);
        right.OnClick.AddListener(snap.BtnRightGo);

        pager.currentPointT = Widgets.Text("currentPointT", root, "", new Vector2(0, 400), new Vector2(400, 64), 52, Color.White);
        pager.currentPointT.Bold = true;
        pager.btnShowT = Widgets.Text("btnShowT", root, "", new Vector2(0, -230), new Vector2(300, 50), 38, Widgets.Title);
        pager.currentPointTimes = Widgets.Text("currentPointTimes", root, "", new Vector2(0, -290), new Vector2(520, 44), 32, Color.White);
        // A plain panel despite its name; no press is wired to it here.
        var note = Widgets.Panel("NoRankBtn", root, new Vector2(0, -360), new Vector2(260, 60), Widgets.Pill);
        Widgets.Text("Text", note.Transform, "No ranking yet", Vector2.Zero, new Vector2(250, 50), 28, Color.White);
        pager.NoRankBtn = note.GameObject;
        // The returned component sits on the view, a child of the root, so activating its own
        // object does not show the pager: the root above it is still off.
        return pager;
    }

    static void Card(Transform content, ScrollRectPointControl pager, int level, Vector2 position)
    {
        var card = UiBuilder.Node("Card" + level.ToString(CultureInfo.InvariantCulture), content, position, new Vector2(CardWidth, ViewHeight));
        var control = card.GameObject.AddComponent<PointInfoControl>();
        control.myPoint = level;
        control.currentPoint = pager;
        // Level 0 is the tutorial, so the other labels equal their index with no 1 added.
        var label = level == 0 ? "Teach" : level.ToString(CultureInfo.InvariantCulture);
        var big = Widgets.Panel("toShow", card, Vector2.Zero, new Vector2(440, 440), new Color(1f, 0.62f, 0.16f), Color.White);
        Widgets.Text("Text", big.Transform, label, Vector2.Zero, new Vector2(420, 200), 120, Color.White).Bold = true;
        control.toShow = big.GameObject;
        var small = Widgets.Panel("toHide", card, Vector2.Zero, new Vector2(300, 300), new Color(0.3f, 0.62f, 0.95f, 0.7f));
        Widgets.Text("Text", small.Transform, label, Vector2.Zero, new Vector2(280, 140), 80, Color.White).Bold = true;
        control.toHide = small.GameObject;
        // Same size as the small face and added after it, so it covers that face, which still
        // shows faintly through.
        var locked = Widgets.Panel("toLock", card, Vector2.Zero, new Vector2(300, 300), new Color(0.4f, 0.42f, 0.5f, 0.85f));
        Widgets.Icon("Lock", locked.Transform, "lock", Vector2.Zero, 120);
        control.toLock = locked.GameObject;
    }
}
