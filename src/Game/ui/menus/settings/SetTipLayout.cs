/*
 * Creates the profile popup's objects and wires them to a SetTip component, using the same
 * ProfileLayout parts as the settings dialog. Build returns the popup inactive; enabling it loads
 * the stored name and avatar, and its named buttons report to SetTip.onBtnLisenter.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;

namespace BallGame.ui.menus.settings;

/// <summary>Builds the profile popup: on a card, the avatar, the nickname and its field, the avatar grid and the
/// confirm button, with the message panel on top.</summary>
public static class SetTipLayout
{
    public const string SureBtn = "SureBtn";
    public const string CloseTipBtn = "CloseTipBtn";
    /// <summary>
    /// Closes the whole popup. SetDlgLayout.CloseBtn has the same text but closes only the message
    /// there; here that is CloseTipBtn's part.
    /// </summary>
    public const string CloseBtn = "CloseBtn";

    public static readonly string[] DispatchedNames = { SetDlgLayout.UploadNameBtn, SureBtn, CloseTipBtn, CloseBtn };

    public static SetTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(SetTip), parent);
        // Inactive before SetTip is added, so OnEnable waits until the fields it fills are set.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var card = Widgets.Panel("Card", root, new Vector2(0, 0), new Vector2(640, 760), Widgets.Card, Widgets.CardEdge).Transform;
        var tip = root.GameObject.AddComponent<SetTip>();
        Widgets.Text("Title", card, "Your profile", new Vector2(0, 320), new Vector2(460, 70), 48, Widgets.Title).Bold = true;
        var close = Widgets.Button(CloseBtn, card, new Vector2(275, 325), new Vector2(68, 68), Widgets.Video);
        Widgets.Icon("CloseIcon", close.Transform, "close", Vector2.Zero, 44);
        close.OnClick.AddListener(tip.onBtnLisenter);

        ProfileLayout.Profile(tip, card, 220, tip.onBtnLisenter);
        // Rows lie at 10 and -106; a third, at -222, would overlap the OK button, whose top edge
        // is at -245.
        ProfileLayout.Avatars(tip, card, new Vector2(-232, 10), UserDataPictures.AvatarCount);
        var sure = Widgets.Button(SureBtn, card, new Vector2(0, -290), new Vector2(400, 90), Widgets.Go);
        Widgets.Caption(sure, "OK", 40);
        sure.OnClick.AddListener(tip.onBtnLisenter);

        ProfileLayout.Message(tip, root, CloseTipBtn, tip.onBtnLisenter);
        return tip;
    }
}
