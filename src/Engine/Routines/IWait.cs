namespace BallGame.Engine;

/// <summary>Something a routine can wait on; checked once a tick, after the updates.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
