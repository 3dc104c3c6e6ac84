/*
 * Builds whole lane tracks, for levels and for races, and checks their pieces, their joins and
 * their teardown. TrackRig runs the build, PieceNames gives the template names in track order, and
 * AssertChained checks the geometry. Many pieces are drawn from lists, so the tests compare each
 * place with its allowed names, or repeat the build and check limits that every draw must keep. A
 * piece's first child is its end anchor and its second holds the revive points, which the racers
 * receive in track order.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;
using BallGame.world;
using BallGame.world.templates;
using Veskaro.Pool;

namespace BallGame.Game.Tests.world;

public sealed class TrackBuildTests : IDisposable
{
    readonly TrackRig rig = new();

    public void Dispose() => rig.Dispose();

    static RoadControl Road => TrackRig.Road;

    static LaneTrackLists Lists => LanePieceTemplates.Lists;

    /// <summary>
    /// Holds the rule the builders rely on: entry i of roadEndPosfList is the end anchor of piece
    /// i, the first piece stands at StartAt, and each later one on the anchor before it. Call it
    /// only on a built track, since it reads piece 0.
    /// </summary>
    static void AssertChained()
    {
        Assert.Equal(Road.createRoadList.Count, Road.roadEndPosfList.Count);
        for (var i = 0; i < Road.createRoadList.Count; i++)
        {
            Assert.Same(Road.createRoadList[i].Transform.GetChild(0), Road.roadEndPosfList[i]);
        }
        Assert.Equal(RoadControl.StartAt, Road.createRoadList[0].Transform.Position);
        for (var j = 1; j < Road.createRoadList.Count; j++)
        {
            var gap = Vector3.Distance(Road.createRoadList[j].Transform.Position, Road.roadEndPosfList[j - 1].Position);
            Assert.True(gap < 1e-3f, $"piece {j} stands {gap} off the anchor before it");
        }
    }

    /// <summary>
    /// Each row gives a level and how many times to build it in a row. Repeats try further draws
    /// and show that nothing of the previous track is left in the lists.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    [InlineData(12, 4)]
    [InlineData(18, 5)]
    [InlineData(20, 6)]
    public void A_level_is_its_row_group_by_group_each_piece_on_the_anchor_before_it(int level, int builds)
    {
        var row = ConfigList._instance!.RoadConfig._roadInfo[level];
        var groups = new[] { Lists.checkpoint1, Lists.checkpoint2, Lists.checkpoint3, Lists.checkpoint4 };
        var counts = new[] { row.Road1, row.Road2, row.Road3, row.Road4 };
        for (var build = 0; build < builds; build++)
        {
            rig.BuildLevel(level);
            AssertChained();
            var names = TrackRig.PieceNames();
            // Holds the allowed names for each place, not one fixed name. Row counts of 2, 1, 0
            // and 1 would give start, group 1 twice, group 2, group 4 and end, six places in all.
            var expected = new List<List<string>> { new() { Lists.startCheckpoint } };
            for (var g = 0; g < 4; g++)
            {
                expected.AddRange(Enumerable.Repeat(groups[g], counts[g]));
            }
            expected.Add(new List<string> { Lists.end });
            // Compared first so that the loop below can index both lists with the same i.
            Assert.Equal(expected.Count, names.Count);
            for (var i = 0; i < names.Count; i++)
            {
                Assert.Contains(names[i], expected[i]);
            }
        }
    }

    [Fact]
    public void The_game_starts_with_the_stored_levels_track_behind_the_menus()
    {
        // No build is called here; this is the track already standing once the rig is ready.
        Assert.Equal(new[] { Lists.startCheckpoint, Lists.teach, Lists.end }, TrackRig.PieceNames());
        AssertChained();
    }

    [Fact]
    public void Level_0_is_start_tutorial_end_and_the_racers_get_their_revive_points_in_track_order()
    {
        rig.BuildLevel(0);
        Assert.Equal(new[] { Lists.startCheckpoint, Lists.teach, Lists.end }, TrackRig.PieceNames());
        AssertChained();
        var points = Road.createRoadList.SelectMany(p => p.Transform.GetChild(1).Children).ToList();
        Assert.Equal(points, rig.Ball.relivePos);
        Assert.All(rig.Racers, r => Assert.Equal(points, r.relivePos));
        var z = points.Select(p => p.Position.Z).ToList();
        // Comparing the list with its sorted self shows that z never falls from one revive point
        // to the next, while equal values are allowed.
        Assert.Equal(z.OrderBy(v => v), z);
    }

    [Theory]
    [InlineData(99, 20)]
    [InlineData(21, 20)]
    [InlineData(-4, 0)]
    public void A_stored_level_off_the_table_builds_its_nearest_row(int stored, int built)
    {
        rig.BuildLevel(stored);
        // Only the piece counts are compared, because two builds of the same row may draw
        // different pieces. Level 0 has a fixed tutorial piece, so that one is checked by name.
        var pieces = Road.createRoadList.Count;
        rig.BuildLevel(built);
        Assert.Equal(pieces, Road.createRoadList.Count);
        if (built == 0)
        {
            Assert.Equal(Lists.teach, TrackRig.PieceNames()[1]);
        }
    }

    [Theory]
    [InlineData(GameMode.EndlessGame)]
    [InlineData(GameMode.JumpGame)]
    [InlineData(GameMode.SameBallGame)]
    [InlineData(GameMode.WordGame)]
    public void Outside_the_lane_modes_the_builders_place_nothing(GameMode mode)
    {
        // Both builders are tried in each mode, so neither the level path nor the race path may
        // leave pieces, anchors or revive points.
        rig.Build(mode, () =>
        {
            Road.CreateCheckpoint();
            Road.CreateWarMode();
        });
        Assert.Empty(Road.createRoadList);
        Assert.Empty(Road.roadEndPosfList);
        Assert.Empty(rig.Ball.relivePos);
    }

    /// <summary>
    /// The flags cover pieces 0 to 2 and 3 to 5. Segments 0 and 1 draw easy pieces throughout, 2
    /// and 4 only in the first half, and 5 and 9 none.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(4, true, false)]
    [InlineData(5, false, false)]
    [InlineData(9, false, false)]
    public void A_race_is_six_pieces_drawn_by_segment_with_at_most_one_springboard(int segment, bool firstEasy, bool lastEasy)
    {
        for (var race = 0; race < 25; race++)
        {
            rig.BuildRace(segment);
            AssertChained();
            var names = TrackRig.PieceNames();
            // Six drawn pieces between a start and an end make 8.
            Assert.Equal(8, names.Count);
            Assert.Equal(Lists.startWarMode, names[0]);
            // Turns names back into list positions, because easy pieces are known only by standing
            // at WarModeEasyFrom or later in the list.
            var positions = names.Skip(1).Take(RoadControl.WarModePieces).Select(n => Lists.warMode.IndexOf(n)).ToList();
            for (var piece = 0; piece < RoadControl.WarModePieces; piece++)
            {
                var easy = piece < 3 ? firstEasy : lastEasy;
                Assert.Equal(easy, positions[piece] >= RoadControl.WarModeEasyFrom);
            }
            Assert.InRange(names.Count(n => RoadControl.SpringboardPieces.Contains(n)), 0, 1);
        }
    }

    [Fact]
    public void Races_do_get_springboards_and_a_new_race_may_hold_one_again()
    {
        var withOne = 0;
        for (var race = 0; race < 40; race++)
        {
            rig.BuildRace(0);
            withOne += TrackRig.PieceNames().Count(n => RoadControl.SpringboardPieces.Contains(n));
        }
        // A race holds at most one springboard, so a total of 2 needs two races that had one. A
        // springboard flag left set after the first would stop the total at 1.
        Assert.InRange(withOne, 2, 40);
    }

    [Fact]
    public void A_range_of_springboard_pieces_only_ends_its_redraws()
    {
        var springboards = RoadControl.SpringboardPieces.Select(n => LanePieceTemplates.Load(n)!).ToList();
        var plain = LanePieceTemplates.Load(Lists.warMode[0])!;
        // Positions 0 to 10 are springboards and 11 is the only plain piece. Once one springboard
        // is laid, each further draw has to be repeated until it hits the plain one.
        var list = Enumerable.Range(0, 10).Select(i => springboards[i % 4]).ToList();
        list.Add(springboards[0]);
        list.Add(plain);
        Road.WarModeRoadtemList = list;
        rig.BuildRace(0);
        var names = TrackRig.PieceNames().Skip(1).Take(RoadControl.WarModePieces).ToList();
        Assert.Equal(1, names.Count(n => RoadControl.SpringboardPieces.Contains(n)));

        // With springboards alone no redraw can succeed, so the builder has to stop trying and
        // take one. A full track of 8 shows that it ends and leaves no place empty.
        Road.WarModeRoadtemList = Enumerable.Range(0, 12).Select(i => springboards[i % 4]).ToList();
        rig.BuildRace(7);
        Assert.Equal(8, Road.createRoadList.Count);
    }

    [Fact]
    public void A_teardown_gives_every_piece_obstacle_and_marker_back_and_a_rebuild_reuses_them()
    {
        rig.BuildLevel(5);
        // Pieces, obstacles and markers are copied with ToList, because the teardown empties the
        // live lists and the same objects must be checked for Idle afterwards.
        var pieces = Road.createRoadList.ToList();
        var obstacles = pieces.SelectMany(p => p.GetComponent<Roadtem>()!.obsList).ToList();
        var markers = Road.percentObsList.ToList();
        Assert.NotEmpty(obstacles);
        Assert.Equal(4, markers.Count);
        Road.DesObjAll();
        Assert.Empty(Road.createRoadList);
        Assert.Empty(Road.roadEndPosfList);
        Assert.Empty(Road.percentObsList);
        // The flag has to be cleared with the track, or the next race would count a springboard it
        // doesn't hold.
        Assert.False(Road.isTiaoban);
        Assert.All(pieces, p => Assert.Equal(Pool_Type.Idle, p.GetComponent<Roadtem>()!.state().InPool));
        Assert.All(obstacles.Concat(markers), o => Assert.Equal(Pool_Type.Idle, o.state().InPool));
        Assert.All(pieces, p => Assert.Empty(p.GetComponent<Roadtem>()!.obsList));

        rig.BuildLevel(5);
        // Passes when at least one piece of the new track is an object from the old one; a
        // different draw may still need new copies.
        Assert.Contains(Road.createRoadList, pieces.Contains);
        // The ball must hold the new track's points alone, so those of the torn-down track have to
        // be gone.
        Assert.Equal(Road.createRoadList.SelectMany(p => p.Transform.GetChild(1).Children), rig.Ball.relivePos);
    }

    [Fact]
    public void Every_piece_template_has_its_anchor_and_revive_points_and_only_known_slots()
    {
        foreach (var piece in LanePieceTemplates.Pieces)
        {
            var template = LanePieceTemplates.Load(piece.name)!;
            // Anchor and revive points are reached by child index, so the order of children in a
            // template matters: anchor first, revive points second.
            Assert.Equal("end", template.Transform.GetChild(0).Name);
            Assert.NotEmpty(template.Transform.GetChild(1).Children);
            Assert.All(template.GetComponent<Roadtem>()!.obsT!.Children, s => Assert.NotNull(s.GetComponent<ObsTypeChoose>()));
        }
        Assert.True(Lists.warMode.Count >= 11);
        // Springboards are recognised by name, so a name missing from the race list would never be
        // drawn and its limit never tested.
        Assert.All(RoadControl.SpringboardPieces, n => Assert.Contains(n, Lists.warMode));
    }
}
