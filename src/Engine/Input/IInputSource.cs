namespace BallGame.Engine;

/// <summary>Where a world's input comes from: the window poller or a script.</summary>
public interface IInputSource
{
}
