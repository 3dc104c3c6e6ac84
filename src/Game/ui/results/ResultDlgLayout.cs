/*
 * Creates the ResultDlg tree and wires it to the component while the root is inactive. Build lays
 * out the first panel, then calls BuildSecondPanel, which covers it with a full-size panel and in
 * turn calls BuildReel for the spinning strip. Place and Picture make the ranking entries with
 * empty texts and pictures for the dialog to fill. Button is shared with ResultDlg2Layout, so a
 * change to its spacing shows on both result screens.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the level result: the first panel (the run's coins in their shine, the tripling video and the
/// take button) and the second panel (the level's best three and the player's line, the reel and the flat coins,
/// retry or next level, home and the ranked race). The reel is a window of one face on a strip of faces 150 units
/// apart, ×2 to ×6 between two "?" faces, with a lever that is pulled on each spin.</summary>
public static class ResultDlgLayout
{
    /// <summary>
    /// These names become the names of the button nodes, and the listener is handed a GameObject,
    /// so a name can tell it which button was pressed. Each must stay distinct.
    /// </summary>
    public const string ReturnBtn = "ReturnBtn";
    public const string MatchBtn = "MatchBtn";
    public const string RestartBtn = "RestartBtn";
    public const string NextBtn = "NextBtn";
    public const string CoinBtn = "CoinBtn";
    public const string GetBtn = "GetBtn";
    public const string DoubleGetBtn = "DoubleGetBtn";
    public const string LabaBtn = "LabaBtn";
    public const string GetRandomBtn = "GetRandomBtn";
    public const string RandomBtn = "RandomBtn";

    /// <summary>
    /// Holds each of the ten name constants above; a new button name has to be added here as well
    /// to be part of the list.
    /// </summary>
    public static readonly string[] DispatchedNames =
        { ReturnBtn, MatchBtn, RestartBtn, NextBtn, CoinBtn, GetBtn, DoubleGetBtn, LabaBtn, GetRandomBtn, RandomBtn };

    /// <summary>The strip's faces from its foot up: the last is the first again, so the wrap at −1050 is seamless.</summary>
    static readonly string[] Faces = { "?", "x2", "x3", "x4", "x5", "x6", "x2", "?" };

    static readonly Color Gold = new(1f, 0.8f, 0.15f);

    public static ResultDlg Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(ResultDlg), parent);
        // Kept off during the whole build, so the dialog is not shown half filled; the caller
        // receives it inactive.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var dlg = root.GameObject.AddComponent<ResultDlg>();

        // Shares its place and size with the header below. Each goes into its own list, so the
        // dialog can show one list and hide the other; both texts are active when Build returns.
        var tutorial = Widgets.Text("toShowInteach", root, "Tutorial passed!", new Vector2(0, 430), new Vector2(560, 80), 52, Gold);
        tutorial.Bold = true;
        dlg.toShowInteach.Add(tutorial.GameObject);
        var header = Widgets.Text("toHideInteach", root, "Level complete!", new Vector2(0, 430), new Vector2(560, 80), 52, Gold);
        header.Bold = true;
        dlg.toHideInteach.Add(header.GameObject);
        dlg.ball = Widgets.Icon("ball", root, "ball", new Vector2(0, 320), 140, new Color(0.95f, 0.45f, 0.3f)).Transform;

        var shine = Widgets.Icon("coin_lighting", root, "star", new Vector2(0, 120), 380, new Color(1f, 0.85f, 0.3f, 0.45f));
        dlg.coin_lighting = shine.GameObject;
        dlg.openEffect = Widgets.Icon("openEffect", root, "star", new Vector2(0, 120), 300, Gold).GameObject;
        var coin = UiBuilder.Node("Coin", root, new Vector2(0, 120), new Vector2(400, 260));
        dlg.Coin = coin.GameObject;
        Widgets.Icon("CoinIcon", coin, "coin", new Vector2(0, 20), 180);
        dlg.CoinNumT = Widgets.Text("CoinNumT", coin, "", new Vector2(0, -100), new Vector2(300, 60), 48, Color.White);
        dlg.CoinNumT.Bold = true;
        // A point without size at the origin of the Coin node, 20 units below the centre of the
        // coin icon.
        dlg.startCoinPos = UiBuilder.Node("startCoinPos", root, new Vector2(0, 120), Vector2.Zero);
        dlg.GetCoinNumT = Widgets.Text("GetCoinNumT", root, "", new Vector2(0, -60), new Vector2(620, 50), 36, Color.White);
        // No field of the dialog keeps this button, unlike GetBtn: it is reached through its click
        // listener or its name.
        Button(dlg.onBtnLisenter, root, DoubleGetBtn, new Vector2(0, -200), new Vector2(400, 110), Widgets.Video, "x3", "video");
        dlg.GetBtn = Button(dlg.onBtnLisenter, root, GetBtn, new Vector2(0, -340), new Vector2(300, 86), Widgets.Go, "Get").GameObject;

        BuildSecondPanel(dlg, root);
        return dlg;
    }

    static void BuildSecondPanel(ResultDlg dlg, Transform root)
    {
        // Made after the first panel's parts and filled with its own background, so it covers them
        // once it is active.
        var panel = UiBuilder.Fill("_resultUI2", root);
        UiBuilder.AddImage(panel, null, new Color(0.42f, 0.76f, 1f));
        dlg._resultUI2 = panel.GameObject;
        var podium = Widgets.Panel("Podium", panel, new Vector2(0, 345), new Vector2(660, 230), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("PodiumTitle", podium, "Best on this level", new Vector2(0, 88), new Vector2(500, 44), 32, Widgets.Title).Bold = true;
        (dlg.FirstT, dlg.FirstName, dlg.FirstScore) = Place(podium, "First", 1, new Vector2(0, -10));
        (dlg.SecondT, dlg.SecondName, dlg.SecondScore) = Place(podium, "Second", 2, new Vector2(-215, -10));
        (dlg.ThirdT, dlg.ThirdName, dlg.ThirdScore) = Place(podium, "Third", 3, new Vector2(215, -10));

        var mine = Widgets.Panel("MyLine", panel, new Vector2(0, 180), new Vector2(660, 86), new Color(1f, 0.93f, 0.6f)).Transform;
        dlg.MyRank = Widgets.Text("MyRank", mine, "", new Vector2(-270, 0), new Vector2(110, 50), 32);
        dlg.MyRank.Bold = true;
        dlg.MyT = Picture("MyT", mine, new Vector2(-165, 0), 70);
        dlg.MyName = Widgets.Text("MyName", mine, "", new Vector2(-10, 0), new Vector2(220, 44), 30, Widgets.Ink, Alignment.MiddleLeft);
        // Player names are shown literally: markup typed into a name must not style the label.
        dlg.MyName.SupportRichText = false;
        dlg.MyScore = Widgets.Text("MyScore", mine, "", new Vector2(220, 0), new Vector2(220, 44), 26, Widgets.Title);

        Button(dlg.onBtnLisenter, panel, LabaBtn, new Vector2(-170, 75), new Vector2(280, 90), Widgets.Title, "Lucky x");
        Button(dlg.onBtnLisenter, panel, CoinBtn, new Vector2(170, 75), new Vector2(280, 90), Widgets.Go, "+200", "coin");
        BuildReel(dlg, panel);

        // Next and retry occupy the same spot. They go into passButtons and noPassButtons, so the
        // dialog has to show one list and hide the other.
        var next = Button(dlg.onBtnLisenter, panel, NextBtn, new Vector2(150, -420), new Vector2(260, 100), Widgets.Go, "Next level");
        dlg.passButtons.Add(next.GameObject);
        var retry = Button(dlg.onBtnLisenter, panel, RestartBtn, new Vector2(150, -420), new Vector2(260, 100), Widgets.Go, "Retry");
        dlg.noPassButtons.Add(retry.GameObject);
        Button(dlg.onBtnLisenter, panel, ReturnBtn, new Vector2(-150, -420), new Vector2(260, 100), Widgets.Title, "Home", "home");
        Button(dlg.onBtnLisenter, panel, MatchBtn, new Vector2(0, -545), new Vector2(400, 90), new Color(0.45f, 0.5f, 0.95f), "Ranked race");
        // Hidden until the dialog turns to it, so the first panel is what the player sees first.
        panel.GameObject.SetActive(false);
    }

    /// <summary>The reel panel: the window on the strip, the lever, the spin and take buttons.</summary>
    static void BuildReel(ResultDlg dlg, Transform panel)
    {
        var reel = Widgets.Panel("LabaUI", panel, new Vector2(0, -145), new Vector2(600, 330), Widgets.Card, Widgets.CardEdge).Transform;
        dlg.LabaUI = reel.GameObject;
        // Centred on the window, whose middle is at −160 + 100 = −60, and 24 units larger each
        // way, which leaves a rim of 12 on every side.
        Widgets.Panel("Frame", reel, new Vector2(-60, 45), new Vector2(184, 174), new Color(0.3f, 0.2f, 0.45f)).RaycastTarget = false;
        // The window's rect lies 20 to 180 units right of its origin, so the strip, 100 units right of it, is centred in it.
        var window = UiBuilder.Node("Window", reel, new Vector2(-160, 45), new Vector2(ResultDlg.FaceHeight + 10, ResultDlg.FaceHeight));
        // The position places the pivot, not the middle. With a width of 160 the pivot is −0.125,
        // which puts the left edge 20 units to the right of the origin.
        window.Pivot = new Vector2(-20f / (ResultDlg.FaceHeight + 10), 0.5f);
        // Clips the strip to the window, which is one face high, so the faces above and below stay
        // hidden while the strip moves.
        window.GameObject.AddComponent<RectMask>();
        UiBuilder.AddImage(window, null, Color.White).RaycastTarget = false;
        var strip = UiBuilder.Node("_put", window, new Vector2(ResultDlg.StripX, 0), new Vector2(ResultDlg.FaceHeight));
        // Face i stands i × 150 above the strip's origin, so the strip shows it at y −150 × i:
        // "x4" has index 3 and shows at −450. "x2" has the indices 1 and 6 and shows at −150 and
        // at −900. The colour test names the end indices 0 and 7 outright and must follow any
        // change in the number of faces.
        for (var i = 0; i < Faces.Length; i++)
        {
            var face = Widgets.Text("Face" + i.ToString(CultureInfo.InvariantCulture), strip, Faces[i], new Vector2(0, i * ResultDlg.FaceHeight),
                new Vector2(ResultDlg.FaceHeight), 76, i is 0 or 7 ? Widgets.Ink : Widgets.Title);
            face.Bold = true;
        }
        dlg._put = strip;

        var lever = UiBuilder.Node("LabaAnima", reel, new Vector2(150, -40), new Vector2(26, 170));
        // The pivot is at the foot, so the lever swings about its lower end instead of its middle.
        lever.Pivot = new Vector2(0.5f, 0f);
        UiBuilder.AddImage(lever, null, new Color(0.55f, 0.55f, 0.62f)).RaycastTarget = false;
        Widgets.Icon("Knob", lever, "ball", new Vector2(0, 85), 56, new Color(0.95f, 0.25f, 0.3f));
        var animator = lever.GameObject.AddComponent<Animator>();
        // Tilts to −40 degrees in 0.2 seconds and returns in the remaining 0.3. Ending at the
        // starting angle lets the next pull begin without a jump.
        animator.AddClip(AnimationClip.Build(ResultDlg.LeverClip, 0.5f).RotationZ("", (0f, 0f), (0.2f, -40f), (0.5f, 0f)));
        animator.MapTrigger(ResultDlg.LeverTrigger, ResultDlg.LeverClip);
        dlg.LabaAnima = animator;

        // The empty caption makes Button skip its own label; the one added next is kept in
        // RandomBtnText so the dialog can change its wording.
        var spin = Button(dlg.onBtnLisenter, reel, RandomBtn, new Vector2(-130, -115), new Vector2(260, 80), Widgets.Video, "", "video");
        dlg.RandomBtn = spin;
        dlg.RandomBtnText = Widgets.Text("RandomBtnText", spin.Transform, "", new Vector2(25, 0), new Vector2(200, 70), 24, Color.White);
        dlg.RandomBtnText.Bold = true;
        dlg.GetRandomBtn = Button(dlg.onBtnLisenter, reel, GetRandomBtn, new Vector2(150, -115), new Vector2(220, 80), Widgets.Go, "Take");
    }

    /// <summary>
    /// Builds one podium entry around a position and returns avatar, name and score in that order,
    /// which the callers unpack by position. First place gets a 96 unit picture, the others 80.
    /// Labels are 200 wide and the entries 215 apart, so neighbouring names keep 15 units between
    /// them.
    /// </summary>
    static (Image, Label, Label) Place(Transform podium, string name, int place, Vector2 position)
    {
        var avatar = Picture(name + "T", podium, position + new Vector2(0, 20), place == 1 ? 96 : 80);
        Widgets.Text(name + "Place", podium, place.ToString(CultureInfo.InvariantCulture), position + new Vector2(-50, 60), new Vector2(40, 40), 30, Widgets.Title).Bold = true;
        var nick = Widgets.Text(name + "Name", podium, "", position + new Vector2(0, -45), new Vector2(200, 36), 28);
        nick.SupportRichText = false;
        var score = Widgets.Text(name + "Score", podium, "", position + new Vector2(0, -78), new Vector2(200, 32), 24, Widgets.Title);
        return (avatar, nick, score);
    }

    static Image Picture(string name, Transform parent, Vector2 position, float size)
    {
        // Starts without a sprite and ignores the pointer, as it is decoration the dialog fills
        // in.
        var image = UiBuilder.Node(name, parent, position, new Vector2(size)).GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A result screen's button: its face, an icon at its left when it has one, and its caption.</summary>
    public static Button Button(Action<GameObject> onClick, Transform parent, string name, Vector2 position, Vector2 size, Color face, string caption, string? icon = null)
    {
        var button = Widgets.Button(name, parent, position, size, face);
        if (icon != null)
        {
            // The icon's centre is 45 units in from the left edge: on a button 400 wide it is at x
            // −155.
            Widgets.Icon("Icon", button.Transform, icon, new Vector2(-size.X / 2 + 45, 0), 56);
        }
        // With an icon the caption moves 25 to the right and loses 90 of its width, ending 20
        // units before the right edge; without one it is centred with 10 units free on each side.
        // An empty caption makes no label.
        if (caption.Length > 0)
        {
            Widgets.Text("Text", button.Transform, caption, new Vector2(icon == null ? 0 : 25, 0), size - new Vector2(icon == null ? 20 : 90, 10), 36, Color.White).Bold = true;
        }
        button.OnClick.AddListener(onClick);
        return button;
    }
}
