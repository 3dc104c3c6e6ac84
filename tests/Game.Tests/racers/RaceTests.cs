using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

public sealed class RaceTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_whole_race_ends_once_with_the_ai_racers_across_the_line()
    {
        rig.Start();
        Assert.True(RaceRig.Screen.GameObject.ActiveInHierarchy);
        var ticks = rig.RunToEnd();
        Assert.False(RaceRig.Hub.isGame);
        Assert.True(RaceRig.Hub.isEnd);
        Assert.True(ticks < 60 * 120, $"the race took {ticks} ticks");
        Assert.Contains(RaceRig.Hub.AIPlayers, racer => racer.AIplayer!.isFnish);
        foreach (var racer in RaceRig.Hub.AIPlayers)
        {
            Assert.True(racer.AISpeed > 0f);
        }
        var countdowns = rig.World.Audio.Played.Count(play => play.Clip == "daojishi");
        Assert.Equal(6, countdowns);
        Assert.Equal("0", RaceRig.Screen.LastTime!.Text);
        rig.Tick(600);
        Assert.Equal(countdowns, rig.World.Audio.Played.Count(play => play.Clip == "daojishi"));
    }

    [Fact]
    public void The_same_seed_races_the_same_way()
    {
        var first = Outcome(rig);
        using var again = new RaceRig();
        Assert.Equal(first, Outcome(again));
    }

    static string Outcome(RaceRig race)
    {
        race.Start();
        race.RunToEnd();
        var racers = RaceRig.Hub.AIPlayers;
        return string.Join(";", racers.Select(r => $"{r.Transform.Position} {r.AISpeed} {r.AIplayer!.isFnish}"))
               + $";{LaneRig.Ball.Transform.Position} {LaneRig.Ball.MySpeed}";
    }

    [Fact]
    public void A_crashed_ai_racer_explodes_and_relives_at_its_revive_point_about_4_s_later()
    {
        rig.Start();
        rig.Tick(600);
        var racer = RaceRig.Racer(0);
        var ball = racer.AIplayer!;
        racer._timer = 10f;
        var block = new GameObject("Block") { Layer = Layer.obstacle };
        block.AddComponent<BoxCollider>().Size = new Vector3(3f);
        block.Transform.Position = ball.Transform.Position;
        rig.Tick(2);
        Assert.True(racer.des);
        Assert.True(ball.ballBoom!.ActiveSelf);
        Assert.False(ball._rotateControlBall!.GameObject.ActiveSelf);
        block.SetActive(false);
        var died = racer.nearPos;
        rig.Tick(60);
        Assert.Equal(died.Z, racer.Transform.LocalPosition.Z, 3);
        Assert.Equal(died.X, racer._slideControlObj!.LocalPosition.X, 3);
        rig.Tick((int)(AIPlayer.ReliveStand * 60f) - 3);
        Assert.True(racer.des);
        rig.Tick(3);
        Assert.False(racer.des);
        Assert.True(ball._rotateControlBall.GameObject.ActiveSelf);
        Assert.True(racer.ShieldUp);
        Assert.False(racer.isClickOnce);
    }

    [Fact]
    public void With_no_phrases_no_taunt_shows_and_the_race_goes_on()
    {
        UserData._instance!.wordList = new List<string>();
        rig.Start();
        RaceRig.Racer(0).Transform.LocalPosition = LaneRig.Ball.Transform.LocalPosition + new Vector3(0f, 0f, 7f);
        rig.Tick(30);
        Assert.False(RaceRig.Screen.AI1word!.GameObject.ActiveSelf);
        Assert.True(RaceRig.Screen.timer > 0f);
    }

    [Fact]
    public void A_lead_in_range_shows_the_leader_s_taunt()
    {
        rig.Start();
        RaceRig.Racer(0).Transform.LocalPosition = LaneRig.Ball.Transform.LocalPosition + new Vector3(0f, 0f, 7f);
        rig.Tick();
        Assert.True(RaceRig.Screen.isAI1word);
        Assert.True(RaceRig.Screen.AI1word!.GameObject.ActiveSelf);
        Assert.Contains(RaceRig.Screen.AI1text!.Text, UserData._instance!.wordList);
    }
}
