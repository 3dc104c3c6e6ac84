namespace BallGame.Engine;

public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,

    /// <summary>Cycles run forwards and backwards in turn.</summary>
    Yoyo,
}
