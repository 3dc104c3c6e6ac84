namespace BallGame.Engine;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Stops at the end, leaving the last frame applied.</summary>
    Once,

    /// <summary>Starts over from the beginning; never stops by itself.</summary>
    Loop,

    /// <summary>Runs back and forth; never stops by itself.</summary>
    PingPong,

    /// <summary>Reports stopped at the end, like Once, but keeps applying the last frame until stopped or replaced.</summary>
    ClampForever,
}
