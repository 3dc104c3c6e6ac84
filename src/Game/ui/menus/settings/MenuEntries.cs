using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.menus.settings;

/// <summary>Builds the mode menu's round entries into the settings, the rankings and the lucky wheel, with the
/// wheel's countdown under its button. The hub opens each by its name; the rankings entry is a page toggle, so it
/// shows the no-ranking notice until a level past the tutorial was reached.</summary>
public static class MenuEntries
{
    public const string SetBtn = UIControl.SetBtn;
    public const string RankingBtn = UIControl.RankingBtn;
    public const string TableBtn = UIControl.TableBtn;

    public static readonly string[] DispatchedNames = { SetBtn, TableBtn };

    public const float RowY = -585f;

    public static readonly Vector2 ButtonSize = new(104, 104);

    public static void Build(Transform menu, UIControl hub)
    {
        var row = UiBuilder.Node("Entries", menu, new Vector2(0, RowY), new Vector2(720, 110));
        Entry(row, hub, SetBtn, "settings", new Vector2(60, 0), new Color(0.45f, 0.5f, 0.95f));
        MainDlgLayout.Tab(row, hub, RankingBtn, "rank", new Vector2(180, 0), new Color(0.2f, 0.7f, 0.85f));
        var wheel = Entry(row, hub, TableBtn, "gift", new Vector2(300, 0), Widgets.Title);
        hub.OnlineTime_Main = Widgets.Text("OnlineTime_Main", wheel.Transform, "00:00", new Vector2(0, -38), new Vector2(110, 26), 22, Color.White);
        hub.OnlineTime_Main.Bold = true;
    }

    static Button Entry(Transform row, UIControl hub, string name, string icon, Vector2 position, Color face)
    {
        var button = Widgets.Button(name, row, position, ButtonSize, face);
        Widgets.Icon("Icon", button.Transform, icon, new Vector2(0, 8), 64);
        button.OnClick.AddListener(hub.onBtnLisenter);
        return button;
    }
}
