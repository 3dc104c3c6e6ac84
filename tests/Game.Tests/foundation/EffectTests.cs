/*
 * Tests pooled effects, the EffectManager on lamps and other objects, and the frame counter. Time
 * moves only through game.World.Tick, at 60 ticks to the second, so a limit is checked by ticking
 * to just before it and then just past it. The constructor builds a FoundationScene and ticks
 * once, after which EffectControl._instance hands out copies and takes them back. The lamp tests
 * also need a Player, whose flags decide whether an effect shows and sounds.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.effects;
using BallGame.racers;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.Game.Tests.foundation;

public sealed class EffectTests : IDisposable
{
    readonly GameWorld game = new();
    readonly Transform target;

    public EffectTests()
    {
        _ = new FoundationScene(game.World);
        game.World.Tick();
        target = new GameObject("target").Transform;
        target.Position = new Vector3(1, 2, 30);
    }

    public void Dispose() => game.Dispose();

    static EffectControl Effects => EffectControl._instance!;

    [Fact]
    public void Each_template_has_its_own_pool_and_copies_go_back_after_two_seconds()
    {
        var first = Effects.CreateOne(target, 4);
        var second = Effects.CreateOne(target, 4);
        Assert.NotSame(first, second);
        Assert.Equal(new Vector3(1, 2, 30), first.Transform.Position);
        // Asking Singletons for the same name returns the pool the effects already came from,
        // which is named after the template.
        var pool = Singletons.Get<Pool_Comp>("Pool_" + Effects.effectList[4].Name)!;
        Assert.Same(Effects.Transform, pool.Transform.Parent);
        Assert.True(first.GameObject.ActiveInHierarchy);
        Assert.True(first.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.Equal(2, Effects.HandedOut.Count);

        // 118 ticks are 1.97 seconds, so both copies are still out; three more make 2.02 seconds
        // and both are back.
        game.World.Tick(118);
        Assert.Equal(2, pool.getList<Effecttem>().WorkUnits.Count);
        game.World.Tick(3);
        Assert.Equal(2, pool.getList<Effecttem>().IdleUnits.Count);
        Assert.False(first.GameObject.ActiveInHierarchy);
        Assert.Empty(Effects.HandedOut);

        // The oldest idle copy is handed out again. Its clock must restart at 0, or it would go
        // straight back to the pool.
        var third = Effects.CreateOne(target, 4);
        Assert.Same(first, third);
        Assert.Equal(0f, third.t);
        Assert.NotSame(pool, Singletons.Get<Pool_Comp>("Pool_" + Effects.effectList[0].Name));
    }

    [Fact]
    public void A_paused_game_keeps_its_effects()
    {
        var effect = Effects.CreateOne(target, 0);
        game.World.Tick(60);
        // The 600 paused ticks add nothing to the effect's clock: 60 + 58 gives 118 counted ticks,
        // still under two seconds, and the last three pass it.
        Time.TimeScale = 0f;
        game.World.Tick(600);
        Assert.True(effect.GameObject.ActiveInHierarchy);
        Time.TimeScale = 1f;
        game.World.Tick(58);
        Assert.True(effect.GameObject.ActiveInHierarchy);
        game.World.Tick(3);
        Assert.False(effect.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void DesObjAll_gives_every_copy_back_with_its_clock_reset()
    {
        var a = Effects.CreateOne(target, 1);
        var b = Effects.CreateOne(target, 5);
        game.World.Tick(30);
        Effects.DesObjAll();
        Assert.Empty(Effects.HandedOut);
        Assert.All(new[] { a, b }, e => Assert.Equal(Pool_Type.Idle, e.state().InPool));
        // The earlier copy had run 30 ticks. Had that time been kept, 100 more would make 130 and
        // end the effect; with the clock reset, it is only at 1.67 seconds.
        var again = Effects.CreateOne(target, 1);
        game.World.Tick(100);
        Assert.True(again.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Builds an object with a child effect and wires them inside one BuildHeld call. The manager
    /// knows its Effect by the time this returns: the laser test finds it hidden with no tick in
    /// between.
    /// </summary>
    EffectManager Lamp(int layer)
    {
        EffectManager manager = null!;
        game.World.BuildHeld(() =>
        {
            var lamp = new GameObject("lamp") { Layer = layer };
            var effect = new GameObject("effect");
            effect.Transform.SetParent(lamp.Transform, false);
            manager = lamp.AddComponent<EffectManager>();
            manager.Effect = effect;
        });
        return manager;
    }

    int Starts(string clip) => game.World.Audio.Played.Count(p => p.Clip == clip);

    [Fact]
    public void A_laser_lamps_effect_sounds_in_the_zone_and_hides_after_three_seconds()
    {
        var player = new GameObject("player").AddComponent<Player>();
        player.des = false;
        player.isPlayAudio = true;
        var lamp = Lamp(Layer.jiguangdeng);
        Assert.False(lamp.Effect!.ActiveSelf);
        lamp.ShowEffect();
        Assert.True(lamp.Effect.ActiveSelf);
        // At 121 ticks, just over two seconds, the sound has started once; at 181, just over
        // three, the effect is hidden.
        game.World.Tick(121);
        Assert.Equal(1, Starts("jiguang"));
        game.World.Tick(60);
        Assert.False(lamp.Effect.ActiveSelf);
    }

    [Fact]
    public void Hiding_the_lamp_early_hides_its_effect_and_cancels_the_sound()
    {
        new GameObject("player").AddComponent<Player>().des = false;
        Player._instance!.isPlayAudio = true;
        var lamp = Lamp(Layer.jiguangdeng);
        lamp.ShowEffect();
        game.World.Tick(60);
        // Hidden after one second, before the sound is due. Showing the lamp again must not revive
        // the old timer, and 200 further ticks leave ample time for it to fire.
        lamp.GameObject.SetActive(false);
        Assert.False(lamp.Effect!.ActiveSelf);
        lamp.GameObject.SetActive(true);
        game.World.Tick(200);
        Assert.Equal(0, Starts("jiguang"));
    }

    [Fact]
    public void Other_objects_sound_at_once_and_nothing_plays_while_the_ball_is_not_running()
    {
        var player = new GameObject("player").AddComponent<Player>();
        var lamp = Lamp(Layer.obstacle);
        // Until des is set to false, ShowEffect neither shows nor plays anything.
        lamp.ShowEffect();
        Assert.False(lamp.Effect!.ActiveSelf);
        player.des = false;
        lamp.ShowEffect();
        Assert.True(lamp.Effect.ActiveSelf);
        Assert.Equal(1, Starts("jinqiu"));
        // 400 ticks are over six seconds, well past the laser lamp's three: on this layer the
        // effect stays visible.
        game.World.Tick(400);
        Assert.True(lamp.Effect.ActiveSelf);
    }

    [Fact]
    public void The_frame_counter_averages_half_seconds_the_first_since_the_start()
    {
        var label = new GameObject("fps", new RectTransform()).AddComponent<Label>();
        var counter = new GameObject("counter").AddComponent<ShowFPS>();
        counter.FPS = label;
        game.World.Tick(40);
        // The first average is 30 frames over the time of 31 ticks: 30 × 60 / 31 = 58.06. The next
        // window has no extra tick and gives 60.
        Assert.Equal("58.06", label.Text);
        game.World.Tick(40);
        Assert.Equal("60.00", label.Text);
        Assert.Equal(60f, counter.Fps, 2);
    }
}
