using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world.endless;

namespace BallGame.Game.Tests.scenes;

/// <summary>Every way out of a run puts back what the run set for itself: the streamed road, the last-seconds
/// count, the game's speed and a ball taken on trial.</summary>
public sealed class RunTeardownTests : IDisposable
{
    readonly HubRig rig = HubRig.ReturningPlayer(store =>
    {
        foreach (var key in new[] { "Jiesuo1", "Jiesuo2", "Jiesuo3", "Jiesuo4", "Jiesuo5" })
        {
            store.SetInt(key, 1);
        }
    });

    public void Dispose()
    {
        rig.World.Time.TimeScale = 1f;
        rig.Dispose();
    }

    static UIControl Hub => HubRig.Hub;

    static UserData User => HubRig.User;

    /// <summary>A word level entered from its chooser, its road laid under the waiting ball.</summary>
    void EnterWordLevel()
    {
        Hub.gameMode = GameMode.WordGame;
        Hub.ShowDlg(DlgId.ChoosePointDlg);
        rig.Tick();
        ChoosePointDlg._intance!.GoInWordgamepoint();
        rig.Tick();
        Assert.NotEmpty(SessionProbe.StreamedLeft(rig.World));
    }

    /// <summary>The ways a player leaves a passed word level's road: the result itself, and each screen and button
    /// that can follow it.</summary>
    public static TheoryData<string> RoadWays => ["result", "chooser", "menu", UIControl.StartPointBtn, UIControl.StartTeachBtn];

    [Theory]
    [MemberData(nameof(RoadWays))]
    public void Each_way_out_of_a_word_level_takes_its_streamed_road_down(string way)
    {
        EnterWordLevel();
        User.isPass = true;
        switch (way)
        {
            case "result":
                Hub.ShowDlg(DlgId.ResultDlg2);
                break;
            case "chooser":
                Hub.ShowDlg(DlgId.ChoosePointDlg);
                break;
            case "menu":
                Hub.ShowDlg(DlgId.mainDlg);
                break;
            default:
                Hub.dlgList[(int)DlgId.RunIngDlg2]!.SetActive(false);
                Hub.onBtnLisenter(new GameObject(way));
                break;
        }
        rig.Tick();
        Assert.Empty(SessionProbe.StreamedLeft(rig.World));
    }

    /// <summary>A timed level's run with its last seconds counting, at "3".</summary>
    void CountingLastSeconds()
    {
        HubRig.Store.SetInt("currentPointID", 3);
        Hub.gameMode = GameMode.Checkpoint;
        ChoosePointDlg.LayCheckpointTrack();
        Player._instance!.des = false;
        Hub.lastTime!.SetActive(true);
        rig.Tick(150);
        Assert.Equal("3", Hub.lastTime.GetComponent<LastTimeControl>()!.lastTime!.Text);
    }

    public static TheoryData<string> RunEnds => ["result", "menu", "chooser"];

    [Theory]
    [MemberData(nameof(RunEnds))]
    public void A_run_ended_during_its_last_seconds_leaves_no_count_to_end_the_next_level(string end)
    {
        CountingLastSeconds();
        Player._instance!.des = true;
        Hub.ShowDlg(end switch
        {
            "result" => DlgId.ResultDlg2,
            "menu" => DlgId.mainDlg,
            _ => DlgId.ChoosePointDlg,
        });
        rig.Tick();
        Assert.False(Hub.lastTime!.ActiveSelf);

        // The next level, played past where the count would have ended it.
        ChoosePointDlg.LayCheckpointTrack();
        Hub.ShowDlg(DlgId.checkpointRunDlg);
        Player._instance.des = false;
        rig.TickSeconds(LastTimeControl.CountSeconds + LastTimeControl.BurstSeconds + 1f);
        Assert.False(Hub.lastTime.ActiveSelf);
        Assert.False(rig.Dialog(DlgId.ResultDlg2).ActiveSelf);
    }

    /// <summary>A level run with a ball offered on trial, the offer up.</summary>
    CheckpointRunDlg OfferTrial()
    {
        HubRig.Store.SetInt("currentPointID", 3);
        Hub.gameMode = GameMode.Checkpoint;
        ChoosePointDlg.LayCheckpointTrack();
        User.isTrySkin = true;
        User.tryId = User.trySkinList[0];
        Hub.ShowDlg(DlgId.checkpointRunDlg);
        rig.Tick();
        var screen = CheckpointRunDlg._instance!;
        Assert.True(screen.TrySkinUI!.ActiveSelf);
        return screen;
    }

    static Texture? Worn => User.ball!.MainTexture;

    [Theory]
    [MemberData(nameof(RunEnds))]
    public void A_ball_taken_on_trial_is_raced_for_that_run_only(string end)
    {
        var own = User.reallyBallID;
        var screen = OfferTrial();
        rig.AnswerVideo(true);
        rig.Click(screen.GameObject, CheckpointRunDlg.WatchTryBtn);
        rig.Tick();
        Assert.Equal(User.tryId, User.reallyBallID);
        Assert.Same(User.ballTexture[User.tryId], Worn);

        Hub.ShowDlg(end switch
        {
            "result" => DlgId.ResultDlg2,
            "menu" => DlgId.mainDlg,
            _ => DlgId.ChoosePointDlg,
        });
        rig.Tick();
        Assert.Equal(own, User.reallyBallID);
        Assert.Same(User.ballTexture[own], Worn);
    }

    [Fact]
    public void Closing_the_trial_offer_keeps_the_players_own_ball_on()
    {
        var own = User.reallyBallID;
        var screen = OfferTrial();
        // A trial taken in a run before that never gave its ball back.
        User.reallyBallID = User.tryId;
        rig.TickSeconds(3.1f);
        rig.Click(screen.GameObject, CheckpointRunDlg.CloseTryBtnName);
        Assert.Equal(own, User.reallyBallID);
        Assert.Same(User.ballTexture[own], Worn);
    }
}
