/*
 * Assembles three screens in code: each method makes a root node, hangs pictures, labels and
 * buttons under it, adds the behaviour that runs the screen and fills that behaviour's fields with
 * the parts just made. PlatformObjects.Build calls the three methods and hands the dialog's and
 * the overlay's objects to the hub. Object names matter for the dialog, because
 * NoticeTip.OnClickList chooses its action by the pressed object's name.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>Builds the online services' screens: the advert-wait overlay above everything, the redeem-code
/// dialog and the promoted-games strip. The dialog and the overlay start hidden; the strip shows itself once
/// there are promoted games.</summary>
public static class PlatformScreens
{
    public const string AdTipName = "adTip";
    public const string NoticeTipName = "noticeTip";
    public const string StripName = "RecommendInfo";

    static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    static readonly Color PanelFill = new(1f, 0.97f, 0.88f);
    static readonly Color PanelBorder = new(0.96f, 0.62f, 0.14f);
    static readonly Color Ink = new(0.3f, 0.18f, 0.08f);
    static readonly Color Green = new(0.3f, 0.78f, 0.35f);
    static readonly Color Red = new(0.92f, 0.33f, 0.3f);
    static readonly Color FieldFill = new(1f, 1f, 1f);

    /// <summary>The overlay: a dark full-screen blocker, a spinner and, after the wait, a close button.</summary>
    public static AdTip BuildAdTip(World world)
    {
        var canvas = (RectTransform)world.Ui.CreateCanvas("AdTipCanvas", CanvasLayer.Overlay).Transform;
        var root = UiBuilder.Fill(AdTipName, canvas);
        UiBuilder.AddImage(root, null, Shade);
        var spinner = UiBuilder.Node("rotationObj", root, Vector2.Zero, new Vector2(160, 160));
        UiBuilder.AddImage(spinner, SpriteLibrary.GetOrAdd("adtip_spinner", () => SpritePainter.Ring("adtip_spinner", 160, 22f, PanelBorder)), Color.White).RaycastTarget = false;
        // The dot is a child of the spinner, so it turns with it. Its offset puts it in the middle
        // of the ring's band: radius 160 / 2 = 80, less half the 22 thickness, gives 69.
        UiBuilder.AddImage(UiBuilder.Node("dot", spinner, new Vector2(0, 69), new Vector2(30, 30)), SpriteLibrary.GetOrAdd("adtip_dot", () => SpritePainter.Circle("adtip_dot", 30, Color.White)), Color.White).RaycastTarget = false;
        var close = UiBuilder.Node("closeBtn", root, new Vector2(280, 560), new Vector2(96, 96));
        UiBuilder.AddImage(close, PlatformArt.Icon("close"), Color.White);
        var tip = root.GameObject.AddComponent<AdTip>();
        // The handler captures tip, so the component has to be added before the button.
        UiBuilder.AddButton(close, _ => tip.CloseBtnClick());
        tip.rotationObj = spinner;
        tip.closeBtn = close.GameObject;
        close.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return tip;
    }

    /// <summary>The redeem-code dialog: a title, the code field, the message line, "OKBtn" and "CloseBtn".</summary>
    public static NoticeTip BuildNoticeTip(Transform canvas)
    {
        var root = UiBuilder.Fill(NoticeTipName, canvas);
        UiBuilder.AddImage(root, null, Shade);
        var panel = UiBuilder.Node("panel", root, new Vector2(0, 60), new Vector2(600, 440));
        UiBuilder.AddImage(panel, PlatformArt.Panel("notice_panel", PanelFill, PanelBorder), Color.White);
        var title = UiBuilder.AddLabel(UiBuilder.Node("title", panel, new Vector2(0, 160), new Vector2(460, 70)), NoticeTip.RedeemTitle, 44, Ink);
        // Headings from ShowNotice can be longer than the default title; the text shrinks to fit,
        // and MaxSize keeps it from growing past 44.
        title.BestFit = true;
        title.MaxSize = 44;

        var field = UiBuilder.Node("inputField", panel, new Vector2(0, 50), new Vector2(480, 90));
        UiBuilder.AddImage(field, PlatformArt.Panel("notice_field", FieldFill, PanelBorder), Color.White);
        var input = field.GameObject.AddComponent<InputField>();
        // NoticeTip.Send checks only for an empty code, so the length is capped here.
        input.CharacterLimit = NoticeTip.MaxCodeLength;
        var text = UiBuilder.AddLabel(UiBuilder.Node("Text", field, Vector2.Zero, new Vector2(440, 80)), "", 36, Ink);
        input.TextComponent = text;

        // Label and node are one object, so NoticeTip shows or hides the message by switching this
        // node, which starts hidden.
        var line = UiBuilder.Node("tip", panel, new Vector2(0, -30), new Vector2(520, 90), active: false);
        var message = UiBuilder.AddLabel(line, "", 32, Red);
        message.BestFit = true;
        message.MaxSize = 32;

        var tip = root.GameObject.AddComponent<NoticeTip>();
        // The node's name is the key OnClickList switches on; a literal that differs from the
        // constant would leave the button without effect.
        var ok = UiBuilder.Node(NoticeTip.OkButton, panel, new Vector2(0, -140), new Vector2(260, 96));
        UiBuilder.AddImage(ok, PlatformArt.Panel("notice_ok", Green, Color.White), Color.White);
        UiBuilder.AddImage(UiBuilder.Node("icon", ok, Vector2.Zero, new Vector2(72, 72)), PlatformArt.Icon("check"), Color.White).RaycastTarget = false;
        UiBuilder.AddButton(ok, tip.OnClickList);
        var close = UiBuilder.Node(NoticeTip.CloseButton, panel, new Vector2(270, 190), new Vector2(84, 84));
        UiBuilder.AddImage(close, PlatformArt.Panel("notice_close", Red, Color.White), Color.White);
        UiBuilder.AddImage(UiBuilder.Node("icon", close, Vector2.Zero, new Vector2(56, 56)), PlatformArt.Icon("close"), Color.White).RaycastTarget = false;
        UiBuilder.AddButton(close, tip.OnClickList);

        // NoticeTip skips a field that is null without reporting it, so a part left out here goes
        // unnoticed until its feature does nothing.
        tip.inputField = input;
        tip.tip = line.GameObject;
        tip.text2 = message;
        tip.title = title;
        tip.okButton = ok.GameObject;
        root.GameObject.SetActive(false);
        return tip;
    }

    /// <summary>The strip: a framed tile area whose tiles are copies of a hidden template with a picture and a button.</summary>
    public static RecommendInfo BuildStrip(Transform canvas, Vector2 position)
    {
        // RecommendInfo sits on this root, which stays active, and switches only the child "obj";
        // hiding the root instead would stop its updates too.
        var root = UiBuilder.Node(StripName, canvas, position, new Vector2(112, 112));
        var strip = UiBuilder.Node("obj", root, Vector2.Zero, new Vector2(112, 112), active: false);
        UiBuilder.AddImage(strip, PlatformArt.Panel("strip_frame", PanelFill, PanelBorder), Color.White);
        var tiles = UiBuilder.Node("mParent", strip, Vector2.Zero, new Vector2(92, 92));

        // The template lies beside "mParent", not in it, so it is never among the rotating tiles;
        // Rebuild activates each copy it makes.
        var template = UiBuilder.Node("item", strip, Vector2.Zero, new Vector2(92, 92), active: false);
        var picture = template.GameObject.AddComponent<RawImage>();
        // A faint white square holds the place until RecItem.Download sets the texture and the
        // full colour.
        picture.Color = new Color(1f, 1f, 1f, 0.25f);
        var tile = template.GameObject.AddComponent<RecItem>();
        tile.img = picture;
        template.GameObject.AddComponent<Button>().TargetGraphic = picture;

        var info = root.GameObject.AddComponent<RecommendInfo>();
        info.obj = strip.GameObject;
        info.item = tile;
        info.mParent = tiles;
        return info;
    }
}
