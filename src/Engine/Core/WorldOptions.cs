namespace BallGame.Engine;

public sealed class WorldOptions
{
    /// <summary>Seed of the world's random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Local date and time; the system clock when not set.</summary>
    public IClock? Clock { get; init; }

    /// <summary>When set (and no <see cref="Clock"/> is given), the world's clock starts at this UTC time and
    /// advances 1/60 s a tick: see <see cref="TickClock"/>.</summary>
    public DateTime? ClockStart { get; init; }

    /// <summary>Where input comes from each tick; nothing is pressed when not set.</summary>
    public IInputSource? Input { get; init; }

    /// <summary>The data folder of the store, device identity and logs; an in-memory store when not set.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Writes the store on another thread, so no tick waits on the disk; quitting and losing the window
    /// wait for the last write. When not set, each save is on the disk before the tick ends.</summary>
    public bool SaveInBackground { get; init; }

    /// <summary>The native platform SDK; none (calls are logged and dropped) when not set.</summary>
    public INativeSdk? NativeSdk { get; init; }
}
