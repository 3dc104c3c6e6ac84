using BallGame.Engine;

namespace Veskaro.Comp;

/// <summary>Base of the framework's behaviours: the engine's creation, first-frame and per-frame hooks.</summary>
public abstract class AbstractBehavior : Behaviour
{
}
