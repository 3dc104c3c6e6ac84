namespace BallGame.Engine;

/// <summary>A replay file read: its input events and whom the run starts as.</summary>
public sealed record Replay(ScriptedInput Input, ReplayStart Start = ReplayStart.FirstStart)
{
    /// <summary>The tick of the last event: run this many ticks to play it all.</summary>
    public int LastTick => Input.LastTick;
}
