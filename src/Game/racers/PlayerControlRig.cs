using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.menus.shop;
using BallGame.world;
using BallGame.world.jump.templates;
using BallGame.world.templates;

namespace BallGame.racers;

/// <summary>Builds the free-steer ball: the root that runs forward, the steered ball with its collider, rolling
/// models, shield and jump clips; the trail beside it; the death burst, boost lines and R-move pieces; and the
/// follow camera node that carries the scene camera while the rig is shown.</summary>
public static class PlayerControlRig
{
    /// <summary>Where the camera rides behind and above the root.</summary>
    public static readonly Vector3 CameraAt = new(0f, 5f, -11f);

    /// <summary>How far ahead of the R effect the smashing collider reaches, and how wide it is.</summary>
    /// <summary>The ball's diameter.</summary>
    public const float BallSize = 1.2f;

    public static readonly Vector3 SmashSize = new(6f, 4f, 16f);

    /// <summary>Builds the rig; it borrows the lane ball's camera shake, with the camera on it.</summary>
    public static PlayerControl Build(Player lane)
    {
        var root = new GameObject(nameof(PlayerControl));
        root.Transform.Position = new Vector3(0f, 0f, PlayerControl.StartZ);
        var camera = Parts.Node("mCamera", root.Transform, CameraAt);
        camera.LocalRotation = Rotations.Euler(10f, 0f, 0f);
        var ball = Parts.Node("Ball", root.Transform, Vector3.Zero);
        ball.GameObject.Layer = Layer.player;
        var body = ball.GameObject.AddComponent<SphereCollider>();
        body.Radius = BallSize / 2f;
        body.Center = new Vector3(0f, 0.5f + BallSize / 2f, 0f);
        ball.GameObject.AddComponent<Body>();
        ball.GameObject.AddComponent<PlayerCollision>();
        // The collider's stand-in mesh; the models below draw the ball.
        Parts.Mesh(ball, PrimitiveMesh.Sphere, Parts.Solid("#FFFFFF"));
        var clips = Parts.Node("BallAnin", ball, new Vector3(0f, -0.09f, 0f));
        var rolling = Parts.Node("RotateBall", clips, new Vector3(0f, 0.59f + BallSize / 2f, 0f));
        rolling.LocalScale = new Vector3(BallSize);

        // Filled in before the behaviour wakes, which reads the camera's start.
        root.SetActive(false);
        var control = root.AddComponent<PlayerControl>();
        // Stands until a mode readies a run.
        control.death = true;
        control.Ball = ball.GameObject;
        control.mCamera = camera.GameObject;
        control.RotateBall = rolling.GameObject;
        control.BallAnin = JumpClips(clips.GameObject);
        control._cameraMove = lane.player?.cameraMove;
        PlayerRig.Models(rolling, control._players);
        control.huzhao = PlayerRig.Shell(rolling, "huzhao", 1.4f, "#7FDBFF", 0.35f);
        control.player01 = Parts.Node("player01", root.Transform, Vector3.Zero).GameObject;
        control.player01.SetActive(false);
        var light = Parts.Node("dengGuang", root.Transform, new Vector3(0f, 3f, 0f)).GameObject;
        var lamp = light.AddComponent<Light>();
        lamp.Type = LightType.Point;
        lamp.Intensity = 0.6f;
        control.dengGuang = light;

        control.TailParent = Parts.Node("TailParent", root.Transform, new Vector3(0f, 0.5f, 0f)).GameObject;
        var templates = Parts.Node("Tail", root.Transform, Vector3.Zero);
        templates.GameObject.SetActive(false);
        for (var index = 0; index < TrailLooks.Count; index++)
        {
            control.Tail.Add(TrailLooks.Build(templates, index, new List<TrailRenderer>()));
        }

        control.SiWang = PlayerRig.Burst(root.Transform, "SiWang", new Color(1f, 0.45f, 0.1f), 50, 7f, 0.4f);
        control.xian_liuguang = PlayerRig.Streaks(root.Transform, "xian_liuguang", new Color(1f, 0.9f, 0.4f));
        control.R_suduxian = PlayerRig.Streaks(root.Transform, "R_suduxian", new Color(1f, 0.55f, 0.2f));
        control.R_camera = PlayerRig.Streaks(camera, "R_camera", new Color(1f, 0.8f, 0.5f));
        var effect = Parts.Node("R_Effect", root.Transform, Vector3.Zero);
        var glow = PlayerRig.Shell(effect, "Glow", 2.2f, "#FF8A3D", 0.4f);
        glow.Transform.LocalPosition = new Vector3(0f, 0.5f + BallSize / 2f, 0f);
        glow.SetActive(true);
        effect.GameObject.SetActive(false);
        control.R_Effect = effect.GameObject;
        var smash = new GameObject(nameof(PropCollision));
        smash.Transform.SetParent(root.Transform, false);
        smash.AddComponent<BoxCollider>().Size = SmashSize;
        smash.AddComponent<Body>();
        smash.AddComponent<PropCollision>();
        smash.SetActive(false);
        control.PropCollision = smash;
        control.changeColour = RoadLook();
        JumpBallRig.Build(control);
        root.SetActive(true);
        return control;
    }

    /// <summary>The jump pad's clip for each gear's top speed, higher hops at higher speeds, and the plain hop.</summary>
    static Animation JumpClips(GameObject node)
    {
        var animation = node.AddComponent<Animation>();
        foreach (var speed in new[] { 20, 22, 24, 26, 28, 30, 32, 34, 36, 38, 40, 42, 44 })
        {
            var name = PlayerControl.JumpClip + speed.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var height = 1.5f + speed * 0.04f;
            animation.AddClip(AnimationClip.Build(name, 0.8f)
                .PositionY("", (0f, -0.09f), (0.4f, height), (0.8f, -0.09f))
                .RotationX("", (0f, 0f), (0.8f, 360f)));
        }
        animation.AddClip(AnimationClip.Build(PlayerControl.JumpClip, 0.5f).PositionY("", (0f, -0.09f), (0.25f, 1f), (0.5f, -0.09f)));
        return animation;
    }

    static ChangeColour RoadLook() => new()
    {
        MaterialTwo = { new Material("RoadLook0"), new Material("RoadLook1") },
        ColorNum1 = { Color.FromHex("#5EC8F2") },
        ColorNum2 = { Color.FromHex("#FFF4E0") },
        themeColorNum = { Color.FromHex("#E8F5E9") },
        color3 = Color.FromHex("#FFF4E0"),
    };
}
