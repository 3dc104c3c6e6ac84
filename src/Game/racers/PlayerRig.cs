using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.effects;
using BallGame.merge;
using BallGame.scenes;
using BallGame.ui.menus.shop;
using BallGame.world;
using BallGame.world.templates;

namespace BallGame.racers;

/// <summary>Builds the lane ball: the root that runs forward, the slide node for the lane, the trigger node with
/// the collider and the ball's effects, the rolling ball models in the shop's chosen skin with the chosen trail,
/// and the camera rig that follows the root and shakes on a crash.</summary>
public static class PlayerRig
{
    /// <summary>Local scale of the trigger node, which sizes the ball.</summary>
    public const float BallScale = 1.6f;

    /// <summary>Seconds before the sprint's second band joins, and seconds the step's flash lasts.</summary>
    public const float XianDelay = 0.3f;
    public const float XianFlash = 0.4f;

    public static Player Build()
    {
        var root = new GameObject("Player");
        var ball = root.AddComponent<Player>();
        var slide = Parts.Node("_slideControlObj", root.Transform, Vector3.Zero);
        var node = Parts.Node("PlayerTrigger", slide, Vector3.Zero);
        node.LocalScale = new Vector3(BallScale);
        node.GameObject.Layer = Layer.player;
        node.GameObject.AddComponent<SphereCollider>().Radius = 0.5f;
        node.GameObject.AddComponent<Body>();
        var trigger = node.GameObject.AddComponent<PlayerTrigger>();
        ball.player = trigger;
        trigger.racerBall._slideControlObj = slide;
        node.GameObject.AddComponent<Animation>().AddClip(AnimationClip.Build(PlayerTrigger.FlattenClip, 0.4f)
            .Scale("_rotateControlBall", (0f, Vector3.One), (0.15f, new Vector3(1.3f, 0.6f, 1.3f)), (0.4f, Vector3.One)));

        var rolling = Parts.Node("_rotateControlBall", node, Vector3.Zero);
        trigger.racerBall._rotateControlBall = rolling;
        Models(rolling, ball._players);
        trigger.racerBall.tailObj = TrailLooks.Build(node, AppData.Instance._tailIndex, new List<TrailRenderer>());

        ball.racerRoot.zhaozi = Shell(node, "zhaozi", 1.5f, "#7FDBFF", 0.35f);
        trigger.racerBall._qipao = Shell(node, "_qipao", 1.7f, "#B3E5FC", 0.5f);
        trigger.Niba_qiu = Shell(node, "Niba_qiu", 1.1f, "#7B5B3A", 0.8f);
        trigger.Feidie = Saucer(node);
        trigger.racerBall.ballBoom = Burst(node, "ballBoom", new Color(1f, 0.5f, 0.1f), 40, 6f, 0.35f);
        trigger.racerBall.ballBoom.AddComponent<PlayerBoomControl>();
        trigger.racerBall.jiasuEffect = Streaks(node, "jiasuEffect", new Color(1f, 0.9f, 0.4f));
        trigger.xianEffect = Streaks(node, "xianEffect", new Color(0.6f, 0.9f, 1f));
        FlashingLines(trigger.xianEffect);
        trigger.End = Burst(node, "End", new Color(1f, 0.85f, 0.2f), 30, 4f, 0.3f);

        ball.jiasu_Xian = Streaks(root.Transform, "jiasu_Xian", Color.White);
        DoubledLines(ball.jiasu_Xian);
        ball.FeidieJiasu_Xian = Streaks(root.Transform, "FeidieJiasu_Xian", new Color(0.7f, 0.6f, 1f));
        ball.caidaiEffect = Confetti(root.Transform, "caidaiEffect", -3f);
        ball.caidaiEffect1 = Confetti(root.Transform, "caidaiEffect1", 3f);

        var camera = GameObject.FindWithTag(Camera.MainCameraTag)?.GetComponent<Camera>();
        if (camera != null)
        {
            var rig = new GameObject("CameraRig");
            rig.Transform.Position = WorldObjects.CameraAt;
            rig.Transform.Rotation = Rotations.Euler(WorldObjects.CameraTilt);
            var follow = rig.AddComponent<CameraFollow>();
            follow.target = root.Transform;
            follow.lane = slide;
            var shake = Parts.Node("CameraShake", rig.Transform, Vector3.Zero);
            trigger.cameraMove = shake.GameObject.AddComponent<CameraMove>();
            camera.Transform.SetParent(shake, false);
            camera.Transform.LocalPosition = Vector3.Zero;
            camera.Transform.LocalRotation = Quaternion.Identity;
            trigger.MainCamera = camera;
        }
        return ball;
    }

    /// <summary>One rolling ball model per ball level in the shop's chosen skin, the first showing.</summary>
    public static void Models(Transform rolling, List<GameObject> models)
    {
        // The player's ball material by name: the scene is built before the player state wakes.
        var skin = World.Current.Effects.Materials.Get(FoundationObjects.PlayerBallMaterial);
        for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
        {
            var model = Parts.Node("Ball" + level.ToString(System.Globalization.CultureInfo.InvariantCulture), rolling, Vector3.Zero);
            Parts.Mesh(model, PrimitiveMesh.Sphere, skin);
            model.GameObject.SetActive(level == 1);
            models.Add(model.GameObject);
        }
    }

    /// <summary>A see-through sphere around the ball.</summary>
    public static GameObject Shell(Transform parent, string name, float size, string hex, float alpha)
    {
        var node = Parts.Node(name, parent, Vector3.Zero);
        node.LocalScale = new Vector3(size);
        Parts.Mesh(node, PrimitiveMesh.Sphere, Parts.Solid(hex, alpha, glow: true));
        node.GameObject.SetActive(false);
        return node.GameObject;
    }

    /// <summary>The flying saucer under the ball, which tilts when the ball changes lane in flight.</summary>
    internal static Animator Saucer(Transform parent, string name = "Feidie")
    {
        var node = Parts.Node(name, parent, new Vector3(0f, -0.45f, 0f));
        var disc = Parts.Node("disc", node, Vector3.Zero);
        disc.LocalScale = new Vector3(1.9f, 0.12f, 1.9f);
        Parts.Mesh(disc, PrimitiveMesh.Cylinder, Parts.Solid("#B388FF", 1f, glow: true));
        var animator = node.GameObject.AddComponent<Animator>();
        foreach (var (tilt, roll) in new[] { ("left", 20f), ("right", -20f), ("doudong", 6f) })
        {
            animator.AddClip(AnimationClip.Build(tilt, 0.3f).RotationZ("disc", (0f, 0f), (0.15f, roll), (0.3f, 0f)));
            animator.MapTrigger(tilt, tilt);
        }
        node.GameObject.SetActive(false);
        return animator;
    }

    public static GameObject Burst(Transform parent, string name, Color colour, int count, float speed, float size)
    {
        var node = Parts.Node(name, parent, Vector3.Zero).GameObject;
        EffectTemplates.AddBurst(node, colour, count, speed, size);
        node.SetActive(false);
        return node;
    }

    /// <summary>Sprint lines that thicken: a second band of lines joins them a moment after they show.</summary>
    static void DoubledLines(GameObject lines)
    {
        var lines2 = lines.AddComponent<Xian>();
        lines2.xian2 = Streaks(lines.Transform, "xian2", Color.White);
        var clip = lines.AddComponent<Animation>();
        clip.AddClip(AnimationClip.Build("xian", XianDelay).Event(XianDelay, nameof(Xian.Play2)));
        clip.PlayAutomatically = true;
    }

    /// <summary>Step lines that open with a flash of brighter lines, which an event of their clip puts out.</summary>
    static void FlashingLines(GameObject lines)
    {
        var flash = lines.AddComponent<XianControl>();
        flash.XianEffect = Streaks(lines.Transform, "XianEffect", Color.White);
        var clip = lines.AddComponent<Animation>();
        clip.AddClip(AnimationClip.Build("xian", XianFlash).Active("XianEffect", (0f, true)).Event(XianFlash, nameof(XianControl.HideXian)));
        clip.PlayAutomatically = true;
    }

    /// <summary>Lines streaming back past the ball while it runs fast.</summary>
    public static GameObject Streaks(Transform parent, string name, Color colour)
    {
        var node = Parts.Node(name, parent, new Vector3(0f, 0.5f, 2f));
        var lines = node.GameObject.AddComponent<ParticleSystem>();
        lines.Shape = ParticleShape.Box;
        lines.ShapeBoxSize = new Vector3(6f, 3f, 1f);
        lines.EmissionRate = 40f;
        lines.StartLifetime = new FloatRange(0.2f, 0.35f);
        lines.StartSpeed = new FloatRange(-30f, -20f);
        lines.StartSize = 0.08f;
        lines.StartColor = colour.WithAlpha(0.7f);
        lines.SimulationSpace = ParticleSimulationSpace.World;
        node.GameObject.SetActive(false);
        return node.GameObject;
    }

    static GameObject Confetti(Transform parent, string name, float x)
    {
        var node = Parts.Node(name, parent, new Vector3(x, 0f, 4f));
        var confetti = node.GameObject.AddComponent<ParticleSystem>();
        confetti.Shape = ParticleShape.Cone;
        confetti.ShapeAngle = 30f;
        confetti.EmissionRate = 60f;
        confetti.StartLifetime = new FloatRange(1f, 2f);
        confetti.StartSpeed = new FloatRange(6f, 10f);
        confetti.StartSize = 0.25f;
        confetti.GravityModifier = 1f;
        confetti.StartColor = Color.FromHex("#FF4F9A");
        confetti.SimulationSpace = ParticleSimulationSpace.World;
        node.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        node.GameObject.SetActive(false);
        return node.GameObject;
    }
}
