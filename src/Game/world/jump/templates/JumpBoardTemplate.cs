using System.Numerics;
using BallGame.Engine;
using BallGame.foundation.effects;
using BallGame.world.endless.templates;
using BallGame.world.templates;

namespace BallGame.world.jump.templates;

/// <summary>Builds the jump mode's springboard, registered under "Prefab/Jump/JumpObj": the root, its surface
/// (which rises, is scaled and slides) holding the egg, the centre ring, the landing collider and the three
/// looks on their pillars; the finish arch on the surface and the fireworks above it.</summary>
public static class JumpBoardTemplate
{
    public const string Path = "Prefab/Jump/JumpObj";

    /// <summary>The board's colour follows the jump theme.</summary>
    public const string BoardMaterial = "jump board";

    /// <summary>The surface's width at size 1.</summary>
    public const float Width = 3f;

    public const float Thickness = 0.4f;

    /// <summary>The ring's volume stands this high above the surface, so a falling ball is inside it before it
    /// touches the surface.</summary>
    public const float RingHeight = 1.4f;

    public const float RingWidth = 0.9f;

    public static GameObject Build()
    {
        var root = new GameObject(nameof(JumpObj));
        var board = root.AddComponent<JumpObj>();
        var surface = Parts.Node("tiaoBanObj", root.Transform, Vector3.Zero);
        board.tiaoBanObj = surface.GameObject;
        board.moveInfo.obj = surface.GameObject;
        // Built in this order so that, entered in the same step, the egg comes before the ring and the ring
        // before the surface.
        board.jindan = Egg(surface);
        board.xin = Ring(surface);
        var landing = Parts.Node("landing", surface, Vector3.Zero);
        Parts.Box(landing, 0, JumpObj.SurfaceTag, new Vector3(Width, 0.5f, Width), new Vector3(0f, -0.15f, 0f));
        board.objList.Add(RoundLook(surface, "look0"));
        board.objList.Add(SquareLook(surface));
        board.objList.Add(SliderLook(surface));
        board.end = Finish(surface);
        board.yanhua = Fireworks(root.Transform);
        Templates.Register(Path, root);
        return root;
    }

    static Material Board => World.Current.Effects.Materials.Get(BoardMaterial);

    static Material Pillar => Parts.Solid("#2E2A5A");

    static GameObject Egg(Transform surface)
    {
        var egg = Parts.Node("jindan", surface, new Vector3(0f, 0.55f, 0f));
        Parts.Box(egg, 0, RoadItemTemplates.EggTag, new Vector3(0.9f, 1.1f, 0.9f));
        var shell = Parts.Node("egg", egg, Vector3.Zero);
        shell.LocalScale = new Vector3(0.6f, 0.8f, 0.6f);
        Parts.Mesh(shell, PrimitiveMesh.Sphere, Parts.Solid("#FFC93C", 1f, glow: true));
        return egg.GameObject;
    }

    static GameObject Ring(Transform surface)
    {
        var ring = Parts.Node("xin", surface, new Vector3(0f, 0.01f, 0f));
        Parts.Box(ring, 0, JumpObj.RingTag, new Vector3(RingWidth, RingHeight, RingWidth), new Vector3(0f, RingHeight / 2f, 0f));
        var glow = Parts.Node("glow", ring, Vector3.Zero);
        glow.LocalScale = new Vector3(1.3f, 0.01f, 1.3f);
        Parts.Mesh(glow, PrimitiveMesh.Cylinder, Parts.Solid("#FFFFFF", 0.9f, glow: true));
        var animation = ring.GameObject.AddComponent<Animation>();
        animation.AddClip(AnimationClip.Build(JumpObj.RingClip, 0.4f)
            .Scale("glow", (0f, new Vector3(1.3f, 0.01f, 1.3f)), (0.2f, new Vector3(2.6f, 0.01f, 2.6f)), (0.4f, new Vector3(1.3f, 0.01f, 1.3f))));
        return ring.GameObject;
    }

    /// <summary>A round board on its pillar.</summary>
    static GameObject RoundLook(Transform surface, string name)
    {
        var look = Parts.Node(name, surface, Vector3.Zero);
        var top = Parts.Node("top", look, new Vector3(0f, -Thickness / 2f, 0f));
        top.LocalScale = new Vector3(Width, Thickness / 2f, Width);
        Parts.Mesh(top, PrimitiveMesh.Cylinder, Board);
        Stem(look);
        return look.GameObject;
    }

    static GameObject SquareLook(Transform surface)
    {
        var look = Parts.Node("look1", surface, Vector3.Zero);
        var top = Parts.Node("top", look, new Vector3(0f, -Thickness / 2f, 0f));
        top.LocalScale = new Vector3(Width * 0.9f, Thickness, Width * 0.9f);
        Parts.Mesh(top, PrimitiveMesh.Cube, Board);
        var rim = Parts.Node("rim", look, new Vector3(0f, -Thickness - 0.05f, 0f));
        rim.LocalScale = new Vector3(Width * 0.95f, 0.1f, Width * 0.95f);
        Parts.Mesh(rim, PrimitiveMesh.Cube, Parts.Solid("#FFFFFF"));
        Stem(look);
        return look.GameObject;
    }

    /// <summary>The look that may slide: a round board with arrows pointing both ways.</summary>
    static GameObject SliderLook(Transform surface)
    {
        var look = RoundLook(surface, "look2");
        foreach (var side in new[] { -1f, 1f })
        {
            var arrow = Parts.Node("arrow", look.Transform, new Vector3(side * (Width / 2f + 0.25f), -Thickness / 2f, 0f));
            arrow.LocalEulerAngles = new Vector3(0f, 0f, -90f * side);
            arrow.LocalScale = new Vector3(0.5f, 0.4f, 0.5f);
            Parts.Mesh(arrow, PrimitiveMesh.Cone, Parts.Solid("#FFFFFF", 1f, glow: true));
        }
        return look;
    }

    static void Stem(Transform look)
    {
        var stem = Parts.Node("stem", look, new Vector3(0f, -Thickness - 3f, 0f));
        stem.LocalScale = new Vector3(0.6f, 3f, 0.6f);
        Parts.Mesh(stem, PrimitiveMesh.Cylinder, Pillar);
    }

    /// <summary>A chequered arch over the last board.</summary>
    static GameObject Finish(Transform surface)
    {
        var arch = Parts.Node("end", surface, Vector3.Zero);
        foreach (var side in new[] { -1f, 1f })
        {
            var post = Parts.Node("post", arch, new Vector3(side * (Width / 2f + 0.1f), 1.5f, 0f));
            post.LocalScale = new Vector3(0.15f, 1.5f, 0.15f);
            Parts.Mesh(post, PrimitiveMesh.Cylinder, Parts.Solid("#FFFFFF"));
        }
        const int Squares = 8;
        var square = (Width + 0.2f) / Squares;
        for (var i = 0; i < Squares; i++)
        {
            for (var row = 0; row < 2; row++)
            {
                var tile = Parts.Node("flag", arch, new Vector3(-(Width + 0.2f) / 2f + square * (i + 0.5f), 2.75f + row * square, 0f));
                tile.LocalScale = new Vector3(square, square, 0.08f);
                Parts.Mesh(tile, PrimitiveMesh.Cube, Parts.Solid((i + row) % 2 == 0 ? "#111111" : "#FFFFFF"));
            }
        }
        arch.GameObject.SetActive(false);
        return arch.GameObject;
    }

    /// <summary>Bursts of three colours going off in turn above the board while shown.</summary>
    static GameObject Fireworks(Transform root)
    {
        var fireworks = Parts.Node("yanhua", root, new Vector3(0f, 3f, 0f));
        var shots = new[] { ("#FF5E7E", new Vector3(-1.5f, 0.5f, 1f), 0f), ("#FFD93D", new Vector3(1.5f, 1.5f, 1.5f), 0.35f), ("#4ECDC4", new Vector3(0f, 2.5f, 2f), 0.7f) };
        foreach (var (hex, at, delay) in shots)
        {
            var shot = Parts.Node("shot", fireworks, at);
            var burst = EffectTemplates.AddBurst(shot.GameObject, Color.FromHex(hex), 40, 6f, 0.25f);
            burst.Looping = true;
            burst.Duration = 1.05f;
            burst.Bursts[0] = new ParticleBurst(delay, 40);
            burst.StartLifetime = new FloatRange(0.6f, 1.1f);
            burst.GravityModifier = 0.3f;
        }
        fireworks.GameObject.SetActive(false);
        return fireworks.GameObject;
    }
}
