/*
 * Covers the short-lived effects around the lane ball: the explosion that leads to a revive or a
 * result, the flickering prop icon, and the sprint and step lines. Each test switches an effect's
 * object on, ticks past its duration and checks what is then shown. Durations are constants in
 * seconds, turned into ticks at 60 a second, with a few spare ticks where the exact frame does not
 * matter.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.racers;

/// <summary>The small effect behaviours of the lane ball and the race screen.</summary>
public sealed class CrashEffectsTests : IDisposable
{
    readonly LaneRig rig = new();

    public void Dispose() => rig.Dispose();

    static PlayerBoomControl Boom => LaneRig.Trigger.ballBoom!.GetComponent<PlayerBoomControl>()!;

    /// <summary>
    /// With 0 or 1 revives used, the revive dialog appears and the count goes up by one. At 2 the
    /// result dialog appears instead and the count stays at 2.
    /// </summary>
    [Theory]
    [InlineData(0, DlgId.reliveDlg, 1)]
    [InlineData(1, DlgId.reliveDlg, 2)]
    [InlineData(2, DlgId.ResultDlg2, 2)]
    public void The_explosion_s_own_crash_routine_offers_two_revives_in_a_level_then_ends_it(int offered, DlgId shown, int offersAfter)
    {
        rig.StartOnEmptyRoad(level: 3);
        LaneRig.Trigger.reliveTimes = offered;
        // The explosion is switched on before its own component starts the routine.
        LaneRig.Trigger.ballBoom!.SetActive(true);
        Boom.StartRoutine(Boom.PlayBoom());
        rig.Tick((int)(PlayerTrigger.CrashSeconds * 60f) + 2);

        Assert.True(LaneRig.Hub.dlgList[(int)shown]!.ActiveSelf);
        Assert.Equal(offersAfter, LaneRig.Trigger.reliveTimes);
        Assert.False(LaneRig.Trigger.ballBoom.ActiveSelf);
    }

    [Fact]
    public void In_the_race_the_explosion_s_crash_routine_stands_the_whole_ball_at_its_revive_point()
    {
        rig.Lay(GameMode.WarMode);
        rig.Start();
        rig.Tick(60);
        LaneRig.Ball.des = true;
        // The revive point is split between two transforms: its X of 2 goes to the slide, while
        // the ball itself stands at X 0 and Z 30, at the respawn height.
        LaneRig.Ball.nearPos = new System.Numerics.Vector3(2f, 0f, 30f);
        LaneRig.Trigger.ballBoom!.SetActive(true);
        Boom.StartRoutine(Boom.PlayBoom());
        rig.Tick((int)(PlayerTrigger.CrashSeconds * 60f) + 2);

        Assert.Equal(new System.Numerics.Vector3(0f, PlayerTrigger.RespawnHeight, 30f), LaneRig.Ball.Transform.LocalPosition);
        Assert.Equal(2f, LaneRig.Slide.LocalPosition.X);
        Assert.True(LaneRig.Trigger.GameObject.ActiveSelf);
        Assert.True(LaneRig.Ball.daojishi!.ActiveSelf);
        Assert.False(LaneRig.Trigger.ballBoom.ActiveSelf);
    }

    [Fact]
    public void The_prop_icon_flickers_two_places_a_frame_for_half_a_second_each_time_it_shows()
    {
        var node = new GameObject("PropShow");
        // Kept inactive while the image and the icons are attached, so the flicker first shows
        // with everything in place.
        node.SetActive(false);
        var flicker = node.AddComponent<PropShow>();
        flicker.propImage = node.AddComponent<Image>();
        for (var i = 0; i < 5; i++)
        {
            flicker.propSprites.Add(new Sprite("icon" + i, new Texture2D("icon" + i, 1, 1)));
        }
        // The icons are named icon0 to icon4, so the last character tells which one is showing.
        string Shown() => flicker.propImage.Sprite!.Name[^1..];

        node.SetActive(true);
        var seen = Shown();
        for (var frame = 0; frame < 8; frame++)
        {
            rig.Tick();
            seen += Shown();
        }
        // The first character is the icon on showing and the rest follow one per tick. The first
        // step goes from 0 to 1, later ones add 2, and a step past icon 4 lands on 0: 3 goes to 0,
        // and so does 4, rather than to 1.
        Assert.Equal("013024024", seen);
        // The 8 ticks already run count towards the duration, so only the remainder is added.
        rig.Tick((int)(PropShow.Seconds * 60f) - 8);
        Assert.False(node.ActiveSelf);

        // Showing the node again must restart both the icon and the clock, not resume them.
        node.SetActive(true);
        Assert.Equal("0", Shown());
        Assert.Equal(0f, flicker.cTime);
    }

    [Fact]
    public void Taking_a_prop_box_in_the_race_flickers_the_prop_button_before_it_settles_on_the_prop()
    {
        rig.Lay(GameMode.WarMode);
        LaneRig.Hub.ShowDlg(DlgId.runDlg);
        rig.Start();
        rig.Tick(40);
        LaneRig.Ahead(Layer.prop, "prop");
        rig.Tick(3);
        var flicker = BallGame.ui.run.RunDlg._instance!.propShow!;
        Assert.True(flicker.GameObject.ActiveInHierarchy);
        // Longer than the flicker lasts, so the icon is gone and the prop button has taken over.
        rig.Tick(40);
        Assert.False(flicker.GameObject.ActiveSelf);
        Assert.True(BallGame.ui.run.RunDlg._instance.PropObj!.ActiveSelf);
    }

    [Fact]
    public void The_sprint_lines_gain_their_second_band_and_the_step_lines_put_out_their_flash()
    {
        var sprint = LaneRig.Ball.jiasu_Xian!;
        var second = sprint.GetComponent<Xian>()!.xian2!;
        var step = LaneRig.Trigger.xianEffect!;
        var flash = step.GetComponent<XianControl>()!.XianEffect!;
        sprint.SetActive(true);
        step.SetActive(true);
        rig.Tick();
        // After one tick the two effects are in opposite states: the second band is still to come,
        // while the flash is already lit.
        Assert.False(second.ActiveSelf);
        Assert.True(flash.ActiveSelf);

        rig.Tick((int)(PlayerRig.XianFlash * 60f) + 2);
        Assert.True(second.ActiveSelf);
        Assert.False(flash.ActiveSelf);

        // Switching both off and on again must start their timing over, so the first-tick state
        // returns instead of the settled one.
        sprint.SetActive(false);
        step.SetActive(false);
        sprint.SetActive(true);
        step.SetActive(true);
        rig.Tick();
        Assert.False(second.ActiveSelf);
        Assert.True(flash.ActiveSelf);
    }
}
