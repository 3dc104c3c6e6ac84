/*
 * Turns authored lane piece data into registered template objects that can then be looked up by
 * name. Build goes through the parsed file and hands each piece to the overload, which hangs
 * anchors, obstacle slots, road, triggers and optional features under one root. All of these are
 * placed through At, so they follow the road's height at their z. Load and LoadAll look names up
 * under the same prefix, so Build has to run before them.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.world.templates;

/// <summary>Builds every lane piece of data/LanePieces.json through one builder and registers it under
/// "Prefab/Road/Lane/" + its name. Child 0 of a piece is its end anchor and child 1 its revive points; obstacle
/// slots hang under "obsT" at their lane and z.</summary>
public static class LanePieceTemplates
{
    public const string PathPrefix = "Prefab/Road/Lane/";

    /// <summary>
    /// Parsed on first access and then kept, so Lists and Pieces read the same instance.
    /// </summary>
    static readonly Lazy<LanePieceFile> file = new(() => EmbeddedData.Load<LanePieceFile>("LanePieces.json"));

    static LanePieceFile File => file.Value;

    /// <summary>Which pieces the track builder takes where.</summary>
    public static LaneTrackLists Lists => File.lists;

    public static IReadOnlyList<LanePieceData> Pieces => File.pieces;

    public static void Build()
    {
        foreach (var piece in File.pieces)
        {
            Build(piece);
        }
    }

    public static GameObject? Load(string name) => Templates.Load(PathPrefix + name);

    /// <summary>
    /// Names without a template are skipped, so the result can be shorter than the list and its
    /// indexes need not match; a name listed twice yields its template twice.
    /// </summary>
    public static List<GameObject> LoadAll(List<string> names)
    {
        var templates = new List<GameObject>();
        foreach (var name in names)
        {
            if (Load(name) is { } template)
            {
                templates.Add(template);
            }
        }
        return templates;
    }

    /// <summary>Builds one piece's template and registers it.</summary>
    public static GameObject Build(LanePieceData piece)
    {
        var root = new GameObject(piece.name);
        Templates.Register(PathPrefix + piece.name, root);
        var roadtem = root.AddComponent<Roadtem>();
        // The end anchor and then the revive holder must be the first nodes put under the root,
        // since they are found by child index; add new nodes after them.
        Parts.Node("end", root.Transform, At(piece, 0, piece.AnchorZ));
        var relive = Parts.Node("relive", root.Transform, Vector3.Zero);
        foreach (var z in piece.revive)
        {
            Parts.Node("point", relive, At(piece, 0, z));
        }
        roadtem.obsT = Parts.Node("obsT", root.Transform, Vector3.Zero);
        foreach (var slot in piece.obstacles)
        {
            // Slots run forward from z: z 20, n 3 and gap 3 give 20, 23 and 26, each at the road
            // height of its own z. With n 0 there are none.
            for (var i = 0; i < slot.n; i++)
            {
                var z = slot.z + i * slot.gap;
                var choose = Parts.Node(slot.k, roadtem.obsT, At(piece, slot.l, z)).GameObject.AddComponent<ObsTypeChoose>();
                // A kind that does not parse as an ObstacleType throws here and ends the whole
                // build, leaving later pieces unregistered.
                choose.mType = Enum.Parse<ObstacleType>(slot.k);
                choose.obsMoveSpeed = slot.speed;
                choose.obsMoveDownSpeed = slot.down;
                choose.obsMoveDistance = slot.distance;
                choose.Timer = slot.timer;
            }
        }
        var look = Parts.Node("look", root.Transform, Vector3.Zero).GameObject;
        PartBuilder.Build(look, null, LaneGeometry.Road(piece), LaneLook.NamedMaterial);
        var triggers = Parts.Node("triggers", root.Transform, Vector3.Zero).GameObject;
        PartBuilder.Build(triggers, null, LaneGeometry.Triggers(piece), LaneLook.NamedMaterial);
        // Zero is a valid place, at the piece's origin; only a negative z leaves the feature out.
        if (piece.springboard >= 0f)
        {
            Springboard(root.Transform, At(piece, 0, piece.springboard));
        }
        foreach (var tile in piece.tiles)
        {
            // A tile's z is its near edge but its node sits at the middle: z 40 and length 8 give
            // 44, which is also where the height is taken.
            LaneTiles.Collapsing(root.Transform, At(piece, tile.l, tile.z + tile.length / 2f), tile);
        }
        if (piece.startLine >= 0f)
        {
            Line(root.Transform, "start", At(piece, 0, piece.startLine));
        }
        if (piece.pads >= 0f)
        {
            StartPads(root.Transform, piece);
        }
        if (piece.gate >= 0f)
        {
            FinishGate(root.Transform, At(piece, 0, piece.gate));
        }
        return root;
    }

    static Vector3 At(LanePieceData piece, int lane, float z) => new(lane * LaneGeometry.LaneWidth, LaneGeometry.Height(piece, z), z);

    /// <summary>A chequered line across the road.</summary>
    static void Line(Transform root, string name, Vector3 at)
    {
        // Lifted by half its 0.04 thickness, so the underside rests on the road and the top shows
        // above it.
        var line = Parts.Node(name, root, at + new Vector3(0f, 0.02f, 0f));
        line.LocalScale = new Vector3(12f, 0.04f, 1.5f);
        Parts.Mesh(line, PrimitiveMesh.Cube, LaneLook.NamedMaterial(LaneLook.Gate));
    }

    /// <summary>The ramp across all lanes: its trigger tilts the board when a ball takes it.</summary>
    static void Springboard(Transform root, Vector3 at)
    {
        var trigger = Parts.Node("tiaoban", root, at + new Vector3(0f, 0.5f, 0f));
        Parts.Box(trigger, Layer.autojump, "", new Vector3(12f, 1.5f, 2f));
        var board = Parts.Node("board", trigger, new Vector3(0f, -0.3f, 0f));
        // The same tilt as the clip's first and last keys, so the board doesn't jump when the clip
        // starts or ends.
        board.LocalEulerAngles = new Vector3(-12f, 0f, 0f);
        board.LocalScale = new Vector3(11.6f, 0.4f, 4f);
        Parts.Mesh(board, PrimitiveMesh.Cube, LaneLook.NamedMaterial(LaneLook.Board));
        var animator = trigger.GameObject.AddComponent<Animator>();
        // The path "board" is relative to the node holding the animator, so the child's name must
        // match it.
        animator.AddClip(AnimationClip.Build("tiaoban", 0.5f).RotationX("board", (0f, -12f), (0.15f, -28f), (0.5f, -12f)));
        animator.MapTrigger("tiaoban", "tiaoban");
    }

    static void Arch(Transform root, Vector3 at, float height)
    {
        var arch = Parts.Node("arch", root, at);
        foreach (var side in new[] { -1f, 1f })
        {
            var post = Parts.Node("post", arch, new Vector3(side * 6.6f, height / 2f, 0f));
            // The cylinder is 2 units tall at scale 1, so half the height as scale, centred at
            // half the height, makes a post from the ground up to height.
            post.LocalScale = new Vector3(0.7f, height / 2f, 0.7f);
            Parts.Mesh(post, PrimitiveMesh.Cylinder, Parts.Solid("#FF4F9A"));
        }
        var bar = Parts.Node("banner", arch, new Vector3(0f, height, 0f));
        // The width spans the posts' outer sides: 2 * 6.6 + 0.7 = 13.9.
        bar.LocalScale = new Vector3(13.9f, 1.6f, 0.5f);
        Parts.Mesh(bar, PrimitiveMesh.Cube, LaneLook.NamedMaterial(LaneLook.Gate));
    }

    /// <summary>The three racers' start pads: the lane ball's in yellow, the AI racers' in green and red.</summary>
    static void StartPads(Transform root, LanePieceData piece)
    {
        var colours = new[] { "#4CD964", "#FFCC00", "#FF3B30" };
        for (var lane = -1; lane <= 1; lane++)
        {
            var pad = Parts.Node("pad", root, At(piece, lane, piece.pads) + new Vector3(0f, 0.02f, 0f));
            pad.LocalScale = new Vector3(3f, 0.06f, 3f);
            // Lane -1 takes index 0, lane 0 index 1 and lane 1 index 2.
            Parts.Mesh(pad, PrimitiveMesh.Cube, Parts.Solid(colours[lane + 1], 1f, glow: true));
        }
    }

    /// <summary>The finish: a chequered line and an arch whose banner bounces back when a racer crosses.</summary>
    static void FinishGate(Transform root, Vector3 at)
    {
        Line(root, "line", at);
        var finish = Parts.Node("finish", root, at + new Vector3(0f, 1.5f, 0f));
        Parts.Box(finish, Layer.end, "", new Vector3(12.4f, 3f, 1f));
        // The finish node is raised 1.5 so its 3 high trigger starts at the road; the arch goes
        // down by the same amount to stand on the road again.
        Arch(finish, new Vector3(0f, -1.5f, 0f), 7.5f);
        var animator = finish.GameObject.AddComponent<Animator>();
        animator.AddClip(AnimationClip.Build("isBack", 0.6f)
            .PositionZ("arch/banner", (0f, 0f), (0.2f, 1.2f), (0.6f, 0f)));
        animator.MapTrigger("isBack", "isBack");
    }
}
