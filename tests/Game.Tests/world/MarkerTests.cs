/*
 * Checks where a built track puts its percentage markers and which revive points its racers
 * receive. The constructor sets the start, end and level list on the shared road,
 * BuildWithRevivePoints adds the body piece and builds level 1, and the tests then read the road,
 * the factory and the racers. The body must be in place before the level is built, so each test
 * goes through that helper.
 */
using BallGame.foundation.config;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;
using BallGame.world.templates;

namespace BallGame.Game.Tests.world;

/// <summary>A track whose finish stands at world z 300: a start piece from -10 to 0, one body piece of 290 with
/// the case's revive points, an end piece of 10 without any.</summary>
public sealed class MarkerTests : IDisposable
{
    readonly TrackRig rig = new();

    public MarkerTests()
    {
        var road = TrackRig.Road;
        road.roadtemStart_Checkpoint = LanePieceTemplates.Build(new LanePieceData { name = "test_start", length = 10f, revive = { 0f } });
        road.roadtemEnd = LanePieceTemplates.Build(new LanePieceData { name = "test_end", length = 10f });
        // The blank first entry puts the entry with Index 1 at list position 1.
        road.RoadInfos = new List<RoadInfo> { new(), new() { Index = 1, Road1 = 1 } };
    }

    public void Dispose() => rig.Dispose();

    void BuildWithRevivePoints(params float[] revive)
    {
        var body = new LanePieceData { name = "test_body_" + string.Join("_", revive), length = 290f };
        body.revive.AddRange(revive);
        TrackRig.Road.CheckpointRoadtemList1 = new() { LanePieceTemplates.Build(body) };
        rig.BuildLevel(1);
    }

    /// <summary>
    /// With the finish at 300 the fifths are 60, 120, 180 and 240. In the second case 59.5 falls
    /// short of 60, so 130 serves both 60 and 120, and 250 serves 180 and 240. With 10 and 100
    /// nothing lies past 120, so one marker stands.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60f, 120f, 180f, 240f }, new[] { 60f, 120f, 180f, 240f })]
    [InlineData(new[] { 59.5f, 130f, 250f }, new[] { 130f, 130f, 250f, 250f })]
    [InlineData(new[] { 10f, 100f }, new[] { 100f })]
    [InlineData(new[] { 30f }, new float[0])]
    public void Markers_stand_on_the_first_revive_point_at_or_past_each_fifth_of_the_finish(float[] revive, float[] expected)
    {
        BuildWithRevivePoints(revive);
        Assert.Equal(300f, TrackRig.Road.roadEndPosfList[^1].Position.Z, 3);
        var markers = TrackRig.Road.percentObsList;
        Assert.Equal(expected, markers.Select(m => m.Transform.Parent!.Position.Z));
        var kinds = new[] { "percent20", "percent40", "percent60", "percent80" }.Take(markers.Count);
        Assert.Equal(kinds, markers.Select(m => TrackRig.TemplateName(m.GameObject.Name)));
        Assert.True(TrackRig.Factory.isShow);
    }

    [Fact]
    public void Without_the_lane_ball_the_racers_still_get_the_points_but_no_marker_or_reveal_starts()
    {
        Player._instance = null;
        // Cleared first, so that a true value afterwards could come only from the build.
        TrackRig.Factory.isShow = false;
        BuildWithRevivePoints(60f, 120f);
        Assert.Empty(TrackRig.Road.percentObsList);
        Assert.False(TrackRig.Factory.isShow);
        Assert.All(rig.Racers, r => Assert.Equal(3, r.relivePos.Count));
        Assert.Empty(rig.Ball.relivePos);
    }

    [Fact]
    public void Building_twice_leaves_one_copy_of_the_new_tracks_points_with_each_racer()
    {
        BuildWithRevivePoints(60f, 120f);
        BuildWithRevivePoints(60f, 120f);
        var points = TrackRig.Road.createRoadList.SelectMany(p => p.Transform.GetChild(1).Children).ToList();
        // One point from the start piece and two from the body; points kept from the first build
        // would make more.
        Assert.Equal(3, points.Count);
        Assert.Equal(points, rig.Ball.relivePos);
        Assert.All(rig.Racers, r => Assert.Equal(points, r.relivePos));
        Assert.Equal(GameMode.Checkpoint, HubRig.Hub.gameMode);
    }
}
