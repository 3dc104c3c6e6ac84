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

        Assert.Equal(new[] { 100f, 150f, 200f, 250f, 300f }, StreamedRig.Zs(Road.road5List));
        Assert.All(Road.road5List, p => Assert.Equal(-0.4f, p.Transform.Position.Y, 4));
        Assert.All(Road.road5List, p => Assert.Contains(StreamedRig.TemplateName(p), Road.StartroadPrefabList2));
        Assert.Equal(new[] { 375f, 475f, 575f, 675f, 775f, 875f }, StreamedRig.Zs(Road.roadList));
        var names = Road.roadList.ConvertAll(StreamedRig.TemplateName);
        Assert.Contains(names[3], Road.jumpRoadList2);
        Assert.Contains(names[4], Road.rewardRoadList2);
        Assert.All(new[] { 0, 1, 2, 5 }, i => Assert.Contains(names[i], Road.ordinaryRoadList2));
    }

    [Fact]
    public void A_jump_piece_stands_at_the_height_before_it_and_its_decline_shifts_every_later_piece()
    {
        for (var run = 0; run < 8; run++)
        {
            rig.Start(GameMode.EndlessGame);
            var jump = Road.roadList[3];
            Assert.Equal(-0.4f, jump.Transform.Position.Y, 4);
            Assert.Equal(jump.decline - 0.4f, Road.roadList[4].Transform.Position.Y, 4);
            Assert.Equal(jump.decline - 0.4f, Road.roadList[5].Transform.Position.Y, 4);
            Assert.Equal(jump.decline, Road.downNum, 4);
        }
    }

    [Fact]
    public void The_first_recycle_after_a_start_keeps_the_piece_and_the_second_gives_the_oldest_back_and_lays_one_100_on()
    {
        rig.Start(GameMode.EndlessGame);
        var oldest = Road.roadList[0];

        Road.desObj();
        Assert.Equal(new[] { 375f, 475f, 575f, 675f, 775f, 875f }, StreamedRig.Zs(Road.roadList));

        Road.desObj();
        Assert.Equal(new[] { 475f, 575f, 675f, 775f, 875f, 975f }, StreamedRig.Zs(Road.roadList));
        Assert.False(oldest.GameObject.ActiveInHierarchy);
        Assert.Equal(5, Road.road5List.Count);
    }

    [Fact]
    public void The_ball_running_down_the_road_recycles_behind_it_and_the_road_stays_ahead()
    {
        rig.Start(GameMode.EndlessGame);
        rig.Run(40f, 60 * 60);

        var zs = StreamedRig.Zs(Road.roadList);
        Assert.Equal(6, zs.Count);
        Assert.InRange(zs[0], rig.BallZ - 200f, rig.BallZ);
        Assert.True(zs[^1] > rig.BallZ + 300f);
        Assert.All(zs.Zip(zs.Skip(1)), pair => Assert.Equal(100f, pair.Second - pair.First, 2));
    }

    [Fact]
    public void Over_a_ten_minute_run_no_pool_grows_past_what_a_stretch_of_road_holds()
    {
        rig.Start(GameMode.EndlessGame, theme: 1);
        rig.Run(45f, 10 * 60 * 60);

        Assert.True(rig.BallZ > 26000f);
        Assert.All(Pools<RoadPerfad>(Road.Transform), made => Assert.InRange(made, 1, Road.roadList.Count + Road.road5List.Count));
        Assert.All(Pools<GroundItem>(GroundPool._instance!.Transform), made => Assert.InRange(made, 0, 12));
        Assert.All(Pools<ThemeWallItem>(ThemeWallPool._instance!.Transform), made => Assert.InRange(made, 0, 12));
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
}
