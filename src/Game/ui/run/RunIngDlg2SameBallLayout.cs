using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.run;

/// <summary>Builds the same-ball parts of the free-road run screen: the counter of hits against the goal at the
/// top, where the endless distance stands in the endless run, and the task banner beside the others.</summary>
public static class RunIngDlg2SameBallLayout
{
    public const string NumChangeClip = "numChange";

    public const string KnockBallIcon = "icon_knock_ball";

    /// <summary>The yellow of the balls to knock.</summary>
    static readonly Color KnockYellow = Color.FromHex("#FFCC00");

    public static void Build(RunIngDlg2 dlg, Transform root)
    {
        var panels = dlg.RunIngCheckpointInfo;
        var counter = Widgets.Panel("sameBallInfo", root, new Vector2(-20, 545), new Vector2(300, 100), Widgets.Pill);
        counter.RaycastTarget = false;
        // Beside the distance, under the banners and the pause menu.
        if (panels.endlessInfo != null)
        {
            counter.Transform.SetSiblingIndex(panels.endlessInfo.Transform.GetSiblingIndex() + 1);
        }
        var icon = Widgets.Icon("Icon", counter.Transform, "ball", new Vector2(-100, 0), 64);
        icon.Sprite = SpriteLibrary.GetOrAdd(KnockBallIcon, () => IconPainter.PaintSprite("ball", 128, KnockYellow, KnockBallIcon));
        var hits = Widgets.Text("collectHaveNum", counter.Transform, "0", new Vector2(-38, 0), new Vector2(110, 96), 72, Color.White, Alignment.MiddleRight);
        hits.Bold = true;
        var pulse = hits.GameObject.AddComponent<Animation>();
        pulse.AddClip(AnimationClip.Build(NumChangeClip, 0.3f).Scale("", (0f, 1f), (0.1f, 1.35f), (0.3f, 1f)));
        panels.collectHaveNum = hits;
        panels.collectAllNum = Widgets.Text("collectAllNum", counter.Transform, "/0", new Vector2(80, -4), new Vector2(110, 80), 48, Color.White, Alignment.MiddleLeft);
        panels.sameBallInfo = counter.GameObject;
        counter.GameObject.SetActive(false);

        if (dlg.Passtips is { } tips)
        {
            var banner = Widgets.Panel("renwu_ball", tips.Transform, Vector2.Zero, new Vector2(620, 110), Widgets.Card, Widgets.CardEdge);
            banner.RaycastTarget = false;
            var text = Widgets.Text("renwu_ballT", banner.Transform, "", Vector2.Zero, new Vector2(580, 90), 40, Widgets.Ink);
            text.Bold = true;
            dlg.renwu_ballT = text;
            dlg.renwu_ball = banner.GameObject;
            banner.GameObject.SetActive(false);
        }
    }
}
