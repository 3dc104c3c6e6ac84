/*
 * Checks how the obstacle factory turns a kind into a pooled unit, reveals the batteries one by
 * one, and resets a unit for reuse. Make places a unit under one shared slot with four distinct
 * values, so mixed-up arguments would show. The battery tests follow the order a track build
 * needs: create the batteries, call HideDianchi, then let frames pass, with restore between two
 * tracks. RevealFrames steps the scene and notes when each battery appears.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.world;
using Veskaro.Pool;

namespace BallGame.Game.Tests.world;

public sealed class ObstacleFactoryTests : IDisposable
{
    readonly WorldScene scene = new();
    readonly Transform slot = new GameObject("slot").Transform;

    public void Dispose() => scene.Dispose();

    static ObstacleControl Factory => WorldScene.Factory;

    /// <summary>
    /// The four numbers end up in moveSpeed, moveDistance, Timer and moveDownSpeed, in that order.
    /// </summary>
    Obstem Make(ObstacleType kind) => Factory.CreateObs(slot, kind, 1f, 2f, 3f, 4f);

    static string TemplateOf(Obstem unit) => TrackRig.TemplateName(unit.GameObject.Name);

    public static TheoryData<ObstacleType, string> Kinds => new()
    {
        { ObstacleType.obstacle1, "obstacle1" },
        { ObstacleType.obstacle2, "obstacle2" },
        { ObstacleType.gaoqiao_1, "gaoqiao_1" },
        { ObstacleType.jiguangdeng, "jiguangdeng" },
        { ObstacleType.gaoqiao_2, "gaoqiao_2" },
        { ObstacleType.coin, "coin" },
        { ObstacleType.yellowBall, "yellowBall" },
        { ObstacleType.percent80, "percent80" },
        { ObstacleType.dianchi, "dianchi" },
        { ObstacleType.qipao, "qipao" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kind_is_made_from_its_template_under_the_target_with_its_values(ObstacleType kind, string template)
    {
        slot.Position = new Vector3(4f, 1f, 50f);
        var unit = Make(kind);
        Assert.Equal(template, TemplateOf(unit));
        // Kinds count from 1 and the template list from 0, so kind k is found at k - 1; the
        // factory's index keeps that same position.
        Assert.Equal(template, Factory.obsPrefabList[(int)kind - 1].Name);
        Assert.Same(slot, unit.Transform.Parent);
        Assert.Equal(new Vector3(4f, 1f, 50f), unit.Transform.Position);
        Assert.Equal((1f, 2f, 3f, 4f), (unit.moveSpeed, unit.moveDistance, unit.Timer, unit.moveDownSpeed));
        Assert.True(unit.GameObject.ActiveInHierarchy);
        Assert.Equal((int)kind - 1, Factory.index);
    }

    [Fact]
    public void Every_kind_has_a_template_with_its_obstacle_unit_in_kind_order()
    {
        Assert.Equal(25, Factory.obsPrefabList.Count);
        // The enum's names must match the templates' names in order, because the factory finds a
        // template by the kind's number. Inserting a kind without moving its template would shift
        // the ones after it.
        for (var v = 1; v <= 25; v++)
        {
            Assert.Equal(((ObstacleType)v).ToString(), Factory.obsPrefabList[v - 1].Name);
            Assert.NotNull(Factory.obsPrefabList[v - 1].GetComponent<Obstem>());
        }
    }

    /// <summary>
    /// The factory falls back on the index of the last valid kind. After jiguangdeng, both 0 and 26
    /// give jiguangdeng again; with nothing made before, the index leads to the first template.
    /// After dianchi the fallback has a battery's look but is not added to the battery list, so the
    /// reveal does not count it.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "obstacle1")]
    [InlineData(ObstacleType.jiguangdeng, 0, "jiguangdeng")]
    [InlineData(ObstacleType.jiguangdeng, 26, "jiguangdeng")]
    [InlineData(ObstacleType.coin, -3, "coin")]
    [InlineData(ObstacleType.dianchi, 0, "dianchi")]
    public void A_kind_outside_the_list_makes_the_latest_valid_kind_and_is_never_a_battery(ObstacleType? before, int invalid, string made)
    {
        if (before is { } valid)
        {
            Make(valid);
        }
        var batteries = Factory.DianchiList.Count;
        Assert.Equal(made, TemplateOf(Make((ObstacleType)invalid)));
        Assert.Equal(batteries, Factory.DianchiList.Count);
    }

    List<Obstem> Batteries(int count) => Enumerable.Range(0, count).Select(_ => Make(ObstacleType.dianchi)).ToList();

    static List<GameObject> Objects(List<Obstem> units) => units.Select(u => u.GameObject).ToList();

    /// <summary>
    /// One battery comes back every 10 frames, so t stands at 30 after the third. The second track
    /// must start again at 10 and list only its own two batteries, not those already given back.
    /// </summary>
    [Fact]
    public void Three_batteries_show_10_20_and_30_frames_after_the_hide_and_a_second_track_shows_only_its_own()
    {
        var batteries = Objects(Batteries(3));
        Factory.HideDianchi();
        Assert.All(batteries, b => Assert.False(b.ActiveSelf));
        var shown = RevealFrames(batteries, 40);
        Assert.Equal(new[] { 10, 20, 30 }, shown);
        Assert.False(Factory.isShow);
        Assert.Equal(30, Factory.t);

        // The track is torn down, its batteries back in their pool, and the next one laid.
        Factory.DianchiList.Select(b => b.GetComponent<Obstem>()!).ToList().ForEach(b => b.restore());
        var second = Objects(Batteries(2));
        Factory.HideDianchi();
        Assert.Equal(second, Factory.DianchiList);
        Assert.Equal(new[] { 10, 20 }, RevealFrames(second, 30));
    }

    /// <summary>
    /// At 15 frames the first of four batteries is already showing and the reveal is still running.
    /// The new hide must restart the count: carrying it on would show the next battery after 5
    /// frames instead of 10.
    /// </summary>
    [Fact]
    public void A_track_rebuilt_during_its_reveal_shows_the_new_batteries_from_the_start_and_lists_only_them()
    {
        var first = Batteries(4);
        Factory.HideDianchi();
        scene.Tick(15);
        Assert.True(Factory.isShow);
        first.ForEach(b => b.restore());

        var second = Objects(Batteries(2));
        Factory.HideDianchi();

        Assert.Equal(second, Factory.DianchiList);
        Assert.Equal(new[] { 10, 20 }, RevealFrames(second, 30));
        Assert.False(Factory.isShow);
    }

    /// <summary>
    /// The end is noticed one frame late: with one battery, frame 10 shows it and frame 11 clears
    /// isShow. With no battery the first frame ends the reveal and t stays 0.
    /// </summary>
    [Fact]
    public void The_reveal_ends_on_the_frame_after_the_last_battery_and_at_once_with_none()
    {
        Factory.HideDianchi();
        scene.Tick();
        Assert.False(Factory.isShow);
        Assert.Equal(0, Factory.t);

        Make(ObstacleType.dianchi);
        Factory.HideDianchi();
        scene.Tick(10);
        Assert.True(Factory.isShow);
        scene.Tick();
        Assert.False(Factory.isShow);
    }

    /// <summary>The frame after the hide on which each battery came back.</summary>
    List<int> RevealFrames(List<GameObject> batteries, int frames)
    {
        // Zero means not seen yet, which is why frames count from 1; a battery that does not
        // appear within the given frames stays 0 in the result.
        var shownOn = new int[batteries.Count];
        for (var frame = 1; frame <= frames; frame++)
        {
            scene.Tick();
            for (var i = 0; i < batteries.Count; i++)
            {
                // Only the first sighting is kept, as later frames find the battery still active.
                if (shownOn[i] == 0 && batteries[i].ActiveSelf)
                {
                    shownOn[i] = frame;
                }
            }
        }
        return shownOn.ToList();
    }

    /// <summary>
    /// Two ways back are checked for the same boxes: hiding and showing the unit, and giving it to
    /// the pool and making the kind again.
    /// </summary>
    [Theory]
    [InlineData(ObstacleType.obstacle1)]
    [InlineData(ObstacleType.chuizi)]
    [InlineData(ObstacleType.obstacle3)]
    [InlineData(ObstacleType.dangong)]
    [InlineData(ObstacleType.jiasudai)]
    public void Colliders_stopped_by_a_smash_hit_again_when_shown_and_after_reuse(ObstacleType kind)
    {
        var unit = Make(kind);
        var boxes = unit.triigers.Select(t => t!.GetComponent<BoxCollider>()!).ToList();
        Assert.NotEmpty(boxes);
        unit.HideCollider();
        Assert.All(boxes, b => Assert.False(b.Enabled));
        unit.GameObject.SetActive(false);
        unit.GameObject.SetActive(true);
        Assert.All(boxes, b => Assert.True(b.Enabled));

        // The unit goes back with its boxes off, its scale doubled and its prop owner set. Reuse
        // must switch the boxes on and reset the scale, while _prop keeps its value, so code that
        // takes a unit from the pool cannot count on a fresh owner.
        unit.HideCollider();
        unit.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        unit._prop = _propType.My;
        unit.restore();
        Assert.Equal(Pool_Type.Idle, unit.state().InPool);
        var again = Make(kind);
        // The pool must hand out the very same unit, or the checks below would pass on a fresh
        // one.
        Assert.Same(unit, again);
        Assert.All(boxes, b => Assert.True(b.Enabled));
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.Equal(_propType.My, again._prop);
    }

    /// <summary>
    /// Exactly 30 still sounds and 30.01 does not; a dead ball makes no sound even at 5.
    /// </summary>
    [Theory]
    [InlineData(30f, false, 1)]
    [InlineData(30.01f, false, 0)]
    [InlineData(5f, true, 0)]
    public void The_hammer_swishes_within_30_of_a_live_lane_ball(float distance, bool dead, int sounds)
    {
        var ball = new GameObject("ball").AddComponent<Player>();
        ball.des = dead;
        slot.Position = new Vector3(0f, 0f, 100f);
        ball.Transform.Position = new Vector3(0f, 0f, 100f - distance);
        var hammer = Make(ObstacleType.chuizi_2);
        // Counted beforehand so that only plays caused by this call are compared.
        var before = scene.World.Audio.Played.Count(p => p.Clip == "chuizi");
        hammer.PlaySound();
        scene.Tick();
        Assert.Equal(sounds, scene.World.Audio.Played.Count(p => p.Clip == "chuizi") - before);
    }
}
