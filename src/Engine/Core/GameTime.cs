namespace BallGame.Engine;

/// <summary>The clock of one world. Every tick is exactly 1/60 s of unscaled time and 1/60 × time scale of game time.
/// Real time since start follows the ticks, so a headless run and a windowed run read the same values.</summary>
public sealed class GameTime
{
    public const float Step = 1f / 60f;
    float timeScale = 1f;
    double time;
    double unscaledTime;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime => Step;

    public float FixedDeltaTime => Step;

    /// <summary>Game seconds since the world started.</summary>
    public float Time => (float)time;

    public double TimeAsDouble => time;

    public float UnscaledTime => (float)unscaledTime;

    public double UnscaledTimeAsDouble => unscaledTime;

    public float RealtimeSinceStartup => (float)unscaledTime;

    /// <summary>Ticks run so far; the first tick is frame 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Kept for the game to read and set; the host always runs 60 ticks a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>0 pauses game time (and physics); 1 is normal speed.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0f : value;
    }

    internal void Advance()
    {
        FrameCount++;
        DeltaTime = Step * timeScale;
        time += DeltaTime;
        unscaledTime += Step;
    }
}
