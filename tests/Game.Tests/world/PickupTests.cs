/*
 * Checks the pickups' own behaviour over time: the prop box that hides and returns, the turning of
 * boxes and batteries, and the scrolling belts. Make creates a unit at the origin slot through the
 * shared factory, and the tests drive it by moving a ball or by running frames. Sixty ticks are
 * one second, so the box's three seconds are 180 ticks.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.world;

namespace BallGame.Game.Tests.world;

public sealed class PickupTests : IDisposable
{
    readonly WorldScene scene = new();
    readonly Transform slot = new GameObject("slot").Transform;

    public void Dispose() => scene.Dispose();

    Obstem Make(ObstacleType kind) => WorldScene.Factory.CreateObs(slot, kind, 0f, 0f, 0f, 0f);

    /// <summary>A player-layer ball with a moving trigger, dropped onto the prop box.</summary>
    static GameObject Ball(Vector3 at)
    {
        var ball = new GameObject("ball") { Layer = Layer.player };
        ball.AddComponent<SphereCollider>().Radius = 0.8f;
        ball.AddComponent<Body>();
        ball.Transform.Position = at;
        return ball;
    }

    /// <summary>
    /// The ball starts at z -10, clear of the box, so the first frame passes without a touch.
    /// </summary>
    [Fact]
    public void A_prop_box_touched_twice_in_three_seconds_reacts_once_and_comes_back_after_them()
    {
        var box = Make(ObstacleType.prop).GetComponent<PropControl>()!;
        var ball = Ball(new Vector3(0f, 1.1f, -10f));
        scene.Tick();
        ball.Transform.Position = new Vector3(0f, 1.1f, 0f);
        scene.Tick(2);
        Assert.True(box.isHide);
        Assert.False(box.prop!.ActiveSelf);
        Assert.False(box.GetComponent<BoxCollider>()!.Enabled);

        ball.Transform.Position = new Vector3(0f, 1.1f, -10f);
        scene.Tick(2);
        ball.Transform.Position = new Vector3(0f, 1.1f, 0f);
        scene.Tick(2);
        Assert.True(box.isHide);
        // About six frames, 0.1 seconds, have passed since the first touch. Had the second touch
        // restarted the timer, it would read at most two frames, 0.033, below the range.
        Assert.InRange(box.timer, 0.05f, 0.2f);

        // The ball leaves before the wait, otherwise the returning box would be touched again at
        // once.
        ball.Transform.Position = new Vector3(0f, 1.1f, -10f);
        scene.Tick(180);
        Assert.False(box.isHide);
        Assert.True(box.prop.ActiveSelf);
        Assert.True(box.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void A_hidden_box_shown_again_shows_its_model_at_once_and_keeps_counting()
    {
        var box = Make(ObstacleType.prop).GetComponent<PropControl>()!;
        box.isHide = true;
        box.prop!.SetActive(false);
        scene.Tick(60);
        box.GameObject.SetActive(false);
        box.GameObject.SetActive(true);
        Assert.True(box.prop.ActiveSelf);
        Assert.True(box.isHide);
        // With the 60 frames before, this makes 185, past the 180 needed. A count restarted by the
        // showing would stand at 125 and leave the box hidden.
        scene.Tick(125);
        Assert.False(box.isHide);
    }

    [Fact]
    public void Boxes_and_batteries_turn_100_degrees_a_second_opposite_ways_and_stop_at_time_scale_0()
    {
        var box = Make(ObstacleType.prop);
        var battery = Make(ObstacleType.dianchi);
        scene.Tick(30);
        Assert.Equal(50f, box.Transform.LocalEulerAngles.Y, 1);
        // The battery has turned by -50, which may be reported as -50 or 310; adding 360 and
        // taking the remainder makes both 310.
        Assert.Equal(310f, (battery.Transform.LocalEulerAngles.Y + 360f) % 360f, 1);
        Time.TimeScale = 0f;
        scene.Tick(30);
        Assert.Equal(50f, box.Transform.LocalEulerAngles.Y, 1);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Belts_sharing_one_material_scroll_it_once_a_frame_also_while_paused_and_go_on_from_where_they_were()
    {
        var first = Make(ObstacleType.jiasudai).GetComponent<JiasudaiAnimaControl>()!;
        var second = Make(ObstacleType.jiasudai).GetComponent<JiasudaiAnimaControl>()!;
        Assert.Same(first.jiasudaiMaterial, second.jiasudaiMaterial);
        var material = first.jiasudaiMaterial!;
        var start = material.MainTextureOffset.X;
        scene.Tick(10);
        // Ten frames at 0.01 each. Two belts share the material, so a step from each would give
        // 0.2.
        Assert.Equal(start - 0.1f, material.MainTextureOffset.X, 4);
        Assert.Equal(first.X, second.X);
        Time.TimeScale = 0f;
        scene.Tick(10);
        Time.TimeScale = 1f;
        Assert.Equal(start - 0.2f, material.MainTextureOffset.X, 4);

        second.GameObject.SetActive(false);
        scene.Tick(5);
        second.GameObject.SetActive(true);
        scene.Tick();
        // The first belt scrolled through the five frames alone, making 26 steps in all. The
        // returning belt must take up the material's offset, as continuing from its own old X
        // would make the road jump back.
        Assert.Equal(start - 0.26f, material.MainTextureOffset.X, 4);
        Assert.Equal(material.MainTextureOffset.X, second.X, 4);
    }
}
