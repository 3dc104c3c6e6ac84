/*
 * Assembles the cards of ReliveDlg and InSituReviveDlg and fills each dialog's public fields with
 * the labels, images and buttons it drives later. Both builders begin with Card, add the dialog
 * component to the inactive root, then add the shared pieces from Ring, Hearts, Big and Decline,
 * so a change in one of those helpers alters both offers. The root is still inactive on return,
 * and showing it is left to the caller.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.run;

/// <summary>Builds both revive offers on one card: a title, the draining ring around the big digit, the offer's
/// facts, the hearts held, the revive button and, later, the decline button.</summary>
public static class ReviveOfferLayout
{
    static readonly Vector2 CardSize = new(620, 860);
    static readonly Color RingBack = new(0.85f, 0.82f, 0.78f);

    public static ReliveDlg BuildRelive(Transform parent, UIControl hub)
    {
        var (root, card) = Card(parent, nameof(ReliveDlg), "Revive?");
        var dlg = root.GameObject.AddComponent<ReliveDlg>();
        (dlg.slider, dlg.numText, dlg.daojishiAnima) = Ring(card);
        // The seconds of a countdown no flow starts: kept out of sight beside the digit that counts.
        dlg.timeText = Widgets.Text("timeText", card, "5", new Vector2(0, 90), new Vector2(120, 40), 28, Widgets.Ink);
        dlg.timeText.GameObject.SetActive(false);
        // ReliveDlg hides this object in OnEnable and shows it again in OnDisable. Without a coin
        // label or a parent it stays null, and the dialog skips it.
        dlg.Coin = hub.coinEnd?.Transform.Parent?.GameObject;

        Widgets.Text("BestCaption", card, "Best time", new Vector2(-130, -60), new Vector2(260, 50), 32);
        dlg.currentPointTimes = Widgets.Text("currentPointTimes", card, "", new Vector2(130, -60), new Vector2(260, 50), 36, Widgets.Title);
        dlg.currentPointTimes.Bold = true;
        // Lies across the middle of the best-time row, overlapping both labels there;
        // ReliveDlg.OnEnable hides it at each showing.
        dlg.currentUseTimes = Widgets.Text("currentUseTimes", card, "", new Vector2(0, -60), new Vector2(260, 50), 32);
        dlg.disToEnd = Widgets.Text("disToEnd", card, "", new Vector2(0, -120), new Vector2(520, 50), 32);
        dlg.xinNumT = Hearts(card, new Vector2(0, -185));

        // Big puts this button and "Start again" on the same spot. ReliveDlg.OnEnable keeps one of
        // them active: "Start again" on level 0, "Revive" on other levels.
        var relive = Big(card, ReliveDlg.ReliveBtn, "Revive", "heart", dlg.onBtnLisenter);
        dlg.reliveBtn = relive.GameObject;
        var again = Big(card, ReliveDlg.AgainBtn, "Start again", "play", dlg.onBtnLisenter);
        dlg.againBtn = again.GameObject;
        dlg.SkipBtn = Decline(card, ReliveDlg.SkipBtnName, dlg.onBtnLisenter);
        return dlg;
    }

    public static InSituReviveDlg BuildInSitu(Transform parent)
    {
        var (root, card) = Card(parent, nameof(InSituReviveDlg), "Revive?");
        var dlg = root.GameObject.AddComponent<InSituReviveDlg>();
        (dlg.slider, dlg.numText, dlg.CountDownAnim) = Ring(card);
        dlg.toEnd = Widgets.Text("toEnd", card, "", new Vector2(0, -70), new Vector2(560, 50), 32);
        Widgets.Icon("CoinIcon", card, "coin", new Vector2(-150, -140), 52);
        dlg.coinNumT = Widgets.Text("coinNumT", card, "0", new Vector2(-40, -140), new Vector2(120, 50), 34, alignment: Alignment.MiddleLeft);
        dlg.xinNumT = Hearts(card, new Vector2(110, -140));
        Big(card, InSituReviveDlg.AdRebornBtn, "Revive", "heart", dlg.onBtnLisenter);
        dlg.CloseBtn = Decline(card, InSituReviveDlg.CloseBtnName, dlg.onBtnLisenter).GameObject;
        return dlg;
    }

    static (RectTransform Root, Transform Card) Card(Transform parent, string name, string title)
    {
        var root = UiBuilder.Fill(name, parent);
        // Switched off before the caller adds the dialog, so that OnEnable waits for a showing,
        // when the fields it fills are set.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, new Vector2(0, 20), CardSize, Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, title, new Vector2(0, 360), new Vector2(500, 80), 56, Widgets.Title).Bold = true;
        return (root, card);
    }

    /// <summary>The big digit on its disc, the bar that drains under it over the offer's frames, and the pop
    /// each digit plays.</summary>
    static (Image Slider, Label Digit, Animation Pop) Ring(Transform card)
    {
        var disc = Widgets.Icon("Disc", card, "ball", new Vector2(0, 170), 230, RingBack);
        // Replaces the icon's picture with a plain white circle, which takes on the RingBack tint.
        disc.Sprite = Disc();
        // The starting text repeats ReviveOffer.FirstDigit and should change with it.
        var digit = Widgets.Text("numText", card, "8", new Vector2(0, 170), new Vector2(220, 200), 140, Widgets.Ink);
        digit.Bold = true;
        var pop = digit.GameObject.AddComponent<Animation>();
        // Registered under the name ReliveDlg.ShowDigit plays at each new digit: the label jumps
        // to 1.4 times its size and settles to 1 in 0.3 s.
        pop.AddClip(AnimationClip.Build(ReviveOffer.DigitClip, 0.3f).Scale("", (0f, 1.4f), (0.3f, 1f)));
        // The track has the bar's place and size and is made first, so it shows only where the bar
        // has drained.
        Widgets.Panel("SliderBack", card, new Vector2(0, 30), new Vector2(440, 30), RingBack).RaycastTarget = false;
        var bar = Widgets.Panel("slider", card, new Vector2(0, 30), new Vector2(440, 30), Widgets.Video);
        bar.RaycastTarget = false;
        // The filled type lets FillAmount set how much of the bar shows. ReviveOffer.Update writes
        // s_num / 540 to it, so after 135 counted frames it is 405 / 540 = 0.75.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 1f;
        return (bar, digit, pop);
    }

    /// <summary>
    /// The position is the middle of the pair: (110, -140) puts the icon at x 70 and the count at x
    /// 150.
    /// </summary>
    static Label Hearts(Transform card, Vector2 position)
    {
        Widgets.Icon("HeartIcon", card, "heart", position - new Vector2(40, 0), 52);
        return Widgets.Text("xinNumT", card, "0", position + new Vector2(40, 0), new Vector2(100, 50), 34, alignment: Alignment.MiddleLeft);
    }

    static Button Big(Transform card, string name, string caption, string icon, Action<GameObject> handler)
    {
        var button = Widgets.Button(name, card, new Vector2(0, -280), new Vector2(400, 110), Widgets.Go);
        Widgets.Icon("Icon", button.Transform, icon, new Vector2(-140, 0), 64);
        Widgets.Text("Text", button.Transform, caption, new Vector2(30, 0), new Vector2(300, 90), 44, Color.White).Bold = true;
        button.OnClick.AddListener(handler);
        return button;
    }

    static Button Decline(Transform card, string name, Action<GameObject> handler)
    {
        var button = Widgets.Button(name, card, new Vector2(0, -385), new Vector2(280, 70), new Color(0.6f, 0.6f, 0.66f));
        Widgets.Caption(button, "No thanks", 34);
        button.OnClick.AddListener(handler);
        // Hidden until the countdown calls ShowDecline, first at its 120th counted frame.
        button.GameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Both offers ask for the same key, so they can share one sprite; the painter is passed as a
    /// factory for when the library has none.
    /// </summary>
    static Sprite Disc() => SpriteLibrary.GetOrAdd("revive_disc", () => SpritePainter.Circle("revive_disc", 128, Color.White));
}
