/*
 * Assembles the new-record tip as a hidden tree under the given parent and hands its animation and
 * score label to the NewRewardTip component. Showing the root later runs that component's
 * OnEnable, which starts the shine and fills in the time.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>Builds the new-record tip: turning rays behind the best time, a title and an OK button.</summary>
public static class NewRewardTipLayout
{
    static readonly Color Rays = new(1f, 0.86f, 0.3f, 0.7f);

    public static NewRewardTip Build(Transform parent)
    {
        var root = UiBuilder.Fill(nameof(NewRewardTip), parent);
        // Hidden before the component is added, so OnEnable does not run while shanAnima and
        // currentPointScore are still null.
        root.GameObject.SetActive(false);
        Widgets.Backdrop(root);
        var tip = root.GameObject.AddComponent<NewRewardTip>();
        var rays = Widgets.Icon("shanAnima", root, "star", new Vector2(0, 100), 520, Rays);
        var shine = rays.GameObject.AddComponent<Animation>();
        // Both tracks end where they begin (-360° looks like 0°, scale returns to 0.9), so the
        // 3-second loop repeats without a jump.
        shine.AddClip(AnimationClip.Build(NewRewardTip.ShineClip, 3f, WrapMode.Loop)
            .RotationZ("", (0f, 0f), (3f, -360f))
            .Scale("", (0f, 0.9f), (1.5f, 1.05f), (3f, 0.9f)));
        tip.shanAnima = shine;
        Widgets.Text("Title", root, "New Record!", new Vector2(0, 380), new Vector2(560, 90), 64, Widgets.Title).Bold = true;
        var panel = Widgets.Panel("ScorePanel", root, new Vector2(0, 100), new Vector2(420, 110), Widgets.Card, Widgets.CardEdge);
        panel.RaycastTarget = false;
        tip.currentPointScore = Widgets.Text("currentPointScore", panel.Transform, "", Vector2.Zero, new Vector2(400, 100), 64, Widgets.Title);
        tip.currentPointScore.Bold = true;
        // The handler compares the button's object name with this constant, so the two must match
        // for OK to close the tip.
        var close = Widgets.Button(NewRewardTip.CloseBtn, root, new Vector2(0, -280), new Vector2(300, 96), Widgets.Go);
        Widgets.Caption(close, "OK", 44);
        close.OnClick.AddListener(tip.onBtnLisenter);
        return tip;
    }
}
