/*
 * Builds a small tip for a given TipsId: a switch picks the builder, which lays out a card through
 * TipCard, adds the tip's behaviour to the hidden root and connects the buttons to it. The
 * handlers compare the pressed object's name, so buttons must be named with the constants of those
 * behaviour classes. A new tip has to be entered in the list of ids, in the names and in the build
 * switch.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.menus.tips;

/// <summary>Builds the seven small tips on the one card template: the quit confirmation, three information cards
/// and three notices.</summary>
public static class TipsLayout
{
    public static readonly TipsId[] Tips =
        [TipsId.ExitTip, TipsId.tips2, TipsId.ScoreTip, TipsId.RuleTip, TipsId.NoRankTip, TipsId.NoMatchTip, TipsId.NoRandomTip];

    static readonly Vector2 ExitSize = new(560, 380);
    static readonly Vector2 InfoSize = new(600, 880);
    static readonly Vector2 NoticeSize = new(560, 340);

    /// <summary>The names each tip's handler acts on.</summary>
    public static string[] DispatchedNames(TipsId id) => id switch
    {
        TipsId.ExitTip => [ExitTip.ReturnBtn, ExitTip.ExitBtn],
        TipsId.tips2 or TipsId.ScoreTip or TipsId.RuleTip => [InfoTip.CloseBtn],
        _ => [NoticeCard.ReturnBtn],
    };

    /// <summary>
    /// An id without an arm of its own falls through to the last one and yields the random-ball
    /// notice instead of an error.
    /// </summary>
    public static GameObject Build(Transform parent, TipsId id) => id switch
    {
        TipsId.ExitTip => BuildExit(parent),
        TipsId.tips2 => BuildInfo<Tips2>(parent, "Tips2", "Tip", "Merge equal balls to reach higher levels: every new level can open another mode."),
        TipsId.ScoreTip => BuildInfo<ScoreTip>(parent, nameof(TipsId.ScoreTip), "Race points",
            "Every ranked race gives points by your place.\n\nPoints fill stars, and a full row of stars lifts you to the next segment."),
        TipsId.RuleTip => BuildInfo<RuleTip>(parent, nameof(TipsId.RuleTip), "Race rules",
            "Race two rivals down the lanes to the finish.\n\nSwipe to change lanes and hold to sprint.\n\nPick up props to slow your rivals, and collect batteries for the flying saucer."),
        TipsId.NoRankTip => BuildNoRank(parent),
        TipsId.NoMatchTip => BuildNotice<NoMatchTip>(parent, nameof(TipsId.NoMatchTip), "No rival found\nplease try again later").Root,
        _ => BuildNotice<NoRandomTip>(parent, nameof(TipsId.NoRandomTip), "No random ball yet\nunlock more balls first").Root,
    };

    static GameObject BuildExit(Transform parent)
    {
        var (root, card) = TipCard.Build(parent, nameof(ExitTip), ExitSize, "Quit");
        // Added once TipCard.Build has hidden the root, so it is not enabled before the tip opens,
        // and ahead of the buttons, which need its handler.
        var tip = root.GameObject.AddComponent<ExitTip>();
        TipCard.Body(card, "Text", "Quit the game?", new Vector2(0, 20), new Vector2(480, 80));
        // With a width of 230, centres at -135 and 135 leave 40 units between the buttons and 30
        // to either side of the 560 wide card.
        TipCard.Button(card, ExitTip.ReturnBtn, "Stay", new Vector2(-135, -115), Widgets.Go, tip.onBtnLisenter);
        TipCard.Button(card, ExitTip.ExitBtn, "Quit", new Vector2(135, -115), Widgets.Video, tip.onBtnLisenter);
        return root.GameObject;
    }

    /// <summary>
    /// T only decides which behaviour sits on the root; the closing comes from InfoTip.
    /// </summary>
    static GameObject BuildInfo<T>(Transform parent, string name, string title, string text) where T : InfoTip, new()
    {
        var (root, card) = TipCard.Build(parent, name, InfoSize, title);
        var tip = root.GameObject.AddComponent<T>();
        Widgets.Icon("Picture", card, "trophy", new Vector2(0, 230), 180);
        // The text spans -390 to 90, below the picture's lower edge at 230 - 90 = 140 and 50 above
        // the card's bottom at -440.
        TipCard.Body(card, "Text", text, new Vector2(0, -150), new Vector2(520, 480));
        TipCard.Cross(card, InfoTip.CloseBtn, InfoSize, tip.onBtnLisenter);
        return root.GameObject;
    }

    static GameObject BuildNoRank(Transform parent)
    {
        var (root, tip, text) = BuildNotice<NoRankTip>(parent, nameof(TipsId.NoRankTip), "");
        // NoRankTip picks its text on each opening and writes it into this label; it skips the
        // writing if the label is missing, so the link is made while the tip is still hidden.
        tip.norankT = text;
        return root;
    }

    /// <summary>
    /// Hands back the behaviour and the label besides the root, for a notice whose text changes;
    /// those with fixed text use Root alone.
    /// </summary>
    static (GameObject Root, T Tip, Label Text) BuildNotice<T>(Transform parent, string name, string text) where T : NoticeCard, new()
    {
        var (root, card) = TipCard.Build(parent, name, NoticeSize, "Notice");
        var tip = root.GameObject.AddComponent<T>();
        var label = TipCard.Body(card, "Text", text, new Vector2(0, 15), new Vector2(480, 110));
        TipCard.Button(card, NoticeCard.ReturnBtn, "OK", new Vector2(0, -110), Widgets.Go, tip.onBtnLisenter);
        return (root.GameObject, tip, label);
    }
}
