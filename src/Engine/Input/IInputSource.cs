namespace BallGame.Engine;

/// <summary>Where a world's input comes from: the window poller or a script. Sampled once at the start of every
/// tick; frame is the tick's number (the first tick is 1).</summary>
public interface IInputSource
{
    InputFrame Sample(int frame);
}
