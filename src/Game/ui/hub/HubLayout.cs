using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>Builds the header over every dialog: the player's avatar and name, the currency bar (coins with the
/// income per second, diamonds and hearts, each with a video offer) and the merge page's shortcuts; and the
/// templates of the flying reward icons, which draw above everything.</summary>
public static class HubLayout
{
    public const string OpenMergeDlg = "OpenMergeDlg";
    public const string TypeBtn = "TypeBtn";

    /// <summary>The names the hub's button handler acts on.</summary>
    public static readonly string[] DispatchedNames = { OpenMergeDlg, TypeBtn };

    /// <summary>The icons start this small and grow 25-fold as they burst out.</summary>
    public const float FlyingIconSize = 2.4f;

    static readonly Vector2 PillSize = new(196, 54);

    /// <summary>The dark pill under the header's white figures.</summary>
    static readonly Color NameBack = new(0.1f, 0.18f, 0.3f, 0.8f);

    public static GameObject Build(UIControl hub, World world)
    {
        var header = (RectTransform)world.Ui.CreateCanvas("Header", CanvasLayer.Header).Transform;
        var top = UiBuilder.Node("info", header, new Vector2(0, 565), new Vector2(720, 150));

        var avatar = Widgets.Panel("AvatarFrame", top, new Vector2(-305, 20), new Vector2(88, 88), Color.White, Widgets.CardEdge);
        avatar.RaycastTarget = false;
        // Untinted: the avatar picture replaces the glyph at start and shows in its own colours.
        hub.MyTouxiang = Widgets.Icon("MyTouxiang", avatar.Transform, "user", Vector2.Zero, 76);
        // The name sits on a dark pill, as the income figure does: white alone is too faint on the light sky.
        Widgets.Panel("MyNameBack", top, new Vector2(-168, 20), new Vector2(170, 44), NameBack).RaycastTarget = false;
        hub.MyName = Widgets.Text("MyName", top, "", new Vector2(-168, 20), new Vector2(154, 44), 26, Color.White, Alignment.MiddleLeft);
        hub.MyName.Bold = true;

        Pill("CoinObj", top, new Vector2(30, 38), "coin", out hub.coinEnd, out hub.coinText);
        // The income figure sits on a dark pill: white alone is too faint on the light sky.
        Widgets.Panel("getSpeedBack", top, new Vector2(30, -24), new Vector2(150, 40), NameBack).RaycastTarget = false;
        hub.getSpeedText = Widgets.Text("getSpeedText", top, "", new Vector2(30, -24), new Vector2(196, 40), 26, Color.White);
        hub.getSpeedText.Bold = true;

        var info = header.GameObject.AddComponent<ShowCoinInfo>();
        var diamonds = Pill("DiamondObj", top, new Vector2(245, 38), "diamond", out hub.diamondEnd, out hub.diamondText);
        AddOffer(diamonds, "ShowAdforDiamond").OnClick.AddListener(info.ShowAdforDiamond);
        var hearts = Pill("XinObj", top, new Vector2(245, -24), "heart", out hub.xinEnd, out hub.xinText);
        AddOffer(hearts, "ShowAdforXin").OnClick.AddListener(info.ShowAdforXin);

        HubShortcuts.Build(hub, header);
        BuildCounterAnimations(hub, top);

        var templates = UiBuilder.Node("FlyingIcons", header, Vector2.Zero, Vector2.Zero);
        templates.GameObject.SetActive(false);
        hub.coinObj = FlyingIcon(templates, "coinObj", "coin");
        hub.diamondsObj = FlyingIcon(templates, "diamondsObj", "diamond");
        hub.xinObj = FlyingIcon(templates, "xinObj", "heart");
        hub.r_propObj = FlyingIcon(templates, "r_propObj", "lightning");
        return header.GameObject;
    }

    /// <summary>The count-up and count-down pictures: coin and fragment icons that rise from their counter and fade,
    /// three each, and a coin that sinks under the coin counter.</summary>
    static void BuildCounterAnimations(UIControl hub, Transform top)
    {
        var coins = UiBuilder.Node("AddCoin", top, new Vector2(30, 38), new Vector2(196, 54));
        hub.AddCoin = coins.GameObject;
        hub.addCoinAnima1 = CountUp(coins, "addCoinAnima1", "coin", -50f, selfHiding: true);
        hub.addCoinAnima2 = CountUp(coins, "addCoinAnima2", "coin", 0f, selfHiding: true);
        hub.addCoinAnima3 = CountUp(coins, "addCoinAnima3", "coin", 50f, selfHiding: true);
        var skins = UiBuilder.Node("AddSkin", top, new Vector2(-305, 20), new Vector2(88, 88));
        hub.AddSkin = skins.GameObject;
        hub.addSkinAnima1 = CountUp(skins, "addSkinAnima1", "star", -30f, selfHiding: false);
        hub.addSkinAnima2 = CountUp(skins, "addSkinAnima2", "star", 0f, selfHiding: false);
        hub.addSkinAnima3 = CountUp(skins, "addSkinAnima3", "star", 30f, selfHiding: false);

        var reduce = Widgets.Icon("reduceCoinAnima", top, "coin", new Vector2(30, 0), 40);
        var sink = reduce.GameObject.AddComponent<Animation>();
        sink.AddClip(AnimationClip.Build(UIControl.ReduceCoinClip, 0.6f)
            .PositionY("", (0f, 0f), (0.6f, -50f))
            .Alpha("", (0f, 1f), (0.6f, 0f)));
        sink.PlayAutomatically = true;
        hub.reduceCoinAnima = sink;
    }

    static Animation CountUp(Transform holder, string name, string icon, float x, bool selfHiding)
    {
        var picture = Widgets.Icon(name, holder, icon, new Vector2(x, 0), 40);
        var rise = picture.GameObject.AddComponent<Animation>();
        rise.AddClip(AnimationClip.Build(UIControl.AddCoinClip, 0.6f)
            .PositionY("", (0f, 0f), (0.6f, 60f))
            .Alpha("", (0f, 1f), (0.6f, 0f)));
        rise.PlayAutomatically = selfHiding;
        if (selfHiding)
        {
            picture.GameObject.AddComponent<AddCoinControl>().addCoin = rise;
        }
        return rise;
    }

    /// <summary>A counter pill: its icon is the target that reward icons fly to and pulse on.</summary>
    static RectTransform Pill(string name, Transform parent, Vector2 position, string icon, out GameObject? target, out Label? text)
    {
        var pill = Widgets.Panel(name, parent, position, PillSize, Widgets.Pill);
        pill.RaycastTarget = false;
        target = Widgets.Icon(icon + "End", pill.Transform, icon, new Vector2(-74, 0), 50).GameObject;
        text = Widgets.Text("Text", pill.Transform, "0", new Vector2(-2, 0), new Vector2(100, 46), 28, Color.White);
        text.Bold = true;
        return pill.RectTransform;
    }

    static Button AddOffer(RectTransform pill, string name)
    {
        var plus = Widgets.Button(name, pill, new Vector2(72, 0), new Vector2(44, 44), Widgets.Plus);
        Widgets.Icon("Plus", plus.Transform, "plus", Vector2.Zero, 30);
        return plus;
    }

    static GameObject FlyingIcon(Transform parent, string name, string icon)
    {
        var image = Widgets.Icon(name, parent, icon, Vector2.Zero, FlyingIconSize);
        image.GameObject.AddComponent<Canvas>().Layer = CanvasLayer.Overlay;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }
}
