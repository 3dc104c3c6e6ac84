/*
 * Builds the object tree of the free-road run screen in code and hands its parts to a RunIngDlg2.
 * Build makes the root and the dialog, then calls one step for each group of widgets; each step
 * fills the dialog's fields, or those of its RunIngCheckpointInfo, and wires clicks to the
 * dialog's handlers. The order of the steps is the stacking order, so a later group lies over an
 * earlier one. Object and clip names matter, because clips find their targets by name and the
 * dialog plays clips and recognises buttons by name. The finished screen is left switched off.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.ui.run;

/// <summary>Builds the free-road run screen: the darkening of the R move beneath everything; the distance and the
/// bar toward the best at the top; coins and hearts on the right; the heart and R buttons; the task banner and the
/// "Tap to start" panel over a press area; the R lesson, the R banner, the countdown and the pause menu.</summary>
public static class RunIngDlg2Layout
{
    /// <summary>
    /// Names both the countdown's holder and its clip.
    /// </summary>
    public const string CountdownClip = "daojishi";

    /// <summary>The count's digits change a second apart; "GO" stands half a second.</summary>
    public const float CountdownLength = 3.5f;

    static readonly Color Gold = new(1f, 0.8f, 0.15f);
    static readonly Color Shade = new(0f, 0f, 0f, 0.35f);
    static readonly Color BarBack = new(1f, 1f, 1f, 0.35f);

    /// <summary>
    /// Returns the dialog with its root inactive; showing the screen means activating that root,
    /// which runs the dialog's OnEnable on fields that are already filled.
    /// </summary>
    public static RunIngDlg2 Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(RunIngDlg2), parent);
        var dlg = root.GameObject.AddComponent<RunIngDlg2>();
        // The header objects are found by walking up from the hub's coinEnd: its parent is the
        // counter, and the parent above that is the strip. If a link is missing the field stays
        // null and the dialog skips it.
        dlg.coin = hub.coinEnd?.Transform.Parent?.GameObject;
        dlg.info = dlg.coin?.Transform.Parent?.GameObject;
        // First child of the root, so it darkens what lies behind the screen but none of the
        // widgets; it takes no touches.
        var dark = UiBuilder.Fill("Mengban", root);
        dlg.Mengban = UiBuilder.AddImage(dark, null, Color.Clear, raycastTarget: false);
        dark.GameObject.SetActive(false);

        // Comes before BuildButtons, so the buttons lie over the full-screen press area and get
        // their own presses.
        BuildStart(dlg, root);
        BuildCounters(dlg, root);
        BuildDistance(dlg, root);
        JumpInfoLayout.Build(dlg.RunIngCheckpointInfo, root);
        BuildButtons(dlg, root);
        BuildBanners(dlg, root);
        RunIngDlg2SameBallLayout.Build(dlg, root);
        WordRowLayout.Build(dlg, root);
        BuildCountdown(dlg, root);
        // Built last, so the pause menu lies over everything else on the screen.
        BuildPause(dlg, root);
        root.GameObject.SetActive(false);
        return dlg;
    }

    /// <summary>"Tap to start" over a press area that covers the screen under the buttons.</summary>
    static void BuildStart(RunIngDlg2 dlg, Transform root)
    {
        var panel = UiBuilder.Fill("teachInfo", root);
        // The image is invisible but takes touches, which gives OnButtonPressed the whole screen
        // to react to.
        UiBuilder.AddImage(panel, null, Color.Clear).GameObject.AddComponent<OnButtonPressed>();
        var tap = Widgets.Hint("TapText", panel, "Tap to start", new Vector2(0, -285), new Vector2(440, 96), 64);
        tap.Bold = true;
        Widgets.Hint("HowText", panel, "Drag left and right to steer", new Vector2(0, -370), new Vector2(500, 56), 34);
        // Between the heart and R buttons, which stand at the bottom corners.
        Widgets.Icon("Hand", panel, "arrow_left", new Vector2(-130, -445), 70);
        Widgets.Icon("Hand2", panel, "arrow_right", new Vector2(130, -445), 70);
        // The text swells from 1 to 1.12 and is back at 1 after 1.2 seconds; equal end values let
        // the loop repeat without a jump.
        var pulse = AnimationClip.Build("TapPulse", 1.2f, WrapMode.Loop).Scale("TapText", (0f, 1f), (0.6f, 1.12f), (1.2f, 1f));
        var animation = panel.GameObject.AddComponent<Animation>();
        animation.AddClip(pulse);
        animation.PlayAutomatically = true;
        dlg.RunIngCheckpointInfo.teachInfo = panel.GameObject;
    }

    static void BuildCounters(RunIngDlg2 dlg, Transform root)
    {
        var coins = Widgets.Panel("getCoinObj", root, new Vector2(265, 565), new Vector2(170, 64), Widgets.Pill);
        // The counter lies over the press area, so it must let touches through to the start panel.
        coins.RaycastTarget = false;
        Widgets.Icon("Icon", coins.Transform, "coin", new Vector2(-55, 0), 50);
        dlg.getCoinT = Widgets.Text("getCoinT", coins.Transform, "0", new Vector2(25, 0), new Vector2(110, 56), 34, Color.White);
        // Kept so that the dialog can turn the coin counter on in endless mode; the heart counter
        // below has only its label kept.
        dlg.getCoinObj = coins.GameObject;
        var hearts = Widgets.Panel("getXin", root, new Vector2(265, 490), new Vector2(170, 64), Widgets.Pill);
        hearts.RaycastTarget = false;
        Widgets.Icon("Icon", hearts.Transform, "heart", new Vector2(-55, 0), 50, Widgets.Video);
        dlg.getXinT = Widgets.Text("getXinT", hearts.Transform, "0", new Vector2(25, 0), new Vector2(110, 56), 34, Color.White);
    }

    /// <summary>The distance run, and beneath it the bar toward the best distance with the best at its end.</summary>
    static void BuildDistance(RunIngDlg2 dlg, Transform root)
    {
        // Holds both the distance and the bar, so the dialog shows or hides them together through
        // endlessInfo; the bar's row can also be hidden alone.
        var panel = UiBuilder.Node("endlessInfo", root, new Vector2(-20, 500), new Vector2(320, 200));
        var back = Widgets.Panel("Back", panel, new Vector2(0, 45), new Vector2(300, 100), Widgets.Pill);
        back.RaycastTarget = false;
        var score = Widgets.Text("endlessScore", back.Transform, "0M", Vector2.Zero, new Vector2(290, 96), 72, Color.White);
        score.Bold = true;
        dlg.endlessScore = score;
        var row = Widgets.Panel("endlessSlider", panel, new Vector2(0, -40), new Vector2(300, 56), Widgets.Pill);
        row.RaycastTarget = false;
        var bar = Widgets.Panel("Bar", row.Transform, new Vector2(-50, 0), new Vector2(170, 20), BarBack);
        bar.RaycastTarget = false;
        // Starts with no width: both anchors sit at the bar's left edge while the height spans 0
        // to 1. The slider widens it through FillRect.
        var fill = UiBuilder.Node("Fill", bar.Transform, Vector2.Zero, Vector2.Zero);
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(0, 1);
        UiBuilder.AddImage(fill, null, Gold, raycastTarget: false);
        var slider = row.GameObject.AddComponent<Slider>();
        // The bar only displays progress; the player can't drag it.
        slider.Interactable = false;
        slider.FillRect = fill;
        dlg.endlessSlider = slider;
        Widgets.Icon("BestIcon", row.Transform, "trophy", new Vector2(58, 0), 40, Gold);
        dlg.endlessMaxShow = Widgets.Text("endlessMaxShow", row.Transform, "0M", new Vector2(112, 0), new Vector2(80, 44), 26, Color.White);
        dlg.RunIngCheckpointInfo.endlessInfo = panel.GameObject;
    }

    static void BuildButtons(RunIngDlg2 dlg, Transform root)
    {
        // Back and pause share one place at the top left. OnEnable shows back and hides pause, and
        // the start press swaps them.
        var back = Widgets.Button(UIControl.ResultStartBtn, root, new Vector2(-300, 565), new Vector2(90, 90), Widgets.Pill);
        Widgets.Icon("Icon", back.Transform, "back", Vector2.Zero, 56);
        // Goes to BackMain and not to the shared handler, since it clears the road before the hub
        // sees the press.
        back.OnClick.AddListener(dlg.BackMain);
        dlg.BackMainBtn = back.GameObject;
        var pause = Widgets.Button(RunIngDlg2.PauseBtnName, root, new Vector2(-300, 565), new Vector2(90, 90), Widgets.Pill);
        Widgets.Icon("Icon", pause.Transform, "pause", Vector2.Zero, 56);
        pause.OnClick.AddListener(dlg.onBtnLisenter);
        dlg.PauseBtn = pause.GameObject;

        var heart = Widgets.Button(RunIngDlg2.XinBtnName, root, new Vector2(-270, -470), new Vector2(130, 130), Widgets.Video);
        Widgets.Icon("Icon", heart.Transform, "heart", new Vector2(0, 10), 70);
        Widgets.Text("Plus", heart.Transform, "+2", new Vector2(0, -40), new Vector2(120, 40), 30, Color.White).Bold = true;
        Widgets.Icon("Video", heart.Transform, "video", new Vector2(45, 45), 44);
        heart.OnClick.AddListener(dlg.onBtnLisenter);
        // Slides in from x -500 to its place at -270, and out the same way when the run starts.
        dlg.XinBtn = Slide(heart.GameObject, "XinInAnima", "XinOutAnima", -500f);

        var r = Widgets.Button(RunIngDlg2.RBtnName, root, new Vector2(260, -470), new Vector2(150, 150), Widgets.Title);
        Widgets.Text("R", r.Transform, "R", new Vector2(0, 8), new Vector2(140, 110), 86, Color.White).Bold = true;
        var badge = Widgets.Panel("Badge", r.Transform, new Vector2(55, 55), new Vector2(56, 56), Widgets.Go);
        // The badge overlaps the R button, so it must not take the touch from it.
        badge.RaycastTarget = false;
        dlg.R_propNum = Widgets.Text("R_propNum", badge.Transform, "0", Vector2.Zero, new Vector2(56, 50), 30, Color.White);
        r.OnClick.AddListener(dlg.onBtnLisenter);
        // Comes in from x 520 to 260. It has no way out, as the button stays up during the run.
        dlg.R_Btn = Slide(r.GameObject, "R_propInAnima", null, 520f);
    }

    /// <summary>A button that slides in from the side, and out again when the clip is given.</summary>
    static Animation Slide(GameObject button, string inClip, string? outClip, float fromX)
    {
        // The button's present x is taken as its resting place, so it must be positioned before
        // this call.
        var x = ((RectTransform)button.Transform).AnchoredPosition.X;
        var animation = button.AddComponent<Animation>();
        // The empty path aims the clip at the button itself and not at a child.
        animation.AddClip(AnimationClip.Build(inClip, 0.35f).PositionX("", (0f, fromX), (0.35f, x)));
        if (outClip != null)
        {
            animation.AddClip(AnimationClip.Build(outClip, 0.3f).PositionX("", (0f, x), (0.3f, fromX)));
        }
        return animation;
    }

    static void BuildBanners(RunIngDlg2 dlg, Transform root)
    {
        // Common parent for the task banners, so one Animation can fade whichever is showing.
        var tips = UiBuilder.Node("Passtips", root, new Vector2(0, 250), new Vector2(620, 110));
        var banner = Widgets.Panel("renwu_endless", tips, Vector2.Zero, new Vector2(620, 110), Widgets.Card, Widgets.CardEdge);
        banner.RaycastTarget = false;
        Widgets.Text("Text", banner.Transform, "Run as far as you can!", Vector2.Zero, new Vector2(580, 90), 40, Widgets.Ink).Bold = true;
        dlg.renwu_endless = banner.GameObject;
        var passtips = tips.GameObject.AddComponent<Animation>();
        // The targets are found by name, so the word and same-ball banners must keep these names.
        // The dialog plays the clip as "outAnima" and hides the banner when it ends.
        passtips.AddClip(AnimationClip.Build("outAnima", 0.4f).Alpha("renwu_endless", (0f, 1f), (0.4f, 0f)).Alpha("renwu_word", (0f, 1f), (0.4f, 0f))
            .Alpha("renwu_ball", (0f, 1f), (0.4f, 0f)));
        dlg.Passtips = passtips;

        var lesson = UiBuilder.Fill("R_teach", root);
        // The lesson points at the R button, which must stay pressable through it.
        UiBuilder.AddImage(lesson, null, Shade, raycastTarget: false);
        var card = Widgets.Panel("Card", lesson, new Vector2(40, -250), new Vector2(520, 130), Widgets.Card, Widgets.CardEdge);
        card.RaycastTarget = false;
        Widgets.Text("Text", card.Transform, "Tap R to smash through!", Vector2.Zero, new Vector2(500, 110), 40, Widgets.Ink).Bold = true;
        // Stands at x 260, straight above the R button, and points down at it.
        Widgets.Icon("Arrow", lesson, "arrow_down", new Vector2(260, -360), 80, Gold);
        lesson.GameObject.SetActive(false);
        // The dialog hides whatever is in this list, so a further part of the lesson only needs to
        // be added here.
        dlg.R_teachObjs.Add(lesson.GameObject);

        var super = UiBuilder.Node("R_propAnima", root, new Vector2(0, 150), new Vector2(620, 120));
        var superText = Widgets.Text("Text", super, "SUPER SPEED!", Vector2.Zero, new Vector2(620, 120), 72, Gold);
        superText.Bold = true;
        var superClip = super.GameObject.AddComponent<Animation>();
        // The text pops from 0.4 to 1.15 and settles at 1 by 0.4 seconds, stays opaque until 0.9
        // and is gone at 1.2. UseR plays the clip by this name and then switches the object off.
        superClip.AddClip(AnimationClip.Build("R_propAnima", 1.2f).Scale("Text", (0f, 0.4f), (0.25f, 1.15f), (0.4f, 1f), (1.2f, 1f))
            .Alpha("Text", (0f, 1f), (0.9f, 1f), (1.2f, 0f)));
        super.GameObject.SetActive(false);
        dlg.R_propAnima = superClip;

        // Starts hidden, and the dialog hides it again at each showing.
        var owed = Widgets.Panel("noXinReliveTip", root, new Vector2(0, 330), new Vector2(560, 70), Widgets.Pill);
        owed.RaycastTarget = false;
        Widgets.Text("Text", owed.Transform, "A video is owed for that revive", Vector2.Zero, new Vector2(540, 60), 30, Color.White);
        dlg.noXinReliveTip = owed.GameObject;
        owed.GameObject.SetActive(false);

        // Starts hidden; OnEnable also hides it, so last run's banner never greets a new run.
        var success = Widgets.Text("successObj", root, "Goal!", new Vector2(0, 150), new Vector2(600, 140), 96, Gold);
        success.Bold = true;
        success.GameObject.SetActive(false);
        dlg.RunIngCheckpointInfo.successObj = success.GameObject;
    }

    /// <summary>The 3-2-1-GO after a pause or a revive; it runs in real time, as the game stands still under it.</summary>
    static void BuildCountdown(RunIngDlg2 dlg, Transform root)
    {
        var holder = UiBuilder.Fill(CountdownClip, root);
        // A clear image over the whole screen, so touches during the count land here and not on
        // the widgets beneath.
        UiBuilder.AddImage(holder, null, Color.Clear);
        var digit = Widgets.Text("Digit", holder, "", new Vector2(0, 80), new Vector2(500, 300), 220, Gold);
        digit.Bold = true;
        // Digits change at 0, 1, 2 and 3 seconds, and each starts large and shrinks within a
        // quarter second. Go fires at 3.5, the clip's end, so a change of CountdownLength moves it
        // while the digit times stay fixed.
        var clip = AnimationClip.Build(CountdownClip, CountdownLength)
            .Text("Digit", (0f, "3"), (1f, "2"), (2f, "1"), (3f, "GO"))
            .Scale("Digit", (0f, 1.6f), (0.25f, 1f), (1f, 1.6f), (1.25f, 1f), (2f, 1.6f), (2.25f, 1f), (3f, 1.8f), (3.25f, 1f))
            .Event(0f, nameof(DojishiEvent.PlayThreeSound))
            .Event(1f, nameof(DojishiEvent.PlayTwoSound))
            .Event(3f, nameof(DojishiEvent.PlayGoSound))
            .Event(CountdownLength, nameof(DojishiEvent.Go));
        var animation = holder.GameObject.AddComponent<Animation>();
        animation.AddClip(clip);
        // The countdown starts with the time scale at 0 after a pause; on scaled time the clip
        // would stand at "3" for good.
        animation.UpdateMode = AnimationUpdateMode.Unscaled;
        // Activating the holder is enough to start the count, which is all the dialog does when
        // the player resumes.
        animation.PlayAutomatically = true;
        // Sits on the same object as the Animation, so the clip's events reach its methods.
        holder.GameObject.AddComponent<DojishiEvent>();
        holder.GameObject.SetActive(false);
        dlg.daojishi = holder.GameObject;
    }

    static void BuildPause(RunIngDlg2 dlg, Transform root)
    {
        // The menu's buttons share the run buttons' handler, which knows them by the names
        // PauseMenuLayout gives them.
        var pause = PauseMenuLayout.Build(root, dlg.onBtnLisenter);
        (dlg.BgmBtnOff, dlg.BgmBtnOn, dlg.SoundBtnOff, dlg.SoundBtnOn, dlg.ShockBtnOff, dlg.ShockBtnOn) =
            (pause.BgmOff, pause.BgmOn, pause.SoundOff, pause.SoundOn, pause.ShockOff, pause.ShockOn);
        dlg.PauseUI = pause.Menu;
        // Must come after the six faces are assigned, since with null faces the stored values
        // would show on nothing.
        dlg.InitAudio();
    }
}
