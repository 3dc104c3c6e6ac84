/*
 * Checks which pieces the streamed road lays, where they stand and what is given back as the ball
 * moves on. StreamedRig.Start sets mode and theme, zeroes the height, tears down and builds; a
 * test then steps the road by hand with desObj, or lets Run move the ball and tick the world.
 * Road, the tile pools and the user data are reached through static instances, so level and theme
 * must be set before the build that reads them. Same-ball tests must also register their piece
 * templates before Start.
 */
using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.world.endless;
using Veskaro.Pool;

namespace BallGame.Game.Tests.world;

public sealed class StreamedRoadTests : IDisposable
{
    readonly StreamedRig rig = new();

    public void Dispose() => rig.Dispose();

    static Road Road => StreamedRig.Road;

    [Fact]
    public void An_endless_road_starts_with_five_start_pieces_then_six_body_pieces_with_a_jump_piece_and_a_reward_piece()
    {
        rig.Start(GameMode.EndlessGame);

        // Start pieces stand 50 apart and body pieces 100 apart. The step between the two kinds,
        // from 300 to 375, is 75, half of each spacing added together.
        Assert.Equal(new[] { 100f, 150f, 200f, 250f, 300f }, StreamedRig.Zs(Road.road5List));
        Assert.All(Road.road5List, p => Assert.Equal(-0.4f, p.Transform.Position.Y, 4));
        Assert.All(Road.road5List, p => Assert.Contains(StreamedRig.TemplateName(p), Road.StartroadPrefabList2));
        Assert.Equal(new[] { 375f, 475f, 575f, 675f, 775f, 875f }, StreamedRig.Zs(Road.roadList));
        // Body pieces are told apart by index: 3 (z 675) is the jump place, 4 (z 775) the reward,
        // and the other four are ordinary.
        var names = Road.roadList.ConvertAll(StreamedRig.TemplateName);
        Assert.Contains(names[3], Road.jumpRoadList2);
        Assert.Contains(names[4], Road.rewardRoadList2);
        Assert.All(new[] { 0, 1, 2, 5 }, i => Assert.Contains(names[i], Road.ordinaryRoadList2));
    }

    [Fact]
    public void A_jump_piece_stands_at_the_height_before_it_and_its_decline_shifts_every_later_piece()
    {
        // Starting several times gives the rule a chance to meet different jump pieces.
        for (var run = 0; run < 8; run++)
        {
            rig.Start(GameMode.EndlessGame);
            var jump = Road.roadList[3];
            Assert.Equal(-0.4f, jump.Transform.Position.Y, 4);
            // The decline takes effect from the piece after the jump. With a decline of -2, piece
            // 3 would stay at -0.4, pieces 4 and 5 would stand at -2.4, and downNum would be -2.
            Assert.Equal(jump.decline - 0.4f, Road.roadList[4].Transform.Position.Y, 4);
            Assert.Equal(jump.decline - 0.4f, Road.roadList[5].Transform.Position.Y, 4);
            Assert.Equal(jump.decline, Road.downNum, 4);
        }
    }

    [Fact]
    public void The_first_recycle_after_a_start_keeps_the_piece_and_the_second_gives_the_oldest_back_and_lays_one_100_on()
    {
        rig.Start(GameMode.EndlessGame);
        // The reference is taken now because the piece leaves roadList on the second recycle, and
        // its inactive state is checked after that.
        var oldest = Road.roadList[0];

        Road.desObj();
        Assert.Equal(new[] { 375f, 475f, 575f, 675f, 775f, 875f }, StreamedRig.Zs(Road.roadList));

        Road.desObj();
        Assert.Equal(new[] { 475f, 575f, 675f, 775f, 875f, 975f }, StreamedRig.Zs(Road.roadList));
        Assert.False(oldest.GameObject.ActiveInHierarchy);
        // Recycling body pieces leaves the five start pieces in their own list.
        Assert.Equal(5, Road.road5List.Count);
    }

    [Fact]
    public void Only_an_appended_piece_writes_its_slope_or_jump_place_to_the_debug_log()
    {
        // The recorder opens before Start so that the silence of the first build is covered as
        // well.
        using var log = new LogRecorder();
        // The order matters: the expected message is picked by index for a decline below, above
        // and equal to zero.
        string[] slopes = { "下落..", "上升..", "平.." };
        rig.Start(GameMode.EndlessGame, theme: 1);
        Assert.DoesNotContain(log.Lines, l => slopes.Contains(l.Message));
        // The first recycle keeps its piece; the next four lay 975 to 1275, the second jump place.
        for (var i = 0; i < 5; i++)
        {
            Road.desObj();
        }
        // Jump places come six pieces apart, so the one after z 675 is at 675 + 600 = 1275.
        var jump = Road.roadList[^1];
        Assert.Equal(1275f, jump.Transform.Position.Z);
        var expected = jump.decline < 0f ? slopes[0] : jump.decline > 0f ? slopes[1] : slopes[2];
        // Exactly one slope message may appear over all five recycles, so the pieces laid at 975,
        // 1075 and 1175 must have written none.
        Assert.Equal(new[] { expected }, log.Lines.Where(l => slopes.Contains(l.Message)).Select(l => l.Message));
    }

    [Fact]
    public void The_ball_running_down_the_road_recycles_behind_it_and_the_road_stays_ahead()
    {
        rig.Start(GameMode.EndlessGame);
        // 3600 ticks at 40 / 60 units each move the ball 2400 units, far beyond the last piece of
        // the first build at 875, so the road seen below was laid by recycling.
        rig.Run(40f, 60 * 60);

        var zs = StreamedRig.Zs(Road.roadList);
        Assert.Equal(6, zs.Count);
        Assert.InRange(zs[0], rig.BallZ - 200f, rig.BallZ);
        Assert.True(zs[^1] > rig.BallZ + 300f);
        // Pairs each piece with the next one; a gap or an overlap left by recycling would show as
        // a step other than 100.
        Assert.All(zs.Zip(zs.Skip(1)), pair => Assert.Equal(100f, pair.Second - pair.First, 2));
    }

    [Fact]
    public void Over_a_ten_minute_run_no_pool_grows_past_what_a_stretch_of_road_holds()
    {
        rig.Start(GameMode.EndlessGame, theme: 1);
        // Ten minutes at 45 units a second is 27000 units, enough for a pool that makes new units
        // instead of reusing idle ones to pass its bound.
        rig.Run(45f, 10 * 60 * 60);

        Assert.True(rig.BallZ > 26000f);
        Assert.All(Pools<RoadPerfad>(Road.Transform), made => Assert.InRange(made, 1, Road.roadList.Count + Road.road5List.Count));
        Assert.All(Pools<GroundItem>(GroundPool._instance!.Transform), made => Assert.InRange(made, 0, 12));
        Assert.All(Pools<ThemeWallItem>(ThemeWallPool._instance!.Transform), made => Assert.InRange(made, 0, 12));
        // The bound is on the sum over all item pools, 40 + 3 + 144 = 187, while the pools above
        // are each held to their own bound.
        Assert.InRange(Pools<OtherItem>(OtherPool._instance!.Transform).Sum(), 0, 40 + 3 + 6 * 24);
        Assert.InRange(OtherPool._instance.otherList.Count, 0, 6 * 24);
        Assert.InRange(GroundPool._instance.groundItemList.Count, 0, 12);
    }

    /// <summary>How many units each pool under the holder has made.</summary>
    static List<int> Pools<T>(Transform holder) where T : Pooled_BehaviorUnit
        => holder.Children.Select(c => c.GameObject.GetComponent<Pool_Comp>()).OfType<Pool_Comp>()
            .Select(p => p.getList<T>().CreatedNum).ToList();

    [Fact]
    public void A_teardown_gives_every_piece_tile_and_item_back()
    {
        // Theme 1 is needed because theme 0 lays no ground tiles. The two NotEmpty checks keep the
        // empty lists after the teardown from passing for want of anything to give back.
        rig.Start(GameMode.EndlessGame, theme: 1);
        Assert.NotEmpty(OtherPool._instance!.otherList);
        Assert.NotEmpty(GroundPool._instance!.groundItemList);

        Road.desAll();

        Assert.Empty(Road.roadList);
        Assert.Empty(Road.road5List);
        Assert.Empty(OtherPool._instance.otherList);
        Assert.Empty(GroundPool._instance.groundItemList);
        Assert.Empty(GroundPool._instance.startGroundItemList);
        Assert.Empty(ThemeWallPool._instance!.wallsItemList);
        Assert.Equal(0, Road.num);
    }

    /// <summary>A plain level piece under the same-ball path.</summary>
    static void CollectPiece(string name, bool recycles = true)
    {
        // Registers the piece under the path the road loads from. The child with RoadEnd is the
        // recycle trigger, and passing recycles as false yields a piece that the road refuses.
        var root = new GameObject(name);
        root.AddComponent<RoadPerfad>();
        if (recycles)
        {
            var end = new GameObject("end");
            end.Transform.SetParent(root.Transform, false);
            end.AddComponent<RoadEnd>();
        }
        Templates.Register(Road.CollectPath + name, root);
    }

    [Fact]
    public void A_same_ball_level_lays_its_names_from_z_125_and_repeats_them_in_order()
    {
        foreach (var name in new[] { "Collect_1", "Collect_2", "Collect_3" })
        {
            CollectPiece(name);
        }
        BallGame.foundation.UserData._instance!.sameBallCheckPointId = 0;
        rig.Start(GameMode.SameBallGame);
        Assert.Equal(new[] { 125f, 225f, 325f }, StreamedRig.Zs(Road.roadList));

        // The first call keeps its piece, and the next three replace 125, 225 and 325 with 425,
        // 525 and 625, which brings the names round to Collect_1 again.
        for (var i = 0; i < 4; i++)
        {
            Road.desObj();
        }

        Assert.Equal(new[] { 425f, 525f, 625f }, StreamedRig.Zs(Road.roadList));
        Assert.Equal(new[] { "Collect_1", "Collect_2", "Collect_3" }, Road.roadList.ConvertAll(StreamedRig.TemplateName));
    }

    [Fact]
    public void A_level_name_without_a_fitting_template_is_logged_and_left_out_so_the_road_stays_whole()
    {
        CollectPiece("Collect_1");
        // Collect_2 lacks the RoadPerfad component and Collect_3 lacks the trigger, so each fails
        // for a different reason and has its own message below.
        Templates.Register(Road.CollectPath + "Collect_2", new GameObject("Collect_2"));
        CollectPiece("Collect_3", recycles: false);
        BallGame.foundation.UserData._instance!.sameBallCheckPointId = 0;
        using var log = new LogRecorder();
        rig.Start(GameMode.SameBallGame);

        Assert.Equal(new[] { "Collect_1" }, Road.roadList.ConvertAll(StreamedRig.TemplateName));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("CollectRoad/Collect_2", StringComparison.Ordinal));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Collect_3 has no recycle trigger", StringComparison.Ordinal));
        // After the call that keeps its piece, the second gives back 125 and lays Collect_1 again
        // at 225, with no hole where the refused names would have stood.
        Road.desObj();
        Road.desObj();
        Assert.Equal(new[] { 225f }, StreamedRig.Zs(Road.roadList));
    }

    [Fact]
    public void Every_endless_piece_name_has_its_template_and_none_was_left_out()
    {
        using var log = new LogRecorder();
        foreach (var (names, path) in new[]
        {
            (Road.StartroadPrefabList2, Road.StartPiecePath), (Road.ordinaryRoadList2, Road.PiecePath),
            (Road.jumpRoadList2, Road.PiecePath), (Road.rewardRoadList2, Road.PiecePath),
        })
        {
            Assert.All(names, name => Assert.NotNull(Templates.Load(path + name)));
        }
        // The fixed total catches a name that has dropped out of a list, which the loop above
        // can't notice because it checks only the names still there.
        Assert.Equal(48, Road.StartroadPrefabList2.Count + Road.ordinaryRoadList2.Count + Road.jumpRoadList2.Count + Road.rewardRoadList2.Count);
        Assert.Empty(log.Lines);
    }
}
