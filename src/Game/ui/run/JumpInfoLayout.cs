using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.ui.run;

/// <summary>Builds the jump level's counter at the top of the run screen: the boards reached, which swell at each
/// landing, and "/" with the level's count.</summary>
public static class JumpInfoLayout
{
    public static void Build(RunIngCheckpointInfo panels, Transform root)
    {
        var panel = Widgets.Panel("JumpInfo", root, new Vector2(0, 560), new Vector2(260, 96), Widgets.Pill);
        panel.RaycastTarget = false;
        Widgets.Icon("Icon", panel.Transform, "arrow_up", new Vector2(-90, 0), 56);
        var reached = Widgets.Text("jumpNumT", panel.Transform, "1", new Vector2(-2, 0), new Vector2(100, 84), 60, Color.White, Alignment.MiddleRight);
        reached.Bold = true;
        var pulse = reached.GameObject.AddComponent<Animation>();
        pulse.AddClip(AnimationClip.Build(world.jump.JumpTrigger.NumberClip, 0.3f).Scale("", (0f, 1f), (0.12f, 1.35f), (0.3f, 1f)));
        panels.jumpNumT = reached;
        panels.jumpAllNumT = Widgets.Text("jumpAllNumT", panel.Transform, "/0", new Vector2(100, 0), new Vector2(100, 84), 44, Color.White, Alignment.MiddleLeft);
        panels.JumpInfo = panel.GameObject;
        panel.GameObject.SetActive(false);
    }
}
