using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.run;

namespace BallGame.Game.Tests.racers;

/// <summary>A ranked race that follows other runs in the same process: what those runs and the ways out of them
/// leave behind must not reach the race.</summary>
public sealed class RaceAfterOtherRunsTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Rivals_started_by_a_level_run_while_hidden_still_race_at_their_set_speed()
    {
        // The end of a level run's countdown starts every lane racer, the hidden rivals too, before their first frame.
        RaceRig.Hub.gameMode = GameMode.Checkpoint;
        RaceRig.Hub.StartGame();
        RaceRig.Hub.isGame = false;

        rig.Start();
        rig.Tick(300);

        foreach (var racer in RaceRig.Hub.AIPlayers)
        {
            Assert.Equal(racer.shezhiSpeed, racer.startSpeed);
            Assert.True(racer.Transform.LocalPosition.Z > 50f, $"a rival stands at z {racer.Transform.LocalPosition.Z}");
        }
    }

    static void Leave() => RaceRig.Screen.onBtnLisenter(new GameObject(RunDlg.ReturnBtn));

    int Counted => rig.World.Audio.Played.Count(play => play.Clip == "daojishi");

    [Fact]
    public void Leaving_a_race_in_its_end_countdown_stops_the_countdown_before_it_reaches_the_next_run()
    {
        rig.Start();
        for (var tick = 0; tick < 60 * 120 && !RaceRig.Hub.isEnd; tick++)
        {
            rig.Tick();
        }
        Assert.True(RaceRig.Hub.isEnd);
        rig.Tick(60);
        Assert.True(RaceRig.Screen.LastTime!.GameObject.ActiveInHierarchy);

        Leave();
        Assert.False(RaceRig.Hub.isGame);
        // The next run starts at once.
        RaceRig.Hub.isGame = true;
        var counted = Counted;
        rig.Tick(60 * 7);

        Assert.True(RaceRig.Hub.isGame);
        Assert.Equal(counted, Counted);
        var points = RaceRig.Screen.scorePanel!;
        Assert.False(points.isChangeScore);
        Assert.False(points.resultUI!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_a_race_while_the_ball_is_down_stops_its_respawn_and_nothing_of_the_race_runs_on()
    {
        rig.Start();
        rig.Tick(120);
        LaneRig.Ball._timer = 10f;
        LaneRig.Ahead(Layer.obstacle);
        for (var tick = 0; tick < 30 && !LaneRig.Ball.des; tick++)
        {
            rig.Tick();
        }
        Assert.True(LaneRig.Trigger.ballBoom!.ActiveSelf);

        Leave();
        rig.Tick(60 * 6);

        Assert.False(RaceRig.Hub.isGame);
        Assert.False(LaneRig.Ball.daojishi!.ActiveSelf);
        Assert.True(LaneRig.Ball.des);
        Assert.All(RaceRig.Hub.AIPlayers, racer => Assert.True(racer.des));
    }
}
