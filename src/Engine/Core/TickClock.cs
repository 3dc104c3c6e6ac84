namespace BallGame.Engine;

/// <summary>A clock that starts at a set UTC time and moves exactly 1/60 s with every tick of its world, so a
/// scripted run reads the same dates however fast it runs. The game's local time is this UTC time, so a run
/// repeats on any machine whatever its time zone.</summary>
public sealed class TickClock : IClock
{
    readonly DateTime start;
    readonly GameTime time;

    public TickClock(DateTime startUtc, GameTime time)
    {
        start = startUtc.Kind == DateTimeKind.Local ? startUtc.ToUniversalTime() : DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        this.time = time;
    }

    // Whole ticks of 100 ns from the frame count, so the clock never drifts from the ticks run.
    public DateTime UtcNow => start.AddTicks(time.FrameCount * TimeSpan.TicksPerSecond / 60);

    public DateTime Now => UtcNow;
}
