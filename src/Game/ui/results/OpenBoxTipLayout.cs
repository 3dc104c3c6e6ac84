/*
 * Builds the whole reward popup in code and hands it back hidden, with nothing filled in about the
 * actual reward. Build makes the backdrop and card, attaches the OpenBoxTip component, then stores
 * each part it creates in that component's fields, which are the popup's only link to its parts.
 * BuildBox and BuildShine each return an Animation holding one clip, registered under the names
 * OpenBoxTip declares. Positions are relative to the parent node, so moving a parent carries its
 * children along.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the reward popup: a card with a title, the gift box that opens, the shine and the reward icons
/// above the caption, the tripling video button and the collect button; and its two clips.</summary>
public static class OpenBoxTipLayout
{
    /// <summary>
    /// These names become the button objects' names, and both buttons report to one listener, so
    /// they must stay distinct.
    /// </summary>
    public const string WatchForBtn = "WatchForBtn";
    public const string CloseBtn = "CloseBtn";

    public static readonly string[] DispatchedNames = { WatchForBtn, CloseBtn };

    /// <summary>
    /// Shared by the shine, the reward node and the coin start point, so all three keep one centre
    /// when it is changed.
    /// </summary>
    static readonly Vector2 RewardPlace = new(0, 170);

    public static OpenBoxTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(OpenBoxTip), parent);
        // Nothing below switches the root back on, so the caller has to activate the returned
        // popup to show it.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, new Vector2(0, 0), new Vector2(620, 960), Widgets.Card, Widgets.CardEdge).Transform;
        var tip = root.GameObject.AddComponent<OpenBoxTip>();

        var title = Widgets.Text("Title", card, "Congratulations!", new Vector2(0, 400), new Vector2(560, 80), 52, Widgets.Title);
        title.Bold = true;
        tip.OtherObj.Add(title.GameObject);
        tip.openAnima = BuildBox(card);
        tip.OtherObj.Add(tip.openAnima.GameObject);

        // Built before the reward node so that it comes earlier among the card's children and
        // stays behind the icons.
        tip.shakeAnima = BuildShine(card);
        var reward = UiBuilder.Node("toShow", card, RewardPlace, new Vector2(300));
        tip.toShow = reward.GameObject;
        // All the icons sit on the same centre and would overlap; Build selects none of them, so
        // the choice of the visible one belongs to whoever fills the popup.
        tip.Coin = Widgets.Icon("Coin", reward, "coin", Vector2.Zero, 220).GameObject;
        tip.Diamond = Widgets.Icon("Diamond", reward, "diamond", Vector2.Zero, 220).GameObject;
        tip.Xin = Widgets.Icon("Xin", reward, "heart", Vector2.Zero, 220).GameObject;
        tip.Ball = Widgets.Icon("Ball", reward, "ball", Vector2.Zero, 200).GameObject;
        tip.Skin = Widgets.Icon("Skin", reward, "star", Vector2.Zero, 220, new Color(0.7f, 0.4f, 1f)).GameObject;
        tip.Prop_Feidie = Widgets.Icon("Prop_Feidie", reward, "saucer", Vector2.Zero, 220).GameObject;
        tip.Prop_Hudun = Widgets.Icon("Prop_Hudun", reward, "shield", Vector2.Zero, 220).GameObject;
        tip.R_prop = Widgets.Icon("R_prop", reward, "lightning", Vector2.Zero, 220, new Color(1f, 0.75f, 0.1f)).GameObject;
        tip.newBall = new Material("newBall");
        // A node without size: only its position matters, and it matches the reward's centre.
        tip.startCoinPos = UiBuilder.Node("startCoinPos", card, RewardPlace, Vector2.Zero);

        tip.RewardT = Widgets.Text("RewardT", card, "", new Vector2(0, -50), new Vector2(560, 70), 46, Widgets.Title);
        tip.RewardT.Bold = true;

        var skill = UiBuilder.Node("R_obj", card, new Vector2(0, -135), new Vector2(360, 60));
        tip.R_obj = skill.GameObject;
        Widgets.Text("Held", skill, "You have", new Vector2(-70, 0), new Vector2(200, 56), 32);
        Widgets.Icon("Icon", skill, "lightning", new Vector2(60, 0), 48, new Color(1f, 0.75f, 0.1f));
        tip.R_propNum = Widgets.Text("R_propNum", skill, "", new Vector2(130, 0), new Vector2(90, 56), 36, Widgets.Ink, Alignment.MiddleLeft);

        var watch = Widgets.Button(WatchForBtn, card, new Vector2(0, -255), new Vector2(400, 110), Widgets.Video);
        Widgets.Icon("VideoIcon", watch.Transform, "video", new Vector2(-120, 0), 70);
        Widgets.Text("Text", watch.Transform, "x3", new Vector2(40, 0), new Vector2(200, 90), 52, Color.White).Bold = true;
        tip.WatchForBtn = watch;

        var close = Widgets.Button(CloseBtn, card, new Vector2(0, -400), new Vector2(440, 90), Widgets.Go);
        tip.getButtonShow = Widgets.Caption(close, "Get", 36);
        tip.CloseBtn = close;

        watch.OnClick.AddListener(tip.onBtnLisenter);
        close.OnClick.AddListener(tip.onBtnLisenter);
        return tip;
    }

    /// <summary>The gift box: it pops in, its lid flies off and it fades, in 0.9 s.</summary>
    static Animation BuildBox(Transform card)
    {
        var box = UiBuilder.Node("Box", card, new Vector2(0, 150), new Vector2(360, 300));
        Widgets.Icon("Body", box, "gift", new Vector2(0, -20), 260);
        var lid = Widgets.Panel("Lid", box, new Vector2(0, 95), new Vector2(290, 56), new Color(0.95f, 0.25f, 0.3f), new Color(1f, 0.85f, 0.3f));
        lid.RaycastTarget = false;
        var anima = box.GameObject.AddComponent<Animation>();
        // An empty path animates the box itself, while "Body" and "Lid" must match the child names
        // above. The lid's first key, 95, equals its built height, so it starts without a jump. At
        // 120 and tipped 20 degrees its top corner reaches about 150 + 120 + 76 = 346, below the
        // title's lower edge at 400 - 40 = 360. Fading starts at 0.7 s, once the lid has stopped.
        anima.AddClip(AnimationClip.Build(OpenBoxTip.OpenClip, 0.9f)
            .Scale("", (0f, 0.3f), (0.3f, 1.1f), (0.4f, 1f))
            // The lid lifts and tips only so far that it stays clear of the title.
            .PositionY("Lid", (0.4f, 95f), (0.7f, 120f))
            .RotationZ("Lid", (0.4f, 0f), (0.7f, -20f))
            .Alpha("Body", (0.7f, 1f), (0.9f, 0f))
            .Alpha("Lid", (0.7f, 1f), (0.9f, 0f)));
        return anima;
    }

    /// <summary>The shine behind the reward: it swells in and turns a little, then stays.</summary>
    static Animation BuildShine(Transform card)
    {
        var shine = UiBuilder.Node("Shine", card, RewardPlace, new Vector2(560));
        var glow = shine.GameObject.AddComponent<Image>();
        // The painted glow is stored under its key, so later builds reuse it instead of painting
        // again.
        glow.Sprite = SpriteLibrary.GetOrAdd("reward_glow", () => SpritePainter.Glow("reward_glow", 256, new Color(1f, 0.85f, 0.3f)));
        glow.RaycastTarget = false;
        var anima = shine.GameObject.AddComponent<Animation>();
        // At the 1.1 peak the glow is 560 × 1.1 = 616 wide, just inside the 620 card; a larger
        // peak or size would spill over its edge.
        anima.AddClip(AnimationClip.Build(OpenBoxTip.ShineClip, 1.2f)
            .Scale("", (0f, 0.5f), (0.6f, 1.1f), (1.2f, 1f))
            .Alpha("", (0f, 0f), (0.4f, 1f))
            .RotationZ("", (0f, 0f), (1.2f, 45f)));
        return anima;
    }
}
