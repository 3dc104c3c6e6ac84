/*
 * Checks that world time is worked out from the tick count at sixty ticks a second, and that code
 * reading the static GameClock or naming files sees the same time. Each test builds a World with a
 * fixed ClockStart one second before midnight, so no result depends on the machine's clock.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests;

public class TickClockTests
{
    static readonly DateTime Start = new(2026, 12, 29, 23, 59, 59, DateTimeKind.Utc);

    /// <summary>
    /// One tick is 166,666.67 units of 100 ns, cut to 166,666. Adding that cut value 60 times would
    /// give 9,999,960, so the 10,000,000 row fails if the clock sums rounded steps.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 166_666)]
    [InlineData(3, 500_000)]
    [InlineData(60, 10_000_000)]
    [InlineData(216_000, 36_000_000_000)]
    public void TheClockMovesASixtiethOfASecondATickWithoutDrift(int ticks, long hundredsOfNanoseconds)
    {
        var world = new World(new WorldOptions { ClockStart = Start });
        world.Tick(ticks);
        Assert.Equal(Start.AddTicks(hundredsOfNanoseconds), world.Clock.UtcNow);
        Assert.Equal(world.Clock.UtcNow, world.Clock.Now);
        Assert.Equal(DateTimeKind.Utc, world.Clock.UtcNow.Kind);
    }

    [Fact]
    public void TheDayTurnsOnTheTickThatCrossesMidnight()
    {
        // After 59 ticks the clock is 9,833,333 units past 23:59:59, still on the 29th; the 60th
        // completes the second.
        var world = new World(new WorldOptions { ClockStart = Start });
        world.Tick(59);
        Assert.Equal(29, GameClock.Now.Day);
        world.Tick();
        Assert.Equal((30, 0), (GameClock.Now.Day, GameClock.Now.Hour));
    }

    [Fact]
    public void ADamagedStoreIsMovedAsideUnderTheWorldsClock()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ballgame-tickclock-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, KeyValueStore.FileName), "{ not json");
            _ = new World(new WorldOptions { DataFolder = folder, ClockStart = Start });
            // The suffix is ClockStart itself: the store is opened while the World is constructed,
            // before a tick has run.
            Assert.True(File.Exists(Path.Combine(folder, KeyValueStore.FileName + ".damaged-20261229T235959Z")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
