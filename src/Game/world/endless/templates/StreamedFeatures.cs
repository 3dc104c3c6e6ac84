/*
 * Turns one authored part into nodes on a streamed piece. Build places the part's copies along z
 * and picks a builder by kind; kinds it doesn't list go to Obstacle, which throws on one it
 * doesn't know either. Obstacle creates a fixed group with a node inside it, has Hit add the solid
 * part, and attaches the mover that suits the kind. Board stands apart: the piece builder calls it
 * once for a piece that has a jump board.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.world.movers;
using BallGame.world.templates;

namespace BallGame.world.endless.templates;

/// <summary>Builds a streamed piece's features by kind. An obstacle is a group tagged "Item_Obs" under the
/// piece's obstacle holder, holding the node that moves, which holds the part the ball hits (also tagged), so a
/// smash hides the part and its group.</summary>
public static class StreamedFeatures
{
    public const string JumpPadTag = "Item_Jump";
    public const string BoardTag = "DaTiaoBan";
    public const string SpeedTag = "IncreaseSpeed";
    public const string RPropTag = "Prop_R";
    public const float PartHeight = 1.2f;

    static readonly float Surface = Road.Sink;

    /// <summary>
    /// The piece's coin_F and Obstacles must be set before this runs, as coins and obstacles are
    /// hung under them. The caller passes the piece's decline as lift for parts at or past the
    /// board, otherwise 0.
    /// </summary>
    public static void Build(RoadPerfad piece, StreamedPartData part, Transform root, float lift)
    {
        // Copies run forward from z: n 3, z 10 and gap 4 give 10, 14 and 18. With n at 0 nothing
        // is built, and the kind isn't checked.
        for (var i = 0; i < part.n; i++)
        {
            var at = new Vector3(part.x, Surface + lift, part.z + i * part.gap);
            switch (part.k)
            {
                case "coins":
                    // Just an empty anchor 0.9 above the surface; no coin is built here.
                    Parts.Node("coin", piece.coin_F!, at + new Vector3(0f, 0.9f, 0f));
                    break;
                case "pad":
                    Flat(root, JumpPadTag, at, new Vector3(1.6f, 0.1f, 1.6f), "#FF9F1C");
                    break;
                case "speed":
                    // Strips are 4 long, so copies at the default gap of 4 join end to end.
                    Flat(root, SpeedTag, at, new Vector3(part.w, 0.05f, 4f), "#00E0A0");
                    break;
                case "r":
                    RProp(root, at);
                    break;
                case "diamond":
                    Diamond(root, at);
                    break;
                default:
                    Obstacle(piece.Obstacles!, part, at);
                    break;
            }
        }
    }

    /// <summary>The big-jump board of a jump piece: piece, holder, board.</summary>
    public static void Board(Transform root, float z)
    {
        var holder = Parts.Node("boards", root, new Vector3(0f, Surface, z));
        var board = Parts.Node("board", holder, new Vector3(0f, 0.35f, 0f));
        board.LocalEulerAngles = new Vector3(-14f, 0f, 0f);
        // The ground stops half of BoardLength past z, so sharing the constant keeps the road's
        // edge in step with the board.
        board.LocalScale = new Vector3(5.6f, 0.3f, StreamedGeometry.BoardLength);
        Parts.Mesh(board, PrimitiveMesh.Cube, LaneLook.NamedMaterial(LaneLook.Board));
        Parts.Box(board, 0, BoardTag, Vector3.One);
    }

    static void Flat(Transform root, string tag, Vector3 at, Vector3 size, string hex)
    {
        var node = Parts.Node(tag, root, at + new Vector3(0f, size.Y / 2f, 0f));
        node.LocalScale = size;
        Parts.Mesh(node, PrimitiveMesh.Cube, Parts.Solid(hex, 1f, glow: true));
        // The box is in the node's scaled space: 20 times a pad's 0.1 height makes 2 units, and a
        // speed strip's 0.05 makes 1. Making the mesh thinner therefore lowers the trigger too.
        Parts.Box(node, 0, tag, new Vector3(1f, 20f, 1f));
    }

    static void RProp(Transform root, Vector3 at)
    {
        var node = Parts.Node(RPropTag, root, at + new Vector3(0f, 1f, 0f));
        node.LocalScale = new Vector3(0.9f, 0.9f, 0.9f);
        Parts.Mesh(node, PrimitiveMesh.Cube, Parts.Solid("#E8453C", 1f, glow: true));
        Parts.Box(node, 0, RPropTag, Vector3.One);
    }

    static void Diamond(Transform root, Vector3 at)
    {
        var node = Parts.Node("diamond", root, at + new Vector3(0f, 1f, 0f));
        // The trigger sits on the outer node, so it stays put while the gem below it is animated.
        Parts.Box(node, 0, "", new Vector3(1f, 1.5f, 1f));
        var gem = Parts.Node("gem", node, Vector3.Zero);
        // The tilt and the 0.6 scale need their own node: the clips write the gem's scale, and
        // would overwrite them there.
        var spin = Parts.Node("spin", gem, Vector3.Zero);
        spin.LocalEulerAngles = new Vector3(45f, 0f, 45f);
        spin.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
        Parts.Mesh(spin, PrimitiveMesh.Cube, Parts.Solid("#4DD9FF", 0.9f, glow: true));
        var animator = gem.GameObject.AddComponent<Animator>();
        // Holds the gem at its place and full size, so playing it again undoes the rise and shrink
        // of the move clip.
        var rest = AnimationClip.Build("rest", 0.02f).Position("", (0f, Vector3.Zero)).Scale("", (0f, 1f));
        animator.AddClip(rest);
        animator.DefaultClip = rest;
        // Within half a second the gem rises 6 units and shrinks to nothing.
        animator.AddClip(AnimationClip.Build("move", 0.5f).PositionY("", (0f, 0f), (0.5f, 6f)).Scale("", (0f, 1f), (0.5f, 0f)));
        animator.MapTrigger("move", "move");
        node.GameObject.AddComponent<DiamondControl>().diamondAnima = animator;
        node.GameObject.AddComponent<Diamonds>().Obj = gem.GameObject;
    }

    static void Obstacle(Transform holder, StreamedPartData part, Vector3 at)
    {
        // The group stays at the authored spot; movement happens on the nodes inside it, in local
        // coordinates.
        var group = Parts.Node(part.k, holder, at);
        group.GameObject.Tag = RoadPerfad.ObstacleTag;
        var obj = Parts.Node("obj", group, Vector3.Zero);
        switch (part.k)
        {
            case "block":
                Hit(obj, new Vector3(part.w, PartHeight, 1.2f), "#8E5CF7");
                break;
            case "sway":
                Hit(obj, new Vector3(part.w, 0.8f, 0.8f), "#FF4F9A");
                // Obstacles takes a whole-number speed, so the cast drops the fraction: s 1.8 runs
                // as 1, and anything from 0 up to 1 becomes 0.
                var sway = group.GameObject.AddComponent<Obstacles>();
                (sway.obj, sway.moveLeftOrRight, sway.disLeftOrRight, sway.speed) = (obj.GameObject, true, part.d, (int)part.s);
                break;
            case "bob":
                // Starts raised by d, the same amount the mover is given as its vertical distance.
                obj.LocalPosition = new Vector3(0f, part.d, 0f);
                Hit(obj, new Vector3(part.w, PartHeight, 1.2f), "#FFB020");
                var bob = group.GameObject.AddComponent<Obstacles>();
                (bob.obj, bob.moveUpOrDown, bob.disUpOrDown, bob.speed) = (obj.GameObject, true, part.d, (int)part.s);
                break;
            case "swell":
                var pillar = Hit(obj, new Vector3(part.w, 2f, 1f), "#3CC8FF");
                var swell = group.GameObject.AddComponent<Obstacles>();
                // This mover is given the scaled part itself, not the node that holds it.
                swell.unilateral = new Unilateral { obj = pillar, HorizontalBool = true, speed = part.s, distance = part.d };
                break;
            case "grow":
                var wall = Hit(obj, new Vector3(part.w, PartHeight, 0.8f), "#FF6B3D");
                var grow = group.GameObject.AddComponent<Obstacles>();
                // Also acts on the part, but is set not to loop and has a trigger distance of 30.
                grow.unilateral = new Unilateral { obj = wall, notLoopBool = true, speed = part.s, distance = part.d, triggerDistance = 30f };
                break;
            case "slide":
                // A gate that rises out of the road as the ball nears.
                obj.LocalPosition = new Vector3(0f, -PartHeight - 0.05f, 0f);
                // The part is 1.2 high and its node starts at -1.25, so its top waits 0.05 under
                // the surface. The end position of zero stands it on the road.
                Hit(obj, new Vector3(part.w, PartHeight, 0.8f), "#FF3B6B");
                var slide = group.GameObject.AddComponent<Obstacles>();
                slide.OneMove = new OneMove { obj = obj, oneMoveBool = true, speed = part.s, distance = 35f, endV3 = Vector3.Zero };
                break;
            case "swing":
                Hit(obj, new Vector3(part.w, PartHeight, 1f), "#2EC4B6");
                // Here the mover sits on the moving node itself, not on the group.
                var swing = obj.GameObject.AddComponent<MoveLeftOrRight>();
                swing.moveInfo = new MoveInfo { obj = obj.GameObject, move = true, speed = part.s, disLeftOrRight = part.d };
                break;
            case "shift":
                obj.LocalPosition = new Vector3(part.d, 0f, 0f);
                Hit(obj, new Vector3(part.w, PartHeight, 1f), "#E76F51");
                var shift = group.GameObject.AddComponent<MoveLeftOrRight>();
                // The end mirrors the start across the authored x: d 1.1 goes from 1.1 to -1.1,
                // 2.2 units in all.
                shift.OneMove = new OneMove { obj = obj, oneMoveBool = true, speed = part.s, distance = 40f, endV3 = new Vector3(-part.d, 0f, 0f) };
                break;
            case "wall":
                // Sunk by 0.4, so 0.8 of its 1.2 height shows above the road.
                obj.LocalPosition = new Vector3(0f, -0.4f, 0f);
                Hit(obj, new Vector3(part.w, PartHeight, 0.6f), "#6C5CE7");
                obj.GameObject.AddComponent<WallFirst>().speed = part.s;
                break;
            case "ball":
                var ball = Hit(obj, new Vector3(1.1f, 1.1f, 1.1f), "#FF5E5B", PrimitiveMesh.Sphere);
                ball.GameObject.AddComponent<Body>();
                // Body and Rebound go on the part that carries the collider. For this kind d is
                // only a switch: above 0, as by default, it sets ballObj.
                var rebound = ball.GameObject.AddComponent<Rebound>();
                (rebound.reboundBool, rebound.ballObj) = (true, part.d > 0f);
                break;
            default:
                // A misspelt or empty kind stops the build here instead of leaving a gap in the
                // road.
                throw new InvalidDataException($"streamed feature {part.k} is unknown");
        }
    }

    /// <summary>The part the ball hits, standing on the node.</summary>
    static Transform Hit(Transform obj, Vector3 size, string hex, PrimitiveMesh mesh = PrimitiveMesh.Cube)
    {
        // Lifted by half its height so its base is on the node. The unit box takes the part's
        // scale and so matches its size, also for the sphere.
        var part = Parts.Node("part", obj, new Vector3(0f, size.Y / 2f, 0f));
        part.LocalScale = size;
        Parts.Mesh(part, mesh, Parts.Solid(hex));
        Parts.Box(part, 0, RoadPerfad.ObstacleTag, Vector3.One);
        return part;
    }
}
