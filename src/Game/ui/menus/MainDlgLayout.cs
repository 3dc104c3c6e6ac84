using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.ui.menus.settings;

namespace BallGame.ui.menus;

/// <summary>Builds the mode menu: its background, title, the ultimate-skill count and the way back to the merge
/// page.</summary>
public static class MainDlgLayout
{
    public static readonly Color Sky = new(0.42f, 0.76f, 1f);

    public static MainDlg Build(Transform parent, UIControl hub)
    {
        var root = UiBuilder.Fill(nameof(MainDlg), parent);
        root.GameObject.SetActive(false);
        var background = UiBuilder.Fill("Bg", root).GameObject.AddComponent<Image>();
        background.Color = Sky;
        Widgets.Text("Title", root, "Choose a mode", new Vector2(0, 400), new Vector2(600, 90), 60, Color.White).Bold = true;
        var dlg = root.GameObject.AddComponent<MainDlg>();

        var skill = Widgets.Panel("R_propObj", root, new Vector2(0, 290), new Vector2(260, 70), Widgets.Pill);
        skill.RaycastTarget = false;
        hub.r_propEnd = Widgets.Icon("r_propEnd", skill.Transform, "lightning", new Vector2(-90, 0), 54, new Color(1f, 0.75f, 0.1f)).GameObject;
        dlg.R_propNum = Widgets.Text("R_propNum", skill.Transform, "0", new Vector2(20, 0), new Vector2(160, 56), 34, Color.White);
        dlg.R_propNum.Bold = true;

        var back = Widgets.Button(HubLayout.OpenMergeDlg, root, new Vector2(0, -470), new Vector2(360, 110), Widgets.Go);
        Widgets.Icon("HomeIcon", back.Transform, "home", new Vector2(-120, 0), 64);
        Widgets.Text("Text", back.Transform, "Merge", new Vector2(30, 0), new Vector2(220, 90), 44, Color.White).Bold = true;
        back.OnClick.AddListener(hub.onBtnLisenter);
        var shop = Widgets.Button(HubLayout.TypeBtn, root, new Vector2(0, -330), new Vector2(360, 110), Widgets.Title);
        Widgets.Caption(shop, "Ball shop", 44);
        shop.OnClick.AddListener(hub.onBtnLisenter);
        MenuEntries.Build(root, hub);
        return dlg;
    }
}
