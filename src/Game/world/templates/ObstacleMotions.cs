using System.Numerics;
using BallGame.Engine;
using BallGame.foundation.effects;
using BallGame.world.movers;

namespace BallGame.world.templates;

/// <summary>The clips, animators and behaviours that make obstacle kinds move and react. Every animator has a
/// rest clip as its default, so a unit that flew off in one run stands in place when it is shown again.</summary>
public static class ObstacleMotions
{
    public static void Dress(ObstacleType kind, GameObject root, Obstem obstem)
    {
        switch (kind)
        {
            case ObstacleType.diamond:
                Animated(root.Transform.Find("gem")!, ("move", AnimationClip.Build("move", 0.5f)
                    .PositionY("", (0f, 1.1f), (0.5f, 7f)).Scale("", (0f, 1f), (0.5f, 0f))), Rest("", 1.1f));
                break;
            case ObstacleType.basketball:
            case ObstacleType.football:
                var name = kind.ToString();
                Animated(root.Transform.Find("anim")!,
                    (name, AnimationClip.Build(name, 1f).Position("", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 4f, 18f)), (1f, new Vector3(0f, 0f, 34f)))),
                    (name + "Short", AnimationClip.Build(name + "Short", 0.6f).Position("", (0f, Vector3.Zero), (0.6f, new Vector3(0f, 0f, 8f)))),
                    Rest("", 0f));
                break;
            case ObstacleType.chuizi:
                obstem.anima = Swing(root, "pivot", 2);
                break;
            case ObstacleType.chuizi_2:
                obstem.anima = Swing(root, "pivot", 1);
                break;
            case ObstacleType.jiguangdeng:
                var zone = root.Transform.Find("zone")!;
                var lamp = zone.GameObject.AddComponent<EffectManager>();
                lamp.Effect = zone.Find("beam")!.GameObject;
                Animated(zone, ("jiguang", AnimationClip.Build("jiguang", 0.1f).Event(0f, nameof(EffectManager.ShowEffect))));
                break;
            case ObstacleType.prop:
                root.AddComponent<PropControl>().prop = root.Transform.Find("box")!.GameObject;
                break;
            case ObstacleType.jiasudai:
                root.AddComponent<JiasudaiAnimaControl>().jiasudaiMaterial = LaneLook.NamedMaterial(LaneLook.Belt);
                break;
            case ObstacleType.dangong:
                // Its hit box C2 is made before the wider miss zone C1 level with it: contacts go in collider order,
                // so a ball in the band's lane, touching both in one step, is hit and the miss never plays.
                var sling = root.AddComponent<DangongControl>();
                sling.attackAnima = Slingshot(root.Transform.Find("P")!);
                break;
            case ObstacleType.dianchi:
                root.AddComponent<DianchiRotate>();
                break;
            case ObstacleType.obstacle2:
                var spikes = root.AddComponent<SpinesControl>();
                spikes.moveObs = root.Transform.Find("spikes");
                spikes.Obj = root.Transform.Find("warn")!.GameObject;
                break;
            case ObstacleType.gaoqiao_1:
                var roller = root.AddComponent<SpinesobsControl>();
                roller.moveObs = root.Transform.Find("roll");
                roller.rotateObs = root.Transform.Find("roll/spin");
                break;
        }
    }

    /// <summary>A clip that puts the node back at rest, at that height.</summary>
    static (string, AnimationClip) Rest(string path, float height)
        => ("rest", AnimationClip.Build("rest", 0.02f).Position(path, (0f, new Vector3(0f, height, 0f))).Scale(path, (0f, 1f)));

    static void Animated(Transform node, params (string Trigger, AnimationClip Clip)[] clips)
    {
        var animator = node.GameObject.AddComponent<Animator>();
        foreach (var (trigger, clip) in clips)
        {
            animator.AddClip(clip);
            if (trigger == "rest")
            {
                animator.DefaultClip = clip;
            }
            else
            {
                animator.MapTrigger(trigger, clip.Name);
            }
        }
    }

    /// <summary>The hammer's idle swing about one axis of its pivot, sounding at the bottom of each stroke.</summary>
    static Animation Swing(GameObject root, string pivot, int axis)
    {
        var keys = new[] { (0f, -45f), (0.6f, 0f), (1.2f, 45f), (1.8f, 0f), (2.4f, -45f) };
        var clip = AnimationClip.Build("Idle", 2.4f, WrapMode.Loop);
        clip = axis == 1 ? clip.RotationY(pivot, keys) : clip.RotationZ(pivot, keys);
        clip.Event(0.6f, nameof(Obstem.PlaySound)).Event(1.8f, nameof(Obstem.PlaySound));
        var animation = root.AddComponent<Animation>();
        animation.AddClip(clip);
        return animation;
    }

    /// <summary>The slingshot's band: a slow wobble at rest, a pull and release on a miss or a hit.</summary>
    static Animation Slingshot(Transform holder)
    {
        var animation = holder.GameObject.AddComponent<Animation>();
        animation.AddClip(AnimationClip.Build("Idle", 1.6f, WrapMode.Loop)
            .PositionZ("band", (0f, 0f), (0.8f, -0.25f), (1.6f, 0f)));
        animation.AddClip(AnimationClip.Build("attack1", 0.6f)
            .PositionZ("band", (0f, 0f), (0.4f, -1.5f), (0.6f, 0.3f)));
        animation.AddClip(AnimationClip.Build("attack2", 0.4f)
            .PositionZ("band", (0f, 0f), (0.25f, -1.8f), (0.4f, 0.5f)));
        return animation;
    }
}
