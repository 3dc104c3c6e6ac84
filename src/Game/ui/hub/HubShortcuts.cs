using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>Builds the header's shortcuts of the merge page, under the avatar: the app version, which a tap
/// closes, and the redeem-code dialog. They sit in the hub's wide-screen panel, which shows only while the merge
/// page is the current dialog (the mode menu has page buttons of its own). A new shortcut is a few more lines in
/// <see cref="Build"/>.</summary>
public static class HubShortcuts
{
    /// <summary>The names of the shortcuts, which the hub's button handler acts on.</summary>
    public static readonly string[] DispatchedNames = { UIControl.RedeemCodeBtn, UIControl.CloseVersionBtn };

    /// <summary>Where the panel sits on a screen narrower than 9:16: its top-left corner from the canvas centre,
    /// and its size. Wider screens get the hub's v1 and v2.</summary>
    public static readonly Vector2 NarrowPosition = new(-360, 385);
    public static readonly Vector2 NarrowSize = new(720, 920);

    public static RectTransform Build(UIControl hub, Transform header)
    {
        var panel = UiBuilder.Node("Shortcuts", header, NarrowPosition, NarrowSize);
        panel.Pivot = new Vector2(0, 1);
        hub.rectTransform = panel;

        // From the panel's top-left corner (y up), which lies just under the header on a 9:16 screen: both sit
        // under the avatar and the name, clear of the merge page's panels.
        var redeem = Widgets.Button(UIControl.RedeemCodeBtn, panel, new Vector2(167, 130), new Vector2(124, 28), Widgets.Pill);
        Widgets.Icon("Icon", redeem.Transform, "star", new Vector2(-46, 0), 22);
        Widgets.Text("Text", redeem.Transform, "Redeem", new Vector2(12, 0), new Vector2(96, 26), 18, Color.White);
        redeem.OnClick.AddListener(hub.onBtnLisenter);
        FromCorner(redeem.RectTransform);

        var version = Widgets.Button(UIControl.CloseVersionBtn, panel, new Vector2(55, 130), new Vector2(90, 26), Widgets.Pill);
        Widgets.Text("Text", version.Transform, "", new Vector2(-10, 0), new Vector2(70, 28), 18, Color.White);
        Widgets.Icon("Close", version.Transform, "close", new Vector2(34, 0), 18);
        version.OnClick.AddListener(hub.onBtnLisenter);
        FromCorner(version.RectTransform);
        hub.version = version.GameObject;
        return panel;
    }

    /// <summary>Places a child from the panel's top-left corner instead of its centre.</summary>
    static void FromCorner(RectTransform child)
    {
        var position = child.AnchoredPosition;
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.AnchoredPosition = position;
    }
}
