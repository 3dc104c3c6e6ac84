using BallGame.Engine;
using BallGame.foundation;
using BallGame.ui.hub;

namespace BallGame.Desktop.Tests;

/// <summary>--clock drives what the game reads of the date: a second start after a while away shows the coins
/// earned meanwhile, and one on the next day counts a new day for the sign-in.</summary>
public sealed class ClockTests
{
    const int Ticks = 400;
    static readonly DateTime FirstStart = new(2026, 12, 29, 10, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(20, false, 1, "20261229")]
    [InlineData(10 * 60, true, 1, "20261229")]
    [InlineData(24 * 60 * 60, true, 2, "20261230")]
    [InlineData(14 * 60 * 60, true, 2, "20261230")]
    public void ASecondStartReadsTheTimeAwayAndTheDayFromTheClock(int secondsLater, bool awayPanel, int logIns, string lastLogIn)
    {
        using var data = new TemporaryFolder();
        Run(data.Path, FirstStart, _ => { });
        Assert.Equal((1, "20261229"), (GameData._instance.GetInt("logInNum", 0), GameData._instance.GetString("LastLogIn", "")));
        var panelShown = false;
        Run(data.Path, FirstStart.AddSeconds(secondsLater), world =>
        {
            world.MakeCurrent();
            // The unclaimed sign-in shows first; the time-away panel follows once it is closed.
            UIControl._instance!.ShowTips(TipsId.noTips);
            world.Tick();
            panelShown = GameObject.Find("OffLineUI") != null;
        });
        Assert.Equal(awayPanel, panelShown);
        Assert.Equal((logIns, lastLogIn), (GameData._instance.GetInt("logInNum", 0), GameData._instance.GetString("LastLogIn", "")));
    }

    [Fact]
    public void TheClockAdvancesASixtiethOfASecondATickAndStampsTheStore()
    {
        using var data = new TemporaryFolder();
        var end = DateTime.MinValue;
        Run(data.Path, FirstStart, world => end = world.Clock.UtcNow);
        Assert.Equal(FirstStart.AddTicks(Ticks * TimeSpan.TicksPerSecond / 60), end);
        // 400 ticks are 6.67 s: the quit is stamped at 10:00:06.
        Assert.Equal("20261229100006", GameData._instance.GetString("lastQuitStr", ""));
    }

    static void Run(string folder, DateTime clock, Action<World> beforeQuit)
    {
        var options = ReplayTests.Options(folder, Ticks) with { ClockStart = clock };
        using var run = new GameRun(options, new Replay(new ScriptedInput()));
        run.Run(() => beforeQuit(run.World));
    }
}
