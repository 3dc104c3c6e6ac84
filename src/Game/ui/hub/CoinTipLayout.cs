/*
 * Builds the tip inactive and wires it to CoinTip, which does the work: each time the tip is shown
 * it writes the current offer on both labels, and its handler tells the two buttons apart by name.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.hub;

/// <summary>Builds the not-enough-coins tip: a card with the offer and a video button, closed by a cross.</summary>
public static class CoinTipLayout
{
    public const string ReturnBtn = "ReturnBtn";
    public const string WatchBtn = "WatchBtn";

    /// <summary>
    /// Has to list the same names as the cases in CoinTip.onBtnLisenter; a button with another name
    /// would only click.
    /// </summary>
    public static readonly string[] DispatchedNames = { ReturnBtn, WatchBtn };

    public static CoinTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(CoinTip), parent);
        // Off before CoinTip is added, so its OnEnable runs once the labels are assigned. Run
        // earlier, it would skip the null labels and leave the texts blank.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, new Vector2(0, 20), new Vector2(560, 480), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Not enough coins", new Vector2(0, 175), new Vector2(440, 60), 40, Widgets.Title).Bold = true;
        Widgets.Icon("CoinPicture", card, "coin", new Vector2(0, 70), 120);
        var tip = root.GameObject.AddComponent<CoinTip>();
        tip.coin = Widgets.Text("coin", card, "", new Vector2(0, -30), new Vector2(480, 60), 40, Widgets.Ink);
        tip.coin.Bold = true;

        var watch = Widgets.Button(WatchBtn, card, new Vector2(0, -150), new Vector2(380, 100), Widgets.Video);
        Widgets.Icon("VideoIcon", watch.Transform, "video", new Vector2(-140, 0), 64);
        tip.watchCoin = Widgets.Text("Text", watch.Transform, "", new Vector2(30, 0), new Vector2(280, 80), 32, Color.White);
        tip.watchCoin.Bold = true;
        var close = Widgets.Button(ReturnBtn, card, new Vector2(235, 195), new Vector2(72, 72), Widgets.Video);
        Widgets.Icon("CloseIcon", close.Transform, "close", Vector2.Zero, 48);
        watch.OnClick.AddListener(tip.onBtnLisenter);
        close.OnClick.AddListener(tip.onBtnLisenter);
        return tip;
    }
}
