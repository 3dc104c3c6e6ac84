using System.Numerics;
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.world.endless;
using BallGame.world.endless.templates;

namespace BallGame.Game.Tests.world;

/// <summary>Pieces placed by the road are clones of the road's templates: each moving part must move in the piece
/// the ball meets, never in the hidden template it was copied from.</summary>
public sealed class PlacedPieceMotionTests : IDisposable
{
    readonly StreamedRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Feature kind → where the feature stands in its piece, and the node that moves, under it.</summary>
    public static TheoryData<string, string, string> Kinds => new()
    {
        { "swell", "obstacles", "obj/part" },
        { "grow", "obstacles", "obj/part" },
        { "slide", "obstacles", "obj" },
        { "swing", "obstacles", "obj" },
        { "shift", "obstacles", "obj" },
        { "spin", "features", "gem" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_part_of_a_placed_piece_moves_when_the_ball_comes_near_and_the_template_stays_as_it_was(string kind, string holder, string moving)
    {
        var feature = kind == "spin" ? "diamond" : kind;
        var name = StreamedPieceTemplates.File.body.First(p => p.parts.Any(f => f.k == feature)).name;
        var template = Templates.Load(Road.PiecePath + name)!;
        StreamedRig.Road.Test = true;
        StreamedRig.Road.roadPrefab = template;
        rig.Start(GameMode.EndlessGame);
        var piece = StreamedRig.Road.roadList[0];
        Assert.Equal(name, StreamedRig.TemplateName(piece));

        var placed = Part(piece.Transform, holder, feature, moving);
        var original = Part(template.Transform, holder, feature, moving);
        var placedAtRest = Pose(placed);
        var originalAtRest = Pose(original);
        rig.BallZ = placed.Position.Z;
        rig.Tick(120);

        Assert.NotEqual(placedAtRest, Pose(placed));
        Assert.Equal(originalAtRest, Pose(original));
    }

    static Transform Part(Transform piece, string holder, string feature, string moving)
        => piece.Find(holder + "/" + feature + "/" + moving)!;

    static (Vector3, Quaternion, Vector3) Pose(Transform node) => (node.LocalPosition, node.LocalRotation, node.LocalScale);
}
