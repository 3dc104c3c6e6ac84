/*
 * Assembles the ResultDlg2 tree in code and stores the parts the dialog later drives in fields of
 * the component. Build makes the root, the coin block and the buttons, Ribbon the three outcome
 * banners and BuildEndless the distance card; clicks go to the dialog's own listener through
 * ResultDlgLayout.Button. Nothing here chooses an outcome: the alternatives lie on top of each
 * other, and the dialog has to switch them.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the run result: the passed, failed or tutorial ribbon (or the endless run's distances), the
/// run's coins in their shine, and one set of buttons (tripled by video, get, home), which both of the dialog's
/// button sets point at: the dialog always switches the two sets together.</summary>
public static class ResultDlg2Layout
{
    static readonly Color Gold = new(1f, 0.8f, 0.15f);
    static readonly Color Grey = new(0.62f, 0.64f, 0.7f);

    public static ResultDlg2 Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(ResultDlg2), parent);
        // Switched off before the component is added and left off on return, so the caller gets a
        // hidden dialog whose fields are already filled when it is first activated.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var dlg = root.GameObject.AddComponent<ResultDlg2>();

        var info = UiBuilder.Node("info", root, new Vector2(0, 320), new Vector2(640, 260));
        dlg.info = info.GameObject;
        // Groups the passed and failed ribbons under one switch; the tutorial ribbon and the
        // endless card hang on info itself and do not depend on it.
        var other = UiBuilder.Node("otherModeInfo", info, Vector2.Zero, new Vector2(640, 200));
        dlg.otherModeInfo = other.GameObject;
        dlg.yesInfo = Ribbon(other, "yesInfo", "Level passed!", Widgets.Go, stars: true);
        dlg.noInfo = Ribbon(other, "noInfo", "Failed", Grey, stars: false);
        dlg.passTeachInfo = Ribbon(info, "passTeachInfo", "Tutorial complete!", Widgets.Title, stars: true);
        BuildEndless(dlg, info);

        dlg.coin_lighting = Widgets.Icon("coin_lighting", root, "star", new Vector2(0, 60), 420, new Color(1f, 0.85f, 0.3f, 0.45f)).GameObject;
        dlg.openEffect = Widgets.Icon("openEffect", root, "star", new Vector2(0, 60), 320, Gold).GameObject;
        var coin = UiBuilder.Node("coin", root, new Vector2(0, 40), new Vector2(400, 240));
        dlg.coin = coin.GameObject;
        Widgets.Icon("CoinIcon", coin, "coin", new Vector2(0, 30), 160);
        dlg.reward = Widgets.Text("reward", coin, "", new Vector2(0, -85), new Vector2(400, 56), 44, Color.White);
        dlg.reward.Bold = true;
        // A node without size that marks a point: y 70 is the centre of the coin icon, 40 from its
        // parent plus 30 inside it.
        dlg.startCoinPos = UiBuilder.Node("startCoinPos", root, new Vector2(0, 70), Vector2.Zero);
        // One line shows the reward: the second label the dialog fills is this one, as its second button set is the first.
        dlg.end_reward = dlg.reward;

        var triple = ResultDlgLayout.Button(dlg.onBtnLisenter, root, ResultDlg2.ThreeGetBtnName, new Vector2(0, -290), new Vector2(400, 110), Widgets.Video, "x3", "video");
        // Get and home have the same place and size, so the dialog can offer just one of them at a
        // time.
        var get = ResultDlgLayout.Button(dlg.onBtnLisenter, root, ResultDlg2.GetBtnName, new Vector2(0, -430), new Vector2(300, 86), Widgets.Go, "Get");
        var home = ResultDlgLayout.Button(dlg.onBtnLisenter, root, ResultDlg2.BackMainName, new Vector2(0, -430), new Vector2(300, 86), Widgets.Title, "Home", "home");
        (dlg.ThreeGetBtn, dlg._ThreeGetBtn) = (triple, triple);
        (dlg.GetBtn, dlg._GetBtn) = (get, get);
        (dlg.BackMainBtn, dlg._BackMainBtn) = (home, home);
        return dlg;
    }

    static GameObject Ribbon(Transform parent, string name, string text, Color face, bool stars)
    {
        var ribbon = Widgets.Panel(name, parent, Vector2.Zero, new Vector2(560, 120), face, Color.White).Transform;
        Widgets.Text("Text", ribbon, text, Vector2.Zero, new Vector2(540, 100), 56, Color.White).Bold = true;
        if (stars)
        {
            // Gives Star0 to Star2 at x −90, 0 and 90. The middle star is 100 wide and the outer
            // ones 80, so their edges meet at x ±50, and all three clear the ribbon's top edge at
            // y 60.
            for (var i = -1; i <= 1; i++)
            {
                Widgets.Icon("Star" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ribbon, "star",
                    new Vector2(i * 90, 110 + (i == 0 ? 20 : 0)), i == 0 ? 100 : 80);
            }
        }
        return ribbon.GameObject;
    }

    static void BuildEndless(ResultDlg2 dlg, Transform info)
    {
        var panel = Widgets.Panel("endlessInfo", info, Vector2.Zero, new Vector2(600, 240), Widgets.Card, Widgets.CardEdge).Transform;
        dlg.endlessInfo = panel.GameObject;
        dlg.currentScore = Widgets.Text("currentScore", panel, "", new Vector2(0, 30), new Vector2(560, 110), 80, Widgets.Title);
        dlg.currentScore.Bold = true;
        dlg.bestScore = Widgets.Text("bestScore", panel, "", new Vector2(0, -70), new Vector2(560, 50), 34);
        // The badge spans y 75 to 145 on a card whose top is at 120, so it stands 25 units over
        // the edge. It is left active here.
        var badge = Widgets.Panel("Xinjilu", panel, new Vector2(220, 110), new Vector2(140, 70), Widgets.Video);
        Widgets.Text("Text", badge.Transform, "NEW!", Vector2.Zero, new Vector2(130, 60), 36, Color.White).Bold = true;
        dlg.Xinjilu = badge.GameObject;
    }
}
