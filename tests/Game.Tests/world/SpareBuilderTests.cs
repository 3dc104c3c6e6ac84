/*
 * Calls single lane-road builders directly on a track and checks what each one changes. TrackRig
 * sets up the scene, and the tests then compare two lists that run in parallel: createRoadList
 * holds the pieces and roadEndPosfList holds the end anchor of each. A piece is placed rightly
 * when it stands on the anchor one index before its own. The last test instead cuts the shared
 * race list below its minimum and loads a second builder from it.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.world;
using BallGame.world.templates;

namespace BallGame.Game.Tests.world;

/// <summary>The lane builders no screen calls, and a ranked-race list too short to lay a race.</summary>
public sealed class SpareBuilderTests : IDisposable
{
    readonly TrackRig rig = new();

    public void Dispose() => rig.Dispose();

    static RoadControl Road => TrackRig.Road;

    static LaneTrackLists Lists => LanePieceTemplates.Lists;

    /// <summary>
    /// The piece index must be 1 or more, since the anchor is read at piece - 1. The tolerance
    /// absorbs float rounding along the chain.
    /// </summary>
    static void AssertOnAnchorBefore(int piece)
        => Assert.True(Vector3.Distance(Road.createRoadList[piece].Transform.Position, Road.roadEndPosfList[piece - 1].Position) < 1e-3f);

    [Fact]
    public void CreateTeach_lays_a_tutorial_piece_with_obstacles_on_the_last_anchor_and_only_in_the_lane_modes()
    {
        rig.BuildLevel(3);
        // The old count is also the index the new piece will get, so it serves below for both the
        // count and the anchor check.
        var before = Road.createRoadList.Count;
        Road.CreateTeach();
        Assert.Equal(before + 1, Road.createRoadList.Count);
        Assert.Equal(Lists.teach, TrackRig.PieceNames()[^1]);
        AssertOnAnchorBefore(before);

        // Only the mode changes here and the track stays standing, so an unchanged count shows
        // that both builders declined.
        HubRig.Hub.gameMode = GameMode.EndlessGame;
        Road.CreateTeach();
        Road.CreateEasy();
        Assert.Equal(before + 1, Road.createRoadList.Count);
    }

    [Fact]
    public void CreateEasy_lays_the_first_race_piece_and_chains_the_track()
    {
        HubRig.Hub.gameMode = GameMode.WarMode;
        // The track standing since the game started has to go first, because the names compared
        // below must be the whole track.
        Road.DesObjAll();
        HubRig.Hub.Init();
        Road.CreateStart();
        Road.CreateEasy();
        Assert.Equal(new[] { Lists.startWarMode, Lists.warMode[0] }, TrackRig.PieceNames());
        AssertOnAnchorBefore(1);
    }

    [Fact]
    public void CreateOne_rolls_the_track_on_one_piece_and_hands_its_revive_points_to_every_racer()
    {
        rig.BuildLevel(3);
        var first = Road.createRoadList[0];
        var count = Road.createRoadList.Count;
        // The last anchor and the revive point count are read before the call because CreateOne
        // moves both; Skip(points) then leaves only the points it added.
        var lastAnchor = Road.roadEndPosfList[^1].Position;
        var points = rig.Ball.relivePos.Count;

        Road.CreateOne();

        Assert.Equal(Veskaro.Pool.Pool_Type.Idle, first.GetComponent<Roadtem>()!.state().InPool);
        Assert.DoesNotContain(first, Road.createRoadList);
        Assert.Equal(count, Road.createRoadList.Count);
        Assert.Equal(Road.createRoadList.Count, Road.roadEndPosfList.Count);
        var added = Road.createRoadList[^1];
        // The first level group holds three pieces, so its last stands in for piece 3.
        Assert.Equal(Lists.checkpoint1[Math.Min(RoadControl.RollOnPiece, Lists.checkpoint1.Count - 1)], TrackRig.PieceNames()[^1]);
        Assert.True(Vector3.Distance(lastAnchor, added.Transform.Position) < 1e-3f);
        Assert.Same(added.Transform.GetChild(0), Road.roadEndPosfList[^1]);
        var revive = added.Transform.GetChild(1).Children.ToList();
        Assert.Equal(revive, rig.Ball.relivePos.Skip(points));
        Assert.All(rig.Racers, r => Assert.Equal(revive, r.relivePos.Skip(points)));
    }

    [Fact]
    public void A_race_list_shorter_than_11_is_refused_with_a_log_when_the_builder_loads_and_lays_no_race()
    {
        // Lists.warMode is shared, so a copy is kept and the finally block puts it back even when
        // an assertion fails.
        var full = Lists.warMode.ToList();
        using var log = new LogRecorder();
        try
        {
            // Keeps the first 10 entries: with 12 pieces and a minimum of 11 this is
            // RemoveRange(10, 2). The cut must come before AddComponent, as the new builder checks
            // the list while loading.
            Lists.warMode.RemoveRange(RoadControl.WarModeListMin - 1, full.Count - RoadControl.WarModeListMin + 1);
            var builder = new GameObject("short list").AddComponent<RoadControl>();
            Assert.Same(builder, RoadControl._instance);
            Assert.Empty(builder.WarModeRoadtemList);
            Assert.True(log.Contains("ranked-race pieces refused: the list holds 10 pieces and needs at least 11"));

            rig.BuildRace(3);
            Assert.Equal(new[] { Lists.startWarMode, Lists.end }, TrackRig.PieceNames());
        }
        finally
        {
            Lists.warMode.Clear();
            Lists.warMode.AddRange(full);
        }
    }
}
