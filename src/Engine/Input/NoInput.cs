namespace BallGame.Engine;

/// <summary>An input source with nothing pressed, ever.</summary>
public sealed class NoInput : IInputSource
{
    public InputFrame Sample(int frame) => default;
}
