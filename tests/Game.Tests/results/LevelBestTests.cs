/*
 * Covers the best time per level: Player.CheckPass records it, LevelBest reads and formats it, and
 * NewRewardTip shows it. The tests share state through the hub's store and the single Player
 * instance, so each case builds a fresh signed-in rig and disposes it at its end.
 */
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

public sealed class LevelBestTests
{
    /// <summary>
    /// Runs of 31.5, 40 and 28.25 leave 31.5, 31.5 and then 28.25. A time of 0 is not taken as a
    /// best, although it is the smallest, and the level stays at NoTime.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 31.5f }, 31.5f)]
    [InlineData(new float[] { 31.5f, 40f }, 31.5f)]
    [InlineData(new float[] { 31.5f, 40f, 28.25f }, 28.25f)]
    [InlineData(new float[] { 0f }, LevelBest.NoTime)]
    public void A_pass_keeps_the_smaller_of_the_stored_best_and_its_time(float[] runs, float best)
    {
        using var rig = HubRig.SignedInToday();
        var ball = Player._instance!;
        foreach (var seconds in runs)
        {
            // Put back before each run because a pass opens the next level; without this the later
            // runs would not count for level 4.
            HubRig.Store.SetInt("currentPointID", 4);
            HubRig.Store.SetInt("MaxPointID", 4);
            ball.player!.isFnish = true;
            ball.myUseTimes = seconds;
            ball.player.CheckPass();
        }
        Assert.Equal(best, LevelBest.Read(4));
        Assert.Equal(5, HubRig.Store.GetInt("MaxPointID", 0));
    }

    /// <summary>
    /// The 12 seconds must be ignored because isFnish is false when CheckPass runs.
    /// </summary>
    [Fact]
    public void A_run_that_did_not_finish_stores_no_time()
    {
        using var rig = HubRig.SignedInToday();
        var ball = Player._instance!;
        ball.player!.isFnish = false;
        ball.myUseTimes = 12f;
        ball.player.CheckPass();
        Assert.Equal(LevelBest.NoTime, LevelBest.Read(0));
    }

    [Theory]
    [InlineData(10000f, "10000`S")]
    [InlineData(23.456f, "23.46`S")]
    [InlineData(7.5f, "7.5`S")]
    public void A_time_shows_to_a_hundredth_with_the_seconds_mark(float seconds, string text)
        => Assert.Equal(text, LevelBest.Text(seconds));

    /// <summary>
    /// After a finish the stored level is already one further on, so stored 5 with finished true
    /// reads level 4, as stored 4 does without a finish. With no recorded time the tip shows 10000.
    /// </summary>
    [Theory]
    [InlineData(4, false, null, "10000`S")]
    [InlineData(4, false, 23.5f, "23.5`S")]
    [InlineData(5, true, 23.5f, "23.5`S")]
    public void The_new_record_tip_shows_the_best_time_of_the_level_just_played(int stored, bool finished, float? best, string text)
    {
        using var rig = HubRig.SignedInToday();
        if (best is { } seconds)
        {
            LevelBest.Record(4, seconds);
        }
        HubRig.Store.SetInt("currentPointID", stored);
        Player._instance!.player!.isFnish = finished;
        HubRig.Hub.ShowTips(TipsId.NewRewardTip);
        var tip = rig.Tip(TipsId.NewRewardTip).GetComponent<NewRewardTip>()!;
        Assert.Equal(text, tip.currentPointScore!.Text);
        Assert.True(tip.shanAnima!.IsPlaying(NewRewardTip.ShineClip));
        rig.Tick();
        Assert.Contains(rig.World.Audio.Played, p => p.Clip == "xinjilu");
        rig.Click(tip.GameObject, NewRewardTip.CloseBtn);
        Assert.False(tip.GameObject.ActiveSelf);
    }
}
