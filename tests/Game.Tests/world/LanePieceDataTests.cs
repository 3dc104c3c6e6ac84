/*
 * Checks the authored road pieces as plain data, without starting a game world. Two theories run
 * once for each piece name and test its revive points, obstacles and springboard against
 * LaneGeometry; a single fact compares the lists of names with the pieces that exist. A new piece
 * is therefore covered as soon as it is in LanePieceTemplates.Pieces, but it must also be named in
 * one of the lists.
 */
using BallGame.world;
using BallGame.world.templates;

namespace BallGame.Game.Tests.world;

/// <summary>The authored pieces hold what the racers rely on: revive points on solid road in the middle lane,
/// obstacles on the road of their lane, known kinds, and a clear landing after every springboard.</summary>
public sealed class LanePieceDataTests
{
    public static TheoryData<string> PieceNames()
    {
        var names = new TheoryData<string>();
        foreach (var piece in LanePieceTemplates.Pieces)
        {
            names.Add(piece.name);
        }
        return names;
    }

    /// <summary>
    /// Takes the first piece of that name and throws when there is none, so a misspelt name fails
    /// the test that asks for it.
    /// </summary>
    static LanePieceData Piece(string name) => LanePieceTemplates.Pieces.First(p => p.name == name);

    [Theory]
    [MemberData(nameof(PieceNames))]
    public void Revive_points_and_obstacles_stand_on_solid_road(string name)
    {
        var piece = Piece(name);
        Assert.NotEmpty(piece.revive);
        // Revive points must be in ascending order. They may lie behind the piece's origin, down
        // to -back, whereas obstacles start at 0.
        Assert.Equal(piece.revive.OrderBy(z => z), piece.revive);
        foreach (var z in piece.revive)
        {
            Assert.InRange(z, -piece.back, piece.length);
            Assert.True(LaneGeometry.IsSolid(piece, 0, z), $"{name}: revive point at {z} is over a hole");
        }
        foreach (var slot in piece.obstacles)
        {
            Assert.True(Enum.TryParse<ObstacleType>(slot.k, out _), $"{name}: no kind {slot.k}");
            Assert.InRange(slot.l, -1, 1);
            // A slot describes a row of n obstacles, gap apart: z 10, n 3 and gap 4 would stand at
            // 10, 14 and 18. Each one is checked, since a hole may lie under a later one only.
            for (var i = 0; i < slot.n; i++)
            {
                var z = slot.z + i * slot.gap;
                Assert.InRange(z, 0f, piece.length);
                Assert.True(LaneGeometry.IsSolid(piece, slot.l, z), $"{name}: {slot.k} at {z} is over a hole");
            }
        }
        Assert.True(LaneGeometry.IsSolid(piece, 0, piece.AnchorZ - 0.5f), $"{name}: the end anchor is over a hole");
    }

    [Theory]
    [MemberData(nameof(PieceNames))]
    public void A_springboard_has_a_revive_point_and_no_obstacle_in_its_flight(string name)
    {
        var piece = Piece(name);
        // A negative value means that the piece has no springboard, so there is no flight to
        // check.
        if (piece.springboard < 0f)
        {
            return;
        }
        var landing = piece.springboard + LaneGeometry.SpringboardLanding;
        Assert.Contains(piece.revive, z => z > landing);
        // The row of obstacles is treated as a stretch from its first to its last position, which
        // must not overlap the flight widened by 5 at both ends. A springboard at 20 thus rules
        // out a row ending at 18, because 18 is past 15, unless the row starts beyond the landing
        // zone.
        Assert.DoesNotContain(piece.obstacles, s => s.z + (s.n - 1) * s.gap > piece.springboard - 5f && s.z < landing + 5f);
    }

    [Fact]
    public void The_lists_name_only_built_pieces_and_each_ranked_group_has_two_pieces_without_a_springboard()
    {
        var lists = LanePieceTemplates.Lists;
        var built = LanePieceTemplates.Pieces.Select(p => p.name).ToHashSet();
        var named = new[] { lists.startCheckpoint, lists.startWarMode, lists.teach, lists.end }
            .Concat(lists.checkpoint1).Concat(lists.checkpoint2).Concat(lists.checkpoint3).Concat(lists.checkpoint4).Concat(lists.warMode);
        Assert.All(named, n => Assert.Contains(n, built));
        // The reverse of the check above: every built piece has to be named in some list.
        Assert.Equal(built.Count, built.Count(n => named.Contains(n)));
        // WarModeEasyFrom is the index that splits the list into its hard part and its easy part,
        // so reordering warMode can move a piece from one group to the other.
        var hard = lists.warMode.Take(RoadControl.WarModeEasyFrom).ToList();
        var easy = lists.warMode.Skip(RoadControl.WarModeEasyFrom).ToList();
        Assert.All(new[] { hard, easy }, group => Assert.True(group.Count(n => !RoadControl.SpringboardPieces.Contains(n)) >= 2));
        Assert.All(RoadControl.SpringboardPieces, n => Assert.True(Piece(n).springboard >= 0f));
    }
}
