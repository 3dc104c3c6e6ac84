using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.menus.tips;

/// <summary>The one card template of the small tips: a hidden full-screen root whose dim backdrop takes every press,
/// a card with a title, and the card's buttons.</summary>
public static class TipCard
{
    /// <summary>The tip's root and its card.</summary>
    public static (RectTransform Root, Transform Card) Build(Transform parent, string name, Vector2 size, string title)
    {
        var root = UiBuilder.Fill(name, parent);
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, Vector2.Zero, size, Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, title, new Vector2(0, size.Y / 2 - 70), new Vector2(size.X - 120, 70), 44, Widgets.Title).Bold = true;
        return (root, card);
    }

    /// <summary>A wide captioned button of the card.</summary>
    public static Button Button(Transform card, string name, string caption, Vector2 position, Color face, Action<GameObject> handler)
    {
        var button = Widgets.Button(name, card, position, new Vector2(230, 90), face);
        Widgets.Caption(button, caption, 38);
        button.OnClick.AddListener(handler);
        return button;
    }

    /// <summary>The cross in the card's top right corner.</summary>
    public static Button Cross(Transform card, string name, Vector2 cardSize, Action<GameObject> handler)
    {
        var button = Widgets.Button(name, card, new Vector2(cardSize.X / 2 - 46, cardSize.Y / 2 - 46), new Vector2(72, 72), Widgets.Video);
        Widgets.Icon("CloseIcon", button.Transform, "close", Vector2.Zero, 48);
        button.OnClick.AddListener(handler);
        return button;
    }

    /// <summary>The card's message, in the middle.</summary>
    public static Label Body(Transform card, string name, string text, Vector2 position, Vector2 size)
        => Widgets.Text(name, card, text, position, size, 34, Widgets.Ink);
}
