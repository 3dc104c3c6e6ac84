/*
 * Lays out the sign-in card and connects it to RewardTip, which does the counting and paying.
 * Build creates the card, calls Slot once per day to add that day's three marks to the component's
 * lists, then hooks the buttons to GetReward, WatchGet and Close. RewardTip.OnEnable reads those
 * lists to mark the days, so they must be complete before the root is activated.
 */
using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the seven-day sign-in: a card with seven day slots (four above, three below), each with the
/// taken, today and not-yet marks, the claim buttons and a cross.</summary>
public static class RewardTipLayout
{
    static readonly Color Taken = new(0.3f, 0.78f, 0.32f, 0.85f);
    /// <summary>
    /// Mostly transparent, so the day and its prize can still be read through it.
    /// </summary>
    static readonly Color Later = new(0.55f, 0.55f, 0.6f, 0.35f);
    static readonly Vector2 SlotSize = new(140, 170);

    public static RewardTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(RewardTip), parent);
        // Must stay off until Build returns: enabling runs RewardTip.OnEnable, which may count a
        // login day and marks the slots, and the lists and buttons it needs are not there yet.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, new Vector2(0, 20), new Vector2(660, 760), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Daily Sign-in", new Vector2(0, 315), new Vector2(500, 80), 52, Widgets.Title).Bold = true;
        var tip = root.GameObject.AddComponent<RewardTip>();
        var days = UiBuilder.Node("buttonList", card, new Vector2(0, 60), new Vector2(620, 400));
        tip.buttonList = days.GameObject;
        for (var day = 0; day < RewardTip.Slots; day++)
        {
            // Days 0 to 3 stand at x −225, −75, 75 and 225, days 4 to 6 at −150, 0 and 150. The
            // step of 150 leaves 10 units between slots.
            var position = day < 4 ? new Vector2(-225 + day * 150, 100) : new Vector2(-150 + (day - 4) * 150, -90);
            Slot(tip, days, day, position);
        }

        var get = Widgets.Button("GetBtn", card, new Vector2(-150, -270), new Vector2(270, 100), Widgets.Go);
        Widgets.Caption(get, "Claim", 42);
        get.OnClick.AddListener(tip.GetReward);
        tip.GetBtn = get.GameObject;
        var watch = Widgets.Button("WatchBtn", card, new Vector2(150, -270), new Vector2(270, 100), Widgets.Video);
        Widgets.Icon("VideoIcon", watch.Transform, "video", new Vector2(-85, 0), 60);
        Widgets.Text("Text", watch.Transform, "Claim", new Vector2(30, 0), new Vector2(170, 80), 38, Color.White).Bold = true;
        watch.OnClick.AddListener(tip.WatchGet);
        tip.WatchBtn = watch.GameObject;
        var close = Widgets.Button("CloseBtn", card, new Vector2(275, 325), new Vector2(72, 72), Widgets.Video);
        Widgets.Icon("CloseIcon", close.Transform, "close", Vector2.Zero, 48);
        // Closing just hides the root; an unclaimed reward is offered again when it is next
        // enabled.
        close.OnClick.AddListener(tip.Close);
        return tip;
    }

    static void Slot(RewardTip tip, Transform parent, int day, Vector2 position)
    {
        var slot = UiBuilder.Node("Day" + (day + 1).ToString(CultureInfo.InvariantCulture), parent, position, SlotSize);
        // 16 units larger than the slot and made before the face, so it appears as a rim of 8
        // around today's slot.
        var today = Widgets.Panel("current", slot, Vector2.Zero, SlotSize + new Vector2(16), Widgets.Title);
        today.RaycastTarget = false;
        Widgets.Panel("Face", slot, Vector2.Zero, SlotSize, Color.White, Widgets.CardEdge).RaycastTarget = false;
        Widgets.Text("Day", slot, "Day " + (day + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0, 58), new Vector2(130, 40), 26).Bold = true;
        Widgets.Icon("Diamond", slot, "diamond", new Vector2(0, 2), 62);
        // Uses the same Prize as the payout, so card and payment agree: day index 3 gives Prize(4)
        // = 20 + 3 × 10 = 50.
        Widgets.Text("Prize", slot, "x" + RewardTip.Prize(day + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0, -58), new Vector2(130, 40), 28, Widgets.Title).Bold = true;
        var taken = Widgets.Panel("yiling", slot, Vector2.Zero, SlotSize, Taken);
        taken.RaycastTarget = false;
        Widgets.Icon("Check", taken.Transform, "check", Vector2.Zero, 80);
        var later = Widgets.Panel("notyet", slot, Vector2.Zero, SlotSize, Later);
        later.RaycastTarget = false;
        // RewardTip uses one index for all three lists, so each slot adds exactly one entry to
        // each, in day order.
        tip.yiling.Add(taken.GameObject);
        tip.current.Add(today.GameObject);
        tip.notyet.Add(later.GameObject);
    }
}
