/*
 * Checks how RunClock turns a frame count into clock text and a run time, and how
 * DaojishiControl.Choose picks an occasion from two flags. Seconds are whole sixties of frames,
 * while the digits after the colon are the frame count modulo 100, so 130 frames read 02:30: 130 /
 * 60 gives 2 and 130 % 100 gives 30.
 */
using BallGame.ui.hub;

namespace BallGame.Game.Tests.run;

public sealed class RunClockTests
{
    [Theory]
    [InlineData(0, "00:00", 0f)]
    [InlineData(59, "00:59", 0.59f)]
    [InlineData(60, "01:60", 1.6f)]
    [InlineData(130, "02:30", 2.3f)]
    [InlineData(150, "02:50", 2.5f)]
    [InlineData(599, "09:99", 9.99f)]
    [InlineData(600, "10:00", 10f)]
    [InlineData(6000, "100:00", 100f)]
    [InlineData(RunClock.CachedFrames + 7, "600:07", 600.07f)]
    public void Frames_read_as_seconds_and_the_frame_count_modulo_100(int frames, string text, float runTime)
    {
        Assert.Equal(text, RunClock.Text(frames));
        Assert.Equal(runTime, RunClock.RunTime(frames), 3);
    }

    [Fact]
    public void A_clock_text_is_made_once_and_kept()
    {
        // Compares references, so an equal string built anew would fail. 0.37 and 0.375 both cut
        // down to 37 and must share one text.
        Assert.Same(RunClock.Text(150), RunClock.Text(150));
        Assert.Same(RunClock.Number(28), RunClock.Number(28));
        Assert.Same(RunClock.Percent(0.37f), RunClock.Percent(0.375f));
    }

    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.379f, "37%")]
    [InlineData(1f, "100%")]
    [InlineData(1.2f, "100%")]
    [InlineData(-0.1f, "0%")]
    [InlineData(float.NaN, "0%")]
    public void Progress_reads_as_whole_percent_held_within_its_ends(float progress, string text)
        => Assert.Equal(text, RunClock.Percent(progress));

    /// <summary>
    /// isStart decides first, whatever isPlay holds; isPlay matters between Respawn and Resume.
    /// </summary>
    [Theory]
    [InlineData(true, true, DaojishiControl.Occasion.Start)]
    [InlineData(true, false, DaojishiControl.Occasion.Start)]
    [InlineData(false, true, DaojishiControl.Occasion.Respawn)]
    [InlineData(false, false, DaojishiControl.Occasion.Resume)]
    public void The_countdown_serves_the_occasion_its_showing_finds(bool isStart, bool isPlay, DaojishiControl.Occasion occasion)
        => Assert.Equal(occasion, DaojishiControl.Choose(isStart, isPlay));
}
