using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>Builds the header's shortcuts of the home screens: under the player's name the players online and the
/// app version, which a tap closes; at the top right of the content the daily sign-in (with its badge while
/// today's reward waits) and the redeem-code dialog. They sit in the hub's wide-screen panel, and show only while the merge page or the mode menu is
/// the current dialog. A new shortcut is one more line in <see cref="Build"/>.</summary>
public static class HubShortcuts
{
    public const string RewardBtn = "RewardBtn";
    public const string RedeemCodeBtn = "RedeemCodeBtn";
    public const string NoticeBtn = "NoticeBtn";
    public const string CloseVersionBtn = "CloseVersionBtn";

    /// <summary>The names the hub's button handler acts on.</summary>
    public static readonly string[] DispatchedNames = { RewardBtn, RedeemCodeBtn, CloseVersionBtn };

    /// <summary>Where the panel sits on a screen narrower than 9:16: its top-left corner from the canvas centre,
    /// and its size. Wider screens get the hub's v1 and v2.</summary>
    public static readonly Vector2 NarrowPosition = new(-360, 385);
    public static readonly Vector2 NarrowSize = new(720, 920);

    static readonly Vector2 ButtonSize = new(68, 68);

    public static RectTransform Build(UIControl hub, Transform header)
    {
        var panel = UiBuilder.Node("Shortcuts", header, NarrowPosition, NarrowSize);
        panel.Pivot = new Vector2(0, 1);
        hub.rectTransform = panel;

        // From the panel's top-left corner (y up), which lies just under the header on a 9:16 screen.
        var signIn = Shortcut(panel, hub, RewardBtn, "check", new Vector2(582, -33), Widgets.Title);
        hub.rewardTip = Badge(signIn.Transform);
        Shortcut(panel, hub, RedeemCodeBtn, "star", new Vector2(662, -33), new Color(0.55f, 0.4f, 0.95f));

        var players = Widgets.Panel("Players", panel, new Vector2(175, 162), new Vector2(150, 26), Widgets.Pill);
        players.RaycastTarget = false;
        FromCorner(players.RectTransform);
        hub.currentPlayers.Add(Widgets.Text("currentPlayers", players.Transform, "", Vector2.Zero, new Vector2(144, 24), 18, Color.White));

        var version = Widgets.Button(CloseVersionBtn, panel, new Vector2(55, 130), new Vector2(90, 26), Widgets.Pill);
        Widgets.Text("Text", version.Transform, "", new Vector2(-10, 0), new Vector2(70, 28), 18, Color.White);
        Widgets.Icon("Close", version.Transform, "close", new Vector2(34, 0), 18);
        version.OnClick.AddListener(hub.onBtnLisenter);
        FromCorner(version.RectTransform);
        hub.version = version.GameObject;
        return panel;
    }

    static Button Shortcut(RectTransform panel, UIControl hub, string name, string icon, Vector2 position, Color face)
    {
        var button = Widgets.Button(name, panel, position, ButtonSize, face);
        Widgets.Icon("Icon", button.Transform, icon, Vector2.Zero, 48);
        button.OnClick.AddListener(hub.onBtnLisenter);
        FromCorner(button.RectTransform);
        return button;
    }

    /// <summary>Places a child from the panel's top-left corner instead of its centre.</summary>
    static void FromCorner(RectTransform child)
    {
        var position = child.AnchoredPosition;
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.AnchoredPosition = position;
    }

    /// <summary>A red dot on a button's top-right corner.</summary>
    static GameObject Badge(Transform button)
    {
        var dot = UiBuilder.Node("rewardTip", button, new Vector2(26, 26), new Vector2(20, 20)).GameObject.AddComponent<Image>();
        dot.Sprite = SpriteLibrary.GetOrAdd("badge_dot", () => SpritePainter.Circle("badge_dot", 44, new Color(0.95f, 0.2f, 0.25f)));
        dot.RaycastTarget = false;
        return dot.GameObject;
    }
}
