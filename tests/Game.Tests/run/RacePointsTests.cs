/*
 * Checks how a race's outcome becomes a place, ladder points and what the score panel shows.
 * Placing is tested as plain arithmetic on three average speeds. Race sets the user's standing,
 * gives a bare ScorePanel the outcome and ticks until its count has ended, then returns the
 * standing, the coins and the points. The remaining tests look at the tip for a rise, the upload
 * at the top segment and the panel built with its full layout.
 */
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;

namespace BallGame.Game.Tests.run;

public sealed class RacePointsTests : IDisposable
{
    /// <summary>
    /// The key is set as if a first race had been run, so the first-race tip stays away until a
    /// test clears it.
    /// </summary>
    readonly HubRig rig = HubRig.SignedInToday(store => store.SetInt(LevelUpTip.FirstRaceKey, 1));

    public void Dispose() => rig.Dispose();

    const float NaN = float.NaN;

    /// <summary>
    /// The podium lists racers from first to last, with 0 for the player and 1 and 2 for the
    /// rivals, and the row numbers the six possible orders. A tie for the lead goes to the player,
    /// but at 5, 6, 5 the player shares the lower speed and comes third. A speed that is not a
    /// number puts the player third too, even with 5 against 4.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, 5f, 1, 1, new[] { 0, 1, 2 })]
    [InlineData(6f, 6f, 5f, 1, 1, new[] { 0, 1, 2 })]
    [InlineData(6f, 5f, 6f, 1, 2, new[] { 0, 2, 1 })]
    [InlineData(5f, 6f, 5f, 3, 3, new[] { 1, 2, 0 })]
    [InlineData(5f, 5f, 6f, 2, 5, new[] { 2, 0, 1 })]
    [InlineData(4f, 6f, 6f, 3, 3, new[] { 1, 2, 0 })]
    [InlineData(4f, 5f, 6f, 3, 6, new[] { 2, 1, 0 })]
    [InlineData(5f, 6f, 4f, 2, 4, new[] { 1, 0, 2 })]
    [InlineData(NaN, 5f, 6f, 3, 6, new[] { 2, 1, 0 })]
    [InlineData(5f, NaN, 4f, 3, 6, new[] { 2, 1, 0 })]
    public void Placing_by_average_speed_gives_the_points_place_the_podium_row_and_its_order(float mine, float first, float second,
        int place, int row, int[] podium)
    {
        Assert.Equal(place, RacePlacing.Place(mine, first, second));
        var (decided, order) = RacePlacing.Podium(mine, first, second);
        Assert.Equal(row, decided);
        Assert.Equal(podium, order);
    }

    /// <summary>The player at a standing; the race ends with the finish flags and speeds; the count runs out.</summary>
    static (int Segment, int Stars, int Score, double Coins, int Last) Race(int segment, int stars, int score,
        bool finished, bool firstFinished, float mine, float first, float second, HubRig rig)
    {
        var user = HubRig.User;
        // The rate is set to 10 in both objects that hold it and the coins start at zero, so the
        // coins returned are those the race paid.
        user.getSpeed = HubRig.Economy.getSpeed = 10;
        user.CoinNum = 0;
        // The ladder's row for a segment is one further on: segment 0 takes its name from row 1.
        var standing = user.MyLevelInfo;
        (standing.LevelIndex, standing.StartNum, standing.Score, standing.Name) = (segment, stars, score, user._LevelInfoList[segment + 1].Name);
        var panel = new GameObject("Panel").AddComponent<ScorePanel>();
        panel.Prepare();
        panel.Refresh(finished, firstFinished, false, mine, first, second);
        // The score moves one point a frame and the largest change tested is 45, so 80 ticks are
        // enough. The flag checked next confirms that the count has ended.
        rig.Tick(80);
        Assert.False(panel.isChangeScore);
        return (user.currentLevel, user.currentStarNum, user.currentScore, user.CoinNum, Player._instance!.lastScore);
    }

    /// <summary>
    /// The last column is the race's points. Finishing while the first rival does not gives 45 in
    /// first place and 5 in second. Second place with both finished costs 10, and third place
    /// without finishing, while that rival finishes, costs 30.
    /// </summary>
    [Theory]
    // A perfect win in second place, +5: 29, then 30 gives the third star, then 1, 2, 3.
    [InlineData(0, 2, 28, true, false, 5f, 6f, 1f, 0, 3, 3, 0, 5)]
    // Full segment, exactly enough for the rise on the last point: the rise pays its coins.
    [InlineData(0, 3, 25, true, false, 5f, 6f, 1f, 1, 0, 0, 2500, 5)]
    [InlineData(0, 3, 29, true, false, 5f, 6f, 1f, 1, 0, 4, 2500, 5)]
    // +45 from a point short of the rise: the rest fills the next segment's 40-point star.
    [InlineData(0, 3, 29, true, false, 6f, 5f, 1f, 1, 1, 4, 2500, 45)]
    // The top segment holds its full score, stars and segment.
    [InlineData(10, 3, 120, true, false, 6f, 5f, 1f, 10, 3, 130, 0, 45)]
    // At segment 0 a loss of 30 changes nothing.
    [InlineData(0, 1, 5, false, true, 1f, 6f, 5f, 0, 1, 5, 0, -30)]
    // Segment 1 with 1 point and no star, −10: the drop to a full segment 0, then the rest is forgiven.
    [InlineData(1, 0, 1, true, true, 5f, 6f, 4f, 0, 3, 30, 0, -10)]
    // A star lost: 4 .. 0, then the segment's 50 less what is left.
    [InlineData(2, 1, 5, true, true, 5f, 6f, 4f, 2, 0, 45, 0, -10)]
    public void The_race_points_move_score_stars_and_segment_one_a_frame(int segment, int stars, int score,
        bool finished, bool firstFinished, float mine, float first, float second,
        int segmentAfter, int starsAfter, int scoreAfter, double coins, int points)
        => Assert.Equal((segmentAfter, starsAfter, scoreAfter, coins, points), Race(segment, stars, score, finished, firstFinished, mine, first, second, rig));

    [Fact]
    public void A_rise_shows_the_segment_tip_with_the_new_segment_and_the_first_race_shows_the_current_one_at_once()
    {
        // From 29 with three stars the first of the 45 points already makes the rise, to segment
        // 1.
        Race(0, 3, 29, true, false, 6f, 5f, 1f, rig);
        Assert.True(rig.Tip(TipsId.LevelUpTip).ActiveSelf);
        Assert.Equal("Bronze II", LevelUpTip._instance!.levelName!.Text);

        // The old tip is closed and the key cleared, so a tip seen below can only come from the
        // first-race rule. No tick follows the refresh, as the tip has to show at once.
        HubRig.Hub.ShowTips(TipsId.noTips);
        HubRig.Store.SetInt(LevelUpTip.FirstRaceKey, 0);
        var panel = new GameObject("Panel").AddComponent<ScorePanel>();
        panel.Prepare();
        panel.Refresh(true, true, false, 1f, 6f, 5f);
        Assert.True(rig.Tip(TipsId.LevelUpTip).ActiveSelf);
        Assert.Equal(HubRig.User.MyLevelInfo.Name, LevelUpTip._instance.levelName.Text);
    }

    /// <summary>
    /// Both rows win 45 points with three stars already held, so the segment alone decides about
    /// the upload.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 120, 1)]
    [InlineData(9, 3, 100, 0)]
    public void At_the_top_segment_the_surplus_is_uploaded_once_when_the_count_ends(int segment, int stars, int score, int uploads)
    {
        // The recorder is opened before the race so that it hears every line the race logs.
        using var log = new LogRecorder();
        Race(segment, stars, score, true, false, 6f, 5f, 1f, rig);
        // The count is over by now, and the extra ticks would reveal an upload repeated on each
        // frame.
        rig.Tick(30);
        Assert.Equal(uploads, log.Lines.Count(line => line.Message.StartsWith("上传分数后返回来的数据", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A goal of zero would make the share 0 / 0, which is not a number, so the bar has to read 0.
    /// </summary>
    [Fact]
    public void A_ladder_row_without_points_gives_an_empty_bar()
        => Assert.Equal(0f, ReadyDlg.ScoreBar(0, 0));

    [Fact]
    public void The_built_panel_swells_in_and_shows_the_lines_the_segment_and_the_counted_score()
    {
        var pressed = new List<string>();
        var panel = ScorePanelLayout.Build(rig.Dialog(DlgId.mainDlg).Transform.Parent!, button => pressed.Add(button.Name));
        panel.Prepare();
        panel.LastInfo();
        panel.resultUI!.GameObject.SetActive(true);
        panel.resultUI.Play(ScorePanel.ResultClip);
        // The panel is prepared and given the last standing before the outcome, since the count
        // moves from the old score to the new one.
        panel.Refresh(true, false, false, 6f, 5f, 4f);
        rig.Tick(60);

        Assert.Equal((ScorePanel.PerfectWin, "Reach No.1 +30 points"), (panel.isFnishText!.Text, panel.myRewardText!.Text));
        // The 45 points start from an empty standing: 30 fill the first star and 15 are left.
        Assert.Equal(("Bronze I", "15/30"), (panel.myLevelText!.Text, panel.myScoreText!.Text));
        Assert.Equal(1, panel.starList.Count(star => star.ActiveSelf));
        Assert.Same(panel.rankSprites[0], panel.myRankImage!.Sprite);
        // The layout only passes the pressed button on to the callback it was built with, so the
        // name recorded proves the wiring.
        rig.Click(panel.GameObject, RunDlg.ToResultBtn);
        Assert.Equal([RunDlg.ToResultBtn], pressed);
    }
}
