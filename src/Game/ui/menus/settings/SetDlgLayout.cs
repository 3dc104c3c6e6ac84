/*
 * Creates the settings dialog's objects and wires them to a SetDlg component. Build makes the root
 * and the component first, then fills the component's fields while adding the widgets, partly
 * through ProfileLayout, which the profile popup uses too. The buttons made here report to
 * SetDlg.onBtnLisenter, which tells them apart by object name, while avatar cells call
 * CheckTouxiang directly. The dialog is returned inactive, and its stored values appear once it is
 * enabled.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;

namespace BallGame.ui.menus.settings;

/// <summary>Builds the settings overlay: a veil, and on a card the profile (avatar, nickname, the field to change
/// it, the avatar grid), the three switches and the feedback form, with the message panel on top. It draws above
/// the dialog it is shown over.</summary>
public static class SetDlgLayout
{
    public const string ReturnBtn = "ReturnBtn";
    public const string UploadNameBtn = "UploadNameBtn";
    public const string UploadProposalBtn = "UploadProposalBtn";
    public const string CloseBtn = "CloseBtn";
    public const string BgmBtnOff = "BgmBtnOff";
    public const string BgmBtnOn = "BgmBtnOn";
    public const string SoundBtnOff = "SoundBtnOff";
    public const string SoundBtnOn = "SoundBtnOn";
    public const string ShockBtnOff = "ShockBtnOff";
    public const string ShockBtnOn = "ShockBtnOn";

    /// <summary>
    /// Each name is both a button's object name and a case in SetDlg.onBtnLisenter, so a new button
    /// needs its constant, a case there and an entry here.
    /// </summary>
    public static readonly string[] DispatchedNames =
    {
        ReturnBtn, UploadNameBtn, UploadProposalBtn, CloseBtn, BgmBtnOff, BgmBtnOn, SoundBtnOff, SoundBtnOn, ShockBtnOff, ShockBtnOn,
    };

    /// <summary>Draws above the other dialogs, which share the dialogs' canvas.</summary>
    public const int OverlaySortOrder = 5;

    static readonly Color Veil = new(0.05f, 0.08f, 0.2f, 0.6f);
    static readonly Color Off = new(0.6f, 0.62f, 0.68f);

    public static SetDlg Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(SetDlg), parent);
        // Switched off before SetDlg is added, so that its OnEnable, which fills the name, avatars
        // and switches, runs only when the dialog is shown and the widgets below exist.
        root.GameObject.SetActive(false);
        root.GameObject.AddComponent<Canvas>().SortOrder = OverlaySortOrder;
        UiBuilder.AddImage(root, null, Veil);
        var card = Widgets.Panel("Card", root, new Vector2(0, -70), new Vector2(660, 1080), Widgets.Card, Widgets.CardEdge).Transform;
        var dlg = root.GameObject.AddComponent<SetDlg>();
        Widgets.Text("Title", card, "Settings", new Vector2(0, 480), new Vector2(400, 70), 50, Widgets.Title).Bold = true;
        var back = Widgets.Button(ReturnBtn, card, new Vector2(285, 485), new Vector2(68, 68), Widgets.Video);
        Widgets.Icon("CloseIcon", back.Transform, "close", Vector2.Zero, 44);
        back.OnClick.AddListener(dlg.onBtnLisenter);

        ProfileLayout.Profile(dlg, card, 390, dlg.onBtnLisenter);
        // Five columns 116 apart starting at -232 end at 232, centred on the card. Rows lie at 180
        // and 64; a third, at -52, would run into the Music switch at -40.
        ProfileLayout.Avatars(dlg, card, new Vector2(-232, 180), UserDataPictures.AvatarCount);

        Switch(card, dlg.onBtnLisenter, -40, "music", "Music", BgmBtnOff, BgmBtnOn, out dlg.BgmBtnOff, out dlg.BgmBtnOn);
        Switch(card, dlg.onBtnLisenter, -125, "sound", "Sound", SoundBtnOff, SoundBtnOn, out dlg.SoundBtnOff, out dlg.SoundBtnOn);
        Switch(card, dlg.onBtnLisenter, -210, "lightning", "Vibration", ShockBtnOff, ShockBtnOn, out dlg.ShockBtnOff, out dlg.ShockBtnOn);

        Widgets.Text("FeedbackTitle", card, "Feedback", new Vector2(-170, -285), new Vector2(280, 50), 34, Widgets.Ink, Alignment.MiddleLeft).Bold = true;
        // The limit in the hint is enforced on sending: SetDlg.SendProposal refuses more than 99
        // characters.
        dlg.proposalInput = ProfileLayout.Input("proposalInput", card, new Vector2(0, -375), new Vector2(580, 130), "Tell us what you think (under 100 characters)", InputLineType.MultiLine, 28);
        var send = Widgets.Button(UploadProposalBtn, card, new Vector2(180, -492), new Vector2(220, 72), Widgets.Go);
        Widgets.Caption(send, "Send", 34);
        send.OnClick.AddListener(dlg.onBtnLisenter);

        // Parented to the root, not the card, and added last, so its dim covers the whole dialog
        // and holds back presses until the message is closed.
        ProfileLayout.Message(dlg, root, CloseBtn, dlg.onBtnLisenter);
        return dlg;
    }

    /// <summary>A switch row: its icon and name, and the two faces in one place, "ON" (the Off button, shown while
    /// the function is on) and "OFF".</summary>
    public static void Switch(Transform card, Action<GameObject> onClick, float y, string icon, string caption, string offName, string onName, out GameObject? offFace, out GameObject? onFace)
    {
        Widgets.Icon(caption + "Icon", card, icon, new Vector2(-250, y), 56, Widgets.Ink);
        Widgets.Text(caption + "Label", card, caption, new Vector2(-90, y), new Vector2(240, 56), 36, Widgets.Ink, Alignment.MiddleLeft);
        // The names run opposite to the captions: a button is named for what pressing it does.
        // With "Music" stored as 0 the music plays and BgmBtnOff shows "ON"; pressing it turns the
        // music off. Both faces share one position, and SetDlg.InitAudio sets which one is seen.
        var on = Widgets.Button(offName, card, new Vector2(180, y), new Vector2(170, 66), Widgets.Go);
        Widgets.Caption(on, "ON", 34);
        on.OnClick.AddListener(onClick);
        var off = Widgets.Button(onName, card, new Vector2(180, y), new Vector2(170, 66), Off);
        Widgets.Caption(off, "OFF", 34);
        off.OnClick.AddListener(onClick);
        offFace = on.GameObject;
        onFace = off.GameObject;
    }
}
