/*
 * Forwards each read and write to the clock of World.Current, so the values follow whichever world
 * is current in this flow of control. Nothing is stored here, and access before a world exists
 * throws InvalidOperationException.
 */
namespace BallGame.Engine;

/// <summary>The current world's clock.</summary>
public static class Time
{
    public static float DeltaTime => World.Current.Time.DeltaTime;

    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;

    public static float FixedDeltaTime => World.Current.Time.FixedDeltaTime;

    public static float TimeSinceStart => World.Current.Time.Time;

    public static float UnscaledTime => World.Current.Time.UnscaledTime;

    public static float RealtimeSinceStartup => World.Current.Time.RealtimeSinceStartup;

    public static int FrameCount => World.Current.Time.FrameCount;

    /// <summary>
    /// At 0 or below, the world's tick skips the physics step but still runs updates.
    /// </summary>
    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        set => World.Current.Time.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => World.Current.Time.TargetFrameRate;
        set => World.Current.Time.TargetFrameRate = value;
    }
}
