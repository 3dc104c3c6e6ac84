/*
 * Creates the object tree of the lane run's screen in one pass and stores the parts that change
 * during play in fields of the CheckpointRunDlg it returns. Build makes an inactive full-screen
 * root and hands it to one builder per region; each builder places its widgets and fills its share
 * of the dialog's fields. The hub's header and the countdown have to be built first, because Build
 * takes the coin counter from one and the animation from the other. Button presses go to the
 * dialog's one handler, except the pass panel's GO. Figures start blank or at zero for the dialog
 * to write.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.menus.settings;
using BallGame.ui.run;

namespace BallGame.ui.hub;

/// <summary>Builds the level run's display over the track: the clock, level badge and coins along the top with the
/// progress under them, the battery gauge on the left, the saucer and shield choice at the bottom left, the trial
/// ball offer, the pass-condition panel, the start hint, the five lesson overlays, the tutorial's end panel, and
/// the pause button with its menu.</summary>
public static class CheckpointRunDlgLayout
{
    static readonly Color Gold = new(1f, 0.8f, 0.15f);
    /// <summary>
    /// Alpha 0.55 dims the scene without hiding it. LessonVeil uses this for every lesson, so a
    /// change shows in all five.
    /// </summary>
    static readonly Color Lesson = new(0.02f, 0.05f, 0.15f, 0.55f);
    /// <summary>
    /// The groove behind the two fills, the progress bar's and the battery gauge's; it is not the
    /// road.
    /// </summary>
    static readonly Color Track = new(0.1f, 0.18f, 0.42f, 0.6f);
    static readonly Color Progress = new(0.45f, 0.9f, 0.4f);
    static readonly Color Battery = new(0.3f, 0.9f, 1f);

    public static CheckpointRunDlg Build(Transform parent, UIControl hub, DaojishiControl countdown)
    {
        var root = UiBuilder.Fill(nameof(CheckpointRunDlg), parent);
        // Switched off before the dialog component is added, so the tree is built and the fields
        // are filled while the screen is inactive.
        root.GameObject.SetActive(false);
        var dlg = root.GameObject.AddComponent<CheckpointRunDlg>();
        // Climbs from the header's coin icon to the pill that holds it, and on the next line to
        // the bar that holds the pill. If the header is not built yet, coinEnd is null and both
        // fields stay null without an error.
        dlg.coin = hub.coinEnd?.Transform.Parent?.GameObject;
        dlg.info = dlg.coin?.Transform.Parent?.GameObject;

        BuildTop(dlg, root);
        BuildGauge(dlg, root);
        dlg.praise = Widgets.Icon("praise", root, "star", new Vector2(0, 220), 160, Gold);
        // The saucer's seconds: large and dark, readable on the pale flight veil and the white road.
        dlg.daojishiText = Widgets.Text("daojishiText", root, "", Vector2.Zero, new Vector2(200, 130), 110, Widgets.Ink);
        dlg.daojishiText.Bold = true;
        BuildChoice(dlg, root);
        var hint = Widgets.Panel("Tips", root, new Vector2(0, -520), new Vector2(600, 80), Widgets.Pill);
        Widgets.Text("Text", hint.Transform, "Swipe to change lanes, hold to speed up", Vector2.Zero, new Vector2(580, 70), 30, Color.White);
        // Left switched on, because the hint belongs to the wait before the run:
        // DaojishiControl.StartRun hides it when the starting count ends.
        dlg.Tips = hint.GameObject;
        BuildTrialSkin(dlg, root);
        BuildPassCondition(dlg, root);
        BuildLessons(dlg, root);
        BuildPause(dlg, root);
        // Borrowed, not built here: this is the same Animation that DaojishiControl plays, so
        // whatever is done to it through this field also affects the count.
        dlg.daojishi = countdown.daojishiAnima;
        if (dlg.PauseUI != null)
        {
            // Has to follow BuildPause, which sets PauseUI. The hub's list gets the menu object
            // itself, not the dialog around it.
            hub.pauseMenus.Add(dlg.PauseUI);
        }
        return dlg;
    }

    static void BuildTop(CheckpointRunDlg dlg, Transform root)
    {
        // The name comes from the dialog's constants, as do those of the other buttons sent to
        // onBtnLisenter. DaojishiControl switches this button on again when a count ends.
        var pause = Widgets.Button(CheckpointRunDlg.PauseBtnName, root, new Vector2(-300, 565), new Vector2(90, 90), Widgets.Pill);
        Widgets.Icon("Icon", pause.Transform, "pause", Vector2.Zero, 56);
        pause.OnClick.AddListener(dlg.onBtnLisenter);
        dlg.PauseBtn = pause.GameObject;

        // Positions are centres, so widths decide the gaps in the top row: the pause button covers
        // x -345 to -255, this clock -240 to -60 and the coin pill 155 to 345. Widening one means
        // moving its neighbours.
        var clock = Widgets.Panel("Clock", root, new Vector2(-150, 565), new Vector2(180, 90), Widgets.Pill).Transform;
        dlg.gameTime = Widgets.Text("gameTime", clock, RunClock.Text(0), new Vector2(0, 12), new Vector2(170, 50), 40, Color.White);
        dlg.gameTime.Bold = true;
        var left = Widgets.Icon("timeGo", clock, "clock", new Vector2(-40, -24), 30, Gold);
        var tick = left.GameObject.AddComponent<Animator>();
        // The empty path turns the icon itself, one full turn a second. The end angle of -360
        // looks the same as the start angle of 0, so the loop joins without a jump.
        tick.AddClip(AnimationClip.Build(CheckpointRunDlg.TimeGoClip, 1f, WrapMode.Loop).RotationZ("", (0f, 0f), (1f, -360f)));
        dlg.timeGo = tick;
        dlg.lastTime = Widgets.Text("lastTime", clock, "", new Vector2(15, -24), new Vector2(80, 30), 26, Gold);

        var badge = Widgets.Panel("LevelBadge", root, new Vector2(0, 565), new Vector2(130, 100), Widgets.Card, Widgets.CardEdge).Transform;
        dlg.currentPointText = Widgets.Text("currentPointText", badge, "", Vector2.Zero, new Vector2(110, 80), CheckpointRunDlg.LevelTitleSize, Widgets.Title);
        dlg.currentPointText.Bold = true;
        // Best fit shrinks a long level text to stay inside the 110 by 80 box, while MaxSize keeps
        // a short one from growing past the title size.
        dlg.currentPointText.BestFit = true;
        dlg.currentPointText.MaxSize = CheckpointRunDlg.LevelTitleSize;

        // The run's own coin figure, separate from the header's counter that dlg.coin points to.
        var coins = Widgets.Panel("CoinPill", root, new Vector2(250, 565), new Vector2(190, 70), Widgets.Pill).Transform;
        Widgets.Icon("Icon", coins, "coin", new Vector2(-65, 0), 50);
        dlg.coinText = Widgets.Text("coinText", coins, "0", new Vector2(20, 0), new Vector2(120, 56), 34, Color.White);
        dlg.coinText.Bold = true;

        // The two dots flank the bar: it is 420 wide and ends at x -210 and 210, while the 60-wide
        // dots end at -220 and 220, leaving 10 units on each side.
        dlg.currentPointT = LevelDot(root, "currentPointT", new Vector2(-250, 470));
        dlg.nextPointT = LevelDot(root, "nextPointT", new Vector2(250, 470));
        var bar = UiBuilder.Node("slider", root, new Vector2(0, 470), new Vector2(420, 24));
        UiBuilder.AddImage(bar, null, Track, raycastTarget: false);
        var fill = UiBuilder.Node("Fill", bar, Vector2.Zero, Vector2.Zero);
        // With both anchors at x 0 and a size of zero, the fill starts with no width but the bar's
        // full height. The slider widens it through FillRect, so a fixed size here would show as
        // progress at zero.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0, 1);
        UiBuilder.AddImage(fill, null, Progress, raycastTarget: false);
        var slider = bar.GameObject.AddComponent<Slider>();
        // Display only: the player cannot drag the progress.
        slider.Interactable = false;
        slider.FillRect = fill;
        dlg.slider = slider;
        // On a backing: the progress signs over the track pass behind it as the ball nears them.
        dlg.pointSliderT = Widgets.Hint("pointSliderT", root, "0%", new Vector2(0, 435), new Vector2(110, 40), 28);
        dlg.pointSliderT.Bold = true;
    }

    /// <summary>
    /// Returns the label, not the dot, since the number is what changes. The panel takes the name
    /// with "Dot" added and the label keeps the plain name.
    /// </summary>
    static Label LevelDot(Transform root, string name, Vector2 position)
    {
        var dot = Widgets.Panel(name + "Dot", root, position, new Vector2(60, 60), Widgets.Title, Color.White).Transform;
        var label = Widgets.Text(name, dot, "", Vector2.Zero, new Vector2(56, 50), 30, Color.White);
        label.Bold = true;
        return label;
    }

    /// <summary>The battery gauge: a bar filled from its foot, and a saucer marker that rides 230 units up it.</summary>
    static void BuildGauge(CheckpointRunDlg dlg, Transform root)
    {
        var gauge = UiBuilder.Node("Gauge", root, new Vector2(-315, 60), new Vector2(60, 300));
        // Offsets are relative to the gauge node. The back is 240 high around y 10, so it runs
        // from -110 to 130, and the 44-high battery icon at -140 sits just below its foot.
        Widgets.Panel("Back", gauge, new Vector2(0, 10), new Vector2(44, 240), Track).RaycastTarget = false;
        var fill = UiBuilder.Node("FeidieSlider", gauge, new Vector2(0, 10), new Vector2(36, CheckpointRunDlg.GaugeHeight));
        dlg.FeidieSlider = UiBuilder.AddImage(fill, null, Battery, raycastTarget: false);
        // As a filled image it keeps its full size and shows only the share given by FillAmount: 0
        // is empty and 0.5 shows half the height. The dialog therefore sets one number and never
        // resizes the bar.
        dlg.FeidieSlider.Type = ImageType.Filled;
        dlg.FeidieSlider.FillMethod = FillMethod.Vertical;
        dlg.FeidieSlider.FillAmount = 0f;
        Widgets.Icon("Battery", gauge, "lightning", new Vector2(0, -140), 44);
        // Starts at the gauge's foot, matching the empty fill. The foot and the height are the
        // dialog's constants, so the marker's travel and the bar should be changed together there.
        dlg.feidiePos = Widgets.Icon("feidiePos", gauge, "saucer", new Vector2(28, CheckpointRunDlg.GaugeFoot), 48).Transform;
    }

    static void BuildChoice(CheckpointRunDlg dlg, Transform root)
    {
        // The two buttons, each 130 wide, sit at x -75 and 75 in this holder, which leaves 20
        // units between them. DaojishiControl.StartRun hides the holder when the run begins, and
        // both choices go with it.
        var choice = UiBuilder.Node("FeidieObj", root, new Vector2(-195, -400), new Vector2(300, 150));
        dlg.FeidieObj = choice.GameObject;
        (dlg.FeidieBtn, dlg.ChooseFeidie, dlg.myFeidieNumT, dlg.GetFeidieBtn) =
            ChoiceButton(dlg, choice, CheckpointRunDlg.FeidieBtnName, CheckpointRunDlg.GetFeidieBtnName, "saucer", "ChooseFeidie", "myFeidieNumT", -75);
        (dlg.HuzhaoBtn, dlg.ChooseHuzhao, dlg.myHunzhaoNumT, dlg.GetHuzhaoBtn) =
            ChoiceButton(dlg, choice, CheckpointRunDlg.HuzhaoBtnName, CheckpointRunDlg.GetHuzhaoBtnName, "shield", "ChooseHuzhao", "myHunzhaoNumT", 75);
    }

    /// <summary>
    /// Builds one choice and returns the button, the chosen mark, the count and the video button,
    /// in that order. The mark and the video button are both plain GameObjects, so swapping them in
    /// the tuple would still compile and cross the dialog's fields.
    /// </summary>
    static (Button, GameObject, Label, GameObject) ChoiceButton(CheckpointRunDlg dlg, Transform parent, string name, string getName,
        string icon, string markName, string countName, float x)
    {
        var button = Widgets.Button(name, parent, new Vector2(x, 0), new Vector2(130, 130), Widgets.Card);
        Widgets.Icon("Icon", button.Transform, icon, new Vector2(0, 8), 86);
        button.OnClick.AddListener(dlg.onBtnLisenter);
        var count = Widgets.Text(countName, button.Transform, "0", new Vector2(38, -44), new Vector2(60, 36), 28, Widgets.Ink);
        count.Bold = true;
        // Mark and video button are both left on here; showing the right one for the player's
        // choice and stock is up to the dialog.
        var mark = Widgets.Icon(markName, button.Transform, "check", new Vector2(-42, 42), 50, Widgets.Go);
        // A child of the choice button, so it moves and hides with it, but it has its own name and
        // its own listener.
        var get = Widgets.Button(getName, button.Transform, new Vector2(0, -82), new Vector2(110, 44), Widgets.Video);
        Widgets.Icon("Icon", get.Transform, "video", new Vector2(-28, 0), 34);
        Widgets.Text("Text", get.Transform, "Get", new Vector2(18, 0), new Vector2(60, 40), 24, Color.White).Bold = true;
        get.OnClick.AddListener(dlg.onBtnLisenter);
        return (button, mark.GameObject, count, get.GameObject);
    }

    static void BuildTrialSkin(CheckpointRunDlg dlg, Transform root)
    {
        // The offer fills the screen and starts hidden. Its wording in skinWordsT is blank until
        // the dialog writes it, so the text should be set before the offer is shown.
        var offer = UiBuilder.Fill("TrySkinUI", root);
        Widgets.Backdrop(offer);
        var card = Widgets.Panel("Card", offer, Vector2.Zero, new Vector2(600, 720), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Try a new ball!", new Vector2(0, 290), new Vector2(540, 70), 48, Widgets.Title).Bold = true;
        Widgets.Icon("Ball", card, "ball", new Vector2(0, 90), 260, new Color(0.4f, 0.7f, 1f));
        dlg.skinWordsT = Widgets.Text("skinWordsT", card, "", new Vector2(0, -110), new Vector2(540, 60), 32);
        var watch = Widgets.Button(CheckpointRunDlg.WatchTryBtn, card, new Vector2(0, -220), new Vector2(360, 100), Widgets.Video);
        Widgets.Icon("Icon", watch.Transform, "video", new Vector2(-130, 0), 56);
        Widgets.Text("Text", watch.Transform, "Try it", new Vector2(25, 0), new Vector2(260, 90), 40, Color.White).Bold = true;
        watch.OnClick.AddListener(dlg.onBtnLisenter);
        // Centred at (250, 310) and 70 wide on a 600 by 720 card, the cross stays 15 units inside
        // the top and right edges.
        var close = Widgets.Button(CheckpointRunDlg.CloseTryBtnName, card, new Vector2(250, 310), new Vector2(70, 70), Widgets.Ink);
        Widgets.Icon("Icon", close.Transform, "close", Vector2.Zero, 40);
        close.OnClick.AddListener(dlg.onBtnLisenter);
        dlg.CloseTryBtn = close.GameObject;
        dlg.TrySkinUI = offer.GameObject;
        offer.GameObject.SetActive(false);
    }

    static void BuildPassCondition(CheckpointRunDlg dlg, Transform root)
    {
        var panel = Widgets.Panel("passCondition", root, new Vector2(0, 40), new Vector2(600, 420), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", panel, "Pass condition", new Vector2(0, 150), new Vector2(540, 60), 44, Widgets.Title).Bold = true;
        Widgets.Icon("Clock", panel, "clock", new Vector2(-200, 40), 80, Widgets.Title);
        dlg.condition = Widgets.Text("condition", panel, "", new Vector2(40, 40), new Vector2(420, 70), 44);
        dlg.condition.Bold = true;
        dlg.passTimeT = Widgets.Text("passTimeT", panel, "", new Vector2(0, -40), new Vector2(300, 50), 30, Widgets.Title);
        var go = Widgets.Button("GO", panel, new Vector2(0, -140), new Vector2(300, 100), Widgets.Go);
        Widgets.Caption(go, "GO", 52);
        // Calls the dialog directly instead of the shared handler, so the name "GO" is not one
        // that handler has to know. The pressed object is ignored.
        go.OnClick.AddListener(_ => dlg.CloseCondition());
        dlg.passCondition = panel.GameObject;
        panel.GameObject.SetActive(false);
        // Bare points with no size or picture. startPos has the same position as the clock panel,
        // and outPos lies 10 units below the condition panel's top edge (40 + 210 = 250); move
        // them when those panels move.
        dlg.startPos = UiBuilder.Node("startPos", root, new Vector2(-150, 565), Vector2.Zero);
        dlg.outPos = UiBuilder.Node("outPos", root, new Vector2(0, 240), Vector2.Zero);
    }

    /// <summary>The lessons: each a veil over the frozen track with a hand and what to do; then the tutorial's end
    /// panel and the first-play explainer.</summary>
    static void BuildLessons(CheckpointRunDlg dlg, Transform root)
    {
        // Each lesson has its own veil, returned hidden, so the dialog can show one without
        // touching the others.
        dlg.LeftTeach = LessonVeil(root, "LeftTeach", "arrow_left", "Swipe left (or press A)");
        dlg.RightTeach = LessonVeil(root, "RightTeach", "arrow_right", "Swipe right (or press D)");
        dlg.PushTeach = LessonVeil(root, "PushTeach", "arrow_up", "Hold to speed up (or hold W)");
        dlg.TrrigerTeach = LessonVeil(root, "TrrigerTeach", "lightning", "Hold to sprint (or hold W)");
        dlg.JiasudaiTeach = LessonVeil(root, "JiasudaiTeach", "arrow_up", "Roll over the speed belt");

        // Unlike the lesson veils, this panel and the explainer below are answered by a button,
        // whose press goes to the shared handler.
        var passed = UiBuilder.Fill("passTeachUI", root);
        Widgets.Backdrop(passed);
        Widgets.Text("Title", passed, "Tutorial complete", new Vector2(0, 120), new Vector2(620, 90), 60, Gold).Bold = true;
        var back = Widgets.Button(CheckpointRunDlg.BackBtn, passed, new Vector2(0, -60), new Vector2(320, 100), Widgets.Go);
        Widgets.Caption(back, "Home", 44);
        back.OnClick.AddListener(dlg.onBtnLisenter);
        dlg.passTeachUI = passed.GameObject;
        passed.GameObject.SetActive(false);

        var explainer = UiBuilder.Fill("teachUI", root);
        Widgets.Backdrop(explainer);
        Widgets.Text("Text", explainer, "Reach the finish before the time runs out", new Vector2(0, 80), new Vector2(620, 120), 40, Color.White);
        var close = Widgets.Button(CheckpointRunDlg.CloseBtn, explainer, new Vector2(0, -80), new Vector2(300, 100), Widgets.Go);
        Widgets.Caption(close, "OK", 44);
        close.OnClick.AddListener(dlg.onBtnLisenter);
        dlg.teachUI = explainer.GameObject;
        explainer.GameObject.SetActive(false);
    }

    /// <summary>A lesson veil lets presses through: the swipe or hold it asks for reaches the ball.</summary>
    static GameObject LessonVeil(Transform root, string name, string icon, string caption)
    {
        var veil = UiBuilder.Fill(name, root);
        UiBuilder.AddImage(veil, null, Lesson, raycastTarget: false);
        Widgets.Icon("Hand", veil, icon, new Vector2(0, 0), 180, Gold);
        var banner = Widgets.Panel("Banner", veil, new Vector2(0, -170), new Vector2(620, 100), Widgets.Pill);
        // The banner lies across the middle of the screen, where a swipe or hold may well begin,
        // so it has to give up presses just as the veil does.
        banner.RaycastTarget = false;
        Widgets.Text("Text", banner.Transform, caption, Vector2.Zero, new Vector2(600, 90), 40, Color.White).Bold = true;
        veil.GameObject.SetActive(false);
        return veil.GameObject;
    }

    static void BuildPause(CheckpointRunDlg dlg, Transform root)
    {
        // The menu's buttons report to the same handler as the rest of the screen. In the
        // assignment below, each setting's pair is listed off first, then on; both sides must keep
        // that order or the switches show the reverse.
        var pause = PauseMenuLayout.Build(root, dlg.onBtnLisenter);
        (dlg.BgmBtnOff, dlg.BgmBtnOn, dlg.SoundBtnOff, dlg.SoundBtnOn, dlg.ShockBtnOff, dlg.ShockBtnOn) =
            (pause.BgmOff, pause.BgmOn, pause.SoundOff, pause.SoundOn, pause.ShockOff, pause.ShockOn);
        dlg.PauseUI = pause.Menu;
    }
}
