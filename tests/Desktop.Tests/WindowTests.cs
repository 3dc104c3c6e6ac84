namespace BallGame.Desktop.Tests;

public sealed class WindowTests(ShotFixture shot) : IClassFixture<ShotFixture>
{
    [DisplayFact]
    public void The_screenshot_is_taken_after_the_ticks_asked_for()
    {
        Assert.Equal(ShotFixture.Ticks, shot.TicksRun);
        Assert.NotNull(shot.Picture);
        Assert.True(File.Exists(shot.PngPath));
    }
}
