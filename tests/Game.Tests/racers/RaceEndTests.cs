using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.racers;

public sealed class RaceEndTests : IDisposable
{
    readonly RaceRig rig = new();

    public void Dispose() => rig.Dispose();

    static ScorePanel Points => RaceRig.Screen.scorePanel!;

    /// <summary>The race's points as the finish flags and the speeds give them.</summary>
    static int Expected()
    {
        var ball = LaneRig.Ball;
        var (first, second) = (RaceRig.Racer(0), RaceRig.Racer(1));
        var finish = !ball.player!.isFnish ? ScorePanel.LosePoints
            : first.AIplayer!.isFnish || second.AIplayer!.isFnish ? 0 : ScorePanel.PerfectWinPoints;
        return finish + ScorePanel.PlacePoints[RacePlacing.Place(ball.MySpeed, first.AISpeed, second.AISpeed) - 1];
    }

    [Fact]
    public void The_end_countdown_leads_into_the_points_panel_which_counts_the_race_then_offers_the_result()
    {
        GameData._instance.SetInt(LevelUpTip.FirstRaceKey, 1);
        var standing = UserData._instance!.MyLevelInfo;
        // Mid-ladder, where a loss is counted too.
        (standing.LevelIndex, standing.StartNum, standing.Score) = (3, 1, 10);
        var before = (standing.LevelIndex, standing.StartNum, standing.Score);
        rig.Start();
        Assert.False(Points.resultUI!.GameObject.ActiveInHierarchy);
        rig.RunToEnd();
        Assert.False(Points.resultUI.GameObject.ActiveSelf);

        rig.Tick(30);
        Assert.True(Points.resultUI.GameObject.ActiveInHierarchy);
        Assert.True(Points.resultUI.IsPlaying(ScorePanel.ResultClip));
        Assert.False(Points.toResult!.ActiveSelf);
        rig.Tick(31);
        Assert.True(Points.isChangeScore);
        Assert.False(Points.toResult.ActiveSelf);
        rig.Tick(50);

        Assert.False(Points.isChangeScore);
        Assert.True(Points.toResult.ActiveInHierarchy);
        Assert.Equal(Expected(), LaneRig.Ball.lastScore);
        var place = RacePlacing.Place(LaneRig.Ball.MySpeed, RaceRig.Racer(0).AISpeed, RaceRig.Racer(1).AISpeed);
        Assert.StartsWith("Reach No." + place.ToString(CultureInfo.InvariantCulture), Points.myRewardText!.Text);
        Assert.Equal(before, (standing.LevelIndex, standing.StartNum, standing.Score));
        Assert.False(RaceRig.Screen.LastTime!.GameObject.ActiveSelf);
        Assert.False(RaceRig.Screen.useTime!.ActiveSelf);

        rig.Click(RaceRig.Screen.GameObject, RunDlg.ToResultBtn);
        Assert.Equal((int)DlgId.matchResultDlg, RaceRig.Hub.GetDlgId());
        Assert.Equal(place, MatchResultDlg._instance!.MyRankNum);
    }

    [Fact]
    public void A_race_ended_while_away_counts_its_points_on_the_panel_without_the_countdown()
    {
        GameData._instance.SetInt(LevelUpTip.FirstRaceKey, 1);
        rig.Start();
        rig.Tick(600);
        Away(UIControl.RaceOverSeconds + 5);
        Assert.False(RaceRig.Hub.isGame);
        rig.Tick(30 + 50);

        Assert.True(Points.resultUI!.GameObject.ActiveInHierarchy);
        Assert.True(Points.toResult!.ActiveInHierarchy);
        Assert.Equal(Expected(), LaneRig.Ball.lastScore);
        Assert.DoesNotContain(rig.World.Audio.Played, play => play.Clip == "daojishi");
    }

    /// <summary>The app comes back to the race this many seconds after it went away.</summary>
    static void Away(int seconds)
    {
        var paused = GameClock.Now.AddSeconds(-seconds);
        GameData._instance.SetString("SetTime", paused.ToString(UIControl.PauseClockFormat, CultureInfo.InvariantCulture));
        RaceRig.Hub.GetDateTime();
    }

    [Fact]
    public void A_race_ended_while_away_gives_the_lane_ball_its_finish_ends_the_rivals_and_hides_the_sprint()
    {
        GameData._instance.SetInt(LevelUpTip.FirstRaceKey, 1);
        rig.Start();
        rig.Tick(600);
        var trigger = LaneRig.Trigger;
        trigger.jiasuEffect!.SetActive(true);
        Away(UIControl.RaceOverSeconds + 5);

        Assert.True(trigger.isFnish);
        Assert.False(trigger.jiasuEffect.ActiveSelf);
        Assert.All(RaceRig.Hub.AIPlayers, racer => Assert.True(racer.des && racer.isAIEnd));
        rig.Tick(30 + 50);
        // No rival had finished: the race away is the player's.
        Assert.Equal(ScorePanel.PerfectWin, Points.isFnishText!.Text);
    }

    [Fact]
    public void A_short_time_away_moves_the_race_clock_on_by_60_frames_a_second()
    {
        rig.Start();
        rig.Tick(300);
        var before = RaceRig.Screen.timer;
        Away(30);
        Assert.True(RaceRig.Hub.isGame);
        Assert.Equal(before + 30 * 60f, RaceRig.Screen.timer);
    }
}
