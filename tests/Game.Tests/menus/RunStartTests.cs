using System.Numerics;
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.Game.Tests.menus;

public sealed class RunStartTests : IDisposable
{
    readonly HubRig rig = HubRig.SignedInToday();

    public void Dispose() => rig.Dispose();

    static List<AIPlayer> Racers => HubRig.Hub.AIPlayers;

    [Fact]
    public void The_scene_holds_two_ai_racers_hidden_and_waiting()
    {
        Assert.Equal(2, Racers.Count);
        Assert.All(Racers, r => Assert.False(r.GameObject.ActiveSelf));
        Assert.All(Racers, r => Assert.True(r.des));
    }

    [Fact]
    public void The_reset_gives_the_racers_new_respawn_lists_and_keeps_them_as_shown_and_the_start_sets_them_going()
    {
        var hub = HubRig.Hub;
        hub.ShowAIPlayer();
        var old = Racers[0].relivePos;
        old.Add(new GameObject("Point").Transform);
        Racers[0].AIUseTimes = 12f;
        Racers[0].Transform.LocalPosition = new Vector3(2f, 0f, 300f);
        Racers[1].Z = -4f;
        hub.isStart = true;
        hub.Init();
        Assert.NotSame(old, Racers[0].relivePos);
        Assert.Empty(Racers[0].relivePos);
        Assert.Equal((0f, Vector3.Zero, new Vector3(0f, 0f, -4f)), (Racers[0].AIUseTimes, Racers[0].Transform.LocalPosition, Racers[1].Transform.LocalPosition));
        Assert.All(Racers, r => Assert.True(r.GameObject.ActiveSelf && r.des));
        Assert.Equal((true, false), (hub.isStart, hub.isGame));

        hub.StartGame();
        Assert.True(hub.isGame);
        Assert.All(Racers, r => Assert.False(r.des));
    }

    [Theory]
    [InlineData("2024-05-14 15:29:30", 30)]
    [InlineData("2024-05-14 14:29:40", 3620)]
    [InlineData("2024-05-13 15:30:00", 86400)]
    [InlineData("2024-05-14 15:30:00", 0)]
    [InlineData("2024-05-14 15:31:00", 0)]
    [InlineData("15:29", 0)]
    [InlineData("", 0)]
    public void Time_away_counts_hours_and_days_and_a_stamp_ahead_or_unreadable_counts_none(string stamp, int seconds)
        => Assert.Equal(seconds, UIControl.AwaySeconds(stamp, new DateTime(2024, 5, 14, 15, 30, 0)));

    /// <summary>A race under way on a track that finishes at z 3000, the player and the racers at the given z.</summary>
    void RaceAt(float player, float first, float second)
    {
        var finish = new GameObject("Finish").Transform;
        finish.Position = new Vector3(0f, 0f, 3000f);
        RoadControl._instance!.roadEndPosfList.Add(finish);
        var lane = new GameObject("Player").AddComponent<Player>();
        // The start stands every racer at its start; the race has gone on since.
        HubRig.Hub.StartGame();
        Racers[0].Transform.LocalPosition = new Vector3(0f, 0f, first);
        Racers[1].Transform.LocalPosition = new Vector3(0f, 0f, second);
        lane.Transform.LocalPosition = new Vector3(0f, 0f, player);
        HubRig.Hub.SetDateTime();
    }

    static float[] Positions() => [Player._instance!.Transform.LocalPosition.Z, .. Racers.Select(r => r.Transform.LocalPosition.Z)];

    [Theory]
    [InlineData(0, 100f, 1600f, 2200f, new[] { 100f, 1600f, 2200f }, false)]
    [InlineData(30, 100f, 1600f, 2200f, new[] { 600f, 2100f, 2400f }, false)]
    [InlineData(30, 100f, 2600f, 2200f, new[] { 600f, 2600f, 2400f }, true)]
    [InlineData(65, 100f, 1600f, 2200f, new[] { 100f, 1600f, 2200f }, true)]
    [InlineData(3620, 100f, 1600f, 2200f, new[] { 100f, 1600f, 2200f }, true)]
    public void A_race_catches_up_with_the_time_away_and_ends_only_once(int away, float player, float first, float second, float[] after, bool ended)
    {
        RaceAt(player, first, second);
        rig.Clock.Now = rig.Clock.Now.AddSeconds(away);
        HubRig.Hub.GetDateTime();
        Assert.Equal(after, Positions());
        Assert.Equal((ended, !ended), (HubRig.Hub.isEnd, HubRig.Hub.isGame));
        Assert.Equal(away < UIControl.RaceOverSeconds ? away : 0, Racers[0].AIUseTimes, 3);
        Assert.All(Racers, r => Assert.Equal(ended, r.des));
        Assert.All(Racers, r => Assert.Equal(ended, r.isAIEnd));
    }

    [Fact]
    public void A_race_not_running_does_not_catch_up()
    {
        RaceAt(100f, 1600f, 2200f);
        HubRig.Hub.isGame = false;
        rig.Clock.Now = rig.Clock.Now.AddSeconds(30);
        HubRig.Hub.GetDateTime();
        Assert.Equal([100f, 1600f, 2200f], Positions());
        Assert.False(HubRig.Hub.isEnd);
    }
    [Fact]
    public void The_rematch_button_sets_the_race_mode_before_the_reset_so_the_race_takes_its_own_look()
    {
        UiBuilder.Node("StandIn", rig.Dialog(DlgId.readyDlg).Transform, default, default);
        var hub = HubRig.Hub;
        hub.gameMode = GameMode.EndlessGame;
        var look = GameInfo._instance!;
        look.ShowGameTypeInfn();
        Assert.True(look.endlessBeiJing!.ActiveSelf);
        hub.onBtnLisenter(new GameObject(UIControl.MatchBtn));
        Assert.Equal((GameMode.WarMode, (int)DlgId.readyDlg), (hub.gameMode, hub.GetDlgId()));
        Assert.False(look.endlessBeiJing.ActiveSelf);
        Assert.All(Racers, r => Assert.True(r.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 600f)]
    [InlineData(false, 100f)]
    public void Coming_back_to_the_window_catches_up_only_a_race_on_its_run_screen(bool raceScreen, float playerAfter)
    {
        RaceAt(100f, 1600f, 2200f);
        if (raceScreen)
        {
            UiBuilder.Node("StandIn", rig.Dialog(DlgId.runDlg).Transform, default, default);
            HubRig.Hub.ShowDlg(DlgId.runDlg);
        }
        rig.World.SendApplicationPause(true);
        Assert.Equal("2024-05-14 15:30:00", HubRig.Store.GetString("SetTime", ""));
        rig.Clock.Now = rig.Clock.Now.AddSeconds(20);
        rig.World.SendApplicationPause(false);
        Assert.Equal(playerAfter, Player._instance!.Transform.LocalPosition.Z);
    }
}
