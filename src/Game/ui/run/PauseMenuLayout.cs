/*
 * Assembles a full-screen pause card and returns the objects a run screen needs to drive it. Build
 * lays three switch rows through SetDlgLayout.Switch and two large buttons through Action, passing
 * the same onClick handler to all of them, so that handler has to tell the buttons apart by object
 * name. The menu is returned inactive, and choosing which face of each switch shows is left to the
 * screen.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.ui.run;

/// <summary>The pause menu the run screens share: music, sound and vibration switches, "Go on" and "Home".</summary>
public static class PauseMenuLayout
{
    /// <summary>
    /// RunDlg declares the same strings and dispatches on the pressed object's name, so a name
    /// changed on one side alone no longer reaches its case.
    /// </summary>
    public const string GoOnBtn = "GoOnBtn";
    public const string ReturnBtn = "ReturnBtn";
    /// <summary>
    /// The Off face shows while the setting is 0; pressing it in RunDlg stores 1 and swaps to the
    /// On face.
    /// </summary>
    public const string BgmBtnOff = "BgmBtnOff";
    public const string BgmBtnOn = "BgmBtnOn";
    public const string SoundBtnOff = "SoundBtnOff";
    public const string SoundBtnOn = "SoundBtnOn";
    public const string ShockBtnOff = "ShockBtnOff";
    public const string ShockBtnOn = "ShockBtnOn";

    /// <summary>The built menu (hidden) and the two faces of each switch.</summary>
    public sealed record Faces(GameObject Menu, GameObject? BgmOff, GameObject? BgmOn, GameObject? SoundOff,
        GameObject? SoundOn, GameObject? ShockOff, GameObject? ShockOn);

    public static Faces Build(Transform root, Action<GameObject> onClick)
    {
        var menu = UiBuilder.Fill("PauseUI", root);
        Widgets.Backdrop(menu);
        var card = Widgets.Panel("Card", menu, Vector2.Zero, new Vector2(600, 640), Widgets.Card, Widgets.CardEdge).Transform;
        Widgets.Text("Title", card, "Paused", new Vector2(0, 250), new Vector2(500, 70), 52, Widgets.Title).Bold = true;
        SetDlgLayout.Switch(card, onClick, 150, "music", "Music", BgmBtnOff, BgmBtnOn, out var bgmOff, out var bgmOn);
        SetDlgLayout.Switch(card, onClick, 60, "sound", "Sound", SoundBtnOff, SoundBtnOn, out var soundOff, out var soundOn);
        SetDlgLayout.Switch(card, onClick, -30, "lightning", "Vibration", ShockBtnOff, ShockBtnOn, out var shockOff, out var shockOn);
        Action(card, onClick, GoOnBtn, -150, Widgets.Go, "play", "Go on");
        Action(card, onClick, ReturnBtn, -260, Widgets.Title, "home", "Home");
        menu.GameObject.SetActive(false);
        return new Faces(menu.GameObject, bgmOff, bgmOn, soundOff, soundOn, shockOff, shockOn);
    }

    /// <summary>
    /// The name is what the handler acts on; the caption and icon can change freely.
    /// </summary>
    static void Action(Transform card, Action<GameObject> onClick, string name, float y, Color colour, string icon, string caption)
    {
        var button = Widgets.Button(name, card, new Vector2(0, y), new Vector2(360, 96), colour);
        Widgets.Icon("Icon", button.Transform, icon, new Vector2(-130, 0), 56);
        Widgets.Text("Text", button.Transform, caption, new Vector2(25, 0), new Vector2(260, 86), 42, Color.White).Bold = true;
        button.OnClick.AddListener(onClick);
    }
}
