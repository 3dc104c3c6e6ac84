using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.effects;
using BallGame.ui.menus.shop;
using BallGame.world.templates;

namespace BallGame.racers;

/// <summary>Builds the two AI racers of the ranked race, one each side of the lane ball: the root with its sensor
/// reaching ahead across the track and its camera inset, the slide node, the ball node with its collider and
/// effects, and the rolling ball in the racer's colour.</summary>
public static class AIRig
{
    /// <summary>The sensor spans the three lanes and reaches this far ahead of the ball: a slide and its hop take
    /// about a third of a second, 8 to 16 units at race speed.</summary>
    public const float SensorReach = 16f;

    /// <summary>Per racer: start lane, colour layer, ball colour, trail, and where its camera inset draws: on the
    /// left, below the rival cards and clear of the battery gauge.</summary>
    static readonly (float X, int BallType, string Hex, int Trail, ViewportRect Inset)[] Racers =
    {
        (-LaneMoves.LaneX, Layer.greenBall, "#3DDC84", 0, new ViewportRect(0.1f, 0.50f, 0.3f, 0.16f)),
        (LaneMoves.LaneX, Layer.redBall, "#FF5A5F", 0, new ViewportRect(0.1f, 0.32f, 0.3f, 0.16f)),
    };

    public static int Count => Racers.Length;

    public static ViewportRect InsetOf(int index) => Racers[index].Inset;

    public static AIPlayer Build(int index)
    {
        var look = Racers[index];
        var root = new GameObject("AIPlayer" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var racer = root.AddComponent<AIPlayer>();
        racer.X = look.X;
        racer.ballType = look.BallType;
        var sensor = root.AddComponent<BoxCollider>();
        sensor.Size = new Vector3(3f * 2f * LaneMoves.LaneX, 4f, SensorReach);
        sensor.Center = new Vector3(0f, 1f, 1f + SensorReach / 2f);
        root.AddComponent<Body>();

        var slide = Parts.Node("_slideControlObj", root.Transform, Vector3.Zero);
        racer._slideControlObj = slide;
        var node = Parts.Node("AIPlayerTrigger", slide, Vector3.Zero);
        node.LocalScale = new Vector3(PlayerRig.BallScale);
        node.GameObject.Layer = Layer.player;
        node.GameObject.AddComponent<SphereCollider>().Radius = 0.5f;
        node.GameObject.AddComponent<Body>();
        var ball = node.GameObject.AddComponent<AIPlayerTrigger>();
        ball.racer = racer;
        ball.racerBall._slideControlObj = slide;
        racer.AIplayer = ball;

        var rolling = Parts.Node("_rotateControlBall", node, Vector3.Zero);
        ball.racerBall._rotateControlBall = rolling;
        BallModel(racer, rolling, index);
        ball.racerBall.tailObj = TrailLooks.Build(node, look.Trail, new List<TrailRenderer>());

        racer.racerRoot.zhaozi = PlayerRig.Shell(node, "zhaozi", 1.5f, "#7FDBFF", 0.35f);
        ball.racerBall._qipao = PlayerRig.Shell(node, "_qipao", 1.7f, "#B3E5FC", 0.5f);
        ball.AINiba_qiu = PlayerRig.Shell(node, "AINiba_qiu", 1.1f, "#7B5B3A", 0.8f);
        ball.AIFeidie = PlayerRig.Saucer(node, "AIFeidie");
        ball.racerBall.ballBoom = Boom(node, look.Hex);
        ball.racerBall.jiasuEffect = PlayerRig.Streaks(node, "jiasuEffect", new Color(1f, 0.9f, 0.4f));
        racer.AICamera = Inset(root.Transform, look.Inset);
        return racer;
    }

    /// <summary>The ball, on a material of its own that wears the skin the match-making drew.</summary>
    static void BallModel(AIPlayer racer, Transform rolling, int index)
    {
        var model = Parts.Node("Ball", rolling, Vector3.Zero);
        var skin = new Material("AIBall" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), Color.White)
        {
            MainTexture = UserDataLists.BallSkin(racer.AIreallyBallID),
        };
        Parts.Mesh(model, PrimitiveMesh.Sphere, skin);
        racer.ballMaterial = skin;
    }

    /// <summary>The explosion: a burst in the racer's colour and a swelling flash, which hide themselves once
    /// the clip has played.</summary>
    static GameObject Boom(Transform parent, string hex)
    {
        var node = Parts.Node("ballBoom", parent, Vector3.Zero);
        EffectTemplates.AddBurst(node.GameObject, Color.FromHex(hex), 40, 6f, 0.35f);
        var flash = Parts.Node("flash", node, Vector3.Zero);
        Parts.Mesh(flash, PrimitiveMesh.Sphere, Parts.Solid("#FFB347", 0.6f, glow: true));
        var clip = node.GameObject.AddComponent<Animation>();
        clip.AddClip(AnimationClip.Build(AIPlayerBoomControl.Clip, 0.8f)
            .Scale("flash", (0f, 0.5f), (0.25f, 2.6f), (0.8f, 0.01f)));
        node.GameObject.SetActive(false);
        node.GameObject.AddComponent<AIPlayerBoomControl>().boomAnima = clip;
        return node.GameObject;
    }

    /// <summary>A camera behind and above the racer that draws into a corner of the screen.</summary>
    static GameObject Inset(Transform root, ViewportRect rect)
    {
        var node = Parts.Node("AICamera", root, new Vector3(0f, 5f, -9f));
        node.LocalEulerAngles = new Vector3(20f, 0f, 0f);
        var camera = node.GameObject.AddComponent<Camera>();
        camera.Rect = rect;
        camera.Depth = 1f;
        camera.FieldOfView = 55f;
        node.GameObject.SetActive(false);
        return node.GameObject;
    }
}
