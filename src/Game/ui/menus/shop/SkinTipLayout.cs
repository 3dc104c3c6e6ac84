/*
 * Builds the trail shop popup and its 3D stage in code and wires them together. Build makes the
 * card, then has BuildShowcase create the stage with its NewRewardShow and the picture its camera
 * draws into, and then hands the widgets to that component as it creates them. The popup's own
 * close button reports to SkinTip, while the other buttons report to NewRewardShow. Both the popup
 * and the stage start switched off, and SkinTip switches the stage together with itself.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using static BallGame.ui.menus.shop.ShopArt;

namespace BallGame.ui.menus.shop;

/// <summary>Builds the trail shop popup below the header's diamond counter: the trail's name, the showcase's
/// picture with the two arrows over it, the buy, use and in-use controls in one place, the free-diamond panel
/// and the used-up notice; and the showcase's 3D stage, where the ball of each level flies with each trail.</summary>
public static class SkinTipLayout
{
    /// <summary>
    /// NewRewardShow picks a ball by curTank - 1, so this covers levels 1 to 30.
    /// </summary>
    public const int BallLevels = 30;

    /// <summary>
    /// At 8000 units down, and with the stage camera's far plane at 60, the game's world stays out
    /// of the picture.
    /// </summary>
    static readonly Vector3 StageOrigin = new(0f, -8000f, 0f);
    static readonly Color Diamond = Color.FromHex("#2FA8FF");

    public static SkinTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(SkinTip), parent);
        // Switched off before the components are added, so SkinTip's OnEnable waits until the
        // popup is shown and its showcase is set.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var tip = root.GameObject.AddComponent<SkinTip>();
        var card = Widgets.Panel("Card", root, At(20, 160, 680, 1040), new Vector2(680, 1040), Widgets.Card, Widgets.CardEdge).Transform;
        // Turns a rectangle given from the screen's top left into a position relative to the
        // card's centre. The card's centre is (0, -40); the close button's rectangle has its
        // centre at (290, 440) on the canvas, so it is placed at (290, 480) in the card.
        Vector2 In(float x, float y, float width, float height) => At(x, y, width, height) - At(20, 160, 680, 1040);

        var stage = PreviewStage.Root("TrailStage", StageOrigin);
        tip.showcase = stage;
        var show = BuildShowcase(stage.Transform, out var picture);
        // One handler serves all these buttons and switches on the object name, so each must be
        // named with the SkinTipNames constant its case expects.
        Action<GameObject> click = show.onBtnLisenter;

        var close = Widgets.Button(SkinTipNames.CloseSkinBtn, card, In(620, 170, 60, 60), new Vector2(60, 60), Widgets.Video);
        Widgets.Icon("Icon", close.Transform, "close", Vector2.Zero, 36);
        close.OnClick.AddListener(tip.onBtnLisenter);
        show.tailName = Widgets.Text("tailName", card, "", In(160, 180, 400, 60), new Vector2(400, 60), 44, Widgets.Title);
        show.tailName.Bold = true;

        // Square, like the picture on it, so the trails reach its edges cleanly.
        var view = UiBuilder.AddImage(UiBuilder.Node("ShowView", card, In(40, 250, 640, 640), new Vector2(640, 640)), null, Color.FromHex("#20264A"), raycastTarget: false);
        // The view has the same 640 by 640 size as the render texture from BuildShowcase; changing
        // one without the other would scale the picture.
        PreviewStage.View("Picture", view.Transform, Vector2.Zero, new Vector2(640, 640), picture);
        show.Left = Arrow(SkinTipNames.LastBtn, card, In(40, 510, 80, 120), "arrow_left", click);
        show.Right = Arrow(SkinTipNames.NextBtn, card, In(600, 510, 80, 120), "arrow_right", click);

        // The buy button, the use button and the in-use badge share this rectangle, since
        // NewRewardShow.ShowButtons leaves just one of them on.
        var pay = Widgets.Button(SkinTipNames.PayBtn, card, In(210, 930, 300, 100), new Vector2(300, 100), Widgets.Go);
        Widgets.Icon("Icon", pay.Transform, "diamond", new Vector2(-60, 0), 60);
        Widgets.Text("Price", pay.Transform, NewRewardShow.TrailPrice.ToString(CultureInfo.InvariantCulture), new Vector2(40, 0), new Vector2(140, 80), 44, Color.White).Bold = true;
        pay.OnClick.AddListener(click);
        show.PayBtn = pay.GameObject;
        var use = Widgets.Button(SkinTipNames.ChooseBtn, card, In(210, 930, 300, 100), new Vector2(300, 100), Color.FromHex("#2F8CFF"));
        Widgets.Caption(use, "Use", 44);
        use.OnClick.AddListener(click);
        show.ChooseBtn = use.GameObject;
        var inUse = Widgets.Panel("Yixuan", card, In(210, 930, 300, 100), new Vector2(300, 100), new Color(1f, 1f, 1f, 0.9f), Widgets.Go);
        inUse.RaycastTarget = false;
        Widgets.Icon("Icon", inUse.Transform, "check", new Vector2(-80, 0), 50, Widgets.Go);
        Widgets.Text("Text", inUse.Transform, "In use", new Vector2(30, 0), new Vector2(180, 80), 40).Bold = true;
        show.Yixuan = inUse.GameObject;

        BuildNoDiamond(show, card, In, click);
        // The notice starts 30 units below the lower edge of the buy and use controls, which end
        // at 1030, so it does not cover them.
        var full = Widgets.Panel("FullTip", card, In(160, 1060, 400, 80), new Vector2(400, 80), Widgets.Dim);
        full.RaycastTarget = false;
        Widgets.Text("Text", full.Transform, "No more today", Vector2.Zero, new Vector2(380, 70), 34, Color.White).Bold = true;
        full.GameObject.SetActive(false);
        show.FullTip = full.GameObject;
        return tip;
    }

    static void BuildNoDiamond(NewRewardShow show, Transform card, Func<float, float, float, float, Vector2> at, Action<GameObject> click)
    {
        // Only the panel itself is placed through the card's conversion; its children are placed
        // from the panel's own centre, with y up.
        var panel = Widgets.Panel("NoDiamondUI", card, at(60, 340, 600, 420), new Vector2(600, 420), Widgets.Card, Diamond);
        panel.GameObject.SetActive(false);
        Widgets.Text("Text", panel.Transform, "Not enough diamonds", new Vector2(0, 120), new Vector2(540, 70), 42, Widgets.Title).Bold = true;
        Widgets.Icon("Icon", panel.Transform, "diamond", new Vector2(0, 30), 90);
        var free = Widgets.Button(SkinTipNames.FreeDiamondBtn, panel.Transform, new Vector2(0, -110), new Vector2(400, 100), Widgets.Video);
        Widgets.Icon("Icon", free.Transform, "video", new Vector2(-120, 0), 60);
        Widgets.Text("Text", free.Transform, "+" + NewRewardShow.FreeDiamonds.ToString(CultureInfo.InvariantCulture), new Vector2(20, 0), new Vector2(160, 80), 44, Color.White).Bold = true;
        Widgets.Icon("Diamond", free.Transform, "diamond", new Vector2(120, 0), 54);
        free.OnClick.AddListener(click);
        // The collected diamonds start their flight to the hub's counter from this button.
        show.diaPos = free.Transform;
        // With half the panel at 300 by 210, a 56-unit button centred here reaches 298 and 208,
        // just inside the corner.
        var close = Widgets.Button(SkinTipNames.CloseDiamondUIBtn, panel.Transform, new Vector2(270, 180), new Vector2(56, 56), Widgets.Video);
        Widgets.Icon("Icon", close.Transform, "close", Vector2.Zero, 34);
        close.OnClick.AddListener(click);
        show.NoDiamondUI = panel.GameObject;
    }

    static Button Arrow(string name, Transform card, Vector2 position, string icon, Action<GameObject> click)
    {
        // The size must match the 80 by 120 used in the callers' rectangles, because the position
        // passed in is the centre worked out from it.
        var arrow = Widgets.Button(name, card, position, new Vector2(80, 120), Widgets.Pill);
        Widgets.Icon("Icon", arrow.Transform, icon, Vector2.Zero, 56);
        arrow.OnClick.AddListener(click);
        return arrow;
    }

    /// <summary>The flying showcase: a camera behind and above the ball, the ball of every level, the trails,
    /// and where the ball moves in from and settles.</summary>
    static NewRewardShow BuildShowcase(Transform stage, out RenderTexture picture)
    {
        var lighting = PreviewStage.Child(stage, "Light", Vector3.Zero);
        lighting.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        lighting.AddComponent<Light>();
        // The root is the part that flies forward; the light stays on the stage outside it, and
        // its angle on the ball does not change.
        var root = PreviewStage.Child(stage, nameof(NewRewardShow), Vector3.Zero);
        var show = root.AddComponent<NewRewardShow>();
        // As a child of the root, the camera travels along. The settled ball is 9 units ahead and
        // 4 below, about 24 degrees down, so a pitch of 22 puts it just under the middle of the
        // picture.
        picture = PreviewStage.Film(root.Transform, "Camera", new Vector3(0f, 4f, -7f), 640, 640, fieldOfView: 50f, pitch: 22f);
        // The ball starts 12 units ahead of the root and settles at 2, so it moves in towards the
        // camera.
        show.startPos = PreviewStage.Child(root.Transform, "startPos", new Vector3(0f, 0f, 12f)).Transform;
        show.endPos = PreviewStage.Child(root.Transform, "endPos", new Vector3(0f, 0f, 2f)).Transform;
        // showParent carries both the ball and the trails, so they sway together; showBall is a
        // separate node below it, so the spin does not turn the trails.
        var parent = PreviewStage.Child(root.Transform, "showParent", show.startPos.LocalPosition).Transform;
        show.showParent = parent;
        show.showBall = PreviewStage.Child(parent, "showBall", Vector3.Zero).Transform;
        for (var level = 1; level <= BallLevels; level++)
        {
            // Textures count from 0 and levels from 1, and balls are added in level order, so
            // Players[level - 1] wears that level's texture.
            var skin = new Material("TrailBall" + level.ToString(CultureInfo.InvariantCulture), BallTextures.BaseColor(level - 1));
            show.Players.Add(PreviewStage.Ball(show.showBall, "Ball" + level.ToString(CultureInfo.InvariantCulture), Vector3.Zero, 1.6f, skin).GameObject);
        }
        for (var trail = 0; trail < TrailLooks.Count; trail++)
        {
            // The order matters: a trail's place in Tails is the index used for its name, its
            // owned flag and the saved choice.
            show.Tails.Add(TrailLooks.Build(parent, trail, show.trailRenderers));
        }
        return show;
    }
}
