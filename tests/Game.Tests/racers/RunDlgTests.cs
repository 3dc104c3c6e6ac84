/*
 * Checks three static helpers of RunDlg with plain values, so no world or rig is built.
 */
using BallGame.ui.run;

namespace BallGame.Game.Tests.racers;

public sealed class RunDlgTests
{
    /// <summary>
    /// Minutes are frames / 60, but the last two digits are frames % 100, so 150 gives 02:50 and 60
    /// gives 01:60.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:60")]
    [InlineData(99, "01:99")]
    [InlineData(100, "01:00")]
    [InlineData(150, "02:50")]
    [InlineData(599, "09:99")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void The_clock_reads_seconds_and_the_frame_count_modulo_100(int frames, string text)
        => Assert.Equal(text, RunDlg.ClockText(frames));

    /// <summary>
    /// Truncation, not flooring: -3.7 becomes -3M, where a floor would give -4M.
    /// </summary>
    [Theory]
    [InlineData(12.9f, "12M")]
    [InlineData(-3.7f, "-3M")]
    [InlineData(0.4f, "0M")]
    public void Distances_are_cut_toward_zero(float difference, string text) => Assert.Equal(text, RunDlg.MetreText(difference));

    /// <summary>
    /// Both bounds count, and being behind by 7.5 does not.
    /// </summary>
    [Theory]
    [InlineData(7.5f, true)]
    [InlineData(5f, true)]
    [InlineData(10f, true)]
    [InlineData(4.9f, false)]
    [InlineData(10.1f, false)]
    [InlineData(-7.5f, false)]
    public void A_lead_of_5_to_10_taunts(float lead, bool taunts) => Assert.Equal(taunts, RunDlg.Leads(lead, 0f));
}
